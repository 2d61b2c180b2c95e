namespace Bandbox.Engine;

/// <summary>A stored key that holds the player's progress, and whether its value is a text or a number.</summary>
public readonly record struct ProgressKey(string Name, bool IsText)
{
    /// <summary>The values hold the key, with a value of its kind.</summary>
    public bool IsIn(Dictionary<string, object> values) => values.TryGetValue(Name, out var value) && (IsText ? value is string : value is double);
}
