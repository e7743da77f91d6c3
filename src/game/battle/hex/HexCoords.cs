using System.Globalization;

/// <summary>A cell of the board, or the step between two cells, in cube coordinates: three axes that sum to zero.</summary>
[Serializable]
public struct HexCoords(int x, int y, int z) : IEquatable<HexCoords>
{
    private const int DegreesPerDirection = 60;

    public static readonly HexCoords Zero = new(0, 0, 0);

    /// <summary>The absence of a cell. The default value is not valid either, yet differs from this: test <see cref="valid"/>.</summary>
    public static readonly HexCoords Invalid = new(-int.MaxValue, 0, int.MaxValue) { valid = false };

    /// <summary>The six steps, clockwise from the right. Index i + 3 is the opposite of index i.</summary>
    public static readonly HexCoords[] direction = [new(1, 0), new(1, -1), new(0, -1), new(-1, 0), new(-1, 1), new(0, 1)];

    /// <summary>One direction of each pair of opposites.</summary>
    public static readonly HexCoords[] axis = direction[..3];

    /// <summary>False for the absence of a cell. Arithmetic does not keep it false, so test it first.</summary>
    public bool valid = true;

    public int x = x;
    public int y = y;
    public int z = z;

    static HexCoords() => ValueReaders.Register(token => CreateWithString(token.Read<string>()));

    public HexCoords(int x, int y) : this(x, y, -x - y)
    {
    }

    public HexCoords(Vector2Int axial) : this(axial.X, axial.Y)
    {
    }

    public readonly HexCoords normalized => Normalize(this);

    /// <summary>Lets the JSON reader turn the keys of a board into cells.</summary>
    public static implicit operator HexCoords(string? text) => CreateWithString(text);

    public static bool operator ==(HexCoords a, HexCoords b) => a.Equals(b);
    public static bool operator !=(HexCoords a, HexCoords b) => !a.Equals(b);
    public static HexCoords operator +(HexCoords a, HexCoords b) => new(a.x + b.x, a.y + b.y, a.z + b.z);
    public static HexCoords operator -(HexCoords a, HexCoords b) => new(a.x - b.x, a.y - b.y, a.z - b.z);
    public static HexCoords operator *(HexCoords a, int n) => new(a.x * n, a.y * n, a.z * n);
    public static HexCoords operator *(int n, HexCoords a) => a * n;

    /// <summary>Divides each axis toward zero. When that gives no cell, the value comes back unchanged.</summary>
    public static HexCoords operator /(HexCoords a, int n)
    {
        var quotient = new HexCoords(a.x / n, a.y / n, a.z / n);
        return quotient.x + quotient.y + quotient.z == 0 ? quotient : a;
    }

    /// <summary>The number of steps from the origin.</summary>
    public static int Magnitude(HexCoords a) => (Math.Abs(a.x) + Math.Abs(a.y) + Math.Abs(a.z)) / 2;

    /// <summary>The number of steps between two cells.</summary>
    public static float Distance(HexCoords a, HexCoords b) => Magnitude(a - b);

    public static bool IsOnSameAxis(HexCoords a, HexCoords b) => a.x == b.x || a.y == b.y || a.z == b.z;

    /// <summary>The direction of which the value is a multiple.</summary>
    public static HexCoords Normalize(HexCoords a) => Magnitude(a) is > 0 and var steps ? a / steps : Zero;

    /// <summary>The index in <see cref="direction"/>, or -1.</summary>
    public static int DirectionIndex(HexCoords dir) => Array.IndexOf(direction, dir);

    public static float DirectionToRotationInDegree(HexCoords dir) => 360 - DegreesPerDirection * DirectionIndex(dir);

    /// <summary>The cell at a tilemap's column and row. Odd rows are the shifted ones.</summary>
    public static HexCoords FromOffsetCoords(Vector2Int cell) => new(cell.X - (cell.Y >> 1), cell.Y);

    /// <inheritdoc cref="FromOffsetCoords(Vector2Int)"/>
    public static HexCoords FromOffsetCoords(Vector3Int cell) => FromOffsetCoords(new Vector2Int(cell.X, cell.Y));

    /// <summary>Reads "(x,y,z)" without testing the sum. No text gives <see cref="Invalid"/>.</summary>
    public static HexCoords CreateWithString(string? text)
    {
        if (text.IsNullOrEmpty())
            return Invalid;
        if (text is not [_, .. var inner, _] || inner.Split(',') is not [var x, var y, var z, ..])
            throw new FormatException($"\"{text}\" is not a cell of the form (x,y,z).");

        return new HexCoords(ParseAxis(x), ParseAxis(y), ParseAxis(z));
    }

    public void Normalize() => this = normalized;

    /// <summary>The tilemap's column and row.</summary>
    public readonly Vector2Int ToOffsetCoords() => new(x + (y >> 1), y);

    public readonly Vector3Int ToOffsetCoordsV3() => new(ToOffsetCoords().X, y, 0);

    public readonly bool Equals(HexCoords other) => valid == other.valid && x == other.x && y == other.y && z == other.z;

    public override readonly bool Equals(object? obj) => obj is HexCoords other && Equals(other);

    // Path searches hash little else, and this is distinct for every cell of a board.
    public override readonly int GetHashCode() => (x * 64 + y) * 64 + z;

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"({x},{y},{z})");

    private static int ParseAxis(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
