namespace Vadu.Engine.Scenes;

/// <summary>The root of a tree that is loaded and unloaded as a whole. Its name is its address.</summary>
public class Scene(string? name = null) : Node(name)
{
    public bool IsLoaded { get; private set; }

    private protected override bool HasLiveParent => IsLoaded;

    internal void Open()
    {
        IsLoaded = true;
        RefreshLife();
    }

    internal override void DestroyNow()
    {
        IsLoaded = false;
        base.DestroyNow();
    }
}
