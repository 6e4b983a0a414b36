/*
 * Launches the game with no settings and checks the preferences and level data left once the title
 * appears. The launch fills Prefs and PlistDataBinary, which are static, so the tests read them
 * directly after ReachTitle.
 */
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Core;

/// <summary>With no settings the game reads its own configuration and opens no connection.</summary>
public sealed class BundledConfigurationTests
{
    [Fact]
    public void First_launch_without_settings_reaches_the_title_with_the_shipped_switches_and_every_restaurant_complete()
    {
        using var game = new GameFixture();
        game.ReachTitle();

        for (var r = 0; r < PlistDataBinary.Restaurants; r++)
        {
            // V0.0 marks the built-in copy of a restaurant's data; a fetched version would replace
            // it.
            Assert.Equal("V0.0", Prefs.GetString(SharedPreferences.PlistVersion[r]));
        }
        Assert.Equal("YES", Prefs.GetString(SharedPreferences.IsStoryEnabled));
        foreach (var advert in new[] { SharedPreferences.CanShowPopupAds, SharedPreferences.CanShowPauseAds,
            SharedPreferences.CanShowGameLossAds, SharedPreferences.CanShowGameWinAds, SharedPreferences.CanShowNativeAds })
        {
            // The default of -1 tells a switch stored as 0 from one never written.
            Assert.Equal(0, Prefs.GetInt(advert, -1));
        }
        Assert.Equal(9, Prefs.GetInt(SharedPreferences.RateCounter));
        Assert.Equal("YES", Prefs.GetString(SharedPreferences.CanRate));
        // The configuration's names are written after the game tables' own.
        Assert.Equal("Taco Nacho", Prefs.GetString(SharedPreferences.restaurantName[1]));
        Assert.Equal("China Town", Prefs.GetString(SharedPreferences.restaurantName[4]));
        Assert.Equal("Brothwell", Prefs.GetString(SharedPreferences.GameTitle));
        // Here too the default differs from the expected value, so the empty link must really have
        // been stored.
        Assert.Equal("", Prefs.GetString(SharedPreferences.packageURL, "unset"));
        Assert.True(Device.KeepScreenOn);
    }

    [Fact]
    public void A_second_launch_takes_the_built_in_copies_again()
    {
        using var game = new GameFixture();
        game.ReachTitle();
        // ToArray keeps the first launch's targets apart from the live table, which the relaunch
        // fills again.
        var first = PlistDataBinary.pldvar[6].plistTargets.ToArray();

        game.Relaunch();
        game.ReachTitle();
        Assert.Equal(first, PlistDataBinary.pldvar[6].plistTargets);
        Assert.Equal("V0.0", PlistDataBinary.pldvar[6].version);
    }
}
