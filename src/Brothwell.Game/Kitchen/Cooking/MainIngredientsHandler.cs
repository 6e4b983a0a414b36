using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Input;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Kitchen.Cooking;

/// <summary>
/// A supply bin: a tap puts one item of its kind on the first free place it serves, within the kitchen capacity
/// of that kind. Kinds 1 and 2 are plate bases, 3 and 4 raw parts that start cooking where they are put.
/// </summary>
public abstract class MainIngredientsHandler : Component, IColliderHandler
{
    /// <summary>The kind supplied, 1 to 4; its capacity record is <c>factoryID − 1</c>.</summary>
    public int factoryID;
    public int ingredientID;
    /// <summary>The places served, in the order they are searched.</summary>
    public List<Node> ingPlcmnt = [];

    protected ref MainGameController.IngredientsInfo Record => ref MainGameController.mainIngredientsInfo[ingredientID];

    public void OnMouseDown() => Tap();

    public void OnMouseUp()
    {
    }

    protected abstract void Tap();

    /// <summary>Whether a place is shown and can take an item now.</summary>
    protected abstract bool IsFree(Node place);

    /// <summary>Opens the tap: the record of the bin's kind, and whether its gate lets another unit out.</summary>
    protected bool GateOpen()
    {
        ingredientID = factoryID - 1;
        return Record.CanCreate;
    }

    protected int FirstFreePlace() => ingPlcmnt.FindIndex(IsFree);

    /// <summary>
    /// The first free place, with a unit counted onto it and the cooking slot told which place it is; null while
    /// every place is taken.
    /// </summary>
    protected Node? TakeFreePlace()
    {
        var index = FirstFreePlace();
        if (index < 0)
        {
            return null;
        }
        // Written before the slot is switched on, since the slot reads it as it starts.
        Prefs.SetInt(SharedPreferences.ActiveStoveID, index);
        Record.TakePastBound();
        return ingPlcmnt[index];
    }

    protected static void Punch(Node node) => Tween.PunchScale(node, new Vector3(0.12f, 0.12f, 0f), 2f);
}
