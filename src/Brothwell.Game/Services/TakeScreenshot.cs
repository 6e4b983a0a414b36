using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Services;

namespace Brothwell.Game.Services;

/// <summary>Saves the screen as a picture to share, with a flash, then tells the player where it was saved.</summary>
public sealed class TakeScreenshot : Component
{
    public const string FileName = "ShareImg.png";
    public const string ShareTitle = "Ladlemoor";
    public const string FlashTemplate = "ScreenFlash";
    public const float FlashSeconds = 0.2f;
    public const float ShareDelaySeconds = 1f;

    /// <summary>The flash laid over the screen just after the capture.</summary>
    public string blink = FlashTemplate;

    /// <summary>Seconds of real time before the capture; the caller sets it.</summary>
    public float waittime;

    public static string SharedPicture => Path.Combine(Device.DataFolder, FileName);

    /// <summary>Bound to a share button.</summary>
    public void TakeAShot(float wTime)
    {
        waittime = wTime;
        StartRoutine(CaptureIt(), "share screenshot");
    }

    public IEnumerable<Wait?> CaptureIt()
    {
        yield return Wait.RealSeconds(waittime);
        var saved = ScreenCapture.Capture(SharedPicture);
        yield return Wait.EndOfFrame;
        if (Templates.Instantiate(blink, Node) is { } flash)
        {
            StartRoutine(Fade(flash), "flash");
        }
        yield return Wait.RealSeconds(ShareDelaySeconds);
        Log.Info($"share {ShareTitle}: {SharedPicture}");
        Links.Notice(saved ? $"Your picture is saved at {SharedPicture}" : "The picture could not be saved.");
    }

    private static IEnumerable<Wait?> Fade(Node flash)
    {
        yield return Wait.RealSeconds(FlashSeconds);
        flash.Destroy();
    }
}
