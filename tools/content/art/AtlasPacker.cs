using SkiaSharp;

namespace Overleap.Content;

/// <summary>Lays sprites out on pages, in shelves from the tallest down.</summary>
internal static class AtlasPacker
{
    private const int PageSize = 2048;

    /// <summary>Cells start and end on the pixels of the smallest mipmap, so no such pixel mixes two sprites.</summary>
    private const int Alignment = 1 << Mipmaps.Levels;

    /// <summary>How far filtering reaches beyond a sprite's edge in the smallest mipmap.</summary>
    private const int Gutter = Alignment / 2;

    /// <summary>A sprite with more pixels gets a page of its own, so that a backdrop takes memory only once it is shown.</summary>
    private const int LargeArea = PageSize * PageSize / 8;

    public static AtlasFile Pack(IReadOnlyList<RenderedSprite> sprites)
    {
        var pages = Share([.. sprites.Where(sprite => !NeedsOwnPage(sprite))]);
        pages.AddRange(sprites.Where(NeedsOwnPage).Select(sprite => new List<Cell> { new(sprite, SKPointI.Empty) }));
        var described = pages.SelectMany((cells, page) => cells.Select(cell => cell.Sprite.Describe(page, cell.SpriteCorner)));
        return new AtlasFile(
            [.. pages.AsParallel().AsOrdered().Select(Paint)], [.. described.OrderBy(sprite => sprite.Name, StringComparer.Ordinal)]);
    }

    private static bool NeedsOwnPage(RenderedSprite sprite)
    {
        var size = CellSize(sprite);
        return sprite.IsTiling || size.Width * size.Height > LargeArea || Math.Max(size.Width, size.Height) > PageSize;
    }

    private static SKSizeI CellSize(RenderedSprite sprite) =>
        sprite.IsTiling ? sprite.Bitmap.Info.Size : new(Align(sprite.Bitmap.Width + 2 * Gutter), Align(sprite.Bitmap.Height + 2 * Gutter));

    private static int Align(int length) => (length + Alignment - 1) / Alignment * Alignment;

    private static List<List<Cell>> Share(List<RenderedSprite> sprites)
    {
        var pages = new List<List<Cell>>();
        var shelves = new List<Shelf>();
        var width = PageWidthFor([.. sprites.Select(CellSize)]);
        foreach (var sprite in sprites.OrderByDescending(sprite => CellSize(sprite).Height))
        {
            var size = CellSize(sprite);
            var shelf = shelves.Find(candidate => candidate.Used + size.Width <= width);
            if (shelf is null)
            {
                var fitsBelow = shelves.Count > 0 && shelves[^1].Bottom + size.Height <= PageSize;
                if (!fitsBelow)
                    pages.Add([]);
                var top = fitsBelow ? shelves[^1].Bottom : 0;
                shelves.Add(shelf = new Shelf(pages[^1], top, top + size.Height));
            }

            shelf.Page.Add(new Cell(sprite, new SKPointI(shelf.Used, shelf.Top)));
            shelf.Used += size.Width;
        }

        return pages;
    }

    /// <summary>A width that makes a small atlas roughly square.</summary>
    private static int PageWidthFor(List<SKSizeI> cells)
    {
        var side = (int)(1.2 * Math.Sqrt(cells.Sum(cell => (double)cell.Width * cell.Height)));
        return Math.Min(PageSize, cells.Select(cell => cell.Width).Append(side).Max());
    }

    private static AtlasPage Paint(List<Cell> cells)
    {
        using var page = RenderedSprite.CreateBitmap(cells.Max(cell => cell.Bounds.Right), cells.Max(cell => cell.Bounds.Bottom));
        using var canvas = new SKCanvas(page);
        foreach (var cell in cells)
        {
            // The sprite's edge pixels run on through its gutter, so that a solid edge never fades into its surroundings.
            var placement = SKMatrix.CreateTranslation(cell.SpriteCorner.X, cell.SpriteCorner.Y);
            using var shader = cell.Sprite.Bitmap.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, placement);
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(cell.Bounds, paint);
        }

        using var pixels = page.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3))!;
        return new AtlasPage(page.Width, page.Height, cells[0].Sprite.IsTiling, png.ToArray());
    }

    private sealed record Cell(RenderedSprite Sprite, SKPointI Corner)
    {
        public SKRectI Bounds => SKRectI.Create(Corner, CellSize(Sprite));

        public SKPointI SpriteCorner => Sprite.IsTiling ? Corner : Corner + new SKPointI(Gutter, Gutter);
    }

    private sealed record Shelf(List<Cell> Page, int Top, int Bottom)
    {
        public int Used { get; set; }
    }
}
