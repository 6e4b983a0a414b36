using System.Globalization;
using Brothwell.Game.Level;
using Brothwell.Platform;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.DragAndDrop;

/// <summary>A piece in a pan: it cooks, darkens, and later burns; a burnt piece can be thrown out, freeing the pan.</summary>
public sealed class IngredientsCookHandler : Component
{
    public static readonly Color CookedColor = new(0.32f, 0.32f, 0.32f);
    public static readonly Color BurntColor = new(0.1f, 0.1f, 0.1f);

    public float cookingTime = 10f;
    public float burningTime = 5f;
    public bool isDishBurned;
    public int dishID;
    public float currentTimer;
    public bool isDishCooked;

    protected override void Start()
    {
        // Pieces are named "dish" and their kind: "dish3", or "dish3(copy)" for a copy.
        var name = Node.Name.Length > 4 ? Templates.BaseName(Node.Name[4..]) : "";
        dishID = int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;
        currentTimer = 0f;
        isDishCooked = isDishBurned = false;
    }

    protected override void Update()
    {
        currentTimer += Time.DeltaTime;
        if (!isDishBurned && currentTimer >= cookingTime + burningTime)
        {
            isDishBurned = true;
            Look(BurntColor);
        }
        else if (!isDishBurned && !isDishCooked && currentTimer >= cookingTime)
        {
            isDishCooked = true;
            Look(CookedColor);
            Node.LocalPosition += new System.Numerics.Vector3(0, 0, 0.1f);
        }
    }

    /// <summary>Throws the piece out: its capacity unit comes back and its pan is free.</summary>
    public void BurntDish()
    {
        var record = dishID - 1;
        if (record >= 0 && record < MainGameController.mainIngredientsInfo.Length)
        {
            MainGameController.mainIngredientsInfo[record].GiveBack();
        }
        if (Node.Parent?.GetComponentInParent<CookingWareHandler>() is { } pan)
        {
            pan.isCookingWareEmpty = true;
        }
        Node.Destroy();
    }

    private void Look(Color color)
    {
        if (GetComponent<SpriteRenderer>() is { } look)
        {
            look.Color = color;
        }
    }
}

/// <summary>A pan of the drag-and-drop kitchen: free when the kitchen opens.</summary>
public sealed class CookingWareHandler : Cooking.CookingWareHandler;
