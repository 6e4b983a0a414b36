using Brothwell.Platform.Rendering;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>The tap on a baked bun: it goes onto the first empty plate and becomes the burger's base.</summary>
public sealed class IngredientTapHandler_6 : IngredientTapHandler
{
    /// <summary>The bun on the plate: the oven's kind less one.</summary>
    public int BunId => factoryID - 1;

    protected override int Restaurant => 6;

    protected override int PlatingStep => 5;

    protected override bool CanLeave => Slot is IngredientsCookHandler_6 { isDishCooking: false };

    // Every oven counts against the one bun line.
    protected override int RecordIndex => 2;

    protected override CookingWareHandler Cookware => GetComponent<CookingWareHandler>()!;

    public override PlateTapHandler? GetEmptyPlate() =>
        plates.Select(p => p.GetComponent<PlateTapHandler_6>()).FirstOrDefault(p => p is { isEmpty: true, readyToServe: false });

    protected override void PutOnPlate(PlateTapHandler plate) => ((PlateTapHandler_6)plate).TakeBun(BunId);

    // The oven stays shown: its bun picture goes, and the slot and this tap switch off until the next bun.
    protected override void LeaveCookware()
    {
        if (GetComponent<SpriteRenderer>() is { } look)
        {
            look.Enabled = false;
        }
        Slot.Enabled = false;
        Enabled = false;
    }
}
