using Brothwell.Game.Meta;

namespace Brothwell.Game.Content.Scenes;

/// <summary>The scenes, in build order: the launch screen first, the title second.</summary>
public static class SceneNames
{
    public const string Launch = "Launch";
    public const string Title = "GameStartLayer";
    public const string Story = "StoryBoard";
    public const string Map = "LevelsLayer";

    /// <summary>The restaurant scenes, by restaurant number.</summary>
    public static readonly string[] Restaurants = [.. ResSceneControler.resSceneNames];

    public static IEnumerable<string> BuildOrder => new[] { Launch, Title, Story, Map }.Concat(Restaurants);
}
