/*
 * Assembles the node tree a level runs on and returns its root, leaving it to the caller to put it
 * in a scene. Build registers the sparkle template first, because the controller and the coin
 * piles refer to it only by name. It then lays out seats, entry and exit points, piles and the
 * closed sign, and hands the piles and the sign to the controller. Piles and sign start inactive.
 */
using System.Numerics;
using Brothwell.Game.Level;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Level;

/// <summary>
/// The level's stage: the controller, the four seats along the counter, where customers come in, and the coin pile
/// that each seat's customer leaves.
/// </summary>
public static class LevelStage
{
    public const string SparkleTemplate = "Effects/CoinSparkle";

    public static Node Build(int restaurant)
    {
        RegisterSparkle();
        var root = new Node(MainGameController.ControllerTag) { Tag = MainGameController.ControllerTag };
        var controller = new MainGameController { AnimSparkle = SparkleTemplate, sceneRestaurant = restaurant };
        var seats = new Node("Seats", root);
        for (var s = 0; s < MainGameController.SeatCount; s++)
        {
            new Node("Seat" + s, seats).LocalPosition = MainGameController.SeatPoints[s];
        }
        new Node("CustomerEntry", root).LocalPosition = new Vector3(MainGameController.EntryX, MainGameController.EntryY, 0.2f);
        // The exit lies farther back than the entry, 0.4 against 0.2, and both stay in front of
        // the kitchen backdrop at depth 1.
        new Node("CustomerExit", root).LocalPosition = new Vector3(CustomerController.ExitX, MainGameController.EntryY, 0.4f);
        var holder = new Node(CollectCoins.HolderName, root);
        for (var s = 0; s < MainGameController.SeatCount; s++)
        {
            controller.CollectableCoins[s] = CoinPile(holder, s);
        }
        controller.restaurantClosedBoard = ClosedBoard(root);
        // The controller joins the tree last, once its piles, its sign and the named child nodes
        // exist.
        root.AddComponent(controller);
        return root;
    }

    /// <summary>A pile on the counter in front of its seat: hidden until the seat's customer has paid and gone.</summary>
    private static Node CoinPile(Node holder, int seat)
    {
        // Seats count from 0 but pile names and coinsID from 1: seat 0's pile sits at
        // CollectableCoins[0] with coinsID 1. Only X comes from the seat point.
        var pile = new Node(CollectCoins.PileName(seat + 1), holder)
        {
            LocalPosition = MainGameController.SeatPoints[seat] with { Y = 0.74f, Z = -1f },
        };
        pile.AddComponent(new SpriteRenderer { Picture = "customers/coin-pile", SortingOrder = 5 });
        pile.AddComponent(new Collider { Size = new Vector2(1.3f, 1f) });
        pile.AddComponent(new CollectCoins { coinsID = seat + 1, AnimSparkle = SparkleTemplate });
        pile.SetActive(false);
        return pile;
    }

    /// <summary>The sign hung up when three stars are in: the doors close to new customers.</summary>
    private static Node ClosedBoard(Node root)
    {
        var board = new Node("RestaurantClosed", root) { LocalPosition = new Vector3(0f, 4.05f, -0.8f), LocalScale = new Vector3(0.32f) };
        board.AddComponent(new SpriteRenderer { Picture = "ui/chalkboard", SortingOrder = 30 });
        // The lock inherits the board's scale, so 2.2 × 0.32 draws it at about 0.7 in the root's
        // space.
        var padlock = new Node("Lock", board) { LocalPosition = new Vector3(0f, 0f, -0.01f), LocalScale = new Vector3(2.2f) };
        padlock.AddComponent(new SpriteRenderer { Picture = "ui/lock", SortingOrder = 31 });
        board.SetActive(false);
        return board;
    }

    private static void RegisterSparkle()
    {
        // Build runs again for later levels, while the template stays registered under its name.
        if (Templates.Exists(SparkleTemplate))
        {
            return;
        }
        // The factory runs per request, so each sparkle gets its own node and emitter.
        Templates.Register(SparkleTemplate, () =>
        {
            var node = new Node("CoinSparkle");
            // Rising at 1.6 against a pull of 2.5, a particle peaks after 0.64 of its 0.7
            // lifetime, before spread is counted.
            node.AddComponent(new ParticleEmitter
            {
                Picture = "ui/coin-sparkle",
                Playing = false,
                Lifetime = 0.7f,
                Velocity = new Vector2(0, 1.6f),
                Spread = new Vector2(0.5f, 0.3f),
                Gravity = new Vector2(0, -2.5f),
                StartSize = 0.35f,
                EndSize = 0.1f,
                SortingOrder = 20,
            });
            node.AddComponent<SparkleBurst>();
            return node;
        });
    }
}
