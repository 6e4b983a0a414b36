using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>The cover over a cooking place not yet bought; it goes once the real cookware is shown.</summary>
public sealed class LockedStove : Component
{
    public Node? OriginalStove;

    protected override void Start()
    {
        if (Node.IsActiveInHierarchy && OriginalStove is { IsActiveInHierarchy: true })
        {
            Node.SetActive(false);
        }
    }
}
