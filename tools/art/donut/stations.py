"""The donut truck's stations: boards, fryers, shelf, plate, bottles, topping stations, coffee."""
import math
import random
from svg import C, OUT, Pic, dark, light, mix, f, ellipse_d, smooth_closed, wobble, star_d
import food

U = 50  # drawing units per world unit


# ---------------------------------------------------------------------------------------------
# tapping boards: 5.4 x 3.4 (270 x 170), centre pivot

BOARD_STYLE = {
    ("donut", 1): dict(top=C["wood"], rim=None, deco=None),
    ("donut", 2): dict(top="#e9d2b3", rim=C["wood"], deco="marble"),
    ("donut", 3): dict(top=C["strawberry"], rim=C["sunshine"], deco="star"),
    ("mochi", 1): dict(top="#d9b98f", rim=None, deco="bamboo"),
    ("mochi", 2): dict(top=C["mint"], rim=C["wood"], deco="bamboo"),
    ("mochi", 3): dict(top=C["lavender"], rim=C["sunshine"], deco="bamboo_star"),
}


def board(p, kind, level):
    st = BOARD_STYLE[(kind, level)]
    p.shadow(135, 160, 126, 8)
    # the board's thickness, then its top
    p.rect(10, 38, 250, 118, 34, p.linear(dark(st["top"], 0.25), 0.05, 0.1), OUT, 3)
    p.rect(10, 26, 250, 116, 34, p.radial(st["top"], 0.3, 0.25, 0.95, 0.2, 0.1), OUT, 3)
    if st["rim"]:
        p.rect(20, 35, 230, 98, 26, None, st["rim"], 5)
    if kind == "donut" and level == 1:
        for y, x0, x1 in ((54, 40, 150), (74, 90, 230), (104, 36, 130), (118, 150, 228)):
            p.path("M%s,%s q%s,-5 %s,0" % (x0, y, (x1 - x0) / 2, x1 - x0), None, dark(st["top"], 0.2), 2)
    if st["deco"] == "marble":
        for d in ("M30,60 q40,18 70,-4 q30,-20 60,6", "M120,122 q30,-20 60,-6 q30,12 54,-10"):
            p.path(d, None, "#c9b8a4", 2, 'opacity="0.8"')
    if st["deco"] in ("bamboo", "bamboo_star"):
        # a bamboo mat under the mochi dough: slats
        for x in range(40, 236, 16):
            p.path("M%s,44 L%s,126" % (x, x), None, dark(st["top"], 0.14), 2.2, 'opacity="0.8"')
        for x, y in ((30, 54), (238, 110), (40, 118)):
            p.circle(x, y, 2.4, "#ffffff", None, 0, 'opacity="0.8"')
    if st["deco"] in ("star", "bamboo_star"):
        for x, y, r in ((32, 48, 8), (240, 50, 6), (238, 120, 8), (34, 122, 5)):
            p.path(star_d(x, y, r, r * 0.4, 5), st["rim"], OUT, 1.5)
    if kind == "donut" and level >= 2:
        # a little rolling pin on the back edge
        p.rect(168, 16, 80, 16, 8, p.linear(C["wood"]), OUT, 2.5)
        p.rect(158, 20, 12, 8, 4, dark(C["wood"], 0.1), OUT, 2)
        p.rect(246, 20, 12, 8, 4, dark(C["wood"], 0.1), OUT, 2)
    p.shine(50, 40, 20, 6, -8, 0.45)


def board_locked(p):
    p.shadow(135, 160, 126, 8)
    p.rect(10, 38, 250, 118, 34, p.linear("#9aa6ae", 0.05, 0.1), OUT, 3)
    p.rect(10, 26, 250, 116, 34, p.radial(C["steel"], 0.3, 0.25, 0.95, 0.15, 0.1), OUT, 3)
    # a cloth cover with stripes and a padlock
    p.path("M24,40 Q135,20 246,40 L240,128 Q135,144 30,128 Z", p.linear(C["lavender"], 0.1, 0.1), OUT, 3)
    for x in range(56, 230, 34):
        p.path("M%s,34 L%s,136" % (x, x - 4), None, "#ffffff", 5, 'opacity="0.5"')
    p.path("M118,70 q0,-26 17,-26 q17,0 17,26", None, OUT, 11)
    p.path("M118,70 q0,-26 17,-26 q17,0 17,26", None, C["steel"], 6)
    p.rect(108, 66, 54, 46, 12, p.linear(C["sunshine"]), OUT, 3)
    p.circle(135, 84, 6, OUT, None, 0)
    p.path("M135,86 L135,100", None, OUT, 5)


