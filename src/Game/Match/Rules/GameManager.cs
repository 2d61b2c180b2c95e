namespace Bandbox.Game;

/// <summary>The match controller: the toss, the turn loop, the counts, the innings and the result.</summary>
public sealed partial class GameManager : GenericSingleton<GameManager>
{
    private const float FirstPitchDelay = 0.5f;

    /// <summary>The device has a pointer, so the on-screen controls are shown.</summary>
    public bool ActivateMobileControls;

    public int MyIndex;
    public int OppIndex = 1;
    public int BattingTeamIndex;
    public int BowlingTeamIndex = 1;

    /// <summary>By team index.</summary>
    public required TeamDetailsHandler[] TeamDetails;

    public required Camera mainCamera;
    public int MaxAIHomeRunsCount;
    public int AIHomeRunsCount;

    /// <summary>A tuning aid: every hit is drawn as the computer's would be.</summary>
    public bool IsFieldingTestEnabled;

    public enum gameState
    {
        None, BallSpotControl, BallSwingControl, BallPitchBarControl, BallPitchTimeOut, BattingAimControl, BattingHit,
        BowlerCamAnim, BowlerBowling, FielderThrow, FieldingTest, Finish,
    }

    public enum GameMode { FullGame, QuickMatch }

    /// <summary>How well a swing was timed: Up is early, Down is late.</summary>
    public enum BallHitShotType { None, PerfectShot, GreenUpShot, GreenDownShot, YellowUpShot, YellowDownShot, RedupShot, RedDownShot }

    public enum BattingAnimState { Idle, BattingInit, Hit1, Run, RunEnd, IdleBreath, Win, loss }

    /// <summary>The mode of the current or next match.</summary>
    public static GameMode CurrentGameMode { get; set; }

    public static bool IsQuickMatch => CurrentGameMode == GameMode.QuickMatch;

    public static bool IsPaused => Clock.Scale == 0;

    /// <summary><see cref="gameState.Finish"/> is final, whatever a play still under way would make of it.</summary>
    public gameState CurrentGameState
    {
        get;
        set => field = field == gameState.Finish ? field : value;
    }

    public bool IsFinished => CurrentGameState == gameState.Finish;

    public bool IsMySideBatting => MyIndex == BattingTeamIndex;

    public TeamDetailsHandler CurrentBattingTeamDetails => TeamDetails[BattingTeamIndex];

    private static UiController Hud => UiController.Instance;
    private static RunAnimController Board => RunAnimController.Instance;
    private static BallMovementHandler Ball => BallMovementHandler.Instance;
    private static FieldersController Field => FieldersController.Instance;

    private TeamDetailsHandler FieldingTeamDetails => TeamDetails[BowlingTeamIndex];

    // Each pitch starts some of these routines, and calls the camera's zoom, so all are made once, with the match.
    private readonly KeptRoutine intro, bowlerCam, throwAction, timeOut, homeRun, missedPitch;
    private readonly Action<float> setFieldOfView;
    private readonly Func<bool> isReadyToThrow;

    public GameManager()
    {
        (intro, bowlerCam, throwAction) = (new(this, IntroRounds), new(this, BowlerCamRounds), new(this, ThrowActionRounds));
        (timeOut, homeRun, missedPitch) = (new(this, TimeOutRounds), new(this, HomeRunRounds), new(this, MissedPitchRounds));
        (setFieldOfView, isReadyToThrow) = (SetCamFieldOfView, () => ReadyToThrowBall);
        (NextPitch, PitchCountDown, ScoreBoardReset) = (CheckNSetNextBall, ShowPitchCountDown, ResetScoreBoard);
    }

    public void StartGame()
    {
        Log.Info($"------ StartGame currentGameState={CurrentGameState}");
        isTutorialScene = TutorialController.IsActive;
        Field.Keeper.Hide();
        MatchReport.Started();
        AssignBattingController.Instance.SetTeamBattingOrder();
        InitValuesAtNewInnings();
        InitValues_Once();
        foreach (var team in TeamDetails)
        {
            Array.Clear(team.IsPlayerAtPos);
            team.totalPlayersInPlay = 0;
        }

        Hud.ShowFade();
        if (!isTutorialScene)
            CallAfter(FirstPitchDelay, NextPitch);
    }

    public void InitValues_Once()
    {
        InningsCount = 1;
        IsIamBowling = IsIamBatting = false;
        HideControls();
        CurrentGameState = gameState.None;
    }

    public void PutAtBat(int team) => (BattingTeamIndex, BowlingTeamIndex) = (team, 1 - team);

    protected override void OnWake()
    {
        base.OnWake();
        if (!IsAlive)
            return;

        PrepareEvents();
        PlayerData.ScreenForStore = "Gameplay";
        Log.Info($"Match opened: {CurrentGameMode}");
        ActivateMobileControls = VKPManager.IsPointerActive;
        AIHomeRunsCount = 0;
        MaxAIHomeRunsCount = IsQuickMatch ? Chance.Play.Whole(1, 4) : Chance.Play.Whole(2, 5);
        PutAtBat(Chance.Play.Whole(0, 2));
    }

    protected override void OnFirstRun() => StartGame();

    protected override void OnEnable() => ResetAll += ResetGame;

    protected override void OnDisable() => ResetAll -= ResetGame;
}
