namespace Vadu.Services.DevTools.Exposure;

/// <summary>The options of every row of the staff inspector.</summary>
public abstract class ParentExposeAttribute : Attribute
{
    /// <summary>Closes the inspector once the method has been called.</summary>
    public bool AutoCloseEditor { get; set; }

    public bool ForceFavorite { get; set; }

    /// <summary>The caption that the row stands under; the class's name when empty.</summary>
    public string GroupName { get; set; } = "";

    /// <summary>Reads the value again every so many real seconds.</summary>
    public float AutoUpdateRealTime { get; set; }

    /// <summary>Reads the value again every so many frames.</summary>
    public int AutoUpdateFrames { get; set; }

    /// <summary>The starting values of a method's parameters.</summary>
    public object?[]? Args { get; set; }
}