# ---------------------------------------------------------------------------------------------
# fryers: (2.6 n + 2.2) x 5.0, pivot bottom centre; slots 2.6 apart, 3.9 above the bottom

FRYER_STYLE = {1: (C["steel"], dark(C["steel"], 0.2)), 2: (C["mint"], C["wood"]), 3: (C["strawberry"], C["sunshine"])}


def fryer_size(level):
    return 2.6 * (level + 1) + 2.2, 5.0


def fryer(p, level):
    n = level + 1
    w = fryer_size(level)[0] * U
    body, trim = FRYER_STYLE[level]
    p.shadow(w / 2, 245, w / 2 - 8, 5)
    # legs
    for x in (30, w - 30):
        p.rect(x - 10, 226, 20, 20, 6, dark(C["steel"], 0.25), OUT, 2.5)
    # the body and front panel
    p.rect(8, 54, w - 16, 178, 26, p.linear(body, 0.12, 0.14), OUT, 3)
    p.rect(22, 118, w - 44, 100, 18, p.linear(light(body, 0.3), 0.1, 0.05), OUT, 2.5)
    # oil tub with its rim, slot places 3.9 above the bottom (y 55)
    p.rect(10, 10, w - 20, 100, 34, p.linear(trim, 0.15, 0.15), OUT, 3)
    p.rect(22, 20, w - 44, 80, 28, p.linear("#f3c65c", 0, 0, False,
                                           [(0, "#f7d67f"), (0.5, "#efbe4e"), (1, "#d9a43c")]), OUT, 2.5)
    for i in range(n):
        x = w / 2 + 2.6 * U * (i - (n - 1) / 2)
        p.ellipse(x, 58, 52, 28, None, dark("#efbe4e", 0.18), 2, 'opacity="0.8"')
    p.path("M40,34 q30,-8 60,0", None, "#fff3c4", 4, 'opacity="0.8"')
    # the panel: a dial per slot and a lamp
    for i in range(n):
        x = w / 2 + 2.6 * U * (i - (n - 1) / 2)
        p.circle(x, 160, 17, p.radial(C["cream"]), OUT, 2.5)
        p.path("M%s,160 L%s,149" % (f(x), f(x + 7)), None, OUT, 3)
        for k in range(5):
            a = math.pi * (0.8 + 1.4 * k / 4)
            p.circle(x + 22 * math.cos(a), 160 + 22 * math.sin(a), 1.8, OUT, None, 0)
    if level >= 2:
        p.rect(w / 2 - 40, 192, 80, 14, 7, trim, OUT, 2)
    if level == 3:
        p.path(food.heart_d(w / 2, 199, 6), C["berry"], OUT, 1.5)
        for x in (38, w - 38):
            p.path(star_d(x, 140, 8, 3, 5), C["sunshine"], OUT, 1.5)
    p.shine(28, 76, 6, 16, 0, 0.4)


# ---------------------------------------------------------------------------------------------
# fryer slots: 2.4 x 1.7 (120 x 85), centre pivot; the dough sits half in the oil

def _in_oil(p, draw, s=0.56, dy=0):
    p.sub(draw, 60 - 90 * s, 42 - 70 * s + dy, s)
    # oil lapping over the front of the dough
    p.path("M12,58 Q60,84 108,58 Q108,72 60,76 Q12,72 12,58 Z", "#efbe4e", None, 0, 'opacity="0.75"')
    p.path("M14,60 Q60,82 106,60", None, "#fff0b8", 2.5, 'opacity="0.9"')


def slot_empty(p):
    p.ellipse(60, 50, 50, 27, None, "#c8922e", 2.5, 'opacity="0.7" stroke-dasharray="6 6"')
    p.ellipse(42, 44, 9, 3, "#fff3c4", None, 0, 'opacity="0.8"')


