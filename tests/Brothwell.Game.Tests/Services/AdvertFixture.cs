using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Game.Services;
using Brothwell.Platform.Net;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Services;

/// <summary>A switchable network connection.</summary>
public sealed class Connection : IReachability
{
    public bool IsReachable { get; set; } = true;
}

/// <summary>The real game at its title, the privacy notice accepted and the advert consent answered by a tap.</summary>
public sealed class AdvertFixture : IDisposable
{
    public const string Layer = "Adverts";
    public const string Consent = Layer + "/" + HouseConsentForm.Template + "(copy)";

    public AdvertFixture(bool allow = true, bool tester = false)
    {
        Game = new GameFixture(adConsent: null, reachability: Connection, tester: tester);
        Prefs.SetFlag(LoadingScript.PrivacyKey, true);
        Game.Until(() => World.Find(Consent) is { IsActiveInHierarchy: true }, 5f, "the consent form");
        Game.Tap(Consent + (allow ? "/Panel/Allow" : "/Panel/Refuse"));
        Game.UntilScene(SceneNames.Title, 8f);
        if (allow)
        {
            Game.Until(() => VantroConfig.Instance is { IsRewardedAvailable: true }, 2f, "a rewarded advert");
        }
    }

    public Connection Connection { get; } = new();

    public GameFixture Game { get; }

    public static AdsHandler Ads => AdsHandler.Instance!;

    /// <summary>The full-screen card showing now, if any.</summary>
    public static Node? Card(string template) => World.Find(Layer + "/" + template + "(copy)");

    /// <summary>From the title to the map by its Play button, as a player past the first level.</summary>
    public void ToMap()
    {
        Prefs.SetFlag(SharedPreferences.DirectedGamePlay, true);
        Prefs.SetFlag(SharedPreferences.isStoryFinished, true);
        Game.Tap("Canvas/PlayCenter/Play");
        Game.UntilScene(SceneNames.Map, 15f);
        Game.Seconds(3f);
    }

    /// <summary>Opens the store by the map's button and asks for its free coins, as a player would.</summary>
    public void AskFreeCoins()
    {
        if (SceneManager.ActiveSceneName != SceneNames.Map)
        {
            ToMap();
        }
        Game.Tap("Canvas/TopBar/Store");
        Game.Frames(30);
        const string store = "Canvas/" + StoreManager.Template + "(copy)/Popup/Panel/";
        Game.Tap(store + "TabCoins");
        Game.Tap(store + "CoinsPanel/Free");
    }

    public void Dispose() => Game.Dispose();
}
