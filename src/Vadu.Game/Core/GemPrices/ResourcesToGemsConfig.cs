namespace Vadu.Game.Core.GemPrices;

/// <summary>What colony resources cost in gems.</summary>
public sealed class ResourcesToGemsConfig : AGemRatesConfig
{
    public override string Name => "ResourcesToGemsConfig";
}
