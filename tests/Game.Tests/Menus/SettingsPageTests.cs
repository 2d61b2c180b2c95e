/*
 * Checks two things on the settings page: that a link opens the page shipped with the game, and
 * that the country list fits windows of very different shapes. Both tests start from a veteran's
 * menu and reach the control by its name. The list is measured in screen coordinates and then
 * walked with the keys to its last entry.
 */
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

        // LocalPath is read from the disk below, so the address must lead to a file that exists,
        // not merely bear the right name.
        var page = Assert.Single(game.OpenedAddresses);
        Assert.Equal("web-indexing.html", Path.GetFileName(page.LocalPath));
        Assert.Contains("<h1>", File.ReadAllText(page.LocalPath));
        Assert.Equal(PageKeys.Settings, Page);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    [InlineData(600, 1000)]
    [InlineData(2560, 600)]
    public void TheCountryListStaysInsideTheWindowAndScrollsToItsLastCountry(int width, int height)
    {
        using var game = new HeadlessGame(new() { Store = Veteran() }).Launch();
        // The size changes before the menu is reached, so the list is opened in a window that
        // already has its final shape.
        Display.Size = new(width, height);
        game.ReachMenu().Press("SETTINGS", "Country");

        // Clear of the edges, as every control is, and whole rows, so that its end is seen to be its end.
        var margin = 20 * Modal.Top!.SceneObject.FindAbove<Canvas>()!.Scale;
        // The margin is 20 canvas units turned into screen units. At a scale of 1, a window of
        // 1280 by 720 leaves the area from (20, 20) to (1260, 700).
        var window = new Rect(new(margin), Display.Size - new Vector2(margin));
        var (list, row) = (Modal.Top!.SceneObject.FindBelow<ScrollView>().Single().Rect.ScreenArea, HeadlessGame.Control("Elsewhere").Rect.ScreenArea);
        Assert.True(window.Contains(list.Min - new Vector2(0.5f)) && window.Contains(list.Max + new Vector2(-0.5f)), $"the list is at {list} in {window}");
        // The list's height divided by a row's must be a whole number to three decimals; a row cut
        // in half would give something like 6.5.
        Assert.Equal(Math.Round(list.Height / row.Height), list.Height / row.Height, 3);

        game.Tap([.. Enumerable.Repeat(Key.Down, 20)]);
        game.Run(1);
        Assert.Equal("Elsewhere", Focus.Current?.Name);
        // Focus alone is not enough: the list must also have scrolled until the middle of the row
        // lies inside it.
        Assert.True(list.Contains(HeadlessGame.Control("Elsewhere").Rect.ScreenArea.Centre));
        game.Tap(Key.Enter);
        Assert.Equal("Elsewhere", SettingsPage.Instance.countrys.Caption.Text);
    }
}
