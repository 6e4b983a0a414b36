/*
 * Carries out the two answers to the quit question: OK spends a life and loads the map, while the
 * cross closes this popup and brings the pause popup back.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform;
using Brothwell.Platform.Audio;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Meta;

/// <summary>The question before quitting a level: leaving costs a life.</summary>
public sealed class LooseLife : Component
{
    public const string MapScene = "LevelsLayer";
    public const string CloseState = "loosLifePopupClose";
    public const float CloseSeconds = 0.567f;

    public void OKButtonPressed()
    {
        // Time scale and listener volume are global, so whatever the level left in them would
        // carry over into the map.
        Time.TimeScale = 1f;
        AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, Node, false);
        InitScript.SpendLife(1);
        SceneManager.Load(MapScene);
        Prefs.SetString(SharedPreferences.SceneToBeLoaded, MapScene);
        if (PauseManager.Instance is { } pause)
        {
            pause.isPaused = false;
        }
        Sounds.ListenerVolume = 1f;
    }

    public void CrossPressed() =>
        PopupClose.Run(this, CloseState, CloseSeconds, realTime: true, PopupEnd.Hide,
            () => PauseManager.Instance?.pausePopUp?.SetActive(true));
}
