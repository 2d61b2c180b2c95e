/*
 * Stacks six rows on one card and gives their controls to a new SettingsPage. The player and club
 * rows lead to ProfilePage and TeamSelection, while country, sound and graphics changes go to
 * SettingsPage.Instance, which is looked up when the event fires and so need not exist while the
 * rows are built. The last row has its own controller, BrightdataSettingsUI, attached to the row
 * itself.
 */
namespace Bandbox.Scenes;

internal static class SettingsScreen
{
    private const float RowHeight = 80;
    private const float FirstRowY = -100;
    /// <summary>
    /// Country and sound use the same box: centred at -160 + 10 = -150 and 270 wide, it ends 15
    /// short of the row's right edge.
    /// </summary>
    private const float ControlsX = -160;
    private const float ControlsWidth = 270;

    private static readonly string[] Countries =
    [
        "United States", "Australia", "Brazil", "Canada", "Cuba", "Dominican Republic", "France", "Germany", "India", "Italy",
        "Japan", "Mexico", "Netherlands", "South Korea", "Spain", "Taiwan", "United Kingdom", "Venezuela", "Elsewhere",
    ];

    private static SettingsPage Settings => SettingsPage.Instance;

    public static void Build(SceneObject canvas, SceneObject tabMark)
    {
        var page = new PageFrame(canvas, "Settings");
        page.Main.AddBackdrop();
        var card = page.Pop(page.Main.AddPanel().At(Anchor.Centre, 0, -56, 820, 566));
        card.AddRibbon("SETTINGS", 380);

        var player = AddWhoRow(card, 0, "PLAYER", "EDIT", () => ProfilePage.Instance.Open(PageKeys.Settings));
        var club = AddWhoRow(card, 1, "CLUB", "CHANGE", () => TeamSelection.Instance.Open());
        var countries = AddRow(card, 2, "COUNTRY").AddDropDown(Countries).At(Anchor.Right, ControlsX + 10, 0, ControlsWidth, 60).Named("Country");
        countries.Changed += _ => Settings.ChangeTeam();
        var sound = AddRow(card, 3, "SOUND").AddGroup("Sound").At(Anchor.Right, ControlsX + 10, 0, ControlsWidth, 60).AddSoundSwitch(() => Settings.SwitchSound());
        var graphics = AddRow(card, 4, "GRAPHICS");
        BuildWebIndexing(card);

        // Here country and countryName are the club row's picture and name, and allCountrrys holds
        // the team icons in jerseyData order; the drop-down of countries is countrys. The quality
        // images start at level 1, so element 0 belongs to level 1.
        page.Host.Add(new SettingsPage
        {
            mainObject = page.Main,
            activeButton = tabMark,
            playerAvatar = player.Picture,
            playerName = player.Name,
            country = club.Picture,
            countryName = club.Name,
            allCountrrys = [.. Catalogue.Upgrades.jerseyData.Select(jersey => jersey.teamIcon)],
            countrys = countries,
            Sound = sound,
            QualityButtonsImages = [.. Enumerable.Range(1, Quality.Names.Count - 1).Select(level => AddQuality(graphics, level))],
            QualityActiveButtons = Skins.PressedButton(Theme.Gold),
            QualityDisableButtons = Skins.Button(Theme.Steel),
            textActiveColor = Theme.Ink,
        });
    }

    private static SceneObject AddRow(SceneObject card, int index, string title)
    {
        // Row 0 sits at -100 and row 5 at -500, each 70 high with a gap of 10. The card is 566
        // high, so a seventh row at -580 would fall off it.
        var row = card.AddWell().At(Anchor.Top, 0, FirstRowY - index * RowHeight, 750, RowHeight - 10);
        row.AddLabel(title, 22, Theme.Caption, TextAlign.Left).At(Anchor.Left, 94, 0, 140, 40);
        return row;
    }

    private static (Image Picture, Label Name) AddWhoRow(SceneObject card, int index, string title, string action, Action click)
    {
        var row = AddRow(card, index, title);
        row.AddButton(action, click: click, size: 24).At(Anchor.Right, -100, 0, 170, 60);
        // The picture ends at 200 + 31 = 231 and the button begins 185 from the right edge, so
        // insets of 246 and 200 keep the name 15 clear of both. A longer name is clipped.
        return (row.AddImage(null).At(Anchor.Left, 200, 0, 62, 62), row.AddHeadline("", 28, TextAlign.Left).Clipped().Inset(246, 0, 200, 0));
    }

    private static Image AddQuality(SceneObject row, int level)
    {
        var name = Quality.Names[level].ToUpperInvariant();
        // Counts back from the right: level 3 sits at -90, level 2 at -250 and level 1 at -410. A
        // level 4 would land at 70, past the row's edge, so the 3 has to follow the highest level.
        var button = row.AddGroup(name).At(Anchor.Right, -90 - (3 - level) * 160, 0, 150, 60).Add(new Button());
        button.Clicked += () => Settings.ChangeQualitySettings(level);
        var face = button.SceneObject.AddImage(null);
        face.SceneObject.AddLabel(name, 22, Theme.OnLight).Inset(0, 4, 0, 0);
        button.AddLooks(face.SceneObject);
        return face;
    }

    /// <summary>Its service is absent, so the switch stays off and only the link leads anywhere.</summary>
    private static void BuildWebIndexing(SceneObject card)
    {
        var panel = AddRow(card, 5, "WEB INDEXING");
        // The two switches share one place, and so do the two notes, so one of each pair must be
        // hidden; the ON half starts that way.
        SceneObject Switch(string text) => panel.AddButton(text, click: () => BrightdataSettingsUI.Instance.Toggle()).At(Anchor.Right, -75, 0, 120, 60).SceneObject;
        SceneObject Note(string text) => panel.AddLabel(text, 18).Inset(170, 0, 340, 0).SceneObject;
        panel.Add(new BrightdataSettingsUI
        {
            goButtonOn = Switch("ON").Hidden(),
            goButtonOff = Switch("OFF"),
            goDescriptionOn = Note("Taking part").Hidden(),
            goDescriptionOff = Note("Not taking part"),
            goLearnMore = panel.AddButton("LEARN MORE", click: () => BrightdataSettingsUI.Instance.OnLearnMore(), size: 20).At(Anchor.Right, -235, 0, 180, 60).SceneObject,
            goQRCode = panel.AddGroup("Code").Hidden(),
            LearnMoreAddress = VKP.ServiceSettings.Current.WebIndexingInfoUrl,
        });
    }
}
