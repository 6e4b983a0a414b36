#!/usr/bin/env python3
"""Writes the built-in level documents into assets/levels/ (one per restaurant, by restaurant number).

First-play and replay target texts for every level, and the kitchen and product upgrade price pairs.
Run from anywhere: python3 tools/level-data/make_level_data.py

The game turns a coin target into a level: it draws dishes until their prices and tips reach the target, and gives
the level a time that covers only part of their cooking. The "ET" seconds make up the rest, so they are worked out
here from the same sums, to give each level a chosen number of seconds per dish. Balance was measured with the
robot player (`playtest campaign`): at a tap every half second it wins nearly every level at the first try, at a
tap every 1.2 seconds it falls behind after the first few levels.
"""
from pathlib import Path

UNLOCK_ORDER = [6, 1, 4, 2, 3, 0, 7, 5, 8]
LEVELS = [20, 25, 25, 25, 30, 30, 30, 30, 30]
FIRST_RESTAURANT = 6

# The game's own tables, by restaurant number: prices and preparation seconds of main dish, appetizer, drink and
# side order, and the level inside a restaurant from which the appetizer and the side order are ordered.
PRICES = [[10, 10, 6, 7], [8, 8, 4, 6], [9, 9, 5, 7], [10, 9, 6, 7], [9, 8, 5, 6],
          [11, 11, 7, 8], [7, 8, 3, 5], [11, 10, 7, 7], [12, 12, 8, 8]]
PREP = [[6, 6, 5, 5], [5, 5, 5, 6], [5, 5, 6, 5], [5, 5, 5, 5], [5, 6, 4, 5],
        [5, 4, 6, 6], [5, 0, 5, 5], [6, 6, 5, 6], [5, 6, 4, 4]]
TIP = 2
APPETIZER_FROM = 2
SIDE_FROM = {FIRST_RESTAURANT: 13}
SIDE_FROM_OTHERS = 19
# Levels inside a restaurant that bring in a new dish or topping: the first customer orders it.
FEATURES = {FIRST_RESTAURANT: {2, 6, 9, 13}}
FEATURES_OTHERS = {2, 6, 11, 15, 19}
AVERAGE_CUSTOMER_DELAY = 2.75
# Kitchens whose dishes take more handling than their cooking seconds tell (the chicken restaurant's woks and fryer
# are tended tap by tap): their dishes count as that much slower.
HANDWORK = {7: 1.1}

# Global level index at which each kind of target is first asked for.
DISHES_FROM, LIKES_FROM, BURN_FROM, NLC_FROM, TRASH_FROM = 4, 10, 14, 24, 33
# The first levels teach; they are won at the first try even by a slow player.
GENTLE_LEVELS = 5

# Difficulty goes up and down in waves of five levels, so a hard level is followed by a breather.
MODES = ["e", "m", "m", "h", "e"]
# Seconds given per dish, by difficulty, before the slow tightening across the campaign.
SECONDS_PER_DISH = {"e": 5.4, "m": 4.9, "h": 4.5}
GENTLE_SECONDS_PER_DISH = 7.5
# The guided first level is a newcomer's first look at a counter: its clock runs once the guide lets go.
GUIDED_EXTRA_SECONDS = 15
EASE = 0.6  # more seconds per dish where a dish is introduced, twice that on a restaurant's first levels


def dishes_wanted(global_index):
    # About six dishes at the start, thirteen by the end of the first restaurant, twenty-nine by the last level.
    if global_index < GENTLE_LEVELS:
        return 6 + global_index * 0.3
    if global_index < 20:
        return 8.5 + (global_index - GENTLE_LEVELS) * 0.3
    return 13 + (global_index - 20) * 0.07


def kinds_in_play(restaurant, level):
    side_from = SIDE_FROM.get(restaurant, SIDE_FROM_OTHERS)
    if level >= side_from:
        return [0, 1, 2, 3]
    if level >= APPETIZER_FROM:
        return [0, 1, 2]
    return [0, 2]


def mean_dish_worth(restaurant, level):
    kinds = kinds_in_play(restaurant, level)
    return sum(PRICES[restaurant][k] for k in kinds) / len(kinds) + TIP


