using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Meta;

/// <summary>The map's challenge button shows only while challenges are offered on a trusted date.</summary>
public sealed class ChallengeButton : Component
{
    protected override void Update()
    {
        var offered = DailyChallengeSystem.instance is { challengesAwailable: true } && GameTimeManager.isTimeOk;
        var button = GetComponent<Platform.Widgets.Button>();
        if (button is not null)
        {
            button.Interactable = offered;
        }
        Node.Opacity = offered ? 1f : 0.45f;
    }
}
