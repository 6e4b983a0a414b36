/*
 * Keeps the last shown step and a static running flag, which RestaurantTutorials.AnyActive reads;
 * ShowThisTutorial sets both and DisableAll ends the run.
 */
using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tutorial;

// Members the level's interface uses before their owners' branches reach the main line.

[ResetOnLaunch]
public sealed class TutorialRes06 : Component
{
    public static TutorialRes06? Instance;
    public static bool isTutorialActive;

    public int tutorialID;

    internal static void ResetStatics()
    {
        Instance = null;
        isTutorialActive = false;
    }

    protected override void Awake() => Instance = this;

    public void ShowThisTutorial(int step)
    {
        tutorialID = step;
        isTutorialActive = true;
    }

    public void DisableAll()
    {
        // Step 21 outlasts this call: flag and time scale stay untouched until another step has
        // been shown.
        if (tutorialID != 21)
        {
            Time.TimeScale = 1f;
            isTutorialActive = false;
        }
    }
}
