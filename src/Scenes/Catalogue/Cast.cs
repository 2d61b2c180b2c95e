using static Bandbox.Game.PlayerModelIndexHandler.ModelType;

namespace Bandbox.Scenes;

/// <summary>The players. A character's index is also its texture row, which fixes its build and its batting pool.</summary>
public static class Cast
{
    private static readonly Color Fair = Color.Hex(0xFFCFAE), Peach = Color.Hex(0xF5B98C), Tan = Color.Hex(0xDE9C68);
    private static readonly Color Bronze = Color.Hex(0xB97645), Umber = Color.Hex(0x8D5634);
    private static readonly Color Jet = Color.Hex(0x241C24), Chestnut = Color.Hex(0x5E3620), Ginger = Color.Hex(0xCF5A1E);
    private static readonly Color Blond = Color.Hex(0xF0BE4A), Silver = Color.Hex(0xDDDFE6);
    private static readonly Color Blue = Color.Hex(0x2F7FD0), Green = Color.Hex(0x3A9150);

    public static readonly IReadOnlyList<Character> All =
    [
        new("Sam Sparks", 7, Main, Peach, Chestnut, HairStyle.Crop) { Eyes = Blue, Mouth = Mouth.Grin, Frown = 5 },
        new("Teo Brisa", 12, Main, Bronze, Jet, HairStyle.Curls) { Beard = Beard.Goatee, Frown = 2, Nose = 1.1f },
        new("Ren Hayate", 18, Main, Fair, Jet, HairStyle.Crop) { Mouth = Mouth.Smirk, Mark = FaceMark.EyeBlack, Frown = 13, Jaw = 0.9f, Nose = 0.85f },
        new("Dusty Quill", 31, Main, Peach, Blond, HairStyle.Mane) { Eyes = Green, Beard = Beard.Moustache, Frown = -5, Jaw = 1.05f },
        new("Red Barlow", 55, Fat, Fair, Ginger, HairStyle.Crop) { Eyes = Blue, Beard = Beard.Full, Mouth = Mouth.Grin, Frown = 8, Jaw = 1.2f, Nose = 1.3f },
        new("Moe Tumble", 88, Fat, Umber, Jet, HairStyle.Bald) { Beard = Beard.Stubble, Mouth = Mouth.Grin, Frown = -7, Jaw = 1.28f, Nose = 1.35f },
        new("Pip Larkin", 3, Girl, Fair, Ginger, HairStyle.Ponytail) { Eyes = Green, Mark = FaceMark.Freckles, Frown = 3, Jaw = 0.86f, Nose = 0.7f },
        new("Zuri Vale", 21, Girl, Bronze, Jet, HairStyle.Braids) { Mouth = Mouth.Grin, Frown = 7, Jaw = 0.88f, Nose = 0.8f },
        new("Dex Anvil", 44, Main_U1, Umber, Jet, HairStyle.Locks) { Beard = Beard.Full, Mouth = Mouth.Smirk, Frown = 14, Jaw = 1.14f, Nose = 1.2f },
        new("Doc Whitlow", 99, Main_U2, Tan, Silver, HairStyle.Crop) { Eyes = Blue, Beard = Beard.Moustache, Mark = FaceMark.Glasses, Frown = 6, Jaw = 0.95f, Nose = 1.2f },
    ];

    /// <summary>He catches for every club and is not for sale.</summary>
    public static readonly Character Catcher = new("Gus Tolley", 2, Main, Tan, Chestnut, HairStyle.Crop)
    {
        Beard = Beard.Stubble,
        Mouth = Mouth.Set,
        Mark = FaceMark.Plaster,
        Frown = 12,
        Jaw = 1.15f,
    };

    /// <summary>Everyone, by texture row: the catcher comes after the players.</summary>
    public static readonly IReadOnlyList<Character> Rows = [.. All, Catcher];
}
