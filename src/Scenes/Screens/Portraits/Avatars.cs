using static Bandbox.Scenes.Bust;
using static Bandbox.Scenes.Theme;

namespace Bandbox.Scenes;

/// <summary>The faces that a player can choose for a profile.</summary>
public static class Avatars
{
    private static readonly Color Fair = Color.Hex(0xFBD2B0), Tan = Color.Hex(0xE9B083), Olive = Color.Hex(0xCE9563), Brown = Color.Hex(0xA9693F), Deep = Color.Hex(0x7E4A2E);
    private static readonly Color Jet = Color.Hex(0x26202B), Chestnut = Color.Hex(0x5E3620), Ginger = Color.Hex(0xD4611F), Blond = Color.Hex(0xEFC355), Silver = Color.Hex(0xD5D8E2);
    private static readonly Color Plum = Color.Hex(0x8B55D6), Teal = Color.Hex(0x17B3B0), Orange = Color.Hex(0xF58518), Pink = Color.Hex(0xF0629E);

    public static IReadOnlyList<Picture> All { get; } = [.. new Bust[]
    {
        new(Tan, Chestnut, Cream, Stitch, Sky) { Cap = Navy, Extras = Extra.Grin },
        new(Brown, Jet, Gold, Plum, Plum) { Haircut = Cut.Curls, Heft = 0.1f, Extras = Extra.Lashes | Extra.Grin | Extra.Headband },
        new(Fair, Ginger, Grass, Cream, Gold) { Haircut = Cut.Quiff, Eyes = Grass, Extras = Extra.Freckles | Extra.Grin },
        new(Deep, Jet, Stitch, Cream, Orange) { Haircut = Cut.Bald, Beard = Whiskers.Full, Heft = 0.9f, Extras = Extra.Grin },
        new(Fair, Blond, Sky, Cream, Pink) { Haircut = Cut.Bun, Cap = Sky, Eyes = Sky, Heft = 0.1f, Extras = Extra.Lashes | Extra.EyeBlack },
        new(Olive, Jet, Night, Gold, Teal) { Haircut = Cut.Quiff, Beard = Whiskers.Stubble, Heft = 0.6f, Extras = Extra.Shades },
        new(Tan, Jet, Stitch, Cream, Grass) { Haircut = Cut.Long, Heft = 0, Extras = Extra.Lashes | Extra.Glasses },
        new(Fair, Silver, Cream, Navy, Steel) { Cap = Stitch, Beard = Whiskers.Moustache, Heft = 0.8f, Eyes = Steel },
        new(Deep, Jet, Teal, Cream, Gold) { Haircut = Cut.Braids, Heft = 0.15f, Extras = Extra.Lashes | Extra.Grin },
        new(Olive, Chestnut, Orange, Night, Stitch) { Cap = Orange, Beard = Whiskers.Goatee, Heft = 0.7f, Extras = Extra.Frown | Extra.EyeBlack },
        new(Fair, Plum, Night, Pink, Teal) { Haircut = Cut.Bun, Eyes = Teal, Heft = 0.05f, Extras = Extra.Lashes | Extra.Grin | Extra.Freckles },
        new(Brown, Jet, Cream, Grass, Sky) { Extras = Extra.Glasses | Extra.Grin | Extra.Headband },
    }.Select((bust, index) => bust.ToPicture($"Avatar {index + 1}"))];
}
