namespace Bandbox.Lab;

/// <summary>The shots of one area of the game. The shots command lists every class that implements this.</summary>
internal interface IShotSet
{
    /// <summary>Goes before each of its shots' names, with a hyphen: "park" gives park-boston-day.png.</summary>
    string Prefix { get; }

    /// <summary>Begins with a fresh, empty game in <see cref="Studio.Game"/>.</summary>
    void Take(Studio studio);
}
