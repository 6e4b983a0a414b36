using Brothwell.Platform;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Core;

public enum PopupEnd { Hide, Destroy }

/// <summary>
/// The one way a popup closes: the click sound, its close animation, a wait of that animation's length, then it
/// hides or destroys itself. From the first moment of closing it takes no more taps.
/// </summary>
public static class PopupClose
{
    public static void Run(Component owner, string closeState, float seconds, bool realTime, PopupEnd end, Action? then = null, bool click = true) =>
        Run(owner, owner.Node, closeState, seconds, realTime, end, then, click);

    /// <summary>Closes a popup whose closing is run by a component elsewhere (a service that owns several popups).</summary>
    public static void Run(Component owner, Node popup, string closeState, float seconds, bool realTime, PopupEnd end, Action? then = null, bool click = true)
    {
        if (click)
        {
            AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, popup, false);
        }
        popup.AcceptsTaps = false;
        (popup.GetComponent<Animator>() ?? popup.GetComponentInChildren<Animator>())?.Play(closeState);
        owner.StartRoutine(Closing(popup, seconds, realTime, end, then), "close " + closeState);
    }

    private static IEnumerable<Wait?> Closing(Node popup, float seconds, bool realTime, PopupEnd end, Action? then)
    {
        yield return realTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        if (end == PopupEnd.Destroy)
        {
            popup.Destroy();
        }
        else
        {
            popup.SetActive(false);
            popup.AcceptsTaps = true;
        }
        then?.Invoke();
    }
}

/// <summary>
/// Springs a popup in each time it is shown, and lets it take taps again after an earlier close. It also knows
/// whether any popup is up, for what is drawn over the popups and must then give way.
/// </summary>
[ResetOnLaunch]
public sealed class PopupSpringIn : Component
{
    public const string OpenState = "Open";

    private static readonly HashSet<PopupSpringIn> Shown = [];

    /// <summary>A popup is showing, its closing included.</summary>
    public static bool AnyShown => Shown.Count > 0;

    internal static void ResetStatics() => Shown.Clear();

    protected override void OnEnable()
    {
        Shown.Add(this);
        Node.AcceptsTaps = true;
        GetComponent<Animator>()?.Play(OpenState);
    }

    protected override void OnDisable() => Shown.Remove(this);

    // A popup destroyed with its scene or by its close is not disabled first.
    protected override void OnDestroy() => Shown.Remove(this);
}
