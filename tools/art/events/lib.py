"""Small SVG writing helpers for the event art (style of the truck and character art)."""
import math, random
OL = '#5b3a29'
P = dict(cream='#fff4e0', vanilla='#fbe7b5', strawberry='#f7a1b5', peach='#ffc49b', matcha='#a8c97f',
         chocolate='#8b5a3c', waffle='#e3a857', sky='#bfe3f5', mint='#b9ead7', lavender='#d8c8ee',
         coral='#ff8a80', sunshine='#ffd66e', berry='#c2537a', leaf='#7fb069', steel='#b8c4cc', wood='#c98f5e')

def hx(c):
    c = c.lstrip('#'); return tuple(int(c[i:i+2], 16) for i in (0, 2, 4))
def tohex(t): return '#%02x%02x%02x' % tuple(max(0, min(255, int(round(v)))) for v in t)
def mix(a, b, t):
    a, b = hx(a), hx(b); return tohex([a[i] + (b[i]-a[i])*t for i in range(3)])
def light(c, t=0.15): return mix(c, '#ffffff', t)
def dark(c, t=0.15): return mix(c, '#3a2418', t)
def rgb(r, g, b): return tohex((r, g, b))

def f(v):
    if isinstance(v, float):
        s = ('%.2f' % v).rstrip('0').rstrip('.'); return s if s not in ('-0', '') else '0'
    return str(v)

def attrs(d):
    out = []
    for k, v in d.items():
        if v is None: continue
        k = k.rstrip('_').replace('_', '-')
        out.append('%s="%s"' % (k, f(v)))
    return ' '.join(out)

class Svg:
    def __init__(self, w, h, width=None, height=None):
        self.w, self.h = w, h; self.width = width or w; self.height = height or h
        self.defs = []; self.body = []; self.n = 0
    def uid(self, p='g'):
        self.n += 1; return '%s%d' % (p, self.n)
    def _cached(self, key):
        if not hasattr(self, 'cache'): self.cache = {}
        return self.cache.get(key)
    def lin(self, stops, x1=0, y1=0, x2=0, y2=1, units=None):
        key = ('l', tuple(map(tuple, stops)), x1, y1, x2, y2, units)
        if self._cached(key): return self.cache[key]
        i = self.uid('l'); self.cache[key] = 'url(#%s)' % i
        s = ''.join('<stop offset="%s" stop-color="%s"%s/>' % (f(float(o)), c, '' if op is None else ' stop-opacity="%s"' % f(float(op)))
                    for o, c, op in [(st + (None,))[:3] for st in stops])
        u = ' gradientUnits="userSpaceOnUse"' if units else ''
        self.defs.append('<linearGradient id="%s" x1="%s" y1="%s" x2="%s" y2="%s"%s>%s</linearGradient>' % (i, f(x1), f(y1), f(x2), f(y2), u, s))
        return 'url(#%s)' % i
    def rad(self, stops, cx=0.36, cy=0.3, r=0.8, fx=None, fy=None, units=None):
        key = ('r', tuple(map(tuple, stops)), cx, cy, r, fx, fy, units)
        if self._cached(key): return self.cache[key]
        i = self.uid('r'); self.cache[key] = 'url(#%s)' % i
        s = ''.join('<stop offset="%s" stop-color="%s"%s/>' % (f(float(o)), c, '' if op is None else ' stop-opacity="%s"' % f(float(op)))
                    for o, c, op in [(st + (None,))[:3] for st in stops])
        u = ' gradientUnits="userSpaceOnUse"' if units else ''
        self.defs.append('<radialGradient id="%s" cx="%s" cy="%s" r="%s" fx="%s" fy="%s"%s>%s</radialGradient>' % (i, f(cx), f(cy), f(r), f(cx if fx is None else fx), f(cy if fy is None else fy), u, s))
        return 'url(#%s)' % i
    def vol(self, c, t=0.2):
        """the one soft radial for volume, light from the top left"""
        return self.rad([(0, light(c, t)), (0.55, c), (1, dark(c, 0.08))])
    def vgrad(self, c, t=0.15):
        return self.lin([(0, light(c, t)), (0.5, c), (1, dark(c, 0.1))])
    def clip(self, inner):
        i = self.uid('c'); self.defs.append('<clipPath id="%s">%s</clipPath>' % (i, inner)); return 'url(#%s)' % i
    def add(self, *s): self.body.extend(s); return self
    def text(self):
        return ('<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="%s" height="%s" viewBox="0 0 %s %s"><defs>%s</defs>%s</svg>'
                % (f(self.width), f(self.height), f(self.w), f(self.h), ''.join(self.defs), ''.join(self.body)))
    def save(self, path):
        open(path, 'w').write(self.text())

