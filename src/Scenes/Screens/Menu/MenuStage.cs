namespace Bandbox.Scenes;

/// <summary>The 3D side of the menu: the ballpark, the camera, and the spot where players and bats are shown off.</summary>
internal sealed class MenuStage
{
    private const int Stadium = 0;

    private static readonly Vector3 Spot = FieldLayout.Plate + new Vector3(0, 0, -7);

    // Towards left field, away from the score board.
    private static readonly Quaternion Heading = Rotations.Euler(0, -17, 0);

    // The camera looks past the spot, which leaves the right of the screen to the page.
    private static readonly Vector3 Eye = Spot + Vector3.Transform(new(-1, 1.2f, 5.9f), Heading);
    private static readonly Vector3 Gaze = Vector3.Transform(new(0, -0.05f, -1), Heading);

    public MenuStage()
    {
        Ballpark.Build(Stadium, night: false);
        Marks.At("Camera", Eye, facing: Eye + Gaze).SceneObject.Add(new Camera { FieldOfView = 36, KeepsStill = true });
        Stand = Marks.At("Stand", Spot, facing: Eye with { X = Eye.X - 1.2f, Y = 0 }).SceneObject;
    }

    public SceneObject Stand { get; }

    public static void Prepare()
    {
        Ballpark.Prepare(Stadium, night: false);
        Figures.Prepare();
    }

    public JerseyController AddPlayer(int character) => Figures.Preview(Stand, character).Root.Get<JerseyController>();

    /// <summary>A bat larger than life, turning in the air.</summary>
    public SceneObject AddBat()
    {
        var mesh = Figures.BatMesh;
        var holder = new SceneObject("Bat", Stand);
        holder.Transform.LocalPosition = new(0, 1.15f, 0);
        holder.Transform.LocalRotation = Rotations.Euler(0, 0, 32);
        var spinner = new SceneObject("Spinner", holder);
        spinner.Transform.LocalScale = new(1.1f / mesh.Extents.Y);
        spinner.Add(new Spin { Rate = new(0, 50, 0) });
        var bat = new SceneObject("Model", spinner);
        bat.Transform.LocalPosition = -mesh.Centre;
        bat.Add(new MeshRenderer { Mesh = mesh, Materials = [Catalogue.Upgrades.batsData[0].BatMaterial] });
        return holder;
    }
}
