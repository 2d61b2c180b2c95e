/*
 * Wires the pause menu and its quit question to a QuitePage component, which does the actual
 * opening, closing, muting and quitting. Build creates the objects first and adds the component
 * last, handing it the ones it needs.
 */
namespace Bandbox.Scenes;

internal static class PauseScreen
{
    /// <summary>
    /// Looked up at each use, because the buttons' callbacks are written before Build has added the
    /// page; they need it only when clicked.
    /// </summary>
    private static QuitePage Pause => QuitePage.Instance;

    public static void Build(Button pauseButton)
    {
        var canvas = Canvas.Create("Pause", CanvasOrder.Pause).SceneObject;
        var menu = canvas.AddDialog("PAUSED", 460, 400);
        var resume = menu.Card.AddButton("RESUME", ButtonStyle.Primary, () => Pause.Close(), Icons.Play, 34).At(0, 76, 340, 84);
        var sound = menu.Card.AddGroup("Sound").At(Anchor.Centre, 0, -22, 340, 72).AddSoundSwitch(() => Pause.SwitchSound());
        menu.Card.AddButton("QUIT MATCH", ButtonStyle.Danger, () => Pause.QuiteMatch(), Icons.Home, 24).At(0, -112, 340, 72);
        var (question, stay) = canvas.AddQuestion("QUIT MATCH?", "Any entry fee you paid will be lost.", () => Pause.No(), () => Pause.Yes());

        // The question takes the menu's place rather than standing on top of it.
        menu.Root.Add(new ShownWhile(() => !question.Root.IsShown));

        pauseButton.Clicked += () => Pause.Open();
        canvas.Add(new QuitePage
        {
            menuButton = pauseButton.SceneObject,
            MainObject = menu.Root,
            btnBack = resume.SceneObject,
            Sound = sound,
            yesorNopop = question.Root,
            btnNo = stay.SceneObject,
        });
    }
}
