from lib import *
W, H = 2310, 1300
GROUND_END = 1300

def base(sky, side, horizon=560):
    s = Svg(W, H)
    s.side = side
    s.add(rect(0, 0, W, H, s.lin(sky), line=False))
    return s

def side_fade(s):
    c = s.side
    L = s.lin([(0, c, 1), (0.45, c, 1), (1, c, 0)], x1=0, y1=0, x2=1, y2=0)
    R = s.lin([(0, c, 0), (0.55, c, 1), (1, c, 1)], x1=0, y1=0, x2=1, y2=0)
    s.add(rect(0, 0, 130, H, L, line=False), rect(W - 130, 0, 130, H, R, line=False))

def ground(s, y, top, bottom, lines=None, sw=3):
    s.add(path('M0,%d L%d,%d L%d,%d L0,%d Z' % (y, W, y, W, H, H), s.lin([(0, top), (1, bottom)]), line=False))
    s.add(line_(0, y, W, y, color=dark(top, 0.25), sw=sw, opacity=0.5))

def cloud(x, y, k=1.0, fill='#ffffff', op=None):
    c = [(x - 60*k, y + 10*k, 38*k), (x - 18*k, y - 18*k, 50*k), (x + 36*k, y - 4*k, 42*k), (x + 72*k, y + 16*k, 30*k), (x + 8*k, y + 20*k, 40*k)]
    return blob(c, fill, sw=1.5, opacity=op)

def hills(s, y, amp, color, seed=1, n=5, op=None, line=True, sw=3):
    r = random.Random(seed)
    xs = [-50 + i * (W + 100) / n for i in range(n + 1)]
    d = 'M-50,%d ' % (y + amp)
    for i in range(n):
        x0, x1 = xs[i], xs[i+1]; mx = (x0 + x1) / 2
        d += 'Q%s,%s %s,%s ' % (f(mx), f(y - amp * r.uniform(0.6, 1.3)), f(x1), f(y + amp * r.uniform(-0.2, 0.4)))
    d += 'L%d,%d L-50,%d Z' % (W + 50, H, H)
    return path(d, s.vgrad(color, 0.1), sw=sw, line=line, opacity=op)

def pine(s, x, yb, h, color, snow=False, trunk=True, op=None, fill=None):
    w = h * 0.55
    fill = fill or s.lin([(0, light(color, 0.12)), (1, dark(color, 0.12))], x1=0, y1=0, x2=1, y2=1)
    parts = []
    if trunk:
        parts.append(rect(x - h*0.05, yb - h*0.14, h*0.1, h*0.16, '#a97552', rx=h*0.02, sw=2.5))
    tiers = [(0.0, 1.0), (0.3, 0.8), (0.56, 0.6)]
    for t, k in tiers:
        top = yb - h*0.12 - (h*0.88) * (t + 0.44)
        bot = yb - h*0.12 - (h*0.88) * t
        ww = w * k / 2
        d = 'M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z' % tuple(map(f, (
            x, top, x - ww*0.5, bot - (bot-top)*0.4, x - ww, bot, x, bot + h*0.04, x + ww, bot, x + ww*0.5, bot - (bot-top)*0.4, x, top)))
        parts.append(path(d, fill, sw=2.5))
        if snow:
            parts.append(path('M%s,%s Q%s,%s %s,%s Q%s,%s %s,%s Z' % tuple(map(f, (
                x - ww*0.45, top + (bot-top)*0.45, x, top - 4, x + ww*0.45, top + (bot-top)*0.45,
                x, top + (bot-top)*0.3, x - ww*0.45, top + (bot-top)*0.45))), '#ffffff', sw=2))
    return g(parts, opacity=op)

def round_tree(s, x, yb, r, color, trunk='#b07a52', op=None, line=True):
    c = [(x - r*0.55, yb - r*1.5, r*0.62), (x + r*0.5, yb - r*1.55, r*0.6), (x, yb - r*2.0, r*0.7), (x - r*0.1, yb - r*1.35, r*0.55)]
    fill = s.rad([(0, light(color, 0.25)), (0.6, color), (1, dark(color, 0.1))], cx=0.35, cy=0.25, r=0.9)
    return g([rect(x - r*0.12, yb - r*1.2, r*0.24, r*1.2, trunk, rx=r*0.08, sw=2.5), blob(c, fill, sw=1.5 if line else 0, line=line)], opacity=op)

def scatter(seed, n, x0, x1, y0, y1):
    r = random.Random(seed)
    return [(r.uniform(x0, x1), r.uniform(y0, y1), r.random()) for _ in range(n)]

def rain_lines(pts_, length, dx, color='#ffffff', sw=3, op=0.6):
    d = ''.join('M%s,%s l%s,%s ' % (f(x), f(y), f(dx * length * (0.7 + 0.5*k)), f(length * (0.7 + 0.5*k))) for x, y, k in pts_)
    return path(d, 'none', sw=sw, stroke=color, opacity=op)

def dots_path(pts_, r):
    """many small discs as one path (cheap to draw)"""
    d = ''
    for x, y, k in pts_:
        rr = r * (0.6 + 0.7 * k)
        d += 'M%s,%s a%s,%s 0 1,0 %s,0 a%s,%s 0 1,0 %s,0 Z ' % (f(x - rr), f(y), f(rr), f(rr), f(2*rr), f(rr), f(rr), f(-2*rr))
    return d

def bunting(s, x0, x1, y, sag, colors, n=14, size=44):
    parts = [path('M%s,%s Q%s,%s %s,%s' % tuple(map(f, (x0, y, (x0+x1)/2, y + sag*2, x1, y))), 'none', sw=3)]
    for i in range(n):
        t = (i + 0.5) / n
        px = (1-t)**2*x0 + 2*(1-t)*t*(x0+x1)/2 + t*t*x1
        py = (1-t)**2*y + 2*(1-t)*t*(y + sag*2) + t*t*y
        c = colors[i % len(colors)]
        parts.append(path('M%s,%s L%s,%s Q%s,%s %s,%s Z' % tuple(map(f, (px - size/2, py, px + size/2, py, px + 3, py + size*1.15, px - size/2, py)))
                          , s.vgrad(c), sw=2.5))
    return g(parts)
