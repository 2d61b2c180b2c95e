using VKP.CrossPromotions;

namespace Bandbox.Scenes;

/// <summary>How the promotion tile looks. The catalogue gives it its place and size.</summary>
public static class PromotionTile
{
    /// <summary>Just enough for the rounded frame to hide the clip's square corners.</summary>
    private const float FrameReach = 7;

    // Nine-sliced, so that it takes a few pixels however large it is shown.
    private static readonly Picture Blank = SvgPicture.Of("Blank clip", 16, 9, () => $"""<rect width="16" height="9" fill="{Theme.Night}"/>""", border: 1);

    public static SceneObject Build(SceneObject? parent)
    {
        var root = new SceneObject(CrossPromotions.DefaultTemplate, parent);
        var video = root.AddGroup(PromotionManager.VideoName);
        video.Add(new Image { Picture = Blank, Fit = ImageFit.Cover });
        video.Add(new VideoPlayer());
        video.AddImage(Skins.Ring(Theme.Steel)).Inset(-FrameReach);
        video.Add(new Button()).AddLooks(video);
        AddTag(video, PromotionManager.AdLabelName, "AD", Theme.Gold, width: 46);
        AddTag(video, PromotionManager.PlayLabelName, "PLAY", Theme.Cream, width: 70);
        return root;
    }

    private static void AddTag(SceneObject video, string name, string text, Color color, float width)
    {
        var tag = video.AddGroup(name).At(Anchor.BottomLeft, width / 2 + 8, 21, width, 26);
        tag.AddPill(Theme.Ink).Rect.Stretch(-2);
        tag.AddPill(color).AddLabel(text, 18, Theme.OnLight);
    }
}
