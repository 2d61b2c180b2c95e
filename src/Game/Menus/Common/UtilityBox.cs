namespace VKP.Scripts.Utility;

/// <summary>The one message box. It outlives scenes; a new message replaces the one shown.</summary>
public sealed class UtilityBox : Component
{
    private static UtilityBox? _instance;
    private static Func<string, bool>? _action;

    public required SceneObject panel;
    public required Label txtMessage;

    /// <summary>The parent of exactly two buttons.</summary>
    public required SceneObject buttons;

    public static UtilityBox Instance => _instance!;

    /// <param name="action">Gets the label of the button pressed, and answers whether the box stays open.</param>
    public static void Show(string? message, Func<string, bool>? action, params string[]? buttons)
    {
        if (buttons is null or [] || string.IsNullOrEmpty(message))
            return;

        VKPManager.RegisterSceneLocation(null);
        _action = action;
        Instance.Fill(message, buttons);
    }

    /// <summary>A message that only needs to be read.</summary>
    public static void Tell(string message) => Show(message, null, "OK");

    public static bool IsActive() => _instance is { panel.IsActive: true };

    public static void LogScreenViewForAnalytics(string screenName) =>
        Analytics_Core.Custom.Log("screen_view", new Dictionary<string, object> { ["screen_name"] = screenName });

    public void OnClick(Button button) => panel.SetShown(_action?.Invoke(button.SceneObject.Name) ?? false);

    protected override void OnWake()
    {
        if (_instance is { IsAlive: true })
        {
            SceneObject.Destroy();
            return;
        }

        _instance = this;
        SceneObject.KeepAcrossScenes();
        Log.Info("instance utility");
    }

    private void Fill(string message, string[] labels)
    {
        panel.Show();
        txtMessage.Text = message;
        foreach (var (index, button) in buttons.Children.Index())
        {
            button.SetShown(index < labels.Length);
            if (button.IsShown)
                button.Name = button.FindBelow<Label>().First().Text = labels[index];
        }

        Focus.Set(buttons.Children[0]);
    }
}
