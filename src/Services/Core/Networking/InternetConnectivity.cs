namespace VKP.Core.Utils;

/// <summary>Whether the network can be reached, as of the last probe.</summary>
public static class InternetConnectivity
{
    /// <summary>The extra wait between probes while connected.</summary>
    public const float TimeToCheckInSeconds = 10;

    private const float PauseBetweenProbes = 1;

    private static bool _isConnected;
    private static bool _routineRunning;
    private static bool _forceCheck;
    private static float _currentTimer;

    // Sent again for each probe while the address stays the same.
    private static WebCall? call;

    public static event Action<bool>? OnChanged;

    /// <summary>The first read starts the probing, and is false.</summary>
    public static bool IsConnected
    {
        get
        {
            if (!_routineRunning)
                VKPManager.Instance.StartRoutine(Probe());

            return _isConnected;
        }
    }

    public static void ForceCheckConnection() => _forceCheck = true;

    private static void SetIsConnected(bool value)
    {
        if (value == IsConnected)
            return;

        _isConnected = value;
        OnChanged?.Invoke(value);
    }

    private static IEnumerator<Wait> Probe()
    {
        _routineRunning = true;
        while (true)
        {
            yield return Wait.RealSeconds(PauseBetweenProbes);
            for (_currentTimer = TimeToCheckInSeconds; _isConnected && !_forceCheck && _currentTimer > 0; _currentTimer -= Clock.RealDelta)
                yield return Wait.NextTick;

            _forceCheck = false;
            var address = ServiceSettings.Current.ConnectivityProbeUrl;
            if (call?.Address != address)
                call = new(HttpMethod.Head, address);

            yield return Wait.For(call.Send().Completion);
            SetIsConnected(!call.HasFailed);
        }
    }
}
