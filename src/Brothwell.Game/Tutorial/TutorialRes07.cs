using Brothwell.Platform;

namespace Brothwell.Game.Tutorial;

/// <summary>The first-level lesson of restaurant 7.</summary>
[ResetOnLaunch]
public sealed class TutorialRes07() : FiveStepTutorial(FiveStepLesson.Chicken)
{
    public static TutorialRes07? Instance { get; private set; }

    /// <summary>A step is showing: the stations take only its tap and the level stands still.</summary>
    public static bool isTutorialActive;

    /// <summary>The lesson as the stations see it.</summary>
    public static readonly IRestaurantTutorial Flags = new View(() => isTutorialActive, () => Instance);

    internal static void ResetStatics()
    {
        Instance = null;
        isTutorialActive = false;
    }

    protected override bool Active
    {
        get => isTutorialActive;
        set => isTutorialActive = value;
    }

    protected override bool IsInstance => Instance == this;

    protected override void BecomeInstance() => Instance = this;
}
