using Brothwell.Game.Core;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Kitchen.Drinks;

/// <summary>
/// A side-order cooker whose first child is its look at work: shown over it while a batch cooks, or, with
/// <paramref name="swapsLook"/>, worn as its own picture meanwhile.
/// </summary>
public abstract class WorkingSideOrderHandler(SideOrderStyle style, bool swapsLook) : SideOrderHandler(style)
{
    private string idleLook = "";
    private string workingLook = "";

    protected override void Awake()
    {
        idleLook = GetComponent<SpriteRenderer>()?.Picture ?? "";
        workingLook = Node.Child(0)?.GetComponent<SpriteRenderer>()?.Picture ?? idleLook;
    }

    protected override void ShowCooking(bool on)
    {
        if (!swapsLook)
        {
            Node.Child(0)?.SetActive(on);
        }
        else if (GetComponent<SpriteRenderer>() is { } look)
        {
            look.Picture = on ? workingLook : idleLook;
        }
    }
}

/// <summary>The diner's fries fryer: the baskets go down into the oil while the fries cook.</summary>
public sealed class SideOrderHandler_0() : WorkingSideOrderHandler(Sides.Fries, swapsLook: false);

/// <summary>The cantina's clay oven: it glows while the empanadas bake, and every tap clicks.</summary>
public sealed class SideOrderHandler_1() : WorkingSideOrderHandler(Sides.Empanadas, swapsLook: true)
{
    protected override bool TakesTap()
    {
        KitchenSound.Play(Node, SoundsNames.Sound.IngRawTap);
        return true;
    }
}

/// <summary>The seafood shack's soup kettle: it boils and rocks while the soup cooks.</summary>
public sealed class SideOrderHandler_2() : WorkingSideOrderHandler(Sides.Soup, swapsLook: true)
{
    protected override void ShowCooking(bool on)
    {
        base.ShowCooking(on);
        if (GetComponent<Animator>() is { } rocking)
        {
            rocking.Enabled = on;
        }
    }
}

/// <summary>The noodle house's roll fryer: one batch at a time, and each filling tap counts for an achievement.</summary>
public sealed class SideOrderHandler_4() : WorkingSideOrderHandler(Sides.Rolls, swapsLook: false)
{
    protected override bool TakesTap()
    {
        Log.Error("Side dish is clicked");
        return !didUserPlaceSideOrder;
    }

    protected override void OnPlaced(int filled)
    {
        if (filled > 0)
        {
            Prefs.Increment(SharedPreferences.AC_res4S);
        }
    }
}

/// <summary>The street kitchen's brazier: the corn roasts over glowing coals.</summary>
public sealed class SideOrderHandler_5() : WorkingSideOrderHandler(Sides.Corn, swapsLook: false);

/// <summary>A fry cup by the diner's fryer.</summary>
public sealed class SideOrderTapHandler_0() : SideOrderTapHandler(Sides.Fries);

/// <summary>A clay saucer by the cantina's oven; it is fully opaque again once emptied.</summary>
public sealed class SideOrderTapHandler_1() : SideOrderTapHandler(Sides.Empanadas)
{
    protected override void OnEmptied()
    {
        if (GetComponent<SpriteRenderer>() is { } look)
        {
            look.Color = look.Color.WithAlpha(1f);
        }
    }
}

/// <summary>A soup bowl by the seafood shack's kettle; every bowl served counts for an achievement.</summary>
public sealed class SideOrderTapHandler_2() : SideOrderTapHandler(Sides.Soup)
{
    protected override void OnFlightStart() => Prefs.Increment(SharedPreferences.AC_res2S);
}

/// <summary>A bamboo mat by the noodle house's fryer.</summary>
public sealed class SideOrderTapHandler_4() : SideOrderTapHandler(Sides.Rolls);

/// <summary>A leaf plate by the street kitchen's brazier.</summary>
public sealed class SideOrderTapHandler_5() : SideOrderTapHandler(Sides.Corn);

/// <summary>The side orders of the kitchens whose cookers work alike.</summary>
public static class Sides
{
    public static readonly SideOrderStyle Fries = Style(0, false, SoundsNames.Sound.CookingFryer, true, "food/r0-fries");
    public static readonly SideOrderStyle Empanadas = Style(1, false, SoundsNames.Sound.OvenTimer, false, "food/r1-empanadas");
    public static readonly SideOrderStyle Soup = Style(2, true, SoundsNames.Sound.CookingBoiler, false, "food/r2-soup");
    public static readonly SideOrderStyle Rolls = Style(4, false, SoundsNames.Sound.CookingFryer, false, "food/r4-rolls");
    public static readonly SideOrderStyle Corn = Style(5, false, SoundsNames.Sound.CookingBurner, true, "food/r5-corn");

    private static SideOrderStyle Style(int restaurant, bool onPress, SoundsNames.Sound sound, bool punch, string ready) => new(
        Restaurant: restaurant,
        UnlockLevel: GameData.sideOdrUnlkLvl,
        TapOnPress: onPress,
        CookingSound: sound,
        PunchAtReady: punch,
        ReadyLook: ready,
        EmptyLook: $"kitchen{restaurant}/side-spot",
        RealTimeFlight: false);
}
