/*
 * Walks a game set up as a TV through its pages, giving focus to each control that takes it. For
 * each one it checks that the highlight frame surrounds the control and that an arrow which moves
 * the focus moves it in that arrow's direction. Faults are collected as text and asserted once at
 * the end, so a single run reports them all. The pages must be visited in their listed order,
 * because each route starts where the one before it ended.
 */
using VKP.Scripts.Misc;
using static Bandbox.Harness.Journey;

namespace Bandbox.Game.Tests;

/// <summary>A TV has no pointer: the bracket is the only sign of where the remote's keys act.</summary>
public sealed class TvFocusTests
{
    /// <summary>
    /// Up goes with positive Y, so the directions rely on screen areas whose Y grows upwards.
    /// </summary>
    private static readonly (Key Key, Vector2 Way)[] Arrows = [(Key.Right, Vector2.UnitX), (Key.Left, -Vector2.UnitX), (Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY)];

    /// <summary>The pages, each with the way to it from the one before.</summary>
    private static readonly string[][] Pages = [["HOME"], ["LOCKER"], ["BAT"], ["CLUB"], ["QUICK MATCH"], ["Back", "SETTINGS"], ["CHANGE"], ["Back", "EDIT"]];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1000, 760)]
    [InlineData(1920, 1080)]
    [InlineData(1600, 600)]
    public void TheBracketSitsOnEachControlAndEachArrowLeadsThatWay(int width, int height)
    {
        using var game = new HeadlessGame(new() { Store = Veteran(("Coins", 20000)), Facts = DeviceFacts.Of(DeviceKind.Tv) });
        Display.Size = new(width, height);
        game.Launch().ReachMenu();
        var faults = new List<string>();
        foreach (var way in Pages)
        {
            game.Choose(way);
            foreach (var control in Reach.Controls().Where(control => control.TakesFocus).Select(control => control.SceneObject))
            {
                Focus.Set(control);
                // Half a second lets the bracket travel to the new control before it is measured.
                game.Run(0.5);
                faults.AddRange(Misplacement(control));
                foreach (var (key, direction) in Arrows)
                {
                    // The arrow before may have moved the focus, so each one starts again from the
                    // control under test.
                    Focus.Set(control);
                    game.Tap(key);
                    // An arrow that leaves the focus where it was, or leaves none, is no fault;
                    // only landing on another control the wrong way is.
                    if (Focus.Current is { } reached && reached != control && !LiesThatWay(control.Rect.ScreenArea, reached.Rect.ScreenArea, direction))
                        faults.Add($"{Page}: {key} from {control.Name} lands on {reached.Name}");
                }
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>Edge to edge, no further across than along: within 45 degrees.</summary>
    private static bool LiesThatWay(Rect from, Rect to, Vector2 direction)
    {
        // The empty space between the two on each axis, zero where they overlap. Two controls of
        // 100 by 40 with centres (150, 60) apart have a gap of (50, 20): Right accepts that, since
        // 20 is within 50, and Up refuses it.
        var gap = Vector2.Max(Vector2.Zero, Vector2.Abs(to.Centre - from.Centre) - (from.Size + to.Size) / 2);
        var across = Vector2.Abs(new(direction.Y, direction.X));
        return Vector2.Dot(to.Centre - from.Centre, direction) > 0 && Vector2.Dot(gap, across) <= Vector2.Dot(gap, Vector2.Abs(direction));
    }

    private static IEnumerable<string> Misplacement(SceneObject control)
    {
        var bracket = Stage.FindAll<ButtonHighlighter>().Single().bracket;
        if (bracket is not { IsRunning: true })
        {
            yield return $"{Page}: no bracket around {control.Name}";
            yield break;
        }

        var (on, around) = (control.Rect.ScreenArea, bracket.Rect.ScreenArea);
        var growth = around.Size / on.Size;
        // The centres may differ by 2 and each side may be 97% to 125% of the control's, so a
        // control 200 wide takes a bracket from 194 to 250.
        if (Vector2.Distance(on.Centre, around.Centre) > 2 || growth.X is < 0.97f or > 1.25f || growth.Y is < 0.97f or > 1.25f)
            yield return $"{Page}: {control.Name} is at {on}, its bracket at {around}";
    }
}
