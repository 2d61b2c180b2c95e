/*
 * Checks the rules of a match after each tick and on the game's events, and writes breaches and
 * statistics into the SoakResult. OnPitch takes a snapshot of outs, runs and base positions; Check
 * compares the present totals with it, and OnSwing and OnPlayOver mark the contact and the end of
 * the play. OnPlayOver also renews lastProgress, from which CheckEnd tells a stuck match. The
 * caller ticks the game until IsOver, which follows a result that stands or a match that hangs.
 */
using Bandbox.Game;

namespace Bandbox.Harness;

/// <summary>Watches one match after every tick for what must always hold, and keeps its statistics.</summary>
internal sealed class Umpire
{
    private const double StuckSeconds = 60;
    /// <summary>
    /// Real seconds, which catch a match whose game clock stands still.
    /// </summary>
    private const double PausedSeconds = 600;

    /// <summary>The result must stand for this long; the result screen follows soon after.</summary>
    private const double AfterFinishSeconds = 2;

    private readonly SoakResult result;
    /// <summary>
    /// Taken from the live scene, so the match must be open before an umpire is made.
    /// </summary>
    private readonly GameManager match = GameManager.Instance;
    private readonly BallMovementHandler ball = BallMovementHandler.Instance;
    /// <summary>
    /// Not live, so the first real pitch passes the check in OnPitch.
    /// </summary>
    private Pitch pitch = new(0, 0);
    private (double Game, double Real) lastProgress = (Clock.Now, Clock.RealNow);
    private double? finishedAt;

    public Umpire(SoakResult result)
    {
        this.result = result;
        GameManager.ActionBowl += OnPitch;
        GameManager.ActionBat += OnSwing;
        // The count goes up whether or not the rule holds. ContactAt is set in OnSwing, so the
        // swing event has to come before this one.
        GameManager.ActionGoForRun += () => Require(++pitch.Advances == 1 && pitch.ContactAt is not null, "runners go once, and only on a contact");
        GameManager.ResetAll += OnPlayOver;
    }

    public bool IsOver { get; private set; }

    /// <summary>
    /// Summed over both sides, so the total does not jump when they change places.
    /// </summary>
    private int Outs => match.TeamDetails[0].TotalOutsCount + match.TeamDetails[1].TotalOutsCount;
    private int Runs => match.TeamDetails[0].totalScore + match.TeamDetails[1].totalScore;

    public void Check()
    {
        foreach (var team in match.TeamDetails)
            CheckTeam(team);

        Require(IsFinite(ball.MainBall) && IsFinite(match.mainCamera.Transform), "the ball and the camera have finite positions");
        foreach (var fielder in FieldersController.Instance.Fielders)
            Require(IsFinite(fielder.Transform), "fielders have finite positions");

        // The snapshot stays until the next pitch, so this also covers the time between plays.
        Require(Outs - pitch.OutsBefore is 0 or 1, "a pitch makes at most one out");
        // From 3 runs and 1 out, 5 and 1 or 3 and 2 are fine, but 4 and 2 is a breach.
        Require(Runs >= pitch.RunsBefore && (Runs == pitch.RunsBefore || Outs == pitch.OutsBefore), "a pitch makes runs or an out, not both");
        // CameHome compares the side now batting with the snapshot slot by slot, which has meaning
        // only while that pitch is live.
        if (pitch.IsLive)
            Require(Runs - pitch.RunsBefore <= CameHome(), "every run is a batter who came home in that play");

        CheckEnd();
    }

    /// <summary>Batters of this pitch who have since scored: from third to home, or off the field after a home run.</summary>
    private int CameHome() => match.CurrentBattingTeamDetails.BatsmanData.Zip(pitch.PositionsBefore).Count(slot => slot switch
    {
        ({ IsOut: true }, _) or (_, < 0) => false,
        ({ IsInPlay: false }, _) => true,
        var (batter, before) => before == 3 && batter.PlayPosition == 0,
    });

    /// <summary>
    /// One NaN or infinite component spoils the sum, and squares cannot cancel out, so a single
    /// test covers them all.
    /// </summary>
    private static bool IsFinite(Transform transform) => float.IsFinite(transform.LocalPosition.LengthSquared() + transform.LocalRotation.LengthSquared());

