/*
 * Leads whole journeys through menu, match and results, and checks the purse, the page and the
 * save at the points where they could go wrong. Start opens a game on a given store and waits for
 * the menu; a test that needs a restart opens a second game on the same store. EndQuickMatch
 * spares the playing by setting the score and letting the match end itself. The sums rest on a
 * veteran's 1000 coins and New York's fee of 250, unless a test stores another purse.
 */
using VKP.Core.Ads;
using VKP.Core.Modules;
using VKP.Scripts.Utility;
using static Bandbox.Harness.Journey;

namespace Bandbox.Game.Tests;

/// <summary>Walks through the real scenes, watching the coins.</summary>
public sealed class JourneyTests
{
    private static int Coins => GameData.GetCoins();

    /// <summary>
    /// One family is four emoji and three joiners: eleven UTF-16 units, but one letter to a reader.
    /// Families(3) is thus 33 units long and counts as three.
    /// </summary>
    private static string Families(int count) => string.Concat(Enumerable.Repeat("👨\u200D👩\u200D👧\u200D👦", count));

    [Theory]
    [InlineData(3, 1, 1750, "WINNER")]
    [InlineData(0, 2, 750, "WINNER")]
    [InlineData(2, 2, 1250, "TIE")]
    public void AMatchTakesItsFeeOnceAndPaysByItsResult(int mine, int theirs, int coins, string shown)
    {
        using var game = Start(Veteran());
        game.Press("PLAY", "QUICK MATCH");
        // The spot is kept, not the control, so that the second click lands there whatever the
        // first has set going. The fee must still be taken once: 1000 - 250 = 750.
        var night = HeadlessGame.Control("NEW YORK by night").Rect.ScreenArea.Centre;
        game.Click(night);
        game.Click(night);
        game.ReachMatch();
        Assert.Equal((750, "InGame_Stadium_0 Night"), (Coins, SceneLoader.ActiveScene));

        EndQuickMatch(game, mine, theirs);
        Assert.Contains(Stage.FindAll<Label>(), label => label.IsRunning && label.Text == shown);
        // From 750, a win adds 1000, a defeat nothing and a tie 500. WINNER is shown after a
        // defeat as well, so the label alone does not tell who won.
        Assert.Equal(coins, Coins);

        game.Press("REMATCH");
        game.ReachMatch();
        game.Tap(Key.Escape);
        game.Press("QUIT MATCH", "YES");
        game.ReachMenu();
        // A rematch that is quit leaves the purse as the first match's payout left it, and the
        // clock runs at full speed again.
        Assert.Equal((coins, PageKeys.Home, 1f), (Coins, Page, Clock.Scale));
        Assert.Empty(game.Log.Exceptions);
    }

    [Theory]
    [InlineData("CHICAGO", "Rewarded\nChicago stadium")]
    [InlineData("SAN FRANCISCO", "Rewarded\nSan Francisco stadium")]
    [InlineData("LOS ANGELES", "Rewarded\nLos Angeles stadium")]
    public void AStadiumEarnedByAnAdvertisementIsNamedAsPlayersKnowIt(string card, string message)
    {
        using var game = Start(Veteran());
        game.Press("PLAY", "QUICK MATCH");
        game.RunUntil(VKP.Core.Modules.Ads_Core.IsRewardedAdReady);
        game.Press($"Unlock {card}", "COLLECT");

        Assert.Contains(Stage.FindAll<Label>(), label => label.IsRunning && label.Text == message);
    }

