"""The parts of a prize wheel that stand still. The game draws the sectors, whose number is up to the balance."""

from .palette import CREAM, GOLD, INK, NIGHT, ORANGE, PANEL, PAPER, RED, SLATE, dark, light
from .shapes import circle, document, dot, faded, flat, gleam, path, polar, rect, ring_path, star_path, toned

MIDDLE = 480
BULBS = 24
BULB_RADIUS = 443


def band(outer, inner):
    return ring_path(MIDDLE, MIDDLE, outer) + ring_path(MIDDLE, MIDDLE, inner)


def rim():
    sockets = "".join(circle(*polar(BULB_RADIUS, 360 * (i + 0.5) / BULBS, MIDDLE, MIDDLE), 13, dark(GOLD, 0.55), 4)
                      for i in range(BULBS))
    return (faded(flat(band(414, 392), INK), 0.25) + path(band(474, 412), dark(ORANGE, 0.12), 9)
            + flat(band(465, 421), GOLD) + faded(flat(band(465, 457), CREAM), 0.7) + sockets)


def bulb():
    return faded(dot(32, 32, 30, CREAM), 0.22) + faded(dot(32, 32, 21, CREAM), 0.45) + dot(32, 32, 13, PAPER)


def hub():
    return (faded(dot(96, 96, 96, INK), 0.25) + circle(96, 96, 82, toned(GOLD), 8) + circle(96, 96, 58, NIGHT, 6)
            + flat(star_path(42, 19, 5, 96, 99), light(GOLD, 0.15)) + gleam("M33 70A68 68 0 0 1 70 33", 7))


def pointer():
    return (path("M60 152 20 76A46 46 0 1 1 100 76Z", toned(RED), 8) + circle(60, 54, 17, PAPER, 6)
            + gleam("M29 44A33 33 0 0 1 48 24", 6))


def stand():
    return (path("M170 6H350L420 150H100Z", toned(PANEL), 8) + rect(30, 140, 460, 52, 26, SLATE, 8)
            + gleam("M62 156H200", 6))


def pictures():
    return {"rim": document(rim(), 960), "bulb": document(bulb(), 64), "hub": document(hub(), 192),
            "pointer": document(pointer(), 120, 160), "stand": document(stand(), 520, 200)}
