using static Bandbox.Scenes.Fineness;

namespace Bandbox.Scenes;

internal sealed partial class BodyMesh
{
    private static readonly Color Padding = Color.Hex(0x2A3150), Wire = Color.Hex(0xD5DBEA);

    private void AddCatchersGear()
    {
        AddChestPad();
        At(Rig.LeftThigh + 1, AddShinGuard);
        At(Rig.RightThigh + 1, AddShinGuard);
        At(Rig.Head, Rig.Skull, AddMask);
    }

    private void AddChestPad()
    {
        (float Y, float Width, float Z)[] ribs = [(1.08f, 0.15f, 0.13f), (1.18f, 0.19f, 0.14f), (1.28f, 0.21f, 0.15f), (1.38f, 0.22f, 0.155f), (1.48f, 0.23f, 0.125f)];
        foreach (var (index, rib) in ribs.Index())
        {
            Paint(slots.Kit, Padding);
            if (index == ribs.Length - 1)
                PaintInClubColor(KitSheet.Secondary);
            mesh.Bones = TrunkWeights(rib.Y);
            mesh.Blob(fineness, new(0, rib.Y, rib.Z - 0.015f), new(rib.Width * 1.1f, index == ribs.Length - 1 ? 0.075f : 0.125f, 0.112f));
        }
    }

    private void AddShinGuard()
    {
        Paint(slots.Kit, Padding);
        mesh.Blob(fineness, new(0, -0.19f, 0.05f), new(0.105f, 0.21f, 0.1f));
        PaintInClubColor(KitSheet.Primary);
        mesh.Blob(fineness, new(0, 0, 0.06f), new(0.108f, 0.115f, 0.096f));
    }

    private void AddMask()
    {
        var steps = fineness.Pick(12, 6, 4);
        Paint(slots.Kit, Padding);
        Bar(steps, 0.03f, along => new(0.172f * float.SinPi(2 * along), -0.05f + 0.165f * float.CosPi(2 * along), 0.15f + 0.035f * float.CosPi(4 * along)));
        if (fineness == Far)
            return;

        Paint(slots.Kit, Wire);
        foreach (var (y, width) in new[] { (0.055f, 0.15f), (-0.065f, 0.18f), (-0.135f, 0.16f) })
            Bar(steps / 2, 0.009f, along => new(width * float.CosPi(along), y, 0.15f + 0.12f * float.SinPi(along)));
        Bar(2, 0.009f, along => new(0, -0.065f - 0.15f * along, 0.27f - 0.06f * along * along));
    }

    private void Bar(int steps, float radius, Func<float, Vector3> path)
    {
        for (var step = 0; step < steps; step++)
            mesh.Tube(path((step - 0.1f) / steps), path((step + 1.1f) / steps), radius, radius, fineness.Pick(5, 4, 3));
    }
}
