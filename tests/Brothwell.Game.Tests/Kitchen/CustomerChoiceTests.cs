/*
 * Tests how a finished item picks its receiver among customer nodes, without building a kitchen.
 * The choice returns an index into the given array, or -1 when nobody fits, and an optional
 * condition can narrow it further.
 */
using Brothwell.Game.Kitchen;
using Brothwell.Game.Level;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tests.Kitchen;

public sealed class CustomerChoiceTests
{
    private static Node Customer(string order, float created, bool seated = true, float patience = 10f)
    {
        var node = new Node("Customer");
        node.AddComponent(new CustomerController
        {
            customerOrder = [.. order.Split(',')],
            creationTime = created,
            isOnSeat = seated,
            currentCustomerPatience = patience,
        });
        return node;
    }

    /// <summary>
    /// Codes are compared whole, so CD1 does not fit an order for CD1D2. The lowest creation time
    /// wins, as 7.5 does over 12, and on a tie the first in the array does.
    /// </summary>
    public static TheoryData<string, Node[], int> Cases => new()
    {
        { "CD1", [Customer("CD1", 12f), Customer("CD1,D", 7.5f)], 1 },
        { "CD1", [Customer("CD1", 4f), Customer("CD1", 4f)], 0 },
        { "CD1", [Customer("CD1", 1f, seated: false), Customer("CD1D2", 2f)], -1 },
        { "C", [Customer("CD1", 1f), Customer("C,C", 3f), Customer("C", 2f)], 2 },
        { "CD1D2", [Customer("CD1", 1f), Customer("CD1D2", 2f)], 1 },
        { "D", [], -1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_earliest_seated_customer_whose_order_holds_the_code_receives_it(string code, Node[] customers, int receiver)
    {
        Assert.Equal(receiver, CustomerChoice.GetCustomerID(customers, code));
    }

    [Fact]
    public void A_narrowed_choice_passes_over_a_customer_out_of_patience()
    {
        Node[] customers = [Customer("D", 1f, patience: 0f), Customer("D", 2f)];
        // The first customer came earlier but has no patience left, so the condition moves the
        // choice to index 1. Without it patience plays no part and index 0 wins.
        Assert.Equal(1, CustomerChoice.GetCustomerID(customers, "D", c => c.currentCustomerPatience > 0f));
        Assert.Equal(0, CustomerChoice.GetCustomerID(customers, "D"));
    }
}
