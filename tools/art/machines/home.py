"""Levels 1 to 15: whatever was lying around the house."""
from kit import colours as c
from kit.figure import BELOW
from kit.geometry import X, Y, around, polar, rounded, steps
from kit.parts import graphics_card


def calculator(f):
    f.box(0, 0, 0, 62, 92, 10, c.STEEL, 8)
    lcd = f.slab((0, -28, 19), X, (0, 1, -.55), rounded(56, 30, 4), 8, c.SLATE)
    lcd.rect(0, 0, 46, 19, c.LIME, 2, edge=c.INK).glow(0, 0, 36, c.LIME, .5, 20)
    lcd.line("M-13-5V5M-7-5H0V5H-7ZM6-5V5M12-5H19V5H12Z", "#2F5A1E", 2.2)
    for row, y in enumerate((0, 17, 34)):
        for column, x in enumerate(steps(3, 18)):
            f.box(x, y, 10, 13, 12, 3, c.ORANGE if row + column == 4 else c.WHITE, 3)


def brick_phone(f):
    f.drum(-12, -8, 86, 3.5, 30, c.COAL)
    f.ball((-12, -8, 118), 6, c.RED)
    front = f.slab((0, 10, 45), X, BELOW, rounded(44, 90, 8), 22, c.YELLOW)
    front.grid(0, -37, 3, 1, 5, 3, 2, c.INK).screen(0, -18, 32, 24, c.MINT)
    front.grid(0, 19, 3, 4, 9, 7, 2.5, c.COAL, 2).rect(-11.5, 4.7, 9, 7, c.GREEN, 2).rect(11.5, 4.7, 9, 7, c.RED, 2)
    f.face((-12, -8, 118)).line("M11-8Q17 0 11 8M19-12Q27 0 19 12", c.MINT, 3)


def joystick(f):
    f.hose((0, -28, 8), (0, -70, 6), (56, -60, 4), (58, -22, 4), 3.5, c.SLATE)
    f.box(58, -16, 0, 9, 14, 8, c.SILVER)
    base = f.box(0, 0, 0, 84, 62, 20, c.VIOLET, 12)
    base.left.grid(-10, 0, 4, 1, 4, 9, 3, c.INK).lamp(20, 0, 3.5, c.MINT)
    f.drum(-16, 0, 20, 17, 8, c.COAL, 9)
    f.rod((-16, 0, 27), (-20, 4, 62), 4, c.SILVER)
    f.ball((-20, 4, 68), 17, c.RED)
    f.drum(22, -13, 20, 9, 5, c.CYAN)
    f.drum(22, 13, 20, 9, 5, c.YELLOW)


def laptop(f):
    lid = f.slab((0, -37, 37), X, (0, .22, -1), rounded(88, 62, 5), 4, c.SILVER)
    lid.screen(0, 0, 77, 50).glass(0, 0, 77, 50)
    deck = f.box(0, 0, 0, 88, 62, 6, c.SILVER, 5).top
    deck.grid(0, -9, 7, 3, 8.5, 7.5, 2.5, c.COAL, 1.5).rect(0, 18, 28, 14, c.STEEL, 2)


def toaster(f):
    f.box(0, 0, 0, 80, 52, 6, c.COAL, 8)
    side = f.slab((0, 26, 30), X, BELOW, rounded(82, 50, 14), 52, c.RED)
    side.rect(0, 15, 72, 5, c.WHITE, 2).disc(0, -4, 13, c.INK).glow(0, -4, 24, c.GOLD).bolt(0, -4, 10, c.YELLOW)
    for y, rise in ((-11, 30), (12, 22)):
        f.floor(0, y, 55).rect(0, 0, 56, 12, c.INK, 4).glow(0, 0, 36, c.ORANGE, .9, 14)
        top = 55 + rise
        loaf = [(-20, 55), (20, 55), (20, top - 8), (24, top - 4), (22, top + 2), (12, top + 6), (-12, top + 6),
                (-22, top + 2), (-24, top - 4), (-20, top - 8)]
        f.profile(loaf, y + 3, 6, c.CARD).rect(0, top - 8, 31, 19, c.CREAM, 5).rect(0, top - 8, 10, 10, c.GREEN, 1)
    f.box(46, 0, 30, 11, 18, 6, c.COAL, 2)


def beige_computer(f):
    case = f.box(0, -8, 0, 80, 60, 18, c.CREAM)
    case.left.rect(18, 0, 30, 4, c.INK, 1).lamp(-30, 0, 2.5, c.RED)
    case.right.grid(0, 0, 7, 1, 2.5, 10, 4, c.EARTH)
    f.box(0, -16, 18, 48, 30, 44, c.CREAM).right.grid(3, -6, 1, 4, 18, 2, 3, c.EARTH)
    tube = f.slab((0, 19, 48), X, BELOW, rounded(66, 56, 6), 22, c.CREAM)
    tube.rect(0, -2, 53, 41, "#12382E", 8, edge=c.INK).glow(0, -2, 36, c.MINT, .6)
    tube.line("M-12-12V-6M12-12V-6M-13 3Q0 14 13 3", c.MINT, 4)
    f.box(0, 44, 0, 74, 24, 6, c.CREAM, 2).top.grid(0, 0, 8, 3, 6.3, 4.4, 2, c.EARTH)


