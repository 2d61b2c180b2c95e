namespace Bandbox.Game;

/// <summary>The small second view that follows the batter while he runs.</summary>
public sealed class RunnerCamHandler : GenericSingleton<RunnerCamHandler>
{
    /// <summary>The camera's object, and the frame that shows its picture.</summary>
    public required SceneObject CamObj, RunnerViewObj;

    /// <summary>Metres behind the batter, and above him.</summary>
    public required float DistanceToPlayer, HeightToPlayer;

    /// <summary>Metres to his right.</summary>
    public float PosOffset = 1;

    public Vector3 LookAtOffset = new(0, 1.5f, 0);
    public bool IsShowRunnerCam;

    public void ActivateRunnerCam()
    {
        IsShowRunnerCam = true;
        CamObj.Show();
        RunnerViewObj.Show();
    }

    public void DisableRunnerCam()
    {
        CamObj.Hide();
        RunnerViewObj.Hide();
    }

    protected override void OnFirstRun() => DisableRunnerCam();

    protected override void OnLateFrame()
    {
        if (!IsShowRunnerCam)
            return;

        var player = GameManager.Instance.CurrentHitBatsmanHandler.Transform;
        CamObj.Transform.Position = player.Position + player.Right * PosOffset - player.Forward * DistanceToPlayer + Vector3.UnitY * HeightToPlayer;
        CamObj.Transform.LookAt(player.Position + LookAtOffset);
    }
}
