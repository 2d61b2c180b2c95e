using Role = Bandbox.Game.FielderHandler.FielderType;

namespace Bandbox.Game;

/// <summary>The nine fielders. The same nine field for both sides; only their jerseys change.</summary>
public sealed partial class FieldersController : GenericSingleton<FieldersController>
{
    private const int LeftFront = 1;
    private const int RightFront = 2;
    private const int CenterFront = 3;
    private const int FirstBack = 5;
    private const int LastBack = 7;

    /// <summary>By entry of <see cref="Fielders"/>. The cone is how many degrees to either side a fielder answers for.</summary>
    private static readonly (Role Type, string Suffix, float Cone)[] Roles =
    [
        (Role.Pitcher, "_Pitcher", 10),
        (Role.Fielder, "_LF", 12),
        (Role.Fielder, "_RF", 12),
        (Role.Fielder, "_CF", 12),
        (Role.Fielder, "_Stopper", 12),
        (Role.Fielder, "_LB", 18),
        (Role.Fielder, "_RB", 18),
        (Role.Fielder, "_CB", 18),
        (Role.Keeper, "_Keeper", 10),
    ];

    public enum BallPickStates
    {
        PickAtDown = 0,
        PickAtKnee = 1,
        PickAtMidHeight = 2,
        PickAtTopHeight = 3,
        PickAtLeft = 4,
        PickAtRight = 5,
        PickDive = 6,
        PickAtRightDown = 7,
        PickAtRightMid = 8,
        PickAtRightTop = 9,
        PickAtLeftDown = 10,
        PickAtLeftMid = 11,
        PickAtLeftTop = 12,
    }

    /// <summary>One hidden fielder for each character, by character index.</summary>
    public required FielderHandler[] AllFielders { get; init; }

    public required SceneObject Keeper { get; init; }
    public required Transform FinalSelectedFieldersParent { get; init; }

    /// <summary>The start pose of each entry of <see cref="Fielders"/>.</summary>
    public required Transform[] FinalFieldersPosTransforms { get; init; }

    /// <summary>The marker that each entry of <see cref="Fielders"/> runs to.</summary>
    public required Transform[] TargetPredictedBalls { get; init; }

    // The three bases, and the spot where each one's coverer stands.
    public required RunOutPointHandler RightRunOutPoint { get; init; }
    public required RunOutPointHandler LeftRunoutPoint { get; init; }
    public required RunOutPointHandler CenterRunOutPoint { get; init; }
    public required Transform RightRunOutPointDummy { get; init; }
    public required Transform LeftRunoutPointDummy { get; init; }
    public required Transform CenterRunOutPointDummy { get; init; }

    /// <summary>The same three by base number; entry 0 is not used.</summary>
    public required RunOutPointHandler?[] FielderThrowTargetPoints { get; init; }

    /// <summary>Moved to the thrower when a throw starts.</summary>
    public required Transform FielderThrowFromPoint { get; init; }

    /// <summary>Who the current throw goes to.</summary>
    public Transform? TargetFielderThrowPointCamView { get; set; }

    public Transform? ThrowEndCameraViewPoint { get; set; }

    /// <summary>The pitcher; left, right and centre front; the stopper; left, right and centre back; the keeper.</summary>
    public FielderHandler[] Fielders { get; } = new FielderHandler[Roles.Length];

    public FielderHandler Pitcher => Fielders[0];

    /// <summary>Character indices in the order they take the field.</summary>
    public List<int> FieldersOrder { get; } = [];

    public IEnumerable<PlayerModelIndexHandler> Models => Fielders.Select(fielder => fielder.SceneObject.Get<PlayerModelIndexHandler>());

    public void SetBowlerTexture(int JersyNo)
    {
        foreach (var fielder in Fielders)
            fielder.SceneObject.Get<PlayerModelIndexHandler>().SetBowlerTexture(JersyNo);
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (!IsAlive)
            return;

        DrawOrder();
        for (var entry = 0; entry < Fielders.Length; entry++)
            TakeField(entry, Roles[entry].Type == Role.Keeper ? Keeper.Get<FielderHandler>() : AllFielders[FieldersOrder[entry]]);
    }

    protected override void OnEnable() => GameManager.ActivateFielding += ActivateFielding;

    protected override void OnDisable() => GameManager.ActivateFielding -= ActivateFielding;

    protected override void OnFirstRun()
    {
        BowlerHandler.Instance.BowlerAnimator = Pitcher.FielderAnimator;
        BowlerHandler.Instance.DummyBall = Pitcher.FielderDummyBall_Right;
        tempEligibleFielderAngleDiff = AddOnFielderAngleDiff;
    }

    /// <summary>Shuffles the characters, with the player's own on the mound.</summary>
    private void DrawOrder()
    {
        FieldersOrder.AddRange(Enumerable.Range(0, AllFielders.Length));
        Chance.Play.Shuffle(FieldersOrder);
        var own = FieldersOrder.IndexOf(GameData.SelectedPlayer);
        if (own > 0)
            (FieldersOrder[0], FieldersOrder[own]) = (FieldersOrder[own], FieldersOrder[0]);

        FieldersOrder.RemoveAt(FieldersOrder.Count - 1);
    }

    private void TakeField(int entry, FielderHandler fielder)
    {
        Fielders[entry] = fielder;
        (fielder.CurrentFielderType, var suffix, fielder.EligibleFielderAngleDiff) = Roles[entry];
        fielder.SceneObject.Name += suffix;
        fielder.SceneObject.SetParent(FinalSelectedFieldersParent.SceneObject);
        fielder.Transform.CopyPose(FinalFieldersPosTransforms[entry]);
        fielder.TargetPredictedBall = TargetPredictedBalls[entry];
        fielder.TargetPredictedBall.SceneObject.Name = $"{fielder.SceneObject.Name}_Predicted";
        fielder.IsLeftFrontPlayer = entry == LeftFront;
        fielder.IsRightFrontPlayer = entry == RightFront;
        fielder.IsCenterFrontPlayer = entry == CenterFront;
        (fielder.RunOutPoint, fielder.RunOutPointDummy) = entry switch
        {
            LeftFront => (LeftRunoutPoint, LeftRunoutPointDummy),
            RightFront => (RightRunOutPoint, RightRunOutPointDummy),
            CenterFront => (CenterRunOutPoint, CenterRunOutPointDummy),
            _ => (null, null),
        };

        // Any character can end up anywhere, so it is the place that makes a back player.
        fielder.IsBackPlayer |= entry is >= FirstBack and <= LastBack;
        fielder.SceneObject.Show();
    }
}
