namespace Bandbox.Engine.Ui;

public enum NavigationMode
{
    /// <summary>To the nearest control that way.</summary>
    Automatic,

    /// <summary>To the named neighbour, if there is one.</summary>
    Explicit,

    None,
}

/// <summary>Where the arrow keys lead from a control.</summary>
public readonly record struct Navigation(NavigationMode Mode, Control? Up, Control? Down, Control? Left, Control? Right)
{
    internal Control? Towards(Vector2 direction) =>
        Mode != NavigationMode.Explicit ? null : direction.Y > 0 ? Up : direction.Y < 0 ? Down : direction.X < 0 ? Left : Right;
}
