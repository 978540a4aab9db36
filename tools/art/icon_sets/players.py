"""Player avatars: people, animals and stranger folk on rounded backings."""

from .palette import (BLUE, BROWN, CARDBOARD, CREAM, GOLD, GREEN, INDIGO, INK, NIGHT, ORANGE, PAPER, PINK, RED, SLATE,
                      STEEL, TEAL, VIOLET, dark, light)
from .shapes import (circle, documents, dot, ellipse, faded, flat, gleam, line, pair, path, rect, ring_path, sparkle,
                     tube)

FAIR, TAN, DEEP = "#FFD6B4", "#E2A574", "#9A6240"
CHARCOAL = "#39415A"
EYES = pair(dot(50, 66, 5)) + dot(48.5, 64, 1.7, PAPER) + dot(76.5, 64, 1.7, PAPER)
CHEEKS = faded(pair(ellipse(41, 77, 6, 4, RED, 0)), 0.4)
SMILE = line("M56 80Q64 88 72 80", INK, 3.5)
MUZZLE = flat("M58 74H70L64 81Z", INK) + line("M55 84Q61 89 64 81 67 89 73 84", INK, 3)


def part(d, colour):
    return path(d, colour, 4)


def ball(x, y, radius, colour):
    return circle(x, y, radius, colour, 4)


def human(skin, shirt, hair="", behind=""):
    return (behind + part("M26 124Q28 98 64 98T102 124Z", shirt) + pair(ball(32, 68, 6, skin))
            + ellipse(64, 66, 32, 34, skin, 4) + EYES + CHEEKS + SMILE + hair)


def animal(fur, ear="", marks="", mouth=MUZZLE):
    return (part("M32 124Q34 94 64 94T96 124Z", dark(fur, 0.15)) + pair(ear) + ellipse(64, 68, 40, 34, fur, 4) + marks
            + EYES + mouth)


def people():
    hard_hat = part("M30 50C30 10 98 10 98 50Z", GOLD) + rect(24, 46, 80, 9, 4, GOLD, 4) + ball(64, 33, 9, PAPER)
    fringe = "M31 62C24 18 104 18 97 62Q78 56 68 42 54 58 31 62Z"
    glasses = line(ring_path(49, 66, 11) + ring_path(79, 66, 11) + "M60 65H68", INK, 3.5)
    headphones = tube("M28 62C24 10 104 10 100 62", PAPER, 4) + pair(rect(20, 54, 15, 28, 7, RED, 4))
    wizard = (part("M34 76Q64 90 94 76 90 108 64 120 38 108 34 76Z", PAPER) + line("M58 92Q64 96 70 92", INK, 3)
              + part("M36 46 70 7 92 46Z", INDIGO) + ellipse(64, 47, 44, 7, INDIGO, 4) + sparkle(67, 30, 8, GOLD))
    pirate = (part("M31 56C28 18 100 18 97 56Q64 44 31 56Z", RED) + dot(52, 38, 3, PAPER) + dot(74, 37, 3, PAPER)
              + line("M58 52 95 72", INK, 3) + dot(78, 66, 9) + line(ring_path(31, 79, 5), GOLD, 3))
    viking = (pair(part("M36 46Q10 42 16 12 24 30 42 30Z", CREAM)) + part("M31 52C31 14 97 14 97 52Z", STEEL)
              + rect(28, 46, 72, 9, 4, BROWN, 4) + part("M32 74Q64 84 96 74 96 108 64 114 32 108 32 74Z", ORANGE)
              + line("M56 90Q64 97 72 90", INK, 3.5))
    ninja = (ellipse(64, 64, 36, 38, CHARCOAL, 4) + rect(37, 55, 54, 21, 10, TAN, 3) + EYES
             + rect(30, 41, 68, 9, 3, RED, 3))
    return [
        (BLUE, human(FAIR, ORANGE, hard_hat)),
        (GOLD, human(DEEP, TEAL, part(fringe, CHARCOAL), pair(ball(32, 32, 17, CHARCOAL)))),
        (GREEN, human(FAIR, VIOLET, part(fringe, ORANGE) + glasses, rect(23, 28, 82, 80, 34, ORANGE, 4))),
        (VIOLET, human(TAN, GREEN, part(fringe, TEAL) + headphones)),
        (TEAL, human(FAIR, INDIGO, wizard)),
        (CREAM, human(TAN, CHARCOAL, pirate)),
        (INDIGO, human(FAIR, BROWN, viking)),
        (RED, human(TAN, CHARCOAL, ninja)),
    ]


