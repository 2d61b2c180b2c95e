/*
 * Gives shared icons a checked name in place of a path string, with each property asking Art.Load
 * for its picture on every read and keeping nothing itself.
 */
namespace Bandbox.Scenes;

/// <summary>The square pictures that many screens share.</summary>
public static class Icons
{
    /// <summary>
    /// The compiler checks the property's name but not the path, so an icon that is renamed or
    /// added needs art under exactly the same path.
    /// </summary>
    public static Picture Back => Art.Load("Icons/back");
    public static Picture Ball => Art.Load("Icons/ball");
    public static Picture Check => Art.Load("Icons/check");
    public static Picture Close => Art.Load("Icons/close");
    public static Picture Coin => Art.Load("Icons/coin");
    public static Picture Down => Art.Load("Icons/down");
    public static Picture Gear => Art.Load("Icons/gear");
    public static Picture Home => Art.Load("Icons/home");
    public static Picture Left => Art.Load("Icons/left");
    public static Picture Lock => Art.Load("Icons/lock");
    public static Picture Moon => Art.Load("Icons/moon");
    public static Picture Pause => Art.Load("Icons/pause");
    public static Picture Play => Art.Load("Icons/play");
    public static Picture Plus => Art.Load("Icons/plus");
    public static Picture Right => Art.Load("Icons/right");
    public static Picture Sound => Art.Load("Icons/sound");
    public static Picture Sun => Art.Load("Icons/sun");
    public static Picture Trophy => Art.Load("Icons/trophy");
    public static Picture Up => Art.Load("Icons/up");
    public static Picture Video => Art.Load("Icons/video");
}
