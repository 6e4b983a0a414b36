/*
 * Adds key texts to the shared catalogue: constants for single values, and two arrays whose index
 * is the restaurant number, 0 to 8. The text is what identifies a saved value, so its spelling
 * must stay as it is, even where it looks odd, as in "CanReciveDailyReward".
 */
namespace Brothwell.Game.Core;

public static partial class SharedPreferences
{
    public const string CanShowPopupAds = "CanShowPopupAds";
    public const string CanShowPauseAds = "CanShowPauseAds";
    public const string CanShowGameLossAds = "CanShowGameLossAds";
    public const string CanShowGameWinAds = "CanShowGameWinAds";
    public const string RateCounter = "RateCounter";
    public const string CanRate = "CanRate";
    public const string Rewarded_Rate_Ios = "Rewarded_Rate_Ios";
    public const string IsStoryEnabled = "IsStoryEnabled";
    public const string ShowPolicyPopup = "ShowPolicyPopup";
    public const string EmailPageLink = "EmailPageLink";
    public const string GameTitle = "GameTitle";
    public const string packageURL = "packageURL";

    public const string CurrentPlayDayDate = "CurrentPlayDayDate";
    public const string NextPlayDayDate = "NextPlayDayDate";
    public const string DateForClaimReward = "DateForClaimReward";
    public const string DateForNextReward = "DateForNextReward";
    public const string CanReciveDailyReward = "CanReciveDailyReward";
    public const string DailyRewardCounter = "DailyRewardCounter";
    public const string CanGiveReturnerReward = "CanGiveReturnerReward";
    public const string DateOfExit = "DateOfExit";
    public const string AC_playDays = "AC_playDays";

    /// <summary>
    /// Position and number must agree: PlistVersion[3] is "PlistVersionR3". An entry inserted in
    /// the middle would shift the later restaurants onto each other's keys.
    /// </summary>
    public static readonly string[] PlistVersion =
    [
        "PlistVersionR0", "PlistVersionR1", "PlistVersionR2", "PlistVersionR3", "PlistVersionR4",
        "PlistVersionR5", "PlistVersionR6", "PlistVersionR7", "PlistVersionR8",
    ];

    /// <summary>
    /// The number sits inside the text, as in "res4Name", so Indexed, which appends its number,
    /// cannot form these.
    /// </summary>
    public static readonly string[] restaurantName =
    [
        "res0Name", "res1Name", "res2Name", "res3Name", "res4Name", "res5Name", "res6Name", "res7Name", "res8Name",
    ];
}
