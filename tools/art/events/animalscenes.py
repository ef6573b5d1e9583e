"""The calendar pictures of the new animals: the whole character, happy, on its arrival day."""
from lib import *
import icons, motifs

def char(s, i, cx, yb, k):
    defs, groups = icons.character(icons.ANIMALS[i], 'happy', 'h%d' % i)
    s.defs.append(defs)
    return g(groups, transform='translate(%s %s) scale(%s) translate(-140 -352)' % (f(cx), f(yb), f(k)))

def flower(s, x, y, r, col, centre='#ffd66e'):
    out = [path('M%s,%s L%s,%s' % (f(x), f(y), f(x), f(y + r*3)), 'none', sw=3, stroke='#7fb069')]
    for a in range(0, 360, 72):
        out.append(circle(x + math.cos(math.radians(a - 90))*r*0.7, y + math.sin(math.radians(a - 90))*r*0.7, r*0.55, col, sw=2))
    out.append(circle(x, y, r*0.45, centre, sw=2))
    return g(out)

def tulip(s, x, y, r, col):
    """a tulip: the cup at (x, y), its stem and one leaf below"""
    return g([path('M%s,%s Q%s,%s %s,%s' % tuple(map(f, (x, y, x - 4, y + r*1.6, x, y + r*3.2))), 'none', sw=3.5, stroke='#6f9f5c'),
              path('M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z' % tuple(map(f, (x, y + r*3.1, x - r*1.4, y + r*2.2, x - r*1.1, y + r*1.2, x - r*0.2, y + r*1.9, x, y + r*3.1))), s.vgrad('#a8c97f'), sw=2.5),
              path('M%s,%s L%s,%s L%s,%s L%s,%s L%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z' % tuple(map(f, (
                  x - r, y - r*0.9, x - r*0.45, y - r*0.4, x, y - r*1.05, x + r*0.45, y - r*0.4, x + r, y - r*0.9,
                  x + r*1.05, y + r*0.3, x + r*0.3, y + r*0.75, x, y + r*0.8, x - r*1.05, y + r*0.3))), s.vol(col), sw=2.5)])

def tulip_old(s, x, y, r, col):
    return g([path('M%s,%s Q%s,%s %s,%s' % tuple(map(f, (x, y, x - 4, y + r*2, x, y + r*3.2))), 'none', sw=3, stroke='#7fb069'),
              path('M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z' % tuple(map(f, (x - 4, y + r*2.6, x - r*1.3, y + r*1.6, x - r*0.9, y + r*1.2, x - r*0.2, y + r*2, x - 4, y + r*2.6))), '#a8c97f', sw=2),
              path('M%s,%s L%s,%s L%s,%s L%s,%s L%s,%s Q%s,%s %s,%s Z' % tuple(map(f, (x - r*0.8, y - r*0.8, x - r*0.4, y - r*0.3, x, y - r*0.9, x + r*0.4, y - r*0.3, x + r*0.8, y - r*0.8, x + r*0.9, y + r*0.7, x - r*0.8, y - r*0.8))), s.vol(col), sw=2.5)])

def frame(s, sky, grd, ground_y=470):
    s.add(rect(0, 0, 800, 600, s.lin(sky), line=False))
    s.add(path('M0,%d Q400,%d 800,%d L800,600 L0,600 Z' % (ground_y, ground_y - 30, ground_y), s.lin(grd), sw=3))

def welcome(s, y=30):
    """a garland of little flags and hearts: a welcome for the new friend"""
    cols = ['#f7a1b5', '#fff4e0', '#ffd66e', '#b9ead7', '#d8c8ee']
    s.add(path('M-10,%d Q400,%d 810,%d' % (y, y + 60, y), 'none', sw=3))
    for j in range(11):
        t = (j + 0.5) / 11; x = -10 + t * 820; yy = (1-t)**2*y + 2*(1-t)*t*(y + 60) + t*t*y
        if j % 3 == 1:
            s.add(path(heart_d(x, yy + 16, 14), s.vol('#ff8a80', 0.3), sw=2.5))
        else:
            s.add(path('M%s,%s L%s,%s L%s,%s Z' % tuple(map(f, (x - 22, yy - 2, x + 22, yy - 2, x, yy + 44))), s.vgrad(cols[j % 5]), sw=2.5))

