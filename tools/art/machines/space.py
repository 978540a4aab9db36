"""Levels 31 to 45: out to orbit, and past what physics allows."""
from kit import colours as c
from kit.geometry import (ACROSS, DOWN, X, Y, Z, add, around, axes_around, cog, place, polar, star, steps, times, unit)
from kit.parts import crystal, diamond, pedestal, solar_panel


def submarine(f):
    f.hover(36)
    for angle in (30, 150, 270):
        u, v = polar(1, angle)
        f.slab((-68, 0, 44), (0, u, v), (0, -v, u), [(0, 0), (20, -8), (25, 0), (20, 8)], 2, c.COPPER)
    f.profile([(-62, 48), (-60, 78), (-50, 78), (-34, 60)], 2, 4, c.ORANGE)
    f.lathe((0, 0, 44), [(-66, 4), (-48, 16), (-28, 25), (0, 28), (26, 27), (42, 22), (52, 15)], c.YELLOW, X).disc(
        0, 0, 11, c.CYAN, edge=c.INK).lamp(0, 0, 6, c.CYAN)
    f.box(0, 0, 68, 36, 20, 18, c.ORANGE, 9)
    f.tube([(0, 0, 87), (0, 0, 106), (12, 0, 106)], 6, c.SILVER)
    for x in steps(3, 22):
        f.rod((x, 25, 48), (x, 29, 48), 8, c.COPPER).disc(0, 0, 5.5, c.CYAN).glow(0, 0, 12, c.CYAN)
    for point, r in (((34, -24, 92), 6), ((40, -32, 106), 4)):
        f.ball(point, r, c.SKY)


def radio_dish(f):
    base = f.box(0, 0, 0, 58, 58, 22, c.BLUE)
    base.left.screen(0, 0, 42, 14, c.PINK)
    base.right.grid(0, 0, 6, 1, 3, 13, 4, c.NIGHT)
    f.drum(0, 0, 22, 19, 34, c.SILVER, 9)
    axis = unit((-.15, .7, .75))
    middle = add((0, 0, 60), times(axis, 20))
    bowl = f.rod((0, 0, 60), middle, 18, c.WHITE, 50)
    bowl.disc(0, 0, 44, c.SILVER, edge=c.INK).disc(3, -3, 29, c.WHITE).disc(0, 0, 12, c.STEEL).glow(0, 0, 40, c.PINK, .5)
    focus = add(middle, times(axis, 48))
    for foot in place(around(42, 3, 50), middle, *axes_around(axis)):
        f.tube([foot, focus], 3, c.BLUE)
    f.glow(focus, 26, c.PINK)
    f.ball(focus, 9, c.PINK)


def brain_jar(f):
    f.drum(0, 0, 0, 46, 20, c.TEAL, 41).disc(0, 0, 36, c.NIGHT).glow(0, 0, 44, c.MINT, 1)
    for x, y in around(44, 12, 15)[:3] + around(44, 12, 15)[-1:] + around(44, 12, 15)[3:4]:
        f.face((x, y, 10)).lamp(0, 0, 3, c.YELLOW)
    for dx in (-7, 0, 7):
        f.tube([(dx * 1.6, -dx * 1.6, 20), (dx * .4, -dx * .4, 50)], 3, c.GOLD)
    f.glow((0, 0, 66), 58, c.PINK, .6)
    for u, v, r in ((-13, -14, 15), (11, -15, 15), (-24, 0, 13), (24, 0, 13), (-11, 7, 15), (12, 7, 15)):
        f.ball(add((0, 0, 68), times(ACROSS, u), times(DOWN, v)), r, c.ROSE).line(
            "M-7 2q3-7 7-2t7-2", c.dark(c.PINK, .15), 2)
    jar = "M-47 44V-2A47 47 0 0 1 47-2V44A47 27 0 0 1-47 44Z"
    glass = f.face((0, 0, 66)).path(jar, c.CYAN, opacity=.16).path(jar, None, edge=c.light(c.CYAN), weight=2.4)
    glass.line("M-39 34V0A39 39 0 0 1-22-34", c.SNOW, 3.5, opacity=.7)
    f.drum(0, 0, 113, 11, 7, c.TEAL)
    f.ball((0, 0, 126), 6, c.YELLOW)


