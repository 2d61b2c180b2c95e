/*
 * Static entry points pass each call to the module in Instance, and without one they report signed
 * out, give no id or end at once. The last user id is cached in the preferences: GetUserId writes
 * it and Logout removes it.
 */
namespace VKP.Core.Modules;

/// <summary>Signing in. The game ships no such module, so nobody is ever signed in.</summary>
public abstract class Authentication_Core : Module
{
    private const string UserIdKey = "user_id";

    public static Authentication_Core? Instance { get; protected set; }

    public static bool IsLoggedIn => Instance?.isLoggedIn() ?? false;

    public static IEnumerator<Wait> Login()
    {
        if (Instance is not null)
            yield return Wait.For(Instance.login());
    }

    public static IEnumerator<Wait> Logout()
    {
        if (Instance is not null)
            yield return Wait.For(Instance.logout());

        // Runs after the module's logout has ended, and also when there is no module.
        Preferences.Remove(UserIdKey);
    }

    /// <param name="cached">The id stored by an earlier call will do.</param>
    public static string? GetUserId(bool cached)
    {
        if (cached && Preferences.GetString(UserIdKey) is { Length: > 0 } stored)
            return stored;
        if (Instance is null)
            return null;

        var id = Instance.getUserId();
        // A missing id is stored as empty text, which the cached path does not accept, so the next
        // call asks the module again.
        Preferences.SetString(UserIdKey, id ?? "");
        return id;
    }

    public abstract bool isLoggedIn();

    public abstract IEnumerator<Wait> login();

    public abstract IEnumerator<Wait> logout();

    public abstract string? getUserId();

    public abstract string? getUserName();

    public abstract string? getUserEmail();
}
