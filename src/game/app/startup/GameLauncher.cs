using Pemberlux.Tutorial;

/// <summary>How a host starts the game, with or without a window, once it has set up the engine.</summary>
public static class GameLauncher
{
    /// <param name="seed">Makes every random choice of the run repeatable.</param>
    /// <param name="skipLessons">Records every tutorial as done, so that each stage can be played freely.</param>
    public static void Launch(int? seed = null, bool skipLessons = false)
    {
        if (seed is { } value)
        {
            EngineRandom.Seed(value);
            RandomUtil.SetRandom(new GameRandom(value));
        }

        if (PlatformServices.Consent is StoredConsent consent)
            consent.View ??= new ConsentPopups();
        // Subscribed before the manager is, which starts the tutorials on the same event.
        if (skipLessons)
            AppInitialization.OnAppInitialized += () => TutorialManager.Instance.SkipAllTutorials();

        Scenes.Load(AppInitialization.InitSceneName);
    }
}
