using static Bandbox.Scenes.Fineness;

namespace Bandbox.Scenes;

internal sealed partial class BodyMesh
{
    private const float HeadWidth = 0.188f, HeadDepth = 0.19f;

    private void AddHead()
    {
        AddSkull();
        if (fineness == Far)
            return;

        Paint(slots.Face, who.Skin * Color.Hex(0xFFEAE2));
        mesh.Blob(fineness == Near ? Near : Far, new(0, -0.058f, HeadDepth - 0.006f), new Vector3(0.031f, 0.028f, 0.036f) * who.Nose, new(-20, 0, 0));
        BothSides(() => mesh.Blob(fineness - 1, new(HeadWidth + 0.004f, -0.035f, -0.005f), new(0.022f, 0.048f, 0.036f), new(-8, -28, -8)));
        Paint(slots.Face, who.Hair);
        AddHair();
    }

    private void AddSkull()
    {
        (float Y, float Size, float Z, Fineness From)[] rings =
        [
            (-0.225f, 0, 0.06f, Far), (-0.217f, 0.36f, 0.055f, Near), (-0.19f, 0.64f, 0.038f, Far), (-0.15f, 0.83f, 0.02f, Near), (-0.1f, 0.95f, 0.008f, Mid),
            (-0.045f, 1, 0, Near), (0.01f, 1, 0, Far), (0.07f, 0.985f, 0, Near), (0.125f, 0.88f, 0, Mid), (0.19f, 0.3f, 0, Far),
        ];
        var sides = fineness.Pick(20, 10, 6);
        Paint(slots.Face, Color.White);
        mesh.Loft([.. rings.Where(ring => ring.From <= fineness).Select(ring => Enumerable.Range(0, sides + 1).Select(side =>
        {
            // From the nape round by the right ear, in half turns from the nose.
            var turn = 2f * side / sides - 1;
            var (sin, cos) = float.SinCosPi(turn);
            var low = Maths.SmoothStep(0.02f, -0.17f, ring.Y);
            var beard = who.Beard == Beard.Full ? low * Maths.SmoothStep(-0.3f, 0.4f, cos) : 0;
            var place = new Vector3(
                -sin * HeadWidth * ring.Size * float.Lerp(1, who.Jaw, low),
                ring.Y - 0.035f * beard * Maths.InverseLerp(-0.15f, -0.22f, ring.Y),
                ring.Z + cos * HeadDepth * ring.Size + 0.016f * beard);
            return new MeshPoint(place, KitSheet.OnFace(turn * MathF.PI * HeadWidth, ring.Y));
        }).ToArray())]);
    }

    private void BothSides(Action add)
    {
        add();
        mesh.Within(Matrix4x4.CreateScale(-1, 1, 1), add);
    }

    /// <summary>What stands out under the hat; the rest is painted on.</summary>
    private void AddHair()
    {
        var small = fineness - 1;
        switch (who.HairStyle)
        {
            case HairStyle.Curls:
                RoundTheBack(8, 88, (outward, _) => mesh.Blob(small, outward * 0.172f + new Vector3(0, 0.035f + 0.06f * outward.Z, 0), new(0.058f)));
                RoundTheBack(4, 135, (outward, _) => mesh.Blob(small, outward * 0.15f + new Vector3(0, -0.085f, 0), new(0.058f)));
                break;
            case HairStyle.Mane:
                RoundTheBack(6, 115, (outward, yaw) => mesh.Blob(small, outward * 0.168f + new Vector3(0, -0.085f, 0), new(0.066f, 0.15f, 0.046f), new(-12, yaw, 0)));
                break;
            case HairStyle.Locks:
                RoundTheBack(9, 108, (outward, yaw) => mesh.Blob(small, outward * 0.195f + new Vector3(0, -0.08f, 0), new(0.032f, 0.15f, 0.032f), new(-13, yaw, 0)));
                break;
            case HairStyle.Braids:
                BothSides(() =>
                {
                    for (var knot = 0; knot < 4; knot++)
                        mesh.Blob(small, new(0.16f + 0.02f * knot, -0.075f - 0.062f * knot, -0.085f + 0.012f * knot), new Vector3(0.054f, 0.058f, 0.054f) * (1 - 0.1f * knot));
                });
                break;
            case HairStyle.Ponytail:
                mesh.Bones = BoneWeights.Of(Rig.Hair);
                mesh.Blob(small, new(0, -0.04f, -0.22f), new(0.05f, 0.05f, 0.07f));
                mesh.Blob(fineness, new(0, -0.16f, -0.3f), new(0.075f, 0.17f, 0.07f), new(14, 0, 0));
                break;
        }
    }

    /// <summary>Evenly from one side to the other, starting some degrees from the nose.</summary>
    private static void RoundTheBack(int count, float from, Action<Vector3, float> add)
    {
        for (var i = 0; i < count; i++)
        {
            var yaw = float.Lerp(from, 360 - from, i / (count - 1f));
            add(new(float.SinPi(yaw / 180), 0, float.CosPi(yaw / 180)), yaw);
        }
    }
}
