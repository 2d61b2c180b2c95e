/*
 * Builds the style cards, the aiming hint and the power meter under one root, and passes a card's
 * click to UiController with the card's index. The hints ask IsIn for the match's current state,
 * so each follows its own step of the pitch. Which card is chosen is not stored here: ChosenRing
 * works it out again in every late frame. The constructor's order matters, because AddStyle hangs
 * its cards on Styles and the last hint hangs on Meter.
 */
using static Bandbox.Game.GameManager;

namespace Bandbox.Scenes;

/// <summary>The three pitch styles and the meter.</summary>
internal sealed class PitchingControls
{
    private const float CardWidth = 136;
    private const float CardHeight = 156;
    private const float CardStep = 144;

    /// <summary>
    /// Each zone gives only its start and runs to the next one's, so the entries must stay in
    /// rising order. Good and bad zones stand on both sides of the star, since a needle stopped too
    /// late misses it as well.
    /// </summary>
    private static readonly ZoneBar Power = new(
        "PITCH POWER",
        640,
        new(0, ZoneBar.Bad, "BALK"),
        new(PitchMeter.YellowFrom, ZoneBar.Fair, "SLOW"),
        new(PitchMeter.GreenFrom, ZoneBar.Good, "FAST"),
        new(PitchMeter.PerfectFrom, ZoneBar.Perfect, ZoneBar.Best),
        new(PitchMeter.UpperGreenFrom, ZoneBar.Good, "FAST"),
        new(PitchMeter.UpperRedFrom, ZoneBar.Bad, "BALK"));

    public PitchingControls(SceneObject parent)
    {
        Root = parent.AddGroup("Pitching");
        // This is the middle card's centre. The right card's centre is 144 further on and its half
        // width is 68, so its edge stops exactly at the margin.
        Styles = Root.AddGroup("Styles").At(Anchor.BottomRight, -Theme.Margin - CardStep - CardWidth / 2, Theme.Margin + CardHeight / 2, 0, 0);

        // As the pitcher sees them: the second swings out to the right and breaks back left, the third the other way.
        StyleButtons = [AddStyle(0, "STRAIGHT", "Hud/pitch-straight"), AddStyle(1, "CURVE LEFT", "Hud/pitch-left"), AddStyle(2, "CURVE RIGHT", "Hud/pitch-right")];
        // Without a visible focus this hint stays up in any state; with one, it shows only while a
        // style is being picked.
        ControlHint.Add(Styles, "Pick a pitch to throw", [.. ControlHint.Sideways, "Choose", ControlHint.Enter, "Pitch"], static () => !Focus.IsVisible || IsIn(gameState.BallSwingControl))
            .At(Anchor.Centre, 0, CardHeight / 2 + 28, 0, 0);
        ControlHint.Add(Root, "Drag anywhere to aim", [.. ControlHint.Arrows, "Aim", ControlHint.Enter, "Set"], static () => IsIn(gameState.BallSpotControl))
            .At(Anchor.Bottom, 0, Theme.Margin + 17, 0, 0);

        Meter = Power.AddTo(Root);
        ControlHint.Add(Meter.SceneObject, "Tap to stop on the star", [ControlHint.Enter, "Stop on the star"], static () => IsIn(gameState.BallPitchBarControl))
            .At(Anchor.TopRight, -130, 28, 0, 0);
        // The effect is looked up by the name "Ball", so whoever plays it must use that same key.
        MeterAnimator = Meter.SceneObject.Add(new EffectAnimator { Effects = { ["Ball"] = Throb } });
    }

    public static Picture ChosenSkin => Skins.Button(Theme.Sky);
    public static Picture PlainSkin => Skins.Button(Theme.Navy);

    public SceneObject Root { get; }
    public SceneObject Styles { get; }
    public List<SceneObject> StyleButtons { get; }
    public Gauge Meter { get; }
    public Animator MeterAnimator { get; }

    private static bool IsIn(gameState state) => GameManager.Instance.CurrentGameState == state;

    private SceneObject AddStyle(int index, string name, string art)
    {
        // Indexes 0, 1 and 2 give offsets of -144, 0 and 144 from the middle card.
        var ground = Styles.AddImage(PlainSkin).At((index - 1) * CardStep, 0, CardWidth, CardHeight);
        var (card, body) = (ground.SceneObject, ground.SceneObject.AddGroup("Body"));
        body.AddImage(Art.Load(art)).At(0, 18, 104, 104);
        body.AddHeadline(name, 18).At(0, -50, CardWidth - 12, 24);
        card.Add(new ChosenRing { Ground = ground, Ring = card.AddImage(Skins.Ring(Theme.Gold)).Inset(-5).SceneObject.Hidden() });

        var button = card.Add(new Button { TakesFocus = false });
        button.AddLooks(body);
        // The index is also the card's place in StyleButtons, so reordering the cards changes
        // which style a click selects.
        button.Clicked += () => UiController.Instance.SelectBowlingStyle(index);
        return card;
    }

    private void Throb()
    {
        // Starting again from full size keeps a throb that interrupts another from growing out of
        // a swollen scale.
        Meter.Transform.LocalScale = Vector3.One;
        Meter.Transform.ScaleXYTo(1.08f, 0.1f).BackAndForth(4);
    }

    /// <summary>Rings the chosen card, so that its colour is not all that tells.</summary>
    private sealed class ChosenRing : Component
    {
        public required Image Ground { get; init; }
        public required SceneObject Ring { get; init; }

        /// <summary>
        /// The card counts as chosen when its ground carries the controller's active picture, so a
        /// new skin must be set through that same picture.
        /// </summary>
        protected override void OnLateFrame() => Ring.SetShown(Ground.Picture == UiController.Instance.activeBallBg);
    }
}
