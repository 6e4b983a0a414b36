/*
 * Assembles the map's guided messages on a canvas of their own. Build takes the shared overlay
 * from TutorialContent, routes taps on its board and chef to a new TutorialLevelScreen, slips two
 * dim layers beneath the rest, and copies the caller's marks into the component's fields. The
 * board, the pointer layer and the dims are all left hidden. Unlike the kitchen lessons, Build
 * does not call GiveWay, so no popup watcher is attached to this canvas here.
 */
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Tutorial;

/// <summary>
/// The map's guided messages: the lessons' chalkboard with a chef who takes taps of his own, the hand, and two dim
/// layers that darken the map and let every tap through.
/// </summary>
public static class LevelScreenGuide
{
    public const string CanvasName = "LevelScreenGuide";

    /// <summary>What the messages speak of on the map, the level details and the upgrade screen; absent ones stay null.</summary>
    public sealed record Marks(Node FirstRestaurant, ScrollView World, Node MedalBar, Node LifeBar, Node?[] Menus, SelectLevelPopup Details,
        Node Reward, Node Timer, Node? UpgradeScreen = null, Node? InfoArea = null, Node? AchievementsButton = null, Node? ChallengeButton = null);

    public static TutorialLevelScreen Build(Scene scene, Marks marks)
    {
        // Created before the overlay, which needs its onChalkButton as the board's tap handler.
        var guide = new TutorialLevelScreen();
        var overlay = TutorialContent.Overlay.Build(scene, guide.onChalkButton, CanvasName);
        var dims = new Node[2];
        for (var i = 0; i < dims.Length; i++)
        {
            var dim = Ui.Dim(overlay.Canvas, "Dim" + (i + 1), 0.25f);
            dim.RaycastTarget = false;
            // Indices 0 and 1 put the dims ahead of the spotlight, board and pointer layer already
            // on the canvas, so they darken the map and not the message.
            dim.Node.SetSiblingIndex(i);
            dim.Node.SetActive(false);
            dims[i] = dim.Node;
        }
        // The overlay builds the chef hidden. Switching him on here still shows nothing until the
        // board, his parent, is activated.
        var chef = overlay.Board.Chef!;
        chef.Node.SetActive(true);
        chef.RaycastTarget = true;
        chef.Node.AddComponent<Button>().AddListener(guide.onTutorialImageButton);

        guide.board = overlay.Board;
        guide.pointer = overlay.Pointer;
        guide.TutMsgBox = overlay.Board.Node;
        guide.tutIndicationLayer = overlay.Layer;
        guide.tutMsgText = overlay.Board.Text;
        guide.continueTxtObj = overlay.Board.TapHint;
        overlay.Board.Tap!.RaycastTarget = true;
        guide.chefImg = chef;
        guide.chiefHappy = "title/chef";
        guide.chiefSad = "title/chef-sad";
        (guide.resTutBlackLayer, guide.resTutBlackLayer2) = (dims[0], dims[1]);

        guide.firstResObj = marks.FirstRestaurant;
        guide.worldscrollBar = marks.World;
        guide.medalBarObj = marks.MedalBar;
        guide.lifeBarObj = marks.LifeBar;
        guide.ObjectsToDisable1 = marks.Menus;
        guide.mLevelPopup = marks.Details;
        guide.LevelSelectionPopup = marks.Details.Node;
        guide.targetObj = marks.Details.Target01;
        guide.upgradeBtnObj = marks.Details.UpgradeBtn?.Node;
        guide.rewardObj = marks.Reward;
        guide.timerObj = marks.Timer;
        guide.KitchenUpgradeScreen = marks.UpgradeScreen;
        guide.kitchenInfoArea = marks.InfoArea;
        guide.achivementBtnObj = marks.AchievementsButton;
        guide.challengeBtn = marks.ChallengeButton;
        // Joins the canvas only once its fields are filled, so it never runs there with its
        // targets unset.
        overlay.Canvas.AddComponent(guide);
        return guide;
    }
}
