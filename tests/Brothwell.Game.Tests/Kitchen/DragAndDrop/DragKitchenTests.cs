/*
 * Drives the drag-and-drop kitchen scene with pushed pointer events and checks what the customers,
 * the stations and the static counters in MainGameController hold afterwards. Each test opens a
 * scene of its own through Kitchen and disposes it at the end. Drag and Press turn world positions
 * into screen pixels, queue the events and run the frames that handle them. Seated runs the game
 * until a customer with a fitting order sits, so the orders come from the running level and not
 * from the test.
 */
using System.Numerics;
using Brothwell.Game.Content.Tester;
using Brothwell.Game.Kitchen.DragAndDrop;
using Brothwell.Game.Level;
using Brothwell.Game.Tests.Content.Tester;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tests.Kitchen.DragAndDrop;

public sealed class DragKitchenTests
{
    private static GameFixture Kitchen() => TesterFixture.Open("Kitchen", DragKitchenScene.Name);

    private static Node Find(string path) => World.Find(path)!;

    /// <summary>
    /// Pointer events carry screen pixels, so a world point loses its Z and goes through the main
    /// camera; the scene must be open before this is called.
    /// </summary>
    private static Vector2 Pixels(Vector3 world) => Camera.Main!.WorldToPixels(new Vector2(world.X, world.Y));

    /// <summary>Presses on one world point, drags in small steps over several frames, and lets go on another.</summary>
    private static void Drag(GameFixture game, Vector3 from, Vector3 to)
    {
        // Both ends are turned into pixels before any frame runs, so the path stays fixed even
        // when the source or the customer moves during the drag.
        var (a, b) = (Pixels(from), Pixels(to));
        Input.Push(new InputEvent(InputKind.PointerDown, a));
        // The press gets a frame of its own, so it is handled before the first move arrives.
        game.Frames(1);
        // Counting from 1 to 8 gives shares of 0.125 up to 1, so the last move already lies on the
        // target when the release comes.
        for (var i = 1; i <= 8; i++)
        {
            Input.Push(new InputEvent(InputKind.PointerMove, Vector2.Lerp(a, b, i / 8f)));
            game.Frames(1);
        }
        Input.Push(new InputEvent(InputKind.PointerUp, b));
        game.Frames(1);
    }

    private static void Press(GameFixture game, Vector3 at)
    {
        // Press and release are queued for the same frame with no move between them, which makes
        // this a tap and not a drag.
        Input.Push(new InputEvent(InputKind.PointerDown, Pixels(at)));
        Input.Push(new InputEvent(InputKind.PointerUp, Pixels(at)));
        game.Frames(1);
    }

    /// <summary>
    /// Waits up to 60 seconds of game time for a customer who is seated and whom the given test
    /// accepts; customers not yet on a seat are passed over.
    /// </summary>
    private static CustomerController Seated(GameFixture game, Func<CustomerController, bool> wants)
    {
        CustomerController? found = null;
        // The condition stores its match in found, so the customer returned is the very one that
        // ended the wait.
        game.Until(() => (found = World.FindAllWithTag(CustomerController.CustomerTag)
            .Select(n => n.GetComponent<CustomerController>()!)
            .FirstOrDefault(c => c.isOnSeat && wants(c))) is not null, 60f, "a seated customer");
        return found!;
    }

    [Fact]
    public void Ingredients_dropped_near_the_plate_stack_on_it_and_others_are_gone()
    {
        using var game = Kitchen();
        game.Seconds(1f);
        var plate = Find("Kitchen/ServingPlate");

        // The drop is 0.3 to the right of the plate's middle, so landing on the plate needs
        // nearness, not an exact hit.
        Drag(game, Find("Kitchen/Source1").Position, plate.Position + new Vector3(0.3f, 0, 0));
        Assert.Equal(1, MainGameController.deliveryQueueItems);
        Assert.Equal([1], MainGameController.deliveryQueueItemsContent);
        var piece = Assert.Single(plate.Children);
        Assert.Equal(plate.Position.Y, piece.Position.Y, 3);
        // A stacked piece must have its mover switched off, as it now belongs to the plate.
        Assert.False(piece.GetComponent<ProductMover>()!.Enabled);

        game.Seconds(1.1f);
        Drag(game, Find("Kitchen/Source2").Position, plate.Position + new Vector3(0.2f, 0.4f, 0));
        Assert.Equal([1, 2], MainGameController.deliveryQueueItemsContent);
        // The second piece was let go 0.4 above the plate but rests 0.15 above it: the height
        // follows from its place in the stack, not from the drop point.
        Assert.Equal(plate.Position.Y + 0.15f, plate.Children[1].Position.Y, 3);

        // A piece let go far from the plate is thrown away; the stack stays as it was.
        Drag(game, Find("Kitchen/Source3").Position, new Vector3(-3f, 3.5f, 0));
        game.Frames(2);
        Assert.Equal(2, MainGameController.deliveryQueueItems);
        // A thrown piece that lived on would still carry the queue tag without having the plate as
        // its parent, which the count alone would not show.
        Assert.DoesNotContain(World.FindAllWithTag(IngredientsController.QueueItemTag), n => n.Parent != plate);
    }

