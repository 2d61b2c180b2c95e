/*
 * Lays out the score board and, tucked under it, the strip of remaining pitches, then exposes the
 * labels, images and lamps for other code to fill. AddSide makes one team's row and AddCount one
 * row of three lamps, and both hang their parts on Root, so Root has to be assigned before either
 * is called. The match type is read once, in the constructor, and decides which count rows exist.
 */
using Bandbox.Game;

namespace Bandbox.Scenes;

/// <summary>The top left corner: both clubs' runs, the counts, and the pitches left in a quick match.</summary>
internal sealed class ScoreBoardView
{
    private const float Width = 446;
    private const float Height = 114;
    private const int DotsInRow = 3;
    private const int PitchSlotCount = 6;
    private const float TopRow = 31;
    private const float MiddleRow = 2;
    private const float BottomRow = -27;

    public ScoreBoardView(SceneObject parent)
    {
        // The strip is added before the board so that the board covers its upper edge: the strip's
        // top is 97 below the margin, while the board reaches down to 114.
        Pitches = parent.AddPanel(Theme.Night).At(Anchor.TopLeft, Theme.Margin + 162, -Theme.Margin - Height - 14, 300, 62);
        Pitches.AddLabel("PITCHES", 18, Theme.Caption, TextAlign.Left).At(Anchor.Left, 58, -6, 84, 24);
        // Slot centres run from 118 to 268 in steps of 30, which keeps the sixth within the
        // strip's width of 300.
        PitchSlots = [.. Enumerable.Range(0, PitchSlotCount).Select(index => AddSocket(Pitches, new(118 + index * 30, -6), 26))];
        // Each ball is a child of its slot and has the same index, so hiding a ball leaves the
        // empty socket in view.
        PitchesLeft = [.. PitchSlots.Select(slot => slot.AddImage(Icons.Ball).Inset(-1).SceneObject)];

        Root = parent.AddPanel().At(Anchor.TopLeft, Theme.Margin + Width / 2, -Theme.Margin - Height / 2, Width, Height);
        Root.AddImage(Hud.Frame).Inset(-5, -5, -5, -6);
        Human = AddSide(24, Theme.Gold);
        Computer = AddSide(-21, Theme.Cream);
        // Outs do not end a quick match's half-inning, so its board has no row of them to fill.
        Dots = GameManager.IsQuickMatch
            ? new()
            {
                strikeBalls = AddCount("STRIKE", (TopRow + MiddleRow) / 2, Theme.Gold),
                balkBalls = AddCount("BALK", (MiddleRow + BottomRow) / 2, Theme.Grass.Lighter(0.2f)),
            }
            : new()
            {
                strikeBalls = AddCount("STRIKE", TopRow, Theme.Gold),
                OutBalls = AddCount("OUT", MiddleRow, Theme.Stitch.Lighter(0.1f)),
                balkBalls = AddCount("BALK", BottomRow, Theme.Grass.Lighter(0.2f)),
            };
    }

    public SceneObject Root { get; }
    public PlayerDetails Human { get; }
    public PlayerDetails Computer { get; }
    public ScoreBoard Dots { get; }
    public SceneObject Pitches { get; }
    public SceneObject[] PitchSlots { get; }
    public SceneObject[] PitchesLeft { get; }

    private static SceneObject AddSocket(SceneObject parent, Vector2 place, float size) =>
        parent.AddImage(Art.Load("Hud/socket")).At(Anchor.Left, place.X, place.Y, size, size).SceneObject;

    private PlayerDetails AddSide(float y, Color color)
    {
        var plate = Root.AddImage(Skins.Bar(color)).At(Anchor.Left, 240, y, 52, 39).SceneObject;
        var runs = plate.AddLabel("0", 32, Theme.OnLight).Inset(3);
        // The plate is what beats, and the number swells along with it.
        plate.Add(new BeatsOnChange { Label = runs });
        var badge = Root.AddImage(null).At(Anchor.Left, 35, y, 42, 42);
        badge.Upcoming = Clubs.Badges;
        return new()
        {
            profile = badge,
            PlayerName = Root.AddHeadline("", 22, TextAlign.Left).Clipped().At(Anchor.Left, 137, y, 144, 36),
            runs = runs,
        };
    }

    private List<SceneObject> AddCount(string name, float y, Color color)
    {
        Root.AddLabel(name, 18, Theme.Caption, TextAlign.Right).At(Anchor.Left, 308, y, 68, 24);
        return [.. Enumerable.Range(0, DotsInRow).Select(index =>
        {
            // The lamp is a child of its socket and starts hidden, so a count of zero shows three
            // empty sockets at 362, 388 and 414.
            var lamp = AddSocket(Root, new(362 + index * 26, y), 23).AddImage(Art.Load("Hud/lamp")).Tinted(color).SceneObject.Hidden();
            lamp.Add(new PopIn());
            return lamp;
        })];
    }
}
