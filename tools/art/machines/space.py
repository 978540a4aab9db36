"""Levels 31 to 45: out to orbit, and past what physics allows."""
from kit import colours as c
from kit.geometry import ACROSS, DOWN, X, Y, Z, add, around, axes_around, cog, place, polar, steps, times, unit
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
    base.left.screen(0, 0, 42, 14, c.CYAN)
    base.right.grid(0, 0, 6, 1, 3, 13, 4, c.NIGHT)
    f.drum(0, 0, 22, 19, 40, c.SILVER, 9)
    axis = unit((.5, -.12, .9))
    middle = add((0, 0, 66), times(axis, 20))
    bowl = f.rod((0, 0, 66), middle, 18, c.WHITE, 52)
    bowl.disc(0, 0, 46, c.STEEL, edge=c.INK).disc(-3, -3, 41, c.SILVER).disc(0, 0, 11, c.BLUE, edge=c.INK)
    bowl.disc(0, 0, 29, None, edge=c.SLATE)
    for rib in around(46, 10):
        bowl.line([times(rib, .25), rib], c.SLATE, 1.2)
    focus = add(middle, times(axis, 56))
    for foot in place(around(47, 3, 100), middle, *axes_around(axis)):
        f.tube([foot, focus], 3.4, c.RED)
    f.glow(focus, 24, c.CYAN)
    f.ball(focus, 9, c.CYAN).line("M2-17Q16-16 18-2M6-26Q24-23 27-5", c.CYAN, 3)


def brain_jar(f):
    f.drum(0, 0, 0, 46, 20, c.TEAL, 41).disc(0, 0, 36, c.NIGHT).glow(0, 0, 44, c.MINT, 1)
    for angle in range(-15, 106, 30):
        f.face((*polar(44, angle), 10)).lamp(0, 0, 3, c.YELLOW)
    for dx in (-7, 0, 7):
        f.hose((dx * 2, -dx * 2, 20), (dx * 2, -dx * 2, 36), (dx * .3, -dx * .3, 30), (0, 0, 54), 3, c.GOLD)
    brain = f.glow((0, 0, 68), 56, c.PINK, .6)
    brain.path("M-30 14C-44 10-42-8-33-12C-35-24-22-31-14-28C-8-37 8-36 13-29C24-33 35-23 33-13C44-7 42 10 33 13"
               "C33 24 18 28 10 22C2 27-8 25-12 20C-18 25-29 22-30 14Z", c.ROSE, edge=c.INK, weight=2.2)
    brain.line("M-14-27Q-6-20-12-13M13-28Q4-22 8-14T0-2M-32-11Q-22-14-20-5M32-12Q22-16 18-7M-29 13Q-24 3-14 7T-6-6"
               "M-12 19Q-6 10 4 12T20 4Q27 1 31 6M10 21Q14 14 22 16", c.dark(c.PINK, .2), 2.4)
    brain.lamp(-22, -19, 2.6, c.CYAN).lamp(22, -21, 2.6, c.CYAN)
    jar = "M-47 44V-2A47 47 0 0 1 47-2V44A47 27 0 0 1-47 44Z"
    glass = f.face((0, 0, 66)).path(jar, c.CYAN, opacity=.14).path(jar, None, edge=c.INK, weight=5.5)
    glass.path(jar, None, edge=c.light(c.CYAN), weight=2.2)
    glass.line("M-40 36V20M-38-14Q-34-28-22-36", c.SNOW, 3, opacity=.7)
    f.drum(0, 0, 113, 11, 7, c.TEAL)
    f.ball((0, 0, 126), 6, c.YELLOW)


def rocket(f):
    axis, tail = unit((.3, -.3, 1)), (-12, 12, 46)

    def along(distance):
        return add(tail, times(axis, distance))

    def fin(direction):
        f.slab(tail, direction, axis, [(14, 4), (38, -16), (42, 14), (20, 42)], 4, c.RED)

    f.hover(40)
    for x, y, r in ((-44, 30, 11), (8, -8, 11), (-30, 26, 16), (-4, 10, 16)):
        f.ball((x, y, 10), r, c.WHITE)
    exhaust = f.glow(along(-16), 36, c.ORANGE, .9).at(0, 0, turn=27)
    exhaust.path("M-14-18Q-22 8 0 36Q22 8 14-18Z", c.ORANGE, edge=c.INK, weight=2)
    exhaust.path("M-8-18Q-12 4 0 20Q12 4 8-18Z", c.FLAME)
    fin((-1, .7, .5))
    fin((.7, -1, -.5))
    f.rod(along(-7), tail, 16, c.GOLD, 13)
    f.lathe(tail, [(0, 16), (8, 19.5), (18, 22), (32, 24), (46, 24), (60, 22), (72, 19)], c.WHITE, axis)
    f.lathe(along(72), [(0, 19), (10, 15.5), (20, 11), (30, 5.5), (37, 0)], c.RED, axis)
    porthole = f.face(add(along(52), (16, 16, 0))).disc(0, 0, 15, c.GOLD, edge=c.INK)
    porthole.disc(0, 0, 10, c.BLUE, edge=c.INK).lamp(0, 0, 6, c.CYAN)
    f.tube([add(along(26), (16, 16, 0)), add(along(2), (18, 18, 0))], 5, c.RED)


