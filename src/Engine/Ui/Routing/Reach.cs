namespace Bandbox.Engine.Ui;

/// <summary>What the player can get at: the part of the UI in front of the topmost modal panel.</summary>
public static class Reach
{
    private static List<Component> Scratch => field ??= [];

    /// <summary>The controls that can be used now, back to front.</summary>
    public static List<Control> Controls() => [.. InFront().OfType<Control>().Where(control => control.IsUsable)];

    /// <summary>The topmost control or blocking graphic under a display point.</summary>
    public static Component? At(Vector2 point)
    {
        var candidates = InFront();
        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            if (candidates[i] is Control or Graphic { BlocksPointer: true } && Shows(candidates[i].SceneObject, point))
                return candidates[i].SceneObject.Find<Control>() is { IsRunning: true } control ? control : candidates[i];
        }

        return null;
    }

    internal static void MakeRoom(int components) => Scratch.EnsureCapacity(components);

    internal static bool Includes(Component component) => Modal.Top is null || InFront().Contains(component);

    private static List<Component> InFront()
    {
        var panel = Modal.Top?.SceneObject;
        var all = Scratch;
        Canvas.Collect(all);
        var first = 0;
        while (panel is not null && all[first].SceneObject != panel)
            first++;

        all.RemoveRange(0, first);
        return all;
    }

    private static bool Shows(SceneObject target, Vector2 point)
    {
        if (!target.Rect.Contains(point))
            return false;

        for (var above = target.Parent; above is not null; above = above.Parent)
        {
            if (above.Rect.ClipsChildren && !above.Rect.Contains(point))
                return false;
        }

        return true;
    }
}
