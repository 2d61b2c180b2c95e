namespace Bandbox.Engine;

/// <summary>How much the renderer spends on a frame. The level last applied is remembered between runs.</summary>
public static class Quality
{
    public static readonly IReadOnlyList<string> Names = ["Lowest", "Low", "Medium", "High"];

    private const string Key = "engine.quality";
    private const int DefaultLevel = 1;

    public static int Level
    {
        get => Preferences.GetInt(Key, DefaultLevel) is var level && level >= 0 && level < Names.Count ? level : DefaultLevel;
        set => Preferences.SetInt(Key, Math.Clamp(value, 0, Names.Count - 1));
    }
}
