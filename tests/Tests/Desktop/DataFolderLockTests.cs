/*
 * Checks that DataFolderLock lets one game at a time use a folder, whatever happens to its lock
 * file or to the folder itself. Take claims the folder or throws a StartupException once its
 * patience runs out, disposing the lock frees it, and EnsureInPlace throws if the folder is no
 * longer where it was taken. The tests play both games within one process, so the lock must also
 * hold between two callers there.
 */
namespace Radudi.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        folder.Dispose();
        if (Directory.Exists(Moved))
            Directory.Delete(Moved, recursive: true);
    }

    /// <summary>
    /// Lies beside the temporary folder, not in it, so Dispose has to remove it separately if a
    /// test stops before moving it back.
    /// </summary>
    private string Moved => folder.Path + "-moved";

    [Theory]
    [InlineData("left alone")]
    [InlineData("deleted")]
    [InlineData("replaced")]
    [InlineData("reached through a link")]
    public void A_second_game_is_refused_the_folder_however_its_lock_file_is_treated(string how)
    {
        var path = folder.Path;
        using (DataFolderLock.Take(path))
        {
            var lockFile = folder["radudi.lock"];
            // The first game still holds its open file, but the path now leads to nothing or to
            // another file. A lock that rested on that path alone would let the second game in.
            if (how is "deleted" or "replaced")
                File.Delete(lockFile);
            if (how == "replaced")
                File.WriteAllText(lockFile, "");
            if (how == "reached through a link")
                path = Directory.CreateSymbolicLink(folder.Path + "-link", folder.Path).FullName;

            var refusal = Assert.Throws<StartupException>(() => DataFolderLock.Take(path, patience: TimeSpan.Zero));
            // The message names the path that was asked for, so in the link row it shows the link
            // and not its target.
            Assert.Equal($"Another game is already running on {path}.", refusal.Message);
        }

        // A program that a parallel test is starting may hold the folder for a moment after its release.
        DataFolderLock.Take(path).Dispose();
        if (path != folder.Path)
            File.Delete(path);
    }

    [Fact]
    public void Taking_waits_a_moment_for_a_game_that_is_ending()
    {
        var ending = DataFolderLock.Take(folder.Path);
        // Fires once after 100 ms, while the second Take is already waiting with its default
        // patience.
        using var quit = new Timer(_ => ending.Dispose(), null, dueTime: 100, period: Timeout.Infinite);

        DataFolderLock.Take(folder.Path).Dispose();
    }

    [Theory]
    [InlineData("renamed")]
    [InlineData("renamed and copied back")]
    [InlineData("renamed and made anew")]
    public void A_folder_moved_under_its_game_is_written_no_more_by_it_and_is_free_for_the_next(string how)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows moves no folder that holds an open lock file.");
        File.WriteAllText(folder["main.state"], "the save");
        using var first = DataFolderLock.Take(folder.Path);
        first.EnsureInPlace();

        Directory.Move(folder.Path, Moved);
        // The old path is left missing, holding a copy of the save, or empty. Each must count as a
        // different folder from the one the first game took.
        if (how != "renamed")
            Directory.CreateDirectory(folder.Path);
        if (how == "renamed and copied back")
            File.Copy(Path.Combine(Moved, "main.state"), folder["main.state"]);

        var refusal = Assert.Throws<DataFolderMovedException>(first.EnsureInPlace);
        Assert.Equal(folder.Path, refusal.Folder);
        // In the plain renamed row nothing is at the path, so Take has to create the folder; the
        // deletion below relies on it.
        using (var second = DataFolderLock.Take(folder.Path, patience: TimeSpan.Zero))
            second.EnsureInPlace();

        // Back in its place, the folder is the first game's again.
        Directory.Delete(folder.Path, recursive: true);
        Directory.Move(Moved, folder.Path);
        // The earlier refusal is not remembered: the check looks at the folder's present place
        // each time.
        first.EnsureInPlace();
    }
}
