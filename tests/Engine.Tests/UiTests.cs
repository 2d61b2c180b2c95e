/*
 * Checks the user interface through simulated pointer, key and text input sent by a HeadlessGame
 * to controls on one canvas. Placed and AddButton lay the controls out around the canvas centre,
 * and each button made by AddButton writes its name to story when clicked, so comparing story
 * shows which controls acted and in what order. Field and drop-down tests also read the control's
 * text or value, and Modal.Top tells whether a panel still holds the input.
 */
namespace Bandbox.Engine.Tests;

public sealed class UiTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly List<string> story = [];
    /// <summary>
    /// Field initialisers run from top to bottom, so the game exists before the canvas is created.
    /// </summary>
    private readonly SceneObject canvas = Canvas.Create("Canvas").SceneObject;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720, 1180, 670)]
    [InlineData(2560, 1080, 2410, 1005)]
    [InlineData(640, 720, 590, 695)]
    public void AnchorsAndClicksFollowTheDisplay(float width, float height, float x, float y)
    {
        // The canvas scales by the smaller of width / 1280 and height / 720. At 2560 by 1080 that
        // is 1.5, so the offset of (-100, -50) becomes (-150, -75) from the top right corner and
        // the click belongs at (2410, 1005). Y grows upwards.
        Display.Size = new(width, height);
        // Placing the button again shrinks it to 10 by 10, so a click that is off by more than a
        // few pixels misses.
        AddButton("corner", canvas, 0, 0).Rect.Place(Anchor.TopRight, -100, -50, 10, 10);
        game.Click(new Vector2(x, y));
        Assert.Equal(["corner"], story);
    }

    [Fact]
    public void ArrowsWalkTheControlsAndAHeldEnterActsOnce()
    {
        AddButton("main", canvas, 0, 0).IsMainAction = true;
        AddButton("off", canvas, 150, 0).Interactable = false;
        AddButton("diagonal", canvas, 160, 200);
        AddButton("right", canvas, 300, 0);

        // The first Down lands on main. Right passes over the disabled button to the one in line
        // with it, and the second Right finds nothing further and stays. Up then reaches diagonal.
        game.Tap(Key.Down, Key.Enter, Key.Right, Key.Right, Key.Enter, Key.Up, Key.Enter);
        game.Send(InputKind.KeyRepeat, Key.Enter);
        game.Frame();
        Assert.Equal(["main", "right", "diagonal"], story);
    }

    [Fact]
    public void NothingBehindAModalPanelHearsThePointerOrTheKeys()
    {
        var behind = AddButton("behind", canvas, -300, 0);
        var action = new InputAction("Enter", ["<Keyboard>/enter"]);
        action.Changed += _ => story.Add("game");
        new ActionMap("Map", [action]).Enable();
        // Focus is on the button before the panel opens, so that the panel has something to take
        // it from and give it back to.
        Focus.Set(behind.SceneObject);
        var panel = new SceneObject("Panel", canvas).Add(new Modal()).SceneObject;

        game.Tap(Key.Enter);
        game.Click(behind.SceneObject);
        Assert.False(Input.PointerWentDown);
        AddButton("ok", panel, 0, 0).Clicked += panel.Hide;
        // The second Left cannot leave the panel for the button behind it. The first Enter presses
        // ok and hides the panel, and the next reaches behind, which has the focus again. The
        // map's action hears none of them.
        game.Tap(Key.Left, Key.Left, Key.Enter, Key.Enter);
        Assert.Equal(["ok", "behind"], story);
    }

    [Fact]
    public void AListClipsScrollsInsteadOfClickingAndFollowsTheFocus()
    {
        var view = Placed("View", canvas, 0, 0, 100, 100);
        var content = Placed("Content", view, 0, 0, 100, 500);
        var rows = Enumerable.Range(0, 10).Select(i => AddButton($"row {i}", content, 0, 225 - 50 * i)).ToList();
        var list = view.Add(new ScrollView { Content = content.Rect });

        // The list starts at its top, where only the first two rows show, so row 5 is clipped and
        // the click reaches nothing.
        game.Click(rows[5].SceneObject);
        // Pulls up by 80 of the 500 - 100 = 400 units the content can travel, which is 0.2. Though
        // the pointer goes down and up over the list, no row counts it as a click.
        game.Drag(new(640, 320), new(640, 400));
        Assert.Empty(story);
        Assert.Equal(0.2, list.Progress.Y, 0.01);

        // More presses than there are rows, so the focus comes to rest on the last. The list needs
        // the second that follows to scroll it into view before the click.
        game.Tap([.. Enumerable.Repeat(Key.Down, 12)]);
        game.Run(1);
        game.Click(rows[9].SceneObject);
        Assert.Equal(["row 9"], story);
    }

    [Fact]
    public void TypingEditsWholeCharactersUpToTheLimit()
    {
        var box = Placed("Field", canvas, 0, 0, 300, 50);
        var field = box.Add(new TextField { Label = box.Add(new Label()), Caret = new SceneObject("Caret", box).Rect, MaxLength = 4 });
        field.EditEnded += story.Add;

        game.Type("ignored");
        game.Click(box);
        // The line break is dropped and the emoji counts as one character, so the limit of 4
        // leaves a, emoji, c, d. Two steps left put the caret after the emoji, and Backspace
        // removes it whole.
        game.Type("a😀\ncdef");
        game.Tap(Key.Left, Key.Left, Key.Backspace);
        game.Type("é");
        game.Tap(Key.Enter);
        Assert.Equal(["aécd"], story);
    }

    [Fact]
    public void AFieldThatAsksForKeysOnTheScreenIsWrittenWithThemInTheCaseShown()
    {
        var pad = Placed("Keys", canvas, 0, -200, 600, 200);
        pad.Add(new Modal());
        // Hidden before the first click, as an open modal panel would keep the pointer from the
        // field.
        pad.Hide();
        var keyboard = pad.Add(new OnScreenKeyboard { Preview = pad.Add(new Label()), Caret = new SceneObject("Caret", pad).Rect });
        var box = Placed("Field", canvas, 0, 200, 300, 50);
        var field = box.Add(new TextField { Label = box.Add(new Label()), Caret = new SceneObject("Caret", box).Rect, MaxLength = 4, Keyboard = keyboard, TypesOnScreen = true });
        field.EditEnded += story.Add;
        var keys = new (string Name, Action Press)[] { ("b", () => keyboard.Type("b")), ("space", () => keyboard.Type(" ")), ("shift", keyboard.Shift), ("delete", keyboard.Delete), ("done", keyboard.Done) };
        foreach (var (index, (name, press)) in keys.Index())
            AddButton(name, pad, -240 + 120 * index, 0).Clicked += press;

        game.Click(box);
        // Text from the real keyboard is not taken while the field is written with the keys on the
        // screen.
        game.Type("typed");
        game.Click("b");
        game.Click("b");
        game.Click("space");
        game.Click("shift");
        game.Click("b");
        game.Click("b");
        // A letter at the start or after a space comes out as a capital by itself. Shift turns
        // that off for the third letter, and the fourth is dropped because the text is already 4
        // long.
        Assert.Equal(("Bb b", "Bb b", true), (field.Text, keyboard.Preview.Text, Modal.Top is not null));

        game.Click("delete");
        // Closes the keys without ending the edit in story and without the game seeing a cancel.
        // The text stays "Bb ", so the next b is a capital again.
        game.Tap(Key.Escape);
        Assert.Equal((null, false), (Modal.Top, Input.CancelWentDown));
        game.Click(box);
        game.Click("b");
        game.Click("done");
        Assert.Equal(["b", "b", "space", "shift", "b", "b", "delete", "b", "done", "Bb B"], story);
        Assert.Null(Modal.Top);
    }

    [Fact]
    public void ADropDownIsChosenByKeysOrPointerAndTheBackKeyOnlyClosesIt()
    {
        var box = Placed("Choice", canvas, 0, 0, 200, 40);
        var choice = box.Add(new DropDown { Options = ["a", "b", "c"], Caption = box.Add(new Label()), DressRow = (_, _, _) => { } });

        // Down gives the box the focus, Enter opens the list, Down goes from a to b and Enter
        // chooses it.
        game.Tap(Key.Down, Key.Enter, Key.Down, Key.Enter);
        Assert.Equal("b", choice.Caption.Text);
        game.Tap(Key.Enter, Key.Escape);
        Assert.Equal((false, null), (Input.CancelWentDown, Modal.Top));
        game.Click(box);
        game.Click("c");
        Assert.Equal(2, choice.Value);
    }

    [Fact]
    public void TheStickAndTheSliderFollowADragPastTheirEdges()
    {
        var pad = Placed("Stick", canvas, 0, 0, 100, 100);
        var stick = pad.Add(new Joystick { Knob = new SceneObject("Knob", pad).Rect, Radius = 50 });
        var bar = Placed("Slider", canvas, 0, 200, 200, 20);
        var slider = bar.Add(new Slider { Gauge = bar.Add(new Gauge()) });

        // The bar runs from x 540 to 740, so 690 is 150 / 200 = 0.75, however far below the bar
        // the pointer ends.
        game.Drag(new(640, 560), new(690, 100));
        Assert.Equal(0.75, slider.Gauge.Value, 0.001);
        // The pull of 260 is far past the radius of 50, and the direction is held to length 1.
        game.Drag(new(640, 360), new(640, 100), letsGo: false);
        Assert.Equal(-Vector2.UnitY, stick.Direction);
        // Going to the background has to release the stick, since the pointer was left down and no
        // release will come.
        game.Send(InputKind.Background);
        game.Frame();
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void OnceTheUiHasRoomAFirstPressOnAPanelFirstShownInPlayMakesNoGarbage()
    {
        // Built as a scene is, so that the tick's own lists have room for it, and first shown after a press elsewhere.
        var (panel, ok, menu) = (canvas, (Button)null!, (Button)null!);
        Stage.Build(() =>
        {
            panel = Placed("Panel", canvas, 0, 0, 1000, 600);
            for (var i = 0; i < 200; i++)
                Placed($"card {i}", panel, 0, 0, 10, 10).Add(new Image());
            (ok, menu) = (AddButton("ok", panel, 0, 0), AddButton("menu", canvas, -500, 0));
            panel.Hide();
        });
        Canvas.MakeRoom(200);
        story.EnsureCapacity(2);
        // Runs a first press while the panel is hidden, so what is measured is the panel's first
        // press and not the first press at all.
        game.Click(menu.SceneObject);

        panel.Show();
        game.Frame();
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Click(ok.SceneObject);
        // Read before the asserts, which allocate themselves.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(["menu", "ok"], story);
        Assert.Equal(0, bytes);
    }

    [Theory]
    [InlineData("one two three", false, 70, 2)]
    [InlineData("<i>one</i>\nx", true, 30, 2)]
    [InlineData("<i>x</i>", false, 80, 1)]
    [InlineData("unbreakableword", false, 100, 2)]
    public void TextWrapsAndReadsTagsOnlyWhenAsked(string text, bool isRich, float width, int lines)
    {
        var label = Placed("Text", canvas, 0, 0, 100, 200).Add(new Label { Text = text, FontSize = 20, Wraps = true, IsRichText = isRich });
        Assert.Equal((width, lines), (label.TextSize.X, (int)MathF.Ceiling(label.TextSize.Y / 25)));
    }

    /// <summary>
    /// X and y are the offset of the centre from the parent's centre, so on a 1280 by 720 display
    /// the canvas point (0, 0) is pixel (640, 360).
    /// </summary>
    private static SceneObject Placed(string name, SceneObject parent, float x, float y, float width, float height) =>
        new SceneObject(name, parent).Rect.Place(Anchor.Centre, x, y, width, height).SceneObject;

    private Button AddButton(string name, SceneObject parent, float x, float y)
    {
        var button = Placed(name, parent, x, y, 100, 50).Add(new Button());
        // Hooked up first, so the name is in story before handlers added by a test run, as with
        // "done" ahead of the finished text.
        button.Clicked += () => story.Add(name);
        return button;
    }
}
