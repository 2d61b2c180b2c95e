/*
 * Lays out two matching player cards with a pot between them, then gives their pictures and labels
 * to OponenetSearch, together with the names and avatars for opponents. CoinAnim gets a hidden
 * coin, the two fee labels as starting points and the pot as target. The code here builds and
 * connects; it neither picks the opponent nor sets a fee.
 */
namespace Bandbox.Scenes;

internal static class SearchScreen
{
    private const float SideX = 340;

    private static readonly string[] Opponents =
    [
        "Morgan", "Rafa", "Junie", "Big Sal", "Kenji", "Dottie", "Marlo", "Ike", "Priya", "Tomasz", "Wren", "Ozzie",
        "Lupe", "Hank", "Noor", "Dash", "Bea", "Cormac", "Yuna", "Skip",
    ];

    public static void Build(SceneObject canvas)
    {
        var page = new PageFrame(canvas, "Opponent search");
        page.Main.Add(new Modal());
        page.Main.AddBackdrop();
        // PageFrame gives the first part no delay and later ones 0.05 seconds, so the order of
        // these calls is the order in its tween list: title, left card, right card, VS, pot.
        page.Part(TweenType.moveUp).AddHeadline("FINDING YOUR OPPONENT", 48).At(0, 270, 900, 70);
        var mine = AddSide(page.Part(TweenType.moveLeaft), -SideX);
        var theirs = AddSide(page.Part(TweenType.moveRight), SideX);
        theirs.Avatar.Picture = Avatars.All[0];
        page.Pop(page.Main.AddHeadline("VS", 110).Tinted(Theme.Gold).At(0, 70, 240, 130).SceneObject);
        // Pop returns the object it was given, so pot is the picture itself and can serve as the
        // coins' target below.
        var pot = page.Pop(page.Main.AddImage(MenuArt.Heaps[1]).At(0, -150, 220, 170).SceneObject);

        page.Host.Add(new OponenetSearch
        {
            mainObject = page.Main,
            allProfiles = [.. Avatars.All],
            opponenetsNames = [.. Opponents],
            playerProfile = mine.Avatar,
            PlayertName = mine.Name,
            Player_entryFee = mine.Fee,
            oponentProfile = theirs.Avatar,
            opponentName = theirs.Name,
            ai_entryFee = theirs.Fee,
            coinsAnim = page.Main.Add(new CoinAnim
            {
                coin = page.Main.AddImage(Icons.Coin).At(0, 0, 54, 54).SceneObject.Hidden().Get<Image>(),
                targetPoint = pot.Transform,
                startpoints = [mine.Fee.Transform, theirs.Fee.Transform],
                coinsound = SceneAudio.Source(SoundBank.Coins),
            }),
        });
    }

    /// <summary>
    /// The name and the fee start empty, since both labels get no text here.
    /// </summary>
    private static (Image Avatar, Label Name, Label Fee) AddSide(SceneObject part, float x)
    {
        var card = part.AddPanel().At(Anchor.Centre, x, -30, 320, 420);
        return (
            card.AddGroup("Avatar").At(Anchor.Top, 0, -146, 240, 244).AddFramed(),
            card.AddHeadline("", 36).Clipped().At(0, -96, 280, 46),
            card.AddGroup("Fee").At(Anchor.Bottom, 0, 54, 180, 52).AddAmount(Icons.Coin));
    }
}
