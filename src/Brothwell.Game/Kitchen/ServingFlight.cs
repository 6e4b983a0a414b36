using System.Numerics;
using Brothwell.Game.Level;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen;

/// <summary>Where a served item flies: just right of its customer, on the kitchen's plane.</summary>
public static class ServingFlight
{
    public static void ToCustomer(Node item, CustomerController customer, float seconds, bool realTime = false)
    {
        var at = customer.Node.Position;
        Tween.MoveTo(item, new Vector3(at.X + 1f, at.Y, 0f), seconds, realTime: realTime);
    }
}
