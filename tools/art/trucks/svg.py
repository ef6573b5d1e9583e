"""Small SVG writing helpers for the trucks screen and donut shop pictures."""
import math
import random

INK = "#5b3a29"
CREAM = "#fff4e0"
VANILLA = "#fbe7b5"
STRAWBERRY = "#f7a1b5"
PEACH = "#ffc49b"
MATCHA = "#a8c97f"
CHOCOLATE = "#8b5a3c"
WAFFLE = "#e3a857"
SKY = "#bfe3f5"
MINT = "#b9ead7"
LAVENDER = "#d8c8ee"
CORAL = "#ff8a80"
SUNSHINE = "#ffd66e"
BERRY = "#c2537a"
LEAF = "#7fb069"
STEEL = "#b8c4cc"
WOOD = "#c98f5e"


def shade(hex_colour, f):
    """Lighter (f > 0) or darker (f < 0) by a fraction."""
    h = hex_colour.lstrip("#")
    r, g, b = (int(h[i:i + 2], 16) for i in (0, 2, 4))
    if f >= 0:
        r, g, b = (round(c + (255 - c) * f) for c in (r, g, b))
    else:
        r, g, b = (round(c * (1 + f)) for c in (r, g, b))
    return "#%02x%02x%02x" % (r, g, b)


class Pic:
    def __init__(self, w, h):
        self.w, self.h = w, h
        self.defs = []
        self.body = []
        self._ids = 0

    def id(self, stem):
        self._ids += 1
        return "%s%d" % (stem, self._ids)

    def linear(self, stops, x1=0, y1=0, x2=0, y2=1):
        gid = self.id("g")
        s = "".join('<stop offset="%g" stop-color="%s"%s/>' % (o, c, (' stop-opacity="%g"' % a) if a is not None else "")
                    for o, c, a in [(t + (None,))[:3] for t in stops])
        self.defs.append('<linearGradient id="%s" x1="%g" y1="%g" x2="%g" y2="%g">%s</linearGradient>' % (gid, x1, y1, x2, y2, s))
        return "url(#%s)" % gid

    def radial(self, stops, cx=0.4, cy=0.35, r=0.75):
        gid = self.id("r")
        s = "".join('<stop offset="%g" stop-color="%s"%s/>' % (o, c, (' stop-opacity="%g"' % a) if a is not None else "")
                    for o, c, a in [(t + (None,))[:3] for t in stops])
        self.defs.append('<radialGradient id="%s" cx="%g" cy="%g" r="%g" fx="%g" fy="%g">%s</radialGradient>' % (gid, cx, cy, r, cx, cy, s))
        return "url(#%s)" % gid

    def add(self, s):
        self.body.append(s)

    @staticmethod
    def style(fill, stroke=INK, sw=3, opacity=None, extra=""):
        st = 'fill="%s"' % fill
        if stroke:
            st += ' stroke="%s" stroke-width="%g" stroke-linejoin="round" stroke-linecap="round"' % (stroke, sw)
        if opacity is not None:
            st += ' opacity="%g"' % opacity
        return st + extra

    def rect(self, x, y, w, h, r, fill, stroke=INK, sw=3, opacity=None, extra=""):
        self.add('<rect x="%g" y="%g" width="%g" height="%g" rx="%g" %s/>' % (x, y, w, h, r, self.style(fill, stroke, sw, opacity, extra)))

    def circle(self, cx, cy, r, fill, stroke=INK, sw=3, opacity=None, extra=""):
        self.add('<circle cx="%g" cy="%g" r="%g" %s/>' % (cx, cy, r, self.style(fill, stroke, sw, opacity, extra)))

    def ellipse(self, cx, cy, rx, ry, fill, stroke=INK, sw=3, opacity=None, extra=""):
        self.add('<ellipse cx="%g" cy="%g" rx="%g" ry="%g" %s/>' % (cx, cy, rx, ry, self.style(fill, stroke, sw, opacity, extra)))

    def path(self, d, fill, stroke=INK, sw=3, opacity=None, extra=""):
        self.add('<path d="%s" %s/>' % (d, self.style(fill, stroke, sw, opacity, extra)))

    def shine(self, cx, cy, rx, ry, rot=-30):
        self.add('<ellipse cx="%g" cy="%g" rx="%g" ry="%g" fill="#ffffff" opacity="0.6" transform="rotate(%g %g %g)"/>' % (cx, cy, rx, ry, rot, cx, cy))

    def group(self, inner, transform):
        self.add('<g transform="%s">%s</g>' % (transform, "".join(inner)))

    def svg(self):
        return ('<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="%g" height="%g" viewBox="0 0 %g %g"><defs>%s</defs>%s</svg>'
                % (self.w, self.h, self.w, self.h, "".join(self.defs), "".join(self.body)))


