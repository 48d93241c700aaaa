using Vadu.Services.Monetisation.Ads.Configuration;
using Vadu.Services.Monetisation.Ads.Views;

namespace Vadu.Game.Shop.Store;

/// <summary>Blocks the game while the store and its validation are at work.</summary>
public sealed class IapLoadingPopupView() : LoadingScreenScript(new LoadingScreenTemplate(), "STORE_WAITING");
