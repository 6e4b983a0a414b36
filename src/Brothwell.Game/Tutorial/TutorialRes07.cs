using Brothwell.Platform;

namespace Brothwell.Game.Tutorial;

/// <summary>The first-level lesson of restaurant 7.</summary>
[ResetOnLaunch]
public sealed class TutorialRes07() : FiveStepTutorial<TutorialRes07>(FiveStepLesson.Chicken);
