"""Doughs, donuts, glazes, toppings and drinks, drawn in local boxes (a ring in 180 x 140)."""
import math
import random
from svg import C, OUT, Pic, dark, light, mix, f, ellipse_d, smooth_closed, wobble, star_d

DOUGH = "#fdebc6"        # raw dough, paler than vanilla
FRIED = "#e3a857"        # waffle gold
FRYING = mix(DOUGH, FRIED, 0.45)
BURNT = "#7a4a33"
MATCHA_GLAZE = "#86ad58"  # darker than the matcha swatch: reads darker than the dough in grey
STRAW_GLAZE = "#fbc4d1"   # lighter than the strawberry swatch: reads lighter than the dough

# the eight ball places of a mochi ring, back to front
RING_CX, RING_CY, RING_RX, RING_RY = 90, 66, 56, 31
BALL_R = 25


def ball_places():
    out = []
    for i in range(8):
        t = -math.pi / 2 + 2 * math.pi * i / 8 + math.pi / 8
        out.append((RING_CX + RING_RX * math.cos(t), RING_CY + RING_RY * math.sin(t), i))
    return out


def ball_order(places):
    return sorted(places, key=lambda p: p[1])


# ---------------------------------------------------------------------------------------------
# rings (180 x 140 box, centre 90,70)

def donut_ring(p, colour, hole=24, top_colour=None, wob=0.0, seed=1, band=True, specks=None):
    """A donut seen from the front and above: body, top surface and a hole you can see through."""
    body = dark(colour, 0.18)
    top = top_colour or colour
    rnd = random.Random(seed)
    if wob > 0:
        outer_top = smooth_closed(wobble(90, 62, 80, 47, 20, wob, rnd.random() * 6, 5))
        outer_body = smooth_closed(wobble(90, 74, 80, 49, 20, wob, rnd.random() * 6, 5))
    else:
        outer_top = ellipse_d(90, 62, 80, 47)
        outer_body = ellipse_d(90, 74, 80, 49)
    hole_ry = hole * 0.55
    thr_rx, thr_ry = hole * 0.76, hole * 0.34
    if hole > 0:
        p.path(outer_body + " " + ellipse_d(90, 62 + hole_ry * 0.3, thr_rx, thr_ry), p.linear(body, 0.1, 0.15), OUT, 3,
               'fill-rule="evenodd"')
        if band:
            p.path("M14,78 Q90,126 166,78", None, light(colour, 0.35), 5, 'opacity="0.7"')
        p.path(outer_top + " " + ellipse_d(90, 60, hole, hole_ry), p.radial(top, 0.35, 0.25, 0.8), OUT, 3,
               'fill-rule="evenodd"')
        # the far inner wall of the hole
        p.path(ellipse_d(90, 60, hole, hole_ry) + " " + ellipse_d(90, 62 + hole_ry * 0.3, thr_rx, thr_ry),
               dark(colour, 0.3), OUT, 2, 'fill-rule="evenodd"')
    else:
        p.path(outer_body, p.linear(body, 0.1, 0.15), OUT, 3)
        if band:
            p.path("M14,78 Q90,126 166,78", None, light(colour, 0.35), 5, 'opacity="0.7"')
        p.path(outer_top, p.radial(top, 0.35, 0.25, 0.8), OUT, 3)
    if specks:
        for i in range(14):
            a = rnd.random() * 2 * math.pi
            r = 0.45 + 0.4 * rnd.random()
            x, y = 90 + 80 * r * math.cos(a), 62 + 47 * r * math.sin(a)
            if hole and ((x - 90) / (hole + 6)) ** 2 + ((y - 60) / (hole_ry + 5)) ** 2 < 1:
                continue
            p.ellipse(x, y, 2.4, 1.6, specks, None, 0, 'opacity="0.8"')


