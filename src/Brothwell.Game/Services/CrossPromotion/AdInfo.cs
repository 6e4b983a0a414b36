namespace Brothwell.Game.Services;

/// <summary>One advert of another game: its version, its layout, the store page and the picture.</summary>
public sealed record CustomAdInfo
{
    public float adVersion { get; init; }
    public bool isFramed { get; init; } = true;
    public string adStoreLink { get; init; } = "";
    public string adSsLink { get; init; } = "";
}

/// <summary>The advert list: whether adverts are allowed, and the adverts by their number in the document.</summary>
public sealed class AdInfo
{
    public bool allowCustomAds { get; set; }
    public Dictionary<int, CustomAdInfo> allAdsDic { get; set; } = [];
}
