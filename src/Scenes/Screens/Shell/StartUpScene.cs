/*
 * Registers a builder for the start-up scene, which SceneLoader holds under the scene's name.
 * Build lays down the splash, adds the scene handler and the loading overlay, and then makes the
 * privacy dialog. Accepting goes to the handler, while the policy button and the panel itself
 * belong to the LoadingManager.
 */
namespace Bandbox.Scenes;

/// <summary>The first scene: the logo, and the privacy policy until it is accepted.</summary>
internal static class StartUpScene
{
    private const string Summary =
        "Bandbox keeps your name, progress and settings on this device. The privacy policy tells you what is stored and what is sent. Please accept it to play.";

    public static void Register() => SceneLoader.Register(SceneNames.StartUp, Build);

    private static void Build()
    {
        var canvas = Canvas.Create("Start-up").SceneObject;
        LoadingOverlay.AddSplash(canvas);
        var router = canvas.Add(new LoadingSceneHandler());
        var loader = LoadingOverlay.Build();

        var privacy = canvas.AddDialog("WELCOME", 760, 290);
        // White leaves the backdrop's own colours unchanged where the dialog's ground had a tint.
        var ground = privacy.Root.Get<Image>().Tinted(Color.White);
        (ground.Picture, ground.Fit) = (MenuArt.Backdrop, ImageFit.Cover);
        // The splash logo reaches down to y = -114 and would run into the card, whose top is at
        // -35. This smaller one ends at 31, clear of it.
        privacy.Root.AddImage(MenuArt.Logo).At(0, 186, 580, 310);
        privacy.Card.At(Anchor.Centre, 0, -180, 760, 290);
        privacy.Card.AddParagraph(Summary, 23).Inset(40, 120, 40, 52);
        privacy.Card.AddButton("PRIVACY POLICY", ButtonStyle.Quiet, loader.OpenPrivacyPolicy, size: 24).At(Anchor.Bottom, -150, 72, 270, 76);
        privacy.Card.AddButton("ACCEPT", ButtonStyle.Primary, router.OnAcceptPolicy, Icons.Check, 32).At(Anchor.Bottom, 150, 72, 270, 76);
        loader.privacyPanel = privacy.Root;
    }
}
