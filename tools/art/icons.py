#!/usr/bin/env python3
"""Draws the icons, glyphs, effects, bonus pictures, wheel, avatars and clan emblems into content/art."""

from pathlib import Path

from icon_sets import bonuses, clans, currencies, effects, glyphs, players, rewards, social, states, wheel

ART = Path(__file__).resolve().parents[2] / "content" / "art"
SETS = [
    ("Icons", currencies),
    ("Icons", rewards),
    ("Icons", social),
    ("Icons", states),
    ("Glyphs", glyphs),
    ("Effects", effects),
    ("Bonuses", bonuses),
    ("Wheel", wheel),
    ("Players", players),
    ("Clans", clans),
]


def main():
    for folder, module in SETS:
        (ART / folder).mkdir(parents=True, exist_ok=True)
        for name, svg in module.pictures().items():
            (ART / folder / f"{name}.svg").write_text(svg, encoding="utf-8")


if __name__ == "__main__":
    main()
