/*
 * Puts a rating prompt between the result and the way to the menu. Continue opens it when
 * IsRatingDue holds, and pressing a star runs ThankFor, which fills the stars, waits and dismisses
 * the prompt. Dismissing stores GameRated as 1, so a later Continue goes straight on.
 */
namespace Bandbox.Game;

// The prompt for a rating, shown until it has been answered or dismissed once.
public sealed partial class ResultPage
{
    private const int DefaultLaunchesBeforeRating = 2;
    private const int LowestHappyStar = 3;
    private const float ThankYouSeconds = 1;

    public required SceneObject rateUsPanel, rateDesc, rateThankYouDesc;
    public required List<Image> stars;
    public required Picture starFilled;

    /// <summary>The game's page in a store; empty while it has none.</summary>
    public string StoreAddress = "";

    private static bool IsRatingDue =>
        PlayerInfo.LaunchCount >= RC_Manager.rateUs_launch_count.Value(DefaultLaunchesBeforeRating) && PlayerData.GameRated != 1;

    /// <param name="star">0 to 4.</param>
    public void Rate(int star)
    {
        // ThankFor hides rateDesc as it starts, so another press during the thank-you is ignored.
        if (rateDesc.IsShown)
            StartRoutine(ThankFor(star));
    }

    public void DismissRating()
    {
        PlayerData.GameRated = 1;
        rateUsPanel.Hide();
    }

    protected override void OnFrame()
    {
        if (rateUsPanel.IsActive && Input.CancelWentDown)
            DismissRating();
    }

    private void AskForRating()
    {
        rateUsPanel.Show();
        rateDesc.Show();
        rateThankYouDesc.Hide();
        MiscMethods.SelectActiveButton(stars[^1].SceneObject.FindAbove<Button>()!.SceneObject);
    }

    private IEnumerator<Wait> ThankFor(int star)
    {
        rateDesc.Hide();
        rateThankYouDesc.Show();
        foreach (var earned in stars.Take(star + 1))
            earned.Picture = starFilled;

        yield return Wait.RealSeconds(ThankYouSeconds);
        // Has to precede Continue, which would otherwise find the rating still due and ask again.
        // Stars 0 to 2 go on to the menu; 3 and 4 open the store page if an address is set.
        DismissRating();
        if (star < LowestHappyStar)
            Continue();
        else if (StoreAddress != "")
            App.OpenAddress(StoreAddress);
    }
}
