using System.Diagnostics;
using System.Numerics;

namespace Brothwell.Desktop.Tests.Window;

/// <summary>
/// A newcomer's first play in the real window, by mouse alone, from an empty data folder: the privacy panel, the
/// advert question, the title, the story, the guided first level and its win, the map's welcome and the second
/// level. The clicks go where each screen shows its way on, in a 1280 × 720 window; each stage repeats its clicks
/// until the log shows the next one, as a player taps again when nothing happened.
/// </summary>
public sealed partial class RealWindowTests
{
    // Window pixels of the things each stage taps, as the screens lay them out at 1280 × 720.
    private static readonly Vector2 RefuseAdverts = new(495, 520);
    private static readonly Vector2 TitlePlay = new(640, 590);
    private static readonly Vector2 StoryContinue = new(949, 614);

    /// <summary>The guided first level: its boards, the bun basket, both ovens, the meat, the plate and the cup, then the win's board and Next.</summary>
    private static readonly Vector2[] FirstLevel =
    [
        new(697, 337), new(698, 548), new(1128, 650), new(547, 655), new(733, 655), new(392, 522), new(380, 410), new(77, 500),
        new(698, 357), new(765, 567),
    ];

    // A part of the welcome's board over the sky between two restaurants: a click that comes before the board does
    // falls on nothing, where one over a restaurant would open it and pass the welcome by.
    private static readonly Vector2 WelcomeBoard = new(555, 330);
    private static readonly Vector2 BurgerRestaurant = new(288, 450);
    private static readonly Vector2 SecondLevel = new(563, 225);
    private static readonly Vector2 DetailsPlay = new(784, 568);

    private const string Kitchen = "scene 6-Hamburger-Restaurant";

    [NeedsXvfbFact]
    public void A_newcomer_plays_by_mouse_from_the_privacy_panel_through_the_story_and_the_guided_first_level_to_the_second()
    {
        using var x = Xvfb.Start(Width, Height);
        using var program = Launch(x, "--size", $"{Width}x{Height}");
        Assert.True(WaitFor(() => LogHas("scene Launch")), "the launch screen never went live");
        var window = AcceptPrivacy(x);
        Assert.True(WaitFor(() => LogHas("scene GameStartLayer")), "the title never went live");

        Assert.True(ClickUntil(x, window, [RefuseAdverts, TitlePlay], () => LogHas("scene StoryBoard"), 30), "the title's Play never opened the story");
        Assert.True(ClickUntil(x, window, [StoryContinue], () => LogHas(Kitchen), 90), "the story never led to the first level");
        Assert.True(ClickUntil(x, window, FirstLevel, () => LogHas("scene LevelsLayer"), 180), "the guided first level was not won and left for the map");

        Assert.True(WaitFor(() => LogHas("level screen message 0")), "the map's welcome never came");
        Assert.True(ClickUntil(x, window, [WelcomeBoard], () => LogHas("level screen message closed 0"), 20), "the welcome's board took no tap");
        Assert.True(ClickUntil(x, window, [BurgerRestaurant], () => LogHas("level screen message 2"), 20), "the burger restaurant's levels never opened");
        Assert.True(ClickUntil(x, window, [SecondLevel], () => LogHas("level screen message 3"), 20), "the second level's details never opened");
        Assert.True(ClickUntil(x, window, [DetailsPlay], () => Occurrences(Kitchen) == 2, 30), "the second level never started");
        Assert.DoesNotContain("fault", ReadLog());
        Assert.DoesNotContain("brothwell:", program.Errors());
    }

    /// <summary>
    /// Clicks the places in turn, then gives the screen a moment to answer, again and again, until the condition
    /// holds or the seconds have passed. It stops the moment the condition holds, even part-way through the places.
    /// </summary>
    private static bool ClickUntil(Xvfb x, string window, Vector2[] pixels, Func<bool> done, int seconds)
    {
        var watch = Stopwatch.StartNew();
        while (!done() && watch.Elapsed < TimeSpan.FromSeconds(seconds))
        {
            // The next screen may come part-way through the round: its own stage clicks it, not what is left of this one.
            foreach (var at in pixels.TakeWhile(_ => !done()))
            {
                ClickPixel(x, window, at);
            }
            WaitFor(done, TimeSpan.FromSeconds(pixels.Length == 1 ? 1.5 : 0));
        }
        return done();
    }

    /// <summary>A click at a window pixel; a press and release in one frame still count, but the game gets a few frames between clicks.</summary>
    private static void ClickPixel(Xvfb x, string window, Vector2 at)
    {
        x.Run("xdotool", "mousemove", "--window", window, ((int)at.X).ToString(System.Globalization.CultureInfo.InvariantCulture),
            ((int)at.Y).ToString(System.Globalization.CultureInfo.InvariantCulture), "click", "1");
        Thread.Sleep(250);
    }

    private int Occurrences(string line) => ReadLog().Split('\n').Count(l => l.EndsWith(line, StringComparison.Ordinal));
}
