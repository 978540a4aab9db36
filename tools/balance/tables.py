#!/usr/bin/env python3
"""Writes the three long tables of content/data/config.json: miners, locations and player levels.

The rest of that file is edited by hand. docs/balance.md explains the figures.
"""
import json
import math
import re
from pathlib import Path

CONFIG = Path(__file__).resolve().parents[2] / "content/data/config.json"
MINERS = 45
PLAYER_LEVELS = 60
CYCLE_SECONDS = 5

# Every level earns about 2.5 times the one before, so five levels make a hundredfold.
INCOME_STEPS = (4, 10, 25, 60, 150)

# The best miner that money buys lies this far below the record.
SHOP_GAP = 5

# Shown level: its price, in seconds of what the record miner earns while it is the best that money buys.
# The late ones sink towards the end of each location, where the boxes no longer help.
PRICE_SECONDS = {
    1: 10, 2: 25, 3: 50, 5: 90, 9: 420, 16: 9_000, 19: 15_000,
    21: 21_000, 25: 14_000,
    27: 23_000, 32: 15_000,
    34: 25_000, 39: 16_000, 45: 16_000,
}

# Shown level: the crystals that the shop charges.
CRYSTAL_PRICES = {1: 2, 5: 5, 10: 20, 15: 50, 22: 120, 45: 200}

# Grid, working cells, "level_from_box", top level, seconds between boxes, chance of a surprise,
# and the price of moving on, in seconds of what the top miner earns.
LOCATIONS = (
    ("3x3", 6, 1, 8, 5, 0.05, 1_000),
    ("3x4", 8, 2, 13, 5, 0.03, 2_500),
    ("4x4", 10, 4, 19, 6, 0.02, 20_000),
    ("4x5", 12, 8, 25, 6, 0.012, 25_000),
    ("4x5", 15, 13, 31, 6, 0.012, 25_000),
    ("5x5", 18, 19, 38, 6, 0.012, 25_000),
    ("5x5", 21, 26, 45, 6, 0.012, 25_000),
)
EXTRA_WORKING_CELLS = 3

FIRST_LEVELS_EXP = (20, 50, 100, 150, 250, 350, 500, 650, 800, 1000)
LATER_LEVELS_STEP = 250

ROUND_FIGURES = (1, 1.2, 1.5, 1.8, 2, 2.5, 3, 3.5, 4, 4.5, 5, 6, 7, 8, 9, 10)


def tidy(amount):
    """The round figure nearest to an amount."""
    power = math.floor(math.log10(amount))
    figure = min(ROUND_FIGURES, key=lambda figure: abs(math.log(figure * 10**power / amount)))
    return round(figure * 10) * 10**power // 10


def along(curve, level):
    """A curve's value at a shown level. Between two of its points it grows by a steady factor."""
    low = max(point for point in curve if point <= level)
    high = min(point for point in curve if point >= level)
    return curve[low] * (curve[high] / curve[low]) ** ((level - low) / max(high - low, 1))


def income(level):
    """What a miner of a shown level earns in one cycle."""
    hundreds, step = divmod(level - 1, len(INCOME_STEPS))
    return INCOME_STEPS[step] * 100**hundreds


def earned(level, seconds):
    return tidy(income(level) * seconds / CYCLE_SECONDS)


def before_discount(charged):
    """The price from which the shop's standing tenth off leaves this much."""
    return next(price for price in range(charged, 2 * charged) if price - price // 10 == charged)


def miners():
    for level in range(1, MINERS + 1):
        crystals = along(CRYSTAL_PRICES, level)
        yield {
            "id": level - 1,
            "craft": str(income(level)),
            "time_craft": CYCLE_SECONDS,
            "price": str(earned(level + SHOP_GAP, along(PRICE_SECONDS, level))),
            "price_crystal": before_discount(round(crystals) if crystals < 10 else 5 * round(crystals / 5)),
            "percent_add": 0.1,
            "exp_merge": level,
            "exp_buy": (level + 1) // 2,
        }


def locations():
    for number, (grid, working, from_box, top, box_seconds, surprise, price_seconds) in enumerate(LOCATIONS):
        yield {
            "id": number,
            "cell_count": grid,
            "price": str(earned(top, price_seconds)),
            "active_cells": working - EXTRA_WORKING_CELLS,
            "level_from_box": from_box,
            "max_level_miner": top,
            "level_next_loc": top,
            "tap_on_box_time": box_seconds,
            "chance_spec_box": surprise,
        }


def player_levels():
    for number in range(PLAYER_LEVELS):
        beyond = number + 1 - len(FIRST_LEVELS_EXP)
        exp = FIRST_LEVELS_EXP[-1] + beyond * LATER_LEVELS_STEP if beyond > 0 else FIRST_LEVELS_EXP[number]
        yield {"id": number, "exp": exp, "crystals": 5 * (1 + (number + 10) // 15)}


def main():
    text = CONFIG.read_text()
    for name, rows in ("miners_model", miners()), ("locations", locations()), ("player_levels", player_levels()):
        lines = ",\n".join(f"      {{ {json.dumps(row)[1:-1]} }}" for row in rows)
        text = re.sub(rf'("{name}": \[\n).*?(\n    \])', rf"\g<1>{lines}\g<2>", text, flags=re.DOTALL)
    CONFIG.write_text(text)


if __name__ == "__main__":
    main()
