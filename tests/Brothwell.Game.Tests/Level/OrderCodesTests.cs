/*
 * Checks the translation between lists of ingredient ids and the short order codes, in both
 * directions, along with the price of a dish and the comma-joined order text. Codes depend on the
 * restaurant: the same id can mean different things in 0 and 6, so each call passes the restaurant
 * along.
 */
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform;

namespace Brothwell.Game.Tests.Level;

public sealed class OrderCodesTests
{
    /// <summary>
    /// The test framework builds a new instance for each case, so each one starts from a reset
    /// engine.
    /// </summary>
    public OrderCodesTests() => Engine.Reset([typeof(GameApp).Assembly]);

    // Base prices: restaurant 0 main 10, appetizer 10, drink 6, side 7; restaurant 6 main 7, appetizer 8.
    [Theory]
    [InlineData(0, new[] { 1, 3, 5, 6 }, "MD1D2", 10)]
    [InlineData(0, new[] { 1, 3 }, "M", 10)]
    [InlineData(0, new[] { 1, 3, 6 }, "MD2", 10)]
    [InlineData(0, new[] { 2, 4, 7 }, "AD1", 10)]
    [InlineData(0, new[] { 2, 4 }, "A", 10)]
    [InlineData(0, new[] { 1, 3, 7 }, "M", 10)]
    [InlineData(0, new[] { 8 }, "S", 7)]
    [InlineData(0, new[] { 9 }, "D", 6)]
    [InlineData(0, new int[0], "", 0)]
    [InlineData(6, new[] { 2, 5, 6 }, "CD3D4", 8)]
    [InlineData(6, new[] { 2, 3 }, "CD1", 7)]
    [InlineData(6, new[] { 2, 3, 4 }, "CD1D2", 7)]
    [InlineData(6, new[] { 2 }, "C", 0)]
    [InlineData(6, new[] { 9 }, "D", 3)]
    public void A_dish_decodes_to_its_code_and_is_worth_its_product_price(int restaurant, int[] ids, string code, int price)
    {
        // Called for its effect: it loads the restaurant's prices, which CalculatePriceIndex then
        // reads.
        GameData.GetProductPrice(restaurant);
        Assert.Equal(code, OrderCodes.Decode(ids, restaurant));
        Assert.Equal(price, OrderCodes.CalculatePriceIndex(ids, restaurant));
    }

    [Fact]
    public void Every_orderable_code_is_what_its_correct_dish_decodes_to()
    {
        for (var r = 0; r < GameData.RestaurantCount; r++)
        {
            var codes = OrderCodes.CodesOf(r).ToList();
            // Restaurant 6 has a menu of its own with six codes; the others have eight each.
            Assert.Equal(r == 6 ? 6 : 8, codes.Count);
            foreach (var code in codes)
            {
                var ids = OrderCodes.IdsOf(code, r);
                // IdsOf must give its ids in ascending order.
                Assert.Equal(ids.Order(), ids);
                Assert.Equal(code, OrderCodes.Decode(ids, r));
            }
        }
        // A code from another restaurant's menu gives no ids instead of an error.
        Assert.Empty(OrderCodes.IdsOf("M", 6));
        Assert.Empty(OrderCodes.IdsOf("CD1", 0));
    }

    [Fact]
    public void An_order_text_joins_codes_with_commas()
    {
        Assert.Equal("MD1,D", OrderCodes.Join(["MD1", "D"]));
        Assert.Equal(["MD1", "D"], OrderCodes.Split("MD1,D"));
        // An empty text means no items, not one item with an empty code.
        Assert.Empty(OrderCodes.Split(""));
    }
}
