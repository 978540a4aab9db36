"""Levels 16 to 30: racks, farms and power stations."""
from kit import colours as c
from kit.figure import BELOW
from kit.geometry import X, Y, Z, around, cog, place, polar, steps
from kit.parts import blades, graphics_card, lightning, pedestal, puffs, solar_panel, wheel


def shelf_farm(f):
    def post(x, y):
        f.box(x, y, 0, 5, 5, 94, c.SILVER)

    post(-44, -24)
    post(44, -24)
    for z, colour, glow in ((6, c.SKY, c.CYAN), (58, c.PINK, c.YELLOW)):
        f.box(0, 0, z, 90, 52, 5, c.WOOD)
        for x in steps(3, 26):
            graphics_card(f, x, 0, z + 5, colour, glow, .88)
    post(-44, 26)
    post(46, 26)


def fish_tank(f):
    f.box(0, 0, 0, 104, 58, 12, c.COAL).left.grid(-22, 0, 5, 1, 6, 4, 3, c.CYAN)
    water = f.box(0, 0, 12, 100, 54, 50, c.SKY)
    water.left.glow(0, 0, 52, c.CYAN, .9, 30)
    for u in (-33, -7):
        water.left.rect(u, 5, 22, 38, c.dark(c.BLUE), 3).fan(u, -3, 8).fan(u, 14, 8)
    water.left.path("M33-4 45-12V4Z", c.ORANGE, edge=c.INK).oval(25, -4, 12, 8, c.ORANGE, edge=c.INK)
    water.left.disc(19, -6, 1.8, c.INK).disc(11, -14, 2.5, c.SNOW).disc(15, -20, 1.6, c.SNOW).glass(0, 0, 100, 50)
    water.right.line("M-10 23Q-18 10-10 2T-10-14M4 23Q12 14 5 6M15 23Q9 8 17-6", c.MINT, 4)
    water.top.rect(0, 0, 92, 46, c.CYAN, 2, edge=c.INK).disc(14, 4, 13, None, edge=c.SNOW)
    f.box(-32, -10, 62, 26, 30, 16, c.WHITE, 3).top.fan(0, 0, 10, c.SKY)
    f.hose((-19, -10, 72), (0, -10, 96), (14, 4, 88), (14, 4, 63), 5, c.WHITE)


def mainframe(f):
    unit = f.box(0, -10, 0, 92, 34, 66, c.CREAM)
    unit.left.rect(0, -17, 82, 20, c.NIGHT, 3).grid(0, -17, 10, 2, 4.5, 4.5, 3, (c.RED, c.YELLOW, c.MINT), 2)
    unit.right.rect(0, 0, 24, 54, c.dark(c.ORANGE), 2).grid(0, 0, 1, 6, 16, 2.5, 4.5, c.INK)
    for x in (-25, 25):
        f.box(x, -10, 66, 10, 8, 22, c.SLATE)
        reel = f.rod((x, -8, 92), (x, 0, 92), 23, c.WHITE).disc(0, 0, 6, c.RED, edge=c.INK)
        for u, v in around(14, 3, x):
            reel.disc(u, v, 6, c.EARTH, edge=c.INK)
    f.slab((34, 0, 0), Y, Z, [(7, 0), (40, 0), (40, 18), (7, 34)], 68, c.ORANGE)
    desk = f.face((0, 23.5, 26), X, (0, .9, -.44)).rect(0, 0, 60, 28, c.NIGHT, 2).glow(0, 0, 36, c.YELLOW, .5)
    desk.grid(0, 0, 6, 3, 6, 5, 3, (c.YELLOW, c.RED, c.MINT, c.SNOW), 2.5)