def mochi_balls(p, colour, places=None, r=BALL_R, shade=0.16, specks=None, seed=3):
    rnd = random.Random(seed)
    places = places if places is not None else ball_places()
    for x, y, i in ball_order(places):
        p.ellipse(x, y + 3, r, r * 0.92, p.radial(colour, 0.35, 0.28, 0.85, 0.28, shade), OUT, 3)
        if specks:
            for k in range(2):
                a = rnd.random() * 6.28
                p.ellipse(x + r * 0.45 * math.cos(a), y + r * 0.35 * math.sin(a), 2, 1.5, specks, None, 0, 'opacity="0.8"')


def fried_donut(p, colour=FRIED, seed=1):
    donut_ring(p, colour, top_colour=dark(colour, 0.05), seed=seed)
    p.shine(48, 44, 12, 6, -20, 0.5)


def fried_mochi(p, colour=FRIED):
    mochi_balls(p, colour)
    for x, y, i in ball_places():
        if y < RING_CY:
            continue
        p.shine(x - 8, y - 8, 6, 3.5, -30, 0.5)


def burnt_donut(p):
    donut_ring(p, BURNT, top_colour=dark(BURNT, 0.12), band=False, specks="#4a2f22", seed=5)


def burnt_mochi(p):
    mochi_balls(p, BURNT, specks="#4a2f22", shade=0.25)


# ---------------------------------------------------------------------------------------------
# glazes (drawn over a ring in the same box)

def _drips_strawberry(t):
    # three long round drips hanging over the front edge
    s = math.sin(t)
    if s <= 0:
        return 0
    d = 0
    for c, w, h in ((0.95, 0.18, 15), (1.75, 0.16, 20), (2.45, 0.17, 13)):
        d += h * math.exp(-((t - c) / w) ** 2)
    return d * s


def glaze_donut(p, glaze, level):
    if glaze == "matcha":
        col = MATCHA_GLAZE
        # a scalloped, cloud-like edge with short drips
        pts = wobble(90, 61, 73, 42, 40, 0.055, 0.0, 10,
                     drip=lambda t: 5 * max(0, math.sin(t)) * (1 + math.sin(5 * t)) / 2)
    else:
        col = STRAW_GLAZE
        pts = wobble(90, 61, 72, 41, 48, 0.0, 0, 1, drip=_drips_strawberry)
    d = smooth_closed(pts) + " " + ellipse_d(90, 60, 29, 16.5)
    p.path(d, p.radial(col, 0.35, 0.25, 0.8, 0.3, 0.12), OUT, 2.5, 'fill-rule="evenodd"')
    p.shine(50, 40, 14, 6, -18, 0.55)
    _glaze_pattern(p, glaze, level, donut=True)


def glaze_mochi(p, glaze, level):
    col = MATCHA_GLAZE if glaze == "matcha" else STRAW_GLAZE
    for x, y, i in ball_order(ball_places()):
        r = BALL_R
        if glaze == "matcha":
            pts = wobble(x, y - 4, r * 0.92, r * 0.7, 40, 0.045, i, 9)
        else:
            pts = wobble(x, y - 4, r * 0.9, r * 0.66, 24, 0.0, 0, 1,
                         drip=lambda t, i=i: 9 * math.exp(-((t - (1.2 + 0.3 * (i % 3))) / 0.25) ** 2) * max(0, math.sin(t)))
        p.path(smooth_closed(pts), p.radial(col, 0.35, 0.25, 0.8, 0.3, 0.12), OUT, 2)
        p.shine(x - 8, y - 12, 6, 3, -25, 0.6)
    _glaze_pattern(p, glaze, level, donut=False)


def _on_ring(n, seed, rmin=0.55, rmax=0.85, donut=True):
    rnd = random.Random(seed)
    out = []
    if donut:
        for i in range(n):
            a = 2 * math.pi * (i + rnd.random() * 0.6) / n
            r = rmin + (rmax - rmin) * rnd.random()
            out.append((90 + 73 * r * math.cos(a), 60 + 42 * r * math.sin(a), a))
    else:
        pl = ball_places()
        for i in range(n):
            x, y, _ = pl[i % 8]
            a = rnd.random() * 6.28
            out.append((x + 8 * math.cos(a), y - 6 + 5 * math.sin(a), a))
    return out


