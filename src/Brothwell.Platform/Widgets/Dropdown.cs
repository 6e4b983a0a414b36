/*
 * Lets the player pick one of several named options from a list that folds out under a box. A tap
 * on the box opens or closes the list; a tap on a Row sets Value, which closes the list, refreshes
 * the caption and tells the listeners. The list's nodes are built at the first opening and reused
 * until SetOptions discards them.
 */
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Widgets;

/// <summary>
/// A choice among options: a tap opens the list below it, a tap on an option picks it and closes the list, a tap
/// on the box again closes it unchanged. The list draws over what follows it in the hierarchy.
/// </summary>
public sealed class Dropdown : Component, IPointerHandler
{
    private readonly List<Action<int>> listeners = [];
    private readonly List<string> options = [];
    /// <summary>
    /// Index into options, clamped wherever it is set; 0 when there are no options.
    /// </summary>
    private int value;
    private Node? list;

    /// <summary>Shows the chosen option.</summary>
    public Text? Caption { get; set; }
    public float RowHeight { get; set; } = 44f;
    public Color ListColor { get; set; } = Color.White;
    public Color ChosenColor { get; set; } = Color.Hex("#FFE7A8");
    public TextStyle RowStyle { get; set; } = new(24f, Color.Outline);
    public bool Interactable { get; set; } = true;

    public IReadOnlyList<string> Options => options;

    public bool IsOpen => list is { ActiveSelf: true };

    /// <summary>
    /// Keeps the chosen index, not the chosen name: index 4 with three new options becomes 2, and
    /// with none it becomes 0. Listeners are not told. An open list disappears, and the next Open
    /// builds rows for the new names.
    /// </summary>
    public void SetOptions(IEnumerable<string> names)
    {
        options.Clear();
        options.AddRange(names);
        value = Math.Clamp(value, 0, Math.Max(0, options.Count - 1));
        list?.Destroy();
        list = null;
        Show();
    }

    public int Value
    {
        get => value;
        set
        {
            var v = Math.Clamp(value, 0, Math.Max(0, options.Count - 1));
            // Comes before the comparison, so picking the option already chosen still shuts the
            // list, though listeners hear nothing.
            Close();
            if (v == this.value)
            {
                return;
            }
            this.value = v;
            Show();
            // Loops over a copy, so a listener may add or clear listeners while it runs. Each gets
            // the same v, even if one of them sets Value again.
            foreach (var l in listeners.ToArray())
            {
                Diagnostics.Faults.Guard($"dropdown {Node.Path}", () => l(v));
            }
        }
    }

    /// <summary>
    /// Clamps and updates the caption as Value does, but calls no listeners and leaves an open list
    /// open.
    /// </summary>
    public void SetWithoutNotify(int v)
    {
        value = Math.Clamp(v, 0, Math.Max(0, options.Count - 1));
        Show();
    }

    public void AddListener(Action<int> listener) => listeners.Add(listener);

    public void Open()
    {
        if (!Interactable || options.Count == 0)
        {
            return;
        }
        list ??= BuildList();
        // Drawn last among its siblings, so the open list covers the widgets laid out after it.
        Node.SetAsLastSibling();
        list.SetActive(true);
        for (var i = 0; i < list.Children.Count; i++)
        {
            // Coloured at each opening because the list is reused while the value changes. Child i
            // is option i, since BuildList adds the rows in order, each with a Box.
            list.Children[i].GetComponent<Box>()!.Color = i == value ? ChosenColor : ListColor;
        }
    }

    public void Close() => list?.SetActive(false);

    protected internal override void Awake() => Show();

    /// <summary>
    /// Closes the list so that it is not still open when the component is enabled again.
    /// </summary>
    protected internal override void OnDisable() => Close();

    public void OnPointerDown(PointerInfo pointer)
    {
    }

    public void OnPointerUp(PointerInfo pointer, bool over)
    {
        // A press released away from the box does not count as a tap.
        if (!over)
        {
            return;
        }
        if (IsOpen)
        {
            Close();
        }
        else
        {
            Open();
        }
    }

    private Node BuildList()
    {
        // Positions are centres, hence the halves: with three rows of 44 the list is 132 high and
        // sits 66 below the box's bottom edge, its rows at -22, -66 and -110 from its top. Height,
        // width and row style are read only here, so later changes show after SetOptions forces a
        // rebuild.
        var height = RowHeight * options.Count;
        var node = new Node("List", Node)
        {
            Anchor = new Vector2(0.5f, 0f),
            Size = new Vector2(Node.Size.X, height),
            LocalPosition = new Vector3(0, -height / 2f, 0),
        };
        for (var i = 0; i < options.Count; i++)
        {
            var row = new Node("Option " + i, node)
            {
                Anchor = new Vector2(0.5f, 1f),
                Size = new Vector2(Node.Size.X, RowHeight),
                LocalPosition = new Vector3(0, -RowHeight * (i + 0.5f), 0),
            };
            row.AddComponent(new Box { Color = ListColor });
            var label = new Node("Label", row) { Size = row.Size - new Vector2(16, 4) };
            label.AddComponent(new Text { Content = options[i], Style = RowStyle });
            row.AddComponent(new Row(this, i));
        }
        return node;
    }

    private void Show()
    {
        if (Caption is not null)
        {
            // With no options both value and the count are 0, so the caption goes blank instead of
            // indexing an empty list.
            Caption.Content = value < options.Count ? options[value] : "";
        }
    }

    /// <summary>One option of the open list.</summary>
    private sealed class Row(Dropdown owner, int index) : Component, IPointerHandler
    {
        public void OnPointerDown(PointerInfo pointer)
        {
        }

        public void OnPointerUp(PointerInfo pointer, bool over)
        {
            if (over)
            {
                owner.Value = index;
            }
        }
    }
}
