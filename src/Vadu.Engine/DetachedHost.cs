namespace Vadu.Engine;

/// <summary>The host of a run without a window: a clipboard of its own, and links that are only noted.</summary>
public sealed class DetachedHost : IPlatformHost
{
    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedLinks { get; } = [];

    public void OpenLink(Uri link) => OpenedLinks.Add(link);
}
