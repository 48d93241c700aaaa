using Vadu.Services.Monetisation.Ads.Configuration;

namespace Vadu.Services.Monetisation.Ads.Mediation;

/// <summary>One format of an SDK's ads. Its calls return at once, and their results reach the listener.</summary>
public interface IAdFormat
{
    IAdListener? Listener { set; }

    void Show(string adUnitId);
}

/// <summary>A format whose ads cover the game and are used up by being shown.</summary>
public interface IFullscreenFormat : IAdFormat
{
    void Load(string adUnitId);
    bool IsReady(string adUnitId);
}

/// <summary>The banner: displayed when it has expanded, hidden when it has collapsed.</summary>
public interface IBannerFormat : IAdFormat
{
    /// <summary>Centres it at that edge and starts loading it.</summary>
    void Create(string adUnitId, BannerPosition position);
    void SetBackgroundColor(string adUnitId, Color color);
    void Hide(string adUnitId);
}
