using Brothwell.Platform;

namespace Brothwell.Game.Tutorial;

/// <summary>The first-level lesson of restaurant 1.</summary>
[ResetOnLaunch]
public sealed class TutorialRes01() : FiveStepTutorial<TutorialRes01>(FiveStepLesson.Taco);
