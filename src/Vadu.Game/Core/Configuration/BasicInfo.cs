using Vadu.Engine.Serialization;

namespace Vadu.Game.Core.Configuration;

/// <summary>The single balance values that belong to no feature's own table.</summary>
public sealed class BasicInfo : AConfig
{
    public string version = "";
    public string minAndroidVersion = "";
    public string minIosVersion = "";

    /// <summary>Seconds per cash cycle without any happiness.</summary>
    public int minCashProductionSpeed;

    /// <summary>Seconds per cash cycle at full happiness.</summary>
    public int maxCashProductionSpeed;

    public int maxIdleCashMinutes;
    public int secondsToDeplete;
    public int requiredCashTerraformer;
    public int requiredAstronautsTerraformer;
    public int initialAstronauts;

    /// <summary>Seconds away above which the player gets a welcome-back report.</summary>
    public int welcomeBackMinimumOfflineTime;

    public int refillCost;
    public float batteryToSeconds;

    /// <summary>The gems that count as 100 % of a gem reward in offers; other resources use their cap.</summary>
    public int hardCurrency100;

    public int gemCashCost;
    public int specialOffersPoolHours;

    public override string Name => "BasicInfo";

    public void UpdateData(BasicInfo other) => Load(Json.Write(other));
}