def butterfly(x, y, k, c):
    import bgs
    return bgs.butterfly(x, y, k, c)

def grass_tufts(seed, n, x0, x1, y0, y1):
    r = random.Random(seed)
    return ''.join('M%s,%s q-4,-14 -10,-18 M%s,%s q0,-16 2,-22 M%s,%s q4,-12 10,-16 ' % tuple(map(f, (x, y, x, y, x, y))) for x, y in [(r.uniform(x0, x1), r.uniform(y0, y1)) for _ in range(n)])

def scene0(s):   # Bunnie, Spring 2: a spring meadow with a burrow and carrots
    frame(s, [(0, '#bfe3f5'), (1, '#eaf6f2')], [(0, '#b9dc94'), (1, '#93c47a')])
    s.add(cloud_(s, 150, 150, 0.8), cloud_(s, 640, 190, 0.6))
    s.add(path('M-20,472 Q140,300 330,472 Z', s.vgrad('#a8c97f'), sw=3))
    s.add(path('M130,472 Q130,392 190,392 Q250,392 250,472 Z', '#6d4a3a', sw=3), path('M146,472 Q146,410 190,410 Q234,410 234,472', 'none', sw=6, stroke='#8b5a3c', opacity=0.6))
    s.add(path('M500,472 Q690,330 830,472 Z', s.vgrad('#b9dc94'), sw=3))
    # a row of carrots in the ground
    for x in (560, 630, 700):
        s.add(path('M%d,462 q-12,-34 -22,-36 M%d,462 q-2,-40 4,-46 M%d,462 q12,-30 24,-32' % (x, x, x), 'none', sw=7, stroke='#5f8f4a'),
              path('M%d,462 q-12,-34 -22,-36 M%d,462 q-2,-40 4,-46 M%d,462 q12,-30 24,-32' % (x, x, x), 'none', sw=3.5, stroke='#8fc47a'),
              path('M%d,458 L%d,458 Q%d,476 %d,500 Q%d,476 %d,458 Z' % (x - 16, x + 16, x + 12, x, x - 12, x - 16), s.vgrad('#ffa552'), sw=2.5),
              ellipse(x, 462, 22, 6, '#8b5a3c', line=False, opacity=0.35))
    s.add(path(grass_tufts(3, 16, 20, 780, 500, 590), 'none', sw=3, stroke='#7fb069'))
    for x, y, c in [(60, 500, '#f7a1b5'), (110, 540, '#ffd66e'), (690, 530, '#d8c8ee'), (748, 506, '#ff8a80'), (300, 520, '#fff4e0'), (500, 545, '#f7a1b5'), (250, 560, '#ffd66e')]:
        s.add(tulip(s, x, y, 15, c))
    # a blossom branch from the corner
    s.add(path('M820,120 Q700,140 640,200', 'none', sw=12), path('M820,120 Q700,140 640,200', 'none', sw=6, stroke='#9b6a55'))
    for x, y, r in [(700, 132, 26), (650, 190, 20), (760, 150, 18)]:
        s.add(g(motifs.m_sakura(s)[2:3], transform='translate(%d %d) scale(%s) translate(-118 -112)' % (x, y, f(r / 58.0))))
    s.add(butterfly(120, 300, 1.1, '#ffd66e'), butterfly(660, 330, 0.9, '#f7a1b5'))

def cloud_(s, x, y, k):
    import common
    return common.cloud(x, y, k)

