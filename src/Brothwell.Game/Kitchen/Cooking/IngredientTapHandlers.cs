using Brothwell.Platform.Rendering;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>How a cooked or thrown-away part leaves its cookware in an assembled-plate kitchen.</summary>
public enum PartExit
{
    /// <summary>The item object is hidden, and with it the cookware's oil.</summary>
    HideWithOil,
    /// <summary>The item object is hidden and the tap switches itself off.</summary>
    Hide,
    /// <summary>The item stays on its place: its picture, its slot and the tap are switched off.</summary>
    SwitchOff,
}

/// <summary>
/// The tap on a cooked part in an assembled-plate kitchen: it goes onto the first plate of its kind that holds a
/// base and no part yet, and becomes the dish's "M" or "A".
/// </summary>
public abstract class AssembledPartTapHandler(int restaurant, PartExit exit, bool anyBasePlate = false) : IngredientTapHandler
{
    protected override int Restaurant => restaurant;

    protected override int PlatingStep => 4;

    // A part that sits on its own place carries its cookware flag itself.
    protected override CookingWareHandler Cookware => exit == PartExit.SwitchOff ? GetComponent<CookingWareHandler>()! : base.Cookware;

    public override PlateTapHandler? GetEmptyPlate() =>
        plates.Select(p => p.GetComponent<AssembledPlateTapHandler>())
            .FirstOrDefault(p => p is { isEmpty: false, haveIng1: true } && (anyBasePlate || !p.readyToServe));

    protected override void PutOnPlate(PlateTapHandler plate) => ((AssembledPlateTapHandler)plate).TakePart(factoryID);

    // The burnt look's smoke goes with the part.
    protected override void OnThrownAway() => Node.Child(1)?.SetActive(false);

    protected override void LeaveCookware()
    {
        switch (exit)
        {
            case PartExit.HideWithOil:
                Node.Parent?.Child(0)?.SetActive(false);
                Node.SetActive(false);
                break;
            case PartExit.Hide:
                Node.SetActive(false);
                Enabled = false;
                break;
            default:
                if (GetComponent<SpriteRenderer>() is { } look)
                {
                    look.Enabled = false;
                }
                Slot.Enabled = false;
                Enabled = false;
                break;
        }
    }
}

/// <summary>A cooked patty or sausage, off to its bun.</summary>
public sealed class IngredientTapHandler_0() : AssembledPartTapHandler(0, PartExit.HideWithOil);

/// <summary>Cooked mince or chips, off to the tortilla or the paper boat.</summary>
public sealed class IngredientTapHandler_1() : AssembledPartTapHandler(1, PartExit.HideWithOil);

/// <summary>A cooked fish or chicken breast; its place keeps the item object, switched off.</summary>
public sealed class IngredientTapHandler_2() : AssembledPartTapHandler(2, PartExit.SwitchOff);

/// <summary>Cooked curry or noodles; any plate holding a base takes them.</summary>
public sealed class IngredientTapHandler_4() : AssembledPartTapHandler(4, PartExit.Hide, anyBasePlate: true);

/// <summary>A fried vada or the cooked bhaji.</summary>
public sealed class IngredientTapHandler_5() : AssembledPartTapHandler(5, PartExit.HideWithOil);
