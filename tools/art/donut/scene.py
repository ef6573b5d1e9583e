"""The donut truck's inside (counter, window frame, the street behind) and its decorations."""
import math
import random
from svg import C, OUT, Pic, dark, light, mix, f, ellipse_d, smooth_closed, wobble, star_d
import food
import stations

U = 50


def counter(p):
    """46.2 x 11.5, pivot top centre: a wooden serving ledge, then a cream wall with pink stripes."""
    w, h = 46.2 * U, 11.5 * U
    p.rect(0, 0, w, h, 0, p.linear(C["cream"], 0.0, 0.06, False,
                                    [(0, "#fff7e8"), (1, "#f6e6c9")]), None, 0)
    # soft candy stripes, a scalloped chocolate band and a mint skirting
    for i in range(0, 48):
        x = i * 50 + 12
        p.rect(x, 30, 26, h - 30, 0, C["strawberry"], None, 0, 'opacity="0.16"')
    band = "M0,%s" % f(h - 70)
    for i in range(0, 47):
        band += " q25,20 50,0"
    band += " L%s,%s L0,%s Z" % (f(w), f(h), f(h))
    p.path(band, p.linear(C["mint"], 0.1, 0.1), OUT, 2.5)
    p.rect(0, h - 18, w, 18, 0, dark(C["mint"], 0.12), None, 0)
    # a little wall shelf for the tip jar (it stands at x -14, 1.47 under the ledge top)
    sx = (23.1 - 14) * U
    p.path("M%s,84 L%s,112 L%s,84" % (f(sx - 60), f(sx - 50), f(sx - 40)), C["wood"], OUT, 2.5)
    p.path("M%s,84 L%s,112 L%s,84" % (f(sx + 40), f(sx + 50), f(sx + 60)), C["wood"], OUT, 2.5)
    p.rect(sx - 80, 72, 160, 14, 6, p.linear(C["wood"], 0.2, 0.15), OUT, 3)
    # the ledge
    p.rect(-10, 0, w + 20, 28, 10, p.linear(C["wood"], 0.18, 0.2), OUT, 3)
    p.path("M0,8 L%s,8" % f(w), None, light(C["wood"], 0.3), 3, 'opacity="0.8"')
    # tiny sprinkles on the wall, kept sparse so the stations read
    rnd = random.Random(2)
    for i in range(60):
        x = rnd.random() * w
        y = 60 + rnd.random() * (h - 160)
        col = food.SPRINKLE_COLOURS[i % len(food.SPRINKLE_COLOURS)]
        p.rect(x - 6, y - 2, 12, 4, 2, col, None, 0,
               'opacity="0.35" transform="rotate(%s %s %s)"' % (f(rnd.random() * 180), f(x), f(y)))


def window_frame(p):
    """46.2 x 26, centre pivot: a chocolate-drip awning and pink pillars; the middle is open."""
    w, h = 46.2 * U, 26 * U
    pil = 70
    for x in (0, w - pil):
        p.rect(x, 0, pil, h, 0, p.linear(C["strawberry"], 0.15, 0.12, True), OUT, 3)
        for k in range(12):
            y = 140 + k * 100
            col = food.SPRINKLE_COLOURS[k % len(food.SPRINKLE_COLOURS)]
            p.rect(x + 22 + (k % 2) * 14, y, 14, 5, 2.5, col, OUT, 1, 'transform="rotate(%s %s %s)"' % (35 if k % 2 else -35, f(x + 29), f(y)))
    # the awning: cream strip, chocolate glaze dripping over it
    p.rect(-10, -10, w + 20, 70, 0, p.linear(C["cream"], 0.1, 0.08), OUT, 3)
    d = "M-10,-10 L%s,-10 L%s,40" % (f(w + 10), f(w + 10))
    rnd = random.Random(8)
    x = w + 10
    while x > -10:
        seg = 60 + rnd.random() * 50
        depth = 20 + rnd.random() * 44
        d += " Q%s,40 %s,40 q-6,%s -14,%s q-8,0 -10,-%s" % (f(x - 6), f(x - 10), f(depth), f(depth), f(depth))
        x -= seg
        d += " L%s,40" % f(x)
    d += " L-10,40 Z"
    p.path(d, p.linear(C["chocolate"], 0.15, 0.15), OUT, 3)
    for i in range(46):
        xx = 40 + i * 50 + rnd.random() * 20
        yy = 8 + rnd.random() * 24
        col = food.SPRINKLE_COLOURS[i % len(food.SPRINKLE_COLOURS)]
        p.rect(xx - 7, yy - 2.5, 14, 5, 2.5, col, OUT, 1.1, 'transform="rotate(%s %s %s)"' % (f(rnd.random() * 180), f(xx), f(yy)))
    p.path("M0,4 L%s,4" % f(w), None, light(C["chocolate"], 0.4), 3, 'opacity="0.6"')


