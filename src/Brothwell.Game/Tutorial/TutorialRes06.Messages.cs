using System.Numerics;
using Brothwell.Game.Level;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tutorial;

/// <summary>The first restaurant's messages: what each says, where its board stands and what its hand marks.</summary>
public sealed partial class TutorialRes06
{
    /// <summary>
    /// One message. The board stands where it hides nothing the message speaks of: high over the counter when the
    /// hand marks the ovens or the trays, low when it marks the customers, the plates or the drinks.
    /// </summary>
    /// <param name="Board">The board's middle, in canvas units from the screen's middle.</param>
    /// <param name="Aim">What the hand marks, or null for no hand.</param>
    /// <param name="Chef">The chef stands beside the board: happy, or sad after a loss.</param>
    /// <param name="Spotlight">The screen darkens around what the hand marks.</param>
    /// <param name="TapAwaited">A tap on the board moves on; the board says so.</param>
    /// <param name="HandFromBelow">The hand points up at its mark, which sits low among other buttons.</param>
    /// <param name="OverPopup">The message speaks of the popup under it and stays while it is up; it keeps clear of its buttons.</param>
    /// <param name="Room">
    /// The part of the canvas the board must stay within, found afresh each frame (a popup changes with the
    /// window's shape); the board is centred in it, no larger than its scale. Null keeps the board at its place.
    /// </param>
    public sealed record Message(string Text, Vector2 Board, Func<TutorialRes06, Node?>? Aim, ChefLook Chef = ChefLook.None,
        bool Spotlight = true, bool TapAwaited = false, float Scale = 1f, Vector2? Fallback = null, bool HandFromBelow = false,
        bool OverPopup = false, Func<RectangleF?>? Room = null);

    public enum ChefLook { None, Happy, Sad }

    private static readonly Vector2 High = new(0f, 178f);
    private static readonly Vector2 LowLeft = new(-190f, -196f);
    private static readonly Vector2 LowRight = new(190f, -196f);

    public static readonly IReadOnlyDictionary<int, Message> Messages = new Dictionary<int, Message>
    {
        [1] = new("Welcome as Mirte! This is your first day and a chance to make a great first impression with your cooking skills!",
            new(60f, 20f), null, ChefLook.Happy, Spotlight: false, TapAwaited: true),
        [2] = new("Your first customers are here! Serve them your special hamburgers!",
            new(60f, -196f), t => FirstCustomer(), ChefLook.Happy, Spotlight: false, TapAwaited: true, Fallback: new(0.5f, 0.7f)),
        [3] = new("Tap on the bun to bake it.", LowLeft, t => t.buns),
        [4] = new("Wait until it changes color.", High, t => t.oven1),
        [5] = new("Tap on the bun to shift it to the platter before it burns.", High, t => t.oven1),
        [6] = new("Tap on the meat to fill your hamburger with meat.", LowRight, t => t.hamfill),
        [7] = new("Ta-da! Your hamburger is ready! Tap to serve!", LowRight, t => t.plate1),
        [8] = new("Tap on the chilled drinks to serve alongside the main course!", LowRight, t => t.drink1),
        [9] = new("Hurrah! You were Amazing in Level 01...", new(60f, 0f), null, ChefLook.Happy, Spotlight: false, TapAwaited: true),
        [10] = new("Your customers will want more, as you progress, to stay Happy.",
            new(60f, -196f), null, ChefLook.Happy, Spotlight: false, TapAwaited: true),
        [11] = new("Fill up the Bun with this Chicken Fillet.", High, t => t.chickenFill, TapAwaited: true),
        [12] = new("Serve this number of dishes to beat the Target.", new(0f, 40f), t => t.targetBar, TapAwaited: true, Scale: 0.9f),
        [13] = new("Your Customers need Different Flavors. Serve the Burger with this Cheese!", High, t => t.cheez, TapAwaited: true),
        [14] = new("Add Lettuce in the Burger to make them more Delicious.", High, t => t.salad, TapAwaited: true),
        [15] = new("Serving before Half Patience Time will Increase the Thumbs ups.", new(0f, 40f), t => t.targetBar, TapAwaited: true, Scale: 0.9f),
        [16] = new("Use Candy Booster to Increase Patience of the Customers to Max.", new(60f, 60f), t => t.candiesObj, TapAwaited: true, Scale: 0.9f),
        [17] = new("Salad Machine is now Unlocked! Serve This to make Customers Happy.", new(-190f, 90f), t => t.sideMachine,
            Spotlight: false, TapAwaited: true, Scale: 0.9f),
        [18] = new("Upgrade Your Kitchen Equipment to serve faster and More customers.", new(60f, 270f), t => t.UpgradeButton,
            ChefLook.Sad, Spotlight: false, TapAwaited: true, Scale: 0.78f, HandFromBelow: true, OverPopup: true, Room: LostPopupBody),
        [20] = new("Press Pause Button.", new(0f, 60f), t => t.pauseBtn, TapAwaited: true, Scale: 0.9f),
        // Under the pause's Resume and Quit, not over them.
        [21] = new("Choose these boosters in times of need.", new(150f, -278f), t => t.candiesObj, TapAwaited: true, Scale: 0.76f,
            OverPopup: true),
        [22] = new("Using Cupcake will keep customers stand still for a while.", new(60f, 60f), t => t.cupcakeObj, TapAwaited: true, Scale: 0.9f),
        [BurnMessageStep] = new("Burned Something? Tap Twice to Trash it!", High, t => t.burntSlot, TapAwaited: true),
    };

    private static Node? FirstCustomer() =>
        World.FindAllWithTag(CustomerController.CustomerTag).FirstOrDefault(c => c.GetComponent<CustomerController>() is not null);

    /// <summary>The lost popup's Upgrade button, marked only while it can be pressed (it opens at a later level).</summary>
    private Node? UpgradeButton => World.FindFirst<GameOverPopup>()?.KitchenUpgradeBtn is { Interactable: true } upgrade ? upgrade.Node : null;

    /// <summary>
    /// The lost popup between its level line and its advert buttons: the board leaves the popup's title and every
    /// button of it in view.
    /// </summary>
    private static RectangleF? LostPopupBody()
    {
        if (World.FindFirst<GameOverPopup>() is not { levelNumber: { } level, gemsBtn: { } gems, coinsBtn: { } coins }
            || gems.Node.Parent is not { } panel)
        {
            return null;
        }
        const float Gap = 6f;
        var across = TutorialPointer.CanvasBox(panel);
        var below = TutorialPointer.CanvasBox(level.Node).Y - Gap;
        var above = Math.Max(TutorialPointer.CanvasBox(gems.Node).Bottom, TutorialPointer.CanvasBox(coins.Node).Bottom) + Gap;
        return below > above ? new RectangleF(across.X, above, across.Width, below - above) : null;
    }
}
