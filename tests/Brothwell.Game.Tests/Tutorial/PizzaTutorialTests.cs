/*
 * Drives the pizza restaurant's lessons in a small scene of bare nodes, with no real stations or
 * customers at work. Open resets the engine, sets the level and loads the scene, whose builder
 * fills in the lesson and its line of stations. The tests then make the stations' calls
 * themselves, such as ShowThisTutorial, ToppingPlaced and DishServed, and run frames by hand to
 * let the waits go on. Leaving and coming back is played by Dispose followed by a second Open over
 * the same saved prefs. Faults raised meanwhile are gathered and fail the test in Dispose.
 */
using System.Numerics;
using Brothwell.Game.Content.Tutorial;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Tutorial;

/// <summary>The pizza restaurant's lessons over stand-ins for its line; the stations' part is played by their calls.</summary>
public sealed class PizzaTutorialTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly List<string> faults = [];
    /// <summary>
    /// Kept for the whole test and attached again by each Open, so a flag saved in one visit is
    /// still there in the next.
    /// </summary>
    private readonly PrefsData saved = new();
    /// <summary>
    /// Set by the scene's builder, so this and the line are null until Open has loaded the scene,
    /// and each Open replaces both.
    /// </summary>
    private TutorialRes03 lesson = null!;
    private TutorialContent.PizzaStations line = null!;

    private void Open(int resLevel)
    {
        Engine.Reset([typeof(GameApp).Assembly]);
        Prefs.Attach(saved, null);
        // Dispose takes off one hook per call, so a test that opens twice must call Dispose in
        // between.
        Faults.Raised += faults.Add;
        // The level decides which lesson starts, so it is set before the scene loads.
        NewLevelPopup.resLevel = resLevel;
        SceneManager.Register("Pizza", scene =>
        {
            var camera = new Node("Main Camera");
            camera.AddComponent<Camera>();
            scene.Add(camera);
            var x = -7f;
            // The step is added before the node is placed, and arguments are evaluated in order:
            // Dough stands at -5.8, Toppings at -4.6, and so on to LasagneTray at about 6.2. No
            // two stations share a place, so a pointer's mark tells them apart.
            Node Station(string name) => scene.Add(new Node(name) { LocalPosition = new Vector3(x += 1.2f, -3f, 0) });
            line = new TutorialContent.PizzaStations(Station("Dough"), Station("Toppings"), Station("Oven"), Station("Tray"),
                Station("Pepperoni"), Station("Olives"), Station("Sauce"), Station("Lasagne"), Station("Cheese"), Station("LasagneOven"), Station("LasagneTray"));
            lesson = TutorialContent.Build(scene, line);
        });
        SceneManager.Load("Pizza");
        Engine.RunFrame(0f);
        Engine.RunFrame(Frame);
    }

    /// <summary>
    /// Steps whole frames until the time is used up: one second is about 60 frames, a tenth of a
    /// second about six.
    /// </summary>
    private void Run(float seconds)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            Engine.RunFrame(Frame);
        }
    }

    /// <summary>
    /// Looked up afresh on each read, since each Open builds a new scene. A board missing from the
    /// scene throws here instead of passing for a hidden one.
    /// </summary>
    private bool BoardShowing => World.Find(TutorialContent.BoardPath)!.IsActiveInHierarchy;

    private string BoardText => lesson.board!.Text!.Content;

    /// <summary>A station at its step moves the lesson on, as the pizza line does.</summary>
    private void StationDoes(int step)
    {
        // Checked before moving on, because the call below sets the step outright and would cover
        // up a lesson that had skipped or stuck.
        Assert.True(TutorialRes03.ismainTut);
        Assert.Equal(step, lesson.tutorialID);
        lesson.ShowThisTutorial(step + 1);
        Engine.RunFrame(Frame);
    }

    [Fact]
    public void The_first_pizza_is_walked_through_at_once_on_a_stopped_clock_and_serving_it_completes_the_lesson()
    {
        Open(0);
        Assert.True(BoardShowing);
        Assert.Equal((1, "Tap Pizza Dough First!"), (lesson.tutorialID, BoardText));
        Assert.True(Prefs.IsSet(SharedPreferences.isTimerStopped));
        Assert.Same(line.DoughBin, lesson.pointer!.Target);
        // The station pointed at after each step is done: leaving step 1 points at marks[0], the
        // topping bin. Five entries cover a LastPizzaStep of at most 6; a longer lesson needs more
        // here.
        Node[] marks = [line.ToppingBin, line.Tray, line.Oven, line.Oven, line.Tray];
        for (var step = 1; step < TutorialRes03.LastPizzaStep; step++)
        {
            StationDoes(step);
            Assert.Same(marks[step - 1], lesson.pointer!.Target);
        }
        Assert.Equal("Serve Customer", BoardText);

        TutorialRes03.DishServed();
        Assert.True(Prefs.IsSet(SharedPreferences.isResTutorialCompleted + 3));
        Assert.False(TutorialRes03.ismainTut || TutorialRes03.isTutorialActive);
        Assert.False(Prefs.IsSet(SharedPreferences.isTimerStopped));
        Assert.False(BoardShowing);

        // Ends the first visit; the flag saved by serving the pizza is what keeps the lesson from
        // starting in the second.
        Dispose();
        Open(0);
        Assert.False(BoardShowing);
        Assert.False(TutorialRes03.ismainTut);
    }

    [Fact]
    public void The_lasagne_lesson_opens_with_a_welcome_that_marks_nothing_and_moves_on_with_a_tap_on_the_board()
    {
        Open(GameData.aptzrUnlkLvl);
        Assert.Equal(TutorialRes03.LasagneWelcomeStep, lesson.tutorialID);
        Assert.True(lesson.okImg!.IsActiveInHierarchy);
        Assert.Null(lesson.pointer!.Mark);
        Assert.False(World.Find(TutorialContent.HandPath)!.IsActiveInHierarchy);

        lesson.onChalkButton();
        Engine.RunFrame(Frame);
        Assert.Equal((8, "Tap on Raw Lasagnea!"), (lesson.tutorialID, BoardText));
        Assert.False(lesson.okImg.IsActiveInHierarchy);
        Assert.Same(line.AppetizerBin, lesson.pointer.Target);
        Assert.True(World.Find(TutorialContent.HandPath)!.IsActiveInHierarchy);
        // Only the welcome moves on by a tap.
        lesson.onChalkButton();
        Assert.Equal(8, lesson.tutorialID);

        for (var step = 8; step < TutorialRes03.LastLasagneStep; step++)
        {
            StationDoes(step);
        }
        Assert.Same(line.AppetizerTray, lesson.pointer.Target);
        TutorialRes03.DishServed();
        Assert.True(Prefs.IsSet(SharedPreferences.TutRes03 + 5));
        // Each lesson saves its own key: serving the lasagne must not mark the pizza lesson as
        // done.
        Assert.False(Prefs.IsSet(SharedPreferences.isResTutorialCompleted + 3));
        Assert.False(BoardShowing);
    }

    /// <summary>
    /// Level, message, the key's offset from TutRes03, and the board's text. The text is compared
    /// letter by letter, so rewording a message means changing it here too.
    /// </summary>
    public static TheoryData<int, int, int, string> Toppings => new()
    {
        { GameData.aptzrTpngUnlkLvl, TutorialRes03.AppetizerToppingMessage, 0, "Add this Spicy Sause ove the Lasagnia to Serve this Customer." },
        { GameData.mainTpng1UnlkLvl, TutorialRes03.FirstToppingMessage, 1, "This Customer Likes Peperoni, Tap To add this on pizza before baking!" },
        { GameData.mainTpng2UnlkLvl, TutorialRes03.SecondToppingMessage, 2, "Tap here To add Olives topping on pizza before cook.!" },
    };

    [Theory]
    [MemberData(nameof(Toppings))]
    public void Each_topping_waits_for_its_message_which_waits_for_a_seated_customer_who_wants_it_and_ends_when_the_topping_goes_on(
        int level, int topping, int key, string text)
    {
        Open(level);
        Assert.False(BoardShowing);
        Assert.True(Prefs.IsSet(SharedPreferences.isPatienceFreezed) && Prefs.IsSet(SharedPreferences.isTimerStopped));
        int[] all = [TutorialRes03.AppetizerToppingMessage, TutorialRes03.FirstToppingMessage, TutorialRes03.SecondToppingMessage];
        // Put on before its message, the topping would leave the message waiting over held ovens; the olives' level
        // alone keeps the other toppings back.
        var othersAllowed = topping != TutorialRes03.SecondToppingMessage;
        // At the pepperoni's level only pepperoni is refused at this point; at the olives' level
        // all three are.
        Assert.All(all, t => Assert.Equal(t != topping && othersAllowed, TutorialRes03.ToppingAllowed(t)));
        // Placing the topping this early must not save the key, or the next visit would skip a
        // message the player never saw.
        TutorialRes03.ToppingPlaced(topping);
        Assert.False(Prefs.IsSet(SharedPreferences.TutRes03 + key));

        lesson.StartRoutine(lesson.IsCustomerOnSeat());
        Run(1f);
        // Seated customers who want something else: the message speaks to one who wants the topping.
        Customer(topping == TutorialRes03.AppetizerToppingMessage ? "MD1" : "AD1").isOnSeat = true;
        Customer("D").isOnSeat = true;
        // The pepperoni's customer orders "MD1D2", so the topping has to be found inside a longer
        // dish code, not only as the whole of it.
        var wanting = Customer(topping switch { 1 => "AD1", 8 => "MD1D2", _ => "MD2" });
        Run(1f);
        Assert.False(BoardShowing);
        wanting.isOnSeat = true;
        Run(0.1f);
        Assert.True(BoardShowing);
        Assert.Equal(text, BoardText);
        // The message numbers 1 and 8 are the sauce and the pepperoni. The expected mark is worked
        // out from the station's own node, so moving the stations in Open does not break this.
        Assert.Equal(TutorialPointer.CanvasPlace(World.Find(topping switch { 1 => "Sauce", 8 => "Pepperoni", _ => "Olives" })!), lesson.pointer!.Mark);

        // Unlike the lasagne's welcome, a topping's message is not ended by a tap on the board,
        // only by the topping.
        lesson.onChalkButton();
        Assert.True(BoardShowing);
        // Now the message's own topping is let through; at the olives' level the other two are
        // still refused.
        Assert.All(all, t => Assert.Equal(t == topping || othersAllowed, TutorialRes03.ToppingAllowed(t)));

        TutorialRes03.ToppingPlaced(topping);
        Assert.True(Prefs.IsSet(SharedPreferences.TutRes03 + key));
        Assert.False(Prefs.IsSet(SharedPreferences.isPatienceFreezed));
        Assert.False(BoardShowing);
        Assert.All(all, t => Assert.True(TutorialRes03.ToppingAllowed(t)));
        // Another tap's wait for a seated customer, still running, must not bring back a message nothing could end.
        lesson.StartRoutine(lesson.IsCustomerOnSeat());
        Run(1f);
        Assert.False(BoardShowing || TutorialRes03.isTutorialActive);

        Dispose();
        Open(level);
        Assert.False(Prefs.IsSet(SharedPreferences.isPatienceFreezed));
        Assert.All(all, t => Assert.True(TutorialRes03.ToppingAllowed(t)));
    }

    /// <summary>A customer with an order, still walking to the counter: its own walk is not what is tested here.</summary>
    private static CustomerController Customer(string order)
    {
        var customer = new Node("Customer") { Tag = CustomerController.CustomerTag };
        // Disabled, and its routines stopped once it has joined the scene, so that isOnSeat
        // changes only when a test sets it. Needs an open scene to join.
        var seat = customer.AddComponent(new CustomerController { Enabled = false });
        World.ActiveScene!.Add(customer);
        seat.StopAllRoutines();
        seat.customerOrder = [order];
        return seat;
    }

    [Fact]
    public void A_wait_for_a_seated_customer_begun_while_the_message_stood_does_not_bring_it_back_once_the_topping_is_on()
    {
        Open(GameData.aptzrTpngUnlkLvl);
        Customer("AD1").isOnSeat = true;
        lesson.StartRoutine(lesson.IsCustomerOnSeat());
        Run(1f);
        Assert.True(BoardShowing);

        // A second lasagne taken out of its oven while the message stands waits for a seated customer again.
        lesson.StartRoutine(lesson.IsCustomerOnSeat());
        // No frame runs between starting the wait and placing the topping, so the wait has to
        // notice by itself that the message is over.
        TutorialRes03.ToppingPlaced(TutorialRes03.AppetizerToppingMessage);
        Run(1f);
        Assert.False(BoardShowing);
        // Back up, the message would hold the clock and the customers with no topping left to end it.
        Assert.False(TutorialRes03.isTutorialActive);
        Assert.False(Prefs.IsSet(SharedPreferences.isTimerStopped));
    }

    [Fact]
    public void A_topping_level_left_before_its_topping_shows_the_message_again_next_time()
    {
        Open(GameData.mainTpng1UnlkLvl);
        // Raises the message directly, without a customer, and leaves before ToppingPlaced, so no
        // key is saved.
        lesson.ShowDressingTutorial(TutorialRes03.FirstToppingMessage);
        Dispose();
        Open(GameData.mainTpng1UnlkLvl);
        Assert.True(TutorialRes03.isMainDressing1Tut);
        // This lesson was built by the second Open, so its message number comes from opening the
        // level, not from the call above.
        Assert.Equal(TutorialRes03.FirstToppingMessage, lesson.tutDressingid);
    }

    public void Dispose()
    {
        // Unhooked before the check, so a failing check does not leave this test's list on the
        // shared event. Taking off a hook that is already gone does nothing, so the test runner's
        // own call after a manual one does no harm.
        Faults.Raised -= faults.Add;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
