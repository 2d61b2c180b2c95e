using System.Xml.Linq;
using Bandbox.Game;

namespace Bandbox.Scenes.Tests;

/// <summary>Content is made in code, so a gap in it shows only when a scene is built and its pieces are asked for.</summary>
public sealed class ContentTests
{
    [Fact]
    public void EverySceneHasItsPicturesSoundsAndClips()
    {
        var checkedPictures = new HashSet<Picture>();
        foreach (var scene in SceneNames())
        {
            using var game = new HeadlessGame().Open(scene);
            game.Run(0.5);

            // A fill is plain colour; any other image needs a picture.
            var images = Stage.FindAll<Image>().Where(image => image.SceneObject.Name != "Fill").ToArray();
            Assert.Empty(images.Where(image => image is { IsRunning: true, Alpha: > 0, Picture: null }).Select(image => $"{scene}: {image.SceneObject.Name}"));

            var surfaces = Stage.FindAll<MeshRenderer>().SelectMany(part => part.Materials).Select(material => material.Picture);
            foreach (var picture in images.Select(image => image.Picture).Concat(surfaces).OfType<SvgPicture>().Where(checkedPictures.Add))
                Assert.DoesNotContain("NaN", XDocument.Parse(picture.Markup()).ToString());

            Assert.All(Stage.FindAll<SoundSource>(), source => Assert.Contains(source.Clip, SoundBank.All));

            // A trigger without a clip is logged as an exception.
            foreach (var batter in Stage.FindAll<BattingHandler>())
                Array.ForEach(Enum.GetValues<GameManager.BattingAnimState>(), batter.SetAnim);
            foreach (var fielder in Stage.FindAll<FielderHandler>())
                Array.ForEach(Enum.GetValues<FielderHandler.AnimState>(), fielder.SetAnim);

            Assert.Empty(game.Log.Exceptions);
        }
    }

    private static string[] SceneNames()
    {
        using var game = new HeadlessGame().Launch();
        return [.. SceneLoader.Names];
    }
}
