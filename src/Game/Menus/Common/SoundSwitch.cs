namespace Bandbox.Game;

/// <summary>The pair of sound buttons, of which one shows at a time, on the settings page and in the pause menu.</summary>
public sealed record SoundSwitch(SceneObject soundOn, SceneObject soundOff)
{
    private static bool IsOn => GameData.GetSound() <= 0;

    public static void ApplyVolume() => SoundSource.MasterVolume = IsOn ? 1 : 0;

    public void CheckSound()
    {
        soundOn.SetShown(IsOn);
        soundOff.SetShown(!IsOn);
        ApplyVolume();
    }

    public void Flip()
    {
        AudioController.Instance.PlayButtonSound();
        GameData.SetSound(IsOn ? 1 : 0);
        CheckSound();
        SelectSound();
    }

    private void SelectSound() => Focus.Set(IsOn ? soundOn : soundOff);
}