def slot_dough(p, kind, state, frame=0):
    if state == "raw":
        draw = (lambda q: food.donut_ring(q, food.DOUGH, band=False)) if kind == "donut" else \
            (lambda q: food.mochi_balls(q, food.DOUGH))
        _in_oil(p, draw)
        for x, y in ((14, 30), (104, 26), (22, 14), (98, 12)):
            p.circle(x, y, 3.2, "#f7d67f", OUT, 1.4)
    elif state == "fry":
        col = food.FRYING if frame == 0 else mix(food.DOUGH, food.FRIED, 0.62)
        draw = (lambda q: food.donut_ring(q, col)) if kind == "donut" else (lambda q: food.mochi_balls(q, col))
        _in_oil(p, draw)
        rnd = random.Random(17 + frame)
        for i in range(7):
            x = 12 + rnd.random() * 96
            y = 56 + rnd.random() * 18
            r = 2.5 + rnd.random() * 3.5
            p.circle(x, y - (6 if frame else 0), r, "#fff6cf", dark("#efbe4e", 0.3), 1.3)
    elif state == "ready":
        draw = food.fried_donut if kind == "donut" else food.fried_mochi
        _in_oil(p, draw, 0.58, -4)
        p.path(star_d(106, 14, 11, 3.5), "#ffffff", OUT, 1.6)
        p.path(star_d(14, 18, 7, 2.4), "#ffffff", OUT, 1.3)
    else:  # burnt, two frames of smoke
        draw = food.burnt_donut if kind == "donut" else food.burnt_mochi
        _in_oil(p, draw, 0.56, 2)
        for x, y, r in ((40, 18, 11), (56, 10, 13), (74, 16, 10)) if frame == 0 else ((46, 12, 12), (64, 6, 11), (80, 14, 9)):
            p.circle(x, y, r, "#d6d1cc", OUT, 2, 'opacity="0.92"')


# ---------------------------------------------------------------------------------------------
# shelf: one stand with two pegs, 6.0 wide; 2.2 tall (3 a peg) or 4.0 tall (6 a peg); pivot bottom centre

def shelf_height(level):
    return 2.2 if level == 1 else 4.0


def shelf(p, level):
    h = shelf_height(level) * U
    w = 300
    plinth = C["wood"] if level == 1 else C["strawberry"]
    p.shadow(150, h - 4, 140, 5)
    for x in (80, 220):
        p.rect(x - 7, 10, 14, h - 30, 7, p.linear(light(C["wood"], 0.2), 0.1, 0.1, True), OUT, 2.5)
        p.circle(x, 12, 10, p.radial(C["sunshine"] if level == 2 else C["wood"]), OUT, 2.5)
    p.rect(8, h - 34, 284, 30, 14, p.linear(plinth, 0.12, 0.14), OUT, 3)
    if level == 2:
        p.path("M24,%s L276,%s" % (f(h - 19), f(h - 19)), None, C["sunshine"], 3, 'stroke-dasharray="2 10"')
    # which peg is which: a plain ring and a ring of balls on the plinth
    p.ellipse(40, h - 19, 11, 7, None, OUT, 5)
    p.ellipse(40, h - 19, 11, 7, None, C["waffle"], 2.5)
    for k in range(6):
        a = 2 * math.pi * k / 6
        p.circle(260 + 10 * math.cos(a), h - 19 + 6 * math.sin(a), 3.6, C["waffle"], OUT, 1.3)


def shelf_dough(p, kind):
    """A fried dough seen from the side as it sits on its peg: 2.4 x 1.1 (120 x 55)."""
    col = food.FRIED
    if kind == "donut":
        p.ellipse(60, 30, 56, 22, p.linear(dark(col, 0.1), 0.1, 0.15), OUT, 3)
        p.path("M8,34 Q60,54 112,34", None, light(col, 0.45), 4, 'opacity="0.8"')
        p.ellipse(60, 23, 52, 14, p.radial(dark(col, 0.04), 0.35, 0.3, 0.8), OUT, 2.5)
        p.ellipse(60, 23, 13, 5, dark(col, 0.45), OUT, 2)
        p.shine(30, 18, 9, 3, -10, 0.5)
    else:
        for x in (30, 60, 90):
            p.circle(x, 20, 15, p.radial(col, 0.35, 0.3, 0.85), OUT, 2.5)
        for x in (16, 44, 76, 104):
            p.circle(x, 32, 15, p.radial(col, 0.35, 0.3, 0.85), OUT, 2.5)
            p.shine(x - 5, 26, 4, 2, -30, 0.5)


# ---------------------------------------------------------------------------------------------
# plate 5.0 x 2.2 (250 x 110), centre pivot

