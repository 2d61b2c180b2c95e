/*
 * Connects a platform module to the rest of the game through static events and the shared
 * Instance. Init subscribes the module to VKPlayerPrefs, so each save there is passed to
 * SaveGameData. In the other direction, TriggerGameDataUpdated puts the platform's data into that
 * store.
 */
using System.Text.Json.Nodes;

namespace VKP.Core.Modules;

/// <summary>The bridge to a social network's web games. The game has no such module.</summary>
public abstract class FBInstant_Core : Module
{
    public enum Platform { None, Android, iOS, Web, MobileWeb }

    public string defaultLeaderboard = "";
    public Platform platform;
    public Picture? overlay;
    public Picture? result;

    public static event Action<Picture>? OnProfilePicReady;
    public static event Action<bool>? OnFbPaused;
    public static event Action? OnFbInstantInitialized;

    public static FBInstant_Core? Instance { get; private set; }

    public string? ContextId { get; set; }
    public string? ContextType { get; set; }
    public string? PlayerName { get; set; }
    public string? PlayerPhoto { get; set; }
    public string? PlayerId { get; set; }
    public bool IsInitialized { get; set; }
    public string? locale { get; set; }
    public Picture? profilePic { get; private set; }

    /// <summary>
    /// C# lets only the declaring class raise an event, so derived modules and other callers go
    /// through the Trigger methods.
    /// </summary>
    public static void TriggerOnFbPaused(bool isPaused) => OnFbPaused?.Invoke(isPaused);

    public static void TriggerOnFbInstantInitialized() => OnFbInstantInitialized?.Invoke();

    public override void Init(VKPManager manager)
    {
        base.Init(manager);
        Instance = this;
        // Each call to Init adds a subscription, so it should run once per module; a second one
        // would send every save twice.
        VKPlayerPrefs.OnGameDataSave += SaveGameData;
    }

    public void TriggerOnProfilePicReady(Picture picture)
    {
        // Set before the event, so handlers can already read it from the property.
        profilePic = picture;
        OnProfilePicReady?.Invoke(picture);
    }

    /// <summary>
    /// Raises no save event, so data that comes from the platform is not sent straight back to it.
    /// </summary>
    public void TriggerGameDataUpdated(JsonObject data) => VKPlayerPrefs.SetGlobalData(data);

    /// <summary>Does nothing: this platform's data is only ever replaced by a save.</summary>
    public void ResetGameData()
    {
    }

    public abstract void CreateShortcut(bool force);

    public abstract void ShareWithFriends();

    public abstract void InviteFriends(string message, Picture? image);

    /// <summary>
    /// Receives the live store and not a copy, so an implementation that changes it changes the
    /// game's values.
    /// </summary>
    public abstract void SaveGameData(JsonObject data);

    public abstract void GetImage(string dpUrl, Action<Picture> callback);
}
