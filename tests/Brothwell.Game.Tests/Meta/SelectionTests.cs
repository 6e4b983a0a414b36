/*
 * Checks that the chosen restaurant and level, held in static members, survive a change of scene
 * but are reset when a new game is launched.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tests.Meta;

public sealed class SelectionTests
{
    [Fact]
    public void The_selection_outlives_scene_changes_and_a_new_launch_starts_with_none()
    {
        // The first game is disposed before the second starts, so the defaults seen below come
        // from a new launch in the same process.
        using (var game = new GameFixture())
        {
            Assert.Equal(-1, ResSceneControler.resID);
            ResSceneControler.resID = 4;
            ResSceneControler.selectedResScene = ResSceneControler.resSceneNames[4];
            NewLevelPopup.resLevel = 7;
            SceneManager.Load(SceneNames.Map);
            game.Frames(3);
            Assert.Equal((4, "4-Chinese-Restaurant", 7), (ResSceneControler.resID, ResSceneControler.selectedResScene, NewLevelPopup.resLevel));
        }

        using var again = new GameFixture();
        Assert.Equal((-1, "", 0), (ResSceneControler.resID, ResSceneControler.selectedResScene, NewLevelPopup.resLevel));
    }
}