def backdrop(p):
    """46.2 x 26, centre pivot: a warm café street. Detail stays in the top third and the edges."""
    w, h = 46.2 * U, 26 * U
    p.rect(0, 0, w, h, 0, p.linear(C["sky"], 0, 0, False, [(0, "#cfe9f8"), (0.5, "#e8f4f6"), (1, "#fdf1dc")]), None, 0)
    # clouds
    for cx, cy, s in ((360, 90, 1.0), (1100, 60, 0.8), (1800, 110, 1.1)):
        for dx, dy, r in ((-40, 10, 26), (0, 0, 36), (40, 8, 28), (10, 18, 30)):
            p.circle(cx + dx * s, cy + dy * s, r * s, "#ffffff", None, 0)
    # far hills and trees
    p.path("M0,420 Q300,330 640,400 Q1000,460 1360,380 Q1750,310 %s,400 L%s,%s L0,%s Z" % (f(w), f(w), f(h), f(h)),
           p.linear(C["mint"], 0.1, 0.05), None, 0)
    for i, x in enumerate(range(480, 1900, 170)):
        y = 420 + 20 * math.sin(i)
        p.rect(x - 5, y, 10, 36, 4, C["wood"], OUT, 2)
        p.circle(x, y - 6, 28, p.radial(C["leaf"] if i % 2 else C["matcha"], 0.35, 0.3, 0.9, 0.2, 0.1), OUT, 2.5)
    # a bakery at the far left and a café at the far right
    for x0, col, awn in ((0, C["peach"], C["coral"]), (w - 400, C["lavender"], C["leaf"])):
        p.rect(x0 - 10, 60, 410, 520, 16, p.linear(col, 0.1, 0.1), OUT, 3)
        p.rect(x0 - 10, 40, 410, 30, 10, dark(col, 0.25), OUT, 3)
        for k in range(3):
            p.rect(x0 + 40 + k * 120, 100, 80, 90, 14, "#eaf6fb", OUT, 2.5)
            p.path("M%s,145 L%s,145 M%s,100 L%s,190" % (f(x0 + 40 + k * 120), f(x0 + 120 + k * 120), f(x0 + 80 + k * 120), f(x0 + 80 + k * 120)), None, OUT, 2)
            p.rect(x0 + 36 + k * 120, 186, 88, 12, 6, C["wood"], OUT, 2)
        stripe = "M%s,250" % f(x0 - 10)
        for k in range(8):
            stripe += " l52,0 l0,40 q-26,22 -52,0 Z M%s,250" % f(x0 - 10 + (k + 1) * 52)
        p.path("M%s,240 L%s,240 L%s,290 L%s,290 Z" % (f(x0 - 10), f(x0 + 400), f(x0 + 400), f(x0 - 10)), "#ffffff", OUT, 3)
        for k in range(8):
            if k % 2 == 0:
                xx = x0 - 10 + k * 52
                p.path("M%s,240 l52,0 l0,50 q-26,22 -52,0 Z" % f(xx), awn, OUT, 2.5)
            else:
                xx = x0 - 10 + k * 52
                p.path("M%s,290 q26,22 52,0" % f(xx), "#ffffff", OUT, 2.5)
        p.rect(x0 + 30, 320, 340, 200, 16, "#f3ead9", OUT, 3)
        p.rect(x0 + 44, 334, 312, 172, 10, "#eaf6fb", OUT, 2)
    # glazed donuts on the bakery window's shelf, a coffee-cup sign over the café's window
    for k in range(4):
        cx = 90 + k * 74

        def dn(q, k=k):
            food.fried_donut(q)
            food.glaze_donut(q, "strawberry" if k % 2 else "matcha", 1)
        p.sub(dn, cx - 27, 430, 0.3)
    p.circle(w - 200, 420, 44, "#fff8ea", OUT, 3)
    p.sub(lambda q: food.cup(q, 1.0, steam=True), w - 200 - 61 * 0.55, 420 - 95 * 0.55, 0.55)
    # the pavement
    p.rect(0, 580, w, h - 580, 0, p.linear(C["peach"], 0.2, 0.0, False, [(0, "#ffe0c8"), (1, "#ffd2b0")]), None, 0)
    for x in range(0, int(w), 120):
        p.path("M%s,580 L%s,%s" % (x, x - 40, f(h)), None, "#f1bd98", 2, 'opacity="0.6"')
    p.path("M0,660 L%s,660 M0,760 L%s,760" % (f(w), f(w)), None, "#f1bd98", 2, 'opacity="0.6"')


