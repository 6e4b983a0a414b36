using Brothwell.Platform;
using Brothwell.Platform.Scenes;

// Members of another person's classes that the map, the level list, the details and the lives call, in their
// final place and name until the owner's work arrives.

namespace Brothwell.Game.Tutorial;

/// <summary>The level screen's guided messages.</summary>
[ResetOnLaunch]
public sealed class TutorialLevelScreen : Component
{
    public static TutorialLevelScreen? Instance;
    public static bool isTutorialActive;
    public static bool isAchievTutorialActive;

    internal static void ResetStatics()
    {
        Instance = null;
        isTutorialActive = isAchievTutorialActive = false;
    }

    public int tutorialID;
    public bool FinishedTyping;
    public Node? secondLevelObj;

    public void ShowThisTutorial(int id) => tutorialID = id;

    public void onChalkButton()
    {
    }

    public void ShowLevelSelectTut()
    {
    }
}
