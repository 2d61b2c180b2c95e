/*
 * Models the arms, legs, fists, fielding glove and shoes. Make reaches these methods through At,
 * which puts the origin at the joint and mirrors the left side, so limb heights count from the
 * joint and turn negative below it. Arms and legs pass as rings through AddLimb to Sweep, hands
 * are built of blobs, and the shoe is a loft of its own. Paint sets the colour of whatever is
 * added next, so it has to come first.
 */
using static Bandbox.Scenes.Fineness;

namespace Bandbox.Scenes;

internal sealed partial class BodyMesh
{
    private static readonly Color Leather = Color.Hex(0xB9692B), Pocket = Color.Hex(0x6E3717), Lacing = Color.Hex(0xEBB872);

    /// <summary>
    /// Rings run bottom to top. Far keeps 4 of them, Mid 6 and Near all 12; both end rings are
    /// marked Far, so the arm keeps its length at each fineness.
    /// </summary>
    private void AddArm(int bone) => AddLimb(bone, Rig.UpperArmLength, build.Arms, KitSheet.Arm,
    [
        Round(-0.61f, 0.047f, Far), Round(-0.55f, 0.056f, Near), Round(-0.46f, 0.069f, Near), Round(-0.38f, 0.077f, Mid), Round(-0.31f, 0.07f, Far),
        Round(-0.25f, 0.079f, Near), Round(-0.175f, 0.083f, Near), Round(-0.17f, 0.1f, Mid), Round(-0.07f, 0.101f, Near), Round(0.005f, 0.089f, Far),
        Round(0.056f, 0.06f, Near), Round(0.08f, 0, Far),
    ]);

    /// <summary>
    /// The rings at -0.545 and -0.535 lie 1 cm apart but differ in radius by 0.017, which makes a
    /// ledge rather than a taper.
    /// </summary>
    private void AddLeg(int bone) => AddLimb(bone, Rig.ThighLength, build.Legs, KitSheet.Leg,
    [
        Round(-0.82f, 0.056f, Far), Round(-0.71f, 0.063f, Near), Round(-0.6f, 0.086f, Mid, z: -0.01f), Round(-0.545f, 0.086f, Near, z: -0.008f),
        Round(-0.535f, 0.103f, Mid), Round(-0.48f, 0.11f, Near), Round(-0.41f, 0.107f, Far), Round(-0.34f, 0.114f, Near), Round(-0.22f, 0.128f, Near),
        Round(-0.09f, 0.132f, Far), Round(0, 0.112f, Near), Round(0.08f, 0.06f, Far),
    ]);

    private static Section Round(float y, float radius, Fineness from, float z = 0) => new(y, radius, radius, from, z);

    private void AddLimb(int bone, float upperLength, float girth, KitSheet.Patch patch, Section[] sections)
    {
        const float Bend = 0.085f;
        // The middle joint lies at y = -upperLength, where the two bones share a ring equally; the
        // blend runs from 0.085 above it to 0.085 below. This needs bone + 1 to be the limb's
        // lower half. Girth leaves y alone, so joints and weights still fit.
        Sweep(sections, fineness.Pick(12, 6, 4), patch,
            y => BoneWeights.Between(bone, bone + 1, Maths.InverseLerp(Bend, -Bend, y + upperLength)),
            point => point * new Vector3(girth, 1, girth * Stockiness));
    }

    /// <summary>
    /// The fist takes on 45% of the arm's change in girth: Arms of 1.2 scales it by 1.09.
    /// </summary>
    private void AddFist() => mesh.Within(Matrix4x4.CreateScale(float.Lerp(1, build.Arms, 0.45f)), () =>
    {
        Paint(slots.Hands, role == Role.Batter ? Theme.Cream : who.Skin);
        mesh.Blob(fineness, new(0.004f, -0.07f, 0), new(0.06f, 0.078f, 0.07f));
        if (fineness != Near)
            return;

        mesh.Blob(Mid, new(-0.036f, -0.066f, 0.056f), new(0.027f, 0.046f, 0.027f), new(-15, 0, -20));
        for (var finger = 0; finger < 4; finger++)
            mesh.Blob(Mid, new(-0.012f, -0.118f, 0.048f - finger * 0.032f), new(0.025f, 0.048f, 0.022f), new(0, 0, 100));
    });

    private void AddGlove()
    {
        Paint(slots.Hands, Leather);
        // The simpler meshes get a single ellipsoid, and Far uses the Mid shape too.
        if (fineness != Near)
        {
            mesh.Blob(Mid, new(-0.005f, -0.15f, 0.01f), new(0.07f, 0.18f, 0.15f));
            return;
        }

        mesh.Blob(Near, new(0.005f, -0.12f, 0), new(0.066f, 0.16f, 0.135f));
        mesh.Blob(Mid, new(-0.045f, -0.13f, 0.125f), new(0.042f, 0.115f, 0.042f), new(-22, 0, -14));
        for (var finger = 0; finger < 4; finger++)
        {
            // Finger 1 is the longest: edge runs 1, 0, 1, 2, so finger 3 sits 0.032 higher than
            // finger 1.
            var edge = MathF.Abs(finger - 1f);
            mesh.Blob(Mid, new(-0.018f - 0.012f * edge, -0.21f + 0.016f * edge, 0.05f - finger * 0.05f), new(0.044f, 0.112f, 0.04f), new(finger * 4 - 2, 0, -18));
        }

        Paint(slots.Hands, Pocket);
        mesh.Blob(Mid, new(-0.042f, -0.135f, 0.015f), new(0.028f, 0.088f, 0.082f));
        Paint(slots.Hands, Lacing);
        mesh.Blob(Mid, new(-0.035f, -0.225f, 0.11f), new(0.022f, 0.075f, 0.06f), new(-15, 0, -16));
    }

    private void AddShoe()
    {
        const float Heel = -0.115f, Toe = 0.265f, Collar = 0.2f;
        (float Z, float Width, float Height, Fineness From)[] sections =
        [
            (Heel, 0, 0.1f, Far), (-0.1f, 0.058f, 0.16f, Near), (-0.06f, 0.078f, Collar, Far), (0.05f, 0.084f, 0.19f, Mid),
            (0.11f, 0.09f, 0.135f, Near), (0.19f, 0.088f, 0.112f, Far), (0.245f, 0.06f, 0.085f, Near), (Toe, 0, 0.05f, Far),
        ];
        var sides = fineness.Pick(10, 6, 4);
        Paint(slots.Shoes, Color.White);
        mesh.Loft([.. sections.Where(ring => ring.From <= fineness).Select(ring => Enumerable.Range(0, sides).Select(side =>
        {
            // The half step puts four sides at 45, 135, 225 and 315 degrees, giving the coarsest
            // shoe two points on the sole and two on top.
            var (sin, cos) = float.SinCosPi((2f * side + 1) / sides);

            // The lower half is pressed flat into a sole.
            var y = ring.Width == 0 ? ring.Height / 2 : ring.Height * MathF.Max(0, 0.36f - 0.64f * sin);
            // Collar is the tallest ring's height, so v stays between 0 at the collar and 1 at the
            // sole.
            var uv = KitSheet.Shoe.At(Maths.InverseLerp(Heel, Toe, ring.Z), 1 - y / Collar);
            return new MeshPoint(new(ring.Width * cos * float.Lerp(1.05f, build.Legs, 0.5f), y + Rig.Tread.Y, ring.Z), uv);
        }).ToArray())], isClosed: true);
    }
}