def server_rack(f):
    f.box(0, 0, 0, 62, 62, 6, c.COAL)
    rack = f.box(0, 0, 6, 56, 56, 104, c.GREEN)
    blades(rack.left, 6, 47, 13.4, (c.MINT, c.GOLD))
    rack.right.grid(0, 0, 1, 10, 42, 3.4, 5.6, c.dark(c.GREEN, .7))
    f.drum(0, 0, 110, 23, 6, c.COAL).fan(0, 0, 20, c.MINT)
    for z, reach in ((27, 34), (76, 20)):
        drawer = f.box(0, 28 + reach / 2, z, 47, reach, 13, c.SILVER)
        drawer.top.rect(0, 0, 40, reach - 6, c.dark(c.GREEN)).grid(0, 0, 3, reach // 14, 8, 8, 4, c.GOLD)
        blades(drawer.left, 1, 43, 10, (c.MINT, c.GOLD))
    for y, colour in ((-4, c.GOLD), (-20, c.SKY)):
        f.hose((28, y, 94), (62, y - 8, 100), (60, y - 8, 30), (28, y, 30), 4, colour)


def solar_farm(f):
    f.box(0, 0, 0, 56, 52, 26, c.WHITE).left.screen(-8, 3, 28, 14, c.YELLOW).lamp(18, 3, 3, c.MINT)
    f.drum(0, -6, 26, 7, 26, c.SLATE)
    solar_panel(f, (0, -6, 62), X, (0, 1, -.7), 7, 4, c.BLUE)
    f.glow((42, -26, 78), 28, c.YELLOW).sparkle(0, 0, 17)


def container(f):
    body = f.box(0, 0, 0, 116, 52, 46, c.RED)
    body.left.grid(0, 0, 12, 1, 3.5, 38, 5.5, c.dark(c.RED, .3)).rect(24, 0, 40, 24, c.WHITE, 3, edge=c.INK)
    body.left.coin(15, 0, 8).bolt(34, 0, 9, c.RED)
    body.right.rect(0, 0, 44, 38, c.INK).glow(0, 0, 26, c.CYAN, .9)
    blades(body.right, 3, 38, 8.5, (c.CYAN, c.MINT))
    upper = f.box(-22, 0, 46, 48, 100, 42, c.TEAL)
    upper.right.grid(0, 0, 10, 1, 3.5, 34, 5.8, c.dark(c.TEAL, .6))
    upper.left.fan(0, 0, 17, c.YELLOW)
    for y in steps(3, 31):
        f.drum(-22, y, 88, 13, 7, c.SILVER).fan(0, 0, 11, c.YELLOW)
    f.drum(34, 0, 46, 17, 8, c.SILVER).fan(0, 0, 14.5)


def wind_turbine(f):
    hub = (-4, 6, 94)
    f.drum(0, 0, 0, 38, 8, c.GREEN)
    f.drum(-8, -4, 8, 13, 80, c.SILVER, 7)
    f.rod((-10, -24, 92), hub, 10, c.TEAL)
    for angle in (-84, 36, 156):
        u, v = polar(1, angle)
        along, side = place([(u, v), (-v, u)], (0, 0, 0), (.75, -.35, 0), BELOW)
        f.plate(place([(0, -5), (62, -4), (64, 3), (20, 16), (0, 5)], hub, along, side), c.SNOW)
        f.face(hub, along, side).path("M44-4.3 62-4 64 3 44 9Z", c.RED, edge=c.INK, weight=1.6)
    f.ball(hub, 11, c.TEAL).lamp(0, 0, 5, c.CYAN)
    hut = f.box(20, 6, 8, 30, 28, 28, c.TEAL)
    blades(hut.left, 2, 24, 9, (c.CYAN, c.GOLD))
    hut.right.bolt(0, 0, 10, c.YELLOW)


def data_truck(f):
    f.box(0, 0, 9, 126, 40, 8, c.COAL)
    trailer = f.box(-20, 0, 17, 88, 48, 52, c.YELLOW)
    for u in steps(3, 27):
        blades(trailer.left.at(u, -3), 4, 24, 7, (c.CYAN, c.PINK))
    trailer.top.fan(-20, 0, 16).fan(20, 0, 16)
    f.profile([(28, 14), (68, 14), (68, 36), (58, 58), (28, 58)], 23, 46, c.WHITE).path(
        "M35 38H61L55 52H35Z", c.SKY, edge=c.INK).rect(48, 30, 38, 4, c.YELLOW)
    f.face((63, 0, 47), Y, (.42, 0, -.9)).rect(0, 0, 38, 17, c.SKY, 2, edge=c.INK).glass(0, 0, 38, 17)
    f.face((68, 0, 25), Y, BELOW).grid(0, 0, 1, 3, 18, 2, 2.5, c.INK).lamp(-16, 0, 4, c.FLAME).lamp(16, 0, 4, c.FLAME)
    for x in (-46, -21, 47):
        wheel(f, x, 27, 11.5)


def hive_cluster(f):
    f.drum(0, 0, 0, 58, 7, c.GOLD, sides=6)
    cells = sorted([(0, 0), *around(33, 6, 30)], key=sum)
    for (x, y), height in zip(cells, (34, 66, 44, 100, 30, 48, 18)):
        top = f.drum(x, y, 7, 18, height, c.VIOLET, sides=6)
        top.path(around(12.5, 6), c.GOLD, edge=c.INK).glow(0, 0, 13, c.SNOW, 1)
        f.wall(x, y + 15.6, height - 4).grid(0, 0, 1, 3, 11, 2.4, 3, (c.YELLOW, c.LILAC))


def steam_engine(f):
    f.box(0, 0, 0, 108, 58, 9, c.COAL)
    f.rod((-48, -4, 36), (4, -4, 36), 27, c.COPPER)
    f.rod((4, -4, 36), (10, -4, 36), 29, c.GOLD)
    door = f.rod((10, -4, 36), (46, -4, 36), 27, c.COPPER)
    door.disc(0, 0, 19, c.INK, edge=c.GOLD, weight=3).glow(0, 0, 30, c.ORANGE, 1).disc(0, 0, 12, c.YELLOW)
    door.grid(0, 0, 3, 1, 2.5, 30, 6, c.INK)
    f.drum(-26, -4, 61, 9, 10, c.GOLD)
    f.ball((-26, -4, 78), 13, c.GOLD).disc(0, 0, 9, c.SNOW, edge=c.INK).line("M0 0 5-5", c.RED)
    f.drum(28, -4, 61, 7, 22, c.COAL)
    f.drum(28, -4, 83, 7, 11, c.GOLD, 13).disc(0, 0, 9, c.INK)
    puffs(f, (28, -4, 102), 10)
    for x, z, r, teeth in ((-28, 32, 27, 9), (10, 22, 16, 6)):
        gear = f.slab((x, 33, z), X, Z, cog(r, r * .78, teeth), 5, c.GOLD)
        gear.disc(0, 0, r * .5, c.dark(c.GOLD), edge=c.INK).disc(0, 0, r * .2, c.SILVER, edge=c.INK)


def hydro_dam(f):
    f.box(0, -28, 0, 108, 32, 56, c.BLUE).top.line("M-36-4q6-5 12 0t12 0M12 4q6-5 12 0t12 0", c.SNOW)
    f.box(0, 30, 0, 108, 44, 7, c.SKY)
    f.slab((54, 0, 0), Y, Z, [(-14, 0), (28, 0), (28, 8), (4, 54), (4, 64), (-14, 64)], 108, c.SILVER)
    for x in steps(3, 32):
        f.wall(x, 4, 58).rect(0, 0, 20, 8, c.INK, 2)
        f.plate([(x - 9, 5, 57), (x + 9, 5, 57), (x + 10, 31, 8), (x - 10, 31, 8)], c.CYAN)
        for dx in (-4, 4):
            f.tube([(x + dx, 10, 48 + dx), (x + dx, 24, 22 + dx)], 1.8, c.SNOW, outlined=False)
        for dx, r in ((-7, 6), (7, 6), (0, 7.5)):
            f.ball((x + dx, 35, 10), r, c.SNOW)
    for x in (-42, 42):
        tower = f.box(x, -5, 64, 22, 20, 22, c.WHITE)
        tower.left.rect(0, 0, 15, 15, c.NIGHT, 2).glow(0, 0, 16, c.YELLOW).bolt(0, 0, 6.5, c.YELLOW)
        f.taper(x, -5, 86, (27, 25), (6, 6), 10, c.RED)


def lightning_coil(f):
    pedestal(f, 40, c.INDIGO, c.LILAC, 8)
    for z in range(16, 76, 10):
        f.drum(0, 0, z, 21 - z * .13, 7, c.COPPER)
    f.glow((0, 0, 98), 54, c.LILAC)
    f.hoop((0, 0, 84), 26, 10, c.SILVER, half="back")
    f.ball((0, 0, 100), 22, c.LILAC).bolt(0, 0, 14, c.SNOW)
    f.hoop((0, 0, 84), 26, 10, c.SILVER, half="front")
    for side in (-1, 1):
        f.tube([(side * 22, -side * 22, 10), (side * 36, -side * 36, 22), (side * 36, -side * 36, 52)], 5, c.STEEL)
        lightning(f, (side * 14, -side * 14, 104), (side * 38, -side * 38, 62), c.CYAN)
        f.ball((side * 36, -side * 36, 56), 8, c.CYAN)


def reactor(f):
    f.box(6, 6, 0, 98, 90, 7, c.SLATE, 8).left.stripes(0, 0, 9, 5, c.YELLOW)
    f.lathe((-8, -6, 7), [(0, 34), (16, 28), (34, 23), (50, 21), (64, 22), (74, 24)], c.WHITE).disc(
        0, 0, 20, c.LIME, edge=c.INK)
    f.glow((-8, -6, 86), 38, c.LIME)
    puffs(f, (-8, -6, 88), 11, c.light(c.LIME))
    sign = f.face((8, 10, 52)).disc(0, 0, 13, c.YELLOW, edge=c.INK).disc(0, 0, 2, c.INK)
    for angle in (60, 180, 300):
        rim = [polar(10.5, angle + turn) for turn in (0, 30, 60)]
        sign.path([polar(3.5, angle), *rim, polar(3.5, angle + 60)], c.INK)
    f.drum(38, -8, 7, 15, 20, c.GREEN)
    f.dome((38, -8, 27), 15, c.light(c.GREEN))
    f.box(12, 38, 7, 50, 20, 17, c.GREEN).left.glow(0, 0, 30, c.LIME, .6, 14).grid(0, 0, 4, 1, 7, 7, 4, c.LIME)


def robot(f):
    def arm(x):
        f.ball((x, 0, 72), 11, c.SILVER)
        f.box(x, 0, 42, 12, 14, 24, c.SLATE)
        f.box(x, 14, 38, 16, 30, 15, c.RED, 3).left.lamp(0, 0, 4, c.CYAN)

    arm(-36)
    for x in (-15, 15):
        f.box(x, 5, 0, 21, 36, 10, c.RED, 4)
        f.drum(x, 0, 10, 7, 24, c.SILVER)
    chest = f.box(0, 0, 32, 54, 36, 48, c.RED, 4)
    chest.left.rect(0, 0, 38, 36, c.NIGHT, 5).glow(0, 0, 28, c.GOLD, .9).coin(0, 0, 13)
    arm(37)
    head = f.box(0, 0, 83, 42, 32, 29, c.WHITE, 5)
    head.left.rect(0, 0, 33, 19, c.NIGHT, 6).lamp(-8, -2, 4, c.CYAN).lamp(8, -2, 4, c.CYAN).line("M-4 5H4", c.CYAN)
    f.rod((21, 0, 97), (26, 0, 97), 7, c.GOLD)
    f.drum(0, 0, 112, 2, 14, c.SILVER)
    f.ball((0, 0, 128), 6, c.GOLD)


def volcano_tap(f):
    f.drum(0, 0, 0, 58, 26, "#70526B", 38, 9)
    f.drum(0, 0, 26, 38, 38, "#80596A", 20, 9).disc(0, 0, 15, c.ORANGE, edge=c.INK).disc(0, 0, 9, c.YELLOW)
    lava = f.glow((0, 0, 72), 46, c.ORANGE, .8)
    lava.path("M-17 15Q-20 32-28 42T-24 52Q-12 44-10 32Q-4 34-6 62T3 70Q6 44 8 32Q18 44 20 36T16 15Q0 23-17 15Z",
              c.ORANGE, edge=c.INK).line("M-1 24V56M-14 24-20 40", c.YELLOW, 2.4)
    for point, r in (((0, 0, 86), 9), ((-10, 10, 100), 6), ((9, -9, 106), 5)):
        f.ball(point, r, c.YELLOW)
    for x, y in ((-6, 54), (54, -6)):
        plant = f.box(x, y, 0, 28, 28, 30, c.SILVER)
        blades(plant.left, 2, 22, 9, (c.ORANGE, c.YELLOW))
        plant.right.fan(0, 0, 10, c.ORANGE)
        f.tube([(x, y, 31), (x, y, 50), (x * .5, y * .5, 50)], 7, c.GOLD)


MACHINES = [shelf_farm, fish_tank, mainframe, server_rack, solar_farm, container, wind_turbine, data_truck,
            hive_cluster, steam_engine, hydro_dam, lightning_coil, reactor, robot, volcano_tap]
