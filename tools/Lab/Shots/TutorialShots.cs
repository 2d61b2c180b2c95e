/*
 * Plays the tutorial through once per device and saves a picture of each distinct step. The
 * pictures are taken from the tick handler while PlayTutorial runs, so the handler has to be
 * attached before that call.
 */
using Bandbox.Game;

namespace Bandbox.Lab;

/// <summary>Each step of the tutorial, for touch and for the remote.</summary>
internal sealed class TutorialShots : IShotSet
{
    public string Prefix => "tutorial";

    public void Take(Studio studio)
    {
        Follow(studio, "touch", DeviceKind.Tablet, PlayerKind.Expert);
        Follow(studio, "remote", DeviceKind.Tv, PlayerKind.Keys);
    }

    private static void Follow(Studio studio, string name, DeviceKind device, PlayerKind player)
    {
        var game = studio.NewGame(new() { Facts = DeviceFacts.Of(device) }).Open(SceneNames.Tutorial);
        var (seen, since, count) = ("", 0.0, 0);
        game.Run(1.5);

        // Whatever has stood for half a second has finished popping in.
        game.Ticked += () =>
        {
            var t = TutorialController.Instance;
            var isShown = ((SceneObject[])[t.TutorialPlayObj, t.BatsmanAim, t.TutorialLetsTryFacingPitcher, t.Hit3Pitches, t.ItsTimeToPitch, t.Pitch3Balls, t.NowReady]).Any(panel => panel.IsShown);
            // The text identifies a step; a change in it restarts the half second. Reaching a
            // pitch count of 2 changes it too, even when the three states stay the same.
            var now = isShown ? $"{t.CurrentState} {t.BatsmanTutorialState} {t._BowlingTutorialState} {t.BatPitchCount == 2}" : "";
            if (now != seen)
                (seen, since) = (now, game.Now);
            if (!isShown || game.Now - since < 0.5)
                return;

            // This makes the elapsed time hugely negative, so the step is not saved again until
            // its text changes and resets the time.
            since = double.MaxValue;
            studio.Save($"{name}-{++count:00}-{t.CurrentState}".ToLowerInvariant());
        };
        game.PlayTutorial(player);
        game.Run(1);
    }
}
