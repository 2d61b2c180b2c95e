namespace Bandbox.Engine.Ui;

/// <summary>Puts a line's glyphs in the order they are drawn, from left to right, with each run in its own direction.</summary>
internal static class VisualOrder
{
    /// <param name="line">Indices of glyphs, in the text's order.</param>
    /// <param name="isRightToLeft">The paragraph's direction: runs of the other are kept the right way round within it.</param>
    public static void Arrange(ReadOnlySpan<Glyph> glyphs, Span<int> line, bool isRightToLeft)
    {
        if (isRightToLeft)
            line.Reverse();

        for (var start = 0; start < line.Length;)
        {
            var end = start;
            while (end < line.Length && glyphs[line[end]].IsRightToLeft != isRightToLeft)
                end++;

            if (end > start)
                line[start..end].Reverse();
            start = Math.Max(end, start + 1);
        }
    }
}
