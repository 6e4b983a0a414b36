using Brothwell.Platform;

namespace Brothwell.Game.Tutorial;

/// <summary>The first-level lesson of restaurant 0.</summary>
[ResetOnLaunch]
public sealed class TutorialRes00() : FiveStepTutorial<TutorialRes00>(FiveStepLesson.FastFood);
