namespace Bandbox.Game;

// Decides who goes for a fair ball and who covers the bases.
public sealed partial class FieldersController
{
    private const float ConeWidening = 10;

    /// <summary>Among candidates this far from their points, nearness no longer decides.</summary>
    private const float FarAway = 100;

    private float tempEligibleFielderAngleDiff;

    /// <summary>Home, from where the fielders' bearings are measured.</summary>
    public required Transform BallOriginTransform { get; init; }

    /// <summary>A fielder this near to where the ball comes down goes for the catch.</summary>
    public required float CatchPossibleDistance { get; init; }

    /// <summary>Degrees added to both sides of every fielder's cone.</summary>
    public float AddOnFielderAngleDiff { get; set; } = 20;

    /// <summary>The bearing of the hit or throw in play.</summary>
    public float BallAngle { get; set; }

    /// <summary>Somebody has been sent for the last hit.</summary>
    public bool IsActivateFielding { get; private set; }

    public List<FielderHandler> ActivatedFielders_Catch { get; } = [];
    public List<FielderHandler> ActivatedFielders_Chase { get; } = [];
    public int ActivateFieldersCount => ActivatedFielders_Catch.Count + ActivatedFielders_Chase.Count;

    public void resetFieldingValues()
    {
        IsActivateFielding = false;
        AddOnFielderAngleDiff = tempEligibleFielderAngleDiff;
        ActivatedFielders_Catch.Clear();
        ActivatedFielders_Chase.Clear();
    }

    public void ActivateFielding()
    {
        foreach (var fielder in Fielders)
        {
            if (fielder.SceneObject.IsActive && fielder.CurrentFielderType != FielderHandler.FielderType.Keeper)
                fielder.ActivateFielding();
        }

        if (ActivateFieldersCount > 0)
        {
            ChooseFielder();
        }
        else if (AddOnFielderAngleDiff < Bearings.FullTurn)
        {
            AddOnFielderAngleDiff += ConeWidening;
            GameManager.RaiseActivateFielding();
        }
        else
        {
            // The cones cover everything and still nobody answers, so nobody would ever end the play.
            GameManager.RaiseResetAll();
        }
    }

    private static FielderHandler Nearest(List<FielderHandler> candidates, bool onlyWithBallInFront)
    {
        var (nearest, least) = (candidates[0], FarAway);
        foreach (var candidate in candidates)
        {
            if (candidate.Distance_FielderToTargetPoint < least && (candidate.IsTargetBallInFront || !onlyWithBallInFront))
                (nearest, least) = (candidate, candidate.Distance_FielderToTargetPoint);
        }

        return nearest;
    }

    /// <summary>Sends one fielder. Anyone who might catch the ball goes before any chaser.</summary>
    private void ChooseFielder()
    {
        Log.Info($"----------- ChooseFielder ActivatedFielders_Catchcount={ActivatedFielders_Catch.Count}:::ActivatedFielders_Chase count={ActivatedFielders_Chase.Count}");
        var isCatch = ActivatedFielders_Catch.Count > 0;
        var chosen = Nearest(isCatch ? ActivatedFielders_Catch : ActivatedFielders_Chase, onlyWithBallInFront: !isCatch);
        IsActivateFielding = true;
        (chosen.GoForCatch, chosen.GoForChase) = (isCatch, !isCatch);
        chosen.GetIsBallLeftRight();
        SetFieldersRunOutPoints();
        if (isCatch)
            AudioController.Instance.PlaySound(AudioController.SoundType.CatchCommentry);
    }

    /// <summary>Each front fielder covers his base; the pitcher stands in for one who goes for the ball.</summary>
    private void SetFieldersRunOutPoints()
    {
        foreach (var fielder in Fielders)
        {
            if (fielder is not { CanMoveToRunOutPoint: true, RunOutPoint: { } point })
                continue;

            var coverer = fielder.GoForCatch || fielder.GoForChase ? Pitcher : fielder;
            (coverer.RunOutPoint, coverer.RunOutPointDummy) = (point, fielder.RunOutPointDummy);
            coverer.GoForFielderRunOutPoint = true;
            point.FielderAtThisPoint = coverer.Transform;
            point.IsFielderReached = false;
        }
    }
}
