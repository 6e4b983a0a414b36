using Brothwell.Platform;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Services;

/// <summary>
/// A full-screen house advert. The game stands still behind it; a rewarded card pays only once its countdown has
/// run out, and closing it early grants nothing.
/// </summary>
public sealed class HouseAdCard : Component
{
    public const string FullScreenTemplate = "HouseAdFullScreen";
    public const string RewardedTemplate = "HouseAdRewarded";
    public const float RewardSeconds = 5f;

    public Text? countdown;
    public Button? closeBtn;
    private Action<AdEvent> raise = _ => { };
    private bool rewarded;
    private bool earned;
    private bool closed;

    public void Begin(bool isRewarded, Action<AdEvent> events)
    {
        rewarded = isRewarded;
        raise = events;
        Time.Hold(this);
        raise(new AdEvent(AdEventKind.Opened));
        raise(new AdEvent(AdEventKind.Impression));
        raise(new AdEvent(AdEventKind.Paid, Currency: "USD"));
        if (rewarded)
        {
            StartRoutine(Countdown(), "reward countdown");
        }
        else
        {
            countdown?.Content = "";
        }
    }

    private IEnumerable<Wait?> Countdown()
    {
        for (var left = (int)RewardSeconds; left > 0; left--)
        {
            countdown?.Content = $"Reward in {left}";
            yield return Wait.RealSeconds(1f);
        }
        earned = true;
        countdown?.Content = "Reward earned!";
    }

    /// <summary>Bound to the card's picture: the player showed interest.</summary>
    public void Clicked() => raise(new AdEvent(AdEventKind.Clicked));

    /// <summary>Bound to the close button.</summary>
    public void Close()
    {
        if (closed)
        {
            return;
        }
        closed = true;
        Time.Release(this);
        if (rewarded && earned)
        {
            raise(new AdEvent(AdEventKind.RewardEarned, "reward", Amount: 1));
        }
        raise(new AdEvent(AdEventKind.Closed));
        Node.Destroy();
    }

    protected override void OnDestroy()
    {
        // A card taken away by a scene change still lets the game go on.
        if (!closed)
        {
            closed = true;
            Time.Release(this);
            raise(new AdEvent(AdEventKind.Closed));
        }
    }
}