def rocket(f):
    def fin(angle):
        f.slab((0, 0, 0), (*polar(1, angle), 0), Z, [(16, 34), (40, 12), (42, 42), (20, 68)], 4, c.RED)

    f.drum(0, 0, 0, 44, 8, c.SLATE, sides=8).disc(0, 0, 32, None, edge=c.YELLOW, weight=3).glow(0, 0, 44, c.ORANGE, 1)
    fin(150)
    fin(300)
    f.rod((0, 0, 32), (0, 0, 2), 14, c.YELLOW, 2)
    f.lathe((0, 0, 32), [(0, 16), (14, 21), (34, 24), (54, 23), (70, 19)], c.WHITE)
    f.lathe((0, 0, 102), [(0, 19), (14, 14), (28, 7), (38, 0)], c.RED)
    f.face((16, 16, 84)).disc(0, 0, 14, c.GOLD, edge=c.INK).disc(0, 0, 9.5, c.BLUE, edge=c.INK).lamp(0, 0, 6, c.CYAN)
    fin(60)


def satellite(f):
    f.hover(30)
    solar_panel(f, (-56, 0, 62), X, (0, 1, -.6), 4, 3, c.INDIGO, c.GOLD)
    f.rod((-26, 0, 62), (0, 0, 62), 3, c.SILVER)
    body = f.box(0, 0, 40, 36, 40, 44, c.GOLD)
    body.right.grid(0, -12, 4, 1, 4, 7, 3, c.NIGHT)
    f.rod((18, 0, 60), (30, 0, 60), 3, c.SILVER)
    solar_panel(f, (60, 0, 60), X, (0, 1, -.6), 4, 3, c.INDIGO, c.GOLD)
    f.rod((0, 20, 60), (0, 34, 60), 7, c.WHITE, 20).disc(0, 0, 15, c.STEEL).lamp(0, 0, 6, c.CYAN)
    f.drum(0, 0, 84, 9, 6, c.WHITE)
    f.drum(0, 0, 90, 2, 22, c.SILVER)
    f.ball((0, 0, 114), 6, c.RED).line("M11-8Q17 0 11 8M-11-8Q-17 0-11 8", c.CYAN, 3)


def saucer(f):
    f.hover(34)
    beam = f.face((0, 0, 0)).glow(0, 0, 48, c.LIME, .9, 26)
    beam.path("M-18-62H18L42 0A42 22 0 0 1-42 0Z", f.sheet.fade(c.LIME, c.LIME, .9, .25)).coin(-12, -4, 10).coin(13, -18, 8)
    f.drum(0, 0, 68, 50, 6, c.VIOLET, 56)
    deck = f.drum(0, 0, 74, 56, 13, c.SILVER, 28)
    deck.disc(0, 0, 25, c.NIGHT)
    for x, y in around(44, 10, 9):
        if x + y > -30:
            f.floor(x, y, 80).disc(0, 0, 5.2, c.INK).lamp(0, 0, 4, c.LIME)
    pilot = f.ball((0, 0, 97), 15, c.LIME)
    pilot.at(-6, 1, turn=-30).oval(0, 0, 3.4, 5.4, c.INK)
    pilot.at(6, 1, turn=30).oval(0, 0, 3.4, 5.4, c.INK)
    f.dome((0, 0, 87), 28, c.CYAN, .35)


def ring_station(f):
    def modules(front):
        for x, y in sorted(around(54, 6, 15), key=sum):
            if (x + y > 0) == front:
                f.box(x, y, 48, 17, 17, 19, c.ORANGE, 3).left.rect(0, 0, 9, 8, c.CYAN, 2, edge=c.INK)

    f.hover(36)
    f.hoop((0, 0, 58), 54, 14, c.WHITE, half="back")
    modules(front=False)
    f.rod((0, 0, 40), (0, 0, 4), 10, c.STEEL, 2)
    for x, y in around(48, 6, 15):
        f.tube([(0, 0, 58), (x, y, 58)], 3.5, c.STEEL)
    f.drum(0, 0, 46, 15, 40, c.WHITE)
    f.drum(0, 0, 86, 20, 8, c.ORANGE)
    f.glow((0, 0, 104), 34, c.CYAN)
    f.dome((0, 0, 94), 15, c.CYAN)
    f.tube([(0, 0, 113), (0, 0, 130)], 2.5, c.SILVER)
    f.hoop((0, 0, 58), 54, 14, c.WHITE, half="front")
    modules(front=True)


