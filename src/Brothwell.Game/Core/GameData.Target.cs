using System.Globalization;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Core;

public sealed partial class GameData
{
    /// <summary>Coin targets above this are taken for a broken text: the generator would build an endless level.</summary>
    public const int MaxCoinTarget = 20000;

    // The running level: parsed from its target text, then completed by the level generator. A field the next level
    // does not set keeps the previous level's value.
    public static List<string> TargetType = [];
    public static int coins;
    public static int timeExtend;
    public static string mode = "";
    public static int RequiredStarsForMedal;
    public static string MainTarget = "";
    public static string SecondaryTarget = "";
    public static bool isTimeLimitApplied;
    public static int likes;
    public static int dishes;
    public static int[] StarsScore = new int[3];
    public static int time;
    public static int customerCount;
    public static List<string> customersOrder = [];
    public static List<string> outOfCustomersOrder = [];

    private static void ResetLevel()
    {
        TargetType = [];
        coins = timeExtend = RequiredStarsForMedal = likes = dishes = time = customerCount = 0;
        mode = MainTarget = SecondaryTarget = "";
        isTimeLimitApplied = false;
        StarsScore = new int[3];
        customersOrder = [];
        outOfCustomersOrder = [];
    }

    /// <summary>
    /// Parses the target text of a level (the first-play text until the level is won, then the replay text).
    /// False when the level data are not ready or the text cannot be used; nothing is changed then.
    /// </summary>
    public static bool InitTarget(int resNumber, int levelnumber)
    {
        if (!PlistDataBinary.isDataSet || resNumber is < 0 or >= RestaurantCount)
        {
            return false;
        }
        var state = Prefs.GetInt(SharedPreferences.LevelStateKey(resNumber, levelnumber));
        var data = PlistDataBinary.pldvar[resNumber];
        var list = state < 1 ? data?.plistTargets : data?.plistTargets2;
        if (list is null || levelnumber < 0 || levelnumber >= list.Count)
        {
            Log.Error($"no target text for level {levelnumber} of restaurant {resNumber}");
            return false;
        }
        if (ParsedTarget.Parse(list[levelnumber]) is not { } parsed)
        {
            Log.Error($"target text '{list[levelnumber]}' of level {levelnumber} of restaurant {resNumber} cannot be used");
            return false;
        }
        TargetType = parsed.Types;
        coins = parsed.Coins ?? coins;
        timeExtend = parsed.TimeExtend ?? timeExtend;
        mode = parsed.Mode ?? mode;
        RequiredStarsForMedal = parsed.Stars ?? RequiredStarsForMedal;
        return true;
    }

    /// <summary>A text a level can be built from: it parses and opens with a coin target.</summary>
    public static bool IsUsableTarget(string text) => ParsedTarget.Parse(text) is { Coins: not null };

    /// <summary>What a target text says; an absent part leaves the running value alone.</summary>
    private sealed record ParsedTarget(List<string> Types, int? Coins, int? TimeExtend, string? Mode, int? Stars)
    {
        // Parts are "name=value" joined by "+"; only the start of a name counts, tested in this order.
        public static ParsedTarget? Parse(string text)
        {
            if (string.IsNullOrWhiteSpace(text))
            {
                return null;
            }
            var result = new ParsedTarget([], null, null, null, null);
            var parts = text.Split('+');
            for (var i = 0; i < parts.Length; i++)
            {
                var pieces = parts[i].Split('=');
                var name = pieces[0];
                var value = pieces.Length > 1 ? pieces[1] : null;
                if (name.StartsWith('T'))
                {
                    if (value is null)
                    {
                        return null;
                    }
                    if (i > 0)
                    {
                        result.Types.Add(value);
                        continue;
                    }
                    if (Whole(value) is not { } target || target < 1 || target > MaxCoinTarget)
                    {
                        return null;
                    }
                    result.Types.Add("coins");
                    result = result with { Coins = target };
                }
                else if (name.StartsWith("ET", StringComparison.Ordinal))
                {
                    if (Whole(value) is not { } extend || extend < 0)
                    {
                        return null;
                    }
                    result = result with { TimeExtend = extend };
                }
                else if (name.StartsWith('M'))
                {
                    result = result with { Mode = value ?? "" };
                }
                else if (name.StartsWith('K'))
                {
                    if (Whole(value) is not { } stars || stars < 0)
                    {
                        return null;
                    }
                    result = result with { Stars = stars };
                }
            }
            return result;
        }

        private static int? Whole(string? text) =>
            int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
    }
}
