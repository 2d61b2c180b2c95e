using VKP.Scripts.Misc;
using static Bandbox.Harness.Journey;

namespace Bandbox.Window.Tests;

/// <summary>Layouts measured with the fonts the game ships, which are wider than the tests' even font.</summary>
public sealed class LabelLayoutTests
{
    [Fact]
    public void TheBracketOnTheNameFieldLeavesItsCaptionReadable()
    {
        using var game = new HeadlessGame(new() { Store = Veteran(), Facts = DeviceFacts.Of(DeviceKind.Tv), Fonts = new Typefaces() });
        game.Launch().ReachMenu();
        game.Choose("SETTINGS", "EDIT");
        Focus.Set(HeadlessGame.Control("Name").SceneObject);
        game.Run(1);
        var bracket = Stage.FindAll<ButtonHighlighter>().Single();
        var widest = float.MaxValue;
        for (var frame = 0; frame < 120; frame++)
        {
            // The bracket pulses; at its widest it must still clear the caption.
            game.Frame();
            widest = MathF.Min(widest, bracket.bracket!.Rect.ScreenArea.Min.X);
        }

        var caption = Stage.FindAll<Label>().Single(label => label.Text == "NAME" && label.IsRunning);
        var pixelsPerUnit = caption.Rect.ScreenArea.Size.X / caption.Rect.Size.X;
        var captionEnd = caption.Rect.ScreenArea.Min.X + caption.TextSize.X * pixelsPerUnit;
        Assert.True(widest > captionEnd, $"the bracket reaches {widest}, the caption ends at {captionEnd}");
    }
}
