using Brothwell.Game.Core;
using Brothwell.Platform.Storage;
using Brothwell.Playtest;
using Brothwell.Playtest.Monkey;

namespace Brothwell.Desktop.Tests.Playtest;

[Collection(OneAtATime.Name)]
public sealed class MonkeyTests
{
    [Fact]
    public void A_few_minutes_of_random_play_leave_nothing_stuck_and_nothing_lost()
    {
        var report = new StringWriter();
        var failure = MonkeyVerb.Play(seed: 5, seconds: 3 * MonkeyVerb.StretchSeconds, report);
        Assert.True(failure is null, $"{failure}\n{report}");
    }

    [Theory]
    [InlineData("coins", "negative balance")]
    [InlineData("stars", "lost stars")]
    [InlineData("keys", "lost keys")]
    public void The_ledger_catches_what_a_player_must_never_lose(string loss, string expected)
    {
        using var runner = new HeadlessRunner();
        Prefs.SetInt(SharedPreferences.LevelStateKey(6, 2), 3);
        Prefs.SetInt(SharedPreferences.Keys, 4);
        var ledger = new Ledger();
        ledger.Remember();
        Assert.Null(ledger.Check());

        switch (loss)
        {
            case "coins":
                Prefs.SetInt(SharedPreferences.coinsCount, -1);
                break;
            case "stars":
                Prefs.SetInt(SharedPreferences.LevelStateKey(6, 2), 1);
                break;
            default:
                Prefs.SetInt(SharedPreferences.Keys, 3);
                break;
        }
        Assert.StartsWith(expected, ledger.Check());
    }
}
