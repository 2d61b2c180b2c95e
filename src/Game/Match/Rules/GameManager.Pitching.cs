/*
 * Takes the human's pitch from aiming to release. OnFrame runs the clock and moves the target
 * while one is being chosen; PitchClick then starts the camera's move behind the pitcher, and
 * BowlerThrowBall starts the throw. The two routines meet in ReadyToThrowBall, which bowlerCam
 * sets and throwAction waits for, so a throw may be asked for before the camera arrives.
 * CurrentGameState decides which of these steps is open.
 */
namespace Bandbox.Game;

// The human's pitch: the target, the camera and the throw.
public sealed partial class GameManager
{
    private const float PitcherViewHold = 0.1f;
    private const float PitcherViewMove = 1;
    private const float PitcherViewSettle = 0.5f;
    private const float ZoomDelay = 0.5f;
    /// <summary>
    /// The zoom ends 0.5 + 1.2 = 1.7 seconds after it is asked for, 0.2 after ReadyToThrowBall is
    /// set at 1.5.
    /// </summary>
    private const float ZoomOverrun = 0.2f;
    private const float WindUpLead = 0.2f;
    private const float AfterThrowDelay = 2;
    private const float AfterThrowMove = 0.5f;

    public required Transform BallSpotTransform;
    public required Camera BallSpotSetCam, BowlerInitCam, BowlerCam1, BowlerCam2, BowlerAfterThrowCam;

    public float BallSpotMinLeftLimit = -0.2f, BallSpotMaxRightLimit = 0.2f;
    public float BallSpotMinDownLimit = 0.44f, BallSpotMaxTopLimit = 1.3f;

    /// <summary>Metres a second while the target is dragged, however fast the drag.</summary>
    public float BallSpotMoveSpeed = 1;

    /// <summary>The target's velocity, from a drag or from the keys.</summary>
    public float BallSpotMoveX, BallSpotMoveY;

    /// <summary>Pixels a frame up to which a drag leaves the target still.</summary>
    public float MoveXDiff, MoveYDIff;

    /// <summary>The camera has arrived behind the pitcher.</summary>
    public bool ReadyToThrowBall;

    private Vector2 prevMousePos;

    /// <summary>The target or the style is being chosen, and the meter has not started.</summary>
    public bool IsChoosingPitch => CurrentGameState is gameState.BallSpotControl or gameState.BallSwingControl;

    public void ShowBowlerSpotSetUI()
    {
        Log.Info("------- ShowBowlerSpotSetUI");
        // A flag left set by the last pitch would let the next throw go before the camera has
        // moved.
        Ball.IsBalkBall = ReadyToThrowBall = false;
        SetBallSpotKeyValues(0, 0);
        BattingAimUIObj.Hide();
        BowlerSpotUIObj.Show();
        Hud.ShowBowlerControls();
        Field.Keeper.Show();
        CurrentHitBatsmanHandler.SetAnim(BattingAnimState.BattingInit);
        // CutTo also ends any tween left from the last throw, which would otherwise drag the
        // camera away.
        CutTo(BallSpotSetCam);
        Ball.MainBallMeshRenderer.Enabled = false;
    }

    public void SetBallSpotKeyValues(float moveX, float moveY) => (BallSpotMoveX, BallSpotMoveY) = (moveX, moveY);

    public void SetCamFieldOfView(float currentVal) => mainCamera.FieldOfView = currentVal;

    public void PitchClick()
    {
        bowlerCam.Start();
        CurrentGameState = gameState.BallPitchBarControl;
    }

    private IEnumerator<Wait> BowlerCamRounds()
    {
        while (true)
        {
            yield return Wait.NextTick;
            BowlerHandler.Instance.SetAnim(BowlerHandler.AnimState.Idle);
            CutTo(BowlerInitCam);
            yield return Wait.Seconds(PitcherViewHold);
            ZoomTo(BowlerCam1, PitcherViewMove + ZoomOverrun, ZoomDelay);
            GlideTo(BowlerCam2.Transform.Position, BowlerCam2.Transform.Rotation, PitcherViewMove, delay: 0);
            yield return Wait.Seconds(PitcherViewMove + PitcherViewSettle);
            // Only a time-out withholds the flag. The state may already be BowlerBowling, when the
            // player threw early, and that throw is still waiting for it.
            ReadyToThrowBall = CurrentGameState != gameState.BallPitchTimeOut;
            yield return Wait.RoundEnd;
        }
    }

