from common import *

def petal_d(x, y, k, rot):
    return 'M%s,%s q%s,%s %s,%s q%s,%s %s,%s Z' % tuple(map(f, (x, y, 9*k, -10*k, 20*k, 0, -10*k, 10*k, -20*k, 0)))

def blossom_canopy(s, cx, cy, rx, ry, seed):
    r = random.Random(seed)
    c = []
    for i in range(9):
        a = r.uniform(0, 2*math.pi); d = r.uniform(0.2, 0.75)
        c.append((cx + math.cos(a)*rx*d, cy + math.sin(a)*ry*d, r.uniform(0.35, 0.55)*min(rx, ry)*1.1))
    c.append((cx, cy, min(rx, ry)*0.7))
    fill = s.rad([(0, '#fde3ea'), (0.6, '#f9bccb'), (1, '#ef9db2')], cx=0.35, cy=0.3, r=0.9)
    out = [blob(c, fill, sw=1.5)]
    # flower clusters: lighter and darker dabs
    d1 = ''.join('M%s,%s a%s,%s 0 1,0 %s,0 a%s,%s 0 1,0 %s,0 Z ' % (f(x-rr), f(y), f(rr), f(rr), f(2*rr), f(rr), f(rr), f(-2*rr))
                 for x, y, rr in [(cx + r.uniform(-rx, rx)*0.8, cy + r.uniform(-ry, ry)*0.7, r.uniform(8, 16)) for _ in range(22)])
    out.append(path(d1, '#ffffff', line=False, opacity=0.55))
    d2 = ''.join('M%s,%s a%s,%s 0 1,0 %s,0 a%s,%s 0 1,0 %s,0 Z ' % (f(x-rr), f(y), f(rr), f(rr), f(2*rr), f(rr), f(rr), f(-2*rr))
                 for x, y, rr in [(cx + r.uniform(-rx, rx)*0.8, cy + r.uniform(-ry, ry)*0.7, r.uniform(6, 12)) for _ in range(18)])
    out.append(path(d2, '#e57f9c', line=False, opacity=0.45))
    return g(out)

def lantern(s, x, y, c, k=1.0):
    return g([line_(x, y - 30*k, x, y - 8*k, sw=2.5),
              rect(x - 16*k, y - 12*k, 32*k, 10*k, '#5b3a29', rx=3*k, sw=2),
              ellipse(x, y + 26*k, 30*k, 34*k, s.vol(c, 0.3), sw=3),
              path('M%s,%s Q%s,%s %s,%s M%s,%s Q%s,%s %s,%s' % tuple(map(f, (x - 14*k, y - 4*k, x - 26*k, y + 26*k, x - 14*k, y + 56*k, x + 14*k, y - 4*k, x + 26*k, y + 26*k, x + 14*k, y + 56*k))), 'none', sw=2, opacity=0.5),
              rect(x - 16*k, y + 54*k, 32*k, 10*k, '#5b3a29', rx=3*k, sw=2),
              line_(x, y + 64*k, x, y + 80*k, color=c, sw=4),
              gloss(x - 12*k, y + 12*k, 6*k, 11*k, rot=15, op=0.5)])

def bg0():
    s = base([(0, '#cde8f7'), (0.3, '#e6f2fa'), (0.44, '#fdf0f1')], rgb(255, 238, 234))
    for x, y, k in [(760, 150, 0.9), (1460, 120, 0.75), (1230, 260, 0.6)]:
        s.add(cloud(x, y, k))
    s.add(hills(s, 470, 40, '#cfe6c4', seed=3))
    # far row of blossom trees on the hill, low contrast
    for i, x in enumerate(range(160, 2200, 150)):
        y = 500 + (i % 3) * 10
        s.add(g([rect(x - 6, y - 10, 12, 40, '#c9a08a', line=False),
                 blob([(x - 28, y - 20, 30), (x + 26, y - 22, 28), (x, y - 44, 34)], '#fad6df', sw=1.5)], opacity=0.85))
    # a small vermilion gate in the distance (left, clear of the queue)
    gx, gy = 330, 560
    s.add(g([rect(gx - 95, gy - 190, 22, 190, s.vgrad('#e8604c'), sw=3), rect(gx + 73, gy - 190, 22, 190, s.vgrad('#e8604c'), sw=3),
             rect(gx - 110, gy - 165, 220, 18, '#e8604c', rx=4, sw=3),
             path('M%d,%d Q%d,%d %d,%d L%d,%d Q%d,%d %d,%d Z' % (gx - 140, gy - 205, gx, gy - 190, gx + 140, gy - 205, gx + 130, gy - 182, gx, gy - 172, gx - 130, gy - 182), '#5b3a29', sw=3),
             rect(gx - 8, gy - 182, 16, 20, '#e8604c', sw=2)], opacity=0.95))
    ground(s, 600, '#fbe6e0', '#f3d3cb')
    # a soft stone path
    s.add(path('M0,660 Q1155,630 2310,660 L2310,760 L0,760 Z', '#f6ddd6', line=False, opacity=0.8))
    # big blossom trees at both edges
    s.add(path('M40,760 C80,600 60,420 150,300 C190,250 240,230 300,200 L290,230 C220,270 170,340 150,420 C130,520 150,640 170,760 Z', s.vgrad('#9b6a55'), sw=3))
    s.add(path('M2280,760 C2240,600 2250,440 2170,320 C2130,270 2060,240 2000,215 L2010,245 C2080,280 2120,350 2140,430 C2160,540 2150,650 2140,760 Z', s.vgrad('#9b6a55'), sw=3))
    s.add(blossom_canopy(s, 180, 150, 260, 150, 1), blossom_canopy(s, 2120, 170, 280, 160, 2))
    s.add(blossom_canopy(s, 560, 60, 200, 90, 3), blossom_canopy(s, 1780, 70, 220, 95, 4))
    # lantern string across the top
    s.add(path('M420,150 Q1155,260 1900,150', 'none', sw=3))
    cols = ['#ff8a80', '#ffd66e', '#f7a1b5', '#ff8a80', '#ffd66e', '#f7a1b5', '#ff8a80', '#ffd66e']
    for i, c in enumerate(cols):
        t = (i + 0.5) / len(cols); x = 420 + t * 1480; y = (1-t)**2*150 + 2*(1-t)*t*260 + t*t*150
        if 985 < x < 1335: continue   # the clock sits there
        s.add(lantern(s, x, y + 24, c, 0.9))
    # falling petals
    d = ''.join(petal_d(x, y, 0.8 + 0.8*k, 0) for x, y, k in scatter(5, 26, 380, 1950, 110, 330) + scatter(6, 10, 80, 420, 250, 700) + scatter(7, 10, 1900, 2240, 300, 700))
    s.add(path(d, '#f7a1b5', sw=1.5, opacity=0.85))
    d = ''.join(petal_d(x, y, 0.9, 0) for x, y, k in scatter(8, 14, 450, 1900, 640, 740))
    s.add(path(d, '#f4b9c5', line=False, opacity=0.5))
    side_fade(s); return s


import motifs as M

