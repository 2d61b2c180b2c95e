namespace Bandbox.Scenes;

/// <summary>Empty objects that only say where something is.</summary>
internal static class Marks
{
    public static Transform At(string name, Vector3 position = default, Vector3? facing = null, SceneObject? parent = null)
    {
        var mark = new SceneObject(name, parent).Transform;
        mark.Position = position;
        if (facing is { } point)
            mark.LookAt(point);

        return mark;
    }

    /// <summary>Puts a scene's controller on an object of its own, named after it.</summary>
    public static T Host<T>(T controller) where T : Component => new SceneObject(typeof(T).Name).Add(controller);
}
