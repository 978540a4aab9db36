"""Clan emblems: a shield, a rim and a charge."""

from . import outlines
from .currencies import crystal, money, paw, planet
from .palette import (BLUE, BROWN, CREAM, GOLD, GREEN, INDIGO, INK, ORANGE, PAPER, PINK, RED, SLATE, STEEL, TEAL,
                      VIOLET, dark)
from .rewards import bolt, box, crown, rocket, star, trophy
from .shapes import (circle, documents, dot, flat, line, pair, path, place, polar, polygon_path, ring_path, star_path,
                     toned, tube)
from .social import crossed_swords, person

SHIELDS = [
    outlines.SHIELD,
    polygon_path(polar(60, i * 60) for i in range(6)),
    "M16 8H112V120L64 102 16 120Z",
    "M32 8H96L116 28V68Q114 112 64 121 14 112 12 68V28Z",
    star_path(61, 53, 12),
    "M26 8Q64 20 102 8L120 28Q106 48 112 74 110 106 64 122 18 106 16 74 22 48 8 28Z",
    "M12 12H116V84L64 122 12 84Z",
]


def emblem(shield, rim, field, charge):
    return path(shield, toned(rim)) + place(path(shield, toned(field), 3), scale=0.83) + place(charge, 64, 61, 0.54)


def charge_of(outline, colour):
    return path(outline, toned(colour), 7)


def pickaxes():
    pick = tube("M64 20V124", BROWN, 9) + path("M20 34Q64-14 108 34 64 16 20 34Z", PAPER, 6)
    return pair(place(pick, 66, 66, turn=40))


def skull():
    return (charge_of("M38 116V94Q14 82 14 56C14-4 114-4 114 56Q114 82 90 94V116Z", PAPER) + pair(dot(43, 60, 14))
            + flat("M64 74 72 89H56Z", INK) + line("M55 102V116M73 102V116"))


def anchor():
    return tube("M64 34V114M42 50H86M18 78Q24 112 64 114 104 112 110 78" + ring_path(64, 21, 12), PAPER, 10)


def atom():
    orbit = line("M6 64A58 22 0 0 1 122 64 58 22 0 0 1 6 64Z", PAPER, 7)
    return "".join(place(orbit, turn=turn) for turn in (0, 60, 120)) + circle(64, 64, 13, GOLD)


def eye():
    return (path("M4 64Q64-4 124 64 64 132 4 64Z", PAPER, 7) + circle(64, 64, 26, TEAL) + dot(64, 64, 12)
            + dot(56, 55, 5, PAPER))


def wolf():
    return (charge_of("M16 6 48 32H80L112 6 110 56 122 74 84 100 64 124 44 100 6 74 18 56Z", PAPER)
            + pair(flat("M32 58 55 68 44 77Z", INK)) + flat("M53 98H75L64 112Z", INK))


def pictures():
    castle = charge_of("M24 118 32 54 20 44V12H40V26H54V12H74V26H88V12H108V44L96 54 104 118Z", PAPER)
    mountain = charge_of("M2 108 48 18 72 62 88 42 126 108Z", STEEL) + path("M48 18 66 51 54 60 46 50 30 54Z", PAPER)
    designs = [
        (GOLD, RED, crossed_swords()),
        (STEEL, INDIGO, bolt()),
        (GOLD, dark(VIOLET, 0.4), crown()),
        (STEEL, dark(GREEN, 0.4), pickaxes()),
        (ORANGE, dark(RED, 0.6), charge_of(outlines.FLAME, ORANGE) + place(flat(outlines.FLAME, CREAM), 64, 90, 0.42)),
        (PAPER, dark(BLUE, 0.3), wolf()),
        (VIOLET, dark(INDIGO, 0.6), crystal()),
        (RED, dark(SLATE, 0.6), skull()),
        (GOLD, dark(TEAL, 0.3), anchor()),
        (PAPER, dark(INDIGO, 0.3), rocket()),
        (GOLD, dark(RED, 0.3), castle + flat("M50 116V90A14 14 0 0 1 78 90V116Z", INK)),
        (CREAM, dark(GREEN, 0.6), charge_of(outlines.LEAF, GREEN) + line("M14 114 82 46", INK, 7)),
        (BLUE, dark(INDIGO, 0.6), charge_of(outlines.MOON, CREAM)),
        (CREAM, dark(ORANGE, 0.15), paw(PAPER)),
        (GOLD, dark(BLUE, 0.4), star()),
        (STEEL, dark(ORANGE, 0.4), charge_of(outlines.GEAR, GOLD)),
        (PAPER, PINK, charge_of(outlines.HEART, RED)),
        (GOLD, dark(VIOLET, 0.55), eye()),
        (TEAL, dark(SLATE, 0.5), atom()),
        (GOLD, dark(GREEN, 0.35), money()),
        (PAPER, BLUE, mountain),
        (PINK, dark(VIOLET, 0.6), planet(ORANGE)),
        (GREEN, dark(TEAL, 0.6), box()),
        (STEEL, dark(RED, 0.35), trophy()),
    ]
    drawings = {f"clan_{i}": emblem(SHIELDS[i % len(SHIELDS)], *design) for i, design in enumerate(designs)}
    return documents(drawings | {"default": emblem(outlines.SHIELD, STEEL, SLATE, person(STEEL))})