def satellite(f):
    f.hover(34)
    solar_panel(f, (-50, 0, 62), X, (0, 1, -1), 3, 4, c.BLUE, c.GOLD)
    body = f.box(0, 0, 36, 42, 44, 54, c.GOLD)
    body.right.grid(0, -16, 4, 1, 4, 8, 4, c.NIGHT)
    f.rod((21, 0, 58), (36, 0, 58), 4, c.SILVER)
    solar_panel(f, (58, 0, 58), X, (0, 1, -1), 3, 4, c.BLUE, c.GOLD)
    f.rod((0, 22, 58), (0, 44, 58), 9, c.WHITE, 25).disc(0, 0, 20, c.SLATE, edge=c.INK).lamp(0, 0, 8, c.CYAN)
    f.drum(0, 0, 90, 14, 10, c.WHITE)
    f.drum(0, 0, 100, 2.5, 22, c.SILVER)
    f.ball((0, 0, 124), 7, c.RED).line("M12-8Q18 0 12 8M-12-8Q-18 0-12 8", c.CYAN, 3)


def saucer(f):
    f.hover(34)
    beam = f.face((0, 0, 0)).glow(0, 0, 48, c.MINT, .9, 26)
    beam.path("M-20-56H20L42 0A42 22 0 0 1-42 0Z", f.sheet.fade(c.MINT, c.MINT, .9, .25))
    beam.coin(-14, 2, 10).coin(13, -8, 8)
    f.drum(0, 0, 58, 50, 9, c.SILVER, 56)
    f.drum(0, 0, 67, 56, 15, c.VIOLET, 29).disc(0, 0, 26, c.NIGHT)
    for x, y in around(45, 10, 9):
        if x + y > -30:
            f.floor(x, y, 73).disc(0, 0, 5.6, c.INK).lamp(0, 0, 4.2, c.YELLOW)
    f.drum(0, 0, 82, 28, 14, c.TEAL)
    f.dome((0, 0, 96), 28, c.dark(c.CYAN, .45))
    pilot = f.ball((0, 0, 102), 17, c.LIME).line("M-3 11Q0 13 3 11", c.INK, 1.5)
    pilot.at(-7, 1, turn=-30).oval(0, 0, 3.8, 6, c.INK)
    pilot.at(7, 1, turn=30).oval(0, 0, 3.8, 6, c.INK)
    f.dome((0, 0, 96), 28, c.CYAN, .15)


def ring_station(f):
    def modules(front):
        for x, y in sorted(around(54, 4, 0), key=sum):
            if (x + y > 0) == front:
                pod = f.box(x, y, 46, 23, 23, 23, c.ORANGE, 3)
                for side in (pod.left, pod.right):
                    side.rect(0, 0, 12, 10, c.CYAN, 2, edge=c.INK)

    f.hover(36)
    f.hoop((0, 0, 58), 54, 14, c.WHITE, half="back")
    modules(front=False)
    f.rod((0, 0, 40), (0, 0, 4), 10, c.STEEL, 2)
    for x, y in around(48, 4):
        f.tube([(0, 0, 58), (x, y, 58)], 3.5, c.STEEL)
    f.drum(0, 0, 46, 15, 40, c.WHITE)
    f.drum(0, 0, 86, 20, 8, c.ORANGE)
    f.glow((0, 0, 104), 34, c.CYAN)
    f.dome((0, 0, 94), 15, c.CYAN)
    f.tube([(0, 0, 113), (0, 0, 130)], 2.5, c.SILVER)
    f.hoop((0, 0, 58), 54, 14, c.WHITE, half="front")
    modules(front=True)


