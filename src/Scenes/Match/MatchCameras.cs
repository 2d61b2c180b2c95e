using static Bandbox.Scenes.FieldLayout;

namespace Bandbox.Scenes;

/// <summary>The match camera, the runner's inset and every stored pose.</summary>
public sealed class MatchCameras
{
    /// <summary>Where the two figures of the closing picture stand, between the plate and the mound.</summary>
    internal static readonly Vector3 Podium = Plate + new Vector3(0, 0, -15);

    private static readonly Vector3 Zone = Plate + new Vector3(0, 1.05f, 0);

    // Both see only the inside of the park, whose sky and land close round the field.
    public MatchCameras()
    {
        Main = new SceneObject("Main Camera").Add(new Camera { Near = 0.5f, IsEnclosed = true });
        Main.SceneObject.Add(new StepSmoothing());
        Main.CopyPose(Intro);
        Runner = new SceneObject("Runner Camera").Add(new Camera { FieldOfView = 38, Near = 0.5f, Target = RunnerPicture, IsEnclosed = true });
    }

    public Camera Main { get; }
    public Camera Runner { get; }
    public CameraPicture RunnerPicture { get; } = new("Runner", new(256, 160));

    public Camera Intro { get; } = Pose("Intro", Plate + new Vector3(0, 9, 15), Plate + new Vector3(0, 9, -90), 48);
    public Camera Batting { get; } = Pose("Batting", Plate + new Vector3(-0.15f, 2.35f, 6), Plate + new Vector3(-0.15f, 0.5f, -24), 42);

    // A long lens from behind the pitcher and off to his side, which leaves him out of the picture and the zone clear;
    // then a step back to see the wind-up, and in again behind the ball.
    public Camera Target { get; } = Pose("Target", Plate + new Vector3(-3, 2.3f, -35), Zone + new Vector3(0.2f, 0.05f, 0), 7.2f);
    public Camera WindUpStart { get; } = Pose("Wind-up start", Plate + new Vector3(-3.2f, 2.4f, -32), Zone, 26);
    public Camera WindUp { get; } = Pose("Wind-up", Plate + new Vector3(-1.5f, 2.5f, -35), Zone + new Vector3(1, -0.8f, 0), 18);
    public Camera AfterThrow { get; } = Pose("After the throw", Plate + new Vector3(-1.2f, 2.3f, -23), Zone + new Vector3(1, 0, 0), 14);

    public Camera Result { get; } = Pose("Result", Podium + new Vector3(0, 1.4f, 7.6f), Podium + new Vector3(0, 1.85f, 0), 34);

    private static Camera Pose(string name, Vector3 position, Vector3 lookAt, float fieldOfView) =>
        Marks.At(name, position, lookAt).SceneObject.Add(new Camera { FieldOfView = fieldOfView, Enabled = false });
}
