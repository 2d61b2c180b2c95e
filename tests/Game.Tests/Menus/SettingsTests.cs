/*
 * Opens the country list in the settings at five window sizes, checks how it is laid out, then
 * picks its last entry with the keys alone. The layout is read before any key is sent, and the
 * same list rectangle later shows whether scrolling brought the last row into view.
 */
using static Bandbox.Harness.Journey;

namespace Bandbox.Game.Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    [InlineData(600, 1000)]
    [InlineData(2560, 600)]
    public void TheCountryListStaysInsideTheWindowAndScrollsToItsLastCountry(int width, int height)
    {
        using var game = new HeadlessGame(new() { Store = Veteran() }).Launch();
        Display.Size = new(width, height);
        game.ReachMenu().Press("SETTINGS", "Country");

        // Clear of the edges, as every control is, and whole rows, so that its end is seen to be its end.
        var margin = 20 * Modal.Top!.SceneObject.FindAbove<Canvas>()!.Scale;
        var window = new Rect(new(margin), Display.Size - new Vector2(margin));
        var (list, row) = (Modal.Top!.SceneObject.FindBelow<ScrollView>().Single().Rect.ScreenArea, HeadlessGame.Control("Elsewhere").Rect.ScreenArea);
        Assert.True(window.Contains(list.Min - new Vector2(0.5f)) && window.Contains(list.Max + new Vector2(-0.5f)), $"the list is at {list} in {window}");
        // The quotient must be whole to three decimals: rows of 40 in a list of 320 give 8 and
        // pass, while a list of 330 gives 8.25 and fails.
        Assert.Equal(Math.Round(list.Height / row.Height), list.Height / row.Height, 3);

        game.Tap([.. Enumerable.Repeat(Key.Down, 20)]);
        // A second for the scrolling to settle before the row's place is read.
        game.Run(1);
        Assert.Equal("Elsewhere", Focus.Current?.Name);
        Assert.True(list.Contains(HeadlessGame.Control("Elsewhere").Rect.ScreenArea.Centre));
        game.Tap(Key.Enter);
        Assert.Equal("Elsewhere", SettingsPage.Instance.countrys.Caption.Text);
    }
}
