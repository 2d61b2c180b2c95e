namespace Bandbox.Desktop;

/// <summary>The number of the latest frame and what was drawn in it.</summary>
public sealed class FrameCounts
{
    public long Number { get; private set; }
    public int Triangles { get; internal set; }
    public int DrawCalls { get; internal set; }

    internal void Begin() => (Number, Triangles, DrawCalls) = (Number + 1, 0, 0);
}
