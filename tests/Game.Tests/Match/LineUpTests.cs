/*
 * Checks who bats and in what order, both when a match opens and after all nine slots have been
 * used. The second test uses a quick match because outs do not end a side there, so one side can
 * go through its whole order.
 */
using static Bandbox.Game.GameManager;

namespace Bandbox.Game.Tests;

public sealed class LineUpTests : RulesTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 2)]
    [InlineData(5, 4)]
    [InlineData(6, 5)]
    [InlineData(9, 7)]
    public void ThePlayersCharacterLeadsNineDifferentBattersAgainstAnotherClub(int character, int jersey)
    {
        Game = new(new() { Seed = character });
        // Character and jersey are chosen before the match opens, since the line-up is built from
        // them at that point.
        GameData.SetPlayer(character);
        GameData.SetJersey(jersey);
        Game.OpenMatch(GameMode.FullGame);

        var orders = Match.TeamDetails.Select(team => team.BatsmanData.Select(slot => AssignBattingController.ModelIndexOf(slot.CurrentBattingHandler)).ToList()).ToList();
        Assert.Equal((character, 9), (orders[0][0], orders[0].Distinct().Count()));
        Assert.Equal(orders[0], orders[1]);
        Assert.Equal(Enumerable.Range(0, GameData.JerseyCount).Except([jersey]), PlayerJercyController.Instance.AIJercyAvailableList);
    }

    [Fact]
    public void WhenTheOrderRunsOutTheFirstSlotNotInPlayComesBack()
    {
        Start(humanBats: false, GameMode.QuickMatch);
        BaseHit();
        for (var slot = 1; slot < TeamDetailsHandler.BattingOrderLength; slot++)
        {
            // Leaves two strikes on each batter, so that reading 0 later proves they were cleared.
            Match.CurrentBatsmanData.PlayerStrikes = 2;
            FlyOut();
        }

        // Slot 0 is still on base, so the order passes over him and brings back slot 1, no longer
        // out.
        Assert.Equal(1, Match.CurrentBattingPlayerOrderIndex);
        Assert.True(Match.CurrentBatsmanData is { IsInPlay: true, IsOut: false, PlayerStrikes: 0, PlayPosition: 0 });

        BaseHit();
        Assert.Equal((2, 3), (Match.CurrentBattingPlayerOrderIndex, Side.totalPlayersInPlay));
        Assert.All(Side.BatsmanData.Take(3), batter => Assert.True(batter.CurrentBattingHandler.SceneObject.IsShown));
    }
}