def animals():
    def pointed(fur, inner):
        return part("M27 58 24 16 58 36Z", fur) + flat("M32 42 31 28 44 36Z", inner)

    fox_cheeks = flat("M27 72Q50 66 64 80 78 66 101 72C96 109 32 109 27 72Z", PAPER)
    beak = path("M55 75H73L64 88Z", ORANGE, 3)
    frog = (part("M32 124Q34 94 64 94T96 124Z", dark(GREEN)) + ellipse(64, 74, 44, 30, GREEN, 4)
            + pair(ball(42, 44, 16, GREEN) + dot(42, 44, 10, PAPER) + dot(44, 45, 5.5))
            + line("M40 78Q64 98 88 78", INK, 4))
    return [
        (TEAL, animal(ORANGE, pointed(ORANGE, INK), fox_cheeks)),
        (PINK, animal(STEEL, pointed(STEEL, PINK), line("M55 38V47M64 37V50M73 38V47", SLATE, 4),
                      MUZZLE + pair(line("M38 77 17 73M38 84 19 88", INK, 2.5)))),
        (GREEN, animal(PAPER, ball(33, 38, 14, CHARCOAL),
                       pair(ellipse(48, 67, 12, 13, CHARCOAL, 0) + dot(50, 66, 7, PAPER)))),
        (GOLD, animal(BROWN, ball(33, 38, 14, BROWN) + dot(32, 37, 6, CREAM), ellipse(64, 83, 17, 14, CREAM, 0))),
        (VIOLET, animal(PAPER, ellipse(47, 30, 11, 23, PAPER, 4) + ellipse(47, 26, 4, 12, PINK, 0), CHEEKS)),
        (INDIGO, animal(CARDBOARD, part("M28 56 24 22 56 36Z", BROWN),
                        pair(circle(48, 65, 15, CREAM, 3)), beak)),
        (BLUE, animal(CHARCOAL, "", flat("M64 56C44 32 22 70 38 88 50 103 78 103 90 88 106 70 84 32 64 56Z", PAPER)
                      + CHEEKS, beak)),
        (ORANGE, frog),
        (BLUE, animal(PINK, part("M28 56Q14 34 26 26 42 26 52 38Z", dark(PINK, 0.15)), "",
                      ellipse(64, 83, 15, 11, light(RED, 0.3), 3) + pair(dot(59, 83, 2.8)))),
        (RED, animal(CREAM, "", dot(79, 64, 12, CARDBOARD) + pair(part("M44 36Q14 32 15 78 32 90 35 62Z", BROWN)),
                     path("M59 86V94Q64 101 69 94V86Z", RED, 3) + MUZZLE)),
    ]


def oddballs():
    robot = (rect(38, 98, 52, 26, 6, SLATE, 4) + line("M64 36V20", INK, 4) + ball(64, 18, 7, RED)
             + pair(rect(17, 56, 14, 24, 4, GOLD, 4)) + rect(26, 34, 76, 66, 16, light(STEEL), 4)
             + rect(35, 46, 58, 42, 11, NIGHT, 0) + pair(rect(46, 55, 9, 15, 4, TEAL, 0))
             + line("M55 77Q64 83 73 77", TEAL, 4))
    alien = (part("M36 124Q38 98 64 98T92 124Z", VIOLET) + pair(line("M48 36 38 18", INK, 4) + ball(37, 17, 6, GOLD))
             + part("M64 104C14 84 16 28 64 28S114 84 64 104Z", GREEN)
             + pair(flat("M35 56Q56 54 58 75 38 76 35 56Z", INK))
             + pair(dot(45, 63, 2.5, PAPER)) + line("M58 87Q64 91 70 87", INK, 3.5))
    astronaut = (part("M24 124Q26 96 64 96T104 124Z", PAPER) + pair(rect(15, 52, 14, 26, 5, ORANGE, 4))
                 + ball(64, 62, 42, PAPER) + rect(33, 40, 62, 48, 23, dark(INDIGO, 0.55), 4)
                 + gleam("M43 62Q44 51 56 49")
                 + sparkle(78, 70, 8, GOLD))
    ghost = (part("M26 110V60C26 8 102 8 102 60V110L89 101 77 112 64 101 51 112 39 101Z", PAPER) + EYES + CHEEKS
             + ellipse(64, 82, 6, 8, INK, 0))
    monster = (pair(part("M34 46Q20 34 28 14 34 28 50 32Z", CREAM))
               + part("M22 124V70C22 16 106 16 106 70V124Z", VIOLET)
               + ball(64, 60, 18, PAPER) + dot(64, 61, 9) + dot(61, 57, 3, PAPER)
               + part("M42 88H86Q82 108 64 108T42 88Z", INK)
               + pair(flat("M48 89H60L54 99Z", PAPER)))
    octopus = (pair(tube("M42 84Q34 106 18 98", RED, 9) + tube("M56 88Q58 114 42 113", RED, 9))
               + ellipse(64, 58, 38, 37, RED, 4) + EYES + SMILE + dot(46, 38, 5, PINK) + dot(60, 32, 3, PINK))
    return [(ORANGE, robot), (INDIGO, alien), (SLATE, astronaut), (dark(VIOLET, 0.4), ghost), (GOLD, monster),
            (TEAL, octopus)]


def avatar(backing, portrait):
    return (rect(4, 4, 120, 120, 30, dark(backing, 0.12), 0) + dot(64, 64, 52, light(backing, 0.18)) + portrait
            + rect(4, 4, 120, 120, 30, "none"))


def pictures():
    cast = people() + animals() + oddballs()
    nobody = flat("M24 124Q26 84 64 84T104 124Z", STEEL) + dot(64, 52, 25, STEEL)
    return (documents({f"player_{i}": avatar(*member) for i, member in enumerate(cast)})
            | documents({"default": avatar(SLATE, nobody)}))
