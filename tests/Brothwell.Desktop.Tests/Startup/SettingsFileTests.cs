/*
 * Writes a temporary settings file, loads it with SettingsFile.Load and compares the properties
 * with what was written, deleting the file whether or not the checks pass.
 */
using Brothwell.Desktop.Startup;

namespace Brothwell.Desktop.Tests.Startup;

public sealed class SettingsFileTests
{
    [Fact]
    public void Every_key_reaches_the_game_and_absent_ones_stay_unset()
    {
        var path = Path.GetTempFileName();
        try
        {
            // The JSON holds a // comment and a comma after its last entry, neither of which
            // strict JSON allows, so the test also fails if the loader stops accepting them.
            File.WriteAllText(path, """
                {
                  // the house's own server
                  "indexUrl": "http://127.0.0.1:8080/index.plist",
                  "dateUrl": "https://example.test/date",
                  "crossPromotionUrl": "https://example.test/promo",
                  "storeUrl": "https://example.test/store",
                  "privacyUrl": "https://example.test/privacy",
                  "feedbackUrl": "https://example.test/feedback",
                  "bannerUnit": "b", "interstitialUnit": "i", "rewardedUnit": "r",
                  "mediumRectangleUnit": "m",
                }
                """);

            var settings = SettingsFile.Load(path);

            Assert.Equal("http://127.0.0.1:8080/index.plist", settings.IndexUrl);
            Assert.Equal("https://example.test/date", settings.DateUrl);
            Assert.Equal("https://example.test/promo", settings.CrossPromotionUrl);
            Assert.Equal("https://example.test/store", settings.StoreUrl);
            Assert.Equal("https://example.test/privacy", settings.PrivacyUrl);
            Assert.Equal("https://example.test/feedback", settings.FeedbackUrl);
            // The four units have different letters, so a loader that swapped two of them would
            // fail here.
            Assert.Equal(("b", "i", "r", "m"), (settings.BannerUnit, settings.InterstitialUnit, settings.RewardedUnit, settings.MediumRectangleUnit));
            // The JSON leaves this unit out; it must load as null and not raise an error.
            Assert.Null(settings.AppOpenUnit);
        }
        finally
        {
            File.Delete(path);
        }
    }
}