def quantum_chandelier(f):
    pedestal(f, 34, c.COAL, c.CYAN)
    f.glow((0, 0, 32), 36, c.CYAN, .9)
    diamond(f, (0, 0, 32), 11, 14, c.CYAN, 4)
    for z, r in ((54, 19), (84, 31), (118, 44)):
        if z > 54:
            for x, y in sorted(around(r - 16, 8, 22), key=sum):
                f.tube([(x, y, z - 27), (x, y, z)], 3, c.COPPER if x * y > 0 else c.CYAN)
        top = f.drum(0, 0, z, r, 6, c.GOLD)
    top.disc(0, 0, 34, None, edge=c.dark(c.GOLD), weight=2)
    for u, v in around(34, 10):
        top.lamp(u, v, 2.6, c.CYAN)
    f.drum(0, 0, 124, 20, 12, c.SILVER).fan(0, 0, 16)


def atom(f):
    orbits = [((0, 0, 1), c.CYAN), ((0, 1, -.1), c.PINK), ((1, 0, -.1), c.YELLOW)]
    core = (0, 0, 78)
    pedestal(f, 36, c.BLUE, c.CYAN, 6)
    f.glow(core, 62, c.CYAN, .6)
    for axis, colour in orbits:
        f.hoop(core, 50, 4.5, colour, axis, "back")
    for u, v, colour in ((0, -11, c.RED), (-11, -1, c.WHITE), (11, -2, c.WHITE), (-5, 10, c.RED), (7, 8, c.RED)):
        f.ball(add(core, times(ACROSS, u), times(DOWN, v)), 11.5, colour)
    for axis, colour in orbits:
        f.hoop(core, 50, 4.5, colour, axis, "front")
    for offset, colour in (((-30, 40, 0), c.CYAN), ((45, -2, -22), c.PINK), ((4, -24, 44), c.YELLOW)):
        f.ball(add(core, offset), 8, colour)


def crystal_array(f):
    pedestal(f, 50, c.SILVER, c.LILAC, 8)
    f.glow((0, 0, 66), 68, c.PINK, .6)
    crystal(f, (-14, 8, 16), (-44, 26, 84), 13, c.PINK)
    crystal(f, (8, -14, 16), (26, -42, 94), 14, c.INDIGO)
    crystal(f, (0, 0, 16), (0, 0, 132), 22, c.VIOLET)
    crystal(f, (2, 20, 16), (-2, 46, 58), 10, c.CYAN)
    crystal(f, (20, 4, 16), (46, 4, 64), 11, c.PINK)
    circuit = f.face((0, 0, 70)).line("M-8 34V8L2-2V-14M8 30V14", c.SNOW, 2).lamp(2, -15, 3, c.CYAN).lamp(8, 13, 2.5, c.CYAN)
    circuit.sparkle(26, -46, 10).sparkle(-32, -34, 7)


def portal(f):
    f.box(0, 2, 0, 96, 52, 8, c.COAL)
    f.box(0, 0, 8, 76, 36, 8, c.TEAL).left.grid(0, 0, 6, 1, 6, 3, 5, c.MINT)
    gate = f.slab((0, 8, 66), X, Z, cog(57, 50, 8), 15, c.TEAL)
    gate.disc(0, 0, 38, c.INDIGO, edge=c.INK, weight=2).glow(0, 0, 52, c.MINT, .9)
    for angle in range(0, 360, 90):
        gate.line([polar(4 + step * 2, angle + step * 11) for step in range(16)], c.light(c.MINT), 3.4)
    for u, v in around(46, 8, 5.6):
        gate.disc(u, v, 4.6, c.INK).lamp(u, v, 3.4, c.GOLD)
    gate.lamp(0, 0, 9, c.SNOW)
    for point, r in (((4, 30, 52), 9), ((6, 48, 30), 11)):
        f.wall(*point).coin(0, 0, r)


