/*
 * Checks when the house banner and the larger rectangle may be seen: with a panel that asks for
 * them, and not over controls that still take taps. Adverts are looked up by template name plus
 * "(copy)" in the advert layer, so they are null until first created and inactive when hidden. The
 * tests open or close popups, or move a control, then let time run and look again.
 */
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
        game.Seconds(0.5f);
        // The first show asks for the advert; it appears in its corner once loaded, over the Play button that
        // the board's dim now keeps from taps.
        Assert.True(Banner is { IsActiveInHierarchy: true });
        game.Tap(board + "/Popup/Panel/Close");
        game.Seconds(0.5f);
        Assert.Null(World.Find(board));
        Assert.False(Banner!.IsActiveInHierarchy);

        game.Tap("Canvas/ServiceButtons/Leaderboard");
        game.Seconds(0.5f);
        Assert.True(Banner.IsActiveInHierarchy);
        var (min, _) = HouseAdvertLayer.Bounds(Banner);
        // The banner's lower edge must lie within 1 unit of y = -375.
        Assert.Equal(-375f, min.Y, 1f);
    }

    [Theory]
    [InlineData(40f)]
    [InlineData(null)]
    public void A_banner_that_would_cover_a_control_is_held_back(float? playAt)
    {
        using var ads = new AdvertFixture();
        var game = ads.Game;
        var play = World.Find("Canvas/PlayCenter")!;
        // With 40 the Play button's resting height is set to 40; with null it stays where the
        // scene puts it. The banner must hold back in both cases.
        if (playAt is { } y)
        {
            play.LocalPosition = play.LocalPosition with { Y = y };
        }
        game.Frames(1);
        // The first call asks for the advert and the second asks to show it, so the banner is held
        // back by the control and not for want of a second request.
        AdvertFixture.Ads.ShowBannerAd(Platform.Services.AdPosition.Bottom);
        AdvertFixture.Ads.ShowBannerAd(Platform.Services.AdPosition.Bottom);
        // As it stands the swinging Play button sweeps down to the bottom edge, into the banner's place.
        game.Seconds(2f);
        // The pattern also accepts a banner that was never created: not yet made and hidden count
        // alike.
        Assert.False(Banner is { IsActiveInHierarchy: true });
    }

    [Fact]
    public void The_map_keeps_its_scrollbar_in_view_and_the_banner_stays_back()
    {
        using var ads = new AdvertFixture();
        ads.ToMap();
        AdvertFixture.Ads.ShowBannerAd(Platform.Services.AdPosition.Bottom);
        AdvertFixture.Ads.ShowBannerAd(Platform.Services.AdPosition.Bottom);
        ads.Game.Seconds(2f);
        // The scrollbar must be in view, or the banner's absence would prove nothing about
        // covering it.
        Assert.True(World.Find("Canvas/WorldBar") is { IsActiveInHierarchy: true });
        Assert.False(Banner is { IsActiveInHierarchy: true }, "the banner lies over the map's scrollbar");
    }

    [Fact]
    public void A_rectangle_over_controls_that_a_popup_keeps_from_taps_shows_and_stays_shown()
    {
        using var ads = new AdvertFixture();
        var game = ads.Game;
        var rectangle = () => World.Find(AdvertFixture.Layer + "/" + HouseBanner.RectangleTemplate + "(copy)");
        game.Tap("Canvas/Settings");
        game.Seconds(1f);
        AdvertFixture.Ads.ShowMrec();
        AdvertFixture.Ads.ShowMrec();
        // Ten looks, 0.1 seconds apart, catch a rectangle that blinks off and on, which one look
        // at the end could miss.
        for (var i = 0; i < 10; i++)
        {
            game.Seconds(0.1f);
            Assert.True(rectangle() is { IsActiveInHierarchy: true }, $"the rectangle was not up {i / 10f} s in");
        }

        // The popup gone, the lives and daily buttons under the corner take taps again: the rectangle goes.
        game.Tap("Canvas/SettingPopup/Panel/Close");
        game.Seconds(1.5f);
        Assert.False(rectangle()!.IsActiveInHierarchy);
    }
}
