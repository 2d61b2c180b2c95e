/*
 * Builds a card for each ModeButton.Stadium value, then adds a ModeSelection for the page. A
 * card's buttons call the ModeButton on that same card, not a shared instance, and that component
 * gets the stake, the labels for prize and entry, the day and night marks and the lock group. The
 * conditions in ShownWhile and HidesUnless decide which notes and which unlock button can be seen.
 */
namespace Bandbox.Scenes;

internal static class StadiumScreen
{
    private const float CardStep = 248;

    /// <summary>By stadium number.</summary>
    private static readonly (string Name, int Stake)[] Parks = [("NEW YORK", 500), ("BOSTON", 1000), ("CHICAGO", 1500), ("SAN FRANCISCO", 2000), ("LOS ANGELES", 3000)];

    public static void Build(SceneObject canvas)
    {
        var page = new PageFrame(canvas, "Stadiums");
        page.Main.AddBackdrop();
        page.Part(TweenType.moveUp).AddHeadline("CHOOSE A BALLPARK", 44).At(Anchor.Top, -80, -52, 560, 60);
        var firstButtons = Enum.GetValues<ModeButton.Stadium>().Select(stadium => AddCard(page, stadium)).ToList();
        // AddTime clears IsMainAction on the buttons it makes, so this has to follow the building
        // of the cards. It leaves the first stadium's Day button as the one main action among
        // them.
        firstButtons[0].IsMainAction = true;
        page.Host.Add(new ModeSelection { mainObject = page.Main, btnDay = firstButtons[0].SceneObject });
    }

    /// <returns>Its Day button.</returns>
    private static Button AddCard(PageFrame page, ModeButton.Stadium stadium)
    {
        // The enum value doubles as the index into Parks, so a new stadium needs an entry there
        // too; a value of 5 would throw.
        var (number, (name, stake)) = ((int)stadium, Parks[(int)stadium]);
        // The cards centre on number 2: number 0 lands at -496 and number 4 at 496, each 236 wide
        // with a gap of 12.
        var card = page.Pop(page.Main.AddPanel().At(Anchor.Centre, (number - 2) * CardStep, -46, CardStep - 12, 560));
        var view = card.AddWell().At(Anchor.Top, 0, -104, 212, 184);
        // Day or night is read once, while the card is built.
        view.AddImage(ParkPictures.Card(number, GameData.GetDay_Nigiglt(number) == GameData.Night), ImageFit.Cover).Inset(4, 6, 4, 4);
        card.AddHeadline(name, 30).At(Anchor.Top, 0, -222, 212, 40);

        var day = AddTime(card, $"{name} by day", "DAY", Icons.Sun, ButtonStyle.Primary, 128);
        var night = AddTime(card, $"{name} by night", "NIGHT", Icons.Moon, ButtonStyle.Secondary, 54);
        var locked = card.AddGroup("Lock");
        locked.AddImage(Icons.Lock).At(Anchor.Top, 72, -160, 56, 56);
        // This note and the next have opposite conditions, so one of them applies at a time.
        locked.AddParagraph("Watch an ad to play here once", 19, Theme.Caption).At(Anchor.Bottom, 0, 128, 190, 56).SceneObject
            .Add(new ShownWhile(() => Rewards.AreOffered));
        locked.AddParagraph("Opens with an ad, and this device shows none", 19, Theme.Caption).At(Anchor.Bottom, 0, 96, 190, 56).SceneObject
            .Add(new ShownWhile(() => !Rewards.AreOffered));
        // Takes exactly the place and size of the NIGHT button, so the lock group covers the same
        // ground as the controls beneath it.
        var unlock = locked.AddButton("UNLOCK", ButtonStyle.Gold, icon: Icons.Video, size: 26).At(Anchor.Bottom, 0, 54, 204, 66).Named($"Unlock {name}");
        locked.Add(new HidesUnless(unlock.SceneObject, () => Rewards.AreOffered));

        var choice = card.Add(new ModeButton
        {
            stadium = stadium,
            reward = stake,
            rewardText = AddSum(card, "PRIZE", -278),
            entryFeeText = AddSum(card, "ENTRY", -338),
            daySelectButton = day.Mark,
            NightSelectbutton = night.Mark,
            lockContent = locked,
        });
        // Comes after choice because the condition reads it.
        card.AddLabel("Not enough coins", 18).Tinted(Theme.Gold).At(Anchor.Top, 0, -379, 212, 22).SceneObject
            .Add(new ShownWhile(() => choice.IsShortOfFee));
        day.Button.Clicked += choice.SelectDay;
        night.Button.Clicked += choice.SelectNight;
        unlock.Clicked += choice.UnlockStadiumAsReward;
        return day.Button;
    }

    private static Label AddSum(SceneObject card, string title, float y)
    {
        card.AddLabel(title, 19, Theme.Caption, TextAlign.Left).At(Anchor.Top, -68, y, 68, 30);
        return card.AddGroup(title).At(Anchor.Top, 40, y, 126, 46).AddAmount(Icons.Coin, size: 25);
    }

    /// <summary>
    /// The check mark is returned apart from its button, so that ModeButton can be given the mark
    /// alone.
    /// </summary>
    private static (Button Button, SceneObject Mark) AddTime(SceneObject card, string name, string text, Picture icon, ButtonStyle style, float y)
    {
        var button = card.AddButton(text, style, icon: icon, size: 26).At(Anchor.Bottom, 0, y, 204, 66).Named(name);
        button.IsMainAction = false;
        return (button, button.Face().AddImage(Icons.Check).At(Anchor.Right, -22, 0, 24, 24).SceneObject);
    }
}
