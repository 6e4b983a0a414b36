using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tutorial;

/// <summary>
/// A lesson's canvas lies over the level's popups: while one is up (the pause, the lose-a-life question, a rescue
/// offer, the level's end) the whole lesson, board, hand and spotlight, steps aside so that none of the popup's
/// buttons is out of reach and no board waits for a tap under it. It comes back as it was once the popup has gone.
/// </summary>
public sealed class GiveWayToPopups : Component
{
    /// <summary>The message on the board is one to read over the popup, and stays.</summary>
    public Func<bool>? ReadOverPopup;

    private Canvas? layer;

    protected override void Awake() => layer = GetComponent<Canvas>();

    // After every Update, so a popup opened this frame never shows under the lesson.
    protected override void LateUpdate()
    {
        if (layer is not null)
        {
            layer.Enabled = !PopupSpringIn.AnyShown || ReadOverPopup?.Invoke() == true;
        }
    }
}
