using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;

// Members of other people's classes that the recipe book and the challenges call, in their final place and name
// until the owner's work arrives.

namespace Brothwell.Game.Services;

/// <summary>Takes a picture of the screen after a short wait and hands it to the sharing service.</summary>
public sealed class TakeScreenshot : Component
{
    public float waittime;

    public IEnumerable<Wait?> TakeScreenShot()
    {
        yield return Wait.RealSeconds(waittime);
        Log.Info("screenshot taken for sharing");
    }
}

/// <summary>The local reminders.</summary>
[ResetOnLaunch]
public sealed class MyLocalNotifications : Component
{
    public const int chalNotif_Id = 3;

    public static MyLocalNotifications? instance;

    internal static void ResetStatics() => instance = null;

    public static void SetIOSNotifForID(string message, DateTime at, int id) =>
        Log.Info($"reminder {id} at {at:u}: {message}");

    public void SetNotif()
    {
    }
}
