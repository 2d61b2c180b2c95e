/*
 * Builds the player, bat and club panels on one card and exposes their widgets in the detail
 * objects that UpgradeScreen passes to UpgradePage. It keeps no state of the purchase: the buttons
 * call UpgradePage.Instance. That page is created after this object, so the calls sit in lambdas
 * that look it up on the click.
 */
namespace Bandbox.Scenes;

/// <summary>The three detail panels of the upgrade page, which take turns on one card.</summary>
internal sealed class UpgradeDetails
{
    public UpgradeDetails(SceneObject card)
    {
        var (player, bat, jersey) = (card.AddGroup("Player"), card.AddGroup("Bat"), card.AddGroup("Club"));
        // Must keep the order of TabNames in UpgradeScreen, which the strips of tiles follow too.
        Panels = [player, bat, jersey];
        Player = new()
        {
            Offer = AddOffer(player, () => Upgrades.BuyPlayer(), () => Upgrades.UnlockPlayerAsReward()),
            level = player.AddLabel("", 24, Theme.Overlay, TextAlign.Left).Tinted(Theme.Gold).At(Anchor.Top, -115, -104, 140, 30),
            levelFillBar = player.AddGauge(Theme.Gold).At(Anchor.Top, 72, -104, 226, 18).Fill!,
            power = AddStat(player, 0, "POWER"),
            accuracy = AddStat(player, 1, "ACCURACY"),
            topspin = AddStat(player, 2, "TOPSPIN"),
            felding = AddStat(player, 3, "FIELDING"),
        };
        // Reaches from -80 down to -176, over the place of stat row 0 at -156. The bat's stats
        // therefore start at row 1.
        BatPicture = bat.AddImage(null).At(Anchor.Top, 0, -128, 96, 96);
        Bat = new()
        {
            Offer = AddOffer(bat, () => Upgrades.BuyBat(), () => Upgrades.UnlockBatAsReward()),
            power = AddStat(bat, 1, "POWER"),
            accuracy = AddStat(bat, 2, "ACCURACY"),
            topspin = AddStat(bat, 3, "TOPSPIN"),
        };
        Jersey = new()
        {
            Offer = AddOffer(jersey, () => Upgrades.BuyJersey(), () => Upgrades.UnlockJerseyAsReward()),
            jerseysIcon = jersey.AddImage(null).At(Anchor.Top, 0, -200, 210, 210),
        };
    }

    public List<SceneObject> Panels { get; }
    public PlayerDeatails Player { get; }
    public BatDeatails Bat { get; }
    public jerseysDetails Jersey { get; }
    public Image BatPicture { get; }

    private static UpgradePage Upgrades => UpgradePage.Instance;

    private static StatRow AddStat(SceneObject panel, int index, string title)
    {
        // Row 0 sits at -156 and row 3 at -156 - 132 = -288.
        var y = -156 - index * 44;
        panel.AddLabel(title, 19, Theme.Caption, TextAlign.Left).At(Anchor.Top, -125, y, 120, 30);
        return new(panel.AddHeadline("", 24, TextAlign.Right).At(Anchor.Top, 162, y, 46, 30), panel.AddGauge(Theme.Grass).At(Anchor.Top, 38, y, 196, 26));
    }

    /// <summary>
    /// Buy spans -190 to 14 and TRY IT 24 to 192, side by side. The badge spans -125 to 125 at the
    /// same height, so it overlaps both and should not be shown with them.
    /// </summary>
    private static ItemOffer AddOffer(SceneObject panel, Action buy, Action borrow)
    {
        var button = panel.AddGroup("Buy").At(Anchor.Bottom, -88, 64, 204, 72).Add(new Button());
        button.Clicked += buy;
        // Starts without a picture and is handed out as buttonImage.
        var face = button.SceneObject.AddImage(null);
        button.AddLooks(face.SceneObject);
        var badge = panel.AddGroup("Equipped").At(Anchor.Bottom, 0, 64, 250, 58);
        // AddAmount is used for its icon and text; there is no number here.
        badge.AddAmount(Icons.Check, "SELECTED");
        return new()
        {
            name = panel.AddHeadline("", 38).At(Anchor.Top, 0, -48, 380, 50),
            button = button.SceneObject,
            buttonImage = face,
            price = face.SceneObject.AddHeadline("", 30).Inset(44, 6, 24, 0),
            coinIcon = face.SceneObject.AddImage(Icons.Coin).At(Anchor.Left, 32, 3, 40, 40).SceneObject,
            selectedButton = badge,
            btnAd = panel.AddButton("TRY IT", click: borrow, icon: Icons.Video, size: 24).At(Anchor.Bottom, 108, 64, 168, 72).SceneObject,
        };
    }
}
