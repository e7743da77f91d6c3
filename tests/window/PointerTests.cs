/*
 * Sends real mouse input to the Pointer scene and reads the lines it prints, waiting for "started"
 * before the first input.
 */
namespace Overleap.Window.Tests;

public sealed class PointerTests(VirtualScreen screen) : IClassFixture<VirtualScreen>
{
    [Fact]
    public void Twenty_instant_clicks_arrive_as_twenty_presses_and_twenty_releases()
    {
        using var game = RunningGame.Showcase(screen, "Pointer");
        game.WaitForLine("started");

        game.Click(100, 200, times: 20);
        screen.Xdotool("click 4");
        // The scroll is sent last, so its line shows that the clicks before it were handled and
        // the counts are final. Height 960 turns y 200 into 759.5.
        game.WaitForLine("scroll 1 at 100.5 759.5");

        Assert.Equal((20, 20), (game.CountLines("press 100.5 759.5"), game.CountLines("release")));
    }

    [Fact]
    public void A_release_outside_the_window_ends_the_press()
    {
        using var game = RunningGame.Showcase(screen, "Pointer");
        game.WaitForLine("started");

        game.MoveTo(100, 200);
        game.Press();
        game.WaitForLine("press");
        game.MoveTo(700, 200);
        game.Release();

        game.WaitForLine("release");
    }
}
