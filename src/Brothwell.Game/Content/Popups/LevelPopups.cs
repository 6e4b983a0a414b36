/*
 * Builds a level's five popups on its canvas and leaves them hidden until something activates them
 * by node name. The pause and quit popups hook their buttons to PauseManager and LooseLife. The
 * three rescues follow a common path: an offer object is made, a frame is built around it, and
 * Rescue adds the accept button and cross, wires the offer and attaches it to the popup. Offers
 * exist before their buttons because the button actions are bound to that one instance.
 */
using System.Numerics;
using Brothwell.Game.Content.Hud;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Popups;

/// <summary>The popups a level keeps hidden under its canvas and shows by name: pause, quit, and the three rescues.</summary>
public static class LevelPopups
{
    public const string AddTimeName = "AddTime-Popup";
    public const string OutOfCustomersName = "OutOfCustomers";
    public const string SaveMessageName = "SaveMessage";
    /// <summary>
    /// Pause, quit and the two popups framed by Offer share this size; the save message passes its
    /// own 660 by 460.
    /// </summary>
    private static readonly Vector2 Size = new(620, 420);

    /// <summary>
    /// The builders return their popups still active, and the switch-off happens here. A popup
    /// added to this list without SetActive(false) would be showing as soon as the level's canvas
    /// is built.
    /// </summary>
    public static void Build(Node canvas)
    {
        Pause(canvas).SetActive(false);
        Quit(canvas).SetActive(false);
        MoreTime(canvas).SetActive(false);
        MoreCustomers(canvas).SetActive(false);
        SaveMe(canvas).SetActive(false);
    }

    private static Node Pause(Node canvas)
    {
        var popup = Ui.Popup(canvas, PauseManager.PopupName, "Paused", Size, PauseManager.CloseState, PauseManager.CloseSeconds);
        popup.AddComponent<PausePopup>();
        var panel = Ui.PanelOf(popup);
        Ui.Label(panel, "Text", "The kitchen waits for you. Take a breath!", new Vector2(0, 70), new Vector2(500, 90), TextStyles.Body(30f));
        TargetPanel.Build(panel, new Vector2(0, -40));
        // PauseManager.Instance is read when the button is pressed, not while the popup is built,
        // so the popup can be built before the manager exists. With no instance the press does
        // nothing. Resume and the cross take the same route.
        Ui.Button(panel, "Resume", ButtonLook.Green, "Resume", new Vector2(-125, 70), () => PauseManager.Instance?.CrossPressed(), anchor: Ui.Bottom);
        Ui.Button(panel, "Quit", ButtonLook.Red, "Quit", new Vector2(125, 70), () => PauseManager.Instance?.QuitPressed(), anchor: Ui.Bottom);
        CloseCross(panel, () => PauseManager.Instance?.CrossPressed());
        return popup;
    }

    private static Node Quit(Node canvas)
    {
        var popup = Ui.Popup(canvas, PauseManager.LooseLifeName, "Quit Level?", Size, LooseLife.CloseState, LooseLife.CloseSeconds);
        // The component is added before the buttons because OKButtonPressed and CrossPressed are
        // bound to this instance.
        var life = popup.AddComponent<LooseLife>();
        var panel = Ui.PanelOf(popup);
        Ui.Picture(panel, "Heart", "ui/icon-heart", new Vector2(0, 60), new Vector2(84, 84));
        Ui.Label(panel, "Text", "If you leave now you will lose a life.", new Vector2(0, -40), new Vector2(500, 90), TextStyles.Body(30f));
        Ui.Button(panel, "Ok", ButtonLook.Red, "Quit", new Vector2(0, 70), life.OKButtonPressed, anchor: Ui.Bottom);
        CloseCross(panel, life.CrossPressed);
        return popup;
    }

    private static Node MoreTime(Node canvas)
    {
        var offer = new MoreTimePopup();
        var popup = Offer(canvas, AddTimeName, "More Time?", MoreTimePopup.CloseState, MoreTimePopup.CloseSeconds,
            "ui/icon-clock", "Time is nearly up! Get 30 more seconds to reach your target.");
        // One handler serves both buttons and tells them apart by the string it is given. The node
        // names repeat those strings as separate literals, so renaming a node does not change what
        // the handler receives.
        return Rescue(popup, offer, "AddTimeBtn", () => offer.OnAddTimePopupButtons("AddTimeBtn"), () => offer.OnAddTimePopupButtons("CloseBtn"), "CloseBtn");
    }

