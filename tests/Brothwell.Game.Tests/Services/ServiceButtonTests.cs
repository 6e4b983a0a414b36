/*
 * Taps the title screen's service buttons and checks what each one does: store and review links,
 * the privacy popup, picture sharing and the leaderboard. Title brings a new game to the title
 * scene, and the tests then work through node paths and read the results from World and Prefs.
 * Link opening and screen capture go through replaceable static hooks, which a test sets before
 * tapping so that nothing leaves the process.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Services;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tests.Services;

public sealed class ServiceButtonTests
{
    /// <summary>
    /// The trailing slash lets a button name be appended directly; the sharing test trims it where
    /// it builds the path of a child itself.
    /// </summary>
    private const string Buttons = "Canvas/ServiceButtons/";
    private const string Notice = "Canvas/" + Links.NoticeTemplate + "(copy)";

    /// <summary>
    /// The privacy flag is set before the wait for the title scene, and sixty more frames run once
    /// it is reached. The caller owns the returned fixture and must dispose it.
    /// </summary>
    private static GameFixture Title(GameSettings? settings = null)
    {
        var game = new GameFixture(settings: settings);
        Prefs.SetFlag(LoadingScript.PrivacyKey, true);
        game.UntilScene(SceneNames.Title, 8f);
        game.Frames(60);
        return game;
    }

    private static string NoticeText => World.Find(Notice + "/Popup/Panel/Text")!.GetComponent<Text>()!.Content;

    [Fact]
    public void Unset_links_show_a_notice_and_set_ones_open_only_as_web_pages()
    {
        // Both games add to this one list, so the single entry expected at the end also proves
        // that the first game, with no links set, opened nothing.
        var opened = new List<Uri>();
        using (var game = Title())
        {
            Links.Opener = opened.Add;
            game.Tap(Buttons + "Store");
            Assert.Equal("There is no store page to open yet.", NoticeText);
            game.Tap(Notice + "/Popup/Panel/OK");
            game.Seconds(0.5f);
            Assert.Null(World.Find(Notice));
        }
        // One address is a web page and the other a file address. Only the first may reach the
        // opener; the second must end in a notice.
        using (var game = Title(new GameSettings { StoreUrl = "https://store.test/brothwell", FeedbackUrl = "file:///etc/passwd" }))
        {
            Links.Opener = opened.Add;
            game.Tap(Buttons + "Store");
            game.Tap(Buttons + "Rate");
            Assert.Equal("https://store.test/brothwell", Assert.Single(opened).AbsoluteUri);
            Assert.Equal("The review page could not be opened.", NoticeText);
        }
    }

    [Fact]
    public void The_privacy_popup_confirms_only_once_ticked_and_opens_the_bundled_page()
    {
        var opened = new List<Uri>();
        using var game = Title();
        Links.Opener = opened.Add;
        game.Tap(Buttons + "Privacy");
        game.Frames(30);
        const string popup = "Canvas/" + PrivacyPolicyScript.Template + "(copy)/Popup/Panel/";
        // Ok starts disabled and is only tapped after Agree, further down.
        Assert.False(World.Find(popup + "Ok")!.GetComponent<Button>()!.Interactable);
        game.Tap(popup + "Link");
        // The page is a bundled file, so the address is compared by its local path, made absolute
        // on both sides.
        Assert.Equal(Path.GetFullPath(Assets.PathOf(PluginsIdSetter.PrivacyPage)), Assert.Single(opened).LocalPath);

        game.Tap(popup + "Agree");
        game.Tap(popup + "Ok");
        Assert.Equal("false", Prefs.GetString("PolicyPopupApear"));
        game.Seconds(0.5f);
        Assert.Null(World.Find("Canvas/" + PrivacyPolicyScript.Template + "(copy)"));
    }

    [Fact]
    public void Sharing_saves_the_screen_flashes_and_says_where_the_picture_is()
    {
        using var game = Title();
        var saved = new List<(string Path, int Scale)>();
        // Stands in for the real capture: it records the request, writes a small file at the path
        // and returns true to report success.
        ScreenCapture.Handler = (path, scale) => { saved.Add((path, scale)); File.WriteAllText(path, "png"); return true; };
        game.Tap(Buttons + "Share");
        // At 0.15 seconds the picture is taken and the flash is still up; 1.1 seconds later the
        // flash must be gone and the notice showing.
        game.Seconds(0.15f);
        Assert.Equal(TakeScreenshot.SharedPicture, Assert.Single(saved).Path);
        Assert.NotNull(World.Find(Buttons.TrimEnd('/') + "/" + TakeScreenshot.FlashTemplate + "(copy)"));
        game.Seconds(1.1f);
        Assert.Null(World.Find(Buttons.TrimEnd('/') + "/" + TakeScreenshot.FlashTemplate + "(copy)"));
        Assert.Equal("Your picture is saved at " + TakeScreenshot.SharedPicture, NoticeText);
    }

    [Fact]
    public void The_board_posts_the_three_star_count_and_lists_it()
    {
        using var game = Title();
        // The score is stored before the board opens, so the row has to be built from the saved
        // count: 7 gives "1. You: 7 three-star wins".
        Prefs.SetInt(Leaderboard.ScoreKey, 7);
        game.Tap(Buttons + "Leaderboard");
        game.Frames(3);
        var row = World.Find("Canvas/" + Leaderboard.DisplayTemplate + "(copy)/Popup/Panel/Row0")!.GetComponent<Text>()!.Content;
        Assert.StartsWith("1. You: 7 three-star wins", row);
    }
}
