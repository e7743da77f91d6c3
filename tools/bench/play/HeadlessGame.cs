/// <summary>The whole game with its real content, started from the first scene as the executable starts it, but with no window.</summary>
public sealed class HeadlessGame : IDisposable
{
    private HeadlessGame(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public GameSave Save => GameSaveManager.Instance.gameSave;

    /// <summary>The latest events that reached the event-analytics service, a frame after they were sent.</summary>
    public IReadOnlyCollection<AnalyticsEvent> Events => ((AnalyticsRecorder)PlatformServices.EventAnalytics).Events;

    /// <summary>Starts the game and runs it as far as the title scene.</summary>
    /// <param name="prepare">Runs before the first scene loads: the place to add assets, replace services or edit the save.</param>
    /// <param name="dataFolder">Keeps the player's data, so that a second boot is a restart. Temporary by default.</param>
    /// <param name="lessons">Lets the lessons of the first stages run. By default a new player starts with them done.</param>
    public static HeadlessGame Boot(Action<HeadlessHost>? prepare = null, string? dataFolder = null, int seed = 1, bool lessons = false)
    {
        var game = Launch(prepare, dataFolder, seed, lessons);
        game.WaitForScene(AppInitialization.NextSceneName);
        return game;
    }

    /// <summary>As <see cref="Boot"/>, but without stepping a frame.</summary>
    public static HeadlessGame Launch(Action<HeadlessHost>? prepare = null, string? dataFolder = null, int seed = 1, bool lessons = false)
    {
        var host = HeadlessHost.WithContent(dataFolder);
        if (!lessons)
            PreparedSave.WriteWithLessonsDone(Application.PersistentDataPath);
        prepare?.Invoke(host);
        GameLauncher.Launch(seed);
        return new HeadlessGame(host);
    }

    /// <summary>Steps until the scene is the active one and the switch to it is over.</summary>
    public void WaitForScene(string name)
    {
        Host.RunUntil(() => Scenes.Active.Name == name && SceneLoadingManager.sceneLoaded);
        Host.Step();
    }

    /// <summary>Enters a stage whatever the player's progress, and waits for its scene.</summary>
    public void EnterStage(string stageId)
    {
        if (!Host.Run(StageManager.Instance.EnterStage(new StageArgs { stageId = stageId }, checkCondition: false)))
            throw new InvalidOperationException($"The game refused to enter {stageId}.");

        WaitForScene(StageManager.StageSceneName);
    }

    /// <summary>The parameters of the one analytics event of this name, once it has had time to arrive.</summary>
    public IReadOnlyDictionary<string, string> Reported(string eventName)
    {
        Host.Step(2);
        return Events.Single(sent => sent.Name.Replace('_', ' ') == eventName).Parameters;
    }

    /// <summary>Quits the game, which saves, and fails if the log holds an error that nobody expected.</summary>
    public void Dispose() => Host.Dispose();
}
