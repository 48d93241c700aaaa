/*
 * Shapes the pieces that ColonistModel joins into a figure in one suit colour. Each body part is
 * modelled with its joint at the origin, because Strike turns the nodes there: the head at the
 * neck, the arms at the shoulders, the legs at the hips.
 */
using Vadu.Art.Modelling;
using static Vadu.Art.Modelling.Kit;
using static Vadu.Art.Modelling.Palette;

namespace Vadu.Art.Colonists;

/// <summary>The pieces of a colonist, each about its joint. A crowd is drawn, so every face has to count.</summary>
internal static class ColonistParts
{
    private const float HelmetRadius = 3.7f;

    private static readonly Color Visor = Color.Hex(0x24407F);

    /// <summary>
    /// The suit's colour starts 1.9 above the helmet's own middle, as it is painted before Up lifts
    /// the whole over the neck.
    /// </summary>
    public static Shape Helmet(Color suit) => Group(
            Lathe(Hull.Glossy(0.4f), 10, Curve(HelmetRadius, HelmetRadius * 0.92f, -60, 90, 5))
                .Painted((at, _) => at.Y > 1.9f ? suit.Glossy(0.4f) : null),
            Lathe(Visor.Glossy(1), 10, (2.7f, 0), (2.1f, 1.1f), (0, 1.75f)).Scale(1.08f, 1, 0.82f).Tilt(90)
                .At(0, -0.1f, 2.45f),
            Plate(1.3f, 0.6f, Glass.Glowing()).Turn(20).Tilt(72).Turn(-16).At(-0.9f, 0.6f, 4))
        .Up(2.9f);

    public static Shape Torso(Color suit) =>
        Lathe(suit, 6, (2, 0), (2.6f, 1.2f), (2, 4.2f)).Smoothed(70).Scale(1, 1, 0.85f)
        + Box(3.4f, 3.4f, 1.7f, suit.Lighten(0.25f)).Topped(Hull).At(0, 0.7f, -2.4f)
        + Panel(1.6f, 1.1f, Hull).Turn(180).At(0, 1.6f, 1.95f);

    public static Shape Arm(Color suit) => Limb(suit, Hull, 0.9f, 3.6f);

    /// <summary>
    /// The length has to match ColonistModel's HipHeight, 3.4, or the feet would float or sink.
    /// </summary>
    public static Shape Leg(Color suit) => Limb(suit, Trim, 1.15f, 3.4f);

    public static Shape Shadow() => Disc(3.2f, Trim.WithAlpha(0.28f), sides: 10);

    /// <summary>
    /// Hangs from the joint down to -length; the tip's colour takes the lowest 1.2 units.
    /// </summary>
    private static Shape Limb(Color sleeve, Color tip, float radius, float length) =>
        Lathe(tip, 4, (0, -length), (radius * 1.25f, -length), (radius * 1.1f, 1.2f - length, sleeve), (radius, 0.3f))
            .Smoothed(95);
}
