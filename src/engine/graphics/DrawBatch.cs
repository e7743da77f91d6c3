using System.Runtime.Intrinsics;

namespace Overleap.Engine;

/// <summary>What a batch does with the stencil buffer, which counts the masks that cover each pixel.</summary>
public enum BatchKind
{
    /// <summary>Draws colour where the count equals the batch's depth.</summary>
    Color,

    /// <summary>Draws no colour, and raises the count where it equals the batch's depth and the shape is mostly opaque.</summary>
    PushMask,

    /// <summary>Repeats the shape of the innermost mask to lower the count again.</summary>
    PopMask,
}

/// <summary>Everything that a device must set before a draw call. The scissor is in screen pixels, Y up.</summary>
public readonly record struct DrawState(Texture Texture, PixelBox Scissor, BatchKind Kind, int MaskDepth);

/// <summary>One draw call: triangles that share a state.</summary>
public sealed class DrawBatch
{
    private const int FirstCapacity = 192;

    // One bit for each cell of a coarse grid over the screen that the triangles may touch.
    private readonly Vector256<ulong>[] coverage = new Vector256<ulong>[GridCells.Size];
    private ScreenVertex[] vertices = new ScreenVertex[FirstCapacity];
    private int count;

    public DrawState State { get; private set; }

    /// <summary>Three for each triangle.</summary>
    public ArraySegment<ScreenVertex> Vertices => new(vertices, 0, count);

    internal void Reset(DrawState state)
    {
        State = state;
        count = 0;
        Array.Clear(coverage);
    }

    internal Span<ScreenVertex> Append(int added)
    {
        if (count + added > vertices.Length)
            Array.Resize(ref vertices, Math.Max(count + added, vertices.Length * 2));
        count += added;
        return vertices.AsSpan(count - added, added);
    }

    internal void Cover(GridCells cells)
    {
        for (var row = cells.FirstRow; row <= cells.LastRow; row++)
            coverage[row] |= cells.Columns;
    }

    internal bool Covers(GridCells cells)
    {
        for (var row = cells.FirstRow; row <= cells.LastRow; row++)
        {
            if ((coverage[row] & cells.Columns) != Vector256<ulong>.Zero)
                return true;
        }

        return false;
    }
}

/// <summary>A block of cells of the coarse grid by which batches know where they draw.</summary>
internal readonly record struct GridCells(Vector256<ulong> Columns, int FirstRow, int LastRow)
{
    /// <summary>Fine enough to see the gap between the cells of a list.</summary>
    public const int Size = 256;

    private const int BitsPerLane = 64;

    /// <summary>For each column, and for the end, the bits of all columns before it.</summary>
    private static readonly Vector256<ulong>[] columnsBefore = [.. Enumerable.Range(0, Size + 1).Select(ColumnsBefore)];

    /// <summary>The cells between two corners that are given in cell units.</summary>
    public static GridCells Between(Vector2 min, Vector2 max)
    {
        var last = new Vector2(Size - 1);
        min = Vector2.Clamp(min, Vector2.Zero, last);
        max = Vector2.Clamp(max, Vector2.Zero, last);
        return new GridCells(columnsBefore[(int)max.X + 1] ^ columnsBefore[(int)min.X], (int)min.Y, (int)max.Y);
    }

    private static Vector256<ulong> ColumnsBefore(int column)
    {
        return Vector256.Create(Lane(0), Lane(1), Lane(2), Lane(3));

        ulong Lane(int lane) => (ulong)((UInt128.One << Math.Clamp(column - lane * BitsPerLane, 0, BitsPerLane)) - 1);
    }
}
