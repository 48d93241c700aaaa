/*
 * Shows a material with an amount, either as a find or as something that a site may give.
 * Initialize comes first, as it sets the material, the phase check and the amount that the other
 * methods rely on. ShowGeneralInfo then replaces the amount with the terraforming that is still
 * needed, while AddMaterialAmount raises the amount of a slot already on show.
 */
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Game.Crafting.Cards;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Terraforming;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Tiles;

/// <summary>A material with an amount, such as a rover's find. A click opens the card of one that is owned.</summary>
public sealed class ExplorationMaterialSlotView : Widget
{
    public const float DefaultSize = 176;

    private readonly MaterialCatalogue _catalogue = new();
    private readonly CountPill _amount = new();
    private readonly Label _neededPercentage = new(Theme.Tag);
    private readonly Box _needsTerraforming;
    private readonly Image _extraEffect;
    private ExplorationItemConfig? _material;
    private int _neededTerraformLvl;
    private bool _isExtra;
    private bool _isAvailable;

    public ExplorationMaterialSlotView(float size = DefaultSize)
    {
        Frame = new MaterialFrame(size);
        _extraEffect = Ui.Icon("sparkle", size * 0.4f).PinCenter(Anchor.TopRight, -16, -16).Hidden();
        // Started once and left to loop back and forth; Initialize merely shows or hides the icon.
        _extraEffect.ScaleTo(1.25f, 0.7f, Ease.InOutSine).Loop(yoyo: true).RealTime();
        // Pinned to the same spot as the amount pill, so whoever shows one has to hide the other,
        // as Initialize and ShowGeneralInfo do.
        _needsTerraforming = Ui.Pill(Theme.Good, Ui.Icon("terraform", 44), _neededPercentage).Pad(12, 4)
            .Pin(Anchor.Bottom, 0, -CountPill.Overhang).Hidden();
        // The height includes the overhang and the padding takes it back, so the frame stays
        // square and the pill hangs within the widget: size 176 gives 176 by 196.
        this.Sized(size, size + CountPill.Overhang).Pad(new Insets(0, 0, 0, CountPill.Overhang));
        Add(Ui.Clickable(Ui.Stack(Frame, _extraEffect, _amount, _needsTerraforming), OnMaterialPressed));
    }

    public MaterialFrame Frame { get; }

    public string MaterialConfigId { get; private set; } = "";

    public int CurrentAmount { get; private set; }

    /// <summary>Loot is shown in full colour even before the player has owned any.</summary>
    public ExplorationMaterialSlotView Initialize(
        string materialId, int amount, int neededTerraformLvl = 0, bool isExtra = false, bool isLoot = false)
    {
        var terraforming = ServiceLocator.Require<GameProgressionService>().GetProgression<TerraformingProgression>();
        (MaterialConfigId, _material) = (materialId, _catalogue.Find(materialId));
        (_neededTerraformLvl, _isAvailable) = (neededTerraformLvl, terraforming.phase >= neededTerraformLvl);
        // Has to be set before ShowAmount, which picks the number's format by it.
        _isExtra = _extraEffect.Active = isExtra;
        (_amount.Active, _amount.Color, _needsTerraforming.Active) = (true, isExtra ? Theme.Good : Theme.Ink, false);
        // An id that the catalogue does not find leaves _material null: the frame is then covered
        // and a click does nothing.
        Frame.ShowMaterial(_material, isSilhouette: !isLoot && !_catalogue.WasOwned(materialId));
        ShowAmount(amount);
        return this;
    }

    public void AddMaterialAmount(int extraAmount)
    {
        ShowAmount(CurrentAmount + extraAmount);
        // Completes a running punch first, so the scale is back at rest. Otherwise amounts added
        // in quick succession would start from a half-punched size and could leave the frame
        // distorted.
        Frame.KillTweens(complete: true);
        Frame.PunchScale(0.15f, 0.3f);
    }

    public void PlayShowAnimation(float initialDelay, float indexOffset)
    {
        this.KillTweens();
        // Grey is applied here and not in Initialize, so a slot that skips this animation does not
        // show that its phase is still to come.
        Frame.IsGrey = !_isAvailable;
        Scale = new Vector3(0.6f);
        // Both values are seconds, so indexOffset is the slot's delay and not its index: 0.2 and
        // 0.15 start it after 0.35.
        this.ScaleTo(1, 0.4f, Ease.OutBack).WithDelay(initialDelay + indexOffset);
    }

    /// <summary>Shows it as something that a site may give: without an amount, and with what it waits for.</summary>
    public void ShowGeneralInfo()
    {
        var analyses = ServiceLocator.Require<GameConfigService>().GetConfig<AnalysisConfig>();
        _amount.Active = false;
        // With phase 3 reached and 5 needed the pill appears, but just for a material that needs a
        // terraformed site. Reaching phase 5 exactly already counts as available.
        _needsTerraforming.Active = !_isAvailable && _material is { NeedsTerraformedSite: true };
        _neededPercentage.Text = $"{analyses.GetTerraformerPercentageWithPhase(_neededTerraformLvl)}%";
        // Replaces the cover set by ShowMaterial, which goes by whether the material exists; here
        // it goes by whether it is registered.
        Frame.IsCovered = !_catalogue.IsRegistered(MaterialConfigId);
    }

    public void OnMaterialPressed()
    {
        // Ownership is checked at the click, so a material first owned after Initialize can still
        // open its card.
        if (_material is not null && _catalogue.WasOwned(_material.id))
            MaterialDescriptionMenuView.Open(_material.id);
    }

    private void ShowAmount(int amount) =>
        (CurrentAmount, _amount.Label.Text) = (amount, _isExtra ? Numbers.Gain(amount) : Numbers.Pretty(amount));
}
