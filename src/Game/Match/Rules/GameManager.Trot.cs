namespace Bandbox.Game;

// The scorers of a home run on their way round to home.
public sealed partial class GameManager
{
    private bool IsAnyoneTrotting() => TrottersMiddle() is not null;

    /// <summary>
    /// The middle of the ground that the scorers still trotting round cover, for the camera to keep them all in the
    /// picture; null when nobody trots.
    /// </summary>
    public Vector3? TrottersMiddle()
    {
        var (min, max, isAnyone) = (new Vector3(float.MaxValue), new Vector3(float.MinValue), false);
        foreach (var batter in BattingOrder)
        {
            var scorer = batter.CurrentBattingHandler;
            if (!scorer.IsTrotting)
                continue;

            var at = scorer.Transform.Position;
            (min, max, isAnyone) = (Vector3.Min(min, at), Vector3.Max(max, at), true);
        }

        return isAnyone ? (min + max) / 2 : null;
    }
}
