using Brothwell.Platform;

namespace Brothwell.Game.Tutorial;

/// <summary>The first-level lesson of restaurant 8.</summary>
[ResetOnLaunch]
public sealed class TutorialRes08() : FiveStepTutorial<TutorialRes08>(FiveStepLesson.Dessert);
