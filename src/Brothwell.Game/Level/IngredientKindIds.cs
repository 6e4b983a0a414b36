namespace Brothwell.Game.Level;

/// <summary>
/// The ids a dish is built from, as stations append them and customers compare them. The burger bar and the
/// pizzeria give some ids a meaning of their own; those names share the general values.
/// </summary>
public enum IngredientKindIds
{
    MainBase = 1,
    AppetizerBase = 2,
    CookedMain = 3,
    CookedAppetizer = 4,
    MainTopping1 = 5,
    MainTopping2 = 6,
    AppetizerTopping = 7,
    SideOrder = 8,
    Drink = 9,

    // Restaurant 6: the oven-baked bun and the four toppings "D1" to "D4".
    Bun = 2,
    BurgerTopping1 = 3,
    BurgerTopping2 = 4,
    BurgerTopping3 = 5,
    BurgerTopping4 = 6,

    // Restaurant 3: the layers put on the pizza and lasagne bases before baking.
    PizzaLayer = 3,
    LasagneLayer = 4,
}
