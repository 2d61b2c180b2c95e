/*
 * Builds a player as one box with a hand point in front, and fills the upgrade data from the cast,
 * the bats and the clubs. Batter, Catcher and Preview all go through Fielder, so they share one
 * mesh and one layout. Preview also adds a JerseyController, which takes its data from Catalogue.
 */
namespace Bandbox.Scenes;

// Posts in place of players, so that the rules can be run before the real figures exist.
public sealed record Figure(SceneObject Root, Animator Animator, SceneObject? Bat, SceneObject? RightHandBat, SceneObject? LeftHandBall, SceneObject? RightHandBall);

public static class Figures
{
    public static readonly Mesh BatMesh = Post();

    public static void Prepare() { }

    public static Figure Batter(SceneObject parent, int character) => Fielder(parent, character);

    public static Figure Catcher(SceneObject parent) => Fielder(parent, 0);

    public static Figure Preview(SceneObject parent, int character)
    {
        var figure = Fielder(parent, character);
        figure.Root.Add(new JerseyController { data = Catalogue.Upgrades, TextureIndex = character });
        return figure;
    }

    public static Figure Fielder(SceneObject parent, int character)
    {
        var root = new SceneObject($"Player {character}", parent);
        root.Add(new MeshRenderer { Mesh = BatMesh, Materials = [new()] });
        root.Add(new PlayerModelIndexHandler { ModelIndex = character });
        var hand = new SceneObject("Hand", root);
        hand.Transform.LocalPosition = new(0, 1.8f, 0.5f);
        // Both balls hang from the one hand, so left and right are the same place. The two bats
        // are null, and callers must allow for that.
        return new(root, root.Add(new Still()), null, null, new("Left", hand), new("Right", hand));
    }

    private static Mesh Post()
    {
        var builder = new MeshBuilder();
        // Centred at half its height, so that it stands on the root's origin and reaches up to
        // 2.1.
        builder.Box(new(0, 1.05f, 0), new(0.6f, 2.1f, 0.4f));
        return builder.Build("Post");
    }

    private sealed class Still : Animator
    {
        /// <summary>
        /// Says yes to any name, while Play does nothing, so a trigger leaves the post still.
        /// </summary>
        public override bool HasTrigger(string trigger) => true;

        protected override void Play(string trigger) { }
    }
}

public static class Catalogue
{
    /// <summary>
    /// Must stay above Upgrades: static fields are set in written order, and Upgrades would
    /// otherwise copy null.
    /// </summary>
    private static readonly Material Plain = new();

    /// <summary>
    /// Entries keep the order of their source lists. Prices grow with the index, so the first of
    /// each costs 0 and the third player 1800.
    /// </summary>
    public static readonly UpgradeData Upgrades = new()
    {
        helmetMateral = Plain,
        cap = [],
        C4_V1_Shoes = [],
        C4_V2_Shoes = [],
        C4_V1_Face = Plain,
        C4_V1_Hands = Plain,
        C4_V2_Face = Plain,
        C4_V2_Hands = Plain,
        playersData = [.. Cast.All.Select((who, i) => new UpgradeData.PlayerData { name = who.Name, price = 900 * i, power = 20 + i, accuracy = 30, topspin = 12, fielding = 40 })],
        batsData = [.. Bats.All.Select((bat, i) => new UpgradeData.BatData { name = bat.Name, BatMaterial = Plain, price = 700 * i, power = 20 })],
        jerseyData = [.. Clubs.All.Select((club, i) => new UpgradeData.JerseyData { name = club.Name, teamIcon = club.Badge, Price = 800 * i })],
    };
}
