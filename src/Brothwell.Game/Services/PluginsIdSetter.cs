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

    public static PluginsIdSetter? instance;

    internal static void ResetStatics() => instance = null;

    protected override void Awake()
    {
        if (!PersistentService.Claim(ref instance, this))
        {
            return;
        }
        Prefs.SetString(SharedPreferences.GameTitle, Title);
        // An unset link is stored empty; whoever opens it shows a short notice instead.
        Prefs.SetString(SharedPreferences.packageURL, GameApp.Options.Settings.StoreUrl?.Trim() ?? "");
        Device.KeepScreenOn = true;
    }
}
