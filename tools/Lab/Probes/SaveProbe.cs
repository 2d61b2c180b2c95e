namespace Bandbox.Lab;

/// <summary>A scene that counts on from the save in every tick, under many keys, so that a torn save would show.</summary>
internal sealed class SaveProbe : Component
{
    public const string Scene = "save-probe";

    private const int KeyCount = 2000;

    private static int Count => Preferences.GetInt("probe.0");

    public static void Build() => new SceneObject(Scene).Add(new SaveProbe());

    protected override void OnWake() => Log.Info($"Probe: counting from {Count}.");

    protected override void OnFrame()
    {
        var next = Count + 1;
        for (var key = 0; key < KeyCount; key++)
            Preferences.SetInt($"probe.{key}", next);
    }
}
