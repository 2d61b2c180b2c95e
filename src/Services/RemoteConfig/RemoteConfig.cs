/*
 * Joins a remote-configuration client to the module that announces its values and to the data
 * source that listeners read. Init chooses an environment, subscribes to the client and starts the
 * fetch. When the fetch ends, the handler marks the configuration as initialized and the base
 * class passes Instance to the listeners, which read through the Get methods. OnActivate has to
 * have set Instance by then, or the listeners are not called.
 */
using System.Text.Json.Nodes;
using VKP.Core.DataManagement;
using VKP.Core.Modules;

namespace VKP.RemoteConfiguration;

/// <summary>The module that fetches the remote configuration and reads from it.</summary>
public sealed class RemoteConfig(IRemoteConfigClient client) : RemoteConfig_Core, IDataSource
{
    public override void Init(VKPManager manager)
    {
        base.Init(manager);
        if (ChooseEnvironment() is { } environment)
            client.SetEnvironment(environment);

        // Subscribed before the fetch starts, so that a client which finishes within the call is
        // heard as well.
        client.FetchCompleted += ConfigManagerOnFetchCompleted;
        client.Fetch();
    }

    public bool HasKey(string key) => client.HasKey(key);

    public bool GetBool(string key, bool defValue) => client.Get(key, defValue);

    public int GetInt(string key, int defValue) => client.Get(key, defValue);

    public long GetLong(string key, long defValue) => client.Get(key, defValue);

    public float GetFloat(string key, float defValue) => client.Get(key, defValue);

    /// <summary>
    /// The client is asked for text, so the default goes in twice: as text for a missing key, and
    /// as a number for the parsing.
    /// </summary>
    public double GetDouble(string key, double defValue) => TextValues.Parse(GetString(key, TextValues.Of(defValue)), defValue);

    public string GetString(string key, string defValue) => client.Get(key, defValue);

    public JsonNode? GetJsonNode(string key, string? defValue) => TextValues.ParseJson(client.GetJson(key, defValue), defValue);

    protected override void OnActivate() => Instance = this;

    private static void ConfigManagerOnFetchCompleted()
    {
        logger.Log("RemoteConfig >> ConfigManagerOnFetchCompleted");
        // Has to come before the trigger, which finds no source while this is false.
        IsInitialized = true;
        TriggerConfigUpdated();
    }

    private string? ChooseEnvironment()
    {
        if (useDevelopmentEnvironment && Device.Current.Facts.IsDevelopmentBuild && Development.Length > 0)
            return Development;
        if (CoreConfig.Instance is null)
            throw new InvalidOperationException("Without the core configuration there is no store to choose an environment by.");

        // Null for another platform makes Init leave the client's environment alone.
        return CoreConfig.platform switch
        {
            CoreConfig.Platform.Apple_AppStore => VKPManager.IsTV() ? tvOS : iOS,
            CoreConfig.Platform.Amazon_AppStore => Amazon,
            CoreConfig.Platform.Google_PlayStore => GooglePlay,
            _ => null,
        };
    }
}
