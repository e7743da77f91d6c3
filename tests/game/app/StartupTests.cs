/// <summary>
/// Runs the game's start-up headless, from the first scene to the title or to the point where it
/// gives up. Boot is used where the title is reached, and Launch where a test has to step through
/// the start itself. The callback passed to either sets up services, listeners and expected errors
/// before start-up uses them. Results are read from the analytics events, the active scene, the
/// captured error output and the host's clock, which moves only as the host is stepped.
/// </summary>
public class StartupTests
{
    [Fact]
    public void An_empty_data_folder_starts_up_to_the_title_and_reports_each_step_in_order()
    {
        string? sceneWhenInitialised = null;
        // The listener is added before start-up runs, and it notes the scene at the moment of the
        // event, which would otherwise have changed by the time Boot returns.
        using var game = HeadlessGame.Boot(_ => AppInitialization.OnAppInitialized += () => sceneWhenInitialised = Scenes.Active.Name);

        string[] steps =
        [
            "Game initialization started", "Game initialization 1", "Game initialization 2", "Asset pack extract finished",
            "Game initialization 3", "Game initialization 4", "Default asset bundles loaded", "Game config preloaded",
            "Game initialization finished", "Main scene loaded",
        ];
        // Events outside the list are filtered out, so new ones do not break the test. A listed
        // step that is missing, repeated or out of order does.
        Assert.Equal(steps, game.Events.Select(sent => sent.Name).Where(steps.Contains));
        Assert.Equal("InitScene", sceneWhenInitialised);
        Assert.Equal("test_char_1", game.Save.characterDataCollection.selectedCharacter);
        Assert.True(StageManager.Exists && GameAssetSetManager.Exists && AppController.Exists && NotificationManager.Exists);
        Assert.False(Log.Enabled);
    }

    [Fact]
    public void The_stage_manager_outlives_the_title_and_announces_the_first_stage()
    {
        using var game = HeadlessGame.Boot();
        // Single throws unless exactly one stage has order 1, so the stage table must keep that
        // number unique.
        var first = GameConfigManager.Instance.stageConfig.Single(stage => stage.order == 1);
        string? announced = null;
        // The subscription is made at the title and must still work after the stage is entered; a
        // manager replaced on the way would leave announced null.
        StageManager.Instance.OnStageEntered.Subscribe(args => announced = args.stageId);

        game.EnterStage(first.id);

        Assert.Equal((first.id, first), (announced, StageManager.Instance.currentStage));
    }

    [Fact]
    public void Neither_silent_analytics_nor_a_throwing_listener_keeps_the_title_away()
    {
        using var game = HeadlessGame.Boot(host =>
        {
            host.ExpectError("app-analytics service timed out");
            host.ExpectError("listener broke");
            Application.IsDevelopmentBuild = true;
            PlatformServices.AppAnalytics = new SilentAnalytics();
            AppInitialization.OnAppInitialized += () => throw new InvalidOperationException("listener broke");
        });

        // Start-up waits about five seconds for the dependency check before going on without
        // analytics, and no events are sent to the service after that.
        Assert.InRange(Time.UnscaledNow, 5, 6);
        Assert.Empty(((AnalyticsRecorder)PlatformServices.AppAnalytics).Events);
        Assert.True(Log.Enabled);
    }

    [Fact]
    public void A_pack_that_never_arrives_is_given_ten_twenty_and_forty_seconds()
    {
        using var errors = new CapturedErrorOutput();
        using var game = LaunchWithPack(new TaskCompletionSource<(AssetDeliveryErrorCode, AssetBundle?)>().Task);

        // The seconds are running totals: the tries last 10, 20 and 40 seconds, so they end at 10,
        // 30 and 70. The try's number is found in the event's "count" parameter, and events
        // without one give null and do not match.
        foreach (var (count, seconds) in new[] { ("0", 10), ("1", 30), ("2", 70) })
        {
            game.Host.RunUntil(() => game.Events.Any(sent => sent.Parameters.GetValueOrDefault("count") == count));
            Assert.InRange(Time.UnscaledNow, seconds, seconds + 0.5f);
        }

        game.Host.Advance(1);
        // The step is reported as finished even though no pack came; the failure over missing
        // bundles follows later.
        Assert.Contains(game.Events, sent => sent.Name == "Asset pack extract finished");
    }

