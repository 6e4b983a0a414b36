/*
 * Reads the level documents straight from assets/levels and checks them as text, without starting
 * the game. Document turns one restaurant's plist into a dictionary, and Texts joins the level
 * entries of all nine in unlock order, so a position in that list is a global level index. Part
 * picks one field out of an entry such as "T=100+ET=90+M=e+K=1".
 */
using System.Text.RegularExpressions;

namespace Brothwell.Desktop.Tests.Playtest;

/// <summary>The built-in level documents keep the promises the guided messages and the first restaurant rely on.</summary>
public sealed partial class LevelDataTests
{
    /// <summary>
    /// Runs parallel to Levels: restaurant 6 opens first with 20 levels, then restaurant 1 with 25.
    /// A change to one array needs the matching change in the other.
    /// </summary>
    private static readonly int[] UnlockOrder = [6, 1, 4, 2, 3, 0, 7, 5, 8];
    private static readonly int[] Levels = [20, 25, 25, 25, 30, 30, 30, 30, 30];

    /// <summary>
    /// Matches a key directly followed by a string, which may be empty; keys with other kinds of
    /// value are passed over.
    /// </summary>
    [GeneratedRegex("<key>([^<]+)</key>\\s*<string>([^<]*)</string>")]
    private static partial Regex Entry();

    private static Dictionary<string, string> Document(int restaurant)
    {
        var folder = AppContext.BaseDirectory;
        // Climbs from the test's output folder to the first parent that holds assets/levels. Past
        // the root the folder becomes null and Path.Combine throws, so a missing folder cannot
        // loop forever.
        while (!Directory.Exists(Path.Combine(folder, "assets", "levels")))
        {
            folder = Path.GetDirectoryName(folder)!;
        }
        var text = File.ReadAllText(Path.Combine(folder, "assets", "levels", $"{restaurant}.plist"));
        // ToDictionary throws on a repeated key, so a level entered twice fails the tests.
        return Entry().Matches(text).ToDictionary(m => m.Groups[1].Value, m => m.Groups[2].Value);
    }

    /// <summary>Every first-play text, by global level index.</summary>
    private static List<string> FirstPlay() => Texts("DataL");

    private static List<string> Texts(string prefix) =>
        [.. UnlockOrder.SelectMany((r, position) => Enumerable.Range(1, Levels[position]).Select(l => Document(r)[$"{prefix}{l}"]))];

    /// <summary>
    /// Single demands exactly one such field. That suits M and K, but T may occur several times in
    /// an entry.
    /// </summary>
    private static string Part(string text, string name) => text.Split('+').Single(p => p.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..];

    [Fact]
    public void Each_kind_of_target_first_comes_where_its_message_expects_it()
    {
        var texts = FirstPlay();
        int First(string kind) => texts.FindIndex(t => t.Split('+').Contains("T=" + kind));

        // 20 + 3 × 25 + 5 × 30 = 245.
        Assert.Equal(245, texts.Count);
        // These are global indexes counted from zero: 24 is past the 20 burger levels, so it is
        // DataL5 of restaurant 1.
        Assert.Equal((4, 10, 14, 24, 33), (First("dishes"), First("likes"), First("burn"), First("nlc"), First("trash")));
        Assert.Matches("^T=\\d+\\+ET=\\d+\\+M=e\\+K=1$", texts[0]);
    }

    // A first win with one star leaves the key to a replay, which reads the replay text: were it harder, each try
    // would take the key further away.
    [Fact]
    public void A_level_that_asks_two_stars_for_its_key_is_no_harder_when_replayed_for_it()
    {
        var (first, replay) = (FirstPlay(), Texts("Data2L"));
        var twoStars = Enumerable.Range(0, first.Count).Where(i => Part(first[i], "K") == "2").ToList();

        // At least half of the levels must ask for two stars, 122 of 245, so the comparison below
        // cannot pass on an empty list.
        Assert.InRange(twoStars.Count, first.Count / 2, first.Count);
        Assert.DoesNotContain(twoStars, i => i < 10);
        Assert.All(twoStars, i => Assert.Equal(Part(first[i], "M"), Part(replay[i], "M")));
    }

    [Fact]
    public void Every_level_gives_its_coin_target_time_difficulty_and_key_in_both_plays()
    {
        foreach (var (restaurant, position) in UnlockOrder.Select((r, p) => (r, p)))
        {
            var document = Document(restaurant);
            for (var level = 1; level <= Levels[position]; level++)
            {
                foreach (var key in new[] { $"DataL{level}", $"Data2L{level}" })
                {
                    // The order of the fields is fixed too: the coin target comes first, then any
                    // further targets, time, difficulty and key.
                    Assert.Matches("^T=\\d+(\\+T=(likes|dishes|burn|nlc|trash))*\\+ET=\\d+\\+M=[emh]\\+K=[123]$", document[key]);
                }
            }
            Assert.Equal(10, document.Keys.Count(k => k.StartsWith("kUpg_", StringComparison.Ordinal) || k.StartsWith("ppUpg_", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void The_burger_kitchen_gives_its_first_upgrade_free()
    {
        Assert.StartsWith("0,", Document(6)["kUpg_1"]);
        Assert.DoesNotContain(UnlockOrder.Where(r => r != 6), r => Document(r)["kUpg_1"].StartsWith("0,", StringComparison.Ordinal));
    }
}
