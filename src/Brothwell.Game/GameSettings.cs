namespace Brothwell.Game;

/// <summary>
/// The settings file: every key optional. With none set the game is complete and opens no connection.
/// </summary>
public sealed record GameSettings
{
    public string? IndexUrl { get; init; }
    public string? DateUrl { get; init; }
    public string? CrossPromotionUrl { get; init; }
    public string? StoreUrl { get; init; }
    public string? PrivacyUrl { get; init; }
    public string? FeedbackUrl { get; init; }
    public string? BannerUnit { get; init; }
    public string? InterstitialUnit { get; init; }
    public string? RewardedUnit { get; init; }
    public string? MediumRectangleUnit { get; init; }
    public string? AppOpenUnit { get; init; }

    /// <summary>The remote locations that are set.</summary>
    public IEnumerable<string> RemoteLocations =>
        new[] { IndexUrl, DateUrl, CrossPromotionUrl }.Where(u => !string.IsNullOrWhiteSpace(u))!;
}
