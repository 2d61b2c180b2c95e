/*
 * Sets the target frame rate at wake, whether or not the labels show, and fills in the version and
 * a smoothed frame rate.
 */
namespace Bandbox.Game;

/// <summary>The frame-rate and version labels.</summary>
public sealed class FPSDisplay : Component
{
    private const int FrameRate = 60;
    private const float Smoothing = 0.1f;

    public required Label FpsText, VersionTxt;
    public bool IsShowFPS, IsShowVersion;

    private float deltaTime;

    protected override void OnWake() => App.TargetFrameRate = FrameRate;

    protected override void OnFirstRun()
    {
        VersionTxt.Text = $"V : {App.Version}";
        VersionTxt.SceneObject.SetShown(IsShowVersion);
        FpsText.SceneObject.SetShown(IsShowFPS);
    }

    protected override void OnFrame()
    {
        // Moves the average a tenth of the way to the latest frame time: from 0.020, a frame of
        // 0.010 gives 0.019, shown as 53.
        deltaTime += (Clock.FrameDelta - deltaTime) * Smoothing;
        if (IsShowFPS)
            FpsText.Text = $"Fps : {1 / deltaTime:N0}";
    }
}
