namespace Bandbox.Game;

/// <summary>The show of finding an opponent. It stays up until the match replaces the menu.</summary>
public sealed class OponenetSearch : Page<OponenetSearch>
{
    private const float Beat = 0.5f;
    private const float RouletteStep = 0.1f;

    public required List<Picture> allProfiles;
    public required List<string> opponenetsNames;
    public required Image playerProfile, oponentProfile;
    public required Label PlayertName, opponentName, Player_entryFee, ai_entryFee;
    public required CoinAnim coinsAnim;

    /// <param name="paidFee">What the player paid, when it is not the usual fee.</param>
    public void Open(int? paidFee = null)
    {
        opponentName.Enabled = false;
        Bar.Close();
        PlayIn();
        playerProfile.Picture = allProfiles[GameData.GetPlayerProfile()];
        PlayertName.Text = GameData.PlayerName;
        var fee = ModeButton.FeeFor(GameData.GetGameReward());
        ai_entryFee.Text = $"{fee}";
        Player_entryFee.Text = $"{paidFee ?? fee}";

        // The coins fly from the fees; the opponent always pays, so the pot still fills and the match loads.
        coinsAnim.unpaidPoints.Clear();
        if (paidFee == 0)
            coinsAnim.unpaidPoints.Add(Player_entryFee.Transform);

        StartRoutine(Search());
    }

    public void Close() => PlayOut();

    /// <summary>Does nothing: opening the panel starts the search.</summary>
    public void SearchOponenet()
    {
    }

    public void LoadeGame() => LoadingManager.Instance.LoadScene(SceneNames.ChosenMatch);

    private IEnumerator<Wait> Search()
    {
        yield return Wait.Seconds(Beat);
        foreach (var avatar in allProfiles)
        {
            oponentProfile.Picture = avatar;
            yield return Wait.Seconds(RouletteStep);
        }

        var drawn = Chance.Play.Whole(0, allProfiles.Count);
        oponentProfile.Picture = allProfiles[drawn];
        opponentName.Text = Chance.Play.Pick(opponenetsNames);
        opponentName.Enabled = true;
        GameData.SetOpponentProfile(drawn);
        GameData.SetOpponentName(opponentName.Text);
        yield return Wait.Seconds(Beat);
        coinsAnim.StartRoutine(coinsAnim.ShowAnim());
    }
}
