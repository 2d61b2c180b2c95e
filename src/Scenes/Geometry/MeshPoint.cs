namespace Bandbox.Scenes;

/// <summary>A vertex to be. What it leaves out comes from the <see cref="MeshBuilder"/>'s pen.</summary>
public readonly record struct MeshPoint(Vector3 Position, Vector2? Uv = null, Color? Color = null, BoneWeights? Bones = null)
{
    public static implicit operator MeshPoint(Vector3 position) => new(position);
}
