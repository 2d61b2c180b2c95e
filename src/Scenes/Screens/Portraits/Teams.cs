namespace Bandbox.Scenes;

/// <summary>The names and faces on the running board, by character index. Both sides field the same faces.</summary>
public static class Teams
{
    public static readonly TeamData Human = Of(Cast.All.Select(person => person.Name.Split(' ')[^1]));
    public static readonly TeamData Computer = Of(["Mercer", "Duarte", "Kano", "Tate", "Boggins", "Okoro", "Finch", "Amara", "Stone", "Pryor"]);

    private static TeamData Of(IEnumerable<string> names) => new()
    {
        players = [.. names.Select((name, character) => new TeamData.Player
        {
            playerName = name,
            playerPic = Portraits.Of(character, 0),
            profilePic = [.. Clubs.All.Select((_, club) => Portraits.Of(character, club))],
        })],
    };
}
