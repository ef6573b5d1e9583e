"""The donut shop: its inside (a pink and chocolate bakery with a donut display) and its tiles."""
import random
from svg import *  # noqa: F401,F403


def _donut(p, x, y, r, glaze, sprinkle_seed=None):
    p.circle(x, y + r * 0.08, r, shade(WAFFLE, -0.05), INK, 2.5)
    p.path("M%.1f,%.1f a%.1f,%.1f 0 1 1 %.1f,0 q-%.1f,%.1f -%.1f,0 q-%.1f,-%.1f -%.1f,0 Z"
           % (x - r * 0.92, y, r * 0.92, r * 0.86, r * 1.84, r * 0.46, r * 0.3, r * 0.92, r * 0.46, r * 0.3, r * 0.92), glaze, INK, 2.5)
    p.ellipse(x, y + r * 0.02, r * 0.3, r * 0.22, "#f3e3cf", INK, 2)
    p.shine(x - r * 0.45, y - r * 0.45, r * 0.18, r * 0.09)
    if sprinkle_seed is not None:
        rnd = random.Random(sprinkle_seed)
        for _ in range(7):
            a, d = rnd.uniform(0, 6.28), rnd.uniform(0.5, 0.8)
            import math
            sx, sy = x + math.cos(a) * r * d, y + math.sin(a) * r * d * 0.8
            p.add('<rect x="%.1f" y="%.1f" width="%.1f" height="%.1f" rx="1.5" fill="%s" transform="rotate(%.0f %.1f %.1f)"/>'
                  % (sx - r * 0.12, sy - r * 0.04, r * 0.24, r * 0.08, rnd.choice([SKY, SUNSHINE, MINT, "#ffffff", LAVENDER]), rnd.uniform(0, 180), sx, sy))


def background(p):
    W, H = p.w, p.h
    # wall: soft strawberry and cream stripes
    p.rect(0, 0, W, H, 0, "#fde8ee", None)
    for x in range(0, W, 80):
        p.rect(x, 0, 40, 830, 0, "#fbd9e3", None)
    # ceiling beam with a scalloped frosting awning
    p.rect(-10, -10, W + 20, 64, 0, p.linear([(0, shade(CHOCOLATE, 0.1)), (1, CHOCOLATE)]), INK, 3)
    p.path("M-10,54 " + " ".join("Q%d,%d %d,54" % (x + 40, 104, x + 80) for x in range(-10, W + 80, 80)) + " L%d,40 L-10,40 Z" % (W + 80),
           STRAWBERRY, INK, 3)
    for x in range(30, W, 80):
        p.circle(x, 74, 5, "#ffffff", None, opacity=0.85)
    # sign board for the screen title
    p.rect(472, 28, 676, 96, 22, shade(CHOCOLATE, -0.15), INK, 3)
    p.rect(472, 22, 676, 96, 22, p.linear([(0, shade(WOOD, 0.15)), (1, WOOD)]), INK, 3)
    p.rect(486, 34, 648, 72, 16, "none", shade(WOOD, -0.25), 2)
    for dx in (500, 1120):
        p.circle(dx, 70, 6, SUNSHINE, INK, 2)
    # a round window with a sky and a striped blind, top right
    p.circle(1640, 300, 170, shade(WOOD, -0.05), INK, 3)
    p.circle(1640, 300, 148, p.linear([(0, "#cdeaf8"), (1, SKY)]), INK, 3)
    p.ellipse(1590, 250, 52, 18, "#ffffff", None, opacity=0.9)
    p.ellipse(1700, 330, 40, 14, "#ffffff", None, opacity=0.8)
    p.path("M1492,300 H1788 M1640,152 V448", "none", shade(WOOD, -0.05), 10)
    p.path("M1492,300 H1788 M1640,152 V448", "none", INK, 2, opacity=0.5)
    # wainscot in chocolate panels
    p.rect(-10, 830, W + 20, 260, 0, p.linear([(0, shade(CHOCOLATE, 0.2)), (1, CHOCOLATE)]), INK, 3)
    p.rect(-10, 822, W + 20, 22, 8, shade(WOOD, 0.1), INK, 3)
    for x in range(20, W, 160):
        p.rect(x, 866, 128, 160, 18, "none", shade(CHOCOLATE, -0.25), 3)
    # the display counter on the right, where the shopkeeper stands
    p.rect(1400, 760, 540, 330, 26, p.linear([(0, shade(MINT, 0.15)), (1, MINT)]), INK, 3)
    p.rect(1400, 744, 540, 40, 16, shade(WOOD, 0.1), INK, 3)
    p.rect(1430, 800, 480, 140, 18, "#eef9fb", INK, 2, opacity=0.9)
    for i, (g, sp) in enumerate(((STRAWBERRY, 3), (MATCHA, None), (shade(CHOCOLATE, 0.2), 5), (VANILLA, 8), (LAVENDER, None))):
        _donut(p, 1480 + i * 92, 880, 34, g, sp)
    p.path("M1440,812 L1470,812", "none", "#ffffff", 4, opacity=0.9)
    # shelves of boxed donuts and jars under the window
    for y in (560, 700):
        p.rect(1410, y, 470, 20, 8, shade(WOOD, 0.05), INK, 3)
    for i, c in enumerate((STRAWBERRY, MINT, LAVENDER)):
        bx = 1430 + i * 150
        p.rect(bx, 480, 120, 80, 12, shade(c, 0.3), INK, 3)
        p.path("M%d,480 V560 M%d,520 H%d" % (bx + 60, bx, bx + 120), "none", shade(c, -0.2), 6)
        p.path(heart_d(bx + 60, 510, 12), "#ffffff", INK, 2)
    for i in range(4):
        jx = 1440 + i * 112
        p.rect(jx, 620, 80, 80, 20, "#eef9fb", INK, 3, opacity=0.95)
        p.rect(jx - 4, 608, 88, 20, 8, [CORAL, SUNSHINE, MATCHA, LAVENDER][i], INK, 3)
        for k in range(3):
            p.circle(jx + 22 + k * 18, 672 - (k % 2) * 14, 10, [STRAWBERRY, VANILLA, SKY][(i + k) % 3], INK, 1.5)
        p.shine(jx + 16, 640, 6, 12, 0)


