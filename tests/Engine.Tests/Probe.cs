/*
 * Adds a line such as "a wake" to the test's list at each life-cycle event, so that a test can
 * compare the order across several components. Frames and steps are not written down but run the
 * optional callbacks.
 */
namespace Bandbox.Engine.Tests;

/// <summary>Writes down its own life cycle.</summary>
internal sealed class Probe(string name, List<string> story) : Component
{
    public Action? EachFrame { get; init; }
    public Action? EachStep { get; init; }

    /// <summary>
    /// For tests that need just the callbacks: the story goes to a list that is not handed out.
    /// </summary>
    public static Probe Alone(Action? eachFrame = null, Action? eachStep = null) =>
        new SceneObject("Probe").Add(new Probe("", []) { EachFrame = eachFrame, EachStep = eachStep });

    protected override void OnWake() => story.Add($"{name} wake");

    protected override void OnEnable() => story.Add($"{name} enable");

    protected override void OnFirstRun() => story.Add($"{name} first");

    protected override void OnDisable() => story.Add($"{name} disable");

    protected override void OnDestroy() => story.Add($"{name} destroy");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnStep() => EachStep?.Invoke();
}
