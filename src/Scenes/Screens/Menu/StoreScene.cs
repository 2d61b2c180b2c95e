/*
 * Builds the coins scene: a tile for each entry in Packs, the balance, and a StoreController that
 * gets the first tile's button. Register ties Build to the store's scene name, so it has to run
 * before that scene is loaded. A WATCH button passes its tile's amount to the CoinPackItem on the
 * same card.
 */
using VKP.Scripts.Core;
using VKP.Scripts.UI;

namespace Bandbox.Scenes;

/// <summary>The coins screen. Even its smallest tile pays the cheapest entry fee.</summary>
internal static class StoreScene
{
    /// <summary>
    /// The position in this list also picks the heap picture, the strength of the glow and the
    /// place: tiles sit at -350, 0 and 350. A fourth would sit at 700 and need MenuArt.Heaps[3].
    /// </summary>
    private static readonly int[] Packs = [250, 500, 1000];

    public static void Register() => SceneLoader.Register(SceneNames.Store, Build);

    private static void Build()
    {
        SceneAudio.Build();
        var canvas = Canvas.Create("Store").SceneObject;
        canvas.AddBackdrop();
        canvas.AddHeadline("FREE COINS", 48).At(Anchor.Top, 0, -56, 560, 64);
        canvas.AddIconButton(Icons.Back, click: () => StoreController.Instance.OnBack()).At(Anchor.TopLeft, 52, -52, 64, 68).Named("Back");
        var tiles = Packs.Select((coins, index) => AddTile(canvas, coins, index)).ToList();
        // Shares its place with the next label; their opposite conditions keep them from showing
        // together.
        canvas.AddLabel("Watch an advertisement to the end and the coins are yours.", 24).At(0, -290, 900, 40).SceneObject
            .Add(new ShownWhile(() => Rewards.AreOffered));
        canvas.AddLabel("This device shows no advertisements, so it has no free coins.", 24).At(0, -290, 900, 40).SceneObject
            .Add(new ShownWhile(() => !Rewards.AreOffered));
        canvas.Add(new StoreController
        {
            activeButton = tiles[0],
            coins = canvas.AddGroup("Coins").At(Anchor.TopRight, -110, -52, 180, 50).AddAmount(Icons.Coin),
        });
    }

    private static SceneObject AddTile(SceneObject canvas, int coins, int index)
    {
        var card = canvas.AddPanel().At(Anchor.Centre, (index - 1) * 350, -10, 320, 440);
        card.Add(new PopIn());
        card.AddImage(MenuArt.Glow).Tinted(Color.White.WithAlpha(0.3f + 0.2f * index)).At(0, 66, 290, 290);
        card.AddImage(MenuArt.Heaps[index]).At(0, 86, 264, 204);
        card.AddHeadline($"{coins} COINS", 42).Tinted(Theme.Gold).At(0, -66, 280, 54);
        var pack = card.Add(new CoinPackItem());
        var watch = card.AddButton("WATCH", ButtonStyle.Primary, () => pack.WatchAdToGetCoins(coins), Icons.Video, 30)
            .At(Anchor.Bottom, 0, 66, 250, 76).Named($"{coins} coins").SceneObject;
        card.Add(new HidesUnless(watch, () => Rewards.AreOffered));
        // Returns the button, not the card, because the controller takes it as activeButton.
        return watch;
    }
}
