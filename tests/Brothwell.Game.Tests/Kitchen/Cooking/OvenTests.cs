/*
 * Covers the burger kitchen's ovens over time: baking, burning, throwing away, upgrades, boosters,
 * pause and the end of a level. Most tests put buns in through the supply bin, advance the clock
 * by a chosen span and read the oven's flags. The limit on buns in play is held in one shared
 * count, which rises when a bun enters an oven and falls when it leaves.
 */
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Level;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Kitchen.Cooking;

public sealed class OvenTests
{
    private static IngredientsCookHandler_6 Oven(KitchenFixture k, int i = 0) => (IngredientsCookHandler_6)k.Kitchen.Slots[i];

    [Fact]
    public void A_burnt_bun_smokes_and_is_thrown_away_only_by_a_second_tap_within_half_a_second()
    {
        using var k = new KitchenFixture();
        var oven = Oven(k);
        k.BakeBun();
        // The bun burns about 15 s after it is baked: 14.9 s is still good, and 0.2 s more, 15.1 s
        // in all, is too long.
        k.Run(14.9f);
        Assert.False(oven.isDishBurned);
        k.Run(0.2f);
        Assert.True(oven.isDishBurned);
        Assert.Equal(IngredientsCookHandler_6.Looks.Burnt, oven.myRenderer!.Picture);
        Assert.Equal((1, 1, 1), (Prefs.GetInt("BurnedDishes"), Prefs.GetInt("AC_DishsBurn"), Prefs.GetInt("C_BurnDishes")));
        Assert.True(oven.Node.Find("Smoke")!.GetComponent<Platform.Rendering.ParticleEmitter>()!.Playing);

        k.Tap(oven);
        // The gap is longer than the half-second window, so the tap after it starts a new count
        // and does not complete the old one.
        k.Run(0.6f);
        k.Tap(oven);
        Assert.True(oven.Enabled, "taps 0.6 s apart are two first taps");
        Assert.Equal(1, KitchenFixture.Buns.CurrentCount);

        // This follows the last tap at once, so it is the second within the window and the bun is
        // thrown away.
        k.Tap(oven);
        Assert.False(oven.Enabled);
        Assert.True(oven.GetComponent<CookingWareHandler>()!.isCookingWareEmpty);
        Assert.Equal((1, 1), (Prefs.GetInt("TrashedDishes"), Prefs.GetInt("AC_trashDishes")));
        // The oven is empty now, so one more tap must not raise the trash counters again.
        k.Tap(oven);
        Assert.Equal(1, Prefs.GetInt("TrashedDishes"));
        Assert.True(((PlateTapHandler_6)k.Kitchen.Plates[0]).isEmpty, "a burnt bun never reaches a plate");
        KitchenFixture.AssertAllCapacityBack();
    }

    [Fact]
    public void The_bun_line_lets_one_bun_more_than_its_bound_out_and_reopens_when_a_bun_leaves()
    {
        using var k = new KitchenFixture();
        k.Tap(k.Kitchen.SupplyBin);
        Assert.Equal((true, 1), (KitchenFixture.Buns.CanCreate, KitchenFixture.Buns.CurrentCount));
        // The second bun closes the line, and the third tap below adds nothing. Moving a baked bun
        // to a plate lowers the count from 2 to 1 and opens the line again.
        k.Tap(k.Kitchen.SupplyBin);
        Assert.Equal((false, 2), (KitchenFixture.Buns.CanCreate, KitchenFixture.Buns.CurrentCount));
        Assert.True(Oven(k, 1).Enabled);
        k.Tap(k.Kitchen.SupplyBin);
        Assert.Equal(2, KitchenFixture.Buns.CurrentCount);

        k.Run(5.05f);
        k.Tap(Oven(k, 1));
        Assert.Equal((true, 1), (KitchenFixture.Buns.CanCreate, KitchenFixture.Buns.CurrentCount));
        Assert.Equal("C", k.Kitchen.Plates[0].productCode);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    public void The_stove_upgrade_opens_ovens_whose_rings_are_the_third_and_fourth(int stoveLevel, int ovens)
    {
        using var k = new KitchenFixture(prefs: () => Prefs.SetInt("r6mainIng3", stoveLevel));
        Assert.Equal(ovens, k.Kitchen.Slots.Count(s => s.Node.IsActiveInHierarchy));
        // There are four oven places, and each is either open or covered: stove level 1 gives 2
        // open and 2 covers, level 3 gives 4 and none.
        Assert.Equal(4 - ovens, World.Find("Cookers")!.Children.Count(c => c.Name.StartsWith("CookerLocked", StringComparison.Ordinal) && c.IsActiveInHierarchy));
        // Each tap fills the next free oven, so after this loop the last open one is baking and
        // its timer ring can be checked.
        for (var i = 0; i < ovens; i++)
        {
            k.Tap(k.Kitchen.SupplyBin);
        }
        var last = k.Kitchen.Slots[ovens - 1];
        Assert.True(last.Enabled);
        // The ring names change series after the second oven: 2 ovens look for Green3_2, 3 for
        // Green4_1 and 4 for Green4_2.
        Assert.Same(World.Find(ovens > 2 ? $"TimerHolderCanvas/Timers/Green4_{ovens - 2}" : $"TimerHolderCanvas/Timers/Green3_{ovens}"), last.GreenImage!.Node);
        Assert.True(last.GreenImage.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void Boosters_chosen_mid_cook_act_on_the_next_frame_even_while_paused()
    {
        using var k = new KitchenFixture();
        var oven = Oven(k);
        k.Tap(k.Kitchen.SupplyBin);
        k.Run(2f);
        // Frames still run at time scale 0 but the bake timer stands still, so any change seen now
        // comes from the boosters alone.
        Time.TimeScale = 0f;
        Prefs.SetFlag("isFastCookingSelected", true);
        Prefs.SetFlag("isBurnResistSelected", true);
        k.Run(KitchenFixture.Frame * 2);
        Assert.Equal((1f, 100f), (oven.cookingTime, oven.burningTime));
        Assert.False(oven.GreenImage!.Node.ActiveSelf);
        // The bun already has 2 s behind it, more than the new 1 s bake, so one running frame is
        // enough to finish it.
        Time.TimeScale = 1f;
        k.Run(KitchenFixture.Frame);
        Assert.True(oven.isDishCooked);
        // Both thresholds count from the start of the cook: 1 s to bake, then the 100 s window.
        k.Run(98.8f);
        // The burn is due at 1 + 100 = 101 s. The 2 s before the pause and these 98.8 s make about
        // 100.8 s, and the next 0.3 s goes past the limit.
        Assert.False(oven.isDishBurned);
        k.Run(0.3f);
        Assert.True(oven.isDishBurned);
    }

    [Fact]
    public void A_finished_level_freezes_a_baking_bun()
    {
        using var k = new KitchenFixture();
        var oven = Oven(k);
        k.Tap(k.Kitchen.SupplyBin);
        k.Run(1f);
        MainGameController.gameIsFinished = true;
        // Read after the flag is set, so the exact comparison below shows that not one frame of
        // baking was added in the 30 s.
        var timer = oven.currentTimer;
        k.Run(30f);
        Assert.Equal(timer, oven.currentTimer);
        Assert.False(oven.isDishCooked);
    }
}
