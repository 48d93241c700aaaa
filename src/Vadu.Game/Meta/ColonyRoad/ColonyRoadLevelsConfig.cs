namespace Vadu.Game.Meta.ColonyRoad;

/// <summary>The settings that give each rank of the road its look.</summary>
public sealed class ColonyRoadLevelsConfig
{
    private static readonly ColonyLevelConfiguration Empty = new();

    public List<ColonyLevelConfiguration> levelConfiguration = [];

    public ColonyLevelConfiguration GetConfiguration(string levelId) =>
        levelConfiguration.Find(level => level.id == levelId) ?? Empty;
}

/// <summary>The sprite addresses and colours of one rank.</summary>
public sealed class ColonyLevelConfiguration
{
    public string id = "";
    public string levelBackground = "";
    public string levelFilledBackground = "";
    public string iconStar = "";
    public Color tierTopGradientColor;
    public Color tierBottomGradientColor;
    public Color tierShadowColor;
    public Color tierAstronautIconColor;
    public Color splitterBarColor;
}
