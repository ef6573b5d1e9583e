#!/usr/bin/env python3
"""Draws the tutorial page pictures from the day scenes' own art.

Each page is a crop of the day scene as the player sees it: the real station pictures placed at
their places in the scene (positions in world units, sizes and pivots from the art manifest),
then numbered marks, tap ripples and arrows that show the steps in order. The words of each step
are not drawn here: the game writes them beside the picture, under the same numbers.

    python3 tools/art/tutorial/build.py   # writes content/art/tutorial/*.svg and the manifest
"""
import json
import math
import os
import re

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..')
ART = os.path.join(ROOT, 'content', 'art')
OUT = os.path.join(ART, 'tutorial')
W, H = 1040, 640
INK = '#5b3a29'
CREAM = '#fff4e0'
BERRY = '#c2537a'
CORAL = '#ff8a80'

MANIFEST = {}
for name in os.listdir(os.path.join(ART, 'manifest')):
    if name.endswith('.json') and name != 'tutorial.json':
        MANIFEST.update(json.load(open(os.path.join(ART, 'manifest', name)))['sprites'])

_embeds = 0


def inner(key):
    """The drawing of a manifest picture: its viewBox and its content, ids made unique."""
    global _embeds
    _embeds += 1
    text = open(os.path.join(ART, MANIFEST[key]['file'])).read()
    m = re.search(r'<svg[^>]*viewBox="([^"]+)"[^>]*>(.*)</svg>', text, re.S)
    box, body = m.group(1), m.group(2)
    p = 'e%d_' % _embeds
    body = re.sub(r'id="([^"]+)"', lambda g: 'id="%s%s"' % (p, g.group(1)), body)
    body = re.sub(r'url\(#([^)]+)\)', lambda g: 'url(#%s%s)' % (p, g.group(1)), body)
    body = re.sub(r'href="#([^"]+)"', lambda g: 'href="#%s%s"' % (p, g.group(1)), body)
    return box, body


