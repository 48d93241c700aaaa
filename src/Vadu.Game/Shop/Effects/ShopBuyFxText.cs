using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Effects;

/// <summary>
/// The gain that pops up where a purchase was made, with the picture of what it brought beside it: the icons that fly
/// to the counter are gone long before it.
/// </summary>
public sealed class ShopBuyFxText : Label
{
    private const float RestSeconds = 2.3f;
    private const float TextSize = 112;
    private const float Gap = 16;

    public ShopBuyFxText()
        : base(Theme.Banner with { Size = TextSize }) =>
        Picture = Add(Ui.Icon(size: TextSize).Pin(Anchor.Left, -Gap).With(icon => icon.Hinge = Anchor.Right));

    public Image Picture { get; }

    public static Color GetResourceColor(EResourceType resource) => Color.Hex(resource switch
    {
        EResourceType.cash => 0x6DF15A,
        EResourceType.food => 0xA1F15A,
        EResourceType.oxygen => 0xF15A6B,
        EResourceType.water => 0x5AD5F1,
        EResourceType.hardcurrency => 0xFEB4FE,
        EResourceType.energy or EResourceType.capacity or EResourceType.entertainment => 0xFFF273,
        _ => 0xFFFFFF,
    });

    /// <param name="line">Its place among the gains of one purchase, each on a line of its own, first on top.</param>
    /// <param name="lines">How many gains the purchase brought.</param>
    public void Init(EResourceType resource, int amount, string pictureAddress, int line = 0, int lines = 1)
    {
        (Text, Color) = ($"+{amount}", GetResourceColor(resource));
        Picture.Show(pictureAddress);

        // The picture and the amount stand together over the point where the purchase was made.
        this.PinCenter(Anchor.Center, (TextSize + Gap) / 2, ((lines - 1) / 2f - line) * (TextSize + Gap));
        this.Sequence()
            .Append(this.ScaleTo(1, 0.3f, Ease.OutBack).From(Vector3.Zero))
            .Join(this.MoveBy(Vector3.UnitY * 25, 0.4f))
            .Wait(RestSeconds)
            .Append(this.MoveBy(Vector3.UnitY * 35, 0.3f))
            .Join(this.FadeTo(0, 0.3f))
            .Join(this.ScaleTo(0, 0.3f, Ease.InBack))
            .RealTime();
    }
}
