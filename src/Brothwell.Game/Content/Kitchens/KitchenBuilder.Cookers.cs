using System.Numerics;
using Brothwell.Game.Core;
using Brothwell.Game.Kitchen.Cooking;
using Brothwell.Platform.Rendering;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Storage;

namespace Brothwell.Game.Content.Kitchens;

/// <summary>The cooking lines of a kitchen: cookware, covers, parts, rings and ovens.</summary>
public static partial class KitchenBuilder
{
    /// <summary>The cooking lines: each place's cookware, its cover while locked, its part and its two rings.</summary>
    private static (List<List<Node>> Lines, List<List<IngredientsCookHandler>> Slots) BuildCookers(Node root, Node timers, KitchenLayout layout)
    {
        var row = new Node("Cookers", root);
        var lines = new List<List<Node>>();
        var slots = new List<List<IngredientsCookHandler>>();
        for (var k = 0; k < layout.Cookers.Count; k++)
        {
            var line = layout.Cookers[k];
            var upgraded = Prefs.GetFloat(SharedPreferences.CookingTimeUpgrade[layout.Restaurant, k], 0f) > 0f;
            var picture = upgraded && line.Cookware.Upgraded is { } better ? better : line.Cookware.Picture;
            var cookware = new List<Node>();
            var lineSlots = new List<IngredientsCookHandler>();
            for (var i = 0; i < line.Places.Count; i++)
            {
                var name = $"{3 + k}_{i + 1}";
                var at = line.Places[i];
                // A place whose items are made from templates is named by its pair alone: the item's name
                // then reads its kind from the fifth character on, and the burn message its place.
                var place = Sprite(row, layout.DishObjects || layout.Boards ? name : "Cooker" + name, picture, at, StationOrder);
                place.SetActive(false);
                var cover = Sprite(row, "CookerLocked" + name, line.Locked, at, StationOrder);
                cover.AddComponent(layout.Restaurant == 2 ? new LockedStoveForSeafoodRestaurant { OriginalStove = place } : new LockedStove { OriginalStove = place });
                if (layout.Boards)
                {
                    Oven(place, k == 0, at, line, layout);
                }
                else if (layout.DishObjects)
                {
                    place.AddComponent(layout.Members.Cookware());
                }
                else
                {
                    lineSlots.Add(BuildPart(place, name, at, line, layout));
                }
                var ringAt = at.Position + line.Ring * at.Scale;
                Ring(timers, "Green" + name, ringAt, layout.TimerRing, Green, 0.75f).SetActive(false);
                Ring(timers, "Red" + name, ringAt, layout.TimerRing, Red, 0.75f).SetActive(false);
                cookware.Add(place);
            }
            lines.Add(cookware);
            slots.Add(lineSlots);
        }
        if (layout.Heater is { } heat)
        {
            var main = lines[0];
            var heater = new Node("Heater", row) { LocalPosition = new Vector3(heat, 0f) };
            heater.AddComponent(new OvenHeaterControl_6
            {
                oven1 = main[0].Find("Part3_1"),
                oven2 = main.Count > 1 ? main[1].Find("Part3_2") : null,
                bakingAnim = Puffs(heater, "ui/steam-puff", Color.Hex("#FFE2B0").WithAlpha(0.35f), rate: 1.5f),
            });
        }
        return (lines, slots);
    }

    /// <summary>A pizzeria oven: its light over its mouth, first child, and where a board stands in it.</summary>
    private static void Oven(Node place, bool pizza, Spot at, CookLine line, KitchenLayout layout)
    {
        place.Tag = pizza ? CookingWareHandler_3.PizzaOvenTag : CookingWareHandler_3.LasagneOvenTag;
        var lights = line.Lights ?? [];
        var light = Sprite(place, "Light", lights.Count > 0 ? lights[0] : line.Cookware.Picture, new Spot(0f, 0f, at.Scale), StationOrder + 1);
        light.GetComponent<SpriteRenderer>()!.Enabled = false;
        var oven = (CookingWareHandler_3)place.AddComponent(layout.Members.Cookware());
        oven.lightAnimSprites = [.. lights];
        oven.boardPoint = line.Rest * at.Scale;
    }

    /// <summary>The steam over a part while it cooks and the smoke once it is burnt, in its first two children.</summary>
    public static OvenEffects CookingEffects(Node part, IngredientsCookHandler slot)
    {
        var steam = new Node("Steam", part) { LocalPosition = new Vector3(0f, 0.5f, 0f) };
        var smoke = new Node("Smoke", part) { LocalPosition = new Vector3(0f, 0.5f, 0f) };
        return part.AddComponent(new OvenEffects
        {
            slot = slot,
            steam = Puffs(steam, "ui/steam-puff", Color.White.WithAlpha(0.8f), rate: 3f),
            smoke = Puffs(smoke, "ui/smoke-puff", Color.White, rate: 4f),
        });
    }

    /// <summary>How far above a plate's middle its food stands.</summary>
    public const float DishLift = 0.05f;

    /// <summary>
    /// The part on one cooking place. It either stays on its place, switched off between cooks and carrying the
    /// cookware's flag, or it is shown over the cookware for each cook; its second child is the burnt smoke.
    /// </summary>
    private static IngredientsCookHandler BuildPart(Node place, string name, Spot at, CookLine line, KitchenLayout layout)
    {
        var members = layout.Members;
        if (layout.Oil)
        {
            var oil = new Node("Oil", place) { LocalPosition = new Vector3(line.Rest * at.Scale, -0.02f) };
            Puffs(oil, "ui/steam-puff", Color.Hex("#FFF4D0").WithAlpha(0.45f), rate: 1f).Playing = true;
            oil.SetActive(false);
        }
        if (!layout.PartStays)
        {
            place.AddComponent(members.Cookware());
        }
        var part = new Node("Part" + name, place) { LocalPosition = new Vector3(line.Rest * at.Scale, -0.05f) };
        part.AddComponent(new SpriteRenderer { SortingOrder = FoodOrder, Enabled = !layout.PartStays });
        part.AddComponent(new RestingFood { rest = line.Rest * at.Scale, scale = at.Scale });
        if (layout.PartStays)
        {
            part.AddComponent(members.Cookware());
        }
        var slot = part.AddComponent(members.Slot());
        slot.Enabled = !layout.PartStays;
        if (members.PartTap?.Invoke() is { } tap)
        {
            part.AddComponent(tap).Enabled = false;
        }
        // The whole cookware is the tap area of its part.
        Tap(part, Size(line.Cookware.Picture, at.Scale), -line.Rest * at.Scale);
        CookingEffects(part, slot);
        if (!layout.PartStays)
        {
            part.SetActive(false);
        }
        return slot;
    }
}
