/*
 * Handles taps and drags on one restaurant of the map. Pointer events go to the surrounding
 * ScrollView as well, while travelled adds up the movement since the press. On release,
 * OnPointerUp compares that sum with DragThreshold and either stops there or starts
 * SelectCurrentRes. That routine waits out the release animation, then opens the info popup for a
 * closed restaurant or passes an open one to ResSceneControler, subject to the tutorial.
 */
using System.Globalization;
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Input;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>
/// One restaurant on the map. A tap chooses it when it is open and shows the keys popup when it is closed; a press
/// that turns into a drag scrolls the town instead.
/// </summary>
public sealed class SelectWorldControl : Component, IPointerHandler, IDragHandler
{
    /// <summary>Pointer travel, in canvas units, past which a press counts as a drag of the town.</summary>
    public const float DragThreshold = 12f;

    public bool isThisUnlocked;
    public Image? thisResImg;
    public int restaurantNumber;
    public Animator? myanim;
    public Node? infoPopup;
    public string gameFinishPopup = "";
    public Node? indicatorIcon;
    public Node? newResIcon;
    public Node? canvasObj;

    private ScrollView? world;
    private float travelled;

    protected override void Awake()
    {
        // The node's name must be the restaurant's number, such as "3"; anything that is not an
        // integer throws here. The indicator and the new-restaurant icon are likewise found by
        // child order.
        restaurantNumber = int.Parse(Node.Name, NumberStyles.Integer, CultureInfo.InvariantCulture);
        indicatorIcon = Node.Child(0);
        newResIcon = Node.Child(1);
        thisResImg = GetComponent<Image>();
        myanim = GetComponent<Animator>();
        world = Node.Parent?.GetComponentInParent<ScrollView>();
    }

    protected override void Start()
    {
        if (ResSceneControler.Instance is { } map)
        {
            infoPopup = map.madelInfoPopup;
            gameFinishPopup = map.congratsPopup;
            canvasObj = map.canvas;
        }
        if (indicatorIcon?.GetComponent<Button>() is { } indicator)
        {
            indicator.RemoveAllListeners();
            indicator.AddListener(OpenInfoPopup);
        }
    }

    public void UnlockIt(string activeSprite)
    {
        if (thisResImg is not null)
        {
            thisResImg.Picture = activeSprite;
        }
        isThisUnlocked = true;
    }

    public void EnableNewResIndicator() => newResIcon?.SetActive(true);

    public void OnPointerDown(PointerInfo pointer)
    {
        travelled = 0f;
        world?.OnPointerDown(pointer);
        myanim?.Play("worldBtnPressed");
    }

    public void OnDrag(PointerInfo pointer, Vector2 canvasDelta)
    {
        // Adds up path length, not distance from the start: 7 units right and 7 back make 14,
        // which passes the threshold of 12 although the pointer ends where it began.
        travelled += canvasDelta.Length();
        world?.OnDrag(pointer, canvasDelta);
    }

    public void OnPointerUp(PointerInfo pointer, bool over)
    {
        // The scroll view saw the press and the moves, so it must get the release too, before the
        // early return for a drag.
        world?.OnPointerUp(pointer, over);
        if (travelled > DragThreshold)
        {
            myanim?.Play("Normal");
            return;
        }
        myanim?.Play("worldBtnRelease");
        StartRoutine(SelectCurrentRes(), "select");
    }

    private IEnumerable<Wait?> SelectCurrentRes()
    {
        // Lets the release animation play out; without an animator the wait is zero.
        yield return Wait.Seconds(myanim?.CurrentStateLength ?? 0f);
        if (!isThisUnlocked)
        {
            // A closed restaurant opens its popup only while no restaurant has been selected.
            if (!ResSceneControler.isResSelected)
            {
                OpenInfoPopup();
            }
            yield break;
        }
        ButtonSound.Click(Node);
        if (TutorialLevelScreen.isTutorialActive)
        {
            var guide = TutorialLevelScreen.Instance;
            // During the tutorial a tap counts just at steps 1 and 23, and not before the guide
            // has finished typing.
            if (guide is null || TutorialLevelScreen.tutorialID is not (1 or 23) || !guide.FinishedTyping)
            {
                yield break;
            }
            var done = SharedPreferences.TutLevelScreen[TutorialLevelScreen.tutorialID];
            if (!Prefs.IsSet(done))
            {
                // Step 1 records itself as done here; step 23 moves the guide on without setting
                // its flag at this point. If the flag is already set, the guide is left alone and
                // selection goes ahead.
                if (TutorialLevelScreen.tutorialID == 1)
                {
                    Prefs.SetFlag(done, true);
                }
                guide.onChalkButton();
            }
        }
        ResSceneControler.Instance?.SelectRestaurant(restaurantNumber);
    }

    /// <summary>The keys popup for this restaurant, or the congratulations once the whole game is won.</summary>
    public void OpenInfoPopup()
    {
        ButtonSound.Click(Node);
        if (TutorialLevelScreen.isTutorialActive)
        {
            return;
        }
        // Set before a popup is shown, so that whatever reads resID on being enabled finds this
        // restaurant.
        ResSceneControler.resID = restaurantNumber;
        if (!Prefs.IsSet(SharedPreferences.HasGameEnded))
        {
            infoPopup?.SetActive(true);
        }
        else
        {
            ResSceneControler.ShowPopup(gameFinishPopup, canvasObj);
        }
    }
}
