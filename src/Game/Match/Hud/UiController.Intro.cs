/*
 * Fills the versus panel with both players and their clubs, cuts to its camera and tweens it in,
 * until HideIntro detweens and hides it. The score boxes copy their flag and club name from this
 * panel, so it has to be filled first. The match message and the countdown take turns:
 * ShowStartTime hides the message, and HideStartTimeObject clears the countdown together with the
 * quick-match notice.
 */
namespace Bandbox.Game;

// The versus panel and the countdown before each half-inning.
public sealed partial class UiController
{
    /// <summary>The versus panel, which carries a <see cref="PageTween"/>.</summary>
    public required SceneObject introMainObject;

    public required PlayerIntro My_playerIntro, Ai_playerIntro;
    public required SceneObject introMessage, startTimeObj, QuickMatchMsgObj;
    public required Label introMessagetext, matchStartsTxt, matchStartTime, QuickMatchMsgTxt;
    public required Camera IntroCam;
    public List<Picture> AllAvatars = [];

    /// <summary>Club flags by jersey. A flag's name is its club's.</summary>
    public List<Picture> allcountrys = [];

    public void ShowIntro()
    {
        // Fill the panel first: CheckPlayersDetails reads the flags and names back out of it, and
        // in the other order would copy what the panel held before.
        SetIntroDetails();
        CheckPlayersDetails();
        introMainObject.Show();
        Match.CutTo(IntroCam);
        introMainObject.Get<PageTween>().Tween();
    }

    public void HideIntro()
    {
        introMainObject.Get<PageTween>().Detween();
        introMainObject.Hide();
    }

    public void SetIntroDetails()
    {
        Introduce(My_playerIntro, GameData.PlayerName, GameData.GetPlayerProfile(), GameData.GetJersey());
        Introduce(Ai_playerIntro, GameData.OpponentPlayerName, GameData.GetOpponentProfile(), PlayerJercyController.Instance.opponentJerse);
    }

    /// <summary>The score boxes show the clubs, not the players.</summary>
    public void CheckPlayersDetails()
    {
        ShowClub(my_player, My_playerIntro);
        ShowClub(ai_player, Ai_playerIntro);
    }

    public void ShowMatchMessage(string Message)
    {
        introMessage.Show();
        introMessagetext.Text = Message;
    }

    public void ShowStartTime(int time)
    {
        introMessage.Hide();
        startTimeObj.Show();
        matchStartsTxt.Text = "MATCH START IN :";
        matchStartTime.Text = NumberText(time);

        // The notice needs a quick match at innings count 1 or 3. Its words are written only when
        // the batting side's pitches equal TieBreakPitches; otherwise the label keeps the text it
        // already has.
        var hasNotice = GameManager.IsQuickMatch && Match.InningsCount is 1 or 3;
        QuickMatchMsgObj.SetShown(hasNotice);
        if (hasNotice && Match.CurrentBattingTeamDetails.TotalBallsCount == GameManager.TieBreakPitches)
            QuickMatchMsgTxt.Text = "The score is tied\n Now each team will get additional 3 balls to determine the winner.";
    }

    public void HideStartTimeObject()
    {
        startTimeObj.Hide();
        HideQuickMatchMsg();
    }

    public void HideQuickMatchMsg() => QuickMatchMsgObj.Hide();

    private static void ShowClub(PlayerDetails box, PlayerIntro intro)
    {
        box.profile.Picture = intro.countryImage.Picture;
        box.PlayerName.Text = intro.country.Text;
    }

    /// <summary>
    /// Avatar and jersey index the picture lists directly, so a number outside a list throws.
    /// Renaming a flag picture changes the club name on screen.
    /// </summary>
    private void Introduce(PlayerIntro box, string name, int avatar, int jersey)
    {
        box.PlayerName.Text = name;
        box.profile.Picture = AllAvatars[avatar];
        box.countryImage.Picture = allcountrys[jersey];
        box.country.Text = allcountrys[jersey].Name;
    }
}
