namespace Vadu.Engine;

/// <summary>What only the system around the window can do.</summary>
public interface IPlatformHost
{
    string Clipboard { get; set; }

    /// <summary>Hands the link to the system's browser, or to whatever opens that kind of page.</summary>
    /// <returns>Whether the system took it.</returns>
    bool OpenLink(Uri link);
}
