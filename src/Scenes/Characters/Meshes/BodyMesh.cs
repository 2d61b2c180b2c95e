using static Bandbox.Game.PlayerModelIndexHandler;
using static Bandbox.Scenes.Fineness;

namespace Bandbox.Scenes;

internal enum Role { Batter, Fielder, Catcher }

/// <summary>Models a character at rest, skinned to the rig and mapped onto the <see cref="KitSheet"/>.</summary>
internal sealed partial class BodyMesh
{
    // The match sees batter and pitcher side on, where a trunk of natural depth looks thin.
    private const float Stockiness = 1.1f;

    private readonly Character who;
    private readonly Role role;
    private readonly Fineness fineness;
    private readonly Physique build;
    private readonly Slots slots;
    private readonly MeshBuilder mesh;

    private BodyMesh(Character who, Role role, Fineness fineness)
    {
        (this.who, this.role, this.fineness) = (who, role, fineness);
        (build, slots) = (Physique.Of(who.Build), SlotsOf(who, role));
        mesh = new(slots.Count);
    }

    /// <summary>Where the parts go, as the code that dresses a model expects them.</summary>
    public static Slots SlotsOf(Character who, Role role) => who.Build switch
    {
        ModelType.Main_U1 or ModelType.Main_U2 => new(Count: 4, Hands: 0, Kit: 1, Shoes: 2, Face: 3),
        ModelType.Fat when role != Role.Batter => new(Count: 2, Hands: 0, Kit: 1, Shoes: 1, Face: 1),
        _ => new(Count: 1, Hands: 0, Kit: 0, Shoes: 0, Face: 0),
    };

    public static Mesh Make(Character who, Role role, Fineness fineness) => new BodyMesh(who, role, fineness).Make();

    private Mesh Make()
    {
        AddTrunk();
        At(Rig.Head, Rig.Skull, AddHead);
        foreach (var (arm, thigh) in new[] { (Rig.LeftArm, Rig.LeftThigh), (Rig.RightArm, Rig.RightThigh) })
        {
            At(arm, () => AddArm(arm));
            At(arm + 2, arm == Rig.LeftArm && role != Role.Batter ? AddGlove : AddFist);
            At(thigh, () => AddLeg(thigh));
            At(thigh + 2, AddShoe);
        }

        if (role == Role.Catcher)
            AddCatchersGear();
        return SmoothSeat(mesh.Build($"{who.Name} ({role}, {fineness})"));
    }

    /// <summary>Shades the underside of the trunk like the thighs that it runs into, so that the trousers read as one piece.</summary>
    private static Mesh SmoothSeat(Mesh body)
    {
        foreach (ref var vertex in body.Vertices.AsSpan())
        {
            if (vertex.Bones == BoneWeights.Between(Rig.Hips, Rig.Spine, 0))
                vertex.Normal = Vector3.Normalize(vertex.Normal * new Vector3(1, 0.15f, 1));
        }

        return body;
    }

    private void At(int bone, Action add) => At(bone, Vector3.Zero, add);

    /// <summary>Models about a joint. Limbs are modelled as right ones, and mirrored for the left.</summary>
    private void At(int bone, Vector3 offset, Action add)
    {
        var joint = build.Skeleton.RestPosition(bone) + offset;
        mesh.Bones = BoneWeights.Of(bone);
        mesh.Within(Matrix4x4.CreateScale(joint.X < 0 ? -1 : 1, 1, 1) * Matrix4x4.CreateTranslation(joint), add);
    }

    private void Paint(int slot, Color color) => (mesh.Slot, mesh.Color, mesh.Uv) = (slot, color, KitSheet.Plain.Middle);

    private void PaintInClubColor(KitSheet.Patch patch) => (mesh.Slot, mesh.Color, mesh.Uv) = (slots.Kit, Color.White, patch.Middle);

