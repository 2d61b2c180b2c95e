namespace Bandbox.Desktop;

/// <summary>Everything that decides how one run of triangles looks, but for the view.</summary>
internal readonly record struct StillKey(MeshBuffer Buffer, int FirstIndex, int IndexCount, Material Material, Color Color, Matrix4x4 ToWorld)
{
    public static StillKey Of(in DrawItem item) => new(item.Buffer, item.FirstIndex, item.IndexCount, item.Material, item.Color, item.ToWorld);
}

/// <summary>What a view is drawn from besides its items.</summary>
internal readonly record struct StillView(Camera Camera, Lighting Lighting, QualityProfile Quality, Matrix4x4 WorldToClip, Vector3 Eye, Color Background)
{
    public static StillView Of(in View view) =>
        new(view.Camera, view.Lighting, view.Quality, view.WorldToClip, view.Eye, view.Camera.Background);
}

/// <summary>How a frame is drawn with the layer.</summary>
internal enum StillUse
{
    /// <summary>All afresh, without it.</summary>
    None,

    /// <summary>It is drawn anew, and the frame is made from it as for <see cref="Copy"/>.</summary>
    Make,

    /// <summary>The frame starts as the finished still picture, and only round what is not kept is drawn over it.</summary>
    Copy,

    /// <summary>The shown picture still holds the last frame: only where something changed is it drawn again.</summary>
    Mend,
}

/// <summary>How the layer keeps an item of the list.</summary>
internal enum Keeping : byte
{
    /// <summary>Drawn in every frame, where it lies in the area drawn.</summary>
    None,

    /// <summary>On the still surface, with its depth: never drawn again while the layer serves.</summary>
    Solid,

    /// <summary>Blended into the finished still picture, and drawn again only where the frame draws over something.</summary>
    Blended,
}