def bg1():   # Camping in the Woods
    s = base([(0, '#a9d8f0'), (0.3, '#d3ecf3'), (0.42, '#eef5e2')], rgb(208, 222, 195))
    s.add(cloud(820, 150, 0.8), cloud(1500, 130, 0.7))
    # far mountains
    s.add(path('M-20,520 L260,300 Q290,276 320,300 L560,470 L820,260 Q850,236 880,260 L1180,500 L1440,300 Q1470,278 1500,300 L1800,480 L2040,320 Q2070,300 2100,320 L2330,480 L2330,700 L-20,700 Z', s.lin([(0, '#c9dde6'), (1, '#b4cfc8')]), sw=3, opacity=0.9))
    s.add(path('M238,318 L260,300 Q290,276 320,300 L345,318 Q318,330 300,316 Q280,332 238,318 Z M798,278 L820,260 Q850,236 880,260 L905,280 Q878,292 860,278 Q840,294 798,278 Z M1418,318 L1440,300 Q1470,278 1500,300 L1524,318 Q1496,330 1480,316 Q1460,330 1418,318 Z', '#ffffff', sw=2.5))
    # forest line
    for i, x in enumerate(range(-20, 2360, 70)):
        h = 130 + (i * 37 % 60)
        s.add(pine(s, x, 585 + (i % 2) * 8, h, '#9dbf8e' if i % 2 else '#aacb9a', trunk=False))
    ground(s, 590, '#d5e6bd', '#c4d9a8')
    s.add(path('M900,760 Q1000,650 1155,620 Q1300,600 1500,610 L1540,628 Q1320,630 1200,650 Q1050,680 1010,760 Z', '#e8dcc0', line=False, opacity=0.7))
    # big pines at the edges
    for x, yb, h in [(190, 640, 380), (2100, 650, 420), (60, 760, 700), (2250, 760, 720)]:
        s.add(pine(s, x, yb, h, '#5f9a5a'))
    s.add(path('M560,230 q14,-14 28,0 q14,-14 28,0 M640,280 q10,-10 20,0 q10,-10 20,0 M1560,250 q12,-12 24,0 q12,-12 24,0', 'none', sw=4))
    # tent and campfire at the left, lantern line
    tx, ty = 330, 722
    s.add(ellipse(tx, ty + 4, 200, 18, '#5b3a29', line=False, opacity=0.12))
    s.add(path('M%d,%d L%d,%d L%d,%d Z' % (tx, ty - 230, tx - 180, ty, tx + 180, ty), s.vgrad('#ff8a80'), sw=3.5))
    s.add(path('M%d,%d L%d,%d L%d,%d Z' % (tx, ty - 230, tx - 60, ty, tx + 60, ty), '#fff4e0', sw=3))
    s.add(path('M%d,%d L%d,%d L%d,%d Z' % (tx, ty - 120, tx - 34, ty, tx + 34, ty), '#7a4a35', sw=2.5))
    s.add(path('M%d,%d L%d,%d M%d,%d L%d,%d' % (tx, ty - 230, tx, ty - 262, tx - 190, ty, tx - 230, ty + 6), 'none', sw=3))
    s.add(path('M%d,%d L%d,%d L%d,%d Z' % (tx, ty - 262, tx + 34, ty - 252, tx, ty - 242), '#ffd66e', sw=2.5))
    fx, fy = 1990, 718
    s.add(ellipse(fx, fy - 40, 150, 100, s.rad([(0, '#ffd66e', 0.55), (1, '#ffd66e', 0)], cx=0.5, cy=0.5, r=0.5), line=False))
    s.add(rect(fx + 90, fy - 34, 150, 34, s.vgrad('#a97552'), rx=16, sw=3), ellipse(fx + 232, fy - 17, 12, 16, '#e3c08a', sw=2.5))
    for k in range(7):
        a = math.radians(180 + k * 30)
        s.add(ellipse(fx + math.cos(a) * 70, fy + 4 + abs(math.sin(a)) * 4, 18, 11, '#c4c9c9', sw=2.5))
    s.add(path('M%d,%d L%d,%d M%d,%d L%d,%d' % (fx - 60, fy, fx + 60, fy - 24, fx - 60, fy - 24, fx + 60, fy), 'none', sw=16), path('M%d,%d L%d,%d M%d,%d L%d,%d' % (fx - 60, fy, fx + 60, fy - 24, fx - 60, fy - 24, fx + 60, fy), 'none', sw=10, stroke='#a97552'))
    s.add(path('M%d,%d Q%d,%d %d,%d Q%d,%d %d,%d Q%d,%d %d,%d Q%d,%d %d,%d Z' % (fx - 44, fy - 24, fx - 50, fy - 80, fx - 10, fy - 130, fx, fy - 90, fx + 18, fy - 120, fx + 50, fy - 70, fx + 44, fy - 24, fx, fy - 10, fx - 44, fy - 24), s.lin([(0, '#ffd66e'), (1, '#ff8a80')]), sw=3))
    s.add(path('M%d,%d Q%d,%d %d,%d Q%d,%d %d,%d Z' % (fx - 20, fy - 28, fx - 20, fy - 70, fx, fy - 84, fx + 22, fy - 60, fx - 20, fy - 28), '#fff4b8', sw=2))
    s.add(light_string(s, 300, 150, 1150, 170, 30, 9, ['#ffd66e', '#ffe9a8', '#ffc46b']), light_string(s, 1150, 170, 2020, 150, 30, 9, ['#ffe9a8', '#ffd66e', '#ffc46b']))
    side_fade(s); return s

def bg2():   # La Tour Eiffel
    s = base([(0, '#cfc6e8'), (0.3, '#e4def1'), (0.44, '#fbeff0')], rgb(227, 222, 236))
    s.add(cloud(700, 170, 0.8), cloud(1450, 140, 0.7))
    # a row of Paris houses
    r = random.Random(2)
    x = -20
    while x < 2330:
        w = r.choice([150, 170, 190]); h = r.choice([150, 180, 200]); top = 590 - h
        s.add(rect(x, top, w, h + 40, r.choice(['#f4ebe4', '#efe6e6', '#f6eee6']), sw=2, stroke='#a89a9e'))
        s.add(path('M%d,%d L%d,%d L%d,%d L%d,%d Z' % (x - 6, top, x + 20, top - 44, x + w - 20, top - 44, x + w + 6, top), '#c3c3d8', sw=2, stroke='#a89a9e'))
        s.add(rect(x + w*0.2, top - 64, 16, 26, '#dcc3bb', sw=2, stroke='#a89a9e'))
        d = ''
        for wx in range(int(x + 22), int(x + w - 30), 44):
            for wy in range(int(top + 22), 560, 58):
                d += 'M%d,%d h22 v34 h-22 Z ' % (wx, wy)
        s.add(path(d, '#dde3ef', line=False))
        s.add(path('M%d,%d L%d,%d' % (x, top + 64, x + w, top + 64), 'none', sw=3, stroke='#d9cdd0'))
        x += w + 6
    ground(s, 600, '#efe6e2', '#e2d6d3')
    d = ''.join('M%s,%s a14,7 0 1,0 28,0 a14,7 0 1,0 -28,0 Z ' % (f(x), f(y)) for x, y, k in scatter(11, 40, 60, 2250, 620, 740))
    s.add(path(d, '#d9cbc8', line=False, opacity=0.55))
    # the tower
    s.add(eiffel(s, 2020, 140, 740, 440))
    # cafe at the left
    s.add(rect(60, 200, 420, 560, s.vgrad('#f9efe0'), sw=3))
    s.add(path('M40,200 L500,200 L500,220 L40,220 Z', '#9fa8c2', sw=3))
    for k in range(7):
        x0 = 60 + k * 60
        s.add(path('M%d,290 L%d,290 L%d,350 Q%d,372 %d,350 Z' % (x0, x0 + 60, x0 + 60, x0 + 30, x0), s.vgrad('#c2537a' if k % 2 == 0 else '#fff4e0'), sw=2.5))
    s.add(rect(90, 380, 160, 200, '#c4d3e6', rx=8, sw=3), rect(280, 380, 170, 380, '#8b5a3c', rx=8, sw=3), circle(430, 580, 8, '#ffd66e', sw=2))
    for x in (100, 170, 240):
        s.add(circle(x, 372, 14, '#f7a1b5', sw=2))
    # a cafe table with two chairs and a lamp post
    for cx in (95, 265):
        s.add(path('M%d,700 L%d,640 M%d,700 L%d,640 M%d,640 L%d,570' % (cx - 20, cx - 16, cx + 20, cx + 16, cx + 18, cx + 22), 'none', sw=6, stroke='#5b3a29'),
              rect(cx - 26, 628, 52, 14, '#c2537a', rx=6, sw=2.5))
    s.add(path('M180,712 L180,626', 'none', sw=8), ellipse(180, 620, 66, 12, s.vgrad('#fff4e0'), sw=3), ellipse(180, 712, 30, 7, '#5b3a29', line=False))
    s.add(path('M165,584 q-6,-30 10,-40 M193,586 q6,-24 -6,-36', 'none', sw=2.5, stroke='#ffffff', opacity=0.8), rect(160, 590, 40, 24, '#fff4e0', rx=6, sw=2.5))
    s.add(path('M560,740 L560,320', 'none', sw=12), path('M560,740 L560,320', 'none', sw=6, stroke='#6d6a7e'),
          path('M530,320 L590,320 L580,270 L540,270 Z', s.vgrad('#fff2b8'), sw=3), path('M530,270 L590,270 L560,244 Z', '#6d6a7e', sw=3))
    side_fade(s); return s

def eiffel(s, cx, top, base, W, sw=3.5):
    """the iron tower: concave sides, an arch between the legs, three platforms, a lattice"""
    col = '#9a7460'
    u = W / 440.0
    fill = s.lin([(0, '#b48d76'), (0.5, col), (1, '#7f5e4c')], x1=0, y1=0, x2=1, y2=0)
    Hh = base - top
    def hw(t):   # half width at height fraction t (0 base, 1 top)
        return W / 2 * ((1 - t) ** 2.6) + (6 * (1 - t) + 4) * u
    def y(t): return base - Hh * t
    out = []
    t1, t2, t3 = 0.2, 0.4, 0.86
    # legs and the arch
    n = 8
    left = [(cx - hw(t1 * i / n), y(t1 * i / n)) for i in range(n + 1)]
    right = [(cx + hw(t1 * i / n), y(t1 * i / n)) for i in range(n, -1, -1)]
    ax = hw(0) * 0.58
    d = 'M' + ' L'.join('%s,%s' % (f(a), f(b)) for a, b in left + right)
    d += ' L%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z' % tuple(map(f, (cx + ax, base, cx + ax*0.9, y(t1 * 0.62), cx, y(t1 * 0.7), cx - ax*0.9, y(t1 * 0.62), cx - ax, base)))
    out.append(path(d, fill, sw=sw))
    # middle and upper sections
    for ta, tb in [(t1, t2), (t2, t3)]:
        m = 10
        left = [(cx - hw(ta + (tb - ta) * i / m), y(ta + (tb - ta) * i / m)) for i in range(m + 1)]
        right = [(cx + hw(ta + (tb - ta) * i / m), y(ta + (tb - ta) * i / m)) for i in range(m, -1, -1)]
        out.append(path('M' + ' L'.join('%s,%s' % (f(a), f(b)) for a, b in left + right) + ' Z', fill, sw=3.5))
    # lattice: crosses in each section
    d = ''
    for ta, tb, k in [(0.03, t1 - 0.02, 3), (t1, t2, 3), (t2, t3, 6)]:
        for j in range(k):
            a = ta + (tb - ta) * j / k; b = ta + (tb - ta) * (j + 1) / k
            wa, wb = hw(a) * 0.9, hw(b) * 0.9
            if ta < t1 and j < 2:
                wa2 = wa; wb2 = wb
                d += 'M%s,%s L%s,%s M%s,%s L%s,%s ' % tuple(map(f, (cx - wa2, y(a), cx - wb2 * 0.6, y(b), cx + wa2, y(a), cx + wb2 * 0.6, y(b))))
                continue
            d += 'M%s,%s L%s,%s M%s,%s L%s,%s ' % tuple(map(f, (cx - wa, y(a), cx + wb, y(b), cx + wa, y(a), cx - wb, y(b))))
    out.append(path(d, 'none', sw=max(1.5, sw * 0.6), stroke='#5b3a29', opacity=0.55))
    # platforms
    for t, ext, hh in [(t1, 26 * u, 30 * u), (t2, 18 * u, 24 * u), (t3, 10 * u, 18 * u)]:
        w = hw(t) + ext
        out.append(rect(cx - w, y(t) - hh / 2, 2 * w, hh, s.vgrad('#b48d76'), rx=5 * u, sw=sw * 0.85))
        d2 = ''.join('M%s,%s l0,%s ' % (f(cx - w + 14 * u + k * 22 * u), f(y(t) - hh / 2 + 4 * u), f(hh - 8 * u)) for k in range(int((2 * w - 20 * u) / (22 * u))))
        out.append(path(d2, 'none', sw=2, opacity=0.4))
    out.append(path('M%s,%s L%s,%s' % (f(cx), f(y(t3) - 9), f(cx), f(top - 20 * u)), 'none', sw=sw * 2))
    out.append(path('M%s,%s L%s,%s' % (f(cx), f(y(t3) - 9), f(cx), f(top - 20 * u)), 'none', sw=sw * 0.85, stroke='#b48d76'))
    out.append(path('M%s,%s L%s,%s L%s,%s Z' % tuple(map(f, (cx, top - 16 * u, cx + 46 * u, top - 2 * u, cx, top + 12 * u))), s.vgrad('#ff8a80'), sw=sw * 0.7))
    return g(out)

