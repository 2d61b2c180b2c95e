/*
 * Replays the tutorial to a chosen step, brings up something that should cover it, and checks
 * which labels are still drawn. ReplayTo gets the game to the step, and IsDrawn repaints the
 * canvases into a TextPainter, which keeps the text of what is painted instead of showing it. A
 * label therefore counts as hidden when nothing visible of it reaches the painter, even if its
 * object is still active.
 */
using Bandbox.Game;
using static Bandbox.Harness.Journey;

namespace Bandbox.Scenes.Tests;

/// <summary>The tutorial's panels and hints must not show through what is meant to cover them.</summary>
public sealed class TutorialViewTests
{
    [Fact]
    public void TheSkipPanelTakesTheFirstCardsPlace()
    {
        using var game = ReplayTo(tutorial => tutorial.TutorialPlayObj);
        Assert.True(IsDrawn("BATTING PRACTICE"));

        game.Tap(Key.Escape);
        game.Frame();
        Assert.Equal((true, false, false), (IsDrawn("SKIP TUTORIAL?"), IsDrawn("BATTING PRACTICE"), IsDrawn("LET'S PLAY")));

        game.Press("CONTINUE");
        game.Run(0.3);
        Assert.True(IsDrawn("BATTING PRACTICE"));
    }

    [Fact]
    public void TheFadeBetweenPitchesTakesTheStepAndItsHintWithIt()
    {
        using var game = ReplayTo(tutorial => tutorial.Hit3Pitches);
        const string Step = "SWING AT 3 PITCHES";
        const string Hint = "Hold the stick back";
        Assert.Equal((true, true), (IsDrawn(Step), IsDrawn(Hint)));

        UiController.Instance.ShowFade();
        game.Run(0.6);
        // The fade is complete 0.6 seconds in, and by then the labels must not be painted at all,
        // rather than merely lie under it.
        Assert.Equal(1, UiController.Instance.fadeImage.Alpha);
        Assert.Equal((false, false), (IsDrawn(Step), IsDrawn(Hint)));

        game.Run(1);
        Assert.Equal((true, true), (IsDrawn(Step), IsDrawn(Hint)));
    }

    /// <summary>Replays the tutorial from HOW TO PLAY and stops once a step's panel shows.</summary>
    private static HeadlessGame ReplayTo(Func<TutorialController, SceneObject> step)
    {
        var game = new HeadlessGame(new() { Store = Veteran() }).Launch().ReachMenu();
        game.Press("PLAY", "QUICK MATCH", "Back", "HOME", "HOW TO PLAY");
        // Throwing from the frame callback is the way out of PlayTutorial midway. Assert.Throws
        // catches it, and fails if the step never shows.
        Assert.Throws<OperationCanceledException>(() => game.PlayTutorial(PlayerKind.Expert, eachFrame: () =>
        {
            if (step(TutorialController.Instance).IsShown)
                throw new OperationCanceledException();
        }));
        game.Run(0.5);
        // The caller owns the game from here and has to dispose of it.
        return game;
    }

    /// <summary>Whether a label with this text is drawn just now, to any degree.</summary>
    private static bool IsDrawn(string text)
    {
        var painter = new TextPainter();
        Canvas.PaintAll(painter);
        // The gathered text has no spaces, so LET'S PLAY is sought as LET'SPLAY.
        var inked = string.Concat(text.Where(letter => !char.IsWhiteSpace(letter)));
        // A part is enough, so a few words can find a longer label.
        return painter.Texts.Exists(drawn => drawn.Contains(inked, StringComparison.Ordinal));
    }

    /// <summary>Gathers the glyphs drawn between one graphic's start and the next: one label's text, without its spaces.</summary>
    private sealed class TextPainter : IUiPainter
    {
        private readonly System.Text.StringBuilder current = new();
        private readonly List<string> texts = [];

        public List<string> Texts
        {
            get
            {
                // No further graphic begins after the last label, so its text has to be closed off
                // here.
                Flush();
                return texts;
            }
        }

        public void Begin(Matrix3x2 toScreen, Rect clip, float canvasScale) => Flush();

        public void DrawPicture(Picture? picture, Rect area, Rect part, Vector2 wholeSize, Color color)
        {
        }

        public void DrawGlyph(uint glyph, int codePoint, float size, float outline, Vector2 origin, Color color, bool isShade)
        {
            // Fully transparent glyphs are left out, so a label faded to nothing isn't counted as
            // drawn.
            if (color.A > 0)
                current.Append(char.ConvertFromUtf32(codePoint));
        }

        private void Flush()
        {
            if (current.Length > 0)
                texts.Add(current.ToString());
            current.Clear();
        }
    }
}
