/*
 * Works on a draft, playerName and avatarIndex, which Open reads from GameData and SaveProfile
 * alone writes back. Typed text enters through Call, which trims it to fit and hands it to
 * SaveProfile; a picked avatar enters through CheckAvatar. A successful save closes the page, then
 * moves on to the tutorial, the home page or the page behind. UpdateProfile copies the draft to
 * the home page, the top bar and the settings page, so all three must exist before it runs.
 */
namespace Bandbox.Game;

/// <summary>The player's name and avatar.</summary>
public sealed partial class ProfilePage : Page<ProfilePage>
{
    public const int LongestName = PlayerNames.Longest;

    private const int ShortestName = 3;
    private const string DefaultName = "Player";

    public required TextField nameInput;
    public required SceneObject errorNote, defaultAvatar;
    public required List<Picture> allAvatars;

    /// <summary>The frame of each cell of the grid.</summary>
    public required List<Image> avatars;

    public required Picture selectedImag, defultImg;

    /// <summary>The page to return to.</summary>
    public string lastPage = "";

    public int avatarIndex;
    public string playerName = "";

    public void Open(string? lastPage = null)
    {
        UtilityBox.LogScreenViewForAnalytics("profile_page");
        this.lastPage = lastPage ?? this.lastPage;
        Click();
        (playerName, avatarIndex, start) = (GameData.PlayerName, GameData.GetPlayerProfile(), false);
        Pages.TurnTo(PageKeys.Profile, screen: PageKeys.Profile);
        // Must follow TurnTo, since closing the stadium page there shows the main buttons again.
        Pages.DisableMainButtons();
        Bar.HideCoinsBar();
        nameInput.Text = playerName;
        errorNote.Hide();
        PlayIn(defaultAvatar);
        // Without a name the bar is not opened, and where a pointer is in use the field starts
        // editing at once.
        if (playerName != "")
            Bar.Open();
        else if (VKPManager.IsPointerActive)
            nameInput.BeginEditing();

        UpdateProfile();
    }

    public void Close()
    {
        PlayOut();
        Bar.ShowCoinsBar();
        Pages.EnableMainButtons();
    }

    /// <summary>
    /// Marks the choice in the grid only; nothing is stored until SaveProfile. An index outside the
    /// grid leaves every frame plain.
    /// </summary>
    public void CheckAvatar(int val)
    {
        avatarIndex = val;
        foreach (var (index, frame) in avatars.Index())
            frame.Picture = index == avatarIndex ? selectedImag : defultImg;
    }

    /// <summary>Ends the editing of the name: Enter in the field, or the save button.</summary>
    public void Call(string typed)
    {
        if (IsTooShort(typed))
        {
            Log.Info("Player name must be at least 3 characters long.");
            errorNote.Show();
            return;
        }

        playerName = PlayerNames.Fitted(typed);
        SaveProfile();
    }

    public void SaveProfile()
    {
        Click();
        // Checked again because fitting can drop letters that show: 14 spaces and "abc" pass Call
        // with 3, but the cut to 16 leaves "ab", which is 2.
        errorNote.SetShown(IsTooShort(playerName));
        if (errorNote.IsShown)
        {
            Log.Info(" Set");
            return;
        }

        Log.Info("Name Set");
        GameData.SetPlayerName(playerName);
        GameData.SetPlayerProfile(avatarIndex);
        Close();
        UpdateProfile();
        if (GameData.TutorialStatus == 0)
            LoadingManager.Instance.LoadScene(SceneNames.Tutorial);
        else if (start)
            MenuPage.Instance.Open();
        else
            Pages.BackButton();
    }

    /// <summary>The back key. Nobody gets past this page without a name.</summary>
    public void Leave()
    {
        // With no name yet, a field holding "Al" is saved as "Player". Call has set playerName by
        // the time SaveProfile comes back here through BackButton, so the second pass takes a
        // branch below.
        if (playerName == "")
            Call(IsTooShort(nameInput.Text) ? DefaultName : nameInput.Text);
        else if (lastPage == PageKeys.Settings)
            SettingsPage.Instance.Open();
        else
            MenuPage.Instance.Open();
    }

    public void UpdateProfile()
    {
        CheckAvatar(avatarIndex);
        // Unlike the grid, this needs avatarIndex to be a valid index of allAvatars, or it throws.
        MenuPage.Instance.playerAvatar.Picture = Bar.playerAvatar.Picture = SettingsPage.Instance.playerAvatar.Picture = allAvatars[avatarIndex];
        MenuPage.Instance.playerName.Text = Bar.playerName.Text = SettingsPage.Instance.playerName.Text = playerName;
    }

    // The note answers the name as it stands, so it goes as soon as the name is long enough.
    protected override void OnFrame()
    {
        if (errorNote.IsShown && !IsTooShort(nameInput.Text))
            errorNote.Hide();
    }

    private static bool IsTooShort(string name) => PlayerNames.VisibleLength(name) < ShortestName;
}
