/*
 * Builds each customer template of the tablet and phone folders and checks that the eight in a
 * folder differ and that their pictures exist.
 */
using Brothwell.Game.Level;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tests.Level;

public sealed class CustomerTemplatesTests
{
    [Fact]
    public void Both_screen_classes_have_eight_distinct_customers_drawn_from_existing_pictures()
    {
        using var level = new LevelFixture(["M"], coinsTarget: 500);
        foreach (var folder in new[] { MainGameController.IpadCustomersFolder, MainGameController.PhoneCustomersFolder })
        {
            var names = Templates.InFolder(folder);
            Assert.Equal(8, names.Count);
            var customers = names.Select(n => Templates.Instantiate(n, null)!).ToArray();
            var kinds = customers.Select(c => c.GetComponent<CustomerController>()!).ToArray();
            // Exactly one small boy and one small girl exist in each folder, and each also carries
            // the matching sex flag.
            Assert.Single(kinds, k => k.isSmallBoy && k.ismale);
            Assert.Single(kinds, k => k.isSmallGal && k.isfemale);
            // The exclusive or fails when both flags are set as well as when neither is.
            Assert.All(kinds, k => Assert.True(k.ismale ^ k.isfemale));
            var bodies = customers.Select(c => c.Find("Body")!.GetComponent<SpriteRenderer>()!.Picture).Distinct();
            Assert.Equal(8, bodies.Count());
            // Passing true includes inactive children, so pictures that start hidden are checked
            // too.
            Assert.All(customers.SelectMany(c => c.GetComponentsInChildren<SpriteRenderer>(true)), s => Assert.True(Pictures.Exists(s.Picture), s.Picture));
            foreach (var c in customers)
            {
                // The copies have no parent that would remove them, so they are destroyed here.
                c.Destroy();
            }
        }
    }
}