def scene1(s):   # Kitten, Spring 14: a sunny window seat with yarn and a cushion bed
    frame(s, [(0, '#fde3ea'), (1, '#fff4e0')], [(0, '#e3c9a8'), (1, '#c98f5e')], 480)
    s.add(path(dots_path_r([(x, y) for x in range(30, 800, 70) for y in range(40, 460, 70)], 5), '#f7a1b5', line=False, opacity=0.35))
    s.add(path(''.join('M0,%d L800,%d ' % (y, y - 30 * (1 - y / 600.0) * 0) for y in (520, 565)) + ''.join('M%d,480 L%d,600 ' % (x, x - 40) for x in range(80, 800, 160)), 'none', sw=2.5, opacity=0.35))
    # window with the spring garden outside
    s.add(rect(60, 100, 230, 210, s.lin([(0, '#bfe3f5'), (1, '#e4f4fb')]), rx=14, sw=3.5))
    s.add(path('M60,260 Q120,230 175,250 Q230,226 290,250 L290,300 Q290,310 280,310 L70,310 Q60,310 60,300 Z', '#a8c97f', line=False))
    s.add(blob([(110, 150, 16), (130, 140, 18), (150, 152, 14)], '#ffffff', sw=1.2))
    s.add(path('M175,100 L175,310 M60,205 L290,205', 'none', sw=7, stroke='#fff4e0'), path('M175,100 L175,310 M60,205 L290,205', 'none', sw=2, opacity=0.4))
    s.add(rect(60, 100, 230, 210, 'none', rx=14, sw=3.5))
    s.add(path('M48,94 Q110,160 100,330 L48,330 Z M302,94 Q240,160 250,330 L302,330 Z', s.vgrad('#f7a1b5'), sw=3), rect(36, 86, 278, 16, '#c98f5e', rx=8, sw=3))
    s.add(rect(40, 310, 270, 18, s.vgrad('#fff4e0'), rx=6, sw=3))
    # the shelf with pots
    s.add(rect(500, 300, 280, 16, s.vgrad('#c98f5e'), rx=6, sw=3), path('M530,316 l0,24 M750,316 l0,24', 'none', sw=5))
    for x, c1, c2 in [(560, '#f7a1b5', '#fff4e0'), (720, '#ffd66e', '#ff8a80')]:
        s.add(flower(s, x - 14, 214, 15, c1), flower(s, x + 16, 204, 15, c2), path('M%d,300 L%d,254 L%d,254 L%d,300 Z' % (x - 28, x - 34, x + 34, x + 28), s.vgrad('#ff8a80'), sw=3), rect(x - 38, 250, 76, 12, '#ff9f96', rx=5, sw=2.5))
    # cushion bed and rug
    s.add(ellipse(400, 560, 220, 34, s.vgrad('#d8c8ee'), sw=3), ellipse(400, 556, 170, 20, 'none', sw=2.5, stroke='#ffffff', opacity=0.6))
    s.add(ellipse(660, 500, 100, 34, s.vgrad('#c98f5e'), sw=3), ellipse(660, 490, 80, 20, s.vgrad('#f7a1b5'), sw=2.5))
    for x, y, r, c in [(640, 540, 36, '#ff8a80'), (720, 556, 26, '#b9ead7'), (110, 520, 34, '#ffd66e')]:
        s.add(circle(x, y, r, s.vol(c), sw=3), path('M%s,%s Q%s,%s %s,%s M%s,%s Q%s,%s %s,%s M%s,%s Q%s,%s %s,%s' % tuple(map(f, (
            x - r*0.85, y - r*0.2, x, y + r*0.4, x + r*0.75, y - r*0.6, x - r*0.6, y + r*0.6, x + r*0.1, y + r*0.1, x + r*0.9, y + r*0.3, x - r*0.3, y - r*0.9, x - r*0.1, y, x + r*0.5, y + r*0.85))), 'none', sw=2.2, opacity=0.55))
    s.add(path('M146,530 Q200,590 300,576', 'none', sw=3, stroke='#e3b84a'))
    s.add(butterfly(200, 160, 0.8, '#ffd66e'))

def dots_path_r(ps, r):
    return motifs.dots_path_r(ps, r)

