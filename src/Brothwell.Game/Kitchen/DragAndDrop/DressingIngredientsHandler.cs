using System.Globalization;
using System.Numerics;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen.DragAndDrop;

/// <summary>A topping source that puts a topping piece on itself each time the pointer presses or drags over it.</summary>
public sealed class DressingIngredientsHandler : Component
{
    /// <summary>The sauce covers its whole bowl; the other toppings are small pieces.</summary>
    public const int SauceID = 3;
    public static readonly Vector3 SauceScale = new(0.2f, 0.125f, 0.01f);
    public static readonly Vector3 PieceScale = new(0.075f, 0.125f, 0.075f);

    public string[] ingredientsArray = [];
    public int factoryID;
    public Node? hitInfo;

    protected override void Update()
    {
        if (StationPointer.Hits(Node, IngredientsController.IngredientTag))
        {
            hitInfo = Node;
            placeDressing();
        }
    }

    public void placeDressing()
    {
        if (factoryID < 1 || factoryID > ingredientsArray.Length)
        {
            return;
        }
        if (factoryID == SauceID && GetComponent<SpriteRenderer>() is { } own)
        {
            own.Enabled = false;
        }
        // The source's own local place, read as a world place, as the older kitchen always did.
        var piece = Templates.Instantiate(ingredientsArray[factoryID - 1], null, Node.LocalPosition);
        if (piece is null)
        {
            return;
        }
        piece.TurnX = 90f;
        piece.TurnY = 180f;
        var at = piece.Position;
        Node.AddChild(piece);
        piece.Position = at;
        piece.Name = factoryID.ToString(CultureInfo.InvariantCulture);
        piece.LocalScale = factoryID == SauceID ? SauceScale : PieceScale;
    }
}
