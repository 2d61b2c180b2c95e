namespace Bandbox.Game;

/// <summary>Fits a field of view that was composed for an upright 9:16 screen to the real one.</summary>
public sealed class CameraScaler : Component
{
    private const float ReferenceRatio = 0.5625f;

    /// <summary>For a camera that only stores a pose.</summary>
    public bool IsDisableSceneObject = true;

    protected override void OnWake()
    {
        SceneObject.Get<Camera>().FieldOfView *= ReferenceRatio / (Display.Size.X / Display.Size.Y);
        if (IsDisableSceneObject)
            SceneObject.Hide();
    }
}
