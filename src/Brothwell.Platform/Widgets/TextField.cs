/*
 * Keeps a line of text and lets one field at a time own the keyboard through the static focused. A
 * tap released over a field calls Focus, which first ends the edit of the field that held it.
 * Update then hands each typed key to Type, which edits through the Content setter, so filtering,
 * display and change listeners all run. EndEdit gives the keyboard up and runs the end listeners.
 */
using Brothwell.Platform.Input;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Widgets;

/// <summary>
/// A line of typed text. A tap gives it the keyboard; Return, Tab, Escape or a press elsewhere ends the edit.
/// Keys arrive by name ("a", "7", "space", "backspace", "keypad 3"); a whole-number field takes only digits.
/// </summary>
[ResetOnLaunch]
public sealed class TextField : Component, IPointerHandler
{
    private static TextField? focused;
    private readonly List<Action<string>> changed = [];
    private readonly List<Action<string>> ended = [];
    private string content = "";
    /// <summary>
    /// The frame of the last press on this field, which Update uses to tell it from a press
    /// elsewhere; -1 before the first press.
    /// </summary>
    private int pressedFrame = -1;

    internal static void ResetStatics() => focused = null;

    public enum Kind { Standard, WholeNumber }

    /// <summary>Shows what is typed, with a caret while editing.</summary>
    public Text? TextComponent { get; set; }
    /// <summary>Shows while the field is empty and not being edited.</summary>
    public Text? Placeholder { get; set; }
    /// <summary>
    /// Read only when text is set, so changing it later does not filter the text already held.
    /// </summary>
    public Kind ContentType { get; set; }
    /// <summary>Zero means no limit.</summary>
    public int CharacterLimit { get; set; }
    public bool Interactable { get; set; } = true;

    public bool IsFocused => focused == this;

    public string Content
    {
        get => content;
        set
        {
            var v = Filter(value);
            // Compared after filtering, so a letter typed into a whole-number field changes
            // nothing and tells nobody.
            if (v == content)
            {
                return;
            }
            content = v;
            Show();
            Notify(changed);
        }
    }

    public void SetWithoutNotify(string value)
    {
        content = Filter(value);
        Show();
    }

    public void AddChangeListener(Action<string> listener) => changed.Add(listener);

    public void AddEndEditListener(Action<string> listener) => ended.Add(listener);

    public void Focus()
    {
        if (focused == this || !Interactable)
        {
            return;
        }
        // The other field's end listeners run before this field takes the keyboard.
        focused?.EndEdit();
        focused = this;
        Show();
    }

    /// <summary>Gives the keyboard up and tells the listeners what the field holds.</summary>
    public void EndEdit()
    {
        if (focused != this)
        {
            return;
        }
        // Cleared first so that Show drops the caret and a listener that calls EndEdit again
        // returns at once.
        focused = null;
        Show();
        Notify(ended);
    }

    protected internal override void Awake() => Show();

    protected internal override void OnDisable() => EndEdit();

    public void OnPointerDown(PointerInfo pointer) => pressedFrame = Time.FrameCount;

    public void OnPointerUp(PointerInfo pointer, bool over)
    {
        if (over)
        {
            Focus();
        }
    }

    protected internal override void Update()
    {
        if (!IsFocused)
        {
            return;
        }
        // A press on this field has stored the current frame, so only a press elsewhere ends the
        // edit. This needs OnPointerDown to run before Update within the frame.
        if (Input.Input.PointerPressedThisFrame && pressedFrame != Time.FrameCount)
        {
            EndEdit();
            return;
        }
        foreach (var key in Input.Input.KeysTyped)
        {
            if (!Type(key))
            {
                // Keys typed after this one in the same frame are dropped.
                EndEdit();
                return;
            }
        }
    }

    /// <summary>Applies one key; false when it ends the edit.</summary>
    private bool Type(string key)
    {
        var name = key.ToLowerInvariant();
        switch (name)
        {
            case "return" or "enter" or "keypad enter" or "tab" or "escape":
                return false;
            case "backspace":
                if (content.Length > 0)
                {
                    Content = content[..^1];
                }
                return true;
            case "space":
                Content = content + " ";
                return true;
        }
        // "keypad 3" becomes "3"; "keypad enter" has already ended the edit above.
        if (name.StartsWith("keypad ", StringComparison.Ordinal))
        {
            name = name["keypad ".Length..];
        }
        // Longer names, such as "left shift", leave the text alone and keep the edit open.
        if (name.Length == 1)
        {
            var shifted = Input.Input.GetKey("left shift") || Input.Input.GetKey("right shift");
            Content = content + (shifted ? char.ToUpperInvariant(name[0]) : name[0]);
        }
        return true;
    }

    private string Filter(string value)
    {
        // A whole number may also start with a minus: "-1-2" becomes "-12".
        var v = ContentType == Kind.WholeNumber ? new string([.. value.Where((c, i) => char.IsAsciiDigit(c) || (c == '-' && i == 0))]) : value;
        // Cut after filtering, so refused characters use up no room: with a limit of 3, "12a34"
        // becomes "123".
        return CharacterLimit > 0 && v.Length > CharacterLimit ? v[..CharacterLimit] : v;
    }

    private void Show()
    {
        if (TextComponent is not null)
        {
            // The caret is added only to the shown text, not to content, so listeners do not
            // receive it.
            TextComponent.Content = IsFocused ? content + "|" : content;
        }
        Placeholder?.Node.SetActive(content.Length == 0 && !IsFocused);
    }

    private void Notify(List<Action<string>> listeners)
    {
        // Taken once, so every listener gets the same text even if one of them changes Content.
        var v = content;
        foreach (var l in listeners.ToArray())
        {
            Diagnostics.Faults.Guard($"text field {Node.Path}", () => l(v));
        }
    }
}
