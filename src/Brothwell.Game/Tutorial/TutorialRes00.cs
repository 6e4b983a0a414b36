using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tutorial;

/// <summary>The first-level tutorial of restaurant 0.</summary>
[ResetOnLaunch]
public sealed partial class TutorialRes00 : Component
{
    /// <summary>A step is showing: the stations take only its tap and the level stands still.</summary>
    public static bool isTutorialActive;

    internal static void ResetStatics() => isTutorialActive = false;

    protected override void Awake() => isTutorialActive = false;

    // The flag outlives nothing: a tutorial left mid-step must not freeze the next level.
    protected override void OnDestroy() => isTutorialActive = false;
}
