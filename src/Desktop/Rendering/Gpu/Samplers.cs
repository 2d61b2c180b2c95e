/*
 * Reads textures through sampler objects, whose settings override the texture's own, so one
 * texture can be filtered differently from draw to draw. Each pair of filtering and wrap is made
 * when first bound and then reused.
 */
using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>Ways to read a texture, cheapest first.</summary>
internal enum Filtering { FullSize, NearestMipmap, BlendedMipmaps, Anisotropic }

/// <summary>One sampler for each way of filtering, clamped and repeating.</summary>
internal sealed class Samplers(GL gl)
{
    private const float Anisotropy = 8;

    private readonly uint[,] samplers = new uint[Enum.GetValues<Filtering>().Length, 2];

    public void Bind(Filtering filtering, bool repeats = false)
    {
        // Taken by reference so that the new handle is stored in the array. OpenGL never names a
        // sampler 0, so 0 means not made yet.
        ref var sampler = ref samplers[(int)filtering, repeats ? 1 : 0];
        if (sampler == 0)
            sampler = Make(filtering, repeats);

        gl.BindSampler(0, sampler);
    }

    private uint Make(Filtering filtering, bool repeats)
    {
        var sampler = gl.GenSampler();
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)(filtering switch
        {
            Filtering.FullSize => GLEnum.Linear,
            Filtering.NearestMipmap => GLEnum.LinearMipmapNearest,
            _ => GLEnum.LinearMipmapLinear,
        }));
        // Without the extension, this level filters just as BlendedMipmaps does.
        if (filtering == Filtering.Anisotropic && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
            gl.SamplerParameter(sampler, SamplerParameterF.MaxAnisotropy, Anisotropy);

        return sampler;
    }
}