    public void BowlerThrowBall()
    {
        // The state leaves BallPitchBarControl below, so a second press, or one after a time-out,
        // does nothing.
        if (CurrentGameState != gameState.BallPitchBarControl)
            return;

        // Without this the countdown could still reach zero and time out a pitch already thrown.
        CancelCalls(PitchCountDown);
        throwAction.Start();
        CurrentGameState = gameState.BowlerBowling;
        Log.Info($"---------- GM BowerThrowBall ISBalk={Ball.IsBalkBall}");
    }

    private IEnumerator<Wait> ThrowActionRounds()
    {
        while (true)
        {
            yield return Wait.Until(isReadyToThrow);
            Ball.ballShadow.Show();
            BowlerHandler.Instance.throwBall();
            yield return Wait.Seconds(WindUpLead);

            var view = BowlerAfterThrowCam.Transform;
            // Takes just the X angle from the stored view and keeps the camera's other two. The
            // glide behind the pitcher takes 1 second of the 1.5 before the flag, so the angles
            // are at rest when read.
            var tilted = Rotations.Euler(mainCamera.Transform.EulerAngles with { X = view.EulerAngles.X });
            ZoomTo(BowlerAfterThrowCam, AfterThrowMove, AfterThrowDelay);
            GlideTo(view.Position, tilted, AfterThrowMove, AfterThrowDelay);
            yield return Wait.RoundEnd;
        }
    }

    protected override void OnFrame()
    {
        // The tutorial returns before the clock, so its pitches have no time limit.
        if (TutorialController.IsActive)
        {
            if (CurrentGameState == gameState.BallSpotControl && IsTutorialPitching)
                MoveTarget();

            return;
        }

        if (IsShowIntro)
            return;

        // The clock runs on at the meter, but the target no longer moves there.
        if (IsChoosingPitch || CurrentGameState == gameState.BallPitchBarControl)
            RunPitchClock();

        if (IsChoosingPitch)
            MoveTarget();
    }

    private void MoveTarget()
    {
        FollowDrag();
        if (BallSpotMoveX == 0 && BallSpotMoveY == 0)
            return;

        var spot = BallSpotTransform.Position;
        // Speed times frame time gives the step, and the clamp stops it at the edge: from X 0.19
        // at speed 1, a 0.02 second frame ends at 0.2, not 0.21. Z stays as it was.
        BallSpotTransform.Position = new(
            Math.Clamp(spot.X + BallSpotMoveX * Clock.Delta, BallSpotMinLeftLimit, BallSpotMaxRightLimit),
            Math.Clamp(spot.Y + BallSpotMoveY * Clock.Delta, BallSpotMinDownLimit, BallSpotMaxTopLimit),
            spot.Z);
    }

    private void FollowDrag()
    {
        // A held pointer overwrites the velocity each frame. With no pointer down or just
        // released, the velocity set by the keys is left alone.
        if (Input.PointerIsDown)
        {
            // Zero means that no position has been kept yet, so the first frame of a drag gives no
            // movement instead of a jump from the origin.
            var moved = prevMousePos == Vector2.Zero ? Vector2.Zero : Input.PointerPosition - prevMousePos;
            prevMousePos = Input.PointerPosition;
            SetBallSpotKeyValues(DragSpeed(moved.X, MoveXDiff), DragSpeed(moved.Y, MoveYDIff));
        }
        else if (Input.PointerWentUp)
        {
            SetBallSpotKeyValues(0, 0);
        }
    }

    /// <summary>
    /// Gives only direction, not drag speed: with slack 3 and speed 1, a move of -8 gives -1, while
    /// 3 or -2 gives 0.
    /// </summary>
    private float DragSpeed(float moved, float slack) => MathF.Abs(moved) > slack ? MathF.CopySign(BallSpotMoveSpeed, moved) : 0;

    /// <summary>
    /// The starting field of view is read at the call, not when the delay ends.
    /// </summary>
    private void ZoomTo(Camera view, float seconds, float delay) =>
        Tweens.Value(mainCamera.SceneObject, mainCamera.FieldOfView, view.FieldOfView, seconds, setFieldOfView).Eased(Ease.Linear).Delayed(delay);

    private void GlideTo(Vector3 position, Quaternion rotation, float seconds, float delay)
    {
        mainCamera.Transform.MoveLocalTo(position, seconds).Eased(Ease.Linear).Delayed(delay);
        mainCamera.Transform.RotateTo(rotation, seconds).Eased(Ease.Linear).Delayed(delay);
    }
}