def heart_d(x, y, s):
    """A heart of size s whose middle is near (x, y)."""
    return ("M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s Z" %
            (f(x), f(y + s * 1.0), f(x - s * 2.3), f(y - s * 0.3), f(x - s * 1.0), f(y - s * 2.1), f(x), f(y - s * 0.8),
             f(x + s * 1.0), f(y - s * 2.1), f(x + s * 2.3), f(y - s * 0.3), f(x), f(y + s * 1.0)))


def _glaze_pattern(p, glaze, level, donut):
    if glaze == "matcha":
        # matcha powder dusting on every level
        for x, y, a in _on_ring(10 if donut else 8, 11, donut=donut):
            p.circle(x, y, 1.8, dark(MATCHA_GLAZE, 0.35), None, 0, 'opacity="0.8"')
        if level >= 2:
            # a darker matcha swirl round the ring (or a dark dot on every ball)
            if donut:
                p.path(smooth_closed(wobble(90, 60, 52, 29, 40, 0.06, 1.0, 7)), None, dark(MATCHA_GLAZE, 0.4), 4.5)
            else:
                for x, y, i in ball_places():
                    p.path("M%s,%s q6,-7 12,0" % (f(x - 6), f(y - 4)), None, dark(MATCHA_GLAZE, 0.4), 4)
        if level >= 3:
            # little green leaves and gold flakes
            for x, y, a in _on_ring(3, 5, 0.6, 0.7, donut):
                p.path("M%s,%s q8,-12 18,-4 q-8,12 -18,4 Z" % (f(x - 9), f(y + 2)), C["leaf"], OUT, 1.8)
                p.path("M%s,%s l14,-3" % (f(x - 7), f(y + 1)), None, dark(C["leaf"], 0.3), 1.2)
            for x, y, a in _on_ring(5, 9, 0.5, 0.85, donut):
                p.path(star_d(x, y, 4.5, 1.6, 4), C["sunshine"], dark(C["sunshine"], 0.35), 1)
    else:
        # strawberry seeds on every level
        for x, y, a in _on_ring(10 if donut else 8, 21, donut=donut):
            p.ellipse(x, y, 1.4, 2.2, "#fff4a8", dark(STRAW_GLAZE, 0.4), 0.8)
        if level >= 2:
            for x, y, a in _on_ring(5 if donut else 4, 4, 0.55, 0.8, donut):
                p.path(heart_d(x, y - 2, 4.2), C["berry"], OUT, 1.6)
        if level >= 3:
            # a strawberry on the back of the ring
            x, y = (126, 36) if donut else (128, 40)
            p.path("M%s,%s q-14,-4 -12,10 q4,14 12,18 q8,-4 12,-18 q2,-14 -12,-10 Z" % (f(x), f(y)),
                   p.radial(C["coral"], 0.35, 0.3, 0.8), OUT, 2.2)
            for dx, dy in ((-5, 6), (3, 8), (-1, 14), (5, 15)):
                p.ellipse(x + dx, y + dy, 1.2, 1.8, "#fff4a8", None, 0)
            p.path("M%s,%s l-7,-6 l7,2 l3,-7 l2,7 l7,-2 Z" % (f(x), f(y + 1)), C["leaf"], OUT, 1.6)


# ---------------------------------------------------------------------------------------------
# toppings (same box: they lie over donut and mochi rings alike)

