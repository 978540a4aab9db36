"""Draws each kind of box into content/art: shut, open, and as a scrap that flies off when it bursts."""
from collections import namedtuple

from kit import colours as c
from kit.figure import Figure
from kit.geometry import ACROSS, DOWN, place, star

WIDTH, HEIGHT = 70, 58
HALF = WIDTH / 2
# The shut and the open box share one frame, so that the box stays put when one picture replaces the other.
FRAME = (-76, -114, 76, 42)
SCRAP = [(-22, -10), (6, -22), (10, -10), (23, -6), (14, 18), (2, 12), (-12, 21)]

Kind = namedtuple("Kind", "colour trim inner_light sides lid")


def parcel_sides(box):
    box.left.rect(0, -19, 15, 19, c.CREAM).rect(-17, 15, 22, 15, c.SNOW, 1.5).grid(-17, 15, 5, 1, 1.7, 9, 1.7, c.INK)
    box.right.line("M-9 10V-8M-14-3-9-9-4-3M9 10V-8M4-3 9-9 14-3M-14 16H14", c.dark(c.CARD, .7), 2.6)


def parcel_lid(f, top):
    top.rect(0, 0, 15, WIDTH - 2, c.light(c.CREAM)).line("M0-34V34", c.CARD, 1)


def surprise_sides(box):
    for face, colour in ((box.left, c.YELLOW), (box.right, c.GOLD)):
        face.glow(0, 0, 28, c.YELLOW, .4).line("M-10-9C-10-23 11-23 11-10C11-2 0-3 0 6", colour, 7)
        face.disc(0, 18, 4.4, colour)


def surprise_lid(f, top):
    top.rect(0, 0, 14, WIDTH - 2, c.YELLOW).rect(0, 0, WIDTH - 2, 14, c.YELLOW)
    bow = f.face((0, 0, HEIGHT + 3))
    for side in (-1, 1):
        bow.path(f"M0 0C{side * 12}-42 {side * 50}-26 {side * 30}-4Q{side * 18} 4 0 0Z", c.GOLD, edge=c.INK, weight=2)
        bow.path(f"M0 0Q{side * 20}-22 {side * 25}-11Q{side * 18}-2 0 0Z", c.dark(c.GOLD))
    f.ball((0, 0, HEIGHT + 4), 8, c.YELLOW)


def shop_sides(box):
    box.left.rect(0, 23, WIDTH - 2, 6, c.SNOW).coin(0, -4, 18)
    box.right.rect(0, 23, WIDTH - 2, 6, c.SILVER).bolt(0, -4, 17, c.WHITE)


def shop_lid(f, top):
    top.rect(0, 0, WIDTH - 2, 15, c.SNOW)
    f.tube([(-15, 0, HEIGHT), (-13, 0, HEIGHT + 16), (13, 0, HEIGHT + 16), (15, 0, HEIGHT)], 5, c.GOLD)


def secret_sides(box):
    for face, colour in ((box.left, c.GOLD), (box.right, c.dark(c.GOLD, .2))):
        face.path("M-34-28h17l-17 17zM34-28h-17l17 17zM-34 28h17l-17-17zM34 28h-17l17-17z", colour, edge=c.INK)
    box.left.glow(0, 0, 32, c.CYAN).disc(0, 0, 16, c.GOLD, edge=c.INK).disc(0, -4, 5.4, c.INK)
    box.left.path("M0-6 5 10H-5Z", c.INK)
    box.right.glow(0, 0, 28, c.CYAN).path(star(17, 6, 4), c.CYAN)


def secret_lid(f, top):
    top.rect(0, 0, 54, 54, None, edge=c.GOLD, weight=4).glow(0, 0, 32, c.CYAN, .9)
    f.taper(0, 0, HEIGHT, (26, 26), (13, 13), 10, c.CYAN)
    f.face((0, 0, HEIGHT)).sparkle(42, -34, 10).sparkle(-46, -26, 7)


KINDS = {
    "norm": Kind(c.CARD, c.CREAM, c.FLAME, parcel_sides, parcel_lid),
    "surprise": Kind(c.PINK, c.YELLOW, c.YELLOW, surprise_sides, surprise_lid),
    "shop": Kind(c.BLUE, c.SNOW, c.CYAN, shop_sides, shop_lid),
    "secret": Kind(c.INDIGO, c.GOLD, c.CYAN, secret_sides, secret_lid),
}


def shut(kind):
    f = Figure()
    box = f.box(0, 0, 0, WIDTH, WIDTH, HEIGHT, kind.colour)
    kind.sides(box)
    kind.lid(f, box.top)
    return f


def opened(kind):
    def flaps(side, reach, rise, colours):
        hinge, edge = side * HALF, side * (HALF + reach)
        corners = [(-HALF, hinge, HEIGHT), (HALF, hinge, HEIGHT), (HALF - 4, edge, HEIGHT + rise),
                   (4 - HALF, edge, HEIGHT + rise)]
        f.plate(corners, colours[0])
        f.plate([(y, x, z) for x, y, z in corners], colours[1])

    f = Figure()
    flaps(-1, 14, 18, (c.light(kind.colour, .2), kind.colour))
    box = f.box(0, 0, 0, WIDTH, WIDTH, HEIGHT, kind.colour)
    kind.sides(box)
    box.top.rect(0, 0, WIDTH - 2, WIDTH - 2, c.dark(kind.colour, .7)).glow(4, 4, 42, kind.inner_light, 1)
    flaps(1, 20, -3, (c.light(kind.colour), c.light(kind.colour, .2)))
    rays = f.face((0, 0, HEIGHT))
    rays.path("M-26 8-44-48-24-54-10 12ZM-8 14-12-60H12L8 14ZM26 8 44-48 24-54 10 12Z",
              f.sheet.fade(kind.inner_light, kind.inner_light, 0, .9))
    rays.sparkle(-22, -26, 8).sparkle(20, -38, 10)
    return f


def shard(kind):
    f = Figure()
    f.plate(place(SCRAP, (0, 0, 0), ACROSS, DOWN), kind.colour)
    scrap = f.face((0, 0, 0)).path("M10-10 23-6 14 18 2 12Z", c.dark(kind.colour, .25))
    scrap.path("M-14-13.4-6-16.9-1 13.9-8 18.4Z", kind.trim).path(SCRAP, None, edge=c.INK, weight=3)
    return f


def main():
    for name, kind in KINDS.items():
        shut(kind).save(f"Boxes/{name}", frame=FRAME)
        opened(kind).save(f"Boxes/{name}_open", frame=FRAME)
        shard(kind).save(f"Boxes/{name}_shard", fill=.92, shadow=False)


if __name__ == "__main__":
    main()
