/*
 * Finds a font for a character by one of two routes, each returning null on the other's systems.
 * On Linux, Locate asks fontconfig through the native calls below and gives a file path and face
 * index; elsewhere MatchWithSkia gives a typeface. HasFontConfig loads and initialises the library
 * once, when Warm or Locate first asks, and Match must run only if that succeeded. Match describes
 * the wanted font as a pattern, lets fontconfig complete it, then checks the closest font before
 * accepting it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bandbox.Desktop;

/// <summary>Asks the system which of its fonts draws a character: its font configuration on Linux, Skia's font manager elsewhere.</summary>
internal static partial class SystemFonts
{
    private const string FontConfig = "libfontconfig.so.1";

    // The names and values that the font configuration's patterns use.
    private const string CharacterSet = "charset", File = "file", FaceIndex = "index", Weight = "weight", Slant = "slant", InColour = "color";
    /// <summary>
    /// Fontconfig's own scale, which differs from Skia's 400 to 900, so Match and Style each map
    /// the font's weight separately.
    /// </summary>
    private const int Regular = 80, Bold = 200, Black = 210, Roman = 0, Italic = 100;
    /// <summary>
    /// Two unrelated enumerations that share zero: the first is the result of a successful get, the
    /// second the kind of substitution.
    /// </summary>
    private const int Matched = 0, MatchPattern = 0;

    /// <summary>
    /// Threads that ask at the same time wait for one initialisation, and its answer, even false,
    /// is kept for the life of the process.
    /// </summary>
    private static readonly Lazy<bool> HasFontConfig = new(LoadFontConfig);

    /// <summary>Reads the system's list of fonts, which the first lookup would otherwise wait for.</summary>
    public static void Warm() => _ = HasFontConfig.Value;

    /// <summary>Where the font of the system's that draws the character is, or null.</summary>
    /// <param name="isEmoji">A font in colour is looked for first.</param>
    public static (string Path, int Index)? Locate(int codePoint, Font font, bool isEmoji) =>
        !OperatingSystem.IsLinux() || !HasFontConfig.Value ? null : (isEmoji ? Match(codePoint, font, inColour: true) : null) ?? Match(codePoint, font, inColour: false);

    /// <summary>Skia's own match, on systems where it can look fonts up. It opens the font's file: keep it off the frame.</summary>
    public static SKTypeface? MatchWithSkia(int codePoint, Font font) =>
        OperatingSystem.IsLinux() ? null : SKFontManager.Default.MatchCharacter(null, Style(font), null, codePoint);

    private static SKFontStyle Style(Font font) => new(
        font.Weight switch { FontWeight.Black => SKFontStyleWeight.Black, FontWeight.Bold => SKFontStyleWeight.Bold, _ => SKFontStyleWeight.Normal },
        SKFontStyleWidth.Normal,
        font.IsItalic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);

    /// <summary>
    /// A Linux system without the library gives false, so Locate answers null for every character
    /// instead of throwing.
    /// </summary>
    private static bool LoadFontConfig()
    {
        try
        {
            return FcInit();
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Colour is a preference and not a filter: fontconfig returns its closest font, so even a
    /// search in colour may end with a plain one that has the character.
    /// </summary>
    private static (string Path, int Index)? Match(int codePoint, Font font, bool inColour)
    {
        var (pattern, wanted) = (FcPatternCreate(), FcCharSetCreate());
        var found = IntPtr.Zero;
        try
        {
            FcCharSetAddChar(wanted, (uint)codePoint);
            FcPatternAddCharSet(pattern, CharacterSet, wanted);
            FcPatternAddInteger(pattern, Weight, font.Weight switch { FontWeight.Black => Black, FontWeight.Bold => Bold, _ => Regular });
            FcPatternAddInteger(pattern, Slant, font.IsItalic ? Italic : Roman);
            if (inColour)
                FcPatternAddBool(pattern, InColour, true);
            // Both substitutions must come before the match: the first applies the configuration's
            // rules, the second fills in what is still unset. A zero configuration means the
            // current one.
            FcConfigSubstitute(IntPtr.Zero, pattern, MatchPattern);
            FcDefaultSubstitute(pattern);
            // The result code is dropped because the checks that follow test the returned pattern
            // itself.
            found = FcFontMatch(IntPtr.Zero, pattern, out _);

            // The closest match may still lack the character.
            if (found == IntPtr.Zero || FcPatternGetCharSet(found, CharacterSet, 0, out var has) != Matched || !FcCharSetHasChar(has, (uint)codePoint)
                || FcPatternGetString(found, File, 0, out var path) != Matched || Marshal.PtrToStringUTF8(path) is not { } file)
                return null;

            // The path is already a managed string here, so it outlives the pattern destroyed
            // below. A font file may hold several faces; without an index the first is taken.
            return (file, FcPatternGetInteger(found, FaceIndex, 0, out var index) == Matched ? index : 0);
        }
        finally
        {
            // This also ends the life of the character set and path read from the match, which
            // belong to it and must not be freed on their own.
            if (found != IntPtr.Zero)
                FcPatternDestroy(found);
            FcPatternDestroy(pattern);
            // The pattern keeps its own reference to the set, so the one made here is released
            // separately.
            FcCharSetDestroy(wanted);
        }
    }

    [LibraryImport(FontConfig)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FcInit();

    [LibraryImport(FontConfig)]
    private static partial IntPtr FcPatternCreate();

    [LibraryImport(FontConfig)]
    private static partial void FcPatternDestroy(IntPtr pattern);

    [LibraryImport(FontConfig)]
    private static partial IntPtr FcCharSetCreate();

    [LibraryImport(FontConfig)]
    private static partial void FcCharSetDestroy(IntPtr set);

    [LibraryImport(FontConfig)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FcCharSetAddChar(IntPtr set, uint character);

    [LibraryImport(FontConfig)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FcCharSetHasChar(IntPtr set, uint character);

    [LibraryImport(FontConfig, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FcPatternAddCharSet(IntPtr pattern, string name, IntPtr set);

    [LibraryImport(FontConfig, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FcPatternAddInteger(IntPtr pattern, string name, int value);

    [LibraryImport(FontConfig, StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FcPatternAddBool(IntPtr pattern, string name, [MarshalAs(UnmanagedType.Bool)] bool value);

    [LibraryImport(FontConfig)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FcConfigSubstitute(IntPtr config, IntPtr pattern, int kind);

    [LibraryImport(FontConfig)]
    private static partial void FcDefaultSubstitute(IntPtr pattern);

    /// <summary>
    /// The caller owns the returned pattern and must destroy it.
    /// </summary>
    [LibraryImport(FontConfig)]
    private static partial IntPtr FcFontMatch(IntPtr config, IntPtr pattern, out int result);

    [LibraryImport(FontConfig, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetCharSet(IntPtr pattern, string name, int n, out IntPtr set);

    /// <summary>
    /// The value stays a raw pointer because the pattern owns the text; marshalling it as a string
    /// would try to free it.
    /// </summary>
    [LibraryImport(FontConfig, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(IntPtr pattern, string name, int n, out IntPtr value);

    [LibraryImport(FontConfig, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetInteger(IntPtr pattern, string name, int n, out int value);
}
