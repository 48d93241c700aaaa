using Vadu.Engine.Scenes;
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI;

namespace Vadu.Services.Tutorials.Targets;

/// <summary>
/// Marks a widget or a world object as something that a tutorial can point at. A button's presses are reported by
/// themselves; for anything else its view calls <see cref="TagPressed"/>.
/// </summary>
public sealed class TutorialTag(string tagId = "") : Behaviour
{
    /// <summary>Above the tutorial's overlay, so that the element stays lit and takes the click.</summary>
    public const int LiftedSortOrder = UiLayers.Tutorial + 50;

    private string _tagId = tagId.ToLowerInvariant();
    private (Widget Widget, int? OwnOrder)? _lifted;

    private static PointerStepSharedDataSO Registry => PointerStepSharedDataSO.Shared;

    /// <summary>In lower case.</summary>
    public string GetTagId() => _tagId;

    /// <summary>Registers the element under an id. It stays registered under earlier ones.</summary>
    public void SetTag(string tagName)
    {
        _tagId = tagName.ToLowerInvariant();
        Registry.AddTaggedElement(this);
    }

    public void TagPressed()
    {
        ResetCanvasElementToNormalPosition();
        Registry.RaiseOnTagPressed(_tagId);
    }

    /// <summary>Lifts a widget on the screen until it is pressed. Things in the world stay where they are.</summary>
    public void BringCanvasElementToTheFront()
    {
        if (_lifted is not null || Node is not Widget { Canvas.IsInWorld: false } widget)
            return;

        _lifted = (widget, widget.SortOrder);
        widget.SortOrder = LiftedSortOrder;
    }

    public void ResetCanvasElementToNormalPosition()
    {
        if (_lifted is var (widget, ownOrder))
            widget.SortOrder = ownOrder;
        _lifted = null;
    }

    protected override void OnStart() => Registry.AddTaggedElement(this);

    protected override void OnEnable() => (Node as ButtonView)?.OnClick += TagPressed;

    protected override void OnDisable() => (Node as ButtonView)?.OnClick -= TagPressed;

    protected override void OnDestroy() => Registry.RemoveTaggedElement(this);
}
