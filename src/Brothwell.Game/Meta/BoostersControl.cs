/*
 * Keeps the booster panel in step with stored preferences: stock comes from BoosterCount and the
 * taken marks from Flags, so a choice survives the panel being closed. Awake collects the panel's
 * children, enabling the component redraws them, and SelectBooster either spends one or turns to
 * the store. Names, Flags, BoosterCount, UnlockLevels and the children are matched by index and
 * must share one order.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Meta;

/// <summary>
/// The level details' three boosters taken before a level: burn-proof pan, instant cooking and double credit. Taking
/// one spends it from stock and marks it for the next level; one with no stock leads to the store.
/// </summary>
public sealed class BoostersControl : Component
{
    public static readonly IReadOnlyList<string> Names = ["Booster01", "Booster02", "Booster03"];
    public static readonly IReadOnlyList<string> Flags =
        [SharedPreferences.isBurnResistSelected, SharedPreferences.isFastCookingSelected, SharedPreferences.isDoubleProfitSelected];
    /// <summary>
    /// Must be ascending, because the refresh only counts how many of these levels are reached.
    /// </summary>
    private static readonly int[] UnlockLevels = [GameData.FirstBoosterUnlockLevel, GameData.SecondBoosterUnlockLevel, GameData.ThirdBoosterUnlockLevel];
    private static readonly string[] DeselectedLines = ["1st Booster is Deselected", "2st Booster is Deselected", "3rd Booster is Deselected"];

    public Node? BoostersPanel;
    public Node[] boosters = [];

    /// <summary>
    /// The panel may not have more children than Flags has entries, since the refresh indexes Flags
    /// with the child's position.
    /// </summary>
    protected override void Awake() => boosters = BoostersPanel is null ? [] : [.. BoostersPanel.Children];

    protected override void OnEnable() => UpdateBoostersPanel();

    public void UpdateBoostersPanel()
    {
        // With two thresholds reached, open is 2, so boosters 0 and 1 open and booster 2 stays
        // locked.
        var open = UnlockLevels.Count(level => NewLevelPopup.hUL >= level);
        for (var i = 0; i < boosters.Length; i++)
        {
            var booster = boosters[i];
            var isOpen = i < open;
            booster.Find("Lock")?.SetActive(!isOpen);
            booster.Find("BAmount")?.SetActive(isOpen);
            booster.Find("BAmount")?.GetComponentInChildren<Text>(includeHidden: true).Show(Prefs.GetInt(SharedPreferences.BoosterCount[i]));
            if (booster.GetComponent<Button>() is { } button)
            {
                button.Enabled = isOpen;
                // Reset before Mark, which only ever switches this off; otherwise a booster whose
                // flag has been cleared would stay untappable.
                button.Interactable = true;
            }
            if (isOpen && booster.GetComponent<Image>() is { } image)
            {
                image.Color = image.Color.WithAlpha(1f);
            }
            var taken = Prefs.IsSet(Flags[i]);
            Mark(booster, taken);
            if (taken)
            {
                Log.Info(DeselectedLines[i]);
            }
        }
    }

    /// <summary>
    /// Relies on child order: child 0 is the untaken look, child 1 the taken one.
    /// </summary>
    private static void Mark(Node booster, bool taken)
    {
        booster.Child(0)?.SetActive(!taken);
        booster.Child(1)?.SetActive(taken);
        if (taken && booster.GetComponent<Button>() is { } button)
        {
            button.Interactable = false;
        }
    }

    public void SelectBooster(string name)
    {
        ButtonSound.Click(Node);
        var i = Names.ToList().IndexOf(name);
        if (i < 0 || i >= boosters.Length)
        {
            return;
        }
        var stock = Prefs.GetInt(SharedPreferences.BoosterCount[i]);
        // The flag check stops a second unit being spent on the same booster. Taking one from a
        // stock of 3 stores and shows 2, and also advances the counter behind challenge kind 10.
        if (stock > 0 && !Prefs.IsSet(Flags[i]))
        {
            Mark(boosters[i], true);
            Prefs.SetInt(SharedPreferences.BoosterCount[i], stock - 1);
            Prefs.SetFlag(Flags[i], true);
            Prefs.Increment(SharedPreferences.C_UseBooster);
            boosters[i].Find("BAmount")?.GetComponentInChildren<Text>(includeHidden: true).Show(stock - 1);
            return;
        }
        // Reached with no stock or with the flag already set. Tab 2 is the boosters tab; in a
        // level that is not paused, no store opens.
        if (PauseManager.Instance is null)
        {
            ResSceneControler.Instance?.OpenSpecificStore(2);
        }
        else if (PauseManager.Instance.isPaused)
        {
            MainGameController.Instance?.OpenStore();
            StoreManager.Instance?.OpenSelectedStore(2);
        }
        if (i == 1)
        {
            Log.Info("Dont Have Booster");
        }
    }
}
