"""Plain white shapes that the game tints."""

from . import outlines
from .palette import WHITE
from .shapes import document, dot, flat, line, mirrored, place, rect, ring_path, soft


def stroke(d, width=12):
    return line(d, WHITE, width)


def solid(d):
    return soft(d, WHITE)


def pictures():
    arrow = stroke("M22 64H104M68 28 104 64 68 100", 17)
    chevron = stroke("M46 24 86 64 46 104", 17)
    user = dot(64, 38, 24, WHITE) + solid("M22 110C22 62 106 62 106 110Z")
    member = place(user, 44, 64, 0.8)
    drawings = {
        "close": stroke(outlines.CROSS, 18),
        "back": mirrored(arrow),
        "forward": solid("M16 30 60 64 16 98ZM68 30 112 64 68 98Z"),
        "arrow_right": arrow,
        "arrow_up": place(arrow, turn=-90),
        "arrow_down": place(arrow, turn=90),
        "chevron_right": chevron,
        "chevron_left": mirrored(chevron),
        "chevron_up": place(chevron, turn=-90),
        "chevron_down": place(chevron, turn=90),
        "plus": stroke(outlines.PLUS, 20),
        "minus": stroke("M24 64H104", 20),
        "check": stroke(outlines.CHECK, 19),
        "play": soft("M34 22 106 64 34 106Z", WHITE, 12),
        "gear": flat(outlines.GEAR, WHITE) + stroke(outlines.GEAR, 5),
        "bolt": soft(outlines.BOLT, WHITE, 5),
        "lock": stroke("M42 56V40A22 22 0 0 1 86 40V56")
        + flat("M34 54H94Q106 54 106 66V104Q106 116 94 116H34Q22 116 22 104V66Q22 54 34 54Z"
               "M59 87A10 10 0 1 1 69 87V101H59Z", WHITE),
        "search": stroke(ring_path(54, 54, 34), 14) + stroke("M82 82 108 108", 17),
        "filter": solid("M18 22H110L75 66V98L53 110V66Z"),
        "edit": solid("M18 110 23 85 70 38 90 58 43 105ZM82 26 92 16 112 36 102 46Z"),
        "send": soft("M16 20 114 64 16 108 26 73 70 64 26 55Z", WHITE, 6),
        "refresh": stroke("M103 80A42 42 0 1 1 96 37", 14) + solid("M112 18V54H76Z"),
        "share": stroke("M96 28 32 64 96 100", 10) + dot(96, 28, 18, WHITE) + dot(32, 64, 18, WHITE)
        + dot(96, 100, 18, WHITE),
        "copy": rect(44, 42, 70, 74, 12, WHITE, 0) + stroke("M22 84V30Q22 18 34 18H84"),
        "more": "".join(dot(x, 64, 13, WHITE) for x in (24, 64, 104)),
        "user": user,
        "users": place(user, 44, 66, 0.8) + dot(92, 48, 16, WHITE) + solid("M84 76Q118 70 119 102H95Q94 86 84 76Z"),
        "globe": stroke(ring_path(64, 64, 48) + "M64 16C34 40 34 88 64 112 94 88 94 40 64 16M20 48H108M20 80H108", 9),
        "mail": stroke("M24 28H104Q114 28 114 38V90Q114 100 104 100H24Q14 100 14 90V38Q14 28 24 28ZM18 36 64 70 110 36",
                       11),
        "link": place(stroke("M50 42H30A22 22 0 0 0 30 86H50M78 42H98A22 22 0 0 1 98 86H78M44 64H84"), turn=-45),
        "music": stroke("M48 96V30L104 18V84", 11) + solid("M48 30 104 18V34L48 46Z") + dot(35, 97, 18, WHITE)
        + dot(91, 85, 18, WHITE),
        "sound": solid("M14 50H34L62 24V104L34 78H14Z") + stroke("M82 46Q94 64 82 82M99 30Q124 64 99 98", 10),
        "vibration": stroke("M50 18H78Q86 18 86 26V102Q86 110 78 110H50Q42 110 42 102V26Q42 18 50 18Z", 10)
        + stroke("M22 38 12 51 24 64 12 77 22 90M106 38 116 51 104 64 116 77 106 90", 7),
        "bell": solid("M20 92Q34 78 34 54C34 12 94 12 94 54 94 78 108 92 108 92Z") + dot(64, 17, 8, WHITE)
        + flat("M49 103H79A15 15 0 0 1 49 103Z", WHITE),
        "bug": flat("M44 40A20 20 0 0 1 84 40ZM36 47H92V82Q92 112 67 114V66H61V114Q36 112 36 82Z", WHITE)
        + stroke("M38 58 18 46M36 76H14M40 94 20 108M90 58 110 46M92 76H114M88 94 108 108M54 26 46 13M74 26 82 13", 8),
        "keyboard": stroke("M20 30H108Q118 30 118 40V88Q118 98 108 98H20Q10 98 10 88V40Q10 30 20 30ZM42 81H86", 8)
        + "".join(dot(x, y, 5, WHITE) for x in (30, 47, 64, 81, 98) for y in (48, 64)),
        "spinner": stroke("M64 18A46 46 0 1 1 18 64", 14),
        "question": stroke(outlines.QUESTION, 18),
        "exclamation": stroke(outlines.EXCLAMATION, 22),
        "reply": solid("M54 22V46Q108 48 114 106 92 76 54 78V100L14 61Z"),
        "promote": member + stroke("M103 84V30M87 46 103 30 119 46", 11),
        "demote": member + stroke("M103 26V80M87 64 103 80 119 64", 11),
        "kick": member + stroke("M87 38 117 68M117 38 87 68", 11),
        "exit": stroke("M60 18H30Q20 18 20 28V100Q20 110 30 110H60M54 64H112M90 42 112 64 90 86"),
        "trash": stroke("M22 30H106M50 28V15H78V28", 11)
        + flat("M28 44H100L94 108Q93 116 85 116H43Q35 116 34 108ZM48 58V102H57V58ZM71 58V102H80V58Z", WHITE),
        "photo": flat("M22 32H38L47 18H81L90 32H106Q118 32 118 44V96Q118 108 106 108H22Q10 108 10 96V44Q10 32 22 32Z"
                      + ring_path(64, 68, 26) + ring_path(64, 68, 16), WHITE),
        "clock": stroke(ring_path(64, 64, 48) + "M64 38V66L84 78"),
        "flag": stroke("M26 16V114", 11) + solid("M28 22C56 8 74 36 106 22V70C74 84 56 56 28 70Z"),
        "star": soft(outlines.STAR, WHITE, 6),
    }
    return {name: document(drawing) for name, drawing in drawings.items()}
