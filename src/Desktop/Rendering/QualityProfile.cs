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

    /// <summary>The levels as far as this renderer can go. Anisotropic filtering in software costs many frames' time.</summary>
    public static QualityProfile[] Within(int mostSamples, bool isSoftware) =>
    [
        .. Levels.Select(level => level with
        {
            Samples = Math.Min(level.Samples, mostSamples),
            Filtering = isSoftware && level.Filtering == Filtering.Anisotropic ? Filtering.BlendedMipmaps : level.Filtering,
        }),
    ];
}