def bg3():   # Hot Balloon Tour
    s = base([(0, '#8fcdee'), (0.3, '#bfe3f5'), (0.45, '#eaf6fb')], rgb(213, 235, 246))
    for x, y, k in [(640, 190, 0.9), (1300, 250, 0.7), (1650, 120, 0.6), (300, 420, 0.8), (1900, 430, 0.7)]:
        s.add(cloud(x, y, k))
    s.add(hills(s, 500, 50, '#c4dfa8', seed=7, n=4))
    # patchwork fields on the far hill
    r = random.Random(12)
    cols = ['#d6e6a0', '#e9e0a6', '#b5d48f', '#cfe3b0', '#e6d39a']
    for k in range(16):
        x = -40 + k * 150 + r.uniform(-20, 20); y = 520 + r.uniform(-10, 25)
        s.add(path('M%s,%s Q%s,%s %s,%s L%s,%s Q%s,%s %s,%s Z' % tuple(map(f, (x, y, x + 70, y - 14, x + 140, y, x + 150, y + 36, x + 75, y + 24, x + 10, y + 38))), cols[k % 5], sw=2, stroke='#98b57a'))
    for k in range(9):
        x = 100 + k * 260 + r.uniform(-30, 30)
        s.add(blob([(x, 520, 16), (x + 16, 512, 14), (x - 14, 514, 12)], '#93bd7c', sw=1.2))
    s.add(hills(s, 590, 30, '#b5d48f', seed=8, n=5))
    ground(s, 650, '#c6e0a6', '#b5d48f')
    for x, y, r, c in [(850, 150, 40, ['#ffd66e', '#fff4e0', '#ff8a80']), (1200, 118, 30, ['#b9ead7', '#f7a1b5', '#ffd66e']), (1570, 180, 46, ['#d8c8ee', '#ffd66e', '#c2537a']), (1420, 330, 20, ['#ff8a80', '#fff4e0', '#bfe3f5']), (700, 330, 22, ['#bfe3f5', '#ff8a80', '#fff4e0'])]:
        s.add(M.balloon(s, x, y, r, c))
    s.add(M.balloon(s, 2040, 250, 150, ['#ff8a80', '#fff4e0', '#ffd66e']))
    s.add(M.balloon(s, 300, 310, 95, ['#a8c97f', '#ffd66e', '#f7a1b5']))
    s.add(path('M1700,420 q14,-14 28,0 q14,-14 28,0 M500,200 q10,-10 20,0 q10,-10 20,0', 'none', sw=4))
    side_fade(s); return s

def tent(s, x, yb, w, h, c1, c2, op=None, flag='#ff8a80'):
    """a carnival tent: striped round body, a scalloped cone roof, a flag"""
    out = []
    body_top = yb - h * 0.45
    out.append(rect(x - w/2, body_top, w, yb - body_top, s.vgrad(c2), sw=3))
    d = ''.join('M%s,%s h%s v%s h%s Z ' % (f(x - w/2 + k * w/6), f(body_top), f(w/12), f(yb - body_top), f(-w/12)) for k in range(6))
    out.append(path(d, c1, line=False, opacity=0.75))
    out.append(path('M%s,%s Q%s,%s %s,%s L%s,%s Q%s,%s %s,%s Z' % tuple(map(f, (x - w/2, yb, x - w*0.2, yb - 30, x - w*0.12, yb - h*0.3, x + w*0.12, yb - h*0.3, x + w*0.2, yb - 30, x + w/2, yb))), '#6d4a3a', sw=2.5))
    roof = 'M%s,%s L%s,%s L%s,%s' % tuple(map(f, (x - w/2 - 20, body_top + 8, x, yb - h, x + w/2 + 20, body_top + 8)))
    sc = ''.join(' Q%s,%s %s,%s' % (f(x + w/2 + 20 - (k + 0.5) * (w + 40) / 5), f(body_top + 40), f(x + w/2 + 20 - (k + 1) * (w + 40) / 5), f(body_top + 8)) for k in range(5))
    out.append(path(roof + sc + ' Z', s.vgrad(c1), sw=3))
    out.append(path('M%s,%s L%s,%s M%s,%s L%s,%s' % tuple(map(f, (x, yb - h, x - w*0.22, body_top + 24, x, yb - h, x + w*0.22, body_top + 24))), 'none', sw=2, stroke=c2, opacity=0.9))
    out.append(path('M%s,%s l0,-40' % (f(x), f(yb - h)), 'none', sw=3))
    out.append(path('M%s,%s l34,10 l-34,10 Z' % (f(x), f(yb - h - 40)), flag, sw=2.5))
    return g(out, opacity=op)

def bg4():   # Amusement Park Day
    s = base([(0, '#9fd4ef'), (0.3, '#cbe9f7'), (0.44, '#f2f9fc')], rgb(213, 235, 246))
    s.add(cloud(760, 190, 0.8), cloud(1480, 160, 0.7))
    # tents and a carousel in the distance, soft
    s.add(tent(s, 900, 580, 220, 230, '#f7a1b5', '#fff4e0', op=0.8))
    s.add(tent(s, 1340, 585, 170, 190, '#b9ead7', '#fff4e0', op=0.8, flag='#ffd66e'))
    s.add(tent(s, 1640, 580, 200, 210, '#ffd66e', '#fff4e0', op=0.8))
    ground(s, 600, '#f6ece0', '#ecdfcf')
    d = ''.join('M%s,%s a18,6 0 1,0 36,0 a18,6 0 1,0 -36,0 Z ' % (f(x), f(y)) for x, y, k in scatter(21, 30, 500, 1900, 630, 740))
    s.add(path(d, '#e6d6c3', line=False, opacity=0.8))
    # roller coaster at the left: twin rails on lattice posts, a car at the top
    track = 'M-20,470 C80,470 120,220 250,220 C380,220 370,520 500,520 C560,520 580,470 620,470'
    posts = [(40, 455), (110, 330), (180, 240), (250, 222), (320, 250), (390, 380), (450, 500), (560, 505)]
    d = ''.join('M%d,%d L%d,760 ' % (x, y, x) for x, y in posts)
    s.add(path(d, 'none', sw=10), path(d, 'none', sw=5, stroke='#d9e1e6'))
    d = ''.join('M%d,%d L%d,%d ' % (posts[i][0], posts[i][1] + 60, posts[i + 1][0], 760 if i % 2 else posts[i + 1][1] + 80) for i in range(len(posts) - 1))
    s.add(path(d, 'none', sw=3, stroke='#b8c4cc'))
    s.add(path(track, 'none', sw=22), path(track, 'none', sw=16, stroke='#ff8a80'), path(track, 'none', sw=4, stroke='#ffd1cc'))
    s.add(g([path('M-48,-10 L48,-10 Q56,-10 54,-2 L50,26 L-50,26 L-54,-2 Q-56,-10 -48,-10 Z', s.vgrad('#ffd66e'), sw=3),
             circle(-30, 30, 10, '#b8c4cc', sw=2.5), circle(30, 30, 10, '#b8c4cc', sw=2.5), path(heart_d(0, 6, 10), '#ff8a80', sw=2)], transform='translate(250 182)'))
    # ferris wheel at the right
    s.add(M.ferris(s, 1990, 330, 230, sw=3.2, legs_to=760))
    # balloons on strings
    for x, y, c in [(530, 400, '#ff8a80'), (580, 370, '#ffd66e'), (490, 360, '#b9ead7')]:
        s.add(path('M%d,%d Q%d,%d 560,560' % (x, y + 40, x + 10, y + 100), 'none', sw=2), ellipse(x, y, 30, 38, s.vol(c, 0.3), sw=3), gloss(x - 10, y - 14, 6, 11, rot=20))
    s.add(bunting(s, 500, 1720, 112, 40, ['#ff8a80', '#ffd66e', '#b9ead7', '#d8c8ee', '#f7a1b5'], n=18, size=40))
    side_fade(s); return s

