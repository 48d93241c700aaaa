namespace Vadu.Game.Tutorials.Steps;

/// <summary>A dialog and a pointer shown together.</summary>
public sealed class DialogPointerStepData
{
    public int id;
    public int pointerId;
    public int dialogId;
    public string dialogPosition = "";

    public EDialogPos GetDialogPos() => Enum.TryParse(dialogPosition, out EDialogPos position) ? position : default;
}

/// <summary>Where on the screen the speech bubble goes.</summary>
public enum EDialogPos { Top, Middle, Bottom }
