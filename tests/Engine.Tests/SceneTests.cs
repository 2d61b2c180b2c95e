/*
 * Checks how scenes, callbacks, axes, ray casts and listener lists behave while a HeadlessGame is
 * in place. Where order matters, probes and builders append words to a list, and comparing the
 * whole list checks sequence as well as content. xUnit makes a new instance of the class for each
 * test case, so the game and the story start fresh, and Dispose ends the game afterwards.
 */
namespace Bandbox.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessGame game = new();
    private readonly List<string> story = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AllWakeInRunOrderBeforeAnyFirstRunsAndHiddenOnesWait()
    {
        // Assigned inside the builder, so it stays null until the scene is loaded.
        SceneObject hidden = null!;
        SceneLoader.Register("A", () =>
        {
            new SceneObject("late").Add(new Probe("late", story) { RunOrder = 1 });
            new SceneObject("early").Add(new Probe("early", story));
            hidden = new SceneObject("hidden").Add(new Probe("hidden", story)).SceneObject;
            hidden.Hide();
        });
        SceneLoader.Load("A");
        game.Frame();
        Assert.Equal(["early wake", "early enable", "late wake", "late enable", "early first", "late first"], story);

        story.Clear();
        hidden.Show();
        game.Frame();
        // Hiding and showing again within one frame adds a disable and an enable, but no second
        // wake or first.
        hidden.Hide();
        hidden.Show();
        game.Frame();
        Assert.Equal(["hidden wake", "hidden enable", "hidden first", "hidden disable", "hidden enable"], story);
    }

    [Fact]
    public void ANewSceneEndsTheOldOneAndItsPauseButNotItsSurvivors()
    {
        new SceneObject("mortal").Add(new Probe("mortal", story));
        var survivor = Probe.Alone();
        survivor.SceneObject.KeepAcrossScenes();
        SceneLoader.Register("B", () => story.Add("built"), prepare: () => story.Add("prepared"));
        game.Frame();
        story.Clear();
        Clock.Scale = 0;

        var load = SceneLoader.LoadAsync("B");
        game.RunUntil(() => load.IsDone);

        // The new scene is prepared while the old one still stands, and built once mortal is
        // destroyed. The load finishes although the clock stands still.
        Assert.Equal(["prepared", "mortal disable", "mortal destroy", "built"], story);
        Assert.True(survivor.IsRunning);
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheTickGoesOn()
    {
        var frames = 0;
        Probe.Alone(eachFrame: () => throw new InvalidOperationException("broken"));
        Probe.Alone(eachFrame: () => frames++);
        game.Frame(2);
        // Two frames with two failures and two counts show that a throw neither ends the tick nor
        // unhooks the callback that threw.
        Assert.Equal((2, 2), (frames, game.Log.Exceptions.Count()));
    }

    [Fact]
    public void TheWorldIsLeftHandedAndTheCameraAgrees()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        // A point ahead on +Z and aside on +X lands right of the middle, which holds in a
        // left-handed world.
        Assert.True(camera.ToScreen(new(1, 0, 5))!.Value.X > Display.Size.X / 2);

        camera.Transform.LookAt(new(1, -1, 0));
        Assert.Equal(0, Vector3.Distance(new(45, 90, 0), camera.Transform.EulerAngles), 0.01);
        Assert.Equal(0, Vector3.Distance(-Vector3.UnitZ, camera.Transform.Right), 0.001);

        var child = new SceneObject("Child", camera.SceneObject).Transform;
        // The camera's right is world -Z, so three units along -Z come out as local X 3.
        child.Position = new(0, 0, -3);
        Assert.Equal(0, Vector3.Distance(new(3, 0, 0), child.LocalPosition), 0.001);
    }

    [Theory]
    [InlineData(8.5f, 1, 3, 0.5f)]
    [InlineData(10, 1, 3, 0f)]
    [InlineData(8, 1, 3, null)]
    [InlineData(8.5f, 3, 3, null)]
    [InlineData(8.5f, 1, 4, null)]
    public void RaysHitBoxesOnTheirLayerWithinTheirLength(float x, float y, int layer, float? distance)
    {
        var wall = new SceneObject("Wall") { Layer = 3 };
        // The quarter turn lays the 20 side along Z and the 2 side along X, so the wall spans x 9
        // to 11. From 8.5 the face is 0.5 away; from 10 the ray starts inside and gives 0; from 8
        // the gap of 1 exceeds the length of 0.7. The direction's own length of 7 does not scale
        // the distance.
        wall.Transform.SetPose(new(10, 0, 0), Rotations.Euler(0, 90, 0));
        wall.Add(new BoxCollider { Size = new(20, 4, 2) });
        var hit = Rays.Cast(new(x, y, 5), new(7, 0, 0), 0.7f, LayerMask.Of(layer));
        Assert.Equal(distance, hit is { } found ? MathF.Round(found.Distance, 3) : null);
    }

    [Fact]
    public void ListenersAreCalledInOrderAndWhatAHandlerChangesCountsFromTheNextRaise()
    {
        var (listeners, story) = (new Listeners(), new List<string>());
        Action second = () => story.Add("second");
        Action first = null!;
        first = () =>
        {
            story.Add("first");
            // Takes out one of the two entries for second, and the raise under way still calls
            // both.
            listeners.Remove(second);
            listeners.Remove(first);
        };
        listeners.Add(first);
        listeners.Add(second);
        listeners.Add(second);

        listeners.Raise();
        Assert.Equal(["first", "second", "second"], story);
        story.Clear();
        listeners.Raise();
        Assert.Equal(["second"], story);

        // Once the list has grown, coming and going costs nothing.
        story.EnsureCapacity(32);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Each pass calls the entry left over and the one just added, so the count is 1 + 10 * 2 =
        // 21.
        for (var i = 0; i < 10; i++)
        {
            listeners.Add(second);
            listeners.Raise();
            listeners.Remove(second);
        }

        Assert.Equal((0, 21), (GC.GetAllocatedBytesForCurrentThread() - before, story.Count));
    }
}
