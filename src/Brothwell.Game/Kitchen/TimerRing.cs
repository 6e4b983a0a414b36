using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen;

/// <summary>A station's round timer: a radial fill with an "Outline" child shown while it fills.</summary>
public sealed class TimerRing(Node node)
{
    public Node Node { get; } = node;

    public Node? Outline => Node.Find("Outline");

    private SpriteRenderer? Fill => Node.GetComponent<SpriteRenderer>();

    /// <summary>The ring of a path under the kitchen's timer holder, or none when the kitchen has no such ring.</summary>
    public static TimerRing? At(string path) => World.Find(path) is { } node ? new TimerRing(node) : null;

    public float FillAmount
    {
        get => Fill?.FillAmount ?? 0f;
        set
        {
            if (Fill is { } fill)
            {
                fill.FillAmount = Math.Clamp(value, 0f, 1f);
            }
        }
    }

    public void Show(bool shown) => Node.SetActive(shown);

    public void ShowOutline(bool shown) => Outline?.SetActive(shown);

    /// <summary>Shown and empty again.</summary>
    public void Restart()
    {
        Show(true);
        FillAmount = 0f;
    }

    /// <summary>
    /// One frame of the ring: it fills over <paramref name="seconds"/> with its outline shown, and once full it
    /// hides itself and its outline and marks itself completed.
    /// </summary>
    public void Advance(float deltaTime, float seconds, ref bool completed)
    {
        if (FillAmount < 1f)
        {
            ShowOutline(true);
            FillAmount += deltaTime / seconds;
        }
        if (FillAmount >= 1f && !completed)
        {
            completed = true;
            ShowOutline(false);
            Show(false);
        }
    }
}
