namespace VKP.Scripts.Core;

/// <summary>What the app remembers about its first run and its rating prompt.</summary>
public static class PlayerData
{
    /// <summary>The screen the player last opened, for the menu to land on. Not stored.</summary>
    public static string? ScreenForStore { get; set; }

    public static bool PrivacyPolicy
    {
        get => Preferences.GetInt("PrivacyPolicy") == 1;
        set => Preferences.SetInt("PrivacyPolicy", value ? 1 : 0);
    }

    /// <summary>1 once the player has rated the game or dismissed the prompt.</summary>
    public static int GameRated
    {
        get => Preferences.GetInt("GameRated");
        set => Preferences.SetInt("GameRated", value);
    }

    public static int TutorialConsent
    {
        get => Preferences.GetInt("TutorialConsent");
        set => Preferences.SetInt("TutorialConsent", value);
    }
}
