namespace Bandbox.Game;

/// <summary>Hides a marker's mesh once the scene runs.</summary>
public sealed class DisableMeshRenderer : Component
{
    protected override void OnFirstRun() => SceneObject.Get<MeshRenderer>().Enabled = false;
}

/// <summary>Tries a material in a jersey's third slot.</summary>
public sealed class materialTest : Component
{
    public required MeshRenderer Jersey;
    public required Material JercyMaterial;
    public MeshRenderer? Cap;

    protected override void OnFirstRun() => Jersey.Materials[2] = JercyMaterial;
}

/// <summary>Keeps its apparent size under a parent whose scale changes.</summary>
public sealed class @test : Component
{
    private const float Width = 0.1f;
    private const float Height = 1.5f;

    public required Transform parentObject;
    private Vector3 initialScale;

    protected override void OnFirstRun() => initialScale = Transform.LocalScale;

    protected override void OnFrame() =>
        Transform.LocalScale = initialScale * new Vector3(Width / parentObject.LocalScale.X, Height / parentObject.LocalScale.Y, 1);
}

/// <summary>Follows a target and grows with a bar.</summary>
public sealed class test2 : Component
{
    private const float SmallestScale = 0.8f;

    public required Transform target, Bar;

    protected override void OnFrame()
    {
        var scale = Vector3.One + Bar.LocalScale;
        Transform.Position = target.Position;
        Transform.LocalScale = scale.X <= SmallestScale ? new(SmallestScale) : scale;
    }
}

/// <summary>Marks a model whose animations are being tried out.</summary>
public sealed class AnimTest : Component;

/// <summary>Marks a position of the running board.</summary>
public sealed class RunningBoardPlayerController : Component
{
    public int PlayPosition = -1;
}
