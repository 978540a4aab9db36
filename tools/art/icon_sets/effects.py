"""White particles, glows and outlines that the game tints."""

from .palette import WHITE
from .shapes import document, dot, flat, line, rect, ring_path, sector_path, sparkle

RAY_COUNT = 14
FADE = "url(#fade)"


def _stops(opacities):
    return "".join(f'<stop offset="{i / (len(opacities) - 1):.2f}" stop-color="{WHITE}" stop-opacity="{opacity}"/>'
                   for i, opacity in enumerate(opacities))


def radial_fade(radius, *opacities):
    return (f'<defs><radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="{radius}" cy="{radius}" r="{radius}">'
            f"{_stops(opacities)}</radialGradient></defs>\n")


def rays():
    step = 360 / RAY_COUNT
    beams = "".join(sector_path(256, i * step, (i + 0.5) * step, 256, 256) for i in range(RAY_COUNT))
    return radial_fade(256, 1, 0.8, 0.45, 0.15, 0) + flat(beams, FADE)


def dashed_cell():
    # The dash period divides the outline's length, so the last dash meets the first.
    return (f'<rect x="3" y="3" width="222" height="216" rx="27" fill="none" stroke="{WHITE}" stroke-width="5" '
            'stroke-dasharray="13 12.93"/>\n')


def shine():
    return ('<defs><linearGradient id="fade" gradientUnits="userSpaceOnUse" x1="20" y1="0" x2="108" y2="0">'
            f'{_stops((0, 0.1, 0.5, 0.9, 0.5, 0.1, 0))}</linearGradient></defs>\n'
            f'<g transform="translate(17 0) skewX(-15)">{rect(20, 0, 88, 128, 0, FADE, 0)}</g>\n')


def pictures():
    puffs = ((42, 72, 30), (66, 48, 32), (90, 70, 28), (66, 84, 28))
    return {
        "glow": document(radial_fade(128, 1, 0.78, 0.42, 0.13, 0) + dot(128, 128, 128, FADE), 256),
        "rays": document(rays(), 512),
        "spark": document(sparkle(64, 64, 62)),
        "dot": document(dot(64, 64, 62, WHITE)),
        "confetti": document(rect(8, 36, 112, 56, 14, WHITE, 0)),
        "ring": document(line(ring_path(128, 128, 118), WHITE, 16), 256),
        "smoke": document("".join(dot(*puff, WHITE) for puff in puffs)),
        "bubble_tail": document(flat("M0 0H128Q92 40 72 118 64 134 56 118 36 40 0 0Z", WHITE)),
        "dashed_cell": document(dashed_cell(), 228, 222),
        "shine": document(shine()),
    }
