using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Services;

/// <summary>Writes the game's title and store link for the notifications and the rating prompt, and keeps the screen awake.</summary>
[ResetOnLaunch]
public sealed class PluginsIdSetter : Component
{
    public const string Title = "Brothwell";
    public const string PrivacyPage = "privacy/index.html";

    public static PluginsIdSetter? instance;

    public static PluginsIdSetter? Instance => instance;

    internal static void ResetStatics() => instance = null;

    /// <summary>The game's page in the store; empty when the settings name none.</summary>
    public string packageURL = "";

    /// <summary>The privacy page: the settings' one, else the page that comes with the game.</summary>
    public string privacyLink = "";

    protected override void Awake()
    {
        if (!PersistentService.Claim(ref instance, this))
        {
            return;
        }
        var settings = GameApp.Options.Settings;
        // An unset link is stored empty; whoever opens it shows a short notice instead.
        packageURL = settings.StoreUrl?.Trim() ?? "";
        privacyLink = string.IsNullOrWhiteSpace(settings.PrivacyUrl)
            ? new Uri(Assets.PathOf(PrivacyPage)).AbsoluteUri
            : settings.PrivacyUrl.Trim();
        Prefs.SetString(SharedPreferences.GameTitle, Title);
        Prefs.SetString(SharedPreferences.packageURL, packageURL);
        Device.KeepScreenOn = true;
    }
}
