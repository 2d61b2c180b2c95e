using static Bandbox.Scenes.FieldLayout;

namespace Bandbox.Scenes;

/// <summary>The line of the wall: straight sections between posts, numbered left to right as seen from the field.</summary>
internal static class Perimeter
{
    public const int OutfieldSections = 23;
    public const int SideSections = 11;
    public const int BackstopSection = OutfieldSections + SideSections + 1;
    public const int SectionCount = BackstopSection + 2 + SideSections;

    public static readonly Range Outfield = ..OutfieldSections;
    public static readonly Range FoulGround = OutfieldSections..SectionCount;

    // The outfield wall runs on past the foul poles, so that the longest fouls land in the park.
    private const float SectionDegrees = 5;
    private const float LeftCorner = CentreBearing + OutfieldSections * SectionDegrees / 2;
    private const float BackstopHalfAngle = 22;

    private static readonly Vector3[] Posts = [.. Survey()];

    public static IEnumerable<int> Sections(Range run) => Enumerable.Range(run.Start.Value, run.End.Value - run.Start.Value);

    public static Vector3 Middle(int section) => (Post(section) + Post(section + 1)) / 2;

    public static float Length(int section) => Vector3.Distance(Post(section), Post(section + 1));

    public static Vector3 Along(int section) => Vector3.Normalize(Post(section + 1) - Post(section));

    public static Vector3 Outward(int section) => Vector3.Cross(Along(section), Vector3.UnitY);

    /// <summary>The space of a section: the origin at its foot, x to the right, z into the stands.</summary>
    public static Matrix4x4 Space(int section) => Matrix4x4.CreateWorld(Middle(section), -Outward(section), Vector3.UnitY);

    /// <summary>A point of a cross-section (x behind the wall, y up) at a post, mitred between the two sections that meet there.</summary>
    public static Vector3 Point(int post, Vector2 offset)
    {
        var (before, after) = (Outward(post - 1), Outward(post));
        return Post(post) + (before + after) / (1 + Vector3.Dot(before, after)) * offset.X + Vector3.UnitY * offset.Y;
    }

    /// <summary>To the nearest wall; negative outside the park.</summary>
    public static float DistanceInside(Vector3 point) => Sections(..SectionCount).Min(section => Vector3.Dot(Post(section) - point, Outward(section)));

    private static Vector3 Post(int index) => Posts[(index + SectionCount) % SectionCount];

    private static IEnumerable<Vector3> Survey()
    {
        var radius = BackstopDistance / float.CosPi(BackstopHalfAngle / 180);
        var (left, right) = (At(WallDistance, LeftCorner), At(WallDistance, LeftCorner - OutfieldSections * SectionDegrees));
        return
        [
            .. Enumerable.Range(0, OutfieldSections).Select(post => At(WallDistance, LeftCorner - post * SectionDegrees)),
            .. Side(right, At(radius, 135)),
            At(radius, 135), At(radius, 90 + BackstopHalfAngle), At(radius, 90 - BackstopHalfAngle),
            .. Side(At(radius, 45), left),
        ];

        static IEnumerable<Vector3> Side(Vector3 from, Vector3 to) =>
            Enumerable.Range(0, SideSections).Select(post => Vector3.Lerp(from, to, post / (float)SideSections));
    }
}
