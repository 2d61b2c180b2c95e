using VKP.Core.Logging;
using VKP.Core.Modules;

namespace VKP.CrossPromotions;

/// <summary>The module that puts the promotion tile under the service manager and tells it where the player is.</summary>
public sealed class CrossPromotions : CrossPromotions_Core
{
    public const string DefaultTemplate = "Promotions";

    /// <summary>The name of a template that brings its own <see cref="PromotionManager"/>.</summary>
    public string? promotionsTemplate;

    public PromotionManager? promotionManager;
    public bool disableLabel;

    public static string? CurrentLocation => PromotionManager.CurrentSceneLocation;

    public static void SetIsShowing(bool isShowing) => IsShowing = isShowing;

    public override void Init(VKPManager manager)
    {
        base.Init(manager);
        promotionManager = Stage.FindAll<PromotionManager>().FirstOrDefault() ?? CreateTile(manager.SceneObject);
        promotionManager.promoConfig = this;
        promotionManager.Init();
    }

    public override void RegisterLocation(string? location)
    {
        VKLog.VKP.Log("Current Location " + location);
        promotionManager?.RegisterSceneLocation(location);
    }

    protected override void OnActivate() => Instance = this;

    private PromotionManager CreateTile(SceneObject parent)
    {
        var template = promotionsTemplate ?? DefaultTemplate;
        var tile = Templates.Create(template, parent) ?? throw new InvalidOperationException($"There is no template '{template}'.");
        return tile.Find<PromotionManager>() ?? tile.Add(new PromotionManager());
    }
}
