/*
 * Draws the lives panel from life state held elsewhere. The hearts are painted when the panel is
 * enabled or starts, while the countdown text is copied every frame from InitScript.timeForReps,
 * which LifesAddCounter writes. The button handlers open an info popup or close the panel.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>The lives panel: five hearts, the countdown to the next life, and what lives are for.</summary>
public sealed class LifeTimeShop : Component
{
    public const string Template = "LifeStorePopup";
    public const string CloseState = "LifeStorePopupClose";
    public const float CloseSeconds = 1f;

    public string HeartOn = "";
    public string HeartOff = "";
    public Image[] Heart = [];
    public Text? lifeTimeTxt;

    protected override void OnEnable() => ShowHearts();

    protected override void Start() => ShowHearts();

    protected override void Update()
    {
        if (lifeTimeTxt is not null)
        {
            lifeTimeTxt.Content = InitScript.timeForReps;
        }
    }

    private void ShowHearts()
    {
        var lit = Prefs.IsSet(SharedPreferences.isUnlimitedLifeActive) ? Heart.Length : InitScript.Instance?.GetLife() ?? InitScript.lifes;
        // A count outside 0 to Heart.Length leaves the pictures as they are. With five hearts and
        // three lives, indexes 0 to 2 are lit and 3 and 4 are not.
        if (lit < 0 || lit > Heart.Length)
        {
            return;
        }
        for (var i = 0; i < Heart.Length; i++)
        {
            Heart[i].Picture = i < lit ? HeartOn : HeartOff;
        }
    }

    public void OnInfoButtons(int id)
    {
        Prefs.SetInt(SharedPreferences.InfoPopupID, id);
        Templates.Instantiate(InfoPopup.Template, Node.Parent);
    }

    public void OnPopupButtons(string button) => PopupClose.Run(this, CloseState, CloseSeconds, realTime: false, PopupEnd.Destroy, click: false);
}
