"""Places under the open sky."""
from kit import colours as c
from kit.geometry import steps

from .scenery import GROUND, HEIGHT, WIDTH, band, earth, ridge, scatter, shade, stars


def turbine(p, x, y, size, turn):
    mast = p.at(x, y, size).path("M-5 0H5L13 560H-13Z", "#B7A3B8")
    for blade in range(3):
        mast.at(0, 0, turn=turn + blade * 120).path("M-4 0-3-108Q18-40 5 0Z", "#F3E2DC")
    mast.disc(0, 0, 10, c.SNOW).lamp(0, 0, 5, c.RED)


def desert(p):
    band(p, 0, 480, "#4B3577", "#F09463")
    band(p, 479, GROUND, "#F09463", "#C65F55")
    p.glow(540, 370, 380, c.YELLOW, .6).disc(540, 350, 96, "#FFE3A0")
    p.line("M400 300H520M590 372H720M130 250H250M840 240H980", "#F7B396", 16, opacity=.6)
    p.path("M0 420H110L150 500 270 520 310 450H420L470 560H640L690 470H770L800 400H930L980 500 1080 520V900H0Z",
           "#9A4B62")
    turbine(p, 290, 312, .95, 20)
    turbine(p, 790, 300, .85, 65)
    p.path("M0 700Q260 600 560 700T1080 660V910H0Z", "#A85E52")
    p.path(f"M0 820Q400 720 700 790T1080 780V{HEIGHT}H0Z", p.sheet.fade("#B9764F", "#4A2C3C"))
    for y, size, count in ((770, .6, 6), (900, 1, 3)):
        for x in steps(count, 270 * size):
            shade(p, 540 + x, y + 96 * size, 140 * size)
            panel = p.at(540 + x, y, size).rect(0, 66, 16, 60, c.COAL)
            panel.path("M-90-50H110L90 50H-110Z", "#2F4DA0", edge=c.SILVER, weight=6)
            panel.line("M-40-50-60 50M10-50-10 50M60-50 40 50M-100 0H100", c.SKY, 3, opacity=.6)
    for x, y, size in ((70, 1030, 1), (1010, 1000, .8), (990, 1500, 1.5)):
        shade(p, x, y + 10, 80 * size)
        p.at(x, y, size).line("M0 0V-190", "#2F7259", 40).line("M0-60Q-52-56-52-130M0-90Q50-86 50-150", "#2F7259", 26)
    for x, y, size in scatter(2, 16, 0, 1060, WIDTH, HEIGHT):
        p.line(f"M{x} {y}q{round(60 + size * 40)}-24 160 0", "#D79563", 5, opacity=.3)


