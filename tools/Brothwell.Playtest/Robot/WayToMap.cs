using Brothwell.Game.Content.Tutorial;
using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;

namespace Brothwell.Playtest.Robot;

/// <summary>
/// How a player finds the map from wherever the game stands: take the button that leads out, close the offer in
/// the way, or pause the level and quit it. Nothing but taps.
/// </summary>
public static class WayToMap
{
    // The buttons that lead towards the map.
    private static readonly string[] WayOut = ["Map", "Quit", "Claim", "No Thanks", "Later", "OK", "Close", "Continue", "Play", TutorialContent.TapHint];

    /// <summary>True once the map is the live scene; false if it stayed out of reach for the given game seconds.</summary>
    public static bool Find(HeadlessRunner runner, float seconds = 180f)
    {
        var sight = new Sight();
        var hands = new Hands(runner);
        string? lastScreen = null;
        for (var waited = 0f; waited < seconds; waited += 0.5f)
        {
            if (SceneManager.ActiveSceneName == SceneNames.Map)
            {
                return true;
            }
            sight.Look();
            // The topmost button that leads out (a popup over a popup takes the taps), before a popup's close,
            // which may only lead back into the level; but a close when the last tap changed nothing.
            var button = sight.Items.LastOrDefault(i => i.Text is { } text && WayOut.Contains(text));
            var close = sight.Pictures("ui/button-round-red-close").LastOrDefault();
            var screen = string.Join("|", sight.Items.Select(i => i.Text ?? i.Picture));
            var unchanged = screen == lastScreen;
            lastScreen = screen;
            // A box to tick stands before its OK (the privacy panel); a ticked one still shows its empty box under
            // the tick, and a second tap would clear it.
            var ticks = sight.Pictures("ui/checkbox-ticked").ToList();
            // A note over the panel comes first.
            if (sight.Pictures("ui/checkbox-empty").LastOrDefault(box => !ticks.Any(t => box.Contains(t.Center))) is { Picture.Length: > 0 } tick
                && sight.IsReachable(tick))
            {
                hands.Tap(tick.Center);
            }
            else if (close.Picture is { Length: > 0 } && (unchanged || button.Text is null))
            {
                hands.Tap(close.Center);
            }
            else if (button.Text is not null)
            {
                hands.Tap(button.Center);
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