    private void CheckTeam(TeamDetailsHandler team)
    {
        // bases is a bit mask of taken positions: runners on 1 and 3 make binary 1010, and a
        // second runner on 3 finds that bit set.
        var (inPlay, bases) = (0, 0);
        foreach (var batter in team.BatsmanData)
        {
            if (!batter.IsInPlay)
                continue;

            inPlay++;
            Require(!batter.IsOut && batter.PlayPosition >= 0, "a batter in play is not out");
            // Position 0 is home and may be shared, so it is left out.
            Require(batter.PlayPosition <= 0 || (bases >> batter.PlayPosition & 1) == 0, "one runner to a base");
            bases |= 1 << batter.PlayPosition;
        }

        Require(inPlay == team.totalPlayersInPlay, "the count of players in play adds up");
        Require(team.RemainingBallsCount >= 0, "no side gets more pitches than its share");
        // Outs are kept twice, with the batting side and with the other side's bowler.
        Require(team.TotalOutsCount == match.TeamDetails[team == match.TeamDetails[0] ? 1 : 0].BowlerData.OutsCount, "both sides agree on the outs");
    }

    private void CheckEnd()
    {
        // Keeps the first moment of the finish, so the wait is not restarted by later ticks.
        if (match.CurrentGameState == GameManager.gameState.Finish)
            finishedAt ??= Clock.Now;

        if (finishedAt is { } time)
        {
            Require(match.CurrentGameState == GameManager.gameState.Finish, "a finished match stays finished");
            if (Clock.Now - time > AfterFinishSeconds && !IsOver)
                Finish();
        }

        // Both clocks count from the last play that ended, not from the start of the match.
        if (Clock.Now - lastProgress.Game > StuckSeconds || Clock.RealNow - lastProgress.Real > PausedSeconds)
        {
            result.Stuck = $"stuck in {match.CurrentGameState} at {Clock.Now:0.0} s, ball at {ball.MainBall.Position}";
            IsOver = true;
        }
    }

    private void Finish()
    {
        IsOver = true;
        result.HumanWon = match.WinnerTeamIndex == match.MyIndex;
        // The comparison binds before the equality, so a draw has to count as a win for the human:
        // 4 to 4 requires HumanWon.
        Require(result.HumanWon == match.TeamDetails[match.MyIndex].totalScore >= match.TeamDetails[match.OppIndex].totalScore, "the side with more runs wins");
        // Holds only if the save had no wins before this match.
        Require(GameData.WinsCount == (result.HumanWon ? 1 : 0), "a win is counted once");
    }

    private void OnPitch()
    {
        Require(!pitch.IsLive, "one pitch at a time");
        // ToArray copies the positions now; a lazy query would read them after the runners had
        // moved.
        var positions = match.CurrentBattingTeamDetails.BatsmanData.Select(batter => batter.IsInPlay ? batter.PlayPosition : -1).ToArray();
        pitch = new(Outs, Runs) { IsLive = true, PositionsBefore = positions };
    }

    // The ball heard the event first, so it has already decided whether this was a contact.
    private void OnSwing()
    {
        Require(++pitch.Swings == 1, "one swing a pitch");
        // After a miss ContactAt stays null, so the play adds no statistics and runners may not
        // go.
        if (!ball.ActivateBattingBallMovement)
            return;

        pitch.ContactAt = Clock.Now;
        pitch.IsCpuFairBall = !match.IsIamBatting && !ball.IsFoulShot && !match.IsHomeRun;
        result.Note(ball.BattingBallAngle);
    }

    private void OnPlayOver()
    {
        // A second reset right after the first would come within a second and be reported.
        Require(Clock.Now - lastProgress.Game > 1, "a play ends once");
        if (pitch is { IsLive: true, ContactAt: { } contact })
        {
            result.PlaySeconds.Add(Clock.Now - contact);
            result.CpuFairBalls += pitch.IsCpuFairBall ? 1 : 0;
            // An extra out on a fair ball counts as a fly out unless the play ended with a
            // fielder's throw.
            result.CpuFlyOuts += pitch.IsCpuFairBall && Outs > pitch.OutsBefore && match.CurrentGameState != GameManager.gameState.FielderThrow ? 1 : 0;
        }

        pitch.IsLive = false;
        lastProgress = (Clock.Now, Clock.RealNow);
        result.Note(Clock.TickCount);
        // Packs both totals into one number: 7 runs and 3 outs give 703.
        result.Note(Runs * 100 + Outs);
    }

    /// <summary>
    /// Records a rule once per run, with the time of its first breach. The rule's text is the key,
    /// so no rule may begin with the whole text of another.
    /// </summary>
    private void Require(bool holds, string rule)
    {
        if (!holds && !result.Violations.Exists(known => known.StartsWith(rule)))
            result.Violations.Add($"{rule}: broken at {Clock.Now:0.00} s");
    }

    private sealed record Pitch(int OutsBefore, int RunsBefore)
    {
        public bool IsLive { get; set; }
        public int Swings { get; set; }
        public int Advances { get; set; }
        public double? ContactAt { get; set; }
        public bool IsCpuFairBall { get; set; }

        /// <summary>Of the batting side, slot by slot: -1 for a batter not in play.</summary>
        public int[] PositionsBefore { get; init; } = [];
    }
}
