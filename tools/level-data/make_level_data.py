#!/usr/bin/env python3
"""Writes the built-in level documents into assets/levels/ (one per restaurant, by restaurant number).

First-play and replay target texts for every level, and the kitchen and product upgrade price pairs.
Run from anywhere: python3 tools/level-data/make_level_data.py
"""
from pathlib import Path

UNLOCK_ORDER = [6, 1, 4, 2, 3, 0, 7, 5, 8]
LEVELS = [20, 25, 25, 25, 30, 30, 30, 30, 30]
# Price of a main dish and a drink by restaurant number, plus the tip: what one order is worth.
MAIN = [10, 8, 9, 10, 9, 11, 7, 11, 12]
DRINK = [6, 4, 5, 6, 5, 7, 3, 7, 8]

# Global level index at which each kind of target is first asked for.
LIKES_FROM, BURN_FROM, NLC_FROM, TRASH_FROM = 10, 14, 24, 33

# Coins go up and down in waves of five levels so a hard level is followed by a breather.
WAVE = [1.00, 1.08, 1.16, 1.26, 0.94]
MODES = ["e", "e", "m", "m", "h"]


def worth(restaurant):
    return (MAIN[restaurant] + DRINK[restaurant]) / 2 + 2


def coins(global_index, level, restaurant):
    # About eight orders at the start, close to eighty by the last level.
    orders = 8 + global_index * 0.29
    return int(round(orders * worth(restaurant) * WAVE[level % 5] / 5)) * 5


def secondary(global_index):
    if global_index in (BURN_FROM, NLC_FROM, TRASH_FROM):
        return {BURN_FROM: "burn", NLC_FROM: "nlc", TRASH_FROM: "trash"}[global_index]
    kinds = [k for k, start in (("burn", BURN_FROM), ("nlc", NLC_FROM), ("trash", TRASH_FROM)) if global_index > start]
    if not kinds or global_index % 3 != 0:
        return None
    return kinds[(global_index // 3) % len(kinds)]


def is_likes(global_index):
    return global_index == LIKES_FROM or (global_index > LIKES_FROM and global_index % 7 == 3)


def target(global_index, level, restaurant, replay):
    amount = coins(global_index, level, restaurant)
    mode = "e" if global_index < 10 else MODES[level % 5]
    if replay:
        amount = int(round(amount * 1.15 / 5)) * 5
        mode = {"e": "m", "m": "h", "h": "h"}[mode] if global_index >= 5 else mode
    parts = [f"T={amount}"]
    if is_likes(global_index):
        parts.append("T=likes")
    second = secondary(global_index)
    if second:
        parts.append(f"T={second}")
    extra = {"e": 15, "m": 10, "h": 5}[mode] + (10 if is_likes(global_index) else 0)
    key = 1 if global_index < 10 else 2
    parts += [f"ET={extra}", f"M={mode}", f"K={key}"]
    return "+".join(parts)


def kitchen_prices(position):
    # Coins for the two upgrade steps of the six kitchen items.
    base = 60 + position * 40
    return [f"{base + item * 15},{(base + item * 15) * 2 + 20}" for item in range(6)]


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
        entries += [(f"kUpg_{i + 1}", p) for i, p in enumerate(kitchen_prices(position))]
        entries += [(f"ppUpg_{i + 1}", p) for i, p in enumerate(product_prices(position))]
        (out / f"{restaurant}.plist").write_text(document(entries), encoding="utf-8")
        first_global += count


if __name__ == "__main__":
    main()