def scene2(s):   # Teddy, Summer 5: a picnic with honey
    frame(s, [(0, '#9fd4ef'), (1, '#e4f4fb')], [(0, '#b9dc94'), (1, '#93c47a')])
    s.add(circle(690, 130, 70, s.rad([(0, '#fff4c0', 0.8), (1, '#fff4c0', 0)], cx=0.5, cy=0.5, r=0.5), line=False), circle(690, 130, 44, s.vol('#ffd66e'), sw=3))
    s.add(cloud_(s, 160, 150, 0.7), cloud_(s, 500, 110, 0.5))
    s.add(path('M-20,472 Q200,420 420,472 Z', s.vgrad('#a8c97f'), sw=3, opacity=0.9))
    for x in (60, 740):
        s.add(g([rect(x - 10, 380, 20, 92, '#a97552', rx=6, sw=2.5), blob([(x - 34, 360, 40), (x + 30, 356, 38), (x, 320, 46)], s.vol('#7fb069'), sw=1.5)]))
    s.add(path('M40,560 L240,470 L780,500 L700,600 L0,600 Z', s.vgrad('#ff8a80'), sw=3))
    s.add(path('M100,533 L300,480 M180,560 L400,490 M300,600 L540,495 M480,600 L680,500 M140,480 L250,600 M330,485 L450,600 M500,490 L600,600', 'none', sw=12, stroke='#fff4e0', opacity=0.7))
    # honey pot with a drip and a dipper
    s.add(path('M600,470 Q590,420 630,410 L710,410 Q750,420 740,470 Q740,524 670,524 Q600,524 600,470 Z', s.vol('#ffd66e'), sw=3),
          rect(610, 396, 120, 22, s.vgrad('#c98f5e'), rx=8, sw=3),
          path('M616,418 Q640,440 650,420 Q656,446 672,424 Q690,446 700,420 Q716,440 726,418 Z', '#f2b33c', sw=2.5),
          rect(640, 456, 60, 30, '#fff4e0', rx=6, sw=2.5), path(heart_d(670, 466, 9), '#ff8a80', sw=2),
          path('M700,398 L740,330', 'none', sw=9), path('M700,398 L740,330', 'none', sw=4, stroke='#c98f5e'), ellipse(744, 322, 14, 10, '#e3a857', sw=2.5),
          gloss(622, 450, 6, 14, rot=10))
    # basket with bread and an apple
    s.add(path('M90,500 L210,500 L196,570 L104,570 Z', s.vgrad('#e3a857'), sw=3), path('M100,500 Q150,430 200,500', 'none', sw=6), path('M100,500 Q150,430 200,500', 'none', sw=2.5, stroke='#e3a857'),
          path('M104,520 l88,0 M110,545 l80,0', 'none', sw=2, opacity=0.5), circle(130, 494, 16, s.vol('#ff8a80'), sw=2.5), ellipse(172, 494, 26, 14, s.vgrad('#e3a857'), sw=2.5))
    for x, y in [(560, 330), (250, 290), (620, 260)]:
        s.add(ellipse(x - 4, y - 14, 9, 7, '#ffffff', sw=2, opacity=0.9), ellipse(x + 8, y - 14, 9, 7, '#ffffff', sw=2, opacity=0.9), ellipse(x, y, 16, 12, '#ffd66e', sw=2.5),
              path('M%d,%d l0,22 M%d,%d l0,22' % (x - 4, y - 11, x + 5, y - 11), 'none', sw=2.5))
    s.add(path('M560,330 q-40,10 -60,-20 q-10,-30 20,-30', 'none', sw=2, stroke_dasharray='6 8', opacity=0.6))
    s.add(path(grass_tufts(5, 10, 20, 780, 480, 520), 'none', sw=3, stroke='#7fb069'))

