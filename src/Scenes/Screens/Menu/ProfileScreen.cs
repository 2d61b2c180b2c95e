/*
 * Lays out the profile page under a canvas and hands its widgets to a new ProfilePage, which runs
 * it from then on. The avatar cells and the save button reach that controller through
 * ProfilePage.Instance, looked up on the click, so they can be wired before it exists. An avatar
 * is known here by its index in Avatars.All.
 */
namespace Bandbox.Scenes;

internal static class ProfileScreen
{
    private const int Columns = 6;
    private const float Cell = 118;

    private static ProfilePage Profile => ProfilePage.Instance;

    public static void Build(SceneObject canvas)
    {
        var page = new PageFrame(canvas, "Profile");
        page.Main.AddBackdrop();
        var card = page.Pop(page.Main.AddPanel().At(Anchor.Centre, 0, -48, 800, 560));
        card.AddRibbon("YOUR PROFILE", 420);
        card.AddHeadline("NAME", 26, TextAlign.Left).At(Anchor.TopLeft, 110, -98, 120, 40);
        var keyboard = canvas.AddKeyboard("YOUR NAME", "Type your name");
        var field = card.AddTextField("Type your name", ProfilePage.LongestName, 28, keyboard).At(Anchor.Top, 70, -98, 560, 62).Named("Name");
        var error = card.AddLabel("Your name needs at least 3 characters.", 20, align: TextAlign.Left).Tinted(Theme.Gold).At(Anchor.Top, 96, -148, 580, 26);
        // ToList builds the cells here, once and in order, so frames[i] shows Avatars.All[i], and
        // the parent of frames[0] below is the cell of avatar 0.
        var frames = Avatars.All.Select((avatar, index) => AddAvatar(card, avatar, index)).ToList();
        card.AddButton("SAVE", ButtonStyle.Primary, () => Profile.Call(field.Text), Icons.Check, 34).At(Anchor.Bottom, 0, 72, 280, 80);

        page.Host.Add(new ProfilePage
        {
            mainObject = page.Main,
            nameInput = field,
            errorNote = error.SceneObject,
            allAvatars = [.. Avatars.All],
            avatars = frames,
            defaultAvatar = frames[0].SceneObject.Parent!,
            selectedImag = Skins.Panel(Theme.Gold),
            defultImg = Skins.Panel(Theme.Night),
            RunOrder = SceneOrder.Last,
        });
    }

    private static Image AddAvatar(SceneObject card, Picture avatar, int index)
    {
        var (column, row) = (index % Columns, index / Columns);
        // Centres the six columns on the card: column 0 lands at -2.5 * 118 = -295 and column 5 at
        // 295. Avatar 7 is column 1, row 1, so x is -177 and y is -232 - 122 = -354.
        var cell = card.AddGroup($"Avatar {index}").At(Anchor.Top, (column - (Columns - 1) / 2f) * Cell, -232 - row * (Cell + 4), Cell - 10, Cell - 6).Add(new Button());
        cell.Clicked += () => Profile.CheckAvatar(index);
        var frame = cell.SceneObject.AddImage(null);
        frame.SceneObject.AddImage(avatar).Inset(9, 13, 9, 9);
        cell.AddLooks(frame.SceneObject);
        return frame;
    }
}
