namespace Bandbox.Scenes;

/// <param name="Band">The rings round the barrel.</param>
public sealed record BatStyle(string Name, Color Barrel, Color Band, Color Grip, bool IsMetal = false);

/// <summary>The bats, by bat index.</summary>
public static class Bats
{
    public static readonly IReadOnlyList<BatStyle> All =
    [
        new("Sandlot Ash", Color.Hex(0xEDBE7C), Color.Hex(0xA5622C), Color.Hex(0xFFF6E0)),
        new("Cherry Bomb", Color.Hex(0xC22B33), Color.Hex(0xFFF6E0), Color.Hex(0x2A2433)),
        new("Night Shift", Color.Hex(0x2B2C42), Color.Hex(0x49E0C8), Color.Hex(0xEDBE7C)),
        new("Blue Streak", Color.Hex(0x2C8CF2), Color.Hex(0xFFFFFF), Color.Hex(0x16245C), IsMetal: true),
        new("Heat Wave", Color.Hex(0xFF6A1F), Color.Hex(0xFFE14A), Color.Hex(0x5B1620), IsMetal: true),
        new("Gold Rush", Color.Hex(0xFFC92E), Color.Hex(0x7B3FD0), Color.Hex(0xFFFFFF), IsMetal: true),
    ];
}
