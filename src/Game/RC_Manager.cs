using VKP.RemoteConfiguration;

namespace Bandbox.Game;

/// <summary>The game's remote variables. Each reader brings its own default.</summary>
public static class RC_Manager
{
    public static RC_Variable<int> initial_coins => field ??= RC_Variable<int>.Get("initial_coins");
    public static RC_Variable<int> rateUs_launch_count => field ??= RC_Variable<int>.Get("rateUs_launch_count");
    public static RC_Variable<string> main_screen => field ??= RC_Variable<string>.Get("main_screen");
}