def quantum_chandelier(f):
    f.hover(30)
    f.glow((0, 0, 18), 36, c.CYAN, .9)
    diamond(f, (0, 0, 18), 14, 20, c.CYAN)
    for side in (-1, 1):
        for reach, bottom in ((62, 46), (46, 80)):
            f.hose((side * 30, -side * 30, 122), (side * reach, -side * reach, 96),
                   (side * 36, -side * 36, bottom - 14),
                   (side * 12, -side * 12, bottom), 3, c.PINK if reach > 50 else c.CYAN)
    f.drum(0, 0, 44, 20, 6, c.GOLD)
    for z, height, r in ((50, 30, 31), (86, 36, 44)):
        f.drum(0, 0, z, 7, height, c.CYAN)
        for x, y in sorted(around(r - 15, 6, 15), key=sum):
            f.tube([(x, y, z), (x, y, z + height)], 3.6, c.SILVER)
        top = f.drum(0, 0, z + height, r, 6, c.GOLD)
    for u, v in around(34, 10):
        top.disc(u, v, 4.4, c.INK).lamp(u, v, 3, c.CYAN)
    f.drum(0, 0, 128, 22, 10, c.INDIGO, 18)
    f.dome((0, 0, 138), 15, c.CYAN)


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
    circuit = f.face((0, 0, 70)).line("M-8 34V8L2-2V-14M8 30V14", c.SNOW, 2).lamp(2, -15, 3, c.CYAN)
    circuit.lamp(8, 13, 2.5, c.CYAN)
    circuit.sparkle(26, -46, 10).sparkle(-32, -34, 7)


def portal(f):
    right, middle = unit((1, -.35, 0)), (0, 4, 70)
    f.box(0, 4, 0, 78, 62, 8, c.INDIGO)
    f.box(0, 2, 8, 60, 42, 9, c.TEAL).left.grid(0, 0, 5, 1, 6, 3, 5, c.MINT)
    f.glow(middle, 70, c.MINT, .5)
    gate = f.slab(middle, right, Z, around(50, 48), 14, c.TEAL)
    gate.disc(0, 0, 38, c.dark(c.INDIGO), edge=c.INK, weight=2).glow(0, 0, 40, c.MINT, 1)
    for angle in range(0, 360, 90):
        gate.line([polar(4 + step * 2, angle + step * 11) for step in range(16)], c.light(c.MINT), 3.4)
    gate.lamp(0, 0, 9, c.SNOW)
    for angle in (-30, 30, 90, 150, 210):
        outward, sideways = place([polar(1, angle), polar(1, angle + 90)], (0, 0, 0), right, Z)
        clamp = f.slab(add(middle, (1, 3, 0)), outward, sideways, [(36, -5), (60, -10), (60, 10), (36, 5)], 10, c.GOLD)
        clamp.disc(51, 0, 4.6, c.INK).lamp(51, 0, 3.2, c.PINK)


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
    f.lathe((0, 0, 15), [(0, 22), (14, 24), (28, 17), (42, 5), (48, 4), (62, 14), (78, 23), (94, 22)],
            c.light(c.SKY, .5))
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
    heart = (0, 0, 78)
    f.glow(heart, 72, c.GOLD, .9)
    pedestal(f, 42, c.GOLD, c.CYAN, 8)
    f.face((0, 0, 16)).path("M-26 0-18-40H18L26 0A26 14 0 0 1-26 0Z", f.sheet.fade(c.CYAN, c.CYAN, .1, .8))
    for side in (-1, 1):
        for angle, length, colour in ((-28, 62, c.VIOLET), (-6, 72, c.SKY), (16, 82, c.CYAN), (38, 92, c.SNOW)):
            u, v = polar(1, angle)
            along, across = place([(side * u, -v), (side * v, u)], (0, 0, 0), ACROSS, DOWN)
            feather = [(20, -7), (length, -12), (length - 8, 4), (length - 24, 11), (20, 7)]
            f.plate(place(feather, (0, 0, 68), along, across), colour)
            f.face((0, 0, 68), along, across).line([(40, -1), (length - 18, -3)], c.dark(colour, .25), 2.4)
    f.plate(place(cog(43, 37, 12), heart, ACROSS, DOWN), c.dark(c.GOLD, .25))
    seal = f.face(heart).disc(0, 0, 34, c.INK).disc(0, 0, 31, None, edge=c.CYAN, weight=2.6)
    seal.coin(0, 0, 28).sparkle(-17, -17, 11)
    crown = [(-19, 0), (-26, -25), (-11, -14), (0, -31), (11, -14), (26, -25), (19, 0)]
    f.plate(place(crown, (0, 0, 114), ACROSS, DOWN), c.YELLOW)
    f.face((0, 0, 114)).lamp(0, -9, 4.5, c.RED).disc(-12, -6, 2.6, c.BLUE).disc(12, -6, 2.6, c.BLUE)
    for side in (-1, 1):
        diamond(f, (side * 38, -side * 38, 16), 8, 14, c.LILAC)


MACHINES = [submarine, radio_dish, brain_jar, rocket, satellite, saucer, ring_station, quantum_chandelier, atom,
            crystal_array, portal, pyramid, time_machine, black_hole, radudi_prime]
