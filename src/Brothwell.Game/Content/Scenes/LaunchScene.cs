/*
 * Builds the launch scene: the long-lived services first, then the loading screen with the privacy
 * panel inside it. The advert layer is built around the AdsHandler found among the services, so
 * those must exist before it. The loading script keeps a reference to the privacy panel, which
 * starts hidden, and the panel's OK button calls back into that same script.
 */
using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Game.Services;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Scenes;

/// <summary>
/// The first scene: it makes the services that live for the whole run, then shows the loading screen, which
/// holds the privacy panel at the first launch and goes on to the title.
/// </summary>
public static class LaunchScene
{
    public static void Build(Scene scene)
    {
        Ui.Camera(scene, Color.Hex("#F7D9A8"));

        var services = Services();
        scene.Add(services);
        // Found by the node name given in Services(); renaming that node there without changing
        // this lookup would make this line throw.
        Adverts.AdvertLayer.AddTo(scene, services.Find("AdsHandler")!.GetComponent<AdsHandler>()!, GameApp.Options.Settings);
        scene.Add(Goals.MapGoals.Services());
        scene.Add(Goals.RecipeBook.Create());

        var canvas = Ui.Canvas(scene);
        var loading = LoadingView.Create();
        canvas.AddChild(loading.Node);
        loading.allowLoadingScene = true;
        // The panel hangs under the loading node and takes its size, so it is built after the
        // loading screen.
        loading.privacyPolicy = PrivacyPanel(loading.Node, loading);
        loading.privacyPolicy.SetActive(false);
    }

    /// <summary>The components that survive scene changes, in the order they are made.</summary>
    private static Node Services()
    {
        var services = new Node("Services");
        var data = new Node("GameData", services);
        data.AddComponent<GameData>();
        data.AddComponent<DataAutoGeneration>();
        // Disabled in the initialiser, so it is already off when the node receives it.
        data.AddComponent(new TargetHandler { Enabled = false });
        // Made after the game tables, so its display names are the ones written last.
        new Node("PlistZUBControler", services).AddComponent<PlistZUBControler>();
        new Node("GameTimeManager", services).AddComponent<GameTimeManager>();
        new Node("AudioController", services).AddComponent<AudioController>();
        new Node("AdsHandler", services).AddComponent<AdsHandler>();
        new Node("PluginsIdSetter", services).AddComponent<PluginsIdSetter>();
        // This instantiates the ZUBPopup template, so SmallPopupTemplates.Register must have run
        // before this scene is built.
        services.AddChild(Popups.RatingPrompt.Create());
        return services;
    }

    private static Node PrivacyPanel(Node parent, LoadingScript loading)
    {
        var layer = Ui.Group(parent, "PrivacyPolicy", Vector2.Zero, parent.Size);
        layer.AddComponent<FillParent>();
        Ui.Dim(layer);
        var panel = Ui.Panel(layer, "Panel", "Privacy", new Vector2(720, 470), new Vector2(0, -10));
        Ui.Label(panel, "Text",
            "We keep your progress on this computer only. Nothing you do in the game leaves it unless you choose to open a link. Read the privacy page to see what is stored.",
            new Vector2(0, 82), new Vector2(600, 140), TextStyles.Body(27f));
        var ok = Ui.Button(panel, "Accept", ButtonLook.Green, "OK", new Vector2(0, 55), loading.SetPrivacyPolicy, anchor: Ui.Bottom);
        // The OK button starts dead and half faded to match the toggle's starting value of false.
        // The toggle's callback changes both settings together, and unticking the box blocks the
        // button again.
        ok.Interactable = false;
        ok.Node.Opacity = 0.5f;
        var tick = Ui.Toggle(panel, "Agree", new Vector2(-190, -100), false, on =>
        {
            ok.Interactable = on;
            ok.Node.Opacity = on ? 1f : 0.5f;
        });
        Ui.Label(tick.Node, "Label", "I have read and agree", new Vector2(230, 0), new Vector2(380, 50), TextStyles.Dark(28f, TextAlign.Left));
        // The link is read at the press, so it can be set after the panel is built. With no
        // PluginsIdSetter instance, OpenOrNotice receives null.
        Ui.Button(panel, "Read", ButtonLook.Gold, "Privacy Page", new Vector2(0, -36), () => Links.OpenOrNotice(PluginsIdSetter.Instance?.privacyLink, "privacy page"), new Vector2(260, 60), fontSize: 24f);
        return layer;
    }
}