def frond(s, x0, y0, ang, ln, droop, w, col='#7fb069'):
    """a palm leaf: a drooping midrib with a serrated blade"""
    a = math.radians(ang); dx, dy = math.cos(a), math.sin(a)
    n = 16
    def P(t): return (x0 + dx * ln * t, y0 + dy * ln * t + droop * t * t)
    L, R = [], []
    for i in range(n + 1):
        t = i / n; x, y = P(t)
        x2, y2 = P(min(1, t + 0.01)); x1, y1 = P(max(0, t - 0.01))
        tx, ty = x2 - x1, y2 - y1; m = math.hypot(tx, ty) or 1; nx, ny = -ty / m, tx / m
        ww = w * math.sin(math.pi * min(1, t * 1.15)) ** 0.7 * (1.0 if i % 2 == 0 else 0.62)
        L.append((x + nx * ww, y + ny * ww)); R.append((x - nx * ww, y - ny * ww))
    d = 'M' + ' L'.join('%s,%s' % (f(x), f(y)) for x, y in L + R[::-1]) + ' Z'
    mid = 'M' + ' L'.join('%s,%s' % (f(P(i / n)[0]), f(P(i / n)[1])) for i in range(n + 1))
    return g([path(d, s.vgrad(col), sw=3), path(mid, 'none', sw=2.5, stroke=dark(col, 0.25))])

def bg5():   # Beach Day
    s = base([(0, '#7fcaf0'), (0.3, '#b8e4f7'), (0.4, '#e8f8fc')], rgb(242, 254, 254))
    s.add(circle(1700, 200, 130, s.rad([(0, '#fff4c0', 0.7), (1, '#fff4c0', 0)], cx=0.5, cy=0.5, r=0.5), line=False))
    s.add(circle(1700, 200, 78, s.vol('#ffd66e'), sw=3))
    s.add(cloud(800, 170, 0.8), cloud(1320, 130, 0.6), cloud(2000, 360, 0.6))
    s.add(path('M-20,482 Q160,430 340,482 Z', '#a9cf9a', sw=2.5, opacity=0.8))
    s.add(path('M0,480 L2310,480 L2310,640 L0,640 Z', s.lin([(0, '#6cc6de'), (0.6, '#98dbe6'), (1, '#b9e8ec')]), sw=3))
    s.add(path(''.join('M%d,%d q20,-10 40,0 q20,10 40,0 ' % (x, y) for x, y, k in scatter(3, 16, 200, 2100, 505, 600)), 'none', sw=3, stroke='#ffffff', opacity=0.7))
    bx = 1680
    s.add(path('M%d,470 L%d,470 L%d,488 L%d,488 Z' % (bx - 40, bx + 40, bx + 24, bx - 24), '#fff4e0', sw=2.5), path('M%d,468 L%d,396 L%d,462 Z' % (bx, bx, bx + 44), '#ff8a80', sw=2.5), path('M%d,468 L%d,410 L%d,462 Z' % (bx - 4, bx - 4, bx - 34), '#fff4e0', sw=2.5))
    ground(s, 640, '#fbecc8', '#f4dfb0')
    s.add(path('M0,636 Q150,622 300,636 Q450,650 600,636 Q750,622 900,636 Q1050,650 1200,636 Q1350,622 1500,636 Q1650,650 1800,636 Q1950,622 2100,636 Q2250,650 2400,636 L2400,650 Q2250,664 2100,650 Q1950,636 1800,650 Q1650,664 1500,650 Q1350,636 1200,650 Q1050,664 900,650 Q750,636 600,650 Q450,664 300,650 Q150,636 0,650 Z', '#ffffff', line=False, opacity=0.85))
    # shells and a starfish, soft
    s.add(path(''.join('M%s,%s a10,7 0 1,0 20,0 Z ' % (f(x), f(y)) for x, y, k in scatter(31, 8, 520, 1800, 690, 740)), '#f6d3c4', sw=1.5, opacity=0.8))
    # palm at the left
    s.add(path('M150,760 C170,600 150,450 240,330 L272,342 C200,450 220,600 215,760 Z', s.vgrad('#c98f5e'), sw=3))
    s.add(path(''.join('M%s,%s q16,8 32,0 ' % (f(183 + (760 - y) * 0.165 - 16), f(y)) for y in range(380, 740, 36)), 'none', sw=2.5, opacity=0.45))
    for ang, ln, dr, w in [(-170, 250, 120, 30), (-140, 240, 40, 30), (-95, 200, -10, 26), (-40, 250, 40, 30), (-5, 260, 130, 30), (160, 200, 140, 26), (30, 220, 170, 26)]:
        s.add(frond(s, 258, 332, ang, ln, dr, w, '#7fb069' if ang % 2 else '#8fc47a'))
    s.add(circle(244, 352, 18, s.vol('#8b5a3c'), sw=2.5), circle(272, 356, 16, s.vol('#8b5a3c'), sw=2.5), circle(258, 370, 15, s.vol('#8b5a3c'), sw=2.5))
    # beach ball
    bx, by, br = 460, 700, 34
    s.add(circle(bx, by, br, '#ffffff', sw=3), path('M%d,%d A%d,%d 0 0 1 %d,%d Q%d,%d %d,%d Z' % (bx, by - br, br, br, bx + br, by, bx + 8, by - 6, bx, by - br), '#ff8a80', sw=2),
          path('M%d,%d A%d,%d 0 0 1 %d,%d Q%d,%d %d,%d Z' % (bx - br, by, br, br, bx, by + br, bx - 4, by + 6, bx - br, by), '#7fcfe0', sw=2), gloss(bx - 12, by - 14, 7, 12, op=0.6))
    # umbrella, towel and sand castle at the right
    s.add(path('M1900,740 L2260,720 L2280,760 L1920,770 Z', '#b9ead7', sw=3), path('M1960,738 L1976,766 M2040,734 L2056,762 M2120,730 L2136,758 M2200,726 L2216,754', 'none', sw=8, stroke='#ffffff', opacity=0.8))
    s.add(g(M.m_beach(s)[3:], transform='translate(2070 360) scale(2.6) translate(-122 -44)'))
    cx = 1960
    s.add(rect(cx - 50, 650, 100, 70, s.vgrad('#f1d49c'), rx=4, sw=3), rect(cx - 22, 606, 44, 48, s.vgrad('#f1d49c'), rx=4, sw=3),
          path('M%d,650 l0,-10 l12,0 l0,10 M%d,650 l0,-10 l12,0 l0,10 M%d,650 l0,-10 l12,0 l0,10' % (cx - 50, cx - 6, cx + 38), '#f1d49c', sw=2.5),
          path('M%d,606 l0,-40 l26,10 l-26,10' % cx, '#ff8a80', sw=2.5), path('M%d,720 l0,-26 q12,-14 24,0 l0,26 Z' % (cx - 12), '#c9a06a', sw=2))
    for x, y in [(620, 230), (700, 260), (1100, 110), (1500, 300)]:
        s.add(path('M%d,%d q14,-14 28,0 q14,-14 28,0' % (x, y), 'none', sw=4))
    side_fade(s); return s

def butterfly(x, y, k, c):
    return g([ellipse(-12*k, -6*k, 12*k, 10*k, c, sw=2, transform='rotate(-20 %s %s)' % (f(-12*k), f(-6*k))), ellipse(12*k, -6*k, 12*k, 10*k, c, sw=2, transform='rotate(20 %s %s)' % (f(12*k), f(-6*k))),
              ellipse(-8*k, 8*k, 8*k, 7*k, c, sw=2), ellipse(8*k, 8*k, 8*k, 7*k, c, sw=2), ellipse(0, 0, 3*k, 12*k, OL, line=False),
              path('M%s,%s q-4,-10 -10,-12 M%s,%s q4,-10 10,-12' % tuple(map(f, (-1*k, -10*k, 1*k, -10*k))), 'none', sw=2)], transform='translate(%s %s)' % (f(x), f(y)))

def bee(x, y, k=1.0):
    return g([ellipse(-4*k, -12*k, 9*k, 7*k, '#ffffff', sw=2, opacity=0.9), ellipse(6*k, -12*k, 9*k, 7*k, '#ffffff', sw=2, opacity=0.9),
              ellipse(0, 0, 16*k, 12*k, '#ffd66e', sw=2.5), path('M%s,%s l0,%s M%s,%s l0,%s' % tuple(map(f, (-4*k, -11*k, 22*k, 5*k, -11*k, 22*k))), 'none', sw=3)],
             transform='translate(%s %s)' % (f(x), f(y)))

