/*
 * Checks the lesson shared by seven restaurants without a real kitchen: Open builds a small scene
 * of stations and one customer, and the tests call Pass and onChalkButton where the stations and
 * the board would. State sits in each restaurant's static flags, the store and Time.TimeScale, so
 * Open resets the engine and store before loading, and Dispose restores the time scale. Dispose
 * also fails a test if any fault was raised during it.
 */
using System.Numerics;
using Brothwell.Game.Content.Tutorial;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Tutorial;

/// <summary>
/// The shared five-step lesson in a scene of its four marked stations and a waiting customer; the stations' part
/// is played through the calls they make.
/// </summary>
public sealed class FiveStepTutorialTests : IDisposable
{
    private readonly List<string> faults = [];
    private FiveStepTutorial lesson = null!;
    private Node plate = null!;
    private Node customer = null!;

    /// <summary>
    /// Restaurants 3 and 6 are not in this list; the walk below runs once for each index given.
    /// </summary>
    public static TheoryData<int> Restaurants => [0, 1, 2, 4, 5, 7, 8];

    /// <summary>
    /// The order matters: the store is attached first, then the level and the caller's flags are
    /// set, and only then is the scene loaded, so the lesson finds them when it decides whether to
    /// show.
    /// </summary>
    private void Open(int restaurant, int resLevel = 0, Action? before = null)
    {
        Engine.Reset([typeof(GameApp).Assembly]);
        Prefs.Attach(new PrefsData(), null);
        Faults.Raised += faults.Add;
        NewLevelPopup.resLevel = resLevel;
        before?.Invoke();
        SceneManager.Register("Lesson", scene =>
        {
            var camera = new Node("Main Camera");
            camera.AddComponent<Camera>();
            scene.Add(camera);
            Node Station(string name, float x, float y) => scene.Add(new Node(name) { LocalPosition = new Vector3(x, y, 0) });
            plate = Station("Plate", -2f, -0.8f);
            customer = Station("Customer", 4f, 2.2f);
            customer.Tag = CustomerController.CustomerTag;
            customer.AddComponent(new CustomerController { mySeat = 3 });
            lesson = TutorialContent.Build(scene, restaurant, Station("Base", 6f, -4f), Station("Raw", 3f, -4f), Station("Slot", 0f, -4f), plate);
        });
        SceneManager.Load("Lesson");
        // One frame of no length and two of a sixtieth of a second let the loaded scene start
        // before a test looks at the lesson.
        Engine.RunFrame(0f);
        Engine.RunFrame(1f / 60f);
        Engine.RunFrame(1f / 60f);
        customer.GetComponent<CustomerController>()!.customerOrder = ["M"];
    }

    private static IRestaurantTutorial Flags(int restaurant) => RestaurantTutorials.For(restaurant);

    private string BoardText => lesson.board!.Text!.Content;

    [Theory]
    [MemberData(nameof(Restaurants))]
    public void The_stations_walk_the_lesson_through_its_five_steps_and_it_ends_as_the_restaurant_says(int restaurant)
    {
        Open(restaurant);
        var flags = Flags(restaurant);
        var texts = lesson.Lesson.Texts;
        Assert.True(flags.IsActive);
        Assert.Equal((1, texts[0]), (flags.Step, BoardText));
        Assert.Same(lesson.main1, lesson.pointer!.Target);
        // A station whose step it is not does nothing.
        Assert.False(flags.Pass(step: 2, next: 3));
        Assert.Equal(1, flags.Step);

        for (var step = 1; step < FiveStepTutorial.LastStep; step++)
        {
            // Half speed is set afresh on each round as a marker: a restaurant that sets the game
            // going turns it to 1, and one that does not leaves 0.5.
            Time.TimeScale = 0.5f;
            Assert.True(flags.Pass(step, step + 1));
            Engine.RunFrame(1f / 60f);
            // Steps count from 1 and texts from 0, so after Pass(1, 2) the step is 2 and the board
            // shows texts[1].
            Assert.Equal((step + 1, texts[step]), (flags.Step, BoardText));
            Assert.True(flags.IsActive);
            Assert.Same(lesson.TargetOf(step + 1), lesson.pointer!.Target);
            // Only the curry house sets the game going again at each step.
            Assert.Equal(restaurant == 4 ? 1f : 0.5f, Time.TimeScale);
        }
        Time.TimeScale = 1f;

        var spotlight = World.Find(TutorialContent.SpotlightPath)!;
        var lit = new Vector2(spotlight.Position.X, spotlight.Position.Y);
        // Both points are in canvas units, and less than one unit apart counts as the same place.
        // The hand stays on the plate whichever of the two is lit.
        var onCustomer = Vector2.Distance(lit, TutorialPointer.CanvasPlace(customer)) < 1f;
        Assert.Equal(restaurant is 0 or 2 or 8, onCustomer);
        Assert.Same(plate, lesson.pointer!.Target);

        var endsOnTap = restaurant is 2 or 7 or 8;
        Assert.Equal(endsOnTap, World.Find(TutorialContent.BoardPath + "/Hint")!.IsActiveInHierarchy);
        // The same tap is made for each restaurant. For 2, 7 and 8 it saves completion and ends
        // the lesson; for the others it must change nothing.
        lesson.onChalkButton();
        Assert.Equal(endsOnTap, Prefs.IsSet("isResTutorialCompleted" + restaurant));
        Assert.Equal(!endsOnTap, flags.IsActive);
        // The flags are read straight after the tap, but the board and spotlight are read only
        // after a frame has run.
        Engine.RunFrame(1f / 60f);
        Assert.Equal(!endsOnTap, World.Find(TutorialContent.BoardPath)!.IsActiveInHierarchy);
        Assert.Equal(!endsOnTap, spotlight.IsActiveInHierarchy);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(7, 0, true)]
    [InlineData(7, 3, false)]
    public void The_lesson_comes_on_the_first_level_only_and_never_once_done(int restaurant, int resLevel, bool shows)
    {
        Open(restaurant, resLevel);
        Assert.Equal(shows, Flags(restaurant).IsActive);
        Assert.Equal(shows, World.Find(TutorialContent.BoardPath)!.IsActiveInHierarchy);

        // Closes the first opening by hand, so that its faults are checked and the handler is not
        // subscribed twice when Open runs again.
        Dispose();
        faults.Clear();
        // The flag goes in through the callback because Open attaches an empty store, which would
        // lose a flag set earlier.
        Open(restaurant, resLevel, () => Prefs.SetFlag("isResTutorialCompleted" + restaurant, true));
        Assert.False(Flags(restaurant).IsActive);
    }

    [Fact]
    public void A_lesson_left_mid_way_holds_no_later_level()
    {
        Open(1);
        Assert.True(TutorialRes01.isTutorialActive);
        SceneManager.Register("Other", scene => scene.Add(new Node("Empty")));
        SceneManager.Load("Other");
        Engine.RunFrame(1f / 60f);
        Engine.RunFrame(1f / 60f);
        Assert.False(RestaurantTutorials.AnyActive);
    }

    public void Dispose()
    {
        Faults.Raised -= faults.Add;
        // The time scale is static and would otherwise carry over into the next test.
        Time.TimeScale = 1f;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
