namespace Bandbox.Game;

// The call-outs' routines, kept from pitch to pitch. A pitch may call out a strike, a strike-out and an out at once.
public sealed partial class UiController
{
    private const int CallOutsAtOnce = 3;

    private RoutineSteps<CallOut> CallOuts => field ??= new(() => new(this), ready: CallOutsAtOnce);
    private RoutineSteps<TextCallOut> TextCallOuts => field ??= new(() => new(this));
    private RoutineSteps<PopSteps> Pops => field ??= new(() => new(this), ready: CallOutsAtOnce + 2);
    private RoutineSteps<RunBadgeSteps> RunBadges => field ??= new(() => new(this));

    /// <summary>Ends as the graphic starts to leave.</summary>
    private Wait Pop(Graphic graphic) => Wait.For(Pops.Take().Showing(graphic));

    private sealed class PopSteps(UiController hud) : RoutineSteps
    {
        private Graphic graphic = null!;

        public PopSteps Showing(Graphic shown)
        {
            graphic = shown;
            return this;
        }

        protected override Wait? Next()
        {
            switch (Step++)
            {
                case 0:
                    PopTo(graphic, 1);
                    return Wait.Seconds(hud.MessagewaitTime);
                default:
                    PopTo(graphic, 0);
                    return null;
            }
        }
    }

    /// <summary>Steps of a call-out, which waits for the screen to be free.</summary>
    private abstract class StagedSteps(UiController hud) : RoutineSteps
    {
        protected UiController Hud { get; } = hud;

        /// <summary>Stays at this step while another call-out holds the screen; otherwise takes it.</summary>
        protected bool IsKeptWaiting(int step)
        {
            if (Hud.TakeStage())
                return false;

            Step = step;
            return true;
        }
    }

    /// <summary>
    /// After its delay, a call-out's picture pops in, holds and pops out, once no other is on the screen. What it stands
    /// for happens when it falls due: a foul counts its strike then and is not shown when that strike is the third; an
    /// out already called as a strike-out is not shown again; a result first shows the closing view. As the picture
    /// leaves, a balk lights its dot; a strike-out lingers before the next out can be called.
    /// </summary>
    private sealed class CallOut(UiController hud) : StagedSteps(hud)
    {
        private const int Waiting = 2;

        private enum Showing { Never, Now, AfterClosingView }

        private Message message;
        private float delay;
        private Image picture = null!;

        private bool IsStrikeOut => message is Message.StrikeOut_MyBating or Message.StrikeOut_AI;

        public CallOut Calling(Message called, float delayTime)
        {
            (message, delay) = (called, delayTime);
            return this;
        }

        protected override Wait? Next()
        {
            switch (Step++)
            {
                case 0:
                    return Wait.Seconds(delay);
                case 1:
                    if (Hud.message.ObjectFor(message)?.Get<Image>() is not { } found)
                        return null;

                    picture = found;
                    switch (FallDue())
                    {
                        case Showing.Never:
                            return null;
                        case Showing.AfterClosingView:
                            return Wait.Seconds(Hud.MessagewaitTime);
                    }

                    // On at once, in the tick it falls due.
                    return Next();
                case Waiting:
                    if (IsKeptWaiting(Waiting))
                        return Wait.NextTick;

                    return Hud.Pop(picture);
                case 3:
                    Hud.LeaveStage();
                    Close();
                    return IsStrikeOut ? Wait.Seconds(PopSeconds) : null;
                case 4:
                    Hud.strikeOut = false;
                    return null;
                default:
                    return null;
            }
        }

        private Showing FallDue()
        {
            switch (message)
            {
                case Message.FoulBall:
                    Match.SetBatsmanStrike();
                    if (Match.CurrentBatsmanData.PlayerStrikes != 0)
                        return Showing.Now;

                    Close();
                    return Showing.Never;
                case Message.Out:
                    Log.Info($"--Strike=={Hud.strikeOut}");
                    return Hud.strikeOut ? Showing.Never : Showing.Now;
                case Message.MatchLost or Message.MatchWin or Message.MatchTie:
                    Hud.ShowResultView(isLost: message == Message.MatchLost);
                    return Showing.AfterClosingView;
                default:
                    return Showing.Now;
            }
        }

        /// <summary>What follows the picture's leaving.</summary>
        private void Close()
        {
            if (message is Message.Balk or Message.Ball)
                Hud.SetBalk();
            else if (message == Message.FoulBall)
                AudioController.Instance.PlaySound(AudioController.SoundType.FoulCommentry);
        }
    }

    private sealed class TextCallOut(UiController hud) : StagedSteps(hud)
    {
        private const int Waiting = 1;

        private string text = "";
        private float delay;

        public TextCallOut Saying(string said, float delayTime)
        {
            (text, delay) = (said, delayTime);
            return this;
        }

        protected override Wait? Next()
        {
            switch (Step++)
            {
                case 0:
                    return Wait.Seconds(delay);
                case Waiting:
                    if (IsKeptWaiting(Waiting))
                        return Wait.NextTick;

                    Hud.textMessage.Text = text;
                    return Hud.Pop(Hud.textMessage);
                default:
                    Hud.LeaveStage();
                    return null;
            }
        }
    }

    /// <summary>The run badge's word and number pop up together, a moment after the run.</summary>
    private sealed class RunBadgeSteps(UiController hud) : StagedSteps(hud)
    {
        private const int Waiting = 1;

        protected override Wait? Next()
        {
            switch (Step++)
            {
                case 0:
                    return Wait.Seconds(RunBadgeDelay);
                case Waiting:
                    if (IsKeptWaiting(Waiting))
                        return Wait.NextTick;

                    Hud.StartRoutine(Hud.Pops.Take().Showing(Hud.message.Run.Get<Image>()));
                    return Hud.Pop(Hud.message.RunNo.Get<Image>());
                default:
                    Hud.LeaveStage();
                    return null;
            }
        }
    }
}