# ---------------------------------------------------------------------------------------------
# decorations

def deco0_neon_donut(p):  # popularity: a glowing donut sign hanging from the awning, 2.8 x 5.0
    # two chains up to the awning (behind the day screen's calendar), the sign in the lower half
    for x in (34, 106):
        p.path("M%s,0 L%s,126" % (x, x), None, OUT, 3, 'stroke-dasharray="7 4"')
    y0 = 120
    p.rect(10, y0, 120, 110, 22, p.linear("#6b4a5e", 0.1, 0.1), OUT, 3)
    p.circle(70, y0 + 55, 40, None, C["strawberry"], 22, 'opacity="0.35"')
    p.circle(70, y0 + 55, 34, None, OUT, 16)
    p.circle(70, y0 + 55, 34, None, "#ffd3de", 9)
    for a in range(0, 360, 45):
        x, y = 70 + 34 * math.cos(math.radians(a)), y0 + 55 + 34 * math.sin(math.radians(a))
        p.rect(x - 4, y - 1.5, 8, 3, 1.5, C["sunshine"], None, 0, 'transform="rotate(%s %s %s)"' % (a + 60, f(x), f(y)))
    for x in (34, 106):
        p.circle(x, y0 + 2, 5, C["steel"], OUT, 2)
    for x, y in ((20, y0 + 14), (118, y0 + 98)):
        p.path(star_d(x, y, 6, 2.2), "#fff2a8", None, 0, 'opacity="0.9"')


def deco1_string_lights(p):
    """Tips: café string lights, 6.4 x 1.8. Its pivot (top, 0.27 of its width left of its left
    end) puts the lights, from the place the scene gives them, on the stretch of awning between
    the day screen's coin counter and its clock; the shop shows the picture centred."""
    x0, x1 = 6, 314
    p.path("M%s,2 Q%s,70 %s,2" % (x0, (x0 + x1) / 2, x1), None, OUT, 3)
    for x in (x0, x1):
        p.circle(x, 4, 4, C["steel"], OUT, 1.5)
    cols = [C["sunshine"], C["coral"], C["mint"], C["sky"], C["strawberry"]]
    for i in range(10):
        t = (i + 0.5) / 10
        x = x0 + (x1 - x0) * t
        y = 2 + 68 * 2 * t * (1 - t)
        p.rect(x - 4, y - 2, 8, 8, 2, C["steel"], OUT, 1.5)
        p.circle(x, y + 16, 14, cols[i % 5], None, 0, 'opacity="0.3"')
        p.ellipse(x, y + 17, 8, 11, cols[i % 5], OUT, 2)
        p.ellipse(x - 2, y + 13, 2.5, 3.5, "#ffffff", None, 0, 'opacity="0.7"')


def deco2_easel(p):  # popularity: a sandwich board with a donut drawn on it, 2.0 x 2.6
    p.path("M22,128 L44,8 L56,8 L34,128 Z", C["wood"], OUT, 2.5)
    p.path("M78,128 L56,8 L44,8 L66,128 Z", dark(C["wood"], 0.1), OUT, 2.5)
    p.rect(12, 20, 76, 76, 8, "#5c6b62", OUT, 3)
    p.rect(16, 24, 68, 68, 5, None, C["wood"], 3)
    p.circle(50, 58, 20, None, "#fff4e0", 9)
    p.path("M34,50 q16,-14 32,0", None, C["strawberry"], 6)
    for x, y in ((40, 46), (52, 42), (62, 48)):
        p.rect(x - 3, y - 1, 6, 2.5, 1, C["sunshine"], None, 0)


