using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>Where a raw part goes down and how its place shows it, in an assembled-plate kitchen.</summary>
public enum RawPlacing
{
    /// <summary>The item object is shown on its cookware, with the cookware's oil.</summary>
    ShowWithOil,
    /// <summary>The item object is shown on its cookware.</summary>
    Show,
    /// <summary>The item object stays shown; its picture and its slot are switched on.</summary>
    SwitchOn,
}

/// <summary>
/// A supply bin of an assembled-plate kitchen: kinds 1 and 2 put a base on an empty plate of their kind, kinds 3
/// and 4 a raw part on a free cookware, where it starts to cook. Appetizer bins wait for the appetizer level.
/// </summary>
public abstract class AssembledSupplyBin(int restaurant, RawPlacing placing, bool opaqueWhateverKind = false) : MainIngredientsHandler
{
    /// <summary>The raw part's look, for bins of kinds 3 and 4.</summary>
    public string rawIng = "";

    private bool IsBase => factoryID is 1 or 2;

    private bool IsAppetizer => factoryID is 2 or 4;

    private static bool AppetizersOpen => NewLevelPopup.resLevel >= GameData.aptzrUnlkLvl;

    protected override void Awake()
    {
        foreach (var place in ingPlcmnt)
        {
            if (IsBase)
            {
                if (place.GetComponent<PlateTapHandler>() is { } plate)
                {
                    plate.factoryID = factoryID;
                }
                continue;
            }
            if (place.GetComponent<IngredientsCookHandler>() is { } slot)
            {
                slot.dishID = factoryID;
                rawIng = rawIng.Length > 0 ? rawIng : slot.PartLooks.Raw;
            }
            if (place.GetComponent<IngredientTapHandler>() is { } tap)
            {
                tap.factoryID = factoryID;
            }
        }
    }

    protected override void Start()
    {
        if ((IsAppetizer || opaqueWhateverKind) && AppetizersOpen && GetComponent<SpriteRenderer>() is { } look)
        {
            look.Color = look.Color.WithAlpha(1f);
        }
    }

    protected override void Tap()
    {
        if (IsAppetizer && !AppetizersOpen || !GateOpen())
        {
            return;
        }
        KitchenSound.Play(Node, SoundsNames.Sound.IngRawTap);
        PlaceIngredient();
    }

    /// <summary>Puts one item on the first free place, once the restaurant's tutorial lets it.</summary>
    public void PlaceIngredient()
    {
        if (!RestaurantTutorialsGate())
        {
            return;
        }
        if (TakeFreePlace() is not { } place)
        {
            return;
        }
        if (IsBase)
        {
            place.GetComponent<AssembledPlateTapHandler>()!.TakeBase(factoryID);
        }
        else
        {
            PlaceRaw(place);
        }
        Punch(place);
    }

    protected override bool IsFree(Node place)
    {
        if (IsBase)
        {
            return place.IsActiveInHierarchy && place.GetComponent<PlateTapHandler>() is { isEmpty: true };
        }
        return placing switch
        {
            RawPlacing.SwitchOn => place.IsActiveInHierarchy && place.GetComponent<SpriteRenderer>() is { Enabled: false }
                && place.GetComponent<CookingWareHandler>() is { isCookingWareEmpty: true },
            RawPlacing.Show => place.Parent is { IsActiveInHierarchy: true } && !place.ActiveSelf && IsCookwareFree(place),
            _ => place.Parent is { IsActiveInHierarchy: true } && IsCookwareFree(place),
        };
    }

    /// <summary>The bases are the tutorial's first step, the raw parts its second.</summary>
    private bool RestaurantTutorialsGate() =>
        RestaurantTutorials.For(restaurant).Pass(IsBase ? 1 : 2, IsBase ? 2 : 3);

    private void PlaceRaw(Node place)
    {
        if (place.GetComponent<SpriteRenderer>() is { } look)
        {
            look.Picture = rawIng;
            look.Enabled = true;
        }
        place.GetComponentInParent<CookingWareHandler>()!.isCookingWareEmpty = false;
        if (placing == RawPlacing.SwitchOn)
        {
            place.GetComponent<IngredientsCookHandler>()!.Enabled = true;
            return;
        }
        place.SetActive(true);
        if (placing == RawPlacing.ShowWithOil)
        {
            place.Parent?.Child(0)?.SetActive(true);
        }
        else
        {
            place.GetComponent<IngredientsCookHandler>()!.Enabled = true;
        }
        if (restaurant == 4)
        {
            Prefs.Increment(SharedPreferences.AC_res4AIng);
        }
    }

    private static bool IsCookwareFree(Node place) => place.GetComponentInParent<CookingWareHandler>() is { isCookingWareEmpty: true };
}
