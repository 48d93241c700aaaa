namespace Vadu.Game.Core.Wallet;

/// <summary>How a resource looks on screen.</summary>
public sealed record ResourceInfo(EResourceType resourceType, Color resourceColor, string UpgradeIconAddress)
{
    /// <summary>The term of the resource's name.</summary>
    public string name { get; } = $"RESOURCE_{resourceType.ToString().ToUpperInvariant()}";

    public string IconAddress { get; } = $"{resourceType}Icon";

    public Sprite? resourceIcon => Sprite.At(IconAddress);

    public Sprite? upgradePanelIcon => Sprite.At(UpgradeIconAddress);
}
