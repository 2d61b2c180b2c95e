using System.Text.Json.Nodes;
using VKP.Core.DataManagement;
using VKP.Core.Logging;

namespace VKP.Core.Utils;

/// <summary>Asks the configuration service, once a launch, where the other configuration documents are, and fetches them.</summary>
public sealed partial class QuarnUtils
{
    internal const string AdConfigKey = "ad_config_url";
    internal const string HouseAdConfigKey = "house_ad_config_url";

    private const string PreConfigPath = "/default/getPreConfigMetadata";

    private QuarnUtils()
    {
    }

    public static QuarnUtils Instance => field ??= new();

    /// <summary>The pre-configuration request has ended, well or badly.</summary>
    public bool IsInitialized => PreConfigMetadata is not null;

    public PreConfigMetadata? PreConfigMetadata { get; private set; }

    private static VKLog logger => VKLog.VKP;

    /// <summary>A request that cannot even start counts as ended, so that nothing waits for it for ever.</summary>
    public static void Init()
    {
        try
        {
            Instance.GetPreConfigMetadata();
        }
        catch (Exception)
        {
            Instance.PreConfigMetadata ??= new(null);
            throw;
        }
    }

    /// <param name="callback">Receives the document, or null when there is none to be had.</param>
    public static void GetAdConfig(Action<JsonNode?>? callback) => Start(Instance.FetchConfig(reply => reply.adConfigUrl, DeviceForm(), callback));

    /// <inheritdoc cref="GetAdConfig"/>
    public static void GetHouseAdConfig(Action<JsonNode?>? callback) => Start(Instance.FetchConfig(reply => reply.vkAdConfigUrl, DeviceForm(), callback));

    public static void GetJsonResponse(string? url, IEnumerable<KeyValuePair<string, string>>? parameters, Action<JsonNode?>? callback)
    {
        var form = DeviceForm();
        foreach (var (name, value) in parameters ?? [])
            form.Add(name, value);

        Start(RequestJson(url, form, callback));
    }

    public void GetPreConfigMetadata() =>
        GetJsonResponse(ServiceSettings.Current.ConfigHost + PreConfigPath, null, reply => PreConfigMetadata = new(reply));

    private static void Start(IEnumerator<Wait> steps) => VKPManager.Instance.StartRoutine(steps);

    private static IEnumerator<Wait> RequestJson(string? url, WebForm form, Action<JsonNode?>? callback)
    {
        using var call = Network.POST(url ?? "", form);
        yield return Wait.For(call.Completion);

        if (!call.HasFailed && Device.Current.Facts.IsDevelopmentBuild)
            logger.Log("QuarnUtils Response: " + call.Text);

        var document = JsonDocuments.Read(call, out var problem);
        if (document is null)
            logger.LogError(problem);

        callback?.Invoke(document);
    }

    private IEnumerator<Wait> FetchConfig(Func<PreConfigMetadata, string?> addressIn, WebForm form, Action<JsonNode?>? callback)
    {
        while (PreConfigMetadata is null)
            yield return Wait.NextTick;

        if (addressIn(PreConfigMetadata) is { Length: > 0 } address)
            yield return Wait.For(RequestJson(address, form, callback));
        else
            callback?.Invoke(null);
    }
}
