/*
 * Builds one coin beside the template, flies it to its target with a sound, fades it and destroys
 * it. A caller draws a count first, then launches the coins Spacing apart.
 */
namespace Bandbox.Game;

/// <summary>One coin of a shower.</summary>
internal static class FlyingCoin
{
    /// <summary>Seconds from one coin to the next.</summary>
    public const float Spacing = 0.1f;

    private const float FlightSeconds = 0.4f;
    /// <summary>
    /// Outlasts the flight by 0.2 seconds, so a coin finishes fading at its target; with Linger it
    /// is gone about 0.7 seconds after launch.
    /// </summary>
    private const float FadeSeconds = 0.6f;
    private const float Linger = 0.1f;

    public static int DrawCount() => Chance.Play.Whole(5, 15);

    public static void Launch(Image template, Vector3 from, Vector3 to, Ease ease, SoundSource sound)
    {
        var coin = new SceneObject("Coin", template.SceneObject.Parent);
        coin.Rect.Place(Anchor.Centre, 0, 0, template.Rect.Size.X, template.Rect.Size.Y).SetPose(from, template.Transform.Rotation);
        coin.Transform.MoveTo(to, FlightSeconds).Eased(ease);
        sound.Play();
        var picture = coin.Add(new Image { Picture = template.Picture });
        picture.FadeTo(0, FadeSeconds).Eased(Ease.InQuad).Then(() => OnReach(picture));
    }

    private static void OnReach(Image coin) => coin.CallAfter(Linger, coin.SceneObject.Destroy);
}
