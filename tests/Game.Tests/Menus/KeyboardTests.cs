using static Bandbox.Harness.Journey;

namespace Bandbox.Game.Tests;

/// <summary>A remote has no letters: the keys on the screen are how a TV player writes a name.</summary>
public sealed class KeyboardTests
{
    [Fact]
    public void ATvPlayerWritesANameWithTheRemoteAloneAndReachesHome()
    {
        using var game = new HeadlessGame(new() { Seed = 3, Facts = DeviceFacts.Of(DeviceKind.Tv) }).Launch();
        game.Choose("ACCEPT");
        game.ReachMenu().Choose("Name", "R", "I", "O", "SPACE", "7", "DONE");
        Assert.Equal("Rio 7", GameData.PlayerName);

        game.PlayTutorial(PlayerKind.Keys);
        game.Choose("PLAY BALL");
        game.ReachMenu();
        Assert.Equal((PageKeys.Home, "Rio 7"), (Page, MenuPage.Instance.playerName.Text));
        Assert.Empty(game.Log.Exceptions);
    }

    [Fact]
    public void TheBackKeyClosesTheKeysKeepingWhatWasWrittenAndSavesNothing()
    {
        using var game = new HeadlessGame(new() { Facts = DeviceFacts.Of(DeviceKind.Tv) }).Launch();
        game.Choose("ACCEPT");
        game.ReachMenu().Choose("Name", "S", "H", "I", "F", "T", "DELETE", "SHIFT", "I");
        var keyboard = Stage.FindAll<OnScreenKeyboard>().Single();
        Assert.Equal(("ShifI", "ShifI"), (ProfilePage.Instance.nameInput.Text, keyboard.Preview.Text));
        game.Choose("DELETE", "DELETE", "DELETE");
        Assert.Equal(("Sh", false), (ProfilePage.Instance.nameInput.Text, keyboard.IsCapital));

        game.Tap(Key.Escape);
        Assert.Equal((null, "Name", PageKeys.Profile, ""), (Modal.Top, Focus.Current?.Name, Page, GameData.PlayerName));

        // Opened again it goes on from there, and a name still too short is refused as on any device.
        game.Choose("Name", "DONE");
        Assert.Equal((null, "Sh", true, ""), (Modal.Top, ProfilePage.Instance.nameInput.Text, ProfilePage.Instance.errorNote.IsActive, GameData.PlayerName));
    }
}
