/*
 * Keeps the game data as one JSON object in a static field and converts it to and from typed
 * values on request. SetGameData changes only memory, and SaveGameData then passes the whole
 * object as text to the module in Instance, if there is one. Data from the portal enters through
 * TriggerGameDataUpdated, which replaces the object. The other Trigger methods record what is
 * ready and raise the matching events.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VKP.Core.Modules;

/// <summary>The bridge to a web games portal. The game has no such module, so the game data lives in memory only.</summary>
public abstract class YandexSDK_Core : Module
{
    /// <summary>
    /// The serializer skips public fields by default, so types that keep their data in fields would
    /// lose it without this.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>
    /// Null means that no data has come yet, while an empty object is data and is sent on a save.
    /// </summary>
    private static JsonObject? _gameData;

    public static event Action<VKPManager.DeviceFormType>? OnSDKInitialized;
    public static event Action? OnPlayerInitialized;
    public static event Action<JsonObject>? OnGameDataUpdated;
    public static event Action<bool>? OnRewardedAdStatus;
    public static event Action<bool>? OnInterstitialAdStatus;

    public static string Language { get; set; } = "en";
    public static YandexSDK_Core? Instance { get; protected set; }
    public static bool IsInitialized { get; private set; }
    public static bool IsPlayerInitialized { get; private set; }

    public static void TriggerRewardedAdStatus(bool status) => OnRewardedAdStatus?.Invoke(status);

    public static void TriggerInterstitialAdStatus(bool status) => OnInterstitialAdStatus?.Invoke(status);

    /// <summary>With no data yet nothing is sent, so what the portal holds is not wiped.</summary>
    public static void SaveGameData()
    {
        if (_gameData is not null)
            Instance?.SaveData(_gameData.ToJsonString());
    }

    /// <summary>
    /// Sends an empty object to the module and leaves the data in memory as it is.
    /// </summary>
    public static void ResetGameData() => Instance?.SaveData("{}");

    /// <summary>
    /// Without data the result is the type's default: null for a class, 0 for an int.
    /// </summary>
    [RequiresUnreferencedCode(VKP.Core.Utils.JsonSerializer.ByReflection)]
    [RequiresDynamicCode(VKP.Core.Utils.JsonSerializer.ByReflection)]
    public static T? GetGameData<T>() => _gameData is null ? default : _gameData.Deserialize<T>(WithFields);

    /// <summary>
    /// A missing key, a JSON null and an array all give the default; arrays are read by
    /// GetGameDataAsIEnumerable.
    /// </summary>
    [RequiresUnreferencedCode(VKP.Core.Utils.JsonSerializer.ByReflection)]
    [RequiresDynamicCode(VKP.Core.Utils.JsonSerializer.ByReflection)]
    public static T? GetGameData<T>(string key, T defaultValue) => _gameData?[key] is { } value and not JsonArray ? value.Deserialize<T>(WithFields) : defaultValue;

    /// <summary>
    /// Elements are converted while the result is enumerated, so a bad element throws there and not
    /// in this call, and a second pass converts them again.
    /// </summary>
    [RequiresUnreferencedCode(VKP.Core.Utils.JsonSerializer.ByReflection)]
    [RequiresDynamicCode(VKP.Core.Utils.JsonSerializer.ByReflection)]
    public static IEnumerable<T?> GetGameDataAsIEnumerable<T>(string key, IEnumerable<T?> defaultValue) =>
        _gameData?[key] is JsonArray values ? values.Select(value => value.Deserialize<T>(WithFields)) : defaultValue;

    /// <summary>
    /// Replaces all the data. A value that does not serialize to a JSON object, such as a number or
    /// a list, leaves the field null, after which SaveGameData sends nothing.
    /// </summary>
    [RequiresUnreferencedCode(VKP.Core.Utils.JsonSerializer.ByReflection)]
    [RequiresDynamicCode(VKP.Core.Utils.JsonSerializer.ByReflection)]
    public static void SetGameData<T>(T value) => _gameData = JsonSerializer.SerializeToNode(value, WithFields) as JsonObject;

    /// <summary>
    /// Creates the object for the first key and leaves the other keys alone.
    /// </summary>
    [RequiresUnreferencedCode(VKP.Core.Utils.JsonSerializer.ByReflection)]
    [RequiresDynamicCode(VKP.Core.Utils.JsonSerializer.ByReflection)]
    public static void SetGameData<T>(string key, T value) => (_gameData ??= [])[key] = JsonSerializer.SerializeToNode(value, WithFields);

    public void TriggerSDKInitialized(VKPManager.DeviceFormType deviceForm)
    {
        // The flag is set before the event, so a handler that checks IsInitialized finds it true.
        IsInitialized = true;
        OnSDKInitialized?.Invoke(deviceForm);
    }

    public void TriggerPlayerInitialized()
    {
        IsPlayerInitialized = true;
        OnPlayerInitialized?.Invoke();
    }

    public void TriggerGameDataUpdated(JsonObject data)
    {
        // The given object itself is kept, so a later SetGameData with a key changes the caller's
        // object too. It is stored first, so that handlers reading through GetGameData get the new
        // values.
        _gameData = data;
        OnGameDataUpdated?.Invoke(data);
    }

    /// <summary>
    /// Receives the whole data as JSON text, not only what changed; a reset arrives as "{}".
    /// </summary>
    public abstract void SaveData(string jsonData);
}
