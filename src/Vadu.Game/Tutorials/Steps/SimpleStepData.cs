namespace Vadu.Game.Tutorials.Steps;

/// <summary>A pause during which the screen takes no input.</summary>
public sealed class WaitForSecondsStepData
{
    public int stepId;
    public float secondsToWait;
}

/// <summary>A move of the camera onto a tagged object, or back to the player for the tag "reset".</summary>
public sealed class CameraCenterStepData
{
    public int id;
    public string tag = "";
    public float zoom;
}

/// <summary>A picture that explains something, and how long it stays before it can be dismissed.</summary>
public sealed class InfographicStepData
{
    public int id;
    public string assetToLoad = "";
    public float secondsToSkip;
}

/// <summary>A gift to the wallet.</summary>
public sealed class GiveResourcesStepData
{
    public int id;
    public string resourceName = "";
    public int amount;
}
