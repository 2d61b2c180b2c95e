namespace Bandbox.Scenes;

/// <param name="Outline">The ink edge round the letters, as a share of their size.</param>
/// <param name="Drop">How far their shadow falls, likewise.</param>
public readonly record struct TextStyle(Font Font, Color Color, float Outline = 0, float Drop = 0);

/// <summary>The colours and lettering of every screen.</summary>
public static class Theme
{
    /// <summary>Outlines, and text on light ground.</summary>
    public static readonly Color Ink = Color.Hex(0x0A1230);

    public static readonly Color Night = Color.Hex(0x101D48);
    public static readonly Color Navy = Color.Hex(0x1B2F6E);
    public static readonly Color Steel = Color.Hex(0x3553A6);
    public static readonly Color Sky = Color.Hex(0x2583E8);
    public static readonly Color Mist = Color.Hex(0xBCCDF5);
    public static readonly Color Slate = Color.Hex(0x66718F);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color Grass = Color.Hex(0x2DB24A);
    public static readonly Color Stitch = Color.Hex(0xE5383B);
    public static readonly Color Gold = Color.Hex(0xFFC42E);
    public static readonly Color Scrim = Ink.WithAlpha(0.72f);

    /// <summary>Heavy italics with an edge, which read on any ground.</summary>
    public static readonly TextStyle Headline = new(new(FontWeight.Black, IsItalic: true), Cream, Outline: 0.08f, Drop: 0.08f);

    /// <summary>Upright and edged, for short lines over the field or a picture.</summary>
    public static readonly TextStyle Overlay = new(new(FontWeight.Black), Cream, Outline: 0.1f, Drop: 0.05f);

    public static readonly TextStyle Body = new(new(FontWeight.Bold), Cream);
    public static readonly TextStyle Caption = new(new(FontWeight.Bold), Mist);
    public static readonly TextStyle OnLight = new(new(FontWeight.Black), Ink);

    /// <summary>The distance that controls keep from the window's edge.</summary>
    public const float Margin = 20;

    public static Color Lighter(this Color color, float share) => Color.Lerp(color, Color.White, share);

    /// <summary>Towards the ink rather than black, so that shade stays cool.</summary>
    public static Color Darker(this Color color, float share) => Color.Lerp(color, Ink, share);
}