def plate(p):
    p.shadow(125, 100, 118, 8)
    p.ellipse(125, 62, 118, 40, p.linear("#e7dccb", 0.1, 0.12), OUT, 3)
    p.ellipse(125, 56, 118, 38, p.linear("#fff8ea", 0.0, 0.06), OUT, 3)
    p.ellipse(125, 56, 96, 28, None, C["strawberry"], 3, 'stroke-dasharray="3 9"')
    p.ellipse(125, 58, 70, 19, "#f2e9da", None, 0)
    p.shine(58, 42, 18, 5, -8, 0.6)


# ---------------------------------------------------------------------------------------------
# glaze bottles 2.4 x 4.4 (120 x 220), pivot bottom centre

def glaze_bottle(p, glaze, level):
    col = food.MATCHA_GLAZE if glaze == "matcha" else food.STRAW_GLAZE
    cap = {1: C["cream"], 2: C["wood"] if glaze == "matcha" else C["berry"], 3: C["sunshine"]}[level]
    p.shadow(60, 214, 46, 5)
    # nozzle and cap
    p.path("M54,8 L66,8 L72,44 L48,44 Z", p.linear(cap, 0.2, 0.1, True), OUT, 3)
    p.rect(34, 40, 52, 24, 10, p.linear(cap, 0.2, 0.15), OUT, 3)
    # body
    p.path("M24,72 Q24,60 40,60 L80,60 Q96,60 96,72 L100,196 Q100,212 84,212 L36,212 Q20,212 20,196 Z",
           p.linear(col, 0.25, 0.14, True), OUT, 3)
    p.path("M32,74 L30,190", None, "#ffffff", 7, 'opacity="0.55"')
    # label
    p.rect(30, 112, 60, 62, 14, "#fffaf0", OUT, 2.5)
    if glaze == "matcha":
        p.path("M60,164 q-24,-16 -8,-40 q8,-8 8,-6 q0,-2 8,6 q16,24 -8,40 Z", C["leaf"], OUT, 2.2)
        p.path("M60,160 L60,128", None, dark(C["leaf"], 0.35), 2)
    else:
        p.path("M60,126 q-20,-6 -18,14 q4,18 18,24 q14,-6 18,-24 q2,-20 -18,-14 Z", p.radial(C["coral"]), OUT, 2.2)
        for dx, dy in ((-6, 138), (6, 140), (0, 150), (-8, 150), (8, 152)):
            p.ellipse(60 + dx, dy, 1.4, 2, "#fff4a8", None, 0)
        p.path("M60,128 l-8,-7 l8,2 l3,-7 l2,7 l8,-2 Z", C["leaf"], OUT, 1.6)
    if level >= 2:
        p.path("M22,96 Q60,108 98,96", None, cap, 6)
        p.path("M22,96 Q60,108 98,96", None, OUT, 1.2, 'opacity="0.5"')
    if level == 3:
        p.path(star_d(60, 22, 11, 4.5, 5), C["sunshine"], OUT, 1.8)
        p.circle(60, 188, 7, C["sunshine"], OUT, 2)
        p.path(star_d(60, 188, 4, 1.6, 4), "#ffffff", None, 0)
    # a drip of glaze on the nozzle
    p.path("M56,44 q-4,10 1,12 q5,-2 1,-12 Z", col, OUT, 1.5)


# ---------------------------------------------------------------------------------------------
# topping stations 3.0 x 3.6 (150 x 180), pivot bottom centre

