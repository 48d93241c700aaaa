using Vadu.Game.ColonyScreens.Hud;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Shop.Rewards;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;
using Vadu.Services.Foundation.Registry;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.Shop.Effects;

/// <summary>
/// Shows the rewards of one purchase, kind after kind, with their counters frozen until it is over. It belongs to no
/// card, so the counters are released whatever becomes of the card that sold them.
/// </summary>
public sealed class PurchaseEffect
{
    private readonly EventDispatcher _events = ServiceLocator.Require<EventDispatcher>();
    private readonly UIService _screens = ServicesManager.Require<UIService>();
    private readonly Queue<RewardConfig[]> _acts;
    private readonly bool _ofAPurchase;
    private readonly Dictionary<EResourceType, int> _before = [];
    private ResourcesMenu? _bar = ActiveHud.Bar;

    /// <summary>Freezes the counters, so make it before the rewards are granted.</summary>
    /// <param name="ofAPurchase">Whether the player bought the rewards, rather than claimed them.</param>
    public PurchaseEffect(IReadOnlyList<RewardConfig> rewards, bool ofAPurchase)
    {
        _ofAPurchase = ofAPurchase;
        _acts = new(rewards.GroupBy(ActOf).OrderBy(act => act.Key).Select(act => act.ToArray()));
        var wallet = ServiceLocator.Require<CurrencyManager>();
        foreach (var reward in rewards)
        {
            if (reward.WalletResource != EResourceType.None)
                _before.TryAdd(reward.WalletResource, wallet.GetAmount(reward.WalletResource));
            _bar?.SetLockedValueToReach(reward.WalletResource);
        }
    }

    /// <summary>
    /// Freezes the counters of a bar that has come since the rewards were granted at what they held before, so that
    /// they wait for the rewards to land all the same.
    /// </summary>
    public void Hold()
    {
        if (_bar is not null || ActiveHud.Bar is not { } bar)
            return;

        _bar = bar;
        foreach (var (resource, amount) in _before)
            bar.HoldAt(resource, amount);
    }

    public void Play(Action? onFinished = null)
    {
        Hold();
        if (!_acts.TryDequeue(out var rewards))
        {
            ActiveHud.Current?.ReestablishBottomButtons();
            Release();
            onFinished?.Invoke();
            return;
        }

        AAssetConfig act = rewards[0].WalletResource == EResourceType.None
            ? new ShopRewardDisplay.Config(rewards, _events.Raise<PurchaseFXFinishedEvent>)
            {
                ShowsADeal = _ofAPurchase,
            }
            : new ShopBuyFxView.Config(
                rewards.Select(reward => reward.PictureAddress()),
                rewards.Select(reward => reward.WalletResource),
                rewards.Select(reward => reward.amount),
                _bar)
            {
                ShowsADeal = _ofAPurchase,
            };
        act.OnHideEnded = () => Play(onFinished);
        _screens.PushPopup(act);
    }

    /// <summary>Lets the counters follow the wallet again.</summary>
    public void Release() => _bar?.UnlockAllResources();

    private static int ActOf(RewardConfig reward) => reward.RewardType switch
    {
        ERewardType.Cash or ERewardType.HardCurrency => 0,
        ERewardType.Resource => 1,
        ERewardType.Material => 2,
        ERewardType.Building => 3,
        _ => 4,
    };
}
