using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Level;

/// <summary>What the won and lost popups share: the opening animation, the details popup and the way to the map.</summary>
public abstract class LevelEndPopup : Component
{
    public const string DetailsTemplate = "LevelDescpPopup";
    public const string MapScene = "LevelsLayer";

    public Animator? animator;

    /// <summary>The level-details popup, made on first need.</summary>
    protected abstract Node? Details { get; set; }

    /// <summary>Buttons wait for the opening animation's end.</summary>
    protected static bool Opened => AnimationEndingEvent.isanimationFinished;

    protected override void Awake() => animator = Node.GetComponentInChildren<Animator>(includeHidden: true) ?? GetComponent<Animator>();

    protected void PlayOpening()
    {
        if (animator is not null)
        {
            animator.Enabled = true;
            animator.Play(PopupSpringIn.OpenState);
        }
    }

    protected static void Click(Node on) => AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, on, false);

    /// <summary>Shows the level details for the selected level, made once under this popup's parent.</summary>
    protected void ShowDetails()
    {
        if (Details is null || Details.IsDestroyed)
        {
            Details = Templates.Instantiate(DetailsTemplate, Node.Parent);
        }
        ResSceneControler.selectedResScene = ResSceneControler.resSceneNames[ResSceneControler.resID];
        if (DataAutoGeneration.instance is { } generator)
        {
            generator.resNumber = ResSceneControler.resID;
        }
        Details?.SetActive(true);
    }

    public void ReturnToLevelScreen() => LoadingScript.ChangeScene(MapScene);
}
