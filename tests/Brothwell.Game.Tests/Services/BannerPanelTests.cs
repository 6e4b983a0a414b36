using Brothwell.Game.Services;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tests.Services;

public sealed class BannerPanelTests
{
    private static Node? Banner => World.Find(AdvertFixture.Layer + "/" + HouseBanner.BannerTemplate + "(copy)");

    [Fact]
    public void A_panel_with_the_banner_asks_for_it_first_then_shows_it_while_open_and_hides_it_when_closed()
    {
        using var ads = new AdvertFixture();
        var game = ads.Game;
        const string board = "Canvas/" + Leaderboard.DisplayTemplate + "(copy)";

        game.Tap("Canvas/ServiceButtons/Leaderboard");
        game.Frames(3);
        // The first show asks for the advert; it appears in its corner once loaded.
        Assert.True(Banner is { IsActiveInHierarchy: true });
        game.Tap(board + "/Popup/Panel/Close");
        game.Seconds(0.5f);
        Assert.Null(World.Find(board));
        Assert.False(Banner!.IsActiveInHierarchy);

        game.Tap("Canvas/ServiceButtons/Leaderboard");
        game.Frames(3);
        Assert.True(Banner.IsActiveInHierarchy);
        var (min, _) = HouseAdvertLayer.Bounds(Banner);
        Assert.Equal(-375f, min.Y, 1f);
    }

    [Fact]
    public void A_banner_that_would_cover_a_control_is_held_back()
    {
        using var ads = new AdvertFixture();
        var game = ads.Game;
        var play = World.Find("Canvas/PlayCenter")!;
        play.LocalPosition = play.LocalPosition with { Y = 40 };
        game.Frames(1);
        AdvertFixture.Ads.ShowBannerAd(Platform.Services.AdPosition.Bottom);
        AdvertFixture.Ads.ShowBannerAd(Platform.Services.AdPosition.Bottom);
        game.Frames(3);
        Assert.False(Banner is { IsActiveInHierarchy: true });
    }
}
