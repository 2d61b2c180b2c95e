/*
 * Lays out the tutorial and hands its objects to one TutorialController, which has the references
 * it needs to run the steps. Build makes a hidden group for each step, fills the groups with
 * hints, gestures and ball marks, and puts cards on the two panels that UIHandler supplies. Clicks
 * go back to the controller through its Instance. Hints and gestures start hidden too, so one that
 * has no field in the controller must be shown here.
 */
namespace Bandbox.Scenes;

/// <summary>The tutorial's panels and hints. Every match scene carries them, hidden.</summary>
internal static class TutorialScreen
{
    // Each hint sits by the control it explains.
    private static readonly (Vector2, float, float) ByStick = (Anchor.BottomLeft, 214, 380);
    /// <summary>
    /// A bubble is 380 wide, so -214 leaves 24 units between it and the right edge. The tail of 84
    /// then points down at x = -130.
    /// </summary>
    private static readonly (Vector2, float, float) ByHitButton = (Anchor.BottomRight, -214, 290);
    /// <summary>
    /// The bubble ends 210 from the right edge, just short of the remote, whose left side is at
    /// 185.
    /// </summary>
    private static readonly (Vector2, float, float) ByRemote = (Anchor.Right, -400, 110);
    /// <summary>
    /// The bubble spans x = -490 to -110, which leaves the middle of the screen free for the
    /// target.
    /// </summary>
    private static readonly (Vector2, float, float) ByTarget = (Anchor.Centre, -300, 60);
    private static readonly (Vector2, float, float) ByStyles = (Anchor.BottomRight, -400, 262);
    private static readonly (Vector2, float, float) ByMeter = (Anchor.Bottom, 0, 204);

    /// <summary>
    /// Looked up at each use. The first card is built before the controller exists, so its click
    /// has to be a lambda that reads this later; a method group would read it during Build.
    /// </summary>
    private static TutorialController Tutorial => TutorialController.Instance;

    public static void Build(SceneObject layer, UIHandler buttons)
    {
        // Read once, so the key's name in these sentences is fixed when the scene is built. The
        // choice between pointer and key wording is still made by each Hint as it runs.
        var confirm = Hint.Confirm;
        var (aim, pitch) = (AddStep(layer, "LEARN TO BAT"), AddStep(layer, "YOUR TURN TO PITCH"));
        var (swings, pitches) = (AddStep(layer, "SWING AT 3 PITCHES"), AddStep(layer, "THROW 3 PITCHES"));
        var facing = AddStep(layer, "NICE SWING!");
        // No controller field refers to this hint or the next, so they are shown now and appear
        // whenever their step does.
        Hint.Add(facing, (Anchor.Bottom, 130, 190), "Tap anywhere to face a real pitcher.", $"Press {confirm} to face a real pitcher.", tail: null).Show();
        Hint.Add(swings, (Anchor.Top, 0, -146), "Hold the stick back, and let go just after the ball is thrown.", $"Press {confirm} just after the ball is thrown.", tail: null).Show();
        AddCard(buttons.tutorialPlay, "BATTING PRACTICE", "Learn to hit and to pitch.\nIt takes about two minutes.", "LET'S PLAY", () => Tutorial.TutorialPlayClick());
        RemoteView.Build(layer);

        // Initialisers run in the order written, and many of them create a child of a step as they
        // go. Reordering these lines therefore also reorders the children.
        layer.Add(new TutorialController
        {
            TutorialPlayObj = buttons.tutorialPlay,
            BatsmanAim = aim,
            BatsmanDirectionHelp = Hint.Add(aim, ByStick, "Pull the stick back and to one side, then let go to swing.", "Hold Left or Right to turn your aim.", TailToStick()),
            BatsmanStrengthHelp = Hint.Add(aim, ByStick, "The further you pull, the harder you hit.", "Hold Down to build power. Up lets it off.", TailToStick()),
            BatsmanSwingHelp = Hint.Add(aim, ByRemote, $"Press {confirm} to swing.", $"Press {confirm} to swing.", tail: null),
            BatsmanSwingHelp_Mobile = Hint.Add(aim, ByHitButton, "Let go of the stick, or tap HIT, to swing.", $"Press {confirm} to swing.", tail: 84),
            HandAnim_Batting = Gesture.Add(aim, Anchor.BottomLeft, 190, 166, slide: new(-40, -52)),
            TutorialLetsTryFacingPitcher = facing,
            LetsTryPitcherTapToContinue = AddTapAnywhere(facing, () => Tutorial.TapToContinue_LetsTryFacingPitcher()),
            Hit3Pitches = swings,
            Hit3PitchBalls = AddMarks(swings),
            ItsTimeToPitch = pitch,
            ChooseBallSpot = Hint.Add(pitch, ByTarget, "Move the target with the arrows.", "Move the target with the arrows.", tail: null),
            ChooseBallSpot_Mobile = Hint.Add(pitch, ByTarget, "Drag to move the target.", "Move the target with the arrows.", tail: null),
            ItsTimeToPitchHandAnim = Gesture.Add(pitch, Anchor.Centre, -40, -70, slide: new(30, 80)),
            SelectBallSpot = Hint.Add(pitch, ByTarget, $"Press {confirm} to set the target.", $"Press {confirm} to set the target.", tail: null),
            ChooseSwingStyle = Hint.Add(pitch, ByStyles, "Tap the pitch you want to throw.", $"Pick a pitch with Left, Right and {confirm}.", tail: 60),
            HandAnim_ChooseSwingStyle = Gesture.Add(pitch, Anchor.BottomRight, -222, 120),
            SelectSwingStyle = Hint.Add(pitch, ByStyles, $"Press {confirm} to throw this pitch.", $"Press {confirm} to throw this pitch.", tail: 60),
            SelectBallTime = Hint.Add(pitch, ByMeter, "Tap anywhere to stop the meter on the star.", $"Press {confirm} to stop the meter on the star.", tail: 132),
            TapToContinue_SelectBallTime = Gesture.Add(pitch, Anchor.Bottom, 300, 260),
            TapOnPitch = AddStep(layer, "PICK YOUR PITCH"),
            TimeYourPitch = AddStep(layer, "TIME YOUR PITCH"),
            Pitch3Balls = pitches,
            PitchedBalls = AddMarks(pitches),
            NowReady = buttons.nowReady,
            btnNowReady = AddCard(buttons.nowReady, "YOU'RE READY!", "Win matches to earn coins for new players, bats and clubs.", "PLAY BALL", () => Tutorial.TutorialFinishClick()),
            RunOrder = SceneOrder.Last,
        });
    }

