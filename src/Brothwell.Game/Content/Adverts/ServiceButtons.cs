using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Services;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Adverts;

/// <summary>
/// The column of service buttons in a screen's top-right corner: the leaderboard, rating, the store page,
/// sharing a picture of the screen, the privacy page, and other games' adverts when one is ready.
/// </summary>
public static class ServiceButtons
{
    public const string Name = "ServiceButtons";
    public static readonly Vector2 ButtonSize = new(190, 62);

    public static Node AddTo(Node canvas)
    {
        var column = Ui.Group(canvas, Name, new Vector2(-115, -224), new Vector2(200, 408), Ui.TopRight);
        var board = column.AddComponent<Leaderboard>();
        var store = column.AddComponent<AppstoreHandler>();
        var share = column.AddComponent<TakeScreenshot>();
        (string Name, string Label, Action Press)[] buttons =
        [
            ("Leaderboard", "Scores", board.ShowUI),
            ("Rate", "Rate Us", store.NativeRate),
            ("Store", "Store Page", store.OpenAppInStore),
            ("Share", "Share", () => share.TakeAShot(0.1f)),
            ("Privacy", "Privacy", () => Templates.Instantiate(PrivacyPolicyScript.Template, canvas)),
            ("MoreGames", "More Games", () => CustomeAdDownloader.instance?.GetComponent<CustomAdPopup>()?.ShowCustomAd()),
        ];
        for (var i = 0; i < buttons.Length; i++)
        {
            Ui.Button(column, buttons[i].Name, ButtonLook.Gold, buttons[i].Label, new Vector2(0, 170 - i * 68), buttons[i].Press,
                ButtonSize, fontSize: 24f);
        }
        column.AddComponent(new CrossPromotionButton { button = column.Find("MoreGames") });
        column.Find("MoreGames")!.SetActive(false);
        return column;
    }
}
