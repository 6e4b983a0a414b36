/*
 * Checks how GameData.InitTarget turns a level's text, such as T=450+T=nlc+ET=10+M=m+K=2, into
 * static fields for coins, time, mode, stars and target kinds. Each test places texts for
 * restaurant 6 in PlistDataBinary.pldvar, calls InitTarget with a restaurant and a zero-based
 * level, and reads the statics back. Those statics outlive a call, and the tests on omitted parts
 * and on unusable texts rely on that by loading a good text first.
 */
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Tests.Core;

public sealed class InitTargetTests
{
    /// <summary>
    /// xUnit creates the class anew for each test and theory row, so this runs before every one.
    /// The flag is raised by hand because InitTarget refuses to work while it is false and no level
    /// data is loaded here.
    /// </summary>
    public InitTargetTests()
    {
        Engine.Reset([typeof(GameApp).Assembly]);
        PlistDataBinary.isDataSet = true;
    }

    /// <summary>Restaurant 6's first level holds the given first-play and replay texts.</summary>
    private static void FirstLevelTexts(string firstPlay, string replay = "T=1") =>
        PlistDataBinary.pldvar[6] = new PlistRawBinaryVar { plistTargets = [firstPlay, "T=2"], plistTargets2 = [replay, "T=3"] };

    [Fact]
    public void A_level_not_yet_won_reads_the_first_play_text_and_a_won_one_the_replay_text()
    {
        FirstLevelTexts("T=450+T=nlc+ET=10+M=m+K=2", "T=600+ET=4+M=h+K=3");
        Assert.True(GameData.InitTarget(6, 0));
        Assert.Equal((450, 10, "m", 2), (GameData.coins, GameData.timeExtend, GameData.mode, GameData.RequiredStarsForMedal));
        Assert.Equal(["coins", "nlc"], GameData.TargetType);

        // A stored state of 2 for restaurant 6, level 0 makes the same call read plistTargets2.
        Prefs.SetInt("r6l0", 2);
        Assert.True(GameData.InitTarget(6, 0));
        Assert.Equal((600, 4, "h", 3), (GameData.coins, GameData.timeExtend, GameData.mode, GameData.RequiredStarsForMedal));
        Assert.Equal(["coins"], GameData.TargetType);
    }

    [Fact]
    public void Parts_are_recognised_by_how_their_names_start()
    {
        FirstLevelTexts("T=300+T=likes+T=trash+ET=5+M=h+K=3");
        Assert.True(GameData.InitTarget(6, 0));
        Assert.Equal(["coins", "likes", "trash"], GameData.TargetType);
        Assert.Equal((300, 5, "h", 3), (GameData.coins, GameData.timeExtend, GameData.mode, GameData.RequiredStarsForMedal));

        // Time, Mode and Key count as T, M and K, but Extra does not start with ET, so timeExtend
        // keeps 5 from the text before. The trailing plus sign adds no part.
        FirstLevelTexts("Time=120+Mode=e+Key=1+Extra=9+");
        Assert.True(GameData.InitTarget(6, 0));
        Assert.Equal(["coins"], GameData.TargetType);
        Assert.Equal((120, 5, "e", 1), (GameData.coins, GameData.timeExtend, GameData.mode, GameData.RequiredStarsForMedal));
    }

    [Fact]
    public void Parts_a_text_leaves_out_keep_the_previous_level_values()
    {
        FirstLevelTexts("T=300+ET=20+M=m+K=2");
        GameData.InitTarget(6, 0);
        FirstLevelTexts("T=350");
        Assert.True(GameData.InitTarget(6, 0));
        Assert.Equal((350, 20, "m", 2), (GameData.coins, GameData.timeExtend, GameData.mode, GameData.RequiredStarsForMedal));

        // Without a number among the T parts the coins stay at 350, yet the list of kinds is
        // rebuilt and no longer holds coins.
        FirstLevelTexts("ET=10+T=dishes");
        Assert.True(GameData.InitTarget(6, 0));
        Assert.Equal(["dishes"], GameData.TargetType);
        Assert.Equal((350, 10), (GameData.coins, GameData.timeExtend));
    }

    [Theory]
    [InlineData("T=abc+ET=1")]
    [InlineData("T=0")]
    [InlineData("T=-40")]
    [InlineData("T=99999999")]
    [InlineData("T=99999999999999")]
    [InlineData("T")]
    [InlineData("T=")]
    [InlineData("T=300+T")]
    [InlineData("T=300+ET=soon")]
    [InlineData("T=300+ET=-30")]
    [InlineData("T=300+K=two")]
    [InlineData("T=300+K")]
    [InlineData("")]
    public void A_text_that_cannot_be_used_fails_and_changes_nothing(string text)
    {
        FirstLevelTexts("T=300+T=burn+ET=7+M=m+K=2");
        GameData.InitTarget(6, 0);

        // Some rows open with a valid T=300. Were that part stored before the rest is judged, the
        // list would shrink to coins alone, so burn surviving shows that a text is applied whole
        // or not at all.
        FirstLevelTexts(text);
        Assert.False(GameData.InitTarget(6, 0));
        Assert.Equal(["coins", "burn"], GameData.TargetType);
        Assert.Equal((300, 7, "m", 2), (GameData.coins, GameData.timeExtend, GameData.mode, GameData.RequiredStarsForMedal));
    }

    [Fact]
    public void Missing_level_data_fails_until_it_is_ready()
    {
        PlistDataBinary.isDataSet = false;
        FirstLevelTexts("T=300");
        Assert.False(GameData.InitTarget(6, 0));

        PlistDataBinary.isDataSet = true;
        // Restaurant 6 has two levels, so index 2 is one too far; restaurant 0 gets a record
        // without levels. Each bad index returns false instead of throwing, and the last call
        // shows the good level still works.
        PlistDataBinary.pldvar[0] = new PlistRawBinaryVar();
        Assert.False(GameData.InitTarget(6, 2));
        Assert.False(GameData.InitTarget(6, -1));
        Assert.False(GameData.InitTarget(0, 0));
        Assert.False(GameData.InitTarget(9, 0));
        Assert.True(GameData.InitTarget(6, 0));
    }
}
