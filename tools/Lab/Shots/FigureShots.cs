/*
 * Stands player figures on a plain lawn and saves them as rows, grids of portraits and strips of
 * animation frames. Row, Portraits and Strips each ask the studio whether a picture is wanted,
 * build a scene from Lawn and their figures, set the picture size and save. In a grid the scene is
 * built again for each cell, so that no pose or camera carries over from the cell before.
 */
using Bandbox.Game;
using Bandbox.Scenes;

namespace Bandbox.Lab;

/// <summary>The players on a bare lawn: side by side, close up, in every kit, and through every clip.</summary>
internal sealed class FigureShots : IShotSet
{
    private const int StripFrames = 10;

    public string Prefix => "figures";

    public void Take(Studio studio)
    {
        // The remainder starts the clubs over when there are more characters than clubs, which
        // keeps the club number in range.
        Row(studio, "cast", Cast.All.Count, character => Preview(character, character % Clubs.All.Count));
        // Row numbers below the size of the cast make fielders, and those from there on make
        // catchers.
        Row(studio, "fielders", Cast.Rows.Count, row => row < Cast.All.Count ? Figures.Fielder(null, row) : Figures.Catcher(null));
        Row(studio, "kits", Clubs.All.Count, club => Preview(0, club));
        Row(studio, "backs", Cast.All.Count, character => Preview(character, character % Clubs.All.Count), turn: 170);
        Portraits(studio, "faces", height: 1.82f, fieldOfView: 8);
        Portraits(studio, "bodies", height: 1.1f, fieldOfView: 25);
        Distances(studio);
        Strips(studio, "batter", () => Figures.Batter(null, 0));
        Strips(studio, "fielder", () => Figures.Fielder(null, 1), trigger => !trigger.StartsWith("Keeper"));
        Strips(studio, "catcher", () => Figures.Catcher(null), trigger => trigger.StartsWith("Keeper"));
    }

    private static Figure Preview(int character, int club)
    {
        var figure = Figures.Preview(null, character);
        var looks = figure.Root.Get<JerseyController>();
        looks.SetJersey(club);
        // The club number also picks the bat, wrapped by the number of bats so that the index
        // stays in range.
        looks.bat!.Material = Catalogue.Upgrades.batsData[club % Bats.All.Count].BatMaterial;
        return figure;
    }

