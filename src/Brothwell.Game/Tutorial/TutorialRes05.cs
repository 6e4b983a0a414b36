using Brothwell.Platform;

namespace Brothwell.Game.Tutorial;

/// <summary>The first-level lesson of restaurant 5.</summary>
[ResetOnLaunch]
public sealed class TutorialRes05() : FiveStepTutorial<TutorialRes05>(FiveStepLesson.Indian);
