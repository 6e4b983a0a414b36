using System.Globalization;
using System.Numerics;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen;

/// <summary>
/// The kitchens whose dishes are objects made from stored templates: a copy's name is what it is ("M", "MD1",
/// "3" for a raw main part), read back as the text before its copy suffix.
/// </summary>
public static class DishObjects
{
    public const string MainPartTag = "ingredient-main";
    public const string AppetizerPartTag = "ingredient-antree";

    /// <summary>Where a copy stands on its plate or place: just in front of it.</summary>
    public static readonly Vector3 OnTop = new(0f, 0f, -0.01f);

    /// <summary>Where the restaurant keeps its dish templates.</summary>
    public static string Folder(int restaurant) => $"Prefabs/Restaurant-{restaurant}/Ingredients/";

    /// <summary>A copy of the restaurant's template under a parent, named after the template alone, after a prefix.</summary>
    public static Node? Create(int restaurant, string template, Node parent, Vector3 at, string prefix = "") =>
        Templates.Instantiate(Folder(restaurant) + template, parent, at, prefix + template + Templates.CopySuffix);

    /// <summary>The code a dish object stands for: its name before the copy suffix.</summary>
    public static string CodeOf(Node dish) => Templates.BaseName(dish.Name);

    /// <summary>The part kind written in a cooking item's name from its fifth character up to the first "(", or 0.</summary>
    public static int KindOf(string itemName)
    {
        if (itemName.Length <= 4)
        {
            return 0;
        }
        var kind = Templates.BaseName(itemName[4..]);
        return int.TryParse(kind, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    /// <summary>The first child that has not been destroyed: a plate's dish, a place's item.</summary>
    public static Node? FirstChild(Node node) => node.Children.FirstOrDefault(c => !c.IsDestroyed);

    public static bool Has(Node dish, char letter) => CodeOf(dish).Contains(letter, StringComparison.Ordinal);
}
