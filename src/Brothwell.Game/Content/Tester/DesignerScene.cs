/*
 * Lays out a tester's form around one TestDataGenerator. Build places the inputs down the left of
 * a panel and stores each field in the generator or routes its changes there, then Outputs adds
 * the result labels on the right and stores those too. The generator does the work; the code here
 * only places widgets and connects them. Both halves use a running position that moves down after
 * each row, so the order of the calls is the order on screen.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Core;
using Brothwell.Game.Tester;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Tester;

/// <summary>The level designer: what to generate on the left, what the generator made on the right.</summary>
public static class DesignerScene
{
    public const string Name = "TesterDesigner";

    /// <summary>
    /// The index is shared: entry i heads input column i and names the price, cooking and loading
    /// results at i, so this order has to match the generator's arrays.
    /// </summary>
    private static readonly string[] Kinds = ["Main", "Starter", "Drink", "Side"];

    public static void Build(Scene scene)
    {
        Ui.Camera(scene, Color.Hex("#F7D9A8"));
        var canvas = Ui.Canvas(scene);
        Ui.Backdrop(canvas, "Backdrop", "loading/backdrop");
        var panel = Ui.Panel(canvas, "Designer", "Level designer", new Vector2(1260, 700), new Vector2(0, -12));
        var node = new Node("TestDataGenerator", panel);
        // The designer publishes targets the way the level details do, through a holder beside it.
        node.AddComponent(new TargetHandler { Enabled = false });
        // Created loose and attached to its node only at the end of Build, once the inputs and
        // result labels are in place, so it does not join the scene half connected.
        var generator = new TestDataGenerator();

        var y = 250f;
        // Moves down 52 and returns the new y. A caption calls it and the control after it reads y
        // unchanged, which keeps the two level: Restaurant sits at 250, Level at 198, Coins at
        // 146.
        float Row() => y -= 52f;
        Caption(panel, "Restaurant", -560, y);
        // Option 0 is the prompt, so option n stands for restaurantUnlockOrder[n - 1]. The list
        // follows the unlock order, not the restaurant numbers.
        var restaurants = Ui.Dropdown(panel, "Restaurant", new Vector2(-330, y), new Vector2(260, 50),
            ["Choose...", .. GameData.restaurantUnlockOrder.Select(r => GameData.RestaurantDisplayNames[r])], generator.SelectRestaurant);
        Caption(panel, "Level", -560, Row());
        generator.levelNumberField = Ui.TextField(panel, "Level", new Vector2(-330, y), new Vector2(260, 50), "1 to 30");
        // The edited text is ignored here because the generator holds the field and can read it
        // itself.
        generator.levelNumberField.AddEndEditListener(_ => generator.SelectCurrentLevel());
        Caption(panel, "Coins", -560, Row());
        generator.coinNeededField = Ui.TextField(panel, "Coins", new Vector2(-330, y), new Vector2(260, 50), "target");
        generator.coinNeededField.AddEndEditListener(_ => generator.GetCoinsNeeded());
        Caption(panel, "Difficulty", -560, Row());
        var modes = Ui.Dropdown(panel, "Difficulty", new Vector2(-330, y), new Vector2(260, 50), ["Choose...", "Easy", "Medium", "Hard"], generator.SelectDifficultyMode);
        Caption(panel, "Main target", -560, Row());
        var targets = Ui.Dropdown(panel, "Target", new Vector2(-330, y), new Vector2(260, 50), ["Coins (default)", "Coins", "Dishes", "Likes"], generator.SelectMainTarget);

        Row();
        // These headings stand at x -420, -325, -230 and -135. The kitchen, product and dish rows
        // below repeat the same formula, so a change of spacing must be made in all of them.
        for (var i = 0; i < 4; i++)
        {
            Ui.Label(panel, "Kind" + i, Kinds[i], new Vector2(-420 + 95 * i, y), new Vector2(90, 30), TextStyles.Body(20f));
        }
        Caption(panel, "Kitchen", -560, Row());
        for (var i = 0; i < 4; i++)
        {
            generator.kitchenUpgrades[i] = Ui.TextField(panel, "Kitchen" + i, new Vector2(-420 + 95 * i, y), new Vector2(84, 46), "0");
        }
        Caption(panel, "Products", -560, Row());
        for (var i = 0; i < 4; i++)
        {
            generator.productUpgrades[i] = Ui.TextField(panel, "Product" + i, new Vector2(-420 + 95 * i, y), new Vector2(84, 46), "0");
        }
        Caption(panel, "Opens", -560, Row());
        for (var i = 0; i < 4; i++)
        {
            generator.dishesUnlock[i] = DisplayToggle(panel, "Dish" + i, new Vector2(-420 + 95 * i, y));
        }
        Caption(panel, "Toppings", -560, Row());
        // Toppings have three entries, not four, and reuse the first three columns for alignment
        // only; the kind headings do not apply to them.
        for (var i = 0; i < 3; i++)
        {
            generator.toppingUnlocked[i] = DisplayToggle(panel, "Topping" + i, new Vector2(-420 + 95 * i, y));
        }

        generator.getDataBtn = Ui.Button(panel, "Generate", ButtonLook.Green, "Generate", new Vector2(-250, 55), size: new Vector2(230, 76), anchor: Ui.Bottom, fontSize: 30f);
        Ui.Button(panel, "Back", ButtonLook.Red, "Back", new Vector2(-470, 55), TesterMenu.BackToTitle, new Vector2(160, 76), Ui.Bottom, 30f);
        generator.statusTxt = Ui.Label(panel, "Status", "", new Vector2(340, 30), new Vector2(560, 36), new TextStyle(22f, Palette.Red), Ui.Bottom);

        Outputs(panel, generator);
        node.AddComponent(generator);
        // Drawn last, so an open list covers the rows below it.
        foreach (var list in new[] { targets, modes, restaurants })
        {
            // Each call puts a list on top of the ones before it. Going from the lowest row to the
            // highest leaves Restaurant on top, so its open list also covers the two lists beneath
            // it.
            list.Node.SetAsLastSibling();
        }
    }

    /// <summary>
    /// Fills the generator's result labels in three columns. The local functions share x and y as a
    /// cursor, so Column has to be called before the first Value of each column.
    /// </summary>
    private static void Outputs(Node panel, TestDataGenerator g)
    {
        var x = 0f;
        var y = 0f;
        void Column(float at)
        {
            x = at;
            y = 255f;
        }

        // Places a caption with a blank label 120 to its right, steps the cursor down 34 and
        // returns the blank label for the generator to write to. The first column's eleven rows
        // thus run from y 255 to -85.
        Text Value(string label)
        {
            Ui.Label(panel, label, label, new Vector2(x, y), new Vector2(140, 32), TextStyles.Dark(20f, TextAlign.Right));
            var value = Ui.Label(panel, label + "Value", "", new Vector2(x + 120, y), new Vector2(90, 32), TextStyles.Body(21f));
            y -= 34f;
            return value;
        }

        Column(-10f);
        g.customerCountTxt = Value("Customers");
        g.customerDelaytxt = Value("Delay");
        g.servingDelay = Value("Serving time");
        g.timeWithoutDelayTxt = Value("Cooking time");
        g.totalTimeToCook = Value("Total time");
        g.totalCoinsTxt = Value("Coins");
        g.obtainableCoinsTxt = Value("Without tips");
        g.tipAmountTxt = Value("Tips");
        g.likeAmountTxt = Value("Likes");
        g.dishAmountTxt = Value("Dishes");
        g.keyStarNumberTxt = Value("Key stars");

        Column(225f);
        for (var i = 0; i < 4; i++)
        {
            g.itemProductPrice[i] = Value(Kinds[i] + " price");
        }
        for (var i = 0; i < 4; i++)
        {
            g.cookingTimeTxt[i] = Value(Kinds[i] + " cook");
        }

        Column(455f);
        for (var i = 0; i < 4; i++)
        {
            g.prepTimeTxt[i] = Value(Kinds[i] + " load");
        }
        for (var i = 0; i < 3; i++)
        {
            // The array counts from 0 and the captions from 1, giving "1 star", "2 stars" and "3
            // stars".
            g.StarsAmountTxt[i] = Value((i + 1) + (i == 0 ? " star" : " stars"));
        }

        Ui.Label(panel, "OrdersCaption", "Orders", new Vector2(130, 215), new Vector2(180, 30), TextStyles.Dark(20f, TextAlign.Left), Ui.Bottom);
        g.orderTxtField = Ui.Label(panel, "Orders", "", new Vector2(340, 175), new Vector2(560, 50), TextStyles.Dark(15f, TextAlign.Left), Ui.Bottom);
        Ui.Label(panel, "CustomersCaption", "Customers' orders", new Vector2(130, 130), new Vector2(180, 30), TextStyles.Dark(20f, TextAlign.Left), Ui.Bottom);
        g.customersOrdersTxt = Ui.Label(panel, "CustomerOrders", "", new Vector2(340, 75), new Vector2(560, 80), TextStyles.Dark(15f, TextAlign.Left), Ui.Bottom);
    }

    /// <summary>
    /// The suffix keeps the caption's node name apart from the control beside it, which often has
    /// the same name, as with Level and LevelCaption.
    /// </summary>
    private static void Caption(Node panel, string text, float x, float y) =>
        Ui.Label(panel, text + "Caption", text, new Vector2(x, y), new Vector2(150, 40), TextStyles.Dark(24f, TextAlign.Left));

    private static Toggle DisplayToggle(Node panel, string name, Vector2 at)
    {
        var toggle = Ui.Toggle(panel, name, at, false);
        // These show what the level opens; the tester does not set them.
        toggle.Interactable = false;
        return toggle;
    }
}
