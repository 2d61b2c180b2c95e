/*
 * Builds the batter's controls and gives their moving parts to one BattingAimController. The
 * constructor lays out the dial, its needle and stick, then the hit button, and collects what the
 * helpers return, so the controller is made only after the pieces it refers to. Hud then puts the
 * controller on the canvas, shows the views through their controllers and passes the stick and the
 * button on to the UIHandler.
 */
namespace Bandbox.Scenes;

/// <summary>The sling stick in the left corner, the hit button in the right, and the bar that shows how a swing was timed.</summary>
internal sealed class BattingControls
{
    private const float DialSize = 200;
    private const float StickTravel = 66;
    private const float ArrowDistance = 72;
    private const float HitSize = 156;

    /// <summary>Where the dial's right foul line meets its rim.</summary>
    private static readonly Vector2 BandPeg = new(86, 32);

    /// <summary>
    /// Zones are listed by where they start, from 0 upwards, and mirror each other round the
    /// perfect one. The other bounds come from SwingMeter, so a change of the limits there moves
    /// the colours with it.
    /// </summary>
    private static readonly ZoneBar Timing = new(
        "BAT SPEED",
        520,
        new(0, ZoneBar.Bad, "EARLY"),
        new(SwingMeter.EarlyYellowFrom, ZoneBar.Fair, "OK"),
        new(SwingMeter.EarlyGreenFrom, ZoneBar.Good, "GOOD"),
        new(SwingMeter.PerfectFrom, ZoneBar.Perfect, ZoneBar.Best),
        new(SwingMeter.LateGreenFrom, ZoneBar.Good, "GOOD"),
        new(SwingMeter.LateYellowFrom, ZoneBar.Fair, "OK"),
        new(SwingMeter.LateRedFrom, ZoneBar.Bad, "LATE"));

    public BattingControls(SceneObject parent)
    {
        Root = parent.AddGroup("Batting").Hidden();
        var dial = Root.AddGroup("Aim").At(Anchor.BottomLeft, 190, 166, DialSize, DialSize);
        // Added before the dial's picture, so it lies underneath. At 200 * 1.3 = 260 wide it
        // reaches 30 past the rim on each side.
        var armed = AddGlow(dial, DialSize * 1.3f).SceneObject.Hidden();
        dial.AddImage(Art.Load("Hud/dial"));
        var ring = dial.AddImage(Art.Load("Hud/force-ring")).At(0, 0, 116, 116);
        var (right, left) = (AddArrow(dial, Icons.Right, Vector2.UnitX), AddArrow(dial, Icons.Left, -Vector2.UnitX));
        var (up, down) = (AddArrow(dial, Icons.Up, Vector2.UnitY), AddArrow(dial, Icons.Down, -Vector2.UnitY));
        var needle = dial.AddGroup("Needle");
        // The needle's art lies on its negative X side, 200 / 2 + 8 = 108 from the centre. A turn
        // of 270 degrees brings that side to the top, so the aim starts straight up.
        needle.Transform.LocalRotation = Rotations.Euler(0, 0, 270);
        var (cone, beam, chevrons) = (AddRay(needle, "Hud/force-cone"), AddRay(needle, "Hud/force-beam"), AddRay(needle, "Hud/force-arrows"));
        // No size at all keeps the chevrons out of sight until something scales them up.
        chevrons.LocalScale = Vector3.Zero;
        needle.AddImage(Art.Load("Hud/aim-needle")).At(-DialSize / 2 - 8, 0, 44, 48);
        Stick = dial.AddGroup("Stick");
        ControlHint.Add(dial, "Pull back, let go to swing", [.. ControlHint.Sideways, "Aim", Icons.Down, "Power", ControlHint.Enter, "Swing"]).At(Anchor.Bottom, 0, -29, 0, 0);

        HitButton = Root.AddGroup("Hit").At(Anchor.BottomRight, -130, 130, HitSize, HitSize);
        var hitGlow = AddGlow(HitButton, HitSize * 1.5f);
        Aim = new()
        {
            JoystickController = AddJoystick(Stick),
            AimAngleObj = needle.Transform,
            Bar1 = cone,
            Bar2 = beam,
            Arrows = chevrons,
            BackCircle = ring.Transform,
            BackCircleDummy = dial.Transform,
            effectObj = armed,
            RightGlow = right.Glow,
            LeftGlow = left.Glow,
            UpGlow = up.Glow,
            DownGlow = down.Glow,
            HitGlow = hitGlow,
            RightArrow = right.Arrow,
            LeftArrow = left.Arrow,
            UpArrow = up.Arrow,
            DownArrow = down.Arrow,
            Hit = AddHit(HitButton),
        };
        // The bar hangs on the parent and not on Root, so it can be seen while the controls are
        // hidden.
        SpeedBar = Timing.AddTo(parent);
        SpeedBar.SceneObject.Add(new PopIn());
    }

