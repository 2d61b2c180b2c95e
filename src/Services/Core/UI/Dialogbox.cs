/*
 * Asks a question in a dialog and hands the chosen option to a callback. Show runs ShowAsync on
 * the service manager, which creates the box, fills its labels and waits until optionSelected
 * leaves NONE. The click handlers set up in OnWake and the back key read in OnFrame both write
 * that field. The callback then runs, and the box is destroyed a tick later.
 */
namespace VKP.Core.UI;

/// <summary>
/// NONE has to stay the zero value: a new box starts with it, and ShowAsync takes anything else as
/// an answer.
/// </summary>
public enum Option { NONE, OK, CANCEL }

/// <summary>A question with two answers. Its template has "panel/message", "panel/ok" and "panel/cancel".</summary>
public sealed class Dialogbox : Component
{
    public const string DefaultTemplate = "Dialogbox";

    private Label? message;
    private Label? ok;
    private Label? cancel;
    private Button? btnOk;
    private Button? btnCancel;
    private Option optionSelected;

    /// <param name="resource">The name of a template; an unknown one gives the default.</param>
    public static void Show(string text, string okText, string cancelText, Action<Option>? onOptionSelected, string resource = DefaultTemplate) =>
        Show(text, okText, cancelText, onOptionSelected, parent => Templates.Create(resource, parent));

    public static void Show(string text, string okText, string cancelText, Action<Option>? onOptionSelected, Func<SceneObject, SceneObject?>? template) =>
        VKPManager.Instance.StartRoutine(ShowAsync(text, okText, cancelText, onOptionSelected, template));

    public static IEnumerator<Wait> ShowAsync(string text, string okText, string cancelText, Action<Option>? onOptionSelected, Func<SceneObject, SceneObject?>? template)
    {
        var parent = VKPManager.Instance.SceneObject;
        // A null template, or one that returns null, falls back to the default.
        var root = template?.Invoke(parent) ?? Templates.Create(DefaultTemplate, parent)!;
        var box = root.Find<Dialogbox>() ?? root.Add(new Dialogbox());
        box.message?.Text = text;
        box.ok?.Text = okText;
        box.cancel?.Text = cancelText;
        yield return Wait.Until(() => box.optionSelected != Option.NONE);

        // Started first, so that a callback that fails cannot leave the dialog covering the game.
        var closing = box.StartRoutine(box.CloseNextFrame());
        onOptionSelected?.Invoke(box.optionSelected);
        yield return Wait.For(closing);
    }

    protected override void OnWake()
    {
        message = OnPanel<Label>("message");
        btnOk = OnPanel<Button>("ok");
        btnCancel = OnPanel<Button>("cancel");
        ok = btnOk?.SceneObject.FindBelow<Label>().FirstOrDefault();
        cancel = btnCancel?.SceneObject.FindBelow<Label>().FirstOrDefault();
        btnOk?.Clicked += () => optionSelected = Option.OK;
        btnCancel?.Clicked += () => optionSelected = Option.CANCEL;
    }

    protected override void OnFrame()
    {
        // Once there is an answer, the back key no longer replaces it and focus is left alone
        // while the box closes.
        if (optionSelected != Option.NONE)
            return;

        // The back key counts as CANCEL. Otherwise focus goes to OK whenever neither button has
        // it, but a player who moved to Cancel stays there.
        if (Input.CancelWentDown)
            optionSelected = Option.CANCEL;
        else if (btnOk is { HasFocus: false } && btnCancel is not { HasFocus: true })
            Focus.Set(btnOk.SceneObject);
    }

    private static SceneObject? Child(SceneObject? parent, string name) => parent?.Children.FirstOrDefault(child => child.Name == name);

    /// <summary>
    /// A missing panel or child gives null, which the callers skip with ?., so a template may lack
    /// a button or a label.
    /// </summary>
    private T? OnPanel<T>(string name) where T : class => Child(Child(SceneObject, "panel"), name)?.Find<T>();

    private IEnumerator<Wait> CloseNextFrame()
    {
        // This tick keeps the box alive while ShowAsync invokes the callback.
        yield return Wait.NextTick;
        SceneObject.Destroy();
    }
}
