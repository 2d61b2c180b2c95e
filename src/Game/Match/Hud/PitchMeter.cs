namespace Bandbox.Game;

/// <summary>Where the pitch meter stopped. The red zones at its ends are balks; no zone is yellow on the right.</summary>
public enum BallState { None, PerfectShot, GreenRightShot, GreenLeftShot, YellowRightShot, YellowLeftShot, RedRightShot, RedLeftShot }

/// <summary>The layout of the pitch meter, from 0 to 1.</summary>
public static class PitchMeter
{
    public const float YellowFrom = 0.2f;
    public const float GreenFrom = 0.45f;
    public const float PerfectFrom = 0.66f;
    public const float UpperGreenFrom = 0.73f;
    public const float UpperRedFrom = 0.82f;

    public static BallState ZoneAt(float reading) => reading switch
    {
        >= UpperRedFrom => BallState.RedRightShot,
        >= UpperGreenFrom => BallState.GreenRightShot,
        >= PerfectFrom => BallState.PerfectShot,
        >= GreenFrom => BallState.GreenLeftShot,
        >= YellowFrom => BallState.YellowLeftShot,
        _ => BallState.RedLeftShot,
    };

    public static bool IsBalk(this BallState zone) => zone is BallState.RedLeftShot or BallState.RedRightShot;
}
