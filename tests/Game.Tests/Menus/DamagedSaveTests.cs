/*
 * Damages one stored key at a time and checks that the game still starts, reaches a ballpark and
 * gets a ball bowled without logging an exception. A first run on a healthy save fills the store
 * with the keys that play writes, and RareKeys adds others. PlayAPitch serves both for that run
 * and for every trial, so it copes with whichever gates the damage brings back.
 */
using static Bandbox.Harness.Journey;

namespace Bandbox.Game.Tests;

public sealed class DamagedSaveTests
{
    /// <summary>
    /// Text where a number may be due, a negative, the largest int, a number far beyond int, and a
    /// fraction.
    /// </summary>
    private static readonly object[] Rubbish = ["{rubbish", -7d, 2147483647d, 1e300, 0.5];

    /// <summary>Those that a played game does not write by itself.</summary>
    private static readonly string[] RareKeys =
        ["Sound", "Country", "Jersey", "Bat", "sUpgradePlayer", "PlayerAvatar", "PlayerLock1", "BatLock1", "JerseyLock1", "QualityCHnage", "GameRated", "TutorialConsent", "WinsCount"];

    [Fact]
    public void WhateverOneStoredKeyHoldsTheGameReachesTheMenuAndPitches()
    {
        var played = Veteran();
        PlayAPitch(played);
        foreach (var key in played.Values.Keys.Union(RareKeys))
        {
            foreach (var value in Rubbish)
            {
                var store = new MemoryStore();
                // A new store with the healthy values and one key replaced, so damage does not add
                // up and a failure points to one key and value.
                store.Save(new(played.Values) { [key] = value });
                var failure = Record.Exception(() => PlayAPitch(store));
                Assert.True(failure is null, $"With {key} = {value}: {failure}");
            }
        }
    }

    // A damaged key can bring back any gate of the first run, or empty the purse.
    private static void PlayAPitch(MemoryStore store)
    {
        using var game = new HeadlessGame(new() { Store = store }).Launch();
        if (!VKP.Scripts.Core.PlayerData.PrivacyPolicy)
            game.Press("ACCEPT");

        game.ReachMenu();
        if (Page == PageKeys.Profile)
            game.Tap(Key.Escape, Key.Escape);
        // An empty purse cannot pay, so one New York fee of 250 is earned first.
        if (GameData.GetCoins() == 0)
        {
            game.Press("More coins");
            game.Earn("250 coins");
            game.Press("Back");
        }

        game.Press("SETTINGS", "LOCKER", "QUICK MATCH", "NEW YORK by day");
        game.RunUntil(() => GameManager.Exists);
        if (TutorialController.IsActive)
            game.PlayTutorial(PlayerKind.Expert);
        else
            Player.Of(PlayerKind.Expert, game, seed: 1).PlayUntil(() => BallMovementHandler.Instance.ActivateBowlerBallMovement, limitSeconds: 30);

        Assert.Empty(game.Log.Exceptions);
    }
}
