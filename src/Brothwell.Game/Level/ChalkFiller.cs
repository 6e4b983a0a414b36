using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Level;

/// <summary>Draws a chalk picture in quickly, over eight frames, each time it is shown.</summary>
public sealed class ChalkFiller : Component
{
    private Image? image;

    protected override void OnEnable()
    {
        image ??= GetComponent<Image>();
        if (image is not null)
        {
            image.FillAmount = 0f;
        }
    }

    protected override void Update()
    {
        if (image is { FillAmount: < 1f })
        {
            image.FillAmount = Math.Min(1f, image.FillAmount + 0.125f);
        }
    }
}
