/*
 * Builds the map's lives pill and three nodes that have no parent yet: the out-of-lives popup, the
 * lives window and the small congratulation. Create hangs the pill under the given parent and
 * returns its InitScript, which the pill's click handler asks for the current lives. The other
 * three methods each build a fresh node that the caller has to place, already active rather than
 * hidden.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Map;

/// <summary>The lives pill of the map's top bar, the out-of-lives popup and its little congratulation.</summary>
public static class LivesView
{
    public static InitScript Create(Node parent, Vector2 position, Vector2 anchor)
    {
        var button = Ui.IconButton(parent, "Lives", "ui/pill", position, size: new Vector2(200, 56), anchor: anchor);
        var pill = button.Node;
        Ui.Picture(pill, "Heart", "ui/icon-heart", new Vector2(-72, -1));
        var count = Ui.Label(pill, "Count", "5", new Vector2(-72, 0), new Vector2(40, 34), TextStyles.Outlined(24f));
        var timer = Ui.Label(pill, "Timer", "Full", new Vector2(22, 0), new Vector2(130, 40), TextStyles.Dark(28f));
        timer.Node.AddComponent(new LifesAddCounter { text = timer });
        var store = pill.AddComponent(new InitScript { heartAmount = count });
        pill.AddComponent<LifeNotification>();
        // Short of lives the pill offers more; with a full store it shows the hearts and what lives are for.
        button.AddListener(() =>
        {
            // Both figures are read at the click, not when the pill is built, so the choice
            // follows the count of that moment.
            if (store.GetLife() < store.CapOfLife)
            {
                store.ShowBuyLifePopup();
            }
            else
            {
                // The root is looked up at the click too, so the window opens under whatever tree
                // holds the parent by then.
                ResSceneControler.ShowPopup(LifeTimeShop.Template, parent.Root);
            }
        });
        return store;
    }

    public static Node NoLifePopup()
    {
        // The type is written with its namespace because this method has the same name, and in an
        // expression the plain name would mean the method.
        var root = MapPopups.Detached(Game.Meta.NoLifePopup.Template, "Out of lives", new Vector2(620, 440), Game.Meta.NoLifePopup.CloseState, Game.Meta.NoLifePopup.CloseSeconds);
        // Detached hands its root back hidden; this turns it on, so the node shows as soon as it
        // is hung.
        root.SetActive(true);
        var panel = Ui.PanelOf(root);
        Ui.Picture(panel, "Heart", "map/heart-empty", new Vector2(0, 40), new Vector2(110, 110));
        Ui.Label(panel, "Text", "Wait for a life to come back, or fill up now.", new Vector2(0, -60), new Vector2(520, 70), TextStyles.Body(28f));
        var popup = root.AddComponent<NoLifePopup>();
        // The 5 is only a label and is not passed to OnBuyWithGems, so a change of price has to be
        // made in both places. The same goes for the "+1 life" text below.
        var buy = Ui.Button(panel, "BuyWithGems", ButtonLook.Gold, "5", new Vector2(-130, 60), popup.OnBuyWithGems, anchor: Ui.Bottom);
        Ui.Picture(buy.Node, "Gem", "ui/icon-gem", new Vector2(-50, 3));
        Ui.AdvertMark(Ui.Button(panel, "WatchAd", ButtonLook.Green, "+1 life", new Vector2(130, 60), popup.OnWatchAds, anchor: Ui.Bottom, fontSize: 30f));
        Ui.CloseCross(panel, popup.CloseLifePopup);
        return root;
    }

    public static Node LifeStore()
    {
        var root = MapPopups.Detached(LifeTimeShop.Template, "Lives", new Vector2(620, 400), LifeTimeShop.CloseState, LifeTimeShop.CloseSeconds);
        root.SetActive(true);
        var panel = Ui.PanelOf(root);
        // The array takes its length from MaxLives, but the spacing is fixed: starting at -200 in
        // steps of 100, the hearts are centred only when there are five.
        var hearts = new Platform.Widgets.Image[InitScript.MaxLives];
        for (var i = 0; i < hearts.Length; i++)
        {
            hearts[i] = Ui.Picture(panel, "Heart" + i, "ui/icon-heart", new Vector2(-200 + 100 * i, 70), new Vector2(80, 80));
        }
        Ui.Label(panel, "Next", "Next life in", new Vector2(-60, -30), new Vector2(240, 44), TextStyles.Body(28f));
        var timer = Ui.Label(panel, "Timer", "Full", new Vector2(110, -30), new Vector2(140, 44), TextStyles.Dark(32f));
        var shop = root.AddComponent(new LifeTimeShop { HeartOn = "ui/icon-heart", HeartOff = "map/heart-empty", Heart = hearts, lifeTimeTxt = timer });
        // OnInfoButtons takes an argument, so it is wrapped in a lambda, which captures the shop
        // made just above.
        Ui.Button(panel, "Info", ButtonLook.Gold, "Why lives?", new Vector2(0, 55), () => shop.OnInfoButtons(1), new Vector2(260, 80), Ui.Bottom, 30f);
        Ui.CloseCross(panel, () => shop.OnPopupButtons("Close"));
        return root;
    }

    public static Node LifeCongrats()
    {
        var root = new Node(Game.Meta.NoLifePopup.CongratsTemplate) { Size = new Vector2(300, 200) };
        Ui.Picture(root, "Heart", "ui/icon-heart", Vector2.Zero, new Vector2(140, 140));
        // A fixed text, not worked out from MaxLives or from the lives really given.
        Ui.Label(root, "Text", "+5", new Vector2(0, -2), new Vector2(120, 60), TextStyles.Outlined(48f));
        return root;
    }
}
