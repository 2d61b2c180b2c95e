namespace Bandbox.Scenes;

/// <summary>The <see cref="Component.RunOrder"/> values that scenes use. Everything else is at 0.</summary>
internal static class SceneOrder
{
    /// <summary>What others call on from their first moment.</summary>
    public const int Facilities = -30;

    /// <summary>The toss and the line-ups, which the players and the display read.</summary>
    public const int Rules = -20;

    /// <summary>Where the ball is drawn must be settled before its trail looks.</summary>
    public const int Staging = -10;

    /// <summary>What directs the rest of its scene once that is ready: the tutorial, and the menu's choice of a first page.</summary>
    public const int Last = 10;
}
