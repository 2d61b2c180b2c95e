using static Bandbox.Harness.Journey;

namespace Bandbox.Game.Tests;

public sealed class SettingsPageTests
{
    /// <summary>The web-indexing row's link, by mouse and by the remote's focus, opens the page that the game ships.</summary>
    [Theory]
    [InlineData(DeviceKind.Tablet)]
    [InlineData(DeviceKind.Tv)]
    public void TheWebIndexingLinkOpensItsPage(DeviceKind device)
    {
        using var game = new HeadlessGame(new() { Store = Veteran(), Facts = DeviceFacts.Of(device) }).Launch().ReachMenu();
        Action<string[]> use = device == DeviceKind.Tv ? game.Choose : game.Press;

        use(["SETTINGS", "LEARN MORE"]);

        var page = Assert.Single(game.OpenedAddresses);
        Assert.Equal("web-indexing.html", Path.GetFileName(page.LocalPath));
        Assert.Contains("<h1>", File.ReadAllText(page.LocalPath));
        Assert.Equal(PageKeys.Settings, Page);
    }
}
