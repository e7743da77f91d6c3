using Overleap.Window.Tests;
using SkiaSharp;

namespace Overleap.Bench;

/// <summary>
/// Remakes the README's picture from the published game's window: the title, a chain of two leaps drawn on the board of the level-up
/// lesson, the catfish's fight, and the choice of skills that the chain earns, side by side.
/// </summary>
internal sealed class ScreenshotsBenchmark : WindowBenchmark
{
    private const int Seed = 1;
    private const string ChainStage = "pond_3";
    private const string BossStage = "grove_8";

    /// <summary>Keeps the picture well below the 2 MB that a project page should carry, with every text still readable.</summary>
    private const float Scale = 0.8f;
    private const int Gap = 24;
    private const float Corner = 28;
    private const int MostBytes = 2 * 1024 * 1024;

    /// <summary>The choice dims the whole board, so that less than this share of the screen looks as it did with the chain drawn.</summary>
    private const double BoardCovered = 0.5;

    /// <summary>The hint under the title's Play button, which fades in and out for as long as the title shows.</summary>
    private static readonly SKRectI Hint = SKRectI.Create(Width / 2 - 120, 890, 240, 32);

    /// <summary>From the moment that the title's Play button shows, longer than its hint takes to fade in and shorter than to come back.</summary>
    private static readonly TimeSpan FirstHint = TimeSpan.FromSeconds(3);

    /// <summary>The ink of the game's art, behind the panels.</summary>
    private static readonly SKColor Backdrop = SKColor.Parse("1d2433");

    private static readonly SKSamplingOptions Sampling = new(SKCubicResampler.Mitchell);

    /// <summary>The two leaps on that board that take both its crabs, which is enough for the second level.</summary>
    private static readonly HexCoords[] Chain = [new(2, 0), new(2, -2)];

    public override string Name => "screenshots";

    public override string Summary => "remakes docs/screenshots.png from the published game's window";

    protected override void Measure(VirtualScreen screen, PublishedGame published)
    {
        using var title = ShowTitle(screen, published);
        var (chain, choice) = DrawChainAndLevelUp(screen, published);
        using (chain)
        using (choice)
        using (var boss = ShowBoss(screen, published))
            Write(Compose([title, chain, boss, choice]));
    }

    /// <summary>
    /// The title as its hint first shows in full. Its animations keep time with one another, so the frog's first blink is over by then,
    /// and the light has yet to sweep across the button.
    /// </summary>
    private static SKBitmap ShowTitle(VirtualScreen screen, PublishedGame published)
    {
        var data = Path.Combine(published.Folder, "title");
        using var settled = TakeTitle(screen, published.Game, data);
        using var window = StartGame(screen, published.Game, data);
        var end = WaitForTitle(window, settled) + FirstHint;
        var (brightest, most) = (window.Screenshot(), 0L);
        while (window.Clock.Elapsed < end)
        {
            var picture = window.Screenshot();
            var light = Lightness(picture, Hint);
            if (light <= most)
            {
                picture.Dispose();
                continue;
            }

            brightest.Dispose();
            (brightest, most) = (picture, light);
        }

        window.Close();
        return brightest;
    }

    private static long Lightness(SKBitmap picture, SKRectI area)
    {
        var sum = 0L;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var colour = picture.GetPixel(x, y);
                sum += colour.Red + colour.Green + colour.Blue;
            }
        }

        return sum;
    }

    /// <summary>The board with the chain drawn but not yet confirmed, and the choice of skills that opens once it has been.</summary>
    private static (SKBitmap Chain, SKBitmap Choice) DrawChainAndLevelUp(VirtualScreen screen, PublishedGame published)
    {
        var layout = StageLayout.Of(ChainStage);
        using var window = StartInStage(screen, published.Game, Path.Combine(published.Folder, ChainStage), layout, Seed);
        var player = new ScreenPlayer(window, layout, Seed);
        player.EnterFromTitle(Play);
        var cells = Chain.Select(cell => layout.Cells[cell]).ToList();
        if (!player.DrawPath(cells))
            throw new InvalidOperationException("The board did not take the chain.");

        var chain = window.WaitForStill(picture => picture.Shows(cells[^1], layout.Marks.PathEnd, layout.CellWidth));
        window.Click(cells[^1].X, cells[^1].Y);
        var choice = window.WaitForStill(picture => PictureLikeness.Compare(picture, chain) < BoardCovered);
        window.Close();
        return (chain, choice);
    }

    /// <summary>The catfish's board as it first waits for a path.</summary>
    private static SKBitmap ShowBoss(VirtualScreen screen, PublishedGame published)
    {
        var layout = StageLayout.Of(BossStage);
        using var window = StartInStage(screen, published.Game, Path.Combine(published.Folder, BossStage), layout, Seed);
        new ScreenPlayer(window, layout, Seed).EnterFromTitle(Play);
        var boss = window.WaitForStill(_ => true);
        window.Close();
        return boss;
    }

    /// <summary>Puts the picture where the README shows it.</summary>
    private static void Write(byte[] png)
    {
        if (png.Length > MostBytes)
            throw new InvalidOperationException($"The picture takes {png.Length} bytes, more than a project page should carry.");

        var path = Path.Combine(Published.RepositoryRoot, "docs", "screenshots.png");
        File.WriteAllBytes(path, png);
        Console.WriteLine($"written: {path}");
        Report("size_kib", png.Length / 1024.0);
    }

    /// <summary>The shots side by side on the backdrop, each with round corners as a phone's screen has, as a PNG file.</summary>
    private static byte[] Compose(IReadOnlyList<SKBitmap> shots)
    {
        var (width, height) = ((int)(Width * Scale), (int)(Height * Scale));
        using var sheet = new SKBitmap(shots.Count * (width + Gap) + Gap, height + 2 * Gap);
        using (var canvas = new SKCanvas(sheet))
        {
            canvas.Clear(Backdrop);
            for (var i = 0; i < shots.Count; i++)
            {
                var place = SKRect.Create(Gap + i * (width + Gap), Gap, width, height);
                using var image = SKImage.FromBitmap(shots[i]);
                canvas.Save();
                canvas.ClipRoundRect(new SKRoundRect(place, Corner), antialias: true);
                canvas.DrawImage(image, place, Sampling);
                canvas.Restore();
            }
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}
