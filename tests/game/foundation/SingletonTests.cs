public class SingletonTests
{
    [Fact]
    public void A_manager_that_nobody_placed_is_created_and_initialised_once_per_scene()
    {
        using var host = new HeadlessHost();
        host.AddAsset("Next.scene", "{}");
        var first = SceneBoundManager.Instance;

        Assert.Same(first, SceneBoundManager.Instance);
        Assert.Equal(("~SceneBoundManager", true, 1), (first.SceneObject.Name, first.IsActiveAndEnabled, first.initialised));

        Scenes.LoadNow("Next");
        Assert.False(SceneBoundManager.Exists);
        Assert.NotSame(first, SceneBoundManager.Instance);
    }

    [Fact]
    public void A_placed_manager_that_wakes_second_is_destroyed_as_a_duplicate()
    {
        using var host = new HeadlessHost();
        host.ExpectError("Duplicate singleton : Sleeper");
        var sleeper = new SceneObject("Sleeper");
        sleeper.SetActive(false);
        sleeper.AddComponent<SceneBoundManager>();
        var created = SceneBoundManager.Instance;

        sleeper.SetActive(true);
        host.Step();

        Assert.False(sleeper.IsAlive());
        Assert.Same(created, SceneBoundManager.Instance);
    }

    [Theory]
    [InlineData("""{ "name": "Asker", "LastingManagerAsker": {} },""", true)]
    [InlineData("", false)]
    public void A_lasting_manager_survives_with_its_root_only_when_a_request_registered_it(string asker, bool survives)
    {
        using var host = new HeadlessHost();
        host.AddAsset("Next.scene", "{}");
        var root = host.Spawn($$"""{ "name": "Root", "children": [{{asker}} { "name": "Placed", "LastingManager": {} }] }""");
        Assert.Equal(("Placed", 1), (LastingManager.Instance.SceneObject.Name, LastingManager.Instance.initialised));

        Scenes.LoadNow("Next");

        Assert.Equal((survives, survives), (root.IsAlive(), LastingManager.Exists));
    }

    [Fact]
    public void Nothing_is_created_while_a_scene_unloads_or_the_application_quits()
    {
        using var host = new HeadlessHost();
        SceneLoadingManager.sceneUnloading = true;
        Assert.Null(SceneBoundManager.Instance);

        SceneLoadingManager.sceneUnloading = false;
        Application.Shutdown();
        Assert.Null(SceneBoundManager.Instance);
    }

    [Fact]
    public void A_plain_manager_may_ask_for_itself_while_it_initialises()
    {
        using var host = new HeadlessHost();

        Assert.Same(PlainManager.Instance, Assert.Single(PlainManager.Instance.seen));
    }

    private sealed class PlainManager : PlainSingleton<PlainManager>
    {
        public readonly List<PlainManager> seen = [];

        protected override void SingletonInitialize() => seen.Add(Instance);
    }
}

public class SceneBoundManager : Singleton<SceneBoundManager>
{
    public int initialised;

    protected override void SingletonInitialize() => initialised++;
}

public class LastingManager : Singleton<LastingManager>
{
    public int initialised;

    protected override void SingletonInitialize() => initialised++;

    protected override SingletonLifeCycleType GetSingletonLifeCycleType() => SingletonLifeCycleType.LiveForever;
}

public class LastingManagerAsker : Component
{
    protected override void OnCreate() => _ = LastingManager.Instance;
}
