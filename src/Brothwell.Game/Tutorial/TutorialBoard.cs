using System.Numerics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tutorial;

/// <summary>
/// A lesson's chalkboard: its text, the line that asks for a tap when one is awaited, and the chef who may stand
/// at its left. Only a board that waits for a tap takes one; the others let taps through to the kitchen.
/// </summary>
public sealed class TutorialBoard : Component
{
    public const float HalfWidth = 290f;

    /// <summary>Half the board's height, the chef's feet included.</summary>
    public const float HalfHeight = 124f;

    /// <summary>How far the chef stands out at the board's left.</summary>
    public const float ChefWidth = 170f;
    private const float Margin = 8f;

    public Text? Text { get; set; }

    public Image? Tap { get; set; }

    public Node? TapHint { get; set; }

    public Image? Chef { get; set; }

    public void Write(string text, bool tapAwaited)
    {
        if (Text is not null)
        {
            Text.Content = text;
        }
        TapHint?.SetActive(tapAwaited);
        if (Tap is not null)
        {
            Tap.RaycastTarget = tapAwaited;
        }
    }

    /// <summary>Shows the chef beside the board in the given picture, or no chef for an empty one.</summary>
    public void ShowChef(string picture)
    {
        if (Chef is null)
        {
            return;
        }
        Chef.Node.SetActive(picture.Length > 0);
        if (picture.Length > 0)
        {
            Chef.Picture = picture;
        }
    }

    /// <summary>The other places a board may take, high over the counter or low over the cookers, left, middle or right.</summary>
    private static readonly float[] ClearHeights = [178f, -196f, 0f];
    private static readonly float[] ClearSides = [-300f, 300f, 0f];

    /// <summary>
    /// Puts the board at its own place unless it would hide the area there; then at the first other place that
    /// keeps clear of it, or back at its own place when none does.
    /// </summary>
    public void PlaceClear(Vector2 canvas, RectangleF? avoid, float scale = 1f)
    {
        Place(canvas, scale);
        if (avoid is not { } area || !Area.Overlaps(area))
        {
            return;
        }
        foreach (var y in ClearHeights.Prepend(canvas.Y))
        {
            foreach (var x in ClearSides.Prepend(canvas.X))
            {
                Place(new Vector2(x, y), scale);
                if (!Area.Overlaps(area))
                {
                    return;
                }
            }
        }
        Place(canvas, scale);
    }

    /// <summary>Where the board shows on the canvas, the chef included.</summary>
    public RectangleF Area
    {
        get
        {
            var scale = Node.LocalScale.X;
            var chef = Chef is { Node.ActiveSelf: true } ? ChefWidth * scale : 0f;
            var at = Node.LocalPosition;
            return new RectangleF(at.X - HalfWidth * scale - chef, at.Y - HalfHeight * scale, 2f * HalfWidth * scale + chef, 2f * HalfHeight * scale);
        }
    }

    /// <summary>Puts the board's middle at a canvas place, kept inside a window of any shape with the chef.</summary>
    public void Place(Vector2 canvas, float scale = 1f)
    {
        var chef = Chef is { Node.ActiveSelf: true };
        var half = Screen.CanvasWidth / 2f;
        var left = (HalfWidth + (chef ? ChefWidth : 0f)) * scale + Margin;
        var right = HalfWidth * scale + Margin;
        Node.LocalScale = new Vector3(scale, scale, 1f);
        Node.LocalPosition = new Vector3(canvas with { X = Math.Clamp(canvas.X, -half + left, Math.Max(-half + left, half - right)) }, 0f);
    }
}
