/*
 * Checks the components that play sounds on behalf of scene objects: effect and music players,
 * panel music, a global board of named sounds, animator states and buttons. Each test spawns an
 * object from an inline description inside a SoundStudio, sets it off by a call, a change of state
 * or the pointer, and lets time pass. Results are read from the voices themselves, so the tests
 * judge what is heard and not how a component keeps its records.
 */
using static SoundStudio;

public class SoundPlayerTests
{
    /// <summary>
    /// The plays are 0.05 seconds apart and the count is taken half a second later, while a
    /// one-second clip would still sound. The first row shows a default limit of one; maxPlay 0
    /// lifts it, and a cooldown or replaceLast brings the count back to one.
    /// </summary>
    [Theory]
    [InlineData("is3D: false", 1)]
    [InlineData("is3D: false, maxPlay: 0", 2)]
    [InlineData("is3D: false, maxPlay: 0, cooldown: 1", 1)]
    [InlineData("is3D: false, maxPlay: 0, replaceLast: true", 1)]
    [InlineData("is3D: false, maxPlay: 0, duration: 0.1", 1)]
    [InlineData("followObject: false, maxPlay: 0", 2)]
    public void The_rules_of_a_setup_limit_how_often_it_is_heard_at_once(string rules, int voices)
    {
        using var studio = new SoundStudio();
        var player = studio.Add<PlaySFX>($"sfxSetups: [{{ clips: ['a'], {rules} }}]");

        player.Play("a");
        studio.Host.Advance(0.05f);
        player.Play("a");
        studio.Host.Advance(0.5f);

        Assert.Equal(voices, Voice.Playing.Count);
    }

    [Fact]
    public void A_sound_on_the_objects_own_source_can_be_stopped_and_has_a_cooldown()
    {
        using var studio = new SoundStudio();
        var player = studio.Add<PlaySFX>("playOnCreate: true, sfxSetups: [{ clips: ['a'], loop: true, cooldown: 1 }]");
        Assert.Equal("a", Heard);

        player.StopLast();
        // The cooldown began with the play on creation and stopping the sound does not clear it,
        // so this play is refused until a second has passed.
        player.Play(0);
        Assert.Equal("", Heard);

        studio.Host.Advance(1.1f);
        player.Play(0);
        Assert.Equal("a", Heard);

        player.SceneObject.DestroyNow();
        // The clip loops, so it would never end by itself; destroying its object must both silence
        // it and release its count.
        Assert.Equal(("", 0), (Heard, studio.Audio.PlayingCount("a")));
    }

    [Fact]
    public void Override_music_fades_in_and_stops_only_when_it_has_faded_out()
    {
        using var studio = new SoundStudio();
        var player = studio.Add<PlayBGM>(
            "playOnEnable: true, stopOnDisable: true, sfxSetups: [{ clips: ['a'], loop: true, mixerGroup: 'audio/OverridedBGM' }]");

        studio.Host.Advance(2.5f);
        // Half volume after 2.5 seconds means that the fade-in takes five.
        Assert.Equal(0.5, Voice.Playing[0].Volume, 0.02);

        player.Enabled = false;
        // The fade-out also takes about five seconds, although it starts from half volume: the
        // music is still there at 4.8 and gone at 5.2.
        studio.Host.Advance(4.8f);
        Assert.Equal("a", Heard);
        studio.Host.Advance(0.4f);
        Assert.Equal("", Heard);
    }

    [Fact]
    public void A_panels_music_plays_while_it_is_shown()
    {
        using var studio = new SoundStudio();
        var panel = studio.Host.Spawn("""
            { template: 'ui/page', ViewPanel: {}, PlayPanelBGM: { sfxSetups: [{ name: 'bgm', clips: ['a'], loop: true }] } }
            """).GetComponent<ViewPanel>()!;

        panel.Show(true);
        // Two seconds is twice the clip's length, so music is still heard only because it loops.
        studio.Host.Advance(2);
        Assert.Equal("a", Heard);

        panel.Show(false);
        studio.Host.Advance(2);
        Assert.Equal("", Heard);
    }

    [Fact]
    public void The_global_board_plays_by_name_stops_by_id_and_ignores_other_names()
    {
        using var studio = new SoundStudio();
        var board = studio.Host.Spawn("{ GlobalSFX: {}, PlaySFX: { sfxSetups: ['a', 'b'] } }").GetComponent<GlobalSFX>()!;

        var first = board.PlaySFX("a");
        board.PlaySFX("b");
        // No setup is called "c", so this adds no voice. Stopping by the first id then leaves "b"
        // alone.
        board.PlaySFX("c");
        board.StopSfx(first);

        Assert.Equal(("b", true, false), (Heard, board.Contains("a"), board.Contains("c")));
    }

    [Fact]
    public void The_sounds_of_animator_states_play_once_for_each_enabling()
    {
        using var studio = new SoundStudio();
        var owner = studio.Host.Spawn("""
            { Animator: { states: {
                Rest: {},
                Hop: { length: 0.1, when: 'Hop', next: 'Rest', behaviours: [{ $type: 'AnimatorStateMachineBehaviour', state: 'Hop' }] } } },
              AnimatorStatePlaySFX: { sfxSetups: [
                { name: 'enter_Hop', clips: ['a'], is3D: false, maxPlay: 0 }, { name: 'Hop', clips: ['b'], is3D: false, maxPlay: 0 }] } }
            """);
        // The advance outlasts the 0.1 second state, so the animator is back in Rest before the
        // next trigger.
        void Hop()
        {
            owner.GetComponent<Animator>()!.SetTrigger("Hop");
            studio.Host.Advance(0.2f);
        }

        Hop();
        Hop();
        // maxPlay 0 sets no limit and the clips outlast both hops, so a repeat would show up here
        // as "a b a b".
        Assert.Equal("a b", Heard);

        owner.SetActive(false);
        owner.SetActive(true);
        Hop();
        // Enabling the object again allows one more round. The first two voices are still
        // sounding, since only 0.6 seconds have passed and disabling did not cut them.
        Assert.Equal("a b a b", Heard);
    }

    [Fact]
    public void A_button_released_after_the_pointer_left_it_makes_no_release_sound()
    {
        using var studio = new SoundStudio();
        studio.Host.Spawn("""
            { rect: {}, Canvas: {}, Raycaster: {}, children: [
              { rect: { anchor: 'bottom-left', size: 200 }, Image: {}, PlayButtonSfx: { releaseSoundClip: 'b' } }] }
            """);
        studio.Host.Step();

        studio.Host.Press(new Vector2(100));
        Assert.Equal("press", Heard);
        // The button covers 200 by 200 pixels from the bottom left corner, so 100 lies on it and
        // 500 well outside.
        studio.Host.Move(new Vector2(500));
        studio.Host.Release(new Vector2(500));
        Assert.DoesNotContain("b", Heard);

        studio.Host.Click(new Vector2(100));
        // Only the end of the text is compared, because press sounds may still be heard before the
        // release sound.
        Assert.EndsWith("b", Heard);
    }
}
