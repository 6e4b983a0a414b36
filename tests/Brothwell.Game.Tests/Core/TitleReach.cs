using Brothwell.Game.Core;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Core;

public static class TitleReach
{
    /// <summary>Accepts the privacy panel and steps until the title shows, which needs every restaurant's data.</summary>
    public static void ReachTitle(this GameFixture game, float seconds = 30f)
    {
        Prefs.SetString(LoadingScript.PrivacyKey, "true");
        game.UntilScene(SceneNames.Title, seconds);
        Assert.True(PlistDataBinary.isDataSet);
        Assert.All(Enumerable.Range(0, PlistDataBinary.Restaurants), r => Assert.True(LevelDataRules.IsComplete(PlistDataBinary.pldvar[r], r)));
    }
}
