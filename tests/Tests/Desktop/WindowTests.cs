/*
 * Runs the game as a separate process on a virtual display and judges it by its pictures, log,
 * exit code and files. RealGame starts the process and VirtualDisplay gives it a screen, while the
 * temporary folder holds its data and is removed after the test. Since the game runs on its own
 * time, the tests wait for a log line or a picture before the next step that depends on it.
 * AssertRefused covers starts that have to fail.
 */
using SkiaSharp;

namespace Radudi.Tests;

/// <summary>The real program in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Its presence in the log tells an orderly end from a process that merely stopped.
    /// </summary>
    private const string Quit = "The game has quit.";

    private readonly TempFolder folder = new();

    /// <summary>
    /// Skipping in the constructor covers each test of the class before it opens a display.
    /// </summary>
    public WindowTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual display needs Linux.");

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("cpu", "the processor")]
    [InlineData("gpu", "OpenGL")]
    public void The_game_draws_through_resizing_and_minimising_and_closes_cleanly(string renderer, string drawer)
    {
        using var display = new VirtualDisplay();
        using var game = new RealGame(display, folder.Path, "--renderer", renderer, "--window", "360x640");
        game.WaitForPicture(IsDrawn, "the first picture");
        Assert.Equal(new SKSizeI(360, 640), game.Bounds.Size);
        Assert.Contains($"draws with {drawer}", game.Log);

        game.Resize(450, 800);
        // The width is checked too, since the picture from before the resize would pass IsDrawn by
        // itself.
        game.WaitForPicture(picture => picture.Width == 450 && IsDrawn(picture), "the larger picture");

        game.Minimise();
        // The pause has to be seen before the window is restored, or the two changes could run
        // into each other and the resume would prove nothing.
        game.WaitUntil(() => game.Log.Contains("the game is paused"), "the pause");
        game.Restore();
        game.WaitUntil(() => game.Log.Contains("the game resumes"), "the resume");
        game.WaitForPicture(IsDrawn, "the picture to come back");

        Assert.Equal(0, game.Close());
        Assert.Contains(Quit, game.Log);
        Assert.DoesNotContain("[Error]", game.Log);
    }

    [Theory]
    [InlineData("INT", false)]
    [InlineData("TERM", true)]
    public void A_signal_quits_the_game_in_order(string signal, bool whileMinimised)
    {
        using var display = new VirtualDisplay();
        using var game = new RealGame(display, folder.Path);
        // No --window is given, so this is the size the game picks itself: 9 to 16 at a height of
        // 1080 gives 607.5, rounded up.
        Assert.Equal(new SKSizeI(608, 1080), game.Bounds.Size);
        if (whileMinimised)
            game.Minimise();

        game.Process.Signal(signal);

        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Contains(Quit, game.Log);
    }

    [Theory]
    [InlineData("cpu")]
    [InlineData("gpu")]
    public void A_game_whose_display_goes_away_still_quits_in_order(string renderer)
    {
        using var display = new VirtualDisplay();
        using var game = new RealGame(display, folder.Path, "--renderer", renderer, "--window", "360x640");
        game.WaitForPicture(IsDrawn, "the first picture");

        display.End();

        // The exit code is left open here; the log alone has to show an orderly end.
        game.Process.WaitForExit();
        Assert.Contains(Quit, game.Log);
        Assert.DoesNotContain("[Error]", game.Log);
    }

    [Fact]
    public void A_folder_is_refused_to_a_second_game_until_the_first_is_gone()
    {
        using var display = new VirtualDisplay();
        using var first = new RealGame(display, folder.Path);
        // A starting game clears its downloads, so this file survives only if the second game is
        // refused before it cleans up.
        var download = Path.Combine(folder.Path, "radudi.tmp", "download");
        File.WriteAllText(download, "under way");
        // A lock file could be deleted under a running game; what holds the folder must not be.
        File.Delete(Path.Combine(folder.Path, "radudi.lock"));

        AssertRefused("already running", display, "--data-dir", folder.Path);
        Assert.True(File.Exists(download));

        // A killed process can't release anything itself, so the hold on the folder has to end
        // with the process.
        first.Process.Kill();
        using var next = new RealGame(display, folder.Path);
        Assert.Equal(0, next.Close());
    }

    [Fact]
    public void A_folder_copied_back_under_a_running_game_is_played_by_the_next_game_alone()
    {
        using var display = new VirtualDisplay();
        using var first = new RealGame(display, folder.Path, "--window", "360x640");
        first.WaitUntil(() => first.Log.Contains(InitCore.LaunchedLine), "the board");
        var moved = folder.Path + "-moved";
        // The first game keeps running with its folder under a new name, while a copy takes over
        // the old path.
        Directory.Move(folder.Path, moved);
        FolderContent.Copy(moved, folder.Path);
        // The second game is closed before the folder is read, so the content compared below is
        // its final state.
        using (var second = new RealGame(display, folder.Path, "--window", "360x640"))
        {
            second.WaitUntil(() => second.Log.Contains(InitCore.LaunchedLine), "the second board");
            Assert.Equal(0, second.Close());
        }

        // The logs follow the path, the downloads start afresh, and each game has a server of its own.
        string[] apart = ["logs", "radudi.tmp", "server"];
        var written = FolderContent.Read(folder.Path, apart);
        first.Process.Signal("TERM");

        Assert.Equal(0, first.Process.WaitForExit());
        // Had the first game saved to the old path while quitting, the content would differ from
        // what the second one left.
        Assert.Equal(written, FolderContent.Read(folder.Path, apart));
        Assert.Contains($"The data folder {folder.Path} was moved or replaced while the game ran.", first.Log);
        // The moved folder lies beside the temporary one, so Dispose doesn't reach it.
        Directory.Delete(moved, recursive: true);
    }

    [Fact]
    public void What_keeps_the_game_from_starting_is_said_in_one_line()
    {
        var file = Path.Combine(folder.Path, "file");
        File.WriteAllText(file, "");

        AssertRefused("Unknown option", display: null, "--colour");
        // No folder can be made below a plain file, so this path fails whatever the user's rights
        // are.
        AssertRefused("Can't write to the data folder", display: null, "--data-dir", Path.Combine(file, "below"));
        AssertRefused("no display", display: null, "--data-dir", folder.Path);
    }

    private static void AssertRefused(string reason, VirtualDisplay? display, params string[] arguments)
    {
        using var process = RealGame.Launch(display, arguments);
        Assert.NotEqual(0, process.WaitForExit());
        // Single also fails on a second line of errors, such as a stack trace.
        Assert.Contains(reason, Assert.Single(process.Errors));
    }

    /// <summary>The game's own colours reach to the far corner; what was never drawn is black.</summary>
    private static bool IsDrawn(SKBitmap picture) =>
        picture.GetPixel(picture.Width - 2, picture.Height - 2) != SKColors.Black;
}
