namespace Bandbox.Engine.Ui;

/// <summary>While its object is active, the pointer and the keys reach nothing drawn behind it.</summary>
public sealed class Modal : Component
{
    /// <summary>Takes the focus when the panel opens in key play; otherwise its top left control does.</summary>
    public Control? FirstFocus { get; set; }

    /// <summary>The open panel nearest the player.</summary>
    public static Modal? Top
    {
        get
        {
            if (OpenCount == 0)
                return null;

            Canvas.Collect(Open);
            return Open.Count > 0 ? Open[^1] : null;
        }
    }

    /// <summary>Where the focus was when it opened.</summary>
    internal SceneObject? FocusBefore { get; private set; }

    private static int OpenCount { get; set; }
    private static List<Modal> Open => field ??= [];

    protected override void OnEnable()
    {
        OpenCount++;
        FocusBefore = Focus.Current;
    }

    protected override void OnDisable()
    {
        OpenCount--;
        Focus.ReturnFrom(this);
    }
}