    [Fact]
    public void A_full_cup_dragged_to_a_customer_who_ordered_a_drink_is_served_and_refills_elsewhere_it_comes_back()
    {
        using var game = Kitchen();
        var cup = Find("Kitchen/DrinkMachine/Cup1");
        var prep = cup.GetComponent<DrinksPrepHandler>()!;
        // Taken before any drag, as the place the cup must return to after both a missed and a
        // successful delivery.
        var home = cup.Position;
        var drinker = Seated(game, c => c.customerOrder.Contains("D"));
        game.Until(() => prep.isDrinkReady, 10f, "a full cup");

        // Let go over the empty floor: the cup comes home still full.
        Drag(game, home, new Vector3(-2.5f, -3f, 0));
        // Compared without tolerance: the cup has to be put back exactly, and the next drag starts
        // from this same point.
        Assert.Equal(home, cup.Position);
        Assert.True(prep.isDrinkReady);
        Assert.Equal(DrinksPrepHandler.DrinkTag, cup.Tag);

        Drag(game, home, drinker.Node.Position);
        game.Frames(2);
        Assert.DoesNotContain("D", drinker.customerOrder);
        // The flags raised around a delivery must be down again after it, so that they do not
        // linger on the customer.
        Assert.False(drinker.wasDrinkOrderCorrect);
        Assert.False(drinker.isCloseEnoughToDrinkDelivery);
        Assert.Equal(home, cup.Position);
        // The cup is home after a missed drop too; only the empty state and picture show that this
        // time the drink was handed over.
        Assert.False(prep.isDrinkReady);
        Assert.Equal("kitchen0/cup-empty", cup.GetComponent<SpriteRenderer>()!.Picture);
    }

    [Fact]
    public void A_customer_who_ordered_no_drink_refuses_the_cup_and_it_comes_back_full()
    {
        using var game = Kitchen();
        var cup = Find("Kitchen/DrinkMachine/Cup2");
        var prep = cup.GetComponent<DrinksPrepHandler>()!;
        var home = cup.Position;
        // The order lacks a drink, so the drop reaches a real customer and still has to be
        // refused.
        var other = Seated(game, c => !c.customerOrder.Contains("D"));
        game.Until(() => prep.isDrinkReady, 10f, "a full cup");

        Drag(game, home, other.Node.Position);
        game.Frames(2);
        Assert.Equal(home, cup.Position);
        Assert.True(prep.isDrinkReady);
        // The cup must not stay marked for serving after the refusal.
        Assert.False(prep.checkServeStatus);
    }

