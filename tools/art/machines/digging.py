"""The event's miners, which dig for real."""
from kit import colours as c
from kit.geometry import ACROSS, DOWN, X, Z, around, place, polar
from kit.parts import crystal, diamond, ore, puffs, rails, rock, track, wheel


def cab(f, x, y, z, w, d, h, colour):
    body = f.box(x, y, z, w, d, h, colour)
    body.left.rect(0, -2, w - 8, h - 12, c.CYAN, 2, edge=c.INK).glass(0, -2, w - 8, h - 12)
    body.right.rect(0, -2, d - 8, h - 12, c.SKY, 2, edge=c.INK)
    f.box(x, y, z + h, w + 4, d + 4, 3, colour)


def spade(f):
    f.drum(0, 0, 0, 38, 14, c.EARTH, 24, 9)
    f.profile([(-12, 14), (12, 14), (26, 28), (26, 56), (-26, 56), (-26, 28)], 2, 4, c.SILVER).glass(0, 42, 44, 24)
    f.drum(0, 0, 46, 5, 16, c.STEEL)
    f.drum(0, 0, 62, 4.5, 30, c.WOOD)
    f.tube([(0, 0, 92), (-13, 0, 104), (-13, 0, 114), (13, 0, 114), (13, 0, 104), (0, 0, 92)], 6, c.RED)
    ore(f, 34, 8, 0, 19)


def pickaxe(f):
    rock(f, -20, 20, 0, 33, c.STONE)
    f.face((-20, 20, 12)).path("M-22 8-14 2-8 10-16 15ZM8 14 16 7 22 13 14 20Z", c.GOLD, edge=c.INK)
    f.tube([(-20, 20, 84), (44, -44, 36)], 10, c.WOOD)
    f.tube([(28, -28, 48), (44, -44, 36)], 12, c.RED)
    head = [(-14, 56), (-20, 24), (-12, -6), (10, -30), (42, -44), (18, -20), (4, 2), (-6, 26)]
    f.slab((-12, 12, 82), ACROSS, DOWN, head, 6, c.SKY)
    f.plate(place(head, (-12, 12, 82), ACROSS, DOWN), c.light(c.SKY))
    f.face((-12, 12, 82)).at(-4, -2, turn=24).rect(0, 0, 24, 17, c.SLATE, 3, edge=c.INK, weight=2)
    f.glow((-20, 22, 30), 26, c.YELLOW).sparkle(-10, -4, 12, c.FLAME)


def gold_pan(f):
    pan = f.drum(0, 0, 0, 32, 20, c.TEAL, 52)
    pan.disc(0, 0, 46, c.dark(c.TEAL, .5), edge=c.INK).disc(3, 3, 38, c.SKY).disc(3, 3, 30, None, edge=c.light(c.SKY))
    ore(f, 2, 2, 18, 24)
    for point, r in (((-30, 18, 44), 5), ((-36, 26, 56), 3.5), ((20, -34, 46), 5)):
        f.ball(point, r, c.CYAN)


def wheelbarrow(f):
    for y in (-17, 17):
        f.tube([(-22, y, 28), (-26, y, 0), (-8, y, 24)], 4, c.STEEL)
        f.tube([(38, y * .4, 15), (-26, y, 28), (-62, y * 1.2, 44)], 5, c.WOOD)
        if y < 0:
            wheel(f, 38, 5, 15, c.YELLOW)
    f.taper(0, 0, 26, (44, 32), (74, 52), 25, c.GREEN).rect(0, 0, 67, 45, c.dark(c.GREEN, .7))
    ore(f, 0, 0, 49, 26)


def dynamite(f):
    f.hose((-4, -20, 40), (6, -50, 76), (30, -30, 70), (30, 2, 42), 2.5, c.YELLOW)
    plunger = f.box(-20, -8, 0, 44, 40, 46, c.WOOD)
    plunger.left.path("M0-15 16 13H-16Z", c.YELLOW, edge=c.INK).bolt(0, 3, 8, c.INK)
    f.drum(-20, -8, 46, 3.5, 34, c.SILVER)
    f.rod((-42, -8, 82), (2, -8, 82), 5.5, c.RED)
    for x, y in ((30, 2), (44, 8), (32, 18)):
        f.drum(x, y, 0, 8.5, 18, c.RED)
        f.drum(x, y, 18, 9, 8, c.COAL)
        f.drum(x, y, 26, 8.5, 18, c.RED).disc(0, 0, 2, c.INK)
    f.tube([(44, 8, 44), (46, 4, 54), (52, 0, 58)], 2, c.CREAM)
    f.glow((52, 0, 60), 22, c.ORANGE, 1).sparkle(0, 0, 13, c.FLAME)


def mine_cart(f):
    rails(f, 104)
    f.taper(0, 0, 18, (56, 36), (72, 48), 32, c.SLATE)
    f.box(0, 0, 48, 77, 53, 6, c.COPPER).top.rect(0, 0, 68, 44, c.INK)
    f.face((0, 22, 37), X, (0, -.18, -1)).grid(0, 0, 5, 2, 3, 3, 9, c.SILVER, 1.5)
    for x in (-18, 18):
        wheel(f, x, 25, 10, c.COPPER, 5, 6)
    ore(f, -12, 0, 52, 23)
    ore(f, 15, 2, 52, 19)


