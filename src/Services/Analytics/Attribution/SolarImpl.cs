using VKP.Core.Analytics;
using VKP.Core.Modules;
using EngineLog = Bandbox.Engine.Log;

namespace VKP.Analytics;

/// <summary>The analytics back end over the attribution kit. Every event is reported at once.</summary>
public sealed partial class SolarImpl(IAttributionKit kit) : Module, INamedEvents
{
    public string appKey = ServiceSettings.Current.AttributionAppKey;

    private const int Success = 0;

    private static readonly Dictionary<string, object> EmptyDictionary = [];

    public override void Init(VKPManager manager)
    {
        base.Init(manager);
        kit.PreInitialize(appKey);
        kit.Initialize(appKey, new(IsLogging: true), new(IsEnabled: true), OnAttribution, OnInitCompleted);
        EventsMuliplexer.RegisterListener(this);
    }

    public void Log(string name) => SendEvent(name, EmptyDictionary);

    public void Log(string name, Dictionary<string, object>? parameters) => SendEvent(name, parameters ?? EmptyDictionary);

    public void SendEvent(string eventName, Dictionary<string, object> parameters)
    {
        Note("Event Logging : " + eventName);
        try
        {
            kit.TrackCustomEvent(eventName, parameters);
            kit.ReportImmediately();
        }
        catch (Exception)
        {
            // A lost event is not worth troubling the sender or the log.
        }
    }

    protected override void OnActivate()
    {
    }

    private static void Note(string message) => EngineLog.Info("VKP Solar >> " + message);

    private static void OnInitCompleted(int code) => Note("Initialization Completed" + (code == Success ? "" : $" : {code}"));

    // Goes to this kit alone, not through the fan-out.
    private void OnAttribution(int code, Dictionary<string, object>? attribution)
    {
        if (code != Success)
        {
            Note($"Attribution Failed: {code}");
            return;
        }

        Note("Attribution Succeeded");
        var parameters = new Dictionary<string, object>();
        foreach (var (from, to) in new[] { ("turl_campaign_name", "campaign"), ("channel_name", "channel") })
        {
            if (attribution?.GetValueOrDefault(from) is { } value)
                parameters[to] = EventValues.Text(value);
        }

        SendEvent("solar_attribution", parameters);
    }
}