    private static Node MoreCustomers(Node canvas)
    {
        // The 3 customers named in the text below are fixed wording, not a value read from the
        // offer, so a change of amount needs the sentence edited too.
        var offer = new OutOfCustomers();
        var popup = Offer(canvas, OutOfCustomersName, "Out of Customers", OutOfCustomers.CloseState, OutOfCustomers.CloseSeconds,
            "ui/icon-customer", "Everyone has gone home! Call in 3 more customers to reach your target.");
        return Rescue(popup, offer, "GetCustomers", offer.onOkBtn, offer.onCloseBtn);
    }

    private static Node SaveMe(Node canvas)
    {
        var popup = Ui.Popup(canvas, SaveMessageName, SaveMeMessagePopup.titleMessage[0], new Vector2(660, 460), "SaveMessageClose", 0.5f);
        var panel = Ui.PanelOf(popup);
        // The texts start on entry 0 of the message arrays. The title label is the one Ui.Popup
        // made, found by its path; if no node has that path, titleTxt stays null and nothing
        // throws here.
        var offer = new SaveMeMessagePopup
        {
            icons = [TargetIcons.NoLostCustomer, TargetIcons.NoTrash, TargetIcons.NoBurn],
            iconObj = Ui.Picture(panel, "Icon", "ui/icon-customer", new Vector2(0, 95), new Vector2(76, 76)),
            titleTxt = panel.Find("Ribbon/Title")?.GetComponent<Text>(),
            discriptionTxt = Ui.Label(panel, "Description", SaveMeMessagePopup.discriptionMessage[0], new Vector2(0, 10), new Vector2(560, 80), TextStyles.Body(28f)),
            bottomNoteTxt = Ui.Label(panel, "Note", SaveMeMessagePopup.noteMessage[0], new Vector2(0, -60), new Vector2(540, 60), TextStyles.Dark(22f)),
        };
        return Rescue(popup, offer, "PlayOn", offer.ContinueWithGems, offer.HideGameFinishMsg);
    }

    /// <summary>A rescue offer's frame: its picture above a line on what it gives.</summary>
    private static Node Offer(Node canvas, string name, string title, string closeState, float closeSeconds, string icon, string text)
    {
        var popup = Ui.Popup(canvas, name, title, Size, closeState, closeSeconds);
        var panel = Ui.PanelOf(popup);
        Ui.Picture(panel, "Icon", icon, new Vector2(0, 60), new Vector2(90, 90));
        Ui.Label(panel, "Text", text, new Vector2(0, -40), new Vector2(520, 90), TextStyles.Body(28f));
        return popup;
    }

    /// <summary>
    /// Gives a rescue its gold accept button (the caption, the free-charges badge and the gem price) and its
    /// cross, then puts the offer on its popup once it is wired.
    /// </summary>
    private static Node Rescue(Node popup, RescuePopup offer, string accept, Action onAccept, Action onClose, string close = "Close")
    {
        var panel = Ui.PanelOf(popup);
        // "Free!", the badge's "1" and the price's "0" are only starting texts; the labels go to
        // the offer through Wire below.
        var button = Ui.Button(panel, accept, ButtonLook.Gold, "Free!", new Vector2(0, 62), onAccept, new Vector2(250, 84), Ui.Bottom);
        // The caption is found by the child name "Label", so the name given by Ui.Button matters:
        // without such a child this line throws a null reference.
        var caption = button.Node.Find("Label")!.GetComponent<Text>()!;
        var count = Ui.Badge(button.Node, "Charges", "1", new Vector2(-4, -4), Ui.TopRight, 40f);
        var price = Ui.Price(panel, "Price", "ui/icon-gem", "0", new Vector2(190, 62), Ui.Bottom);
        CloseCross(panel, onClose, close);
        offer.Wire(caption, count.Node.Parent!, count, price);
        popup.AddComponent(offer);
        return popup;
    }

    /// <summary>The cross of the level's popups and the stored ones, which sits closer to the corner.</summary>
    public static Button CloseCross(Node panel, Action close, string name = "Close") => Ui.CloseCross(panel, close, name, 14f);
}
