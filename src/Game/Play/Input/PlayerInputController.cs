namespace Bandbox.Game;

/// <summary>Receives the input actions. The batting map raises the key events; the pitching map drives the pitch directly.</summary>
public sealed class PlayerInputController : Component
{
    public float BowlingSpotMoveSpeedX = 0.25f;
    public float BowlingSpotMoveSpeedY = 0.4f;

    private static InputSytemHandler Keys => InputSytemHandler.Instance;

    public void Listen(InputsController inputs)
    {
        InputsController.Bind(inputs.BatingPlayer, OnRight, OnLeft, OnDown, OnUp, Enter);
        InputsController.Bind(inputs.Bowler, OnRight_Bowl, OnLeft_Bowl, OnDown_Bowl, OnUp_Bowl, Enter_Bowl);
    }

    public void OnRight(ActionContext context) => Relay(context, Keys.RightPressed, Keys.RightReleased);

    public void OnLeft(ActionContext context) => Relay(context, Keys.LeftPressed, Keys.LeftReleased);

    public void OnDown(ActionContext context) => Relay(context, Keys.DownPressed, Keys.DownReleased);

    public void OnUp(ActionContext context) => Relay(context, Keys.UpPressed, Keys.UpReleased);

    public void Enter(ActionContext context) => Relay(context, Keys.EnterPressed, Keys.EnterReleased);

    public void OnRight_Bowl(ActionContext context)
    {
        Log.Info($"----- OnRight_Bowl ctx performed={context.Performed}");
        MoveTarget(context, BowlingSpotMoveSpeedX, 0);
    }

    public void OnLeft_Bowl(ActionContext context) => MoveTarget(context, -BowlingSpotMoveSpeedX, 0);

    public void OnDown_Bowl(ActionContext context) => MoveTarget(context, 0, -BowlingSpotMoveSpeedY);

    public void OnUp_Bowl(ActionContext context) => MoveTarget(context, 0, BowlingSpotMoveSpeedY);

    public void Enter_Bowl(ActionContext context)
    {
        if (context.Performed && !GameManager.IsPaused)
            BowlingKeypadController.AdvancePitch(showsStyles: false);
    }

    // A release always gets through, or a key let go during a pause would stay held.
    private static void Relay(ActionContext context, Action pressed, Action released)
    {
        if (!context.Performed)
            released();
        else if (!GameManager.IsPaused && (!IsGamePad(context.Key) || IsHumanAtBat))
            pressed();
    }

    /// <summary>A game pad steers the batting aim and nothing else: the pitch is placed with the keyboard or the remote.</summary>
    private static bool IsGamePad(Key key) => key is Key.PadLeft or Key.PadRight;

    private static bool IsHumanAtBat => GameManager.Instance is { } match && match.BattingTeamIndex == match.MyIndex;

    private static void MoveTarget(ActionContext context, float x, float y) =>
        GameManager.Instance.SetBallSpotKeyValues(context.Performed ? x : 0, context.Performed ? y : 0);
}
