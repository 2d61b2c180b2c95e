/*
 * Turns aim and timing into the speed, bearing, distance and height of a human's hit. JudgeSwing
 * picks one of the three SetBatting methods, which write into the shared flight;
 * EnableBattingBallMovement later launches what they left there. Better timing means less scatter,
 * and only the yellow table can make a foul. Height is drawn after distance because its range
 * depends on it.
 */
namespace Bandbox.Game;

// Turns the human's aim into a hit, with a table for each quality of timing.
public sealed partial class BallMovementHandler
{
    /// <summary>A hit that first lands beyond this is a home run.</summary>
    public const float HomeRunDistance = 220;

    private const float SoftForce = 0.3f;
    private const float MediumForce = 0.5f;
    private const float FullForce = 0.8f;
    private const float BaseHitSpeed = 20;
    private const float SpeedPerForce = 15;
    private const float AimSweep = 94;
    private const float BaseArcHeight = 1.5f;
    private const float FoulSideSplit = 290;

    /// <summary>Added to the speed of well-timed hits. The first perfect swing raises it for the rest of the match.</summary>
    public float AdditionalSpeed { get; private set; } = 5;

    public bool IsFoulShot { get; set; }

    private static float Force => BattingAimController.Instance.HitForce;

    public void SetBattingPerfectValues()
    {
        Log.Info($"--------- SetBatting perfect Values hitforce={Force}");
        // With a force of 0.6 and a bonus of 10 this gives 10 + 20 + 9 = 39. At full force the
        // home run speed replaces it.
        flight.Speed = AdditionalSpeed + SpeedFromForce(1);
        flight.Bearing = AimedBearing(scatter: 0);
        flight.Distance = DrawDistance(soft: (40, 60), medium: (60, 110), hard: (100, 150), full: (HomeRunDistance, 270));
        // Force alone decides the home run; it fits the distance because the full range starts at
        // HomeRunDistance. The flag also spares the path simulation at contact.
        if (Force >= FullForce)
        {
            flight.Speed = DrawHomeRunSpeed();
            Match.IsHomeRun = true;
        }

        DrawHeight(flight.Distance < 120 ? (0, 20) : flight.Distance < 180 ? (0.4f, 20) : (0.6f, 25), lifted: (6, 15));
        Log.Info($"--------- SetBatting perfect Values firstbounce={flight.Distance}");
        if (flight.Distance > HomeRunDistance)
            Log.Info("---------- its a home run");
    }

    public void SetBattingGreenValues()
    {
        Log.Info("--------- SetBattingGreenValues");
        flight.Speed = AdditionalSpeed + SpeedFromForce(Chance.Play.Real(0.6f, 1));
        flight.Bearing = AimedBearing(scatter: 10);
        flight.Distance = DrawDistance(soft: (25, 30), medium: (45, 65), hard: (60, 100), full: (80, 130));
        DrawImperfectHeight();
    }

    public void SetBattingYellowValues()
    {
        Log.Info("--------- SetBattingYellowValues");
        flight.Speed = SpeedFromForce(Chance.Play.Real(0.2f, 0.5f));
        flight.Bearing = AimedBearing(scatter: 30);
        flight.Distance = DrawDistance(soft: (25, 30), medium: (45, 55), hard: (45, 60), full: (45, 70));
        DrawImperfectHeight();
        if (TutorialController.IsActive)
            return;

        var foulProbability = RollTen();
        if (foulProbability < 8)
            return;

        // A roll of 8 or more replaces speed, distance and bearing but keeps the height drawn for
        // the fair hit. A force of 0.6 gives a distance of 90.
        IsFoulShot = true;
        flight.Speed = SpeedFromForce(Chance.Play.Real(0.7f, 1));
        flight.Distance = Force * 100 + 30;
        flight.Bearing = DrawFoulBearing(flight.Bearing);
        Log.Error("----------- Show foul message");
    }

    private static int RollTen() => Chance.Play.Whole(0, 10);

    private static int DrawHomeRunSpeed() => Chance.Play.Whole(40, 45);

    private static float SpeedFromForce(float share) => BaseHitSpeed + Force * share * SpeedPerForce;

    /// <summary>
    /// The clamp keeps scatter from ever making a foul; that takes DrawFoulBearing. An angle of 0.5
    /// aims 47 past FirstFair, and a scatter of 10 spreads that from 37 to 57.
    /// </summary>
    private static float AimedBearing(int scatter) => Math.Clamp(
        Bearings.FirstFair + BattingAimController.Instance.HitAngle * AimSweep + Chance.Play.Whole(-scatter, scatter),
        Bearings.FirstFair,
        Bearings.LastFair);

    private static float DrawFoulBearing(float fairBearing)
    {
        var outside = Chance.Play.Whole(3, 10);
        return fairBearing > FoulSideSplit ? Bearings.LastFair + outside : Bearings.FirstFair - outside;
    }

    private static float DrawDistance((float, float) soft, (float, float) medium, (float, float) hard, (float, float) full)
    {
        // A force on a limit belongs to the stronger range: 0.3 is medium, 0.5 is hard and 0.8 is
        // full.
        var (nearest, farthest) = Force switch { < SoftForce => soft, < MediumForce => medium, < FullForce => hard, _ => full };
        return Chance.Play.Real(nearest, farthest);
    }

    private void DrawImperfectHeight() => DrawHeight((0.3f, 18.5f), lifted: (5, 10));

    /// <param name="longHit">The least share of the scale, and the scale, for a hit of 60 m or more.</param>
    /// <param name="lifted">The range from which a long, flat hit takes a new height.</param>
    private void DrawHeight((float Least, float Scale) longHit, (int Min, int End) lifted)
    {
        var (least, scale) = flight.Distance switch { > 20 and < 40 => (0, 5), < 60 => (0, 12), _ => longHit };
        // A perfect hit of 150 at force 0.6 has a least share of 0.4 and a scale of 20, so its
        // height lies between 9.5 and 13.5.
        flight.Height = BaseArcHeight + scale * Chance.Play.Real(least, Force);
        // A hit this long would be too flat below 4: a height of 3.5 at a distance of 100 is drawn
        // again from the lifted range.
        if (flight is { Distance: > 80, Height: < 4 })
            flight.Height = Chance.Play.Whole(lifted.Min, lifted.End);
    }
}