def dressing_station(p, level):
    """A jug of vanilla bean glaze."""
    body = "#fff6e6"
    p.shadow(75, 175, 58, 5)
    # handle
    p.path("M112,70 q30,4 22,38 q-6,22 -26,24", None, OUT, 13)
    p.path("M112,70 q30,4 22,38 q-6,22 -26,24", None, C["vanilla"] if level == 1 else C["lavender"], 7)
    p.path("M30,54 L24,40 Q58,30 120,40 L116,56 Q124,110 114,158 Q110,172 92,172 L58,172 Q40,172 36,158 Q26,110 30,54 Z",
           p.linear(body, 0.1, 0.1, True, [(0, "#ffffff"), (0.6, body), (1, "#eadac0")]), OUT, 3)
    # the spout with a drip of glaze
    p.path("M24,40 Q10,34 8,44 Q14,48 30,54", "#ffffff", OUT, 3)
    p.path("M12,46 q-3,10 2,12 q4,-3 0,-12 Z", "#fffaf0", OUT, 1.5)
    # glaze showing at the top
    p.ellipse(74, 40, 46, 7, "#fffaf0", OUT, 2.5)
    # label: a vanilla flower and bean
    lab = C["vanilla"] if level == 1 else C["lavender"]
    p.rect(44, 88, 62, 56, 16, lab, OUT, 2.5)
    for k in range(5):
        a = 2 * math.pi * k / 5 - math.pi / 2
        p.ellipse(75 + 9 * math.cos(a), 112 + 9 * math.sin(a), 7, 4.5, "#ffffff", OUT, 1.5,
                  'transform="rotate(%s %s %s)"' % (f(math.degrees(a)), f(75 + 9 * math.cos(a)), f(112 + 9 * math.sin(a))))
    p.circle(75, 112, 4, C["sunshine"], OUT, 1.2)
    # a vanilla pod under the flower
    p.ellipse(75, 134, 22, 3.6, C["chocolate"], OUT, 1.5, 'transform="rotate(-8 75 134)"')
    if level == 2:
        p.path("M30,74 Q75,84 120,74", None, C["sunshine"], 5)
        p.path(star_d(118, 32, 9, 3.5, 5), C["sunshine"], OUT, 1.6)
        p.path(star_d(22, 150, 6, 2.4, 5), C["sunshine"], OUT, 1.3)
    p.path("M40,64 L38,150", None, "#ffffff", 6, 'opacity="0.6"')


def sprinkles_station(p, level):
    """A glass jar of rainbow sprinkles with a shaker lid."""
    p.shadow(75, 175, 58, 5)
    lid = C["coral"] if level == 1 else C["sunshine"]
    p.rect(20, 50, 110, 122, 30, "#eaf6fb", OUT, 3, 'opacity="0.9"')
    # the sprinkles inside, piled
    p.path("M26,98 Q50,86 75,94 Q100,86 124,96 L124,146 Q124,166 104,166 L46,166 Q26,166 26,146 Z", "#fff4e0", None, 0)
    rnd = random.Random(4)
    for i in range(34):
        x = 34 + rnd.random() * 84
        y = 100 + rnd.random() * 60
        col = food.SPRINKLE_COLOURS[i % len(food.SPRINKLE_COLOURS)]
        p.rect(x - 6, y - 2.2, 12, 4.4, 2.2, col, OUT, 1.1, 'transform="rotate(%s %s %s)"' % (f(rnd.random() * 180), f(x), f(y)))
    p.rect(20, 50, 110, 122, 30, None, OUT, 3)
    p.path("M32,62 L30,150", None, "#ffffff", 7, 'opacity="0.7"')
    # lid with holes
    p.rect(16, 30, 118, 26, 12, p.linear(lid, 0.2, 0.15), OUT, 3)
    p.path("M36,30 Q75,6 114,30 Z", p.linear(lid, 0.25, 0.1), OUT, 3)
    for x in (58, 75, 92):
        p.circle(x, 22, 3, dark(lid, 0.4), None, 0)
    if level == 2:
        p.path(star_d(75, 8, 12, 5, 5), C["sunshine"], OUT, 2)
        p.path("M20,80 Q75,92 130,80", None, C["strawberry"], 8)
        p.path(food.heart_d(75, 82, 7), C["berry"], OUT, 1.6)


# ---------------------------------------------------------------------------------------------
# coffee: machine 4.8 x 7.6 (240 x 380) or double 7.2 x 7.6 (360 x 380), pivot bottom centre.
# Spouts end 4.2 above the bottom (y 170), the drip tray is 0.9 above it (y 335); the button is
# 6.6 above the bottom (y 50) on the machine's middle.

