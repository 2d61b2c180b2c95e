/*
 * Checks what is saved, under which keys, and how damaged or out-of-range values are read back.
 * GameData and PlayerData are static and work on the running game's store, so a game must exist
 * before they are used. xUnit creates the class anew for each test, which gives every case its own
 * game.
 */
using VKP.Scripts.Core;

namespace Bandbox.Game.Tests;

public sealed class SaveDataTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ProgressIsStoredUnderItsKeysAndSurvivesARestartButLoansDoNot()
    {
        // SetCoins adds to the balance: a new player's 1000 less 400 gives the 600 expected below.
        GameData.SetCoins(-400);
        GameData.UnlockBat(2);
        GameData.SetDay_Nigiglt(3, GameData.Night);
        GameData.SetOpponentProfile(11);
        GameData.SetQualityChnage();
        PlayerData.PrivacyPolicy = true;
        GameData.RewardedBats.Add(4);
        game.Frame();

        // The whole store is compared, so the lent bat 4 must not appear in it. The odd spellings
        // are the real keys: changing one would lose the progress saved under it.
        Assert.Equal(
            new Dictionary<string, object>
            {
                ["Coins"] = 600d,
                ["BatLock2"] = "true",
                ["TimeM3"] = "Night",
                ["OpppoPlayerAvatar"] = 11d,
                ["QualityCHnage"] = "true",
                ["PrivacyPolicy"] = 1d,
            },
            game.Store.Values);

        // A second game on the same store stands for a restart; what was held only in memory, such
        // as loans, is gone.
        using var restarted = new HeadlessGame(new() { Store = game.Store });
        Assert.Equal(600, GameData.GetCoins());
        Assert.Equal([true, false, true, false], Enumerable.Range(0, 4).Select(GameData.IsBatUnlock));
        Assert.False(GameData.IsPlayerUnlock(2));
        Assert.Equal(("Day", "Night"), (GameData.GetDay_Nigiglt(2), GameData.GetDay_Nigiglt(3)));
        Assert.Empty(GameData.RewardedBats);
    }

    [Theory]
    [InlineData("sPlayer", 9, 0)]
    [InlineData("sUpgradePlayer", 9, 0)]
    [InlineData("Bat", 5, 0)]
    [InlineData("Jersey", 7, 0)]
    [InlineData("PlayerAvatar", 11, 0)]
    [InlineData("OpppoPlayerAvatar", 11, 0)]
    [InlineData("Mode", 4, 0)]
    [InlineData("QualityLevel", 3, 1)]
    public void AnIndexThatNamesNothingReadsAsItsDefault(string key, int last, int fallback)
    {
        // For Bat, 5 is the last valid index and reads as 5, while 6 and -1 both read as 0.
        foreach (var (stored, expected) in new[] { (last, last), (last + 1, fallback), (-1, fallback) })
        {
            Preferences.SetInt(key, stored);
            Assert.Equal(expected, Read(key));
        }

        // Text under a number's key gives the default too, even when it spells a valid index.
        Preferences.SetString(key, "2");
        Assert.Equal(fallback, Read(key));
    }

    /// <summary>
    /// Flags compare exactly: "True" is not "true", 2 is not 1, and an unknown time of day reads as
    /// Day.
    /// </summary>
    [Fact]
    public void OnlyTheExactStoredValueUnlocksOrAccepts()
    {
        Preferences.SetString("JerseyLock1", "True");
        Preferences.SetInt("PrivacyPolicy", 2);
        Preferences.SetString("TimeM0", "Dusk");

        Assert.False(GameData.IsJerseyUnlock(1));
        Assert.False(PlayerData.PrivacyPolicy);
        Assert.Equal("Day", GameData.GetDay_Nigiglt(0));
    }

    [Fact]
    public void TheBalanceStopsAtItsLimitInsteadOfOverflowing()
    {
        // Added to the coins already held, this would pass the largest int and wrap to a negative
        // balance.
        GameData.SetCoins(int.MaxValue);

        Assert.Equal(int.MaxValue, GameData.GetCoins());
    }

    [Fact]
    public void ALoanEndsOnlyForAKindWhoseEquippedItemWasLent()
    {
        GameData.RewardedPlayers.UnionWith([3, 4]);
        GameData.SelectedUpgradePlayer = 3;
        GameData.RewardedBats.Add(2);
        GameData.SetBat(1);
        GameData.RewardedStadiums.Add(4);
        GameData.SetMode(4);

        // Player 3 is lent and in use, so all player loans end, 4 included, and the selection
        // returns to 0. Bat 2 is lent but bat 1 is equipped, so that loan and the equipped bat
        // both stay.
        GameManager.ResetAllRewardedItemsIfUsed();

        Assert.Equal((0, 1, 0), (GameData.SelectedUpgradePlayer, GameData.GetBat(), GameData.GetMode()));
        Assert.Empty(GameData.RewardedPlayers.Concat(GameData.RewardedStadiums));
        Assert.Equal([2], GameData.RewardedBats);
    }

    /// <summary>
    /// Any key without an arm of its own reads the quality level, so a new row in the theory needs
    /// an arm here.
    /// </summary>
    private static int Read(string key) => key switch
    {
        "sPlayer" => GameData.SelectedPlayer,
        "sUpgradePlayer" => GameData.SelectedUpgradePlayer,
        "Bat" => GameData.GetBat(),
        "Jersey" => GameData.GetJersey(),
        "PlayerAvatar" => GameData.GetPlayerProfile(),
        "OpppoPlayerAvatar" => GameData.GetOpponentProfile(),
        "Mode" => GameData.GetMode(),
        _ => GameData.QualityLevel,
    };
}
