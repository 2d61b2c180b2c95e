using System.Globalization;
using System.Text;

namespace Bandbox.Engine.Ui;

/// <summary>One line of text that the player types. It takes typing for as long as it is being edited.</summary>
public sealed class TextField : Control
{
    private const double BlinkPeriod = 1;

    /// <summary>
    /// Marks can pile onto one character without end, so each has a limit in UTF-16 units as well: room for the longest
    /// joined emoji, a family of four in skin tones (19).
    /// </summary>
    private const int MaxUnitsPerCharacter = 32;

    private int caret;
    private double typedAt;

    /// <summary>Enter was pressed in it. Moving away only stops the typing.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The field that typed text goes to.</summary>
    public static TextField? Editing { get; private set; }

    /// <summary>Left-aligned; it holds the text.</summary>
    public required Label Label { get; init; }

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public required UiRect Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>In characters as a reader counts them.</summary>
    public int MaxLength { get; init; } = 64;

    /// <summary>False on a device with no keys to type with, such as a TV, where OK on a field opens its <see cref="Keyboard"/>.</summary>
    public static bool DeviceHasKeys { get; set; } = true;

    /// <summary>Keys on the screen, opened by OK on the field where the device has none, or always when <see cref="TypesOnScreen"/>.</summary>
    public OnScreenKeyboard? Keyboard { get; init; }

    /// <summary>Opens its <see cref="Keyboard"/> on any device.</summary>
    public bool TypesOnScreen { get; init; }

    public string Text
    {
        get => Label.Text;
        set => (Label.Text, caret) = (value, value.Length);
    }

    public void BeginEditing()
    {
        Focus.Set(SceneObject);
        (Editing, caret, typedAt) = (this, Text.Length, Clock.RealNow);
    }

    internal void Insert(string typed)
    {
        foreach (var rune in typed.EnumerateRunes())
        {
            if (Rune.IsControl(rune))
                continue;

            var at = Math.Min(caret, Text.Length);
            var longer = Text.Insert(at, rune.ToString());

            // What comes after the first refusal is not typed either, or a joiner would fasten it onto the last letter.
            if (new StringInfo(longer).LengthInTextElements > MaxLength || UnitsOfCharacterAt(longer, at) > MaxUnitsPerCharacter)
                break;

            (Label.Text, caret) = (longer, at + rune.Utf16SequenceLength);
        }

        typedAt = Clock.RealNow;
    }

    private static int UnitsOfCharacterAt(string text, int index)
    {
        var start = StringInfo.ParseCombiningCharacters(text).Last(start => start <= index);
        return StringInfo.GetNextTextElementLength(text, start);
    }

    internal override bool OnKey(Key key)
    {
        if (Editing != this)
            return base.OnKey(key);

        typedAt = Clock.RealNow;
        caret = Math.Min(caret, Text.Length);
        var before = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);
        var after = caret + StringInfo.GetNextTextElementLength(Text, caret);
        switch (key)
        {
            case Key.Left or Key.Right or Key.Home or Key.End:
                caret = key switch { Key.Left => before, Key.Right => after, Key.Home => 0, _ => Text.Length };
                break;
            case Key.Backspace:
                DeleteBeforeCaret();
                break;
            case Key.Delete:
                Label.Text = Text.Remove(caret, after - caret);
                break;
            case Key.Enter:
                StopEditing();
                EndEditing();
                break;
            case Key.Escape:
                StopEditing();
                break;
        }

        return key is not (Key.Up or Key.Down);
    }

    internal void DeleteBeforeCaret()
    {
        caret = Math.Min(caret, Text.Length);
        var before = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);
        (Label.Text, caret, typedAt) = (Text.Remove(before, caret - before), before, Clock.RealNow);
    }

    internal void PutCaretAtEnd() => (caret, typedAt) = (Text.Length, Clock.RealNow);

    internal void EndEditing() => EditEnded?.Invoke(Text);

    internal override void OnFocusLost() => StopEditing();

    protected override void OnFrame()
    {
        Placeholder?.SetShown(Text.Length == 0);
        var isWritten = Editing == this || (Keyboard is not null && Keyboard.Field == this);
        Caret.SceneObject.SetShown(isWritten && (Clock.RealNow - typedAt) % BlinkPeriod < BlinkPeriod / 2);
        if (isWritten)
            Caret.LocalPosition = Caret.LocalPosition with { X = Label.OffsetOf(Math.Min(caret, Text.Length)) };
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopEditing();
        if (Keyboard?.Field == this)
            Keyboard.Close();
    }

    private protected override void Activate()
    {
        if (Keyboard is not null && (TypesOnScreen || !DeviceHasKeys))
            Keyboard.Open(this);
        else
            BeginEditing();
    }

    private void StopEditing()
    {
        if (Editing == this)
            Editing = null;
    }
}