def pyramid(f):
    f.box(0, 0, 0, 104, 104, 6, c.INDIGO)
    for z, bottom, top in ((6, 96, 74), (32, 68, 46)):
        f.taper(0, 0, z, (bottom, bottom), (top, top), 21, c.GOLD).rect(0, 0, top - 5, top - 5, c.CYAN, edge=c.INK)
        middle = (bottom + top) / 4
        for origin, right, down in (((0, middle, z + 10), X, (0, .52, -1)), ((middle, 0, z + 10), Y, (.52, 0, -1))):
            f.face(origin, right, down).grid(0, 0, top // 12, 1, 6, 8, 5, (c.INDIGO, c.NIGHT, c.INDIGO))
    f.glow((0, 0, 86), 56, c.CYAN, .9)
    f.taper(0, 0, 78, (42, 42), (0, 0), 44, c.GOLD)
    eye = f.face((0, 14, 92), X, (0, .48, -1)).path("M-11 1Q0-9 11 1Q0 10-11 1Z", c.SNOW, edge=c.INK)
    eye.disc(0, 1, 4, c.BLUE).disc(0, 1, 1.7, c.INK)


def time_machine(f):
    f.drum(0, 0, 0, 40, 10, c.VIOLET, sides=8)
    f.drum(0, 0, 10, 34, 5, c.GOLD)
    f.hoop((0, 0, 64), 54, 4, c.CYAN, (.3, -.2, 1), "back")
    f.glow((0, 0, 58), 56, c.PINK, .7)
    f.lathe((0, 0, 15), [(0, 22), (14, 24), (28, 17), (42, 5), (48, 4), (62, 14), (78, 23), (94, 22)], c.light(c.SKY, .5))
    sand = f.face((0, 0, 15)).path("M-24 0Q-12-8 0-24Q12-8 24 0Q0 20-24 0ZM-17-62Q0-54 17-62L0-42Z", c.PINK)
    sand.line("M0-44V-22", c.PINK, 3).sparkle(9, -2, 6)
    for side in (-1, 1):
        f.drum(side * 21, -side * 21, 15, 3.5, 94, c.GOLD)
    f.drum(0, 0, 109, 34, 5, c.GOLD)
    dial = f.drum(0, 0, 114, 32, 7, c.VIOLET, sides=8).disc(0, 0, 23, c.SNOW, edge=c.INK)
    dial.line("M-12-12 0 0 10-6", c.INK, 3)
    f.hoop((0, 0, 64), 54, 4, c.CYAN, (.3, -.2, 1), "front")


def black_hole(f):
    core, tilt = (0, 0, 76), (.1, -.3, 1)
    bands = [(58, 5, c.VIOLET), (50, 7, c.PINK), (42, 7, c.ORANGE), (35, 5, c.FLAME)]
    pedestal(f, 38, c.COAL, c.PINK, 6)
    for side in (-1, 1):
        f.slab((0, 0, 0), (side, -side, 0), Z, [(18, 12), (34, 8), (50, 30), (44, 52), (38, 32)], 6, c.GOLD)
    f.glow(core, 70, c.PINK, .8)
    f.tube([add(core, times(tilt, -56)), add(core, times(tilt, 58))], 4.5, c.CYAN, outlined=False)
    for r, weight, colour in bands:
        f.hoop(core, r, weight, colour, tilt, "back")
    f.face(core).disc(0, 0, 34, c.ORANGE).disc(0, 0, 31, c.FLAME).disc(0, 0, 28, "#05030F")
    for r, weight, colour in bands[::-1]:
        f.hoop(core, r, weight, colour, tilt, "front")


def radudi_prime(f):
    core = (0, 0, 80)
    f.glow(core, 84, c.GOLD, .8).path(star(66, 40, 12), c.FLAME, opacity=.45)
    pedestal(f, 42, c.GOLD, c.CYAN, 8)
    for side in (-1, 1):
        for angle, length in ((-22, 62), (0, 72), (22, 80), (44, 80)):
            u, v = polar(1, angle)
            along = add(times(ACROSS, side * u), times(DOWN, -v))
            feather = [(20, -6), (length - 16, -10), (length, 0), (length - 14, 9), (20, 6)]
            f.plate(place(feather, (0, 0, 70), along, add(times(ACROSS, side * v), times(DOWN, u))),
                    c.SNOW if angle % 44 == 0 else c.light(c.CYAN, .6))
    f.rod((-4, -8, 76), (2, 2, 76), 31, c.GOLD)
    f.face((2, 2, 74)).disc(0, 0, 37, c.INK).coin(0, 0, 36).sparkle(-22, -20, 11)
    crown = [(-18, 0), (-25, -25), (-11, -14), (0, -31), (11, -14), (25, -25), (18, 0)]
    f.plate(place(crown, (0, 0, 106), ACROSS, DOWN), c.YELLOW)
    f.face((0, 0, 106)).lamp(0, -9, 4.5, c.RED).disc(-12, -6, 2.6, c.BLUE).disc(12, -6, 2.6, c.BLUE)
    for side in (-1, 1):
        diamond(f, (side * 34, -side * 34, 26), 7, 12, c.VIOLET)


MACHINES = [submarine, radio_dish, brain_jar, rocket, satellite, saucer, ring_station, quantum_chandelier, atom,
            crystal_array, portal, pyramid, time_machine, black_hole, radudi_prime]
