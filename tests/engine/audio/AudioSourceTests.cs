/*
 * Plays a one-second clip, 100 samples at a rate of 100, and follows its voice through mixer,
 * pause and end.
 */
namespace Overleap.Engine.Tests;

public class AudioSourceTests
{
    [Fact]
    public void A_sound_lasts_its_length_in_real_time_pauses_and_follows_the_mixer()
    {
        using var host = new HeadlessHost();
        host.AddAsset(new AssetEntry("second", AudioClip.Kind, AudioClip.Encode(100, new float[100])));
        host.AddAsset("mixer.data", """{ "$type": "AudioMixer", "volumes": { "Sfx": 0 } }""");
        var source = host.Spawn("""
            { "AudioSource": { "clip": "second", "volume": 0.5, "playOnEnable": true, "group": { "mixer": "mixer", "volume": "Sfx" } } }
            """).GetComponent<AudioSource>()!;
        Time.Scale = 4;

        source.Group!.Mixer!.SetVolume("Sfx", -20);
        // -20 dB is a factor of 0.1, so 0.5 becomes 0.05.
        Assert.Equal(0.05f, Assert.Single(Voice.Playing).Volume, 1e-5);

        host.Advance(0.9f);
        source.Pause();
        host.Advance(5);
        source.Resume();
        Assert.True(source.IsPlaying);

        // Without the pause 1.1 s have played, just over the clip's length; neither the paused
        // five seconds nor Time.Scale counts.
        host.Advance(0.2f);
        Assert.Empty(Voice.Playing);
    }
}
