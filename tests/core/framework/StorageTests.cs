/*
 * Checks what is read from and written to storage: CSV tables, saved records, file manifests and
 * log lines. Tables come from Resources, while records and manifests are files in the test's
 * Folder. Damaged input has to give an empty or null result instead of an exception.
 */
using System.Text;
using Pastime.Core.CfgData;
using Pastime.Core.ResUpdate;

namespace Pastime.Core.Tests;

public sealed class StorageTests : FrameworkTest
{
    [Fact]
    public void A_table_skips_its_comment_fills_in_defaults_and_ignores_an_unended_row()
    {
        // The second line is the comment and row 0 holds the defaults. The later row for id 1 wins
        // with 25, ids 2 and 3 have no price and take 50, and id 4 is dropped because its row has
        // no line end.
        Resources.Add("Cfg/Prices", () => "ID,Price\r\nid,coins\r\n0,50\r\n1, 20 \r\n2,\r\n3\r\n1,25\r\n4,99");
        var table = CfgReader.LoadCfgDataFormCSV("Prices");
        Assert.Equal(["25", "50", "50", ""], Enumerable.Range(1, 4).Select(id => CfgReader.ReadCfg("Price", id, table)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("ID\n")]
    [InlineData("\0\0\n\n\n\n")]
    public void A_damaged_table_is_logged_and_empty(string text)
    {
        Resources.Add("Cfg/Prices", () => text);
        Assert.Empty(CfgReader.LoadCfgDataFormCSV("Prices"));
        AssertLogged("Prices");
    }

    [Fact]
    public void A_record_is_new_at_first_survives_a_restart_and_is_logged_when_damaged()
    {
        // Loading before anything was saved gives a fresh Board, not null; null is kept for a file
        // that cannot be read, such as the cut-off JSON below.
        Assert.Empty(SaveMgr.LoadFile<Board>(E_SaveType.StarScece)!.Cells);
        SaveMgr.SaveFile(E_SaveType.StarScece, new Board { Cells = [3, -1] });
        Restart();
        Assert.Equal([3, -1], SaveMgr.LoadFile<Board>(E_SaveType.StarScece)!.Cells);

        File.WriteAllText(Path.Combine(Folder.Path, "StarScece.msg"), "{\"Cells\": [3,");
        Assert.Null(SaveMgr.LoadFile<Board>(E_SaveType.StarScece));
        AssertLogged("LoadFile has error, saveType = StarScece   ");
    }

    [Fact]
    public void A_manifest_read_back_tells_which_files_changed()
    {
        var (installed, offered) = (new Md5Map(), new Md5Map());
        installed.Insert("same", "aa", 1, false);
        installed.Insert("changed", "bb", 2, true);
        offered.CopyFrom(installed);
        // This must leave the entry in installed at "bb", or Reject would find no difference.
        offered.Insert("changed", "cc", 2, false);
        offered.Insert("new", "dd", 3, false);
        offered.SetPlatform("win");
        offered.Save(Path.Combine(Folder.Path, "manifest"));

        var wanted = Md5Map.Parse(Path.Combine(Folder.Path, "manifest"))!;
        // Removes the entries whose checksum installed already has, here "same", and leaves the
        // changed and new ones.
        wanted.Reject(installed);
        Assert.True(wanted.IsSamePlatform("win"));
        Assert.Equal(["changed", "new"], wanted.GetAllFiles().Select(unit => unit.fileName));
        // Combine takes over the new checksum but keeps needPreLoad as installed had it, although
        // the offered entry says false.
        installed.Combine(wanted);
        Assert.Equal(("cc", true), (installed.Find("changed")!.md5, installed.Find("changed")!.needPreLoad));
        Assert.All(["\0\u0001", "{}", "null"], rubbish => Assert.Null(Md5Map.Parse(Encoding.UTF8.GetBytes(rubbish))));
    }

    [Fact]
    public void A_log_line_names_its_level_and_caller_and_is_written_once()
    {
        DebugUtil.Warning("careful");
        // The pattern contains this method's name as the caller, so renaming the test means
        // changing it here too. Assert.Single is what proves that the line is written once.
        Assert.Matches(
            @"^Warning: \d{4}-\d\d-\d\d \d\d:\d\d:\d\d \[WARNING\]: careful\nStorageTests\.A_log_line\w+\(\)\n源文件：StorageTests\.cs,行号：\d+$",
            Assert.Single(Logged));
    }

    private sealed class Board
    {
        public int[] Cells = [];
    }
}
