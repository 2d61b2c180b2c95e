using System.Collections.Concurrent;

namespace Bandbox.Scenes;

/// <summary>Puts a park into the scene: its field, stands, skyline, light and the wall that balls bounce off.</summary>
public static class Ballpark
{
    // A ball moves further in a step than it looks ahead, so a thin wall would let it through.
    private const float WallDepth = 6;

    private static readonly ConcurrentDictionary<ParkSetting, Lazy<ParkPiece[]>> Made = new();

    /// <summary>Makes the park's meshes ahead of <see cref="Build"/>. Safe on any thread.</summary>
    public static void Prepare(int stadium, bool night) => PiecesOf(ParkSetting.Of(stadium, night));

    public static SceneObject Build(int stadium, bool night)
    {
        var setting = ParkSetting.Of(stadium, night);
        var park = new SceneObject("Ballpark");
        park.Add(setting.CreateLighting());
        foreach (var piece in PiecesOf(setting))
        {
            var part = new SceneObject(piece.Mesh.Name, park);
            part.Add(new MeshRenderer { Mesh = piece.Mesh, Materials = [.. piece.Materials], MinQuality = piece.MinQuality });
            if (piece.IsTrain)
                part.Add(new TrainRide());
        }

        for (var section = 0; section < Perimeter.SectionCount; section++)
            BuildBoundary(park, section);
        return park;
    }

    private static ParkPiece[] PiecesOf(ParkSetting setting) => Made.GetOrAdd(setting, static key => new(() => Make(key))).Value;

    private static ParkPiece[] Make(ParkSetting setting) => [Ground.Make(setting), Backdrop.Make(setting), .. Stadium.Make(setting)];

    // Apart from what is drawn, because the ball hides the piece that it bounces off.
    private static void BuildBoundary(SceneObject park, int section)
    {
        var wall = new SceneObject($"Boundary {section}", park) { Tag = BallMovementHandler.BoundaryTag, Layer = FieldLayout.BoundaryLayer };
        var outward = Perimeter.Outward(section);
        wall.Transform.SetPose(Perimeter.Middle(section) + outward * WallDepth / 2, Rotations.Look(outward));

        // Longer than its section to close the corners, and as deep as it is high to stop a rolling ball.
        wall.Add(new BoxCollider { Size = new(Perimeter.Length(section) + WallDepth, FieldLayout.WallHeight * 2, WallDepth) });
    }
}