def el(tag, **a): return '<%s %s/>' % (tag, attrs(a))
def ST(sw=3): return dict(stroke=OL, stroke_width=sw, stroke_linejoin='round', stroke_linecap='round')
def rect(x, y, w, h, fill, rx=0, sw=3, line=True, **k):
    d = dict(x=x, y=y, width=w, height=h, rx=rx or None, fill=fill); d.update(ST(sw) if line else {}); d.update(k); return el('rect', **d)
def circle(cx, cy, r, fill, sw=3, line=True, **k):
    d = dict(cx=cx, cy=cy, r=r, fill=fill); d.update(ST(sw) if line else {}); d.update(k); return el('circle', **d)
def ellipse(cx, cy, rx, ry, fill, sw=3, line=True, **k):
    d = dict(cx=cx, cy=cy, rx=rx, ry=ry, fill=fill); d.update(ST(sw) if line else {}); d.update(k); return el('ellipse', **d)
def path(d_, fill='none', sw=3, line=True, **k):
    d = dict(d=d_, fill=fill); d.update(ST(sw) if line else {}); d.update(k); return el('path', **d)
def line_(x1, y1, x2, y2, color=OL, sw=3, **k):
    return path('M%s,%s L%s,%s' % (f(x1), f(y1), f(x2), f(y2)), fill='none', sw=sw, line=True, **dict(dict(stroke=color), **k))
def g(inner, transform=None, **k):
    a = attrs(dict(dict(transform=transform), **k))
    return '<g%s>%s</g>' % ((' ' + a) if a else '', ''.join(inner) if isinstance(inner, (list, tuple)) else inner)

def blob(circles, fill, sw=3, line=True, **k):
    """a cloud / canopy: circles with one outline around the union (outline pass, then fill pass)"""
    out = []
    if line:
        out += [circle(x, y, r, fill, sw=sw * 2, line=True) for x, y, r in circles]
    out += [circle(x, y, r, fill, line=False) for x, y, r in circles]
    return g(out, **k)

def pts(p): return ' '.join('%s,%s' % (f(float(x)), f(float(y))) for x, y in p)
def poly(p, fill, sw=3, line=True, **k):
    d = 'M' + ' L'.join('%s,%s' % (f(float(x)), f(float(y))) for x, y in p) + ' Z'
    return path(d, fill, sw=sw, line=line, **k)

def star(cx, cy, r1, r2, n=5, rot=-90):
    p = []
    for i in range(2 * n):
        r = r1 if i % 2 == 0 else r2; a = math.radians(rot + 180.0 * i / n)
        p.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return p

def heart_d(cx, cy, s):
    return ('M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s Z' % tuple(map(f, (
        cx, cy - 0.2*s, cx + 0.2*s, cy - 0.8*s, cx + s, cy - 0.7*s, cx + s, cy - 0.1*s,
        cx + s, cy + 0.5*s, cx + 0.4*s, cy + 0.9*s, cx, cy + 1.2*s,
        cx - 0.4*s, cy + 0.9*s, cx - s, cy + 0.5*s, cx - s, cy - 0.1*s,
        cx - s, cy - 0.7*s, cx - 0.2*s, cy - 0.8*s, cx, cy - 0.2*s))))

def sparkle_d(cx, cy, r):
    q = r * 0.22
    return ('M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z' % tuple(map(f, (
        cx, cy - r, cx + q, cy - q, cx + r, cy, cx + q, cy + q, cx, cy + r, cx - q, cy + q, cx - r, cy, cx - q, cy - q, cx, cy - r))))

def gloss(cx, cy, rx, ry, rot=-35, op=0.6):
    return el('ellipse', cx=cx, cy=cy, rx=rx, ry=ry, fill='#ffffff', opacity=op, transform='rotate(%s %s %s)' % (f(rot), f(cx), f(cy)))
