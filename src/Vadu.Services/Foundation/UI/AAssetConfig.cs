namespace Vadu.Services.Foundation.UI;

/// <summary>What the <see cref="UIService"/> is handed to open a view.</summary>
public abstract class AAssetConfig
{
    public Action? OnShowStarted { get; set; }

    public Action? OnShowEnded { get; set; }

    public Action? OnHideStarted { get; set; }

    /// <summary>Called last of all, when the view has been unlisted and put away.</summary>
    public Action? OnHideEnded { get; set; }

    public abstract string PrefabAddress { get; }

    /// <summary>Whether the hidden view is kept for the next opening.</summary>
    public abstract bool IsReusable { get; }
}

/// <summary>The config of a view whose address is its class name, as nearly all are.</summary>
public abstract class ViewConfig<TView>(bool isReusable = true) : AAssetConfig
    where TView : AUIView
{
    public override string PrefabAddress => typeof(TView).Name;

    public override bool IsReusable => isReusable;
}