    public SceneObject Root { get; }

    /// <summary>The part that needs a pointer. The dial stays for the keys.</summary>
    public SceneObject Stick { get; }

    public SceneObject HitButton { get; }
    public Gauge SpeedBar { get; }

    /// <summary>Not yet on an object: it needs one that stays active.</summary>
    public BattingAimController Aim { get; }

    private static Image AddGlow(SceneObject parent, float size) => parent.AddImage(Art.Load("Hud/glow")).At(0, 0, size, size);

    /// <summary>
    /// The direction is a unit vector, so each arrow sits 72 from the dial's centre: left is at
    /// (-72, 0). The glow is added first to lie under the icon, and both are returned because the
    /// controller takes them separately.
    /// </summary>
    private static (Image Glow, SceneObject Arrow) AddArrow(SceneObject dial, Picture icon, Vector2 direction)
    {
        var place = dial.AddGroup("Arrow").At(Anchor.Centre, direction.X * ArrowDistance, direction.Y * ArrowDistance, 26, 26);
        return (AddGlow(place, 64), place.AddImage(icon).SceneObject);
    }

    /// <summary>A picture that grows from the dial's centre along the needle.</summary>
    private static UiRect AddRay(SceneObject needle, string art)
    {
        var picture = Art.Load(art);
        var ray = needle.AddImage(picture).At(0, 0, picture.Size.X, picture.Size.Y).Rect;
        // The right edge becomes the fixed point, so a change of scale lengthens the ray only
        // towards negative X, where the needle's tip is.
        ray.Pivot = Anchor.Right;
        return ray;
    }

    private static Joystick AddJoystick(SceneObject parent)
    {
        var pad = parent.AddGroup("Joystick");
        // The negative inset lets the pad reach past its parent by the margin, so a touch just
        // outside still counts.
        pad.Rect.Stretch(-Theme.Margin);
        // The bands need the knob to exist, yet must lie under it. An empty group made first keeps
        // their place in the drawing order.
        var bands = pad.AddGroup("Bands");
        var knob = pad.AddImage(Icons.Ball).At(0, 0, 88, 88).Rect;
        SlingBand.Add(bands, BandPeg, knob);
        SlingBand.Add(bands, BandPeg with { X = -BandPeg.X }, knob);
        return pad.Add(new Joystick { Knob = knob, Radius = StickTravel });
    }

    private static SceneObject AddHit(SceneObject parent)
    {
        // A swing is judged by its moment, so the button acts as it goes down; waiting for the
        // release would add the length of the press.
        var button = parent.AddGroup("Button").Add(new Button { ActsOnPress = true, TakesFocus = false });
        button.AddLooks(button.SceneObject.AddImage(Art.Load("Hud/hit")).SceneObject);
        // The instance is looked up at the click, since the UIHandler is made only after these
        // controls.
        button.Clicked += static () => UIHandler.Instance.BatHit();
        return button.SceneObject;
    }
}
