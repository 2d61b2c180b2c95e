/*
 * Builds the scene objects of the opening panel once, in the constructor, and hands them out
 * through read-only properties. AddSide makes both teams' halves, mirrored by a side of -1 or 1,
 * and adds each slide to the same PageTween that scales the emblem, so one component holds the
 * whole entrance. The versus group, the countdown and the notice card start hidden, while the toss
 * ribbon starts shown but empty.
 */
namespace Bandbox.Scenes;

/// <summary>The versus panel and the countdown that open each half-inning.</summary>
internal sealed class IntroView
{
    private const float SlideSeconds = 0.3f;

    private readonly PageTween entrance = new();

    public IntroView(SceneObject parent)
    {
        Versus = parent.AddGroup("Versus").Hidden();
        Versus.Add(entrance);
        Human = AddSide(-1, "Hud/versus-home", TweenType.moveLeaft);
        Computer = AddSide(1, "Hud/versus-away", TweenType.moveRight);
        var emblem = Versus.AddImage(Art.Load("Hud/versus")).At(0, 30, 230, 230);
        // The emblem waits 0.15 s, half the length of a side's slide, and then takes 0.2 s to
        // scale.
        entrance.tweenContent.Add(new() { tweenObj = emblem.SceneObject, tweentype = TweenType.ScaleTo, time = 0.2f, delay = 0.15f });
        Toss = parent.AddGroup("Toss").At(Anchor.Centre, 0, -170, 0, 0).AddRibbon("", 480);

        Countdown = parent.AddGroup("Countdown").At(Anchor.Centre, 0, 60, 440, 330).Hidden();
        Countdown.Add(new PopIn());
        var ball = Countdown.AddImage(Art.Load("Hud/countdown")).At(0, -5, 230, 230).SceneObject;
        CountdownDigit = ball.AddLabel("", 140, Theme.OnLight).Tinted(Theme.Navy).At(0, 3, 160, 160);
        // The beat sits on the ball and not on the label, so the digit, being its child, swells
        // with it.
        ball.Add(new BeatsOnChange { Label = CountdownDigit });
        CountdownTitle = Countdown.AddRibbon("", 440);

        var card = parent.AddPanel().At(Anchor.Centre, 0, -160, 820, 112).Hidden();
        Notice = card.AddParagraph("Quick match: each team gets 6 balls.\nIf the score is tied, each team gets 3 more.", 25).Inset(20, 14, 20, 10);
    }

    public SceneObject Versus { get; }
    public PlayerIntro Human { get; }
    public PlayerIntro Computer { get; }
    public Label Toss { get; }
    public SceneObject Countdown { get; }
    public Label CountdownTitle { get; }
    public Label CountdownDigit { get; }
    public Label Notice { get; }

    /// <param name="side">-1 on the left, 1 on the right.</param>
    private PlayerIntro AddSide(int side, string art, TweenType from)
    {
        // The tween moves this outer group, which leaves the banner's own offset inside it
        // untouched.
        var slider = Versus.AddGroup("Side");
        entrance.tweenContent.Add(new() { tweenObj = slider, tweentype = from, time = SlideSeconds });
        // The sign mirrors the layout and tilts it: the left banner lands at (-310, 52) and the
        // right one at (310, 8).
        var banner = slider.AddImage(Art.Load(art)).At(side * 310, 30 - side * 22, 600, 200).SceneObject;
        var align = side < 0 ? TextAlign.Left : TextAlign.Right;
        var frame = banner.AddPanel(Theme.Cream).At(Anchor.Centre, side * 180, 14, 176, 182);
        var profile = frame.AddImage(null).Inset(9, 15, 9, 9);
        var badge = banner.AddImage(null).At(side * 44, -36, 68, 68);
        (profile.Upcoming, badge.Upcoming) = (Avatars.All, Clubs.Badges);
        return new()
        {
            profile = profile,
            PlayerName = banner.AddHeadline("", 46, align).Clipped().At(side * -58, 38, 264, 60),
            countryImage = badge,
            country = banner.AddLabel("", 26, Theme.Overlay, align).At(side * -98, -36, 196, 40),
        };
    }
}
