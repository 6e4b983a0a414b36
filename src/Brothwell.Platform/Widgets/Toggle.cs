/*
 * Flips an on/off state when a press is released over the switch, and shows or hides the check
 * mark to match. The IsOn setter tells the listeners only of a real change, while Awake brings the
 * mark in line with the starting state.
 */
using Brothwell.Platform.Input;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Widgets;

/// <summary>An on/off switch; its check mark shows while it is on.</summary>
public sealed class Toggle : Component, IPointerHandler
{
    private readonly List<Action<bool>> listeners = [];
    private bool isOn;

    public Node? CheckMark { get; set; }

    /// <summary>
    /// Stops taps only; code can still set IsOn.
    /// </summary>
    public bool Interactable { get; set; } = true;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
            {
                return;
            }
            isOn = value;
            CheckMark?.SetActive(value);
            // Looping over a copy lets a listener add another one without breaking the loop.
            foreach (var l in listeners.ToArray())
            {
                Diagnostics.Faults.Guard($"toggle {Node.Path}", () => l(value));
            }
        }
    }

    /// <summary>Sets the state without telling the listeners (when a screen shows what is stored).</summary>
    public void SetWithoutNotify(bool value)
    {
        isOn = value;
        CheckMark?.SetActive(value);
    }

    public void AddListener(Action<bool> listener) => listeners.Add(listener);

    protected internal override void Awake() => CheckMark?.SetActive(isOn);

    public void OnPointerDown(PointerInfo pointer)
    {
    }

    public void OnPointerUp(PointerInfo pointer, bool over)
    {
        if (over && Interactable)
        {
            IsOn = !IsOn;
        }
    }
}
