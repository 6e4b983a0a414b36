using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// The burger kitchen's topping trays, two layers of two: the patty (D1) or the fillet (D3) first, then the
/// cheese on a patty (D2) or the lettuce on a fillet (D4). The combos are "CD1", "CD1D2", "CD3" and "CD3D4".
/// </summary>
public sealed class DressingTapHandler_6 : DressingTapHandler
{
    /// <summary>The tray's look; opaque once the level has unlocked the topping.</summary>
    public SpriteRenderer? dressLook;

    protected override void Start()
    {
        prodDressID = dressingID + 2;
        dressLook ??= GetComponent<SpriteRenderer>();
        int? unlockLevel = dressingID switch
        {
            2 => GameData.hamMainTpngUnlkLvl,
            3 => GameData.hamAptzrUnlkLvl,
            4 => GameData.hamAptzrTpngUnlkLvl,
            _ => null,
        };
        if (dressLook is not null && unlockLevel is { } level && NewLevelPopup.resLevel >= level)
        {
            dressLook.Color = dressLook.Color.WithAlpha(1f);
        }
        StartRoutine(GetPlateServinRef(), nameof(GetPlateServinRef));
    }

    public IEnumerable<Wait?> GetPlateServinRef()
    {
        yield return Wait.Until(GotServings);
        serving = [.. World.FindAllWithTag(IngredientTapHandler.MainPlateTag).Select(n => n.GetComponent<PlateTapHandler>()).OfType<PlateTapHandler>()];
    }

    public static bool GotServings() => World.FindAllWithTag(IngredientTapHandler.MainPlateTag).Count > 0;

    protected override void Tap()
    {
        var tutorial = TutorialRes06.Flags;
        if (tutorial.IsActive)
        {
            // The lesson asks for the meat; it moves on only once a plate has taken it, so a stray tray can
            // never leave a bun that nobody ordered and a step that never ends.
            if (tutorial.Step == 6 && dressingID == 1 && checkCorrectDressingPlacement())
            {
                tutorial.ShowThisTutorial(7);
            }
            return;
        }
        checkCorrectDressingPlacement();
    }

    /// <summary>Puts the topping on the first plate that can take it; false when none could.</summary>
    public bool checkCorrectDressingPlacement()
    {
        var index = GetActivePlateForDressing();
        if (index < 0 || serving[index] is not PlateTapHandler_6 plate)
        {
            return false;
        }
        KitchenSound.Play(Node, SoundsNames.Sound.IngRawTap);
        var code = plate.productCode;
        var suffix = !Has(code, "D1") && !Has(code, "D3")
            ? (dressingID == 1 ? "D1" : "D3")
            : (dressingID == 2 ? "D2" : "D4");
        plate.TakeTopping(suffix, prodDressID);
        Tween.PunchScale(plate.Node, new Vector3(0.2f, 0.2f, 0f), 2f);
        return true;
    }

    protected override bool Fits(PlateTapHandler plate)
    {
        var code = plate.productCode;
        if (!Has(code, PlateTapHandler_6.BurgerCode))
        {
            return false;
        }
        var topped = Has(code, "D2") || Has(code, "D4");
        return dressingID switch
        {
            1 or 3 => !Has(code, "D1") && !Has(code, "D3"),
            2 => Has(code, "D1") && !topped,
            _ => Has(code, "D3") && !topped,
        };
    }

    private static bool Has(string code, string part) => code.Contains(part, StringComparison.Ordinal);
}
