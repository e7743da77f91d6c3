/// <summary>How a host starts the game, with or without a window, once it has set up the engine.</summary>
public static class GameLauncher
{
    /// <param name="seed">Makes every random choice of the run repeatable.</param>
    public static void Launch(int? seed = null)
    {
        if (seed is { } value)
        {
            EngineRandom.Seed(value);
            RandomUtil.SetRandom(new GameRandom(value));
        }

        if (PlatformServices.Consent is StoredConsent consent)
            consent.View ??= new ConsentPopups();

        Scenes.Load(AppInitialization.InitSceneName);
    }
}
