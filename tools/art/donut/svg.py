"""Small SVG drawing helpers for the donut truck's pictures (the house style: flat, rounded,
one soft gradient for volume lit from the top left, a warm dark brown outline)."""
import math

OUT = "#5b3a29"
C = dict(cream="#fff4e0", vanilla="#fbe7b5", strawberry="#f7a1b5", peach="#ffc49b",
         matcha="#a8c97f", chocolate="#8b5a3c", waffle="#e3a857", sky="#bfe3f5", mint="#b9ead7",
         lavender="#d8c8ee", coral="#ff8a80", sunshine="#ffd66e", berry="#c2537a", leaf="#7fb069",
         steel="#b8c4cc", wood="#c98f5e", white="#ffffff")


def _rgb(h):
    h = h.lstrip("#")
    return [int(h[i:i + 2], 16) for i in (0, 2, 4)]


def _hex(c):
    return "#%02x%02x%02x" % tuple(max(0, min(255, int(round(v)))) for v in c)


def light(h, f=0.15):
    return _hex([v + (255 - v) * f for v in _rgb(h)])


def dark(h, f=0.15):
    return _hex([v * (1 - f) for v in _rgb(h)])


def mix(a, b, t):
    ca, cb = _rgb(a), _rgb(b)
    return _hex([x + (y - x) * t for x, y in zip(ca, cb)])


def f(v):
    s = ("%.2f" % v).rstrip("0").rstrip(".")
    return "0" if s == "-0" else s


class Pic:
    """One picture: a viewBox of w x h drawing units (50 per world unit for scene pictures)."""

    def __init__(self, w, h):
        self.w, self.h = w, h
        self.defs = []
        self.body = []
        self.n = 0

    # gradients -----------------------------------------------------------------------------
    def radial(self, base, cx=0.36, cy=0.3, r=0.85, hi=0.25, lo=0.14):
        self.n += 1
        gid = "g%d" % self.n
        self.defs.append(
            '<radialGradient id="%s" cx="%s" cy="%s" r="%s" fx="%s" fy="%s"><stop offset="0" stop-color="%s"/>'
            '<stop offset="0.55" stop-color="%s"/><stop offset="1" stop-color="%s"/></radialGradient>'
            % (gid, cx, cy, r, cx, cy, light(base, hi), base, dark(base, lo)))
        return "url(#%s)" % gid

    def linear(self, base, hi=0.15, lo=0.12, horizontal=False, stops=None):
        self.n += 1
        gid = "g%d" % self.n
        x2, y2 = ("1", "0") if horizontal else ("0", "1")
        if stops is None:
            stops = [(0, light(base, hi)), (0.5, base), (1, dark(base, lo))]
        s = "".join('<stop offset="%s" stop-color="%s"/>' % (o, c) for o, c in stops)
        self.defs.append('<linearGradient id="%s" x1="0" y1="0" x2="%s" y2="%s">%s</linearGradient>' % (gid, x2, y2, s))
        return "url(#%s)" % gid

    # shapes --------------------------------------------------------------------------------
    @staticmethod
    def _st(fill, stroke, sw, extra):
        a = ' fill="%s"' % (fill or "none")
        if stroke:
            a += ' stroke="%s" stroke-width="%s" stroke-linejoin="round" stroke-linecap="round"' % (stroke, f(sw))
        if extra:
            a += " " + extra
        return a

    def add(self, s):
        self.body.append(s)

    def path(self, d, fill=None, stroke=OUT, sw=3, extra=""):
        self.body.append('<path d="%s"%s/>' % (d, self._st(fill, stroke, sw, extra)))

    def rect(self, x, y, w, h, rx=0, fill=None, stroke=OUT, sw=3, extra=""):
        self.body.append('<rect x="%s" y="%s" width="%s" height="%s" rx="%s"%s/>'
                         % (f(x), f(y), f(w), f(h), f(rx), self._st(fill, stroke, sw, extra)))

    def ellipse(self, cx, cy, rx, ry, fill=None, stroke=OUT, sw=3, extra=""):
        self.body.append('<ellipse cx="%s" cy="%s" rx="%s" ry="%s"%s/>'
                         % (f(cx), f(cy), f(rx), f(ry), self._st(fill, stroke, sw, extra)))

    def circle(self, cx, cy, r, fill=None, stroke=OUT, sw=3, extra=""):
        self.ellipse(cx, cy, r, r, fill, stroke, sw, extra)

    def shine(self, cx, cy, rx, ry, rot=-30, op=0.6):
        self.ellipse(cx, cy, rx, ry, "#ffffff", None, 0, 'opacity="%s" transform="rotate(%s %s %s)"' % (op, rot, f(cx), f(cy)))

    def shadow(self, cx, cy, rx, ry, op=0.15):
        self.ellipse(cx, cy, rx, ry, OUT, None, 0, 'opacity="%s"' % op)

    def group(self, inner, transform):
        self.body.append('<g transform="%s">%s</g>' % (transform, "".join(inner)))

    def svg(self):
        return ('<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="%s" height="%s" viewBox="0 0 %s %s">'
                '<defs>%s</defs>%s</svg>' % (f(self.w), f(self.h), f(self.w), f(self.h), "".join(self.defs), "".join(self.body)))

    # sub-pictures ----------------------------------------------------------------------------
    def sub(self, build, tx, ty, s=1.0):
        """Draws another builder into this picture, moved by (tx, ty) and scaled by s."""
        start = len(self.body)
        build(self)
        inner = self.body[start:]
        del self.body[start:]
        self.group(inner, "translate(%s %s) scale(%s)" % (f(tx), f(ty), f(s)))


