"""Isometric solids. They are painted in the order of the calls, so a drawing goes from the back to the front."""
from collections import namedtuple
from itertools import groupby

from .colours import INK, SNOW, dark, light, lit
from .face import Face
from .geometry import (ACROSS, DOWN, ROUND, VIEW, X, Y, Z, add, around, axes_around, centre, cross, dot, minus,
                       normal, place, polar, project, rounded, times, unit)
from .svg import Sheet, number, tag, trace

SIZE, MARGIN = 256, 11
INNER_LINE, OUTER_LINE = 2.4, 7
# Neighbouring facets whose normals agree more than this are one curved surface, with no line between them.
SMOOTH = .92
BELOW, AWAY = (0, 0, -1), (0, -1, 0)

Box = namedtuple("Box", "top left right")
Facet = namedtuple("Facet", "corners normal")


def outline_of(points):
    return trace(map(project, points))


def strip(facets):
    """The border of a row of adjoining facets."""
    near = [facets[0].corners[0]] + [facet.corners[1] for facet in facets]
    far = [facets[0].corners[3]] + [facet.corners[2] for facet in facets]
    return near + far[::-1]


def visible_surfaces(start, end):
    """The facets between two rings that face the viewer, in rows without a crease, farthest first."""
    quads = [[start[i - 1], start[i], end[i], end[i - 1]] for i in range(len(start))]
    facets = [Facet(quad, normal(quad)) for quad in quads]
    first = min(range(len(facets)), key=lambda i: dot(facets[i].normal, VIEW))
    rows, previous = [], None
    for facet in facets[first:] + facets[:first]:
        if dot(facet.normal, VIEW) < .001:
            previous = None
            continue
        if previous is None or dot(previous.normal, facet.normal) < SMOOTH:
            rows.append([])
        rows[-1].append(facet)
        previous = facet
    return sorted(rows, key=lambda row: dot(centre(strip(row)), VIEW))


