using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>The cover over a cooking place not yet bought; it goes once the real cookware is shown.</summary>
public class LockedStove : Component
{
    public Node? OriginalStove;

    protected override void Start() => HideIfBought();

    protected void HideIfBought()
    {
        if (Node.IsActiveInHierarchy && OriginalStove is { IsActiveInHierarchy: true })
        {
            Node.SetActive(false);
        }
    }
}

/// <summary>The seafood shack's covers look again every frame, so a place shown later in the level loses its cover too.</summary>
public sealed class LockedStoveForSeafoodRestaurant : LockedStove
{
    protected override void Start()
    {
    }

    protected override void Update() => HideIfBought();
}
