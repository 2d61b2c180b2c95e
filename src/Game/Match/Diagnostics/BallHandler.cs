namespace Bandbox.Game;

public sealed class BallData
{
    public float ballSpeed, ballAngle, ballHight, ballDistance;
}

/// <summary>A place to collect shots worth keeping while tuning.</summary>
public sealed class BallHandler : GenericSingleton<BallHandler>
{
    public List<BallData> outShots = [], goodShots = [], sideShots = [];
}
