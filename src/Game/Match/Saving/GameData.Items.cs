/*
 * Stores which characters, bats and jerseys are owned and equipped in Preferences, while loans and
 * the unlock-all flags live in memory. Equipped choices are read through GetIndex, which turns a
 * number outside the catalogue into 0. Ownership passes through IsOwned and SetOwned, which join a
 * kind and an index into a key such as BatLock3. These checks look at neither the loans nor the
 * unlock-all flags, so a caller that wants them to count must read them too.
 */
namespace Bandbox.Game;

// Characters, bats and jerseys: which are owned, lent and equipped.
public static partial class GameData
{
    /// <summary>
    /// The counts are exclusive bounds: a stored character 9 is kept, while 10 reads as 0.
    /// </summary>
    public const int CharacterCount = 10;
    public const int BatCount = 6;
    public const int JerseyCount = 8;

    // Lent for one match by a rewarded advertisement, and never stored.
    public static HashSet<int> RewardedPlayers => field ??= [];
    public static HashSet<int> RewardedBats => field ??= [];
    public static HashSet<int> RewardedJersey => field ??= [];
    public static HashSet<int> RewardedStadiums => field ??= [];

    public static bool IsAllPlayersUnlocked { get; set; }
    public static bool IsAllBatsUnlocked { get; set; }
    public static bool IsAllJerseysUnlocked { get; set; }

    /// <summary>The equipped character's place in the catalogue.</summary>
    public static int SelectedUpgradePlayer
    {
        get => GetIndex("sUpgradePlayer", CharacterCount);
        // Written unchecked; the range is applied on reading.
        set => Preferences.SetInt("sUpgradePlayer", value);
    }

    /// <summary>The equipped character's texture row.</summary>
    public static int SelectedPlayer => GetIndex("sPlayer", CharacterCount);

    public static void SetPlayer(int no) => Preferences.SetInt("sPlayer", no);

    public static bool IsPlayerUnlock(int val) => IsOwned("PlayerLock", val);

    public static void UnlockPlayer(int val) => SetOwned("PlayerLock", val, true);

    public static void LockPlayer(int val) => SetOwned("PlayerLock", val, false);

    /// <summary>The equipped jersey, which is also the player's club.</summary>
    public static int GetJersey() => GetIndex("Jersey", JerseyCount);

    public static void SetJersey(int no) => Preferences.SetInt("Jersey", no);

    public static bool IsJerseyUnlock(int val) => IsOwned("JerseyLock", val);

    public static void UnlockJersey(int val) => SetOwned("JerseyLock", val, true);

    public static int GetBat() => GetIndex("Bat", BatCount);

    public static void SetBat(int no) => Preferences.SetInt("Bat", no);

    public static bool IsBatUnlock(int val) => IsOwned("BatLock", val);

    public static void UnlockBat(int val) => SetOwned("BatLock", val, true);

    public static void LockBat(int val) => SetOwned("BatLock", val, false);

    /// <summary>
    /// Index 0, the fallback of the equipped choices, counts as owned without a lookup, as do
    /// negative numbers. Other items need the stored text to equal Yes exactly.
    /// </summary>
    private static bool IsOwned(string kind, int index) => index <= 0 || Preferences.GetString(kind + index) == Yes;

    /// <summary>
    /// For index 0 the write has no effect on IsOwned, which answers before it reads the key.
    /// </summary>
    private static void SetOwned(string kind, int index, bool isOwned) => Preferences.SetString(kind + index, isOwned ? Yes : "");
}
