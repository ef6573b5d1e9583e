"""The event motifs in a 256 box (disc of radius 94 round 128,128): used by the badges."""
from lib import *

def m_sakura(s):
    out = [path('M40,200 Q90,150 150,140 Q190,132 226,92', 'none', sw=14), path('M40,200 Q90,150 150,140 Q190,132 226,92', 'none', sw=8, stroke='#9b6a55')]
    def flower(cx, cy, r, rot=0):
        ps = []
        for i in range(5):
            a = rot + i * 72
            ps.append(g(path('M0,0 C%s,%s %s,%s 0,%s C%s,%s %s,%s 0,0 Z' % tuple(map(f, (-r*0.7, -r*0.35, -r*0.55, -r*1.05, -r*0.95, r*0.55, -r*1.05, r*0.7, -r*0.35))),
                             s.rad([(0, '#fff0f4'), (0.7, '#f9bccb'), (1, '#f29ab0')], cx=0.5, cy=0.8, r=0.9), sw=3),
                        transform='translate(%s %s) rotate(%s)' % (f(cx), f(cy), f(a))))
        ps.append(circle(cx, cy, r*0.22, '#ffd66e', sw=2.5))
        for i in range(5):
            a = math.radians(rot + i*72 + 36 - 90)
            ps.append(circle(cx + math.cos(a)*r*0.32, cy + math.sin(a)*r*0.32, r*0.06, '#c2537a', line=False))
        return g(ps)
    out += [flower(118, 112, 58, 8), flower(196, 104, 30, 30), flower(72, 178, 24, -12)]
    out.append(path('M186,170 q8,-10 18,0 q-10,10 -18,0 Z', '#f7a1b5', sw=2))
    out.append(path('M60,84 q8,-10 18,0 q-10,10 -18,0 Z', '#f7a1b5', sw=2))
    return out

def m_camp(s):
    out = [path('M0,190 Q128,170 256,190 L256,256 L0,256 Z', s.vgrad('#a8c97f'), sw=3)]
    for x, h in [(54, 120), (206, 104)]:
        out.append(path('M%d,%d L%d,%d L%d,%d Z' % (x, 190 - h, x - 34, 196, x + 34, 196), s.vgrad('#6f9f5c'), sw=3))
    out.append(path('M128,66 L196,196 L60,196 Z', s.vgrad('#ff8a80'), sw=3.5))
    out.append(path('M128,66 L152,196 L104,196 Z', '#fff4e0', sw=3))
    out.append(path('M128,120 L146,196 L110,196 Z', '#7a4a35', sw=2.5))
    out.append(path('M128,66 L128,52', 'none', sw=3))
    out.append(path('M128,52 L150,58 L128,64 Z', '#ffd66e', sw=2.5))
    return out

def m_eiffel(s, col='#a9826a'):
    import bgs
    return [cloud_small(s, 70, 96), path('M0,200 Q128,190 256,200 L256,256 L0,256 Z', s.vgrad('#a8c97f'), sw=3), bgs.eiffel(s, 128, 42, 212, 180, sw=3)]

def m_eiffel_old(s, col='#a9826a'):
    fill = s.lin([(0, light(col, 0.2)), (1, dark(col, 0.15))], x1=0, y1=0, x2=1, y2=0)
    out = [path('M128,34 L136,80 L146,124 L166,168 L196,224 L168,224 Q128,170 88,224 L60,224 L90,168 L110,124 L120,80 Z', fill, sw=3.5)]
    out += [rect(100, 118, 56, 12, light(col, 0.1), rx=3, sw=3), rect(84, 162, 88, 14, light(col, 0.1), rx=3, sw=3), rect(114, 76, 28, 9, light(col, 0.1), rx=3, sw=2.5)]
    out.append(path('M116,92 L140,114 M140,92 L116,114 M106,136 L150,158 M150,136 L106,158', 'none', sw=2, opacity=0.6))
    out.append(path('M128,34 L128,20', 'none', sw=3))
    return out

