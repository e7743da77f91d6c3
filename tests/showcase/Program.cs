/*
 * Builds the showcase's content, mounts it over the game's resources and loads the scene named by
 * the first argument, all inside the start-up callback of the real window. The remaining arguments
 * go to the game's own option parser.
 */
using Overleap.Content;
using Overleap.Desktop;

// Shows a scene in the game's real window, with the content of this project laid over the game's own.
if (args is not [var scene, .. var gameArguments])
{
    Console.Error.WriteLine("Usage: dotnet run --project tests/showcase -- SCENE [the game's options]");
    return 2;
}

return LaunchOptions.Parse(gameArguments, options => DesktopHost.Run(options, () =>
{
    var build = new ContentBuild(Path.Combine(AppContext.BaseDirectory, "showcase"), Path.Combine(options.DataDirectory, "showcase-cache"));
    IContentStep[] steps =
    [
        new ArtStep(),
        new JsonStep("scenes", SceneAsset.Kind),
        new JsonStep("templates", Template.Kind),
        new JsonStep("data", DataObject.Kind),
    ];
    build.ForEach(steps, step => step.Run(build));
    // Stops at the first build error, before any scene can load with content missing.
    if (build.Errors is [var error, ..])
        throw new ContentException(error);

    Resources.Open(Path.Combine(AppContext.BaseDirectory, Resources.FolderName));
    Resources.Mount(build.Assets);
    // Seeds before the scene loads, so that random draws made while loading repeat as well.
    if (options.Seed is { } seed)
        EngineRandom.Seed(seed);
    Scenes.LoadNow(scene);
}));
