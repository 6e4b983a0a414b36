using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Level;

/// <summary>A product model of the order bubble: the ingredient ids, ascending, that a served dish must have.</summary>
public sealed class ProductManager : Component
{
    public int totalIngredients;
    public int[] ingredientsIDs = [];
}