def dressing(p):
    # a zig-zag drizzle of vanilla bean glaze across the ring
    xs = [22 + 17 * i for i in range(9)]
    pts = []
    for i, x in enumerate(xs):
        up = i % 2 == 0
        e = ((x - 90) / 80) ** 2
        half = 44 * math.sqrt(max(0, 1 - e)) * 0.92
        pts.append((x, 60 - half * 0.95 if up else 60 + half * 0.95 + 4))
    d = "M" + " L".join("%s,%s" % (f(x), f(y)) for x, y in pts)
    p.path(d, None, OUT, 11)
    p.path(d, None, "#fffaf0", 7)
    rnd = random.Random(7)
    for i in range(len(pts) - 1):
        x0, y0 = pts[i]
        x1, y1 = pts[i + 1]
        for k in range(2):
            t = 0.25 + 0.5 * rnd.random()
            p.ellipse(x0 + (x1 - x0) * t, y0 + (y1 - y0) * t, 1.3, 1.3, "#5b3a29", None, 0, 'opacity="0.85"')
    # round blobs where the drizzle turns
    for x, y in pts[1:-1]:
        p.circle(x, y, 3.6, "#fffaf0", None, 0)


SPRINKLE_COLOURS = [C["coral"], C["sunshine"], C["sky"], "#ffffff", C["lavender"], C["mint"], C["berry"]]
# on a donut the sprinkles keep clear of the dressing's cream white
TOPPING_SPRINKLES = [C["coral"], C["sunshine"], "#7cc4ea", C["lavender"], "#7fcfae", C["berry"], C["peach"]]


def sprinkles(p, n=13, box=(90, 61, 72, 41), seed=13, size=1.55):
    rnd = random.Random(seed)
    cx, cy, rx, ry = box
    placed = []
    tries = 0
    while len(placed) < n and tries < 2000:
        tries += 1
        a = rnd.random() * 2 * math.pi
        r = 0.42 + 0.5 * rnd.random()
        x, y = cx + rx * r * math.cos(a), cy + ry * r * math.sin(a)
        if any((x - u) ** 2 + (y - v) ** 2 < (13 * size) ** 2 for u, v in placed):
            continue
        placed.append((x, y))
    for i, (x, y) in enumerate(placed):
        col = TOPPING_SPRINKLES[i % len(TOPPING_SPRINKLES)]
        rot = rnd.random() * 180
        p.rect(x - 7 * size, y - 2.4 * size, 14 * size, 4.8 * size, 2.4 * size, col, OUT, 2,
               'transform="rotate(%s %s %s)"' % (f(rot), f(x), f(y)))


# ---------------------------------------------------------------------------------------------
# dough phases on the board (180 x 130 box, centre 90,70)

def raw_dough_phase(p, phase):
    spk = dark(DOUGH, 0.12)
    if phase <= 2:
        rx, ry, lift = (44, 36, 10) if phase == 0 else ((52, 31, 7) if phase == 1 else (58, 27, 5))
        pts = wobble(90, 78 - lift, rx, ry, 18, 0.09 - 0.03 * phase, phase, 3)
        p.shadow(90, 104, rx + 6, 8)
        p.path(smooth_closed(pts), p.radial(DOUGH, 0.35, 0.28, 0.85, 0.3, 0.12), OUT, 3)
        p.shine(72, 58 - lift, 11, 6, -20, 0.6)
        return
    # a disc that flattens, is dented, pierced and opened into a ring
    s = {3: 0.72, 4: 0.8, 5: 0.84, 6: 0.88, 7: 0.92, 8: 0.96, 9: 1.0}[phase]
    hole = {7: 9, 8: 17, 9: 23}.get(phase, 0)
    p.shadow(90, 104, 80 * s, 8)
    p.sub(lambda q: donut_ring(q, DOUGH, hole=hole, wob=0.04 if phase < 9 else 0.0, seed=phase, band=False, specks=spk),
          90 - 90 * s, 72 - 66 * s, s)
    if phase in (5, 6):
        r = 10 if phase == 5 else 17
        p.ellipse(90, 72 - 10 * s + 6, r, r * 0.5, dark(DOUGH, 0.2), OUT, 2)
        p.ellipse(90, 72 - 10 * s + 7.5, r * 0.7, r * 0.3, dark(DOUGH, 0.35), None, 0)
    if phase == 9:
        p.path(star_d(150, 22, 10, 3.2), C["sunshine"], OUT, 1.6)
        p.path(star_d(28, 34, 6, 2), C["sunshine"], OUT, 1.2)