def deco3_succulent(p):  # patience: a potted succulent, 1.6 x 2.2
    p.path("M18,70 L62,70 L56,106 Q55,110 50,110 L30,110 Q25,110 24,106 Z", p.linear(C["coral"], 0.15, 0.12, True), OUT, 3)
    p.rect(14, 64, 52, 12, 6, dark(C["coral"], 0.1), OUT, 2.5)
    for a, l in ((-60, 30), (-30, 34), (0, 38), (30, 34), (60, 30), (-10, 24), (14, 24)):
        r = math.radians(a - 90)
        x, y = 40 + l * math.cos(r), 66 + l * math.sin(r)
        p.path("M40,66 Q%s,%s %s,%s Q%s,%s 40,66 Z" % (f(40 + l * 0.5 * math.cos(r) - 9 * math.sin(r)), f(66 + l * 0.5 * math.sin(r) + 9 * math.cos(r)), f(x), f(y),
                                                         f(40 + l * 0.5 * math.cos(r) + 9 * math.sin(r)), f(66 + l * 0.5 * math.sin(r) - 9 * math.cos(r))),
               p.radial(C["leaf"] if a % 20 else C["matcha"], 0.4, 0.3, 0.9, 0.2, 0.1), OUT, 2.2)
    p.circle(40, 28, 5, C["strawberry"], OUT, 1.5)


def deco4_donut_bunting(p):  # tips: bunting of little donut flags, 7.0 x 1.5, pivot top
    p.path("M4,6 Q175,40 346,6", None, OUT, 2.5)
    cols = [C["strawberry"], C["mint"], C["sunshine"], C["lavender"], C["peach"]]
    for i in range(9):
        t = (i + 0.5) / 9
        x = 4 + 342 * t
        y = 6 + 34 * 4 * t * (1 - t) * 0.5 * 2 * 0.9
        p.path("M%s,%s L%s,%s L%s,%s Z" % (f(x - 17), f(y - 2), f(x + 17), f(y - 2), f(x), f(y + 40)), cols[i % 5], OUT, 2.2)
        p.circle(x, y + 12, 7, None, C["waffle"], 4.5)
        p.circle(x, y + 12, 7, None, OUT, 1)


def deco5_coin_chime(p):  # tips: a wind chime of golden coins, 1.6 x 4.4, pivot top
    p.path("M40,0 L40,36", None, OUT, 2)
    p.rect(20, 28, 40, 10, 5, C["wood"], OUT, 2.5)
    p.path("M12,52 Q40,38 68,52", None, C["wood"], 6)
    p.path("M12,52 Q40,38 68,52", None, OUT, 1.5, 'opacity="0.6"')
    for x, l in ((16, 120), (40, 160), (64, 134)):
        p.path("M%s,50 L%s,%s" % (x, x, l), None, OUT, 1.6)
        for k in range(3):
            y = 70 + k * ((l - 70) / 2.2)
            p.circle(x, y, 9, p.radial(C["sunshine"], 0.35, 0.3, 0.8), OUT, 2)
            p.path(star_d(x, y, 4, 1.6, 5), dark(C["sunshine"], 0.3), None, 0)
    p.path("M40,160 L32,208 L48,208 Z", C["strawberry"], OUT, 2)


def deco6_flower_box(p):  # patience: a window box of flowers, 3.6 x 1.6
    rnd = random.Random(6)
    for i in range(7):
        x = 26 + i * 22
        p.path("M%s,56 q-4,-18 %s,-28" % (x, rnd.choice((-4, 4))), None, dark(C["leaf"], 0.2), 3)
        p.ellipse(x - 8, 48, 8, 4, C["leaf"], OUT, 1.5, 'transform="rotate(-30 %s 48)"' % f(x - 8))
        col = [C["strawberry"], C["sunshine"], C["lavender"], C["coral"]][i % 4]
        cy = 24 + (i % 2) * 8
        for k in range(5):
            a = 2 * math.pi * k / 5
            p.circle(x + 7 * math.cos(a), cy + 7 * math.sin(a), 5.5, col, OUT, 1.5)
        p.circle(x, cy, 4, C["sunshine"] if col != C["sunshine"] else C["coral"], OUT, 1.2)
    p.rect(8, 52, 164, 26, 8, p.linear(C["wood"], 0.15, 0.15), OUT, 3)
    p.path("M24,64 L156,64", None, light(C["wood"], 0.3), 3, 'stroke-dasharray="14 10"')


def deco7_toy_truck(p):  # popularity: a little pink donut truck model, 3.0 x 2.0
    p.shadow(75, 96, 66, 4)
    p.rect(10, 30, 124, 52, 14, p.linear(C["strawberry"], 0.15, 0.12), OUT, 3)
    p.path("M100,30 L126,30 Q140,32 142,54 L142,82 L100,82 Z", p.linear(C["strawberry"], 0.15, 0.12), OUT, 3)
    p.rect(108, 38, 24, 18, 5, C["sky"], OUT, 2)
    p.rect(22, 40, 64, 20, 6, "#fff4e0", OUT, 2)
    p.path("M10,62 L142,62 L142,82 L10,82 Z", C["chocolate"], OUT, 2.5)
    for x in (38, 112):
        p.circle(x, 84, 12, "#6b4a3a", OUT, 3)
        p.circle(x, 84, 5, C["steel"], OUT, 1.5)
    p.circle(62, 18, 14, None, OUT, 11)
    p.circle(62, 18, 14, None, C["waffle"], 7)
    p.path("M50,12 q12,-10 24,0", None, C["strawberry"], 5)


