/*
 * Checks two lookups that work by name: resources, made by a registered factory on first use, and
 * localised terms, read from a tab-separated table. Resources are told apart by path and type
 * together, while terms depend on the language set beforehand and fall back when a text is
 * missing.
 */
using Pastime.Testing;

namespace Pastime.Engine.Tests;

public sealed class ResourcesTests : ServicesFixture
{
    [Fact]
    public void A_resource_is_made_once_on_first_use_and_found_by_path_and_type()
    {
        var made = 0;
        // The counter shows how often the factory runs: Has must leave it at 0, and a second run
        // would yield another string and fail Assert.Same below.
        Resources.Add("Cfg/Prices", () => $"made {++made}");
        Resources.Add("Cfg/Prices", () => new byte[] { 1 });
        Assert.True(Resources.Has<string>("cfg/prices"));
        Assert.Equal(0, made);

        Assert.Same(Resources.Load<string>("Cfg/Prices"), Resources.Load<string>("CFG/PRICES"));
        Assert.Equal([1], Resources.Load<byte[]>("Cfg/Prices"));
        Assert.Null(Resources.Find<Version>("Cfg/Prices"));
        Assert.Contains("Cfg/Other", Assert.Throws<KeyNotFoundException>(() => Resources.Load<string>("Cfg/Other")).Message);
    }

    [Fact]
    public void A_folder_loads_in_order_with_its_subfolders()
    {
        foreach (var path in new[] { "Skins/b", "Skins/rare/c", "SkinsOld/x", "Skins/a" })
            Resources.Add(path, () => path[^1..]);
        // SkinsOld shares the prefix but is another folder, so its x stays out.
        Assert.Equal(["a", "b", "c"], Resources.LoadAll<string>("Skins"));
        Assert.Empty(Resources.LoadAll<string>("Nowhere"));
    }

    [Theory]
    [InlineData("中文", "测试塔/层", "测试塔/层")]
    [InlineData("Chinese", "Test/关卡 {0}", "关卡 3")]
    [InlineData("English", "Test/关卡 {0}", "Level 3")]
    [InlineData("Vietnamese", "Test/关卡 {0}", "Level 3")]
    [InlineData("Chinese", "Test/得分", "得分\n3")]
    [InlineData("Vietnamese", "Test/得分", "Điểm 3")]
    public void A_term_is_shown_in_the_current_language(string language, string term, string shown)
    {
        // The columns are the term, then English, Chinese and Vietnamese. The first row has only
        // English: Vietnamese falls back to "Level 3", Chinese to the term's own text after
        // "Test/". A written \n in a cell becomes a line break.
        Localization.AddTable("# A comment\r\nTest/关卡 {0}\tLevel {0}\r\nTest/得分\tScore {0}\t得分\\n{0}\tĐiểm {0}\n测试塔/层\tFloor");
        Localization.Language = language;
        // An unknown language must leave the one set before in force.
        Localization.Language = "Klingon";
        Assert.Equal(shown, Localization.Format(term, 3));
    }

    [Fact]
    public void A_missing_term_is_a_fault_but_a_plain_text_may_pass()
    {
        Localization.Language = Localization.English;
        Assert.Equal("x2", Localization.Translate("x2"));
        Assert.Empty(TakeFaults());

        // The text comes back unchanged here too, but this time the miss is recorded, both in the
        // list and in the log file.
        Assert.Equal("没有翻译", Localization.Translate("没有翻译"));
        Assert.Contains("没有翻译", Assert.Single(TakeFaults()));
        Assert.Contains("没有翻译", File.ReadAllText(Folder["faults.log"]));
    }
}
