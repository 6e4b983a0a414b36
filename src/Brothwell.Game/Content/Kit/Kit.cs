using System.Numerics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Kit;

public enum ButtonLook { Green, Gold, Red, Close, Plain }

/// <summary>
/// The widget kit every screen is composed from. Each call makes one node under a parent, placed in canvas units
/// from an anchor in the parent's box, and returns it.
/// </summary>
public static partial class Ui
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);

    /// <summary>The scene's camera, fitted to the screen's shape as it starts.</summary>
    public static Camera Camera(Scene scene, Color background)
    {
        var node = new Node("Main Camera");
        var camera = node.AddComponent(new Camera { Background = background });
        node.AddComponent<Core.CameraController>();
        scene.Add(node);
        return camera;
    }

    /// <summary>The interface root of a scene, named "Canvas" as every screen expects.</summary>
    public static Node Canvas(Scene scene, string name = "Canvas", int sortOrder = 0)
    {
        var node = new Node(name);
        node.AddComponent(new Canvas { SortOrder = sortOrder });
        scene.Add(node);
        return node;
    }

    public static Node Group(Node parent, string name, Vector2 position = default, Vector2? size = null, Vector2? anchor = null)
    {
        var node = new Node(name, parent)
        {
            LocalPosition = new Vector3(position, 0),
            Anchor = anchor ?? Center,
            Size = size ?? parent.Size,
        };
        return node;
    }

    /// <summary>A picture at its natural size unless a size is given.</summary>
    public static Image Picture(Node parent, string name, string picture, Vector2 position = default, Vector2? size = null, Vector2? anchor = null, bool taps = false)
    {
        var node = Group(parent, name, position, Vector2.Zero, anchor);
        var image = node.AddComponent(new Image { Picture = picture, RaycastTarget = taps });
        node.Size = size ?? Pictures.NaturalSize(picture);
        return image;
    }

    /// <summary>A picture stretched over the whole of its parent (backdrops).</summary>
    public static Image Backdrop(Node parent, string name, string picture)
    {
        var image = Picture(parent, name, picture, size: parent.Size);
        image.Node.AddComponent(new FillParent());
        return image;
    }

    public static Text Label(Node parent, string name, string text, Vector2 position, Vector2 size, TextStyle style, Vector2? anchor = null)
    {
        var node = Group(parent, name, position, size, anchor);
        return node.AddComponent(new Text { Content = text, Style = style });
    }

    /// <summary>A full-screen dark layer that stops taps from reaching what lies under a popup.</summary>
    public static Box Dim(Node parent, string name = "Dim", float opacity = 0.55f)
    {
        var node = Group(parent, name, Vector2.Zero, parent.Size);
        node.AddComponent(new FillParent { Overscan = 400f });
        return node.AddComponent(new Box { Color = Color.Black.WithAlpha(opacity) });
    }

    public static Button Button(Node parent, string name, ButtonLook look, string label, Vector2 position, Action? onClick = null, Vector2? size = null, Vector2? anchor = null, float fontSize = 34f)
    {
        var picture = look switch
        {
            ButtonLook.Green => "ui/button-green",
            ButtonLook.Gold => "ui/button-gold",
            ButtonLook.Red => "ui/button-red",
            ButtonLook.Close => "ui/button-round-red-close",
            _ => "",
        };
        var node = Group(parent, name, position, size ?? (picture.Length > 0 ? Pictures.NaturalSize(picture) : new Vector2(200, 80)), anchor);
        node.AddComponent(new Image { Picture = picture, Color = picture.Length > 0 ? Color.White : Color.Clear });
        var button = node.AddComponent<Button>();
        if (label.Length > 0)
        {
            Label(node, "Label", label, new Vector2(0, 3), node.Size - new Vector2(36, 16), TextStyles.Outlined(fontSize));
        }
        if (onClick is not null)
        {
            button.AddListener(onClick);
        }
        return button;
    }

    /// <summary>A button that is only a picture (icons, the pause button).</summary>
    public static Button IconButton(Node parent, string name, string picture, Vector2 position, Action? onClick = null, Vector2? size = null, Vector2? anchor = null)
    {
        var image = Picture(parent, name, picture, position, size, anchor, taps: true);
        var button = image.Node.AddComponent<Button>();
        if (onClick is not null)
        {
            button.AddListener(onClick);
        }
        return button;
    }

    /// <summary>A cream panel with a ribbon title; returns the panel, its title text is child "Ribbon/Title".</summary>
    public static Node Panel(Node parent, string name, string title, Vector2 size, Vector2 position = default)
    {
        var panel = Picture(parent, name, "ui/panel", position, size, taps: true).Node;
        if (title.Length > 0)
        {
            var ribbonSize = Pictures.NaturalSize("ui/ribbon");
            var width = Math.Min(size.X * 0.85f, ribbonSize.X * 1.2f);
            var ribbon = Picture(panel, "Ribbon", "ui/ribbon", new Vector2(0, -8), new Vector2(width, ribbonSize.Y), Top);
            Label(ribbon.Node, "Title", title, new Vector2(0, 6), new Vector2(width - 90, ribbonSize.Y - 24), TextStyles.Outlined(36f));
        }
        return panel;
    }

    /// <summary>A bar that fills from the left: the track, and a fill image whose amount is set by the caller.</summary>
    public static Image Bar(Node parent, string name, string track, string fill, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var back = Picture(parent, name, track, position, size, anchor).Node;
        var inner = Picture(back, "Fill", fill, Vector2.Zero, size - new Vector2(8, 8));
        inner.Fill = FillMethod.Horizontal;
        inner.FillAmount = 0f;
        return inner;
    }

    public static Toggle Toggle(Node parent, string name, Vector2 position, bool isOn, Action<bool>? changed = null)
    {
        var box = Picture(parent, name, "ui/checkbox-empty", position, taps: true).Node;
        var tick = Picture(box, "Tick", "ui/checkbox-ticked").Node;
        var toggle = box.AddComponent(new Toggle { CheckMark = tick });
        toggle.SetWithoutNotify(isOn);
        if (changed is not null)
        {
            toggle.AddListener(changed);
        }
        return toggle;
    }

    public static Slider Slider(Node parent, string name, Vector2 position, float width, float value, Action<float>? changed = null)
    {
        var track = Picture(parent, name, "ui/slider-track", position, new Vector2(width, Pictures.NaturalSize("ui/slider-track").Y), taps: true).Node;
        var fill = Picture(track, "Fill", "ui/bar-fill-green", Vector2.Zero, track.Size - new Vector2(6, 6));
        var knob = Picture(track, "Knob", "ui/slider-knob").Node;
        var slider = track.AddComponent(new Slider { Fill = fill, Knob = knob });
        slider.SetWithoutNotify(value);
        if (changed is not null)
        {
            slider.AddListener(changed);
        }
        return slider;
    }

    /// <summary>A scroll view of a box, with its content node (child "Content") of the given size.</summary>
    public static ScrollView Scroll(Node parent, string name, Vector2 position, Vector2 size, Vector2 contentSize, bool horizontal, bool vertical)
    {
        var view = Group(parent, name, position, size);
        view.AddComponent(new Box { Color = Color.Clear });
        var content = Group(view, "Content", Vector2.Zero, contentSize);
        return view.AddComponent(new ScrollView { Content = content, Horizontal = horizontal, Vertical = vertical });
    }
}

/// <summary>Keeps a node covering its parent's box as the window changes shape.</summary>
public sealed class FillParent : Component
{
    public float Overscan { get; set; }

    protected override void Awake() => Fit();

    protected override void LateUpdate() => Fit();

    private void Fit()
    {
        if (Node.Parent is { } parent)
        {
            Node.Size = parent.Size + new Vector2(Overscan);
            Node.Anchor = Ui.Center;
            Node.LocalPosition = Vector3.Zero;
        }
    }
}
