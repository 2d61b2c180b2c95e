/*
 * Lays the field's dirt as flat coloured shapes: round patches, the base paths, the infield and
 * the track along the wall. LayDirt places them through Patch, Strip and LayInfield, which put
 * solid colour in Layer.Dirt and a rim that fades to nothing in Layer.Fringe. Wear then tints the
 * places where players stand, with see-through smudges in Layer.Marks. OnDiamond takes its two
 * distances along the two base lines.
 */
using static Bandbox.Scenes.FieldLayout;

namespace Bandbox.Scenes;

internal sealed partial class Ground
{
    private const float HomeRadius = 4.3f;
    private const float MoundRadius = 3.3f;
    private const float PathHalfWidth = 1;
    /// <summary>
    /// IsUnderInfield uses this radius too, so a change also moves the limit at which mown squares
    /// count as hidden.
    /// </summary>
    private const float InfieldRadius = 36;
    private const float TrackWidth = 5;
    private const float SoftEdge = 0.26f;

    private static readonly Vector3 Mound = new(0, 0, ReleasePoint.Z - 0.6f);

    /// <summary>Whether the infield's dirt hides all of a mown square, given by its corner nearest the plate.</summary>
    private static bool IsUnderInfield(Vector2 corner) =>
        MathF.Min(corner.X, corner.Y) >= 0 && MathF.Max(corner.X, corner.Y) >= BasePath - SoftEdge
        && new[] { Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight }.Select(at => corner + at * MownWidth)
            .All(point => Vector3.Distance(OnDiamond(point.X, point.Y), Mound) < InfieldRadius - SoftEdge);

    private void LayDirt()
    {
        Patch(Plate, HomeRadius, 40);
        Patch(Mound, MoundRadius, 28);
        for (var number = 1; number <= 3; number++)
            Patch(Base(number), 4.4f, 24);

        // The paths run from the plate to the two nearest bases, 1 to either side of the base
        // line. Their ends get no fringe of their own, but lie within the round patches.
        Strip([OnDiamond(0, -PathHalfWidth), OnDiamond(BasePath, -PathHalfWidth)], [OnDiamond(0, PathHalfWidth), OnDiamond(BasePath, PathHalfWidth)]);
        Strip([OnDiamond(-PathHalfWidth, 0), OnDiamond(-PathHalfWidth, BasePath)], [OnDiamond(PathHalfWidth, 0), OnDiamond(PathHalfWidth, BasePath)]);
        LayInfield();

        // The on-deck circles.
        Patch(At(14, 175), 1.5f, 16);
        Patch(At(14, 5), 1.5f, 16);

        // A section lies between two posts, hence one post more than there are sections.
        var posts = Enumerable.Range(0, Perimeter.SectionCount + 1).ToArray();
        Vector3[] Line(float inside) => [.. posts.Select(post => Perimeter.Point(post, new(-inside, 0)))];
        var track = park.Dirt.Shaded(0.9f);
        // The track starts 0.5 beyond the wall line, so no gap shows at the wall's foot, and is
        // darkest there. It reaches its plain colour at 0.9 inside, keeps it up to 5 and fades out
        // by 5.52. Neighbouring ribbons share an edge and its colour, so no seam shows.
        Ribbon(Layer.Dirt, Line(-0.5f), track.Shaded(0.62f), Line(0.9f), track);
        Ribbon(Layer.Dirt, Line(0.9f), track, Line(TrackWidth), track);
        Ribbon(Layer.Fringe, Line(TrackWidth), track, Line(TrackWidth + SoftEdge * 2), track.WithAlpha(0));
    }

    // From the base lines out to an arc about the mound.
    private void LayInfield()
    {
        const int Steps = 14;
        const float Inner = BasePath - 1.6f;
        var centre = Vector3.Dot(Mound - Plate, ToFirst);
        // The angle at which the arc meets the outer edge of the base path: there centre + sin *
        // InfieldRadius comes to -PathHalfWidth. Asin gives NaN if centre exceeds 35.
        var overhang = MathF.Asin((centre + PathHalfWidth) / InfieldRadius);
        var (inner, outer) = (new Vector3[Steps * 2 + 1], new Vector3[Steps * 2 + 1]);
        // Works out half the infield and mirrors it by swapping the two distances. With 14 steps
        // the arrays hold 29 points; the last step, at 45 degrees, writes the middle one, index
        // 14, from both sides with the same value.
        for (var step = 0; step <= Steps; step++)
        {
            var share = step / (float)Steps;
            var (sin, cos) = MathF.SinCos(float.Lerp(-overhang, MathF.PI / 4, share));
            var (along, far, across) = (float.Lerp(-PathHalfWidth, Inner, share), centre + cos * InfieldRadius, centre + sin * InfieldRadius);
            (inner[step], outer[step]) = (OnDiamond(Inner, along), OnDiamond(far, across));
            (inner[^(step + 1)], outer[^(step + 1)]) = (OnDiamond(along, Inner), OnDiamond(across, far));
        }

        Strip(inner, outer);
    }

    private void Patch(Vector3 centre, float radius, int sides)
    {
        var rim = Circle(centre, radius, radius, sides);
        Fan(Layer.Dirt, centre, park.Dirt, rim, park.Dirt);
        Ribbon(Layer.Fringe, rim, park.Dirt, Circle(centre, radius + SoftEdge, radius + SoftEdge, sides), park.Dirt.WithAlpha(0), isClosed: true);
    }

    /// <summary>
    /// The edges need equally many points, paired by index, because each point's fringe runs
    /// straight away from its partner. For a path with edges at -1 and 1 it ends at -1.26 and 1.26.
    /// </summary>
    private void Strip(Vector3[] one, Vector3[] other)
    {
        Ribbon(Layer.Dirt, one, park.Dirt, other, park.Dirt);
        Soften(one, other);
        Soften(other, one);

        void Soften(Vector3[] edge, Vector3[] opposite) =>
            Ribbon(Layer.Fringe, edge, park.Dirt, [.. edge.Zip(opposite, (point, away) => point + (point - away).Normalized() * SoftEdge)], park.Dirt.WithAlpha(0));
    }

    // Scuffed clay where feet stand, and the light and shade that make the flat mound look raised.
    private void Wear()
    {
        var (damp, dry) = (park.Dirt * new Color(0.7f, 0.56f, 0.5f, 0.5f), Color.Hex(0xffdcb0, 0.4f));
        Smudge(Plate + Vector3.UnitX * BoxMiddle, 0.7f, 1.2f, damp);
        Smudge(Plate - Vector3.UnitX * BoxMiddle, 0.7f, 1.2f, damp);
        Smudge(Plate + Vector3.UnitZ * 2.2f, 0.9f, 0.8f, damp);
        Smudge(Mound + new Vector3(-0.9f, 0, 1), 2.3f, 2.2f, damp);
        Smudge(Mound + new Vector3(0.4f, 0, -0.5f), 2.5f, 2.4f, dry);
        for (var number = 1; number <= 3; number++)
            Smudge(Base(number), 2.4f, 2.4f, damp.WithAlpha(0.35f));
    }

    private void Smudge(Vector3 centre, float radiusX, float radiusZ, Color color) =>
        Fan(Layer.Marks, centre, color, Circle(centre, radiusX, radiusZ, 12), color.WithAlpha(0));
}