    [Fact]
    public void TheAdvertisementsBarIsFullOnlyOnceItsRewardIsEarned()
    {
        using var game = Start(Veteran());
        game.Press("PLAY", "QUICK MATCH");
        game.RunUntil(VKP.Core.Modules.Ads_Core.IsRewardedAdReady);
        game.Press("Unlock CHICAGO");

        // Both are looked up once and held, because the label stops matching "Reward in" when its
        // text changes at the end. Single also requires that just one of each is running.
        var (status, bar) = (Stage.FindAll<Label>().Single(label => label.IsRunning && label.Text.StartsWith("Reward in")), Stage.FindAll<Gauge>().Single(gauge => gauge.IsRunning));
        var counts = new List<(string Text, float Filled)>();
        // The condition notes the text and the bar at every check and ends the wait at the first
        // "Reward earned!", so only the last entry has that text. For the others the third piece
        // of the text is the number of seconds left: "Reward in 3" allows a bar of at most 1 - 3/5
        // = 0.4.
        game.RunUntil(() =>
        {
            counts.Add((status.Text, bar.Value));
            return status.Text == "Reward earned!";
        });

        // Five seconds: "Reward in 1" may show the bar four fifths full, no more.
        Assert.All(counts.SkipLast(1), count => Assert.InRange(count.Filled, 0, 1 - int.Parse(count.Text.Split(' ', '.')[2]) / 5f));
        Assert.Equal(1, counts[^1].Filled);
    }

    [Fact]
    public void AMatchAfterAnUnfinishedTutorialIsARealOne()
    {
        // The stored 0 marks the tutorial as unfinished. The match must still take its 250 and pay
        // its 1000: 1000, then 750, then 1750.
        using var game = Start(Veteran(("Tutorial", 0)));
        game.Press("PLAY", "QUICK MATCH", "NEW YORK by day");
        game.ReachMatch();
        Assert.False(TutorialController.IsActive);
        Assert.Equal(750, Coins);

        EndQuickMatch(game, mine: 1, theirs: 0);
        Assert.Contains(Stage.FindAll<Label>(), label => label.IsRunning && label.Text == "WINNER");
        Assert.Equal(1750, Coins);
    }

    [Fact]
    public void APlayerWithNoCoinsIsTurnedAwayAndCanEarnTheFee()
    {
        using var game = Start(Veteran(("Coins", 0)));
        game.Press("PLAY", "FULL MATCH", "NEW YORK by day");
        // Being turned away costs nothing and leaves no dialog open, so the next press can go
        // straight to the page's own button.
        Assert.Equal((0, null), (Coins, Modal.Top));

        game.Press("More coins");
        game.Earn("250 coins");
        game.Tap(Key.Escape);
        game.ReachMenu().Press("NEW YORK by day");
        game.ReachMatch();
        // The 250 coins earned are just the fee, which leaves zero.
        Assert.Equal(0, Coins);
    }

    [Theory]
    [InlineData(DeviceKind.Tv)]
    [InlineData(DeviceKind.Desktop)]
    public void APlayerWhoCannotPayOrEarnPlaysNewYorkFreeAndSeesNoOfferThatCannotWork(DeviceKind device)
    {
        using var game = Start(Veteran(("Coins", 249)), device);
        GameManager.CurrentGameMode = GameManager.GameMode.QuickMatch;
        Action<string[]> use = device == DeviceKind.Tv ? game.Choose : game.Press;
        Assert.False(IsReachable("More coins"));
        // Two rounds, because the first defeat pays nothing: the purse is still 249, and New York
        // must be offered free again.
        for (var match = 0; match < 2; match++)
        {
            use(["PLAY", "QUICK MATCH"]);
            Assert.Equal((PageKeys.ModeSelection, "FREE"), (Page, HeadlessGame.Control("NEW YORK by day").SceneObject.FindAbove<ModeButton>()!.entryFeeText.Text));
            Assert.False(IsReachable("Unlock CHICAGO"));
            use(["NEW YORK by day"]);
            game.ReachMatch();
            // Nothing was paid, yet a reward of 500 is at stake.
            Assert.Equal((249, 500), (Coins, GameData.GetGameReward()));

            EndQuickMatch(game, mine: 0, theirs: 1);
            use(["CONTINUE"]);
            game.ReachMenu();
        }

        use(["LOCKER", "Player 2"]);
        Assert.False(IsReachable("TRY IT"));
    }

