namespace Bandbox.Scenes;

/// <summary>Which canvas lies over which. A scene's own screens are at 0; the services' panels lie over all of these.</summary>
internal static class CanvasOrder
{
    public const int Tutorial = 10;
    public const int Result = 20;
    public const int Pause = 30;
    public const int Loading = 40;
    public const int Messages = 50;
}
