namespace Bandbox.Engine.Ui;

/// <summary>The control that the keys act on.</summary>
public static class Focus
{
    // Going straight counts for more than being near.
    private const float SidewaysCost = 3;
    private const float OffCentreCost = 0.1f;

    private static Vector2? lastPlace;

    public static SceneObject? Current { get; private set; }

    /// <summary>The focus is never left on nothing while there is something to focus. For devices without a pointer.</summary>
    public static bool IsAlwaysKept { get; set; }

    /// <summary>The keys were used more lately than the pointer, so the focus should be shown.</summary>
    public static bool IsVisible { get => field || IsAlwaysKept; internal set; }

    internal static Control? Control => Current?.Find<Control>();

    /// <summary>Moves the focus; null clears it.</summary>
    public static void Set(SceneObject? target)
    {
        if (target == Current)
            return;

        var left = Control;
        Current = target;
        left?.OnFocusLost();
        if (Control is { } control && IsVisible)
            control.SceneObject.Parent?.FindAbove<ScrollView>()?.Reveal(control.Rect);
    }

    /// <summary>Moves to the nearest control in a direction, or to a sensible one when nothing has the focus.</summary>
    /// <returns>False when there is nothing to focus at all.</returns>
    internal static bool Move(Vector2 direction)
    {
        var candidates = Candidates();
        if (Control is not { } from || !candidates.Contains(from))
        {
            Set(Sensible(candidates));
            return Current is not null;
        }

        if (from.Navigation.Mode != NavigationMode.Automatic)
        {
            Set((from.Navigation.Towards(direction) is { } neighbour && candidates.Contains(neighbour) ? neighbour : from).SceneObject);
            return true;
        }

        var start = from.Rect.ScreenArea;
        var ahead = candidates.Where(control => Cost(start, control, direction) < float.MaxValue).ToList();

        // A list is walked to its end, hidden rows too, before the focus leaves it.
        var list = from.SceneObject.FindAbove<ScrollView>();
        var along = ahead.Where(control => list is not null && control.SceneObject.IsWithin(list.SceneObject)).ToList();
        var next = (along.Count > 0 ? along : ahead.Where(IsInView)).MinBy(control => Cost(start, control, direction));
        Set((next ?? from).SceneObject);
        return true;
    }

    internal static void ReturnFrom(Modal panel)
    {
        if (Current is null || Current.IsWithin(panel.SceneObject))
            Set(panel.FocusBefore is { IsActive: true } before && !before.IsWithin(panel.SceneObject) ? before : null);
    }

    /// <summary>Takes the focus off whatever was hidden, disabled or covered in this tick.</summary>
    internal static void Tidy()
    {
        if (Control is { IsUsable: true } control && Reach.Includes(control))
        {
            lastPlace = control.Rect.ScreenArea.Centre;
            return;
        }

        var hadFocus = Current is not null;
        if (IsAlwaysKept || (IsVisible && (hadFocus || Modal.Top is not null)))
            Set(Sensible(Candidates()));
        else
            Set(null);

        if (Current is null)
            lastPlace = null;
    }

    private static List<Control> Candidates() => Reach.Controls().FindAll(static control => control.TakesFocus);

    private static SceneObject? Sensible(List<Control> candidates)
    {
        if (candidates.Count == 0)
            return null;

        var place = lastPlace ?? new Vector2(0, Display.Size.Y);
        return (candidates.Find(control => control == Modal.Top?.FirstFocus)
            ?? candidates.FindLast(static control => control.IsMainAction)
            ?? candidates.OrderBy(control => !IsInView(control)).ThenBy(control => Vector2.Distance(control.Rect.ScreenArea.Centre, place)).First()).SceneObject;
    }

    private static bool IsInView(Control control) =>
        control.SceneObject.FindAbove<ScrollView>()?.Rect.Contains(control.Rect.ScreenArea.Centre) ?? true;

    private static float Cost(Rect from, Control candidate, Vector2 direction)
    {
        var to = candidate.Rect.ScreenArea;
        var offset = to.Centre - from.Centre;
        var forward = Vector2.Dot(offset, direction);
        if (forward <= MathF.Abs(Vector2.Dot(Vector2.Min(from.Size, to.Size), direction)) / 2)
            return float.MaxValue;

        var across = Vector2.Abs(new(direction.Y, direction.X));
        var gap = Vector2.Max(Vector2.Zero, Vector2.Abs(offset) - (from.Size + to.Size) / 2);

        // Only what lies in that direction, edge to edge within 45 degrees of it: Right from the last tab of a row goes
        // nowhere, rather than down to a button far below.
        if (Vector2.Dot(gap, across) > Vector2.Dot(gap, Vector2.Abs(direction)))
            return float.MaxValue;

        return Vector2.Dot(gap, Vector2.Abs(direction)) + SidewaysCost * Vector2.Dot(gap, across) + OffCentreCost * offset.Length();
    }
}
