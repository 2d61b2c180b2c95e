namespace Bandbox.Game;

/// <summary>The pitcher's wind-up and the moment of release, for the human's pitches and the computer's.</summary>
public sealed class BowlerHandler : GenericSingleton<BowlerHandler>
{
    private const float HumanWindUp = 1.79f;
    private const float ComputerWindUp = 1.8f;
    private const float HandBallDelay = 2.5f;

    /// <summary>Set, with the hand ball, by the fielding controller once it has chosen who pitches.</summary>
    public Animator BowlerAnimator = null!;

    public SceneObject DummyBall = null!;
    public AnimState animState;

    public enum AnimState { Idle = 0, Throw = 1 }

    public void SetAnim(AnimState state)
    {
        switch (state)
        {
            case AnimState.Throw:
                animState = state;
                BowlerAnimator.SetTrigger("BowlerThrow1");
                break;
            case AnimState.Idle:
                animState = state;
                EnableDummyBall();
                BowlerAnimator.SetTrigger("BowlerIdle1");

                // The fielders' reset empties every hand a moment after the play.
                CallAfter(HandBallDelay, showHandBall);
                break;
        }
    }

    public void EnableDummyBall() => DummyBall.Show();

    // Every pitch starts the one and calls the other, so they are made once.
    private readonly KeptRoutine release;
    private readonly Action showHandBall;
    private bool isComputerPitching;

    public BowlerHandler() => (release, showHandBall) = (new(this, ReleaseRounds), EnableDummyBall);

    /// <summary>The human's pitch, from the wind-up.</summary>
    public void throwBall()
    {
        isComputerPitching = false;
        release.Start();
    }

    public void throwBallAI()
    {
        isComputerPitching = true;
        release.Start();
    }

    protected override void OnFirstRun() => SetAnim(AnimState.Idle);

    private IEnumerator<Wait> ReleaseRounds()
    {
        while (true)
        {
            var isComputer = isComputerPitching;
            if (isComputer)
            {
                Log.Info("---- throwBallAI");
                BallMovementHandler.Instance.SetAIBowlerBallValues();
            }

            yield return Wait.NextTick;
            SetAnim(AnimState.Throw);
            yield return Wait.Seconds(isComputer ? ComputerWindUp : HumanWindUp);
            DummyBall.Hide();
            GameManager.RaiseActionBowl();
            yield return Wait.RoundEnd;
        }
    }
}
