using Brothwell.Game.Level;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Kitchen;

/// <summary>Who receives an item: the seated customer created earliest whose remaining order holds its code.</summary>
public static class CustomerChoice
{
    public const string CustomerTag = "customer";

    /// <summary>The customers in the scene now, in the scene's own stable order.</summary>
    public static List<Node> Gather() => [.. World.FindAllWithTag(CustomerTag)];

    /// <summary>The receiver's index in the list, or -1; <paramref name="alsoNeeds"/> narrows the candidates.</summary>
    public static int GetCustomerID(IReadOnlyList<Node> customers, string code, Func<CustomerController, bool>? alsoNeeds = null)
    {
        var candidates = new List<int>();
        for (var i = 0; i < customers.Count; i++)
        {
            if (customers[i].GetComponent<CustomerController>() is not { isOnSeat: true } customer || alsoNeeds?.Invoke(customer) == false)
            {
                continue;
            }
            // One candidate per equal entry, so an order holding the code twice counts twice (same customer either way).
            candidates.AddRange(customer.customerOrder.Where(entry => entry == code).Select(_ => i));
        }
        if (candidates.Count == 0)
        {
            return -1;
        }
        var times = candidates.Select(i => customers[i].GetComponent<CustomerController>()!.creationTime).ToList();
        return candidates[MaxIndexOf(times)];
    }

    /// <summary>The index of the smallest value (despite the name), the first one on ties.</summary>
    public static int MaxIndexOf(IReadOnlyList<float> values)
    {
        var best = values[0];
        var result = 0;
        for (var k = 1; k < values.Count; k++)
        {
            if (values[k] < best)
            {
                best = values[k];
                result = k;
            }
        }
        return result;
    }
}