def bg6():   # Lavender Festival
    s = base([(0, '#b9d9f0'), (0.3, '#dfe8f4'), (0.42, '#f8eef0')], rgb(196, 184, 196))
    s.add(circle(1640, 190, 120, s.rad([(0, '#fff4c0', 0.7), (1, '#fff4c0', 0)], cx=0.5, cy=0.5, r=0.5), line=False))
    s.add(circle(1640, 190, 66, s.vol('#ffe6a8'), sw=3), cloud(800, 170, 0.8), cloud(1300, 120, 0.55))
    s.add(hills(s, 470, 36, '#c9d9ad', seed=4, n=4))
    # the field: rows running to the horizon, rich at the edges and soft in the middle
    vx, vy = 1155, 430
    clip = s.clip('<path d="M0,478 Q1155,452 2310,478 L2310,640 L0,640 Z"/>')
    s.add(path('M0,478 Q1155,452 2310,478 L2310,640 L0,640 Z', '#cfe0b4', line=False))
    rowfill = s.lin([(0, '#8f6cc8'), (0.3, '#c9b6e8'), (0.5, '#d9cdef'), (0.7, '#c9b6e8'), (1, '#8f6cc8')], x1=0, y1=0, x2=2310, y2=0, units=True)
    d = ''
    for k in range(-14, 15):
        xb = vx + k * 200
        d += 'M%s,%s L%s,640 L%s,640 Z ' % (f(vx + k * 6), f(vy), f(xb - 60), f(xb + 60))
    s.add(g(path(d, rowfill, sw=2, stroke='#8a70a8', stroke_opacity=0.5), clip_path=clip))
    # farmhouse and cypresses on the left hill
    s.add(rect(180, 360, 260, 150, s.vgrad('#f3e3c8'), sw=3), path('M160,364 L310,286 L460,364 Z', s.vgrad('#e08a6a'), sw=3), rect(220, 400, 50, 56, '#a9c6e0', rx=6, sw=2.5),
          path('M220,428 h50 M245,400 v56', 'none', sw=2), rect(330, 410, 56, 100, '#8b5a3c', rx=6, sw=2.5), rect(380, 300, 26, 40, '#e3c9a8', sw=2.5))
    for x, h in [(110, 330), (500, 250), (1890, 340), (1990, 270), (2190, 240)]:
        s.add(path('M%d,%d Q%d,%d %d,%d Q%d,%d %d,%d Z' % (x, 520 - h, x - 42, 520 - h*0.4, x, 520, x + 42, 520 - h*0.4, x, 520 - h), s.vgrad('#5f8f5a'), sw=3))
    ground(s, 640, '#f1e8ee', '#e7dce6')
    # big lavender clumps at both edges
    for x0, x1 in [(60, 500), (1880, 2270)]:
        for x in range(x0, x1, 34):
            s.add(M.lavender_sprig(s, x, 770, 190 + (x * 7 % 90), ((x * 13) % 34) - 17, '#a98bd8' if x % 3 else '#9277c9'))
    s.add(butterfly(620, 300, 1.2, '#f7a1b5'), butterfly(1780, 420, 1.0, '#ffd66e'), butterfly(280, 230, 1.0, '#fff4e0'))
    s.add(bee(1440, 300), bee(540, 520, 0.9), bee(2000, 520, 0.9))
    s.add(bunting(s, 480, 1840, 112, 40, ['#a98bd8', '#fff4e0', '#d8c8ee', '#ffd66e'], n=18, size=40))
    side_fade(s); return s

def hydrangea(s, x, y, r, col, seed):
    rr = random.Random(seed)
    c = [(x + rr.uniform(-r, r) * 0.6, y + rr.uniform(-r, r) * 0.45, r * rr.uniform(0.35, 0.5)) for _ in range(6)] + [(x, y, r * 0.6)]
    out = [blob(c, s.vol(col, 0.25), sw=1.5)]
    d = ''
    for _ in range(16):
        px, py = x + rr.uniform(-r, r) * 0.75, y + rr.uniform(-r, r) * 0.55
        d += 'M%s,%s l6,-6 l6,6 l-6,6 Z ' % (f(px - 6), f(py))
    out.append(path(d, light(col, 0.45), line=False, opacity=0.9))
    return g(out)

def boot(s, x, y, k, col, flip=False):
    d = 'M0,0 L0,-84 Q0,-92 8,-92 L40,-92 Q48,-92 48,-84 L48,-30 Q74,-26 78,-10 Q80,0 70,0 Z'
    t = 'translate(%s %s) scale(%s %s)' % (f(x), f(y), f(-k if flip else k), f(k))
    return g([path(d, s.vgrad(col), sw=3 / k), rect(-3, -96, 54, 14, light(col, 0.2), rx=5, sw=3 / k), path('M6,-70 q0,-10 8,-14', 'none', sw=3 / k, stroke='#ffffff', opacity=0.7),
              path('M0,-6 L74,-6', 'none', sw=3 / k, opacity=0.5)], transform=t)

def bg7():   # Walk in the Rain
    s = base([(0, '#a7a2b6'), (0.3, '#c4bdca'), (0.44, '#ddd5d6')], rgb(188, 165, 161))
    for x, y, k in [(280, 110, 1.5), (760, 95, 1.3), (1250, 110, 1.4), (1700, 90, 1.3), (2120, 110, 1.5)]:
        s.add(cloud(x, y, k, fill='#d9d5e2'))
    for x, y, k in [(520, 150, 0.9), (1480, 160, 0.8)]:
        s.add(cloud(x, y, k, fill='#e7e3ec'))
    # misty park: a soft row of trees and lamp posts
    for i, x in enumerate(range(-40, 2380, 150)):
        s.add(round_tree(s, x, 600 + (i % 2) * 8, 62 + (i * 17 % 20), '#b3bcb4' if i % 2 else '#a9b5b0', trunk='#b6a8a6', line=True))
    s.add(path('M0,560 L2310,560 L2310,620 L0,620 Z', '#d6cfd6', line=False, opacity=0.55))
    ground(s, 612, '#c9c2ca', '#bdb5bf')
    # puddles with rings
    for x, y, w in [(640, 690, 150), (1250, 650, 110), (1760, 700, 160), (1010, 715, 100)]:
        s.add(ellipse(x, y, w, w * 0.17, s.lin([(0, '#b7c7dc'), (1, '#a9bad2')]), sw=2, stroke='#9a93a3'),
              ellipse(x - w * 0.2, y, w * 0.36, w * 0.06, 'none', sw=2, stroke='#ffffff', opacity=0.7), ellipse(x + w * 0.35, y + 2, w * 0.18, w * 0.035, 'none', sw=2, stroke='#ffffff', opacity=0.6))
    # a lamp post on the left, glowing
    s.add(circle(520, 300, 80, s.rad([(0, '#fff1b8', 0.7), (1, '#fff1b8', 0)], cx=0.5, cy=0.5, r=0.5), line=False))
    s.add(path('M520,740 L520,330', 'none', sw=13), path('M520,740 L520,330', 'none', sw=7, stroke='#6d6a7e'),
          path('M492,330 L548,330 L538,282 L502,282 Z', s.vgrad('#fff2b8'), sw=3), path('M494,282 L546,282 L520,256 Z', '#6d6a7e', sw=3))
    # hydrangeas at the edges
    for x, y, r, c in [(110, 600, 90, '#9fb8e6'), (270, 640, 80, '#c6a9e0'), (420, 690, 70, '#f0a9c6'), (80, 720, 70, '#c6a9e0'),
                       (2230, 600, 90, '#c6a9e0'), (2080, 650, 80, '#9fb8e6'), (1950, 700, 66, '#f0a9c6'), (2240, 720, 70, '#9fb8e6')]:
        s.add(path('M%d,%d q-40,20 -60,10 q30,-30 60,-10 Z M%d,%d q40,20 60,10 q-30,-30 -60,-10 Z' % (x, y + r * 0.5, x, y + r * 0.5), s.vgrad('#7fa56e'), sw=2.5))
        s.add(hydrangea(s, x, y, r, c, x))
    # yellow boots and an open umbrella resting by the flowers
    s.add(boot(s, 250, 716, 0.9, "#ffd66e"), boot(s, 340, 722, 0.9, "#ffd66e"))
    s.add(g(M.m_rain(s)[1:], transform='translate(2030 380) scale(1.8) rotate(-14) translate(-128 -130)'))
    # a frog on the big puddle's edge
    fx, fy = 1850, 676
    s.add(ellipse(fx, fy, 34, 22, s.vol('#a8c97f'), sw=3), circle(fx - 16, fy - 20, 11, s.vol('#a8c97f'), sw=2.5), circle(fx + 16, fy - 20, 11, s.vol('#a8c97f'), sw=2.5),
          circle(fx - 16, fy - 21, 4.5, OL, line=False), circle(fx + 16, fy - 21, 4.5, OL, line=False), path('M%d,%d q10,8 20,0' % (fx - 10, fy - 4), 'none', sw=2.5),
          ellipse(fx - 22, fy - 6, 6, 4, '#f7a1b5', line=False, opacity=0.8), ellipse(fx + 22, fy - 6, 6, 4, '#f7a1b5', line=False, opacity=0.8))
    # rain: strong in the sky and at the edges, light over the customers
    s.add(rain_lines(scatter(9, 120, 0, 2310, 130, 460), 38, -0.22, sw=3.5, op=0.6))
    s.add(rain_lines(scatter(10, 40, 0, 480, 440, 740) + scatter(11, 40, 1880, 2310, 440, 740), 34, -0.22, sw=3, op=0.55))
    s.add(rain_lines(scatter(12, 40, 480, 1880, 460, 740), 24, -0.22, sw=2.5, op=0.3))
    d = ''.join('M%s,%s q8,-10 16,0 ' % (f(x), f(y)) for x, y, k in scatter(13, 26, 60, 2250, 640, 740))
    s.add(path(d, 'none', sw=2, stroke='#ffffff', opacity=0.5))
    side_fade(s); return s

