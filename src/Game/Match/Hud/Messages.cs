namespace Bandbox.Game;

/// <summary>The call-outs of a match.</summary>
public enum Message
{
    Balk, Ball, Single, Double, OutOfRange, GoodShot, OkShot, PerfectShot, FoulBall, Out, Strike_MyBating, StrikeOut_MyBating,
    Strike_AI, StrikeOut_AI, Safe, HomeRun, TooLate, TooEarly, MatchLost, MatchWin, Run, RunNo, TimeOut, MatchTie,
}

/// <summary>The call-out objects. Each carries an image and stays active, hidden by a scale and an alpha of 0.</summary>
public sealed class Messages
{
    public required SceneObject balkMessage, Ball, Single, Double, OutOfRange, GoodShot, OkShot, PreFectShot, FoulBall, Out;
    public required SceneObject Strike_MyBating, Strike, StrikeOut_MyBating, StrikeOut, Safe, HomeRun, TooLate, TooEarly;
    public required SceneObject MatchLost, MatchWin, timeOut, MatchTie;

    /// <summary>The run badge's label and its number.</summary>
    public required SceneObject Run, RunNo;

    /// <summary>Null for the parts of the run badge, which are not called on their own.</summary>
    public SceneObject? ObjectFor(Message message) => message switch
    {
        Message.Balk or Message.Ball => balkMessage,
        Message.Single => Single,
        Message.Double => Double,
        Message.OutOfRange => OutOfRange,
        Message.GoodShot => GoodShot,
        Message.OkShot => OkShot,
        Message.PerfectShot => PreFectShot,
        Message.FoulBall => FoulBall,
        Message.Out => Out,
        Message.Strike_MyBating => Strike_MyBating,
        Message.StrikeOut_MyBating => StrikeOut_MyBating,
        Message.Strike_AI => Strike,
        Message.StrikeOut_AI => StrikeOut,
        Message.Safe => Safe,
        Message.HomeRun => HomeRun,
        Message.TooLate => TooLate,
        Message.TooEarly => TooEarly,
        Message.MatchLost => MatchLost,
        Message.MatchWin => MatchWin,
        Message.TimeOut => timeOut,
        Message.MatchTie => MatchTie,
        _ => null,
    };
}
