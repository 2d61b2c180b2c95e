namespace Bandbox.Game;

/// <summary>A stadium's card: its stake, its entry fee, its Day and Night buttons and its lock.</summary>
public sealed class ModeButton : Component
{
    private const string FreeText = "FREE";

    public required Stadium stadium;
    public required int reward;

    /// <summary>The marks of the last choice, each inside its button.</summary>
    public required SceneObject daySelectButton, NightSelectbutton;

    public required Label rewardText, entryFeeText;
    public required SceneObject lockContent;

    /// <summary>Stored by value; the names appear in analytics.</summary>
    public enum Stadium { NewYork, Boston, Chicago, SanFrancisco, LosAngeles }

    public int modeNo => (int)stadium;

    /// <summary>What starting a match here costs now.</summary>
    public int Fee => IsFree ? 0 : FeeFor(reward);

    /// <summary>
    /// The fee is what keeps the player out. A card that no advertisement can open on this device says only that, since
    /// coins would not open it either.
    /// </summary>
    public bool IsShortOfFee => GameData.GetCoins() < Fee && (!lockContent.IsShown || Rewards.AreOffered);

    private bool IsFree => stadium == Stadium.NewYork && ModeSelection.Exists && ModeSelection.Instance.IsFreeMatchOwed;

    public static int FeeFor(int stake) => stake / 2;

    public void SelectDay() => Choose(GameData.Day);

    public void SelectNight() => Choose(GameData.Night);

    public void UnlockStadiumAsReward() => Rewards.Offer(() =>
    {
        GameData.RewardedStadiums.Add(modeNo);
        CheckStatus();
        return $"Rewarded\n{NameOf(stadium)} stadium";
    });

    /// <summary>The city as players write it: "SanFrancisco" is San Francisco.</summary>
    public static string NameOf(Stadium stadium) =>
        string.Concat($"{stadium}".Select((letter, index) => index > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}"));

    protected override void OnEnable()
    {
        CheckStatus();
        ChecKDetails();
    }

    protected override void OnFirstRun() => ChecKDetails();

    private void Choose(string timeOfDay)
    {
        if (OponenetSearch.Instance.mainObject.IsShown)
            return;

        GameData.SetDay_Nigiglt(modeNo, timeOfDay);
        PlayGame();
    }

    private void PlayGame()
    {
        MiscMethods.DeselectButton();
        Ads_Core.ShowInterstitial(null);
        var fee = Fee;
        if (GameData.GetCoins() < fee)
            return;

        Log.Info(fee == 0 ? "Free match" : "Coin decress");
        GameData.SetCoins(-fee);
        GameData.SetMode(modeNo);
        GameData.SetGameReward(reward);
        AudioController.Instance.PlayButtonSound();
        ModeSelection.Instance.PlayGame(fee);
        ChecKDetails();
    }

    private void ChecKDetails()
    {
        var isDay = GameData.GetDay_Nigiglt(modeNo) == GameData.Day;
        daySelectButton.SetShown(isDay);
        NightSelectbutton.SetShown(!isDay);
        rewardText.Text = $"{reward}";
        entryFeeText.Text = IsFree ? FreeText : $"{Fee}";
    }

    private void CheckStatus() => LockContent(stadium >= Stadium.Chicago && !GameData.RewardedStadiums.Contains(modeNo));

    private void LockContent(bool isLocked)
    {
        lockContent.SetShown(isLocked);
        daySelectButton.FindAbove<Button>()!.SceneObject.SetShown(!isLocked);
        NightSelectbutton.FindAbove<Button>()!.SceneObject.SetShown(!isLocked);
    }
}
