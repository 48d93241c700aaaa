using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Shop.Catalogue;

/// <summary>Which store product prices an offer of a given gem value.</summary>
public sealed class GemsToIAPConfig : AConfig
{
    /// <summary>In ascending order of gems.</summary>
    public List<GemsToIAPData> bundleTiers = [];

    public override string Name => "GemsToIAPConfig";

    /// <summary>The highest tier that the value reaches, or else the first.</summary>
    public GemsToIAPData GetBundleByGems(int gems) =>
        bundleTiers.TakeWhile(tier => tier.gems <= gems).LastOrDefault() ?? bundleTiers[0];
}

/// <summary>A store product, and the gem value from which it applies.</summary>
public sealed class GemsToIAPData
{
    public int id;
    public int gems;
    public string IAPBundle = "";
}
