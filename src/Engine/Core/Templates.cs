namespace Bandbox.Engine;

/// <summary>Ready-made objects by name, so that a lower layer can ask for a panel without knowing how it looks.</summary>
public static class Templates
{
    private static Dictionary<string, Func<SceneObject?, SceneObject>> Builders => field ??= [];

    /// <param name="build">Makes the object under the given parent.</param>
    public static void Register(string name, Func<SceneObject?, SceneObject> build) => Builders[name] = build;

    /// <summary>A new, woken copy; null when no template has that name.</summary>
    public static SceneObject? Create(string name, SceneObject? parent = null)
    {
        SceneObject? made = null;
        if (Builders.TryGetValue(name, out var build))
            Stage.Build(() => made = build(parent));

        return made;
    }
}
