/*
 * Checks two things a level shows on its own: the offer to save it after a forbidden burn, and the
 * toppings it has unlocked. LevelFixture builds a level for a given restaurant and level number,
 * the tests add the few nodes concerned to the active scene, and the results are read from node
 * states, Time.TimeScale and Prefs.
 */
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Input;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Level;

public sealed class BurnAndRevealTests
{
    private static ShowBurnMsg AddBurnMessage()
    {
        var targets = new Node(ShowBurnMsg.ObjectName);
        // The highlight starts at (1, 1, 0), which is not the slot's place, so a row expecting 1,
        // 1, 0 proves that it was not moved.
        var highlight = new Node("burnBlack", targets) { LocalPosition = new Vector3(1, 1, 0) };
        var burn = targets.AddComponent(new ShowBurnMsg { burnBlack = highlight });
        World.ActiveScene!.Add(targets);
        return burn;
    }

    [Theory]
    [InlineData(2, 0, false, "Slot3_2", 3.67f, -0.933f, -2f, true)]
    [InlineData(2, -1, false, "Slot3_2", 1f, 1f, 0f, false)]
    [InlineData(2, 0, true, "Slot3_2", 3.67f, -0.933f, -2f, false)]
    [InlineData(7, 0, false, "Slot3_2", 1f, 1f, 0f, true)]
    public void A_burn_where_burning_is_forbidden_lights_the_place_and_offers_to_save_the_level(
        int restaurant, int burnTarget, bool declined, string slot, float x, float y, float z, bool opens)
    {
        using var level = new LevelFixture(["M"], coinsTarget: 500, restaurant: restaurant, before: () => TargetHandler.burn = burnTarget);
        var burn = AddBurnMessage();
        level.Controller.dontShowMessageAgain = declined;

        burn.ShowMessage(slot);

        Assert.Equal(new Vector3(x, y, z), burn.burnBlack!.Position);
        Assert.Equal(opens, burn.burnBlack.ActiveSelf);
        Assert.Equal(opens, level.Shown("SaveMessage"));
        // The level stands still only while the offer is open.
        Assert.Equal(opens ? 0f : 1f, Time.TimeScale);
        Assert.Equal(opens ? 2 : -1, SaveMeMessagePopup.messageID);
    }

    [Fact]
    public void The_kitchen_shows_what_the_level_has_unlocked()
    {
        using var level = new LevelFixture(["M"], coinsTarget: 500, restaurant: 1, resLevel: 6);
        var c = level.Controller;
        var side = new Node("SideOrder");
        var sideTap = side.AddComponent<Collider>();
        // The array creates each node and hands it to the controller in one go, so the loop
        // prepares the same nodes the controller will switch.
        foreach (var (name, node) in new[] { ("D1", c.Dressings01 = new Node("D1")), ("D2", c.Dressings02 = new Node("D2")), ("D3", c.Dressings03 = new Node("D3")) })
        {
            // All start hidden, so one that is active later was turned on by the call.
            node.SetActive(false);
            World.ActiveScene!.Add(node);
        }
        c.SideOrderDish = side;

        c.EnableDressingsWhenNeeded();

        Assert.True(c.Dressings01!.ActiveSelf);
        Assert.False(c.Dressings02!.ActiveSelf);
        Assert.False(c.Dressings03!.ActiveSelf);
        // At level 6 the side order is not yet available, and its dish must take no taps.
        Assert.False(sideTap.Enabled);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_topping_plays_its_reveal_once_at_the_first_level_that_unlocks_it(bool revealedBefore, bool plays)
    {
        using var level = new LevelFixture(["M"], coinsTarget: 500, restaurant: 4, resLevel: 6, before: () =>
            Prefs.SetFlag("r4Dressing1Enabled", revealedBefore));
        // Copies made from this template are named Burst(copy), which is how the last check finds
        // the particles.
        Templates.Register("Burst", () => new Node("Burst"));
        var topping = new Node("Topping");
        var animator = topping.AddComponent(new Animator { Controller = new AnimatorController("t", "Still").State(AnimationClip.Still("Still")) });
        var later = new Node("Later");
        later.SetActive(false);
        var reveal = new Node("Reveal");
        reveal.AddComponent(new EnableDressingIngredient { dressings = [topping, later], mParticles = "Burst" });
        foreach (var n in new[] { topping, later, reveal })
        {
            World.ActiveScene!.Add(n);
        }

        level.Run(2.6f);

        // The topping is visible and the flag set in both cases; only the animation and the burst
        // tell a first reveal from a repeated one.
        Assert.Equal(plays, animator.Enabled);
        Assert.True(topping.ActiveSelf);
        Assert.False(later.ActiveSelf);
        Assert.True(Prefs.IsSet("r4Dressing1Enabled"));
        Assert.Equal(plays, World.Find("Burst(copy)") is not null);
    }
}
