/*
 * Opens the game's window through DesktopGame.Play, with two extra probe scenes to choose from.
 * The constructor sets up --scene beside the host's arguments, and the action passes both to Play,
 * whose result is the exit code.
 */
using System.CommandLine;
using Bandbox.Scenes;

namespace Bandbox.Lab;

/// <summary>The game as players have it, but from any scene.</summary>
internal sealed class PlayCommand : Command
{
    private readonly Option<string> scene = new("--scene")
    {
        Description = "The scene to start in.",
        HelpName = "NAME",
        DefaultValueFactory = _ => GameSetup.FirstScene,
    };

    public PlayCommand()
        : base("play", "Open the game's window on a scene. Takes all the game's own options.")
    {
        Options.Add(scene);
        var host = new HostArguments(this);
        SetAction(line => Play(host.Read(line), line.GetRequiredValue(scene)));
    }

    private static int Play(HostOptions options, string scene) => DesktopGame.Play(options, scene, () =>
    {
        // Registered before the check, so that the probes can be chosen and are listed in the
        // error.
        SceneLoader.Register(InputProbe.Scene, InputProbe.Build);
        SceneLoader.Register(SaveProbe.Scene, SaveProbe.Build);
        if (!SceneLoader.Names.Contains(scene))
            throw new StartupException($"There is no scene named '{scene}'. Choose from: {string.Join(", ", SceneLoader.Names)}.");
    });
}
