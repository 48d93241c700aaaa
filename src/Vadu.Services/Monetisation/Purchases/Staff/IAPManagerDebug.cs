/*
 * Lets staff read and change the purchase totals and start a restore while the game runs. Each
 * exposed member passes straight to the IAPManager or its PersistantData and keeps no purchase
 * state here; only the amount and currency to add are held, until AddTotalIAPAmount uses them.
 */
using Vadu.Engine.Scenes;
using Vadu.Services.DevTools.Exposure;

namespace Vadu.Services.Monetisation.Purchases.Staff;

/// <summary>The purchase package's page in the in-game inspector.</summary>
[ExposeClass]
public sealed partial class IAPManagerDebug(IAPManager manager) : Node
{
    [ExposeField] public float amountToAdd;
    [ExposeField] public CurrencyCode amountToAddCurrency = CurrencyCode.USD;

    /// <summary>A new value reaches storage only with the next validated purchase.</summary>
    [ExposeProperty]
    public float TotalIapAmount
    {
        get => manager.GetTotalAmountSpent();
        set
        {
            // Logged before the assignment, because the message reads the old amount through the
            // getter.
            Log.Info($"[IAPCheats] IAP Total amount changed from {TotalIapAmount} to {value}");
            manager.PersistantData.TotalAmount = value;
        }
    }

    [ExposeMethod]
    public void ResetIAPSave() => manager.PersistantData.DeleteData();

    [ExposeMethod]
    public async Task RestorePurchases()
    {
        // A null result counts as nothing restored, so the log then ends after the colon.
        var restored = await manager.Transactions.RestorePurchases() ?? [];
        Log.Info($"[IAPManagerDebug] RestorePurchases(): {string.Join(",", restored.Select(item => item.ProductId))}");
    }

    [ExposeMethod]
    public void AddTotalIAPAmount()
    {
        manager.PersistantData.IncreaseTotalAmount(amountToAdd, amountToAddCurrency.ToString());
        Log.Info(
            $"[IAPCheats] IAP Total amount changed to {TotalIapAmount} by adding {amountToAdd} {amountToAddCurrency})");
    }

    [ExposeMethod]
    public void LogTotalIAPAmount() => Log.Info($"[IAPCheats] IAP Total amount: {TotalIapAmount}");
}