def jackhammer(f):
    f.drum(0, 0, 0, 38, 7, c.STONE, sides=7).line("M0 0 14 8 30 6M0 0-6 16 2 30M0 0-18-4-28 6M0 0 10-16", c.INK, 2.4)
    f.hose((8, -8, 76), (50, -46, 80), (44, -44, 10), (22, -22, 8), 5, c.RED)
    f.glow((0, 0, 10), 32, c.YELLOW, .9).sparkle(-16, -6, 9, c.FLAME).sparkle(17, -10, 7, c.FLAME)
    f.drum(0, 0, 6, 1.5, 30, c.SILVER, 5)
    for z in (34, 40, 46):
        f.drum(0, 0, z, 10, 4, c.STEEL)
    f.tube([(-27, 27, 98), (27, -27, 98)], 10, c.SLATE)
    f.taper(0, 0, 52, (18, 18), (30, 30), 18, c.ORANGE)
    body = f.box(0, 0, 70, 30, 30, 34, c.ORANGE, 4)
    body.left.bolt(0, 0, 11, c.INK)
    body.right.grid(0, 0, 1, 4, 16, 2.5, 3.5, c.INK)


def ore_train(f):
    rails(f, 116)
    f.box(0, 0, 16, 100, 40, 7, c.RED)
    cab(f, -32, 0, 23, 32, 40, 48, c.GREEN)
    f.wall(-32, 20, 34).rect(0, 0, 30, 20, c.GREEN).coin(0, 0, 7)
    f.rod((-16, 0, 41), (10, 0, 41), 18, c.GREEN)
    f.rod((10, 0, 41), (14, 0, 41), 19, c.GOLD)
    f.rod((14, 0, 41), (44, 0, 41), 18, c.GREEN).disc(0, 0, 13, c.COAL, edge=c.INK).lamp(0, 0, 7, c.YELLOW)
    f.drum(29, 0, 57, 5, 22, c.COAL, 11).disc(0, 0, 7, c.INK)
    puffs(f, (29, 0, 88), 9)
    for x in (-30, 0, 30):
        wheel(f, x, 25, 11, c.RED, 5, 6)
    f.tube([(-30, 26, 14), (30, 26, 14)], 3, c.SILVER)


def bulldozer(f):
    track(f, -8, -14, 80)
    f.box(-8, 0, 14, 70, 38, 24, c.YELLOW).right.grid(0, -3, 5, 1, 3, 12, 3, c.INK)
    cab(f, -24, 0, 38, 34, 34, 30, c.YELLOW)
    f.ball((-24, 0, 76), 5, c.ORANGE).glow(0, 0, 18, c.ORANGE)
    f.drum(14, -8, 38, 3.5, 24, c.COAL)
    track(f, -8, 30, 80)
    f.tube([(4, 32, 22), (42, 32, 16)], 6, c.YELLOW)
    f.profile([(38, 0), (58, 0), (47, 12), (46, 26), (52, 38), (40, 38)], 40, 80, c.SILVER)
    ore(f, 64, 4, 0, 18)


def derrick(f):
    def corner(sx, sy, z):
        return sx * (27 - z * .19), sy * (27 - z * .19), z

    f.box(0, 0, 0, 76, 76, 10, c.SLATE).left.stripes(0, 0, 6, 7, c.YELLOW)
    f.tube([corner(-1, -1, 10), corner(-1, -1, 104)], 4, c.dark(c.RED))
    f.glow((0, 0, 16), 34, c.CYAN, 1)
    f.drum(0, 0, 10, 5, 94, c.CYAN)
    for side in ((-1, 1), (1, -1)):
        f.tube([corner(*((1, 1) if i % 2 else side), z) for i, z in enumerate((12, 34, 54, 72, 88, 102))], 2.6, c.WHITE)
    for leg in ((-1, 1), (1, -1), (1, 1)):
        f.tube([corner(*leg, 10), corner(*leg, 104)], 5, c.RED)
    f.box(0, 0, 102, 28, 28, 7, c.WHITE)
    f.glow((0, 0, 122), 24, c.CYAN)
    diamond(f, (0, 0, 123), 10, 13, c.CYAN)


def excavator(f):
    track(f, -22, -12, 70)
    track(f, -22, 28, 70)
    f.box(-26, 0, 22, 60, 48, 20, c.ORANGE, 5).left.grid(-12, 0, 4, 1, 3, 11, 3, c.INK)
    f.profile([(-12, 42), (2, 38), (24, 84), (56, 98), (54, 110), (14, 96)], -6, 11, c.ORANGE)
    cab(f, -18, 11, 42, 30, 25, 28, c.WHITE)
    f.tube([(8, -4, 52), (32, -4, 90)], 3.5, c.SILVER)
    f.profile([(44, 112), (58, 114), (78, 58), (69, 54)], -2, 9, c.ORANGE).disc(54, 103, 3.5, c.INK)
    f.profile([(44, 48), (78, 60), (86, 46), (78, 30), (60, 30)], 8, 28, c.SLATE)
    ore(f, 58, -4, 50, 15)


