/*
 * Walks the booster row of the level details popup from stock to store in a single run. The steps
 * build on each other: the first booster is taken from a stock of two, tapped again and shown
 * again, and the second, which has no stock, then opens the store. Stock and selection are read
 * from the preferences, the rest from the nodes.
 */
using Brothwell.Game.Meta;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Meta;

public sealed class BoosterPanelTests
{
    private const string Panel = "Canvas/LevelDescpPopup/Panel/Boosters/Panel/";

    [Fact]
    public void A_booster_in_stock_is_taken_once_and_one_without_stock_opens_the_store_on_its_boosters()
    {
        using var game = MapFixture.LatestLevelDetails();
        Assert.Equal(24, NewLevelPopup.hUL);
        // 24: the first two boosters are open, the third still locked.
        Assert.Equal((false, false, true), (MapFixture.Find(Panel + "Booster01/Lock").ActiveSelf, MapFixture.Find(Panel + "Booster02/Lock").ActiveSelf,
            MapFixture.Find(Panel + "Booster03/Lock").ActiveSelf));

        Assert.Equal("2", MapFixture.Find(Panel + "Booster01/BAmount/Count").GetComponent<Text>()!.Content);
        game.Tap(Panel + "Booster01");
        game.Frames(2);
        Assert.Equal((1, "true", 1), (Prefs.GetInt("BurnProofCount"), Prefs.GetString("isBurnResistSelected"), Prefs.GetInt("C_UseBooster")));
        Assert.True(MapFixture.Find(Panel + "Booster01/Taken").ActiveSelf);
        // A tap on a booster already taken must neither use up the last one in stock nor open the
        // store.
        game.Tap(Panel + "Booster01");
        game.Frames(2);
        Assert.Equal(1, Prefs.GetInt("BurnProofCount"));
        Assert.Null(StoreManager.Instance);
        // Shown again before the level, it still reads as taken.
        MapFixture.Find("Canvas/LevelDescpPopup").SetActive(false);
        MapFixture.Find("Canvas/LevelDescpPopup").SetActive(true);
        game.Seconds(0.6f);
        Assert.True(MapFixture.Find(Panel + "Booster01/Taken").ActiveSelf);
        Assert.False(MapFixture.Find(Panel + "Booster01").GetComponent<Button>()!.Interactable);

        game.Tap(Panel + "Booster02");
        game.Seconds(0.6f);
        Assert.NotNull(StoreManager.Instance);
        // Panel 2 of the store is the one with the boosters, and being sent there must leave the
        // stock of the second at zero.
        Assert.True(StoreManager.Instance!.iapPanels[2].ActiveSelf);
        Assert.Equal(0, Prefs.GetInt("FastCookCount"));
        Assert.Empty(game.FaultsSeen);
    }
}
