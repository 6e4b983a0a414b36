/*
 * Drives restaurant 6's lesson in a kitchen fixture: taps stations, runs time forward, then reads
 * the static active flag, the step number and the saved flags. The first test goes from step 3 to
 * the end in one chain, so each tap relies on the state the last one left. The other two raise a
 * step directly, to check when a message may show and whose destruction clears the active flag
 * shared between scenes.
 */
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Tutorial;

public sealed class FirstLevelTutorialTests
{
    [Fact]
    public void Each_station_acts_only_on_its_own_step_and_the_first_drink_ends_the_guided_play()
    {
        // The one order feeds both endings of the lesson: the plate tap at step 7 serves CD1 and
        // the cup tap at step 8 serves D.
        using var k = new Kitchen.KitchenFixture(["CD1,D"], () => Prefs.SetFlag("isResTutorialCompleted6", false));
        var oven = (IngredientsCookHandler_6)k.Kitchen.Slots[0];
        var plate = (PlateTapHandler_6)k.Kitchen.Plates[0];
        var cup = k.Kitchen.Cups[0];
        k.Tutorial.ShowThisTutorial(3);
        Assert.True(TutorialRes06.isTutorialActive);

        // The topping is tapped out of turn. Had it counted, the bin tap after it would not leave
        // the lesson at exactly 4.
        k.Tap(k.Kitchen.Toppings[0]);
        k.Tap(k.Kitchen.SupplyBin);
        Assert.Equal(4, k.Tutorial.tutorialID);
        Assert.Equal(CookStyle.TutorialBurnWindow, oven.burningTime);
        Assert.False(k.Kitchen.SupplyBin.Enabled, "the basket rests while the bun bakes");

        k.Run(5.05f);
        Assert.Equal(5, k.Tutorial.tutorialID);
        k.Run(20f);
        Assert.False(oven.isDishBurned);
        Assert.True(cup.isDrinkReady);
        Assert.True(new Brothwell.Game.Kitchen.TimerRing(cup.drinkTimer!).FillAmount < 0.01f, "the tutorial holds the cup's ring");
        var customer = k.SeatedCustomers(1)[0];
        // The drink is ready, but step 5 belongs to the oven, so the order must still hold its D.
        k.Tap(cup);
        Assert.Equal(["CD1", "D"], customer.customerOrder);

        k.Tap(oven);
        Assert.Equal((6, "C"), (k.Tutorial.tutorialID, plate.productCode));
        // A tray the lesson does not ask for changes nothing: the bun waits for its meat.
        k.Tap(k.Kitchen.Toppings[2]);
        Assert.Equal((6, "C"), (k.Tutorial.tutorialID, plate.productCode));
        k.Tap(k.Kitchen.Toppings[0]);
        Assert.Equal((7, "CD1"), (k.Tutorial.tutorialID, plate.productCode));
        k.Tap(plate);
        k.Run(0.45f);
        Assert.Equal(8, k.Tutorial.tutorialID);
        Assert.True(k.Kitchen.SupplyBin.Enabled);

        k.Tap(cup);
        Assert.Empty(customer.customerOrder);
        k.Run(0.45f);
        Assert.False(TutorialRes06.isTutorialActive);
        Assert.True(Prefs.IsSet("isResTutorialCompleted6") && Prefs.IsSet("DirectedGamePlay"));
        Assert.Equal("false", Prefs.GetString("isPatienceFreezed"));
    }

    [Fact]
    public void A_step_already_done_is_not_shown_again_once_the_restaurant_tutorial_is_complete()
    {
        using var k = new Kitchen.KitchenFixture(prefs: () =>
        {
            Prefs.SetFlag("TutRes06_03", true);
            Prefs.SetFlag("isResTutorialCompleted6", true);
        });
        k.Tutorial.ShowThisTutorial(3);
        // The step number moves to 3 even though no message shows, so only isTutorialActive tells
        // whether one is up.
        Assert.Equal(3, k.Tutorial.tutorialID);
        Assert.False(TutorialRes06.isTutorialActive);

        k.Tutorial.ShowThisTutorial(9);
        Assert.True(TutorialRes06.isTutorialActive && Prefs.IsSet("TutRes06_09"));
        k.Tutorial.DisableAll();
        Assert.False(TutorialRes06.isTutorialActive);
    }

    [Fact]
    public void The_level_left_behind_does_not_let_go_of_the_message_the_next_scene_raised()
    {
        using var k = new Kitchen.KitchenFixture();
        k.Tutorial.ShowThisTutorial(TutorialRes06.WinMessageStep);
        Assert.True(TutorialRes06.isTutorialActive);

        // The old scene's level controller goes only after the new scene has started and raised its message.
        k.Controller.Node.Destroy();
        k.Run(0.1f);
        Assert.True(TutorialRes06.isTutorialActive);

        // Destroying the lesson's own node, unlike the controller's above, must clear the static
        // flag.
        k.Tutorial.Node.Destroy();
        k.Run(0.1f);
        Assert.False(TutorialRes06.isTutorialActive, "a lesson gone with its scene holds no later level");
    }
}
