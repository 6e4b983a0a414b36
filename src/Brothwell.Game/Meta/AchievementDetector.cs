using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Meta;

/// <summary>A mark over the achievements list that records which bar lies under it, for snapping the list to a bar.</summary>
public sealed class AchievementDetector : Component
{
    public int activeAchievemnt;

    /// <summary>The bars to look under; the window hands them over as it makes them.</summary>
    public IReadOnlyList<AchvmntConfig> bars = [];

    protected override void FixedUpdate()
    {
        var x = Node.Place().Position.X;
        foreach (var bar in bars)
        {
            var place = bar.Node.Place();
            var half = bar.Node.Size.X * place.Scale.X / 2f;
            if (bar.Node.IsActiveInHierarchy && Math.Abs(place.Position.X - x) <= half)
            {
                activeAchievemnt = bar.id;
                return;
            }
        }
    }
}
