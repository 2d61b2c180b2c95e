using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

internal enum UiShader { Plain, Picture, Glyph }

/// <summary>What quads must share to be drawn together.</summary>
internal readonly record struct UiBrush(UiShader Shader, Rect Clip, uint Texture = 0, Filtering Filtering = Filtering.FullSize);

/// <summary>Gathers the UI's quads and draws each run that shares a brush in one call.</summary>
internal sealed class UiBatches(GL gl, Samplers samplers, FrameCounts counts)
{
    private readonly uint[] programs = [.. Enum.GetNames<UiShader>().Select(name => ShaderProgram.Build(gl, "Ui", [name.ToUpperInvariant()]))];
    private readonly List<(UiBrush Brush, int FirstIndex)> runs = [];
    private readonly QuadStream quads = new(gl);

    /// <summary>Makes room for this many quads and runs, so that a busier screen than any before costs no garbage.</summary>
    public void EnsureCapacity(int quadCount, int runs)
    {
        quads.EnsureCapacity(quadCount);
        this.runs.EnsureCapacity(runs);
    }

    public void Add(in UiBrush brush, Rect area, Matrix3x2 toScreen, Rect uv, Color color)
    {
        if (runs.Count == 0 || runs[^1].Brush != brush)
            runs.Add((brush, quads.IndexCount));

        var packed = color.Pack();
        quads.Add(Corner(Anchor.BottomLeft), Corner(Anchor.TopLeft), Corner(Anchor.TopRight), Corner(Anchor.BottomRight));

        Vertex Corner(Vector2 at) => new(new(Vector2.Transform(area.At(at), toScreen) / Display.Size * 2 - Vector2.One, 0), default, uv.At(at), packed);
    }

    public void Flush()
    {
        var end = quads.IndexCount;
        quads.Upload();
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        for (var i = 0; i < runs.Count; i++)
        {
            var (brush, first) = runs[i];
            var (min, max) = (Vector2.Round(brush.Clip.Min), Vector2.Round(brush.Clip.Max));
            gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
            gl.UseProgram(programs[(int)brush.Shader]);
            gl.BindTexture(TextureTarget.Texture2D, brush.Texture);
            samplers.Bind(brush.Filtering);
            quads.Buffer.Draw(first, (i + 1 < runs.Count ? runs[i + 1].FirstIndex : end) - first, counts);
        }

        gl.Disable(EnableCap.ScissorTest);
        runs.Clear();
    }
}
