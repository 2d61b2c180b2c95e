namespace VKP.Core.Modules;

/// <summary>Passes the player's whereabouts to the promotion module, except while a full-screen advertisement shows.</summary>
public abstract class CrossPromotions_Core : Module
{
    private static string? locationToBeApplied;

    public static CrossPromotions_Core? Instance { get; protected set; }
    public static bool Enabled { get; private set; } = true;

    /// <summary>The last location that the module was told.</summary>
    public static string? CurentLocation { get; private set; }

    /// <summary>A tile is on screen.</summary>
    public static bool IsShowing { get; protected set; }

    public static void RegisterSceneLocation(string? location)
    {
        locationToBeApplied = location;
        if (Instance is null || !Enabled)
            return;

        Instance.RegisterLocation(location);
        CurentLocation = location;
    }

    /// <summary>Switching off forgets the location; one announced while off is applied on switching on.</summary>
    public static void SetEnable(bool enable)
    {
        Enabled |= enable;
        RegisterSceneLocation(enable ? locationToBeApplied : null);
        Enabled = enable;
    }

    public abstract void RegisterLocation(string? location);
}
