/// <summary>
/// Follows switches from one scene to another by way of a loading scene. The constructor sets up
/// three scene assets, starts in Menu and subscribes to the manager's four stages, so that heard
/// holds each stage with its target and the scenes loaded at that moment. The tests step the host
/// until the static flags or a number of frames say the switch is over. SceneDataProbe, placed on a
/// root and on its child, records what was known when it started.
/// </summary>
public sealed class SceneSwitchTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];

    public SceneSwitchTests()
    {
        host.AddAsset("Scenes/LoadingScene.scene", "{}");
        host.AddAsset("Menu.scene", """{ "children": [{ "name": "Marked", "SceneUnloadMarker": {} }] }""");
        host.AddAsset("Worlds/Pond.scene", """
            { "children": [{ "name": "Root", "SceneDataProbe": {}, "children": [{ "name": "Child", "SceneDataProbe": {} }] }] }
            """);
        Scenes.LoadNow("Menu");
        host.Step();

        Manager.PreviosuSceneUnloaded += (_, e) => Note("unloaded", e);
        Manager.SceneLoaded += (_, e) => Note("loaded", e);
        Manager.StageLoaded += (_, e) => Note("started", e);
        Manager.LoadingSceneUnloaded += (_, e) => Note("done", e);
    }

    private static SceneLoadingManager Manager => SceneLoadingManager.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_switch_passes_through_the_loading_scene_and_drops_a_second_request()
    {
        var marked = SceneObject.Find("Marked");
        // Added after the constructor's handler, this one writes its line second. It shows that
        // the old scene's objects are already dead while the unloading flag is still set.
        Manager.PreviosuSceneUnloaded += (_, _) => heard.Add($"marked {marked.IsAlive()}, unloading {SceneLoadingManager.sceneUnloading}");

        Manager.LoadScene("Worlds/Pond");
        // This request comes while the first switch is still unloading, so it is dropped: no line
        // for Menu is heard.
        Manager.LoadScene("Menu");
        host.RunUntil(() => SceneLoadingManager.sceneLoaded);

        string[] expected =
        [
            "unloaded Worlds/Pond: LoadingScene",
            "marked False, unloading True",
            "loaded Worlds/Pond: LoadingScene, Pond",
            "started Worlds/Pond: LoadingScene, Pond",
            "done Scenes/LoadingScene: Pond",
        ];
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void The_target_is_active_and_its_roots_have_their_data_before_its_first_frame()
    {
        Manager.LoadScene("Worlds/Pond", new() { ["stage"] = 3 });
        host.RunUntil(() => SceneLoadingManager.sceneLoaded);

        var firstFrames = SceneObject.FindAll<SceneDataProbe>().Select(probe => probe.firstFrame);
        // The data goes to receivers on root objects only. The child's stage stays null, which
        // formats as nothing and leaves the text ending in "with ".
        Assert.Equal(["Root in Pond with 3", "Child in Pond with "], firstFrames);
    }

    [Fact]
    public void A_request_while_the_target_loads_runs_after_it_and_wins()
    {
        Manager.LoadScene("Worlds/Pond");
        // Once unloading is over, a new request is no longer dropped but waits for the running
        // switch.
        host.RunUntil(() => !SceneLoadingManager.sceneUnloading);

        Manager.LoadScene("Menu");
        host.Step(20);

        Assert.Equal("Menu", Assert.Single(Scenes.Loaded).Name);
        // Two "done" lines show that the first switch was completed and not cut off before Menu
        // was loaded.
        Assert.Equal(2, heard.Count(note => note.StartsWith("done")));
    }

    [Fact]
    public void An_unknown_target_and_a_failing_late_handler_are_logged_and_the_switch_ends()
    {
        host.ExpectError("\"Nowhere\" does not exist");
        host.ExpectError("Scene Nowhere is invalid");
        host.ExpectError("broken handler");
        Manager.StageLoaded += (_, _) => throw new InvalidOperationException("broken handler");

        Manager.LoadScene("Nowhere");
        host.RunUntil(() => SceneLoadingManager.sceneLoaded);

        // All four stages are heard although the target is missing and a handler throws. The
        // throwing handler was added after the one that takes notes, so "started" is still
        // written.
        Assert.Equal(4, heard.Count);
        Assert.Equal((false, true), (Manager.IsSceneExist("Nowhere"), Manager.IsSceneExist("Menu")));
    }

    private void Note(string stage, SceneLoadingManager.SceneLoadingEventArgs args) =>
        heard.Add($"{stage} {args.targetSceneName}: {Scenes.Loaded.Select(scene => scene.Name).ToPrettyString()}");
}

public class SceneDataProbe : Component, ISceneDataReceiver
{
    public string firstFrame = "";

    private object? stage;

    /// <summary>
    /// The indexer throws when the key is missing, so data sent to a scene with this probe on a
    /// root must contain "stage".
    /// </summary>
    public void ReceiveSceneData(Dictionary<string, object> data) => stage = data["stage"];

    protected override void OnStart() => firstFrame = $"{SceneObject.Name} in {Scenes.Active.Name} with {stage}";
}
