/*
 * Creates a hidden batter figure for each character, for both sides to draw on, and hosts the two
 * controllers that use them. Build enlists the figures before anything else, because both
 * controllers depend on them: one is given the batting handlers sliced by model type, the other
 * the kit handlers found by a search below the dugout object. A search made before the figures
 * exist would find none.
 */
namespace Bandbox.Scenes;

/// <summary>The batters that both sides share, their line-up and their kits.</summary>
internal static class Batting
{
    /// <summary>The right-handed batter's place; he faces the pitcher.</summary>
    public static readonly Vector3 Box = FieldLayout.Plate + new Vector3(0.95f, 0, 0);

    /// <summary>Where his bat passes over the plate.</summary>
    public static readonly Vector3 SweetSpot = FieldLayout.Plate + new Vector3(0, 1, -0.15f);

    public static void Build()
    {
        var dugout = new SceneObject("Batters");
        var batters = Enumerable.Range(0, GameData.CharacterCount).Select(character => Enlist(Figures.Batter(dugout, character))).ToArray();
        // A range leaves out its end, so characters 0 to 3 are type 0, 4 and 5 type 1, 6 and 7
        // type 2, 8 and 9 type 3. With fewer than ten characters a slice throws; an eleventh would
        // be in no list.
        Marks.Host(new AssignBattingController
        {
            PlayerModelType0 = new() { BattingHandlerList_Type = batters[0..4] },
            PlayerModelType1 = new() { BattingHandlerList_Type = batters[4..6] },
            PlayerModelType2 = new() { BattingHandlerList_Type = batters[6..8] },
            PlayerModelType3 = new() { BattingHandlerList_Type = batters[8..10] },
            RunOrder = SceneOrder.Rules,
        });
        Marks.Host(new PlayerJercyController
        {
            PlayerUpgradeData = Catalogue.Upgrades,
            BattingPlayerModelIndexList = [.. dugout.FindBelow<PlayerModelIndexHandler>()],
            RunOrder = SceneOrder.Rules,
        });
    }

    private static BattingHandler Enlist(Figure figure)
    {
        figure.Root.Hide();
        return figure.Root.Add(new BattingHandler
        {
            BatsmanAnimator = figure.Animator,
            Looks = figure.Root.FindBelow<PlayerModelIndexHandler>().First(),
            playerBat = figure.Bat,
            rightHandBat = figure.RightHandBat,
        });
    }
}
