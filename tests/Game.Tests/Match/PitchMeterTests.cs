/*
 * Checks the zone PitchMeter gives for readings from 0 to 1: a lower bound is inclusive, so 0.199
 * is still RedLeftShot while 0.2 is YellowLeftShot.
 */
namespace Bandbox.Game.Tests;

public sealed class PitchMeterTests
{
    [Theory]
    [InlineData(0, BallState.RedLeftShot)]
    [InlineData(0.199f, BallState.RedLeftShot)]
    [InlineData(0.2f, BallState.YellowLeftShot)]
    [InlineData(0.45f, BallState.GreenLeftShot)]
    [InlineData(0.66f, BallState.PerfectShot)]
    [InlineData(0.73f, BallState.GreenRightShot)]
    [InlineData(0.82f, BallState.RedRightShot)]
    [InlineData(1, BallState.RedRightShot)]
    public void AReadingOnABoundBelongsToTheZoneAboveIt(float reading, BallState zone) => Assert.Equal(zone, PitchMeter.ZoneAt(reading));
}
