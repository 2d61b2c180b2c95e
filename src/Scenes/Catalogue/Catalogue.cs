namespace Bandbox.Scenes;

/// <summary>Everything that can be bought and worn. A first win pays for something; the dearest takes about ten of the best.</summary>
public static class Catalogue
{
    private const int FirstFourSlotRow = 8, SecondFourSlotRow = 9;

    // Statistics run to 50.
    private static readonly (int Power, int Accuracy, int Topspin, int Fielding, int Price)[] PlayerOffers =
    [
        (20, 22, 18, 20, 0), (22, 26, 24, 25, 800), (23, 33, 26, 28, 2_000), (30, 27, 33, 27, 3_500), (41, 28, 30, 24, 5_500),
        (45, 30, 33, 27, 8_000), (30, 42, 37, 42, 12_000), (36, 43, 41, 46, 18_000), (50, 40, 43, 40, 28_000), (46, 50, 48, 48, 45_000),
    ];

    private static readonly (int Power, int Accuracy, int Topspin, int Price)[] BatOffers =
        [(18, 20, 16, 0), (26, 24, 21, 600), (29, 34, 28, 2_500), (36, 38, 35, 6_000), (45, 39, 43, 14_000), (50, 48, 49, 30_000)];

    private static readonly int[] JerseyPrices = [0, 500, 1_000, 2_000, 3_500, 5_000, 7_500, 10_000];

    public static readonly UpgradeData Upgrades = Make();

    private static UpgradeData Make()
    {
        var kits = Cast.Rows.Select(who => Clubs.All.Select(club => Cloth(KitSheet.Of(who, club))).ToArray()).ToArray();
        var caps = Clubs.All.Select(Cap).ToArray();

        // Faces and hands are the same on every club's sheet, so the first serves.
        return new()
        {
            playersData = [.. Cast.All.Zip(PlayerOffers).Select((pair, index) => new UpgradeData.PlayerData
            {
                name = pair.First.Name,
                power = pair.Second.Power,
                accuracy = pair.Second.Accuracy,
                topspin = pair.Second.Topspin,
                fielding = pair.Second.Fielding,
                level = index + 1,
                price = pair.Second.Price,
            })],
            batsData = [.. Bats.All.Zip(BatOffers, (style, offer) => new UpgradeData.BatData
            {
                BatMaterial = Props.BatMaterial(style),
                name = style.Name,
                power = offer.Power,
                accuracy = offer.Accuracy,
                topspin = offer.Topspin,
                price = offer.Price,
            })],
            jerseyData = [.. Clubs.All.Select((club, index) => new UpgradeData.JerseyData
            {
                name = club.Name,
                teamIcon = club.Badge,
                cap = caps[index],
                helmet = Shell(caps[index].Picture!),
                jersey = kits[0][index],
                Price = JerseyPrices[index],
            })],
            PlayerTextureDataList = [.. kits.Select(row => new UpgradeData.PlayerTextureData { jersey = row })],
            helmetMateral = Shell(Headgear.Picture("Match helmet", Theme.Navy, Theme.Night, () =>
                $"""<path d="M0-24 7-8 24-7 11 4 15 21 0 12-15 21-11 4-24-7-7-8Z" fill="{Theme.Cream}"/>""")),
            cap = caps,
            C4_V1_Shoes = kits[FirstFourSlotRow],
            C4_V1_Face = kits[FirstFourSlotRow][0],
            C4_V1_Hands = kits[FirstFourSlotRow][0],
            C4_V2_Shoes = kits[SecondFourSlotRow],
            C4_V2_Face = kits[SecondFourSlotRow][0],
            C4_V2_Hands = kits[SecondFourSlotRow][0],
        };
    }

    private static Material Cloth(Picture picture) => new() { Picture = picture, Rim = 0.3f };

    private static Material Shell(Picture picture) => Cloth(picture) with { Gloss = 0.8f, Rim = 0.45f, IsTwoSided = true };

    private static Material Cap(Club club) =>
        Cloth(Headgear.Picture($"{club.Name} cap", club.Primary, club.Primary.Darker(0.45f), () => club.MarkAt(0, 0, 56))) with { IsTwoSided = true };
}
