namespace Bandbox.Game;

/// <summary>The layout of the bat speed bar, from 0 (far too early) to 1 (far too late).</summary>
public static class SwingMeter
{
    public const float EarlyYellowFrom = 0.145f;
    public const float EarlyGreenFrom = 0.29f;
    public const float PerfectFrom = 0.45f;
    public const float LateGreenFrom = 0.55f;
    public const float LateYellowFrom = 0.7f;
    public const float LateRedFrom = 0.87f;
}
