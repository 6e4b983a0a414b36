/*
 * Follows the clips on a customer's audio sources through arrival, serving and waning patience.
 */
using Brothwell.Game.Core;
using Brothwell.Platform.Audio;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Tests.Level;

public sealed class CustomerVoiceTests
{
    private static string Voice(Node node) => node.GetComponent<AudioSource>()?.Clip ?? "";

    [Fact]
    public void A_customer_greets_on_arrival_thanks_for_an_item_and_sighs_once_when_patience_runs_low()
    {
        using var level = new LevelFixture(["CD1,D"], coinsTarget: 500, before: () =>
        {
            var audio = new Node("Audio");
            audio.AddComponent<AudioController>();
            // The audio node is made before the level, so it has to be kept or a scene change
            // would remove it.
            World.KeepAcrossScenes(audio);
        });
        level.RunUntil(() => level.Seated.Any());
        var customer = level.Seated.Single();
        Assert.Equal("CustomerArive", Voice(customer.Node));
        level.Run(0.75f);
        var hello = customer.ismale ? ["mHello"] : customer.isfemale ? new[] { "fHello1", "fHello2", "fHello3" } : ["CustomerArive"];
        // Children are left out of the greeting check, because the expected clips are those of
        // grown customers.
        if (!customer.isSmallBoy && !customer.isSmallGal)
        {
            Assert.Contains(Voice(customer.Node), hello);
        }

        customer.ReceiveOrder([2, 3]);
        level.Run(0.1f);
        Assert.Equal("OrderRecieveSound", Voice(customer.Node));

        // Sighs play on a separate child node, so they do not replace the clip on the customer's
        // own source.
        var voice = customer.Node.Find("Voice")!;
        Assert.Equal("", Voice(voice));
        level.RunUntil(() => customer.currentCustomerPatience <= customer.customerPatience * 0.4f, 40f);
        level.Run(0.1f);
        Assert.Contains(Voice(voice), new[] { "mSigh2", "fHelloSigh" });
    }
}
