namespace Brothwell.Game.Level;

/// <summary>
/// The ids a dish is built from, as stations append them and customers compare them. Dishes travel as plain
/// lists of these numbers. The burger bar and the pizzeria give some ids a meaning of their own; those names
/// share the general values.
/// </summary>
public static class IngredientKindIds
{
    public const int MainBase = 1;
    public const int AppetizerBase = 2;
    public const int CookedMain = 3;
    public const int CookedAppetizer = 4;
    public const int MainTopping1 = 5;
    public const int MainTopping2 = 6;
    public const int AppetizerTopping = 7;
    public const int SideOrder = 8;
    public const int Drink = 9;

    // Restaurant 6: the oven-baked bun and the four toppings "D1" to "D4".
    public const int Bun = 2;
    public const int BurgerTopping1 = 3;
    public const int BurgerTopping2 = 4;
    public const int BurgerTopping3 = 5;
    public const int BurgerTopping4 = 6;

    // Restaurant 3: the layers put on the pizza and lasagne bases before baking.
    public const int PizzaLayer = 3;
    public const int LasagneLayer = 4;
}
