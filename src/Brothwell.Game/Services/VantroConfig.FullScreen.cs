/*
 * Fills and shows the interstitial and rewarded lists, in which slot i holds the advert for unit
 * i. Reload releases what is still showable and asks the service for one advert per unit; Loaded
 * puts each answer in its slot and subscribes OnEvent, which reports the advert's life to
 * analytics and calls Reload again once it closes or fails to open. The show methods take the
 * first slot that can show. The arrays are empty until Start sizes them, and answers and events
 * come through MainThread.Wrap, so the slots are changed without locks.
 */
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Services;

namespace Brothwell.Game.Services;

/// <summary>The interstitial and rewarded lists: one slot per unit, the first showable one is shown.</summary>
public sealed partial class VantroConfig
{
    public const string NetworkName = "Zendal";

    public IAdvert?[] interstitialAd = [];
    public IAdvert?[] rewardedAd = [];

    /// <summary>The scaled game clock when the latest interstitial or rewarded advert was shown.</summary>
    public float lastAdShownTime;

    /// <summary>
    /// Holds the payout of the rewarded advert now showing; set just before Show and taken out by
    /// the RewardEarned event.
    /// </summary>
    private Action? rewardEarned;

    /// <summary>
    /// False while the array is empty, so it can be asked before Start has run.
    /// </summary>
    public bool IsInterstitialAvailable => interstitialAd.Any(a => a is { CanShow: true });

    public bool IsRewardedAvailable => rewardedAd.Any(a => a is { CanShow: true });

    public void LoadInterstitialAd() => Reload(Kind.Interstitial);

    public void LoadRewardedAd() => Reload(Kind.Rewarded);

    public void ShowInterstitialAd()
    {
        // With nothing showable, the miss is reported and a fresh load started, so a later call
        // may succeed; this call shows nothing.
        if (FirstReady(interstitialAd) is { } ad)
        {
            Log.Info("Showing interstitial ad.");
            Report(0, "interstitial", "success");
            lastAdShownTime = Time.GameTime;
            ad.Show();
            return;
        }
        Report(0, "interstitial", "not_available");
        LoadInterstitialAd();
        Log.Error("Interstitial ad is not ready yet.");
    }

    /// <summary>
    /// Without an AdsHandler the callback is null: the advert still shows and returns true, but
    /// nothing is paid out.
    /// </summary>
    public bool ShowRewardedAd() => ShowRewardedAd(AdsHandler.Instance is { } ads ? ads.RewardPlayer : null);

    void IRewardedAdverts.ShowRewarded(Action earned) => ShowRewardedAd(earned);

    private bool ShowRewardedAd(Action? earned)
    {
        if (FirstReady(rewardedAd) is not { } ad)
        {
            LoadRewardedAd();
            return false;
        }
        // Stored before Show so that the reward event finds it. When no advert is ready the method
        // returns earlier and leaves an older callback in place.
        rewardEarned = earned;
        lastAdShownTime = Time.GameTime;
        ad.Show();
        return true;
    }

    private static IAdvert? FirstReady(IAdvert?[] slots) => slots.FirstOrDefault(a => a is { CanShow: true });

    private static void Report(int eventType, string adType, string result) =>
        TrackAnalytics.Send(eventType, adType, "default", result);

    private sealed record Kind(AdFormat Format, string Name, string Title)
    {
        public static readonly Kind Interstitial = new(AdFormat.Interstitial, "interstitial", "Interstitial");
        public static readonly Kind Rewarded = new(AdFormat.Rewarded, "rewarded", "Rewarded");
    }

    /// <summary>
    /// Replaces the whole list, not just the used slot. With three units of which the first was
    /// just shown, the two still ready are released as well and three new requests go out.
    /// </summary>
    private void Reload(Kind kind)
    {
        // The array itself is handed on to each answer, so Loaded can tell by reference whether it
        // is still the current one.
        var slots = kind == Kind.Interstitial ? interstitialAd : rewardedAd;
        var units = kind == Kind.Interstitial ? interstitialAdUnitId : rewardedAdUnitId;
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] is { CanShow: true } unused)
            {
                unused.Release();
                // Cleared so that a show during the new load cannot pick a released advert.
                slots[i] = null;
            }
        }
        Log.Info($"Loading the {kind.Name} ad.");
        for (var i = 0; i < units.Count; i++)
        {
            // A copy per pass: the loop variable is shared by the lambdas and would already have
            // moved on when an answer arrives.
            var slot = i;
            service.Load(kind.Format, units[i], Keyword, MainThread.Wrap<IAdvert?, string?>((ad, error) => Loaded(kind, slots, slot, ad, error)));
        }
    }

    private void Loaded(Kind kind, IAdvert?[] slots, int slot, IAdvert? ad, string? error)
    {
        // A failed load leaves its slot as it is and is not retried here; the next Reload asks
        // again.
        if (ad is null)
        {
            Log.Error($"{kind.Title} ad failed to load an ad with error : {error ?? "no advert"}");
            if (kind == Kind.Rewarded)
            {
                Report(0, "rewarded", "not_available");
            }
            return;
        }
        if (kind == Kind.Interstitial)
        {
            Log.Info($"Interstitial ad loaded with response : {ad.Response} {slots.Length} {slot}");
        }
        else
        {
            Log.Info($"Rewarded ad loaded with response : {ad.Response}");
            Report(0, "rewarded", "success");
        }
        // A list replaced by a later reload no longer takes answers meant for it.
        if (slots != (kind == Kind.Interstitial ? interstitialAd : rewardedAd) || slot >= slots.Length)
        {
            ad.Release();
            return;
        }
        // Events are subscribed only for an advert that was accepted, so a released one never
        // reaches OnEvent.
        slots[slot] = ad;
        ad.Raised += MainThread.Wrap<AdEvent>(e => OnEvent(kind, e));
    }

    private void OnEvent(Kind kind, AdEvent e)
    {
        var title = kind.Title;
        switch (e.Kind)
        {
            case AdEventKind.Paid:
                Revenue($"{title} ad", e, kind.Name);
                break;
            case AdEventKind.Impression:
                Log.Info($"{title} ad recorded an impression.");
                break;
            case AdEventKind.Clicked:
                Report(2, kind.Name, "clicked");
                Log.Info($"{title} ad was clicked.");
                break;
            case AdEventKind.Opened:
                Report(1, kind.Name, "started");
                Log.Info($"{title} ad full screen content opened.");
                break;
            case AdEventKind.Closed:
                Report(2, kind.Name, "watched");
                Log.Info($"{title} Ad full screen content closed.");
                // A shown advert is spent, so closing it is what starts the next load.
                Reload(kind);
                break;
            case AdEventKind.FailedToOpen:
                if (kind == Kind.Rewarded)
                {
                    Report(1, "rewarded", "failed");
                }
                Log.Error($"{title} ad failed to open full screen content with error : {e.Detail}");
                OutsideServices.Analytics.Event("AdFailShow",
                [
                    new("Network", NetworkName), new("Format", title), new("error", e.Detail),
                    new("connection", Platform.Net.Network.Reachability.IsReachable),
                ]);
                Reload(kind);
                break;
            // The guard lets a reward event from an interstitial fall through without effect.
            case AdEventKind.RewardEarned when kind == Kind.Rewarded:
                var earned = rewardEarned;
                // Cleared before the call, so a second event pays nothing and a callback that
                // starts another rewarded advert keeps the one it has just stored.
                rewardEarned = null;
                earned?.Invoke();
                Log.Info($"Rewarded ad rewarded the user. Type: {e.Detail}, amount: {e.Amount}.");
                break;
        }
    }
}
