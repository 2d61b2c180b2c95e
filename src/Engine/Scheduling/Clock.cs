namespace Bandbox.Engine;

/// <summary>The one clock, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>Sums of ticks land a hair off round times; this keeps that from costing a whole tick.</summary>
    internal const double Tolerance = 1e-5;

    private static double steppedUntil;

    /// <summary>1 in play, 0 while paused.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time stands still whatever the scale, as in an app that the system has suspended.</summary>
    public static bool IsSuspended { get; set; }

    public static double Now { get; private set; }
    public static double RealNow { get; private set; }

    /// <summary>The length of this tick in game time.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Real seconds between the last two frames drawn, however many ticks that was.</summary>
    public static float FrameDelta { get; internal set; }

    public static long TickCount { get; private set; }

    public static DateTime LocalTime => Device.Current.LocalTime();

    /// <summary>How far game time is between the last fixed step and the next, from 0 to 1.</summary>
    public static float StepBlend => Maths.Clamp01((float)(Now - steppedUntil) / FixedStep);

    internal static void Advance(float seconds)
    {
        TickCount++;
        RealDelta = seconds;
        Delta = IsSuspended ? 0 : seconds * Scale;
        RealNow += RealDelta;
        Now += Delta;
    }

    internal static bool TakeStep()
    {
        if (Now - steppedUntil < FixedStep - Tolerance)
            return false;

        steppedUntil += FixedStep;
        return true;
    }
}
