/*
 * Follows the drink cups of the kitchen built by KitchenFixture through filling, hand-over and
 * refilling. The tests step the clock with Run, serve with Tap and read the cup's flags and
 * pictures; saved values that matter to a test go in through prefs, before the scene is built.
 */
using Brothwell.Game.Kitchen.Drinks;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Kitchen.Drinks;

public sealed class DrinkCupTests
{
    private static DrinkTapHandler_6 Cup(KitchenFixture k, int i = 0) => (DrinkTapHandler_6)k.Kitchen.Cups[i];

    [Fact]
    public void A_full_cup_goes_to_the_first_drink_customer_and_comes_back_empty_to_refill()
    {
        using var k = new KitchenFixture(["CD1,D", "D"]);
        var cup = Cup(k);
        // 4.9 and then 0.2 seconds enclose the five-second fill: not ready just before it, ready
        // just after.
        k.Run(4.9f);
        Assert.False(cup.isDrinkReady);
        Assert.StartsWith("kitchen6/cup-pour", cup.spriteRenderer!.Picture, StringComparison.Ordinal);
        k.Run(0.2f);
        Assert.True(cup.isDrinkReady);
        Assert.Equal("kitchen6/cup-full", cup.spriteRenderer.Picture);
        Assert.False(cup.drinkTimer!.ActiveSelf);

        // SeatedCustomers sorts by customerID, so waiting came before later and must be served
        // first.
        var (waiting, later) = k.SeatedCustomers(2) switch { var c => (c[0], c[1]) };
        k.Tap(cup);
        Assert.Equal(["CD1"], waiting.customerOrder);
        Assert.Equal(["D"], later.customerOrder);
        Assert.True(cup.isDrinkMoving);

        // A second tap during the flight must not take the other customer's drink as well.
        k.Tap(cup);
        Assert.Equal(["D"], later.customerOrder);
        k.Run(0.45f);
        Assert.False(cup.isDrinkReady);
        Assert.Equal("kitchen6/cup-empty", cup.spriteRenderer.Picture);
        Assert.Equal(cup.initialPosition, cup.Node.Position);
        Assert.True(cup.drinkTimer.ActiveSelf);
        k.Run(5.1f);
        k.Tap(cup);
        Assert.Empty(later.customerOrder);
    }

    [Fact]
    public void The_pour_frames_run_once_then_loop_over_the_last_four_at_four_a_second()
    {
        // Ten seconds of filling keep the cup pouring during the whole three seconds that are
        // watched.
        using var k = new KitchenFixture(prefs: () => Brothwell.Game.Core.GameData.DrinkPrepTime = 10f);
        var cup = Cup(k);
        // Eight pictures that tell the frames apart; frame 0 showed with the cup's first frame.
        cup.animationSprites = ["food/bun-heel", "food/patty", "food/cheese", "food/lettuce", "food/fillet", "food/bun-crown", "food/cola", "food/salad"];
        var frames = new List<int>();
        var shown = cup.spriteRenderer!.Picture;
        for (var t = 0f; t < 3f; t += KitchenFixture.Frame)
        {
            k.Run(KitchenFixture.Frame);
            // Only a change of picture is noted, so the list holds the order of frames and not how
            // long each was shown.
            if (cup.spriteRenderer.Picture != shown)
            {
                shown = cup.spriteRenderer.Picture;
                frames.Add(cup.animationSprites.IndexOf(shown));
            }
        }
        // After frame 6 the pour returns to frame 3. Eleven changes at four a second take 2.75
        // seconds, which fits into the three watched.
        Assert.Equal([1, 2, 3, 4, 5, 6, 3, 4, 5, 6, 3], frames.Take(11));
    }

    [Fact]
    public void The_drink_upgrade_shows_more_cups_and_fast_cooking_fills_them_in_a_second()
    {
        using var k = new KitchenFixture(prefs: () =>
        {
            Prefs.SetInt("r6drink", 2);
            Prefs.SetFlag("isFastCookingSelected", true);
        });
        // An upgrade value of 2 shows two of the three cups.
        Assert.Equal([true, true, false], k.Kitchen.Cups.Select(c => c.Node.IsActiveInHierarchy));
        k.Run(1.05f);
        Assert.True(Cup(k, 0).isDrinkReady && Cup(k, 1).isDrinkReady);
        Assert.Equal("kitchen6/drink-machine-2", k.Kitchen.DrinkMachine.GetComponent<Platform.Rendering.SpriteRenderer>()!.Picture);
    }
}
