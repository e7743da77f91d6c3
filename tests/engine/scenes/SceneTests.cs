/*
 * Covers loading scenes, from templates with subclassed components to the order of hooks while a
 * scene wakes up. Scenes come from JSON assets added to the headless host, and HookRecorder
 * reports the hooks and lets a test act inside them. Load and LoadAsync take effect in a later
 * Step, while LoadNow finishes within the call.
 */
namespace Overleap.Engine.Tests;

public class SceneTests
{
    private const string TwoRecorders = """{ "children": [{ "name": "a", "HookRecorder": {} }, { "name": "b", "HookRecorder": {} }] }""";

    [Fact]
    public void A_subclass_takes_the_place_and_the_fields_of_a_component_of_the_template()
    {
        using var host = new HeadlessHost();
        host.AddAsset("label.template", """{ "rect": {}, "Text": { "fontSize": 77, "text": "old" } }""");

        var label = host.Spawn("""{ "template": "label", "FancyText": { "text": "new" } }""");

        // Single shows that the subclass replaced the template's Text instead of joining it. The
        // font size comes from the template, the text from the override.
        var text = Assert.IsType<FancyText>(Assert.Single(label.GetComponents<Text>()));
        Assert.Equal((77, "new"), (text.FontSize, text.Value));
    }

    [Fact]
    public void A_scene_is_whole_before_any_hook_and_can_be_made_active_before_its_first_frame()
    {
        using var host = new HeadlessHost();
        host.AddAsset("Stage.scene", TwoRecorders);
        var loading = Scenes.Active;
        var made = new List<SceneObject>();
        HookRecorder.During = hook =>
        {
            // The "or" belongs to the pattern, so the search for b applies to both hooks. If b
            // were missing in a.create, too few objects would be made and the check on their
            // scenes would fail.
            if (hook is "a.create" or "a.start" && SceneObject.Find("b") is not null)
                made.Add(new SceneObject());
        };

        Scenes.LoadAsync("Stage", LoadMode.Additive).WhenDone(() => Scenes.Active = Scenes.Find("Stage")!);
        Assert.Equal("", HookRecorder.Take());
        host.Step();

        Assert.Equal("a.create a.enable b.create b.enable a.start b.start", HookRecorder.Take());
        // The first was made before Stage became the active scene, the second after WhenDone had
        // made it so. Both belong to Stage.
        Assert.Equal(["Stage", "Stage"], made.Select(created => created.Scene!.Name));
        Assert.True(loading.IsLoaded);
    }

    [Fact]
    public void A_single_load_destroys_all_but_the_roots_that_were_kept_and_restarts_the_scene_clock()
    {
        using var host = new HeadlessHost();
        host.AddAsset("Stage.scene", TwoRecorders);
        var (kept, lost) = (new SceneObject(), new SceneObject());
        // Keeping a child keeps its whole root, which is why the test looks at the parent.
        new SceneObject("child", kept.Transform).KeepAcrossScenes();
        // Moves the clock off zero, so that the zero at the end can only come from the load.
        host.Advance(1);

        Scenes.Load("Stage");
        host.Step();

        Assert.Equal((true, false), (kept.IsAlive(), lost.IsAlive()));
        Assert.Equal(["Stage"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal(0, Time.SinceSceneLoad);
    }

    [Fact]
    public void An_object_that_a_creation_hook_destroys_never_has_a_first_frame()
    {
        using var host = new HeadlessHost();
        host.AddAsset("Stage.scene", TwoRecorders);
        HookRecorder.During = hook =>
        {
            if (hook == "a.create")
                SceneObject.Find("a")!.Destroy();
            if (hook == "b.start")
                SceneObject.Find("b")!.Destroy();
        };

        Scenes.Load("Stage");
        host.Step();

        // Destroy lets a finish its enable, then removes it before the first start. As b is
        // destroyed in its start, it has a start but no update.
        Assert.Equal("a.create a.enable b.create b.enable a.disable a.destroy b.start b.disable b.destroy", HookRecorder.Take());
    }

    [Fact]
    public void New_objects_still_join_the_waking_scene_after_one_of_its_hooks_has_loaded_another()
    {
        using var host = new HeadlessHost();
        host.AddAsset("Stage.scene", TwoRecorders);
        host.AddAsset("Overlay.scene", "{}");
        _ = Scenes.Active;
        HookRecorder.During = hook =>
        {
            // This load runs nested inside the waking of Stage. Afterwards Stage must again be the
            // scene that new objects join, as b.create then checks.
            if (hook == "a.create")
                Scenes.LoadNow("Overlay", LoadMode.Additive);
            if (hook == "b.create")
                _ = new SceneObject("made");
        };

        Scenes.LoadNow("Stage", LoadMode.Additive);

        Assert.Equal("Stage", SceneObject.Find("made")!.Scene!.Name);
    }

    [Fact]
    public void An_unknown_scene_is_logged_and_its_operation_still_ends()
    {
        using var host = new HeadlessHost();
        host.ExpectError("\"Nowhere\" does not exist");
        var operation = Scenes.LoadAsync("Nowhere", LoadMode.Single);
        host.Step();
        // Code that waits for the operation would hang if a failed load never ended.
        Assert.True(operation.IsDone);
    }

    /// <summary>
    /// Adds nothing of its own, as the test needs just a different type that derives from Text and
    /// can be named in JSON.
    /// </summary>
    private sealed class FancyText : Text;
}
