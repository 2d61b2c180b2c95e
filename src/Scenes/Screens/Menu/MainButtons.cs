namespace Bandbox.Scenes;

/// <summary>The three tabs at the top of the menu, each with a mark for when its page is open.</summary>
internal sealed class MainButtons
{
    private const float Width = 132;

    public MainButtons(SceneObject canvas)
    {
        Root = canvas.AddGroup("Main buttons");
        HomeMark = AddTab("HOME", -1, () => MenuPage.Instance.Open());
        UpgradeMark = AddTab("LOCKER", 0, () => UpgradePage.Instance.Open());
        SettingsMark = AddTab("SETTINGS", 1, () => SettingsPage.Instance.Open());
    }

    public SceneObject Root { get; }
    public SceneObject HomeMark { get; }
    public SceneObject UpgradeMark { get; }
    public SceneObject SettingsMark { get; }

    private SceneObject AddTab(string text, int place, Action open)
    {
        var tab = Root.AddButton(text, ButtonStyle.Quiet, open, size: 21).At(Anchor.Top, place * (Width + 8), -52, Width, 60);
        return tab.Face().AddPill(Theme.Gold).At(Anchor.Bottom, 0, 8, Width - 48, 5).Hidden();
    }
}
