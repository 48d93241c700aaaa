namespace Vadu.Services.DevTools.Exposure;

/// <summary>The options of an inspector row that edits a value.</summary>
public abstract class ParentEditableExposeAttribute : ParentExposeAttribute
{
    public bool ReadOnly { get; set; }
    public bool Slider { get; set; }
    public float Min { get; set; } = float.MinValue;
    public float Max { get; set; } = float.MaxValue;

    /// <summary>Shows buttons that step the number by <see cref="ShifterValue"/>.</summary>
    public bool Shifter { get; set; }

    public float ShifterValue { get; set; } = 1;
}
