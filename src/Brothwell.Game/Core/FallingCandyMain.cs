/*
 * Rains candies from one fixed spawn point into a column above a customer's seat for as long as
 * the shower component is enabled. The shower routine instantiates a random template every 0.1 s
 * and writes the drop point into the copy's falling component. From then on each candy moves
 * itself frame by frame and destroys its own node, so the shower keeps no list of them.
 */
using System.Numerics;
using Brothwell.Game.Level;
using Brothwell.Platform;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;

namespace Brothwell.Game.Core;

/// <summary>A shower of candies over one customer's seat while a side booster works on that customer.</summary>
public sealed class FallingCandyMain : Component
{
    public static readonly Vector3 SpawnPoint = new(1.4f, 8.5f, 0f);
    private static readonly float[] Offsets = [0.8f, 0.2f, -0.2f, -0.6f];

    /// <summary>One drop point per seat.</summary>
    public Vector3[] destination = new Vector3[4];

    /// <summary>The candy templates, one drawn at random for each candy.</summary>
    public string[] Candy = [];

    public bool isdisabled;

    protected override void OnEnable()
    {
        isdisabled = false;
        StartRoutine(Shower(), "candy shower");
    }

    protected override void OnDisable() => isdisabled = true;

    private IEnumerable<Wait?> Shower()
    {
        // The flag is tested here only between rounds of four, so DropCandy tests it again before
        // each candy.
        while (!isdisabled)
        {
            foreach (var offset in Offsets)
            {
                yield return Wait.Seconds(0.1f);
                DropCandy(offset);
            }
        }
    }

    private void DropCandy(float offset)
    {
        if (isdisabled || Candy.Length == 0)
        {
            return;
        }
        // Without a customer controller the seat falls back to 0, and the clamp below keeps any
        // other number inside the array.
        var seat = GetComponent<CustomerController>()?.mySeat ?? 0;
        var drop = destination[Math.Clamp(seat, 0, destination.Length - 1)];
        var copy = Templates.Instantiate(Candy[Rng.Range(0, Candy.Length)], null);
        if (copy is null)
        {
            return;
        }
        copy.Position = SpawnPoint;
        copy.TurnY = 180f;
        if (copy.GetComponent<FallingCandy>() is { } candy)
        {
            candy.TargetPos_x = drop.X + offset;
            candy.TargetPos_y = drop.Y;
            candy.TargetPos_z = drop.Z;
        }
    }
}

/// <summary>One candy of a shower: it falls straight down over its drop point and is gone below the floor.</summary>
public sealed class FallingCandy : Component
{
    public float speed = 6f;
    public bool isVisible;
    public float TargetPos_x, TargetPos_y, TargetPos_z;

    protected override void Awake()
    {
        // A 1 or 3 anywhere in the node's name gives the faster fall, replacing the field's
        // initial value.
        speed = Node.Name.Contains('1') || Node.Name.Contains('3') ? 6f : 4f;
        isVisible = true;
        StartRoutine(Fall(), "candy fall");
    }

    private IEnumerable<Wait?> Fall()
    {
        // This pause gives DropCandy time to set the target after instantiation; before that the
        // target is still zero.
        yield return Wait.Seconds(0.1f);
        while (true)
        {
            var step = Time.DeltaTime * speed;
            var at = Node.Position;
            // X is recomputed from the target, so it never accumulates, while Y does: at speed 6,
            // falling from 8.5 to -1 takes about 1.6 s.
            Node.Position = new Vector3(TargetPos_x - step, at.Y - step, at.Z);
            if (Node.Position.Y < -1f)
            {
                isVisible = false;
                Node.Destroy();
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    public void ResetPosition() => Node.LocalPosition = new Vector3(1.41f, 8.52f, 0f);
}
