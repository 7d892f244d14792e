/*
 * Tests that preferences survive restarts, wrong keys, damaged files, failing writes and crashes.
 * Preferences.Database is static, so the tests restart the game by swapping it: Reopen disposes
 * the current database and opens another on the same temporary folder. Values go in through the
 * plain store or the named store "secret", and are read back after the swap. Dispose puts an empty
 * database in place, so that later tests do not meet this folder.
 */
namespace Tallowmere.Platform.Tests;

public sealed class PreferenceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tallowmere-test-");

    public PreferenceTests() => Reopen();

    /// <summary>
    /// Looked up at each use rather than kept in a field, because Reopen replaces the database
    /// underneath.
    /// </summary>
    private static PreferenceStore Secret => Preferences.Named("secret");

    private string StoreFile => Path.Combine(folder.FullName, "preferences.db");

    [Fact]
    public void Values_outlive_a_run_and_a_named_store_is_encrypted_and_deleted_by_itself()
    {
        Preferences.Plain.SetInt("number", -7);
        Secret.SetString("word", "marmalade 果酱");
        Secret.SetLong("number", long.MaxValue);
        Secret.SetObject("point", new Vector2(1, 2));
        Reopen();

        Assert.Equal(("marmalade 果酱", long.MaxValue), (Secret.GetString("word"), Secret.GetLong("number")));
        Assert.Equal(new Vector2(1, 2), Secret.GetObject<Vector2>("point"));
        // The word was stored in the encrypted store alone, so finding it in the file would mean
        // it was written in the clear.
        Assert.DoesNotContain("marmalade", File.ReadAllText(StoreFile));

        Secret.Delete();
        Reopen();
        Assert.Equal((false, -7), (Secret.Contains("word"), Preferences.Plain.GetInt("number")));
    }

    [Fact]
    public void A_value_that_cannot_be_read_or_decrypted_gives_its_default_and_is_kept_aside()
    {
        Preferences.Plain.SetString("number", "seven");
        Secret.SetString("word", "marmalade");
        // Two failures are set up: text read as a number in the plain store, and a word decrypted
        // with the wrong key. Each gives its default and logs one error.
        Reopen(key: "another key");

        Assert.Equal((3, "none"), (Preferences.Plain.GetInt("number", 3), Secret.GetString("word", "none")));
        Assert.Equal(2, host.Log.Errors.Count);
        Assert.Equal(["word"], Secret.TakeSetAside());
        // Taking the list empties it, so a name is reported once.
        Assert.Empty(Secret.TakeSetAside());

        Reopen();
        Assert.Equal("seven", Preferences.Plain.GetString("number.unreadable"));
        // Seen from the plain store, a named store's entry carries the prefix "secret/". The ticks
        // match only while Clock has not moved since the value was set aside.
        Assert.True(Preferences.Plain.Contains($"secret/word.unreadable.{Clock.UtcNow.Ticks}"));
    }

    [Fact]
    public void An_unreadable_file_is_set_aside_each_time_and_never_overwritten()
    {
        foreach (var rubbish in new[] { "this is no database", "and neither is this" })
        {
            // In the second round this replaces the database made in the first, so setting it
            // aside must not overwrite the file kept earlier.
            File.WriteAllText(StoreFile, rubbish);
            Reopen();
            Assert.True(Preferences.Database.IsFileSetAside);
            Secret.SetBool("fresh", true);
            Reopen();
            Assert.True(Secret.GetBool("fresh"));
            Assert.False(Preferences.Database.IsFileSetAside);
        }

        var kept = folder.GetFiles("*.unreadable*").Select(file => File.ReadAllText(file.FullName));
        Assert.Equal(["and neither is this", "this is no database"], kept.Order());
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_tried_again_while_the_game_goes_on()
    {
        // A folder in the file's place stops even a user who may write anywhere.
        Directory.CreateDirectory(StoreFile);
        Secret.SetInt("coins", 5);
        StepUntil(() => !host.Log.Errors.IsEmpty);
        Assert.Equal(5, Secret.GetInt("coins"));

        Directory.Delete(StoreFile);
        StepUntil(() => Preferences.Database.IsSaved);
        // One entry has to cover the whole run of failures, however many frames passed before the
        // folder went away.
        Assert.Single(host.Log.Errors);
        Reopen();
        Assert.Equal(5, Secret.GetInt("coins"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crash_keeps_what_ended_frames_wrote_and_loses_the_rest(bool onDisk)
    {
        if (!onDisk)
        {
            // The second case repeats the test with a database that has no folder.
            Preferences.Database.Dispose();
            Preferences.Database = new PreferenceDatabase();
        }

        Secret.SetInt("coins", 5);
        Secret.SetString("gone", "soon");
        // The end of this frame is the point that survives: coins 5 and "soon" are kept, while the
        // 9, the removal and "new" are lost.
        host.Step();
        Secret.SetInt("coins", 9);
        Secret.Remove("gone");
        Secret.SetString("new", "unsaved");
        Preferences.Database = Preferences.Database.Crash();

        Assert.Equal((5, "soon", false), (Secret.GetInt("coins"), Secret.GetString("gone"), Secret.Contains("new")));
        // The database that Crash returns must itself go on saving.
        Secret.SetInt("coins", 7);
        host.Step();
        Preferences.Database = Preferences.Database.Crash();
        Assert.Equal(7, Secret.GetInt("coins"));
    }

    public void Dispose()
    {
        // Closed before the folder is deleted, since the database's file lies in it.
        Preferences.Database.Dispose();
        Preferences.Database = new PreferenceDatabase();
        host.Dispose();
        folder.Delete(recursive: true);
    }

    private void Reopen(string? key = null)
    {
        Preferences.Database.Dispose();
        Preferences.Database = PreferenceDatabase.Open(folder.FullName, key);
    }

    /// <summary>
    /// Steps frames for as long as real time allows, up to 30 seconds, because the number of frames
    /// a write needs is not fixed. Running out of time fails the test.
    /// </summary>
    private void StepUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            host.Step();
            return condition();
        },
        TimeSpan.FromSeconds(30)));
}
