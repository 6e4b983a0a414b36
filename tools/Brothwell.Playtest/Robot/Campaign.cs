using System.Globalization;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Robot;

/// <param name="Levels">The robot stops once this many levels have their key (a shorter campaign for the tests).</param>
public sealed record CampaignOptions(int Seed = HeadlessRunner.DefaultSeed, float Pace = LevelVerb.DefaultPace, bool BuyUpgrades = true, int Levels = Campaign.AllKeys);

/// <summary>One level of the campaign: how many tries it took, and how the last of them went.</summary>
public sealed record CampaignRow(int GlobalIndex, int Restaurant, int Level, int Tries, int Stars, int SecondsLeft, bool Key)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"level {GlobalIndex + 1,3} ({Restaurant}-{Level + 1,-2}) tries {Tries,2} stars {Stars} seconds-left {SecondsLeft,3}{(Key ? "" : "  no key")}");
}

public sealed record CampaignResult(IReadOnlyList<CampaignRow> Rows, int Keys, string? StoppedBecause)
{
    public int FirstTryPercent => Keys == 0 ? 0 : (int)MathF.Floor(100f * Rows.Count(r => r.Key && r.Tries == 1) / Keys);

    public int WorstTries => Rows.Count == 0 ? 0 : Rows.Max(r => r.Tries);

    public string Summary => $"campaign: {Keys}/{Campaign.AllKeys} keys, {FirstTryPercent}% first try, worst {WorstTries} tries";
}

/// <summary>
/// The robot's whole game: from an empty save through the privacy panel, the title, the story and the map, level
/// after level, to the game-finished popup. It decides from the screen alone and acts by taps; only its report
/// reads the game's record of what happened.
/// </summary>
public sealed class Campaign(HeadlessRunner runner, CampaignOptions options, TextWriter output)
{
    public const int AllKeys = 245;
    public const int MaxTries = 10;
    // The menus that lead from one level to the next take a few taps; this long in them has stopped the robot.
    private const float StuckSeconds = 120f;
    private const float LevelGiveUpSeconds = 600f;

    private readonly Sight sight = new();
    private readonly Hands hands = new(runner);
    private readonly SortedDictionary<int, CampaignRow> rows = [];

    public CampaignResult Play()
    {
        var menus = new Menus(sight, hands) { BuyUpgrades = options.BuyUpgrades };
        Scene? played = null;
        var idle = 0f;
        while (true)
        {
            var restaurant = Array.IndexOf(SceneNames.Restaurants, SceneManager.ActiveSceneName);
            // A level is played once per opening of its scene; what its scene shows after the end is a menu.
            if (restaurant >= 0 && World.ActiveScene != played)
            {
                played = World.ActiveScene;
                if (PlayLevel(restaurant, menus) is { } stop)
                {
                    return Result(stop);
                }
                idle = 0f;
                continue;
            }
            if (restaurant < 0)
            {
                // The level's end is behind.
                menus.AtLevelEnd = false;
            }
            sight.Look();
            if (menus.GameFinished)
            {
                return Result(null);
            }
            // Taps that lead nowhere count as standing still too; waiting for lives does not.
            var waited = menus.WaitedForLives;
            menus.Move();
            idle = menus.WaitedForLives > waited ? 0f : idle + options.Pace;
            if (idle > StuckSeconds)
            {
                Snapshot.Save(Path.Combine(Path.GetTempPath(), "playtest-campaign-stuck.png"));
                return Result($"nothing to do on the screen {SceneManager.ActiveSceneName}");
            }
            hands.Wait(options.Pace);
        }
    }

    /// <summary>Plays the level just opened to its end and answers its popup; the reason to stop, or null to go on.</summary>
    private string? PlayLevel(int restaurant, Menus menus)
    {
        menus.AtLevelEnd = false;
        menus.ShoppedForLevel = false;
        var index = NewLevelPopup.levelNum;
        var level = NewLevelPopup.resLevel;
        hands.Wait(1f);
        sight.Look();
        if (!sight.ShowsPicture("ui/icon-clock"))
        {
            return $"restaurant {restaurant} has no kitchen to play yet";
        }
        var player = new LevelPlayer(sight, hands, restaurant);
        var started = Time.TimeSinceLevelLoad;
        var moves = (int)(LevelGiveUpSeconds / options.Pace);
        var state = LevelState.Playing;
        while (state == LevelState.Playing && moves-- > 0)
        {
            hands.Wait(options.Pace);
            state = player.Move();
        }
        if (state == LevelState.Lost)
        {
            Snapshot.Save(Path.Combine(Path.GetTempPath(), $"playtest-lost-{restaurant}-{level + 1}.png"));
        }
        var outcome = LevelOutcome.Read(restaurant, level, state == LevelState.Won, hands.Taps, Time.TimeSinceLevelLoad - started);
        var tries = (rows.TryGetValue(index, out var before) ? before.Tries : 0) + 1;
        var row = new CampaignRow(index, restaurant, level, tries, Math.Max(outcome.Stars, before?.Stars ?? 0), outcome.SecondsLeft,
            Prefs.IsSet("isKeyCollected" + index));
        rows[index] = row;
        if (state == LevelState.Playing)
        {
            Snapshot.Save(Path.Combine(Path.GetTempPath(), $"playtest-campaign-stuck-{restaurant}-{level + 1}.png"));
            return $"level {index + 1} never ended";
        }
        // The row is printed once the level has its key, or once the robot gives up on it.
        var keyed = WinPopupShowsKey();
        if (keyed)
        {
            output.WriteLine(row);
            if (rows.Values.Count(r => r.Key) >= options.Levels && options.Levels < AllKeys)
            {
                return $"{options.Levels} levels were asked for";
            }
        }
        else if (tries >= MaxTries)
        {
            output.WriteLine(row);
            return $"level {index + 1} was not won in {MaxTries} tries";
        }
        // Back to the map, where the level list shows which level still wants its key. (The details that the level
        // end's own buttons open do not come up: they stay faded out.)
        menus.AtLevelEnd = true;
        menus.AfterLevel = state == LevelState.Lost ? "Map" : null;
        return null;
    }

    /// <summary>The won popup shows the key counter at one when the level's key was earned.</summary>
    private bool WinPopupShowsKey()
    {
        if (!sight.Shows(LevelPlayer.WonTitle))
        {
            return false;
        }
        // The popup counts its stars and key up; let it settle first.
        hands.Wait(3f);
        sight.Look();
        var key = sight.Pictures("ui/icon-key").LastOrDefault();
        return key.Picture is { Length: > 0 }
            && sight.Items.Where(i => i.Text is not null && MathF.Abs(i.Center.Y - key.Center.Y) < key.Size.Y && i.Center.X > key.Center.X)
                .OrderBy(i => i.Center.X).FirstOrDefault() is { Text: { } count }
            && int.TryParse(count, CultureInfo.InvariantCulture, out var keys) && keys > 0;
    }

    private CampaignResult Result(string? stoppedBecause)
    {
        var keys = Enumerable.Range(0, AllKeys).Count(n => Prefs.IsSet("isKeyCollected" + n));
        return new CampaignResult([.. rows.Values], keys, stoppedBecause);
    }
}
