namespace VKP.Core.Ads;

/// <summary>A unit that loads a banner and keeps it on screen.</summary>
public abstract class BannerDelegate(string placement, int priority)
{
    public enum Position { None, TopCenter, TopRight, Center, BottomRight, BottomCenter, BottomLeft, TopLeft }

    public string placement = placement;
    public int _priority = priority;

    public static event Action<Position, Rect>? OnBannerShown;
    public static event Action? OnBannerHidden;

    /// <summary>A location that maps to null shows the default banner.</summary>
    public static Dictionary<string, BannerDelegate?> SceneLocationToBanner => field ??= [];

    public static Dictionary<string, Position> SceneLocationToPosition => field ??= [];

    /// <summary>The unit on screen now.</summary>
    public static BannerDelegate? ActiveBanner { get; set; }

    public virtual AdDelegateState State { get; set; }

    /// <summary>Returns at once; the banner appears when it has loaded.</summary>
    public abstract void Show(Position position);

    public abstract Rect GetRectOnScreen();

    public abstract void Hide();

    protected void TriggerBannerShown(string adNetwork, Position position)
    {
        OnBannerShown?.Invoke(position, GetRectOnScreen());
        ActiveBanner = this;
        State = AdDelegateState.Showing;
    }

    protected void TriggerBannerHidden()
    {
        OnBannerHidden?.Invoke();
        if (ActiveBanner == this)
            ActiveBanner = null;

        State = AdDelegateState.Free;
    }
}
