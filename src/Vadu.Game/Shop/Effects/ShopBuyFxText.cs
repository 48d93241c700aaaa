using Vadu.Engine.Tweens;
using Vadu.Engine.UI;
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.Shop.Effects;

/// <summary>The gain that pops up where a purchase was made.</summary>
public sealed class ShopBuyFxText() : Label(Theme.Banner with { Size = 112 })
{
    private const float RestSeconds = 2.3f;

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

    public void Init(EResourceType resource, int amount)
    {
        (Text, Color) = ($"+{amount}", GetResourceColor(resource));
        this.PinCenter(Anchor.Center);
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
