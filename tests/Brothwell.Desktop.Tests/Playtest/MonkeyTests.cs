/*
 * Checks the random player and the ledger that judges it. MonkeyVerb returns null when all went
 * well and otherwise a description of the failure, which the tests print with the report it wrote
 * on the way. The ledger test needs no random play: it changes the saved values by hand and
 * expects the matching complaint.
 */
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
        // The fixed seed makes a failure repeatable, and the time is given as three whole
        // stretches.
        var failure = MonkeyVerb.Play(seed: 5, seconds: 3 * MonkeyVerb.StretchSeconds, report);
        Assert.True(failure is null, $"{failure}\n{report}");
    }

    // Stretches that once ended stuck: the privacy panel's box ticked on and off, a note over that panel, a
    // skewer plate that looks empty, a lesson's message that came back, two dishes of one kind in a bubble.
    [Theory]
    [InlineData(1518919732)]
    [InlineData(217154618)]
    [InlineData(777909263)]
    [InlineData(1830248168)]
    [InlineData(945146497)]
    [InlineData(1900741624)]
    public void Stretches_that_once_failed_get_through(int seed)
    {
        var report = new StringWriter();
        var failure = MonkeyVerb.Stretch(seed, MonkeyVerb.StretchSeconds, report, 0);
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
        // Remember has to come after the stars and keys are saved and before the loss, because
        // Check compares against what it noted.
        ledger.Remember();
        // Without this check a ledger that always complained would pass too.
        Assert.Null(ledger.Check());

        // Each case takes away one thing: coins go to -1, stars fall from 3 to 1, or keys from 4
        // to 3.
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