class Page:
    """A picture of part of the day scene: world x0..x1 across, the top at world y1."""

    def __init__(self, x0, x1, y1):
        self.x0, self.y1 = x0, y1
        self.s = W / (x1 - x0)
        self.parts = []
        self.k, self.ox, self.oy = 1.0, 0.0, 0.0

    def zoom(self, k, wx=0.0, wy=0.0):
        """Draws what follows k times larger round world point (wx, wy); zoom(1) ends it."""
        self.k = 1.0
        self.ox, self.oy = self.px(wx, wy)
        self.k = k

    def px(self, wx, wy):
        x, y = (wx - self.x0) * self.s, (self.y1 - wy) * self.s
        return (self.ox + (x - self.ox) * self.k, self.oy + (y - self.oy) * self.k)

    def put(self, key, wx, wy, scale=1.0, opacity=1.0, flip=False):
        """A manifest picture with its pivot at world (wx, wy)."""
        e = MANIFEST[key]
        w, h = e['width'] * scale, e['height'] * scale
        left = wx - e['pivotX'] * w
        top = wy + (1 - e['pivotY']) * h
        x, y = self.px(left, top)
        box, body = inner(key)
        extra = ' opacity="%g"' % opacity if opacity < 1 else ''
        g = '<svg x="%.1f" y="%.1f" width="%.1f" height="%.1f" viewBox="%s" preserveAspectRatio="none" overflow="visible"%s>%s</svg>' % (
            x, y, w * self.s * self.k, h * self.s * self.k, box, extra, body)
        if flip:
            cx = x + w * self.s * self.k / 2
            g = '<g transform="translate(%.1f 0) scale(-1 1) translate(%.1f 0)">%s</g>' % (cx, -cx, g)
        self.parts.append(g)

    def ui(self, key, cx, cy, width):
        """A screen picture (sized in pixels) centred on picture point (cx, cy), drawn width wide."""
        e = MANIFEST[key]
        h = width * e['height'] / e['width']
        box, body = inner(key)
        self.parts.append('<svg x="%.1f" y="%.1f" width="%.1f" height="%.1f" viewBox="%s" preserveAspectRatio="none">%s</svg>' % (
            cx - width / 2, cy - h / 2, width, h, box, body))

    def raw(self, svg):
        self.parts.append(svg)

    # --- the marks that teach -------------------------------------------------------------

    def badge(self, n, cx, cy, r=30):
        """A numbered mark: coral disc, cream numeral drawn as a stroke (no font needed)."""
        d = DIGITS[n]
        k = r / 30
        self.parts.append(
            '<g transform="translate(%.1f %.1f) scale(%.3f)">'
            '<circle r="33" fill="%s" opacity="0.9"/>'
            '<circle r="28" fill="%s" stroke="%s" stroke-width="4"/>'
            '<path d="%s" fill="none" stroke="%s" stroke-width="11" stroke-linecap="round" stroke-linejoin="round"/>'
            '<path d="%s" fill="none" stroke="%s" stroke-width="5.5" stroke-linecap="round" stroke-linejoin="round"/>'
            '</g>' % (cx, cy, k, CREAM, CORAL, INK, d, INK, d, CREAM))

    def tap(self, cx, cy, r=1.0):
        """Tap ripples round a point and a pointing finger resting on it."""
        k = r
        self.parts.append(
            '<g transform="translate(%.1f %.1f) scale(%.3f)">'
            '<circle r="34" fill="none" stroke="%s" stroke-width="10" opacity="0.85"/>'
            '<circle r="34" fill="none" stroke="%s" stroke-width="4.5" stroke-dasharray="14 10" stroke-linecap="round"/>'
            '<circle r="13" fill="%s" stroke="%s" stroke-width="3" opacity="0.9"/>'
            '<g transform="translate(6 6) rotate(-25)">'
            '<path d="M-9,2 L-9,-2 Q-9,-10 0,-10 Q9,-10 9,-2 L9,30 Q22,26 26,36 L26,60 Q26,74 12,74 L-16,74 Q-28,74 -28,62 L-28,34 Q-28,26 -9,28 Z" '
            'fill="#ffffff" stroke="%s" stroke-width="4" stroke-linejoin="round"/>'
            '<path d="M-9,30 L-9,44 M9,32 L9,46" stroke="%s" stroke-width="2.5" stroke-linecap="round" opacity="0.6"/>'
            '</g></g>' % (cx, cy, k, CREAM, BERRY, CORAL, INK, INK, INK))

    def arrow(self, x0, y0, x1, y1, bend=0.25, width=9):
        """A curved arrow from one picture point to another, bending to its left by bend."""
        mx, my = (x0 + x1) / 2, (y0 + y1) / 2
        dx, dy = x1 - x0, y1 - y0
        cx, cy = mx - dy * bend, my + dx * bend
        tx, ty = x1 - cx, y1 - cy
        ln = math.hypot(tx, ty) or 1
        ux, uy = tx / ln, ty / ln
        # Stop the line short of the tip so the head covers its end.
        ex, ey = x1 - ux * width * 2, y1 - uy * width * 2
        head = [(x1 + ux * 4, y1 + uy * 4), (x1 - ux * 30 - uy * 20, y1 - uy * 30 + ux * 20), (x1 - ux * 30 + uy * 20, y1 - uy * 30 - ux * 20)]
        pts = ' '.join('%.1f,%.1f' % p for p in head)
        self.parts.append(
            '<path d="M%.1f,%.1f Q%.1f,%.1f %.1f,%.1f" fill="none" stroke="%s" stroke-width="%g" stroke-linecap="round"/>'
            '<polygon points="%s" fill="%s" stroke="%s" stroke-width="8" stroke-linejoin="round"/>'
            '<path d="M%.1f,%.1f Q%.1f,%.1f %.1f,%.1f" fill="none" stroke="%s" stroke-width="%g" stroke-linecap="round" stroke-dasharray="1 %g"/>'
            '<polygon points="%s" fill="%s" stroke="%s" stroke-width="3" stroke-linejoin="round"/>' % (
                x0, y0, cx, cy, ex, ey, CREAM, width + 8, pts, CREAM, CREAM,
                x0, y0, cx, cy, ex, ey, BERRY, width, 0.0001, pts, BERRY, BERRY))

    def cross(self, cx, cy, r=22):
        self.parts.append(
            '<g transform="translate(%.1f %.1f)"><circle r="%g" fill="%s" stroke="%s" stroke-width="4"/>'
            '<path d="M-%g,-%g L%g,%g M%g,-%g L-%g,%g" stroke="%s" stroke-width="6" stroke-linecap="round"/></g>' % (
                cx, cy, r, CREAM, INK, r * .4, r * .4, r * .4, r * .4, r * .4, r * .4, r * .4, r * .4, BERRY))

    def tick(self, cx, cy, r=22):
        self.parts.append(
            '<g transform="translate(%.1f %.1f)"><circle r="%g" fill="#a8c97f" stroke="%s" stroke-width="4"/>'
            '<path d="M-%g,0 L-%g,%g L%g,-%g" fill="none" stroke="%s" stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/></g>' % (
                cx, cy, r, INK, r * .45, r * .1, r * .4, r * .5, r * .35, CREAM))

    def svg(self):
        return (
            '<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="%d" height="%d" viewBox="0 0 %d %d">'
            '<defs><clipPath id="card"><rect x="4" y="4" width="%d" height="%d" rx="34"/></clipPath></defs>'
            '<rect x="4" y="8" width="%d" height="%d" rx="34" fill="%s" opacity="0.18"/>'
            '<g clip-path="url(#card)">%s</g>'
            '<rect x="4" y="4" width="%d" height="%d" rx="34" fill="none" stroke="%s" stroke-width="5"/>'
            '</svg>' % (W, H, W, H, W - 8, H - 12, W - 8, H - 8, INK, ''.join(self.parts), W - 8, H - 12, INK))


