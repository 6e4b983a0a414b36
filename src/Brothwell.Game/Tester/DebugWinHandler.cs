using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Tester;

/// <summary>
/// The tester's win panel in a level: three buttons finish the level at once with one, two or three stars, so the
/// level end, its popups and the saved progress can be tried without playing. Without the tester switch it is gone.
/// </summary>
public sealed class DebugWinHandler : Component
{
    public Button? debugBtn;
    public Button?[] winStarBtns = new Button?[3];
    public bool istest;

    protected override void Awake()
    {
        istest = GameTimeManager.instance is { testing: true };
        if (!istest)
        {
            Node.Destroy();
            return;
        }
        for (var i = 0; i < winStarBtns.Length; i++)
        {
            var stars = i + 1;
            winStarBtns[i]?.AddListener(() => SetGameWin(stars));
        }
        debugBtn?.AddListener(HideOrShow);
    }

    public void HideOrShow()
    {
        foreach (var button in winStarBtns)
        {
            button?.Node.SetActive(!button.Node.ActiveSelf);
        }
    }

    /// <summary>Sets the main target's score to the stars' threshold, keeps the other scores, and empties the restaurant.</summary>
    public void SetGameWin(int stars)
    {
        var n = GameData.StarsScore[Math.Clamp(stars, 1, 3) - 1];
        switch (GameData.MainTarget)
        {
            case "coins":
                MainGameController.totalMoneyMade = n;
                Prefs.SetInt(SharedPreferences.SoldDishes, TargetHandler.dishes);
                Prefs.SetInt(SharedPreferences.LikesFromCustomers, TargetHandler.likes);
                break;
            case "dishes":
                Prefs.SetInt(SharedPreferences.SoldDishes, n);
                MainGameController.totalMoneyMade = TargetHandler.coins;
                Prefs.SetInt(SharedPreferences.LikesFromCustomers, TargetHandler.likes);
                break;
            case "likes":
                Prefs.SetInt(SharedPreferences.LikesFromCustomers, n);
                MainGameController.totalMoneyMade = TargetHandler.coins;
                Prefs.SetInt(SharedPreferences.SoldDishes, TargetHandler.dishes);
                break;
        }
        foreach (var button in winStarBtns)
        {
            if (button is not null)
            {
                button.Interactable = false;
            }
        }
        debugBtn?.Node.SetActive(false);
        MainGameController.totalCustomers = MainGameController.remainingCustomers = 0;
        TopBar.Instance?.CheckForStarsStatus();
        TopBar.Instance?.SetFillBarForDebugWin();
        DealWithCustomers();
    }

    public static void DealWithCustomers()
    {
        foreach (var customer in World.FindAllWithTag(CustomerController.CustomerTag).ToArray())
        {
            customer.GetComponent<CustomerController>()?.Leave();
        }
    }
}
