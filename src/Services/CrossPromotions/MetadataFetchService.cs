/*
 * Delivers the stored catalogue to a callback and, in a routine, asks the host whether another
 * version is out. SetMetadata starts UpdateMetadata, which compares the host's version text with
 * the stored one and runs Download when they differ. Download stores the new text with its version
 * and calls SetMetadata again, so one request can reach the callback twice. The text and its
 * version sit under two preference keys that are written and removed together.
 */
using System.Text.Json.Nodes;
using VKP.Core.DataManagement;
using VKP.Core.Logging;
using VKP.Core.Utils;
using VKP.RemoteConfiguration;

namespace VKP.CrossPromotions;

/// <summary>Keeps the promotion catalogue in the preferences and replaces it when the host publishes another version.</summary>
public static class MetadataFetchService
{
    /// <summary>
    /// Set before the request goes out and not cleared here, so a download that fails is not tried
    /// again either.
    /// </summary>
    private static bool hasDownloaded;

    /// <summary>
    /// Read anew for each address, so a remote value that arrives later applies to the next
    /// request.
    /// </summary>
    public static string HostUrl => RC_Variable<string>.Get("crosspromo_host").Value(ServiceSettings.Current.PromotionsHost);

    public static string Platform => CoreConfig.platform switch
    {
        CoreConfig.Platform.Amazon_AppStore => "amazon",
        CoreConfig.Platform.Apple_AppStore => "apple",
        _ => "google",
    };

    public static string VersionUrl => $"{HostUrl}/{Platform}/{App.Identifier}/version.txt";
    public static string MetadataUrl => $"{HostUrl}/{Platform}/{App.Identifier}/metadata.json";
    public static string CurrentVersion => Preferences.GetString(Constants.KV_metadataVersion);

    private static VKLog logger => VKLog.VKP;

    /// <summary>Delivers the stored catalogue now, if there is one, and a newer one when it arrives.</summary>
    public static void SetMetadata(Action<MetaData?>? onMetadataUpdate)
    {
        // Comes before the early return below, so the host is asked even when nothing is stored.
        VKPManager.Instance.StartRoutine(UpdateMetadata(onMetadataUpdate));
        if (JsonDocuments.Read(Preferences.GetString(Constants.KV_metadata), out _) is not JsonObject stored)
            return;

        // Null when the stored document has another version, and Parse has then flushed both keys.
        // The callback still gets that null, so whoever waits for an answer is released.
        var catalogue = MetaData.Parse(stored);
        onMetadataUpdate?.Invoke(catalogue);
        logger.Log("Metadata is set. Current version: " + CurrentVersion);
    }

    public static IEnumerator<Wait> UpdateMetadata(Action<MetaData?>? onMetadataUpdate)
    {
        using var version = Network.GET(VersionUrl);
        yield return Wait.For(version.Completion);
        if (version.HasFailed)
        {
            logger.LogError("Failed to fetch version from " + version.Address);
        }
        else if (version.Text == CurrentVersion)
        {
            logger.Log("Metadata is up to date. Current version: " + CurrentVersion);
        }
        else
        {
            logger.Log($"Metadata is outdated. Current version: {CurrentVersion}, Latest version: {version.Text}");

            // A catalogue that is flushed on arrival would otherwise be fetched over and over.
            if (!hasDownloaded)
                yield return Wait.For(Download(version.Text, onMetadataUpdate));
        }
    }

    public static void FlushCache()
    {
        logger.Log("Flushing metadata cache...");
        Preferences.Remove(Constants.KV_metadata);
        Preferences.Remove(Constants.KV_metadataVersion);
    }

    private static IEnumerator<Wait> Download(string latestVersion, Action<MetaData?>? onMetadataUpdate)
    {
        hasDownloaded = true;
        using var download = Network.GET(MetadataUrl);
        yield return Wait.For(download.Completion);

        // What is not a catalogue must not take the place of a good one.
        var document = JsonDocuments.ReadObject(download, out var problem);
        // A catalogue of another version, say "2.0", counts as no flaw: it is stored here, and the
        // Parse in SetMetadata then flushes it.
        var flaw = document is null ? problem : MetaData.FlawOf(document);
        if (flaw is not null)
        {
            logger.LogError("Failed to fetch metadata from " + download.Address);
            logger.LogError(flaw);
            yield break;
        }

        // Both keys have to be written before SetMetadata, which reads the catalogue back from
        // them.
        Preferences.SetString(Constants.KV_metadata, download.Text);
        Preferences.SetString(Constants.KV_metadataVersion, latestVersion);
        logger.Log("Metadata updated. Current version: " + latestVersion);
        SetMetadata(onMetadataUpdate);
    }
}
