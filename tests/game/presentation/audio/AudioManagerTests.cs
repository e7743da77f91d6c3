/*
 * Exercises the audio manager through SoundStudio, which supplies a host, the shipped mixer and
 * two silent clips of one second. The tests start sounds, let time pass with Advance and then look
 * from two sides: Heard lists the voices that are playing and not paused, while PlayingCount and
 * IsSfxPlaying ask the manager about a play name. Checking both catches a voice that ends without
 * its count being released, or the reverse.
 */
using static SoundStudio;

public class AudioManagerTests
{
    [Fact]
    public void The_pool_grows_to_twenty_channels_and_then_takes_over_the_first()
    {
        using var studio = new SoundStudio();

        // One play more than the pool's twenty channels: ids 0 to 19 are handed out in order, then
        // channel 0 is taken over, which ends "play0".
        var ids = Enumerable.Range(0, 21).Select(i => studio.Audio.PlaySFX(A, playName: $"play{i}")).ToArray();

        Assert.Equal([.. Enumerable.Range(0, 20), 0], ids);
        Assert.False(studio.Audio.IsSfxPlaying("play0"));
        Assert.True(studio.Audio.IsSfxPlaying("play20"));
        Assert.Equal(AudioObject.NoId, studio.Audio.PlayUISound(GeneralUISoundsEnum.None));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_sound_lasts_its_real_length_at_any_speed_of_the_game(float speed)
    {
        using var studio = new SoundStudio();
        // A scale of 0 halts game time and 4 hurries it, yet the one-second clip must still be
        // there after 0.9 seconds and gone after 1.1.
        Time.Scale = speed;

        studio.Audio.PlaySFX(A, playName: "hit");
        studio.Host.Advance(0.9f);
        Assert.Equal(("a", 1), (Heard, studio.Audio.PlayingCount("hit")));

        studio.Host.Advance(0.2f);
        Assert.Equal(("", 0), (Heard, studio.Audio.PlayingCount("hit")));
    }

    [Fact]
    public void A_stopped_play_neither_releases_a_second_count_nor_cuts_a_later_loop()
    {
        using var studio = new SoundStudio();
        var id = studio.Audio.PlaySFX(A, playName: "hit");
        studio.Audio.StopSFX(id, A, "hit");

        // The loop gets the channel just freed. The stopped play would have ended after one
        // second, so advancing by two shows that its ending no longer touches the loop or its
        // count.
        Assert.Equal(id, studio.Audio.PlaySFX(A, loop: true, playName: "hit"));
        studio.Host.Advance(2);

        Assert.Equal(("a", 1), (Heard, studio.Audio.PlayingCount("hit")));
    }

    [Fact]
    public void A_scene_switch_ends_all_sound_and_every_cooldown()
    {
        using var studio = new SoundStudio();
        studio.Audio.PlayBGM(A);
        studio.Audio.PlaySFX(B, loop: true, playName: "hum");
        // Sixty seconds is far longer than the test needs, so the cooldown can only be over
        // because of the scene switch.
        studio.Audio.StartCoolDownTimer("hit", seconds: 60);

        SceneLoadingManager.Instance.LoadScene("Elsewhere");
        studio.Host.RunUntil(() => SceneLoadingManager.sceneLoaded);

        Assert.Equal("", Heard);
        Assert.False(studio.Audio.IsSfxPlaying("hum"));
        Assert.True(studio.Audio.IsCoolDownEnded("hit"));
    }

    [Fact]
    public void Volumes_are_saved_and_zero_pauses_music_but_stops_effects()
    {
        using var studio = new SoundStudio();
        studio.Audio.PlayBGM(A);
        studio.Audio.PlaySFX(B);

        (studio.Audio.BGMVolume, studio.Audio.SFXVolume) = (0, 0);
        // Heard leaves out paused voices, so paused music and a stopped effect look alike here;
        // only raising the volumes again tells them apart, when "a" returns and "b" does not.
        Assert.Equal("", Heard);
        Assert.Equal(-80, studio.Decibels("MusicVol"), 0.01);

        (studio.Audio.BGMVolume, studio.Audio.SFXVolume) = (0.5f, 1);
        Assert.Equal("a", Heard);
        Assert.Equal(0.5, Voice.Playing[0].Volume, 0.001);
        Assert.Equal(0.5f, GameSaveManager.Instance.gameSave.gameOptionData.bgmVolume);
    }

    [Fact]
    public void An_interrupted_fade_completes_once_and_a_finished_one_never_again()
    {
        using var studio = new SoundStudio();
        List<string> completed = [];

        studio.Audio.FadeInOverridedBGM("OverridedBGMVol", 1, () => completed.Add("in"));
        studio.Host.Advance(0.5f);
        studio.Audio.FadeOutOverridedBGM("OverridedBGMVol", 1, () => completed.Add("out"));
        // Starting the opposite fade halfway completes the first one at once, before the new fade
        // has run.
        Assert.Equal(["in"], completed);

        studio.Host.Advance(1.1f);
        studio.Audio.FadeInOverridedBGM("OverridedBGMVol", 1);
        Assert.Equal(["in", "out"], completed);
    }

    [Fact]
    public void Changing_the_music_fades_the_old_tune_out_before_the_new_one_in()
    {
        using var studio = new SoundStudio();

        studio.Audio.ChangeBGM(studio.Audio.PlayBGM(A), B, fadeTime: 1);
        // The fades run one after the other, a second each: at 0.75 the old tune is down to a
        // quarter, and at 2.25 the new one has reached full volume.
        studio.Host.Advance(0.75f);
        Assert.Equal("a", Heard);
        Assert.Equal(0.25, Voice.Playing[0].Volume, 0.05);

        studio.Host.Advance(1.5f);
        Assert.Equal(("b", 1), (Heard, Voice.Playing[0].Volume));
    }
}
