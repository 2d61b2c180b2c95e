/*
 * Lays the pieces of the interface out on plain pages and saves three pictures: widgets with
 * icons, avatars, and each character's portrait for each club. Every picture starts from a newly
 * built Page. AddSheet then places pictures in a grid, and AddWidgets puts a card of controls over
 * the grid of icons.
 */
using Bandbox.Scenes;

namespace Bandbox.Lab;

/// <summary>The widgets, the icons and the faces.</summary>
internal sealed class KitShots : IShotSet
{
    public string Prefix => "kit";

    public void Take(Studio studio)
    {
        studio.Build(() => AddWidgets(Page())).Run(0.2);
        studio.Save("widgets");
        studio.Build(() => AddSheet(Page(), Avatars.All, columns: 6, step: 200));
        studio.Save("avatars");
        // Clubs are the outer loop and characters the inner one. With as many columns as
        // characters, each row of the sheet is therefore one club.
        var portraits = from club in Enumerable.Range(0, Clubs.All.Count) from character in Enumerable.Range(0, Cast.All.Count) select Portraits.Of(character, club);
        studio.Build(() => AddSheet(Page(), portraits, Cast.All.Count, step: 124));
        studio.Resize(1280, 1020);
        studio.Save("portraits");
    }

    private static SceneObject Page() => Canvas.Create("Page").SceneObject.AddFill(Theme.Steel).SceneObject;

    private static void AddSheet(SceneObject page, IEnumerable<Picture> pictures, int columns, float step)
    {
        // Cells fill along a row and then down. With 6 columns and a step of 200, picture 8 is in
        // column 2 of row 1, at x 520 and y -320. Pictures are 0.94 of a step wide, which leaves a
        // gap between them.
        foreach (var (index, picture) in pictures.Index())
            page.AddImage(picture).At(Anchor.TopLeft, (index % columns + 0.6f) * step, -(index / columns + 0.6f) * step, step * 0.94f, step * 0.94f);
    }

    private static void AddWidgets(SceneObject page)
    {
        // The icons are found by reflection, so a new public property of Icons appears here by
        // itself. It must be static and give a Picture, or this line throws.
        AddSheet(page, typeof(Icons).GetProperties().Select(icon => (Picture)icon.GetValue(null)!), columns: 20, step: 63);
        var card = page.AddPanel().At(Anchor.Centre, 0, -50, 1160, 500);
        card.AddRibbon("WIDGETS", 420);
        card.AddCloseButton();
        foreach (var (index, style) in Enum.GetValues<ButtonStyle>().Index())
        {
            // Style 2 sits at the centre and the others 220 apart around it, so style 0 is at x
            // -440.
            card.AddButton($"{style}".ToUpperInvariant(), style).At((index - 2) * 220, 140, 200, 72);
            card.AddIconButton(Icons.Gear, style).At(index * 80 - 508, 40, 64, 68);
        }

        card.AddButton("LOCKED", icon: Icons.Lock).At(40, 40, 230, 72).Interactable = false;
        Focus.IsAlwaysKept = true;
        Focus.Set(card.AddButton("PLAY", ButtonStyle.Primary, icon: Icons.Play).At(320, 40, 230, 72).SceneObject);
        card.AddToggle().At(-480, -60, 116, 52);
        card.AddToggle().At(-340, -60, 116, 52).IsOn = true;
        card.AddTextField("Your name", 12).At(-80, -60, 320, 58);
        card.AddDropDown(["Medium", "High"]).At(250, -60, 260, 58);
        card.AddGauge(Theme.Gold).At(-380, -160, 320, 30).Value = 0.6f;
        card.AddWell().At(Anchor.Centre, 180, -165, 680, 90).AddParagraph("Body text sits in a well like this one, and wraps when its line is longer than the room it has.").Inset(16);
    }
}
