/*
 * Sets up the parts of the interface that do not belong to one scene. Build applies the volume,
 * hosts the quality adjuster and the button highlighter, and then makes one canvas for messages.
 * The message box goes on that canvas, and a development build adds its frame rate, version and
 * debug panel there too.
 */
using VKP.Scripts.Misc;
using VKP.Scripts.Utility;

namespace Bandbox.Scenes;

/// <summary>What stays through every scene: the message box, the focus bracket and the choice of quality.</summary>
internal static class AppShell
{
    public static void Build()
    {
        SoundSwitch.ApplyVolume();
        Marks.Host(new QualityAdjuster());
        Marks.Host(new ButtonHighlighter { sprite = MenuArt.Bracket });
        var canvas = Canvas.Create("Messages", CanvasOrder.Messages).SceneObject;
        BuildMessageBox(canvas);
        if (Device.Current.Facts.IsDevelopmentBuild)
            BuildDevelopmentAids(canvas);
    }

    private static void BuildMessageBox(SceneObject canvas)
    {
        // The title, text and button labels made here are only fillers, apart from the layout:
        // UtilityBox receives the objects themselves.
        var dialog = canvas.AddDialog("BANDBOX", 620, 320);
        var text = dialog.Card.AddParagraph("", 28).Inset(40, 122, 40, 58);
        text.IsRichText = true;
        var row = dialog.Card.AddGroup("Buttons").At(Anchor.Bottom, 0, 68, 460, 74);
        var box = canvas.Add(new UtilityBox { panel = dialog.Root, txtMessage = text, buttons = row });
        foreach (var style in (ButtonStyle[])[ButtonStyle.Primary, ButtonStyle.Secondary])
        {
            var button = row.AddButton("", style).At(0, 0, 220, 74);
            // Both buttons share one handler and pass themselves to it, so the box can tell which
            // was clicked. The variable is declared inside the loop, which gives each closure its
            // own button.
            button.Clicked += () => box.OnClick(button);
        }

        // Both buttons were placed at 0, 0, and this row spaces them. A step of 240 leaves 20
        // between buttons 220 wide, and the two together fill the 460 of the group.
        row.Add(new CentredRow { Step = 240 });
    }

    private static void BuildDevelopmentAids(SceneObject canvas)
    {
        Label Corner(float y) => canvas.AddLabel("", 18, Theme.Overlay, TextAlign.Right).At(Anchor.BottomRight, -108, y, 200, 22);
        canvas.Add(new FPSDisplay { FpsText = Corner(36), VersionTxt = Corner(14), IsShowFPS = true, IsShowVersion = true });

        var panel = canvas.AddPanel().At(Anchor.Centre, 0, 0, 900, 500).Hidden();
        var debugger = canvas.Add(new DebuggerVK { debugPanel = panel, debugText = panel.AddParagraph("", 18, align: TextAlign.Left).Inset(20) });
        // Without focus, the keys cannot land on this button while moving through the real
        // interface.
        canvas.AddButton("DEBUG", ButtonStyle.Quiet, debugger.ToggleDebugger, size: 18).At(Anchor.BottomRight, -160, 26, 100, 44).TakesFocus = false;
    }
}
