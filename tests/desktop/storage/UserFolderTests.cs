/*
 * Checks how saves reach the disk, using a temporary folder for each test. Some tests call
 * UserFolder directly; the others go through Preferences, whose folder and loaded values are
 * static, so Use points them at the folder and Dispose puts a folder in memory back. The last test
 * has two child processes save over the same file while this one keeps reading it.
 */
using System.Globalization;

namespace Stage.Desktop.Tests;

public sealed class UserFolderTests : IDisposable
{
    private const string Name = Preferences.FileName;
    private const string Key = "GameData";
    private const int Length = 500_000;

    private readonly TemporaryFolder _home = new();

    [Fact]
    public void TheFolderIsMadeAtTheFirstWriteAndHoldsOnlyTheNewestContents()
    {
        var folder = new UserFolder(_home.PathOf("new/game"));
        Assert.Null(folder.Read(Name));

        folder.Write(Name, "the first"u8);
        folder.Write(Name, "second"u8);

        Assert.Equal("second"u8.ToArray(), folder.Read(Name));
        // A single file also shows that the drafts used for writing do not stay behind.
        Assert.Single(Directory.GetFiles(_home.PathOf("new/game")));
    }

    [Fact]
    public void FilesThatAreSetAsideNeverReplaceEachOther()
    {
        var folder = new UserFolder(_home.FullName);
        foreach (var contents in (string[])["one", "two"])
        {
            File.WriteAllText(_home.PathOf(Name), contents);
            folder.SetAside(Name);
        }

        Assert.Null(folder.Read(Name));
        Assert.Equal(["one", "two"], Directory.GetFiles(_home.FullName).Select(File.ReadAllText).Order());
    }

    [Fact]
    public void AFolderThatCannotBeWrittenFailsTheSaveButNotTheGame()
    {
        File.WriteAllText(_home.PathOf("game"), "a file where the folder should be");
        Use(_home.PathOf("game"));

        // Set reports the failed save, but the value remains readable for the rest of the run.
        Assert.False(Preferences.Set(Key, "battle"));
        Assert.Equal("battle", Preferences.GetString(Key));
    }

    [Fact]
    public void OnlyDraftsThatWereAbandonedLongAgoAreClearedAway()
    {
        var (old, fresh) = (_home.PathOf($"{Name}.a.tmp"), _home.PathOf($"{Name}.b.tmp"));
        File.WriteAllText(old, "");
        File.WriteAllText(fresh, "");
        // Only the age tells the two drafts apart; a fresh one may belong to another program that
        // is saving at this moment.
        File.SetLastWriteTimeUtc(old, DateTime.UtcNow.AddDays(-1));

        new UserFolder(_home.FullName).Write(Name, "{}"u8);

        Assert.Equal((false, true), (File.Exists(old), File.Exists(fresh)));
    }

    [Fact]
    public void TwoProgramsSavingAtOnceAndKilledAtAnyMomentAlwaysLeaveAWholeFile()
    {
        for (var round = 0; round < 4; round++)
        {
            using (var first = StartSaving())
            using (var second = StartSaving())
            {
                // The file as a reader finds it at any instant is what a kill at that instant would leave.
                for (var look = 0; look < 20; look++)
                {
                    AssertSaveIsWhole();
                }

                // Had a saver ended early, the looks above would have proved nothing about saving
                // at the same time.
                Assert.False(first.HasExited || second.HasExited);
            }

            AssertSaveIsWhole();
        }
    }

    public void Dispose()
    {
        JsonFile.Folder = new MemoryFiles();
        Preferences.Reload();
        _home.Dispose();
    }

    private static void Use(string path)
    {
        JsonFile.Folder = new UserFolder(path);
        Preferences.Reload();
    }

    private ChildProcess StartSaving()
    {
        var length = Length.ToString(CultureInfo.InvariantCulture);
        var saver = ChildProcess.Built("Dorvex.Testing.Saver", [_home.FullName, Key, length]);
        // Waits for the saver's first line, because the checks that follow demand a save that is
        // already there.
        saver.ReadLine();
        return saver;
    }

    private void AssertSaveIsWhole()
    {
        // Reloads from the disk; otherwise the values read earlier would be checked again.
        Use(_home.FullName);
        var saved = Preferences.GetString(Key);
        Assert.NotNull(saved);
        // A whole save is one character 500,000 times over. One cut short, or mixed from 300,000
        // of one and 200,000 of another, gives a smaller count.
        Assert.Equal(Length, saved.AsSpan().Count(saved[0]));
    }
}
