/*
 * Turns a sound type into one of the sources assigned to its fields and plays that, so callers
 * name a sound and never handle its source.
 */
namespace Bandbox.Game;

/// <summary>Plays the game's fixed set of sounds.</summary>
public sealed class AudioController : GenericSingleton<AudioController>
{
    public enum SoundType { Button, GameStartCrowd, HomeRun, BatHit, CatchCommentry, FoulCommentry, Claps }

    public required SoundSource buttonSound, GameStartCrowdSound, HomeRunSound, BatHitSound, CatchCommentry, FoulCommentry, ClapsSound;

    public void PlayButtonSound() => PlaySound(SoundType.Button);

    public void PlaySound(SoundType type) => SourceOf(type)?.Play();

    /// <summary>
    /// A new SoundType needs its own arm here: without one it falls through to null, and PlaySound
    /// quietly does nothing.
    /// </summary>
    private SoundSource? SourceOf(SoundType type) => type switch
    {
        SoundType.Button => buttonSound,
        SoundType.GameStartCrowd => GameStartCrowdSound,
        SoundType.HomeRun => HomeRunSound,
        SoundType.BatHit => BatHitSound,
        SoundType.CatchCommentry => CatchCommentry,
        SoundType.FoulCommentry => FoulCommentry,
        SoundType.Claps => ClapsSound,
        _ => null,
    };
}
