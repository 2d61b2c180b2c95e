namespace Bandbox.Scenes;

/// <summary>
/// The measures that all five parks share, a quarter larger than life. The playing surface is at y = 0.
/// Bearings are degrees about the plate: 270 points at the pitcher, 225 at first base.
/// </summary>
public static class FieldLayout
{
    public const float FirstBaseBearing = 225;
    public const float CentreBearing = 270;
    public const float ThirdBaseBearing = 315;
    public const float BasePath = 34;

    /// <summary>Beyond the longest hit that is not a home run.</summary>
    public const float WallDistance = 155;

    public const float WallHeight = 4;
    public const float BackstopDistance = 18;
    public const int BoundaryLayer = 8;

    public static readonly Vector3 Plate = new(0, 0, 67);
    public static readonly Vector3 ReleasePoint = new(0, 1.9f, 43);

    public static readonly Vector3 RightFront = At(42, 232);
    public static readonly Vector3 CentreFront = At(58, 255);
    public static readonly Vector3 LeftFront = At(42, 308);
    public static readonly Vector3 Stopper = At(58, 287);
    public static readonly Vector3 RightBack = At(105, 240);
    public static readonly Vector3 CentreBack = At(110, CentreBearing);
    public static readonly Vector3 LeftBack = At(105, 300);

    public static Vector3 At(float distance, float bearing) => Plate + Heading(bearing) * distance;

    public static Vector3 Heading(float bearing) => new(float.CosPi(bearing / 180), 0, float.SinPi(bearing / 180));

    /// <summary>0 is home, then first to third.</summary>
    public static Vector3 Base(int number) => number switch
    {
        0 => Plate,
        1 => At(BasePath, FirstBaseBearing),
        2 => At(BasePath * MathF.Sqrt(2), CentreBearing),
        3 => At(BasePath, ThirdBaseBearing),
        _ => throw new ArgumentOutOfRangeException(nameof(number)),
    };
}
