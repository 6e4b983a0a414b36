using Brothwell.Game.Core;
using Brothwell.Game.Services;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Meta;

/// <summary>
/// Tells the player, once the game is put away short of lives, when the store will be full again: twenty minutes
/// for each life missing.
/// </summary>
public sealed class LifeNotification : Component, IPauseListener
{
    public const int NotificationId = 2003;

    public string gameTitle = "";
    public string text = "";

    protected override void Start()
    {
        gameTitle = Prefs.GetString(SharedPreferences.GameTitle);
        text = "😊 We all know how important a LIFE is.. You’ve got a life." + Environment.NewLine
            + "💖 Let’s not waste it. Play and serve your hungry customers 🌮.";
    }

    public void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            return;
        }
        MyLocalNotifications.instance?.SetNotif();
        // A reminder from an earlier pause is stale whether or not the lives are full now.
        OutsideServices.Notifications.Cancel(NotificationId);
        if (InitScript.Instance is not { } store || store.GetLife() >= store.CapOfLife)
        {
            return;
        }
        var missing = store.CapOfLife - store.GetLife();
        var fireAt = Device.Clock.GetUtcNow() + TimeSpan.FromSeconds(missing * LifesAddCounter.SecondsPerLife);
        OutsideServices.Notifications.Send(new LocalNotification(NotificationId, MyLocalNotifications.Channel, gameTitle, text, fireAt));
    }

    public void OnApplicationQuit() => InitScript.Instance?.GetLife();
}
