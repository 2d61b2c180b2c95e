using VKP.Core.DataManagement;
using VKP.Core.Logging;

namespace VKP.CrossPromotions;

// Laying the tile out and putting the clip or the picture on it.
public sealed partial class PromotionManager
{
    /// <summary>The child that carries the player, the picture and the button.</summary>
    public const string VideoName = "Video";

    /// <summary>Children of the video.</summary>
    public const string AdLabelName = "CTA_Ad", PlayLabelName = "CTA_Play";

    private const string ShowCountKey = "CP_WeeklyShowCount";

    private bool _overrideVideoSize;

    // What the catalogue asks for, and the size the tile would have (its clip's own, once that has been applied), so that
    // the tile can be laid out inside the screen again whenever the screen changes.
    private Placement? wanted;
    private Vector2 wantedSize;
    private Vector2 laidOutIn;

    public static int WeeklyShowCount
    {
        get => PlayerPrefsData.Instance.GetInt(ShowCountKey, -1);
        private set => PlayerPrefsData.Instance.SetInt(ShowCountKey, value);
    }

    /// <summary>Null while the tile is hidden.</summary>
    public Placement? currentPlacement { get; private set; }

    private SceneObject _video => field ??= Child(SceneObject, VideoName);

    /// <summary>What the tile is laid out in, in canvas units.</summary>
    private Vector2 Area => (_video.Rect.Parent as UiRect)?.Size ?? Display.Size;
    private VideoPlayer _player => field ??= _video.Get<VideoPlayer>();

    /// <summary>Shows a game at the current location. With no game, no placement of some size or no media the tile is hidden.</summary>
    public void Activate(GameData? gamedata)
    {
        HideTile();
        var placements = Display.Size.X > Display.Size.Y ? metadata?.Placements : metadata?.PlacementsPortrait;
        if (gamedata is null || placements?.FirstOrDefault(candidate => candidate.name == CurrentSceneLocation) is not { } placement)
            return;

        if (!placement.FittedInto(Area, placement.size).HasArea)
            return;

        // The picture also covers the moment before the clip's first frame.
        var hasImage = ShowImage(gamedata);
        if (!ShowVideo(gamedata) && !hasImage)
            return;

        (wanted, wantedSize) = (placement, placement.size);
        LayOut();
        _video.Show();
        CrossPromotions.SetIsShowing(true);
        currentGameData = gamedata;
        VKPManager.Instance.SetCanvasScaler();
        WeeklyShowCount++;
    }

    public bool ShowVideo(GameData gameData)
    {
        _player.Address = gameData.IsVideoCached ? Storage.GetFullPath(gameData.videoPath!) : null;
        return _player.Address is not null;
    }

    public bool ShowImage(GameData? gameData)
    {
        if (gameData?.imageTexture is not { } picture)
            return false;

        _video.Get<Image>().Picture = picture;
        return true;
    }

    public void OnVideoErrorReceived(VideoPlayer source, string message)
    {
        VKLog.VKP.LogError(message);
        if (source == _player && currentGameData is not null && !ShowImage(currentGameData))
            Activate(null);
    }

    /// <summary>A portrait clip keeps its own size.</summary>
    public void OverrideVideoSizeIfRequired()
    {
        if (_overrideVideoSize || currentPlacement is null || !_player.IsPlaying || _player.ClipSize.X >= _player.ClipSize.Y)
            return;

        wantedSize = _player.ClipSize;
        LayOut();
        _overrideVideoSize = true;
    }

    protected override void OnWake()
    {
        HideTile();
        var isPlayStore = CoreConfig.platform == CoreConfig.Platform.Google_PlayStore;
        ShowLabels(ad: isPlayStore, play: !isPlayStore);
    }

    protected override void OnFirstRun()
    {
        _player.Failed += OnVideoErrorReceived;
        _video.Get<Button>().Clicked += OnVideoClicked;
    }

    protected override void OnFrame()
    {
        OverrideVideoSizeIfRequired();
        if (currentPlacement is not null && Area != laidOutIn)
            LayOut();
    }

    /// <summary>Puts the tile where the catalogue asks, at the size it would have, and inside the screen as it is now.</summary>
    private void LayOut()
    {
        laidOutIn = Area;
        var placement = currentPlacement = wanted!.FittedInto(laidOutIn, wantedSize);
        _video.Rect.Place(placement.anchor, placement.position.X, placement.position.Y, placement.size.X, placement.size.Y).Pivot = placement.pivot;
    }

    private static SceneObject Child(SceneObject parent, string name) => parent.Children.First(child => child.Name == name);

    private void ShowLabels(bool ad, bool play)
    {
        Child(_video, AdLabelName).SetShown(ad);
        Child(_video, PlayLabelName).SetShown(play);
    }

    private void HideTile()
    {
        currentPlacement = null;
        _video.Hide();
        CrossPromotions.SetIsShowing(false);
    }
}
