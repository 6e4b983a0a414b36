using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Core;

/// <summary>Tells the level-end popups that their opening animation has played out; the latest popup clears it.</summary>
[ResetOnLaunch]
public sealed class AnimationEndingEvent : Component
{
    public const string EventMethod = nameof(OnAnimationFinishedPlaying);

    public static bool isanimationFinished;

    internal static void ResetStatics() => isanimationFinished = false;

    protected override void Awake() => isanimationFinished = false;

    public void OnAnimationFinishedPlaying() => isanimationFinished = true;
}
