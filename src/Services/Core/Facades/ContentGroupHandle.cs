/*
 * Each handle enters a shared dictionary when it is constructed, which is where RemoteContent_Core
 * looks it up by key; a later handle with the same key replaces the earlier one. Both download
 * methods here leave the state and progress untouched.
 */
namespace VKP.Core.Utils;

/// <summary>One group of remote content. This base has nothing to download.</summary>
public class ContentGroupHandle
{
    public enum State { Empty, Initialized, Downloading, Downloaded }

    public State state = State.Empty;
    public float downloadProgress;

    public ContentGroupHandle(string key)
    {
        Key = key;
        _handles[key] = this;
    }

    public string Key { get; }

    internal static Dictionary<string, ContentGroupHandle> _handles => field ??= [];

    public virtual IEnumerator<Wait> DownloadAsync()
    {
        yield break;
    }

    public virtual void Download()
    {
    }
}
