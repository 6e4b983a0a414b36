using System.Numerics;
using Brothwell.Platform.Audio;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen;

/// <summary>
/// A trash bin that greys while a dragged plate or item is near it. Only the drag-and-drop kitchen tags its
/// plates "servingPlate" and its items "ingredient"; the tap kitchens' tags are not watched, so there it stays white.
/// </summary>
public abstract class WatchingTrashBin(float nearDistance, bool gathersOnce) : Component
{
    public const string PlateTag = "servingPlate";
    public const string IngredientTag = "ingredient";

    private static readonly Color Near = new(0.5f, 0.5f, 0.5f, 1f);

    public string deleteSfx = "";
    public List<Node> plates = [];
    public List<Node> ingredients = [];
    public bool isCloseEnoughToTrashbin;
    public float plateDistance;
    public float ingredientDistance;

    private bool gathered;

    protected override void Update()
    {
        if (!gathersOnce || !gathered)
        {
            gathered = true;
            plates = [.. World.FindAllWithTag(PlateTag)];
            ingredients = [.. World.FindAllWithTag(IngredientTag)];
        }
        var near = false;
        foreach (var plate in plates.Where(p => !p.IsDestroyed))
        {
            plateDistance = Vector3.Distance(Node.Position, plate.Position);
            near |= plateDistance < nearDistance;
        }
        foreach (var ingredient in ingredients.Where(i => !i.IsDestroyed))
        {
            ingredientDistance = Vector3.Distance(Node.Position, ingredient.Position);
            near |= ingredientDistance < nearDistance;
        }
        isCloseEnoughToTrashbin = near;
        if (GetComponent<SpriteRenderer>() is { } look)
        {
            look.Color = near ? Near : Color.White;
        }
    }

    /// <summary>Plays a sound on the bin unless it is already playing one.</summary>
    public void playSfx(string sound)
    {
        if (GetComponent<AudioSource>() is { IsPlaying: false } source)
        {
            source.Clip = sound;
            source.Play();
        }
    }
}

/// <summary>The bin of the drag-and-drop kitchen: it looks for what is near it every frame.</summary>
public sealed class TrashBinController() : WatchingTrashBin(2f, gathersOnce: false);

/// <summary>The chicken shack's bin: it watches what was there in its first frame, from closer by.</summary>
public sealed class TrashBinController_7() : WatchingTrashBin(1f, gathersOnce: true);

/// <summary>The dessert parlour's bin: it watches what was there in its first frame, from closer by.</summary>
public sealed class TrashBinController_8() : WatchingTrashBin(1f, gathersOnce: true);

/// <summary>A bin that only holds its throw-away sound.</summary>
public abstract class QuietTrashBin : Component
{
    public string deleteSfx = "";
}

public sealed class TrashBinController_0 : QuietTrashBin;

public sealed class TrashBinController_1 : QuietTrashBin;

public sealed class TrashBinController_2 : QuietTrashBin;

public sealed class TrashBinController_4 : QuietTrashBin;

public sealed class TrashBinController_5 : QuietTrashBin;
