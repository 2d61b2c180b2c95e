namespace Bandbox.Game;

// The pictures and words that pop in, hold and pop out.
public sealed partial class UiController
{
    /// <summary>The delay of a call-out that need not wait for anything.</summary>
    public const float AtOnce = 0.01f;

    private const float PopSeconds = 0.5f;
    private const float RunBadgeDelay = 0.5f;
    private const float StrikeDotsLinger = 0.6f;
    private const float ResultViewRunUp = 5;
    private const float ResultViewSeconds = 1;

    public required Messages message;
    public required Label textMessage;

    /// <summary>The run badge's number, by count from 0.</summary>
    public List<Picture> runsNo = [];

    /// <summary>The run badge's word for one run, then for more.</summary>
    public List<Picture> runWords = [];

    /// <summary>Carries the camera whose pose is the closing view.</summary>
    public required SceneObject resultCam;

    public float MessagewaitTime = 1;

    /// <summary>A strike-out is being called, so its out is not called a second time.</summary>
    public bool strikeOut;

    public void ShowMessage(Message messsage, float delay) => StartRoutine(MessageAnim(messsage, delay));

    public void ShowOut() => ShowMessage(Message.Out, AtOnce);

    public void ShowTextMessage(string messsage, float delay) => StartRoutine(TextMessageAnim(messsage, delay));

    public void ShowRun(int runs)
    {
        message.RunNo.Get<Image>().Picture = runsNo[runs];
        if (runWords.Count > 1)
            message.Run.Get<Image>().Picture = runWords[runs == 1 ? 0 : 1];
        StartRoutine(RunBadges.Take());
    }

    public IEnumerator<Wait> MessageAnim(Message messsage, float delayTime) => CallOuts.Take().Calling(messsage, delayTime);

    public IEnumerator<Wait> TextMessageAnim(string messsage, float delayTime) => TextCallOuts.Take().Saying(messsage, delayTime);

    public IEnumerator<Wait> StrikeOut()
    {
        ShowMessage(Message.StrikeOut_AI, AtOnce);
        yield return Wait.Seconds(StrikeDotsLinger);
        ResetStrike();
    }

    private static void PopTo(Graphic graphic, float amount)
    {
        graphic.FadeTo(amount, PopSeconds);
        graphic.Transform.ScaleTo(new(amount, amount, 1), PopSeconds);
    }

    /// <summary>The closing view: the result camera runs up to where it rests.</summary>
    private void ShowResultView(bool isLost)
    {
        Log.Info(isLost ? "MainCam----Anim MatchLost " : "MainCam----Anim MatchWin---");
        RunnerCamHandler.Instance.DisableRunnerCam();
        Match.CutTo(resultCam.Get<Camera>());

        var camera = Match.mainCamera.Transform;
        var rest = camera.LocalPosition;
        camera.LocalPosition -= Vector3.UnitZ * ResultViewRunUp;
        camera.MoveLocalTo(rest, ResultViewSeconds).Eased(Ease.Linear);
    }
}
