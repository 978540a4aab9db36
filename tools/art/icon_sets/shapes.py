"""SVG building blocks. A drawing is a string of elements on a 128 x 128 grid."""

import math
import re

from .palette import INK, WHITE, dark

OUTLINE = 5


def document(drawing, width=128, height=None):
    """Wraps a drawing, and defines the two-tone fills that it uses."""
    height = height or width
    tones = "".join(
        f'<linearGradient id="tone{code}"><stop offset=".5" stop-color="#{code}"/>'
        f'<stop offset=".5" stop-color="{dark("#" + code, 0.16)}"/></linearGradient>\n'
        for code in sorted(set(re.findall(r"#tone(\w{6})", drawing))))
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" '
            f'viewBox="0 0 {width} {height}" stroke-linecap="round" stroke-linejoin="round">\n'
            + (f"<defs>\n{tones}</defs>\n" if tones else "") + drawing + "</svg>\n")


def documents(drawings, size=128):
    return {name: document(drawing if size == 128 else f'<g transform="scale({size / 128:g})">\n{drawing}</g>\n', size)
            for name, drawing in drawings.items()}


def toned(colour):
    """A fill whose right half lies in shade."""
    return f"url(#tone{colour[1:]})"


def _paint(fill, outline):
    return f'fill="{fill}"' + (f' stroke="{INK}" stroke-width="{outline:g}"' if outline else "")


def path(d, fill, outline=OUTLINE):
    return f'<path d="{d}" fill-rule="evenodd" {_paint(fill, outline)}/>\n'


def flat(d, fill):
    return path(d, fill, 0)


def soft(d, fill, rounding=8):
    """A shape without outline whose corners are rounded off."""
    return f'<path d="{d}" fill="{fill}" stroke="{fill}" stroke-width="{rounding:g}"/>\n'


def line(d, colour=INK, width=OUTLINE):
    return f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="{width:g}"/>\n'


def tube(d, colour, width=8):
    """A thick line with an outline."""
    return line(d, INK, width + 2 * OUTLINE - 1) + line(d, colour, width)


def ellipse(x, y, rx, ry, fill, outline=OUTLINE):
    return f'<ellipse cx="{x:g}" cy="{y:g}" rx="{rx:g}" ry="{ry:g}" {_paint(fill, outline)}/>\n'


def circle(x, y, radius, fill, outline=OUTLINE):
    return f'<circle cx="{x:g}" cy="{y:g}" r="{radius:g}" {_paint(fill, outline)}/>\n'


def dot(x, y, radius, fill=INK):
    return circle(x, y, radius, fill, 0)


def rect(x, y, width, height, radius, fill, outline=OUTLINE):
    return (f'<rect x="{x:g}" y="{y:g}" width="{width:g}" height="{height:g}" '
            f'rx="{radius:g}" {_paint(fill, outline)}/>\n')


def place(drawing, x=64, y=64, scale=1, turn=0):
    """Moves a drawing's centre to (x, y), scaled and turned clockwise."""
    return (f'<g transform="translate({x:g} {y:g}) rotate({turn:g}) scale({scale:g}) '
            f'translate(-64 -64)">\n{drawing}</g>\n')


def mirrored(drawing):
    return f'<g transform="matrix(-1 0 0 1 128 0)">\n{drawing}</g>\n'


def pair(drawing):
    return drawing + mirrored(drawing)


def faded(drawing, opacity):
    return f'<g opacity="{opacity:g}">\n{drawing}</g>\n'


def gleam(d, width=5):
    return faded(line(d, WHITE, width), 0.6)


def polar(radius, degrees, x=64, y=64):
    """The point at an angle clockwise from the top."""
    angle = math.radians(degrees)
    return round(x + radius * math.sin(angle), 1), round(y - radius * math.cos(angle), 1)


def polygon_path(points):
    return "M" + " ".join(f"{x:g} {y:g}" for x, y in points) + "Z"


def star_path(outer, inner, tips=5, x=64, y=64):
    return polygon_path(polar(inner if i % 2 else outer, i * 180 / tips, x, y) for i in range(2 * tips))


def ring_path(x, y, radius):
    return f"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z"


def sector_path(radius, start, end, x=64, y=64):
    (x1, y1), (x2, y2) = polar(radius, start, x, y), polar(radius, end, x, y)
    return f"M{x} {y}L{x1:g} {y1:g}A{radius} {radius} 0 0 1 {x2:g} {y2:g}Z"


def sparkle(x, y, radius, fill=WHITE):
    return flat(f"M{x} {y - radius}Q{x} {y} {x + radius} {y}Q{x} {y} {x} {y + radius}"
                f"Q{x} {y} {x - radius} {y}Q{x} {y} {x} {y - radius}Z", fill)
