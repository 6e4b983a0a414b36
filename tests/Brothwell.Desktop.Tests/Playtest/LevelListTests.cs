/*
 * Sets up a save in which one won level still lacks its key, opens the map and lets the menu robot
 * find that level. The saved values must be written before the map opens, as it builds on them.
 * The robot then repeats look, move and wait until a Play button is in reach.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Storage;
using Brothwell.Playtest;
using Brothwell.Playtest.Robot;

namespace Brothwell.Desktop.Tests.Playtest;

[Collection(OneAtATime.Name)]
public sealed class LevelListTests
{
    private const int Burgers = GameData.FirstRestaurantIndex;
    private const int Latest = 16;

    [Theory]
    // Out of view above the latest row, which the list opens at; then one in view beside the latest level.
    [InlineData(1)]
    [InlineData(13)]
    public void The_robot_drags_the_level_list_to_the_first_level_still_showing_its_key(int keyless)
    {
        using var runner = new HeadlessRunner(seed: 11);
        Prefs.SetInt(SharedPreferences.RestLevelsInitiallyLocked, 1);
        for (var level = 0; level < GameData.LevelsInRestaurants[0]; level++)
        {
            // Levels below 16 are won with three stars, the keyless one with one, level 16 is open
            // at 0 and later ones are locked at -1. With keyless 13, levels 13, 16 and 17 get 1, 0
            // and -1.
            var won = level < Latest;
            Prefs.SetInt(SharedPreferences.LevelStateKey(Burgers, level), won ? (level == keyless ? 1 : 3) : level == Latest ? 0 : -1);
            Prefs.SetFlag(SharedPreferences.Indexed(SharedPreferences.isKeyCollected, level), won && level != keyless);
        }
        Prefs.SetInt(SharedPreferences.HighestLevelUnlocked, Latest);
        // The level screen's guides count as seen, so none can stand in the way of the list.
        foreach (var guide in SharedPreferences.TutLevelScreen)
        {
            Prefs.SetFlag(guide, true);
        }
        Assert.True(runner.Open(SceneNames.Map));

        var sight = new Sight();
        var hands = new Hands(runner);
        // Upgrades are switched off so that the robot's moves go to the level list.
        var menus = new Menus(sight, hands) { BuyUpgrades = false };
        sight.Look();
        // Until the level's details offer to play it.
        for (var move = 0; move < 60 && sight.Reachable("Play") is null; move++)
        {
            menus.Move();
            hands.Wait(LevelVerb.DefaultPace);
            sight.Look();
        }

        Assert.NotNull(sight.Reachable("Play"));
        Assert.Equal(keyless, NewLevelPopup.levelNum);
        Assert.Empty(runner.FaultsSeen);
    }
}
