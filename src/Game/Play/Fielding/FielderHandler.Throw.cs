namespace Bandbox.Game;

// The throw: to a base after a ball fielded on the ground, or from the keeper back to the pitcher.
public sealed partial class FielderHandler
{
    private const float ReturnArcHeight = 1;
    private const float BaseThrowArcHeight = 4;
    private const float TurnToBaseSeconds = 0.2f;
    private const float WindUpSeconds = 0.75f;

    /// <summary>The runners' bases, in batting order. The throw goes to the first.</summary>
    public List<RunOutPointHandler> ActiveRunOutPointsList { get; } = [];

    public float ThrowDistance { get; private set; }

    private IEnumerator<Wait> ThrowingRounds()
    {
        while (true)
        {
            if (Ball.IsAIBattingMissed)
            {
                Release(Team.Pitcher.Transform, ReturnArcHeight, CameraController.AnimState.None);
            }
            else if (ActiveRunOutPointsList is not [{ FielderAtThisPoint: { } receiver } point, ..])
            {
                GameManager.RaiseResetAll();
            }
            else
            {
                // Waits as long as the base has nobody to take the throw, looking again at each tick.
                do
                    yield return Wait.NextTick;
                while (!point.IsFielderReached);

                Team.TargetFielderThrowPointCamView = receiver;
                Team.ThrowEndCameraViewPoint = point.ThrowEndCameraViewPoint;
                TargetFielderPositionToRotate = point.Transform.Position;
                ThrowDistance = Transform.DistanceTo(receiver);
                yield return Wait.Seconds(TurnToBaseSeconds);

                SetAnim(AnimState.Throw1);
                yield return Wait.Seconds(WindUpSeconds);

                CameraController.Instance.ElapsedTime = 0;
                Release(receiver, BaseThrowArcHeight, CameraController.AnimState.FollowBallThrowInit);
            }

            yield return Wait.RoundEnd;
        }
    }

    private void ListRunOutPoints()
    {
        ActiveRunOutPointsList.Clear();
        foreach (var runner in Match.CurrentBattingTeamDetails.BatsmanData)
        {
            if (runner is { IsInPlay: true, PlayPosition: > 0 } && Team.FielderThrowTargetPoints[runner.PlayPosition] is { } point)
                ActiveRunOutPointsList.Add(point);
        }
    }

    private void Release(Transform target, float arcHeight, CameraController.AnimState view)
    {
        ShowBallIn(hand: null);
        Ball.ActionFieldingBallThrow(FielderDummyBall_Right.Transform, target, arcHeight);
        CameraController.Instance.CurrentAnimState = view;
        Ball.ballShadow.Show();
    }
}