def scene3(s):   # Chestnut, Summer 14: a tree in the woods, acorns and mushrooms
    frame(s, [(0, '#cfe9f5'), (1, '#eef6e4')], [(0, '#a8c97f'), (1, '#7fb069')])
    for x, c in [(330, '#b5d4a0'), (520, '#a9cc92'), (690, '#b5d4a0')]:
        s.add(g([rect(x - 8, 380, 16, 92, '#b59478', rx=5, sw=2), blob([(x - 40, 360, 46), (x + 36, 356, 42), (x, 316, 50)], c, sw=1.2)], opacity=0.9))
    s.add(path('M40,480 C70,380 60,240 90,150 L200,150 C220,240 210,380 250,480 Z', s.vgrad('#a97552'), sw=3.5),
          path('M200,230 Q260,210 300,160 L310,170 Q270,230 204,252 Z', s.vgrad('#a97552'), sw=3),
          path('M100,420 q20,-40 10,-90 M190,400 q-16,-50 -4,-100 M130,260 q10,-30 0,-60', 'none', sw=2.5, opacity=0.4),
          ellipse(150, 320, 28, 36, '#5b3a29', sw=3), path('M124,320 a26,34 0 0 1 52,0', 'none', sw=4, stroke='#8b5a3c'))
    s.add(blob([(40, 110, 110), (170, 70, 100), (280, 120, 80), (120, 170, 80), (320, 60, 60)], s.vol('#7fb069'), sw=1.5))
    s.add(blob([(720, 120, 90), (800, 70, 90), (640, 60, 70)], s.vol('#8fc47a'), sw=1.5))
    s.add(path(dots_path_r([(90, 90), (200, 120), (260, 60), (720, 90), (660, 50)], 9), '#a8d48c', line=False, opacity=0.8))
    # ferns and a pile of nuts
    for x, sgn in [(40, 1), (770, -1)]:
        for k in range(3):
            a = -70 + k * 25
            s.add(path('M%d,560 q%d,-60 %d,-110' % (x, sgn * (20 + k * 20), sgn * (40 + k * 30)), 'none', sw=8, stroke='#6f9f5c'))
    for x, y in [(560, 530), (600, 548), (640, 525), (580, 506), (300, 566)]:
        s.add(ellipse(x, y, 16, 18, s.vol('#c98f5e'), sw=2.5), path('M%d,%d Q%d,%d %d,%d Z' % (x - 17, y - 6, x, y - 28, x + 17, y - 6), '#8b5a3c', sw=2.5), path('M%d,%d l2,-10' % (x, y - 20), 'none', sw=3))
    for x, y, c in [(700, 520, '#ff8a80'), (742, 540, '#ffc49b'), (110, 560, '#ff8a80')]:
        s.add(rect(x - 8, y - 6, 16, 30, '#fff4e0', rx=6, sw=2.5), path('M%d,%d Q%d,%d %d,%d Z' % (x - 30, y, x, y - 44, x + 30, y), s.vol(c), sw=3),
              circle(x - 8, y - 16, 4, '#ffffff', line=False), circle(x + 10, y - 10, 3, '#ffffff', line=False))
    s.add(path(grass_tufts(7, 12, 20, 780, 490, 590), 'none', sw=3, stroke='#5f8f4a'))

def scene4(s):   # Mr. Otter, Autumn 7: a river bank in autumn
    frame(s, [(0, '#bfe3f5'), (1, '#fdf1e2')], [(0, '#e3c08a'), (1, '#c9a06a')], 500)
    s.add(cloud_(s, 380, 120, 0.6))
    s.add(path('M0,330 Q400,300 800,330 L800,470 Q400,440 0,470 Z', s.lin([(0, '#9fd6e8'), (1, '#6fb6d6')]), sw=3))
    s.add(path('M40,380 q30,-10 60,0 M300,360 q30,-10 60,0 M560,390 q30,-10 60,0 M180,430 q30,-10 60,0 M640,430 q30,-10 60,0', 'none', sw=3, stroke='#ffffff', opacity=0.8))
    for x, c in [(70, '#f59a3c'), (200, '#ffd66e'), (640, '#e0644a'), (750, '#f59a3c')]:
        s.add(round_tree_small(s, x, 330, 60, c))
    for x, y in [(120, 420), (660, 400)]:
        s.add(path('M%d,%d a34,16 0 1,0 1,0 Z' % (x, y), s.vgrad('#a8c97f'), sw=2.5), flower(s, x + 10, y - 12, 12, '#f7a1b5'))
    # a little wooden jetty and stones on the bank
    s.add(rect(520, 440, 200, 22, s.vgrad('#c98f5e'), rx=4, sw=3), path('M540,462 l0,40 M700,462 l0,40', 'none', sw=8), path('M560,440 l0,22 M600,440 l0,22 M640,440 l0,22 M680,440 l0,22', 'none', sw=2, opacity=0.5))
    for x, y, w in [(120, 540, 40), (170, 556, 26), (680, 560, 36), (600, 572, 22)]:
        s.add(ellipse(x, y, w, w * 0.55, s.vol('#c4c9c9'), sw=2.5))
    for x in (30, 60, 760, 730):
        s.add(path('M%d,520 Q%d,440 %d,400' % (x, x + 6, x - 4), 'none', sw=4, stroke='#a8c97f'), ellipse(x - 4, 400, 7, 22, '#8b5a3c', sw=2))
    pts_ = [(300, 200), (520, 160), (430, 260), (100, 200), (700, 230)]
    for j, (x, y) in enumerate(pts_):
        s.add(path(motifs.maple_d(x, y, 16), ['#f59a3c', '#e0644a', '#ffd66e'][j % 3], sw=2, transform='rotate(%d %d %d)' % (20 + j * 40, x, y)))
    # a fish hopping in the river
    s.add(g([path('M0,0 Q30,-20 60,0 Q30,20 0,0 Z', s.vgrad('#7fcfe0'), sw=2.5), path('M60,0 L80,-14 L80,14 Z', '#7fcfe0', sw=2.5), circle(14, -3, 3, OL, line=False)], transform='translate(560 370) rotate(-20)'))
    s.add(path('M540,400 q20,-14 40,0', 'none', sw=3, stroke='#ffffff'))