def smooth_closed(pts):
    """A closed Catmull-Rom curve through the points, as cubic Bezier segments."""
    n = len(pts)
    d = "M%s,%s" % (f(pts[0][0]), f(pts[0][1]))
    for i in range(n):
        p0, p1, p2, p3 = pts[i - 1], pts[i], pts[(i + 1) % n], pts[(i + 2) % n]
        c1 = (p1[0] + (p2[0] - p0[0]) / 6, p1[1] + (p2[1] - p0[1]) / 6)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6, p2[1] - (p3[1] - p1[1]) / 6)
        d += " C%s,%s %s,%s %s,%s" % (f(c1[0]), f(c1[1]), f(c2[0]), f(c2[1]), f(p2[0]), f(p2[1]))
    return d + " Z"


def smooth_open(pts):
    d = "M%s,%s" % (f(pts[0][0]), f(pts[0][1]))
    n = len(pts)
    for i in range(n - 1):
        p0, p1, p2 = pts[max(i - 1, 0)], pts[i], pts[i + 1]
        p3 = pts[min(i + 2, n - 1)]
        c1 = (p1[0] + (p2[0] - p0[0]) / 6, p1[1] + (p2[1] - p0[1]) / 6)
        c2 = (p2[0] - (p3[0] - p1[0]) / 6, p2[1] - (p3[1] - p1[1]) / 6)
        d += " C%s,%s %s,%s %s,%s" % (f(c1[0]), f(c1[1]), f(c2[0]), f(c2[1]), f(p2[0]), f(p2[1]))
    return d


def ellipse_d(cx, cy, rx, ry):
    """An ellipse as a path (to combine with others under fill-rule evenodd)."""
    return ("M%s,%s a%s,%s 0 1,0 %s,0 a%s,%s 0 1,0 %s,0 Z"
            % (f(cx - rx), f(cy), f(rx), f(ry), f(2 * rx), f(rx), f(ry), f(-2 * rx)))


def wobble(cx, cy, rx, ry, n=24, amp=0.0, phase=0.0, waves=8, drip=None):
    """Points round an ellipse, the radius waving by amp; drip(theta) adds a downward offset."""
    pts = []
    for i in range(n):
        t = 2 * math.pi * i / n
        k = 1 + amp * math.sin(waves * t + phase)
        x = cx + rx * k * math.cos(t)
        y = cy + ry * k * math.sin(t)
        if drip:
            y += drip(t)
        pts.append((x, y))
    return pts


def star_d(cx, cy, r1, r2, n=4, rot=0):
    pts = []
    for i in range(2 * n):
        r = r1 if i % 2 == 0 else r2
        a = math.pi * i / n + rot - math.pi / 2
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return "M" + " L".join("%s,%s" % (f(x), f(y)) for x, y in pts) + " Z"