def gg_tower(s, x, top, bottom, k, col):
    """a suspension-bridge tower: two tapering legs, portal struts, stepped crowns"""
    fill = s.lin([(0, light(col, 0.18)), (0.6, col), (1, dark(col, 0.12))], x1=0, y1=0, x2=1, y2=0)
    out = []
    half = 80 * k; lw0, lw1 = 36 * k, 26 * k
    for sgn in (-1, 1):
        xo0 = x + sgn * half; xo1 = x + sgn * (half - 10 * k)
        xi0 = xo0 - sgn * lw0; xi1 = xo1 - sgn * lw1
        out.append(path('M%s,%s L%s,%s L%s,%s L%s,%s Z' % tuple(map(f, (xo0, bottom, xo1, top, xi1, top, xi0, bottom))), fill, sw=3))
        # stepped crown on each leg
        out.append(rect(min(xo1, xi1) - 3 * k, top - 22 * k, abs(xo1 - xi1) + 6 * k, 22 * k, fill, rx=2, sw=2.5))
        out.append(rect(min(xo1, xi1) + 4 * k, top - 40 * k, abs(xo1 - xi1) - 8 * k, 20 * k, fill, rx=2, sw=2.5))
        # a groove down the leg
        out.append(path('M%s,%s L%s,%s' % tuple(map(f, ((xo0 + xi0) / 2, bottom, (xo1 + xi1) / 2, top + 10))), 'none', sw=2, opacity=0.35))
    Hh = bottom - top
    for t, hh in [(0.02, 34), (0.3, 30), (0.55, 26)]:
        y = top + Hh * t
        w = half - (10 * k) * (1 - t) - lw1 + 2
        out.append(rect(x - w, y, 2 * w, hh * k, fill, rx=3, sw=2.5))
        out.append(path('M%s,%s Q%s,%s %s,%s' % tuple(map(f, (x - w, y + hh * k, x, y + hh * k + 14 * k, x + w, y + hh * k))), 'none', sw=2, opacity=0.5))
    return g(out)

def bg8():   # Golden Gate Bridge
    s = base([(0, '#a9d2ec'), (0.22, '#f3dcd0'), (0.42, '#ffe1c4')], rgb(255, 228, 203))
    s.add(circle(1150, 470, 160, s.rad([(0, '#fff1d6', 0.9), (1, '#fff1d6', 0)], cx=0.5, cy=0.5, r=0.5), line=False))
    s.add(cloud(900, 170, 0.8, fill='#fff4ec'), cloud(1500, 130, 0.6, fill='#fff4ec'))
    # headlands and the bay
    s.add(path('M-20,520 Q150,380 420,450 Q620,400 820,500 L820,560 L-20,560 Z', s.vgrad('#b7b88e'), sw=3, opacity=0.95))
    s.add(path('M1500,520 Q1750,420 2000,470 Q2200,430 2330,480 L2330,560 L1500,560 Z', s.vgrad('#c4bd96'), sw=3, opacity=0.9))
    s.add(path('M0,500 L2310,500 L2310,640 L0,640 Z', s.lin([(0, '#8ec5e0'), (1, '#b3dcea')]), sw=3))
    s.add(path(''.join('M%d,%d q20,-9 40,0 q20,9 40,0 ' % (x, y) for x, y, k in scatter(14, 16, 100, 2200, 540, 625)), 'none', sw=3, stroke='#ffffff', opacity=0.7))
    col = '#e0644a'
    T1, T2, top, deck = 420, 1960, 140, 455
    # cables behind the deck
    main = 'M%d,%d Q1190,%d %d,%d' % (T1, top - 6, deck + 330, T2, top - 6)
    s.add(path('M-20,%d Q220,%d %d,%d M2330,%d Q2140,%d %d,%d' % (deck - 40, deck - 60, T1, top - 6, deck - 40, deck - 60, T2, top - 6), 'none', sw=8),
          path('M-20,%d Q220,%d %d,%d M2330,%d Q2140,%d %d,%d' % (deck - 40, deck - 60, T1, top - 6, deck - 40, deck - 60, T2, top - 6), 'none', sw=4, stroke=col))
    d = ''
    for x in range(T1 + 40, T2 - 20, 46):
        t = (x - T1) / float(T2 - T1); y = (1-t)**2*(top - 6) + 2*(1-t)*t*(deck + 330) + t*t*(top - 6)
        d += 'M%d,%s L%d,%d ' % (x, f(y), x, deck)
    for x in list(range(30, T1 - 20, 46)) + list(range(T2 + 40, 2300, 46)):
        if x < T1: t = x / float(T1); y0 = deck - 40; y = (1-t)**2*(deck - 40) + 2*(1-t)*t*(deck - 60) + t*t*(top - 6)
        else: t = (2330 - x) / float(2330 - T2); y = (1-t)**2*(deck - 40) + 2*(1-t)*t*(deck - 60) + t*t*(top - 6)
        d += 'M%d,%s L%d,%d ' % (x, f(y), x, deck)
    s.add(path(d, 'none', sw=2.5, stroke='#c4553c', opacity=0.8))
    s.add(path(main, 'none', sw=9), path(main, 'none', sw=5, stroke=col))
    # towers
    s.add(gg_tower(s, T1, top, 600, 0.85, col), gg_tower(s, T2, top, 600, 1.0, col))
    # the deck with its truss
    s.add(rect(-20, deck - 8, 2350, 22, s.vgrad(col), sw=3), rect(-20, deck + 14, 2350, 20, dark(col, 0.1), sw=2.5))
    s.add(path(''.join('M%d,%d l20,20 l20,-20 ' % (x, deck + 14) for x in range(-20, 2330, 40)), 'none', sw=2, stroke='#fff1e6', opacity=0.45))
    # fog drifting through
    for x, y, w, op in [(300, 560, 420, 0.7), (1100, 540, 520, 0.5), (1900, 560, 420, 0.7), (2150, 300, 260, 0.45), (150, 330, 220, 0.45)]:
        s.add(ellipse(x, y, w, 40, s.rad([(0, '#ffffff', 1), (0.6, '#ffffff', 0.7), (1, '#ffffff', 0)], cx=0.5, cy=0.5, r=0.5), line=False, opacity=op))
    ground(s, 640, '#f3e3cf', '#e8d3bc')
    # the promenade rail
    s.add(path('M0,660 L2310,660', 'none', sw=6, stroke='#d9c2aa'), path(''.join('M%d,660 l0,60 ' % x for x in range(40, 2310, 90)), 'none', sw=5, stroke='#d9c2aa'))
    for x, y in [(700, 240), (760, 270), (1550, 300)]:
        s.add(path('M%d,%d q14,-14 28,0 q14,-14 28,0' % (x, y), 'none', sw=4))
    side_fade(s); return s

def leaf_rot(x, y, r, rot):
    """a maple leaf turned by rot degrees, as path data"""
    d = M.maple_d(0, 0, r)
    c, sn = math.cos(math.radians(rot)), math.sin(math.radians(rot))
    out = []
    for tok in d.replace('M', ' M ').replace('L', ' L ').replace('Z', ' Z ').split():
        if tok in 'MLZ': out.append(tok); continue
        px, py = map(float, tok.split(','))
        out.append('%s,%s' % (f(x + px * c - py * sn), f(y + px * sn + py * c)))
    return ' '.join(out) + ' '

def bg9():   # Fall Foliage Trip
    s = base([(0, '#9fd4ef'), (0.3, '#d2ecf5'), (0.44, '#fbf0dc')], rgb(237, 223, 195))
    s.add(cloud(800, 170, 0.8), cloud(1480, 140, 0.7))
    # far mountains, then slopes dressed in autumn colours
    s.add(path('M-20,470 L240,330 Q280,306 320,330 L640,480 L980,300 Q1020,276 1060,300 L1420,470 L1720,320 Q1760,298 1800,320 L2330,470 L2330,600 L-20,600 Z', s.lin([(0, '#c9c3dc'), (1, '#d9cbd0')]), sw=3))
    s.add(hills(s, 500, 40, '#e6c48e', seed=5, n=4))
    r = random.Random(8)
    cols = ['#f2a65e', '#e88a6a', '#f4c86e', '#e3a857', '#d9b27a']
    for i in range(26):
        x = -40 + i * 92 + r.uniform(-20, 20); y = 520 + r.uniform(-14, 16)
        rr = r.uniform(28, 40)
        s.add(blob([(x - rr * 0.5, y, rr * 0.7), (x + rr * 0.5, y + 2, rr * 0.65), (x, y - rr * 0.45, rr * 0.75)], cols[i % 5], sw=1.2))
    # the road winding away
    s.add(path('M1000,760 C1020,680 1300,650 1240,600 C1200,570 1080,560 1120,520 L1150,520 C1130,560 1260,570 1300,600 C1380,650 1180,690 1200,760 Z', '#e0d3bd', sw=2.5, stroke='#c7b497'))
    ground(s, 610, '#f1e2c4', '#e6d2ad')
    s.add(path('M1070,760 C1100,690 1330,660 1270,612 L1300,612 C1370,660 1170,700 1150,760 Z', '#e9dcc7', line=False))
    # leaf heaps on the ground, soft
    for x, y, w in [(560, 700, 90), (1750, 710, 110)]:
        s.add(path('M%d,%d Q%d,%d %d,%d Z' % (x - w, y + 20, x, y - 40, x + w, y + 20), '#f0c98f', sw=2, stroke='#d9a866'))
    # big trees at the edges
    for x, rad, c in [(170, 170, '#f28a4a'), (420, 110, '#ffd66e'), (2150, 180, '#e0644a'), (1930, 115, '#f59a3c')]:
        s.add(round_tree(s, x, 760, rad, c))
    # a wooden sign by the road
    s.add(rect(1640, 600, 12, 120, '#a97552', sw=2.5), path('M1580,600 L1720,600 L1745,625 L1720,650 L1580,650 Z', s.vgrad('#c98f5e'), sw=3), path(M.maple_d(1620, 625, 16), '#e0644a', sw=2))
    # falling leaves in three colours
    pts_ = scatter(4, 30, 450, 1900, 110, 330) + scatter(6, 10, 80, 450, 300, 700) + scatter(7, 10, 1900, 2240, 300, 700)
    for j, c in enumerate(['#f59a3c', '#e0644a', '#ffd66e']):
        d = ''.join(leaf_rot(x, y, 13 + 10 * k, (x * 7 + y * 3) % 360) for n, (x, y, k) in enumerate(pts_) if n % 3 == j)
        s.add(path(d, c, sw=2))
    side_fade(s); return s

