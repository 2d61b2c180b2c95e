namespace Bandbox.Game;

/// <summary>The player's progress and settings, one stored key each. A stored index that names nothing reads as the default.</summary>
public static partial class GameData
{
    public const int AvatarCount = 12;
    public const int StadiumCount = 5;
    public const string Day = "Day";
    public const string Night = "Night";

    private const int InitialCoins = 1000;
    private const int DefaultQuality = 1;
    private const int QualityLevelCount = 4;
    private const string Yes = "true";
    private const string CoinsKey = "Coins";
    private const string NameKey = "Playername";

    /// <summary>A save that holds neither the coins nor the name that its backup holds is not the player's.</summary>
    public static readonly ProgressKey[] Progress = [new(CoinsKey, IsText: false), new(NameKey, IsText: true)];

    /// <summary>The menu has been visited in this run.</summary>
    public static bool FirstMenuPageLaunched { get; set; }

    /// <summary>0 while the tutorial is still to be played, 1 once it is finished or skipped.</summary>
    public static int TutorialStatus
    {
        get => Preferences.GetInt("Tutorial");
        set => Preferences.SetInt("Tutorial", value);
    }

    public static int WinsCount
    {
        get => Preferences.GetInt("WinsCount");
        set => Preferences.SetInt("WinsCount", value);
    }

    public static int QualityLevel
    {
        get => GetIndex("QualityLevel", QualityLevelCount, DefaultQuality);
        set => Preferences.SetInt("QualityLevel", value);
    }

    /// <summary>The player has chosen a quality level, so the game no longer picks one.</summary>
    public static bool QualityChange => Preferences.GetString("QualityCHnage") == Yes;

    // As they can be shown: a save may have been edited by hand. Every half-inning's introduction reads them, so the last
    // fitting of each is kept while its stored text stays the same.
    public static string PlayerName => Fitted(ref playerName, Preferences.GetString(NameKey));
    public static string OpponentPlayerName => Fitted(ref opponentName, Preferences.GetString("OPlayername"));

    private static (string? Stored, string Shown) playerName, opponentName;

    private static string Fitted(ref (string? Stored, string Shown) known, string stored) =>
        ReferenceEquals(known.Stored, stored) ? known.Shown : (known = (stored, PlayerNames.Fitted(stored))).Shown;

    public static void SetQualityChnage() => Preferences.SetString("QualityCHnage", Yes);

    public static int GetCoins() => Math.Max(0, Preferences.GetInt(CoinsKey, RC_Manager.initial_coins.Value(InitialCoins)));

    /// <summary>Adds to the balance; a negative amount spends.</summary>
    public static void SetCoins(int val) => Preferences.SetInt(CoinsKey, int.CreateSaturating((long)GetCoins() + val));

    /// <summary>The stadium of the current or next match.</summary>
    public static int GetMode() => GetIndex("Mode", StadiumCount);

    public static void SetMode(int val) => Preferences.SetInt("Mode", val);

    /// <summary>The coins at stake in the current or next match.</summary>
    public static int GetGameReward() => Preferences.GetInt("GameReward");

    public static void SetGameReward(int val) => Preferences.SetInt("GameReward", val);

    /// <summary>Above 0, the sound is off.</summary>
    public static int GetSound() => Preferences.GetInt("Sound");

    public static void SetSound(int val) => Preferences.SetInt("Sound", val);

    public static void SetPlayerName(string name) => Preferences.SetString(NameKey, name);

    public static int GetPlayerProfile() => GetIndex("PlayerAvatar", AvatarCount);

    public static void SetPlayerProfile(int avatarNo) => Preferences.SetInt("PlayerAvatar", avatarNo);

    public static void SetOpponentName(string name) => Preferences.SetString("OPlayername", name);

    public static int GetOpponentProfile() => GetIndex("OpppoPlayerAvatar", AvatarCount);

    public static void SetOpponentProfile(int avatarNo) => Preferences.SetInt("OpppoPlayerAvatar", avatarNo);

    /// <param name="countryCount">The length of the list that the answer must fit.</param>
    public static int GetCountry(int countryCount = int.MaxValue) => GetIndex("Country", countryCount);

    public static void SetCountry(int no) => Preferences.SetInt("Country", no);

    /// <summary><see cref="Day"/> or <see cref="Night"/>, as last chosen for a stadium.</summary>
    public static string GetDay_Nigiglt(int modeno) => Preferences.GetString($"TimeM{modeno}") == Night ? Night : Day;

    public static void SetDay_Nigiglt(int modeno, string val) => Preferences.SetString($"TimeM{modeno}", val);

    private static int GetIndex(string key, int count, int fallback = 0) =>
        Preferences.GetInt(key, fallback) is >= 0 and var index && index < count ? index : fallback;
}
