using System.Collections.Concurrent;

namespace Bandbox.Scenes;

/// <summary>Puts players into a scene, in the first club's kit until they are dressed. A character is an index into the <see cref="Cast"/>.</summary>
public static class Figures
{
    private const int LastPreviewInCap = 5;
    private const float LoopStagger = 0.37f;

    /// <summary>A bat by itself: upright, from <see cref="Props.Knob"/> to <see cref="Props.Tip"/>.</summary>
    public static readonly Mesh BatMesh = Props.MakeBat(Fineness.Near);

    private static readonly ConcurrentDictionary<(int Character, Role Role), Lazy<MeshSet>> Bodies = new();
    private static readonly Vector3 InGlove = new(0.085f, -0.14f, 0.015f), InFingers = new(-0.03f, -0.14f, 0.025f);

    private static int CatcherRow => Cast.All.Count;
    private static UpgradeData Wardrobe => Catalogue.Upgrades;

    /// <summary>Makes every mesh and clip ahead of the scene that needs them. Safe on any thread.</summary>
    public static void Prepare()
    {
        for (var character = 0; character < Cast.All.Count; character++)
            _ = (BodyOf(character, Role.Batter), BodyOf(character, Role.Fielder));
        _ = (BodyOf(CatcherRow, Role.Catcher), Wardrobe, Headgear.Cap, Props.Bats, Repertoire.Batter);
    }

    /// <summary>He faces the pitcher, with the plate on his right.</summary>
    public static Figure Batter(SceneObject? parent, int character)
    {
        var (animator, body) = Stand(parent, character, Role.Batter, Repertoire.Batter, "BatsmanIdle1");
        var (bat, carried) = (AddBat(animator), AddBat(animator));
        bat.SceneObject.Add(new BatDrop { Batter = animator, Bat = bat });
        carried.SceneObject.Hide();
        AddLooks(animator, character).BattingPlayersJercyList = new() { Jersey = body, Helmet = AddHelmet(animator), Bat = bat };
        return new(animator.SceneObject, animator) { Bat = bat.SceneObject, RightHandBat = carried.SceneObject };
    }

    /// <summary>Any fielder can pitch.</summary>
    public static Figure Fielder(SceneObject? parent, int character) => Gloved(parent, character, Role.Fielder, "FCrouch1");

    public static Figure Catcher(SceneObject? parent) => Gloved(parent, CatcherRow, Role.Catcher, "KeeperIdle1");

    /// <summary>For the menus: he stands with the bat on his shoulder, and answers "IdleBreath" and "FCelebration".</summary>
    public static Figure Preview(SceneObject? parent, int character)
    {
        var (animator, body) = Stand(parent, character, Role.Batter, Repertoire.Preview, "IdleBreath");
        var (bat, wearsCap) = (AddBat(animator), character <= LastPreviewInCap);
        animator.SceneObject.Add(new JerseyController
        {
            data = Wardrobe,
            TextureIndex = character,
            jersey = body,
            bat = bat,
            cap = wearsCap ? AddCap(animator) : null,
            helmet = wearsCap ? null : AddHelmet(animator),
        });
        return new(animator.SceneObject, animator) { Bat = bat.SceneObject };
    }

    private static Figure Gloved(SceneObject? parent, int character, Role role, string firstTrigger)
    {
        var (animator, body) = Stand(parent, character, role, Repertoire.Fielder, firstTrigger);
        var cap = AddCap(animator);
        if (role == Role.Catcher)
            cap.Transform.LocalRotation = Rotations.Euler(-22, 0, 0) * Rotations.Euler(0, 180, 0);
        AddLooks(animator, character).BowlingPlayersJercyList = new() { Jersey = body, Cap = cap };
        return new(animator.SceneObject, animator)
        {
            LeftHandBall = AddBall(animator, Rig.LeftHand, InGlove),
            RightHandBall = AddBall(animator, Rig.RightHand, InFingers),
        };
    }

    private static MeshSet BodyOf(int character, Role role) =>
        Bodies.GetOrAdd((character, role), static key => new(() => new(fineness => BodyMesh.Make(Cast.Rows[key.Character], key.Role, fineness)))).Value;

    private static (SkeletonAnimator Animator, MeshRenderer Body) Stand(
        SceneObject? parent, int character, Role role, IReadOnlyDictionary<string, AnimationClip> clips, string firstTrigger)
    {
        var who = Cast.Rows[character];
        var root = new SceneObject(who.Name, parent);
        var animator = root.Add(new SkeletonAnimator
        {
            Skeleton = Physique.Of(who.Build).Skeleton,
            Clips = clips,
            FirstTrigger = firstTrigger,
            LoopOffset = character * LoopStagger,
        });
        Attach("Shadow", animator, Rig.Ground, Vector3.Zero).Add(new MeshRenderer { Mesh = Props.Shadow, Materials = [Props.ShadowMaterial] });

        // The heavy fielder has a slot for his hands that no kit fills.
        Material[] materials = [.. Enumerable.Repeat(Wardrobe.PlayerTextureDataList[character].jersey[0], BodyMesh.SlotsOf(who, role).Count)];
        if (who.Build == PlayerModelIndexHandler.ModelType.Fat && role == Role.Fielder)
            materials[0] = Props.Plain;
        return (animator, new SceneObject("Body", root).Add(BodyOf(character, role).Renderer(materials, animator)));
    }

    private static PlayerModelIndexHandler AddLooks(SkeletonAnimator animator, int character) =>
        animator.SceneObject.Add(new PlayerModelIndexHandler { ModelIndex = character, CurrentModelType = Cast.Rows[character].Build });

    private static SceneObject Attach(string name, SkeletonAnimator animator, int bone, Vector3 offset)
    {
        var part = new SceneObject(name, animator.SceneObject);
        part.Transform.FollowBone(animator, bone);
        part.Transform.LocalPosition = offset;
        return part;
    }

    private static MeshRenderer AddCap(SkeletonAnimator animator) =>
        Attach("Cap", animator, Rig.Head, Rig.Skull).Add(Headgear.Cap.Renderer([Wardrobe.cap[0]]));

    private static MeshRenderer AddHelmet(SkeletonAnimator animator) =>
        Attach("Helmet", animator, Rig.Head, Rig.Skull).Add(Headgear.Helmet.Renderer([Wardrobe.helmetMateral]));

    private static MeshRenderer AddBat(SkeletonAnimator animator)
    {
        var bat = Attach("Bat", animator, Rig.RightHand, Rig.Fist);
        bat.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        return bat.Add(Props.Bats.Renderer([Wardrobe.batsData[0].BatMaterial]));
    }

    private static SceneObject AddBall(SkeletonAnimator animator, int hand, Vector3 offset)
    {
        var ball = Attach("Held ball", animator, hand, offset);
        ball.Add(new MeshRenderer { Mesh = Props.Ball, Materials = [Props.Plain] });
        ball.Hide();
        return ball;
    }
}