def bat(x, y, k, col='#3d355e'):
    d = ('M0,0 Q-10,-16 -26,-14 Q-40,-24 -62,-18 Q-52,-8 -54,4 Q-44,-2 -36,6 Q-28,-2 -18,8 Q-10,2 0,8 '
         'Q10,2 18,8 Q28,-2 36,6 Q44,-2 54,4 Q52,-8 62,-18 Q40,-24 26,-14 Q10,-16 0,0 Z')
    return g([path(d, col, sw=2 / k), path('M-7,-6 L-9,-16 L-3,-9 M7,-6 L9,-16 L3,-9', col, sw=2 / k), ellipse(0, -2, 9, 10, col, line=False),
              circle(-3.5, -4, 1.8, '#ffe88a', line=False), circle(3.5, -4, 1.8, '#ffe88a', line=False)], transform='translate(%s %s) scale(%s)' % (f(x), f(y), f(k)))

def spooky_tree(s, x, yb, h, col):
    d = ('M%s,%s C%s,%s %s,%s %s,%s ' % tuple(map(f, (x - 30, yb, x - 20, yb - h * 0.4, x - 10, yb - h * 0.6, x - 60, yb - h * 0.9))) +
         'C%s,%s %s,%s %s,%s ' % tuple(map(f, (x - 90, yb - h, x - 130, yb - h * 0.92, x - 140, yb - h * 0.82))) +
         'C%s,%s %s,%s %s,%s ' % tuple(map(f, (x - 110, yb - h * 0.86, x - 70, yb - h * 0.86, x - 40, yb - h * 0.7))) +
         'C%s,%s %s,%s %s,%s ' % tuple(map(f, (x - 30, yb - h * 0.9, x + 10, yb - h * 1.02, x + 60, yb - h))) +
         'C%s,%s %s,%s %s,%s ' % tuple(map(f, (x + 100, yb - h, x + 120, yb - h * 0.9, x + 110, yb - h * 0.8))) +
         'C%s,%s %s,%s %s,%s ' % tuple(map(f, (x + 90, yb - h * 0.88, x + 40, yb - h * 0.9, x + 10, yb - h * 0.62))) +
         'C%s,%s %s,%s %s,%s Z' % tuple(map(f, (x + 20, yb - h * 0.4, x + 30, yb - h * 0.2, x + 40, yb))))
    return path(d, s.vgrad(col), sw=3)

def bg10():   # Halloween Carnival
    s = base([(0, '#3f3766'), (0.25, '#6c5f98'), (0.44, '#b0a2c8')], rgb(170, 166, 191))
    s.add(path(dots_path(scatter(15, 40, 450, 2000, 100, 330), 3), '#fff4c8', line=False, opacity=0.9))
    s.add(circle(1880, 230, 170, s.rad([(0, '#fff4c8', 0.5), (1, '#fff4c8', 0)], cx=0.5, cy=0.5, r=0.5), line=False))
    s.add(circle(1880, 230, 100, s.rad([(0, '#fffbe0'), (0.7, '#fff0b0'), (1, '#f6dc8a')], cx=0.4, cy=0.35), sw=3))
    s.add(circle(1850, 210, 14, '#f0dc98', line=False, opacity=0.7), circle(1910, 260, 10, '#f0dc98', line=False, opacity=0.7))
    s.add(bat(1760, 180, 0.9), bat(1990, 320, 0.7), bat(720, 200, 0.8), bat(1430, 150, 0.6), bat(560, 300, 0.55))
    # the fair in the distance: a dark wheel and a haunted house on the hill
    s.add(hills(s, 520, 40, '#7a6e9c', seed=11, n=4, sw=2.5))
    s.add(g(M.ferris(s, 1280, 380, 150, sw=2.5, legs_to=600), opacity=0.35))
    hx0 = 1500
    s.add(g([rect(hx0, 420, 200, 130, '#5e5385', sw=2.5), path('M%d,422 L%d,350 L%d,422 Z' % (hx0 - 20, hx0 + 100, hx0 + 220), '#4d436f', sw=2.5),
             rect(hx0 + 150, 330, 40, 100, '#5e5385', sw=2.5), path('M%d,332 L%d,290 L%d,332 Z' % (hx0 + 140, hx0 + 170, hx0 + 200), '#4d436f', sw=2.5),
             rect(hx0 + 30, 450, 36, 40, '#ffd66e', rx=4, sw=2), rect(hx0 + 130, 450, 36, 40, '#ffd66e', rx=4, sw=2), rect(hx0 + 160, 360, 20, 24, '#ffd66e', rx=3, sw=2)], opacity=0.75))
    ground(s, 600, '#9d93b3', '#8f85a8')
    s.add(path('M0,590 Q600,570 1155,595 Q1700,620 2310,590 L2310,630 Q1700,650 1155,630 Q600,610 0,630 Z', '#c9c1dc', line=False, opacity=0.45))
    # the striped carnival tent at the left
    s.add(tent(s, 270, 760, 380, 560, '#f59a3c', '#8d78b8', flag='#b9ead7'))
    # a spooky tree and a pile of jack-o'-lanterns at the right
    s.add(spooky_tree(s, 2110, 760, 560, '#4d436f'))
    for x, y, rr in [(2000, 680, 56), (2140, 694, 44), (1890, 700, 36), (590, 696, 34), (660, 708, 26)]:
        s.add(circle(x, y, rr * 1.6, s.rad([(0, '#ffb860', 0.45), (1, '#ffb860', 0)], cx=0.5, cy=0.5, r=0.5), line=False))
        s.add(M.pumpkin(s, x, y, rr))
    # candy-coloured lights across the top
    s.add(path('M480,130 Q1155,240 1760,130', 'none', sw=3))
    for i in range(16):
        t = (i + 0.5) / 16; x = 480 + t * 1280; y = (1-t)**2*130 + 2*(1-t)*t*240 + t*t*130
        c = ['#f59a3c', '#b9ead7', '#c6a9e0', '#ffd66e'][i % 4]
        s.add(circle(x, y + 22, 26, s.rad([(0, c, 0.6), (1, c, 0)], cx=0.5, cy=0.5, r=0.5), line=False), rect(x - 6, y, 12, 12, '#3d355e', rx=2, line=False), ellipse(x, y + 24, 11, 15, s.vol(c, 0.4), sw=2.5))
    side_fade(s); return s

def bg11():   # Build a Snowman
    s = base([(0, '#bcdaf0'), (0.3, '#dcecf7'), (0.44, '#f8f5ef')], rgb(247, 240, 227))
    s.add(cloud(800, 160, 0.8), cloud(1500, 130, 0.7))
    s.add(hills(s, 480, 50, '#ffffff', seed=6, n=4))
    for i, x in enumerate(range(-20, 2360, 90)):
        s.add(pine(s, x, 575 + (i % 2) * 10, 130 + (i * 31 % 50), '#7fa58f', snow=True, trunk=False, op=0.9))
    ground(s, 600, '#eaf1f8', '#dbe5ef')
    s.add(M.snowman(s, 250, 722, 108))
    s.add(M.snowman(s, 470, 724, 46, hat='#a8c97f', scarf='#ffd66e'))
    s.add(M.snowman(s, 2110, 722, 88, hat='#ff8a80', scarf='#b9ead7'))
    # snowballs waiting to be stacked, and a sled
    white = s.rad([(0, '#ffffff'), (0.7, '#f4f8fc'), (1, '#d9e6f0')], cx=0.35, cy=0.3)
    for x, y, r in [(1880, 712, 34), (1940, 718, 26), (1905, 676, 22)]:
        s.add(circle(x, y, r, white, sw=3))
    s.add(path('M1700,712 L1830,712 Q1856,712 1850,690', 'none', sw=8), path('M1700,712 L1830,712 Q1856,712 1850,690', 'none', sw=4, stroke='#b8c4cc'),
          rect(1700, 676, 136, 24, s.vgrad('#e0644a'), rx=8, sw=3), path('M1726,700 l0,12 M1806,700 l0,12', 'none', sw=4))
    flakes = scatter(3, 60, 80, 2240, 100, 360) + scatter(4, 20, 70, 2240, 360, 740)
    s.add(path(dots_path(flakes, 7), '#ffffff', sw=1.8, stroke='#a9bfd6'))
    side_fade(s); return s

def reindeer(x, y, k, col):
    d = ('M0,0 L30,0 Q40,-2 42,-10 L48,-22 L54,-20 L50,-8 Q48,4 40,6 L40,20 L36,20 L34,8 L10,8 L8,20 L4,20 L4,6 Q-6,4 -8,-2 Z')
    antl = 'M46,-20 l-4,-12 M46,-20 l6,-10 M44,-28 l-6,-4 M50,-26 l6,-2'
    return g([path(d, col, line=False), path(antl, 'none', sw=2.5, stroke=col)], transform='translate(%s %s) scale(%s %s)' % (f(x), f(y), f(-k), f(k)))

def light_string(s, x0, y0, x1, y1, sag, n, cols, r=9):
    out = [path('M%s,%s Q%s,%s %s,%s' % tuple(map(f, (x0, y0, (x0 + x1) / 2, (y0 + y1) / 2 + sag * 2, x1, y1))), 'none', sw=2.5)]
    for i in range(n):
        t = (i + 0.5) / n
        x = (1-t)**2*x0 + 2*(1-t)*t*(x0+x1)/2 + t*t*x1; y = (1-t)**2*y0 + 2*(1-t)*t*((y0+y1)/2 + sag*2) + t*t*y1
        c = cols[i % len(cols)]
        out.append(circle(x, y + r, r * 2.2, s.rad([(0, c, 0.55), (1, c, 0)], cx=0.5, cy=0.5, r=0.5), line=False))
        out.append(ellipse(x, y + r, r * 0.75, r, c, sw=2))
    return g(out)

