/*
 * Loads a save whose player name was edited beyond what the game accepts, and checks both the
 * fitted text and where it is drawn. The settings page is opened and painted with ClipPainter,
 * which draws nothing and only notes the clip in force for one watched character. Those clips are
 * then compared with the boxes of the labels that show the name.
 */
using static Bandbox.Harness.Journey;

namespace Bandbox.Game.Tests;

public sealed class NameTests
{
    /// <summary>
    /// 160 combining marks on the last letter, of which only the first three are to stay.
    /// </summary>
    private static readonly string Stacked = "Bob" + string.Concat(Enumerable.Repeat("\u20DD\u0489\u1AB0\u0610", 40));
    /// <summary>
    /// 150 characters, to be cut to sixteen: three times "Wide" with its wide sign, and a W.
    /// </summary>
    private static readonly string Long = string.Concat(Enumerable.Repeat("Wide\uFDFD", 30));

    [Theory]
    [MemberData(nameof(EditedNames))]
    public void ANameFromAnEditedSaveIsFittedAndNeverDrawnOutsideItsBox(string stored, string shown, int mark)
    {
        using var game = new HeadlessGame(new() { Store = Veteran(("Playername", stored)) }).Launch().ReachMenu();
        game.Press("SETTINGS");

        Assert.Equal(shown, GameData.PlayerName);
        var boxes = Stage.FindAll<Label>().Where(label => label.IsRunning && label.Text == shown).Select(label => label.Rect.ScreenArea).ToList();
        Assert.Equal(2, boxes.Count);
        var painter = new ClipPainter(mark);
        Canvas.PaintAll(painter);
        // Without this, the check below would pass on an empty list if the character were never
        // drawn.
        Assert.NotEmpty(painter.Clips);
        Assert.All(painter.Clips, clip => Assert.Contains(boxes, box => box.Contains(clip.Min) && box.Contains(clip.Max)));
    }

    public static TheoryData<string, string, int> EditedNames() => new()
    {
        { Stacked, "Bob\u20DD\u0489\u1AB0", 0x20DD },
        { Long, "Wide\uFDFDWide\uFDFDWide\uFDFDW", 0xFDFD },
    };

    /// <summary>Notes the clip in force whenever one character is drawn.</summary>
    private sealed class ClipPainter(int watched) : IUiPainter
    {
        private Rect clip;

        public List<Rect> Clips { get; } = [];

        /// <summary>
        /// The clip arrives here and not with each glyph, so it is kept for the DrawGlyph calls
        /// that follow.
        /// </summary>
        public void Begin(Matrix3x2 toScreen, Rect clip, float canvasScale) => this.clip = clip;

        public void DrawPicture(Picture? picture, Rect area, Rect part, Vector2 wholeSize, Color color)
        {
        }

        public void DrawGlyph(uint glyph, int codePoint, float size, float outline, Vector2 origin, Color color, bool isShade)
        {
            if (codePoint == watched)
                Clips.Add(clip);
        }
    }
}
