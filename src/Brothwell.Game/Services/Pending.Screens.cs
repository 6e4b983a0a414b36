namespace Brothwell.Game.Services;

// A member of another person's class that the out-of-lives offer calls, in its final place and name until the
// owner's work arrives.

public sealed partial class AdsHandler
{
    /// <summary>Shows a rewarded advert and runs the action when it pays out.</summary>
    public void ShowRewardedAds(Action? onRewarded)
    {
    }
}
