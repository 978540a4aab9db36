"""Icons of the clans, the settings and the alerts."""

from . import outlines
from .palette import BLUE, BROWN, CREAM, GOLD, GREEN, INDIGO, INK, PAPER, RED, STEEL, VIOLET, dark, light
from .rewards import star
from .shapes import (circle, documents, dot, line, pair, path, place, rect, ring_path, sector_path, soft, star_path,
                     toned, tube)


def sword():
    return (tube("M64 96V120", BROWN, 7) + path("M64-6 75 10V92H53V10Z", toned(PAPER)) + tube("M45 94H83", GOLD, 7)
            + circle(64, 125, 7, GOLD, 4))


def crossed_swords():
    return pair(place(sword(), turn=45))


def person(colour):
    return path("M20 116C16 58 112 58 108 116Z", toned(colour)) + circle(64, 42, 27, toned(CREAM))


def badge(colour, mark, mark_colour=PAPER):
    return circle(64, 64, 56, toned(colour)) + place(line(mark, mark_colour, 21), scale=0.64)


def shield(colour):
    return path(outlines.SHIELD, toned(colour))


def life_ring():
    bands = "".join(path(sector_path(55, i * 90 + 22, i * 90 + 68), RED, 3) for i in range(4))
    return circle(64, 64, 55, PAPER) + bands + line(ring_path(64, 64, 55)) + circle(64, 64, 26, dark(BLUE, 0.5))


def gamepad():
    buttons = ((90, 48, GOLD), (101, 59, RED), (79, 59, BLUE), (90, 70, GREEN))
    return (path("M38 28H90C114 28 124 74 121 92 118 110 96 106 86 88H42C32 106 10 110 7 92 4 74 14 28 38 28Z",
                 toned(INDIGO)) + line("M38 47V71M26 59H50", PAPER, 9)
            + "".join(circle(x, y, 6.5, colour, 2) for x, y, colour in buttons))


def trash_can():
    return (tube("M50 26V13H78V26", STEEL, 4) + path("M26 38H102L94 112Q93 119 86 119H42Q35 119 34 112Z", toned(RED))
            + rect(17, 25, 94, 17, 7, toned(light(RED, 0.25)))
            + line("M47 58 49 102M64 58V102M81 58 79 102", dark(RED, 0.55), 6))


def pictures():
    return documents({
        "tab_clans": shield(RED),
        "score": circle(64, 64, 56, toned(VIOLET)) + dot(64, 64, 45, dark(VIOLET, 0.55)) + place(star(), 64, 61, 0.76),
        "moderator": shield(BLUE) + soft(star_path(28, 13, y=63), PAPER, 4),
        "battle": crossed_swords(),
        "chat": path(outlines.BUBBLE, toned(BLUE)) + "".join(dot(x, 55, 8, PAPER) for x in (38, 64, 90)),
        "invite": place(person(BLUE), 54, 62, 0.98) + place(badge(GREEN, outlines.PLUS, INK), 98, 94, 0.48),
        "support": life_ring(),
        "games": gamepad(),
        "shield_privacy": shield(GREEN) + line("M52 58V48A12 12 0 0 1 76 48V58", INK, 7)
        + rect(43, 57, 42, 32, 6, PAPER, 4) + dot(64, 73, 5),
        "warning": path("M55 16Q64 3 73 16L120 100Q125 114 110 114H18Q3 114 8 100Z", toned(GOLD))
        + place(line(outlines.EXCLAMATION, INK, 22), 64, 70, 0.6),
        "info": badge(BLUE, "M64 20V20.1M64 54V106"),
        "success": badge(GREEN, outlines.CHECK),
        "trash": trash_can(),
    })
