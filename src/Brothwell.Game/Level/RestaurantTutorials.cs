using Brothwell.Game.Tutorial;

namespace Brothwell.Game.Level;

/// <summary>The nine restaurant tutorials as the level sees them: one running holds the clock and the patience.</summary>
public static class RestaurantTutorials
{
    public static bool AnyActive =>
        TutorialRes00.isTutorialActive || TutorialRes01.isTutorialActive || TutorialRes02.isTutorialActive ||
        TutorialRes03.isTutorialActive || TutorialRes04.isTutorialActive || TutorialRes05.isTutorialActive ||
        TutorialRes06.isTutorialActive || TutorialRes07.isTutorialActive || TutorialRes08.isTutorialActive;

    /// <summary>Clears every tutorial's flag, so a tutorial cut short cannot hold the next level.</summary>
    public static void ClearAll()
    {
        TutorialRes00.isTutorialActive = TutorialRes01.isTutorialActive = TutorialRes02.isTutorialActive = false;
        TutorialRes03.isTutorialActive = TutorialRes04.isTutorialActive = TutorialRes05.isTutorialActive = false;
        TutorialRes06.isTutorialActive = TutorialRes07.isTutorialActive = TutorialRes08.isTutorialActive = false;
    }
}
