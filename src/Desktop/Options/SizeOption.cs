/*
 * Adds a command-line option whose text becomes a PixelSize, or a parse error naming the accepted
 * range; when it is left out, the design size applies.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Bandbox.Desktop;

/// <summary>The option --size WxH.</summary>
public sealed class SizeOption : Option<PixelSize>
{
    private const int LongestSide = 8192;

    public SizeOption()
        : base("--size")
    {
        Description = "The size of the window.";
        HelpName = "WxH";
        DefaultValueFactory = _ => PixelSize.Of(Display.DesignSize);
        CustomParser = Parse;
    }

    /// <summary>
    /// The split must give exactly two whole numbers, so 1280x720 and 1280X720 have the right form
    /// while 1280 and 1x2x3 are refused. Each side has its own minimum, but both share one maximum.
    /// </summary>
    private static PixelSize Parse(ArgumentResult result)
    {
        var (text, least) = (result.Tokens[0].Value, GameWindow.SmallestSize);
        if (text.Split('x', 'X') is [var across, var up] && int.TryParse(across, out var width) && int.TryParse(up, out var height)
            && width >= least.Width && height >= least.Height && Math.Max(width, height) <= LongestSide)
            return new(width, height);

        result.AddError($"'{text}' is not a size from {least} to {LongestSide}x{LongestSide}.");
        return default;
    }
}