DIGITS = {
    1: 'M-6,-10 L3,-16 L3,16',
    2: 'M-9,-8 Q-8,-17 1,-17 Q10,-17 10,-8 Q10,-1 -9,15 L11,15',
    3: 'M-9,-13 Q-2,-19 6,-15 Q12,-10 6,-3 Q1,0 -2,0 Q13,0 10,10 Q5,19 -9,13',
    4: 'M6,16 L6,-17 L-11,6 L12,6',
    5: 'M9,-16 L-7,-16 L-9,-2 Q3,-6 9,0 Q13,8 6,14 Q-2,19 -10,12',
}


def street(p):
    """The street behind the counter and the counter itself, as in the day scene."""
    p.put('truck/backdrop', 0, 0)
    p.put('truck/counter', 0, -1.5)


def customer(p, name, wx, pose='still', order=None, patience=None, flip=False):
    """A customer standing in line, optionally with its order bubble and patience bar."""
    wy = 1.5
    p.put('characters/%s_%s' % (name, pose), wx, wy, flip=flip)
    if patience is not None:
        p.put('ui/patience_bg', wx, wy + 1.5)
        bar(p, wx, wy + 1.5, patience)
    if order:
        p.put('ui/bubble_white', wx, wy + 5)
        order(p, wx, wy)


def bar(p, wx, wy, amount):
    """The coral fill of a patience bar, as the game tints it, over the bar's back."""
    x, y = p.px(wx - 1.4, wy + 0.22)
    p.raw('<rect x="%.1f" y="%.1f" width="%.1f" height="%.1f" rx="%.1f" fill="%s" stroke="%s" stroke-width="2.5"/>' % (
        x, y, 2.8 * amount * p.s, 0.44 * p.s, 0.22 * p.s, CORAL, INK))


def cone_order(scoops):
    """The bubble's pictures of a cone with these scoops (bottom first)."""
    def draw(p, wx, wy):
        if len(scoops) == 1:
            at, s = wy + 5.2, 0.4
            p.put('food/cone1', wx, at, s)
            p.put('food/' + scoops[0], wx, at + 0.04, s)
            return
        at = wy + (4.6 if len(scoops) == 2 else 4.3)
        s = 0.3
        p.put('food/cone1', wx, at, s)
        y = at - 0.67 + 0.68
        for sc in scoops:
            p.put('food/' + sc, wx, y, s)
            y += 0.68
    return draw


def drink_order(key):
    def draw(p, wx, wy):
        p.put(key, wx, wy + 5.0, 0.42)
    return draw


def stand(p, scoops=(), cone=True):
    """The workstation with what is on it."""
    p.put('truck/workstation', 1.25, -7.45)
    if cone:
        p.put('food/cone1', 1.28, -4.9)
    ys = [-4.8, -3.11, -1.42]
    for i, sc in enumerate(scoops):
        p.put('food/' + sc, 1.28, ys[i])


def shelf(p, cones=3):
    p.put('truck/cone_rack', 6.95, -4.75)
    for k in range(cones):
        p.put('truck/coneshelf1', 6.95, -2.94 + 0.5 * k)


def tubs(p, level=1):
    p.put('truck/icecream%d' % level, -8, -7.2)


def write(name, page):
    with open(os.path.join(OUT, name + '.svg'), 'w') as f:
        f.write(page.svg())


# --- the ice cream truck's pages ---------------------------------------------------------------

def page_icecream():
    p = Page(-14.5, 21.6, 8.6)
    street(p)
    customer(p, 'puppy', 12.5, order=cone_order(['vanilla']))
    tubs(p)
    p.put('truck/bowlshelf1', -3, -10.6)
    stand(p, ['vanilla'])
    shelf(p, 2)
    p.put('truck/cone_machine_make1', 11.4, -12.4)
    # 1: the machine bakes cones onto the shelf.
    mx, my = p.px(11.4, -9.3)
    p.tap(mx, my)
    sx, sy = p.px(7.9, -2.2)
    p.arrow(mx + 40, my - 40, sx + 20, sy + 10, bend=0.3)
    p.badge(1, mx + 80, my + 40)
    # 2: the shelf puts a cone on the stand.
    tx, ty = p.px(6.95, -2.2)
    p.tap(tx, ty)
    cx, cy = p.px(2.6, -5.4)
    p.arrow(tx - 30, ty + 40, cx + 10, cy, bend=-0.3)
    p.badge(2, tx + 75, ty + 30)
    # (a bowl from the bowl stack goes on the stand the same way)
    wx, wy = p.px(-3.0, -8.4)
    ex, ey = p.px(-0.6, -6.2)
    p.arrow(wx + 20, wy - 45, ex, ey, bend=-0.3, width=6)
    p.raw('<g transform="translate(%.1f %.1f) scale(0.6)"><circle r="28" fill="%s" stroke="%s" stroke-width="4"/>'
          '<path d="%s" fill="none" stroke="%s" stroke-width="5.5" stroke-linecap="round" stroke-linejoin="round"/></g>' % (
              wx - 55, wy - 20, CORAL, INK, DIGITS[2], CREAM))
    # 3: a tub puts a scoop on the cone.
    ux, uy = p.px(-11.6, -4.4)
    p.tap(ux, uy)
    vx, vy = p.px(0.0, -3.9)
    p.arrow(ux + 40, uy - 40, vx, vy, bend=-0.35)
    p.badge(3, ux + 10, uy - 85)
    # 4: a tap on the finished ice cream hands it to the customer.
    fx, fy = p.px(1.28, -6.7)
    p.tap(fx, fy)
    gx, gy = p.px(10.6, 1.2)
    p.arrow(fx + 30, fy - 120, gx, gy, bend=-0.25)
    p.badge(4, fx + 85, fy + 45)
    write('icecream', p)


