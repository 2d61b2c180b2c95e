using Silk.NET.OpenGL;

namespace Bandbox.Desktop;

/// <summary>What a quality level pays for.</summary>
/// <param name="Samples">To a pixel, for smooth edges; 0 for none.</param>
/// <param name="HasShine">Rim light and highlights.</param>
/// <param name="Detail">Meshes count as this much larger on screen when one of their versions is chosen.</param>
internal sealed record QualityProfile(int Level, int Samples, Filtering Filtering, bool HasShine, float Detail)
{
    private static readonly QualityProfile[] Levels =
    [
        new(0, Samples: 0, Filtering.NearestMipmap, HasShine: false, Detail: 0.6f),
        new(1, Samples: 4, Filtering.NearestMipmap, HasShine: true, Detail: 1),
        new(2, Samples: 4, Filtering.BlendedMipmaps, HasShine: true, Detail: 1.6f),
        new(3, Samples: 8, Filtering.Anisotropic, HasShine: true, Detail: 3),
    ];

    /// <summary>Every sample of a pixel is shaded by itself, which smooths the insides of surfaces as well.</summary>
    public bool ShadesSamples { get; private init; }

    /// <summary>The levels as far as this renderer can go.</summary>
    public static QualityProfile[] For(GameWindow window) => [.. Levels.Select(level => level.FittedTo(window))];

    private QualityProfile FittedTo(GameWindow window)
    {
        var fitted = this with { Samples = Math.Min(Samples, window.Gl.GetInteger((GetPName)GLEnum.MaxSamples)) };

        // In software, anisotropic filtering costs far more than shading each sample does.
        return window.IsSoftwareRendered && Filtering == Filtering.Anisotropic
            ? fitted with { Filtering = Filtering.BlendedMipmaps, ShadesSamples = window.Gl.IsExtensionPresent("GL_ARB_sample_shading") }
            : fitted;
    }
}
