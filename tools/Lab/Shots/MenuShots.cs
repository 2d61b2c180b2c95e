/*
 * Walks through the menus by pressing buttons by name and saves the screens, nearly all of them at
 * three window shapes. FirstRun uses the empty game that the studio begins with, Pages a new one
 * with a veteran's store, and IntoMatch goes on from the search that Pages ends in. The television
 * shots then start games of their own. Each press relies on the screen left by the one before, so
 * steps cannot be moved freely.
 */
using Bandbox.Game;

namespace Bandbox.Lab;

/// <summary>Every screen and dialog outside play, at three window shapes.</summary>
internal sealed class MenuShots : IShotSet
{
    private static readonly (int Width, int Height)[] OtherShapes = [(1024, 768), (2560, 1080)];

    public string Prefix => "menu";

    public void Take(Studio studio)
    {
        FirstRun(studio);
        Pages(studio, studio.NewGame(new() { Store = Journey.Veteran(("Coins", 2400), ("WinsCount", 7), ("vkp_LaunchCount", 3)) }).Launch().ReachMenu());
        IntoMatch(studio, studio.Game);
        var tv = studio.NewGame(new() { Store = Journey.Veteran(), Facts = DeviceFacts.Of(DeviceKind.Tv) }).Launch().ReachMenu();
        tv.Choose("PLAY", "Player 8");
        // Saved through the studio itself, so this screen is taken at the current size only.
        studio.Save("tv-bracket");
        var newcomer = studio.NewGame(new() { Facts = DeviceFacts.Of(DeviceKind.Tv) }).Launch();
        newcomer.Choose("ACCEPT");
        newcomer.ReachMenu().Choose("Name", "R", "I", "O");
        Save(studio, "tv-keyboard");
    }

    private static void FirstRun(Studio studio)
    {
        var game = studio.Game.Launch();
        game.Run(1);
        Save(studio, "privacy");
        game.Press("ACCEPT");
        Save(studio, "loading");
        game.ReachMenu().Type("Al");
        game.Press("SAVE");
        Save(studio, "profile");
    }

    private static void Pages(Studio studio, HeadlessGame game)
    {
        void Visit(string name, params string[] presses)
        {
            game.Press(presses);
            game.Run(1);
            Save(studio, name);
        }

        Visit("home");
        // Escape brings up the exit question. The settings visit has to answer it with NO before
        // it can go on.
        game.Tap(Key.Escape);
        Visit("exit");
        Visit("settings", "NO", "SETTINGS");
        Visit("countries", "Country");
        Visit("teams", "Canada", "CHANGE", "Next");
        Visit("store", "More coins");
        // The next press leads to an advertisement, so the game runs until a rewarded one is
        // ready.
        game.RunUntil(VKP.Core.Modules.Ads_Core.IsRewardedAdReady);
        Visit("advertisement", "500 coins");
        Visit("message", "COLLECT");
        Visit("players", "OK", "Back", "LOCKER", "Player 4");
        Visit("bats", "BAT", "Bat 3");
        Visit("clubs", "CLUB");
        Visit("stadiums", "QUICK MATCH");
        Visit("search", "BOSTON by night");
    }

    private static void IntoMatch(Studio studio, HeadlessGame game)
    {
        game.ReachMatch();
        game.Tap(Key.Escape);
        game.Run(0.5);
        Save(studio, "pause");
        game.Press("QUIT MATCH");
        Save(studio, "quit");
        game.Press("NO");
        Player.Of(PlayerKind.Expert, game, seed: 1).PlayUntil(() => ResultPage.Instance.mainobject.IsShown);
        game.Run(1.5);
        Save(studio, "payout");
        // Nothing is pressed between these two shots: the page gets from the payout to the result
        // as time passes.
        game.Run(4);
        Save(studio, "result");
        game.Press("CONTINUE");
        game.Click("Star 4");
        Save(studio, "rating");
    }

    private static void Save(Studio studio, string name)
    {
        // The size is read before the first Resize and put back at the end, so that later presses
        // meet the window as it was. "home" also gives "home-1024x768" and "home-2560x1080".
        var size = Display.Size;
        studio.Save(name);
        foreach (var (width, height) in OtherShapes)
        {
            studio.Resize(width, height);
            studio.Save($"{name}-{width}x{height}");
        }

        studio.Resize((int)size.X, (int)size.Y);
    }
}
