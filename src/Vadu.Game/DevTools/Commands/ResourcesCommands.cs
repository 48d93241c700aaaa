/*
 * Wraps fixed amounts around the Cheats helpers, with negative numbers to take currency away.
 */
using Vadu.Game.Core.Wallet;
using Vadu.Services.DevTools.Exposure;

namespace Vadu.Game.DevTools.Commands;

/// <summary>Staff commands for the wallet.</summary>
[ExposeClass]
public sealed class ResourcesCommands : ExposedAsset
{
    [ExposeMethod]
    public void FillCashCap() => Cheats.FillToCap(EResourceType.cash);

    /// <summary>
    /// Passes exceedLimit because this amount is meant to go past the cap, whereas FillCashCap
    /// stops at it.
    /// </summary>
    [ExposeMethod]
    public void FillCash() => Cheats.Change(EResourceType.cash, 20_000_000, exceedLimit: true);

    [ExposeMethod]
    public void RemoveCash() => Cheats.Change(EResourceType.cash, -1_000_000);

    [ExposeMethod]
    public void GiveHC() => Cheats.Change(EResourceType.hardcurrency, 100, exceedLimit: true);

    [ExposeMethod]
    public void RemoveHC() => Cheats.Change(EResourceType.hardcurrency, -90_000_000);

    /// <summary>
    /// Covers the supplies as a group, while the cash and hard currency commands each name a single
    /// resource type.
    /// </summary>
    [ExposeMethod]
    public void GiveResources() => Cheats.ChangeSupplies(1000);

    [ExposeMethod]
    public void EmptyResources() => Cheats.EmptySupplies();

    [ExposeMethod]
    public void AddOneAstronaut() => Cheats.AddAstronauts(1);
}
