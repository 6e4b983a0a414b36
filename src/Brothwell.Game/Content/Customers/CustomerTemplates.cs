/*
 * Registers eight customers under both the tablet and the phone folder, and builds a customer's
 * node tree when its template's builder runs. Build assembles the body, the head with its face,
 * and the order bubble with its patience bar, then puts the controller, the candy shower and the
 * mood animator on the root. The controller is handed the nodes of the bubble and bar. Names and
 * nesting matter, because the clips in CustomerLooks find Body, Head, Head/Face/Mouth and
 * Head/Face/Brows by path.
 */
using System.Numerics;
using Brothwell.Game.Content.Popups;
using Brothwell.Game.Core;
using Brothwell.Game.Level;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Content.Customers;

/// <summary>The customers, stored for tablets and for phones: eight people, each a body, a head and a shared face.</summary>
public static class CustomerTemplates
{
    private enum Kind { Man, Woman, Boy, Girl }

    /// <summary>
    /// The position is the customer number less one, so the order must follow the numbered
    /// drawings: c7 is People[6], a boy. A ninth entry would need its own c9 body and head
    /// pictures.
    /// </summary>
    private static readonly Kind[] People = [Kind.Woman, Kind.Man, Kind.Man, Kind.Woman, Kind.Man, Kind.Woman, Kind.Boy, Kind.Girl];

    /// <summary>A canvas unit of the drawings in world units.</summary>
    private const float Unit = 1f / Screen.CanvasUnitsPerWorldUnit;

    public static void RegisterAll()
    {
        foreach (var folder in new[] { MainGameController.IpadCustomersFolder, MainGameController.PhoneCustomersFolder })
        {
            for (var n = 1; n <= People.Length; n++)
            {
                // The lambda needs a copy of its own, since a for loop has one variable for all
                // its rounds. Capturing n would leave each builder with 9 after the loop, past the
                // end of People.
                var number = n;
                Templates.Register(folder + "/" + number, () => Build(number, People[number - 1]));
            }
        }
    }

    private static Node Build(int number, Kind kind)
    {
        var kid = kind is Kind.Boy or Kind.Girl;
        var root = new Node("Customer" + number) { Tag = CustomerController.CustomerTag };
        // Children are drawn smaller inside the same frames and sit lower: lift the body to stay behind the counter,
        // and set the head down onto the smaller shoulders.
        var lift = kid ? 0.3f : 0f;
        var body = Sprite(root, "Body", $"customers/c{number}-body", new Vector3(0, -1.08f + lift, 0), 0);
        body.AddComponent<CharBreathing>();
        // Adults have the body at -1.08 and the head at 0.51; for children the lift makes these
        // -0.78 and 0.35, which narrows the gap from 1.59 to 1.13.
        var head = Sprite(root, "Head", $"customers/c{number}-head", new Vector3(0, (kid ? 0.05f : 0.51f) + lift, -0.01f), 1);
        // One parent for eyes, brows and mouth, so a single scale shrinks the shared face for
        // children and keeps its parts aligned.
        var face = new Node("Face", head) { LocalPosition = new Vector3(0, -11f * Unit, -0.01f), LocalScale = new Vector3(kid ? 0.8f : 1f) };
        var eyes = Sprite(face, "Eyes", "customers/eyes-open", Vector3.Zero, 2);
        // Blinking has its own animator, apart from the mood animator on the root, so a change of
        // mood doesn't restart it.
        eyes.AddComponent(new Animator { Controller = CustomerLooks.Blink });
        Sprite(face, "Brows", "customers/brows-happy", Vector3.Zero, 3);
        Sprite(face, "Mouth", "customers/mouth-smile", Vector3.Zero, 3);

        var bubble = Sprite(root, "Bubble", "customers/bubble", new Vector3(1.68f, 0.17f, -0.05f), 4);
        var anchor = new Node("ProductAnchor", bubble) { LocalPosition = new Vector3(8f * Unit, 0.05f, -0.01f) };
        // Positions count from the parent: -1.1 below the bubble, itself at 0.17, puts the bar at
        // -0.93 on the customer.
        var barBack = Sprite(bubble, "PatienceBack", "customers/patience-back", new Vector3(8f * Unit, -1.1f, -0.02f), 6);
        barBack.GetComponent<SpriteRenderer>()!.Size = new Vector2(1.32f, 0.2f);
        var barFill = Sprite(barBack, "PatienceFill", "customers/patience-fill", new Vector3(0, 0, -0.02f), 7);
        // The width comes from the controller's own constant, so the drawn bar and the controller
        // agree on its full length. The backing's 1.32 is separate and must be kept wide enough by
        // hand.
        barFill.GetComponent<SpriteRenderer>()!.Size = new Vector2(2f * CustomerController.BarHalfWidth, 0.11f);
        var like = Sprite(barBack, "Like", "ui/icon-like", new Vector3(0.72f, 0.02f, -0.04f), 8);
        like.LocalScale = new Vector3(0.45f);

        var voice = new Node("Voice", root);
        voice.AddComponent<CustomerSoundsManager>();

        // The flags overlap: a boy sets both ismale and isSmallBoy, a girl both isfemale and
        // isSmallGal. Code that tells children from adults must look at the small flags.
        root.AddComponent(new CustomerController
        {
            positionDummy = anchor,
            requestBubble = bubble,
            patienceBarBG = barBack,
            patienceBarFG = barFill,
            LikeIconOnPatienceBar = like,
            ismale = kind is Kind.Man or Kind.Boy,
            isfemale = kind is Kind.Woman or Kind.Girl,
            isSmallBoy = kind == Kind.Boy,
            isSmallGal = kind == Kind.Girl,
        });
        // The side boosters shower candies over the customer while they work.
        root.AddComponent(new FallingCandyMain
        {
            Enabled = false,
            Candy = SmallPopupTemplates.Candies,
            destination = [.. MainGameController.SeatPoints.Select(p => p with { Z = -0.2f })],
        });
        // Must sit on the root, because the mood tracks' paths start there and the Collect scale,
        // which has no path, is meant for the whole customer.
        var animator = root.AddComponent(new Animator { Controller = CustomerLooks.Moods });
        root.AddComponent(new CustomerAnimation { myAnim = animator });
        return root;
    }

    private static Node Sprite(Node parent, string name, string picture, Vector3 at, int order)
    {
        var node = new Node(name, parent) { LocalPosition = at };
        node.AddComponent(new SpriteRenderer { Picture = picture, SortingOrder = order });
        return node;
    }
}
