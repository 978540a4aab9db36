"""Pieces that several machines share."""
from math import atan2

from .colours import COAL, GOLD, INK, NIGHT, SILVER, SLATE, SNOW, STEEL, WOOD, dark, light
from .geometry import ACROSS, DOWN, X, Z, add, around, between, place, rounded, steps


def pedestal(f, r, colour, glow, sides=None):
    """A stepped round base, 16 high, with a ring of light."""
    f.drum(0, 0, 0, r, 8, dark(colour, .2), sides=sides)
    top = f.drum(0, 0, 8, r * .86, 8, colour, r * .78, sides)
    top.disc(0, 0, r * .6, NIGHT, edge=glow, weight=2.5).glow(0, 0, r * .8, glow, .9)


def blades(face, count, w, h, lamps):
    """A stack of server fronts."""
    for v in steps(count, h + 3):
        face.rect(0, v, w, h, NIGHT, 2).rect(w * .2, v, w * .42, h * .24, SLATE, 1)
        face.lamp(-w * .36, v, h * .2, lamps[0]).disc(-w * .18, v, h * .2, lamps[1])


def graphics_card(f, x, y, z, colour, glow, size=1):
    card = f.box(x, y, z, 13 * size, 52 * size, 34 * size, colour)
    card.top.at(0, 0, size).rect(0, 0, 4, 40, glow, 2)
    card.left.at(0, 0, size).grid(0, 0, 1, 4, 7, 3, 3.5, INK)
    card.right.at(0, 0, size).fan(-12.5, 0, 11.5, glow).fan(12.5, 0, 11.5, glow)


def wheel(f, x, y, r, hub=SILVER, width=9, z=0):
    side = f.rod((x, y - width, z + r), (x, y, z + r), r, COAL)
    side.disc(0, 0, r * .55, hub, edge=INK).disc(0, 0, r * .18, INK)


def track(f, x, y, length, hub=GOLD):
    side = f.slab((x, y, 10), X, Z, rounded(length, 20, 9.9), 15, COAL)
    side.rect(0, 0, length - 7, 13, INK, 6.5)
    for u in steps(4, (length - 20) / 3):
        side.disc(u, 0, 5, hub).disc(u, 0, 1.7, INK)


def rails(f, length):
    for x in steps(5, length / 5):
        f.box(x, 0, 0, 10, 56, 3, WOOD)
    for y in (-19, 19):
        f.box(0, y, 3, length, 4, 4, STEEL)


def crystal(f, base, tip, r, colour):
    shoulder = between(base, tip, .68)
    f.rod(base, shoulder, r * .7, colour, r, 6)
    f.rod(shoulder, tip, r, light(colour, .2), 0, 6)


def diamond(f, point, r, h, colour, sides=6):
    f.rod(point, add(point, (0, 0, -h)), r, colour, 0, sides)
    f.rod(point, add(point, (0, 0, h)), r, colour, 0, sides)


def rock(f, x, y, z, r, colour):
    f.drum(x, y, z, r * .85, r * .45, colour, r, 7)
    f.drum(x, y, z + r * .45, r, r * .55, colour, r * .55, 7)


def ore(f, x, y, z, r, colour=GOLD):
    """A glittering heap of nuggets, `r` in radius."""
    nuggets = [(dx, dy, 0) for dx, dy in sorted(around(r * .55, 5, 30), key=sum)] + [(0, 0, r * .42)]
    for turn, offset in enumerate(nuggets):
        middle = add((x, y, z + r * .2), offset)
        corners = around(r * .56, 6, 37 * turn)
        f.plate(place(corners, middle, ACROSS, DOWN), dark(colour, .2))
        upper = sorted(sorted(corners, key=lambda corner: corner[0] + 2 * corner[1])[:4], key=lambda p: atan2(*p))
        f.face(middle).at(0, 0, .86).path(corners, colour, opacity=.6).path(upper, light(colour, .5))
    f.glow((x, y, z + r * .5), r * 1.3, light(colour), .35).sparkle(r * .6, -r * .5, r * .42)


def puffs(f, point, r, colour=SNOW):
    for offset, size in (((1.1, -1.1, 1.7), 1.1), ((.1, -.1, 1.1), .9), ((0, 0, 0), .62)):
        f.ball(add(point, tuple(c * r for c in offset)), r * size, colour)


def lightning(f, start, end, colour):
    kinks = [add(between(start, end, i / 5), (0, 0, 6 * (-1) ** i)) for i in range(1, 5)]
    f.tube([start, *kinks, end], 3.4, colour, outlined=False)
    f.tube([start, *kinks, end], 1.2, SNOW, outlined=False)


def solar_panel(f, origin, right, down, columns, rows, colour, frame=SILVER):
    face = f.slab(origin, right, down, rounded(columns * 15 + 5, rows * 15 + 5), 3, frame)
    face.rect(0, 0, columns * 15, rows * 15, light(colour, .5)).grid(0, 0, columns, rows, 13.8, 13.8, 1.2, colour, None)
    face.glass(0, 0, columns * 15, rows * 15)
