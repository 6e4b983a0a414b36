/*
 * Places the rating prompt in a running level and checks when it opens and what its buttons do.
 * WithPrompt returns the level, which the test must dispose, and the ZubController of the prompt.
 * DoGameoverZub counts towards a limit held in Prefs and activates rateUsPopUp when it is reached.
 * The button tests skip the counting: they activate the popup directly and let one frame pass
 * before they tap.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Core;

public sealed class RatingPromptTests
{
    private static (HudFixture Level, ZubController Zub) WithPrompt(Action? stored = null)
    {
        ZubController? zub = null;
        var level = new HudFixture((_, controller) =>
        {
            // Preferences are stored before the prompt is created, so it finds them from its first
            // moment. The callback has to run within the HudFixture constructor, because zub is
            // returned right after it.
            stored?.Invoke();
            var node = Brothwell.Game.Content.Popups.RatingPrompt.Create();
            zub = node.GetComponent<ZubController>();
            controller.Scene!.Add(node);
        });
        return (level, zub!);
    }

    /// <summary>
    /// With limit 5 and a stored count of 3, the first call makes 4 and the second reaches 5, opens
    /// the prompt and sets the count to 0. Without a stored count the first call already opens it,
    /// and so does a count that equals the limit.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 2, 0)]
    [InlineData(5, null, 1, 0)]
    [InlineData(9, 9, 1, 0)]
    public void The_prompt_opens_when_the_count_reaches_the_limit(int limit, int? stored, int callsToOpen, int storedAfter)
    {
        var (level, zub) = WithPrompt(() =>
        {
            Prefs.SetString(SharedPreferences.CanRate, "YES");
            Prefs.SetInt(SharedPreferences.RateCounter, limit);
            if (stored is { } count)
            {
                Prefs.SetInt(SharedPreferences.ComparableRateCounter, count);
            }
        });
        using (level)
        {
            // Runs one time fewer than callsToOpen, so rows that open at once skip it.
            for (var i = 1; i < callsToOpen; i++)
            {
                zub.DoGameoverZub();
                Assert.False(zub.rateUsPopUp!.ActiveSelf);
            }
            zub.DoGameoverZub();
            Assert.True(zub.rateUsPopUp!.ActiveSelf);
            Assert.Equal(storedAfter, Prefs.GetInt(SharedPreferences.ComparableRateCounter));
        }
    }

    [Fact]
    public void Without_the_remote_switch_nothing_is_counted()
    {
        // CanRate is not set here, so the call must leave even the counter key unwritten.
        var (level, zub) = WithPrompt();
        using (level)
        {
            zub.DoGameoverZub();
            Assert.False(Prefs.HasKey(SharedPreferences.ComparableRateCounter));
            Assert.False(zub.rateUsPopUp!.ActiveSelf);
        }
    }

    [Fact]
    public void Few_stars_turn_submit_into_feedback_and_many_stars_rate_for_the_coin_gift()
    {
        var (level, zub) = WithPrompt(() =>
        {
            // This switch turns on the gift of 200 coins, which takes the balance from 1000 to
            // 1200 on submitting.
            Prefs.SetString(SharedPreferences.Rewarded_Rate_Ios, "YES");
            Prefs.SetInt(SharedPreferences.coinsCount, 1000);
        });
        using (level)
        {
            zub.rateUsPopUp!.SetActive(true);
            level.Frames(1);
            var panel = zub.rateUsPopUp.Find("Popup/Panel")!;
            Assert.Equal("To get 200 coins as a gift!", HudFixture.TextOf(panel.Find("Text")!));

            level.Tap(panel.Find("Star2")!);
            Assert.Equal("Email Us", HudFixture.TextOf(panel.Find("Submit/Label")!));
            level.Tap(panel.Find("Star4")!);
            var submit = panel.Find("Submit")!.GetComponent<Button>()!;
            // The second choice of stars must replace the first handler. With two listeners, one
            // tap on submit would both write feedback and rate. The label still reads Email Us at
            // this point, so it doesn't show which action is set.
            Assert.Equal(1, submit.ListenerCount);
            Assert.Equal("Email Us", HudFixture.TextOf(panel.Find("Submit/Label")!));

            level.Tap(panel.Find("Submit")!);
            Assert.Equal(1200, Prefs.GetInt(SharedPreferences.coinsCount));
            Assert.True(Prefs.IsSet(SharedPreferences.RateUs));
            // The popup is destroyed a short while after the tap, so time has to pass first.
            level.Seconds(0.6f);
            Assert.True(zub.rateUsPopUp.IsDestroyed);
            // A further call after the popup is gone must not throw; reaching the end of the test
            // is the check.
            zub.DoGameoverZub();
        }
    }

    [Fact]
    public void Later_asks_for_the_win_advert_and_closes()
    {
        var (level, zub) = WithPrompt();
        using (level)
        {
            zub.rateUsPopUp!.SetActive(true);
            level.Frames(1);
            level.Tap(zub.rateUsPopUp.Find("Popup/Panel/Later")!);
            Assert.Contains("ShowAdsAtGameWin", level.AdvertsAsked);
            // The popup stops accepting taps as soon as it starts to close, so Later cannot be
            // tapped twice.
            Assert.False(zub.rateUsPopUp.AcceptsTaps);
        }
    }
}
