namespace Vadu.Services.DevTools.Chrome;

public enum EditorButtonPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>The settings of the button that opens the staff tools.</summary>
public sealed class OpenEditorButtonVariables
{
    public bool enabled = true;
    public EditorButtonPosition position = EditorButtonPosition.TopCenter;

    /// <summary>An invisible button still takes clicks.</summary>
    public bool isInvisible = true;
}

/// <summary>The settings of the frame counter.</summary>
public sealed class ShowFPS
{
    public bool enabled = true;
}
