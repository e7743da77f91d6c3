/// <summary>The steps that both map loaders share.</summary>
public static class MapFiles
{
    public const string BundleName = "MapData";

    static MapFiles() => StaticState.OnReset(() => Source = LoadFromBundle);

    /// <summary>Finds a map file by its path: in the asset bundles, except while the content that fills them is being built.</summary>
    public static Func<string, TextAsset?> Source { get; set; } = LoadFromBundle;

    public static string GetSaveFilePath(string saveFileName) => $"{BundleName}/{saveFileName}";

    public static string GetEditorSaveFilePath(string saveFileName) => $"Assets/Resources_AssetBundle/{GetSaveFilePath(saveFileName)}.txt";

    internal static T? Read<T>(string saveFileName) where T : class
    {
        if (Source(GetSaveFilePath(saveFileName)) is not { } file)
        {
            Log.Error($"Map data not exist {saveFileName}");
            return null;
        }

        return GameJsonSerializationSettings.MapDataJsonSerializationSettings.Read<T>(file.Text);
    }

    /// <summary>Fills in what a file may leave out: the slot of an empty cell and the positions.</summary>
    internal static void Prepare(ReactiveDictionary<HexCoords, GameboardNode> cells)
    {
        foreach (var (cell, node) in cells)
        {
            node.position = cell;
            node.entity ??= new();
            if (node.entity.Value is { position.valid: false } piece)
            {
                piece.position = cell;
            }
        }
    }

    internal static List<GameboardEntity> PiecesOn(ReactiveDictionary<HexCoords, GameboardNode> cells) =>
        [.. cells.Values.Select(node => node.entity.Value).OfType<GameboardEntity>()];

    /// <summary>Puts the pieces of a file on a live layer, each on its own cell or else on the nearest free one.</summary>
    internal static List<GameboardEntity> InjectGameboardData(ReactiveDictionary<HexCoords, GameboardNode> cells, Gameboard gameboard)
    {
        var placed = new List<GameboardEntity>();
        foreach (var (cell, node) in cells)
        {
            if (node.entity.Value is not { } piece)
            {
                continue;
            }

            var target = gameboard.IsNodeEmpty(cell) ? cell : gameboard.GetEmptyNodes(cell, gameboard.initMapRadius).FirstOrDefault();
            if (!target.valid)
            {
                Log.Error("Not empty node found for spawning");
                continue;
            }

            gameboard.SetNodeEntity(target, piece);
            placed.Add(piece);
        }

        return placed;
    }

    /// <summary>Holds views back until the result is disposed, so that they are created when all pieces and their links exist.</summary>
    internal static IDisposable SuspendViews()
    {
        var views = BattleDisplay.Views;
        views.Active = false;
        return Disposable.Create(() =>
        {
            views.Active = true;
            views.CreateAllPerformers();
        });
    }

    private static TextAsset? LoadFromBundle(string path) => AssetBundleManager.Instance.LoadAsset<TextAsset>(path);
}
