"""Coins, crystals, wallets and heaps of them."""

from . import outlines
from .palette import BLUE, BROWN, CREAM, GOLD, GREEN, INDIGO, ORANGE, PAPER, PINK, RED, STEEL, TEAL, VIOLET, dark, light
from .shapes import (circle, documents, dot, ellipse, flat, gleam, line, pair, path, place, polar, polygon_path, rect,
                     ring_path, soft, sparkle, star_path, toned)


def money():
    return (circle(64, 64, 57, "#E08A0B") + dot(64, 61, 51, GOLD) + line(ring_path(64, 62, 40), "#FFDF8A", 4)
            + place(line(outlines.LETTER_R, "#8F5400", 11), 64, 62, 0.95) + gleam("M22 44A46 46 0 0 1 42 21"))


def crystal():
    body = "M36 16H92L118 50 64 118 10 50Z"
    return (flat(body, "#A550F0") + flat("M36 16 44 50H10Z", VIOLET)
            + flat("M36 16H64L44 50ZM64 16H92L84 50Z", "#D79BFF")
            + flat("M64 16 84 50H44Z", "#F0D9FF") + flat("M44 50H84L64 118Z", "#CF8AFF")
            + flat("M84 50H118L64 118Z", "#8236D4") + line(body) + sparkle(38, 36, 11))


def alt_coin(colour, mark, sides=0):
    """A round coin, or a polygon with so many sides."""
    def rim(radius):
        if not sides:
            return ring_path(64, 64, radius)
        return polygon_path(polar(radius + 3, i * 360 / sides) for i in range(sides))

    return (path(rim(57), toned(colour)) + flat(rim(43), dark(colour, 0.42)) + line(rim(43), light(colour), 4)
            + place(mark, scale=0.54))


def paw(colour):
    toes = ellipse(20, 58, 13, 16, colour, 0) + ellipse(47, 28, 14, 18, colour, 0)
    return pair(toes) + flat("M64 56C82 56 104 88 98 102S76 108 64 108 36 116 30 102 46 56 64 56Z", colour)


def planet(colour):
    return place(dot(64, 64, 36, colour) + line("M32 52C-12 68 10 82 64 80S140 68 96 52", PAPER, 10), turn=-25)


def coin_stack(x, bottom, count):
    def coin(y):
        return (path(f"M{x - 23} {y}v10a23 10 0 0 0 46 0v-10Z", toned("#EE9A12"), 4)
                + ellipse(x, y, 23, 10, light(GOLD, 0.2), 4))

    return "".join(coin(bottom - 11 * i) for i in range(count))


def money_pile():
    return (coin_stack(62, 78, 6) + coin_stack(29, 96, 4) + coin_stack(99, 88, 4) + place(money(), 74, 95, 0.5)
            + sparkle(106, 24, 12, CREAM) + sparkle(20, 34, 8, CREAM))


def crystal_cluster():
    return place(crystal(), 33, 64, 0.5, -24) + place(crystal(), 95, 64, 0.5, 24) + place(crystal(), 64, 52, 0.68)


def crystal_bag():
    return (place(crystal_cluster(), 64, 42, 0.8)
            + path("M36 62C8 88 12 120 44 120H84C116 120 120 88 92 62Z", toned(INDIGO))
            + rect(26, 53, 76, 15, 7, toned(GOLD)) + place(crystal(), 64, 94, 0.34) + sparkle(113, 18, 10))


def open_chest(contents):
    return (path("M18 70 12 32Q12 18 28 18H100Q116 18 116 32L110 70Z", dark(BROWN, 0.45)) + contents
            + rect(14, 70, 100, 48, 7, toned(BROWN)) + pair(rect(14, 70, 17, 48, 5, GOLD, 4))
            + rect(10, 66, 108, 14, 5, toned(GOLD)) + rect(53, 72, 22, 27, 6, CREAM, 4) + dot(64, 85, 4))


def wallet(colour, contents):
    wing = (path("M36 62Q26 36 4 32 1 46 9 54 4 62 14 69 13 80 34 82Z", PAPER, 4)
            + line("M10 54 22 60M15 69 25 71", STEEL, 3))
    return (pair(wing) + contents + rect(28, 52, 72, 54, 11, toned(colour)) + gleam("M37 62H58", 4)
            + rect(73, 69, 31, 21, 9, dark(colour, 0.4), 4) + dot(85, 79.5, 4.5, GOLD))


def pictures():
    gold_star = path(outlines.STAR, toned(GOLD), 9)
    return documents({
        "money": money(),
        "crystal": crystal(),
        "tab_shop": crystal(),
        "coin_1": alt_coin(GREEN, flat(outlines.LEAF, PAPER) + line("M18 112 80 48", dark(GREEN, 0.42), 9)),
        "coin_2": alt_coin(ORANGE, paw(PAPER), 8),
        "coin_3": alt_coin(BLUE, soft(outlines.MOON, PAPER) + sparkle(94, 34, 22), 6),
        "coin_4": alt_coin(RED, flat(outlines.FLAME, PAPER), 10),
        "coin_5": alt_coin(PINK, planet(CREAM)),
        "alt_coin": alt_coin(TEAL, soft(star_path(58, 22, 4), PAPER)),
        "wallet_money": wallet(BROWN, place(money(), 52, 46, 0.36) + place(money(), 76, 40, 0.42)),
        "wallet_bonus": wallet(VIOLET, place(gold_star, 64, 36, 0.48)),
    }) | documents({
        "money_pile": money_pile(),
        "crystal_pack": crystal_bag(),
        "crystal_pack2": open_chest(place(crystal_cluster(), 64, 50, 1.0)) + sparkle(114, 13, 11) + sparkle(16, 11, 8),
    }, 256)
