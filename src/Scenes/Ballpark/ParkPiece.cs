namespace Bandbox.Scenes;

/// <summary>A part of a park that is drawn or left out as a whole.</summary>
internal sealed record ParkPiece(Mesh Mesh, Material[] Materials, int MinQuality = 0, bool IsTrain = false);
