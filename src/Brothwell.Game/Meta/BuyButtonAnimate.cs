using System.Numerics;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Meta;

/// <summary>A buy button that beats: a little smaller, then its own size again, every 0.35 s.</summary>
public sealed class BuyButtonAnimate : Component
{
    public const float Beat = 0.35f;
    public const float Shrink = 1.1f;

    public int animNumber = 1;
    public Vector3 originalSize;
    private bool sized;

    protected override void OnEnable()
    {
        // The resting size is taken once; a button hidden mid-beat would otherwise come back smaller each time.
        if (!sized)
        {
            originalSize = Node.LocalScale;
            sized = true;
        }
        Node.LocalScale = originalSize;
        animNumber = 1;
        StartRoutine(Pulse(), "buy pulse");
    }

    protected override void OnDisable() => Node.LocalScale = originalSize;

    private IEnumerable<Wait?> Pulse()
    {
        while (true)
        {
            yield return Wait.Seconds(Beat);
            if (animNumber == 1)
            {
                Node.LocalScale = originalSize / Shrink;
                animNumber = 2;
            }
            else
            {
                Node.LocalScale = originalSize;
                animNumber = 1;
            }
        }
    }
}
