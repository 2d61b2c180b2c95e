namespace Bandbox.Game;

// What comes of a take: the ball into the glove, into the throwing hand, and then a throw, a catch or a decision.
public sealed partial class FielderHandler
{
    private const float CelebrationSeconds = 0.6f;
    private const float CaughtPlayPause = 2;

    /// <summary>How the ball came to him: a hit he fielded, a throw from another fielder, or a pitch that went by.</summary>
    private enum Taking { Fielded, Relayed, Returned }

    // What the next take is, read as it starts.
    private Taking nextTaking;
    private float takingReach, takingHandOver, keeperReturnPause;

    /// <summary>The keeper takes a pitch that went by, and returns it after a pause.</summary>
    public void KeeperPickTheBallFinal(float PickWaitTime, float PickFinishTime, float AnimWaitTimeToBallThrow)
    {
        keeperReturnPause = AnimWaitTimeToBallThrow;
        Take(Taking.Returned, PickWaitTime, PickFinishTime);
    }

    private void Take(Taking taking, float reachSeconds, float handOverSeconds)
    {
        (nextTaking, takingReach, takingHandOver) = (taking, reachSeconds, handOverSeconds);
        takingBall.Start();
    }

    /// <summary>The ball goes into the glove, then into the throwing hand; what comes next depends on how it came.</summary>
    private IEnumerator<Wait> TakingRounds()
    {
        while (true)
        {
            var (taking, handOver, returnPause) = (nextTaking, takingHandOver, keeperReturnPause);
            Ball.DisableBallTrail();
            yield return Wait.Seconds(takingReach);
            Log.Info("BallMeshrenable false");
            Ball.StopBallMovement();
            ShowBallIn(FielderDummyBall_Left);
            yield return Wait.Seconds(handOver);
            ShowBallIn(FielderDummyBall_Right);

            if (taking == Taking.Relayed)
            {
                CheckForOut();
                yield return Wait.Seconds(DecidedPlayPause);
                Log.Info($"--------- ResetAll call from fielder Handler name={SceneObject.Name}");
                if (!Match.IsFinished)
                    GameManager.RaiseResetAll();
            }
            else if (taking == Taking.Returned)
            {
                SetRotateToBattingBallInitPosAngleToPickUp(true);
                yield return Wait.Seconds(returnPause);
                throwing.Start();
            }
            else
            {
                SetRotateToBattingBallInitPosAngleToPickUp(true);
                ListRunOutPoints();
                if (Ball.IsAIBattingMissed || Ball.BattingBallNoOfBounce > 0)
                {
                    throwing.Start();
                }
                else
                {
                    if (CanPutOut)
                    {
                        SetAnim(AnimState.Celebration);
                        Match.SetBatsmanCatchOut();
                        yield return Wait.Seconds(CelebrationSeconds);
                    }

                    yield return Wait.Seconds(CaughtPlayPause);
                    GameManager.RaiseResetAll();
                }
            }

            yield return Wait.RoundEnd;
        }
    }
}
