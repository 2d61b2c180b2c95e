namespace Bandbox.Engine.Ui;

/// <summary>Shows the chosen one of a few options, and the whole list when it is activated.</summary>
public sealed class DropDown : Control
{
    private const int MaxRowsShown = 6;

    /// <summary>How far the open list keeps from the window's edges, as every control does.</summary>
    private const float EdgeMargin = 20;

    private Sheet? sheet;

    public event Action<int>? Changed;

    public required IReadOnlyList<string> Options { get; init; }
    public required Label Caption { get; init; }

    /// <summary>Dresses one row of the list, given its button, its text and whether it is the chosen one.</summary>
    public required Action<Button, string, bool> DressRow { get; init; }

    public int Value
    {
        get;
        set
        {
            value = Math.Clamp(value, 0, Options.Count - 1);
            if (field == value)
                return;

            field = value;
            Caption.Text = Options[value];
            Changed?.Invoke(value);
        }
    }

    protected override void OnWake() => Caption.Text = Options[Value];

    protected override void OnDisable()
    {
        base.OnDisable();
        sheet?.Close();
    }

    private protected override void Activate() => Stage.Build(() =>
    {
        // Last on the canvas, so that it is drawn over everything; a click beside the list closes it.
        var cover = new SceneObject("Options", SceneObject.FindAbove<Canvas>()!.SceneObject);
        var opened = sheet = cover.Add(new Sheet());
        var modal = cover.Add(new Modal());
        cover.Add(new Button { TakesFocus = false }).Clicked += opened.Close;

        var content = AddList(cover);
        for (var i = 0; i < Options.Count; i++)
        {
            var row = AddRow(content, i, opened);
            if (i == Value)
                modal.FirstFocus = row;
        }
    });

    private SceneObject AddList(SceneObject cover)
    {
        var (size, caption, room) = (Rect.Size, cover.Rect.FromScreen(Rect.ScreenArea.Centre), cover.Rect.Area);
        var (roomBelow, roomAbove) = (caption.Y - size.Y / 2 - room.Min.Y - EdgeMargin, room.Max.Y - EdgeMargin - (caption.Y + size.Y / 2));

        // Whole rows only, so that the last one shown is seen to end; the rest scroll into view. Where neither side of
        // the caption has room for one, the list covers it.
        var (sideRows, windowRows) = ((int)(MathF.Max(roomBelow, roomAbove) / size.Y), (int)((room.Height - 2 * EdgeMargin) / size.Y));
        var rows = Math.Clamp(sideRows > 0 ? sideRows : windowRows, 1, Math.Min(Options.Count, MaxRowsShown));
        var height = size.Y * rows;

        // Below the caption where the list fits there, else on the side with more room, and never past the window's edge.
        var top = height <= roomBelow || roomBelow >= roomAbove ? caption.Y - size.Y / 2 : caption.Y + size.Y / 2 + height;
        top = Math.Clamp(top, room.Min.Y + EdgeMargin + height, MathF.Max(room.Max.Y - EdgeMargin, room.Min.Y + EdgeMargin + height));
        var view = new SceneObject("List", cover);
        view.Rect.Place(Anchor.Centre, caption.X, top - height / 2, size.X, height);
        var content = new SceneObject("Rows", view);
        content.Rect.Place(Anchor.TopLeft, 0, 0, size.X, size.Y * Options.Count);
        view.Add(new ScrollView { Content = content.Rect });
        return content;
    }

    private Button AddRow(SceneObject content, int index, Sheet opened)
    {
        var row = new SceneObject(Options[index], content).Add(new Button());
        row.Rect.Place(Anchor.Top, 0, -(index + 0.5f) * Rect.Size.Y, Rect.Size.X, Rect.Size.Y);
        row.Clicked += () =>
        {
            opened.Close();
            Value = index;
        };
        DressRow(row, Options[index], index == Value);
        return row;
    }

    /// <summary>Marks the open list, so that the back key closes it before anything else.</summary>
    internal sealed class Sheet : Component
    {
        public void Close() => SceneObject.Destroy();
    }
}
