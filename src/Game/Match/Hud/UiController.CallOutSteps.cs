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
    /// After its delay, a call-out's picture pops in, holds and pops out. A balk then lights its dot; a foul counts its
    /// strike first and is not shown when that strike is the third; an out already called as a strike-out is not shown
    /// again; a strike-out lingers before the next can be called; a result first shows the closing view.
    /// </summary>
    private sealed class CallOut(UiController hud) : RoutineSteps
    {
        private Message message;
        private float delay;
        private Image picture = null!;

        private bool IsResult => message is Message.MatchLost or Message.MatchWin or Message.MatchTie;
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
                    return Open();
                case 2 when IsResult:
                    return hud.Pop(picture);
                case 2 when IsStrikeOut:
                    return Wait.Seconds(PopSeconds);
                case 2:
                    Close();
                    return null;
                case 3 when IsStrikeOut:
                    hud.strikeOut = false;
                    return null;
                default:
                    return null;
            }
        }

        private Wait? Open()
        {
            switch (message)
            {
                case Message.FoulBall:
                    Match.SetBatsmanStrike();
                    if (Match.CurrentBatsmanData.PlayerStrikes != 0)
                        return hud.Pop(picture);

                    Close();
                    return null;
                case Message.Out:
                    Log.Info($"--Strike=={hud.strikeOut}");
                    return hud.strikeOut ? null : hud.Pop(picture);
                case Message.MatchLost or Message.MatchWin or Message.MatchTie:
                    hud.ShowResultView(isLost: message == Message.MatchLost);
                    return Wait.Seconds(hud.MessagewaitTime);
                default:
                    return hud.Pop(picture);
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
                    hud.textMessage.Text = text;
                    return Wait.Seconds(delay);
                case 1:
                    return hud.Pop(hud.textMessage);
                default:
                    return null;
            }
        }
    }

    /// <summary>The run badge's word and number pop up together, a moment after the run.</summary>
    private sealed class RunBadgeSteps(UiController hud) : RoutineSteps
    {
        protected override Wait? Next()
        {
            if (Step++ == 0)
                return Wait.Seconds(RunBadgeDelay);

            hud.StartRoutine(hud.Pops.Take().Showing(hud.message.Run.Get<Image>()));
            hud.StartRoutine(hud.Pops.Take().Showing(hud.message.RunNo.Get<Image>()));
            return null;
        }
    }
}