def star_d(cx, cy, ro, ri, points=5, rot=-90, round_=0.18):
    """A star with softly rounded tips (quadratic curves through each point)."""
    pts = []
    for i in range(points * 2):
        a = math.radians(rot + i * 180 / points)
        r = ro if i % 2 == 0 else ri
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    d = []
    n = len(pts)
    for i in range(n):
        p, q, nx = pts[i - 1], pts[i], pts[(i + 1) % n]
        a = (q[0] + (p[0] - q[0]) * round_, q[1] + (p[1] - q[1]) * round_)
        b = (q[0] + (nx[0] - q[0]) * round_, q[1] + (nx[1] - q[1]) * round_)
        d.append(("M" if i == 0 else "L") + "%.1f,%.1f Q%.1f,%.1f %.1f,%.1f" % (a[0], a[1], q[0], q[1], b[0], b[1]))
    return " ".join(d) + " Z"


def heart_d(x, y, s):
    return ("M%.1f,%.1f C%.1f,%.1f %.1f,%.1f %.1f,%.1f C%.1f,%.1f %.1f,%.1f %.1f,%.1f C%.1f,%.1f %.1f,%.1f %.1f,%.1f C%.1f,%.1f %.1f,%.1f %.1f,%.1f Z"
            % (x, y - 0.25 * s, x + 0.2 * s, y - 0.85 * s, x + s, y - 0.6 * s, x + s, y - 0.1 * s,
               x + s, y + 0.35 * s, x + 0.4 * s, y + 0.65 * s, x, y + s,
               x - 0.4 * s, y + 0.65 * s, x - s, y + 0.35 * s, x - s, y - 0.1 * s,
               x - s, y - 0.6 * s, x - 0.2 * s, y - 0.85 * s, x, y - 0.25 * s))


def sparkle(p, x, y, s, fill="#ffffff"):
    p.path("M%.1f,%.1f Q%.1f,%.1f %.1f,%.1f Q%.1f,%.1f %.1f,%.1f Q%.1f,%.1f %.1f,%.1f Q%.1f,%.1f %.1f,%.1f Z"
           % (x, y - s, x + 0.22 * s, y - 0.22 * s, x + s, y, x + 0.22 * s, y + 0.22 * s, x, y + s,
              x - 0.22 * s, y + 0.22 * s, x - s, y, x - 0.22 * s, y - 0.22 * s, x, y - s), fill, INK, 1.5)


def confetti(p, box, n, seed, colours=(STRAWBERRY, SUNSHINE, MINT, LAVENDER, CORAL, SKY, MATCHA), avoid=None):
    rnd = random.Random(seed)
    x0, y0, x1, y1 = box
    placed = 0
    while placed < n:
        x, y = rnd.uniform(x0, x1), rnd.uniform(y0, y1)
        if avoid and avoid(x, y):
            continue
        placed += 1
        c = rnd.choice(colours)
        kind = rnd.random()
        rot = rnd.uniform(0, 180)
        if kind < 0.45:
            w, h = rnd.uniform(10, 16), rnd.uniform(5, 8)
            p.add('<rect x="%.1f" y="%.1f" width="%.1f" height="%.1f" rx="2.5" fill="%s" stroke="%s" stroke-width="1.5" transform="rotate(%.0f %.1f %.1f)"/>'
                  % (x - w / 2, y - h / 2, w, h, c, INK, rot, x, y))
        elif kind < 0.75:
            p.circle(x, y, rnd.uniform(4, 7), c, INK, 1.5)
        else:
            p.add('<path d="M%.1f,%.1f q6,-8 12,0 t12,0" fill="none" stroke="%s" stroke-width="4" stroke-linecap="round" transform="rotate(%.0f %.1f %.1f)"/>'
                  % (x - 12, y, c, rot, x, y))