def balloon(s, cx, cy, r, cols, sw=3):
    """a hot-air balloon: a round envelope tapering to the neck, five gores in two colours, a basket"""
    env = 'M%s,%s A%s,%s 0 0 1 %s,%s C%s,%s %s,%s %s,%s L%s,%s C%s,%s %s,%s %s,%s Z' % tuple(map(f, (
        cx - r, cy, r, r, cx + r, cy, cx + r, cy + r*0.62, cx + r*0.36, cy + r*1.02, cx + r*0.3, cy + r*1.3,
        cx - r*0.3, cy + r*1.3, cx - r*0.36, cy + r*1.02, cx - r, cy + r*0.62, cx - r, cy)))
    out = [path(env, s.vol(cols[0], 0.25), sw=sw)]
    for k, c in [(0.62, cols[1]), (0.24, cols[0])]:
        out.append(g(path(env, s.vol(c, 0.25), sw=sw * 0.7 / k, line=True), transform='translate(%s 0) scale(%s 1)' % (f(cx * (1 - k)), f(k))))
    out.append(path('M%s,%s Q%s,%s %s,%s' % tuple(map(f, (cx - r*0.93, cy + r*0.45, cx, cy + r*0.7, cx + r*0.93, cy + r*0.45))), 'none', sw=sw*0.8))
    out.append(path('M%s,%s Q%s,%s %s,%s L%s,%s Q%s,%s %s,%s Z' % tuple(map(f, (cx - r*0.93, cy + r*0.45, cx, cy + r*0.7, cx + r*0.93, cy + r*0.45,
        cx + r*0.8, cy + r*0.62, cx, cy + r*0.86, cx - r*0.8, cy + r*0.62))), s.vgrad(cols[2] if len(cols) > 2 else '#fff4e0'), sw=sw*0.7))
    by = cy + r*1.62
    out.append(path('M%s,%s L%s,%s M%s,%s L%s,%s' % tuple(map(f, (cx - r*0.28, cy + r*1.3, cx - r*0.2, by, cx + r*0.28, cy + r*1.3, cx + r*0.2, by))), 'none', sw=sw*0.7))
    out.append(rect(cx - r*0.32, cy + r*1.26, r*0.64, r*0.08, '#c98f5e', rx=r*0.03, sw=sw*0.7))
    out.append(rect(cx - r*0.24, by, r*0.48, r*0.32, s.vgrad('#c98f5e'), rx=r*0.06, sw=sw*0.8))
    out.append(path('M%s,%s l%s,0' % (f(cx - r*0.24), f(by + r*0.12), f(r*0.48)), 'none', sw=sw*0.5, opacity=0.5))
    out.append(gloss(cx - r*0.5, cy - r*0.4, r*0.13, r*0.28, rot=30, op=0.55))
    return g(out)

def m_balloon(s):
    return [balloon(s, 196, 82, 26, ['#ffd66e', '#ff8a80'], sw=2.5), balloon(s, 118, 98, 62, ['#ff8a80', '#fff4e0'])]

