namespace Vadu.Engine;

/// <summary>The host of a run without a window: a clipboard of its own, and links that are only noted.</summary>
public sealed class DetachedHost : IPlatformHost
{
    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Stands for a computer with no browser.</summary>
    public bool RefusesLinks { get; set; }

    public bool OpenLink(Uri link)
    {
        if (!RefusesLinks)
            OpenedLinks.Add(link);
        return !RefusesLinks;
    }
}
