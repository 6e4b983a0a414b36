namespace Brothwell.Game.Core;

/// <summary>The one catalogue of saved key names.</summary>
public static partial class SharedPreferences
{
    public const string CanShowNativeAds = "CanShowNativeAds";
    public const string SoundLevel = "SoundLevel";
    public const string MusicLevel = "MusicLevel";
}
