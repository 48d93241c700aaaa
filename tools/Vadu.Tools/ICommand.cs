namespace Vadu.Tools;

/// <summary>One developer command. List it in <c>Program.cs</c>.</summary>
internal interface ICommand
{
    /// <summary>The command's name followed by its arguments, as in <c>gallery DIR [--size WxH]</c>.</summary>
    string Usage { get; }

    string Summary { get; }

    /// <returns>The exit code.</returns>
    int Run(Arguments arguments);
}
