using System.Numerics;
using Brothwell.Game.Meta;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Core;

/// <summary>Shows a stored number on its own text each frame, so it follows every change whoever makes it.</summary>
public abstract class StoredNumber : Component
{
    protected abstract string Key { get; }

    protected override void Update()
    {
        GetComponent<Text>().Show(Prefs.GetInt(Key));
    }
}

/// <summary>The player's coins.</summary>
public sealed class CoinsCounter : StoredNumber
{
    protected override string Key => SharedPreferences.coinsCount;
}

/// <summary>The player's gems.</summary>
public sealed class GemsCounter : StoredNumber
{
    protected override string Key => SharedPreferences.diamondsCount;
}

/// <summary>The world map's key bar: keys over those needed for the next restaurant; a tap opens the keys popup.</summary>
public sealed class MedalCounter : Component
{
    public Node? canvasObj;
    public Node? infoPopup;
    public string gameFinishPopup = "CongratsPopup";
    public int latestUnlockRes;
    public int keys;

    protected override void Start()
    {
        if (ResSceneControler.Instance is { } map)
        {
            infoPopup = map.madelInfoPopup;
            gameFinishPopup = map.congratsPopup;
        }
        StartRoutine(Refresh(), "key bar");
    }

    private IEnumerable<Wait?> Refresh()
    {
        while (true)
        {
            latestUnlockRes = Prefs.GetInt(SharedPreferences.latestUnlockedRestaurant, GameData.FirstRestaurantIndex);
            keys = Prefs.GetInt(SharedPreferences.Keys);
            GetComponent<Text>().Show(TextContent.Plain(keys) + "/" + TextContent.Plain(TotalMedalsRequired()));
            yield return Wait.Until(() => Prefs.GetInt(SharedPreferences.Keys) > keys);
        }
    }

    public int TotalMedalsRequired()
    {
        var position = GameData.restaurantUnlockOrder.IndexOf(latestUnlockRes);
        return GameData.LevelsNumByRes[Math.Max(position, 0)];
    }

    public void OnClickMadelBar()
    {
        AudioController.Instance?.PlaySfxSound(SoundsNames.Sound.ButtonClick, Node, false);
        ResSceneControler.resID = ResSceneControler.lUR;
        ResSceneControler.resIndex = ResSceneControler.lURIndex;
        ShowInfoPopup();
    }

    public void ShowInfoPopup()
    {
        if (!Prefs.IsSet(SharedPreferences.HasGameEnded))
        {
            infoPopup?.SetActive(true);
            return;
        }
        if (Templates.Instantiate(gameFinishPopup, canvasObj) is { } popup)
        {
            WorldParticalHandler.instance?.popuptoCheck.Add(popup);
        }
    }
}

/// <summary>A coin that flies up and to the left, one step a frame, and is gone after 1.35 s of game time.</summary>
public sealed class CoinsAnimation : Component
{
    public const float Lifetime = 1.35f;
    private static readonly Vector3 Step = new(-5f, 5f, 0f);

    protected override void OnEnable() => StartRoutine(Fly(), "coin flight");

    protected override void Start() => StartRoutine(Expire(), "coin expiry");

    private IEnumerable<Wait?> Fly()
    {
        while (true)
        {
            yield return Wait.Seconds(0.01f);
            Node.LocalPosition += Step;
        }
    }

    private IEnumerable<Wait?> Expire()
    {
        yield return Wait.Seconds(Lifetime);
        Node.Destroy();
    }
}
