/*
 * Holds remote configuration values in memory, taken from one JSON object fetched over HTTP. Fetch
 * starts Download as a routine, which polls the call each tick, swaps in the whole new object on
 * success and then raises FetchCompleted. SetEnvironment belongs before Fetch, since the
 * environment goes into the request's address.
 */
using System.Text.Json.Nodes;
using VKP;
using VKP.Core.DataManagement;
using VKP.Core.Logging;
using VKP.Core.Utils;
using VKP.RemoteConfiguration;

namespace Bandbox.Scenes;

/// <summary>Stands in for a remote-configuration service with one GET of a JSON object.</summary>
public sealed class RemoteConfigStandIn : IRemoteConfigClient
{
    private JsonObject values = [];
    private string environment = "";

    public event Action? FetchCompleted;

    public IEnumerable<string> Keys => values.Select(member => member.Key);

    public void SetEnvironment(string environmentId) => environment = environmentId;

    public void Fetch() => VKPManager.Instance.StartRoutine(Download());

    public bool HasKey(string key) => values.ContainsKey(key);

    public T Get<T>(string key, T defValue) where T : IParsable<T> => TextValues.Parse(TextValues.Plain(values[key]), defValue);

    /// <summary>
    /// An absent key and a JSON null both give defValue, though HasKey is true for the null.
    /// </summary>
    public string? GetJson(string key, string? defValue) => values[key]?.ToJsonString() ?? defValue;

    private IEnumerator<Wait> Download()
    {
        var address = ServiceSettings.Current.RemoteConfigUrl;
        using var call = new WebCall(HttpMethod.Get, $"{address}{(address.Contains('?') ? '&' : '?')}environment={Uri.EscapeDataString(environment)}").Send();
        while (!call.IsDone)
            yield return Wait.NextTick;

        if (JsonDocuments.ReadObject(call, out var problem) is { } document)
            values = document;
        else
            VKLog.RemoteConfig.LogError("No remote configuration: " + problem);

        // Raised after a failed download too, with values still as they were before it.
        FetchCompleted?.Invoke();
    }
}
