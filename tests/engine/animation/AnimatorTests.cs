/*
 * Drives an Animator through a small creature with the states Idle, Attack and Dead, and checks
 * its transitions, events, poses and errors. Spawn registers the shared controller and builds the
 * object; clip events and NotingBehaviour both write into the Notebook beside the Animator, so one
 * list shows the order of entering, events and leaving. Requests such as SetTrigger take effect at
 * the next update, so a test makes them first and then calls Step or Advance on the host.
 */
namespace Overleap.Engine.Tests;

public sealed class AnimatorTests
{
    /// <summary>
    /// Keys of tracks and events are fractions of the state's length, and Idle, which states none,
    /// lasts one second. Scale tracks multiply the rest pose and position tracks add to it: Body
    /// rests at scale 3 and y 2, so Idle peaks at 6 and Dead ends at y 1.
    /// </summary>
    private const string Creature = """
        { "$type": "AnimatorController", "bools": { "Alive": true }, "states": {
            "Idle": { "loop": true, "tracks": { "Body:scale": [1, 2, 1] }, "events": { "0.5": "Note breath" } },
            "Attack": { "length": 0.05, "when": "Attack Alive", "next": "Idle", "events": { "0.4": "Note hit", "1": "Note done" },
                        "behaviours": [{ "$type": "NotingBehaviour" }] },
            "Dead": { "length": 0.5, "when": "!Alive", "to": { "Idle": "Alive" },
                      "tracks": { "Body:y": [0, -1], "*:alpha": [1, 0], "Eye:active": { "0": true, "0.9": false } } } } }
        """;

    [Fact]
    public void A_trigger_set_as_a_bool_acts_at_the_next_update_and_is_consumed()
    {
        using var host = new HeadlessHost();
        Animator animator = Spawn(host);
        animator.SetBool("Attack", true);
        // Taking the trigger back before an update cancels it, and the unknown names below are
        // ignored without an exception.
        animator.SetBool("Attack", false);
        animator.SetTrigger("Unknown");
        animator.Play("Unknown");
        host.Step();
        Assert.True(animator.CurrentState.IsName("Idle"));

        animator.SetBool("Attack", true);
        Assert.True(animator.CurrentState.IsName("Idle"));
        host.Step();
        Assert.True(animator.CurrentState.IsName("Base Layer.Attack"));
        Assert.False(animator.GetBool("Attack"));

        // Attack lasts 0.05 s, so it runs out and hands over to Idle, whose own event at 0.5 s is
        // not reached yet.
        host.Advance(0.2f);
        Assert.Equal(["enter", "hit", "done", "exit"], Notes(animator));
        Assert.True(animator.CurrentState.IsName("Idle"));
    }

    [Fact]
    public void An_object_that_was_put_away_comes_back_without_the_requests_of_its_last_use()
    {
        using var host = new HeadlessHost();
        Animator animator = Spawn(host);
        host.Step();
        // Left standing, either request would take the creature out of Idle at the next update.
        // Switching the object off and on must drop both and set Alive back to true.
        animator.SetBool("Alive", false);
        animator.Play("Attack");

        animator.SceneObject.SetActive(false);
        animator.SceneObject.SetActive(true);
        host.Step();

        Assert.Equal("Idle", animator.CurrentState.Name);
    }

    [Fact]
    public void No_clip_event_is_lost_at_four_times_speed()
    {
        using var host = new HeadlessHost();
        Animator animator = Spawn(host, """ "Idle": { "length": 0.02 } """);
        Time.Scale = 4f;
        animator.SetTrigger("Attack");

        // A step is 1/60 s, at scale 4 about 0.067 s, which is longer than all of Attack. The same
        // span holds 3.3 loops of the 0.02 s Idle, so its middle is passed three times.
        host.Step(2);
        Assert.Equal(["enter", "hit", "done", "exit", "breath", "breath", "breath"], Notes(animator));
    }

    [Fact]
    public void A_one_shot_that_is_cut_short_still_calls_its_events()
    {
        using var host = new HeadlessHost();
        Animator animator = Spawn(host);
        animator.SetTrigger("Attack");
        host.Step();

        // One step covers a third of Attack, short of hit at 0.4. Leaving for Dead must still call
        // hit and done, and do so before exit, or game logic hung on them would be skipped.
        animator.SetBool("Alive", false);
        host.Step();
        Assert.Equal(["enter", "hit", "done", "exit"], Notes(animator));
    }

    [Fact]
    public void A_last_pose_is_held_while_time_passes_one_and_the_next_state_returns_it_to_rest()
    {
        using var host = new HeadlessHost();
        Animator animator = Spawn(host);
        Transform body = animator.Transform.Find("Body")!;
        var eye = body.Find("Eye")!.GetComponent<SpriteRenderer>()!;

        animator.SetBool("Alive", false);
        // Dead lasts 0.5 s, so after a second the normalized time is 2 while the pose stays at the
        // last keys: y is 2 - 1 = 1, Eye is transparent through the * track and inactive since
        // 0.9.
        host.Advance(1f);
        Assert.Equal(2f, animator.CurrentState.NormalizedTime, 0.01f);
        Assert.Equal((new Vector3(5f, 1f, 0f), 0f, false), (body.LocalPosition, eye.Color.A, eye.SceneObject.ActiveSelf));

        animator.SetBool("Alive", true);
        host.Advance(0.2f);
        Assert.Equal((new Vector3(5f, 2f, 0f), 1f, true), (body.LocalPosition, eye.Color.A, eye.SceneObject.ActiveSelf));

        // Idle has no position track, so the animator must leave a position set by other code
        // alone.
        body.LocalPosition = Vector3.Zero;
        host.Step();
        Assert.Equal(Vector3.Zero, body.LocalPosition);
    }

