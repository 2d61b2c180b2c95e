/*
 * Turns a set of feature flags into one compiled shader program and feeds it the uniforms for a
 * view, an item and a skeleton. The item loop in WorldRenderer builds a variant the first time its
 * flags come up and keeps it. Use must come first, since it binds the program that Pose and
 * Describe then write to; Pose follows when the skin changes, and Describe before each draw.
 */
using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>What a variant of the surface shader does. In capitals with underscores, these are its switches.</summary>
[Flags]
internal enum Features
{
    Picture = 1,
    Lit = 2,
    Shine = 4,
    TwoSided = 8,
    Haze = 16,
    Skin = 32,
    Cutout = 64,
    Blended = 128,
    Additive = 256,

    /// <summary>A cutout's edge covers only some samples of a pixel, so it is smooth.</summary>
    Coverage = 512,
}

/// <summary>One variant of Surface.glsl.</summary>
internal sealed unsafe class SurfaceShader
{
    private readonly GL gl;
    private readonly uint program;
    private readonly int toWorld, normalToWorld, worldToClip, color, eye, hazeRange, bones, toSun, sun, shade, rim, gloss, haze;

    public SurfaceShader(GL gl, Features features)
    {
        // Each set flag becomes a switch named in capitals, so TwoSided turns into TWO_SIDED.
        // Renaming a flag therefore renames the switch that the shader source sees.
        var switches = Enum.GetValues<Features>().Where(feature => features.HasFlag(feature))
            .Select(feature => System.Text.Json.JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString()));
        (this.gl, program) = (gl, ShaderProgram.Build(gl, "Surface", [.. switches, $"MAX_BONES {Skeleton.MaxBones}"]));
        (toWorld, normalToWorld, worldToClip) = (Find(nameof(toWorld)), Find(nameof(normalToWorld)), Find(nameof(worldToClip)));
        (color, eye, hazeRange, bones, toSun) = (Find(nameof(color)), Find(nameof(eye)), Find(nameof(hazeRange)), Find(nameof(bones)), Find(nameof(toSun)));
        (sun, shade, rim, gloss, haze) = (Find(nameof(sun)), Find(nameof(shade)), Find(nameof(rim)), Find(nameof(gloss)), Find(nameof(haze)));
    }

    public void Use(in View view)
    {
        var light = view.Lighting;
        gl.UseProgram(program);
        Set(worldToClip, view.WorldToClip);
        gl.Uniform3(eye, view.Eye);
        gl.Uniform3(toSun, light.ToSun.Normalized());
        gl.Uniform3(sun, light.Sun.ToVector().AsVector3());
        gl.Uniform3(shade, light.Shade.ToVector().AsVector3());
        gl.Uniform2(hazeRange, light.HazeStart, light.HazeEnd);
    }

    public void Describe(in DrawItem item, Lighting light)
    {
        Set(toWorld, item.ToWorld);
        gl.Uniform4(color, item.Color.ToVector());
        // The location is -1 in a variant that does not use the matrix, which saves the inversion.
        // The inverse transpose keeps normals upright under uneven scale: a stretch of 2 along X
        // scales a normal's X by 0.5. A matrix without an inverse is used as it is.
        if (normalToWorld >= 0)
            Set(normalToWorld, Matrix4x4.Invert(item.ToWorld, out var inverse) ? Matrix4x4.Transpose(inverse) : item.ToWorld);

        // Added light fades away in the haze instead of taking its colour.
        gl.Uniform4(haze, (item.Material.Blend == Blend.Additive ? Color.Black.WithAlpha(light.Haze.A) : light.Haze).ToVector());
        gl.Uniform3(rim, light.Rim.ToVector().AsVector3() * item.Material.Rim);
        gl.Uniform1(gloss, item.Material.Gloss);
    }

    public void Pose(SkeletonAnimator skin)
    {
        // Transposing moves the translation into the fourth column, so three rows of four hold all
        // of a bone's movement. The skeleton may have at most MaxBones bones, as the stack buffer
        // is sized for that.
        const int RowsPerBone = 3;
        var count = skin.Skeleton.Bones.Count;
        var rows = stackalloc Vector4[Skeleton.MaxBones * RowsPerBone];
        for (var bone = 0; bone < count; bone++)
        {
            var matrix = Matrix4x4.Transpose(skin.SkinMatrix(bone));
            for (var row = 0; row < RowsPerBone; row++)
                rows[bone * RowsPerBone + row] = matrix.GetRow(row);
        }

        gl.UniformMatrix3x4(bones, (uint)count, false, (float*)rows);
    }

    private int Find(string name) => gl.GetUniformLocation(program, name);

    private void Set(int location, Matrix4x4 matrix) => gl.UniformMatrix4(location, 1, false, (float*)&matrix);
}
