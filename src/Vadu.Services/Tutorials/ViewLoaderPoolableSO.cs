using Vadu.Engine.Scenes;

namespace Vadu.Services.Tutorials;

/// <summary>Creates each step type's view on first use and keeps it. The views live and die with their scene.</summary>
public class ViewLoaderPoolableSO(params IReadOnlyList<StepViews> views) : IViewLoader
{
    protected Dictionary<string, AStepUIView> Cache { get; } = [];

    public AStepUIView? InstantiateView(string viewId)
    {
        if (Cache.TryGetValue(viewId, out var view) && !view.IsCondemned)
            return view;

        var entry = views.FirstOrDefault(entry => entry.stepId.Equals(viewId, StringComparison.OrdinalIgnoreCase));
        if (entry is null)
            return null;

        Cache[viewId] = view = entry.viewUI();
        Place(view);
        return view;
    }

    public int GetTotalAvailableViews() => views.Count;

    public virtual void Dispose() => Cache.Clear();

    protected virtual void Place(AStepUIView view) => SceneLoader.Active.Add(view);
}

/// <summary>A step type, and how to build its view.</summary>
public sealed record StepViews(string stepId, Func<AStepUIView> viewUI);
