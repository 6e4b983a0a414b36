/*
 * Composes form widgets from the kit's Picture and Label: a tappable pill holds the text nodes,
 * and the widget component added to it is given references to them. Font sizes follow the pill's
 * height.
 */
using System.Numerics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Kit;

/// <summary>Typed fields and drop-down lists, on the same cream pill as the counters.</summary>
public static partial class Ui
{
    public static TextField TextField(Node parent, string name, Vector2 position, Vector2 size, string placeholder,
        bool wholeNumber = true, Vector2? anchor = null)
    {
        var node = Picture(parent, name, "ui/pill", position, size, anchor, taps: true).Node;
        // Centred, this leaves 15 units at each side and 5 above and below: a 200 by 50 pill gives
        // 170 by 40.
        var inner = size - new Vector2(30, 10);
        var text = Label(node, "Text", "", Vector2.Zero, inner, TextStyles.Dark(size.Y * 0.5f, TextAlign.Left));
        var hint = Label(node, "Placeholder", placeholder, Vector2.Zero, inner, new TextStyle(size.Y * 0.45f, Palette.Ink.WithAlpha(0.45f), TextAlign.Left));
        return node.AddComponent(new TextField
        {
            TextComponent = text,
            Placeholder = hint,
            ContentType = wholeNumber ? Platform.Widgets.TextField.Kind.WholeNumber : Platform.Widgets.TextField.Kind.Standard,
            CharacterLimit = 8,
        });
    }

    public static Dropdown Dropdown(Node parent, string name, Vector2 position, Vector2 size, IEnumerable<string> options,
        Action<Dropdown>? changed = null, Vector2? anchor = null)
    {
        var node = Picture(parent, name, "ui/pill", position, size, anchor, taps: true).Node;
        // Shifted 12 left and 54 narrower, the caption starts 15 units from the left edge and
        // stops 39 from the right, just clear of the arrow, which spans 37 to 7.
        var caption = Label(node, "Caption", "", new Vector2(-12, 0), size - new Vector2(54, 10), TextStyles.Dark(size.Y * 0.48f, TextAlign.Left));
        Label(node, "Arrow", "v", new Vector2(-22, 0), new Vector2(30, size.Y - 10), TextStyles.Dark(size.Y * 0.4f), Right);
        var dropdown = node.AddComponent(new Dropdown
        {
            Caption = caption,
            RowHeight = size.Y * 0.9f,
            ListColor = Palette.Cream,
            ChosenColor = Color.Hex("#FFE7A8"),
            RowStyle = TextStyles.Dark(size.Y * 0.45f),
        });
        dropdown.SetOptions(options);
        if (changed is not null)
        {
            // Added after the options are set, so filling the list cannot call it. The listener's
            // own argument is dropped and the dropdown passed instead.
            dropdown.AddListener(_ => changed(dropdown));
        }
        return dropdown;
    }
}
