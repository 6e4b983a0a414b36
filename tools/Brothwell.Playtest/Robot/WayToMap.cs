using Brothwell.Game.Content.Scenes;
using Brothwell.Game.Content.Tutorial;
using Brothwell.Platform.Scenes;

namespace Brothwell.Playtest.Robot;

/// <summary>
/// How a player finds the map from wherever the game stands: take the button that leads out, close the offer in
/// the way, or pause the level and quit it. Nothing but taps.
/// </summary>
public static class WayToMap
{
    // The buttons that lead towards the map, the surest first.
    private static readonly string[] WayOut = ["Map", "Quit", "No Thanks", "Later", "OK", "Close", "Continue", "Play", TutorialContent.TapHint];

    /// <summary>True once the map is the live scene; false if it stayed out of reach for the given game seconds.</summary>
    public static bool Find(HeadlessRunner runner, float seconds = 180f)
    {
        var sight = new Sight();
        var hands = new Hands(runner);
        for (var waited = 0f; waited < seconds; waited += 0.5f)
        {
            if (SceneManager.ActiveSceneName == SceneNames.Map)
            {
                return true;
            }
            sight.Look();
            // A button that leads out comes before a popup's close, which often only leads back into the level.
            if (WayOut.Select(text => sight.Items.FirstOrDefault(i => i.Text == text)).FirstOrDefault(i => i.Text is not null) is { Text: not null } button)
            {
                hands.Tap(button.Center);
            }
            else if (sight.Pictures("ui/button-round-red-close").FirstOrDefault() is { Picture.Length: > 0 } close)
            {
                hands.Tap(close.Center);
            }
            else if (sight.Pictures("ui/pause-button").FirstOrDefault() is { Picture.Length: > 0 } pause)
            {
                hands.Tap(pause.Center);
            }
            hands.Wait(0.5f);
        }
        return false;
    }
}
