/*
 * Displays a material's picture before rays, on a card tinted by its rarity. After construction
 * the owner calls either Rise, for a plain entrance, or Unveil, which hides the surroundings,
 * drops the picture in and leaves the rest to Celebrate. Both change the same picture and shadow,
 * so only one of them should run on an instance.
 */
using Vadu.Engine.Routines;
using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.ColonyScreens.Widgets;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Crafting.Tiles;
using Vadu.Services.Foundation.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Crafting.Cards;

/// <summary>A material held up to the light, in the colour of its rarity. Make a new one for each showing.</summary>
internal sealed class MaterialHero : Box
{
    public const float Side = 720;

    /// <summary>
    /// The picture starts at 0.15 s and needs 0.45 s to settle, at 0.6 s. The fanfare begins at
    /// 0.45 s, so it overlaps the end of the landing.
    /// </summary>
    private const float RevealDelay = 0.15f;
    private const float FanfareDelay = 0.45f;

    private readonly Image _picture;
    private readonly Box _shadow = new(Theme.Shadow, Corners.Pill);
    private readonly Rays _rays = new(Color.White, Side);
    private readonly Widget _twinkles = new Widget().Float();
    private readonly Color _tint;

    public MaterialHero(ExplorationItemConfig material, Color tint, bool isIdentified)
        : base(tint, Theme.CardRadius)
    {
        (_tint, GradientEnd) = (tint, tint.Lighten(0.55f));
        _picture = Ui.Icon(material.asset, 400);
        (_picture.Tint, _shadow.Active) = (isIdentified ? Color.White : MaterialFrame.Silhouette, isIdentified);
        // The bobbing is given to the stack around the picture, so that it does not compete with
        // the picture's own movement in Rise.
        this.Wide(Side).AtLeast(height: Side).AddRange(
            _rays,
            _shadow.Sized(260, 36).Pin(Anchor.Center, y: -240),
            Ui.Stack(_picture).Pin(Anchor.Center).Bobbing(),
            _twinkles);
        // For other rarities the twinkle layer stays empty, and fading it has no visible effect.
        if (material.rarity == Rarity.Extraordinary)
            _twinkles.AddRange(Twinkle(-230, 170, 0.7f), Twinkle(240, 90, 0.9f), Twinkle(-190, -150, 1.1f));
    }

    public void Rise()
    {
        _picture.MoveTo(Vector3.Zero, 0.45f, Ease.OutBack).From(new Vector3(0, -150, 0)).RealTime();
        _picture.FadeTo(1, 0.25f).From(0).RealTime();
        _shadow.ScaleTo(1, 0.45f, Ease.OutBack).From(Vector3.Zero).RealTime();
    }

    /// <summary>Drops the material in from above the card, and then celebrates it.</summary>
    public void Unveil()
    {
        (_picture.Scale, _picture.Opacity) = (new Vector3(2.4f), 0);
        // These stay in the layout but unseen until Celebrate fades them in, so that the material
        // arrives alone.
        _rays.Opacity = _shadow.Opacity = _twinkles.Opacity = 0;
        _picture.ScaleTo(1, 0.45f, Ease.OutBack).WithDelay(RevealDelay).RealTime();
        _picture.FadeTo(1, 0.2f).WithDelay(RevealDelay).RealTime();
        // The wait counts real time, as the tweens do, which keeps the fanfare in step with the
        // landing.
        After(Wait.RealSeconds(FanfareDelay), Celebrate);
    }

    private static Image Twinkle(float x, float y, float seconds)
    {
        // The position is an offset from the centre. The caller gives each twinkle its own
        // duration, so they do not pulse in unison.
        var twinkle = Ui.Icon("sparkle", 96).Pin(Anchor.Center, x, y);
        twinkle.ScaleTo(0.5f, seconds, Ease.InOutSine).Loop(yoyo: true).RealTime();
        return twinkle;
    }

    private void Celebrate()
    {
        UiSounds.Play("GemIncome");
        foreach (var part in (Widget[])[_rays, _shadow, _twinkles])
            part.FadeTo(1, 0.3f).RealTime();

        // The material's own tint joins the festive colours, so the burst matches the card.
        Add(new Sparks([_tint, .. Sparks.Festive], count: 64, reach: 720, seconds: 1.6f));
        var banner = Add(Ui.Text(Theme.Banner with { Size = 64 }, "MATERIAL_NEW").Pin(Anchor.Top, y: -Theme.WideGap));
        banner.ScaleTo(1, 0.35f, Ease.OutBack).From(Vector3.Zero).RealTime();
    }
}
