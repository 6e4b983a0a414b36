using Brothwell.Platform;

namespace Brothwell.Game.Tutorial;

/// <summary>The first-level lesson of restaurant 4.</summary>
[ResetOnLaunch]
public sealed class TutorialRes04() : FiveStepTutorial<TutorialRes04>(FiveStepLesson.Chinese);
