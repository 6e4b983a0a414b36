/*
 * Checks that CustomerWindow draws template indexes without repeating recent ones, the caller
 * handing each returned window to the next draw.
 */
using Brothwell.Game.Level;
using Brothwell.Platform;

namespace Brothwell.Game.Tests.Level;

public sealed class CustomerWindowTests
{
    [Fact]
    public void With_six_templates_each_new_customer_differs_from_the_last_five()
    {
        Rng.Seed(3);
        var window = CustomerWindow.Empty;
        var drawn = new List<int>();
        for (var i = 0; i < 30; i++)
        {
            (var index, window) = CustomerWindow.Draw(6, window);
            Assert.DoesNotContain(index, drawn.TakeLast(5));
            drawn.Add(index);
        }
        Assert.Equal(string.Concat(drawn.TakeLast(5)), window);
    }

    [Fact]
    public void Too_few_templates_still_give_a_customer()
    {
        // All three templates are in the window, so a repeat has to be allowed. The oldest digit
        // drops out and the new one is appended.
        var (index, window) = CustomerWindow.Draw(3, "01234");
        Assert.InRange(index, 0, 2);
        Assert.Equal("1234" + index, window);
    }
}
