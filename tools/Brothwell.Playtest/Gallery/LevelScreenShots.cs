using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Game.Tutorial;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Playtest.Gallery;

/// <summary>Every guided message of the map, each over the screen it speaks of.</summary>
public static class LevelScreenShots
{
    /// <summary>Messages that follow another's box tap, with the one they follow: they keep its place.</summary>
    private static readonly Dictionary<int, int> Follows = new() { [1] = 0, [10] = 3, [12] = 8, [14] = 13, [20] = 19, [21] = 20, [22] = 21 };

    /// <summary>The details' messages, with the target kind or level that raises each.</summary>
    private static readonly Dictionary<int, (string Kind, int Level)> DetailsMessages = new()
    {
        [3] = ("coins", 4),
        [4] = ("nlc", 4),
        [5] = ("likes", 4),
        [6] = ("trash", 4),
        [7] = ("burn", 4),
        [8] = ("coins", 4),
        [9] = ("dishes", 4),
        [16] = ("coins", GameData.FirstBoosterUnlockLevel),
        [17] = ("coins", GameData.SecondBoosterUnlockLevel),
        [18] = ("coins", GameData.ThirdBoosterUnlockLevel),
        [19] = ("coins", GameData.RunKitchenUpgradeTutorialAtLevel),
    };

    public static IEnumerable<GalleryShot> All =>
        Enumerable.Range(0, 26).Select(id => new GalleryShot($"LevelsLayer-guide-{id}", SceneNames.Map, runner => Message(runner, id), 60));

    private static void Message(HeadlessRunner runner, int id)
    {
        runner.Step(2);
        for (var done = 0; done < SharedPreferences.TutLevelScreen.Count; done++)
        {
            Prefs.DeleteKey(SharedPreferences.TutLevelScreen[done]);
        }
        Prefs.DeleteKey("NoCallDubara");
        Prefs.SetFlag(SharedPreferences.MedalImportanceTut, id is 8 or 12);
        // With no key yet the details raise no message of their own; the shot raises the one it shows.
        Prefs.SetInt(SharedPreferences.Keys, 0);
        var chain = new List<int> { id };
        while (Follows.TryGetValue(chain[0], out var before))
        {
            chain.Insert(0, before);
        }
        var first = chain[0];
        // The details tell of the first target kind not yet explained: the others are marked as told.
        int[] targetMessages = [3, 4, 5, 6, 7, 9];
        if (targetMessages.Contains(first))
        {
            foreach (var told in targetMessages.Where(t => t != first))
            {
                Prefs.SetFlag(SharedPreferences.TutLevelScreen[told], true);
            }
        }
        if (first is 2 || DetailsMessages.ContainsKey(first))
        {
            Prefs.SetInt(SharedPreferences.LevelStateKey(GameData.FirstRestaurantIndex, 0), 3);
            Prefs.SetInt(SharedPreferences.LevelStateKey(GameData.FirstRestaurantIndex, 1), 0);
            Prefs.SetInt(SharedPreferences.HighestLevelUnlocked, 1);
            Prefs.SetInt(SharedPreferences.RestLevelsInitiallyLocked, 1);
            ResSceneControler.isResSelected = false;
            ResSceneControler.Instance?.SelectRestaurant(GameData.FirstRestaurantIndex);
            runner.Step(60);
        }
        var guide = TutorialLevelScreen.Instance!;
        if (DetailsMessages.TryGetValue(first, out var raise))
        {
            NewLevelPopup.levelNum = NewLevelPopup.resLevel = raise.Level;
            World.Find("Canvas/LevelDescpPopup")?.SetActive(true);
            // The generator is not in a scene opened on its own: the card shows a level as it would have made it.
            (GameData.TargetType, GameData.coins, GameData.mode, GameData.time, GameData.customerCount) = ([raise.Kind, "nlc"], 120, "m", 95, 14);
            SelectLevelPopup.instance?.SetTarget();
            runner.Step(60);
            guide.ShowLevelSelectTut();
        }
        else
        {
            guide.ShowThisTutorial(first);
        }
        foreach (var next in chain.Skip(1))
        {
            // Long enough for the message to come up and take a tap.
            runner.Step(90);
            // The welcome leads on by its chef; the others by their box.
            if (next == 1)
            {
                guide.onTutorialImageButton();
            }
            else
            {
                guide.onChalkButton();
            }
        }
    }
}