    [Fact]
    public void A_pack_that_keeps_failing_is_tried_three_times_and_the_player_is_told()
    {
        using var errors = new CapturedErrorOutput();
        // The answer is a completed task, so no try has to wait for its time limit and three
        // failures fit into one second.
        using var game = LaunchWithPack(Task.FromResult((AssetDeliveryErrorCode.NetworkError, (AssetBundle?)null)));

        game.Host.Advance(1);

        var failures = game.Events.Where(sent => sent.Name == "RetrieveAssetBundleAsync error");
        Assert.Equal(["NetworkError", "NetworkError", "NetworkError"], failures.Select(sent => sent.Parameters["ErrorCode"]));
        Assert.Equal(("InitScene", false), (Scenes.Active.Name, AppInitialization.AppInitialized));
        Assert.StartsWith("Overleap could not start: ", errors.Text);
        Assert.True(SceneObject.FindAny<AppInitialization>()!.failureNotice!.ActiveInHierarchy);
    }

    [Fact]
    public void A_half_written_bundle_folder_stops_start_up_although_its_manifest_loads()
    {
        using var errors = new CapturedErrorOutput();
        using var folder = new DataFolder();
        // A full start fills the folder and is disposed at once, leaving bundle files on disk for
        // the second start to find.
        HeadlessGame.Boot(dataFolder: folder.Path).Dispose();
        // The largest file is taken so that a bundle is hit and the manifest still loads.
        var blocked = Directory.GetFiles(Path.Combine(folder.Path, AssetBundleManager.BASE_PATH)).MaxBy(file => new FileInfo(file).Length)!;
        File.Delete(blocked);
        // A directory now has the bundle's name, so a file can be neither read nor written at that
        // path and unpacking again cannot repair it.
        Directory.CreateDirectory(blocked);

        using var game = HeadlessGame.Launch(dataFolder: folder.Path);
        game.Host.ExpectError("Asset pack extract error:");
        game.Host.ExpectError("could not be unpacked");
        game.Host.Advance(1);

        Assert.Equal(("InitScene", false), (Scenes.Active.Name, AppInitialization.AppInitialized));
        Assert.Contains("could not be unpacked", errors.Text);
    }

    [Fact]
    public void Loading_the_first_scene_again_starts_up_again_with_the_same_managers()
    {
        using var game = HeadlessGame.Boot();
        // The first scene brings its managers along a second time. The newcomers are reported as
        // duplicates and the existing ones stay.
        game.Host.ExpectError("Duplicate singleton");
        var stages = StageManager.Instance;

        Scenes.Load(AppInitialization.InitSceneName);
        // Two frames pass before the wait, because the title is the scene being left as well as
        // the one awaited.
        game.Host.Step(2);
        game.WaitForScene(AppInitialization.NextSceneName);

        Assert.Same(stages, StageManager.Instance);
        Assert.Equal(2, game.Events.Count(sent => sent.Name == "Main scene loaded"));
    }

    /// <summary>Without the pack there are no bundles, so start-up fails once the tries are over.</summary>
    private static HeadlessGame LaunchWithPack(Task<(AssetDeliveryErrorCode, AssetBundle?)> answer) => HeadlessGame.Launch(host =>
    {
        host.ExpectError("could not be unpacked");
        AssetBundleManager.Instance.PackService = new FixedPackService(answer);
    });

    /// <summary>
    /// Gives the same task to every try, so one answer decides them all: a task that never ends
    /// tests the time limits, and a finished error tests the count.
    /// </summary>
    private sealed class FixedPackService(Task<(AssetDeliveryErrorCode, AssetBundle?)> answer) : IAssetPackService
    {
        public Task<(AssetDeliveryErrorCode Error, AssetBundle? Bundle)> RetrieveAsync(string packName) => answer;

        public Task RemoveAsync(string packName) => Task.CompletedTask;
    }

    private sealed class SilentAnalytics : AnalyticsRecorder, IAppAnalytics
    {
        public object DefaultApp => this;

        /// <summary>
        /// The callback is never invoked, which leaves the caller waiting until its own time limit.
        /// </summary>
        public void CheckDependencies(Action<DependencyStatus> completed) { }
    }
}
