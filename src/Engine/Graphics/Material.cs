namespace Bandbox.Engine;

public enum Blend
{
    Opaque,

    /// <summary>Opaque where the picture is, absent elsewhere: crowds, fences, leaves.</summary>
    Cutout,

    Alpha,

    /// <summary>Adds light: lamps and sparks.</summary>
    Additive,
}

/// <summary>How a surface looks: its colour times its picture times the vertex colours.</summary>
public sealed record Material
{
    public Color Color { get; init; } = Color.White;
    public Picture? Picture { get; init; }
    public Blend Blend { get; init; }

    /// <summary>False for surfaces that glow or have their light painted in.</summary>
    public bool IsLit { get; init; } = true;

    public bool IsHazy { get; init; } = true;
    public bool IsTwoSided { get; init; }

    /// <summary>The picture repeats outside 0 to 1 instead of smearing its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Strength of the rim light, 0 to 1.</summary>
    public float Rim { get; init; }

    /// <summary>Strength of the highlight, 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>Pulls the surface towards the camera in depth only, so that chalk and shadows lie flat without flicker.</summary>
    public int DecalLevel { get; init; }
}
