/*
 * Proves that preferences and data files survive restarts, damaged files, refused writes and a
 * process killed in the middle of a save. Each test writes through Prefs or DataFolder, then
 * restarts the services or looks at the folder directly, so that the answer comes from disk and
 * not from memory. Damage or an obstacle is put in place by hand, and Notices tells what the
 * player would be told. Where a real second process is needed, SavingProgram runs on the same
 * folder, which one running copy holds at a time.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Pastime.Testing;

namespace Pastime.Engine.Tests;

public sealed class StorageTests : ServicesFixture
{
    [Fact]
    public void Preferences_come_back_exactly_and_a_key_has_one_type()
    {
        // "Coin" and "coin" differ only in case and must stay two keys. No Flush is called, so the
        // save is left to the restart.
        Prefs.SetInt("Coin", -7);
        Prefs.SetString("coin", "中文 \"quoted\"\n");
        Prefs.SetFloat("third", 1f / 3);
        Prefs.SetFloat("endless", float.PositiveInfinity);
        // Half of a surrogate pair has no valid UTF-8 form. Its value is not compared: it must
        // only leave the file readable, with no notice and the other values whole.
        Prefs.SetString("half a character", "\uD83D");
        Prefs.SetInt("retyped", 1);
        Prefs.SetString("retyped", "text");
        Prefs.SetInt("deleted", 1);
        Prefs.DeleteKey("deleted");
        Restart();

        Assert.Equal((-7, "中文 \"quoted\"\n"), (Prefs.GetInt("Coin"), Prefs.GetString("coin")));
        Assert.Equal((1f / 3, float.PositiveInfinity), (Prefs.GetFloat("third"), Prefs.GetFloat("endless")));
        // Setting a text under "retyped" removed its number, so GetInt falls back to the given 5.
        Assert.Equal((5, "text"), (Prefs.GetInt("retyped", 5), Prefs.GetString("retyped")));
        Assert.False(Prefs.HasKey("deleted"));
        Assert.Null(Notices.Take());
    }

    [Fact]
    public void A_preference_that_changes_every_frame_is_saved_within_a_second_of_play()
    {
        // Sixty steps make one second. The value changes in each of them, so a save that waited
        // for a quiet frame would not come.
        for (var frame = 1; frame <= 60; frame++)
        {
            Prefs.SetInt("score", frame);
            GameLoop.Step();
        }

        Assert.True(System.Threading.SpinWait.SpinUntil(() => File.Exists(Folder[Prefs.FileName]), TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"integers\": { \"Coin\": 2")]
    [InlineData("\0\0\u00ff rubbish")]
    [InlineData("{}")]
    [InlineData("{ \"integers\": { \"Coin\": \"many\" }, \"floats\": {}, \"texts\": {} }")]
    public void A_damaged_preference_file_is_set_aside_and_the_last_good_copy_is_used(string damage)
    {
        Prefs.SetInt("Coin", 10);
        // The flush puts 10 on disk and the restart saves 20 over it, which leaves 10 as the
        // previous copy. The damage then hits the newer file, so 10 is what comes back.
        Prefs.Flush();
        Prefs.SetInt("Coin", 20);
        Restart(() => File.WriteAllText(Folder[Prefs.FileName], damage));
        Assert.Equal(10, Prefs.GetInt("Coin"));
        Assert.Equal(NoticeKind.DamagedFile, Notices.Take()?.Kind);
        Assert.Contains("prefs.json is damaged", File.ReadAllText(Folder["faults.log"]));

        Prefs.SetInt("Best", 3);
        Restart();
        Assert.Equal((10, 3), (Prefs.GetInt("Coin"), Prefs.GetInt("Best")));
        Assert.Null(Notices.Take());
        Assert.Equal(damage, File.ReadAllText(Folder["prefs.json.1.damaged"]));
    }

    [Fact]
    public void Each_damaged_save_is_kept_and_a_deleted_one_does_not_come_back()
    {
        foreach (var damage in new[] { "first", "second" })
        {
            DataFolder.WriteText("saves/board.msg", damage);
            // Version.Parse throws on these words, which marks the file as damaged and sets it
            // aside.
            Assert.Null(DataFolder.ReadText("saves/board.msg", Version.Parse));
        }

        DataFolder.WriteText("saves/board.msg", "1.0");
        // The second write leaves "1.0" as an earlier copy. List must not show it, and Delete must
        // remove it too, or the next read would bring it back.
        DataFolder.WriteText("saves/board.msg", "2.0");
        Assert.Equal(["saves/board.msg"], DataFolder.List("saves"));
        DataFolder.Delete("saves/board.msg");

        Assert.Null(DataFolder.ReadText("saves/board.msg"));
        Assert.Equal(["first", "second"], Directory.GetFiles(Folder["saves"]).Order().Select(File.ReadAllText));
        Assert.Throws<ArgumentException>(() => DataFolder.WriteText("saves/../../outside", ""));
    }

    [Fact]
    public void A_write_that_the_disk_refuses_keeps_the_old_file_and_is_tried_again()
    {
        Prefs.SetInt("Coin", 1);
        Prefs.Flush();
        var saved = File.ReadAllText(Folder[Prefs.FileName]);
        // A directory under the name that a save writes to first makes the write fail, even for a
        // superuser, whom permissions would not stop.
        var obstacle = Directory.CreateDirectory(Folder["prefs.json.new"]);
        Prefs.SetInt("Coin", 2);
        Prefs.Flush();
        Assert.Equal(NoticeKind.CannotSave, Notices.Take()?.Kind);
        Assert.Equal(saved, File.ReadAllText(Folder[Prefs.FileName]));

        obstacle.Delete();
        // The 2 was still in memory, so stopping the services saves it now that the way is free.
        Restart();
        Assert.Equal(2, Prefs.GetInt("Coin"));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_leaves_a_program_that_plays_from_memory()
    {
        Services.Stop();
        // A plain file stands where the parent folder should be, so "file/data" cannot be created.
        File.WriteAllText(Folder["file"], "");
        Assert.True(Services.Start(Folder["file/data"]));

        Assert.Equal(NoticeKind.CannotSave, Notices.Take()?.Kind);
        Assert.False(DataFolder.WriteText("board.msg", "new"));
        Assert.Equal("new", DataFolder.ReadText("board.msg"));
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_read_only_folder_says_so_and_keeps_what_was_saved()
    {
        Prefs.SetInt(SavingProgram.CountKey, 41);
        Services.Stop();
        var saved = File.ReadAllText(Folder[Prefs.FileName]);
        File.SetUnixFileMode(Folder.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        using var program = SavingProgram.Start(Folder.Path, obeyPermissions: true);
        // The count goes from 41 to 42 in the program's memory although its flush fails.
        var counted = program.StandardOutput.ReadLine();
        Kill(program);
        // Write permission returns before the assertions, so a failing one does not leave the
        // folder locked.
        File.SetUnixFileMode(Folder.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        Assert.Equal("42", counted);
        Assert.Contains("cannot be written to", program.StandardError.ReadToEnd());
        Assert.Equal(saved, File.ReadAllText(Folder[Prefs.FileName]));
    }

    [Fact]
    public void A_second_copy_is_refused_and_one_killed_while_saving_loses_nothing_that_it_had_saved()
    {
        for (var saves = 1; saves <= 5; saves++)
        {
            Services.Stop();
            using var program = SavingProgram.Start(Folder.Path);
            // The program prints a number only after flushing it, so each line read is a count
            // already saved. Round three reads three lines before the kill.
            var saved = Enumerable.Range(0, saves).Max(_ => int.Parse(program.StandardOutput.ReadLine()!));
            var startedBeside = Services.Start(Folder.Path);
            Kill(program);

            Assert.False(startedBeside);
            Assert.True(Services.Start(Folder.Path));
            Assert.Null(Notices.Take());
            // The program may have saved more between the last line read and the kill, so only the
            // lower bound is firm.
            Assert.InRange(Prefs.GetInt(SavingProgram.CountKey), saved, int.MaxValue);
        }
    }

    private static void Kill(Process program)
    {
        program.Kill();
        // Kill does not wait for the end. The folder and the output streams are free only once the
        // process has gone.
        program.WaitForExit();
    }
}