def deco8_coffee_picture(p):  # tips: a framed painting of a coffee cup on a string, 2.4 x 3.4
    p.path("M60,0 L24,44 M60,0 L96,44", None, OUT, 2)
    p.circle(60, 3, 4, C["sunshine"], OUT, 1.5)
    y0 = 40
    p.rect(6, y0, 108, 124, 12, p.linear(C["wood"], 0.2, 0.15), OUT, 3)
    p.rect(18, y0 + 12, 84, 100, 6, "#fff4e0", OUT, 2.5)
    p.sub(lambda q: food.cup(q, 1.0, steam=True), 60 - 33, y0 + 18, 0.5)
    p.path("M26,%s L94,%s" % (y0 + 104, y0 + 104), None, C["mint"], 5)


def deco9_music_box(p):  # tips: a little record player, 2.0 x 2.2
    p.rect(8, 62, 84, 44, 10, p.linear(C["wood"], 0.15, 0.15), OUT, 3)
    p.ellipse(50, 62, 40, 12, "#5c4a4a", OUT, 2.5)
    p.ellipse(50, 61, 12, 4, C["strawberry"], OUT, 1.5)
    # the horn
    p.path("M66,60 L70,36 Q54,12 86,8 Q92,32 74,40 Z", p.linear(C["sunshine"], 0.2, 0.15), OUT, 2.5)
    p.ellipse(80, 17, 8, 11, dark(C["sunshine"], 0.3), OUT, 2, 'transform="rotate(35 80 17)"')
    for x, y in ((22, 30), (36, 18)):
        p.path("M%s,%s l0,-14 l8,-3 l0,14" % (x, y), None, OUT, 2.2)
        p.ellipse(x - 3, y, 4, 3, OUT, None, 0)
        p.ellipse(x + 5, y - 3, 4, 3, OUT, None, 0)


def deco10_eiffel(p):  # decoration only: a model of the Eiffel Tower, 2.6 x 5.8
    p.shadow(65, 286, 52, 4)
    p.path("M14,284 Q52,180 58,40 L72,40 Q78,180 116,284 L92,284 Q74,224 65,224 Q56,224 38,284 Z",
           p.linear(mix(C["chocolate"], C["waffle"], 0.4), 0.2, 0.1, True), OUT, 3)
    p.rect(30, 200, 70, 12, 4, C["chocolate"], OUT, 2.5)
    p.rect(44, 120, 42, 10, 4, C["chocolate"], OUT, 2.5)
    # a little lattice: short crossings inside each storey
    for ya, yb, half in ((222, 274, 20), (140, 192, 11), (62, 112, 6)):
        p.path("M%s,%s L%s,%s M%s,%s L%s,%s" % (f(65 - half), f(ya), f(65 + half), f(yb), f(65 + half), f(ya), f(65 - half), f(yb)),
               None, dark(C["chocolate"], 0.1), 1.6, 'opacity="0.7"')
    p.path("M65,40 L65,8", None, OUT, 3)
    p.circle(65, 8, 4, C["sunshine"], OUT, 1.5)
    p.rect(10, 280, 110, 10, 4, C["wood"], OUT, 2.5)


