"""Vectors, outlines and the isometric view: x runs to the lower right, y to the lower left and z up."""
from math import cos, radians, sin, sqrt

X, Y, Z = (1, 0, 0), (0, 1, 0), (0, 0, 1)
VIEW = (1, 1, 1)
# The two directions that the view shows as one unit to the right and one unit down.
ACROSS, DOWN = (.57735, -.57735, 0), (1 / 3, 1 / 3, -2 / 3)
# How much wider than its radius a round thing appears.
ROUND = sqrt(1.5)


def project(point):
    x, y, z = point
    return (x - y) * .86603, (x + y) / 2 - z


def add(*vectors):
    return tuple(map(sum, zip(*vectors)))


def times(vector, factor):
    return tuple(c * factor for c in vector)


def minus(a, b):
    return add(a, times(b, -1))


def dot(a, b):
    return sum(p * q for p, q in zip(a, b))


def cross(a, b):
    return a[1] * b[2] - a[2] * b[1], a[2] * b[0] - a[0] * b[2], a[0] * b[1] - a[1] * b[0]


def unit(vector):
    return times(vector, 1 / (sqrt(dot(vector, vector)) or 1))


def centre(points):
    return times(add(*points), 1 / len(points))


def between(a, b, share):
    return add(a, times(minus(b, a), share))


def normal(polygon):
    return unit(add(*(cross(a, b) for a, b in zip(polygon, polygon[1:] + polygon[:1]))))


def axes_around(axis):
    """The right and down directions of a plane that faces along `axis`."""
    axis = unit(axis)
    right = X if abs(axis[2]) > .999 else unit(cross(axis, Z))
    return right, cross(axis, right)


def place(outline, origin, right, down):
    """A flat outline set into space."""
    return [add(origin, times(right, u), times(down, v)) for u, v in outline]


def polar(radius, degrees):
    return radius * cos(radians(degrees)), radius * sin(radians(degrees))


def around(radius, count, start=0):
    return [polar(radius, start + 360 * i / count) for i in range(count)]


def star(outer, inner, count, start=-90):
    return [polar(inner if i % 2 else outer, start + 180 * i / count) for i in range(2 * count)]


def cog(outer, inner, teeth):
    return [polar(outer if i % 4 < 2 else inner, 90 * i / teeth) for i in range(4 * teeth)]


def rounded(width, height, radius=0):
    """A rectangle about the origin, with round corners if `radius` is given."""
    u, v = width / 2 - radius, height / 2 - radius
    corners = [(u, v), (-u, v), (-u, -v), (u, -v)]
    if not radius:
        return corners
    return [add(corner, polar(radius, 90 * i + 9 + 18 * step)) for i, corner in enumerate(corners) for step in range(5)]


def steps(count, gap):
    """`count` positions, `gap` apart and centred on zero."""
    return [(i - (count - 1) / 2) * gap for i in range(count)]
