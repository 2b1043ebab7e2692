/*
 * Calls the promotion cache and the helpers for support mails directly, with no game running.
 */
using Pastime.Puzzle.LruPromotion;

namespace Pastime.Puzzle.Tests;

public sealed class EngagementRuleTests
{
    [Fact]
    public void The_cache_forgets_what_was_used_longest_ago()
    {
        var cache = new LRUCache<char, int>(3);
        foreach (var key in "abc")
            cache.Set(key, key);
        // TryGet counts as a use and ContainsKey does not: b stays the oldest, and d pushes it
        // out.
        Assert.True(cache.TryGet('a', out _) && cache.ContainsKey('b'));
        cache.Set('d', 0);
        Assert.Equal("acd", string.Concat(cache.Keys.Order()));

        cache.Set('c', 7);
        (cache.Capacity, cache.Capacity) = (2, 0);
        // Setting c made it the newest, so the order of use is a, d, c. Capacity 2 drops a, and
        // the 0 after it must leave both others in place.
        Assert.Equal("cd", string.Concat(cache.Keys.Order()));
        Assert.Equal((true, 7), (cache.TryGet('c', out var value), value));
    }

    [Theory]
    [InlineData(0, "GMT0000(CST)")]
    [InlineData(8, "GMT+0800(CST)")]
    [InlineData(5.5, "GMT+0500(CST)")]
    [InlineData(10, "GMT+1000(CST)")]
    [InlineData(-5, "GMT-0500(CST)")]
    public void A_support_mail_names_any_time_zone_properly(double hours, string expected) =>
        Assert.Equal(expected, EmailUtil.TimeZoneText(TimeSpan.FromHours(hours)));

    [Fact]
    public void A_mail_link_tells_spaces_from_plus_signs() => Assert.Equal("a%20b%2Bc%26d%0A", EmailUtil.MyEscapeURL("a b+c&d\n"));
}
