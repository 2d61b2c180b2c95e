namespace VKP.RemoteConfiguration;

/// <summary>The port to a remote-configuration service. A value that is missing or of another type reads as the default.</summary>
public interface IRemoteConfigClient
{
    /// <summary>Raised on the main thread when a fetch has ended, well or badly.</summary>
    event Action? FetchCompleted;

    IEnumerable<string> Keys { get; }

    void SetEnvironment(string environmentId);

    /// <summary>Sends nothing about the player or the app.</summary>
    void Fetch();

    bool HasKey(string key);

    /// <typeparam name="T">A boolean, a number or text.</typeparam>
    T Get<T>(string key, T defValue) where T : IParsable<T>;

    string? GetJson(string key, string? defValue);
}
