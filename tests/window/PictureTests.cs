/*
 * Starts showcase scenes in a real window and judges them by the colours of screenshot pixels. The
 * tests share one virtual screen, but each starts its own game and waits for a picture that meets
 * a condition. Where the window is wider than the picture's 9:16 shape, positions are shifted by
 * the bar at its left.
 */
using SkiaSharp;

namespace Overleap.Window.Tests;

public sealed class PictureTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    private static readonly SKColor Backdrop = SKColor.Parse("404040");

    /// <summary>
    /// Positions count from the top left of the 540 by 960 picture, without the bar. Half
    /// transparency gives a0 (160), midway between the backdrop's 40 (64) and ff (255).
    /// </summary>
    private static readonly (string What, int X, int Y, string Color)[] Expected =
    [
        ("the top of a sprite", 40, 60, "ff0000"),
        ("the bottom of a sprite", 40, 200, "00ff00"),
        ("an additive sprite", 180, 110, "ff00ff"),
        ("a half-transparent sprite", 440, 130, "a0a0a0"),
        ("a nine-slice border", 35, 310, "ff0000"),
        ("a nine-slice middle", 80, 310, "0000ff"),
        ("a scrolled tile", 455, 430, "0000ff"),
        ("the next stripe", 405, 430, "ff0000"),
        ("the corner of a small mipmap", 260, 539, "00ff00"),
        ("inside a mask", 120, 780, "ff0000"),
        ("outside a mask", 25, 745, "404040"),
        ("inside a scissor", 430, 895, "00ff00"),
        ("outside a scissor", 430, 905, "404040"),
    ];

    [Theory]
    [InlineData(540, 0)]
    [InlineData(1000, 230)]
    public void The_device_draws_all_that_a_draw_list_can_hold(int windowWidth, int bar)
    {
        using var game = RunningGame.Showcase(screen, "Drawing", size: $"{windowWidth}x960");

        using var picture = game.WaitForPicture(shot => shot.GetPixel(bar, 0) == Backdrop && shot.GetPixel(bar + 539, 959) == Backdrop);

        // The differences of the three channels are summed, so 2 in each still passes.
        Assert.All(Expected, spot => Assert.InRange(Distance(SKColor.Parse(spot.Color), picture.GetPixel(bar + spot.X, spot.Y)), 0, 6));
    }

    [Fact]
    public void A_tweening_sprite_moves_on_screen()
    {
        using var game = RunningGame.Showcase(screen, "Tween");

        game.WaitForPicture(shot => shot.GetPixel(270, 180) == SKColors.White && shot.GetPixel(270, 780) == SKColors.Black).Dispose();
        // The colours must swap after the first picture was seen, so a sprite that stands still
        // times out here.
        game.WaitForPicture(shot => shot.GetPixel(270, 180) == SKColors.Black && shot.GetPixel(270, 780) == SKColors.White).Dispose();
    }

    [Fact]
    public void A_window_made_wide_keeps_the_game_and_its_clicks_between_bars()
    {
        using var game = RunningGame.Showcase(screen, "Pointer");
        game.WaitForLine("started");

        game.Resize(1000, 640);
        // A height of 640 gives a width of 640 * 9 / 16 = 360, and bars of (1000 - 360) / 2 = 320.
        using var picture = game.WaitForPicture(shot => shot.GetPixel(320, 0) == SKColors.Lime && shot.GetPixel(319, 0) != SKColors.Lime);
        game.Click(100, 100);
        game.Click(330, 600);
        // The game counts from its own lower left, at pixel centres: 330 - 320 + 0.5 = 10.5 and
        // 640 - 600 - 0.5 = 39.5. The click in the bar came first, so its press would be counted
        // below.
        game.WaitForLine("press 10.5 39.5");

        Assert.Equal(360 * 640, picture.Pixels.Count(pixel => pixel == SKColors.Lime));
        Assert.Equal(1, game.CountLines("press"));
    }

    private static int Distance(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
