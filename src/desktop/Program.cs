/*
 * Parses the command line and runs the host, whose start callback sets the platform services and
 * opens the resources before it launches the game.
 */
using Overleap.Desktop;

return LaunchOptions.Parse(args, options => DesktopHost.Run(options, () =>
{
    PlatformServices.Locale = new FixedLocale(DesktopHost.SystemLocale);
    PlatformServices.Pages = new BrowserPageOpener();
    Resources.Open(Path.Combine(AppContext.BaseDirectory, Resources.FolderName));
    if (options.Debug)
        TesterTools.AddDebugPages();
    if (options.MapEditor)
        TesterTools.OpenMapEditor();
    GameLauncher.Launch(options.Seed);
}));