    [Fact]
    public void APurchaseIsPaidOnceEquippedByASecondPressAndKept()
    {
        // The price comes from the catalogue, so the test follows a change of it. The five coins
        // on top are what must be left after the purchase.
        var price = Scenes.Catalogue.Upgrades.playersData[1].price;
        var store = Veteran(("Coins", price + 5));
        using (var game = Start(store))
        {
            // Checked at every tick: the store holds five coins exactly when it holds the unlocked
            // player. Payment and purchase must reach it together, or a kill between them would
            // lose one of the two.
            game.Ticked += () => Assert.Equal(store.Values["Coins"] is 5d, store.Values.ContainsKey("PlayerLock1"));
            game.Press("PLAY", "Player 2", "Buy");
            Assert.Equal(price + 5, Coins);
            game.Press("Player 1", "Buy");
            Assert.True(UtilityBox.IsActive());
            // The first Buy has paid but not equipped, so player 0 is still selected. The second
            // Buy, after the dialog, equips.
            Assert.Equal((5, 0), (Coins, GameData.SelectedUpgradePlayer));
            game.Press("OK", "Buy");
        }

        // The first game is closed by now, so the purse and the equipped player can only come from
        // the store.
        using var restarted = Start(store);
        Assert.Equal((5, 1), (Coins, GameData.SelectedUpgradePlayer));
    }

    [Fact]
    public void TheEquippedCharacterPlaysAlsoWhenTheWayLeadsThroughTheClubs()
    {
        using var game = Start(Veteran(("PlayerLock2", "true")));
        // Player 2 is already owned, so Buy equips at once. The detour over SETTINGS and the club
        // choice must not put the default player back.
        game.Press("PLAY", "Player 2", "Buy", "SETTINGS", "CHANGE", "SELECT");
        Assert.Equal((PageKeys.ModeSelection, 2), (Page, GameData.SelectedPlayer));
    }

    [Fact]
    public void TheMatchWaitsForTheInterstitialAtTheEntryFee()
    {
        using var game = new HeadlessGame(new() { Store = Veteran() });
        using var server = Samples.Serve();
        game.Launch().RunOnlineUntil(VKP.Core.Modules.Ads_Core.IsInterstitialReady);
        game.ReachMenu().Press("PLAY", "QUICK MATCH", "NEW YORK by day");
        // Twenty seconds are left to pass to show that the match does not load by itself: it waits
        // until the player continues from the advertisement.
        game.Run(20);
        Assert.Equal(SceneNames.Menu, SceneLoader.ActiveScene);

        game.Press(Scenes.StandInCard.ContinueName);
        game.ReachMatch();
        Assert.Equal(750, Coins);
    }

