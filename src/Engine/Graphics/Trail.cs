namespace Bandbox.Engine;

/// <summary>A ribbon along the path where its object was lately drawn.</summary>
public sealed class Trail : Component
{
    private readonly List<(Vector3 Position, double Time)> points = [];

    /// <summary>How long a point lasts.</summary>
    public float Seconds { get; set; } = 0.5f;

    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<(Vector3 Position, double Time)> Points => points;

    /// <summary>As many points as it holds when every tick is as long as a tick can be.</summary>
    public int MostPoints => (int)Math.Ceiling(Seconds / FrameSlicer.LongestTick) + 2;

    public void Clear() => points.Clear();

    protected override void OnWake() => points.EnsureCapacity(MostPoints);

    protected override void OnLateFrame()
    {
        while (points.Count > 0 && Clock.Now - points[0].Time > Seconds)
            points.RemoveAt(0);

        var position = Transform.DrawnMatrix.Translation;
        if (points.Count == 0 || points[^1].Position != position)
            points.Add((position, Clock.Now));
    }
}
