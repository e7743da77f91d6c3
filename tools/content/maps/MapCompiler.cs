/*
 * Turns a parsed map into the JSON text of its three layers. Compile first sends each piece to
 * Place, with a boss split into its parts by PlaceBoss on the way, and Place files the entity in
 * occupants by layer and cell. After that, Layer and Node walk the board's cells and look up who
 * stands on each. Since occupants is kept between calls, an instance is good for one Compile; a
 * second would find the cells of its pieces taken.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Overleap.Content;

/// <summary>Spells a map out as the three layers that the game reads, with each boss expanded into its linked parts.</summary>
public sealed class MapCompiler(string name, MapSource map)
{
    private const int MainLayer = 0;
    private const int TerrainLayer = 1;
    private const int InvisibleLayer = 2;
    private const int MainSortingOrder = 10;
    private const int LowerSortingOrder = 1;
    private const int GuidSize = 16;

    /// <summary>
    /// One entity fits on a cell of a layer, so a spawn blocker may share its cell with a piece of
    /// the main layer. LayerOf gives no piece the terrain layer, so the nodes there have a null
    /// entity.
    /// </summary>
    private readonly Dictionary<(int Layer, HexCoords Cell), object> occupants = [];

    public string Compile()
    {
        foreach (var piece in map.Pieces)
        {
            var config = GameConfigManager.Instance.entityConfig.GetDict()?.GetValueOrDefault(piece.Id)
                ?? throw piece.Source.Error($"there is no entity \"{piece.Id}\"");
            if (config is EnemyConfig { enemyType: EnemyType.Boss, bossConfig: { partsData.Count: > 0 } boss })
                PlaceBoss(piece, boss);
            else
                Place(piece, links: null);
        }

        return JsonConvert.SerializeObject(new
        {
            gameboard = Layer(MainLayer),
            gameboardTerrain = Layer(TerrainLayer),
            gameboardInvisible = Layer(InvisibleLayer),
        });
    }

    private static int LayerOf(MapPiece piece) => piece.Id == EntityConfigId.spawnBlocker ? InvisibleLayer : MainLayer;

    private void PlaceBoss(MapPiece whole, BossConfig boss)
    {
        // The parts are placed, not the whole. Each keeps the level and source of the whole, so an
        // error about a part points at the boss in the map's file.
        var parts = boss.partsData.ConvertAll(part => whole with { Id = part.partsId, Cell = whole.Cell + part.position });
        // These must equal the ids that Place writes later, which holds because GuidOf looks at
        // nothing but the map's name, the layer and the cell. The use of guids[0] relies on
        // Compile sending only bosses that have parts.
        var guids = parts.ConvertAll(GuidOf);
        var links = JsonConvert.SerializeObject(new
        {
            subEntities = boss.singleEntity ? guids : [],
            partsEntities = boss.singleEntity ? [] : guids,
            controller = guids[0],
        });
        parts.ForEach(part => Place(part, links));
    }

    /// <param name="links">None for a piece that stands alone, since a piece with a data text never expires.</param>
    private void Place(MapPiece piece, string? links)
    {
        if (!map.Cells.Contains(piece.Cell))
            throw piece.Source.Error($"\"{piece.Id}\" would stand on {piece.Cell}, which is not on the board");

        var entity = new
        {
            guid = GuidOf(piece),
            position = piece.Cell.ToString(),
            name = piece.Id,
            entityConfigId = piece.Id,
            entityDataJson = links,
            entityIndividualData = new { level = piece.Level },
        };
        if (!occupants.TryAdd((LayerOf(piece), piece.Cell), entity))
            throw piece.Source.Error($"\"{piece.Id}\" would stand on {piece.Cell}, which is taken");
    }

    /// <summary>Derived from the piece's place, so that the same source always gives the same file.</summary>
    private string GuidOf(MapPiece piece) =>
        new Guid(SHA256.HashData(Encoding.UTF8.GetBytes($"{name} {LayerOf(piece)} {piece.Cell}")).AsSpan(0, GuidSize)).ToString();

    /// <summary>
    /// The member names, idx included, become keys in the JSON, so renaming one changes the format.
    /// </summary>
    private object Layer(int idx) => new
    {
        idx,
        sortingOrder = idx == MainLayer ? MainSortingOrder : LowerSortingOrder,
        _gameboardDict = new JObject(map.Cells.Select(cell => new JProperty(cell.ToString(), JObject.FromObject(Node(idx, cell))))),
        initMapRadius = map.Radius,
    };

    private object Node(int layer, HexCoords cell) => new
    {
        position = cell.ToString(),
        tileData = new { tileId = "", type = 0 },
        visible = true,
        entity = occupants.GetValueOrDefault((layer, cell)),
    };
}