def arctic(p):
    band(p, 0, GROUND, "#0C1A42", "#1E5078")
    stars(p, 600)
    for dy, colour in ((-50, c.VIOLET), (10, c.MINT), (56, c.TEAL)):
        p.at(0, dy).path("M0 170C200 60 330 260 560 160S900 140 1080 90V290C900 350 760 250 560 340S200 260 0 370Z",
                         p.sheet.gradient("linearGradient", [(0, colour, 0), (.35, colour, .06), (.78, colour, .6),
                                                             (1, colour, .25)], x2=0, y2=1))
    for x, y, w in ((130, 420, 330), (900, 380, 380), (400, 335, 400), (660, 450, 300)):
        peak = p.at(x, y, w / 100).path("M0 0 110 150H-110Z", "#3E6699").path("M0 0 110 150H24L-4 70 8 40Z", "#2C4C7C")
        peak.path("M0 0 26 36 14 31 7 43-4 30-15 40-18 30-27 37Z", "#CFE6F5")
    p.path(f"M0 830Q300 770 560 810T1080 800V{HEIGHT}H0Z", p.sheet.fade("#8FB4D6", "#27426E"))
    for x, w in ((290, 400), (770, 340)):
        shade(p, x, 905, w * .65)
        hall = p.at(x, 810).rect(0, 0, w, 180, "#A8404F", 8).rect(0, -92, w + 30, 36, "#DCEBF7", 18)
        hall.glow(0, -20, w * .6, c.CYAN, .35, 80).grid(0, -26, w // 70, 1, 44, 44, 18, c.CYAN, 5)
        for u in steps(3, 96):
            hall.fan(u, 46, 30, c.SILVER)
    for x, y, size in ((520, 990, 1), (600, 1010, .65)):
        shade(p, x, y + 4, 54 * size)
        bird = p.at(x, y, size).oval(0, -52, 35, 54, c.NIGHT).oval(4, -42, 23, 40, c.WHITE).disc(8, -84, 4, c.WHITE)
        bird.path("M20-84 44-78 22-72ZM-22 4-10-6 0 4ZM6 4 16-6 28 4Z", c.ORANGE)
    p.path("M150 1260 420 1190 860 1220 980 1340 640 1430 230 1390Z", c.TEAL, opacity=.3)
    for x, y, size in scatter(7, 60, 0, 400, WIDTH, HEIGHT):
        p.disc(x, y, 2 + size * 3, c.SNOW, opacity=.4)


def moon_base(p):
    band(p, 0, GROUND, "#090C26", "#1D2350")
    p.glow(300, 300, 400, c.INDIGO, .4, 200)
    stars(p, 700, 140)
    earth(p, 720, 305, 88)
    ship = p.at(370, 296, turn=58).glow(0, 80, 50, c.ORANGE, .8, 110).path("M-14 44Q0 150 14 44Z", c.YELLOW)
    ship.path("M-20 6-42 56 0 40 42 56 20 6Z", c.RED).path("M0-74Q40-24 20 46H-20Q-40-24 0-74Z", c.WHITE)
    ship.disc(0, -14, 12, c.SKY, edge=c.COAL, weight=4)
    ridge(p, 5, 720, 170, 120, "#3B416B")
    p.path(f"M0 760Q540 680 1080 760V{HEIGHT}H0Z", p.sheet.fade("#787EA3", "#2A2D50"))
    for x, y, size in scatter(12, 15, 0, 960, WIDTH, HEIGHT):
        r = 30 + size * 50 + (y - GROUND) * .05
        p.oval(x, y, r, r * .3, "#8A90B3", opacity=.45).oval(x, y - 3, r * .86, r * .23, "#33375C", opacity=.8)
    p.rect(540, 836, 640, 56, c.STEEL, 10).grid(540, 834, 14, 1, 22, 16, 20, c.GOLD, 5)
    for x, size, colour in ((170, .62, c.MINT), (900, .7, c.GOLD), (520, 1.1, c.CYAN)):
        shade(p, x, 884, 250 * size)
        dome = p.at(x, 850, size).glow(0, -70, 300, colour, .35)
        dome.path("M-190 0A190 190 0 0 1 190 0Z", c.dark(colour, .6))
        dome.glow(0, -50, 170, colour, .7, 120).grid(0, -50, 3, 1, 56, 100, 16, c.NIGHT, 5)
        dome.grid(0, -54, 3, 1, 30, 8, 42, colour)
        dome.line("M-190 0A190 190 0 0 1 190 0M-100 0A100 190 0 0 1 100 0M-164-96Q0-70 164-96", c.SILVER, 6)
        dome.rect(0, 12, 410, 40, c.SILVER, 10).line("M0-190V-250", c.SILVER, 6).lamp(0, -254, 9, c.RED)
    p.line("M800 1020V890", c.SILVER, 6).rect(852, 922, 100, 66, c.INDIGO, 4).coin(852, 922, 23)
    shade(p, 260, 1022, 130)
    rover = p.at(260, 970).rect(0, 0, 170, 44, c.WHITE, 12).rect(36, -34, 70, 40, c.SKY, 14)
    rover.line("M-50-20-64-70", c.SILVER, 5)
    for u in steps(3, 62):
        rover.disc(u, 30, 23, c.NIGHT).disc(u, 30, 9, c.GOLD)
