using Brothwell.Game.Core;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.Drinks;

/// <summary>The diner's soda: a stream from the tap while the cup fills, then the full cup.</summary>
public sealed class DrinkTapHandler_0() : DrinkTapHandler(Cups.Style(0, pour: null, full: 1, flight: 0.8f));

/// <summary>
/// The cantina's lime water: one filling frame under the jar's stream. Its ring fills even through the tutorial
/// and after the level's end, and the cup silences itself once the game is over.
/// </summary>
public sealed class DrinkTapHandler_1() : DrinkTapHandler(DrinkTapHandler_1.LimeWater)
{
    public static readonly CupStyle LimeWater = Cups.Style(1, new FrameLoop(Last: 0, LoopFrom: 0), full: 1, flight: 0.8f) with
    {
        ContinuousSound = SoundsNames.Sound.DrinkTeaPouring,
        ResetsRingInTutorial = false,
        RingRunsAlways = true,
    };

    protected override void OnSetUp() => StartRoutine(CheckGameFinish(), nameof(CheckGameFinish));

    public IEnumerable<Wait?> CheckGameFinish()
    {
        yield return Wait.Until(() => KitchenCounters.IsGameOver);
        KitchenSound.Stop(Node);
    }
}

/// <summary>The seafood shack's lemonade: four frames and a quick flight.</summary>
public sealed class DrinkTapHandler_2() : DrinkTapHandler(Cups.Style(2, new FrameLoop(Last: 3, LoopFrom: 2), full: 4, flight: 0.3f));

/// <summary>The noodle house's milk tea: three frames.</summary>
public sealed class DrinkTapHandler_4() : DrinkTapHandler(Cups.Style(4, new FrameLoop(Last: 2, LoopFrom: 1), full: 3, flight: 0.8f));

/// <summary>The street kitchen's chai, poured from a teapot that rocks while it pours and rests once the cup is full.</summary>
public sealed class DrinkTapHandler_5() : DrinkTapHandler(DrinkTapHandler_5.Chai)
{
    public static readonly CupStyle Chai = Cups.Style(5, new FrameLoop(Last: 2, LoopFrom: 1), full: 3, flight: 0.8f) with
    {
        StartSound = null,
        ContinuousSound = SoundsNames.Sound.DrinkTeaPotSound,
        ContinuousDelay = 0.2f,
    };

    /// <summary>The teapot at rest.</summary>
    public string staticTeaPot = "";
    public Animator? parantAnimator;

    private string pouringTeaPot = "";

    private SpriteRenderer? TeaPot => Node.Parent?.GetComponent<SpriteRenderer>();

    protected override void Awake()
    {
        parantAnimator = Node.Parent?.GetComponent<Animator>();
        if (TeaPot is { } pot)
        {
            pot.Enabled = true;
            pouringTeaPot = pot.Picture;
        }
    }

    protected override void OnSetUp() => Pour(true);

    protected override void OnEmptied() => Pour(true);

    protected override void OnReady() => Pour(false);

    private void Pour(bool on)
    {
        if (parantAnimator is not null)
        {
            parantAnimator.Enabled = on;
        }
        if (TeaPot is { } pot)
        {
            pot.Picture = on ? pouringTeaPot : staticTeaPot;
        }
    }
}

/// <summary>The chicken shack's iced tea: the tank's filler runs over the cup while it fills.</summary>
public sealed class DrinkTapHandler_7() : FillerCup(DrinkTapHandler_7.IcedTea)
{
    public static readonly CupStyle IcedTea = Cups.Style(7, new FrameLoop(Last: 3, LoopFrom: 2), full: 4, flight: 0.8f) with { PoursInFixedStep = true };
}

/// <summary>The dessert parlour's milkshake: the filler runs over the cup, with one long pour sound.</summary>
public sealed class DrinkTapHandler_8() : FillerCup(DrinkTapHandler_8.Milkshake)
{
    public static readonly CupStyle Milkshake = Cups.Style(8, new FrameLoop(Last: 3, LoopFrom: 1), full: 4, flight: 0.8f) with
    {
        StartSound = null,
        ContinuousDelay = 0.01f,
        PoursInFixedStep = true,
    };
}

/// <summary>A cup whose first child is the machine's filler, shown while it pours.</summary>
public abstract class FillerCup(CupStyle style) : DrinkTapHandler(style)
{
    public Node? drinkFiller;

    protected override void Awake()
    {
        drinkFiller = Node.Child(0);
        drinkFlow = drinkFiller;
    }
}

internal static class Cups
{
    /// <summary>What most cups share: the start of the pour, then its long sound, and a ring reset by the tutorial.</summary>
    public static CupStyle Style(int restaurant, FrameLoop? pour, int full, float flight) => new(
        Restaurant: restaurant,
        Pour: pour,
        FullFrame: full,
        FlightSeconds: flight,
        StartSound: SoundsNames.Sound.DrinkPouringStart,
        ContinuousSound: SoundsNames.Sound.DrinkPouringContinus,
        ContinuousDelay: 1.097f,
        ResetsRingInTutorial: true);
}
