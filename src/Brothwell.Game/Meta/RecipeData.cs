using System.Text.Json;
using System.Text.Json.Serialization;
using Brothwell.Platform;
using Brothwell.Platform.Diagnostics;
using Brothwell.Platform.Rendering;

namespace Brothwell.Game.Meta;

/// <summary>One recipe of the book; it unlocks at three keys more than the one before.</summary>
public sealed record RecipeInfo(string name, int keysNeeded)
{
    public bool isRecipeUnlocked { get; set; }

    /// <summary>The recipe's picture, or null when it has none.</summary>
    public string? myImg { get; init; }

    public IReadOnlyList<string> ingrediants { get; init; } = [];
    public IReadOnlyList<string> methodSteps { get; init; } = [];
}

/// <summary>The recipe book's content, read from the recipes file; the game never writes it.</summary>
public sealed class RecipeData
{
    public const string File = "recipes/recipes.json";
    public const string PictureFolder = "recipes";

    public List<RecipeInfo> recipes { get; } = [];

    /// <summary>The recipes in unlock order, each needing three keys more than the one before and with its picture.</summary>
    public static RecipeData Load() => Parse(System.IO.File.ReadAllText(Assets.PathOf(File)));

    public static RecipeData Parse(string json)
    {
        var data = new RecipeData();
        var entries = JsonSerializer.Deserialize<List<Entry>>(json) ?? [];
        foreach (var entry in entries.Where(e => !string.IsNullOrWhiteSpace(e.Name)))
        {
            data.recipes.Add(new RecipeInfo(entry.Name!, 0) { ingrediants = entry.Ingredients ?? [], methodSteps = entry.Method ?? [] });
        }
        data.SetNeededLevels();
        data.SetImageRef();
        return data;
    }

    /// <summary>Safe to read from anywhere: a missing or broken file is a fault and an empty book.</summary>
    public static RecipeData LoadOrEmpty()
    {
        try
        {
            return Load();
        }
        catch (Exception e) when (e is IOException or JsonException or UnauthorizedAccessException)
        {
            Faults.Report($"the recipe book could not be read: {e.Message}");
            return new RecipeData();
        }
    }

    public void SetNeededLevels()
    {
        for (var i = 0; i < recipes.Count; i++)
        {
            recipes[i] = recipes[i] with { keysNeeded = i * 3 + 3 };
        }
    }

    public void SetImageRef()
    {
        for (var i = 0; i < recipes.Count; i++)
        {
            var picture = $"{PictureFolder}/R{i + 1}";
            recipes[i] = recipes[i] with { myImg = Pictures.Exists(picture) ? picture : null };
        }
    }

    private sealed record Entry(
        [property: JsonPropertyName("name")] string? Name,
        [property: JsonPropertyName("ingredients")] List<string>? Ingredients,
        [property: JsonPropertyName("method")] List<string>? Method);
}