    /// <summary>A device without a pointer shows no stick to point at.</summary>
    private static float? TailToStick() => VKP.VKPManager.IsPointerActive ? -24 : null;

    private static SceneObject AddStep(SceneObject layer, string title)
    {
        // The title also serves as the name of the group.
        var step = layer.AddGroup(title).Hidden();
        step.AddGroup("Title").At(Anchor.Top, 0, -44, 480, 0).AddRibbon(title, 480).SceneObject.Parent!.Add(new PopIn());
        return step;
    }

    /// <summary>A scrim, a card and its button, in that order.</summary>
    /// <returns>The button.</returns>
    private static SceneObject AddCard(SceneObject panel, string title, string text, string action, Action click)
    {
        // The scrim blocks the pointer, so a tap beside the card does not reach the controls
        // behind it.
        panel.AddFill(Theme.Ink.WithAlpha(0.45f)).BlocksPointer = true;
        var card = panel.AddPanel().At(Anchor.Centre, 0, 0, 600, 300);
        card.AddRibbon(title, 480);
        card.AddParagraph(text, 27).Inset(50, 124, 50, 56);
        // The button is a child of the panel and not of the card, though it lies within the card:
        // it spans y = -118 to -38 and the card reaches -150. It is added last so that it is drawn
        // on top.
        return panel.AddButton(action, ButtonStyle.Primary, click, Icons.Play, 32).At(0, -78, 310, 80).SceneObject;
    }

    private static SceneObject AddTapAnywhere(SceneObject panel, Action tap)
    {
        var cover = panel.AddGroup("Tap to continue");
        // Taking no focus keeps the highlight off a button that stands for the whole area.
        cover.Add(new Button { TakesFocus = false }).Clicked += tap;
        // Gesture.Add returns a hidden object. Once shown here, the hand comes and goes with the
        // cover.
        Gesture.Add(cover, Anchor.Bottom, 370, 200).Show();
        return cover;
    }

    private static SceneObject[] AddMarks(SceneObject step)
    {
        const int Count = 3;
        var tray = step.AddPanel().At(Anchor.TopLeft, 130, -60, 220, 84);
        // The spread into an array runs the query once, so the three marks are created a single
        // time and the caller holds those same objects.
        return [.. Enumerable.Range(0, Count).Select(index =>
        {
            // The wells sit at x = -64, 0 and 64, with gaps of 8 between them. The ball is
            // returned and not its well, so hiding a mark leaves an empty well in the tray.
            var mark = tray.AddWell().At(Anchor.Centre, (index - 1) * 64, 2, 56, 56).AddImage(Icons.Ball).Inset(4).SceneObject;
            mark.Add(new PopIn());
            return mark;
        })];
    }
}
