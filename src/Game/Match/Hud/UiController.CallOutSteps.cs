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

    /// <summary>
    /// After its delay, a call-out's picture pops in, holds and pops out, once no other is on the screen. What it stands
    /// for happens when it falls due: a foul counts its strike then and is not shown when that strike is the third; an
    /// out already called as a strike-out is not shown again; a result first shows the closing view. As the picture
    /// leaves, a balk lights its dot; a strike-out lingers before the next out can be called.
    /// </summary>
    private sealed class CallOut(UiController hud) : RoutineSteps
    {
        private const int Waiting = 2;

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
                    if (hud.message.ObjectFor(message)?.Get<Image>() is not { } found)
                        return null;

                    picture = found;
                    return FallDue();
                case Waiting:
                    if (!hud.TakeStage())
                    {
                        Step = Waiting;
                        return Wait.NextTick;
                    }

                    return hud.Pop(picture);
                case 3:
                    hud.LeaveStage();
                    Close();
                    return IsStrikeOut ? Wait.Seconds(PopSeconds) : null;
                case 4:
                    hud.strikeOut = false;
                    return null;
                default:
                    return null;
            }
        }

        /// <summary>Null when there is nothing to show.</summary>
        private Wait? FallDue()
        {
            switch (message)
            {
                case Message.FoulBall:
                    Match.SetBatsmanStrike();
                    if (Match.CurrentBatsmanData.PlayerStrikes != 0)
                        return Wait.NextTick;

                    Close();
                    return null;
                case Message.Out:
                    Log.Info($"--Strike=={hud.strikeOut}");
                    return hud.strikeOut ? null : Wait.NextTick;
                case Message.MatchLost or Message.MatchWin or Message.MatchTie:
                    hud.ShowResultView(isLost: message == Message.MatchLost);
                    return Wait.Seconds(hud.MessagewaitTime);
                default:
                    return Wait.NextTick;
            }
        }

        /// <summary>What follows the picture's leaving.</summary>
        private void Close()
        {
            if (message is Message.Balk or Message.Ball)
                hud.SetBalk();
            else if (message == Message.FoulBall)
                AudioController.Instance.PlaySound(AudioController.SoundType.FoulCommentry);
        }
    }

    private sealed class TextCallOut(UiController hud) : RoutineSteps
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
                    if (!hud.TakeStage())
                    {
                        Step = Waiting;
                        return Wait.NextTick;
                    }

                    hud.textMessage.Text = text;
                    return hud.Pop(hud.textMessage);
                default:
                    hud.LeaveStage();
                    return null;
            }
        }
    }

    /// <summary>The run badge's word and number pop up together, a moment after the run.</summary>
    private sealed class RunBadgeSteps(UiController hud) : RoutineSteps
    {
        private const int Waiting = 1;

        protected override Wait? Next()
        {
            switch (Step++)
            {
                case 0:
                    return Wait.Seconds(RunBadgeDelay);
                case Waiting:
                    if (!hud.TakeStage())
                    {
                        Step = Waiting;
                        return Wait.NextTick;
                    }

                    hud.StartRoutine(hud.Pops.Take().Showing(hud.message.Run.Get<Image>()));
                    return hud.Pop(hud.message.RunNo.Get<Image>());
                default:
                    hud.LeaveStage();
                    return null;
            }
        }
    }
}
