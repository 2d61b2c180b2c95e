using VKP;

namespace Bandbox.Scenes;

/// <summary>The full-screen card shown in place of an advertisement. A rewarded one counts down, and pays only if it gets to the end.</summary>
public static class StandInCard
{
    public const string ContinueName = "CONTINUE";
    public const string CollectName = "COLLECT";
    public const string CloseName = "Close early";

    private const float RewardSeconds = 5;

    /// <param name="earned">Null for a card without a reward.</param>
    public static void Open(Action? earned, Action closed)
    {
        var dialog = VKPManager.Instance.SceneObject.AddDialog("COMMERCIAL BREAK", 640, earned is null ? 400 : 490);
        dialog.Root.Add(new SuspendsGame());
        var card = dialog.Card;
        var ground = dialog.Root.Get<Image>();
        (ground.Picture, ground.Color, ground.Fit) = (Art.Load("Services/rays"), Color.White, ImageFit.Cover);
        var icon = card.AddImage(Icons.Video).At(Anchor.Top, 0, -120, 116, 116);
        card.AddLabel("No advertising service is connected.", 28).At(Anchor.Top, 0, -205, 560, 40);
        card.AddLabel("This card stands in for an advertisement.", 20, Theme.Caption).At(Anchor.Top, 0, -243, 560, 30);
        var onwards = card.AddButton(earned is null ? ContinueName : CollectName, ButtonStyle.Primary, Close, size: 32).At(Anchor.Bottom, 0, 70, 280, 76);
        dialog.Modal.FirstFocus = onwards;
        if (earned is null)
        {
            onwards.SceneObject.Add(new BackKeyButton());
            dialog.Root.Show();
            return;
        }

        var cross = card.AddCloseButton(Close);
        cross.SceneObject.Name = CloseName;
        cross.SceneObject.Add(new BackKeyButton());

        // Enter pressed once too often must not throw the reward away, so the keys leave early by the back key alone.
        cross.TakesFocus = false;
        dialog.Root.Show();
        dialog.Modal.StartRoutine(CountDown(card, onwards, () =>
        {
            icon.Picture = Icons.Trophy;
            earned();
        }));

        void Close()
        {
            dialog.Root.Destroy();
            closed();
        }
    }

    private static IEnumerator<Wait> CountDown(SceneObject card, Button collect, Action earned)
    {
        var status = card.AddLabel("", 24, Theme.Body with { Color = Theme.Gold }).At(Anchor.Bottom, 0, 188, 560, 34);
        var bar = card.AddGauge(Theme.Gold).At(Anchor.Bottom, 0, 148, 480, 32);
        collect.Interactable = false;
        for (var left = RewardSeconds; left > 0; left -= Clock.RealDelta)
        {
            // The bar fills by the same whole seconds as the count, so it is full only once the reward is.
            var seconds = MathF.Ceiling(left);
            status.Text = $"Reward in {seconds}. Close now and you miss it.";
            bar.Value = 1 - seconds / RewardSeconds;
            yield return Wait.NextTick;
        }

        status.Text = "Reward earned!";
        bar.Value = 1;
        collect.Interactable = true;
        Focus.Set(collect.SceneObject);
        earned();
    }
}
