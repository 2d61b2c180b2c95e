namespace Bandbox.Scenes;

/// <summary>The clubs, by jersey index.</summary>
public static class Clubs
{
    public static readonly IReadOnlyList<Club> All =
    [
        new("Comets", 0x2272EA, 0xFFD23E,
            "M38 28 47 49 70 51 53 66 58 89 38 77 18 89 23 66 6 51 29 49Z M48 32 76 8 55 42Z M62 43 94 16 75 44Z M68 62 96 44 65 73Z",
            "M38 53 46 62 38 70 30 62Z"),
        new("Embers", 0xDD2F38, 0xFFE3A1,
            "M52 4C54 24 68 28 72 42 76 38 77 33 77 28 96 56 86 96 50 96 16 96 6 62 26 36 27 44 30 48 34 50 30 30 38 14 52 4Z",
            "M52 50C54 62 66 66 66 76 66 92 34 92 35 75 36 66 46 62 52 50Z"),
        new("Anchors", 0x0E9F9C, 0xFFF6E0,
            "M50 4A13 13 0 0 1 55 29V35H72V44H55V80Q70 78 76 66L67 63 88 48 92 74 85 70Q76 90 50 96 24 90 15 70L8 74 12 48 33 63 24 66Q30 78 45 80V44H28V35H45V29A13 13 0 0 1 50 4Z",
            "M50 11a6 6 0 1 0 .1 0Z"),
        new("Foxes", 0xF5761A, 0xFFF8EC,
            "M12 8 38 28H62L88 8 86 46 96 58 66 76 50 95 34 76 4 58 14 46Z",
            "M20 22 32 33 21 40Z M80 22 68 33 79 40Z M24 50 43 56 40 63 30 60Z M76 50 57 56 60 63 70 60Z M42 76H58L50 86Z"),
        new("Volts", 0xFFCB26, 0x23233A,
            "M62 3 56 40H82L36 97 44 58H18Z",
            "")
        { HasPinstripes = true },
        new("Crowns", 0x7B3FD0, 0xFFD966,
            "M6 28 30 50 50 14 70 50 94 28 83 86H17Z",
            "M18 71H82L81 76H19Z M50 44 58 55 50 66 42 55Z")
        { HasPinstripes = true },
        new("Owls", 0x30354D, 0xB4F04A,
            "M10 10Q30 24 50 22 70 24 90 10L84 34C100 66 76 88 50 94 24 88 0 66 16 34Z",
            "M18 38 46 50A15 15 0 1 1 18 38Z M82 38 54 50A15 15 0 1 0 82 38Z M50 60 57 70 50 84 43 70Z"),
        new("Glaciers", 0x9ADCF7, 0x173A86,
            "M4 84 30 34 39 48 58 12 96 84Z",
            "M58 24 71 49 63 45 57 54 52 44 46 47Z M30 45 37 57 30 55 23 59Z")
        { HasPinstripes = true },
    ];

    public static IReadOnlyList<Picture> Badges { get; } = [.. All.Select(club => club.Badge)];
}
