using System.Numerics;
using Brothwell.Game.Content.Tutorial;
using Brothwell.Game.Core;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Game.Level;
using Brothwell.Game.Meta;
using Brothwell.Game.Tests.Core;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Input;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Tutorial;

/// <summary>
/// The pizzeria's later levels as a player meets them: chosen as the level details choose them, after the pizza
/// and lasagne lessons, and played by taps on the kitchen's stations.
/// </summary>
public static class PizzaLessons
{
    public const int Pizzeria = 3;

    public static TutorialRes03 Lesson => TutorialRes03.Instance!;

    public static bool BoardShowing => BurgerLessons.BoardShowing;

    /// <summary>The topping levels with the message each raises and the key that marks it seen.</summary>
    public static TheoryData<int, int, int> ToppingLevels => new()
    {
        { GameData.mainTpng1UnlkLvl, TutorialRes03.FirstToppingMessage, 1 },
        { GameData.aptzrTpngUnlkLvl, TutorialRes03.AppetizerToppingMessage, 0 },
        { GameData.mainTpng2UnlkLvl, TutorialRes03.SecondToppingMessage, 2 },
    };

    /// <summary>
    /// Opens a level of the pizzeria, the lessons of earlier levels seen, from the title or a kitchen; the save may be
    /// changed further and the level's orders replaced.
    /// </summary>
    public static void PlayPizzeria(this GameFixture game, int level, Action? save = null, string[]? orders = null)
    {
        game.LeaveForLevel();
        Prefs.SetFlag(SharedPreferences.isResTutorialCompleted + 6, true);
        Prefs.SetFlag(SharedPreferences.isResTutorialCompleted + Pizzeria, true);
        Prefs.SetFlag(SharedPreferences.TutRes03 + 5, true);
        // Each topping level's own message is the one under test; the earlier ones were seen.
        foreach (var (at, key) in new[] { (GameData.mainTpng1UnlkLvl, 1), (GameData.aptzrTpngUnlkLvl, 0), (GameData.mainTpng2UnlkLvl, 2) })
        {
            if (at < level)
            {
                Prefs.SetFlag(SharedPreferences.TutRes03 + key, true);
            }
        }
        save?.Invoke();
        game.PlayRestaurant(Pizzeria, level, orders);
    }

    public static MainIngredientsHandler_3 Bin(int kind) => World.FindAll<MainIngredientsHandler_3>().First(b => b.factoryID == kind);

    public static DressingTapHandler_3 Topping(int message) =>
        World.FindAll<DressingTapHandler_3>().First(t => t.dressingID == message switch
        {
            TutorialRes03.FirstToppingMessage => 1,
            TutorialRes03.SecondToppingMessage => 2,
            _ => 3,
        });

    public static IEnumerable<IngredientTapHandler_3> Boards(bool pizza) =>
        World.FindAll<IngredientTapHandler_3>().Where(b => b.Node.IsActiveInHierarchy && (b.CakeId == IngredientTapHandler_3.PizzaBoard) == pizza);

    public static IEnumerable<CustomerController> Customers =>
        World.FindAllWithTag(CustomerController.CustomerTag).Select(n => n.GetComponent<CustomerController>()!);

    /// <summary>A press and release on the middle of a station's tap area, then one frame.</summary>
    public static void Tap(this GameFixture game, Component station)
    {
        var collider = station.GetComponent<Collider>()!;
        var place = station.Node.Position;
        game.TapPixels(Camera.Main!.WorldToPixels(new Vector2(place.X, place.Y) + collider.Offset));
    }

    /// <summary>The message of the level's topping is up and holds the kitchen.</summary>
    public static bool MessageUp(int message) =>
        BoardShowing && TutorialRes03.isTutorialActive && Lesson.tutDressingid == message;
}