def gaming_tower(f):
    f.box(0, 0, 0, 36, 66, 5, c.COAL)
    case = f.box(0, 0, 5, 42, 76, 92, c.BLUE)
    case.left.rect(0, 0, 34, 84, c.NIGHT, 4)
    for v, colour in zip(steps(3, 27), (c.CYAN, c.PINK, c.CYAN)):
        case.left.fan(0, v, 12.5, colour)
    case.right.rect(0, 0, 63, 78, c.NIGHT, 4, edge=c.INK).glow(0, 0, 42, c.PINK, .55).fan(-8, -17, 13, c.PINK)
    case.right.grid(17, -17, 2, 1, 3.5, 26, 3, c.CYAN).rect(0, 11, 50, 9, c.GOLD, 2).rect(-7, 26, 36, 7, c.SKY, 2)
    case.right.glass(0, 0, 63, 78)
    case.top.grid(0, -6, 1, 6, 26, 3.5, 4.5, c.dark(c.BLUE)).lamp(0, 28, 3.5, c.CYAN)
    for x in (-17, 17):
        f.tube([(x, -32, 97), (x, -26, 114), (x, 20, 114), (x, 32, 97)], 4.5, c.CYAN)


def dongle_hedgehog(f):
    board = f.box(0, 0, 0, 92, 76, 6, c.GREEN, 6).top
    board.line("M-38 30H-14L-6 22M38 30H22L14 22M40-28V14", c.YELLOW, 2).grid(4, 31, 5, 1, 2.5, 7, 2, c.GOLD)
    f.box(0, 2, 6, 72, 26, 14, c.COAL, 4).left.grid(0, 0, 5, 1, 6, 4, 5, c.MINT)
    for angle, colour in zip((134, 111, 88, 65, 42), (c.ORANGE, c.SKY, c.WHITE, c.PINK, c.YELLOW)):
        (dx, dz), x = polar(1, angle), polar(40, angle)[0]
        f.slab((x + dx * 6, 6, 20 + dz * 6), (dz, 0, -dx), (dx, 0, dz), rounded(9, 14), 6, c.SILVER)
        stick = f.slab((x + dx * 33, 7, 20 + dz * 33), (dz, 0, -dx), (dx, 0, dz), rounded(15, 42, 4), 8, colour)
        stick.lamp(0, 12, 3, c.MINT).grid(0, -6, 1, 3, 8, 2, 2.5, c.dark(colour, .5))


def arcade_cabinet(f):
    side = [(-26, 0), (22, 0), (22, 42), (36, 46), (36, 54), (14, 60), (6, 96), (26, 100), (26, 118), (-26, 112)]
    panel = f.slab((27, 0, 0), Y, (0, 0, 1), side, 54, c.PINK)
    panel.path("M-26 14 22 30V39L-26 23Z", c.YELLOW).path("M-26 28 18 43 11 50-26 37Z", c.CYAN)
    f.wall(0, 22, 20).rect(0, 0, 22, 26, c.NIGHT, 2).grid(0, -3, 2, 1, 4, 10, 5, c.GOLD)
    f.face((0, 10, 78), X, (0, .22, -1)).screen(0, 2, 44, 28, c.CYAN)
    f.wall(0, 26, 109).rect(0, 0, 47, 12, c.YELLOW, 2).glow(0, 0, 34, c.YELLOW, .6, 16).grid(0, 0, 4, 1, 6, 6, 4, c.RED)
    f.drum(-12, 26, 57, 1.8, 9, c.SILVER)
    f.ball((-12, 26, 68), 5.5, c.YELLOW)
    for x in (6, 18):
        f.drum(x, 26, 56, 4, 3, c.CYAN)


def triple_fan_card(f):
    f.box(-59, -2, 0, 3, 26, 68, c.SILVER)
    f.box(-14, -6, 0, 64, 3, 10, c.GOLD).left.grid(0, 1, 12, 1, 1.4, 7, 3.6, c.EARTH, None)
    f.box(0, -8, 8, 114, 3, 52, c.GREEN)
    f.box(0, 0, 11, 108, 12, 46, c.SILVER).top.grid(0, 0, 18, 1, 1.6, 11, 4.2, c.SLATE, None)
    shroud = f.profile([(-57, 9), (50, 9), (60, 19), (60, 48), (50, 57), (-57, 57)], 15, 9, c.TEAL)
    for x in steps(3, 37):
        shroud.fan(x + 1, 33, 17.5, c.LIME)