    [Fact]
    public void Disabling_freezes_the_pose_and_rebinding_restores_it()
    {
        using var host = new HeadlessHost();
        Animator animator = Spawn(host);
        Transform body = animator.Transform.Find("Body")!;
        host.Advance(0.5f);

        animator.Enabled = false;
        // Time spent disabled does not count. The scale stays at 3 * 2 = 6, and the next quarter
        // second leads to 0.75 of Idle, where it is 3 * 1.5 = 4.5.
        host.Advance(0.25f);
        Assert.Equal(6f, body.LocalScale.X, 0.01f);
        animator.Enabled = true;
        host.Advance(0.25f);
        Assert.Equal(4.5f, body.LocalScale.X, 0.01f);

        animator.Rebind();
        Assert.Equal((3f, 0f), (body.LocalScale.X, animator.CurrentState.NormalizedTime));
    }

    [Fact]
    public void A_creature_adds_tracks_to_a_shared_state_and_idles_without_allocating()
    {
        using var host = new HeadlessHost();
        // These fields are laid over the shared Idle, which keeps its scale track. After one
        // second of four, Eye is halfway to its key at 0.5, and inQuad gives 8 * 0.25 = 2. The
        // object has no Tail, and that track is passed over.
        Animator animator = Spawn(host, """ "Idle": { "length": 4, "tracks": { "Eye:x": { "0": 0, "0.5 inQuad": 8 }, "Tail:y": 1 } } """);
        host.Advance(0.5f);

        // The Advance above has already paid for first-use allocations, so the 30 steps are
        // measured alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(2f, animator.Transform.Find("Body/Eye")!.LocalPosition.X, 0.01f);
        Assert.Equal(4.5f, animator.Transform.Find("Body")!.LocalScale.X, 0.01f);
    }

    [Fact]
    public void Sprite_frames_share_the_length_evenly()
    {
        using var host = new HeadlessHost();
        Animator animator = Spawn(host);
        Sprite[] frames = [new(Texture.White), new(Texture.White)];
        // Two frames share the default second, changing at 0.5: 0.4 shows the first and 0.8 the
        // second. Attack has no sprites, so Eye then returns to its rest value, which is no
        // sprite.
        animator.states["Idle"] = new AnimatorState { sprites = { ["Eye"] = frames } };
        var eye = animator.GetComponentInChildren<SpriteRenderer>()!;

        host.Advance(0.4f);
        Assert.Same(frames[0], eye.Sprite);
        host.Advance(0.4f);
        Assert.Same(frames[1], eye.Sprite);
        animator.SetTrigger("Attack");
        host.Step();
        Assert.Null(eye.Sprite);
    }

    [Theory]
    [InlineData(""" "tracks": { "Body:scael": 1 } """, "Body:scael")]
    [InlineData(""" "tracks": { "Body:x": { "1 outBak": 1 } } """, "outBak")]
    [InlineData(""" "events": { "1.5": "Note" } """, "1.5")]
    public void A_misspelt_state_is_refused_with_its_file(string fields, string culprit)
    {
        using var host = new HeadlessHost();
        // The faulty fields arrive with the spawned text, not with the controller, so the message
        // must hold Spawned as well as the bad word.
        var error = Assert.Throws<ContentException>(() => Spawn(host, $$""" "Idle": { {{fields}} } """));
        Assert.Contains(culprit, error.Message);
        Assert.Contains("Spawned", error.Message);
    }

    private static List<string> Notes(Animator animator) => animator.GetComponent<Notebook>()!.Notes;

    private static Animator Spawn(HeadlessHost host, string ownStates = "")
    {
        host.AddAsset("creature.data", Creature);
        return host.Spawn($$"""
            { "Animator": { "controller": "creature", "states": { {{ownStates}} } }, "Notebook": {}, "children": [
                { "name": "Body", "position": [5, 2], "scale": 3, "children": [{ "name": "Eye", "SpriteRenderer": {} }] }] }
            """).GetComponent<Animator>()!;
    }
}

public sealed class Notebook : Component
{
    public List<string> Notes { get; } = [];

    /// <summary>
    /// Clip events call this by name, with the rest of the event's text as the argument: "Note hit"
    /// adds hit. Renaming it breaks the controller text.
    /// </summary>
    public void Note(string word) => Notes.Add(word);
}

/// <summary>
/// Created from its $type name in the creature's Attack state.
/// </summary>
public sealed class NotingBehaviour : StateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        animator.GetComponent<Notebook>()!.Note("enter");

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        animator.GetComponent<Notebook>()!.Note("exit");
}
