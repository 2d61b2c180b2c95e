namespace Bandbox.Scenes;

/// <summary>Each character's square picture in each club's kit.</summary>
public static class Portraits
{
    private static readonly Picture[][] ByCharacter = [.. Cast.All.Select(person => Clubs.All.Select(club => Paint(person, club)).ToArray())];

    /// <summary>By character index and jersey index.</summary>
    public static Picture Of(int character, int club) => ByCharacter[character][club];

    private static Picture Paint(Character person, Club club) =>
        new Bust(person, club.Primary, club.Secondary, club.Primary.Lighter(0.45f)) { Cap = club.Primary, Club = club }
            .ToPicture($"{person.Name}, {club.Name}");
}