def washing_machine(f):
    body = f.box(0, 0, 0, 66, 60, 78, c.WHITE, 5)
    body.left.rect(-12, -30, 30, 8, c.NIGHT, 2).grid(-12, -30, 4, 1, 4, 4, 2, c.MINT)
    body.left.disc(19, -30, 5, c.SKY, edge=c.INK)
    body.right.grid(0, 18, 1, 4, 36, 2.5, 4, c.SLATE)
    body.left.disc(0, 6, 25, c.STEEL, edge=c.INK).disc(0, 6, 20, c.NIGHT).glow(0, 8, 26, c.GOLD, 1).coin(3, 10, 11)
    door = f.slab((-33, 48, 33), (.6, -1, 0), BELOW, around(22, 40), 4, c.STEEL)
    door.disc(0, 0, 16, c.SKY, edge=c.INK).glass(3, 0, 24, 24)
    f.face((20, 42, 10)).disc(0, 0, 10.5, c.INK).coin(0, 0, 9)
    for point, r in (((-6, -20, 88), 15), ((14, -22, 84), 11), ((2, -2, 82), 9), ((22, -34, 102), 7)):
        f.ball(point, r, c.light(c.SKY, .5))


def card_rig(f):
    f.box(0, 0, 0, 106, 64, 7, c.SLATE).left.grid(0, 0, 8, 1, 6, 2.5, 6, c.GOLD)
    for x in steps(4, 26):
        f.hose((x, -20, 44), (x, -26, 70), (x, -44, 56), (x, -32, 8), 2.6, c.YELLOW)
        graphics_card(f, x, 0, 7, c.RED, c.GOLD, 1.1)


def hamster_wheel(f):
    f.box(8, 0, 0, 100, 46, 7, c.WOOD, 5)
    f.tube([(-30, -14, 7), (-8, -14, 54), (14, -14, 7)], 5, c.SILVER)
    f.hoop((-8, -10, 54), 41, 5, c.dark(c.SKY, .2), Y)
    for u, v in around(41, 14):
        f.tube([(u - 8, -10, 54 + v), (u - 8, 12, 54 + v)], 2, c.light(c.SKY))
    pet = f.ball((-10, 4, 35), 21, c.ORANGE).oval(5, 8, 12, 9, c.CREAM)
    pet.oval(-8, 20, 6, 3, c.ROSE, edge=c.INK).oval(12, 19, 6, 3, c.ROSE, edge=c.INK)
    pet.disc(-7, -19, 6, c.ROSE, edge=c.INK).disc(12, -17, 6, c.ROSE, edge=c.INK)
    pet.disc(0, -5, 2.7, c.INK).disc(13, -4, 2.7, c.INK).disc(7.5, 2, 2.4, c.RED)
    f.hoop((-8, 12, 54), 41, 5, c.SKY, Y)
    f.box(46, 6, 7, 20, 26, 22, c.GREEN).left.bolt(0, 0, 8, c.YELLOW)
    f.drum(46, 6, 29, 4, 8, c.SILVER)
    f.glow((46, 6, 45), 24, c.YELLOW)
    f.ball((46, 6, 45), 10, c.YELLOW)


def hash_cannon(f):
    body = f.box(0, 0, 0, 50, 100, 50, c.ORANGE)
    body.right.grid(0, 6, 1, 4, 86, 3, 4.5, c.dark(c.ORANGE, .6)).stripes(0, -17, 7, 7)
    control = f.box(0, -14, 50, 36, 62, 14, c.SILVER)
    control.left.lamp(-8, 0, 3, c.MINT).rect(7, 0, 11, 7, c.INK, 1)
    control.top.fan(0, -10, 13, c.SKY)
    for x in (-8, 8):
        f.hose((x, 8, 64), (x, 16, 84), (x, 40, 76), (x, 38, 50), 3, c.RED if x < 0 else c.YELLOW)
    f.rod((0, 50, 26), (0, 68, 26), 21, c.COAL, 27).fan(0, 0, 23, c.CYAN)


def liquid_cooled(f):
    f.box(10, 0, 0, 96, 62, 7, c.COAL, 6)
    case = f.box(-10, -2, 7, 50, 50, 70, c.INDIGO)
    case.left.rect(0, 0, 40, 58, c.NIGHT, 4).fan(0, -13, 14, c.LIME).grid(0, 16, 1, 3, 28, 3.5, 3.5, c.LIME)
    case.right.grid(0, 0, 1, 8, 36, 2.5, 5, c.NIGHT)
    for y, height in ((-14, 58), (16, 36)):
        f.drum(42, y, 7, 13, 6, c.SILVER)
        f.drum(42, y, 13, 11, height, c.LIME)
        f.glow((42, y, 13 + height / 2), 26, c.LIME, .5).disc(-3, 8, 2.5, c.SNOW).disc(3, 0, 1.8, c.SNOW)
        f.drum(42, y, 13 + height, 13, 6, c.SILVER)
        f.drum(-8, y - 3, 77, 6, 3, c.SILVER)
        f.hose((-8, y - 3, 80), (-8, y, 112), (42, y, height + 66), (42, y, height + 20), 6, c.LIME)


MACHINES = [calculator, brick_phone, joystick, laptop, toaster, beige_computer, gaming_tower, dongle_hedgehog,
            arcade_cabinet, triple_fan_card, washing_machine, card_rig, hamster_wheel, hash_cannon, liquid_cooled]
