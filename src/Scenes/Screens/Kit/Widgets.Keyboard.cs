namespace Bandbox.Scenes;

// The keys on the screen that a remote writes with.
public static partial class Widgets
{
    private const float KeyPitch = 96;
    private const float RowPitch = 76;
    private const float KeyGap = 10;
    private const float KeysTop = -192;
    private const float KeySize = 26;

    /// <summary>The rows of single keys, each as wide as one pitch, and how far in each starts, in pitches.</summary>
    private static readonly (string Keys, float Indent)[] KeyRows = [("1234567890", 0), ("qwertyuiop", 0), ("asdfghjkl", 0.5f), ("zxcvbnm", 1.5f)];

    /// <summary>
    /// Keys for a text field on a device with no keyboard, over a scrim at the bottom of the canvas, with a line above
    /// them that shows what is written. It starts hidden; the field opens it.
    /// </summary>
    public static OnScreenKeyboard AddKeyboard(this SceneObject canvas, string title, string placeholder)
    {
        var root = canvas.AddGroup("Keyboard").Hidden();
        var modal = root.Add(new Modal());
        root.Add(new Image { Color = Theme.Scrim, BlocksPointer = true });
        // As tall as the profile's card, so that its ribbon lies over that one's.
        var card = root.AddPanel().At(Anchor.Bottom, 0, 306, 1060, 572);
        card.Find<Image>()!.BlocksPointer = true;
        card.Add(new PopIn());
        card.AddRibbon(title, 420);

        var line = card.AddWell(Theme.Cream).At(Anchor.Top, 0, -108, 780, 66);
        var hint = line.AddLabel(placeholder, 28, Theme.Body, TextAlign.Left).Tinted(Theme.Slate).Inset(24, 0, 24, 0);
        var preview = line.AddLabel("", 28, Theme.OnLight, TextAlign.Left).Clipped().Inset(24, 0, 24, 0);
        var caret = preview.SceneObject.AddFill(Theme.Stitch).At(Anchor.Left, 0, 0, 3, 32);
        var keyboard = root.Add(new OnScreenKeyboard { Preview = preview, Caret = caret.Rect });
        hint.SceneObject.Add(new ShownWhile(() => preview.Text.Length == 0));

        var letters = new List<(Button Key, string Letter)>();
        foreach (var (row, (keys, indent)) in KeyRows.Index())
        {
            foreach (var (column, letter) in keys.Select(letter => letter.ToString()).Index())
                letters.Add((AddKey(card, letter.ToUpperInvariant(), ButtonStyle.Quiet, row, indent + column, 1, () => keyboard.Type(letter)), letter));
        }

        AddKey(card, "SHIFT", ButtonStyle.Secondary, 3, 0, 1.5f, keyboard.Shift);
        AddKey(card, "DELETE", ButtonStyle.Danger, 3, 8.5f, 1.5f, keyboard.Delete);
        AddKey(card, "SPACE", ButtonStyle.Secondary, 4, 0, 6, () => keyboard.Type(" "));
        AddKey(card, "DONE", ButtonStyle.Primary, 4, 6, 4, keyboard.Done, Icons.Check);
        modal.FirstFocus = letters.Find(key => key.Letter == "q").Key;
        keyboard.CaseChanged += isCapital =>
        {
            foreach (var (key, letter) in letters)
                key.Caption().Text = isCapital ? letter.ToUpperInvariant() : letter;
        };

        // A click beside the keys closes them, as the back key does.
        root.Add(new Button { TakesFocus = false }).Clicked += keyboard.Close;
        return keyboard;
    }

    /// <summary>A key named by its caption, placed by its row and the column its left edge is at, in pitches.</summary>
    private static Button AddKey(SceneObject card, string caption, ButtonStyle style, int row, float column, float width, Action press, Picture? icon = null)
    {
        const float Columns = 10;
        var centre = (column + width / 2 - Columns / 2) * KeyPitch;
        return card.AddButton(caption, style, press, icon, KeySize).At(Anchor.Top, centre, KeysTop - row * RowPitch, width * KeyPitch - KeyGap, RowPitch - KeyGap);
    }
}
