/*
 * Registers small string assets with labels in the catalogue, then looks them up by key and loads
 * them over several frames. A lookup takes primary keys and labels alike and keeps the assets that
 * match all of those given. Loading advances only with GameLoop.Step, so the tests step the loop
 * before they read a task.
 */
using Pastime.Testing;

// The tasks here finish inside frame steps, so reading them never blocks.
#pragma warning disable xUnit1031

namespace Pastime.Engine.Tests;

public sealed class CatalogueTests : ServicesFixture
{
    [Fact]
    public void Assets_are_found_by_label_and_by_the_intersection_of_keys_in_a_stable_order()
    {
        Catalogue.Add("violin", ["Item"], () => "violin body");
        Catalogue.Add("apple", ["Item", "fruit"], () => "apple body");
        Catalogue.Add("icon/apple", ["apple", "Icon"], () => "apple icon");
        Catalogue.Add("Merge", ["Audio"], () => "merge clip");

        // Comes out sorted by key, though violin was added first.
        Assert.Equal(["apple", "violin"], Catalogue.Locations("Item").Select(location => location.PrimaryKey));
        Assert.Equal(["apple"], Catalogue.Locations("Item", "fruit").Select(location => location.PrimaryKey));
        // "apple" is the key of one asset and a label of another; only the latter also has "Icon".
        Assert.Equal(["icon/apple"], Catalogue.Locations("apple", "Icon").Select(location => location.PrimaryKey));
        Assert.Equal(["Merge"], Catalogue.Locations("Audio", "Merge").Select(location => location.PrimaryKey));
        Assert.Empty(Catalogue.Locations("Audio", "apple"));
    }

    [Fact]
    public void Loading_makes_one_asset_a_frame_and_fails_on_a_missing_one()
    {
        var made = new List<string>();
        foreach (var key in new[] { "c", "a", "b" })
            Catalogue.Add(key, ["Item"], () => { made.Add(key); return key.ToUpperInvariant(); });

        var all = Catalogue.LoadAllAsync<string>("Item");
        GameLoop.Step();
        // Added as c, a, b but made in key order, one for each step, so three steps complete the
        // list.
        Assert.Equal(["a"], made);
        GameLoop.Step();
        GameLoop.Step();
        Assert.Equal(["A", "B", "C"], all.Result);

        var missing = Catalogue.LoadAllAsync<string>([new AssetLocation("gone", [], typeof(string))]);
        // The label exists, but its assets are strings, so asking for byte arrays fails like a
        // missing key.
        var wrongType = Catalogue.LoadAllAsync<byte[]>("Item");
        GameLoop.Step();
        // A task wraps what it threw in an AggregateException, hence the inner one.
        Assert.IsType<KeyNotFoundException>(missing.Exception!.InnerException);
        Assert.IsType<KeyNotFoundException>(wrongType.Exception!.InnerException);
    }
}