def bg12():   # Christmas Eve
    s = base([(0, '#2f3d5e'), (0.3, '#4d5b7a'), (0.44, '#7b838d')], rgb(123, 131, 141))
    s.add(path(dots_path(scatter(2, 40, 450, 1950, 100, 330), 3), '#fff4c8', line=False))
    mx, my = 1620, 180
    s.add(circle(mx, my, 130, s.rad([(0, '#fff4c8', 0.45), (1, '#fff4c8', 0)], cx=0.5, cy=0.5, r=0.5), line=False))
    s.add(circle(mx, my, 72, s.rad([(0, '#fffbe0'), (0.7, '#fff0b0'), (1, '#f6dc8a')], cx=0.4, cy=0.35), sw=3))
    # the sleigh and reindeer crossing the moon
    sc = '#3a3f5e'
    s.add(circle(1652, 168, 17, sc, line=False), circle(1684, 160, 10, sc, line=False), path('M1676,154 L1694,154 L1700,138 Z', sc, line=False))
    s.add(path('M1600,198 Q1590,176 1608,170 L1618,184 L1690,184 L1694,164 Q1712,160 1714,176 L1708,200 Z', sc, line=False))
    s.add(path('M1590,208 L1712,208 Q1728,208 1730,196 M1590,208 q-16,0 -14,-14', 'none', sw=4, stroke=sc), path('M1620,200 l0,8 M1690,200 l0,8', 'none', sw=3, stroke=sc))
    for j, (x, y) in enumerate([(1580, 170), (1510, 152), (1440, 134)]):
        s.add(reindeer(x, y, 0.9, sc))
    s.add(path('M1604,186 L1578,170 M1540,162 L1508,152 M1470,144 L1438,134', 'none', sw=2, stroke=sc))
    # snowy houses with warm windows
    r = random.Random(5); x = -20
    while x < 2330:
        w = r.choice([180, 220, 260]); h = r.choice([110, 140, 160]); top = 590 - h
        s.add(rect(x, top, w, h + 30, r.choice(['#a58a83', '#978aa3', '#8b9bb0']), sw=2.5), path('M%d,%d L%d,%d L%d,%d Z' % (x - 14, top + 4, x + w/2, top - 70, x + w + 14, top + 4), '#f4f7fb', sw=2.5))
        d = ''.join('M%d,%d h36 v40 h-36 Z ' % (wx, top + 40) for wx in range(int(x + 30), int(x + w - 40), 70))
        s.add(path(d, '#ffd66e', sw=2, opacity=0.85))
        x += w + 40
    ground(s, 600, '#dfe4ec', '#cfd6e0')
    # the big tree with lights and presents at the right
    s.add(circle(2070, 470, 300, s.rad([(0, '#fff0b0', 0.25), (1, '#fff0b0', 0)], cx=0.5, cy=0.5, r=0.5), line=False))
    s.add(M.xmas_tree(s, 2070, 700, 560))
    for y0, w in [(300, 110), (420, 170), (540, 230)]:
        s.add(light_string(s, 2070 - w, y0, 2070 + w, y0 + 30, 18, 7, ['#ffd66e', '#ff8a80', '#b9ead7', '#f7a1b5'], r=7))
    for x, y, w, h, c, rb in [(1930, 690, 90, 70, '#ff8a80', '#ffd66e'), (2030, 700, 70, 56, '#b9ead7', '#ff8a80'), (2150, 694, 96, 64, '#ffd66e', '#c2537a')]:
        s.add(rect(x - w/2, y - h, w, h, s.vgrad(c), rx=6, sw=3), rect(x - 7, y - h, 14, h, rb, line=False), path('M%s,%s q-24,-22 -30,-4 q10,10 30,4 q24,-22 30,-4 q-10,10 -30,4 Z' % (f(x), f(y - h)), rb, sw=2.5))
    # the house at the left: a wreath on the door, lights along the roof
    s.add(rect(70, 320, 400, 440, s.vgrad('#c98f5e'), sw=3), path('M40,330 L270,180 L500,330 Z', '#ffffff', sw=3), rect(360, 170, 50, 90, '#a97552', sw=3), rect(352, 160, 66, 20, '#ffffff', rx=8, sw=2.5))
    s.add(light_string(s, 60, 336, 270, 196, -10, 8, ['#ffd66e', '#ff8a80', '#b9ead7']), light_string(s, 270, 196, 480, 336, -10, 8, ['#f7a1b5', '#ffd66e', '#b9ead7']))
    s.add(rect(200, 520, 130, 240, '#e0644a', rx=10, sw=3), circle(265, 470, 38, 'none', sw=16), circle(265, 470, 38, 'none', sw=12, stroke='#5f9a5a'), path('M250,500 l15,-10 l15,10', '#ff8a80', sw=2.5), circle(305, 640, 7, '#ffd66e', sw=2))
    for wx in (110, 360):
        s.add(rect(wx, 390, 70, 80, s.lin([(0, '#fff1b8'), (1, '#ffd66e')]), rx=6, sw=2.5), path('M%d,430 h70 M%d,390 v80' % (wx, wx + 35), 'none', sw=2))
    s.add(path(dots_path(scatter(7, 60, 80, 2240, 100, 740), 6), '#ffffff', sw=1.5, stroke='#8d9ab0', opacity=0.95))
    side_fade(s); return s

def firework(s, x, y, r, c1, c2):
    out = [circle(x, y, r * 1.25, s.rad([(0, c1, 0.35), (1, c1, 0)], cx=0.5, cy=0.5, r=0.5), line=False)]
    out.append(M.burst(s, x, y, r, c1, 18, max(4, r / 16)))
    d = ''
    for i in range(12):
        a = math.radians(i * 30 + 15)
        d += 'M%s,%s L%s,%s ' % (f(x + math.cos(a) * r * 0.18), f(y + math.sin(a) * r * 0.18), f(x + math.cos(a) * r * 0.5), f(y + math.sin(a) * r * 0.5))
    out.append(path(d, 'none', sw=max(3, r / 22), stroke=c2))
    out.append(circle(x, y, max(5, r * 0.07), '#ffffff', line=False))
    return g(out)

def bg13():   # New Year Fireworks
    s = base([(0, '#23203d'), (0.3, '#3c3860'), (0.44, '#87829a')], rgb(135, 130, 154))
    s.add(path(dots_path(scatter(16, 40, 80, 2240, 90, 420), 3), '#fff4c8', line=False, opacity=0.8))
    for x, y, r, c1, c2 in [(330, 300, 150, '#ffd66e', '#ff8a80'), (2000, 250, 170, '#f7a1b5', '#fff4e0'), (800, 160, 90, '#b9ead7', '#ffd66e'),
                            (1520, 150, 100, '#ff8a80', '#ffd66e'), (1160, 300, 60, '#d8c8ee', '#b9ead7'), (600, 390, 70, '#ff8a80', '#fff4e0'), (1760, 400, 64, '#ffd66e', '#b9ead7')]:
        s.add(firework(s, x, y, r, c1, c2))
    # rising trails
    s.add(path('M1000,560 Q990,470 1010,400 M1300,560 Q1320,480 1300,420', 'none', sw=4, stroke='#ffe9a8', opacity=0.7, stroke_dasharray='14 10'))
    # the city skyline, lights soft
    r = random.Random(9); x = -20
    while x < 2330:
        w = r.choice([120, 160, 200]); h = r.choice([110, 150, 190, 230]) if (x < 500 or x > 1800) else r.choice([90, 120, 150])
        s.add(rect(x, 590 - h, w, h + 30, r.choice(['#4a4670', '#55507c', '#433f68']), sw=2.5))
        d = ''
        for wx in range(int(x + 20), int(x + w - 24), 36):
            for wy in range(int(610 - h), 570, 44):
                if r.random() < 0.55: d += 'M%d,%d h16 v22 h-16 Z ' % (wx, wy)
        s.add(path(d, '#ffe38a', line=False, opacity=0.6 if (x < 480 or x > 1850) else 0.38))
        x += w + 8
    # the river with the fireworks mirrored as soft streaks
    s.add(path('M0,590 L2310,590 L2310,640 L0,640 Z', s.lin([(0, '#5a567e'), (1, '#6e6a90')]), sw=2.5))
    for x, c in [(330, '#ffd66e'), (800, '#b9ead7'), (1160, '#d8c8ee'), (1520, '#ff8a80'), (2000, '#f7a1b5')]:
        s.add(path(''.join('M%d,%d l%d,0 ' % (x - 60 + k * 14, 600 + k * 8, 120 - k * 28) for k in range(4)), 'none', sw=4, stroke=c, opacity=0.5))
    ground(s, 640, '#a9a4bb', '#9a94ad')
    # confetti at the edges
    cols = ['#ffd66e', '#f7a1b5', '#b9ead7', '#ff8a80']
    for j, c in enumerate(cols):
        d = ''.join('M%s,%s l14,-4 l2,8 l-14,4 Z ' % (f(x), f(y)) for n, (x, y, k) in enumerate(scatter(17, 40, 70, 480, 420, 740) + scatter(18, 40, 1860, 2250, 420, 740)) if n % 4 == j)
        s.add(path(d, c, line=False))
    side_fade(s); return s

BACKGROUNDS = [bg0, bg1, bg2, bg3, bg4, bg5, bg6, bg7, bg8, bg9, bg10, bg11, bg12, bg13]
