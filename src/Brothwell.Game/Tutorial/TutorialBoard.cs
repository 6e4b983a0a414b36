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
