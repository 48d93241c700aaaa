namespace Vadu.Game.Core.GemPrices;

/// <summary>What cash costs in gems.</summary>
public sealed class CashToGemsConfig : AGemRatesConfig
{
    public override string Name => "CashToGemsConfig";
}