def page_patience():
    p = Page(-13.0, 16.6, 8.9)
    street(p)
    customer(p, 'kitten', -9.5, pose='happy')
    customer(p, 'puppy', -2.5, order=cone_order(['strawberry']), patience=0.25)
    customer(p, 'bunnie', 4.5, order=cone_order(['peach']), patience=0.85)
    customer(p, 'teddy', 13.0, pose='sad', flip=True)
    stand(p, ['strawberry'])
    # 1: the bar over each head fills while they wait.
    bx, by = p.px(-2.5, 3.0)
    p.badge(1, bx - 100, by)
    b2x, b2y = p.px(4.5, 3.0)
    p.arrow(bx + 55, by - 2, b2x - 55, b2y - 2, bend=0.15, width=7)
    # 2: served in time: a happy customer and coins.
    fx, fy = p.px(1.28, -5.6)
    p.tap(fx, fy)
    gx, gy = p.px(-2.5, -0.6)
    p.arrow(fx - 10, fy - 60, gx + 20, gy, bend=0.2)
    p.badge(2, fx + 70, fy + 10)
    kx, ky = p.px(-9.5, 4.2)
    p.put('ui/coin_pop', -9.5, 4.6)
    p.tick(kx + 70, ky - 10)
    # 3: a full bar: the customer goes away sad, with nothing paid.
    p.put('ui/patience_bg', 13.0, 3.0)
    bar(p, 13.0, 3.0, 1.0)
    tx, ty = p.px(13.0, 3.0)
    p.cross(tx + 75, ty - 30)
    wx, wy = p.px(13.5, -0.5)
    p.arrow(wx - 30, wy + 10, wx + 110, wy + 10, bend=0.2, width=7)
    p.badge(3, tx - 85, ty - 20)
    write('patience', p)


def page_tipjar():
    p = Page(-23.1, -1.0, 8.8)
    street(p)
    customer(p, 'bunnie', -13.0, pose='happy')
    p.put('ui/coin_pop', -13.0, 4.6)
    p.zoom(1.5, -20.4, -1.9)
    p.put('props/tipjar3', -20.4, -1.9)
    p.zoom(1)
    # 1: a happy customer drops a tip in the jar.
    hx, hy = p.px(-14.2, 4.3)
    jx, jy = p.px(-19.6, 1.2)
    p.arrow(hx - 40, hy, jx + 10, jy, bend=0.3)
    p.badge(1, hx - 90, hy - 70)
    # 2: a tap on the jar moves the tips to the coin counter, top left as in the day.
    tx, ty = p.px(-20.4, -0.1)
    p.tap(tx, ty)
    p.badge(2, tx + 95, ty + 55)
    p.ui('ui/coin_label', 860, 70, 300)
    p.ui('ui/icon_coin', 758, 70, 78)
    p.arrow(tx + 70, ty + 20, 730, 110, bend=0.32)
    # 3: a full jar shakes and takes no more tips: tap it often.
    fx, fy = p.px(-5.2, -2.8)
    p.put('props/tipjar5', -5.2, -4.6, 1.4)
    p.raw('<path d="M%.1f,%.1f q-16,24 0,48 M%.1f,%.1f q-16,24 0,48 M%.1f,%.1f q16,24 0,48 M%.1f,%.1f q16,24 0,48" fill="none" stroke="%s" stroke-width="5" stroke-linecap="round"/>' % (
        fx - 75, fy - 10, fx - 97, fy, fx + 75, fy - 10, fx + 97, fy, INK))
    cx, cy = p.px(-7.6, -2.4)
    p.ui('ui/icon_coin', cx, cy, 62)
    p.cross(cx + 44, cy + 30, 18)
    p.badge(3, fx + 130, fy - 50)
    write('tipjar', p)


def page_bin():
    p = Page(-8.0, 23.1, 8.6)
    street(p)
    customer(p, 'chestnut', 6.0, order=cone_order(['peach']))
    stand(p, ['vanilla'])
    p.put('props/bin_open', 21.2, -9.6)
    # 1: a tap on a wrong item (or one nobody ordered) ...
    fx, fy = p.px(1.28, -6.7)
    p.tap(fx, fy)
    p.cross(fx - 75, fy - 105)
    p.badge(1, fx - 75, fy + 30)
    # 2: ... puts it in the bin, and no coins are taken.
    bx, by = p.px(20.4, -5.6)
    p.arrow(fx + 60, fy - 90, bx - 40, by - 10, bend=-0.35)
    p.badge(2, bx - 100, by + 60)
    # 3: the customer keeps waiting, not upset.
    cx, cy = p.px(6.0, 1.5)
    p.tick(cx + 90, cy - 30)
    p.badge(3, cx + 90, cy + 40)
    write('bin', p)