class Figure:
    """One object, scaled on saving to fill its picture, with a heavier line around it and a shadow under it."""

    def __init__(self):
        self.sheet = Sheet()
        self.contour = []
        self.extent = []
        self.footprint = []

    def _cover(self, points):
        self.extent += map(project, points)
        self.footprint += (project(point) for point in points if point[2] < 1)

    def _solid(self, points, fill):
        self._cover(points)
        self.contour.append(outline_of(points))
        self.sheet.put(tag("path", d=outline_of(points), fill=fill, stroke=INK))

    def _shade(self, row, colour, seam=.3):
        for shade, band in groupby(row, key=lambda facet: lit(colour, facet.normal)):
            self.sheet.put(tag("path", d=outline_of(strip(list(band))), fill=shade, stroke=shade, stroke_width=seam))

    def face(self, origin, right=ACROSS, down=DOWN):
        """A plane to paint on; by default it faces the viewer."""
        return Face.in_space(self.sheet, origin, right, down)

    def floor(self, x, y, z):
        return self.face((x, y, z), X, Y)

    def wall(self, x, y, z):
        return self.face((x, y, z), X, BELOW)

    def plate(self, corners, colour):
        self._solid(corners, colour)

    def loft(self, start, end, colour):
        """The solid between two rings of as many points."""
        if dot(normal(start), minus(centre(end), centre(start))) < 0:
            start, end = start[::-1], end[::-1]
        for row in visible_surfaces(start, end):
            if len({lit(colour, facet.normal) for facet in row}) == 1:
                self._solid(strip(row), lit(colour, row[0].normal))
            else:
                self._shade(row, colour)
                self._solid(strip(row), "none")
        for cap in (start[::-1], end):
            if len(set(cap)) > 2 and dot(normal(cap), VIEW) > 0:
                self._solid(cap, lit(colour, normal(cap)))

    def slab(self, origin, right, down, outline, depth, colour):
        """An outline with a thickness behind it; returns its front."""
        right, down = unit(right), unit(down)
        facing = cross(right, down)
        front = place(outline, origin, right, down)
        back = times(facing, -depth if dot(facing, VIEW) > 0 else depth)
        self.loft([add(point, back) for point in front], front, colour)
        return self.face(origin, right, down)

    def profile(self, outline, y, depth, colour):
        """An outline of (x, z) points at `y`, with a thickness behind it; its face has v pointing up."""
        return self.slab((0, y, 0), X, Z, outline, depth, colour)

    def box(self, x, y, z, w, d, h, colour, r=0):
        """A box that stands on (x, y, z); its faces have their origins in their centres."""
        top = self.slab((x, y, z + h), X, Y, rounded(w, d, r), h, colour)
        return Box(top, self.wall(x, y + d / 2, z + h / 2), self.face((x + w / 2, y, z + h / 2), AWAY, BELOW))

    def taper(self, x, y, z, bottom, top, h, colour):
        """A box whose (width, depth) changes from the bottom to the top; returns its top."""
        self.loft(place(rounded(*bottom), (x, y, z), X, Y), place(rounded(*top), (x, y, z + h), X, Y), colour)
        return self.floor(x, y, z + h)

    def rod(self, start, end, r, colour, end_r=None, sides=None):
        """A cylinder, cone or prism between two points; returns its end."""
        right, down = axes_around(minus(end, start))
        end_r = r if end_r is None else end_r
        sides = sides or (40 if max(r, end_r) > 14 else 20)
        self.loft(place(around(r, sides), start, right, down), place(around(end_r, sides), end, right, down), colour)
        return self.face(end, right, down)

    def drum(self, x, y, z, r, h, colour, top_r=None, sides=None):
        return self.rod((x, y, z), (x, y, z + h), r, colour, top_r, sides)

    def lathe(self, origin, profile, colour, axis=Z):
        """A smooth body of revolution from (distance along the axis, radius) pairs; returns its end."""
        right, down = axes_around(axis)
        rings = [place(around(r, 32), add(origin, times(axis, along)), right, down) for along, r in profile]
        rows = [row for start, end in zip(rings, rings[1:]) for row in visible_surfaces(start, end)]
        for row in rows:
            self._solid(strip(row), INK)
        for row in rows:
            # Lit as a cylinder would be, so that the shades run along the body in unbroken bands.
            level = [Facet(corners, unit(minus(facing, times(axis, dot(facing, axis))))) for corners, facing in row]
            self._shade(level, colour, seam=.8)
        if profile[-1][1]:
            self._solid(rings[-1], lit(colour, axis))
        return self.face(add(origin, times(axis, profile[-1][0])), right, down)

    def ball(self, point, r, colour):
        """A sphere that appears with the radius `r`."""
        self._solid(place(around(r, 48 if r > 12 else 20), point, ACROSS, DOWN), dark(colour, .28))
        face = self.face(point).disc(-r * .1, -r * .1, r * .8, colour)
        face.at(-r * .36, -r * .42, turn=-38).oval(0, 0, r * .3, r * .19, light(colour, .7))
        return face

    def dome(self, point, r, colour, opacity=1):
        """Half a sphere, solid or of glass."""
        wide = r * ROUND
        rim = [polar(wide, angle) for angle in range(0, 360, 9)]
        edge = place([(u, v * .577 if v > 0 else v) for u, v in rim], point, ACROSS, DOWN)
        self._cover(edge)
        self.sheet.put(tag("path", d=outline_of(edge), fill=colour, fill_opacity=opacity, stroke=INK))
        shine = [polar(wide * .8, angle) for angle in range(200, 256, 8)]
        return self.face(point).line(shine, SNOW, r * .12, opacity=.75)

    def tube(self, points, weight, colour, outlined=True):
        """A cable, pipe or strut through points."""
        self._cover(points)
        data = trace(map(project, points), False)
        if outlined:
            self.sheet.put(tag("path", d=data, fill="none", stroke=INK, stroke_width=weight + 3))
        self.sheet.put(tag("path", d=data, fill="none", stroke=colour, stroke_width=weight))
        if weight > 3.5:
            self.sheet.put(tag("path", d=data, fill="none", stroke=light(colour, .5), stroke_width=weight * .3,
                               transform=f"translate({number(-weight * .12)} {number(-weight * .16)})"))

    def hose(self, start, first_pull, second_pull, end, weight, colour):
        """A tube along a cubic curve."""
        self.tube([add(times(start, (1 - t) ** 3), times(first_pull, 3 * t * (1 - t) ** 2),
                       times(second_pull, 3 * t * t * (1 - t)), times(end, t ** 3))
                   for t in (i / 18 for i in range(19))], weight, colour)

    def hoop(self, point, r, weight, colour, axis=Z, half=None):
        """A ring, or its "back" or "front" half so that something can be drawn inside it."""
        right = unit(cross(axis, VIEW))
        towards = unit(cross(right, axis))
        first, last = {"front": (0, 180), "back": (180, 360), None: (0, 360)}[half]

        def arc(overlap):
            angles = range(first - overlap, last + overlap + 1, 6)
            return place([polar(r, angle) for angle in angles], point, right, towards)

        self.tube(arc(0), weight, colour)
        if half == "front":
            self.tube(arc(6), weight, colour, outlined=False)

    def glow(self, point, r, colour, strength=.7):
        self.extent += (add(project(point), offset) for offset in around(r * .85, 4))
        return self.face(point).glow(0, 0, r, colour, strength)

    def hover(self, r):
        """Gives a floating figure its shadow."""
        self._cover(place(around(r, 8), (0, 0, 0), X, Y))

    def save(self, name, fill=1, shadow=True, frame=None):
        """Writes the picture. The figure, or a `frame` shared with other figures, takes the share `fill` of it."""
        left, top, right, bottom = frame or bounds(self.extent)
        scale = fill * (SIZE - 2 * MARGIN) / max(right - left, bottom - top)
        dx, dy = SIZE / 2 - scale * (left + right) / 2, SIZE / 2 - scale * (top + bottom) / 2
        contour = tag("path", d="".join(self.contour), fill="none", stroke=INK, stroke_width=OUTER_LINE / scale)
        body = tag("g", f"{contour}\n{self.sheet.body()}", stroke_width=INNER_LINE / scale,
                   transform=f"translate({number(dx)} {number(dy)}) scale({number(scale, 3)})")
        ground = self._shadow([(x * scale + dx, y * scale + dy) for x, y in self.footprint]) if shadow else ""
        self.sheet.save(name, SIZE, SIZE, ground + body)

    def _shadow(self, footprint):
        left, top, right, bottom = bounds(footprint)
        x, y = (left + right) / 2, (top + bottom) / 2 + 5
        paint = self.sheet.gradient("radialGradient", [(.6, "#060B18", .5), (1, "#060B18", 0)])
        return tag("ellipse", cx=x, cy=y, rx=min((right - left) * .6 + 14, x, SIZE - x),
                   ry=min((bottom - top) * .55 + 10, SIZE - y), fill=paint)


def bounds(points):
    xs, ys = zip(*points)
    return min(xs), min(ys), max(xs), max(ys)
