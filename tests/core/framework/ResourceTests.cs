/*
 * Checks how ResMgr finds an asset by name, in built-in resources or in bundles in the data
 * folder, and when it lets go of it. The constructor registers the two lists, res with name=folder
 * and ver with name|extension|bundle, before it spawns ResMgr. Callbacks write what they receive
 * to Notes, with null for an asset that cannot be had.
 */
using System.IO.Compression;
using Pastime.Core.AssetBundlePackage;
using Pastime.Core.QuintarFrameWork;

namespace Pastime.Core.Tests;

public sealed class ResourceTests : FrameworkTest
{
    private readonly ResMgr assets;

    public ResourceTests()
    {
        // The text after a second equals sign is dropped, so b is found at deep/er/b, and the line
        // without one is skipped. "late" follows the blank line and is treated as unlisted.
        Resources.Add("res", () => "a=\r\nb=deep/er=ignored\nrubbish\nmissing=x\n\nlate=\n");
        Resources.Add("ver", () => "hello|.txt|pack\nabsent|.txt|pack\nlost|.txt|gone\n");
        Resources.Add("a", () => "A");
        Resources.Add("deep/er/b", () => "B");
        assets = Spawn(new ResMgr(), new AppMgr());
    }

    [Fact]
    public void Requests_for_one_name_share_a_load_and_later_ones_are_answered_at_once()
    {
        // Both requests for b pass an equal delegate, which is answered once. The different
        // callback below joins the same load and is therefore heard before the null for "missing",
        // although it was asked for later.
        Load("b", "b", "missing");
        assets.Load("b", asset => Notes.Add("other " + asset));
        AssertNotes();
        GameLoop.Step(0.1f);
        AssertNotes("B", "other B", null);

        Load("b", "late");
        AssertNotes("B", null);
        AssertLogged("资源都不存在于列表中，assetName:late");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bundle_in_the_data_folder_serves_its_assets_and_a_lost_one_answers_empty(bool isAsync)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Folder.Path, "ZV", "AbPrefab", Utility.GetPlatformName()));
        // A bundle is a zip archive without an extension. It has to be closed before the first
        // load can read it.
        using (var archive = ZipFile.Open(Path.Combine(folder.FullName, "pack"), ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry("hello.txt").Open())
            entry.Write("Hi"u8);

        foreach (var name in new[] { "hello", "absent", "lost" })
            assets.Load(name, asset => Notes.Add($"{name}={asset}"), isAsync: isAsync);
        GameLoop.Step(0.1f);
        // The notes are sorted because the order of the answers is not under test.
        Assert.Equal(["absent=", "hello=Hi", "lost="], Notes.Order());
        AssertLogged("/gone:");
    }

    [Fact]
    public void Closing_a_frame_releases_what_was_loaded_in_it_unless_that_is_kept()
    {
        // Both assets are loaded inside the frame; isKeepInMemory is what lets "a" survive the
        // pop.
        assets.PushAssetStack();
        assets.Load("a", null, typeof(string), isKeepInMemory: true);
        Load("b");
        GameLoop.Step(0.1f);
        assets.PopAssetStack();
        Assert.Equal("A", assets.GetPreLoadAsset("a"));
        Assert.Null(assets.GetPreLoadAsset("b"));
    }

    private void Load(params string[] names) => Array.ForEach(names, name => assets.Load(name, Notes.Add, typeof(string)));
}
