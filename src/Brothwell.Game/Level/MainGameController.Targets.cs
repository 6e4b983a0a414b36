using Brothwell.Game.Core;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

/// <summary>The main target and the three-star amount, measured in the main target's unit.</summary>
public sealed partial class MainGameController
{
    /// <summary>The level's score in the unit of its main target, or null when the main target is not set.</summary>
    private static int? MainMeasure => GameData.MainTarget switch
    {
        "coins" when TargetHandler.coins != -1 => totalMoneyMade,
        "dishes" when TargetHandler.dishes != -1 => Prefs.GetInt("SoldDishes"),
        "likes" when TargetHandler.likes != -1 => Prefs.GetInt("LikesFromCustomers"),
        _ => null,
    };

    private static int MainAmount => GameData.MainTarget switch
    {
        "coins" => TargetHandler.coins,
        "dishes" => TargetHandler.dishes,
        _ => TargetHandler.likes,
    };

    public bool isTargetAchieved() => MainMeasure is { } score && score >= MainAmount;

    public bool IsReachedThreeStars() => MainMeasure is { } score && score >= GameData.StarsScore[2];

    public int GetCalculatedScore() => MainMeasure ?? 0;

    /// <summary>Three stars are in: the restaurant closes its doors to new customers.</summary>
    public void ShowReataurantClosedBoard()
    {
        if (restaurantClosedBoard is null)
        {
            return;
        }
        restaurantClosedBoard.SetActive(true);
        Tween.PunchRotation(restaurantClosedBoard, 10f, 2.5f);
    }
}
