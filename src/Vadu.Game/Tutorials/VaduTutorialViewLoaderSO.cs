using Vadu.Engine.Scenes;
using Vadu.Services.Tutorials;

namespace Vadu.Game.Tutorials;

/// <summary>The game's step views, which outlive scene changes because tutorials do.</summary>
public sealed class VaduTutorialViewLoaderSO(params IReadOnlyList<StepViews> views) : ViewLoaderPoolableSO(views)
{
    public override void Dispose()
    {
        foreach (var view in Cache.Values)
            view.Destroy();
        base.Dispose();
    }

    protected override void Place(AStepUIView view) => SceneLoader.Persistent.Add(view);
}
