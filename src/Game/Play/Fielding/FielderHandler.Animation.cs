/*
 * Turns a fielder's animation state into an animator trigger. SetAnim is the way in: it looks up
 * the trigger, does the extra work of a throw, then records the state and fires. KeepAnim stands
 * in front of it for callers that ask on every tick, and SetInitAnim picks the opening pose by the
 * fielder's type.
 */
namespace Bandbox.Game;

// The fielder's animations and their triggers.
public sealed partial class FielderHandler
{
    /// <summary>
    /// Idle is the one state with no trigger, so asking for it changes nothing.
    /// </summary>
    public enum AnimState
    {
        KeeperIdle = 0,
        KeeperBallPick = 1,
        KeeperBallThrow = 2,
        KeeperTopRight = 3,
        PitcherIdle = 4,
        Idle = 5,
        Crouch1 = 6,
        Run1 = 7,
        Catch1 = 8,
        PickAtDown = 9,
        PickAtKnee = 10,
        PickAtMidHeight = 11,
        PickAtTopHeight = 12,
        Throw1 = 13,
        Throw2 = 14,
        Celebration = 15,
        PickAtLeftDown = 16,
        PickAtLeftMid = 17,
        PickAtLeftTop = 18,
        PickAtRightDown = 19,
        PickAtRightMid = 20,
        PickAtRightTop = 21,
        Dive = 22,
        loss = 23,
        IdleBreath = 24,
    }

    public required Animator FielderAnimator { get; init; }
    /// <summary>
    /// The last state that fired a trigger. Its zero value is KeeperIdle, so KeepAnim takes a
    /// fielder with no state set yet to be in that pose already.
    /// </summary>
    public AnimState animState { get; private set; }

    public void SetAnim(AnimState anim)
    {
        // Asking again for IdleBreath is ignored, while any other state fires its trigger anew
        // even when he is already in it.
        if (TriggerOf(anim) is not { } trigger || (anim == AnimState.IdleBreath && animState == anim))
            return;

        // A throw also marks where it starts from, at the fielder's own position, and moves the
        // whole game to the throwing state, so asking for these two does more than animate.
        if (anim is AnimState.Throw1 or AnimState.Throw2)
        {
            Team.FielderThrowFromPoint.Position = Transform.Position;
            Match.CurrentGameState = GameManager.gameState.FielderThrow;
        }

        animState = anim;
        FielderAnimator.SetTrigger(trigger);
    }

    public void SetInitAnim() => SetAnim(CurrentFielderType switch
    {
        FielderType.Pitcher => AnimState.PitcherIdle,
        FielderType.Keeper => AnimState.KeeperIdle,
        _ => AnimState.Crouch1,
    });

    /// <summary>
    /// Null means there is nothing to play, and SetAnim then leaves the state as it was.
    /// </summary>
    private static string? TriggerOf(AnimState anim) => anim switch
    {
        AnimState.KeeperIdle => "KeeperIdle1",
        AnimState.KeeperBallPick => "KeeperPickCenter",
        AnimState.KeeperBallThrow => "KeeperThrowCenter",
        AnimState.KeeperTopRight => "KeeperTopRight",
        AnimState.PitcherIdle => "BowlerIdle1",
        AnimState.Crouch1 => "FCrouch1",
        AnimState.Run1 => "FRunForBall",
        AnimState.Catch1 => "FCatch1",
        AnimState.PickAtDown => "FBallPickDown",
        AnimState.PickAtKnee => "FBallPickKnee",
        AnimState.PickAtMidHeight => "FBallPickMidHeight",
        AnimState.PickAtTopHeight => "FBallPickTopHeight",
        AnimState.Throw1 => "FBallThrow1",
        AnimState.Throw2 => "FBallThrow2",
        AnimState.Celebration => "FCelebration",
        AnimState.PickAtLeftDown => "FBallPickLeftDown",
        AnimState.PickAtLeftMid => "FBallPickLeftMid",
        AnimState.PickAtLeftTop => "FBallPickLeftTop",
        AnimState.PickAtRightDown => "FBallPickRightDown",
        AnimState.PickAtRightMid => "FBallPickRightMid",
        AnimState.PickAtRightTop => "FBallPickRightTop",
        AnimState.Dive => "FBallPickDive",
        AnimState.loss => "GameLoss",
        AnimState.IdleBreath => "IdleBreath",
        _ => null,
    };

    /// <summary>For animations asked for on every tick.</summary>
    private void KeepAnim(AnimState anim)
    {
        // SetAnim would fire the trigger on each call, so the same state is held back here.
        if (animState != anim)
            SetAnim(anim);
    }
}