def haul_truck(f):
    f.box(0, 0, 18, 100, 44, 14, c.COAL)
    f.profile([(-46, 34), (18, 34), (26, 72), (-62, 72), (-62, 58)], 30, 60, c.BLUE).grid(
        -16, 54, 4, 1, 4, 26, 12, c.dark(c.BLUE))
    f.floor(-18, 0, 72).rect(0, 0, 80, 52, c.NIGHT)
    ore(f, -34, 0, 70, 26)
    ore(f, -2, 0, 70, 26)
    nose = f.box(43, 0, 22, 30, 52, 20, c.WHITE)
    nose.right.grid(0, 0, 1, 3, 22, 2.5, 2.5, c.INK).lamp(-19, 0, 4, c.FLAME).lamp(19, 0, 4, c.FLAME)
    cab(f, 41, 4, 42, 24, 40, 22, c.WHITE)
    for x in (-30, 26):
        wheel(f, x, 38, 19, c.YELLOW, 14)


def iron_mole(f):
    track(f, -20, -12, 76, c.PINK)
    f.rod((-58, 0, 42), (8, 0, 42), 26, c.VIOLET)
    f.drum(-28, 0, 64, 13, 7, c.GOLD)
    f.dome((-28, 0, 71), 11, c.CYAN)
    for x in (-42, -16):
        f.rod((x, 23, 48), (x, 27, 48), 7.5, c.GOLD).lamp(0, 0, 5, c.CYAN)
    track(f, -20, 32, 76, c.PINK)
    f.rod((8, 0, 42), (16, 0, 42), 29, c.GOLD)
    for turn in range(5):
        f.rod((16 + turn * 15, 0, 42), (31 + turn * 15, 0, 42), 27 - turn * 5.2, (c.SILVER, c.STEEL)[turn % 2],
              max(0, 19.5 - turn * 5.2))
    f.glow((91, 0, 42), 20, c.YELLOW).sparkle(0, 0, 12, c.FLAME)


def bucket_wheel(f):
    track(f, -26, -12, 70)
    track(f, -26, 26, 70)
    f.box(-30, 0, 20, 60, 42, 24, c.TEAL).left.stripes(0, 5, 5, 7, c.YELLOW)
    cab(f, -46, 4, 44, 24, 28, 24, c.WHITE)
    f.tube([(-58, -8, 70), (-20, 0, 112), (40, 0, 60)], 2, c.SILVER)
    f.profile([(-28, 44), (-10, 44), (-17, 114), (-23, 114)], 4, 9, c.TEAL)
    f.profile([(-20, 44), (40, 46), (40, 62), (-20, 58)], 10, 14, c.TEAL)
    bucket = ((34, 0), (47, 2), (45, 18), (34, 28))
    buckets = [polar(r, angle + turn) for angle in range(0, 360, 40) for r, turn in bucket]
    side = f.slab((42, 24, 52), X, Z, buckets, 12, c.GOLD).disc(0, 0, 27, c.NIGHT, edge=c.INK).glow(0, 0, 34, c.ORANGE)
    for spoke in around(27, 9):
        side.line([(0, 0), spoke], c.GOLD, 3)
    side.disc(0, 0, 9, c.RED, edge=c.INK).lamp(0, 0, 4, c.YELLOW)


def core_laser(f):
    def leg(angle):
        knee, foot = (*polar(52, angle), 66), (*polar(56, angle), 6)
        f.drum(*foot[:2], 0, 11, 7, c.GOLD, 7)
        f.tube([(*polar(20, angle), 92), knee, foot], 9, c.WHITE)
        f.ball(knee, 8, c.GOLD)

    f.drum(0, 0, 0, 38, 5, c.COAL, sides=9).disc(0, 0, 22, c.PINK).disc(0, 0, 12, c.FLAME)
    leg(140)
    leg(310)
    f.glow((0, 0, 16), 46, c.PINK, .9)
    f.tube([(0, 0, 70), (0, 0, 8)], 10, c.PINK, outlined=False)
    f.tube([(0, 0, 70), (0, 0, 8)], 3.4, c.SNOW, outlined=False)
    crystal(f, (2, 22, 5), (0, 40, 38), 8, c.CYAN)
    crystal(f, (22, 2, 5), (38, 0, 42), 9, c.VIOLET)
    f.drum(0, 0, 54, 6, 26, c.SILVER, 20)
    f.drum(0, 0, 80, 28, 16, c.GOLD, sides=8).disc(0, 0, 20, c.NIGHT)
    f.glow((0, 0, 116), 38, c.PINK)
    diamond(f, (0, 0, 116), 16, 22, c.PINK)


MACHINES = [spade, pickaxe, gold_pan, wheelbarrow, dynamite, mine_cart, jackhammer, ore_train, derrick, bulldozer,
            haul_truck, excavator, iron_mole, bucket_wheel, core_laser]
