/*
 * Listens for claimed drops and answers with flying icons, sounds and a banner. Each unit of a
 * known material becomes an icon that scatters from the event's position and then flies to the
 * button, which shrinks and springs back. The looked-up button is asked for anew at every claim.
 * Started sounds wait in a queue, which the button's animation empties one at a time, and which a
 * terraforming sequence or the widget's destruction empties at once.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Game.Exploration.Drops;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Audio;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Collection;

/// <summary>Flies an icon for every collected material to a button of the HUD, which swallows them.</summary>
public sealed class InvestigationCollection : Widget
{
    private const float IconSize = 104;

    private readonly AudioService _audio = ServiceLocator.Require<AudioService>();
    private readonly MaterialCatalogue _materials = new();
    private readonly Queue<int> _sounds = [];
    private readonly Func<Widget> _button;

    public InvestigationCollection(Func<Widget> button)
    {
        (_button, SortOrder, HitTestable) = (button, UiLayers.Effects, false);
        var events = ServiceLocator.Require<EventDispatcher>();
        this.Listen<OnDropsCollectedEvent>(events, OnCollectMissionDropEvent);
        this.Listen<OnMissionDropsCollectedDelayEvent>(events, ShowMaterialAdView);
        this.Listen<TerraformingSequenceActivatedEvent>(events, _ => StopSounds());
        Destroyed += StopSounds;
    }

    /// <summary>The banner of a second claim takes the place of the first one's, which would lie under it.</summary>
    private static void ShowMaterialAdView(OnMissionDropsCollectedDelayEvent e)
    {
        var screens = ServicesManager.Require<UIService>();
        // Copied to a list first, because hiding a popup may change the collection being walked.
        foreach (var shown in screens.Popups.OfType<MaterialAdReceivedView>().ToList())
            shown.Hide();
        screens.PushPopup(new MaterialAdReceivedView.Config(e.drops));
    }

    private void OnCollectMissionDropEvent(OnDropsCollectedEvent e)
    {
        // Nothing went into storage, so nothing lands on its button.
        if (!e.drops.Any(drop => drop.amount > 0 && _materials.Find(drop.itemId) is not null))
            return;

        if (e.extra)
            _audio.PlaySfx("GemIncome");

        var button = _button();
        foreach (var drop in e.drops)
        {
            if (_materials.Find(drop.itemId) is not { } material)
                continue;

            // One icon per unit: an amount of 3 sends three, and zero sends none.
            for (var unit = 0; unit < drop.amount; unit++)
                Fly(material.asset, e, button.ScreenRect.Center);
        }

        // The sound starts at 0.5 s and is stopped at 1.75 s, after the wait of 1.5 and the
        // shrinking of 0.25. Claims that overlap share these delays, so the oldest sound in the
        // queue is the one due to stop.
        After(Wait.Seconds(0.5f), () => _sounds.Enqueue(_audio.PlaySfx("AddResourceGeneric")));
        this.Sequence().Wait(1.5f).Append(button.ScaleTo(0.5f, 0.25f)).Call(StopOldestSound)
            .Append(button.ScaleTo(1, 0.25f, Ease.OutBack));
    }

    private void Fly(string address, OnDropsCollectedEvent e, Vector2 target)
    {
        var (sin, cos) = float.SinCos(Rng.Range(0, MathF.Tau));
        // A random direction and a distance below 550; the square root makes short distances
        // rarer, so fewer icons bunch at the start.
        var offset = new Vector3(cos, sin, 0) * MathF.Sqrt(Rng.Value) * Rng.Range(250f, 550f);
        var icon = Add(Ui.Icon(address, IconSize).PinCenter(Anchor.BottomLeft, e.position.X, e.position.Y));
        icon.MoveBy(offset, Rng.Range(e.duration, 2 * e.duration), Ease.OutCubic).Then(() =>
        {
            // With a duration of 1, the icon shrinks from 0.25 s to 0.75 s of a flight that ends
            // at 1 s.
            icon.ScaleTo(0, e.duration / 2, Ease.InQuad).WithDelay(0.25f);
            icon.FlyTo(target, e.duration).Then(icon.Destroy);
        });
    }

    private void StopOldestSound()
    {
        if (_sounds.TryDequeue(out var sound))
            _audio.StopPlayingSfx(sound);
    }

    private void StopSounds()
    {
        while (_sounds.Count > 0)
            StopOldestSound();
    }
}
