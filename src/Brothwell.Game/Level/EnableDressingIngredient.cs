/*
 * Decides from the restaurant and the selected level which kitchen items are hidden, revealed or
 * simply held still. Awake loads the unlock levels that Start and Reveal compare against, and
 * Start hides locked items in the burger shop only. Two seconds later Reveal goes through the
 * items, using a saved flag per reveal so that it plays once, and passes each to Play, which
 * starts Particles for a first reveal.
 */
using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Meta;
using Brothwell.Platform.Animation;
using Brothwell.Platform.Routines;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Level;

/// <summary>
/// Keeps a restaurant's locked toppings, appetizer parts and side order out of sight, and plays each item's reveal,
/// with a burst of particles, the first time a level at or above its unlock level is played.
/// </summary>
public sealed class EnableDressingIngredient : Component
{
    public int restaurant;
    public int level;
    /// <summary>
    /// The burger shop uses slots 1 to 3, matching hamDressingUnlock; other restaurants use slots 0
    /// to 2, matching otherResDressingsUnlock.
    /// </summary>
    public List<Node?> dressings = [];
    public List<Node?> ingridents = [];
    public Node? sideOrder;
    /// <summary>The template of the reveal's particles.</summary>
    public string mParticles = "";
    public int[] hamDressingUnlock = new int[4];
    public int[] otherResDressingsUnlock = new int[3];
    public int otherResIngrediantUnlock;
    public int sideOrderUnlock;
    public Vector3 offsetposition;

    private bool IsBurgerShop => restaurant == GameData.FirstRestaurantIndex;

    protected override void Awake()
    {
        restaurant = ResSceneControler.resID;
        level = NewLevelPopup.resLevel;
        if (IsBurgerShop)
        {
            hamDressingUnlock = [0, GameData.hamMainTpngUnlkLvl, GameData.hamAptzrUnlkLvl, GameData.hamAptzrTpngUnlkLvl];
            sideOrderUnlock = GameData.hamSideOdrUnlkLvl;
        }
        else
        {
            otherResDressingsUnlock = [GameData.mainTpng1UnlkLvl, GameData.mainTpng2UnlkLvl, GameData.aptzrTpngUnlkLvl];
            otherResIngrediantUnlock = GameData.aptzrUnlkLvl;
            sideOrderUnlock = GameData.sideOdrUnlkLvl;
        }
    }

    protected override void Start()
    {
        if (IsBurgerShop)
        {
            for (var j = 1; j <= 3; j++)
            {
                // A level equal to the unlock level keeps the item visible, as that is the level
                // that introduces it.
                if (level < hamDressingUnlock[j])
                {
                    At(dressings, j)?.SetActive(false);
                }
            }
            if (level < sideOrderUnlock)
            {
                sideOrder?.SetActive(false);
            }
        }
        StartRoutine(Reveal(), nameof(Reveal));
    }

    private IEnumerable<Wait?> Reveal()
    {
        yield return Wait.Seconds(2f);
        if (IsBurgerShop)
        {
            for (var j = 1; j <= 3; j++)
            {
                // The flag carries the slot number, such as "r6Dressing2Enabled". Only slot 1 gets
                // the triple burst.
                RevealOnce(At(dressings, j), level >= hamDressingUnlock[j], "r6Dressing" + j + "Enabled", triple: j == 1, Vector3.Zero);
            }
            RevealOnce(sideOrder, level >= sideOrderUnlock, "r6SideOrderEnabled", triple: false, Vector3.Zero);
            yield break;
        }
        for (var j = 0; j < 3; j++)
        {
            // Slots count from 0 but flags from 1: slot 0 of restaurant 2 uses
            // "r2Dressing1Enabled". Changing the key would replay reveals already seen.
            RevealOnce(At(dressings, j), level >= otherResDressingsUnlock[j], "r" + restaurant + "Dressing" + (j + 1) + "Enabled", triple: false, Vector3.Zero);
        }
        var parts = new[] { At(ingridents, 1), At(ingridents, 3) };
        var partsKey = "r" + restaurant + "IngreDiant2Enabled";
        // Both parts share one flag, so it is tested once for the pair. Calling RevealOnce for
        // each would set the flag on the first part and leave the second one still.
        var revealParts = level >= otherResIngrediantUnlock && !Prefs.IsSet(partsKey);
        if (revealParts)
        {
            Prefs.SetFlag(partsKey, true);
        }
        foreach (var part in parts)
        {
            Play(part, revealParts, triple: false, Vector3.Zero);
        }
        RevealOnce(sideOrder, level >= sideOrderUnlock, "r" + restaurant + "SideOrderEnabled", triple: false, new Vector3(-4f, -3.6f, 0f));
    }

    private void RevealOnce(Node? item, bool unlocked, string key, bool triple, Vector3 offset)
    {
        // A missing item does not use up its flag, so the reveal is still due when the item is
        // present.
        var first = unlocked && !Prefs.IsSet(key) && item is not null;
        if (first)
        {
            Prefs.SetFlag(key, true);
        }
        Play(item, first, triple, offset);
    }

    /// <summary>Plays an item's reveal, or keeps its animation still.</summary>
    private void Play(Node? item, bool reveal, bool triple, Vector3 offset)
    {
        if (item is null)
        {
            return;
        }
        if (item.GetComponent<Animator>() is { } animator)
        {
            // Switched off when there is nothing to reveal, so an item introduced earlier does not
            // replay its animation.
            animator.Enabled = reveal;
        }
        if (!reveal)
        {
            return;
        }
        item.SetActive(true);
        offsetposition = offset;
        // The position is taken now, half a second before the first burst, so later movement of
        // the item does not shift the particles.
        StartRoutine(Particles(item.Position + offset, triple), nameof(Particles));
    }

    private IEnumerable<Wait?> Particles(Vector3 at, bool triple)
    {
        // Replaces the item's own depth, so that bursts share one Z whatever they belong to.
        at.Z = -3f;
        yield return Wait.Seconds(0.5f);
        Burst(at);
        if (!triple)
        {
            yield break;
        }
        // A triple reveal bursts 0.5, 1.2 and 1.4 seconds after it starts.
        yield return Wait.Seconds(0.7f);
        Burst(at);
        yield return Wait.Seconds(0.2f);
        Burst(at);
    }

    private void Burst(Vector3 at)
    {
        if (mParticles.Length > 0 && Templates.Instantiate(mParticles, null, at) is { } effect)
        {
            effect.TurnX = 270f;
            effect.TurnY = 180f;
        }
    }

    /// <summary>
    /// Gives null for a slot past the end as well as for an empty one, so shorter lists are
    /// allowed; a negative index would throw.
    /// </summary>
    private static Node? At(List<Node?> items, int index) => index < items.Count ? items[index] : null;
}
