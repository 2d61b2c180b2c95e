/*
 * Builds small scenes of cards, meshes and UI graphics and checks what the renderer makes of them:
 * pixels, draw calls, memory and garbage. The constructor opens a hidden window on a virtual
 * screen and sets up a renderer and a headless game; Card and Ui then add to the scene.
 * AssertPixel captures a new frame at each call, so renderer.Counts read after it tells of that
 * last frame. Tests that follow a scene over time step the game before they draw, and tests of
 * picture memory wait for the task from PrepareStage first.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Bandbox.Window.Tests;

/// <summary>Draws small scenes in this process and reads their pixels. The camera looks along +z from the origin.</summary>
public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    /// <summary>
    /// Shares of the frame with y counted upwards, 5% of the height above and below the middle,
    /// where RedOverGreen changes colour.
    /// </summary>
    private static readonly Vector2 Upper = new(0.5f, 0.55f), Lower = new(0.5f, 0.45f);

    private static readonly Picture RedOverGreen =
        SvgPicture.Of("Flag", 64, 64, () => """<rect width="64" height="32" fill="#f00"/><rect y="32" width="64" height="32" fill="#0f0"/>""");

    private readonly VirtualScreen screen = new();
    private readonly Typefaces typefaces = new();
    private readonly GameWindow window;
    private readonly Renderer renderer;
    private readonly HeadlessGame game;

    public RendererTests()
    {
        // Native libraries do not see the runtime's own copy of the environment.
        Assert.Equal(0, setenv("DISPLAY", screen.Name, 1));
        // The window connects to the display named in the environment, so DISPLAY has to be set
        // before this. The screen is already up by then, because field initialisers run ahead of
        // the constructor's body.
        window = new(GameWindow.SmallestSize, isHidden: true);
        renderer = new(window, typefaces);
        game = new(new() { Fonts = typefaces });
        Display.Size = new(640, 360);
        new SceneObject("Camera").Add(new Camera { KeepsStill = true });
    }

    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards. The screen goes last
    /// because the window lives on it.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
        screen.Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void SurfacesBlendFarToNearOverSolidsAndBacksAreNotDrawn(int quality)
    {
        Quality.Level = quality;
        // The blended cards are added nearest first, the reverse of the order in which they have
        // to be laid.
        Card(z: 3, new() { Color = Red.WithAlpha(0.5f), Blend = Blend.Alpha });
        Card(z: 4, new() { Color = Green, Blend = Blend.Additive });
        // A negative scale reverses the winding of the triangles, yet this card still faces the
        // camera. If it were dropped as a back, the card at 6 would show instead.
        Card(z: 5, new() { Color = Blue }).Transform.LocalScale = new(-1, 1, 1);
        Card(z: 6, new());
        // An empty drawing is transparent throughout, so the cut-out must leave nothing of this
        // card, neither colour nor a depth that would hide the cards behind it.
        Card(z: 2.5f, new() { Picture = SvgPicture.Of("Hole", 8, 8, () => ""), Blend = Blend.Cutout });
        Card(z: 2, new()).Transform.EulerAngles = new(0, 180, 0);
        Card(z: -2, new());

        // From far to near: blue gives (0, 0, 1), adding green gives (0, 1, 1), and half red over
        // that gives (0.5, 0.5, 0.5). With red laid before green it would be (0.5, 1, 0.5).
        AssertPixel(new(0.5f, 0.5f, 0.5f), Anchor.Centre);
        // Of the seven cards only the one behind the camera, at -2, costs no call. The one turned
        // round at 2 is still submitted, and its triangles are dropped as backs.
        Assert.Equal(6, renderer.Counts.DrawCalls);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheWindowHasNoDepthOfItsOwnYetANearSurfaceHidesAFarOneDrawnAfterItThere(int quality)
    {
        Quality.Level = quality;
        Display.Size = window.Size.ToVector();
        Card(z: 2, new() { Color = Red });
        // Three times the size at twice the depth looks half as large again as the near card, so
        // this one would cover the centre if depth were ignored.
        Card(z: 4, new() { Color = Green }).Transform.LocalScale = new(3, 3, 1);

        renderer.Draw();
        var gl = window.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        // The window's own framebuffer is asked for its depth as GL_DEPTH, while framebuffer
        // objects use GL_DEPTH_ATTACHMENT; hence the cast.
        gl.GetFramebufferAttachmentParameter(FramebufferTarget.Framebuffer, (FramebufferAttachment)GLEnum.Depth, FramebufferAttachmentParameterName.DepthSize, out int depthBits);
        var centre = new byte[4];
        gl.ReadPixels(window.Size.Width / 2, window.Size.Height / 2, 1, 1, PixelFormat.Rgba, PixelType.UnsignedByte, centre.AsSpan());

        Assert.Equal(0, depthBits);
        Assert.Equal([255, 0, 0], centre[..3]);
    }

    [Fact]
    public void AnAuditCountsWhatEachDrawRasterisedAndHowMuchOfItWasSeen()
    {
        // The near card hides the far one, which is drawn after it and passes no sample, though the driver rasterised it.
        Quality.Level = 1;
        Card(z: 2, new() { Color = Red });
        Card(z: 4, new() { Color = Green }).Name = "Far";
        Card(z: -2, new()).Name = "Behind";
        // The audit fills only while it is set on the renderer, so it is attached before
        // AssertPixel captures the frame.
        var audit = renderer.Audit = renderer.NewAudit();

        AssertPixel(Red, Anchor.Centre);
        Assert.Equal(["Card#0", "Far#0"], audit.Draws.Select(draw => draw.What));
        var (near, far) = (audit.Draws[0], audit.Draws[1]);
        Assert.Equal((2, 2, "Plain"), (near.Triangles, far.Triangles, far.Shading));
        // A fragment inside the card passes four samples and one at its edge may pass fewer, so
        // the total lies a little below four times the fragments.
        Assert.InRange(near.Samples, near.Fragments * 3, near.Fragments * 4);
        Assert.True(far.Fragments > 0 && far.Samples == 0, $"{far}");

        renderer.Audit = null;
        audit.Clear();
        renderer.Capture();
        Assert.Empty(audit.Draws);
    }

    [Fact]
    public void APictureIsUprightOnACardSeenThroughACameraInTheUi()
    {
        var view = new CameraPicture("View", new(400, 400));
        var inset = new SceneObject("Inset");
        // This camera takes layer 1, on which the card is put, and both stand 100 units aside, out
        // of the main camera's sight.
        inset.Add(new Camera { Target = view, Layers = LayerMask.Of(1) });
        inset.Transform.Position = new(100, 0, 0);
        var card = Card(z: 2, new() { Picture = RedOverGreen });
        (card.Layer, card.Transform.Position) = (1, new(100, 0, 2));
        // An image that was rendered to a texture can easily come out upside down when it is
        // shown, which would swap the two colours checked below.
        Ui(new Image { Picture = view });

        AssertPixel(Red, Upper);
        AssertPixel(Green, Lower);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void OnlyThePartsOfAMeshInSightAreDrawnAndTheyLookAsBefore(int quality)
    {
        // Three pieces of one mesh, in this order: on the left, behind the camera, on the right. Each is whole runs of triangles.
        const int QuadsEach = 64;
        Quality.Level = quality;
        var strip = new SceneObject("Strip");
        strip.Transform.Position = new(0, 0, 3);
        // The vertices come piece by piece, four to a quad, and the 192 quads are indexed in the
        // same order, so each piece fills one unbroken stretch of the index list.
        Mesh mesh = new("Strip", [.. Piece(-1, -0.1f, 0), .. Piece(-1, 1, -6), .. Piece(0.1f, 1, 0)], [[.. Enumerable.Range(0, 3 * QuadsEach).SelectMany(Quad)]]);
        strip.Add(new MeshRenderer { Mesh = mesh, Materials = [new() { Color = Red, IsLit = false }] });

        AssertPixel(Red, new(0.45f, 0.5f));
        AssertPixel(Red, new(0.55f, 0.5f));
        // Each piece in sight has 64 quads of two triangles, which makes 256 in all. The piece
        // left out lies between them in the index list, so they take a call each.
        Assert.Equal((2, 2 * QuadsEach * 2), (renderer.Counts.DrawCalls, renderer.Counts.Triangles));

        static IEnumerable<Vertex> Piece(float left, float right, float z) =>
            Enumerable.Repeat(new[] { new Vector2(left, -0.5f), new(left, 0.5f), new(right, 0.5f), new(right, -0.5f) }, QuadsEach)
                .SelectMany(corners => corners.Select(at => new Vertex(new(at, z), -Vector3.UnitZ, default, Color.White.Pack())));

        // Quad 1 uses vertices 4 to 7 and yields 4, 5, 6, 4, 6, 7.
        static int[] Quad(int quad) => [.. new[] { 0, 1, 2, 0, 2, 3 }.Select(corner => quad * 4 + corner)];
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void AViewThatTheWorldClosesRoundLooksAsIfClearedWhileThingsMoveAcrossIt(int quality)
    {
        Quality.Level = quality;
        new SceneObject("Enclosed").Add(new Camera { IsEnclosed = true, Background = Blue });
        // The wall reaches 8 units each way at depth 6 and so fills the view, as a camera marked
        // IsEnclosed expects of its world.
        Card(z: 6, new() { Picture = RedOverGreen }).Transform.LocalScale = new(8, 8, 1);
        var mover = Card(z: 4, new() { Color = Blue });
        var glass = Card(z: 3, new() { Color = Green.WithAlpha(0.5f), Blend = Blend.Alpha });
        (mover.Transform.LocalScale, glass.Transform.LocalScale) = (new(0.3f, 0.3f, 1), new(0.3f, 0.3f, 1));

        // Where the near cards stood in the last frame, the wall behind them shows again: the depth they left is gone, and
        // the blended one was not laid twice.
        MoveOut();
        var plain = renderer.Capture().Pixels;
        foreach (var x in new[] { -0.5f, 0.5f })
        {
            (mover.Transform.Position, glass.Transform.Position) = (new(x, 0.3f, 4), new(x, -0.3f, 3));
            // Makes sure that the near cards are really seen here; otherwise the comparison after
            // they leave would prove nothing.
            Assert.NotEqual(plain, renderer.Capture().Pixels);
            MoveOut();
            Assert.Equal(plain, renderer.Capture().Pixels);
        }

        // A view that the wall fills is at most 8 × 4 / 6, about 5.3 units, wide to each side at
        // depth 4, so x 9 is out of sight.
        void MoveOut() => (mover.Transform.Position, glass.Transform.Position) = (new(9, 0, 4), new(9, 0, 3));
    }

    [Fact]
    public void ASkinnedMeshGoesWhereItsBoneIsAndIsNotDrawnWhereItsPoseTakesItOutOfSight()
    {
        Figure("Rise", new(0, 1.2f, 0));
        Figure("Away", new(8, 0, 0));

        // At rest both squares would cover the centre. Rise lifts its square by 1.2, which puts
        // the lower edge 0.2 above the middle and leaves the centre black.
        AssertPixel(Color.Black, Anchor.Centre);
        AssertPixel(Red, new(0.5f, 0.8f));
        // Away is carried out of sight by its pose alone, so a test of where its object stands, or
        // of the mesh at rest, would count two.
        Assert.Equal(1, renderer.Counts.DrawCalls);

        // Both stand in the middle of the view at rest, and a pose carries the tip bone, and the square with it, this far.
        static void Figure(string name, Vector3 tip)
        {
            // Bone 1 is the tip. The pose ignores the time, so it is the same at whatever moment
            // the figure is drawn.
            var clip = new AnimationClip(name, 1, (_, pose) => pose[1] = new(tip, Quaternion.Identity));
            var body = new SceneObject(name);
            body.Transform.Position = new(0, 0, 5);
            var skin = body.Add(new SkeletonAnimator
            {
                Skeleton = new([new("Root", -1, default), new("Tip", 0, default)]),
                Clips = new Dictionary<string, AnimationClip> { [name] = clip },
                FirstTrigger = name,
            });
            body.Add(new MeshRenderer { Mesh = Square(BoneWeights.Of(1)), Materials = [new() { Color = Red, IsLit = false }], Skin = skin });
        }
    }

    [Fact]
    public void TheUiIsClippedAndTextSurvivesAFullAtlas()
    {
        var label = Ui(new Label { Text = "I", Font = new(FontWeight.Black), FontSize = 400, Color = Blue });
        label.Rect.ClipsChildren = true;
        new SceneObject("Child", label.SceneObject).Add(new Image { Picture = RedOverGreen }).Rect.Place(Anchor.Right, 0, 0, 200, 400);
        // The child's upper, red half shows inside the label, while the clip must leave the pixel
        // farther right black.
        AssertPixel(Red, new(0.62f, 0.55f));
        AssertPixel(Color.Black, new(0.7f, 0.55f));

        // With ShrinksToFit off the text keeps the sizes asked for below, and an alpha of 0.001
        // changes the blue letter far less than AssertPixel tolerates.
        var filler = Ui(new Label { Text = "WM@%QO&GD", Color = Color.Black.WithAlpha(0.001f), ShrinksToFit = false });
        // Nine characters at thirty sizes, 480 to 509, ask for 270 large glyphs, and the blue
        // letter has to show in every frame while they crowd the atlas.
        for (filler.FontSize = 480; filler.FontSize < 510; filler.FontSize++)
            AssertPixel(Blue, Anchor.Centre);
    }

    /// <summary>
    /// Only the first row has the backdrop both in place and opaque. Slid by 2 it no longer covers
    /// everything, and at 0.9 the world shines through.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(2, 1, false)]
    [InlineData(0, 0.9f, false)]
    public void TheWorldIsLeftOutOnlyWhileABackdropHidesAllOfIt(float slide, float opacity, bool isHidden)
    {
        Card(z: 3, new());
        var page = new SceneObject("Page", Canvas.Create("Canvas").SceneObject);
        new SceneObject("Backdrop", page).Add(new Image { HidesWorld = true });
        (page.Rect.LocalPosition, page.Rect.Opacity) = (new(slide, 0, 0), opacity);

        renderer.Capture();
        // One call is the backdrop's own, and the second is the card's.
        Assert.Equal(isHidden ? 1 : 2, renderer.Counts.DrawCalls);
    }

    [Fact]
    public void PicturesThatAnImageOrACardWillTakeLaterAreRasterisedWithTheScene()
    {
        // Each drawing signals as it is made, which takes the count from 2 to 0. A further Signal
        // at zero throws.
        var started = new CountdownEvent(2);
        SvgPicture Watched(string name) => SvgPicture.Of(name, 64, 64, () =>
        {
            started.Signal();
            return "";
        });

        var (face, kit) = (Watched("Face"), Watched("Kit"));
        // Neither the image nor the card shows a picture yet. Only the Upcoming lists name these
        // two, so nothing else can have started them.
        var image = Ui(new Image());
        image.Upcoming = [face];
        var card = Card(z: 3, new()).Get<MeshRenderer>();
        card.Upcoming = [new Material { Picture = kit }];

        renderer.PrepareStage();
        Assert.True(started.Wait(TimeSpan.FromSeconds(30)), "The pictures to come were not started with the scene.");

        // A picture rasterised again, at another size, would signal once too often and fail the draw.
        (image.Picture, card.Material) = (face, card.Upcoming[0]);
        renderer.Draw();
    }

    [Fact]
    public void TheStageIsReadyOnlyOnceTheArtOfHiddenImagesIsMadeToo()
    {
        using var gate = new ManualResetEventSlim();
        // Both outcomes of the wait give the same drawing; the condition only holds the work back
        // until the gate opens. The time limit lets the work go on even if the test fails before
        // that.
        var hidden = Ui(new Image { Picture = SvgPicture.Of("Later", 64, 64, () => gate.Wait(TimeSpan.FromSeconds(30)) ? "" : "") });
        hidden.SceneObject.Hide();
        Ui(new Image { Picture = RedOverGreen });
        renderer.Draw();

        var ready = renderer.PrepareStage();
        // The gate is still shut, so the picture cannot be finished, and a completed task here
        // would mean that hidden images were left out.
        Assert.False(ready.IsCompleted, "The stage was ready while a hidden image's art was being made.");
        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => ready.IsCompleted, TimeSpan.FromSeconds(30)));
    }

    [Fact]
    public void AScenesPicturesGoOnTheCardAsTheyAreMadeBeforeItsFirstFrame()
    {
        Card(z: 3, new() { Picture = RedOverGreen });
        var pictures = renderer.PrepareStage();
        Assert.True(SpinWait.SpinUntil(() => pictures.IsCompleted, TimeSpan.FromSeconds(30)), "The scene's pictures were not made.");
        // Making the pictures does not yet put them on the card; that happens in UploadFinished,
        // after which 64 × 64 pixels of 4 bytes count as 16,384.
        Assert.Equal(0, renderer.Memory().Pictures);

        renderer.UploadFinished();
        Assert.Equal(64 * 64 * 4, renderer.Memory().Pictures);
        AssertPixel(Red, Upper);
    }

    [Fact]
    public void AClearImagesPictureWaitsPackedOffTheCardShowsAsMadeAndRestsAgainOnceUnseen()
    {
        // At alpha 0 the image belongs to the scene but shows nothing, so its finished picture is
        // kept packed and takes no memory on the card.
        var callOut = Ui(new Image { Picture = Flag("Call-out", 256), Alpha = 0 });
        var ready = renderer.PrepareStage();
        Assert.True(SpinWait.SpinUntil(() => ready.IsCompleted, TimeSpan.FromSeconds(30)), "The call-out was not made.");
        renderer.UploadFinished();
        var packed = renderer.Memory();
        Assert.Equal(0, packed.Pictures);

        // It shows as it was made; then, once it has not shown for a while, it leaves the card, and showing again costs no garbage.
        callOut.Alpha = 1;
        AssertPixel(Red, Upper);
        var shown = renderer.Memory().Pictures;
        // Two flat colours must pack to a tenth of their size or less. The check waits until here
        // because the full size is known only once the image has shown.
        Assert.InRange(packed.PackedPictures, 1, shown / 10);
        callOut.Alpha = 0;
        Draw(frames: 200);
        Assert.Equal(0, renderer.Memory().Pictures);

        callOut.Alpha = 1;
        // The count covers this thread alone, so work on other threads cannot upset it. The Draw
        // that follows is the one that brings the resting picture back.
        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        AssertPixel(Red, Upper);
        AssertPixel(Green, Lower);

        // In a larger window it is made again at its new size, and that rests too.
        Display.Size = new(960, 540);
        // From 640 by 360 to 960 by 540 each side grows 1.5 times and the area 2.25 times, hence
        // more than twice the memory. The loop draws while it waits, as nothing else here calls
        // the renderer.
        Assert.True(SpinWait.SpinUntil(() => { renderer.Draw(); return renderer.Memory().Pictures > shown * 2; }, TimeSpan.FromSeconds(30)));
        callOut.Alpha = 0;
        Draw(frames: 200);
        Assert.Equal(0, renderer.Memory().Pictures);
    }

    [Fact]
    public void AKitThatNoMeshWearsRestsOffTheCardSoThatAChangeOfKitsHoldsOne()
    {
        var (home, away) = (new Material { Picture = Flag("Home kit", 256) }, new Material { Picture = Flag("Away kit", 256, "#00f") });
        var player = Card(z: 3, home).Get<MeshRenderer>();
        // Naming the second kit here has it prepared while the card still wears the first.
        player.Upcoming = [away];
        var ready = renderer.PrepareStage();
        // Each task of the rehearsal is waited for before the next is taken, and the stage's own
        // task comes last.
        foreach (var work in renderer.Rehearse().Append(ready))
            Assert.True(SpinWait.SpinUntil(() => work.IsCompleted, TimeSpan.FromSeconds(30)), "The kits were not made.");

        // In whole numbers this is 349,525, the count for one kit. With both on the card the
        // figure would double.
        var kit = 256 * 256 * 4 * 4 / 3;
        Draw(frames: 1);
        Assert.Equal(kit, renderer.Memory().Pictures);

        // The frame that changes kits already holds only the new one.
        player.Material = away with { IsLit = false };
        Draw(frames: 1);
        Assert.Equal(kit, renderer.Memory().Pictures);
        AssertPixel(Blue, Upper);
        // A with-expression copies the material but shares its Picture, so the renderer meets the
        // same home kit again in a new material.
        player.Material = home with { IsLit = false };
        Draw(frames: 1);
        Assert.Equal(kit, renderer.Memory().Pictures);
        AssertPixel(Red, Upper);
    }

    [Fact]
    public void ANewSceneFreesTheTexturesOfTheLastAndASteadyFrameAllocatesNothing()
    {
        Ui(new Label { Text = "Score" });
        // Each round shows a new picture and then destroys its card, so the next PrepareStage
        // finds a texture left over that nothing uses any more.
        for (var scene = 0; scene < 10; scene++)
        {
            var card = Card(z: 3, new() { Picture = SvgPicture.Of("Blank", 8, 8, () => "") });
            renderer.PrepareStage();
            renderer.Capture();
            card.Destroy();
        }

        // Probes the first hundred texture names, leaving out 0, which never names a texture. If
        // nothing were freed, the ten rounds alone would leave ten.
        Assert.InRange(Enumerable.Range(1, 100).Count(name => window.Gl.IsTexture((uint)name)), 1, 3);

        Card(z: 3, new() { Picture = RedOverGreen });
        renderer.Draw();
    }

    [Fact]
    public void WhatAPreparedSceneFirstShowsInPlayIsDrawnWithoutAllocating()
    {
        // A frame of play, so that what is measured is what is new in the scene and not the first use of the code.
        new SceneObject("Play camera").Add(new Camera());
        Ui(new Label { Text = "Score" });
        Card(z: 5, new() { Color = Green.WithAlpha(0.5f), Blend = Blend.Alpha, IsHazy = false, IsTwoSided = true });
        // One streak is drawn from the start and warms up the code; the other stays hidden until
        // play.
        var (streak, later) = (Streak(), Streak());
        later.Hide();
        Draw(frames: 30, streak);

        // The scene as it loads: a mesh that is far away, a trail and a panel that are hidden, a short text.
        var near = new SceneObject("Card");
        // Brought to depth 3 later, the card will look twenty times larger than it does here.
        near.Transform.Position = new(0, 0, 60);
        near.Add(new MeshRenderer { Mesh = Square(), Simpler = [(0.2f, Square())], Materials = [new() { Color = Red, IsLit = false }] });
        var panel = new SceneObject("Panel", Canvas.Create("Panel").SceneObject);
        for (var i = 0; i < 40; i++)
            new SceneObject($"Dot {i}", panel).Add(new Image { Color = Green }).Rect.Place(Anchor.BottomLeft, i * 5, 0, 4, 4);
        var message = new SceneObject("Message", panel).Add(new Label { Text = "0", Color = Blue, Font = new(FontWeight.Black) });
        message.Rect.Place(Anchor.Centre, 0, 150, 600, 60);
        // Hidden before PrepareStage, so that preparing has to take in what the first frame does
        // not show.
        panel.Hide();
        renderer.PrepareStage();
        // The body is empty because only the walk through the sequence matters here.
        foreach (var _ in renderer.Rehearse())
        {
        }

        Draw(frames: 1, streak);

        // In play the mesh comes close, and the trail, the panel and a longer text in new characters are shown.
        near.Transform.Position = new(0, 0, 3);
        (message.Text, later.Transform.Position) = ("HOME RUN! 0-9 X", new(0, -1, 4));
        panel.Show();
        later.Show();
        // These steps run the game without drawing, so the Draw measured below is the first to
        // meet the near mesh, the panel, the new text and a trail whose object has moved 3 units
        // sideways.
        for (var step = 0; step < 60; step++)
        {
            later.Transform.Position += new Vector3(0.05f, 0.02f, 0);
            game.Frame();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Shows that the near card was really drawn, since an empty frame might allocate nothing
        // either.
        AssertPixel(Red, new(0.6f, 0.4f));

        static SceneObject Streak()
        {
            var streak = new SceneObject("Streak");
            streak.Transform.Position = new(0, 1, 4);
            streak.Add(new Trail { Seconds = 1, StartWidth = 0.2f });
            return streak;
        }

        // Within this test it takes the place of the class's own Draw. It moves the streak before
        // each frame because a trail gets its length from motion.
        void Draw(int frames, SceneObject mover)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                mover.Transform.Position += new Vector3(0.02f, 0, 0);
                game.Frame();
                renderer.Draw();
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void WhatStandsStillIsDrawnOnceAndTheFramesOverItMatchFramesDrawnAfresh(int quality)
    {
        const int Frames = 40;
        // A second renderer on the same window is the yardstick: it is made to forget before each
        // comparison and so draws everything.
        var afresh = new Renderer(window, typefaces);
        Quality.Level = quality;
        Card(z: 6, new() { Picture = RedOverGreen });
        var gone = Card(z: 5, new() { Color = Blue });
        gone.Transform.LocalScale = new(0.3f, 0.3f, 1);
        var mover = Card(z: 4, new() { Color = Green });
        mover.Transform.LocalScale = new(0.4f, 0.4f, 1);
        var glass = Card(z: 3, new() { Color = Red.WithAlpha(0.5f), Blend = Blend.Alpha });
        glass.Transform.LocalScale = new(0.5f, 0.5f, 1);
        var lamp = Card(z: 3.5f, new() { Color = Blue.WithAlpha(0.5f), Blend = Blend.Additive });
        (lamp.Transform.Position, lamp.Transform.LocalScale) = (new(1.6f, 0.9f, 3.5f), new(0.3f, 0.3f, 1));

        // A flag below the lamp, waved up and down by a bone that moves half of each vertex.
        var swing = new AnimationClip("Swing", 1, (time, pose) => pose[1] = new(new(0, MathF.Sin(time * MathF.Tau) * 3, 0), Quaternion.Identity))
        {
            Loops = true,
        };
        var flag = new SceneObject("Flag");
        (flag.Transform.Position, flag.Transform.LocalScale) = (new(1.6f, -0.9f, 4.5f), new(0.3f, 0.3f, 1));
        var skin = flag.Add(new SkeletonAnimator
        {
            Skeleton = new([new("Root", -1, default), new("Tip", 0, default)]),
            Clips = new Dictionary<string, AnimationClip> { ["Swing"] = swing },
            FirstTrigger = "Swing",
        });
        flag.Add(new MeshRenderer { Mesh = Square(BoneWeights.Between(0, 1, 0.5f)), Materials = [new() { Color = Blue, IsLit = false }], Skin = skin });

        // The mover crosses the blended card's edges, and later frames draw only round it and the flag: the lamp, which neither reaches,
        // is kept blended into the still picture.
        var drawCalls = new List<int>();
        for (var frame = 0; frame < Frames; frame++)
        {
            // The two waves run at different rates, so the card wanders over its surroundings
            // instead of retracing one line.
            mover.Transform.Position = new(MathF.Sin(frame) * 0.5f, MathF.Cos(frame * 0.7f) * 0.2f, 4);
            game.Frame(count: 5);
            AssertSameAsAfresh();
            drawCalls.Add(renderer.Counts.DrawCalls);
        }

        // The first frame draws all six: the wall, the blue card, the mover, the glass, the lamp
        // and the flag.
        Assert.Equal(6, drawCalls[0]);
        // This leaves the mover, the flag and the glass, which stands still but is blended over
        // the mover and so has to be laid again.
        Assert.Equal(3, drawCalls[^1]);

        // The layer keeps what stands still on the frame's own multisampled surface, not on a second one. Drawing afresh takes that
        // surface and the capture.
        var multisampled = afresh.Memory().Surfaces - 640L * 360 * 8;
        // The upper bound is one byte short of a second multisampled surface, whose size is what
        // remains of the other renderer's memory without the capture's 1,843,200 bytes.
        Assert.InRange(renderer.Memory().Surfaces - afresh.Memory().Surfaces, 0, multisampled - 1);
        flag.Destroy();
        AssertSameAsAfresh();

        // Nothing changed, so nothing is drawn.
        AssertSameAsAfresh();
        Assert.Equal(0, renderer.Counts.DrawCalls);

        // Each change is compared with no game step between. The empty ones repeat a frame, so
        // that what was kept after a change is tested as well as the changed frame itself.
        foreach (var change in new Action[] { gone.Hide, () => { }, () => mover.Transform.Position = new(0.3f, 0.2f, 4), glass.Hide, lamp.Hide, () => { } })
        {
            change();
            AssertSameAsAfresh();
        }

        void AssertSameAsAfresh()
        {
            // Preparing a stage forgets all that was kept from earlier frames.
            afresh.PrepareStage();
            Assert.Equal(afresh.Capture().Pixels, renderer.Capture().Pixels);
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    public void TheUiOverWhatStandsStillIsDrawnAgainOnlyWhereItChangedAndMatchesAUiDrawnAfresh(int quality, bool inWindow)
    {
        const int Frames = 60;
        var afresh = new Renderer(window, typefaces);
        Quality.Level = quality;
        Display.Size = window.Size.ToVector();
        Card(z: 6, new() { Picture = RedOverGreen });
        var mover = Card(z: 4, new() { Color = Green });
        mover.Transform.LocalScale = new(0.2f, 0.2f, 1);

        // A dark panel over the left half, a pulsing button, a label that counts, a card that comes and goes over the others, and a
        // picture whose pixels change where it stands, as a video's do.
        Ui(new Image { Color = Color.Black.WithAlpha(0.6f) }).Rect.Place(Anchor.Left, 0, 0, 640, 720);
        var button = Ui(new Image { Picture = RedOverGreen });
        button.Rect.Place(Anchor.Centre, 200, -150, 240, 120).ScaleTo(new(1.3f, 1.3f, 1), 0.4f).BackAndForth();
        var label = Ui(new Label { Font = new(FontWeight.Black), FontSize = 60, Color = Blue.WithAlpha(0.8f) });
        label.Rect.Place(Anchor.TopLeft, 300, -100, 400, 100);
        var popUp = Ui(new Image { Color = Green.WithAlpha(0.5f) });
        popUp.Rect.Place(Anchor.Centre, -100, 50, 500, 300);
        popUp.SceneObject.Hide();
        var video = new PixelPicture("Video", 4, 4);
        Ui(new Image { Picture = video }).Rect.Place(Anchor.BottomRight, -150, 100, 200, 200);

        for (var frame = 0; frame < Frames; frame++)
        {
            mover.Transform.Position = new(MathF.Sin(frame) * 0.5f, MathF.Cos(frame * 0.7f) * 0.2f, 4);
            // Whole-number division holds each text for four frames: 0 in frames 0 to 3, 37 in
            // frames 4 to 7, then 74.
            label.Text = $"{frame / 4 * 37}";
            popUp.SceneObject.SetShown(frame is >= 40 and < 50);
            if (frame % 7 == 0)
            {
                video.Pixels.AsSpan().Fill((byte)(frame * 3));
                // The image keeps the same picture object, so its new pixels have to be announced.
                video.MarkChanged();
            }

            game.Frame(count: 3);
            AssertSameAsAfresh();
        }

        // The world stands still, the button rests at the end of its swing, and nothing is drawn at all.
        button.SceneObject.StopTweens();
        // The first comparison takes in the last changes. The second finds none, and it is the one
        // that the count of 0 speaks of.
        AssertSameAsAfresh();
        AssertSameAsAfresh();
        Assert.Equal(0, renderer.Counts.DrawCalls);

        // Then only the label changes.
        label.Text = "Home";
        AssertSameAsAfresh();
        // Two blank frames would match as well, so more than four different pixels must occur,
        // each read as one int from its four bytes.
        Assert.True(MemoryMarshal.Cast<byte, int>(Pixels(renderer)).ToArray().Distinct().Count() > 4, "The frame is nearly blank.");

        // A frame in which nothing changed makes no garbage.
        renderer.Draw();
        // The Draw before this settles what is left of the label's change, so the one measured has
        // nothing new to show.
        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void AssertSameAsAfresh()
        {
            // Preparing a stage forgets all that was kept from earlier frames.
            afresh.PrepareStage();
            // Arguments are evaluated from left to right, so the first renderer's pixels are read
            // back before the second draws into the same window.
            Assert.Equal(Pixels(afresh), Pixels(renderer));
        }

        byte[] Pixels(Renderer drawing)
        {
            if (!inWindow)
                return drawing.Capture().Pixels;

            drawing.Draw();
            var (size, read) = (window.Size, new byte[window.Size.Width * window.Size.Height * 4]);
            window.Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, 0);
            // OpenGL gives the bottom row first, which does not matter because both sides of the
            // comparison are read alike.
            window.Gl.ReadPixels(0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, read.AsSpan());
            return read;
        }
    }

    /// <summary>
    /// The halves differ, so a test can see both which picture is shown and that it is upright. A
    /// side of 256 gives two bands of 128.
    /// </summary>
    private static Picture Flag(string name, int side, string top = "#f00") => SvgPicture.Of(name, side, side, () =>
        $"""<rect width="{side}" height="{side / 2}" fill="{top}"/><rect y="{side / 2}" width="{side}" height="{side / 2}" fill="#0f0"/>""");

    private void Draw(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            game.Frame();
            renderer.Draw();
        }
    }

    /// <summary>
    /// The C library's function returns 0 on success, and an overwrite of 1 replaces a value that
    /// is already set.
    /// </summary>
    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    /// <summary>
    /// With anchors from 0 to 1 the corners land at -1 and 1, so the square is 2 units wide, and
    /// its normal points back at the camera. The second texture coordinate is turned over because a
    /// picture starts with its top row: the bottom left corner gets (0, 1).
    /// </summary>
    private static Mesh Square(BoneWeights bones = default) => new(
        "Square",
        [.. new[] { Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight }
            .Select(at => new Vertex(new(at * 2 - Vector2.One, 0), -Vector3.UnitZ, new(at.X, 1 - at.Y), Color.White.Pack(), bones))],
        [[0, 1, 2, 0, 2, 3]]);

    /// <summary>
    /// Copies the material with lighting off, so that a pixel shows the very colour given and the
    /// caller's material stays unchanged.
    /// </summary>
    private static SceneObject Card(float z, Material material)
    {
        var card = new SceneObject("Card");
        card.Transform.Position = new(0, 0, z);
        card.Add(new MeshRenderer { Mesh = Square(), Materials = [material with { IsLit = false }] });
        return card;
    }

    /// <summary>
    /// Gives each graphic a canvas of its own and a 400 by 400 box in the centre; a test that needs
    /// another place calls Place again.
    /// </summary>
    private static T Ui<T>(T graphic) where T : Graphic
    {
        new SceneObject("Graphic", Canvas.Create("Canvas").SceneObject).Add(graphic).Rect.Place(Anchor.Centre, 0, 0, 400, 400);
        return graphic;
    }

    /// <summary>
    /// Shares count y from the bottom, but the pixels start with the top row, hence 1 - share.Y. At
    /// 640 by 360 the centre is row 180 and column 320, so its bytes begin at (180 × 640 + 320) × 4
    /// = 462,080.
    /// </summary>
    private void AssertPixel(Color expected, Vector2 share)
    {
        var frame = renderer.Capture();
        var pixel = frame.Pixels.AsSpan(((int)((1 - share.Y) * frame.Size.Y) * (int)frame.Size.X + (int)(share.X * frame.Size.X)) * 4);
        var seen = new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
        // A distance of 0.02 is about five steps of 255 in one channel, which leaves room for
        // rounding. The frame's own alpha is not compared.
        Assert.True(Vector4.Distance(expected.ToVector(), seen.ToVector()) < 0.02f, $"Expected {expected} at {share}, but saw {seen}.");
    }
}