def ferris(s, cx, cy, R, sw=3, n=8, legs_to=None):
    """a ferris wheel: two legs, a double rim with spokes, cabins hanging from the rim"""
    legs_to = legs_to or cy + R * 1.55
    out = []
    for dx in (-0.62, 0.62):
        d = 'M%s,%s L%s,%s' % (f(cx), f(cy), f(cx + R * dx), f(legs_to))
        out += [path(d, 'none', sw=sw * 4.4), path(d, 'none', sw=sw * 2.4, stroke='#b8c4cc')]
    out.append(path('M%s,%s L%s,%s' % (f(cx - R*0.45), f(cy + R*1.1), f(cx + R*0.45), f(cy + R*1.1)), 'none', sw=sw * 2))
    d = ''.join('M%s,%s L%s,%s ' % (f(cx), f(cy), f(cx + R*math.cos(math.radians(a))), f(cy + R*math.sin(math.radians(a)))) for a in range(0, 360, 360 // (n * 2)))
    out.append(path(d, 'none', sw=sw * 0.8))
    out.append(circle(cx, cy, R, 'none', sw=sw * 4)); out.append(circle(cx, cy, R, 'none', sw=sw * 2.2, stroke='#f7a1b5'))
    out.append(circle(cx, cy, R * 0.8, 'none', sw=sw * 0.8, opacity=0.7))
    cols = ['#ff8a80', '#ffd66e', '#b9ead7', '#d8c8ee', '#f7a1b5', '#a8c97f', '#bfe3f5', '#ffc49b', '#ff8a80', '#ffd66e']
    cw = R * 0.34
    for i in range(n):
        a = math.radians(i * 360.0 / n - 90)
        x = cx + R*math.cos(a); y = cy + R*math.sin(a)
        out.append(path('M%s,%s l0,%s' % (f(x), f(y), f(cw * 0.3)), 'none', sw=sw))
        out.append(path('M%s,%s L%s,%s Q%s,%s %s,%s L%s,%s Q%s,%s %s,%s Z' % tuple(map(f, (
            x - cw*0.5, y + cw*0.3, x + cw*0.5, y + cw*0.3, x + cw*0.55, y + cw*1.05, x + cw*0.2, y + cw*1.1,
            x - cw*0.2, y + cw*1.1, x - cw*0.55, y + cw*1.05, x - cw*0.5, y + cw*0.3))), s.vol(cols[i % len(cols)]), sw=sw * 0.9))
        out.append(rect(x - cw*0.3, y + cw*0.42, cw*0.6, cw*0.3, '#fff4e0', rx=cw*0.08, sw=sw * 0.6))
        out.append(path('M%s,%s Q%s,%s %s,%s Z' % tuple(map(f, (x - cw*0.56, y + cw*0.32, x, y - cw*0.05, x + cw*0.56, y + cw*0.32))), cols[(i + 3) % len(cols)], sw=sw * 0.8))
    out.append(circle(cx, cy, R * 0.14, s.vol('#ffd66e'), sw=sw))
    return g(out)

def m_ferris(s):
    return [ferris(s, 128, 108, 72, sw=2.6, legs_to=236)]

def m_beach(s):
    out = [circle(186, 70, 30, s.vol('#ffd66e'), sw=3)]
    out.append(path('M0,150 Q64,140 128,150 Q192,160 256,150 L256,256 L0,256 Z', s.vgrad('#7fcfe0'), sw=3))
    out.append(path('M0,184 Q64,174 128,184 Q192,194 256,184 L256,256 L0,256 Z', s.vgrad('#fbe7b5'), sw=3))
    out.append(path('M30,166 q12,-8 24,0 q12,8 24,0 M150,164 q12,-8 24,0 q12,8 24,0', 'none', sw=2.5, stroke='#ffffff'))
    # umbrella
    out.append(path('M116,84 L132,206', 'none', sw=6))
    out.append(path('M116,84 L132,206', 'none', sw=2.5, stroke='#fff4e0'))
    um = 'M40,118 Q60,46 126,44 Q186,48 204,96 Q182,86 164,102 Q144,84 122,104 Q100,90 82,110 Q62,100 40,118 Z'
    out.append(path(um, s.vgrad('#ff8a80'), sw=3.5))
    out.append(path('M126,44 Q110,70 122,104 M126,44 Q78,64 82,110 M126,44 Q160,60 164,102', 'none', sw=2.5))
    out.append(path('M126,44 Q118,70 122,104 Q100,90 82,110 Q80,70 126,44 Z', '#fff4e0', sw=2.5))
    out.append(path('M126,44 Q150,62 164,102 Q182,86 204,96 Q180,52 126,44 Z', '#fff4e0', sw=2.5))
    return out

def lavender_sprig(s, x, y, h, rot, col='#a98bd8'):
    """a lavender stem with its spike of florets (the florets as one shape)"""
    out = [path('M0,0 Q4,%s 0,%s' % (f(-h*0.5), f(-h)), 'none', sw=5), path('M0,0 Q4,%s 0,%s' % (f(-h*0.5), f(-h)), 'none', sw=2.5, stroke='#7fb069')]
    d = ''
    for i in range(7):
        yy = -h + i * h * 0.09 + 6; k = 1 - i * 0.06
        for sx in (-1, 1):
            cx, cy, rx, ry = sx * 7 * k, yy, 8 * k, 10.5 * k
            d += 'M%s,%s a%s,%s 0 1,0 %s,0 a%s,%s 0 1,0 %s,0 Z ' % (f(cx - rx), f(cy), f(rx), f(ry), f(2 * rx), f(rx), f(ry), f(-2 * rx))
    d += 'M%s,%s a7,11 0 1,0 14,0 a7,11 0 1,0 -14,0 Z' % (f(-7), f(-h - 2))
    out.append(path(d, s.vol(col), sw=2.2))
    return g(out, transform='translate(%s %s) rotate(%s)' % (f(x), f(y), f(rot)))

def m_lavender(s):
    out = [lavender_sprig(s, 128, 214, 150, -22), lavender_sprig(s, 128, 214, 166, 0, '#9a7cc9'), lavender_sprig(s, 128, 214, 150, 22)]
    out.append(path('M92,196 Q128,214 164,196 L160,222 Q128,236 96,222 Z', s.vgrad('#f7a1b5'), sw=3))
    return out

def drop_d(x, y, r):
    return 'M%s,%s Q%s,%s %s,%s A%s,%s 0 1 1 %s,%s Q%s,%s %s,%s Z' % tuple(map(f, (x, y - r * 2.2, x + r * 0.3, y - r * 1.2, x + r, y, r, r, x - r, y, x - r * 0.3, y - r * 1.2, x, y - r * 2.2)))

def m_rain(s):
    out = [path('M-10,204 Q128,194 266,204 L266,266 L-10,266 Z', s.vgrad('#b7c7dc'), sw=3)]
    out.append(ellipse(150, 214, 56, 9, 'none', sw=2.5, stroke='#ffffff', opacity=0.8))
    out.append(path('M128,118 L128,198 Q128,214 144,214 Q158,214 158,200', 'none', sw=8))
    out.append(path('M128,118 L128,198 Q128,214 144,214 Q158,214 158,200', 'none', sw=4, stroke='#c98f5e'))
    um = 'M36,124 Q46,52 128,46 Q210,52 220,124 Q198,108 174,124 Q150,106 128,124 Q106,106 82,124 Q58,108 36,124 Z'
    out.append(path(um, s.vgrad('#ffd66e'), sw=3.5))
    out.append(path('M128,46 Q96,76 82,124 M128,46 Q160,76 174,124 M128,46 L128,124', 'none', sw=2.5))
    out.append(path('M128,46 L128,36', 'none', sw=4))
    out.append(path('M108,94 q0,-14 8,-20', 'none', sw=4, stroke='#ffffff', opacity=0.7))
    out.append(path(''.join(drop_d(x, y, 7) for x, y in [(56, 160), (90, 186), (200, 158), (178, 182), (60, 92), (206, 90)]), s.vol('#7fb7dc', 0.3), sw=2.5))
    return out

def m_bridge(s):
    col = '#e0644a'
    out = [path('M0,170 Q128,160 256,170 L256,256 L0,256 Z', s.vgrad('#8ec5e0'), sw=3)]
    out.append(path('M-10,156 L266,156', 'none', sw=10)); out.append(path('M-10,156 L266,156', 'none', sw=5, stroke=col))
    out.append(path('M-10,40 Q60,140 100,150 M156,150 Q200,140 266,40', 'none', sw=3))
    out.append(path('M0,56 L0,156 M24,86 L24,156 M48,112 L48,156 M72,132 L72,156 M184,132 L184,156 M208,112 L208,156 M232,86 L232,156', 'none', sw=2, opacity=0.6))
    leg = s.vgrad(col)
    for x in (96, 146):
        out.append(rect(x, 28, 14, 180, leg, rx=3, sw=3))
    for y in (40, 84, 122):
        out.append(rect(94, y, 68, 10, leg, rx=2, sw=2.5))
    out.append(path('M100,28 L100,18 L106,18 L106,28 M150,28 L150,18 L156,18 L156,28', col, sw=2.5))
    out.append(path('M-10,40 Q40,120 100,36 M156,36 Q216,120 266,40', 'none', sw=3, opacity=0))
    return out

def maple_d(cx, cy, r):
    p = [(0, -1), (0.18, -0.55), (0.45, -0.7), (0.38, -0.3), (0.9, -0.42), (0.75, -0.12), (1.0, 0.05), (0.52, 0.3), (0.62, 0.55), (0.1, 0.45),
         (0.05, 0.62), (-0.05, 0.62), (-0.1, 0.45), (-0.62, 0.55), (-0.52, 0.3), (-1.0, 0.05), (-0.75, -0.12), (-0.9, -0.42), (-0.38, -0.3), (-0.45, -0.7), (-0.18, -0.55)]
    return 'M' + ' L'.join('%s,%s' % (f(cx + x*r), f(cy + y*r)) for x, y in p) + ' Z'

def m_leaf(s):
    out = [path(maple_d(128, 124, 92), s.rad([(0, '#ffc46b'), (0.6, '#f28a4a'), (1, '#d9603b')], cx=0.35, cy=0.3), sw=3.5)]
    out.append(path('M128,178 L128,226 M128,170 L128,60 M128,140 L70,104 M128,140 L186,104 M128,160 L84,170 M128,160 L172,170', 'none', sw=3, stroke='#b94f2e'))
    out.append(path(maple_d(62, 208, 22), '#ffd66e', sw=2.5, transform='rotate(-30 62 208)'))
    return out

def pumpkin(s, cx, cy, r, face=True, glow=True):
    out = [path('M%s,%s Q%s,%s %s,%s' % tuple(map(f, (cx, cy - r*0.8, cx + r*0.05, cy - r*1.15, cx + r*0.3, cy - r*1.2))), 'none', sw=r*0.18),
           path('M%s,%s Q%s,%s %s,%s' % tuple(map(f, (cx, cy - r*0.8, cx + r*0.05, cy - r*1.15, cx + r*0.3, cy - r*1.2))), 'none', sw=r*0.09, stroke='#7fb069')]
    fill = s.rad([(0, '#ffc46b'), (0.6, '#f59a3c'), (1, '#d9772e')], cx=0.35, cy=0.3, r=0.85)
    for dx, k in [(-0.45, 0.62), (0.45, 0.62), (0, 0.6)]:
        out.append(ellipse(cx + dx*r, cy, r*k, r*0.86, fill, sw=max(2, r*0.05)))
    if face:
        fc = '#ffe88a' if glow else '#5b3a29'
        out.append(path('M%s,%s L%s,%s L%s,%s Z' % tuple(map(f, (cx - r*0.5, cy - r*0.12, cx - r*0.2, cy - r*0.12, cx - r*0.35, cy - r*0.4))), fc, sw=max(1.5, r*0.04)))
        out.append(path('M%s,%s L%s,%s L%s,%s Z' % tuple(map(f, (cx + r*0.5, cy - r*0.12, cx + r*0.2, cy - r*0.12, cx + r*0.35, cy - r*0.4))), fc, sw=max(1.5, r*0.04)))
        out.append(path('M%s,%s Q%s,%s %s,%s L%s,%s L%s,%s L%s,%s L%s,%s L%s,%s Q%s,%s %s,%s Z' % tuple(map(f, (
            cx - r*0.55, cy + r*0.12, cx, cy + r*0.3, cx + r*0.55, cy + r*0.12, cx + r*0.32, cy + r*0.45, cx + r*0.16, cy + r*0.32, cx, cy + r*0.52,
            cx - r*0.16, cy + r*0.32, cx - r*0.32, cy + r*0.45, cx - r*0.4, cy + r*0.42, cx - r*0.55, cy + r*0.12))), fc, sw=max(1.5, r*0.04)))
    return g(out)

def m_pumpkin(s):
    out = [circle(186, 64, 28, '#fff2b8', sw=2.5), path('M36,60 q14,-16 26,-4 q12,-12 26,4 q-12,-2 -26,10 q-14,-12 -26,-10 Z', '#5e5585', sw=2)]
    out.append(pumpkin(s, 128, 150, 70))
    return out

def snowman(s, cx, yb, r, hat='#5e5585', scarf='#ff8a80'):
    white = s.rad([(0, '#ffffff'), (0.7, '#f4f8fc'), (1, '#d9e6f0')], cx=0.35, cy=0.3)
    out = [circle(cx, yb - r, r, white, sw=3), circle(cx, yb - r*2.45, r*0.72, white, sw=3)]
    hy = yb - r*2.45
    out.append(path('M%s,%s Q%s,%s %s,%s L%s,%s Q%s,%s %s,%s' % tuple(map(f, (cx - r*0.8, yb - r*1.85, cx, yb - r*1.65, cx + r*0.8, yb - r*1.85, cx + r*0.75, yb - r*1.62, cx, yb - r*1.42, cx - r*0.75, yb - r*1.62))), scarf, sw=2.5))
    out.append(path('M%s,%s L%s,%s L%s,%s L%s,%s Z' % tuple(map(f, (cx + r*0.3, yb - r*1.7, cx + r*0.55, yb - r*1.05, cx + r*0.3, yb - r*1.05, cx + r*0.15, yb - r*1.6))), scarf, sw=2.5))
    out.append(rect(cx - r*0.75, hy - r*0.62, r*1.5, r*0.16, hat, rx=r*0.06, sw=2.5))
    out.append(rect(cx - r*0.45, hy - r*1.2, r*0.9, r*0.62, s.vgrad(hat), rx=r*0.1, sw=2.5))
    out.append(rect(cx - r*0.45, hy - r*0.82, r*0.9, r*0.14, '#ff8a80', sw=2))
    out.append(ellipse(cx - r*0.25, hy - r*0.05, r*0.08, r*0.11, OL, line=False))
    out.append(ellipse(cx + r*0.25, hy - r*0.05, r*0.08, r*0.11, OL, line=False))
    out.append(path('M%s,%s L%s,%s L%s,%s Z' % tuple(map(f, (cx, hy + r*0.08, cx + r*0.5, hy + r*0.2, cx, hy + r*0.24))), '#ffa552', sw=2))
    out.append(ellipse(cx - r*0.42, hy + r*0.2, r*0.13, r*0.08, '#f7a1b5', line=False, opacity=0.7))
    out.append(ellipse(cx + r*0.42, hy + r*0.2, r*0.13, r*0.08, '#f7a1b5', line=False, opacity=0.7))
    for k in (0.55, 0.95, 1.35):
        out.append(circle(cx, yb - r*2 + r*k, r*0.08, OL, line=False))
    out.append(path('M%s,%s L%s,%s M%s,%s L%s,%s' % tuple(map(f, (cx - r*0.9, yb - r*1.25, cx - r*1.55, yb - r*1.8, cx + r*0.9, yb - r*1.25, cx + r*1.55, yb - r*1.8))), 'none', sw=max(3, r*0.09), stroke='#8b5a3c'))
    return g(out)

def m_snowman(s):
    out = [path('M0,196 Q128,180 256,196 L256,256 L0,256 Z', '#ffffff', sw=3), snowman(s, 128, 214, 52)]
    out.append(path(''.join('M%d,%d a5,5 0 1,0 10,0 a5,5 0 1,0 -10,0 Z ' % (x, y) for x, y in [(40, 70), (64, 130), (200, 60), (214, 140), (176, 30), (84, 36)]), '#ffffff', sw=2))
    return out

def xmas_tree(s, cx, yb, h, lights=True):
    green = s.lin([(0, '#8fc47a'), (1, '#4f8a55')], x1=0, y1=0, x2=1, y2=1)
    out = [rect(cx - h*0.06, yb - h*0.12, h*0.12, h*0.14, '#a97552', rx=h*0.02, sw=3)]
    for t, w in [(0.1, 0.62), (0.36, 0.5), (0.6, 0.36)]:
        bot = yb - h*0.1 - h*t*0.9; top = bot - h*0.42
        out.append(path('M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z' % tuple(map(f, (
            cx, top, cx - w*h*0.3, bot - h*0.15, cx - w*h*0.5, bot, cx, bot + h*0.05, cx + w*h*0.5, bot, cx + w*h*0.3, bot - h*0.15, cx, top))), green, sw=3))
    cols = ['#ff8a80', '#ffd66e', '#bfe3f5', '#f7a1b5']
    r = random.Random(4)
    for i in range(10):
        t = 0.15 + 0.8 * r.random(); y = yb - h*0.12 - h*(1-t)*0.72; w = h*0.5*t*0.6
        out.append(circle(cx + r.uniform(-w, w), y, h*0.035, cols[i % 4], sw=2))
    out.append(path('M' + ' L'.join('%s,%s' % (f(x), f(y)) for x, y in star(cx, yb - h*0.98, h*0.1, h*0.045)) + ' Z', s.vol('#ffd66e'), sw=3))
    return g(out)

def m_xmas(s):
    out = [path('M0,200 Q128,188 256,200 L256,256 L0,256 Z', '#ffffff', sw=3), xmas_tree(s, 128, 214, 190)]
    out.append(rect(178, 178, 34, 30, '#ff8a80', rx=4, sw=2.5)); out.append(rect(192, 178, 6, 30, '#ffd66e', line=False))
    out.append(rect(44, 184, 30, 24, '#bfe3f5', rx=4, sw=2.5)); out.append(rect(56, 184, 6, 24, '#f7a1b5', line=False))
    return out

def burst(s, cx, cy, r, col, n=12, sw=5):
    d = ''
    for i in range(n):
        a = math.radians(i * 360.0 / n)
        d += 'M%s,%s L%s,%s ' % (f(cx + math.cos(a)*r*0.3), f(cy + math.sin(a)*r*0.3), f(cx + math.cos(a)*r*0.85), f(cy + math.sin(a)*r*0.85))
    tips = dots_path_r([(cx + math.cos(math.radians(i*360.0/n))*r, cy + math.sin(math.radians(i*360.0/n))*r) for i in range(n)], sw*0.9)
    return g([path(d, 'none', sw=sw, stroke=col), path(tips, col, line=False)])

def dots_path_r(ps, r):
    return ''.join('M%s,%s a%s,%s 0 1,0 %s,0 a%s,%s 0 1,0 %s,0 Z ' % (f(x - r), f(y), f(r), f(r), f(2*r), f(r), f(r), f(-2*r)) for x, y in ps)

def m_fireworks(s):
    out = [burst(s, 112, 104, 70, '#ffd66e', 14, 7), burst(s, 196, 70, 38, '#f7a1b5', 10, 5), burst(s, 70, 190, 30, '#b9ead7', 9, 4), burst(s, 190, 170, 32, '#ff8a80', 10, 4)]
    out.append(path('M0,220 L0,200 L30,200 L30,180 L56,180 L56,206 L90,206 L90,170 L120,170 L120,196 L150,196 L150,184 L190,184 L190,206 L220,206 L220,190 L256,190 L256,256 L0,256 Z', '#5e5585', sw=3))
    return out

MOTIFS = [m_sakura, m_camp, m_eiffel, m_balloon, m_ferris, m_beach, m_lavender, m_rain, m_bridge, m_leaf, m_pumpkin, m_snowman, m_xmas, m_fireworks]
# the badge's inner sky for each event
DISC = [('#e6f3fb', '#fde4ea'), ('#cfe9f5', '#e6f2d8'), ('#e4def3', '#f6eef2'), ('#a9dbf3', '#e3f3fb'), ('#bfe3f5', '#fff4e0'), ('#9ed8f0', '#e6f7fb'),
        ('#dcd3ef', '#f7eef3'), ('#c9cbd8', '#e9e4e4'), ('#ffe1c4', '#fff1e2'), ('#fde9c8', '#f5d6b0'), ('#4f4677', '#8d80b0'), ('#dcecf8', '#f7f9fc'),
        ('#2f3d5e', '#5c6a86'), ('#2b2848', '#5b5680')]

def cloud_small(s, x, y):
    return blob([(x - 14, y + 4, 12), (x, y - 6, 15), (x + 16, y + 2, 12)], '#ffffff', sw=1.5)
