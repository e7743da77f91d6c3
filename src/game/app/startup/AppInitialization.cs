/*
 * Drives startup from OnCreate, which prepares the save and then launches InitializeGame without
 * waiting for it. That method runs the stages strictly in order: services, asset extraction, asset
 * loading, then the hand-over to the title scene. Trouble with analytics, the social service or an
 * extraction try is logged and passed over, while an exception that escapes a stage ends startup
 * in ReportFailure. AppInitialized turns true only in the last stage, and other code uses it to
 * tell whether startup is complete.
 */
using Pemberlux.Halvex;

/// <summary>Starts the services, unpacks and loads the assets, and hands over to the title scene.</summary>
public class AppInitialization : Component
{
    public const string InitSceneName = "InitScene";
    public const string NextSceneName = "TitleScene";

    private const int TargetFrameRate = 60;
    private const string DefaultBundleTag = "default";

    /// <summary>How many tries the extraction gets, whether they time out or fail.</summary>
    private const int retryCount = 3;

    private static readonly TimeSpan AnalyticsTimeout = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan FirstExtractionTimeout = TimeSpan.FromSeconds(10);

    /// <summary>An inactive object that tells the player when the game cannot start.</summary>
    public SceneObject? failureNotice;

    /// <summary>
    /// Dropping the subscribers along with the flag keeps handlers from an earlier run from being
    /// called in the next.
    /// </summary>
    static AppInitialization() => StaticState.OnReset(() =>
    {
        AppInitialized = false;
        OnAppInitialized = null;
    });

    /// <summary>Raised once, just before the title scene is loaded.</summary>
    public static event Action? OnAppInitialized;

    public static bool AppInitialized { get; private set; }

    /// <summary>
    /// Catches its own failures, because OnCreate does not await it and its catch would miss
    /// anything thrown after the first await.
    /// </summary>
    public async Task InitializeGame()
    {
        try
        {
            await StartServices();
            await ExtractAssetPack();
            await LoadAssets();
            Finish();
        }
        catch (Exception exception)
        {
            ReportFailure(exception);
        }
    }

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();