def scoops_page(name, level, scoops, machine_tubs):
    p = Page(-14.5, 16.0, 9.4)
    street(p)
    suffix = '' if level == 1 else str(level)
    order = [s + suffix for s in scoops]
    customer(p, 'teddy' if level == 2 else 'mr_otter', 9.5, order=cone_order(order))
    tubs(p, level)
    stand(p, order)
    # 1: the bubble shows how many scoops.
    ox, oy = p.px(9.5, 6.4)
    p.badge(1, ox + 95, oy - 30)
    # 2, 3: the tubs, once per scoop, bottom scoop first.
    ys = [-4.8, -3.11, -1.42]
    tub_x = {'vanilla': -11.6, 'strawberry': -8.0, 'peach': -4.4}
    for i, sc in enumerate(scoops):
        ux, uy = p.px(tub_x[sc], -4.4)
        p.tap(ux, uy, 0.85)
        vx, vy = p.px(0.2, ys[i])
        p.arrow(ux + 30, uy - 35 - i * 8, vx - 10, vy, bend=-0.3 + 0.08 * i, width=8)
    if level == 2:
        ux, uy = p.px(tub_x[scoops[0]], -4.4)
        p.badge(2, ux - 55, uy + 60)
        ux, uy = p.px(tub_x[scoops[1]], -4.4)
        p.badge(3, ux + 20, uy + 75)
    else:
        ux, uy = p.px(-8.0, -4.4)
        p.badge(2, ux, uy + 80)
        # 3: bottom first, top last: little order marks beside the scoops.
        for i in range(3):
            sx, sy = p.px(3.3, ys[i])
            p.raw('<g transform="translate(%.1f %.1f)"><circle r="16" fill="%s" stroke="%s" stroke-width="3"/>'
                  '<path d="%s" transform="scale(0.5)" fill="none" stroke="%s" stroke-width="6" stroke-linecap="round" stroke-linejoin="round"/></g>' % (
                      sx, sy, CREAM, INK, DIGITS[i + 1], INK))
        sx, sy = p.px(4.7, -3.11)
        p.badge(3, sx + 10, sy)
    # 4: a tap on the finished ice cream serves it.
    fx, fy = p.px(1.28, -6.0)
    p.tap(fx, fy)
    gx, gy = p.px(7.8, 1.0)
    p.arrow(fx + 70, fy + 20, gx, gy, bend=0.35)
    p.badge(4, fx - 66, fy + 20)
    write(name, p)


def matcha_page(name, cream):
    p = Page(-23.1, 11.0, 8.9)
    street(p)
    drink = 'food/matcha_cream' if cream else 'food/matcha'
    p.zoom(1.5, -23.1, -10.6)
    p.put('truck/matcha_machine', -20.2, -10)
    p.put('truck/matcha_button_off' if cream else 'truck/matcha_button_on', -21.02, -8.6)
    if cream:
        p.put('truck/cream_dispenser', -17.2, -10)
        p.put('truck/cream_handle_on', -16.4, -4.52)
        p.put('truck/matcha_cup_full_cream', -18.6, -9.6)
    else:
        p.put('truck/matcha_cup_fill2', -18.6, -9.6)
    bx, by = p.px(-21.02, -8.6)
    cx, cy = p.px(-18.6, -7.6)
    if cream:
        # 1: an iced matcha made as before (its own page) ...
        p.badge(1, bx - 5, by - 150)
        p.tick(bx + 52, by - 150, 18)
        # 2: ... then the cream handle puts cream on top.
        hx, hy = p.px(-16.1, -4.3)
        p.tap(hx, hy)
        p.badge(2, hx + 80, hy - 35)
        p.arrow(hx - 20, hy - 30, cx + 10, cy - 120, bend=0.5, width=7)
    else:
        # 1: the machine's button starts the drink.
        p.tap(bx, by)
        p.badge(1, bx - 5, by - 150)
        # 2: the cup under the spout fills from the bottom.
        p.raw('<path d="M%.1f,%.1f L%.1f,%.1f" stroke="%s" stroke-width="16" stroke-linecap="round"/>'
              '<path d="M%.1f,%.1f L%.1f,%.1f" stroke="%s" stroke-width="8" stroke-linecap="round"/>'
              '<polygon points="%.1f,%.1f %.1f,%.1f %.1f,%.1f" fill="%s" stroke="%s" stroke-width="3" stroke-linejoin="round"/>' % (
                  cx + 62, cy + 50, cx + 62, cy - 25, CREAM, cx + 62, cy + 50, cx + 62, cy - 25, BERRY,
                  cx + 62, cy - 50, cx + 46, cy - 22, cx + 78, cy - 22, BERRY, BERRY))
        p.badge(2, cx + 110, cy - 10)
    # 3: a tap on the full cup, where it stands, serves it.
    tx, ty = p.px(-18.6, -8.4)
    p.tap(tx, ty)
    p.badge(3, tx + 60, ty + 90)
    p.zoom(1)
    customer(p, 'chic_chic', -3.0, order=drink_order(drink))
    gx, gy = p.px(-4.6, -0.2)
    p.arrow(tx + 60, ty - 40, gx, gy, bend=-0.3)
    write(name, p)


