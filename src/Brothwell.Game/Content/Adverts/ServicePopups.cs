/*
 * Builds the leaderboard, the privacy page and the screenshot flash, and registers each builder
 * under the template name its service class declares. The first two start from a stored popup with
 * a panel, given the close state and duration of their script, and then fill that script's fields
 * with the widgets it works on. The flash is a bare root with a white box and has no script
 * attached here.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Content.Popups;
using Brothwell.Game.Services;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Adverts;

/// <summary>The popups of the platform services: the leaderboard, the privacy page and the screenshot flash.</summary>
public static class ServicePopups
{
    /// <summary>
    /// Rows are 44 apart from 110 down, so the eighth lies at -198 in a panel whose lower edge is
    /// at -300. More rows soon need a taller panel.
    /// </summary>
    public const int BoardRows = 8;

    public static void Register()
    {
        Templates.Register(Leaderboard.DisplayTemplate, BuildBoard);
        Templates.Register(PrivacyPolicyScript.Template, BuildPrivacy);
        Templates.Register(TakeScreenshot.FlashTemplate, BuildFlash);
    }

    public static Node BuildBoard()
    {
        var (root, panel) = LevelEndTemplates.Stored(Leaderboard.DisplayTemplate, "Best Chefs", new Vector2(620, 600),
            LeaderboardDisplay.CloseState, LeaderboardDisplay.CloseSeconds);
        var display = root.AddComponent<LeaderboardDisplay>();
        // The banner rides along with the board; the corners stay free for its close button.
        root.AddComponent(new SimpleBannerDisplay { dontShowMrec = true });
        Ui.Picture(panel, "Star", "ui/star-full", new Vector2(0, -110), new Vector2(70, 70), Ui.Top);
        // The labels are created as the spread runs through the Select, in order, so rows[0] is
        // the top line.
        display.rows = [.. Enumerable.Range(0, BoardRows).Select(i =>
            Ui.Label(panel, "Row" + i, "", new Vector2(0, 110 - i * 44), new Vector2(500, 40), TextStyles.Dark(26f)))];
        // Lies across the middle of the rows, so the two would overlap if both had text showing.
        display.empty = Ui.Label(panel, "Empty", "Win a level with three stars to get on the board.", new Vector2(0, 0),
            new Vector2(480, 100), TextStyles.Body(28f));
        LevelPopups.CloseCross(panel, display.Close);
        return root;
    }

    public static Node BuildPrivacy()
    {
        var (root, panel) = LevelEndTemplates.Stored(PrivacyPolicyScript.Template, "Privacy", new Vector2(700, 470),
            PrivacyPolicyScript.CloseState, PrivacyPolicyScript.CloseSeconds);
        var script = root.AddComponent<PrivacyPolicyScript>();
        Ui.Label(panel, "Text", "Your progress stays on this computer. The privacy page tells what the game keeps and where.",
            new Vector2(0, 70), new Vector2(600, 120), TextStyles.Body(27f));
        Ui.Button(panel, "Link", ButtonLook.Gold, "Privacy Page", new Vector2(0, -20), script.PolicyLinkClicked, new Vector2(300, 76), fontSize: 28f);
        script.okButton = Ui.Button(panel, "Ok", ButtonLook.Green, "OK", new Vector2(0, 55), script.OkButtonPressed, anchor: Ui.Bottom);
        // The handler drops the toggle's new value; the script has to read it from tickToggle,
        // which is why that field is set.
        script.tickToggle = Ui.Toggle(panel, "Agree", new Vector2(-190, -110), false, _ => script.OnToggleBtnPressed());
        // A child of the toggle, so its position counts from there: centred 230 to the right and
        // 380 wide, it begins 40 from the toggle's centre.
        Ui.Label(script.tickToggle.Node, "Label", "I have read and agree", new Vector2(230, 0), new Vector2(380, 50), TextStyles.Dark(28f, TextAlign.Left));
        return root;
    }

    public static Node BuildFlash()
    {
        var root = LevelEndTemplates.Root(TakeScreenshot.FlashTemplate);
        root.AddComponent(new Box { Color = Color.White });
        // Set on the root, below 1, so the screen still shows faintly through the white.
        root.Opacity = 0.8f;
        return root;
    }
}
