/*
 * Starts the game as a separate process, mostly on a virtual display, and judges it by its
 * pictures, output lines and exit code. RunningGame starts and closes the process, and the
 * showcase scene "Pointer" prints the lines that some tests wait for.
 */
namespace Overleap.Window.Tests;

public class LaunchTests
{
    [Fact]
    public void The_game_opens_a_portrait_window_shows_a_picture_and_closes_cleanly()
    {
        using var screen = new VirtualScreen();
        using var game = RunningGame.StartWithLessons(screen, "--debug");

        // More than 50 colours tell a drawn scene from a blank window.
        using var picture = game.WaitForPicture(shot => shot.Pixels.Distinct().Count() > 50);

        Assert.Equal((540, 960), (picture.Width, picture.Height));
        Assert.Equal(0, game.Close());
        Assert.Equal((0, 0), (game.CountLines("Error:"), game.CountLines("could not start")));
        Assert.NotEmpty(Directory.GetFiles(game.DataDirectory));
    }

    [Fact]
    public void The_window_fits_a_small_display()
    {
        using var screen = new VirtualScreen(1366, 768);
        using var game = RunningGame.Showcase(screen, "Pointer");

        // The window shrinks but keeps its 9 to 16 shape: 704 * 9 / 16 = 396.
        game.WaitForLine("started 396x704");
    }

    [Theory]
    [InlineData(null)]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Closing_the_window_or_a_signal_announces_the_quit(string? signal)
    {
        using var screen = new VirtualScreen();
        using var game = RunningGame.Showcase(screen, "Pointer");
        // The scene must be running before the close, or nothing would be there to print "quit".
        game.WaitForLine("started");

        Assert.Equal(0, game.Close(signal));
        Assert.Equal(1, game.CountLines("quit"));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_why_and_leaves_the_first_running()
    {
        using var screen = new VirtualScreen();
        using var first = RunningGame.Start(screen);
        // Waits until the first copy is drawing, so that it holds the folder before the second one
        // tries.
        first.WaitForPicture(shot => shot.Pixels.Distinct().Count() > 50).Dispose();

        using var second = RunningGame.StartWithLessons(screen, "--data-dir", first.DataDirectory);

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("another copy of Overleap is already using", Assert.Single(second.Output));
        Assert.Equal(0, first.Close());
    }

    [Theory]
    [InlineData(1, "no display")]
    [InlineData(0, "1.0.0", "--version")]
    [InlineData(2, "--fly", "--fly")]
    [InlineData(2, "'huge' is no window size", "--size", "huge")]
    [InlineData(2, "'0x0' is no window size", "--size", "0x0")]
    [InlineData(2, "--seed", "--seed", "many")]
    public void A_run_that_opens_no_window_says_why_in_one_line(int exitCode, string text, params string[] arguments)
    {
        // Without a screen, the cases that exit with 0 or 2 also show that options are handled
        // before a display is needed.
        using var game = RunningGame.Start(screen: null, arguments);

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(text, Assert.Single(game.Output));
    }
}
