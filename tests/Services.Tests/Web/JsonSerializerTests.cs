/*
 * Checks two helpers of JsonSerializer: ExpandVariables, which puts the values of a jsonVariables
 * block into the document's texts, and Deserialize into an existing object.
 */
using System.Text.Json.Nodes;
using VKP.Core.Utils;

namespace Bandbox.Services.Tests;

public sealed class JsonSerializerTests
{
    /// <summary>
    /// Values may name other variables, so "{a}" becomes "{b}" and then "deep". With startChar and
    /// endChar set, "{x}" is ordinary text, and a block already marked as expanded changes nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"size":3,"on":true}""", "{size}px {on}", "3px True")]
    [InlineData("""{"a":"{b}","b":"deep"}""", "{a}", "deep")]
    [InlineData("""{"endChar":">","x":"1","startChar":"<"}""", "<x> {x}", "1 {x}")]
    [InlineData("""{"expanded":true,"x":"1"}""", "{x}", "{x}")]
    public void VariablesAreExpandedOnce(string block, string text, string expected)
    {
        var expanded = JsonSerializer.ExpandVariables(JsonNode.Parse($$"""{"jsonVariables":{{block}},"text":"{{text}}"}""")!.AsObject());

        Assert.Equal(expected, (string?)expanded["text"]);
        // A second call returns the same object.
        Assert.Same(expanded, JsonSerializer.ExpandVariables(expanded));
    }

    [Fact]
    public void ReadingIntoAnObjectLeavesUnnamedMembersAlone()
    {
        var score = new Score { Runs = 1, Club = "Otters" };

        JsonSerializer.Deserialize("""{"runs":7,"other":0}""", score);

        // Fields and properties are both filled, and the unknown "other" is ignored.
        Assert.Equal((7, "Otters"), (score.Runs, score.Club));
    }

    private sealed class Score
    {
        public int Runs;

        public string Club { get; set; } = "";
    }
}
