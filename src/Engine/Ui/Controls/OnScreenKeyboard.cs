namespace Bandbox.Engine.Ui;

/// <summary>
/// Keys drawn on the screen, pressed with the arrows and OK, for a <see cref="TextField"/> on a device with no keyboard
/// of its own. Its scene builds the keys, hidden, and wires them to <see cref="Type"/> and the others; OK on the field
/// opens it over everything, and done or the back key closes it, keeping what was written.
/// </summary>
public sealed class OnScreenKeyboard : Component
{
    public event Action<bool>? CaseChanged;

    /// <summary>What has been written so far, where the field itself may be out of sight: left-aligned.</summary>
    public required Label Preview { get; init; }

    /// <summary>A child of the preview, anchored to its left edge: where the next letter goes.</summary>
    public required UiRect Caret { get; init; }

    /// <summary>The field being written in, while the keyboard is open.</summary>
    public TextField? Field { get; private set; }

    /// <summary>The next letter is a capital: at the start of the text and of each word, and after Shift.</summary>
    public bool IsCapital { get; private set; }

    /// <summary>A letter, a digit or a space, given in lower case; letters are written in the case shown.</summary>
    public void Type(string key)
    {
        Field?.Insert(IsCapital ? key.ToUpperInvariant() : key);
        FollowText();
    }

    public void Delete()
    {
        Field?.DeleteBeforeCaret();
        FollowText();
    }

    /// <summary>The next letter in the other case.</summary>
    public void Shift() => SetCase(!IsCapital);

    /// <summary>Closes the keyboard and ends the editing, as Enter does in the field.</summary>
    public void Done()
    {
        var field = Field;
        Close();
        field?.EndEditing();
    }

    /// <summary>The back key: closes it and keeps what was written.</summary>
    public void Close()
    {
        Field = null;
        SceneObject.Hide();
    }

    internal void Open(TextField field)
    {
        Field = field;
        field.PutCaretAtEnd();

        // Last on its canvas, so that it is drawn over everything and nothing behind it is reached.
        SceneObject.SetParent(SceneObject.Parent);
        SceneObject.Show();
        FollowText(isNew: true);
    }

    protected override void OnFrame()
    {
        if (Field is null)
            return;

        Preview.Text = Field.Text;
        Caret.LocalPosition = Caret.LocalPosition with { X = Preview.OffsetOf(Preview.Text.Length) };
    }

    protected override void OnDisable() => Field = null;

    private void FollowText(bool isNew = false)
    {
        var text = Field?.Text ?? "";
        SetCase(text.Length == 0 || text[^1] == ' ', isNew);
    }

    private void SetCase(bool isCapital, bool isNew = false)
    {
        if (IsCapital == isCapital && !isNew)
            return;

        IsCapital = isCapital;
        CaseChanged?.Invoke(isCapital);
    }
}