def round_tree_small(s, x, yb, r, col):
    return g([rect(x - 8, yb - 60, 16, 60, '#a97552', rx=5, sw=2.5), blob([(x - 30, yb - 80, 40), (x + 28, yb - 84, 38), (x, yb - 116, 44)], s.vol(col), sw=1.5)])

def scene5(s):   # Chic chic, Winter 4: a snowy farmyard with a straw nest
    frame(s, [(0, '#c6dff0'), (1, '#f4f8fc')], [(0, '#ffffff'), (1, '#e2edf5')])
    import motifs as M
    for x in (60, 150):
        s.add(M_pine(s, x, 470, 150))
    s.add(path('M560,470 L560,300 L660,230 L760,300 L760,470 Z', s.vgrad('#e0644a'), sw=3.5), path('M540,310 L660,220 L780,310 L770,290 L660,206 L550,290 Z', '#ffffff', sw=3),
          rect(620, 370, 80, 100, '#fff4e0', sw=3), path('M620,370 L700,470 M700,370 L620,470', 'none', sw=4, stroke='#e0644a'), circle(660, 300, 18, '#fff4e0', sw=2.5))
    s.add(path('M0,440 L520,440 M0,470 L520,470', 'none', sw=6, stroke='#c98f5e'))
    for x in range(20, 520, 80):
        s.add(rect(x, 410, 18, 90, s.vgrad('#c98f5e'), rx=6, sw=2.5), ellipse(x + 9, 410, 12, 6, '#ffffff', sw=2))
    # the straw nest with the open eggshell
    s.add(ellipse(400, 556, 160, 38, s.vgrad('#e3a857'), sw=3))
    s.add(path(''.join('M%d,%d q20,-12 40,0 ' % (x, 548 + (x % 3) * 6) for x in range(250, 540, 34)), 'none', sw=3, stroke='#c98f5e'))
    s.add(path(''.join('M%d,%d l24,-8 ' % (x, 570 - (x % 5) * 3) for x in range(260, 540, 30)), 'none', sw=2.5, stroke='#f1c98a'))
    s.add(path('M560,560 L580,530 L596,548 L612,526 L630,552 Q632,580 596,584 Q562,582 560,560 Z', '#fff8ec', sw=2.5))
    s.add(path(''.join('M%d,%d a6,6 0 1,0 12,0 a6,6 0 1,0 -12,0 Z ' % (x, y) for x, y in [(60, 80), (160, 200), (240, 60), (420, 120), (520, 40), (700, 120), (760, 200), (90, 300), (330, 240)]), '#ffffff', sw=1.8, stroke='#a9bfd6'))

def M_pine(s, x, yb, h):
    import common
    return common.pine(s, x, yb, h, '#6f9f7a', snow=True)

SCENES = [scene0, scene1, scene2, scene3, scene4, scene5]

def picture(i):
    s = Svg(800, 600)
    SCENES[i](s)
    welcome(s) if i != 1 else None
    s.add(ellipse(400, 562, 110, 15, '#5b3a29', line=False, opacity=0.14))
    s.add(char(s, i, 400, 566, 1.12))
    s.add(rect(1.5, 1.5, 797, 597, 'none', rx=24, sw=3, opacity=0))
    return s
