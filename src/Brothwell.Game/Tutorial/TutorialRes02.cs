using Brothwell.Platform;

namespace Brothwell.Game.Tutorial;

/// <summary>The first-level lesson of restaurant 2.</summary>
[ResetOnLaunch]
public sealed class TutorialRes02() : FiveStepTutorial<TutorialRes02>(FiveStepLesson.Seafood);
