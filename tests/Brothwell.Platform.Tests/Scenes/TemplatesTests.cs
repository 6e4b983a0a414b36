/*
 * Checks how templates are listed by folder and copied into a scene, and how a service node is
 * kept across scenes. Templates are registered as functions that build a fresh node. The small
 * components here act in Awake, so what they store shows the state a copy has at the moment it
 * comes alive.
 */
using System.Numerics;
using Brothwell.Platform.Scenes;

namespace Brothwell.Platform.Tests.Scenes;

public sealed class TemplatesTests
{
    private sealed class SeesPlace : Component
    {
        public Vector3 AtCreation;
        public string NameAtCreation = "";

        /// <summary>
        /// Taken in Awake, so a place or name set any later would not show up here.
        /// </summary>
        protected override void Awake() => (AtCreation, NameAtCreation) = (Node.Position, Node.Name);
    }

    [Fact]
    public void A_folder_lists_its_own_templates_in_the_order_registered()
    {
        using var fixture = new EngineFixture();
        // People/a is registered twice but is listed once, in its first position. People/Tall/b
        // lies a folder deeper and is left out of People.
        foreach (var name in new[] { "People/Tall/b", "People/a", "Other/x", "People/c", "People/a" })
        {
            Templates.Register(name, () => new Node("n"));
        }

        Assert.Equal(["People/a", "People/c"], Templates.InFolder("People"));
        // A slash at the end of the folder name makes no difference.
        Assert.Equal(["People/Tall/b"], Templates.InFolder("People/Tall/"));
        Assert.Empty(Templates.InFolder("Nobody"));
    }

    [Fact]
    public void A_copy_made_at_a_point_stands_there_when_it_comes_alive()
    {
        using var fixture = new EngineFixture();
        Templates.Register("Walker", () =>
        {
            var n = new Node("Walker");
            n.AddComponent<SeesPlace>();
            return n;
        });

        var copy = Templates.Instantiate("Walker", null, new Vector3(-11f, 0.5f, 0.25f))!;

        Assert.Equal(new Vector3(-11f, 0.5f, 0.25f), copy.GetComponent<SeesPlace>()!.AtCreation);
        Assert.Equal("Walker(copy)", copy.Name);

        var named = Templates.Instantiate("Walker", copy, Vector3.Zero, "Left-Walker(copy)")!;
        // A name given to Instantiate is used as it stands, with no copy suffix added, and is in
        // place before Awake.
        Assert.Equal("Left-Walker(copy)", named.GetComponent<SeesPlace>()!.NameAtCreation);
    }

    private sealed class Service : Component
    {
        public static Service? Instance;

        protected override void Awake()
        {
            // True tells the first component that it is the one to keep. For a later one the call
            // destroys its node, and Instance stays as it was.
            if (World.KeepFirstAcrossScenes(this, Instance))
            {
                Instance = this;
            }
        }
    }

    [Fact]
    public void The_first_service_of_its_kind_outlives_scene_changes_and_a_second_copy_destroys_itself()
    {
        using var fixture = new EngineFixture();
        // The field is static and outlives a test, so it has to start empty for the first node to
        // win. It is cleared again at the end.
        Service.Instance = null;
        var first = new Node("Services");
        first.AddComponent<Service>();
        fixture.Scene.Add(first);
        var second = new Node("Services");
        second.AddComponent<Service>();
        fixture.Scene.Add(second);

        Assert.Same(first, Service.Instance!.Node);
        // No frame has run since the second node was added, so it was destroyed while being added.
        Assert.True(second.IsDestroyed);
        Assert.Contains(first, World.PersistentRoots);
        Service.Instance = null;
    }
}
