namespace Bandbox.Game;

// Base running: one base on each fair ball, and only when forced.
public sealed partial class BattingHandler
{
    private const int Positions = 4;
    private const int NotTrotting = -1;
    private const float PullUpDistance = 0.1f;

    // On a home run, the base he trots to next.
    private int trotTo = NotTrotting;

    public float runMoveSpeed { get; init; } = 8;
    public float rotationSpeed { get; init; } = 7;
    public Transform? TargetRunPoint { get; private set; }
    public float Distance_BatsmanToRunPoint { get; private set; }

    /// <summary>He has scored on a home run and is on his way round to home.</summary>
    public bool IsTrotting => trotTo != NotTrotting;

    public void ActionGoForRun()
    {
        // The bases are read as they stood before the pitch, so the order in which runners are asked does not matter.
        var position = Record.PlayPosition;
        var isForced = position switch
        {
            BatasmanDetails.HomePosition or 1 => true,
            2 => Match.IsPlayerAtPosition(1),
            3 => Match.IsPlayerAtPosition(1) && Match.IsPlayerAtPosition(2),
            _ => false,
        };
        if (!isForced)
            return;

        RunAnimController.Instance.PlayerRun(position, (position + 1) % Positions);
        TakeRun();
    }

    public void TakeRun()
    {
        var record = Record;
        record.PlayPosition++;
        Log.Info($"------- ActionGoForRun playPosition={record.PlayPosition}");
        TargetRunPoint = Match.RunnerTargetPoints[record.PlayPosition];
        record.GoForRun = true;
        SetAnim(GameManager.BattingAnimState.Run);
    }

    /// <summary>
    /// A home run: from the base he is running to or stands on, he trots on round the bases, and leaves the field at
    /// home. Call it while his record still says where he is.
    /// </summary>
    public void TrotHome()
    {
        var record = Record;
        trotTo = record.GoForRun || record.PlayPosition == BatasmanDetails.HomePosition ? record.PlayPosition : (record.PlayPosition + 1) % Positions;
        record.GoForRun = false;
        SetAnim(GameManager.BattingAnimState.Run);
    }

    protected override void OnFrame()
    {
        if (Match.IsFinished)
            return;

        if (IsTrotting)
        {
            Trot();
            return;
        }

        if (TargetRunPoint is not { } target || !Record.GoForRun)
            return;

        Transform.RunTowards(target.Position, runMoveSpeed, rotationSpeed);
        Distance_BatsmanToRunPoint = Transform.DistanceTo(target);
        if (Distance_BatsmanToRunPoint < PullUpDistance)
            SetAnim(GameManager.BattingAnimState.IdleBreath);
        if (Distance_BatsmanToRunPoint <= Maths.NoLength)
            Record.GoForRun = false;
    }

    private void Trot()
    {
        var target = Match.RunnerTargetPoints[trotTo];
        Transform.RunTowards(target.Position, runMoveSpeed, rotationSpeed);
        if (Transform.DistanceTo(target) > Maths.NoLength)
            return;

        if (trotTo != BatasmanDetails.HomePosition)
        {
            trotTo = (trotTo + 1) % Positions;
            return;
        }

        trotTo = NotTrotting;
        SceneObject.Hide();
    }
}
