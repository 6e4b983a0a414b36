using System.Numerics;

namespace Brothwell.Game.Tutorial;

/// <summary>How one restaurant's five-step lesson differs from the others'.</summary>
/// <param name="Box">The board's place as a fraction of the view.</param>
/// <param name="Texts">Steps 1 to 5.</param>
/// <param name="MarksCustomer">At the serving step the light falls on the customer while the hand marks the plate.</param>
/// <param name="BoxTapEnds">A tap on the board at the serving step completes the lesson.</param>
/// <param name="LogsDisable">Ending the display leaves a line in the log.</param>
/// <param name="ResetsTimeScale">Ending the display sets the game going again.</param>
/// <param name="Dim">How dark the spotlight is, as a share of its own darkness.</param>
public sealed record FiveStepLesson(int Restaurant, Vector2 Box, IReadOnlyList<string> Texts, bool MarksCustomer = false,
    bool BoxTapEnds = false, bool LogsDisable = true, bool ResetsTimeScale = false, float Dim = 1f)
{
    private const string Hurry = "Hurry! Give this to customer and save the time";
    private const string Cooking = "Its Cooking! Wait until its cooked";

    public static readonly FiveStepLesson FastFood = new(0, new(0.3f, 0.5f),
        ["Tap the Bun First!", "Tap the Petty to Cook!", Cooking, "Tap to Get Your Dish Ready!", Hurry], MarksCustomer: true);

    public static readonly FiveStepLesson Taco = new(1, new(0.4f, 0.4f),
        ["Tap on Tortilla first.", "Tap on Minced meat to cook.", "Wait until the meat is cooked.",
            "Tap to dressup tortilla with cooked minced meat.", "Now Serve the Dish."]);

    public static readonly FiveStepLesson Seafood = new(2, new(0.45f, 0.5f),
        ["Tap Dish to Plate First!", "Tap the Fish to Cook!", Cooking, "Tap to Get Your Dish Ready!", Hurry],
        MarksCustomer: true, BoxTapEnds: true, LogsDisable: false);

    // The spotlight's darkness here is 0.4 of black, not the picture's 0.55.
    public static readonly FiveStepLesson Chinese = new(4, new(0.3f, 0.7f),
        ["Tap these plates.", "Tap here to cook meat and salad curry!", "Let it boil and be ready to serve.",
            "Now dress this curry on the plate.!", "Lets serve this meat salad curry."],
        LogsDisable: false, ResetsTimeScale: true, Dim: 0.4f / 0.55f);

    public static readonly FiveStepLesson Indian = new(5, new(0.3f, 0.5f),
        ["Tap the Bun First!", "Tap the Petty to Cook!", Cooking, "Tap to Get Your Dish Ready!", Hurry]);

    public static readonly FiveStepLesson Chicken = new(7, new(0.3f, 0.5f),
        ["Tap To Place Salad On Plate First!", "Tap the Brost to Cook!", Cooking, "Tap to Make it Ready to be Served!", Hurry],
        BoxTapEnds: true);

    public static readonly FiveStepLesson Dessert = new(8, new(0.2f, 0.6f),
        ["Bring Out the box For Donuts!", "Lets Fry the yumest Donut!", "Its Frying wait until its Ready!",
            "New Take out the Fryed Donut!", Hurry], MarksCustomer: true, BoxTapEnds: true);
}
