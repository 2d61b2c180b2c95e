/*
 * Lays out a question card with a message and two buttons, and names the root, card and message
 * for the lookup. The message starts empty.
 */
using VKP.Core.UI;

namespace Bandbox.Scenes;

/// <summary>How a <see cref="Dialogbox"/> looks. It finds its parts by name.</summary>
public static class QuestionPanel
{
    public static SceneObject Build(SceneObject? parent)
    {
        var dialog = parent!.AddDialog("TIME OUT", 600, 330);
        var card = dialog.Card;
        dialog.Root.Name = Dialogbox.DefaultTemplate;
        card.Name = "panel";
        card.AddParagraph("", 26).Inset(40, 120, 40, 60).SceneObject.Name = "message";
        // The back key component goes on this button and not on "ok", which ties the key to
        // declining.
        card.AddButton("cancel", ButtonStyle.Quiet).At(Anchor.Bottom, -130, 68, 230, 68).SceneObject.Add(new BackKeyButton());
        card.AddButton("ok", ButtonStyle.Primary).At(Anchor.Bottom, 130, 68, 230, 68);
        dialog.Root.Show();
        return dialog.Root;
    }
}
