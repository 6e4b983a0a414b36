using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Platform;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Services;

/// <summary>The canvas above every scene on which the house adverts and the consent form are drawn.</summary>
[ResetOnLaunch]
public sealed class HouseAdvertLayer : Component
{
    public static HouseAdvertLayer? instance;

    internal static void ResetStatics() => instance = null;

    public const float RecheckSeconds = 0.25f;

    private float sinceCheck;

    protected override void Awake() => PersistentService.Claim(ref instance, this);

    protected override void Update()
    {
        sinceCheck += Time.UnscaledDeltaTime;
        if (sinceCheck < RecheckSeconds)
        {
            return;
        }
        sinceCheck = 0f;
        foreach (var child in Node.Children)
        {
            if (child.GetComponent<HouseBanner>() is { Wanted: true } banner)
            {
                banner.Refresh();
            }
        }
    }

    /// <summary>Makes a copy of a card on the layer; none while there is no layer.</summary>
    public static Node? Show(string template) =>
        instance is { Node.IsDestroyed: false } layer ? Templates.Instantiate(template, layer.Node) : null;

    /// <summary>The part of the canvas a node covers, in canvas units.</summary>
    public static (Vector2 Min, Vector2 Max) Bounds(Node node)
    {
        var place = node.Place();
        var half = node.Size * place.Scale / 2f;
        var centre = new Vector2(place.Position.X, place.Position.Y);
        return (centre - half, centre + half);
    }
}