    /// <summary>A lawn, a sun and a camera that looks at a height above the origin.</summary>
    private static void Lawn(Vector3 eye, float height, float fieldOfView)
    {
        var lawn = new MeshBuilder { Color = Color.Hex(0x58B04A) };
        lawn.Box(new(0, -0.5f, 0), new(80, 1, 30));
        new SceneObject("Lawn").Add(new MeshRenderer { Mesh = lawn.Build("Lawn"), Materials = [new()] });
        new SceneObject("Sun").Add(new Lighting());
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = fieldOfView, Background = Color.Hex(0x9CD2F5) });
        camera.Transform.Position = eye;
        camera.Transform.LookAt(new(0, height, 0));
    }

    /// <summary>
    /// The figures stand 1.2 apart and centred on x = 0: of six, the first is at 3 and the last at
    /// -3. Dividing by 2f rather than 2 keeps an even count centred. The field of view grows with
    /// the count, so that a longer row still fits: 1.15 for each figure, or 6.9 for six.
    /// </summary>
    private static void Row(Studio studio, string name, int count, Func<int, Figure> make, float turn = 0)
    {
        if (!studio.Wants(name))
            return;

        studio.Build(() =>
        {
            Lawn(new(0, 2.2f, 20), 1.1f, fieldOfView: 1.15f * count);
            for (var i = 0; i < count; i++)
                make(i).Root.Transform.SetPose(new(1.2f * ((count - 1) / 2f - i), 0, 0), Rotations.Euler(0, turn, 0));
        });
        studio.Resize(1920, 600);
        studio.Save(name);
    }

    private static void Portraits(Studio studio, string name, float height, float fieldOfView)
    {
        if (!studio.Wants(name))
            return;

        studio.SaveGrid(name, Cast.All.Count, columns: 5, character =>
        {
            studio.Build(() =>
            {
                // Even characters are seen from x = 1.5 and odd ones from x = -2. The field of
                // view is scaled by 0.42, so 8 becomes 3.36 for the faces and 25 becomes 10.5 for
                // the bodies.
                Lawn(new(character % 2 == 0 ? 1.5f : -2, 1.8f, 5.6f), height, fieldOfView * 0.42f);
                Preview(character, character % Clubs.All.Count);
            });
            studio.Resize(384, 512);
        });
    }

    /// <summary>The three versions of a player, all drawn large.</summary>
    private static void Distances(Studio studio) => Row(studio, "distances", 6, place =>
    {
        // Places 0 to 2 hold a fielder and 3 to 5 a batter, each first as built and then with its
        // simpler meshes. Place 5 gives 5 % 3 - 1 = 1, the second of them, so a part that has any
        // simpler mesh needs at least two. A part with none keeps its own.
        var figure = place < 3 ? Figures.Fielder(null, 1) : Figures.Batter(null, 7);
        foreach (var part in figure.Root.FindBelow<MeshRenderer>().Where(part => place % 3 > 0 && part.Simpler.Length > 0))
            part.Mesh = part.Simpler[place % 3 - 1].Mesh;
        return figure;
    });

    /// <summary>Each clip from his right side, and under that from the front.</summary>
    private static void Strips(Studio studio, string name, Func<Figure> make, Func<string, bool>? plays = null)
    {
        Figure figure = null!;
        // This first figure is built for its list of clips. The loop goes on through that list
        // while the cells below put new figures in the same variable.
        studio.Build(() => figure = make());
        foreach (var (trigger, clip) in figure.Animator.Clips.Where(pair => (plays?.Invoke(pair.Key) ?? true) && studio.Wants($"{name}-{pair.Key}")))
        {
            // Most clips are cut into ten even steps, with the very end left out; one that loops
            // starts 0.3 in, so a loop of length 2 is seen at 0.3, 0.5 and on to 2.1. A list
            // written by hand needs StripFrames entries, since the cells index it up to 9.
            var times = Moments(trigger, clip);
            studio.SaveGrid($"{name}-{trigger}", 2 * StripFrames, StripFrames, frame =>
            {
                studio.Build(() =>
                {
                    // Cells 0 to 9 are the top row and 10 to 19 the one under it, at the same
                    // times: cell 13 uses times[3] again, from the other eye.
                    Lawn(frame < StripFrames ? new(12, 2.4f, 1) : new(-1, 2.4f, 12), 1.25f, fieldOfView: 6);
                    figure = make();
                    figure.Root.Transform.Position = new(0, 0, trigger is "BowlerThrow1" or "FBallPickDive" ? -0.6f : 0);
                    figure.RightHandBall?.Show();
                });
                studio.Resize(384, 560);
                // The trigger is set on the newly built figure and the game then runs up to the
                // wanted time, so each cell plays the clip from its start.
                figure.Animator.SetTrigger(trigger);
                studio.Game.Run(times[frame % StripFrames]);
            });
        }
    }

    // Even steps would miss the few hundredths of a second that a swing or a throw is about.
    private static float[] Moments(string trigger, AnimationClip clip) => trigger switch
    {
        "BatsmanSwing1" => [0, 0.1f, 0.21f, 0.29f, 0.35f, 0.41f, 0.5f, 0.68f, 1.15f, 1.55f],
        "BowlerThrow1" => [0, 0.35f, 1, 1.44f, 1.63f, 1.73f, 1.8f, 1.89f, 2.06f, 2.42f],
        _ => [.. Enumerable.Range(0, StripFrames).Select(frame => (clip.Loops ? 0.3f : 0) + clip.Length * frame / StripFrames)],
    };
}