# --- the donut truck's pages ------------------------------------------------------------------

def donut_street(p):
    p.put('donut/backdrop', 0, 0)
    p.put('donut/counter', 0, -1.5)


def donut_order(glazed, topping=None):
    """The bubble's pictures of a glazed donut, with its topping."""
    def draw(p, wx, wy):
        p.put('donut/' + glazed, wx, wy + 5.2, 0.5)
        if topping:
            p.put('donut/topping_' + topping, wx, wy + 5.22, 0.5)
    return draw


def coffee_order(key):
    def draw(p, wx, wy):
        p.put('donut/' + key, wx, wy + 5.0, 0.7)
    return draw


def plate(p, glazed='donut_strawberry1', topping=None):
    p.put('donut/plate', 2.4, -11.2)
    p.put('donut/' + glazed, 2.4, -10.5)
    if topping:
        p.put('donut/topping_' + topping, 2.4, -10.5)


def page_donut_patience():
    p = Page(-15.0, 19.8, 8.9)
    donut_street(p)
    customer(p, 'kitten', -9.5, pose='happy')
    customer(p, 'puppy', -2.5, order=donut_order('donut_strawberry1'), patience=0.25)
    customer(p, 'bunnie', 4.5, order=donut_order('donut_matcha1', 'sprinkles'), patience=0.85)
    customer(p, 'teddy', 13.0, pose='sad', flip=True)
    plate(p)
    bx, by = p.px(-2.5, 3.0)
    p.badge(1, bx - 100, by)
    b2x, b2y = p.px(4.5, 3.0)
    p.arrow(bx + 55, by - 2, b2x - 55, b2y - 2, bend=0.15, width=7)
    fx, fy = p.px(2.4, -10.6)
    p.tap(fx, fy)
    gx, gy = p.px(-2.3, -0.6)
    p.arrow(fx - 20, fy - 50, gx + 20, gy, bend=0.2)
    p.badge(2, fx + 80, fy + 10)
    kx, ky = p.px(-9.5, 4.2)
    p.put('ui/coin_pop', -9.5, 4.6)
    p.tick(kx + 70, ky - 10)
    p.put('ui/patience_bg', 13.0, 3.0)
    bar(p, 13.0, 3.0, 1.0)
    tx, ty = p.px(13.0, 3.0)
    p.cross(tx + 75, ty - 30)
    wx, wy = p.px(13.5, -0.5)
    p.arrow(wx - 30, wy + 10, wx + 110, wy + 10, bend=0.2, width=7)
    p.badge(3, tx - 85, ty - 20)
    write('donut_patience', p)


def page_donut_tipjar():
    p = Page(-21.0, 1.0, 8.8)
    donut_street(p)
    customer(p, 'bunnie', -8.0, pose='happy')
    p.put('ui/coin_pop', -8.0, 4.6)
    p.zoom(1.5, -14.0, -2.97)
    p.put('props/tipjar3', -14.0, -2.97)
    tx, ty = p.px(-14.0, -1.2)
    p.zoom(1)
    hx, hy = p.px(-9.2, 4.3)
    p.arrow(hx - 40, hy, tx + 40, ty - 60, bend=0.3)
    p.badge(1, hx - 70, hy + 75)
    p.tap(tx, ty)
    p.badge(2, tx + 95, ty + 55)
    p.ui('ui/coin_label', 860, 70, 300)
    p.ui('ui/icon_coin', 758, 70, 78)
    p.arrow(tx - 60, ty - 60, 700, 95, bend=-0.45)
    fx, fy = p.px(-3.0, -2.6)
    p.put('props/tipjar5', -3.0, -4.4, 1.2)
    p.raw('<path d="M%.1f,%.1f q-16,24 0,48 M%.1f,%.1f q-16,24 0,48 M%.1f,%.1f q16,24 0,48 M%.1f,%.1f q16,24 0,48" fill="none" stroke="%s" stroke-width="5" stroke-linecap="round"/>' % (
        fx - 75, fy - 10, fx - 97, fy, fx + 75, fy - 10, fx + 97, fy, INK))
    cx, cy = p.px(-5.2, -2.2)
    p.ui('ui/icon_coin', cx, cy, 62)
    p.cross(cx + 44, cy + 30, 18)
    p.badge(3, fx + 130, fy - 50)
    write('donut_tipjar', p)


