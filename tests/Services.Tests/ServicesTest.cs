/*
 * Gives each test a headless game and the means to start the services on it. Start runs the game
 * until the manager is initialized; Relaunch replaces the game, after which the services run only
 * if Start is called again.
 */
using Bandbox.Scenes;
using VKP;
using VKP.Core.Modules;

namespace Bandbox.Services.Tests;

/// <summary>A test that starts the services without any scene.</summary>
public abstract class ServicesTest : IDisposable
{
    protected HeadlessGame Game { get; private set; } = new();

    /// <summary>
    /// Null while no modal is open.
    /// </summary>
    protected static SceneObject? Panel => Modal.Top?.SceneObject;

    public void Dispose() => Game.Dispose();

    protected static Button AddButton(string name, float y = 0) => Canvas.Create("Page").SceneObject.AddGroup(name).Add(new Button()).At(0, y, 200, 80);

    /// <summary>
    /// The old game's Store is handed to the new one, so saved data outlives the relaunch.
    /// </summary>
    protected void Relaunch(DeviceKind kind = DeviceKind.Tablet, bool isDevelopment = false, bool hasBrowser = true) =>
        Game = new(new() { Facts = DeviceFacts.Of(kind) with { IsDevelopmentBuild = isDevelopment }, Store = Game.Store, HasBrowser = hasBrowser });

    /// <param name="modules">Left out, the game's own.</param>
    protected void Start(params Module?[] modules)
    {
        GameLoop.Run(modules.Length == 0 ? ServiceSetup.Install : () => ServiceSetup.Install(() => [.. modules]));
        Game.RunUntil(() => VKPManager.Instance.IsInitialized);
    }
}
