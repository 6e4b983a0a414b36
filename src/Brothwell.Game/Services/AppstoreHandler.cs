using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Services;

/// <summary>Rating and the store page: both go to the game's pages through the system's opener.</summary>
public sealed class AppstoreHandler : Component
{
    /// <summary>Bound to the rate button. On the desktop the review is the feedback page, else the store page.</summary>
    public void NativeRate()
    {
        var feedback = GameApp.Options.Settings.FeedbackUrl;
        Links.OpenOrNotice(string.IsNullOrWhiteSpace(feedback) ? Prefs.GetString(SharedPreferences.packageURL) : feedback, "review page");
    }

    /// <summary>Bound to the store button.</summary>
    public void OpenAppInStore() => Links.OpenOrNotice(PluginsIdSetter.Instance?.packageURL, "store page");
}