    [Fact]
    public void Pressed_fries_cook_on_a_free_spot_and_dragged_to_a_customer_free_their_spot()
    {
        using var game = Kitchen();
        var fryer = Find("Kitchen/SideOrderDish");
        var spot = Find("Kitchen/Spot0");
        // The customer is awaited before the fries are started, because that wait can last longer
        // than the cooking and the uncooked state has to be seen.
        var eater = Seated(game, c => c.customerOrder.Contains("S"));

        Press(game, fryer.Position);
        var fries = Assert.Single(spot.Children);
        Assert.Equal("0", fries.Name);
        Assert.False(spot.GetComponent<SideOrderPlacementHandler>()!.isSideOrderSpotEmpty);
        // The fries hold one unit of the side order's capacity from the press until they are
        // delivered.
        Assert.Equal(1, MainGameController.sideOrderInfo[0].CurrentCount);
        var cook = fries.GetComponent<SideOrderCookHandler>()!;
        // During cooking the fryer's animation stands in for the fries, whose own picture stays
        // hidden until they are done.
        Assert.False(fries.GetComponent<SpriteRenderer>()!.Enabled);
        var fryerLook = fryer.GetComponent<Brothwell.Platform.Animation.Animator>()!;
        Assert.True(fryerLook.Enabled);

        // Not cooked yet: it cannot be picked up.
        Drag(game, fries.Position, eater.Node.Position);
        // The drop was on the customer who wants fries, so only their being uncooked can have kept
        // them on the spot.
        Assert.Equal(spot.Position, fries.Position);
        game.Until(() => cook.isSideOrderCooked, 10f, "cooked fries");
        Assert.True(fries.GetComponent<SpriteRenderer>()!.Enabled);
        // The fryer gets two frames to notice that the cooking has ended and to go back to its
        // still picture.
        game.Frames(2);
        Assert.False(fryerLook.Enabled);
        Assert.Equal("kitchen0/side-fryer", fryer.GetComponent<SpriteRenderer>()!.Picture);

        Drag(game, fries.Position, eater.Node.Position);
        game.Frames(2);
        Assert.True(fries.IsDestroyed);
        Assert.DoesNotContain("S", eater.customerOrder);
        Assert.True(spot.GetComponent<SideOrderPlacementHandler>()!.isSideOrderSpotEmpty);
        // Delivery has to undo everything the press took: the node is gone, the spot is free and
        // the count is back from 1 to 0.
        Assert.Equal(0, MainGameController.sideOrderInfo[0].CurrentCount);
    }

    [Fact]
    public void Toppings_land_on_their_tray_and_a_patty_cooks_burns_and_is_thrown_out()
    {
        using var game = Kitchen();
        var tray = Find("Kitchen/Topping1");
        Press(game, tray.Position);
        Assert.NotNull(tray.Find("1"));
        var sauce = Find("Kitchen/Topping3");
        Press(game, sauce.Position);
        Assert.NotNull(sauce.Find("3"));
        // The third topping's station hides its own picture while its sauce is out.
        Assert.False(sauce.GetComponent<SpriteRenderer>()!.Enabled);

        var griddle = Find("Kitchen/Griddle");
        // The patty is on the griddle without any press on it, so its cooking is followed from
        // here.
        var patty = griddle.Find("dish3")!;
        var cook = patty.GetComponent<IngredientsCookHandler>()!;
        Assert.Equal(3, cook.dishID);
        game.Until(() => cook.isDishCooked, 11f, "a cooked patty");
        Assert.Equal(IngredientsCookHandler.CookedColor, patty.GetComponent<SpriteRenderer>()!.Color);
        game.Until(() => cook.isDishBurned, 6f, "a burnt patty");
        Assert.Equal(IngredientsCookHandler.BurntColor, patty.GetComponent<SpriteRenderer>()!.Color);

        Press(game, patty.Position);
        Assert.True(patty.IsDestroyed);
        Assert.True(griddle.GetComponent<CookingWareHandler>()!.isCookingWareEmpty);
        // The old patty is destroyed, so a dish3 found after this press, made off the griddle's
        // middle, must be a new one.
        Press(game, griddle.Position + new Vector3(0.8f, -0.3f, 0));
        Assert.NotNull(griddle.Find("dish3"));
    }

    [Fact]
    public void The_trash_bin_greys_while_an_ingredient_station_stands_near_it()
    {
        using var game = Kitchen();
        game.Frames(2);
        var bin = Find("Kitchen/TrashBin");
        var look = bin.GetComponent<SpriteRenderer>()!;
        Assert.Equal(Color.White, look.Color);

        var source = Find("Kitchen/Source1");
        var home = source.LocalPosition;
        // A station is placed 1.9 to the right of the bin, near enough to count, without any
        // pointer event; the bin must judge by position alone.
        source.LocalPosition = bin.LocalPosition + new Vector3(1.9f, 0, 0);
        game.Frames(1);
        Assert.True(bin.GetComponent<Brothwell.Game.Kitchen.TrashBinController>()!.isCloseEnoughToTrashbin);
        Assert.NotEqual(Color.White, look.Color);

        // Moving the station back shows that the grey follows the distance and does not stick.
        source.LocalPosition = home;
        game.Frames(1);
        Assert.Equal(Color.White, look.Color);
    }
}