def mochi_dough_phase(p, phase):
    places = ball_places()
    spk = dark(DOUGH, 0.12)
    shown = list(range(min(phase, 8)))
    # the lump in the middle shrinks as balls are pinched off it
    p.shadow(90, 104, 78, 8)
    if phase < 8:
        r = 36 - 3.3 * phase
        pts = wobble(90, 70 - r * 0.2, r * 1.15, r * 0.85, 16, 0.07, phase, 3)
        lump = smooth_closed(pts)
    else:
        lump = None
    front = [pl for pl in places if pl[2] in shown]
    back = [pl for pl in front if pl[1] < RING_CY]
    near = [pl for pl in front if pl[1] >= RING_CY]
    r = BALL_R if phase == 9 else BALL_R - 3
    if back:
        mochi_balls(p, DOUGH, back, r=r, specks=spk)
    if lump:
        p.path(lump, p.radial(DOUGH, 0.35, 0.28, 0.85, 0.3, 0.12), OUT, 3)
        p.shine(82, 56, 8, 4, -20, 0.6)
    if near:
        mochi_balls(p, DOUGH, near, r=r, specks=spk)
    if phase == 9:
        p.path(star_d(156, 24, 10, 3.2), C["sunshine"], OUT, 1.6)
        p.path(star_d(26, 30, 6, 2), C["sunshine"], OUT, 1.2)


# ---------------------------------------------------------------------------------------------
# coffee cups (130 x 170 box; cup bottom at y 165, rim at y 80)

def mug_d():
    return "M22,80 L28,150 Q30,163 44,163 L78,163 Q92,163 94,150 L100,80 Z"


def mug_x(y):
    k = (y - 80) * 6 / 70
    return 22 + k, 100 - k


CUP_BODY = "#fffaf1"
COFFEE = "#7a4a33"


