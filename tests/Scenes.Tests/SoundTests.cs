/*
 * Checks the game's sound clips sample by sample for loudness, clean endings and a mix that stays
 * within full scale.
 */
namespace Bandbox.Scenes.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleAndEndsWithoutAClick()
    {
        foreach (var clip in SoundBank.All)
        {
            Assert.All(clip.Samples, sample => Assert.True(float.IsFinite(sample)));
            Assert.InRange(MathF.Sqrt(clip.Samples.Average(sample => sample * sample)), 0.01f, 0.2f);
            // Stands has to meet its own first sample, as a loop does; the others must end near
            // silence.
            Assert.InRange(clip.Samples[^2] - (clip == SoundBank.Stands ? clip.Samples[0] : 0), -0.02f, 0.02f);
        }
    }

    [Fact]
    public void TheLoudestMomentOfAMatchDoesNotClip()
    {
        const int CheerDelay = SoundClip.SampleRate / 10 * 2;
        var (crack, cheer, stands) = (SoundBank.BatHit.Samples, SoundBank.HomeRun.Samples, SoundBank.Stands.Samples);
        // The cheer starts 0.2 seconds after the crack, and past the crack's end the default adds
        // zero.
        var loudest = cheer.Select((sample, i) => MathF.Abs(sample + crack.ElementAtOrDefault(i + CheerDelay))).Max();
        Assert.InRange(MathF.Max(loudest, crack.Max(MathF.Abs)) + stands.Max(MathF.Abs), 0, 1);
    }
}
