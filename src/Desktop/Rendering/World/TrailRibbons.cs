/*
 * Rebuilds the ribbon of each running trail from its points every frame, because the shape depends
 * on where the eye is. The quads of all trails go into one shared stream, and each trail adds a
 * draw item that covers its own run of indices. Prepare reserves the room beforehand.
 */
using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>Makes trails into ribbons that face the camera, narrowing and fading with age.</summary>
internal sealed class TrailRibbons(GL gl)
{
    private static readonly Material Ribbon = new() { Blend = Blend.Alpha, IsLit = false, IsHazy = false, IsTwoSided = true };

    private readonly QuadStream quads = new(gl);
    private readonly List<Trail> trails = [];

    public void AddTo(DrawList list, in View view)
    {
        Stage.CollectRunning(trails);
        foreach (var trail in trails)
        {
            if (trail.Points.Count < 2 || !view.Camera.Layers.Contains(trail.SceneObject.Layer))
                continue;

            // Remembers where this trail's indices begin, so that its item draws only its own
            // quads.
            var first = quads.IndexCount;
            var before = Across(trail, 0, view.Eye);
            for (var i = 1; i < trail.Points.Count; i++)
            {
                // The far edge of one quad is the near edge of the next, so the ribbon has no gaps
                // at its joints.
                var next = Across(trail, i, view.Eye);
                quads.Add(before.Left, next.Left, next.Right, before.Right);
                before = next;
            }

            var reach = Vector3.Distance(trail.Points[^1].Position, view.Eye);
            list.Add(new DrawItem(quads.Buffer, first, quads.IndexCount - first, Ribbon, trail.Color, Matrix4x4.Identity, reach));
        }

        quads.Upload();
    }

    /// <summary>Makes room for the longest that the trails can grow to.</summary>
    /// <returns>How many items they add to a draw list.</returns>
    public int Prepare(IReadOnlyCollection<Trail> all)
    {
        trails.EnsureCapacity(all.Count);
        // A trail of n points makes n - 1 quads.
        quads.EnsureCapacity(all.Sum(trail => trail.MostPoints - 1));
        return all.Count;
    }

    private static (Vertex Left, Vertex Right) Across(Trail trail, int index, Vector3 eye)
    {
        var points = trail.Points;
        var (position, time) = points[index];
        // With Seconds at 2, a point 0.5 old has an age of 0.25: its alpha is 0.75 and its width a
        // quarter of the way to EndWidth.
        var age = Maths.InverseLerp(0, trail.Seconds, (float)(Clock.Now - time));
        // The direction runs between the neighbours on both sides, or from the point itself at
        // either end.
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        var side = Vector3.Cross(along, eye - position).Normalized() * float.Lerp(trail.StartWidth, trail.EndWidth, age) / 2;
        var color = Color.White.WithAlpha(1 - age).Pack();
        return (new(position - side, default, default, color), new(position + side, default, default, color));
    }
}
