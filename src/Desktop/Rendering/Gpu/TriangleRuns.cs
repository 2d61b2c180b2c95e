namespace Bandbox.Desktop;

/// <summary>
/// A mesh's indices cut into runs of a few dozen triangles, each with the box around it in the mesh's own space, so that a
/// camera can leave out the runs it cannot see. A mesh is built a piece at a time, so a run's triangles lie close together.
/// </summary>
internal sealed class TriangleRuns
{
    /// <summary>Of each run but the last. Shorter runs leave out more, but each costs a test.</summary>
    public const int Indices = 32 * 3;

    private readonly (Vector3 Centre, Vector3 Extents)[] boxes;

    private TriangleRuns((Vector3, Vector3)[] boxes) => this.boxes = boxes;

    /// <summary>For a buffer whose contents change, which is drawn whole.</summary>
    public static TriangleRuns None { get; } = new([]);

    public int Count => boxes.Length;

    public (Vector3 Centre, Vector3 Extents) this[int run] => boxes[run];

    /// <summary>The run that holds the index at this place in the buffer.</summary>
    public static int Holding(int index) => index / Indices;

    /// <summary>Where the run after the one that holds this index begins.</summary>
    public static int After(int index) => (Holding(index) + 1) * Indices;

    public static TriangleRuns Of(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var boxes = new (Vector3, Vector3)[(indices.Length + Indices - 1) / Indices];
        for (var run = 0; run < boxes.Length; run++)
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var index in indices.Slice(run * Indices, Math.Min(Indices, indices.Length - run * Indices)))
                (min, max) = (Vector3.Min(min, vertices[index].Position), Vector3.Max(max, vertices[index].Position));

            boxes[run] = ((min + max) / 2, (max - min) / 2);
        }

        return new(boxes);
    }
}
