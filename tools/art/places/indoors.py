"""Places with a roof."""
from kit import colours as c
from kit.geometry import around, steps

from .scenery import (GROUND, HEIGHT, MIDDLE, WIDTH, band, beam, carton, crate, floor, pendant, rack, ridge,
                      scatter, shade)


def garage(p):
    band(p, 0, GROUND, "#34507F", "#263B63")
    p.line("".join(f"M0 {y}H{WIDTH}" + "".join(f"M{x} {y}v50" for x in range(y % 100 * 6 // 5, WIDTH, 120))
                   for y in range(0, GROUND, 50)), "#1E3054", 4, opacity=.6)
    floor(p, "#3B4664", "#222B45", c.INK)
    window = p.at(320, 305).rect(0, 0, 224, 156, c.SLATE, 10).rect(0, 0, 200, 132, "#14204A")
    window.glow(52, -28, 60, c.WHITE, .5).disc(52, -28, 21, c.FLAME)
    window.path("M-100 66V10h34v-30h38v46h30V4h36v30h30V16h32V66Z", "#2C3E74")
    window.grid(-47, 14, 2, 3, 7, 9, 8, (c.GOLD, c.NIGHT))
    window.line("M0-66V66", c.SLATE, 7).rect(0, 80, 248, 14, c.STEEL, 4)
    shelf = p.at(770, 370).rect(0, 0, 250, 16, c.WOOD, 5).line("M-90 8v24M90 8v24", c.EARTH, 10)
    shelf.line("M-96-66-66-112", c.SILVER, 4).rect(-62, -38, 100, 60, c.TEAL, 10).disc(-82, -38, 19, c.NIGHT)
    shelf.grid(-36, -38, 1, 3, 30, 6, 7, c.CREAM).rect(26, -33, 46, 50, c.SILVER, 5).rect(26, -31, 46, 22, c.ORANGE)
    shelf.rect(72, -50, 22, 84, c.BLUE, 3).rect(97, -43, 22, 70, c.RED, 3)
    door = p.at(330, 690).rect(0, 0, 540, 420, c.NIGHT, 8).grid(0, 8, 1, 5, 504, 74, 6, "#55688F", 5)
    door.grid(0, -152, 4, 1, 92, 38, 26, "#1A2A55", 6).rect(0, 150, 80, 12, c.NIGHT, 6)
    board = p.at(850, 580).rect(0, 0, 330, 190, "#7A5A48", 8).grid(0, 0, 9, 5, 5, 5, 30, "#4B382F", 2.5)
    board.line("M-110-40V60", c.CARD, 13).rect(-110, -48, 64, 28, c.STEEL, 5).line("M-30-30V60", c.SILVER, 13)
    board.line("M-46-62Q-48-32-30-32T-14-62", c.SILVER, 12).line("M36-60V10", c.SILVER, 6).line("M36 14V56", c.RED, 18)
    board.disc(110, 0, 34, None, edge=c.ORANGE, weight=14)
    shade(p, 850, 950, 240)
    p.line("M700 790V945M1000 790V945", c.EARTH, 22).rect(850, 780, 370, 28, c.WOOD, 6)
    p.rect(780, 736, 130, 60, c.RED, 8).line("M756 704v-16h48v16", c.SILVER, 7).rect(780, 730, 130, 6, c.dark(c.RED))
    carton(p, 830, 950, 130, 104)
    shade(p, 130, 1020, 150)
    p.grid(130, 950, 1, 3, 190, 44, 3, "#1A2238", 20).oval(520, 1230, 170, 34, c.INK, opacity=.3)
    p.line("M1000 945C1040 1200 500 1060 640 1400S200 1560 100 1700", c.ORANGE, 9, opacity=.5)
    pendant(p, MIDDLE, 300, c.RED)


def loft(p):
    band(p, 0, GROUND, "#2B2466", "#E0708A")
    p.glow(640, 380, 420, c.ORANGE, .6).disc(640, 350, 84, "#FFC98A")
    for seed, top, colour in ((3, 300, "#6B4489"), (8, 400, "#3A2C69")):
        for i, (_, _, size) in enumerate(scatter(seed, 10, 0, 0, 1, 1)):
            x, y = i * 118 + seed * 5, top + size * 150 + (70 if i in (5, 6) else 0)
            p.rect(x, (y + GROUND) / 2, 104, GROUND - y, colour).line([(x + 20, y), (x + 20, y - size * 40)], colour, 5)
            p.grid(x, y + 90, 3, 4, 13, 20, 16, (c.light(colour, .12), "#F3B978", c.dark(colour), colour, colour), None)
    p.grid(MIDDLE, 450, 4, 1, 18, 900, 336, "#221B45", None)
    band(p, 0, 205, "#221B45")
    band(p, 770, GROUND, "#2D2455")
    floor(p, "#6A4560", "#2B2140", c.INK)
    p.line("M10 205Q186 290 363 210Q540 290 717 210Q894 290 1070 205", c.INK, 4)
    for start in (10, 363, 717):
        for t, colour in zip((.15, .38, .62, .85), (c.YELLOW, c.PINK, c.CYAN, c.YELLOW)):
            p.lamp(start + t * 353, 218 + 165 * t * (1 - t), 10, colour)
    shade(p, 690, 980, 330)
    p.line("M470 800 450 975M910 800 930 975", c.NIGHT, 16).rect(690, 795, 520, 24, c.CREAM, 8)
    for x, colour in ((590, c.MINT), (790, c.SKY)):
        p.rect(x, 765, 24, 40, c.COAL).rect(x, 690, 184, 124, c.COAL, 10).screen(x, 690, 164, 104, colour)
    shade(p, 230, 1010, 190)
    p.path("M90 990Q60 880 170 830Q230 800 260 880Q380 890 370 980Q240 1040 90 990Z", c.TEAL)
    p.line("M150 900Q210 950 300 920", c.dark(c.TEAL), 8)
    for turn in (-44, -16, 14, 40):
        p.at(1010, 900, turn=turn).oval(0, -90, 22, 86, c.dark(c.GREEN, .3 if turn % 4 else .1))
    p.path("M960 890h100l-14 100h-72Z", c.COPPER).oval(MIDDLE, 1320, 420, 130, c.INDIGO, opacity=.4)


def warehouse(p):
    band(p, 0, GROUND, "#2D5259", "#1F3943")
    p.grid(MIDDLE, 450, 23, 1, 14, GROUND, 34, "#24444D", None)
    floor(p, "#40545E", "#1E2B37", c.INK)
    p.line("M380 900 60 1920M700 900 1020 1920", c.GOLD, 14, opacity=.45)
    for x in (290, 790):
        p.rect(x, 320, 170, 130, c.NIGHT, 8).grid(x, 320, 3, 2, 48, 54, 6, ("#6FB4B8", "#5A9AA6"), 2)
        beam(p, x, 385, 80, 190, 520, c.CYAN, .14)
    p.rect(MIDDLE, 216, WIDTH, 40, c.dark(c.GOLD, .15)).stripes(MIDDLE, 216, 23, 30, c.NIGHT)
    p.glow(MIDDLE, 320, 240, c.GOLD, .3).rect(MIDDLE, 236, 110, 44, c.RED, 8)
    p.grid(MIDDLE, 232, 2, 1, 20, 20, 40, c.NIGHT, 10)
    p.line("M540 258V284M486 312 540 282 594 312", c.SILVER, 5)
    load = p.at(MIDDLE, 352).rect(0, 0, 190, 84, c.ORANGE, 5).grid(0, 0, 9, 1, 8, 66, 12, c.dark(c.ORANGE, .25))
    load.coin(0, 0, 26)
    p.rect(MIDDLE, 730, 270, 340, c.NIGHT).grid(MIDDLE, 660, 1, 6, 246, 26, 4, c.SLATE).lamp(MIDDLE, 530, 12, c.MINT)
    p.rect(MIDDLE, 826, 246, 148, p.sheet.fade("#F6D9A0", "#B98F5E")).glow(MIDDLE, 920, 280, c.FLAME, .35, 70)
    for x in (190, 890):
        shade(p, x, 950, 230)
        for row, y in enumerate((610, 770, 930)):
            for i, dx in enumerate(steps(3, 102)):
                if (i + row) % 3:
                    carton(p, x + dx, y - 8, 88, 70 + 18 * ((i * row + x) % 3))
                else:
                    rack(p, x + dx, y - 8, 88, 124, c.MINT)
            p.rect(x, y, 340, 16, c.dark(c.ORANGE, .15))
        p.grid(x, 710, 2, 1, 16, 480, 316, c.dark(c.BLUE, .2))
    p.path("M650 1030 684 930h16l34 100Z", c.ORANGE).rect(692, 1032, 110, 14, c.dark(c.ORANGE), 4)
    p.rect(692, 980, 48, 18, c.WHITE)


def sea_lab(p):
    band(p, 0, GROUND, "#1587A8", "#0C3862")
    for x in (200, 480, 800):
        beam(p, x, 100, 30, 130, 700, c.CYAN, .22)
    whale = p.at(470, 320).path("M-190-6C-190-80-40-78 50-26Q110 4 140-24Q128-56 148-72Q164-52 164-40Q186-54 210-44"
                                "Q196-18 166-12C130 70-190 100-190-6Z", "#0F4270")
    whale.path("M-184 20Q-90 30 30 50Q-150 90-184 20Z", "#7CC3D6").path("M-60 36Q-40 96 6 92Q-4 60-16 40Z", "#0E416B")
    whale.disc(-128, 0, 7, c.WHITE)
    for x, y, size in ((790, 290, 1), (860, 360, .6), (250, 580, .8)):
        jelly = p.at(x, y, size).glow(0, 0, 100, c.PINK, .45).path("M-40 0C-40-56 40-56 40 0Q0 12-40 0Z", c.ROSE)
        jelly.line("M-24 8q-10 20 0 34t0 30M0 10q10 20 0 38t0 36M24 8q-10 20 0 34t0 26", c.ROSE, 5, opacity=.7)
    for x, y, size in scatter(4, 9, 520, 500, 900, 680):
        p.at(x, y, .7 + size * .5).path("M-26 0Q0-22 20-3L36-14V14L20 3Q0 22-26 0Z", c.GOLD).disc(-14, -2, 2.5, c.INK)
    for x, y, size in scatter(5, 30, 0, 180, WIDTH, 800):
        p.disc(x, y, 3 + size * 8, None, edge=c.CYAN, weight=2, opacity=.45)
    ridge(p, 2, 860, 150, 130, "#0E3156")
    for x, _, size in scatter(9, 12, 60, 0, 1020, 1):
        p.at(x, 850, .7 + size * .6).line("M0 0q-26-40 0-80t0-80", c.dark(c.TEAL if size > .4 else c.PINK, .3), 16)
    p.path(f"M-20-20H{WIDTH + 20}V{GROUND}H-20Z"
           "M200 208Q50 208 50 360V700Q50 830 200 830H880Q1030 830 1030 700V360Q1030 208 880 208Z",
           "#1E3A55", fill_rule="evenodd", edge="#4F7896", weight=14)
    p.grid(MIDDLE, 864, 12, 1, 12, 12, 80, c.SLATE, 6)
    floor(p, "#274A66", "#122439", c.CYAN)
    for x in (130, 950):
        shade(p, x, 1000, 130)
        rack(p, x, 1000, 150, 270, c.CYAN)
    p.oval(MIDDLE, 1010, 240, 58, c.SLATE).oval(MIDDLE, 1006, 214, 44, c.TEAL).glow(MIDDLE, 990, 300, c.CYAN, .4, 110)


def mine(p):
    band(p, 0, GROUND, "#4A3040", "#33233A")
    for x, y, size in scatter(6, 60, 0, 100, WIDTH, GROUND):
        p.path([(x + u * 1.5, y + v) for u, v in around(22 + size * 34, 6, x)], "#5C3E4A" if size > .5 else "#2C1E33",
               opacity=.6)
    band(p, GROUND, HEIGHT, "#5A3E3E", "#261A28")
    for r, colour in ((250, "#271A2D"), (190, "#1B1224"), (120, "#100B1A")):
        p.path(f"M{MIDDLE - r} {GROUND}V720a{r} {r} 0 0 1 {2 * r} 0V{GROUND}Z", colour)
    p.glow(MIDDLE, 820, 130, c.GOLD, .4)
    for i in range(9):
        y = GROUND + 14 + i * i * 13 + i * 18
        p.rect(MIDDLE, y, 170 + (y - GROUND) * .72, 10 + i * 5, c.dark(c.WOOD), 4)
    p.path("M484 900h9L200 1920h-44ZM596 900h-9L880 1920h44Z", c.SLATE)
    for x in (110, 970):
        p.rect(x, 580, 56, 740, c.EARTH).rect(x - 18, 580, 12, 740, c.WOOD)
    p.line("M120 400 250 230M960 400 830 230", c.EARTH, 34).rect(MIDDLE, 214, WIDTH, 58, c.WOOD)
    p.line("M60 204H380M520 226H900", c.EARTH, 4)
    for x in (330, 750):
        lantern = p.at(x, 325).glow(0, 0, 250, c.GOLD, .5).line("M0-84V-40", c.INK, 5).rect(0, 0, 46, 60, c.FLAME, 10)
        lantern.path("M-32-26-14-46H14L32-26ZM-30 26H30V38H-30Z", c.COAL).oval(0, 4, 9, 16, c.ORANGE)
    for turn in (-42, 42):
        pick = p.at(MIDDLE, 335, turn=turn).line("M0-58V70", c.CARD, 13)
        pick.path("M-58-36Q0-92 58-36Q0-62-58-36Z", c.SILVER, edge=c.SILVER, weight=5)
    for x, y, size in scatter(11, 22, 150, 420, 930, 860):
        if abs(x - MIDDLE) > 240 or y < 470:
            p.glow(x, y, 44, c.GOLD, .4).path([(x + u, y + v) for u, v in around(8 + size * 10, 5, y)], c.GOLD)
    for x, y, colour in ((220, 980, c.VIOLET), (60, 1380, c.TEAL), (1020, 1280, c.VIOLET)):
        p.glow(x, y - 60, 190, colour, .5)
        for turn, size in ((-32, .75), (34, .65), (0, 1.1)):
            gem = p.at(x, y, size, turn).path("M-20 0-28-110 0-150 28-110 20 0Z", colour)
            gem.path("M0 0V-150L-28-110-20 0Z", c.light(colour))
    shade(p, 860, 1000, 170)
    crate(p, 810, 1000, 130)
    crate(p, 925, 1000, 92)