def coffee_machine(p, double):
    w = 360 if double else 240
    body = C["mint"] if not double else C["peach"]
    p.shadow(w / 2, 374, w / 2 - 6, 6)
    # back and head
    p.rect(10, 20, w - 20, 350, 34, p.linear(body, 0.14, 0.14), OUT, 3)
    p.rect(24, 28, w - 48, 48, 20, p.linear(C["cream"], 0.1, 0.08), OUT, 2.5)
    # little cups warming on top, a pressure gauge and a steam wand on the head
    for k, x in enumerate([w / 2 - 70, w / 2 + 70] if not double else [w / 2 - 120, w / 2 + 120]):
        p.path("M%s,4 L%s,20 L%s,20 L%s,4 Z" % (f(x - 14), f(x - 11), f(x + 11), f(x + 14)), "#fffaf1", OUT, 2.5)
        p.path("M%s,8 q9,0 8,6 q-1,5 -8,5" % f(x + 13), None, OUT, 2)
    gx = w / 2 - 62 if not double else w / 2 - 100
    p.circle(gx, 52, 14, "#fffaf1", OUT, 2.5)
    p.path("M%s,52 L%s,44" % (f(gx), f(gx + 7)), None, C["coral"], 2.5)
    p.circle(gx, 52, 2.5, OUT, None, 0)
    sx = w / 2 + 62 if not double else w / 2 + 100
    p.circle(sx, 52, 9, p.radial(C["steel"]), OUT, 2.5)
    # brewing head over the cups
    spouts = [w / 2] if not double else [w / 2 - 70, w / 2 + 70]
    p.rect(20, 96, w - 40, 50, 20, p.linear(C["steel"], 0.2, 0.15), OUT, 3)
    for x in spouts:
        p.path("M%s,144 L%s,170 L%s,170 L%s,144 Z" % (f(x - 16), f(x - 9), f(x + 9), f(x + 16)), p.linear(dark(C["steel"], 0.1)), OUT, 3)
    # the recess where the cups stand
    p.rect(24, 150, w - 48, 194, 22, dark(body, 0.22), OUT, 2.5)
    p.rect(30, 160, w - 60, 170, 18, dark(body, 0.12), None, 0, 'opacity="0.6"')
    # drip tray
    p.rect(16, 334, w - 32, 22, 10, p.linear(C["steel"], 0.2, 0.15), OUT, 3)
    for x in range(40, w - 30, 20):
        p.path("M%s,340 L%s,350" % (x, x), None, dark(C["steel"], 0.3), 2)
    # a little coffee-bean badge on the head
    bx = 44 if not double else 60
    p.ellipse(bx, 121, 10, 13, C["chocolate"], OUT, 2, 'transform="rotate(-20 %s 121)"' % f(bx))
    p.path("M%s,110 q-5,11 0,22" % f(bx + 1), None, dark(C["chocolate"], 0.4), 2)
    p.path("M40,40 L40,70", None, "#ffffff", 6, 'opacity="0.5"')
    if double:
        p.path(food.heart_d(w - 60, 124, 7), C["strawberry"], OUT, 1.6)


def coffee_button(p, on):
    p.circle(30, 31, 25, dark(C["steel"], 0.2), OUT, 3)
    col = C["coral"] if on else C["cream"]
    if on:
        p.circle(30, 28, 28, C["sunshine"], None, 0, 'opacity="0.45"')
    p.circle(30, 28, 19, p.radial(col, 0.35, 0.3, 0.8), OUT, 3)
    p.shine(24, 21, 6, 3.5, -30, 0.7)
    if on:
        p.path(star_d(30, 28, 8, 3, 4), "#ffffff", None, 0, 'opacity="0.9"')


def cream_bottle(p):
    """A squeeze bottle of whipped cream, nozzle up: 2.2 x 4.2 (110 x 210), pivot bottom centre."""
    p.shadow(55, 205, 42, 5)
    p.path("M47,6 L63,6 L68,40 L42,40 Z", p.linear(C["mint"], 0.2, 0.1, True), OUT, 3)
    for x in (49, 55, 61):
        p.path("M%s,8 L%s,36" % (x, x), None, dark(C["mint"], 0.3), 1.6)
    p.rect(28, 36, 54, 22, 9, p.linear(C["mint"], 0.2, 0.15), OUT, 3)
    p.path("M20,70 Q20,56 36,56 L74,56 Q90,56 90,70 L92,188 Q92,202 78,202 L32,202 Q18,202 18,188 Z",
           p.linear("#ffffff", 0, 0.08, True, [(0, "#ffffff"), (0.6, "#fffaf1"), (1, "#e9dfd2")]), OUT, 3)
    p.rect(28, 104, 54, 60, 14, C["sky"], OUT, 2.5)
    # a cream swirl on the label
    p.path("M40,150 q15,-10 30,0 q-4,-12 -15,-12 q-11,0 -15,12 Z", "#ffffff", OUT, 2)
    p.path("M46,138 q9,-8 18,0 q-3,-9 -9,-9 q-6,0 -9,9 Z", "#ffffff", OUT, 2)
    p.path("M30,72 L28,180", None, "#ffffff", 7, 'opacity="0.7"')
