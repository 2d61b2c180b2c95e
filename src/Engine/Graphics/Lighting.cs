namespace Bandbox.Engine;

/// <summary>The light and air of a scene. The first one running is used.</summary>
public sealed class Lighting : Component
{
    /// <summary>Points at the sun.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new(0.4f, 0.8f, 0.45f));

    /// <summary>Multiplies surfaces that face the sun.</summary>
    public Color Sun { get; init; } = Color.White;

    /// <summary>Multiplies surfaces that face away from it.</summary>
    public Color Shade { get; init; } = new(0.6f, 0.65f, 0.8f);

    public Color Rim { get; init; } = Color.White;

    /// <summary>What distant things fade to; the alpha is how far they fade at <see cref="HazeEnd"/>.</summary>
    public Color Haze { get; init; } = Color.Clear;

    public float HazeStart { get; init; } = 100;
    public float HazeEnd { get; init; } = 900;
}
