/*
 * Carries the player from one scene to the next behind a progress bar. ChangeScene finds or
 * creates a loader, stores the wanted name in the static SceneToBeLoaded and activates the
 * loader's node; Start then runs Sequence, which does the waiting and loading. The name is read
 * only when Sequence reaches LoadAsync, after the privacy wait. The bar, the percentage and the
 * wait for a full bar share one fill value, changed only through SetFill.
 */
using System.Globalization;
using Brothwell.Game.Services;
using Brothwell.Platform;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Core;

/// <summary>
/// Every scene change goes through here: the privacy panel until accepted, the bar filling for a fixed time, the
/// next scene loaded behind it and activated once it is nearly loaded and the level data are ready.
/// </summary>
[ResetOnLaunch]
public sealed class LoadingScript : Component
{
    public const string PrivacyKey = "PrivacyDisplayer";

    /// <summary>The scene to load next; it keeps the last name set.</summary>
    public static string SceneToBeLoaded = SceneNames.Title;

    internal static void ResetStatics() => SceneToBeLoaded = SceneNames.Title;

    public bool allowLoadingScene;
    public Image? loadingBar;
    public Text? percent;
    public Node? privacyPolicy;
    public float slidefillPerSec = 0.2f;
    public bool showMrec;
    public bool called;
    private SceneLoad? ao;

    protected override void OnEnable()
    {
        called = false;
        SetFill(0f);
        // In scene 0 a loader with allowLoadingScene set goes to the title, whatever name was
        // stored before it was enabled.
        if (allowLoadingScene && SceneManager.ActiveSceneIndex == 0)
        {
            SceneToBeLoaded = SceneNames.Title;
        }
    }

    protected override void Start() => StartRoutine(Sequence(), "loading");

    /// <summary>Bound to the privacy panel's accept button.</summary>
    public void SetPrivacyPolicy()
    {
        Prefs.SetString(PrivacyKey, "true");
        Prefs.Save();
        privacyPolicy?.SetActive(false);
    }

    private IEnumerable<Wait?> Sequence()
    {
        yield return Wait.Seconds(1f);
        yield return Wait.EndOfFrame;
        // Kept in a local so that the later hide calls match what was shown here, even if the
        // preference changes during the load.
        var mrecs = !showMrec && Prefs.GetInt(SharedPreferences.CanShowNativeAds) == 1;
        if (mrecs)
        {
            AdsHandler.Instance?.ShowMrec();
            AdsHandler.Instance?.ShowMrec2();
        }
        privacyPolicy?.SetActive(!Prefs.IsSet(PrivacyKey));
        // There is no time limit: the wait ends when SetPrivacyPolicy writes the key, or at once
        // if it was accepted on an earlier run.
        yield return Wait.Until(() => Prefs.IsSet(PrivacyKey));

        called = false;
        SetFill(0f);
        ao = SceneManager.LoadAsync(SceneToBeLoaded);
        if (ao is not null)
        {
            // Holds the loaded scene back; otherwise it could take over before the bar is full.
            ao.AllowSceneActivation = false;
        }
        while (Fill < 1f)
        {
            yield return Wait.EndOfFrame;
            // Scaled by frame time, so the duration does not depend on the frame rate: at 0.2 per
            // second the bar takes about 5 s. The rate must be above zero or the loop does not
            // end.
            SetFill(Fill + slidefillPerSec * Time.DeltaTime);
        }
        // No load could be started, so the scene at index 1 is loaded directly, without waiting
        // for the level data.
        if (ao is null)
        {
            HideMrecs(mrecs);
            SceneManager.Load(SceneManager.NameOf(1));
            yield break;
        }
        yield return Wait.Until(() => ao.Progress >= 0.9f);
        // The bar already stands at 100% here, and the screen stays up until the level data are
        // marked as set.
        yield return Wait.Until(() => PlistDataBinary.isDataSet);
        if (!called)
        {
            HideMrecs(mrecs);
            ao.AllowSceneActivation = true;
            called = true;
        }
    }

    private void HideMrecs(bool shown)
    {
        if (shown)
        {
            AdsHandler.Instance?.HideMrec();
            AdsHandler.Instance?.HideMrec2();
        }
    }

    private float fill;

    private float Fill => fill;

    private void SetFill(float value)
    {
        // The clamp makes the last step land on exactly 1, which ends the loop in Sequence and
        // keeps the text from passing 100%.
        fill = Math.Clamp(value, 0f, 1f);
        if (loadingBar is not null)
        {
            loadingBar.FillAmount = fill;
        }
        if (percent is not null)
        {
            // A fill of 0.256 shows as 26%. Exact halves go to the even number, so 0.125 gives
            // 12.5 and shows as 12%.
            percent.Content = Math.Round(fill * 100f, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture) + "%";
        }
    }

    /// <summary>Starts a scene change from any screen: through its loading object, made when it has none.</summary>
    public static void ChangeScene(string sceneName)
    {
        var loader = World.FindFirst<LoadingScript>();
        if (loader is null)
        {
            var canvas = World.Find("Canvas");
            var node = Templates.Instantiate(LoadingTemplate, canvas);
            loader = node?.GetComponent<LoadingScript>();
            node?.SetAsLastSibling();
        }
        // Stored before the node is activated, so that the loader's routine finds the new name. It
        // stays stored even when no loader could be made.
        SceneToBeLoaded = sceneName;
        if (loader is null)
        {
            return;
        }
        loader.allowLoadingScene = true;
        loader.Node.SetActive(true);
    }

    public const string LoadingTemplate = "Loading";
}
