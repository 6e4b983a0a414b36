using Brothwell.Game.Core;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Meta;

/// <summary>
/// The level details' key marker: once the card has sprung in and the level's key requirement is known, the key
/// and its rays go onto the dish of that many stars.
/// </summary>
public sealed class MedalDishes : Component
{
    public Node? medalIcon;
    public Node? rays;
    public int requiredStars;
    public Node? Dish01, Dish02, Dish03;

    protected override void OnEnable()
    {
        requiredStars = 0;
        Dish01 = Node.Find("Dish01");
        Dish02 = Node.Find("Dish02");
        Dish03 = Node.Find("Dish03");
        rays?.SetActive(false);
        medalIcon?.SetActive(false);
        StartRoutine(PlaceKey(), "key marker");
    }

    private IEnumerable<Wait?> PlaceKey()
    {
        yield return Wait.Until(() => SelectLevelPopup.AnimationEnd);
        yield return Wait.Until(() => GameData.RequiredStarsForMedal != 0);
        requiredStars = GameData.RequiredStarsForMedal;
        var dish = requiredStars switch { 1 => Dish01, 2 => Dish02, 3 => Dish03, _ => null };
        if (dish is not null)
        {
            // The key rides on the dish, its place kept relative to it; the rays shine from behind the dishes.
            if (rays is not null)
            {
                rays.LocalPosition = dish.LocalPosition;
                rays.SetSiblingIndex(0);
            }
            if (medalIcon is not null)
            {
                dish.AddChild(medalIcon);
            }
        }
        rays?.SetActive(true);
        medalIcon?.SetAsLastSibling();
        medalIcon?.SetActive(true);
        SelectLevelPopup.AnimationEnd = false;
    }
}
