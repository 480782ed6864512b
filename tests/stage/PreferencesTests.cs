/*
 * Checks how Preferences stores values, reads damaged files and recovers from failed writes. Files
 * stands in for the disk with its contents held by name, and its ReadOnly switch makes writes
 * fail. Preferences.Reload drops the values in memory and reads the file again, as a new process
 * would.
 */
using System.Text;

namespace Stage.Tests;

public class PreferencesTests : StageTest
{
    [Fact]
    public void Values_outlast_the_process_but_a_memory_key_is_never_written()
    {
        Preferences.KeepInMemory("Mailbox");
        Preferences.Set("Mailbox", "click");
        // This must come before the first ordinary Set, which creates the file.
        Assert.Empty(Files.ContentsByName);

        Preferences.Set("Level", 3);
        Preferences.Set("Game", "<a b=\"ü\" />");
        Preferences.Set("Gone", 1);
        Preferences.Delete("Gone");
        Preferences.Reload();

        Assert.Equal((3, "<a b=\"ü\" />"), (Preferences.GetInt("Level"), Preferences.GetString("Game")));
        Assert.Null(Preferences.GetInt("Gone"));
        Assert.Null(Preferences.GetString("Mailbox"));
    }

    [Fact]
    public void A_value_of_the_wrong_type_counts_as_missing()
    {
        // Text is not parsed as a number, 1.5 is not whole, and 99999999999 exceeds the int limit
        // of 2147483647.
        GivenFile("""{ "a": "1", "b": 1.5, "c": true, "d": [1], "e": 99999999999, "f": 7 }""");

        Assert.All("abcde", key => Assert.Null(Preferences.GetInt($"{key}")));
        Assert.Null(Preferences.GetString("f"));
        Assert.Equal(7, Preferences.GetInt("f"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Sound\": 0, \"Game")]
    [InlineData("[0]")]
    public void An_unreadable_file_is_kept_even_when_it_cannot_be_set_aside_at_first(string contents)
    {
        GivenFile(contents);
        Files.ReadOnly = true;
        // The first read meets the bad file while it cannot be moved. Set must therefore still put
        // it aside before writing, or the old contents would be lost.
        Assert.Null(Preferences.GetInt("Sound"));

        Files.ReadOnly = false;
        Assert.True(Preferences.Set("Sound", 1));

        // Exactly one other file may exist, holding the same bytes as before.
        var kept = Assert.Single(Files.ContentsByName, file => file.Key != Preferences.FileName);
        Assert.Equal(contents, Encoding.UTF8.GetString(kept.Value));
    }

    [Fact]
    public void A_failed_write_is_reported_and_made_up_for_by_the_next()
    {
        Files.ReadOnly = true;
        Assert.False(Preferences.Set("Game", "saved"));
        // The value stays usable in memory although the write failed.
        Assert.Equal("saved", Preferences.GetString("Game"));
        Assert.Single(Logged);

        Files.ReadOnly = false;
        // Sets the same value again: skipping the write because memory already holds it would
        // leave the file without it.
        Assert.True(Preferences.Set("Game", "saved"));
        Preferences.Reload();
        Assert.Equal("saved", Preferences.GetString("Game"));
    }

    private void GivenFile(string contents) => Files.ContentsByName[Preferences.FileName] = Encoding.UTF8.GetBytes(contents);
}