def page_donut_dough():
    p = Page(-14.5, 17.0, 6.4)
    donut_street(p)
    p.put('donut/board_donut1', -9.4, -10.9)
    p.put('donut/dough_donut0', -9.4, -10.7)
    p.put('donut/fryer1', 12.2, -12.9)
    p.put('donut/slot_donut_raw', 10.9, -9.0)
    p.put('donut/slot_empty', 13.5, -9.0)
    # The shaping, tap by tap, on a strip over the street: lump, flatter, a hole, the ring.
    lx, ly = p.px(-12.6, 5.4)
    rx2, ry2 = p.px(9.0, -0.2)
    p.raw('<rect x="%.1f" y="%.1f" width="%.1f" height="%.1f" rx="28" fill="%s" stroke="%s" stroke-width="4" opacity="0.96"/>' % (
        lx, ly, rx2 - lx, ry2 - ly, CREAM, INK))
    stages = [('dough_donut0', -10.0), ('dough_donut4', -4.5), ('dough_donut7', 1.0), ('dough_donut9', 6.5)]
    for i, (key, x) in enumerate(stages):
        p.put('donut/' + key, x, 2.4, 1.2)
        if i:
            ax, ay = p.px(stages[i - 1][1] + 2.1, 2.4)
            cx, cy = p.px(x - 2.1, 2.4)
            p.arrow(ax, ay, cx, cy, bend=0.0, width=7)
            mx, my = p.px((stages[i - 1][1] + x) / 2, 4.3)
            p.raw('<g transform="translate(%.1f %.1f)"><circle r="13" fill="%s" stroke="%s" stroke-width="3"/>'
                  '<circle r="5" fill="%s"/></g>' % (mx, my, CREAM, BERRY, CORAL))
    # 1: a tap on the board shapes the dough on it.
    bx, by = p.px(-9.4, -10.6)
    p.tap(bx, by)
    p.badge(1, bx - 125, by - 20)
    sx, sy = p.px(-10.0, 1.0)
    p.raw('<path d="M%.1f,%.1f L%.1f,%.1f" stroke="%s" stroke-width="4" stroke-dasharray="3 10" stroke-linecap="round"/>' % (
        bx - 10, by - 50, sx, sy + 10, INK))
    # 2: keep tapping until it is a ring.
    rx, ry = p.px(6.5, 2.4)
    p.badge(2, rx + 105, ry - 30)
    p.tick(rx + 105, ry + 40, 20)
    # 3: one more tap on the ring sends it to a free slot of the fryer.
    fx, fy = p.px(10.9, -8.5)
    p.arrow(rx + 50, ry + 70, fx - 10, fy - 40, bend=-0.3)
    p.badge(3, fx + 80, fy - 80)
    write('donut_dough', p)


def page_donut_fryer():
    p = Page(-11.5, 23.1, 8.3)
    donut_street(p)
    customer(p, 'teddy', -2.0, order=donut_order('donut_strawberry1', 'sprinkles'))
    p.put('donut/glaze_strawberry1', -4.0, -7.6)
    p.put('donut/dressing1', 0.6, -7.6)
    p.put('donut/sprinkles1', 3.8, -7.6)
    p.put('donut/shelf1', 10.2, -7.6)
    p.put('donut/shelf_donut', 8.8, -6.85)
    p.put('donut/fryer1', 12.2, -12.9)
    p.put('donut/slot_donut_fry1', 10.9, -9.0)
    p.put('donut/slot_donut_ready', 13.5, -9.0)
    plate(p, 'donut_strawberry1', 'sprinkles')
    # 1: the dough fries in its slot.
    ax, ay = p.px(10.9, -9.0)
    p.badge(1, ax - 20, ay + 75)
    # 2: a golden one is tapped before it burns: it goes up to the shelf.
    rx, ry = p.px(13.5, -9.2)
    p.tap(rx, ry)
    p.badge(2, rx + 85, ry + 40)
    sx, sy = p.px(9.4, -6.2)
    p.arrow(rx + 20, ry - 50, sx + 40, sy - 10, bend=0.4)
    # 3: the shelf puts it on the plate; a glaze bottle and a topping dress it.
    tx, ty = p.px(8.8, -6.2)
    p.tap(tx, ty, 0.85)
    qx, qy = p.px(3.4, -10.2)
    p.arrow(tx - 30, ty + 30, qx + 40, qy, bend=0.3)
    gx, gy = p.px(-4.0, -5.4)
    p.tap(gx, gy, 0.75)
    hx, hy = p.px(3.8, -5.6)
    p.tap(hx, hy, 0.75)
    p.badge(3, gx - 60, gy - 70)
    # 4: a tap on the plate hands the donut to the customer.
    px_, py_ = p.px(2.4, -10.9)
    p.tap(px_, py_)
    p.badge(4, px_ - 95, py_ + 15)
    cx, cy = p.px(-0.2, 0.2)
    p.arrow(px_ - 40, py_ - 60, cx, cy, bend=-0.3)
    write('donut_fryer', p)


