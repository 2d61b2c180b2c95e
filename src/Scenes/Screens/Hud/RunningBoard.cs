namespace Bandbox.Scenes;

/// <summary>The small diamond in the bottom right corner, seen from behind the plate.</summary>
internal static class RunningBoard
{
    private const float Size = 250;
    private const float BaseDistance = 74;
    private const int IconCount = 9;

    // Any of the player's characters may come up to bat, in either club's kit.
    private static readonly Picture[] Faces = [.. Teams.Human.players.SelectMany(player => player.profilePic)];

    private static readonly Vector2[] Corners = [-Vector2.UnitY, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX];

    /// <returns>The board's controller, for an object that stays active.</returns>
    public static RunAnimController Build(SceneObject parent)
    {
        var board = parent.AddImage(Art.Load("Hud/diamond")).At(Anchor.BottomRight, -Theme.Margin - Size / 2, Theme.Margin + Size / 2, Size, Size).SceneObject;
        board.AddImage(Hud.Frame).Inset(-2, 0, -2, -3);
        var bases = Corners.Select(corner => board.AddGroup("Base").At(Anchor.Centre, corner.X * BaseDistance, corner.Y * BaseDistance + 8, 44, 44)).ToList();
        return new()
        {
            mainObject = board,
            playerPosition = [.. bases.Select(place => place.Transform)],
            runnerDisplay = [.. bases.Skip(1).Select(place => place.AddImage(Art.Load("Hud/base-lit")).Tinted(Color.White.WithAlpha(0)))],
            runners = [.. Enumerable.Range(0, IconCount).Select(_ => AddRunner(board))],
            my_teamData = Teams.Human,
            ai_teamData = Teams.Computer,
        };
    }

    // The controller fades only the gold rim, so the portrait is seen to run and lights up on the base.
    private static RunnerPlayer AddRunner(SceneObject board)
    {
        var rim = board.AddImage(Skins.Tile).Tinted(Theme.Gold).At(0, 0, 54, 54);
        var icon = rim.SceneObject;
        icon.AddImage(Skins.Tile).Tinted(Theme.Ink).Inset(3);
        var profile = icon.AddImage(null).Inset(5);
        profile.Upcoming = Faces;
        return new()
        {
            mainObject = rim,
            profile = profile,
            runnerName = icon.AddLabel("", 18, Theme.Overlay).At(Anchor.Bottom, 0, -7, 88, 22),
            outIcon = icon.AddImage(Icons.Close).Tinted(Theme.Stitch.WithAlpha(0)).Inset(-4),
        };
    }
}
