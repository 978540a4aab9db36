"""Prizes, tabs and the other full-colour icons of the main game."""

from . import outlines
from .currencies import money
from .palette import (BLUE, BROWN, CARDBOARD, CREAM, GOLD, GREEN, INK, NIGHT, ORANGE, PANEL, PAPER, RED, SLATE, STEEL,
                      VIOLET, dark, light)
from .shapes import (circle, documents, dot, flat, gleam, line, pair, path, place, polar, rect, sector_path, soft,
                     sparkle, star_path, toned, tube)


def box(colour=CARDBOARD, tape=CREAM):
    edge = "M64 10 114 36V92L64 120 14 92V36Z"
    return (flat(edge, colour) + flat("M64 10 114 36 64 63 14 36Z", light(colour, 0.35))
            + flat("M64 63 114 36V92L64 120Z", dark(colour, 0.28)) + flat("M82 19 95 26 46 53V76L33 69V46Z", tape)
            + line("M14 36 64 63 114 36M64 63V120", INK, 3) + line(edge))


def gift():
    return (pair(path("M64 40C50 2 18 14 32 34Q40 42 64 40Z", GOLD)) + rect(21, 58, 86, 60, 8, toned(RED))
            + rect(13, 40, 102, 24, 7, toned(light(RED, 0.18))) + rect(53, 40, 22, 78, 2, GOLD, 4)
            + gleam("M23 50H40", 4))


def wheel(colours=(PAPER, RED, GOLD, GREEN, BLUE, VIOLET)):
    step = 360 / len(colours)
    sectors = "".join(path(sector_path(55, i * step, (i + 1) * step), colour, 2) for i, colour in enumerate(colours))
    return dot(64, 64, 61) + sectors + circle(64, 64, 10, PAPER)


def roulette():
    bulbs = "".join(dot(*polar(51, i * 30 + 15), 3, PAPER) for i in range(12))
    return (circle(64, 64, 58, toned(GOLD)) + place(wheel((RED, PAPER, VIOLET, PAPER) * 2), scale=0.75) + bulbs
            + path("M51 5H77L64 34Z", GREEN, 4))


def finger():
    hand = ("M44 72V14A11 11 0 0 1 66 14V48C70 40 82 42 83 52 88 45 98 48 99 58 104 52 114 55 114 66V84"
            "Q114 100 104 110H56Q44 102 24 76C17 64 30 56 38 65Z")
    drawing = (path(hand, PAPER) + line("M66 48V64M83 52V66M99 58V69", INK, 4) + rect(51, 106, 58, 17, 5, toned(BLUE)))
    return place(drawing, 57, 57, 0.9, -35)


def clock(colour=BLUE):
    ticks = "".join(dot(*polar(33, i * 90), 3, SLATE) for i in range(4))
    return (circle(64, 64, 56, toned(colour)) + circle(64, 64, 42, PAPER, 4) + ticks + line("M64 40V64L82 75", INK, 8)
            + dot(64, 64, 5, RED))


def bolt(colour=GOLD):
    return path(outlines.BOLT, colour) + gleam("M62 37 43 62", 4)


def star(colour=GOLD):
    facets = "".join("M64 69L{} {} {} {}Z".format(*polar(57, i * 72, y=69), *polar(28, i * 72 + 36, y=69))
                     for i in range(5))
    return flat(outlines.STAR, light(colour, 0.2)) + flat(facets, dark(colour, 0.12)) + line(outlines.STAR)


def trophy():
    return (pair(tube("M34 28H15Q13 58 42 64", GOLD, 6)) + rect(55, 74, 18, 28, 2, dark(GOLD))
            + path("M30 12H98V44C98 92 30 92 30 44Z", toned(GOLD)) + rect(34, 98, 60, 20, 6, toned(BROWN))
            + soft(star_path(16, 7.5, y=43), CREAM, 3) + gleam("M39 22V44", 4))


def medal(rank, colour):
    return (path("M106 6H76L52 50H82Z", dark(RED)) + path("M22 6H52L76 50H46Z", RED) + circle(64, 78, 44, toned(colour))
            + dot(64, 78, 33, light(colour, 0.4))
            + place(line(outlines.DIGITS[rank], dark(colour, 0.7), 12), 64, 78, 0.82))


def crown():
    tips = "".join(circle(x, y, 8, CREAM, 4) for x, y in ((13, 38), (64, 22), (115, 38)))
    return (path(outlines.CROWN, toned(GOLD)) + tips + rect(19, 94, 90, 17, 6, toned(ORANGE))
            + path("M64 58 75 72 64 86 53 72Z", RED, 4))


def chest():
    return (path("M12 62V46Q12 20 40 20H88Q116 20 116 46V62Z", toned(light(BROWN, 0.15)))
            + rect(12, 62, 104, 50, 6, toned(BROWN)) + pair(rect(26, 20, 14, 92, 3, GOLD, 4))
            + rect(9, 57, 110, 12, 4, toned(GOLD), 4) + rect(52, 52, 24, 32, 7, CREAM, 4) + dot(64, 65, 4.5)
            + line("M64 66V74", INK, 4))


def rocket():
    return place(path("M50 94Q48 116 64 132 80 116 78 94Z", ORANGE, 4)
                 + flat("M57 96Q57 110 64 118 71 110 71 96Z", CREAM)
                 + pair(path("M44 60Q22 76 24 104L48 90Z", RED))
                 + path("M64-4C94 22 92 66 82 96H46C36 66 34 22 64-4Z", toned(PAPER))
                 + path("M64-4Q78 8 83 26H45Q50 8 64-4Z", toned(RED)) + circle(64, 52, 12, BLUE), turn=45)


def offline():
    return (place(path(outlines.MOON, toned(GOLD)), 58, 70, 0.98)
            + line("M26 74Q34 83 43 77M44 98Q52 103 59 99", INK, 4)
            + dot(31, 92, 5, ORANGE) + tube("M76 38H92L76 56H92", BLUE, 5) + tube("M102 10H118L102 28H118", PAPER, 5))


def app():
    return (rect(3, 3, 122, 122, 28, PANEL, 0) + dot(64, 62, 54, "#2C4576") + place(box(), 64, 82, 0.66)
            + place(money(), 64, 44, 0.6) + sparkle(108, 26, 11, CREAM) + sparkle(21, 42, 8, CREAM))


def pictures():
    return documents({
        "exp": path(star_path(59, 47, 8), toned(BLUE)) + line("M44 62 64 42 84 62M44 86 64 66 84 86", PAPER, 11),
        "gift": gift(),
        "wheel": wheel(),
        "roulette": roulette(),
        "finger": finger(),
        "tab_boosters": bolt(),
        "tab_game": box(),
        "tab_event": circle(64, 64, 54, toned(BLUE)) + soft(star_path(34, 16, y=66), PAPER, 5),
        "clock": clock(),
        "energy": circle(64, 64, 56, toned(GREEN)) + dot(64, 64, 44, NIGHT)
        + place(flat(outlines.BOLT, GOLD), scale=0.7),
        "trophy": trophy(),
        "medal_1": medal(1, GOLD),
        "medal_2": medal(2, light(STEEL, 0.3)),
        "medal_3": medal(3, "#D9854A"),
        "crown": crown(),
        "chest": chest(),
        "rocket": rocket(),
        "offline": offline(),
        "heart": path(outlines.HEART, toned(RED)) + gleam("M23 46Q24 32 37 31", 6),
        "star": star(),
        "star_empty": flat(outlines.STAR, NIGHT) + line(outlines.STAR, SLATE, 6),
    }) | documents({"app": app()}, 256)
