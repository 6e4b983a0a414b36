using System.Numerics;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>Scrolls the town sideways to a restaurant by its place in the unlock order.</summary>
[ResetOnLaunch]
public sealed class WorldScreenShifter : Component
{
    public static WorldScreenShifter? instance;

    internal static void ResetStatics() => instance = null;

    /// <summary>The town's scroller; its horizontal position runs from 0 (left end) to 1 (right end).</summary>
    public ScrollView? worldSlider;

    public float[] sliderPoints = [];

    protected override void Awake()
    {
        instance ??= this;
        sliderPoints = [0f, 0.162644f, 0.301326f, 0.427955f, 0.531191f, 0.70606f, 0.840655f, 0.971545f, 1f];
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    public void SetSliderPosition(int resIndex)
    {
        if (worldSlider is not null && resIndex >= 0 && resIndex < sliderPoints.Length)
        {
            worldSlider.NormalizedPosition = new Vector2(sliderPoints[resIndex], worldSlider.NormalizedPosition.Y);
        }
    }
}
