/*
 * Plays hits through to the end of the play and checks who fields them, who is out and where the
 * runners finish. A test starts a match, makes a hit with a chosen bearing, distance, height and
 * speed, and often pauses at a stage of the play to see which fielder has which task. It then runs
 * to the next pitch and reads outs, score and occupied positions. In those positions 0 is the
 * batter at the plate and higher numbers are the bases.
 */
using Bandbox.Game;

namespace Bandbox.Tests.Play;

public sealed class FieldingTests : PlayTest
{
    [Fact]
    public void ThePlayersOwnCharacterPitchesAmongNineDifferentFielders()
    {
        var store = new MemoryStore();
        // Stored before the match starts, so that the start can pick fielder 7 as the pitcher.
        store.Values["sPlayer"] = 7.0;
        Start(options: new() { Store = store });

        Assert.Same(Team.AllFielders[7], Team.Pitcher);
        Assert.Equal(9, Team.Fielders.Distinct().Count());
        Assert.Equal(8, Team.AllFielders.Count(fielder => fielder.SceneObject.IsActive));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ACatchIsAnOutExceptOffABalkAndThePitcherCoversTheCatchersBase(bool isBalk, int outs)
    {
        Start();
        // Copied into a list now; a lazy query would read the positions after the play and compare
        // them with themselves.
        var poses = Team.Fielders.Select(fielder => fielder.Transform.Position).ToList();
        Ball.IsBalkBall = isBalk;
        PopUp();
        Game.RunUntil(() => Team.IsActivateFielding);

        Assert.True(Team.Fielders[1].GoForCatch);
        // Fielder 1 has left to make the catch, so the pitcher stands in at the left point.
        Assert.Same(Team.Pitcher.Transform, Team.LeftRunoutPoint.FielderAtThisPoint);
        Assert.Same(Team.Fielders[2].Transform, Team.RightRunOutPoint.FielderAtThisPoint);

        Game.RunToNextPitch();
        Assert.Equal(outs, Side.TotalOutsCount);
        Assert.Equal(poses, Team.Fielders.Select(fielder => fielder.Transform.Position));
        Assert.Equal(FielderHandler.AnimState.PitcherIdle, Team.Pitcher.animState);
    }

    [Fact]
    public void AChaserWhoCanBeatTheBallToItsLandingCatchesIt()
    {
        Start();
        // The ball is in the air for 92 / 27, about 3.4 s, and the chaser has to reach the landing
        // place within that.
        Hit(bearing: 270, distance: 92, height: 8, speed: 27);
        Game.RunUntil(() => Team.IsActivateFielding);
        Assert.True(Team.Fielders[7].GoForChase);

        Game.RunToNextPitch();
        Assert.Equal(1, Side.TotalOutsCount);
        // With no check at a base in the log, the out can only have come from the catch.
        Assert.False(Game.Log.Contains("Check For Out"));
    }

    /// <summary>
    /// The same short grounder is an out normally and none off a balk; the one hit 140 deep gives
    /// the runner time to reach first.
    /// </summary>
    [Theory]
    [InlineData(232, 25, 1.6, false, true)]
    [InlineData(232, 25, 1.6, true, false)]
    [InlineData(255, 140, 5, false, false)]
    public void AGrounderIsThrownToFirstAndTheRaceDecides(float bearing, float distance, float height, bool isBalk, bool isOut)
    {
        Start();
        Ball.IsBalkBall = isBalk;
        Hit(bearing, distance, height, speed: 40);
        Game.RunUntil(() => Ball.ActivateFieldingBallMovement);
        Assert.Same(Team.FielderThrowTargetPoints[1]!.FielderAtThisPoint, Team.TargetFielderThrowPointCamView);

        Game.RunToNextPitch();
        Assert.Equal(isOut ? 1 : 0, Side.TotalOutsCount);
        Assert.Equal(isOut ? [0] : [0, 1], Positions);
    }

    [Fact]
    public void OnlyForcedRunnersAdvanceAndLoadedBasesForceARun()
    {
        Start();
        Single();
        PopUp();
        Game.RunToNextPitch();
        // The batter is caught and the runner from first now stands on second, leaving first
        // empty.
        Assert.Equal([0, 2], Positions);

        // Nobody on first pushes the runner on second, so he stays and the new runner takes first.
        Single();
        Assert.Equal([0, 1, 2], Positions);
        Single();
        Assert.Equal(0, Side.totalScore);
        // The bases are full from the single before, which scored nothing; this one forces the
        // leading runner home.
        Single();
        Assert.Equal([0, 1, 2, 3], Positions);
        Assert.Equal(1, Side.totalScore);
    }

    [Fact]
    public void ConesWidenUntilSomebodyGoesAndStartNarrowOnTheNextHit()
    {
        Start();
        Hit(bearing: 150, distance: 10, height: 2, speed: 5);
        Game.RunUntil(() => Team.IsActivateFielding, limitSeconds: 0.3);
        // The angle starts at 20 for each hit and widens while no fielder goes, so a value above
        // 20 shows that it grew.
        Assert.True(Team.AddOnFielderAngleDiff > 20);

        Game.RunToNextPitch();
        PopUp();
        Assert.Equal(20, Team.AddOnFielderAngleDiff);
    }

    [Fact]
    public void APlayEndsEvenWithNobodyToField()
    {
        Start();
        PopUp();
        foreach (var fielder in Team.Fielders)
            fielder.SceneObject.Hide();

        Game.RunToNextPitch();
        Assert.Equal([0], Positions);
    }

    [Fact]
    public void AResetDuringTheWindUpCancelsTheThrow()
    {
        Start();
        Hit(bearing: 232, distance: 25, height: 1.6f, speed: 30);
        Game.RunUntil(() => Match.CurrentGameState == GameManager.gameState.FielderThrow);
        GameManager.RaiseResetAll();
        // Two seconds give a throw that survived the reset time to appear.
        Game.Run(2);

        Assert.False(Ball.ActivateFieldingBallMovement);
        Assert.False(Game.Log.Contains("Check For Out"));
    }
}
