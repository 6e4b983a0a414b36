/*
 * Builds the node trees of the consent form, the double-reward offer and the service notice, and
 * registers each builder under its template name. Register also calls HouseCards.Register and
 * ServicePopups.Register, so one call covers those templates too. Each builder lays out its
 * widgets, wires the buttons to methods of a script component on the root, and returns the root.
 * Where the script has fields for widgets, the builder fills them before returning.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Content.Popups;
using Brothwell.Game.Services;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Adverts;

/// <summary>The advert popups: the house consent form and the double-reward offer.</summary>
public static class AdvertPopups
{
    public static void Register()
    {
        Templates.Register(HouseConsentForm.Template, BuildConsent);
        Templates.Register(AdsHandler.DoubleRewardTemplate, BuildDoubleReward);
        Templates.Register(Links.NoticeTemplate, BuildNotice);
        HouseCards.Register();
        ServicePopups.Register();
    }

    public static Node BuildConsent()
    {
        var root = LevelEndTemplates.Root(HouseConsentForm.Template);
        // Created before the buttons because their handlers are its own methods, and attached to
        // the root only once the tree beneath is complete.
        var form = new HouseConsentForm();
        // As a raycast target the dim catches taps beside the panel, so they don't reach what lies
        // underneath.
        Ui.Dim(root, opacity: 0.7f).RaycastTarget = true;
        var panel = Ui.Panel(root, "Panel", "Adverts", new Vector2(720, 460));
        Ui.Label(panel, "Text",
            "Brothwell shows its own adverts for its restaurants and dishes, and they can give you free coins, gems and lives. Nothing about you is sent anywhere. Allow adverts?",
            new Vector2(0, 60), new Vector2(620, 170), TextStyles.Body(27f));
        // What watching brings: the coins, gems and lives the text speaks of.
        string[] rewards = ["ui/icon-coin", "ui/icon-gem", "ui/icon-heart"];
        // The offset i - 1 centres exactly three icons, at -100, 0 and 100. A fourth reward would
        // need a new offset to keep the row centred.
        for (var i = 0; i < rewards.Length; i++)
        {
            Ui.Picture(panel, "Reward" + i, rewards[i], new Vector2((i - 1) * 100, -80), new Vector2(64, 64));
        }
        Ui.Button(panel, "Refuse", ButtonLook.Red, "No Thanks", new Vector2(-150, 60), form.Refuse, new Vector2(250, 84), Ui.Bottom, 28f);
        Ui.Button(panel, "Allow", ButtonLook.Green, "Allow", new Vector2(150, 60), form.Allow, new Vector2(250, 84), Ui.Bottom);
        root.AddComponent(form);
        return root;
    }

    public static Node BuildDoubleReward()
    {
        var (root, panel) = LevelEndTemplates.Stored(AdsHandler.DoubleRewardTemplate, "Reward!", new Vector2(640, 480),
            DoubleMyReward.CloseState, DoubleMyReward.CloseSeconds);
        // Its fields take the label, the three amount groups and the button as they are built; the
        // texts set here are only starting values.
        var reward = new DoubleMyReward();
        reward.TopDiscriptionTxt = Ui.Label(panel, "Text", "", new Vector2(0, -120), new Vector2(560, 100), TextStyles.Body(28f), Ui.Top);
        (reward.coinRewardObj, reward.coinAmount) = Amount(panel, "Coins", "ui/icon-coin", -160, true);
        (reward.gemRewardObj, reward.gemAmount) = Amount(panel, "Gems", "ui/icon-gem", 0, false);
        (reward.lifeRewardObj, reward.lifeAmount) = Amount(panel, "Lives", "ui/icon-heart", 160, false);
        reward.dRbtn = Ui.Button(panel, "Double", ButtonLook.Green, "Get 2x", new Vector2(0, 60), reward.ShowVideoAd, anchor: Ui.Bottom);
        LevelPopups.CloseCross(panel, reward.ClosePopup);
        root.AddComponent(reward);
        return root;
    }

    public static Node BuildNotice()
    {
        var (root, panel) = LevelEndTemplates.Stored(Links.NoticeTemplate, "Note", new Vector2(560, 320), ServiceNotice.CloseState, ServiceNotice.CloseSeconds);
        // The reverse order of the two builders above: the component is attached first and its
        // label is filled in afterwards, before the root is handed back.
        var notice = root.AddComponent<ServiceNotice>();
        notice.message = Ui.Label(panel, "Text", "", new Vector2(0, 25), new Vector2(470, 110), TextStyles.Body(28f));
        Ui.Button(panel, "OK", ButtonLook.Green, "OK", new Vector2(0, 55), notice.OnOkPressed, anchor: Ui.Bottom);
        return root;
    }

    /// <summary>
    /// Returns the group, for showing or hiding, and the label, for the number. The groups have
    /// fixed places at -160, 0 and 160, and only the coins start active; nothing here moves a group
    /// to the centre when it is shown alone.
    /// </summary>
    private static (Node, Platform.Widgets.Text) Amount(Node panel, string name, string icon, float x, bool shown)
    {
        var group = Ui.Group(panel, name, new Vector2(x, -10), new Vector2(140, 140));
        Ui.Picture(group, "Icon", icon, new Vector2(0, 20), new Vector2(84, 84));
        var amount = Ui.Label(group, "Amount", "0", new Vector2(0, -50), new Vector2(130, 40), TextStyles.Dark(30f));
        group.SetActive(shown);
        return (group, amount);
    }
}