def deco11_chef(p):
    """Tovrin the chef: a raccoon in a tall hat with a frying skimmer, 3.6 x 5.9, pivot at the feet
    (0.5 above the picture's bottom). He stands behind the fryer's right end and his skimmer dips
    into the oil behind the fryer's rim."""
    fur = "#a9a3a0"
    cx = 90
    p.shadow(92, 268, 50, 6)
    # body: white jacket
    p.path("M52,190 Q50,148 90,144 Q130,148 128,190 L130,252 Q130,266 116,266 L64,266 Q50,266 50,252 Z",
           p.linear("#ffffff", 0, 0.08, True, [(0, "#ffffff"), (0.6, "#fbf7f1"), (1, "#e6ded4")]), OUT, 3)
    for y in (188, 212, 236):
        p.circle(98, y, 3.5, C["steel"], OUT, 1.2)
    p.path("M72,150 L90,176 L108,150", C["coral"], OUT, 2.5)
    # the arm with the skimmer reaching to the left, over the fryer
    p.path("M56,176 Q40,184 32,168", None, OUT, 18)
    p.path("M56,176 Q40,184 32,168", None, "#ffffff", 12)
    # the skimmer dips down into the oil behind the fryer's rim (below the chef's feet)
    p.path("M32,166 L14,266", None, OUT, 7)
    p.path("M32,166 L14,266", None, C["wood"], 3.5)
    p.path("M14,266 L12,276", None, OUT, 3)
    p.ellipse(12, 284, 13, 8.5, C["steel"], OUT, 2.5)
    p.path("M3,283 L21,283 M12,277 L12,291", None, dark(C["steel"], 0.3), 1.5)
    p.circle(32, 166, 9, fur, OUT, 2.5)
    # the other arm resting
    p.path("M124,176 Q140,200 126,214", None, OUT, 18)
    p.path("M124,176 Q140,200 126,214", None, "#ffffff", 12)
    p.circle(126, 214, 8, fur, OUT, 2.5)
    # tail
    p.path("M128,240 Q168,236 166,206", None, OUT, 22)
    p.path("M128,240 Q168,236 166,206", None, fur, 16)
    for t in (0.4, 0.75):
        p.circle(128 + (166 - 128) * t + 6 * t, 240 - (240 - 206) * t ** 1.5, 7.5, dark(fur, 0.35), None, 0)
    # head
    for sx in (-1, 1):
        p.path("M%s,86 L%s,52 L%s,80 Z" % (f(cx + sx * 46), f(cx + sx * 52), f(cx + sx * 24)), fur, OUT, 3)
        p.path("M%s,78 L%s,60 L%s,76 Z" % (f(cx + sx * 44), f(cx + sx * 47), f(cx + sx * 32)), C["strawberry"], None, 0)
    p.ellipse(cx, 108, 52, 44, p.radial(fur, 0.35, 0.3, 0.9, 0.25, 0.12), OUT, 3)
    # the mask, eyes, cheeks and snout
    p.path("M44,100 Q60,88 84,102 Q90,108 96,102 Q120,88 136,100 Q134,120 112,118 Q96,116 90,110 Q84,116 68,118 Q46,120 44,100 Z",
           "#5e5250", None, 0)
    for sx in (-1, 1):
        x = cx + sx * 22
        p.ellipse(x, 104, 6.5, 8, "#3d2a20", None, 0)
        p.circle(x - 2, 100, 2.4, "#ffffff", None, 0)
        p.ellipse(cx + sx * 30, 124, 8, 4.5, C["strawberry"], None, 0, 'opacity="0.7"')
    p.ellipse(cx, 128, 20, 13, "#f3eee8", OUT, 2)
    p.ellipse(cx, 122, 6, 4, "#3d2a20", None, 0)
    p.path("M84,130 q6,6 12,0", None, OUT, 2)
    # a tall chef's hat
    p.rect(56, 52, 68, 20, 8, "#ffffff", OUT, 3)
    for x, y, r in ((64, 36, 18), (90, 22, 22), (116, 36, 18), (90, 40, 20)):
        p.circle(x, y, r, "#ffffff", OUT, 3)
    p.path("M52,44 Q90,70 128,44 L124,56 L56,56 Z", "#ffffff", None, 0)
    p.path("M70,60 L70,68 M90,60 L90,68 M110,60 L110,68", None, "#ddd5cc", 2)
    # feet
    for x in (72, 108):
        p.ellipse(x, 266, 14, 6, "#5e5250", OUT, 2.5)


# ---------------------------------------------------------------------------------------------
# shop pictures (300 x 300 reference pixels)

def shop_cup(p, level):
    def draw(q):
        food.cup(q, 1.0, steam=True)
        if level >= 2:
            food.cup_pattern(q, level)
    p.sub(draw, 150 - 61 * 1.6, 150 - 90 * 1.6, 1.6)


def shop_shelf(p):
    def draw(q):
        stations.shelf(q, 2)
        for k in range(6):
            for x, kind in ((80, "donut"), (220, "mochi")):
                q.sub(lambda r, kind=kind: stations.shelf_dough(r, kind), x - 60, 200 - 37.5 - 27.5 - 30 * k, 1.0)
    p.sub(draw, 150 - 150 * 0.92, 150 - 100 * 0.92 - 10, 0.92)
