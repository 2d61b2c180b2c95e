/*
 * Builds the end-of-match page and hands its parts to a ResultPage component, to which the
 * buttons' clicks also go. Build makes the stadium picture, the two sides, the pot, the purse and
 * the buttons under a hidden main group, and puts the rating dialog beside that group on the
 * canvas. AddSide and AddStar return the parts that ResultPage needs to change later. The page is
 * added last, since its initialiser takes the finished objects.
 */
namespace Bandbox.Scenes;

internal static class ResultScreen
{
    private const int StarCount = 5;
    private const float SideX = 370;

    /// <summary>
    /// Read at the moment of use, because the callbacks and the purse's condition are set up before
    /// the page exists.
    /// </summary>
    private static ResultPage Result => ResultPage.Instance;

    public static void Build(bool night)
    {
        var canvas = Canvas.Create("Result", CanvasOrder.Result).SceneObject;
        var main = canvas.AddGroup("Main").Hidden();
        main.Add(new Modal());
        main.AddBackdrop();
        var board = main.AddGroup("Board");
        board.Add(new PopIn());

        var park = board.AddPanel(Theme.Steel).At(Anchor.Centre, 0, 180, 300, 200);
        var city = park.AddImage(null, ImageFit.Cover).Inset(8, 12, 8, 8);
        park.AddRibbon("FINAL", 250);
        // The same offset with opposite signs puts the player on the left and the opponent on the
        // right.
        var (mine, theirs) = (AddSide(board, -SideX), AddSide(board, SideX));
        var pot = board.AddGroup("Pot").At(Anchor.Centre, 0, -120, 200, 170);
        pot.AddImage(MenuArt.Heaps[1]).At(0, 22, 176, 136);

        var purse = board.AddGroup("Your coins").At(Anchor.Centre, 0, -130, 220, 58);
        purse.AddLabel("YOUR COINS", 20, Theme.Caption).At(0, 48, 220, 26);
        purse.Add(new CoinBalance(purse.AddAmount(Icons.Coin, size: 32)));
        // The purse takes almost the same place as the pot, so it waits until the pot has shrunk
        // to a scale of exactly 0 and the continue button is up. An animation that stopped just
        // short of 0 would keep the purse hidden.
        purse.Add(new ShownWhile(() => Result.continueButton.IsShown && pot.Transform.LocalScale.X == 0));

        var buttons = board.AddGroup("Buttons").At(Anchor.Centre, 0, -286, 640, 84);
        // Both buttons start at the same spot and the row spreads them: a step of 320 leaves 24
        // between buttons 296 wide.
        buttons.Add(new CentredRow { Step = 320 });
        var rating = canvas.AddDialog("HAVING FUN?", 600, 290);
        rating.Card.AddCloseButton(() => Result.DismissRating());
        // VS and TIE share one position, so only one of them should be shown at a time. The city
        // pictures are in stadium order, which lets a stadium's number serve as the index.
        canvas.Add(new ResultPage
        {
            mainobject = main,
            cityIcon = city,
            cityIcons = [.. Enumerable.Range(0, GameData.StadiumCount).Select(stadium => ParkPictures.Card(stadium, night))],
            my_player = mine,
            ai_player = theirs,
            VsObj = board.AddHeadline("VS", 76).Tinted(Theme.Gold).At(0, 24, 240, 90).SceneObject,
            TieObj = board.AddHeadline("TIE", 76).Tinted(Theme.Gold).At(0, 24, 240, 90).SceneObject,
            reward = pot,
            rewardText = pot.AddGroup("Sum").At(Anchor.Bottom, 0, 14, 170, 50).AddAmount(Icons.Coin),
            coin = board.AddImage(Icons.Coin).At(0, -100, 54, 54).SceneObject.Hidden().Get<Image>(),
            coinsound = SceneAudio.Source(SoundBank.Coins),
            rematchButton = buttons.AddButton("REMATCH", click: () => Result.Rematch(), icon: Icons.Ball, size: 32).At(0, 0, 296, 84).SceneObject,
            continueButton = buttons.AddButton("CONTINUE", ButtonStyle.Primary, () => Result.Continue(), Icons.Play, 32).At(0, 0, 296, 84).SceneObject,
            rateUsPanel = rating.Root,
            rateDesc = rating.Card.AddLabel("How many stars would you give Bandbox?", 26).At(0, 46, 540, 40).SceneObject,
            rateThankYouDesc = rating.Card.AddHeadline("THANK YOU!", 36).At(0, 46, 540, 46).SceneObject,
            stars = [.. Enumerable.Range(0, StarCount).Select(star => AddStar(rating.Card, star))],
            starFilled = MenuArt.FilledStar,
            StoreAddress = VKP.ServiceSettings.Current.RatingUrl,
        });
    }

    private static PlayerResult AddSide(SceneObject board, float x)
    {
        // Added to the board before the card, so that the turning glow lies behind it and shows
        // around its edges.
        var glow = board.AddImage(MenuArt.Glow).At(x, 70, 560, 560);
        glow.SceneObject.Add(new Spin { Rate = new(0, 0, -12) });
        var card = board.AddPanel().At(Anchor.Centre, x, 26, 320, 450);
        // The winner's text is the ribbon's parent and not its label, so that showing or hiding it
        // takes the whole ribbon along.
        var side = new PlayerResult
        {
            GlowImg = glow.SceneObject,
            profile = card.AddGroup("Avatar").At(Anchor.Top, 0, -152, 196, 200).AddFramed(),
            flag = card.AddImage(null).At(Anchor.Top, 96, -220, 84, 84),
            PlayerName = card.AddHeadline("", 34).Clipped().At(0, -66, 280, 44),
            runsText = card.AddWell().At(Anchor.Bottom, 0, 76, 260, 104).AddHeadline("", 80).Tinted(Theme.Gold).Inset(110, 0, 16, 0),
            winnerText = card.AddRibbon("WINNER", 290).SceneObject.Parent!,
        };
        card.AddLabel("RUNS", 24, Theme.Caption).At(Anchor.Bottom, -64, 76, 100, 30);
        return side;
    }

    private static Image AddStar(SceneObject card, int star)
    {
        // Stars 0 to 4 stand at -200 to 200 in steps of 100, and the last one is the main action.
        var button = card.AddGroup($"Star {star + 1}").At(Anchor.Centre, (star - 2) * 100, -52, 88, 88).Add(new Button { IsMainAction = star == StarCount - 1 });
        // Rate gets the index counted from zero, so the fifth star sends 4.
        button.Clicked += () => Result.Rate(star);
        var picture = button.SceneObject.AddImage(MenuArt.EmptyStar);
        button.AddLooks(picture.SceneObject);
        return picture;
    }
}
