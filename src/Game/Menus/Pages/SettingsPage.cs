/*
 * Shows the stored settings and applies each change at once, with no save step. Redraw reads the
 * values afresh on the first run and on every Open, so a jersey equipped on another page shows on
 * return. The quality level goes through GameData to QualityAdjuster, which applies it. The name
 * and avatar here are filled in by ProfilePage.UpdateProfile.
 */
namespace Bandbox.Game;

/// <summary>Sound, graphics, country and club.</summary>
public sealed class SettingsPage : Page<SettingsPage>
{
    public required SceneObject activeButton;
    public required SoundSwitch Sound;
    public required Label playerName, countryName;
    public required Image playerAvatar, country;
    public required DropDown countrys;

    /// <summary>Club flags by jersey.</summary>
    public required List<Picture> allCountrrys;

    /// <summary>Button i stands for quality level i + 1.</summary>
    public required List<Image> QualityButtonsImages;

    public required Picture QualityActiveButtons, QualityDisableButtons;
    public Color buttonActiveColor = Color.White, textActiveColor = Color.White;

    public void Open()
    {
        UtilityBox.LogScreenViewForAnalytics("settings");
        Click();
        Bar.Open();
        Pages.TurnTo(PageKeys.Settings, PageKeys.SettingsScreen);
        PlayIn();
        activeButton.Show();
        Redraw();
    }

    public void Close()
    {
        PlayOut();
        activeButton.Hide();
    }

    public void SwitchSound() => Sound.Flip();

    /// <summary>
    /// Takes the level, counted from 1, not the index of the button. It is stored first because
    /// SetQualityLevel reads it back from GameData.
    /// </summary>
    public void ChangeQualitySettings(int val)
    {
        GameData.SetQualityChnage();
        GameData.QualityLevel = val;
        QualityAdjuster.Instance.SetQualityLevel();
        CheckQuality();
    }

    public void ChangeTeam() => GameData.SetCountry(countrys.Value);

    protected override void OnFirstRun()
    {
        countrys.Value = GameData.GetCountry(countrys.Options.Count);
        Redraw();
    }

    private void Redraw()
    {
        // Indexed by the equipped jersey, not by the country in the drop-down; the label below
        // takes its text from the picture's name.
        country.Picture = allCountrrys[GameData.GetJersey()];
        countryName.Text = country.Picture.Name;
        Sound.CheckSound();
        CheckQuality();
    }

    private void CheckQuality()
    {
        foreach (var (index, button) in QualityButtonsImages.Index())
        {
            // Level 2 lights the button at index 1; a level with no button lights none.
            var isChosen = index + 1 == GameData.QualityLevel;
            button.Picture = isChosen ? QualityActiveButtons : QualityDisableButtons;
            button.Color = isChosen ? buttonActiveColor : Color.White;
            button.SceneObject.FindBelow<Label>().First().Color = isChosen ? textActiveColor : Color.White;
        }
    }
}
