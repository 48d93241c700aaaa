namespace Vadu.Services.Analytics.Attribution;

/// <summary>The system's own way of telling a store how much an install has been worth.</summary>
public interface INativeAttribution
{
    /// <summary>Whether this system uses conversion values at all.</summary>
    bool IsAffected { get; }

    void Init();

    /// <summary>Gives the value that the system accepted.</summary>
    int SetConversionValue(int value);
}

/// <summary>A system without conversion values, such as a desktop.</summary>
public sealed class DisabledAttribution : INativeAttribution
{
    public bool IsAffected => false;

    public void Init()
    {
    }

    public int SetConversionValue(int value) => AttributionManager.NoValue;
}
