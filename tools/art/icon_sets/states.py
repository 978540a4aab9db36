"""Large pictures for screens that are empty, waiting or have failed."""

from . import outlines
from .palette import BLUE, BROWN, CARDBOARD, CREAM, GOLD, GREEN, INK, NIGHT, PAPER, RED, SLATE, STEEL, dark, light
from .shapes import (circle, documents, dot, ellipse, faded, flat, gleam, line, pair, path, place, rect, sparkle, toned,
                     tube)
from .social import badge, person, shield


def vignette(drawing):
    backdrop = faded(dot(64, 64, 58, SLATE), 0.28) + faded(ellipse(64, 111, 36, 5, INK, 0), 0.4)
    twinkles = sparkle(112, 20, 6, STEEL) + sparkle(12, 38, 4, STEEL) + dot(118, 96, 2, STEEL)
    return backdrop + twinkles + place(drawing, 64, 62, 0.76)


def face(x, y, smile):
    """Two eyes and a mouth; a negative smile is a frown."""
    return dot(x - 13, y, 4.5) + dot(x + 13, y, 4.5) + line(f"M{x - 8} {y + 15}q8 {smile} 16 0", INK, 4)


def door():
    return (rect(22, 8, 68, 112, 6, STEEL) + rect(32, 18, 48, 102, 1, light(GOLD, 0.5), 4)
            + path("M32 18 60 30V128L32 120Z", BROWN, 4) + dot(52, 78, 3.5, GOLD))


def arrow(colour):
    return place(path(outlines.ARROW_UP, colour, 8), 100, 70, 0.52, 90)


def open_box():
    return (path("M20 58 34 40H94L108 58Z", dark(CARDBOARD, 0.55)) + rect(20, 58, 88, 62, 4, toned(CARDBOARD))
            + pair(path("M20 58 34 40 12 30-2 48Z", light(CARDBOARD, 0.35))) + face(64, 82, -5)
            + line("M64 26V10M46 26 39 14M82 26 89 14", STEEL, 4))


def hourglass():
    glass = "M32 16H96C96 46 74 54 72 64 74 74 96 82 96 112H32C32 82 54 74 56 64 54 54 32 46 32 16Z"
    return (flat(glass, light(BLUE, 0.6)) + flat("M42 38H86L64 62ZM36 110Q48 90 64 86 80 90 92 110Z", GOLD)
            + line("M64 60V88", GOLD, 3) + line(glass) + rect(22, 5, 84, 14, 6, toned(BROWN))
            + rect(22, 109, 84, 14, 6, toned(BROWN)))


def broken_shield():
    crack = "L56 92 72 70 54 50 70 30Z"
    return (place(path("M64 8Q40 20 16 21V58C16 90 38 110 64 121" + crack, RED), 56, 64, turn=-9)
            + place(path("M64 8Q88 20 112 21V58C112 90 90 110 64 121" + crack, dark(RED)), 73, 66, turn=9))


def pictures():
    drawings = {
        "empty_chat": place(path(outlines.BUBBLE, toned(SLATE), 7), 88, 34, 0.62)
        + place(path(outlines.BUBBLE, toned(BLUE)) + face(64, 47, 9), 56, 78, 0.92),
        "empty_search": tube("M86 86 114 114", BROWN, 13) + circle(54, 54, 46, toned(STEEL))
        + circle(54, 54, 35, light(BLUE, 0.6), 4) + face(54, 50, -7) + gleam("M29 44Q33 32 44 28", 4),
        "empty_clans": shield(SLATE) + place(flat(outlines.SHIELD, NIGHT), scale=0.76)
        + place(line(outlines.QUESTION, GOLD, 17), 64, 62, 0.55),
        "empty_list": open_box(),
        "no_connection": place(path(outlines.CLOUD, toned(STEEL)) + face(62, 62, -8), 64, 56, 1.12)
        + place(badge(RED, outlines.CROSS), 100, 100, 0.46),
        "waiting": hourglass(),
        "kicked": place(person(SLATE) + place(face(64, 58, -8), 64, 44, 0.75), 56, 64, 1.05)
        + place(badge(RED, outlines.CROSS), 102, 98, 0.5),
        "left": tube("M26 10V122", BROWN, 6) + path("M31 18C60 2 80 36 116 18V70C80 88 60 54 31 70Z", toned(PAPER))
        + circle(26, 8, 7, CREAM, 4) + place(arrow(GREEN), 48, 98),
        "disbanded": broken_shield(),
        "exit": place(door(), 54, 62) + arrow(RED),
    }
    return documents({name: vignette(drawing) for name, drawing in drawings.items()}, 256)