    [Theory]
    [InlineData(3, 1, 1750)]
    [InlineData(2, 2, 1250)]
    public void AKillDuringTheResultsAdvertisementKeepsTheWholePrize(int mine, int theirs, int coins)
    {
        using var game = new HeadlessGame(new() { Store = Veteran() });
        using var server = Samples.Serve();
        game.Launch().RunOnlineUntil(Ads_Core.IsInterstitialReady);
        game.ReachMenu().Press("PLAY", "QUICK MATCH", "NEW YORK by day", Scenes.StandInCard.ContinueName);
        game.ReachMatch();
        // First the pause required between two interstitials, then the wait for the next one to
        // load, so that one is due when the match ends.
        game.Run(Ads_Core.Instance!.interstitialTimeInterval);
        game.RunOnlineUntil(Ads_Core.IsInterstitialReady);

        var match = GameManager.Instance;
        (match.TeamDetails[0].totalScore, match.TeamDetails[1].totalScore, match.InningsCount) = (mine, theirs, 4);
        match.CurrentBattingTeamDetails.RemainingBallsCount = 0;
        GameManager.RaiseResetAll();
        // The wait stops while the advertisement is still on the screen, not at CONTINUE as in
        // EndQuickMatch: the prize must be in the store before the player gets past it.
        game.RunUntil(() => ((AdDelegateMultiplexer)Ads_Core.Interstitial!).IsShowing());

        // What a kill now leaves on the disk.
        Assert.Equal((double)coins, game.Store.Values["Coins"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LoansLastOneMatchAndDoNotSurviveARestart(bool restarts)
    {
        var store = Veteran();
        using var game = Start(store);
        game.Press("PLAY", "Player 3");
        game.Earn("TRY IT");
        game.Press("Buy", "QUICK MATCH");
        game.Earn("Unlock CHICAGO");
        game.Press("CHICAGO by day");
        game.ReachMatch();
        // The advertisement opens Chicago but does not pay for it: 1000 - 750 = 250. The player on
        // loan is the one who plays.
        Assert.Equal((250, 3), (Coins, GameData.SelectedPlayer));

        if (!restarts)
        {
            EndQuickMatch(game, mine: 1, theirs: 0);
            // A rematch would use the borrowed ballpark a second time, so it is not offered.
            Assert.False(IsReachable("REMATCH"));
            game.Press("CONTINUE");
        }

        // With a restart, the match is abandoned as it stands and a second game opens on the same
        // store. Otherwise the same game goes back to its menu. Both ways must end with the
        // default player and Chicago locked.
        using var after = restarts ? Start(store) : game.ReachMenu();
        after.Press("PLAY");
        Assert.Equal((0, 0), (GameData.SelectedUpgradePlayer, GameData.SelectedPlayer));
        after.Press("QUICK MATCH");
        Assert.True(IsReachable("Unlock CHICAGO"));
    }

    /// <summary>
    /// A name needs three letters that can be seen: "ab" and two families are refused, three
    /// families are kept. A longer one is cut after the sixteenth, so "Bartholomew the Third"
    /// becomes "Bartholomew the " with its last space. Of the marks stacked on one letter, three
    /// stay.
    /// </summary>
    [Theory]
    [MemberData(nameof(FirstNames))]
    public void AFirstNameIsKeptAsTypedOrRefused(string typed, string? kept)
    {
        using var game = new HeadlessGame().Launch();
        game.Press("ACCEPT");
        game.ReachMenu().Type(typed);
        game.Press("Avatar 7", "SAVE");
        // A refused name saves nothing, not even the avatar, and starts no loading.
        Assert.Equal((kept ?? "", kept is null ? 0 : 7, kept is not null), (GameData.PlayerName, GameData.GetPlayerProfile(), LoadingManager.IsLoading));
        Assert.Equal(kept is null, ProfilePage.Instance.errorNote.IsActive);
    }

    /// <summary>Letters as a reader counts them: a family joined into one picture is one, and the joiners stay.</summary>
    public static TheoryData<string, string?> FirstNames() => new()
    {
        { "ab", null },
        { "     ", null },
        { "<b>😀</b>", "<b>😀</b>" },
        { "Bartholomew the Third", "Bartholomew the " },
        { "\u00AD\u200B\u200E\u200F", null },
        { "a\u200Bb", null },
        { "Zoe\u0301", "Zoe\u0301" },
        { "Bo\u0301\u0302\u0303\u0304\u0305\u0306b\u00AD", "Bo\u0301\u0302\u0303b" },
        { Families(2), null },
        { Families(3), Families(3) },
        { Families(20), Families(PlayerNames.Longest) },
        { "\u200D\u200CAnn", "Ann" },
        { "می\u200Cشود", "می\u200Cشود" },
        { "क्\u200Dषमा", "क्\u200Dषमा" },
    };

    [Fact]
    public void TheNameErrorGoesAsSoonAsTheNameIsLongEnough()
    {
        using var game = new HeadlessGame().Launch();
        game.Press("ACCEPT");
        game.ReachMenu().Type("Al");
        game.Press("SAVE", "Name");
        var error = ProfilePage.Instance.errorNote;
        Assert.True(error.IsActive);

        // The third letter is enough to clear the error, without another SAVE; the page only needs
        // a frame to notice it.
        game.Type("i");
        game.Frame();
        Assert.Equal(("Ali", false), (ProfilePage.Instance.nameInput.Text, error.IsActive));
    }

    [Fact]
    public void TheWholeRoadWorksByRemoteAndTheBracketIsAlwaysOnSomething()
    {
        using var game = Start(Veteran(("Coins", 20000), ("vkp_LaunchCount", 5)), DeviceKind.Tv);
        var unfocusedTicks = 0;
        // Counts the ticks in which nothing has the focus although some control could take it. One
        // such tick would leave a remote with nothing to act on, so the sum must be zero at the
        // end.
        game.Ticked += () => unfocusedTicks += Focus.Current is null && Reach.Controls().Exists(control => control.TakesFocus) ? 1 : 0;
        game.Choose("SETTINGS", "SOUND ON", "HIGH", "Country", "Brazil", "CHANGE", "Next", "SELECT", "SELECT", "Back");
        Assert.Equal((0f, 3, 2, 1), (game.Speaker.Volume, Quality.Level, GameData.GetCountry(), GameData.GetJersey()));

        // Buy is chosen twice, once to pay for the bat and once to equip it.
        game.Choose("BAT", "Bat 1", "Buy", "Buy", "QUICK MATCH", "BOSTON by night");
        game.ReachMatch();
        EndQuickMatch(game, mine: 1, theirs: 0);
        game.Choose("CONTINUE", "Star 2");
        game.ReachMenu();
        Assert.Equal((0, 1, 1), (unfocusedTicks, GameData.GetBat(), VKP.Scripts.Core.PlayerData.GameRated));
    }

    [Fact]
    public void GoingToTheBackgroundPausesAMatchButNotItsLoadingOverlay()
    {
        using var game = MatchRig.Start(humanBats: true);
        game.Send(InputKind.Background);
        game.Send(InputKind.Foreground);
        game.Frame();
        // Coming back to the foreground does not resume the match: it stays paused until the
        // player acts.
        Assert.Equal(0, Clock.Scale);

        game.Press("QUIT MATCH");
        game.Click("YES");
        // YES has already begun the way back to the menu. Neither the background nor Escape may
        // stop it now, so ReachMenu has to succeed without any further press.
        game.Send(InputKind.Background);
        game.Tap(Key.Escape);
        game.ReachMenu();
    }

    /// <summary>
    /// One weak figure holds the level down. The first TV has more memory of both kinds than the
    /// second, but four processors against five, and gets 2 instead of 3. The second tablet differs
    /// from the first only in having 4000 MB of memory against 8192, and falls from 3 to 1.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.Tv, 4096, 2048, 4, 2)]
    [InlineData(DeviceKind.Tv, 2001, 1501, 5, 3)]
    [InlineData(DeviceKind.Tablet, 8192, 4096, 8, 3)]
    [InlineData(DeviceKind.Tablet, 4000, 4096, 8, 1)]
    public void TheFirstQualityLevelSuitsTheDevice(DeviceKind kind, int memory, int graphics, int processors, int level)
    {
        using var game = new HeadlessGame(new() { Facts = DeviceFacts.Of(kind) with { MemoryMb = memory, GraphicsMemoryMb = graphics, ProcessorCount = processors } }).Launch();
        Assert.Equal(level, Quality.Level);
    }

    private static HeadlessGame Start(MemoryStore store, DeviceKind device = DeviceKind.Tablet) =>
        new HeadlessGame(new() { Store = store, Facts = DeviceFacts.Of(device) }).Launch().ReachMenu();

    /// <summary>Jumps to the end of the tie-break with a given score, and waits for the payout to finish.</summary>
    private static void EndQuickMatch(HeadlessGame game, int mine, int theirs)
    {
        var match = GameManager.Instance;
        (match.TeamDetails[0].totalScore, match.TeamDetails[1].totalScore, match.InningsCount) = (mine, theirs, 4);
        // With the fourth innings set and no balls left, the reset raised next finds the match
        // over and settles it by the scores above. They must therefore be in place before it is
        // raised.
        match.CurrentBattingTeamDetails.RemainingBallsCount = 0;
        GameManager.RaiseResetAll();
        game.RunUntil(() => IsReachable("CONTINUE"));
        game.Run(1);
    }
}