def tile(p):
    W, H = p.w, p.h
    # the frame: a chocolate-glazed ring, pink frosting dripping over the top edge
    p.rect(4, 10, W - 8, H - 14, 30, shade(CHOCOLATE, -0.1), INK, 3)
    p.rect(4, 4, W - 8, H - 14, 30, p.linear([(0, shade(CHOCOLATE, 0.25)), (1, CHOCOLATE)]), INK, 3)
    # the card with a light picture area and the price plate across the bottom border
    p.rect(19, 19, W - 38, H - 44, 17, p.linear([(0, "#fffaf0"), (1, CREAM)]), INK, 2)
    p.rect(27, 27, W - 54, 170, 14, p.radial([(0, "#ffffff"), (0.55, "#fffaf2"), (1, "#fdf0d8")]), "#f0d3ad", 2)
    drip = "M4,34 Q4,4 34,4 H%d Q%d,4 %d,34 V44 " % (W - 34, W - 4, W - 4)
    xs = [W - 4 - i * (W - 8) / 9 for i in range(10)]
    for i in range(9):
        x0, x1 = xs[i], xs[i + 1]
        depth = 62 if i % 3 == 0 else (52 if i % 2 else 46)
        drip += "Q%.1f,%d %.1f,%d " % ((x0 + x1) / 2, depth + 14, x1, 44)
    drip += "Z"
    p.path(drip, p.linear([(0, shade(STRAWBERRY, 0.25)), (1, STRAWBERRY)]), INK, 3)
    rnd = random.Random(11)
    for _ in range(16):
        x, y = rnd.uniform(22, W - 22), rnd.uniform(12, 38)
        p.add('<rect x="%.1f" y="%.1f" width="12" height="4" rx="2" fill="%s" transform="rotate(%.0f %.1f %.1f)"/>'
              % (x - 6, y - 2, rnd.choice(["#ffffff", SUNSHINE, SKY, MINT, LAVENDER]), rnd.uniform(0, 180), x, y))
    p.path("M42,36 L150,36", "none", "#ffffff", 4, opacity=0.9)
    for hx in (40, W - 40):
        p.path(heart_d(hx, 184, 5), STRAWBERRY, None, opacity=0.8)
    p.rect(30, 218, W - 60, 44, 18, "#6e4530", INK, 3)
    p.rect(30, 213, W - 60, 44, 18, p.linear([(0, "#a8744f"), (0.5, CHOCOLATE), (1, "#7e5136")]), INK, 3)
    p.rect(44, 218, 120, 6, 3, "#ffffff", None, opacity=0.25)
    for cx in (44, W - 44):
        p.circle(cx, 235, 4, STRAWBERRY, INK, 1.5)
