namespace Radudi.Tests;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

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
            if (how is "deleted" or "replaced")
                File.Delete(lockFile);
            if (how == "replaced")
                File.WriteAllText(lockFile, "");
            if (how == "reached through a link")
                path = Directory.CreateSymbolicLink(folder.Path + "-link", folder.Path).FullName;

            var refusal = Assert.Throws<StartupException>(() => DataFolderLock.Take(path));
            Assert.Equal($"Another game is already running on {path}.", refusal.Message);
        }

        DataFolderLock.Take(path).Dispose();
        if (path != folder.Path)
            File.Delete(path);
    }
}
