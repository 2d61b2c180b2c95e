/*
 * Holds the key bindings of a match as JSON and parses them into two action maps when it is
 * constructed. PlayerInputController.Listen attaches its handlers to both maps through Bind, and
 * Enable and Disable switch the two maps together. The arrow and enter keys stand in both maps, so
 * one press can reach a batting and a pitching handler, and the receivers have to sort out which
 * of them acts.
 */
namespace Bandbox.Game;

/// <summary>The match's input actions: one map for batting and one for pitching, each with the same five buttons.</summary>
public sealed class InputsController
{
    /// <summary>
    /// FindMap and Bind look up these map and action names as strings, so a rename has to be made
    /// in both places. The game pad is bound only to left and right of the batting map, the two
    /// keys by which PlayerInputController tells a pad from the other devices.
    /// </summary>
    private const string Definition = """
        {
          "name": "InputsController",
          "maps": [
            {
              "name": "BatingPlayer",
              "actions": [{ "name": "ButtonRight" }, { "name": "ButtonLeft" }, { "name": "ButtonDown" }, { "name": "ButtonUp" }, { "name": "Enter" }],
              "bindings": [
                { "action": "ButtonRight", "path": "<Gamepad>/dpad/right" },
                { "action": "ButtonRight", "path": "<Keyboard>/rightArrow" },
                { "action": "ButtonRight", "path": "<FireRemote>/Dpad/right" },
                { "action": "ButtonLeft", "path": "<Gamepad>/dpad/left" },
                { "action": "ButtonLeft", "path": "<Keyboard>/leftArrow" },
                { "action": "ButtonLeft", "path": "<FireRemote>/Dpad/left" },
                { "action": "ButtonDown", "path": "<Keyboard>/downArrow" },
                { "action": "ButtonDown", "path": "<FireRemote>/Dpad/down" },
                { "action": "ButtonUp", "path": "<Keyboard>/upArrow" },
                { "action": "ButtonUp", "path": "<FireRemote>/Dpad/up" },
                { "action": "Enter", "path": "<Keyboard>/enter" },
                { "action": "Enter", "path": "<FireRemote>/Center" }
              ]
            },
            {
              "name": "Bowler",
              "actions": [{ "name": "ButtonRight" }, { "name": "ButtonLeft" }, { "name": "ButtonDown" }, { "name": "ButtonUp" }, { "name": "Enter" }],
              "bindings": [
                { "action": "ButtonRight", "path": "<Keyboard>/rightArrow" },
                { "action": "ButtonRight", "path": "<FireRemote>/Dpad/right" },
                { "action": "ButtonLeft", "path": "<Keyboard>/leftArrow" },
                { "action": "ButtonLeft", "path": "<FireRemote>/Dpad/left" },
                { "action": "ButtonDown", "path": "<Keyboard>/downArrow" },
                { "action": "ButtonDown", "path": "<FireRemote>/Down" },
                { "action": "ButtonUp", "path": "<Keyboard>/upArrow" },
                { "action": "ButtonUp", "path": "<FireRemote>/Dpad/up" },
                { "action": "Enter", "path": "<Keyboard>/enter" },
                { "action": "Enter", "path": "<FireRemote>/Center" }
              ]
            }
          ]
        }
        """;

    private readonly IReadOnlyList<ActionMap> maps = ActionMap.Parse(Definition);

    /// <summary>A receiver for the five actions of either map.</summary>
    public interface IButtonActions
    {
        void OnButtonRight(ActionContext context);

        void OnButtonLeft(ActionContext context);

        void OnButtonDown(ActionContext context);

        void OnButtonUp(ActionContext context);

        void OnEnter(ActionContext context);
    }

    public ActionMap BatingPlayer => FindMap("BatingPlayer");
    public ActionMap Bowler => FindMap("Bowler");

    public static void AddCallbacks(ActionMap map, IButtonActions receiver) =>
        Bind(map, receiver.OnButtonRight, receiver.OnButtonLeft, receiver.OnButtonDown, receiver.OnButtonUp, receiver.OnEnter);

    /// <summary>
    /// Takes the handlers in the order right, left, down, up, enter. All five have one type, so the
    /// compiler does not notice two swapped arguments. Handlers are added, not replaced: binding
    /// the same ones to a map twice makes one press call them twice.
    /// </summary>
    public static void Bind(
        ActionMap map, Action<ActionContext> right, Action<ActionContext> left, Action<ActionContext> down, Action<ActionContext> up, Action<ActionContext> enter)
    {
        map["ButtonRight"].Changed += right;
        map["ButtonLeft"].Changed += left;
        map["ButtonDown"].Changed += down;
        map["ButtonUp"].Changed += up;
        map["Enter"].Changed += enter;
    }

    /// <summary>
    /// Matches the name exactly, case included, and throws InvalidOperationException when no map
    /// has it.
    /// </summary>
    public ActionMap FindMap(string name) => maps.First(map => map.Name == name);

    public void Enable()
    {
        foreach (var map in maps)
            map.Enable();
    }

    public void Disable()
    {
        foreach (var map in maps)
            map.Disable();
    }
}
