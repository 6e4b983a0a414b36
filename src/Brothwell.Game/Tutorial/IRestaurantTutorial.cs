namespace Brothwell.Game.Tutorial;

/// <summary>What the kitchen reads of a restaurant's first-level tutorial, and the two calls it makes on it.</summary>
public interface IRestaurantTutorial
{
    /// <summary>A message is on screen and the tutorial holds the kitchen.</summary>
    bool IsActive { get; }

    /// <summary>The step shown last; read only while <see cref="IsActive"/>.</summary>
    int Step { get; }

    void ShowThisTutorial(int step);

    void DisableAll();
}

public static class RestaurantTutorials
{
    /// <summary>One running holds the level's clock and the customers' patience.</summary>
    public static bool AnyActive =>
        TutorialRes00.isTutorialActive || TutorialRes01.isTutorialActive || TutorialRes02.isTutorialActive ||
        TutorialRes03.isTutorialActive || TutorialRes04.isTutorialActive || TutorialRes05.isTutorialActive ||
        TutorialRes06.isTutorialActive || TutorialRes07.isTutorialActive || TutorialRes08.isTutorialActive;

    /// <summary>The tutorial of a restaurant; one that has none never holds the kitchen.</summary>
    public static IRestaurantTutorial For(int restaurant) => restaurant switch
    {
        0 => TutorialRes00.Flags,
        1 => TutorialRes01.Flags,
        2 => TutorialRes02.Flags,
        4 => TutorialRes04.Flags,
        5 => TutorialRes05.Flags,
        6 => TutorialRes06.Flags,
        7 => TutorialRes07.Flags,
        8 => TutorialRes08.Flags,
        _ => NoTutorial.Instance,
    };

    /// <summary>
    /// A station's gate: free while no tutorial runs; while one runs, only the tap that is the current step
    /// passes, and it moves the tutorial on to the next step.
    /// </summary>
    public static bool Pass(this IRestaurantTutorial tutorial, int step, int next)
    {
        if (!tutorial.IsActive)
        {
            return true;
        }
        if (tutorial.Step != step)
        {
            return false;
        }
        tutorial.ShowThisTutorial(next);
        return true;
    }

    private sealed class NoTutorial : IRestaurantTutorial
    {
        public static readonly NoTutorial Instance = new();

        public bool IsActive => false;

        public int Step => 0;

        public void ShowThisTutorial(int step)
        {
        }

        public void DisableAll()
        {
        }
    }
}
