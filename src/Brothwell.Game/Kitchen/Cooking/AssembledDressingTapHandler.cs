using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// A topping of an assembled-plate kitchen: toppings 1 (D1) and 2 (D2) go on main dishes, in either order, and
/// make "MD1D2" together; topping 3 makes the appetizer "AD1".
/// </summary>
public abstract class AssembledDressingTapHandler(int restaurant, float punch = 0.12f) : LevelLockedDressingTapHandler(restaurant)
{
    protected override void Start()
    {
        prodDressID = dressingID + 4;
        serving = [.. World.FindAllWithTag(dressingID == 3 ? IngredientTapHandler.AppetizerPlateTag : IngredientTapHandler.MainPlateTag)
            .Select(n => n.GetComponent<PlateTapHandler>()).OfType<PlateTapHandler>()];
        RevealByLevel();
    }

    public override void checkCorrectDressingPlacement()
    {
        var index = GetActivePlateForDressing();
        if (index < 0 || serving[index] is not AssembledPlateTapHandler plate)
        {
            return;
        }
        KitchenSound.Play(Node, SoundsNames.Sound.IngRawTap);
        var code = plate.productCode;
        var both = Has(code, "D2") || (dressingID == 1 && Has(code, "D1"));
        plate.TakeTopping(both ? "MD1D2" : code + (dressingID == 2 ? "D2" : "D1"), prodDressID);
        OnTopped(code);
        Tween.PunchScale(plate.Node, new Vector3(punch, punch, 0f), 2f);
    }

    /// <summary>The restaurant's own note of a topping put on a dish that had the code given.</summary>
    protected virtual void OnTopped(string before)
    {
    }

    protected override bool Fits(PlateTapHandler plate)
    {
        var code = plate.productCode;
        return dressingID switch
        {
            1 => Has(code, "M") && !Has(code, "D1"),
            2 => Has(code, "M") && !Has(code, "D2"),
            _ => !Has(code, "M") && Has(code, "A") && !Has(code, "D1"),
        };
    }

    private static bool Has(string code, string part) => code.Contains(part, StringComparison.Ordinal);
}

/// <summary>The diner's cheese, salad and ketchup.</summary>
public sealed class DressingTapHandler_0() : AssembledDressingTapHandler(0);

/// <summary>The cantina's ketchup, cheese and barbecue sauce.</summary>
public sealed class DressingTapHandler_1() : AssembledDressingTapHandler(1);

/// <summary>The seafood shack's tartare, lemon and barbecue sauce.</summary>
public sealed class DressingTapHandler_2() : AssembledDressingTapHandler(2);

/// <summary>The noodle house's roast pork, greens and spring onion.</summary>
public sealed class DressingTapHandler_4() : AssembledDressingTapHandler(4);

/// <summary>The street kitchen's chutney, chillies and butter; chillies alone on a vada pav count for an achievement.</summary>
public sealed class DressingTapHandler_5() : AssembledDressingTapHandler(5, punch: 0.2f)
{
    protected override void OnTopped(string before)
    {
        if (dressingID == 2 && before == "M")
        {
            Prefs.Increment(SharedPreferences.AC_res5MD2);
        }
    }
}
