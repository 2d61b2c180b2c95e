/*
 * Turns key presses and releases into changes of named actions, as laid out in a JSON definition.
 * Parse builds the maps, and Enable subscribes a map to Input.KeyChanged. From then on each key is
 * offered to every action in the map, and an action raises Changed only when it goes from no held
 * keys to some, or back.
 */
using System.Text.Json;

namespace Bandbox.Engine;

/// <param name="Performed">True for the press, false for the release.</param>
/// <param name="Key">The key whose press or release changed the action.</param>
public readonly record struct ActionContext(InputAction Action, bool Performed, Key Key);

/// <summary>A named button that any of several keys can press.</summary>
public sealed class InputAction(string name, IReadOnlyList<string> bindings)
{
    /// <summary>
    /// An unknown path makes Resolve throw here, so a bad definition fails in Parse and not at the
    /// first key press.
    /// </summary>
    private readonly HashSet<Key> keys = [.. bindings.Select(ControlPaths.Resolve)];
    private readonly HashSet<Key> heldKeys = [];

    public event Action<ActionContext>? Changed;

    public string Name => name;

    internal void Handle(Key key, bool isDown)
    {
        // With Left and PadLeft bound, pressing both raises Changed once, for the first. Letting
        // go of one raises nothing; letting go of the other raises the release.
        var wasHeld = heldKeys.Count > 0;
        if (!isDown)
            heldKeys.Remove(key);
        else if (keys.Contains(key))
            heldKeys.Add(key);

        if (wasHeld != heldKeys.Count > 0)
            Changed?.Invoke(new(this, Performed: !wasHeld, key));
    }

    /// <summary>
    /// Raises no Changed, so listeners get no release for keys held at this moment.
    /// </summary>
    internal void Forget() => heldKeys.Clear();
}

/// <summary>A set of actions that are switched on and off together.</summary>
public sealed class ActionMap(string name, IReadOnlyList<InputAction> actions)
{
    public string Name => name;
    public bool IsEnabled { get; private set; }

    /// <summary>
    /// Throws if no action has the name.
    /// </summary>
    public InputAction this[string actionName] => actions.First(action => action.Name == actionName);

    /// <summary>Reads <c>{"maps": [{"name", "actions": [{"name"}], "bindings": [{"action", "path"}]}]}</c>.</summary>
    public static IReadOnlyList<ActionMap> Parse(string definition)
    {
        using var document = JsonDocument.Parse(definition);
        // The lists are filled at once, before the document they read from is disposed.
        return [.. Items(document.RootElement, "maps").Select(map =>
            new ActionMap(Text(map, "name"), [.. Items(map, "actions").Select(action => ReadAction(map, Text(action, "name")))]))];
    }

    public void Enable()
    {
        // A second subscription would handle each key twice.
        if (!IsEnabled)
            Input.KeyChanged += Handle;

        IsEnabled = true;
    }

    public void Disable()
    {
        Input.KeyChanged -= Handle;
        IsEnabled = false;
        foreach (var action in actions)
            action.Forget();
    }

    /// <summary>
    /// Bindings are listed per map and matched by action name; an action without any gets no keys.
    /// </summary>
    private static InputAction ReadAction(JsonElement map, string name) =>
        new(name, [.. Items(map, "bindings").Where(binding => Text(binding, "action") == name).Select(binding => Text(binding, "path"))]);

    private static JsonElement.ArrayEnumerator Items(JsonElement parent, string key) => parent.GetProperty(key).EnumerateArray();

    private static string Text(JsonElement parent, string key) => parent.GetProperty(key).GetString()!;

    private void Handle(Key key, bool isDown)
    {
        foreach (var action in actions)
            action.Handle(key, isDown);
    }
}
