/*
 * Drives the keys popup on the map through taps and checks both what it shows and what it stores.
 * Each test writes a save in which restaurant 6 is partly played, launches the map on it, opens
 * the popup from the top bar and waits for it before reading labels. The save decides which face
 * appears: won levels without a key offer a purchase, none missing gives plain information, and a
 * closed restaurant shows its lock. Results are read back from the static Prefs, so each test
 * keeps its own game in a using.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Meta;

public sealed class KeysPopupTests
{
    private const string Popup = "Canvas/MedalsInfoPop/Panel/";

    /// <summary>The first restaurant played through, 18 keys of 20: levels 4 and 9 won below their key.</summary>
    private static GameFixture EighteenKeys(int gems)
    {
        // The key count is stored apart from the per-level flags, so 18 must match the flags
        // written below: 20 levels less 4 and 9.
        var ints = new Dictionary<string, int> { ["Keys"] = 18, ["diamondsCount"] = gems, ["HighestUnlockedLevel"] = 19, ["RestLevelsInitiallyLocked"] = 1 };
        var strings = new Dictionary<string, string> { ["DirectedGamePlay"] = "true" };
        for (var i = 0; i < 20; i++)
        {
            ints["r6l" + i] = 1;
            if (i is not (4 or 9))
            {
                strings["isKeyCollected" + i] = "true";
            }
        }
        return MapFixture.Launch(MapFixture.Folder(ints, strings: strings), new ManualClock(MapFixture.Start));
    }

    /// <summary>
    /// Find throws with the path when the node is missing, so a null here can only mean a node
    /// without a Text.
    /// </summary>
    private static string TextOf(string path) => MapFixture.Find(path).GetComponent<Text>()!.Content;

    [Fact]
    public void Missing_keys_bought_open_the_next_restaurant_and_lets_play_reloads_the_map()
    {
        using var game = EighteenKeys(25);
        game.Tap("Canvas/TopBar/Keys");
        game.Seconds(0.6f);
        // Two keys are missing, 20 - 18, and the pair costs 20 gems, which the 25 in the save
        // cover with 5 left.
        Assert.Equal(("Keys Needed!", "20", "2", "Find"), (TextOf(Popup + "Ribbon/Title"), TextOf(Popup + "Buy/Price"), TextOf(Popup + "Buy/Keys/Count"), TextOf(Popup + "Main/Label")));

        game.Tap(Popup + "Buy");
        game.Frames(2);
        // Buying fills exactly the two gaps: levels 4 and 9 rise from 1 to 3 and gain their flags.
        Assert.Equal((5, 20, 3, 3), (Prefs.GetInt("diamondsCount"), Prefs.GetInt("Keys"), Prefs.GetInt("r6l4"), Prefs.GetInt("r6l9")));
        Assert.True(Prefs.IsSet("isKeyCollected4") && Prefs.IsSet("isKeyCollected9"));
        // The -1 default tells a first taco level stored as 0, meaning opened, from one never
        // written.
        Assert.Equal((0, 1, 20), (Prefs.GetInt("r1l0", -1), Prefs.GetInt("latestUnlockedRestaurant"), Prefs.GetInt("HighestUnlockedLevel")));
        Assert.Equal(0, Prefs.GetInt("AC_restUnlock"));
        Assert.Equal(("New Restaurant!", "Lets Play"), (TextOf(Popup + "Ribbon/Title"), TextOf(Popup + "Main/Label")));
        Assert.False(MapFixture.Find(Popup + "Close").ActiveSelf);

        // Even when a restaurant was the scene last loaded, the map is what loads again.
        LoadingScript.SceneToBeLoaded = ResSceneControler.resSceneNames[6];
        game.Seconds(0.5f);
        game.Tap(Popup + "Main");
        // The scene check rules out a controller whose node has left its scene, and the picture
        // shows that the reloaded map has drawn restaurant 1 as open.
        game.Until(() => ResSceneControler.Instance is { } map && map.Node.Scene != null && Prefs.GetString("canUnlockNewRes") == "false" && World.Find("Canvas/World/Content/1") is { } r && r.GetComponent<Image>()!.Picture == "map/res-1-open", 15f, "the map again with the taco shop open");
        Assert.Equal("LevelsLayer", SceneManager.ActiveSceneName);
        Assert.Empty(game.FaultsSeen);
    }

    [Fact]
    public void Too_few_gems_refuse_the_purchase_and_find_leads_to_the_first_level_missing_its_key()
    {
        // One gem short of the price of 20.
        using var game = EighteenKeys(19);
        game.Tap("Canvas/TopBar/Keys");
        game.Seconds(0.6f);
        game.Tap(Popup + "Buy");
        game.Frames(2);
        Assert.Equal("You Don't have Enough Gems.", World.FindFirst<BuyCoinsPop>()!.discpTxt!.Content);
        Assert.Equal((19, 18, 1), (Prefs.GetInt("diamondsCount"), Prefs.GetInt("Keys"), Prefs.GetInt("r6l4")));
        Assert.True(MapFixture.Find("Canvas/MedalsInfoPop").ActiveSelf);
        game.Seconds(0.6f);
        game.Tap(World.FindFirst<BuyCoinsPop>()!.crossBtn!.Node.Path);
        game.Seconds(1f);

        game.Tap(Popup + "Main");
        game.Seconds(1.2f);
        Assert.False(MapFixture.Find("Canvas/MedalsInfoPop").ActiveSelf);
        Assert.True(MapFixture.Find("Canvas/LevelList").ActiveSelf);
        Assert.Equal(6, ResSceneControler.resID);
        Assert.Empty(game.FaultsSeen);
    }

    [Fact]
    public void A_closed_restaurant_shows_its_lock_and_no_keys_missing_only_counts_what_is_left()
    {
        var strings = Enumerable.Range(0, 12).ToDictionary(i => "isKeyCollected" + i, _ => "true");
        strings["DirectedGamePlay"] = "true";
        // Levels 0 to 11 are won with their keys and level 12 is still at 0, so no won level lacks
        // a key and 20 - 12 = 8 remain.
        var ints = Enumerable.Range(0, 13).ToDictionary(i => "r6l" + i, i => i < 12 ? 2 : 0);
        (ints["Keys"], ints["HighestUnlockedLevel"], ints["RestLevelsInitiallyLocked"]) = (12, 12, 1);
        using var game = MapFixture.Launch(MapFixture.Folder(ints, strings: strings), new ManualClock(MapFixture.Start));
        game.Tap("Canvas/TopBar/Keys");
        game.Seconds(0.6f);
        Assert.Equal(("Keys Info", "Collect 8 remaining key to clear this Restaurant.", "Ok"),
            (TextOf(Popup + "Ribbon/Title"), TextOf(Popup + "Details"), TextOf(Popup + "Main/Label")));
        Assert.False(MapFixture.Find(Popup + "Buy").ActiveSelf);
        game.Tap(Popup + "Main");
        game.Seconds(1.2f);
        // Ok only closes the popup, where Find would have gone on to the level list.
        Assert.False(MapFixture.Find("Canvas/LevelList").ActiveSelf);

        game.Tap("Canvas/World/Content/4");
        game.Seconds(1f);
        Assert.True(MapFixture.Find("Canvas/MedalsInfoPop").ActiveSelf);
        Assert.True(MapFixture.Find(Popup + "Preview/Lock").ActiveSelf);
        Assert.Equal("Play previous levels to unlock this restaurnat.", TextOf(Popup + "Details"));
        Assert.Empty(game.FaultsSeen);
    }
}
