/*
 * Saves views of the empty stadiums by day and by night, then one sheet with the menu's cards.
 * TakePark builds a park once and moves a single camera through Views, with one picture for each.
 * The stadium number also indexes Cities, so that list needs a name for every number below
 * GameData.StadiumCount, in the same order.
 */
using Bandbox.Game;
using Bandbox.Scenes;
using static Bandbox.Scenes.FieldLayout;

namespace Bandbox.Lab;

/// <summary>Each empty park by day and by night, from where the match's cameras stand, and the menu's cards.</summary>
internal sealed class ParkShots : IShotSet
{
    private static readonly string[] Cities = ["new-york", "boston", "chicago", "san-francisco", "los-angeles"];

    private static readonly (string Name, Vector3 Eye, Vector3 Target, float FieldOfView)[] Views =
    [
        ("batting", Plate + new Vector3(0, 2.35f, 6), Plate + new Vector3(0, 0.5f, -24), 42),
        ("pitching", Plate + new Vector3(-1.25f, 2.6f, -35), Plate + new Vector3(0.35f, 1.15f, 0), 8),
        ("infield", At(12, 250) + Vector3.UnitY * 10, At(50, 238), 50),
        ("outfield", At(115, 285) + Vector3.UnitY * 10, At(150, 290) + Vector3.UnitY * 4, 50),
        ("home", At(40, CentreBearing) + Vector3.UnitY * 5, Plate + Vector3.UnitY * 5, 50),
        ("corner", At(70, 300) + Vector3.UnitY * 10, At(120, 328), 50),
    ];

    public string Prefix => "park";

    public void Take(Studio studio)
    {
        for (var stadium = 0; stadium < GameData.StadiumCount; stadium++)
        {
            TakePark(studio, stadium, night: false);
            TakePark(studio, stadium, night: true);
        }

        studio.Build(LayOutCards);
        studio.Save("cards");
    }

    private static void TakePark(Studio studio, int stadium, bool night)
    {
        var name = $"{Cities[stadium]}-{(night ? "night" : "day")}";
        // Asked before the build, so that a park nobody wants is not built.
        if (!studio.Wants(name))
            return;

        // Made outside the build so that the loop below can still reach it. Its transform is used
        // only after the build has added it to an object.
        var camera = new Camera { Near = 0.5f };
        studio.Build(() =>
        {
            Ballpark.Build(stadium, night);
            new SceneObject("Camera").Add(camera);
        });

        foreach (var (view, eye, target, fieldOfView) in Views)
        {
            // Look is given a direction rather than a point, hence the target less the eye.
            camera.Transform.SetPose(eye, Rotations.Look(target - eye));
            camera.FieldOfView = fieldOfView;
            studio.Save($"{name}-{view}");
        }
    }

    private static void LayOutCards()
    {
        var canvas = Canvas.Create("Cards").SceneObject;
        for (var index = 0; index < GameData.StadiumCount * 2; index++)
        {
            var card = new SceneObject("Card", canvas);
            // Four columns lie evenly about the centre, and whole-number division gives the row.
            // Card 5 is in column 1 of row 1, at x -158 and y 0.
            card.Rect.Place(Anchor.Centre, (index % 4 - 1.5f) * 316, (1 - index / 4) * 238, 308, 231);
            // Each stadium takes two cards in a row, day and then night: 6 and 7 are both stadium
            // 3.
            card.Add(new Image { Picture = ParkPictures.Card(index / 2, night: index % 2 == 1) });
        }
    }
}
