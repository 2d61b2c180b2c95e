using static Bandbox.Game.BatasmanDetails;
using Anim = Bandbox.Game.GameManager.BattingAnimState;

namespace Bandbox.Game;

/// <summary>One batter character: he bats, then runs the bases. Both sides use the same characters.</summary>
public sealed partial class BattingHandler : BattingBase
{
    public const int RightHanded = 0;
    public const int LeftHanded = 1;

    public required Animator BatsmanAnimator { get; init; }

    /// <summary>Which character he is, and in which kit.</summary>
    public required PlayerModelIndexHandler Looks { get; init; }

    /// <summary>The bat he hits with.</summary>
    public SceneObject? playerBat { get; init; }

    /// <summary>The bat he holds in one hand when the match is over.</summary>
    public SceneObject? rightHandBat { get; init; }

    /// <summary>His slot in the batting order.</summary>
    public int PlayerBattingOrder { get; set; }

    public int PlayerHand { get; set; }
    public Anim animState { get; private set; }

    private static GameManager Match => GameManager.Instance;
    private static BallMovementHandler Ball => BallMovementHandler.Instance;

    private BatasmanDetails Record => Match.CurrentBattingTeamDetails.BatsmanData[PlayerBattingOrder];

    public void SetAnim(Anim state)
    {
        var trigger = state switch
        {
            Anim.Idle => "BatsmanIdle1",
            Anim.BattingInit => "BatsmanTakeAction",
            Anim.Hit1 => "BatsmanSwing1",
            Anim.Run => "BatsmanRun",
            Anim.RunEnd when animState != state => "BatsmanRunEnd",
            Anim.IdleBreath when animState != state => "IdleBreath",
            Anim.Win => "FCelebration",
            Anim.loss => "GameLoss",
            _ => null,
        };
        if (trigger is null)
            return;

        animState = state;
        BatsmanAnimator.SetTrigger(trigger);
    }

    public void ResetAll()
    {
        StopRoutines();
        Init();
    }

    public void Init()
    {
        if (Match.IsFinished)
            return;

        StandReady();
        Record.GoForRun = false;
    }

    /// <summary>Puts him in the batter's box or on his base. A batter who is out stays where he is.</summary>
    public void SetBatsmanInitPosition()
    {
        Log.Info("BattingHandler SetBatsmanInitPosition");
        StandReady();
        switch (Record.PlayPosition, PlayerHand)
        {
            case (HomePosition, RightHanded):
                Transform.CopyPose(Match.Batsman_PositionTr_RightHand);
                break;
            case (HomePosition, LeftHanded):
                Transform.Position = Match.Batsman_PositionTr_LeftHand.Position;
                break;
            case ( >= HomePosition and var position, _):
                Transform.Position = Match.RunnerInitPoints[position].Position;
                break;
        }
    }

    public void SetRightHandBat()
    {
        playerBat?.Hide();
        rightHandBat?.Show();
        if (playerBat?.Find<MeshRenderer>() is { } used)
            rightHandBat?.Find<MeshRenderer>()?.Material = used.Material;
    }

    protected override void OnWake() => rightHandBat?.Hide();

    // Batters come and go with every pitch, so their handlers are made once, with the batter, as his routines are.
    private Action OnResetAll { get; }
    private Action OnGoForRun { get; }
    private Action OnInitPosition { get; }

    protected override void OnEnable()
    {
        GameManager.ResetAll += OnResetAll;
        GameManager.ActionGoForRun += OnGoForRun;
        GameManager.SetBatsmanInitPosition += OnInitPosition;
    }

    protected override void OnDisable()
    {
        GameManager.ResetAll -= OnResetAll;
        GameManager.ActionGoForRun -= OnGoForRun;
        GameManager.SetBatsmanInitPosition -= OnInitPosition;

        // A hidden animator starts afresh, so the next state must fire whatever the last one was.
        animState = Anim.Idle;
        trotTo = NotTrotting;
    }

    protected override void OnFirstRun() => Init();

    private void StandReady() => SetAnim(Record.PlayPosition == HomePosition ? Anim.Idle : Anim.IdleBreath);
}
