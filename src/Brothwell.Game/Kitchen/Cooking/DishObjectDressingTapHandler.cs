using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// A topping of a kitchen with dish objects: it swaps the dish on the first fitting plate for its topped form.
/// Its number is the one its object's name ends with.
/// </summary>
public abstract class DishObjectDressingTapHandler(int restaurant) : LevelLockedDressingTapHandler(restaurant)
{
    /// <summary>The id the topping adds to a plate.</summary>
    public int factoryID;

    protected override void Start() => Init();

    public void Init()
    {
        var digits = Node.Name.SkipWhile(c => !char.IsAsciiDigit(c)).ToArray();
        dressingID = digits.Length > 0 && int.TryParse(digits, out var id) ? id : dressingID;
        factoryID = dressingID + 4;
        RevealByLevel();
    }

    public override int GetActivePlateForDressing()
    {
        serving = [.. World.FindAllWithTag(dressingID == 3 ? IngredientTapHandler.AppetizerPlateTag : IngredientTapHandler.MainPlateTag)
            .Select(n => n.GetComponent<PlateTapHandler>()).OfType<PlateTapHandler>()];
        return serving.FindIndex(p => !p.delivered && Fits(p));
    }

    public override void checkCorrectDressingPlacement()
    {
        var index = GetActivePlateForDressing();
        if (index < 0 || serving[index] is not DishObjectPlateTapHandler { Dish: { } dish } plate)
        {
            return;
        }
        KitchenSound.Play(Node, SoundsNames.Sound.IngRawTap);
        if (!LessonAllows())
        {
            return;
        }
        var code = DishObjects.CodeOf(dish);
        var template = dressingID switch
        {
            1 => code.Contains("D2", StringComparison.Ordinal) ? "MD1D2" : "MD1",
            2 => code.Contains("D1", StringComparison.Ordinal) ? "MD1D2" : "MD2",
            _ => "AD1",
        };
        plate.deliveryItemsContent.Add(factoryID);
        if (DishObjects.Create(Restaurant, Topped(template), plate.Node, DishObjects.OnTop) is { } topped)
        {
            Tween.PunchScale(topped, new Vector3(0.5f), 2f);
        }
        dish.Destroy();
        OnTopped();
    }

    /// <summary>Whether the restaurant's lesson lets this topping go on now.</summary>
    protected virtual bool LessonAllows() => true;

    /// <summary>The template of a topped dish, from its code.</summary>
    protected virtual string Topped(string code) => code;

    protected virtual void OnTopped()
    {
    }

    protected override bool Fits(PlateTapHandler plate)
    {
        if (plate is not DishObjectPlateTapHandler { Dish: { } dish })
        {
            return false;
        }
        var code = DishObjects.CodeOf(dish);
        return dressingID switch
        {
            1 => code.Contains('M', StringComparison.Ordinal) && !code.Contains("D1", StringComparison.Ordinal),
            2 => code.Contains('M', StringComparison.Ordinal) && !code.Contains("D2", StringComparison.Ordinal),
            _ => code.Contains('A', StringComparison.Ordinal) && !code.Contains("D1", StringComparison.Ordinal),
        };
    }
}

/// <summary>The chicken shack's hot sauce, lemon and mint yoghurt.</summary>
public sealed class DressingTapHandler_7() : DishObjectDressingTapHandler(7);

/// <summary>The dessert parlour's sprinkles, drizzle and cream.</summary>
public sealed class DressingTapHandler_8() : DishObjectDressingTapHandler(8);