def generated_seconds(restaurant, level, dishes, mode):
    """The time the game itself gives a level of so many dishes, on average, before the "ET" seconds."""
    kinds = kinds_in_play(restaurant, level)
    divisor = len(kinds) - (1 if restaurant == FIRST_RESTAURANT and 1 in kinds else 0)
    cooking = sum(dishes / len(kinds) * PREP[restaurant][k] for k in kinds) / divisor
    per_customer = 2.5 if mode == "h" else 1.5
    return cooking + AVERAGE_CUSTOMER_DELAY * dishes / per_customer / divisor


def slowness(restaurant, level):
    """How much longer than five seconds the dishes in play take to cook, on average."""
    kinds = kinds_in_play(restaurant, level)
    return sum(PREP[restaurant][k] for k in kinds) / len(kinds) / 5.0 * HANDWORK.get(restaurant, 1.0)


def is_feature(restaurant, level):
    return level in FEATURES.get(restaurant, FEATURES_OTHERS)


def main_target(global_index):
    if global_index >= LIKES_FROM and global_index % 14 == LIKES_FROM:
        return "likes"
    if global_index == DISHES_FROM or (global_index > DISHES_FROM and global_index % 9 == 7):
        return "dishes"
    return None


def secondary(global_index):
    if global_index in (BURN_FROM, NLC_FROM, TRASH_FROM):
        return {BURN_FROM: "burn", NLC_FROM: "nlc", TRASH_FROM: "trash"}[global_index]
    kinds = [k for k, start in (("burn", BURN_FROM), ("nlc", NLC_FROM), ("trash", TRASH_FROM)) if global_index > start]
    if not kinds or global_index % 3 != 0:
        return None
    return kinds[(global_index // 3) % len(kinds)]


def difficulty(global_index, level, restaurant, replay):
    if global_index < 10:
        mode = "e"
    elif level < 5:
        # A new restaurant opens gently, with one cooker of each kind.
        mode = "e"
    else:
        mode = MODES[level % 5]
        if mode == "h" and is_feature(restaurant, level):
            mode = "m"
    if replay and global_index >= GENTLE_LEVELS:
        mode = {"e": "m", "m": "h", "h": "h"}[mode]
    return mode


def seconds_per_dish(global_index, level, restaurant, mode, main, second):
    if global_index < GENTLE_LEVELS:
        return GENTLE_SECONDS_PER_DISH
    seconds = (SECONDS_PER_DISH[mode] - 0.003 * global_index) * max(1.0, slowness(restaurant, level))
    if level < 5:
        # A kitchen that opens has one cooker of each kind until its first upgrades.
        seconds += 2 * EASE
    elif is_feature(restaurant, level):
        seconds += EASE
    if main == "likes":
        seconds += 0.5  # a like needs the customer served before half its patience is gone
    if second is not None:
        seconds += 0.3
    return seconds


def targets(global_index, level):
    """The main and the secondary target kinds of a level (None where it asks for coins alone)."""
    # A restaurant's first two levels ask for coins alone while the player learns its kitchen.
    opening = level < 2 and global_index > 0
    main = None if opening else main_target(global_index)
    second = None if opening else secondary(global_index)
    if global_index not in (BURN_FROM, NLC_FROM, TRASH_FROM) and (main == "likes" or second == "nlc" and level < 5):
        # Likes ask enough of a counter on their own, and a new kitchen is learnt before no customer may be lost.
        second = None
    return main, second


def play_mode(global_index, level, restaurant, replay):
    main, second = targets(global_index, level)
    if replay and first_play_key(global_index, level, restaurant) > 1:
        # A replay may be the player's return for a missing key: it keeps the first play's difficulty.
        replay = False
    mode = difficulty(global_index, level, restaurant, replay)
    if mode == "h" and second is not None and not replay:
        # One slip fails a level with a second target: on the first play it is not also a hard one.
        mode = "m"
    return mode


def first_play_key(global_index, level, restaurant):
    """Stars the first play asks for the key: one on the first levels, where something new comes in, and on
    demanding levels (hard, likes or no lost customer); two elsewhere."""
    main, second = targets(global_index, level)
    introduces = global_index in (DISHES_FROM, LIKES_FROM, BURN_FROM, NLC_FROM, TRASH_FROM)
    demanding = play_mode(global_index, level, restaurant, False) == "h" or main == "likes" or second == "nlc"
    return 1 if global_index < 10 or introduces or demanding else 2


def target(global_index, level, restaurant, replay):
    main, second = targets(global_index, level)
    mode = play_mode(global_index, level, restaurant, replay)
    dishes = dishes_wanted(global_index) * (1.15 if replay else 1.0)
    if mode == "h" and not replay:
        dishes *= 0.9
    if global_index >= GENTLE_LEVELS:
        # A new kitchen starts with one cooker of each kind, and a new dish is learnt: fewer customers come. A
        # kitchen whose dishes take longer to cook serves fewer customers in the same time.
        fewer = 0.75 if level < 3 else 0.8 if level < 5 else 1.0
        dishes *= fewer * (0.85 if is_feature(restaurant, level) else 1.0)
        dishes *= min(1.0, 1.0 / slowness(restaurant, level))
    if main == "likes" or second == "nlc":
        # A like needs the customer served within half its patience, and a lost customer ends a no-loss level: fewer
        # customers crowd the counter, and the first play gives each customer one or two things to want.
        dishes *= 0.75 if main == "likes" else 0.85
        mode = "m" if replay else "e"
    amount = int(round(dishes * mean_dish_worth(restaurant, level) / 5)) * 5
    wanted = dishes * seconds_per_dish(global_index, level, restaurant, mode, main, second)
    extra = max(5, int(round(wanted - generated_seconds(restaurant, level, dishes, mode))))
    if global_index == 0:
        extra += GUIDED_EXTRA_SECONDS
    parts = [f"T={amount}"]
    if main:
        parts.append(f"T={main}")
    if second:
        parts.append(f"T={second}")
    introduces = global_index in (DISHES_FROM, LIKES_FROM, BURN_FROM, NLC_FROM, TRASH_FROM)
    key = 1 if global_index < 10 or introduces else 2 if replay else first_play_key(global_index, level, restaurant)
    parts += [f"ET={extra}", f"M={mode}", f"K={key}"]
    return "+".join(parts)


def kitchen_prices(position, restaurant):
    # Coins for the two steps of the six kitchen items: a level's earnings buy one step every two levels or so,
    # and the whole kitchen near the restaurant's last level. The first restaurant gives its first step free.
    base = 70 + position * 45
    pairs = [[base + item * 20, (base + item * 20) * 2 + 20] for item in range(6)]
    if restaurant == FIRST_RESTAURANT:
        pairs[0][0] = 0
    return [f"{first},{second}" for first, second in pairs]


def product_prices(position):
    # Gems for the two upgrade steps of main dish, appetizer, drink and side order.
    base = 4 + position
    return [f"{base + item},{(base + item) * 2}" for item in range(4)]


def document(entries):
    lines = ['<?xml version="1.0" encoding="UTF-8"?>', '<plist version="1.0">', "<dict>"]
    for key, value in entries:
        lines.append(f"\t<key>{key}</key>")
        lines.append(f"\t<string>{value}</string>")
    lines += ["</dict>", "</plist>", ""]
    return "\n".join(lines)


def main():
    out = Path(__file__).resolve().parents[2] / "assets" / "levels"
    out.mkdir(parents=True, exist_ok=True)
    first_global = 0
    for position, restaurant in enumerate(UNLOCK_ORDER):
        count = LEVELS[position]
        entries = []
        for level in range(count):
            entries.append((f"DataL{level + 1}", target(first_global + level, level, restaurant, False)))
        for level in range(count):
            entries.append((f"Data2L{level + 1}", target(first_global + level, level, restaurant, True)))
        entries += [(f"kUpg_{i + 1}", p) for i, p in enumerate(kitchen_prices(position, restaurant))]
        entries += [(f"ppUpg_{i + 1}", p) for i, p in enumerate(product_prices(position))]
        (out / f"{restaurant}.plist").write_text(document(entries), encoding="utf-8")
        first_global += count


if __name__ == "__main__":
    main()
