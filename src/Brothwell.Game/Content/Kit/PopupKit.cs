using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Kit;

/// <summary>Popups: a dimmed layer with a cream panel that springs in on real time and has a named close.</summary>
public static partial class Ui
{
    public const string PanelName = "Panel";
    public const float OpenSeconds = 0.45f;

    /// <summary>
    /// A popup root over its parent: the dim (child "Dim"), the panel (child "Panel") and the animator with the
    /// opening state and the named close state. When it announces its end, the opening raises the level-end flag;
    /// a method named for the opening's end is called on the root's components as it ends.
    /// </summary>
    public static Node Popup(Node parent, string name, string title, Vector2 size, string closeState, float closeSeconds, bool announcesEnd = false, string? openEndMethod = null)
    {
        var root = Group(parent, name, Vector2.Zero, parent.Size);
        root.AddComponent<FillParent>();
        Dim(root);
        Panel(root, PanelName, title, size);
        if (announcesEnd)
        {
            root.AddComponent<AnimationEndingEvent>();
        }
        root.AddComponent(new Animator { Controller = PopupMotion(closeState, closeSeconds, announcesEnd, openEndMethod), RealTime = true });
        root.AddComponent<PopupSpringIn>();
        return root;
    }

    /// <summary>A still layer over its whole parent, dimmed, with a cream panel; it blocks what lies under it.</summary>
    public static Node DimmedPanel(Node parent, string name, string title, Vector2 size)
    {
        var layer = Group(parent, name, Vector2.Zero, parent.Size);
        layer.AddComponent<FillParent>();
        Dim(layer);
        return Panel(layer, PanelName, title, size);
    }

    /// <summary>The red cross in a panel's top right corner, the given distance in from both edges.</summary>
    public static Button CloseCross(Node panel, Action? close, string name = "Close", float inset = 20f) =>
        Button(panel, name, ButtonLook.Close, "", new Vector2(-inset, -inset), close, anchor: TopRight);

    /// <summary>The panel of a popup made by <see cref="Popup"/>.</summary>
    public static Node PanelOf(Node popup) => popup.Find(PanelName)!;

    private static AnimatorController PopupMotion(string closeState, float closeSeconds, bool announcesEnd, string? openEndMethod)
    {
        var events = new List<AnimationEvent>();
        if (announcesEnd)
        {
            events.Add(new AnimationEvent(OpenSeconds, AnimationEndingEvent.EventMethod));
        }
        if (openEndMethod is not null)
        {
            events.Add(new AnimationEvent(OpenSeconds, openEndMethod));
        }
        var open = new AnimationClip(PopupSpringIn.OpenState, OpenSeconds, false,
        [
            new Track(AnimatedProperty.Scale, [new(0f, 0.55f), new(0.22f, 1.08f), new(0.34f, 0.97f), new(OpenSeconds, 1f)], PanelName),
            new Track(AnimatedProperty.Opacity, [new(0f, 0f), new(0.12f, 1f)], PanelName),
            new Track(AnimatedProperty.Opacity, [new(0f, 0f), new(0.15f, 1f)], "Dim"),
        ], events);
        var close = new AnimationClip(closeState, closeSeconds, false,
        [
            new Track(AnimatedProperty.Scale, [new(0f, 1f), new(closeSeconds * 0.2f, 1.06f), new(closeSeconds, 0.4f)], PanelName),
            new Track(AnimatedProperty.Opacity, [new(0f, 1f), new(closeSeconds * 0.5f, 1f), new(closeSeconds, 0f)], PanelName),
            new Track(AnimatedProperty.Opacity, [new(0f, 1f), new(closeSeconds, 0f)], "Dim"),
        ]);
        return new AnimatorController(closeState, PopupSpringIn.OpenState).State(open).State(close);
    }

    /// <summary>A rounded pill with an icon at its left and a number beside it, as on the level's top bar.</summary>
    public static Text Pill(Node parent, string name, string icon, string text, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var pill = Picture(parent, name, "ui/pill", position, size, anchor).Node;
        var iconSize = size.Y - 10f;
        Picture(pill, "Icon", icon, new Vector2(iconSize / 2f + 6f, 0), new Vector2(iconSize, iconSize), Left);
        return Label(pill, "Value", text, new Vector2(iconSize / 2f, 0), new Vector2(size.X - iconSize - 24f, size.Y - 14f), TextStyles.Dark(30f));
    }

    /// <summary>A small round badge with a number, for charges and stock counts.</summary>
    public static Text Badge(Node parent, string name, string text, Vector2 position, Vector2? anchor = null, float diameter = 40f)
    {
        var disc = Picture(parent, name, "ui/pill", position, new Vector2(diameter), anchor);
        disc.Color = Palette.Red;
        var badge = disc.Node;
        return Label(badge, "Count", text, new Vector2(0, 1), new Vector2(diameter - 8f), TextStyles.Outlined(diameter * 0.55f));
    }

    /// <summary>The film badge on the top-right corner of a button that plays an advert, so the player knows before tapping.</summary>
    public static Image AdvertMark(Button button)
    {
        var mark = Picture(button.Node, "AdvertMark", "ui/badge-advert", new Vector2(-6, -4), new Vector2(44, 44), TopRight);
        mark.RaycastTarget = false;
        return mark;
    }

    /// <summary>A price: an amount with its currency's icon at the left; hiding the text hides both.</summary>
    public static Text Price(Node parent, string name, string icon, string amount, Vector2 position, Vector2? anchor = null)
    {
        var price = Label(parent, name, amount, position, new Vector2(80, 36), TextStyles.Dark(28f, TextAlign.Left), anchor);
        Picture(price.Node, "Icon", icon, new Vector2(-22, 0), new Vector2(34, 34), Left);
        return price;
    }
}