    /// <summary>A tube through level rings, from the bottom up, with its seam on the right. The patch spans the rings' heights.</summary>
    private void Sweep(Section[] sections, int sides, KitSheet.Patch patch, Func<float, BoneWeights> weightsAt, Func<Vector3, Vector3>? shape = null)
    {
        var (bottom, top) = (sections[0].Y, sections[^1].Y);
        Paint(slots.Kit, Color.White);
        mesh.Loft([.. sections.Where(ring => ring.From <= fineness).Select(ring => Enumerable.Range(0, sides + 1).Select(side =>
        {
            var round = side / (float)sides;
            var place = new Vector3(ring.Width * float.CosPi(2 * round), ring.Y, ring.Z + ring.Depth * float.SinPi(2 * round));
            return new MeshPoint(shape?.Invoke(place) ?? place, patch.At(round, Maths.InverseLerp(top, bottom, ring.Y)), Bones: weightsAt(ring.Y));
        }).ToArray())]);
    }

    private void AddTrunk()
    {
        Section[] sections =
        [
            new(0.8f, 0, 0, Far), new(0.815f, 0.17f, 0.085f, Near), new(0.865f, 0.21f, 0.136f, Near, Z: -0.014f),
            new(0.93f, 0.226f, 0.156f, Far, Z: -0.014f), new(1, 0.226f, 0.16f, Near, Z: -0.008f),
            new(1.06f, 0.21f, 0.152f, Mid), new(1.095f, 0.224f, 0.166f, Near), new(1.19f, 0.23f, 0.172f, Far), new(1.3f, 0.252f, 0.186f, Near, Z: 0.008f),
            new(1.4f, 0.272f, 0.186f, Mid, Z: 0.01f), new(1.49f, 0.285f, 0.158f, Far), new(1.55f, 0.235f, 0.125f, Near, Z: -0.008f),
            new(1.595f, 0.108f, 0.098f, Far, Z: -0.006f), new(1.61f, 0.092f, 0.088f, Near), new(1.7f, 0.098f, 0.1f, Far),
        ];
        Sweep(sections, fineness.Pick(18, 10, 6), KitSheet.Trunk, TrunkWeights, Flesh);
    }

    private static BoneWeights TrunkWeights(float y) => y switch
    {
        < 1.19f => BoneWeights.Between(Rig.Hips, Rig.Spine, Maths.InverseLerp(1, 1.19f, y)),
        < 1.6f => BoneWeights.Between(Rig.Spine, Rig.Chest, Maths.InverseLerp(1.19f, 1.4f, y)),
        _ => BoneWeights.Between(Rig.Chest, Rig.Head, Maths.InverseLerp(1.6f, 1.78f, y)),
    };

    /// <summary>Carries a point of the athlete's trunk to this build's.</summary>
    private Vector3 Flesh(Vector3 point)
    {
        var girth = float.Lerp(build.Hips, build.Waist, Maths.SmoothStep(0.92f, 1.14f, point.Y));
        girth = float.Lerp(girth, build.Chest, Maths.SmoothStep(1.16f, 1.46f, point.Y));
        girth = float.Lerp(girth, build.Neck, Maths.SmoothStep(1.53f, 1.6f, point.Y));
        var swell = build.Belly * Bump(1.17f, 0.3f) + (who.IsWoman ? 0.04f * Bump(1.37f, 0.15f) : 0);
        var front = Maths.InverseLerp(0, 0.17f, point.Z);
        return new(point.X * girth, point.Y + build.Rise * Maths.InverseLerp(1.08f, 1.45f, point.Y), point.Z * girth * Stockiness + swell * front);

        float Bump(float at, float reach) => Maths.SmoothStep(reach, 0, MathF.Abs(point.Y - at));
    }

    public readonly record struct Slots(int Count, int Hands, int Kit, int Shoes, int Face);

    /// <param name="From">The coarsest mesh that has this ring.</param>
    private readonly record struct Section(float Y, float Width, float Depth, Fineness From, float Z = 0);
}
