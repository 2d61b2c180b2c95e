/*
 * Gathers notes in one static string, which grows with every note, and copies the whole of it to
 * the label registered by OnFirstRun.
 */
namespace Bandbox.Game;

/// <summary>A panel for notes on a device that has no console.</summary>
public sealed class DebuggerVK : Component
{
    private static Label? _debugText;
    private static string debugString = "";

    public required Label debugText;
    public required SceneObject debugPanel;
    public SceneObject? debugger;
    public bool debugMode;

    public static void WriteToDebugger(string line)
    {
        debugString += "\n" + line;
        // A note written before any label is registered stays in the string and appears with the
        // next note after that.
        _debugText?.Text = debugString;
    }

    public void ToggleDebugger()
    {
        debugMode = !debugMode;
        debugPanel.SetShown(debugMode);
    }

    protected override void OnFirstRun() => (_debugText, debugger) = (debugText, debugText.SceneObject.Parent);
}
