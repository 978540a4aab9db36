"""Backdrops and props that several places share.

A place is 1080 by 1920. In play, only the band from y 195 to 410 is wholly uncovered, between the round buttons at
its ends; the trip screen shows y 150 to 1050. So the best props hang in the band, and the ground begins at GROUND.
"""
from random import Random

from kit import colours as c
from kit.svg import trace

WIDTH, HEIGHT, GROUND = 1080, 1920, 900
MIDDLE = WIDTH / 2


def band(p, top, bottom, upper, lower=None):
    p.rect(MIDDLE, (top + bottom) / 2, WIDTH, bottom - top, p.sheet.fade(upper, lower) if lower else upper)


def scatter(seed, count, left, top, right, bottom):
    """The same (x, y, size from 0 to 1) triples for the same seed."""
    chance = Random(seed)
    return [(round(chance.uniform(left, right)), round(chance.uniform(top, bottom)), chance.random())
            for _ in range(count)]


def stars(p, bottom, count=110):
    for x, y, size in scatter(1, count, 0, 0, WIDTH, bottom):
        if size > .93:
            p.sparkle(x, y, 11, c.WHITE)
        else:
            p.disc(x, y, 1.2 + size * 2, c.WHITE, opacity=.3 + size * .5)


def ridge(p, seed, y, height, step, colour, bottom=GROUND + 2):
    chance = Random(seed)
    peaks = [(x, y - height * chance.uniform(.55, 1) * (1 if i % 2 else .35))
             for i, x in enumerate(range(-step // 2, WIDTH + step, step))]
    p.path([(-step, bottom), *peaks, (WIDTH + step, bottom)], colour)
    return peaks


def floor(p, far, near, seam):
    """Ground with seams that run to a vanishing point."""
    band(p, GROUND, HEIGHT, far, near)
    seams = [[(MIDDLE + i * 150, GROUND), (MIDDLE + i * 560, HEIGHT)] for i in range(-4, 5)]
    seams += [[(0, GROUND + dy), (WIDTH, GROUND + dy)] for dy in (0, 60, 150, 290, 500, 800)]
    p.line("".join(trace(points, False) for points in seams), seam, 3, opacity=.3)


def shade(p, x, y, r):
    p.glow(x, y, r, c.INK, .8, r * .16)


def beam(p, x, y, top, bottom, length, colour, strength=.3):
    p.path([(x - top, y), (x + top, y), (x + bottom, y + length), (x - bottom, y + length)],
           p.sheet.fade(colour, colour, strength, 0))


def pendant(p, x, y, colour, light=c.FLAME):
    beam(p, x, y, 56, 300, 680, light, .24)
    p.glow(x, y + 10, 240, light, .35).line([(x, 0), (x, y - 50)], c.INK, 6).disc(x, y + 2, 21, light)
    p.at(x, y).path("M-66 0C-62-66 62-66 66 0Z", colour).line("M-44-14Q-36-34-16-38", c.light(colour), 6)


def crate(p, x, bottom, size, colour=c.WOOD):
    box = p.at(x, bottom - size / 2, size / 100).rect(0, 0, 100, 100, colour, 4).rect(0, 0, 76, 76, c.dark(colour, .3))
    box.line("M-36 36 36-36", colour, 13).rect(0, 0, 100, 100, None, 4, edge=c.dark(colour, .6), weight=3)


def carton(p, x, bottom, w, h, colour=c.CARD):
    p.rect(x, bottom - h / 2, w, h, colour, 4, edge=c.dark(colour, .5), weight=3)
    p.rect(x, bottom - h * .8, w * .18, h * .37, c.light(colour))
    p.rect(x - w * .25, bottom - h * .22, w * .24, h * .14, c.CREAM)


def rack(p, x, bottom, w, h, lamp):
    p.glow(x, bottom - h / 2, w * 1.1, lamp, .2, h * .7).rect(x, bottom - h / 2, w, h, c.COAL, 8)
    rows = int((h - 16) // 36)
    p.grid(x, bottom - h / 2, 1, rows, w - 20, 28, 8, c.NIGHT, 4)
    p.grid(x - w * .26, bottom - h / 2, 1, rows, 9, 9, 27, (lamp, lamp, c.GOLD), 4.5)
    p.grid(x + w * .12, bottom - h / 2, 1, rows, w * .4, 5, 31, c.SLATE, 2)


def earth(p, x, y, r):
    globe = p.at(x, y, r / 100).glow(0, 0, 170, c.SKY, .7).disc(0, 0, 100, "#3683DE")
    globe.path("M-70-58Q-40-84-14-70T-20-36Q-44-30-36-10T-8 20Q0 44-26 74Q-44 52-44 26T-78-10Q-88-36-70-58Z"
               "M24-62Q52-78 72-52T88-8Q70-14 66 12T44 50Q30 28 32 8T14-20Q34-34 24-62Z", "#52C48C")
    globe.line("M-56-22h44M10 62h34M20-40h40M-80 30h26", c.SNOW, 8, opacity=.7)
    globe.path("M50-86.6A100 100 0 0 1-50 86.6A130 130 0 0 0 50-86.6Z", c.INK, opacity=.35)


def dusk(p):
    """Dims the picture from the band downwards, so that it stays quieter than the board."""
    p.rect(MIDDLE, HEIGHT / 2, WIDTH, HEIGHT, p.sheet.gradient(
        "linearGradient", [(0, c.INK, .3), (.14, c.INK, .06), (.21, c.INK, .1), (.3, c.INK, .26), (1, c.INK, .45)],
        x2=0, y2=1))
