namespace Brothwell.Game.Core;

/// <summary>
/// The scenes, in build order: the launch screen first, the title second. Behaviour moves between them by these
/// names; the scene builders register a scene under each.
/// </summary>
public static class SceneNames
{
    public const string Launch = "Launch";
    public const string Title = "GameStartLayer";
    public const string Story = "StoryBoard";
    public const string Map = "LevelsLayer";

    /// <summary>The restaurant scenes, by restaurant number.</summary>
    public static readonly string[] Restaurants =
    [
        "0-FastFood-Restaurant",
        "1-Taco-Restaurant",
        "2-Seafood-Restaurant",
        "3-Pizza-Restaurant",
        "4-Chinese-Restaurant",
        "5-Indian-Restaurant",
        "6-Hamburger-Restaurant",
        "7-ChikenBrost-Restaurant",
        "8-Desert-Restaurant",
    ];

    public static IEnumerable<string> BuildOrder => new[] { Launch, Title, Story, Map }.Concat(Restaurants);
}
