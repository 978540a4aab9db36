"""Two pictures for each kind of bonus: a full one, and a simple one for the small indicators."""

from . import outlines
from .currencies import coin_stack, crystal, crystal_cluster, money, money_pile
from .palette import BLUE, CREAM, GOLD, GREEN, INDIGO, INK, NIGHT, ORANGE, PAPER, RED, TEAL, VIOLET
from .rewards import bolt, box, clock, crown, rocket
from .shapes import circle, documents, flat, line, path, place, rect, ring_path, sparkle, toned, tube
from .social import badge


def cells():
    def cell(x, y):
        return rect(x, y, 50, 50, 12, GOLD) + rect(x + 9, y + 9, 32, 32, 6, CREAM, 0)

    return "".join(cell(x, y) for x in (10, 68) for y in (10, 68))


def tower():
    edge = "M64 8 104 28V100L64 122 24 100V28Z"
    return (flat(edge, INDIGO) + flat("M64 8 104 28 64 49 24 28Z", "#A5B0FF")
            + flat("M64 49 104 28V100L64 122Z", "#4049B4")
            + line(edge) + line("M64 49V122", INK, 3) + line("M34 50 54 61M34 66 54 77M34 82 46 89", TEAL, 6))


def price_tag():
    percent = line("M78 58 50 100" + ring_path(51, 65, 6) + ring_path(77, 93, 6), PAPER, 7)
    return place(path("M64 2 98 34V112Q98 120 90 120H38Q30 120 30 112V34Z", toned(RED)) + circle(64, 30, 7, NIGHT, 3)
                 + percent, turn=28)


def times_two():
    return tube("M20 56 48 88M48 56 20 88", PAPER, 11) + place(tube(outlines.DIGITS[2], GOLD, 10), 88, 62, 1.35)


def up_arrow():
    return path(outlines.ARROW_UP, toned(GREEN), 8)


def flame():
    return path(outlines.FLAME, RED) + place(flat(outlines.FLAME, ORANGE), 64, 76, 0.76)


def pictures():
    fast = path("M10 26 62 64 10 102ZM66 26 118 64 66 102Z", BLUE, 9)
    full_and_small = {
        "all_works_slots": (cells() + place(bolt(GREEN), scale=0.95), place(bolt(GREEN), scale=1.08)),
        "craft_money_by_last_level": (
            place(tower(), 50, 74, 0.82) + place(crown(), 50, 24, 0.42) + coin_stack(98, 102, 3)
            + place(money(), 98, 56, 0.36),
            place(money(), 64, 80, 0.76) + place(crown(), 64, 28, 0.56)),
        "crystal": (place(crystal_cluster(), 64, 74, 1.06) + sparkle(110, 22, 12) + sparkle(22, 106, 9), crystal()),
        "extra_boxes": (
            place(box(VIOLET), 64, 40, 0.6) + place(box(), 35, 88, 0.6) + place(box(), 93, 88, 0.6)
            + sparkle(110, 26, 12, CREAM),
            place(box(), 58, 60, 0.95) + place(badge(GREEN, outlines.PLUS, INK), 96, 96, 0.52)),
        "fast_tap_box": (
            tube("M8 42H30M6 62H24M12 82H30", BLUE, 5) + place(box(), 76, 60, 0.86, 8) + place(fast, 94, 102, 0.5),
            place(box(), 60, 56, 0.9) + place(fast, 88, 96, 0.64)),
        "money_for": (
            place(clock(), 46, 44, 0.7) + place(money_pile(), 76, 78, 0.76),
            place(clock(), 52, 52, 0.84) + place(money(), 92, 92, 0.58)),
        "sale_price_miner_upgrade": (place(tower(), 44, 58, 0.88) + place(price_tag(), 88, 78, 0.72), price_tag()),
        "scale_craft": (
            place(flame(), 64, 60, 1.06) + place(money(), 64, 86, 0.6) + sparkle(112, 28, 12, CREAM)
            + sparkle(18, 24, 9, CREAM),
            place(flame(), scale=1.06) + place(money(), 64, 86, 0.54)),
        "scale_craft_upgrade": (place(rocket(), 56, 54, 0.9) + place(times_two(), 88, 98, 0.62), times_two()),
        "up_level_miner_upgrade": (
            place(box(), 52, 74, 0.86) + place(up_arrow(), 96, 42, 0.62) + sparkle(18, 18, 11, CREAM),
            up_arrow()),
    }
    return (documents({kind: full for kind, (full, _) in full_and_small.items()}, 256)
            | documents({f"{kind}_small": small for kind, (_, small) in full_and_small.items()}))
