namespace Brothwell.Game.Level;

/// <summary>The ingredient ids that the stations and the customers exchange (restaurant 6 reads 2 to 6 its own way).</summary>
public static class IngredientIds
{
    public const int MainBase = 1;
    public const int AppetizerBase = 2;
    public const int MainPart = 3;
    public const int AppetizerPart = 4;
    public const int MainTopping1 = 5;
    public const int MainTopping2 = 6;
    public const int AppetizerTopping = 7;
    public const int SideOrder = 8;
    public const int Drink = 9;
}
