/*
 * Provides a tester's level played in a drag-and-drop kitchen. PrepareLevel writes the level's
 * orders, targets and restaurant into static fields, while Build composes the scene; neither calls
 * the other, so a caller needs both. Build registers the food templates first, because the bins,
 * trays and fryer refer to food by template name and not by node. Sprite and Station make the
 * fixed parts of the kitchen, and Flat makes the pieces that stations later scale.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Content.Kitchens;
using Brothwell.Game.Content.Level;
using Brothwell.Game.Core;
using Brothwell.Game.Kitchen;
using Brothwell.Game.Kitchen.DragAndDrop;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Game.Tester;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Tester;

/// <summary>
/// The older kitchen, in the fast-food restaurant: drag buns and patties onto the plate, press the toppings, watch
/// a patty cook and burn (tap it to throw it out, tap the empty griddle for another), and drag a full cup or cooked
/// fries to a customer who ordered them.
/// </summary>
public static class DragKitchenScene
{
    public const string Name = "TesterKitchen";
    public const int Restaurant = 0;
    /// <summary>Where the drag kitchen's piece templates are registered; the griddle's patty is among them.</summary>
    public const string PiecesFolder = "Tester/Kitchen/";

    /// <summary>
    /// Drawing orders build on these two: the backdrop is at -100, stations at 0, the counter front
    /// at 5, cups, patty and fries at 10, dragged pieces at 15 and toppings at 16. A new layer has
    /// to fit between them.
    /// </summary>
    private const int StationOrder = 0;
    private const int FoodOrder = 10;

    private static readonly string[] Pieces = ["r0-bun-heel", "r0-patty-cooked", "r0-bun-crown"];
    /// <summary>
    /// The order counts: a topping's id is its index plus one, both for the trays' factoryID and
    /// for the sauce test in RegisterPieces.
    /// </summary>
    private static readonly string[] Toppings = ["r0-cheese", "r0-salad", "r0-ketchup"];

    /// <summary>A level of drinks and fries, set up as the level details would set one up.</summary>
    public static void PrepareLevel()
    {
        // Thirty orders cycling through three kinds: customer 0 wants "D", 1 wants "S", 2 wants
        // "D,S", and 3 starts again with "D".
        GameData.customersOrder = [.. Enumerable.Range(0, 30).Select(i => (i % 3) switch { 0 => "D", 1 => "S", _ => "D,S" })];
        GameData.outOfCustomersOrder = ["D", "S", "D,S"];
        GameData.MainTarget = "coins";
        GameData.TargetType = ["coins"];
        GameData.StarsScore = [900, 1800, 2700];
        GameData.RequiredStarsForMedal = 3;
        // The same figure as the first star's score above, so change the two together.
        TargetHandler.coins = 900;
        ResSceneControler.resID = Restaurant;
        // resID holds the restaurant's number and resIndex its position in the unlock order. Both
        // come from the one constant, so they cannot name different restaurants.
        ResSceneControler.resIndex = GameData.UnlockPosition(Restaurant);
        // Past the side order's own level, which would hold the doors for its first customer.
        NewLevelPopup.resLevel = GameData.sideOdrUnlkLvl + 1;
        MainGameController.gameTimer = 900f;
    }

    public static void Build(Scene scene)
    {
        RegisterPieces();
        Ui.Camera(scene, Color.Hex("#F7D9A8"));
        scene.Add(LevelStage.Build(Restaurant));
        var kitchen = scene.Add(new Node("Kitchen"));
        Sprite(kitchen, "Backdrop", "kitchen0/backdrop", new Vector3(0, 0, 1), -100);
        Sprite(kitchen, "CounterFront", "kitchen0/counter-front", new Vector3(0, 0.51f, 0), 5);
        KitchenBuilder.Worktop(kitchen, "kitchen0/backdrop", 0.51f);

        var plate = Sprite(kitchen, "ServingPlate", "kitchen0/plate", new Vector3(-1.2f, -1.6f, 0), StationOrder);
        // Sprite leaves the tag alone, so the plate gets its own here, from the constant that
        // ProductMover defines.
        plate.Tag = ProductMover.PlateTag;
        // The bin greys while a dragged plate or piece comes near it.
        Sprite(kitchen, "TrashBin", "kitchen0/trash-bin", new Vector3(-4.7f, -1.7f, 0), StationOrder).AddComponent<TrashBinController>();
        string[] bins = ["kitchen0/bin-bun", "kitchen0/bin-patty", "kitchen0/bin-dog-bun"];
        for (var i = 0; i < bins.Length; i++)
        {
            var source = Station(kitchen, "Source" + (i + 1), bins[i], new Vector3(-4.4f + 1.7f * i, -3.9f, 0), IngredientsController.IngredientTag);
            // Each bin carries the whole piece list and differs from its neighbours by factoryID,
            // which runs from 1 to 3, left to right.
            source.AddComponent(new IngredientsController { ingredientsArray = [.. Pieces.Select(p => PiecesFolder + p)], factoryID = i + 1, itemPick = "IngRawTap" });
        }
        string[] trays = ["kitchen0/topping-cheese", "kitchen0/topping-salad", "kitchen0/topping-ketchup"];
        for (var i = 0; i < trays.Length; i++)
        {
            var tray = Station(kitchen, "Topping" + (i + 1), trays[i], new Vector3(1.4f + 1.5f * i, -3.9f, 0), IngredientsController.IngredientTag);
            tray.AddComponent(new DressingIngredientsHandler { ingredientsArray = [.. Toppings.Select(p => PiecesFolder + p)], factoryID = i + 1 });
        }

        var griddle = Station(kitchen, "Griddle", "kitchen0/griddle", new Vector3(2.6f, -1.5f, 0), "");
        griddle.AddComponent<CookingWareHandler>();
        // The patty is not placed here: its template is registered in RegisterPieces under the
        // name that GriddleRefill defines.
        griddle.AddComponent<GriddleRefill>();

        var machine = Sprite(kitchen, "DrinkMachine", "kitchen0/drink-machine", new Vector3(-6.9f, -1.3f, 0), StationOrder);
        for (var i = 0; i < 2; i++)
        {
            // The cups are children of the machine, so these positions are relative to it: -0.5
            // and 0.5 either side of its centre. Moving the machine moves them too.
            var cup = Station(machine, "Cup" + (i + 1), "kitchen0/cup-empty", new Vector3(-0.5f + 1f * i, -0.55f, -0.1f), DrinksPrepHandler.DrinkTag);
            // Station draws at the machine's own order, so the cup is raised to the food's order
            // to show in front of it.
            cup.GetComponent<SpriteRenderer>()!.SortingOrder = FoodOrder;
            cup.AddComponent(new DrinksPrepHandler
            {
                animationSprites = ["kitchen0/cup-empty", "kitchen0/cup-pour-1", "kitchen0/cup-pour-2", "kitchen0/cup-pour-3", "kitchen0/cup-pour-2", "kitchen0/cup-full"],
            });
        }

        var fryer = Station(kitchen, "SideOrderDish", "kitchen0/side-fryer", new Vector3(6.8f, -1.2f, 0), SideOrderHandler.CookerTag);
        var spots = new List<SideOrderPlacementHandler>();
        for (var i = 0; i < 2; i++)
        {
            var spot = Sprite(kitchen, "Spot" + i, "kitchen0/side-spot", new Vector3(6.1f + 1.4f * i, -2.55f, -0.1f), StationOrder);
            spots.Add(spot.AddComponent<SideOrderPlacementHandler>());
        }
        // The oil bubbles while the fryer cooks: its animator runs only then.
        var bubbling = new AnimationClip("Frying", 0.5f, true,
            [new Track(AnimatedProperty.Picture, [new(0f, 0, "kitchen0/side-fryer-on"), new(0.25f, 0, "kitchen0/side-fryer")])]);
        var anim = fryer.AddComponent(new Animator { Controller = new AnimatorController("Fryer", "Frying").State(bubbling) });
        anim.Enabled = false;
        // The template name must match the one registered in RegisterPieces. The handler also
        // receives the spots and the animator, which is why both are made before it.
        fryer.AddComponent(new SideOrderHandler { sideOrderTemplate = PiecesFolder + "Fries", sideOrderPlacements = spots, anim = anim });

        var canvas = Ui.Canvas(scene);
        Ui.Button(canvas, "Back", ButtonLook.Red, "Back", new Vector2(110, -50), TesterMenu.BackToTitle, new Vector2(170, 70), Ui.TopLeft, 30f);
        Ui.Label(canvas, "Hint", "Drag bread and patties to the plate. Drag a full cup or cooked fries to a customer.",
            new Vector2(90, -50), new Vector2(860, 60), TextStyles.Outlined(24f), Ui.Top);
    }

    private static Node Sprite(Node parent, string name, string picture, Vector3 at, int order)
    {
        var node = new Node(name, parent) { LocalPosition = at };
        node.AddComponent(new SpriteRenderer { Picture = picture, SortingOrder = order });
        return node;
    }

    /// <summary>A station the pointer finds: a picture with a tap area of its size, tagged for the ray.</summary>
    private static Node Station(Node parent, string name, string picture, Vector3 at, string tag)
    {
        var node = Sprite(parent, name, picture, at, StationOrder);
        node.Tag = tag;
        // Vector2.Max works on each axis separately, so a small picture still gets a usable tap
        // area: one of 0.5 by 1.2 gets 0.8 by 1.2. The size is read from the renderer, which
        // Sprite has already attached.
        node.AddComponent(new Collider { Size = Vector2.Max(node.GetComponent<SpriteRenderer>()!.WorldSize, new Vector2(0.8f)) });
        return node;
    }

    private static void RegisterPieces()
    {
        // Fries stands for the whole set. Templates outlast a scene, so building the kitchen again
        // stops here instead of registering everything twice.
        if (Templates.Exists(PiecesFolder + "Fries"))
        {
            return;
        }
        foreach (var piece in Pieces)
        {
            // Registers a recipe and not a node, so the pieces are made when the template is used.
            // Each pass of a foreach has its own variable, so the lambda keeps the right piece.
            Templates.Register(PiecesFolder + piece, () =>
            {
                var node = Flat(piece, IngredientsController.PieceScale, FoodOrder + 5);
                // Like the picture's size in Flat, this is given before the station's scale is
                // applied, hence the large figures beside the patty's 1.2 by 0.8.
                node.AddComponent(new Collider { Size = new Vector2(8, 8) });
                node.AddComponent<ProductMover>();
                return node;
            });
        }
        for (var i = 0; i < Toppings.Length; i++)
        {
            // The sauce is scaled differently from the other toppings, and Flat has to divide by
            // the same scale that will be applied to the piece.
            var scale = i + 1 == DressingIngredientsHandler.SauceID ? DressingIngredientsHandler.SauceScale : DressingIngredientsHandler.PieceScale;
            // Copied to a local because the loop's i is one variable shared by all passes: a
            // lambda reading Toppings[i] later would find i at 3, past the end.
            var picture = Toppings[i];
            Templates.Register(PiecesFolder + picture, () => Flat(picture, scale, FoodOrder + 6));
        }
        Templates.Register(PiecesFolder + "Fries", () =>
        {
            var node = Flat("r0-fries", SideOrderHandler.ItemScale, FoodOrder);
            node.AddComponent(new Collider { Size = new Vector2(10, 8) });
            node.AddComponent<SideOrderCookHandler>();
            return node;
        });
        // The patty does not go through Flat: its picture keeps its default size, and its position
        // is an offset from wherever it is placed. Cooking and throwing out are separate
        // components on the one node.
        Templates.Register(GriddleRefill.PattyTemplate, () =>
        {
            var node = new Node("dish3") { LocalPosition = new Vector3(0, 0.1f, -0.2f) };
            node.AddComponent(new SpriteRenderer { Picture = "food/r0-patty-raw", SortingOrder = FoodOrder });
            node.AddComponent(new Collider { Size = new Vector2(1.2f, 0.8f) });
            node.AddComponent<IngredientsCookHandler>();
            node.AddComponent<GriddleRefill.ThrowOut>();
            return node;
        });
    }

    /// <summary>
    /// A piece drawn at its natural size once the station's flat scale is applied (the older kitchen scales its
    /// pieces as laid-flat planes).
    /// </summary>
    private static Node Flat(string picture, Vector3 scale, int order)
    {
        var node = new Node(picture);
        var natural = Pictures.NaturalSize("food/" + picture) / Screen.CanvasUnitsPerWorldUnit;
        // Dividing by the scale cancels it out. A picture 2 by 1 units with a scale of 0.2 by 0.1
        // is given the size 10 by 10, which comes back to 2 by 1 once scaled. X and Y of the scale
        // must therefore not be zero.
        node.AddComponent(new SpriteRenderer { Picture = "food/" + picture, Size = natural / new Vector2(scale.X, scale.Y), SortingOrder = order });
        return node;
    }
}