        // Taken off first, because the first scene can be loaded again.
        FrameTask.UnobservedFailure -= Log.Exception;
        FrameTask.UnobservedFailure += Log.Exception;
        try
        {
            // An exception from preparing the save is caught below, so InitializeGame is then not
            // started.
            GameSaveManager.Instance.InitializeNewSave();
            InitializeGame().Forget();
        }
        catch (Exception exception)
        {
            ReportFailure(exception);
        }
    }

    protected override void OnDestroy() => AppInitialized = false;

    private void ReportFailure(Exception exception)
    {
        Log.Error($"{exception.Message} {exception.StackTrace}");

        // The log is off in a release build.
        Console.Error.WriteLine("Overleap could not start: " + exception.Message);
        // The notice is optional; without one the player sees only the console message.
        failureNotice.OrNone()?.SetActive(true);
    }

    private static async Task StartServices()
    {
        // Comes first because RunOnMainThread logs an error when it is called before the
        // dispatcher exists.
        HalvexDispatcher.Initialize();
        await FrameTask.NextFrame();
        Log.Info($"Version :{GameVersions.Instance.AppVersion} Build Number: {GameVersions.Instance.BuildNumber}");
        await WaitForAppAnalytics();

        AnalyticsUtils.LogEvent("Game initialization started");
        FrameLoop.TargetFrameRate = TargetFrameRate;

        AnalyticsUtils.LogEvent("Game initialization 1");
        // The version line and a timed-out analytics wait are logged before this point, so they
        // still appear in a release build.
        if (!Application.IsDevelopmentBuild)
            Log.Enabled = false;
        StartSocialService(PlatformServices.Social);

        AnalyticsUtils.LogEvent("Game initialization 2");
    }

    private static async Task WaitForAppAnalytics()
    {
        var deadline = Time.UnscaledClock + AnalyticsTimeout.TotalSeconds;
        // Ends on whichever comes first, the ready flag or five seconds. A timeout is only logged,
        // and startup goes on.
        await FrameTask.WaitUntil(() => AppAnalyticsIntegration.ready || Time.UnscaledClock >= deadline);
        if (!AppAnalyticsIntegration.ready)
            Log.Error("The wait for the app-analytics service timed out");
    }

    private static void StartSocialService(ISocialService social)
    {
        // Not awaited, so a slow social service does not hold up startup.
        if (social.IsInitialized)
            social.ActivateApp();
        else
            social.Initialize(OnCompleted, gameShownChanged: _ => { });

        void OnCompleted()
        {
            Log.Info(social.IsInitialized ? "The social service is initialised" : "The social service could not be initialised");
            // The callback also comes after a failed attempt, so the state is checked again before
            // activating.
            if (social.IsInitialized)
                social.ActivateApp();
        }
    }

    /// <summary>After the last failed try the game goes on with what an earlier extraction left, if one finished.</summary>
    private static async Task ExtractAssetPack()
    {
        var timeout = FirstExtractionTimeout;
        // Only a null result doubles the limit: three in a row wait up to 10, 20 and 40 seconds,
        // 70 in all. An error code uses up a try but keeps the limit. The logged count is the
        // number of earlier failures, so it starts at 0.
        for (var failedTries = 0; failedTries < retryCount; failedTries++)
        {
            var result = await TryExtractAssetPack(timeout);
            if (result == null)
            {
                AnalyticsUtils.LogEvent("Extract asset pack timeout", new() { ["count"] = failedTries.ToString() });
                timeout *= 2;
            }
            else if (result.errorCode == AssetDeliveryErrorCode.NoError)
            {
                break;
            }
            else
            {
                AnalyticsUtils.LogEvent("RetrieveAssetBundleAsync error", new() { ["ErrorCode"] = result.errorCode.ToString() });
            }
        }

        AnalyticsUtils.LogEvent("Asset pack extract finished");
    }

    /// <summary>Gives null for a try that timed out or failed, and cancels it.</summary>
    private static async Task<AssetBundleManager.AssetPackExtractResult?> TryExtractAssetPack(TimeSpan timeout)
    {
        using var cts = new CancellationTokenSource();
        try
        {
            return await AssetBundleManager.Instance.ExtractAssetPackAsync(cts.Token).Timeout(timeout);
        }
        catch (Exception)
        {
            // Asks an extraction that is still running after its timeout to stop before the next
            // try begins.
            cts.Cancel();
            return null;
        }
    }

    private static async Task LoadAssets()
    {
        AnalyticsUtils.LogEvent("Game initialization 3");
        // Failed tries do not throw, so this is where missing content becomes fatal. An extraction
        // finished earlier passes the check even if all three tries just failed.
        if (!AssetBundleManager.Instance.HasFinishedExtraction)
            throw new IOException($"its content could not be unpacked from {Application.DataPath} into {Application.PersistentDataPath}");

        await AssetBundleManager.Instance.Initialize();

        AnalyticsUtils.LogEvent("Game initialization 4");
        await AssetBundleManager.Instance.LoadAssetBundlesByTagAsync(DefaultBundleTag);
        AnalyticsUtils.LogEvent("Default asset bundles loaded");
        // The waits here and below spread the bundles, configuration and asset sets over separate
        // frames.
        await FrameTask.NextFrame();

        GameConfigManager.Instance.Preload();
        await FrameTask.NextFrame();
        AnalyticsUtils.LogEvent("Game config preloaded");

        GameAssetSetManager.Instance.Preload();
        await FrameTask.NextFrame();
    }

    private static void Finish()
    {
        // Set before the event, so a handler that reads AppInitialized sees true. Code that
        // subscribes after this stage gets no call and has to check the flag instead.
        AppInitialized = true;
        AnalyticsUtils.LogEvent("Game initialization finished");
        OnAppInitialized.SafeInvoke();

        Log.Info("Load Next scene");
        Scenes.Load(NextSceneName);
        AnalyticsUtils.LogEvent("Main scene loaded");
    }
}
