"""The game's colours, and lighter and darker tones of them."""

INK = "#0C1424"
NIGHT = "#0F1A30"
PANEL = "#22355C"
SLATE = "#4A6499"
STEEL = "#9FB3D6"
PAPER = "#F4F8FC"
WHITE = "#FFFFFF"
GOLD = "#FFB627"
VIOLET = "#C06BFF"
GREEN = "#3DDC97"
BLUE = "#4FB7FF"
RED = "#FF5470"
ORANGE = "#FF8A3D"
PINK = "#FF9EC7"
TEAL = "#2CD3DC"
INDIGO = "#6474F0"
BROWN = "#A8683A"
CARDBOARD = "#DE9B4E"
CREAM = "#FFE7B8"


def mix(colour, other, share):
    channels = ((int(colour[i:i + 2], 16), int(other[i:i + 2], 16)) for i in (1, 3, 5))
    return "#" + "".join(f"{round(a + (b - a) * share):02X}" for a, b in channels)


def light(colour, share=0.45):
    return mix(colour, WHITE, share)


def dark(colour, share=0.22):
    return mix(colour, "#3A1040", share)