def page_donut_coffee():
    p = Page(-23.1, 11.5, 8.4)
    donut_street(p)
    p.zoom(1.2, -23.1, -12.9)
    p.put('donut/coffee_machine', -19.4, -12.9)
    p.put('donut/coffee_button_on', -19.4, -6.3)
    p.put('donut/cup_full_cream', -19.4, -10.4)
    p.put('donut/cream_bottle', -14.4, -12.9)
    mx, my = p.px(-19.4, -6.3)
    cx, cy = p.px(-19.4, -10.6)
    bx, by = p.px(-14.4, -9.6)
    p.zoom(1)
    customer(p, 'mr_otter', -4.0, order=coffee_order('coffee_cream'))
    # 1: a tap on the machine's head fills the cup.
    p.tap(mx, my)
    p.badge(1, mx - 95, my - 30)
    p.arrow(mx + 30, my + 40, cx + 40, cy - 70, bend=-0.6, width=7)
    # 2: cream ordered? the bottle tops the cup.
    p.tap(bx, by)
    p.badge(2, bx + 80, by - 50)
    p.arrow(bx - 20, by + 30, cx + 55, cy + 5, bend=-0.3, width=7)
    # 3: a tap on the full cup serves it.
    p.tap(cx, cy + 5)
    p.badge(3, cx - 75, cy - 75)
    gx, gy = p.px(-5.8, -0.2)
    p.arrow(cx + 20, cy - 50, gx, gy, bend=-0.35)
    write('donut_coffee', p)


def page_buttons():
    """The previous-page button: the next-page button's arrow turned round."""
    text = open(os.path.join(ART, 'ui', 'btn_next.svg')).read()
    text = re.sub(r'<g transform="translate\(53 (\d+)\) scale\(1\.5\)">',
                  lambda m: '<g transform="translate(203 %s) scale(-1.5 1.5)">' % m.group(1), text)
    text = text.replace('#7fb069', '#ffd66e').replace('#b2d0a5', '#ffe7a6').replace('#79a764', '#e8bf55')
    text = text.replace('#5b7f4c', '#c9a24a').replace('#b9d4ac', '#fff1c4').replace('#668d54', '#c9a24a')
    with open(os.path.join(OUT, 'btn_page_prev.svg'), 'w') as f:
        f.write(text)


def halo():
    """The soft sunburst behind an event's or a new character's icon."""
    rays = []
    for i in range(16):
        a0 = math.radians(i * 22.5 - 5)
        a1 = math.radians(i * 22.5 + 5)
        rays.append('M210,210 L%.1f,%.1f L%.1f,%.1f Z' % (
            210 + 200 * math.cos(a0), 210 + 200 * math.sin(a0), 210 + 200 * math.cos(a1), 210 + 200 * math.sin(a1)))
    svg = ('<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="420" height="420" viewBox="0 0 420 420">'
           '<defs><radialGradient id="glow" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#ffd66e" stop-opacity="0.95"/>'
           '<stop offset="0.6" stop-color="#ffd66e" stop-opacity="0.5"/><stop offset="1" stop-color="#ffd66e" stop-opacity="0"/></radialGradient></defs>'
           '<path d="%s" fill="#ffc49b" opacity="0.55"/>'
           '<circle cx="210" cy="210" r="205" fill="url(#glow)"/>'
           '<circle cx="210" cy="210" r="150" fill="#fff4e0" stroke="#5b3a29" stroke-width="5"/>'
           '<circle cx="210" cy="210" r="138" fill="none" stroke="#f7a1b5" stroke-width="6" stroke-dasharray="4 14" stroke-linecap="round"/>'
           '</svg>') % ' '.join(rays)
    with open(os.path.join(OUT, 'event_halo.svg'), 'w') as f:
        f.write(svg)


PAGES = ['icecream', 'tipjar', 'bin', 'double', 'matcha_cream', 'triple', 'matcha', 'patience']
DONUT_PAGES = ['donut_patience', 'donut_tipjar', 'donut_dough', 'donut_fryer', 'donut_coffee']


def manifest(keys):
    sprites = {}
    for k in keys:
        w, h = (W, H) if k not in ('btn_page_prev', 'event_halo') else ((140, 140) if k == 'btn_page_prev' else (420, 420))
        sprites['tutorial/' + k] = {'file': 'tutorial/%s.svg' % k, 'width': w, 'height': h, 'pivotX': 0.5, 'pivotY': 0.5, 'ui': True}
    with open(os.path.join(ART, 'manifest', 'tutorial.json'), 'w') as f:
        json.dump({'sprites': sprites}, f, indent=1)
        f.write('\n')


def main():
    os.makedirs(OUT, exist_ok=True)
    page_icecream()
    page_patience()
    page_tipjar()
    page_bin()
    scoops_page('double', 2, ['vanilla', 'strawberry'], None)
    scoops_page('triple', 3, ['strawberry', 'peach', 'vanilla'], None)
    matcha_page('matcha', False)
    matcha_page('matcha_cream', True)
    if 'donut/backdrop' in MANIFEST:
        page_donut_patience()
        page_donut_tipjar()
        page_donut_dough()
        page_donut_fryer()
        page_donut_coffee()
    page_buttons()
    halo()
    done = [k for k in PAGES + DONUT_PAGES if os.path.exists(os.path.join(OUT, k + '.svg'))]
    manifest(done + ['btn_page_prev', 'event_halo'])


if __name__ == '__main__':
    main()
