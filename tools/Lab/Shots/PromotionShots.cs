/*
 * Pictures the promotion tile in two games: one without a video decoder, for the still picture,
 * and one with a decoder, for the playing clip and a grid of its frames. Show brings each game to
 * the tile, and starting the second game ends the first.
 */
using VKP.Core.Modules;

namespace Bandbox.Lab;

/// <summary>The promotion tile with the sample catalogue, on the home page.</summary>
internal sealed class PromotionShots : IShotSet
{
    private const int FramesApart = 18;

    public string Prefix => "promo";

    public void Take(Studio studio)
    {
        Show(studio, videos: null);
        studio.Save("picture");

        var game = Show(studio, new FfmpegVideo());
        var player = Stage.FindAll<VideoPlayer>().Single();
        game.RunOnlineUntil(() => player.IsPlaying);
        studio.Save("clip");

        var screen = (PixelPicture)player.SceneObject.Get<Image>().Picture!;
        studio.SaveGrid("playing", 4, 2, _ =>
        {
            // The target counts from the version at this moment, so from 40 the wait lasts until
            // 58 or later.
            var wanted = screen.Version + FramesApart;
            game.RunOnlineUntil(() => screen.Version >= wanted);
        });
    }

    private static HeadlessGame Show(Studio studio, IVideoDecoder? videos)
    {
        var game = studio.NewGame(new() { Store = Journey.Veteran(), Images = new SkiaImageCodec(), Videos = videos });
        using var server = Samples.Serve();
        game.Launch().ReachMenu().RunOnlineUntil(() => CrossPromotions_Core.IsShowing);
        game.Run(1);
        return game;
    }
}
