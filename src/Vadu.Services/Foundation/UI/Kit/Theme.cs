using Vadu.Engine.UI;

namespace Vadu.Services.Foundation.UI.Kit;

/// <summary>The colours, sizes and text styles of every screen.</summary>
public static class Theme
{
    public const float Gap = 16;
    public const float WideGap = 32;
    public const float Pad = 48;

    public const float PanelRadius = 56;
    public const float CardRadius = 36;
    public const float ButtonRadius = 32;

    public const float PanelWidth = 1080;
    public const float HeaderHeight = 160;
    public const float ButtonHeight = 128;
    public const float ButtonWidth = 416;
    public const float BarHeight = 32;

    /// <summary>The strip along the top of the screen that panels leave free for the HUD's counters.</summary>
    public const float TopBarHeight = 192;

    public const float SmallIcon = 56;
    public const float Icon = 80;
    public const float LargeIcon = 128;
    public const float HugeIcon = 256;

    public static readonly Color Paper = Color.Hex(0xF6F3EE);
    public static readonly Color Card = Color.White;
    public static readonly Color Well = Color.Hex(0xE8E3DB);
    public static readonly Color Sky = Color.Hex(0xE1EEFE);
    public static readonly Color Ink = Color.Hex(0x232842);
    public static readonly Color Slate = Color.Hex(0x3C4560);
    public static readonly Color Muted = Color.Hex(0x667089);
    public static readonly Color Track = Color.Hex(0xD9DBE4);
    public static readonly Color Smoke = Ink.WithAlpha(0.9f);
    public static readonly Color Night = Color.Hex(0x141730);

    /// <summary>A violet dusk: a neutral shade would turn the rust ground to mud.</summary>
    public static readonly Color Dim = Color.Hex(0x181560).WithAlpha(0.7f);
    public static readonly Color Shadow = Ink.WithAlpha(0.25f);
    public static readonly Color Gloss = Color.White.WithAlpha(0.16f);

    /// <summary>Pays cash, or confirms.</summary>
    public static readonly Color Green = Color.Hex(0x43BE55);

    /// <summary>Pays gems.</summary>
    public static readonly Color Violet = Color.Hex(0x9B59F0);

    /// <summary>Goes somewhere.</summary>
    public static readonly Color Blue = Color.Hex(0x3D9BFF);

    /// <summary>Closes, or warns.</summary>
    public static readonly Color Red = Color.Hex(0xFF5A5F);

    /// <summary>Cannot be used.</summary>
    public static readonly Color Grey = Color.Hex(0xA9AFC0);
    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Gold = Color.Hex(0xFFC93D);

    /// <summary>Green and red that can be read as text on paper.</summary>
    public static readonly Color Good = Color.Hex(0x2A9A3F), Bad = Color.Hex(0xE03E48);

    public static readonly TextStyle Title = new(56, Ink) { IsBold = true };
    public static readonly TextStyle Heading = new(44, Ink) { IsBold = true };
    public static readonly TextStyle Body = new(40, Ink) { Wraps = true };
    public static readonly TextStyle Note = new(36, Muted) { Wraps = true };
    public static readonly TextStyle Caption = new(34, Muted);
    public static readonly TextStyle Link = new(36, Color.Hex(0x1F78DB)) { IsBold = true };
    public static readonly TextStyle Tag = new(34, Color.White) { IsBold = true };
    public static readonly TextStyle OnButton = new(44, Color.White) { IsBold = true, Shadow = (Shadow, 3) };

    /// <summary>For text straight over the world or a picture.</summary>
    public static readonly TextStyle Outlined = OnButton with { Outline = (Ink, 6), Shadow = (Ink, 4) };
    public static readonly TextStyle Banner = Outlined with { Size = 88, Outline = (Ink, 10), Shadow = (Ink, 8) };

    /// <summary>The line over a reward.</summary>
    public static readonly TextStyle Cheer = Banner with { Size = 112, Color = Gold };

    /// <summary>Text inputs and dropdowns on paper.</summary>
    public static readonly FieldStyle Field = new(new TextStyle(40, Ink), Fill: Card, Edge: Track, Accent: Blue);

    /// <summary>A colour's shaded side, such as a button's lip.</summary>
    public static Color Shade(Color color) => Color.Lerp(color, Ink.WithAlpha(color.A), 0.32f);
}
