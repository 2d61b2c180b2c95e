namespace VKP;

/// <summary>Keys that several services share.</summary>
public static class Constants
{
    // Stored preferences.
    public const string KV_metadata = "metadata";
    public const string KV_metadataVersion = "metadata_version";
    public const string adConfigMetadata = "ad_config";

    // Members of the promotion catalogue.
    public const string MD_Promotions = "promotions";
    public const string MD_ThumbVideo = "thumb_video";
}
