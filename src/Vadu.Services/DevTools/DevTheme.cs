/*
 * Gathers the sizes, colours and text and field styles that the staff tools share, so that their
 * pages and editors look alike. The styles build on one another, and static fields are set in the
 * order they are written: colours first, then Text, then Field, then ReadOnlyField. Moving one
 * above a field it uses would make it read a value that is not set yet.
 */
using Vadu.Engine.UI;
using Vadu.Services.Foundation.UI.Kit;

namespace Vadu.Services.DevTools;

/// <summary>What the staff tools add to the theme: dense rows on a dark screen.</summary>
public static class DevTheme
{
    public const float RowHeight = 96;
    public const float LogRowHeight = 72;
    public const float ControlHeight = 76;
    public const float ToolHeight = 104;
    public const float EditorWidth = 1040;
    public const float Indent = 48;

    public static readonly Color Dark = Color.Hex(0x141517);
    public static readonly Color Shaded = Color.Hex(0x212225);
    public static readonly Color Raised = Color.Hex(0x2D2E32);
    public static readonly Color ReadOnlyFill = Color.Hex(0x3F3D3F);
    public static readonly Color Faint = Color.Hex(0x666666);
    public static readonly Color Quiet = Color.Hex(0x7D7B7B);
    public static readonly Color Info = Color.Hex(0xEBEBEB);
    public static readonly Color Warning = Color.Hex(0xFFC700);
    public static readonly Color Error = Color.Hex(0xFF013E);
    public static readonly Color Success = Color.Hex(0x00A3FF);

    public static readonly TextStyle Text = new(36, Info);
    public static readonly TextStyle Bold = Text with { IsBold = true };

    /// <summary>
    /// The radius is also used outside input fields, for the corners of the frame counter and the
    /// open button.
    /// </summary>
    public static readonly FieldStyle Field =
        new(Text, Fill: Raised, Edge: Theme.Slate, Accent: Theme.Blue) { Height = ControlHeight, Radius = 20 };

    /// <summary>
    /// Copies Field and so follows its height and radius. Edge and fill share one colour, which
    /// keeps the edge from standing out.
    /// </summary>
    public static readonly FieldStyle ReadOnlyField =
        Field with { Text = Text with { Color = Theme.Grey }, Fill = ReadOnlyFill, Edge = ReadOnlyFill };

    /// <summary>The background of a row, shaded for the first and every other one.</summary>
    public static Color Stripe(int position) => position % 2 == 0 ? Shaded : Dark;
}
