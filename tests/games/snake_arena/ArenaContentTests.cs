/*
 * Checks the snake arena's texts, nicknames, level limits and skin tables against each other, and
 * then looks on the running screens for labels that stay English in another language. Both tests
 * start the SnakeMain scene, because the managers are reached through instances that it sets up.
 */
using Pastime.Pilot.Games;

namespace Pastime.SnakeArena.Tests;

/// <summary>The tables and pictures that the arena's rules take for granted.</summary>
public sealed class ArenaContentTests
{
    [Fact]
    public void Every_text_nickname_price_and_level_is_there_and_well_formed() => Play.From("SnakeMain").Run(_ =>
    {
        var rows = ArenaTexts.Rows;
        // Free is the index of the last row, so a row added after it, or one missing before it,
        // shows up here.
        Assert.Equal(ArenaTexts.Free + 1, rows.Length);
        Assert.All(rows, row => Assert.All(row, text => Assert.False(string.IsNullOrWhiteSpace(text))));
        Assert.Equal("Free coin", ArenaTexts.English(ArenaTexts.FreeCoin));
        Assert.Equal("我是贪吃蛇", ArenaTexts.Chinese(ArenaTexts.DefaultName));

        Assert.Equal(114, Nicknames.Chinese.Count);
        Assert.All(Nicknames.Chinese, name => Assert.InRange(name.Length, 2, 10));
        Assert.Equal(504, Nicknames.Latin.Count);
        // Exactly one Latin nickname is empty, so code that shows names must cope with an empty
        // one.
        Assert.Single(Nicknames.Latin, name => name.Length == 0);

        foreach (var table in new[] { XpManager.LimitsResource, SkinManager.PricesResource })
        {
            // Neither table may have a blank line inside it or a line break at its end.
            var text = Resources.Load<string>(table);
            Assert.DoesNotContain("\n\n", text);
            Assert.False(text.EndsWith('\n'));
        }

        var skins = SkinManager.instance!;
        // Five levels for each of the 20 veteran skins and two more make 102 limits. A new veteran
        // skin needs five further limits in the table.
        Assert.True(XpManager.instance!.xpLevelLimits.Count >= 5 * skins.skinsVeteran.Count + 2);
        Assert.Equal(skins.skins.Count, skins.costs.Count);
        Assert.Equal(20, skins.skinsVeteran.Count);
        // Skin numbers count from 1, so these are the indices 12 to 14, and no other skin may be a
        // social reward.
        Assert.Equal(
            [(13, SocialMedias.twitter), (14, SocialMedias.facebook), (15, SocialMedias.youtube)],
            skins.skins.Select((skin, i) => (Number: i + 1, skin)).Where(entry => entry.skin.isSocialReward)
                .Select(entry => (entry.Number, entry.skin.socialMedia)));
    });

    /// <summary>These labels have fixed English words of their own, while the rows around them follow the language.</summary>
    [Fact]
    public void Outside_Chinese_the_resurrection_buttons_the_booster_names_in_a_game_and_the_free_labels_stay_in_English() =>
        Play.From("SnakeMain").Run(game =>
        {
            // The same index chooses the language in the menu and the column in the rows of
            // ArenaTexts.
            const int russian = 2;
            // Compares whole texts, so a longer label that merely contains the words does not
            // count.
            bool Seen(string text) => Sight.Texts().Any(seen => seen.Text == text);
            game.ExpectArenaMenu().Language(russian).Tap("CoinPanelButton").Wait(0.4f);
            Assert.True(Seen("Free"), "The coin window's free label");
            game.Tap("CoinWindow/Card/Close").Tap("SkinButton").Wait(0.6f);
            Assert.True(Seen("Free"), "The video skins' free labels");
            game.Tap("CloseSkins").Wait(0.4f).Tap("Play").Wait(2);
            Assert.True(Seen("Ghost") && Seen("2 times"), "The boosters in a game");

            game.Die().Wait(1.7f);
            Assert.True(Seen("Resurrection") && Seen("No, thanks"), "The resurrection buttons");
            // The title does follow the language, unlike the two buttons below it, and carries two
            // tabs in front.
            Assert.True(Seen("\t\t" + ArenaTexts.Rows[ArenaTexts.Eaten][russian]), "The resurrection title");
        });
}