def cup(p, fill=0.0, stream=False, cream=0, steam=False):
    """fill: 0 empty .. 1 full. cream: 0 none, 1 going on, 2 a full swirl."""
    p.shadow(61, 165, 44, 4)
    # handle
    p.path("M98,96 q24,-4 22,22 q-2,22 -26,20", None, OUT, 13)
    p.path("M98,96 q24,-4 22,22 q-2,22 -26,20", None, CUP_BODY, 7)
    p.path(mug_d(), p.linear(CUP_BODY, 0.0, 0.1, True, [(0, "#ffffff"), (0.6, CUP_BODY), (1, "#eadfce")]), OUT, 3)
    # inside and coffee
    p.ellipse(61, 80, 39, 9, "#eadccb", OUT, 3)
    if fill > 0:
        if fill >= 0.99:
            p.ellipse(61, 81, 36, 7, p.radial(COFFEE, 0.4, 0.3, 0.8), None, 0)
            p.path("M40,81 q10,-5 21,0 q11,5 21,0", None, "#c89a74", 2.5)
        else:
            # the coffee rising in the cup: a pool that widens and darkens as the cup fills
            rx = 36 * (0.45 + 0.55 * fill)
            p.ellipse(61, 81, rx, 7 * (0.5 + 0.5 * fill), mix("#c9a27f", COFFEE, fill), None, 0)
            p.path("M%s,82 q%s,-4 %s,0" % (f(61 - rx * 0.6), f(rx * 0.6), f(rx * 1.2)), None, "#d8b48f", 2)
            p.ellipse(61, 80, 39, 9, None, OUT, 3)
    if stream:
        # the stream falls into the opening and ends on the coffee behind the cup's front wall
        p.path("M61,0 L61,84", None, OUT, 9)
        p.path("M61,0 L61,84", None, "#8a5538", 5)
        p.path("M34,82 Q61,94 88,82", None, OUT, 3)
        for i, (dx, dy) in enumerate(((-14, 78), (12, 76))):
            p.circle(61 + dx, dy - 2 - 6 * fill, 3, "#8a5538", OUT, 1.4)
    # a saucer-free mug: a shine down the left side
    p.path("M32,92 L36,140", None, "#ffffff", 6, 'opacity="0.7"')
    if steam:
        for x, ph in ((46, 0), (72, 1)):
            p.path("M%s,70 q-8,-10 0,-20 q8,-10 0,-22" % f(x), None, "#ffffff", 7, 'opacity="0.9"')
            p.path("M%s,70 q-8,-10 0,-20 q8,-10 0,-22" % f(x), None, "#d9cfc5", 2.5, 'opacity="0.9"')
    if cream == 1:
        p.path("M36,80 q4,-16 25,-16 q21,0 25,16 Z", "#ffffff", OUT, 3)
        p.path("M50,68 q11,-8 22,0", None, "#e6ddd3", 2)
        p.path("M61,0 L61,50", None, OUT, 7)
        p.path("M61,0 L61,50", None, "#ffffff", 4)
    if cream == 2:
        # a tall whipped swirl: three tiers and a tip, cocoa dust
        tiers = [(61, 74, 42, 14), (61, 58, 33, 12), (61, 44, 23, 10)]
        for cx, cy, rx, ry in tiers:
            p.path("M%s,%s q0,-%s %s,-%s q%s,0 %s,%s q-%s,%s -%s,%s q-%s,0 -%s,-%s Z" %
                   (f(cx - rx), f(cy), f(ry * 1.2), f(rx), f(ry * 1.2), f(rx), f(rx), f(ry * 1.2),
                    f(rx * 0.2), f(ry * 0.8), f(rx * 0.8), f(ry * 0.8), f(rx), f(rx), f(0)),
                   p.radial("#fffaf3", 0.35, 0.2, 0.9, 0.3, 0.08), OUT, 3)
        p.path("M53,34 q6,-22 12,-14 q4,6 -2,14 Z", "#fffaf3", OUT, 3)
        for x, y in ((46, 66), (70, 62), (58, 50), (66, 40), (80, 72), (42, 78)):
            p.circle(x, y, 1.8, C["chocolate"], None, 0)
        p.shine(46, 52, 7, 3.5, -30, 0.7)


def cup_pattern(p, level):
    """The cup's pattern for cup levels 2 and 3, laid over any cup picture in the same box."""
    if level == 2:
        for x, y in ((40, 104), (64, 98), (84, 110), (48, 130), (74, 134), (60, 152)):
            p.path(heart_d(x, y - 4, 4.6), C["strawberry"], dark(C["strawberry"], 0.35), 1.4)
        l, r = mug_x(90)
        p.path("M%s,90 L%s,90" % (f(l + 2), f(r - 2)), None, C["strawberry"], 4)
    else:
        for y0, y1, col in ((100, 114, C["mint"]), (126, 140, C["mint"])):
            l0, r0 = mug_x(y0)
            l1, r1 = mug_x(y1)
            p.path("M%s,%s L%s,%s L%s,%s L%s,%s Z" % (f(l0 + 1.5), f(y0), f(r0 - 1.5), f(y0), f(r1 - 1.5), f(y1), f(l1 + 1.5), f(y1)),
                   col, dark(col, 0.3), 1.2)
        p.path(star_d(61, 120, 7, 2.6), C["sunshine"], dark(C["sunshine"], 0.4), 1.2)
        l, r = mug_x(152)
        p.path("M%s,152 L%s,152" % (f(l + 4), f(r - 4)), None, C["sunshine"], 3.5)
        p.path("M24,82 L98,82", None, C["sunshine"], 2.4, 'opacity="0.9"')
