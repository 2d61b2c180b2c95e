namespace Bandbox.Engine;

/// <summary>Draws a mesh with one material for each of its slots. Disable it to hide the mesh alone.</summary>
public sealed class MeshRenderer : Component
{
    public required Mesh Mesh { get; set; }
    public required Material[] Materials { get; set; }

    /// <summary>The material of slot 0.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    /// <summary>Materials it may take later in the scene, so that a host readies their pictures with the scene and not mid-play.</summary>
    public IReadOnlyList<Material> Upcoming { get; set; } = [];

    /// <summary>Set for a skinned mesh, which is then drawn in the animator's space.</summary>
    public SkeletonAnimator? Skin { get; init; }

    /// <summary>Coarser versions with the same slots, finest first, each used below a share of the view's height.</summary>
    public (float BelowViewShare, Mesh Mesh)[] Simpler { get; init; } = [];

    /// <summary>Multiplies every material, for fades and flashes.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Left out below this quality level.</summary>
    public int MinQuality { get; init; }

    /// <summary>Turns the mesh's -z side to whichever camera is drawing.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Grows the mesh with distance so that it always fills at least this share of the view's height.</summary>
    public float MinViewShare { get; init; }
}
