/*
 * Reports the answer fixed at construction and never looks at the price. PerformTransaction hands
 * over to Answer, which waits out any delay, adds the item's rewards to the wallet and calls back.
 * The rewards do not depend on the answer; Refusing grants nothing because its item has an empty
 * list.
 */
using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation;

namespace Vadu.Game.Shop.Transactions;

/// <summary>Takes no payment and gives a fixed answer. It stands in for item types that cannot be sold.</summary>
public sealed class MockedTransactionProcessor(ShopItemInfo item, bool answer, float delaySeconds = 0)
    : ITransactionProcessor
{
    public static MockedTransactionProcessor Refusing() =>
        new(new ShopItemInfo("empty", ShopItemInfo.NoOffer, [], new(), EItemType.Default), answer: false);

    public ShopCostModel GetCost() => item.cost;

    public bool CanPay() => answer;

    public void PerformTransaction(Action<bool> callback) => Answer(callback).HandleBackgroundException();

    private async Task Answer(Action<bool> callback)
    {
        // Without a delay nothing is awaited, so the callback runs before PerformTransaction
        // returns.
        if (delaySeconds > 0)
            await Delay.Seconds(delaySeconds);

        foreach (var reward in item.rewards)
        {
            ServiceLocator.Require<CurrencyManager>()
                .UpdateResource(ResourcesConfig.StringToResource(reward.type), reward.amount, item.SourceTag, false);
        }

        callback(answer);
    }
}
