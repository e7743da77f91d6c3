using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Overleap.Content;

/// <summary>A piece that a map's author has put on a cell.</summary>
/// <param name="Source">Where the file names it.</param>
public sealed record MapPiece(string Id, int Level, HexCoords Cell, JToken Source);

/// <summary>A map as it is written: a board given by its radius or drawn in rows, and the pieces on it.</summary>
public sealed partial class MapSource
{
    public const string Folder = "maps";

    private const char EmptyCell = '.';
    private const char Hole = '-';

    /// <summary>The game looks no farther than this for the edge of a board.</summary>
    private const int MaxRadius = 10;

    private static readonly string[] fields = ["radius", "rows", "legend", "pieces"];

    private readonly Dictionary<string, JToken> legend = new()
    {
        ["@"] = EntityConfigId.characterPlaceholder,
        ["x"] = EntityConfigId.spawnBlocker,
    };

    public MapSource(JToken token)
    {
        var json = token.ExpectObject();
        if (json.Properties().FirstOrDefault(field => !fields.Contains(field.Name)) is { } unknown)
            throw unknown.Error($"a field of a map is one of {string.Join(", ", fields)}");

        foreach (var (symbol, pieces) in json["legend"]?.ExpectObject().Entries() ?? [])
            legend[symbol] = pieces;

        if (json["rows"] is { } rows && json["radius"] is null)
            Draw(rows.ExpectArray());
        else if (json["radius"] is { } radius && json["rows"] is null)
            Fill(radius.Read<int>());
        else
            throw json.Error("a map has either a \"radius\" or \"rows\"");

        foreach (var (cell, pieces) in json["pieces"]?.ExpectObject().Entries() ?? [])
            Place(pieces, ParseCell(cell, pieces));

        Radius = Cells.Select(HexCoords.Magnitude).DefaultIfEmpty().Max();
        if (Radius is < 1 or > MaxRadius)
            throw json.Error($"the radius of a board is from 1 to {MaxRadius}");
        if (!Cells.Contains(new HexCoords(Radius, 0)))
            throw json.Error($"the game measures a board along its middle row, so it needs the cell {new HexCoords(Radius, 0)}");
    }

    /// <summary>In reading order, which is also the order in which the pieces act.</summary>
    public List<HexCoords> Cells { get; } = [];

    public List<MapPiece> Pieces { get; } = [];

    public int Radius { get; }

    private static HexCoords ParseCell(string text, JToken place) =>
        CellText().IsMatch(text) && HexCoords.CreateWithString(text) is var cell && cell.x + cell.y + cell.z == 0
            ? cell
            : throw place.Error("a cell is written \"(x,y,z)\", with a sum of 0");

    [GeneratedRegex(@"^\(-?\d\d?, ?-?\d\d?, ?-?\d\d?\)$")]
    private static partial Regex CellText();

    private void Fill(int radius)
    {
        for (var y = radius; y >= -radius; y--)
        {
            for (var x = -radius - Math.Min(y, 0); x <= radius - Math.Max(y, 0); x++)
                Cells.Add(new HexCoords(x, y));
        }
    }

    /// <summary>Cells stand two columns apart and each row is shifted by one; the middle of the drawing is the cell (0,0,0).</summary>
    private void Draw(JArray rows)
    {
        var marks = rows
            .SelectMany((row, line) => row.Read<string>().Select((symbol, column) => (row, line, column, symbol)))
            .Where(mark => mark.symbol != ' ')
            .ToArray();
        if (rows.Count % 2 == 0 || marks.Length == 0)
            throw rows.Error("a drawing has an odd number of rows");

        var middle = (marks.Min(mark => mark.column) + marks.Max(mark => mark.column)) / 2;
        foreach (var (row, line, column, symbol) in marks.Where(mark => mark.symbol != Hole))
        {
            var y = (rows.Count / 2) - line;
            var (x, offGrid) = Math.DivRem(column - middle - y, 2);
            if (offGrid != 0)
                throw row.Error($"the '{symbol}' in column {column + 1} stands between two cells");

            Cells.Add(new HexCoords(x, y));
            if (symbol != EmptyCell)
                Place(legend.GetValueOrDefault($"{symbol}") ?? throw row.Error($"the legend has no '{symbol}'"), Cells[^1], row);
        }
    }

    /// <summary>Takes an id, an object with an "id" and a "level", or a list of those.</summary>
    private void Place(JToken token, HexCoords cell, JToken? row = null)
    {
        if (token is JArray several)
        {
            foreach (var piece in several)
                Place(piece, cell, row);
            return;
        }

        var stated = token is JObject ? token.Read<StatedPiece>() : new StatedPiece { Id = token.Read<string>() };
        Pieces.Add(new MapPiece(stated.Id, stated.Level, cell, token.Parent is null ? row! : token));
    }

    [Serializable]
    private sealed class StatedPiece
    {
        public string Id = "";
        public int Level = 1;
    }
}
