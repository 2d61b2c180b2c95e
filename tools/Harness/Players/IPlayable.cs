namespace Bandbox.Harness;

/// <summary>A game that a <see cref="Player"/> can sit at, with a window or without.</summary>
public interface IPlayable
{
    double Now { get; }
    double FrameSeconds { get; }

    /// <summary>Queues an event for the next frame, some seconds into it.</summary>
    void Send(InputKind kind, Key key = Key.None, Vector2 point = default, string text = "", double after = 0);

    void Frame(int count = 1);

    /// <returns>The seconds it took.</returns>
    /// <exception cref="TimeoutException">It did not come true within the limit.</exception>
    double RunUntil(Func<bool> condition, double limitSeconds, string expectation = "");
}
