"""Compact SVG text, kept to what the game's renderer draws: shapes, transforms and gradients."""
from itertools import groupby
from pathlib import Path

ART = Path(__file__).resolve().parents[3] / "content" / "art"


def number(value, digits=1):
    return f"{round(value, digits) + 0:g}"


def tag(name, content=None, **attributes):
    text = "".join(f' {key.replace("_", "-")}="{value if isinstance(value, str) else number(value, 2)}"'
                   for key, value in attributes.items() if value is not None)
    return f"<{name}{text}/>" if content is None else f"<{name}{text}>{content}</{name}>"


def trace(points, closed=True):
    pairs = (f"{number(x)} {number(y)}" for x, y in points)
    return "M" + " ".join(pair for pair, _ in groupby(pairs)) + ("Z" if closed else "")


class Sheet:
    """Elements in painting order, each under an optional transform, and the gradients that they use."""

    def __init__(self):
        self.elements = []
        self.gradients = {}

    def put(self, element, transform=None):
        self.elements.append((transform, element))

    def gradient(self, kind, stops, **direction):
        """The paint for a gradient of (offset, colour, opacity) stops."""
        content = "".join(tag("stop", offset=at, stop_color=colour, stop_opacity=None if alpha == 1 else alpha)
                          for at, colour, alpha in stops)
        key = (kind, content, tuple(direction.items()))
        return f"url(#{self.gradients.setdefault(key, f'g{len(self.gradients)}')})"

    def halo(self, colour, strength):
        return self.gradient("radialGradient", [(0, colour, strength), (.45, colour, strength * .45), (1, colour, 0)])

    def fade(self, top, bottom, top_opacity=1, bottom_opacity=1):
        return self.gradient("linearGradient", [(0, top, top_opacity), (1, bottom, bottom_opacity)], x2=0, y2=1)

    def body(self):
        runs = ((transform, "".join(element for _, element in run))
                for transform, run in groupby(self.elements, key=lambda item: item[0]))
        return "\n".join(tag("g", text, transform=transform) if transform else text for transform, text in runs)

    def save(self, name, width, height, body):
        definitions = "".join(tag(kind, content, id=label, **dict(direction))
                              for (kind, content, direction), label in self.gradients.items())
        content = tag("defs", definitions) + tag("g", f"\n{body}\n", stroke_linejoin="round", stroke_linecap="round")
        path = ART / f"{name}.svg"
        path.parent.mkdir(parents=True, exist_ok=True)
        path.write_text(tag("svg", content, xmlns="http://www.w3.org/2000/svg", width=width, height=height,
                            viewBox=f"0 0 {width} {height}") + "\n", encoding="utf-8")
