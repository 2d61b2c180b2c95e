namespace VKP.Core.Logging;

// The bits that context masks are built from.
public sealed partial class VKLog
{
    public const int FlagNone = 0;
    public const int FlagGamePlay = 2;
    public const int FlagAds = 4;
    public const int FlagRemoteConfig = 16;
    public const int FlagAnalytics = 32;
    public const int FlagVKP = 64;
    public const int FlagMultiplayer = 128;
    public const int FlagRemoteContent = 256;

    // Free for further loggers.
    public const int flag_8 = 1 << 9, flag_9 = 1 << 10, flag_10 = 1 << 11, flag_11 = 1 << 12, flag_12 = 1 << 13, flag_13 = 1 << 14;
    public const int flag_14 = 1 << 15, flag_15 = 1 << 16, flag_16 = 1 << 17, flag_17 = 1 << 18, flag_18 = 1 << 19, flag_19 = 1 << 20;
    public const int flag_20 = 1 << 21, flag_21 = 1 << 22, flag_22 = 1 << 23, flag_23 = 1 << 24, flag_24 = 1 << 25, flag_25 = 1 << 26;
    public const int flag_26 = 1 << 27, flag_27 = 1 << 28, flag_28 = 1 << 29, flag_29 = 1 << 30;
    public const int flag_31 = int.MinValue;
}
