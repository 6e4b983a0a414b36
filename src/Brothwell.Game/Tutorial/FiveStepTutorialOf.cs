namespace Brothwell.Game.Tutorial;

/// <summary>
/// What each restaurant's five-step lesson keeps for itself: its one instance and its "a step is showing" flag,
/// held per lesson class so that `TutorialRes01.isTutorialActive` and `TutorialRes04.isTutorialActive` stay apart.
/// </summary>
public abstract class FiveStepTutorial<TSelf>(FiveStepLesson lesson) : FiveStepTutorial(lesson)
    where TSelf : FiveStepTutorial<TSelf>
{
    public static TSelf? Instance { get; private set; }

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

    protected override void BecomeInstance() => Instance = (TSelf)this;
}
