using Vadu.Game.Exploration.Rovers;
using Vadu.Game.Exploration.Sites;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Game.ExplorationScreens.Widgets;

/// <summary>How well a rover suits a site.</summary>
public enum EColorCode
{
    VeryGood,
    Good,
    Bad,
}

/// <summary>The colours that say how well a rover suits a site.</summary>
public static class RecommendedStatsColorsSO
{
    public static Color GetColor(EColorCode code) => code switch
    {
        EColorCode.VeryGood => Theme.Good,
        EColorCode.Good => Theme.Orange.Darken(0.12f),
        _ => Theme.Bad,
    };

    public static Color ForChance(int percentage) =>
        GetColor(percentage < 40 ? EColorCode.Bad : percentage < 80 ? EColorCode.Good : EColorCode.VeryGood);

    /// <summary>Null when the site recommends nothing for this stat.</summary>
    public static EColorCode? Rate(
        ExplorationRoverController rover, SiteOfInterestConfig site, EExplorationStat stat) =>
        (rover.GetStat(stat) - site.recommended.FindLast(entry => entry.Stat == stat)?.amount) switch
        {
            null => null,
            > 0 => EColorCode.VeryGood,
            0 => EColorCode.Good,
            _ => EColorCode.Bad,
        };
}
