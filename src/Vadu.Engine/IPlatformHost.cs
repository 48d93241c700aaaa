namespace Vadu.Engine;

/// <summary>What only the system around the window can do.</summary>
public interface IPlatformHost
{
    string Clipboard { get; set; }

    void OpenLink(Uri link);
}
