"""Flat painting on a plane. Shapes are placed by their centres, and every call returns the face for the next."""
from .colours import CYAN, GOLD, INK, MINT, NIGHT, SNOW, dark, light
from .geometry import add, polar, project, steps, times
from .svg import number, tag, trace


class Face:
    """A plane of a sheet, with u to the right and v down."""

    def __init__(self, sheet, transform=None):
        self.sheet, self.transform = sheet, transform

    @classmethod
    def in_space(cls, sheet, origin, right, down):
        matrix = (*project(right), *project(down), *project(origin))
        return cls(sheet, f"matrix({' '.join(number(value, 3) for value in matrix)})")

    def at(self, u, v, scale=1, turn=0):
        """The same plane with its origin moved."""
        moved = f"translate({number(u)} {number(v)})" + (f" rotate({number(turn)})" if turn else "")
        return Face(self.sheet, f"{self.transform or ''} {moved} scale({number(scale, 3)})".strip())

    def shape(self, name, fill, edge=None, weight=1.3, opacity=None, **geometry):
        element = tag(name, **geometry, fill=fill or "none", stroke=edge, stroke_width=weight if edge else None,
                      opacity=opacity)
        self.sheet.put(element, self.transform)
        return self

    def rect(self, u, v, w, h, fill, r=None, **style):
        return self.shape("rect", fill, x=u - w / 2, y=v - h / 2, width=w, height=h, rx=r, **style)

    def disc(self, u, v, r, fill, **style):
        return self.shape("circle", fill, cx=u, cy=v, r=r, **style)

    def oval(self, u, v, ru, rv, fill, **style):
        return self.shape("ellipse", fill, cx=u, cy=v, rx=ru, ry=rv, **style)

    def path(self, data, fill, **style):
        return self.shape("path", fill, d=data if isinstance(data, str) else trace(data), **style)

    def line(self, data, colour, weight=2, **style):
        return self.path(data if isinstance(data, str) else trace(data, False), None, edge=colour, weight=weight,
                         **style)

    def glow(self, u, v, r, colour, strength=.7, rv=None):
        return self.oval(u, v, r, rv or r, self.sheet.halo(colour, strength))

    def grid(self, u, v, columns, rows, w, h, gap, fill, r=1):
        """Keys, vents or windows; a tuple of colours is dealt out among them."""
        fills = fill if isinstance(fill, tuple) else (fill,)
        for row, dv in enumerate(steps(rows, h + gap)):
            for column, du in enumerate(steps(columns, w + gap)):
                self.rect(u + du, v + dv, w, h, fills[(column + row * (row + 3) // 2) % len(fills)], r)
        return self

    def lamp(self, u, v, r, colour):
        return self.glow(u, v, r * 3, colour).disc(u, v, r, colour).disc(u, v, r / 2, light(colour, .8))

    def fan(self, u, v, r, colour=CYAN):
        self.disc(u, v, r, INK).glow(u, v, r * 1.15, colour, .6).disc(u, v, r * .92, None, edge=colour, weight=r * .13)
        blades = "".join(
            "M{} {}Q{} {} {} {}Q{} {} {} {}Z".format(u, v, *(
                number(c) for reach, turn in ((.6, -28), (.74, 8), (.8, 30), (.66, 48))
                for c in add((u, v), polar(r * reach, 72 * blade + turn))))
            for blade in range(5))
        return self.path(blades, colour).disc(u, v, r * .2, SNOW)

    def screen(self, u, v, w, h, colour=MINT):
        """A display with a chart that only goes up."""
        chart = [(u + w * du, v + h * dv) for du, dv in ((-.36, .26), (-.16, -.02), (.04, .14), (.35, -.27))]
        self.rect(u, v, w, h, dark(NIGHT, .1), 2.5, edge=INK).glow(u, v, w * .62, colour, .55, h * .62)
        return self.line(chart, colour, min(w, h) * .11).disc(*chart[-1], min(w, h) * .09, SNOW)

    def glass(self, u, v, w, h):
        streak = [(-.1, -.5), (.14, -.5), (-.26, .5), (-.5, .5)]
        return self.path([(u + w * du, v + h * dv) for du, dv in streak], SNOW, opacity=.25)

    def bolt(self, u, v, size, colour):
        outline = [(.25, -1), (-.6, .18), (-.06, .18), (-.25, 1), (.6, -.22), (.06, -.22)]
        return self.path([add((u, v), times(point, size)) for point in outline], colour)

    def sparkle(self, u, v, r, colour=SNOW):
        self.at(u, v, r / 10).path("M0-10Q1.5-1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5-10 0Q-1.5-1.5 0-10Z", colour)
        return self

    def coin(self, u, v, r):
        mark = self.at(u, v, r / 10).disc(0, 0, 10, GOLD, edge=dark(GOLD, .5), weight=1)
        mark.disc(0, 0, 7.6, None, edge=light(GOLD, .6), weight=1)
        mark.line("M-2.6 4.2V-4.2H.6a2.4 2.4 0 0 1 0 4.8H-2.6M.4 .6 3 4.2", "#8A5200", 1.9)
        return self

    def stripes(self, u, v, count, h, colour=INK):
        """Slanted warning stripes."""
        slant = [(-.1, -.5), (.7, -.5), (.1, .5), (-.7, .5)]
        return self.path("".join(trace([(u + du + h * a, v + h * b) for a, b in slant])
                                 for du in steps(count, h * 1.6)), colour)
