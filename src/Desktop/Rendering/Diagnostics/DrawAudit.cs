using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <param name="What">The object, and the slot of its mesh.</param>
/// <param name="Shading">The switches of the shader that drew it.</param>
/// <param name="Fragments">Those the driver rasterised, hidden ones too: a software driver counts them before the depth test.</param>
/// <param name="Samples">Those that passed the depth test.</param>
public readonly record struct AuditedDraw(string Camera, string What, string Shading, int Triangles, long Fragments, long Samples);

/// <summary>
/// A tuning aid: what each draw of the world cost the driver, to find overdraw, draws that reach nothing and the costly
/// shader paths. Each draw waits for the driver, so frames drawn under an audit are slow.
/// </summary>
public sealed class DrawAudit
{
    // From GL_ARB_pipeline_statistics_query, which the bindings do not name.
    private const QueryTarget FragmentShaderInvocations = (QueryTarget)0x82F4;

    private readonly GL gl;
    private readonly uint fragments, samples;
    private readonly List<AuditedDraw> draws = [];

    internal DrawAudit(GL gl) => (this.gl, fragments, samples) = (gl, gl.GenQuery(), gl.GenQuery());

    public IReadOnlyList<AuditedDraw> Draws => draws;

    public void Clear() => draws.Clear();

    internal void Begin()
    {
        gl.BeginQuery(FragmentShaderInvocations, fragments);
        gl.BeginQuery(QueryTarget.SamplesPassed, samples);
    }

    internal void End(in DrawItem item, Features features, Camera camera, int triangles)
    {
        gl.EndQuery(FragmentShaderInvocations);
        gl.EndQuery(QueryTarget.SamplesPassed);
        gl.GetQueryObject(fragments, QueryObjectParameterName.Result, out long shaded);
        gl.GetQueryObject(samples, QueryObjectParameterName.Result, out long passed);
        var what = item.Source is { } source ? $"{PathOf(source.SceneObject)}#{item.Slot}" : "trail";
        draws.Add(new(camera.SceneObject.Name, what, features == 0 ? "Plain" : $"{features}", triangles, shaded, passed));
    }

    private static string PathOf(SceneObject thing) => thing.Parent is { } parent ? $"{PathOf(parent)}/{thing.Name}" : thing.Name;
}
