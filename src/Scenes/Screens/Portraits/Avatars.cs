/*
 * Builds the list of profile faces once, in a static initialiser, as finished pictures. Each entry
 * starts from Man or Woman, which fill in a Character, and most then change a few features using a
 * with expression. A Bust adds the shirt, trim and ground colours to that character, and its
 * ToPicture turns the result into a Picture.
 */
using static Bandbox.Game.PlayerModelIndexHandler;
using static Bandbox.Scenes.Theme;

namespace Bandbox.Scenes;

/// <summary>The faces that a player can choose for a profile.</summary>
public static class Avatars
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above All. Below it
    /// they would still hold default values when the busts are made.
    /// </summary>
    private static readonly Color Fair = Color.Hex(0xFBD2B0), Tan = Color.Hex(0xE9B083), Olive = Color.Hex(0xCE9563), Brown = Color.Hex(0xA9693F), Deep = Color.Hex(0x7E4A2E);
    private static readonly Color Jet = Color.Hex(0x26202B), Chestnut = Color.Hex(0x5E3620), Ginger = Color.Hex(0xD4611F), Blond = Color.Hex(0xEFC355), Silver = Color.Hex(0xD5D8E2);
    private static readonly Color Plum = Color.Hex(0x8B55D6), Teal = Color.Hex(0x17B3B0), Orange = Color.Hex(0xF58518), Pink = Color.Hex(0xF0629E);

    /// <summary>
    /// Names count from one, so index 0 becomes "Avatar 1", and moving an entry renames it and
    /// those it passes. No bust here sets Club, so the caps carry the star in the trim colour.
    /// </summary>
    public static IReadOnlyList<Picture> All { get; } = [.. new Bust[]
    {
        new(Man(Tan, Chestnut, HairStyle.Crop) with { Mouth = Mouth.Grin }, Cream, Stitch, Sky) { Cap = Navy },
        new(Woman(Brown, Jet, HairStyle.Curls) with { Mouth = Mouth.Grin }, Gold, Pink, Plum) { HasHeadband = true },
        new(Man(Fair, Ginger, HairStyle.Crop) with { Eyes = Grass, Mouth = Mouth.Grin, Mark = FaceMark.Freckles }, Grass, Cream, Gold),
        new(Man(Deep, Jet, HairStyle.Bald) with { Beard = Beard.Full, Mouth = Mouth.Grin, Jaw = 1.2f }, Stitch, Cream, Orange),
        new(Woman(Fair, Blond, HairStyle.Ponytail) with { Eyes = Sky, Mark = FaceMark.EyeBlack }, Sky, Cream, Pink) { Cap = Sky },
        new(Man(Olive, Jet, HairStyle.Crop) with { Beard = Beard.Stubble, Mouth = Mouth.Smirk }, Night, Gold, Teal) { HasShades = true },
        new(Woman(Tan, Jet, HairStyle.Mane) with { Mark = FaceMark.Glasses }, Stitch, Cream, Grass),
        new(Man(Fair, Silver, HairStyle.Crop) with { Beard = Beard.Moustache, Eyes = Steel, Jaw = 1.15f }, Cream, Navy, Steel) { Cap = Stitch },
        new(Woman(Deep, Jet, HairStyle.Braids) with { Mouth = Mouth.Grin }, Teal, Cream, Gold),
        new(Man(Olive, Chestnut, HairStyle.Crop) with { Beard = Beard.Goatee, Frown = 14, Mark = FaceMark.EyeBlack }, Orange, Night, Stitch) { Cap = Orange },
        new(Woman(Fair, Plum, HairStyle.Ponytail) with { Eyes = Teal, Mouth = Mouth.Grin, Mark = FaceMark.Freckles }, Night, Pink, Teal),
        new(Man(Brown, Jet, HairStyle.Locks) with { Mouth = Mouth.Grin }, Cream, Grass, Sky) { HasHeadband = true },
    }.Select((bust, index) => bust.ToPicture($"Avatar {index + 1}"))];

    private static Character Man(Color skin, Color hair, HairStyle style) => new("", 0, ModelType.Main, skin, hair, style);

    /// <summary>
    /// A jaw of 0.86 gives a Heft of 0.04 / 0.46, about 0.09, so the chin, neck and shoulders come
    /// out near their narrowest.
    /// </summary>
    private static Character Woman(Color skin, Color hair, HairStyle style) => new("", 0, ModelType.Girl, skin, hair, style) { Jaw = 0.86f, Nose = 0.75f };
}
