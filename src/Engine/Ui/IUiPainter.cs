namespace Bandbox.Engine.Ui;

/// <summary>What a host implements to draw the UI. Lengths are in the space set by <see cref="Begin"/>.</summary>
public interface IUiPainter
{
    /// <param name="toScreen">From the graphic's space to display pixels.</param>
    /// <param name="clip">In display pixels.</param>
    /// <param name="canvasScale">Pixels to a unit when nothing is being scaled: the density to rasterise at.</param>
    void Begin(Matrix3x2 toScreen, Rect clip, float canvasScale);

    /// <param name="picture">Null for plain colour.</param>
    /// <param name="part">The part of the picture to show, as fractions from its bottom left corner.</param>
    /// <param name="wholeSize">How large the whole picture would be at this magnification.</param>
    void DrawPicture(Picture? picture, Rect area, Rect part, Vector2 wholeSize, Color color);

    /// <param name="glyph">The typeface's name for it, as it shaped the text.</param>
    /// <param name="codePoint">The first character that it draws.</param>
    /// <param name="origin">The left end of the glyph's baseline.</param>
    /// <param name="outline">Above 0, the glyph is fattened by this much all round.</param>
    /// <param name="isShade">An outline or shadow, in one colour: a glyph with colours of its own, such as an emoji, shows them only when it is not.</param>
    void DrawGlyph(uint glyph, int codePoint, float size, float outline, Vector2 origin, Color color, bool isShade);
}
