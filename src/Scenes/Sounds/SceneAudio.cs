/*
 * Gives a clip a SoundSource on a scene object of its own, named after the clip. Build hands seven
 * such sources to an AudioController; the bank's Coins and Stands are not among them, so they need
 * their own call to Source.
 */
namespace Bandbox.Scenes;

/// <summary>The sound sources of a scene.</summary>
public static class SceneAudio
{
    public static AudioController Build() => Marks.Host(new AudioController
    {
        buttonSound = Source(SoundBank.Button),
        GameStartCrowdSound = Source(SoundBank.GameStartCrowd),
        HomeRunSound = Source(SoundBank.HomeRun),
        BatHitSound = Source(SoundBank.BatHit),
        CatchCommentry = Source(SoundBank.Catch),
        FoulCommentry = Source(SoundBank.Foul),
        ClapsSound = Source(SoundBank.Claps),
        RunOrder = SceneOrder.Facilities,
    });

    public static SoundSource Source(SoundClip clip, bool loops = false) =>
        new SceneObject(clip.Name).Add(new SoundSource { Clip = clip, Loops = loops, RunOrder = SceneOrder.Facilities });
}
