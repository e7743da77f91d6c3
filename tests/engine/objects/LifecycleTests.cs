/*
 * Pins down when component hooks run and in what order. HookRecorder writes each hook into a
 * shared diary as "name.hook", and Take returns the entries and empties it, so each assertion
 * covers what happened since the last Take. Tests that act in the middle of a hook set During,
 * usually after creation so that it sees just the later hooks.
 */
namespace Overleap.Engine.Tests;

public class LifecycleTests
{
    [Fact]
    public void Creation_waits_for_activation_and_runs_even_on_a_disabled_component()
    {
        using var host = new HeadlessHost();
        var a = host.Spawn("""{ "name": "a", "active": false, "HookRecorder": { "enabled": false } }""");
        host.Step();
        Assert.Equal("", HookRecorder.Take());

        a.SetActive(true);
        host.Step();
        // Activation creates the component, but as it is disabled there is no enable, and the step
        // brings no start or update.
        Assert.Equal("a.create", HookRecorder.Take());

        a.GetComponent<HookRecorder>()!.Enabled = true;
        // Setting the same value again must not repeat the hook. Enable runs inside the setter, as
        // no step lies between here and the check.
        a.GetComponent<HookRecorder>()!.Enabled = true;
        Assert.Equal("a.enable", HookRecorder.Take());
        host.Step(2);
        Assert.Equal("a.start a.update a.update", HookRecorder.Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_disables_the_whole_branch_first()
    {
        using var host = new HeadlessHost();
        var a = host.Spawn("""{ "name": "a", "HookRecorder": {}, "children": [{ "name": "b", "HookRecorder": {} }] }""");
        var b = a.Transform.GetChild(0).GetComponent<HookRecorder>()!;
        var token = b.DestroyToken;
        host.Step();
        HookRecorder.Take();

        a.Destroy();
        // Destroy only marks the object, which stays alive and gets one more update before the
        // frame ends.
        Assert.True(a.IsAlive());
        host.Step(2);

        Assert.Equal("a.update b.update a.disable b.disable a.destroy b.destroy", HookRecorder.Take());
        Assert.Null(b.OrNone());
        // The name can still be read after destruction, although OrNone already gives null.
        Assert.Equal("b", b.Name);
        Assert.True(token.IsCancellationRequested);
        Assert.Null(SceneObject.FindAny<HookRecorder>());
    }

    [Fact]
    public void A_hook_that_throws_or_destroys_its_object_does_not_stop_the_others()
    {
        using var host = new HeadlessHost();
        host.ExpectError("boom");
        var objects = "abc".Select(name => new SceneObject($"{name}").AddComponent<HookRecorder>()).ToArray();
        host.Step();
        HookRecorder.Take();
        HookRecorder.During = hook =>
        {
            if (hook == "a.update")
                throw new InvalidOperationException("boom");
            // Destroying b again from within its own disable must not start a second teardown, so
            // one disable and one destroy are expected, both before c updates.
            if (hook is "b.update" or "b.disable")
                objects[1].SceneObject.DestroyNow();
        };

        host.Step();

        Assert.Equal("a.update b.update b.disable b.destroy c.update", HookRecorder.Take());
    }

    [Fact]
    public void Creation_runs_inside_the_call_that_adds_or_instantiates()
    {
        using var host = new HeadlessHost();
        var original = new SceneObject("a").AddComponent<HookRecorder>();
        Assert.Equal("a.create a.enable", HookRecorder.Take());

        original.Instantiate();
        // The copy keeps the name "a" and runs its hooks inside Instantiate, without a step.
        Assert.Equal("a.create a.enable", HookRecorder.Take());
    }

    [Fact]
    public void What_a_teardown_hook_adds_to_a_dying_branch_dies_with_it()
    {
        using var host = new HeadlessHost();
        var a = new SceneObject("a").AddComponent<HookRecorder>().SceneObject;
        var late = new List<Component>();
        HookRecorder.During = hook =>
        {
            // The count guards against acting twice, because the added recorder sits on the same
            // object and its own destroy would read "a.destroy" as well.
            if (hook == "a.destroy" && late.Count == 0)
                late.AddRange([a.AddComponent<HookRecorder>(), new SceneObject("b", a.Transform).AddComponent<HookRecorder>()]);
        };

        a.DestroyNow();
        HookRecorder.Take();
        host.Step();

        // What the teardown itself wrote was thrown away above. The newcomers must add no start or
        // update in a later frame.
        Assert.Equal("", HookRecorder.Take());
        Assert.Equal([true, true], late.Select(component => component.IsDestroyed));
    }

    [Fact]
    public void A_dying_object_cannot_be_moved_to_safety()
    {
        using var host = new HeadlessHost();
        var (pool, a) = (new SceneObject("pool"), new SceneObject("a"));
        var b = new SceneObject("b", a.Transform).AddComponent<HookRecorder>();
        // Tries the move in each teardown hook of b, and the pool must still end up empty.
        HookRecorder.During = _ => b.Transform.SetParent(pool.Transform);

        a.DestroyNow();

        Assert.Empty(pool.Transform.Children);
    }

    [Fact]
    public void Quit_is_announced_to_everyone_before_anything_is_disabled()
    {
        using var host = new HeadlessHost();
        new SceneObject("a").AddComponent<HookRecorder>().SceneObject.KeepAcrossScenes();
        new SceneObject("b").AddComponent<HookRecorder>();
        Application.Quitting += () => HookRecorder.Diary.Add("quitting");
        HookRecorder.Take();

        Application.Shutdown();

        // The event comes first, then quit for both objects. After that b is torn down with its
        // scene, and a, which was kept across scenes, goes last.
        Assert.Equal("quitting a.quit b.quit b.disable b.destroy a.disable a.destroy", HookRecorder.Take());
    }
}
