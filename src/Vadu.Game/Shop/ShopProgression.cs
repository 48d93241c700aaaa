using Vadu.Game.Core.Saving;

namespace Vadu.Game.Shop;

/// <summary>Remembers when the shop was last opened or closed, to tell which offers are new.</summary>
public sealed class ShopProgression : APlayerProgression
{
    public long lastOpenedTimestamp;

    public override string SaveName => "ShopProgression";

    public override void ResetData() => lastOpenedTimestamp = 0;
}
