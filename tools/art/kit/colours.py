"""The palette, and the shades that light gives a colour."""

INK, NIGHT, COAL, SLATE = "#0C1424", "#16213B", "#3A4666", "#66779C"
STEEL, SILVER, WHITE, SNOW = "#93A5C6", "#C3CFE3", "#E4ECF7", "#FFFFFF"
RED, ORANGE, GOLD, YELLOW = "#F2495F", "#FF8336", "#FFB627", "#FFD93D"
LIME, GREEN, MINT, TEAL = "#B4F74F", "#2DB879", "#5CFFB8", "#1FB8B8"
CYAN, SKY, BLUE, INDIGO = "#5CEBFF", "#4FB7FF", "#3D72EE", "#5B4BD6"
VIOLET, LILAC, PINK, ROSE = "#9553F0", "#D9A1FF", "#FF5CB4", "#FFA6CB"
CREAM, CARD, WOOD, COPPER = "#EBDCB9", "#E0A055", "#B97842", "#DD7A45"
EARTH, STONE, FLAME = "#8A5A3C", "#8A88A3", "#FFF3B0"


def mix(colour, other, share):
    """`colour` moved towards `other` by `share`, from 0 to 1."""
    channels = ((int(colour[i:i + 2], 16), int(other[i:i + 2], 16)) for i in (1, 3, 5))
    return "#" + "".join(f"{round(a + (b - a) * share):02X}" for a, b in channels)


def light(colour, share=.36):
    return mix(colour, "#FFFDF5", share)


def dark(colour, share=.34):
    """Warm colours darken towards wine, because navy would turn them muddy."""
    is_warm = int(colour[1:3], 16) - int(colour[5:7], 16) > 90
    return mix(colour, "#6B1428" if is_warm else "#1B1447", share)


def lit(colour, normal):
    """The shade of a surface: light on top, plain on the left, dark on the right, with half steps on slopes."""
    exposure = -.35 * normal[0] + .45 * normal[1] + normal[2]
    if exposure > .78:
        return light(colour)
    if exposure > .53:
        return light(colour, .2)
    if exposure > .1:
        return colour
    return dark(colour, .17) if exposure > -.22 else dark(colour)
