using Brothwell.Game.Core;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>The diner's burger basket and hot-dog boat.</summary>
public sealed class PlateTapHandler_0() : AssembledPlateTapHandler(Plates.Style(0, code => code switch
{
    "MD2" => SharedPreferences.AC_res0MD2,
    _ when code.StartsWith('A') => SharedPreferences.AC_res0A,
    _ => null,
}));

/// <summary>The cantina's tortilla plate and nachos dish.</summary>
public sealed class PlateTapHandler_1() : AssembledPlateTapHandler(Plates.Style(1, code => code switch
{
    "MD1" => SharedPreferences.AC_res1MD1,
    "AD1" => SharedPreferences.AC_res1A,
    _ => null,
}));

/// <summary>The seafood shack's fish plate and sandwich board.</summary>
public sealed class PlateTapHandler_2() : AssembledPlateTapHandler(Plates.Style(2, code => code == "AD1" ? SharedPreferences.AC_res2AD1 : null));

/// <summary>
/// The noodle house's lacquer tray. An offer leaves the double-tap count as it is, so taps either side of a
/// refused offer still throw the dish away.
/// </summary>
public sealed class PlateTapHandler_4() : AssembledPlateTapHandler(Plates.Style(4, _ => null) with { ClearsTapsOnOffer = false });

/// <summary>The street kitchen's leaf plate and thali; its tutorial ends as the dish sets off.</summary>
public sealed class PlateTapHandler_5() : AssembledPlateTapHandler(Plates.Style(5, code => code.StartsWith('A') ? SharedPreferences.AC_res5A : null) with { EndsTutorialAtTakeOff = true });

internal static class Plates
{
    /// <summary>What the assembled plates share: the bin found by its tag, throwing blocked by the tutorial.</summary>
    public static PlateStyle Style(int restaurant, Func<string, string?> counterFor) => new(
        Restaurant: restaurant,
        CounterFor: counterFor,
        ClearsTapsOnOffer: true,
        TrashBlockedByTutorial: true,
        TrashBinName: null,
        TrashEmptyDelay: 0.3f);
}
