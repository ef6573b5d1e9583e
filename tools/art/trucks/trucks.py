"""The trucks screen: the truck park behind the cards, the cards and their frames, stars, the lock and the unlock celebration."""
import math
import random
from svg import *  # noqa: F401,F403


def background(p):
    W, H = p.w, p.h
    p.rect(0, 0, W, H, 0, p.linear([(0, "#a9dcf3"), (0.55, SKY), (1, "#e8f6fb")]), None)
    # sun with a soft halo, top left
    p.circle(170, 150, 150, SUNSHINE, None, opacity=0.25)
    p.circle(170, 150, 80, p.radial([(0, "#fff3c4"), (1, SUNSHINE)]), INK, 3)
    p.shine(145, 125, 22, 12)
    # clouds
    for cx, cy, k in ((520, 120, 1.0), (1480, 100, 1.2), (1790, 240, 0.8), (980, 210, 0.7)):
        p.path("M%.0f,%.0f A%.0f,%.0f 0 0 1 %.0f,%.0f A%.0f,%.0f 0 0 1 %.0f,%.0f A%.0f,%.0f 0 0 1 %.0f,%.0f A%.0f,%.0f 0 0 1 %.0f,%.0f Z"
               % (cx - 95 * k, cy + 30 * k, 32 * k, 32 * k, cx - 55 * k, cy - 12 * k, 48 * k, 48 * k, cx + 15 * k, cy - 36 * k,
                  44 * k, 44 * k, cx + 70 * k, cy - 2 * k, 32 * k, 32 * k, cx + 95 * k, cy + 30 * k), "#ffffff", INK, 3)
        p.path("M%.0f,%.0f A40,40 0 0 1 %.0f,%.0f" % (cx - 40 * k, cy - 14 * k, cx + 2 * k, cy - 34 * k), "none", "#e7f3f9", 4)
    # distant town: pastel houses with roofs, detail kept to the far left and right
    rnd = random.Random(4)
    x = -20
    colours = [STRAWBERRY, MINT, LAVENDER, PEACH, VANILLA, SKY]
    while x < W:
        w = rnd.randint(120, 190)
        h = rnd.randint(150, 260)
        base = 700
        c = shade(colours[rnd.randrange(len(colours))], 0.25)
        p.rect(x, base - h, w, h + 40, 10, c, INK, 3)
        roof = shade(rnd.choice([CORAL, BERRY, CHOCOLATE, WAFFLE]), 0.15)
        p.path("M%d,%d L%d,%d L%d,%d Z" % (x - 12, base - h + 6, x + w / 2, base - h - 70, x + w + 12, base - h + 6), roof, INK, 3)
        for wx in range(int(x) + 22, int(x + w) - 40, 52):
            for wy in range(base - h + 30, base - 40, 70):
                p.rect(wx, wy, 30, 38, 8, shade(SKY, 0.3), INK, 2)
                p.path("M%d,%d v38 M%d,%d h30" % (wx + 15, wy, wx, wy + 19), "none", INK, 1.5)
        x += w + rnd.randint(6, 30)
    # hedge and lamp posts
    p.rect(-10, 650, W + 20, 90, 40, p.linear([(0, shade(LEAF, 0.2)), (1, LEAF)]), INK, 3)
    for i in range(0, W + 80, 80):
        p.circle(i, 660, 44, shade(LEAF, 0.12 if (i // 80) % 2 else 0.22), None)
    p.path("M-10,660 " + " ".join("Q%d,%d %d,%d" % (i + 40, 610, i + 80, 660) for i in range(-10, W + 80, 80)), "none", INK, 3)
    # the lot: warm asphalt with two bays
    p.rect(-10, 720, W + 20, H - 700, 0, p.linear([(0, "#d9cfc4"), (1, "#c7b9ab")]), INK, 3)
    p.rect(-10, 720, W + 20, 26, 0, "#efe6da", INK, 3)
    for bx in (190, 1030):
        p.path("M%d,770 L%d,1080 M%d,770 L%d,1080" % (bx - 10, bx - 40, bx + 710, bx + 740), "none", "#fffaf0", 10)
    p.path("M960,780 L960,1080", "none", "#fffaf0", 10, extra=' stroke-dasharray="40 36"')
    for lx in (95, 960, 1825):
        p.rect(lx - 9, 330, 18, 420, 8, p.linear([(0, shade(STEEL, 0.2)), (1, STEEL)], 0, 0, 1, 0), INK, 3)
        p.rect(lx - 48, 290, 96, 46, 20, shade(CHOCOLATE, 0.1), INK, 3)
        p.ellipse(lx, 344, 30, 12, "#fff3c4", INK, 2)
        p.rect(lx - 26, 740, 52, 22, 8, shade(STEEL, -0.1), INK, 3)
    # bunting across the top
    p.path("M0,40 Q480,130 960,40 Q1440,130 1920,40", "none", INK, 3)
    for side in (0, 1):
        for i in range(11):
            t = (i + 0.5) / 11
            x0 = side * 960 + t * 960
            y0 = 40 + 4 * 90 * t * (1 - t) * (1 - 0.0)
            c = [STRAWBERRY, SUNSHINE, MINT, LAVENDER, PEACH][(i + side) % 5]
            p.path("M%.0f,%.0f L%.0f,%.0f L%.0f,%.0f Z" % (x0 - 26, y0 - 2, x0 + 26, y0 - 2, x0, y0 + 52), c, INK, 3)


def card(p, selected):
    W, H = p.w, p.h
    rim = SUNSHINE if selected else PEACH
    if selected:
        # a warm glow around the chosen truck's card
        p.rect(2, 2, W - 4, H - 4, 52, SUNSHINE, None, opacity=0.55)
    p.rect(14, 20, W - 28, H - 30, 44, shade(rim, -0.25), INK, 3)
    p.rect(14, 12, W - 28, H - 30, 44, p.linear([(0, shade(rim, 0.25)), (1, rim)]), INK, 4 if selected else 3)
    p.rect(30, 28, W - 60, H - 62, 32, p.linear([(0, "#fffaf0"), (1, CREAM)]), INK, 2)
    # the truck's window onto the street
    p.rect(48, 46, W - 96, 360, 26, p.linear([(0, "#cdeaf8"), (0.75, SKY), (1, SKY)]), INK, 2)
    p.ellipse(180, 110, 60, 20, "#ffffff", None, opacity=0.9)
    p.ellipse(520, 90, 70, 22, "#ffffff", None, opacity=0.9)
    p.path("M48,370 H%d V380 Q%d,406 %d,406 H74 Q48,406 48,380 Z" % (W - 48, W - 48, W - 74), "#d9cfc4", INK, 2)
    p.path("M90,388 H170 M270,388 H350 M450,388 H530", "none", "#fffaf0", 5)
    p.path("M60,58 H300", "none", "#ffffff", 5, opacity=0.8)
    # little hearts under the name plate corners
    for hx in (70, W - 70):
        p.path(heart_d(hx, H - 60, 10), STRAWBERRY, INK, 2)
    if selected:
        # a gold star badge on the top edge, with sparkles in the corners
        p.circle(W / 2, 18, 30, p.radial([(0, "#fff1c2"), (1, SUNSHINE)]), INK, 3)
        p.path(star_d(W / 2, 19, 20, 9), "#ffffff", INK, 2)
        for sx, sy, s in ((40, 40, 16), (W - 40, 44, 14), (36, H - 50, 12), (W - 36, H - 56, 15)):
            sparkle(p, sx, sy, s, "#fff7d6")


def name_plate(p):
    W, H = p.w, p.h
    tail = shade(STRAWBERRY, -0.15)
    p.path("M10,30 L70,30 L70,%d L10,%d L34,%d Z" % (H - 10, H - 10, (H + 20) / 2), tail, INK, 3)
    p.path("M%d,30 L%d,30 L%d,%d L%d,%d L%d,%d Z" % (W - 10, W - 70, W - 70, H - 10, W - 10, H - 10, W - 34, (H + 20) / 2), tail, INK, 3)
    p.rect(50, 8, W - 100, H - 26, 24, p.linear([(0, shade(STRAWBERRY, 0.2)), (1, STRAWBERRY)]), INK, 3)
    p.path("M70,22 H%d" % (W - 120), "none", "#ffffff", 4, opacity=0.7)
    p.path("M62,%d H%d" % (H - 30, W - 62), "none", shade(STRAWBERRY, -0.2), 2, extra=' stroke-dasharray="8 8"')


def star(p, filled):
    c = p.w / 2
    if filled:
        p.path(star_d(c + 2, c + 5, 44, 21), shade(WAFFLE, -0.1), None)
        p.path(star_d(c, c + 2, 44, 21), p.radial([(0, "#fff1c2"), (0.6, SUNSHINE), (1, "#f0be52")]), INK, 3)
        p.shine(c - 14, c - 8, 8, 4.5)
    else:
        p.path(star_d(c, c + 2, 44, 21), "#efe3cf", INK, 3)
        p.path(star_d(c, c + 2, 28, 13), "none", "#c9b79f", 2, extra=' stroke-dasharray="5 5"')


def padlock(p):
    c = p.w / 2
    p.circle(c, c + 8, 80, "#ffffff", None, opacity=0.55)
    p.path("M%.0f,%.0f V%.0f A32,32 0 0 1 %.0f,%.0f V%.0f" % (c - 32, 82, 58, c + 32, 58, 82), "none", INK, 20)
    p.path("M%.0f,%.0f V%.0f A32,32 0 0 1 %.0f,%.0f V%.0f" % (c - 32, 82, 58, c + 32, 58, 82), "none", p.linear([(0, "#e6edf1"), (1, STEEL)], 0, 0, 1, 0), 13)
    p.rect(c - 52, 76, 104, 80, 20, shade(WAFFLE, -0.2), INK, 3)
    p.rect(c - 52, 70, 104, 80, 20, p.linear([(0, "#ffe7a6"), (1, SUNSHINE)]), INK, 3)
    p.circle(c, 102, 11, INK, None)
    p.path("M%.0f,106 L%.0f,128 L%.0f,128 L%.0f,106 Z" % (c - 4, c - 7, c + 7, c + 4), INK, INK, 2)
    p.shine(c - 32, 86, 9, 5)


def lock_panel(p):
    W, H = p.w, p.h
    p.rect(6, 12, W - 12, H - 16, 34, shade(LAVENDER, -0.25), INK, 3)
    p.rect(6, 6, W - 12, H - 16, 34, p.linear([(0, shade(LAVENDER, 0.3)), (1, LAVENDER)]), INK, 3)
    p.rect(20, 18, W - 40, H - 40, 24, "#fbf7ff", INK, 2)
    # a row of chain links along the top rim
    for x in range(46, W - 40, 36):
        p.ellipse(x, 12, 13, 7, "#e6edf1", INK, 2)
    p.path("M40,30 H250", "none", "#ffffff", 4, opacity=0.9)


def celebration(p):
    W, H = p.w, p.h
    cx, cy = W / 2, H / 2
    # sunburst: alternating rays of sunshine and cream
    rays = 20
    for i in range(rays):
        a0 = 2 * math.pi * i / rays
        a1 = 2 * math.pi * (i + 0.5) / rays
        r = 470
        p.path("M%.0f,%.0f L%.1f,%.1f A%d,%d 0 0 1 %.1f,%.1f Z"
               % (cx, cy, cx + r * math.cos(a0), cy + r * math.sin(a0) * 0.78, r, r * 0.78, cx + r * math.cos(a1), cy + r * math.sin(a1) * 0.78),
               SUNSHINE if i % 2 == 0 else "#fff1c2", None, opacity=0.85)
    p.ellipse(cx, cy, 330, 250, p.radial([(0, "#fffdf6"), (0.7, "#fff4d0", 0.9), (1, "#fff4d0", 0)], 0.5, 0.5, 0.5), None)
    # streamers from the corners
    for (x0, y0, x1, y1, c) in ((120, 80, 360, 240, STRAWBERRY), (W - 120, 90, W - 380, 250, MINT), (150, H - 120, 380, H - 250, LAVENDER),
                                (W - 140, H - 110, W - 380, H - 260, CORAL)):
        p.path("M%d,%d C%d,%d %d,%d %d,%d" % (x0, y0, x0 + 60, y1, x1 - 60, y0, x1, y1), "none", INK, 12)
        p.path("M%d,%d C%d,%d %d,%d %d,%d" % (x0, y0, x0 + 60, y1, x1 - 60, y0, x1, y1), "none", c, 7)
    confetti(p, (40, 40, W - 40, H - 40), 90, 7, avoid=lambda x, y: ((x - cx) / 330) ** 2 + ((y - cy) / 240) ** 2 < 1)
    for sx, sy, s in ((260, 180, 26), (W - 250, 170, 30), (210, H - 230, 22), (W - 220, H - 210, 24), (cx, 70, 20)):
        sparkle(p, sx, sy, s, "#fff7d6")
    for hx, hy in ((cx - 380, cy - 20), (cx + 390, cy + 10)):
        p.path(heart_d(hx, hy, 22), STRAWBERRY, INK, 3)
