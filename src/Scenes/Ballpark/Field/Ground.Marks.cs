/*
 * Draws the white lines around the plate and along the field, then the plate and the bases. Chalk
 * works in Lime through Line and Stroke, which turn each pair of points into one flat face in
 * Layer.Marks. SetBases adds the plate to that same layer and switches the shared mesh to
 * Layer.Bases for the raised boxes.
 */
using static Bandbox.Scenes.FieldLayout;

namespace Bandbox.Scenes;

internal sealed partial class Ground
{
    private const float BoxMiddle = 1.1f;
    private const float BoxHalfWidth = 0.62f;
    private const float BoxHalfLength = 1.1f;
    private const float LineWidth = 0.06f;
    private const float BaseSize = 0.75f;

    private static readonly Color Lime = Color.White.WithAlpha(0.95f);

    private void Chalk()
    {
        foreach (var side in new[] { -1, 1 })
        {
            var (near, far) = (BoxMiddle - BoxHalfWidth, BoxMiddle + BoxHalfWidth);
            Vector3 Spot(float x, float z) => Plate + new Vector3(x * side, 0, z);
            // The first point comes again at the end to close the box, which spans 0.48 to 1.72
            // sideways from the plate.
            Line(Spot(near, -BoxHalfLength), Spot(far, -BoxHalfLength), Spot(far, BoxHalfLength), Spot(near, BoxHalfLength), Spot(near, -BoxHalfLength));
            Line(Spot(0.75f, BoxHalfLength), Spot(0.75f, 3.1f), Spot(0, 3.1f));

            // The foul line widens with distance, or it would vanish.
            var bearing = CentreBearing + side * (ThirdBaseBearing - CentreBearing);
            // The width grows from 0.078 to 0.2 at the base and to 0.35 at the wall. Both strokes
            // need the same width where they meet, or the line shows a step.
            Stroke(At(1.6f, bearing), At(BasePath, bearing), LineWidth * 1.3f, 0.2f);
            Stroke(At(BasePath, bearing), At(WallDistance, bearing), 0.2f, 0.35f);

            var coach = At(BasePath - 3, bearing + side * 13);
            var (along, away) = (Heading(bearing) * 3, Heading(bearing + side * 90) * 2.5f);
            // Three strokes, 2.5, 6 and 2.5 long; the side farthest out stays open.
            Line(coach - along + away, coach - along, coach + along, coach + along + away);
        }
    }

    private void Line(params Vector3[] points)
    {
        for (var i = 1; i < points.Length; i++)
            Stroke(points[i - 1], points[i], LineWidth, LineWidth);
    }

    private void Stroke(Vector3 from, Vector3 to, float fromWidth, float toWidth)
    {
        // Both vectors are half a unit long, so a stroke 0.06 wide reaches 0.03 to each side and
        // 0.03 past each end, which fills the corners where the strokes of a Line meet. The two
        // points must differ and be level.
        var along = (to - from).Normalized() / 2;
        var across = Vector3.Cross(along, Vector3.UnitY);
        Face(
            Layer.Marks,
            (from - (along + across) * fromWidth, Lime),
            (from - (along - across) * fromWidth, Lime),
            (to + (along + across) * toWidth, Lime),
            (to + (along - across) * toWidth, Lime));
    }

    private void SetBases()
    {
        Vector3[] outline = [new(-0.3f, 0, -0.3f), new(0.3f, 0, -0.3f), new(0.3f, 0, 0), new(0, 0, 0.3f), new(-0.3f, 0, 0)];
        // A dark copy, 1.12 times as large, goes in before the white plate and shows as a thin rim
        // around it.
        Face(Layer.Marks, [.. outline.Select(corner => (Plate + corner * 1.12f, Color.Hex(0x6a4430)))]);
        Face(Layer.Marks, [.. outline.Select(corner => (Plate + corner, Color.White))]);

        mesh.Slot = (int)Layer.Bases;
        mesh.Box(Mound + new Vector3(0, 0, -0.7f), new(0.85f, 0.06f, 0.22f));
        for (var number = 1; number <= 3; number++)
        {
            // Turns the base by 45 degrees about its own middle and then moves it into place. In
            // the other order the turn would swing it around the origin.
            var placement = Matrix4x4.CreateRotationY(MathF.PI / 4) * Matrix4x4.CreateTranslation(Base(number));
            mesh.Within(placement, () => mesh.Box(default, new(BaseSize, 0.22f, BaseSize)));
        }
    }
}
