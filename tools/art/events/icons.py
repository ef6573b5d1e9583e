import os, re, json
from lib import *
import motifs
CH = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..', 'content', 'art', 'characters')
RIM = ['#f7a1b5', '#a8c97f', '#d8c8ee', '#ffd66e', '#ff8a80', '#7fcfe0', '#b89ad8', '#9fb8cf', '#e0644a', '#f59a3c', '#8d78b8', '#bfe3f5', '#7fb069', '#ffd66e']

def badge(s, rim, disc_stops, inner, ring='#fff4e0'):
    """a round badge: a darker base for depth, a rim, an inner picture clipped to the disc, a soft gloss"""
    out = [circle(128, 136, 116, dark(rim, 0.3), sw=3.5)]
    out.append(circle(128, 126, 116, s.rad([(0, light(rim, 0.35)), (0.6, rim), (1, dark(rim, 0.08))], cx=0.38, cy=0.3, r=0.85), sw=3.5))
    out.append(circle(128, 126, 100, ring, sw=3))
    cp = s.clip('<circle cx="128" cy="126" r="92"/>')
    out.append(g([rect(0, 0, 256, 256, s.lin(disc_stops), line=False), g(inner, transform='translate(0 -2)')], clip_path=cp))
    out.append(circle(128, 126, 92, 'none', sw=3))
    out.append(gloss(78, 66, 30, 12, op=0.55))
    return out

def event_icon(i):
    s = Svg(256, 256)
    s.add(*badge(s, RIM[i], [(0, motifs.DISC[i][0]), (1, motifs.DISC[i][1])], motifs.MOTIFS[i](s)))
    return s

# ---------------- the new animals ----------------
ANIMALS = ['bunnie', 'kitten', 'teddy', 'chestnut', 'mr_otter', 'chic_chic']
ANIMAL_RIM = ['#f7a1b5', '#ffc49b', '#a8c97f', '#d8c8ee', '#7fcfe0', '#ffd66e']
ANIMAL_DISC = [('#fdeef2', '#e6f4d8'), ('#fff0e3', '#fde3ea'), ('#fff4e0', '#e8f3d6'), ('#e8f3d6', '#fbe7b5'), ('#dff2f7', '#c6e6ee'), ('#eef6fb', '#fff4e0')]

def split_groups(svgtext):
    """top-level parts of a character drawing: defs text and a list of the top-level groups"""
    defs = re.search(r'<defs>(.*?)</defs>', svgtext, re.S).group(1)
    body = svgtext[svgtext.index('</defs>') + 7: svgtext.rindex('</svg>')]
    groups, depth, start, i = [], 0, 0, 0
    for m in re.finditer(r'<g\b[^>]*?(/?)>|</g>', body):
        t = m.group(0)
        if t.startswith('</g'):
            depth -= 1
            if depth == 0: groups.append(body[start:m.end()])
        elif not t.endswith('/>'):
            if depth == 0: start = m.start()
            depth += 1
    return defs, groups

def prefixed(text, pre):
    ids = re.findall(r'id="([^"]+)"', text)
    for k in ids:
        text = text.replace('id="%s"' % k, 'id="%s%s"' % (pre, k)).replace('url(#%s)' % k, 'url(#%s%s)' % (pre, k))
    return text

def character(name, pose, pre):
    t = open(os.path.join(CH, '%s_%s.svg' % (name, pose))).read()
    t = prefixed(t, pre)
    return split_groups(t)

def head_group(groups):
    for gr in groups:
        if re.match(r'<g transform="translate\([^)]*\) rotate\(', gr): return gr
    raise ValueError('no head group')

# where each head sits in its 280x360 drawing: centre and the size to fit (ears included)
HEAD_FIT = {'bunnie': (140, 128, 232), 'kitten': (140, 134, 206), 'teddy': (140, 132, 196), 'chestnut': (140, 130, 232),
            'mr_otter': (140, 124, 208), 'chic_chic': (140, 134, 196)}

def animal_icon(i):
    name = ANIMALS[i]
    s = Svg(256, 256)
    defs, groups = character(name, 'still', 'a%d' % i)
    s.defs.append(defs)
    # the face (an ellipse round 140,148 in the drawing) fills the disc; tall ears run to the rim
    k = 0.8 if name not in ('bunnie', 'chestnut') else 0.76
    body = [gr for gr in groups if 'translate(0 0)">' in gr[:40] and 'M98,236' in gr or 'M100,236' in gr]
    head = g(head_group(groups), transform='translate(128 %s) scale(%s) translate(-140 -148)' % (f(146.0), f(k)))
    s.add(*badge(s, ANIMAL_RIM[i], [(0, ANIMAL_DISC[i][0]), (1, ANIMAL_DISC[i][1])], [head]))
    return s

def question_mark(cx, cy, k, fill='#fff4e0'):
    d = 'M%s,%s C%s,%s %s,%s %s,%s C%s,%s %s,%s %s,%s' % tuple(map(f, (
        cx - 26*k, cy - 22*k, cx - 26*k, cy - 62*k, cx + 28*k, cy - 62*k, cx + 28*k, cy - 26*k,
        cx + 28*k, cy - 2*k, cx, cy - 2*k, cx, cy + 20*k)))
    return g([path(d, 'none', sw=26*k), path(d, 'none', sw=15*k, stroke=fill), circle(cx, cy + 46*k, 12*k, fill, sw=3.5)])

def cover(kind):
    s = Svg(256, 256)
    if kind == 'event':
        rim, paper, patt, rib = '#ffd66e', ('#ffe3ea', '#f9c7d4'), '#ffffff', '#c2537a'
    else:
        rim, paper, patt, rib = '#a8c97f', ('#e3f6ec', '#c3ebd9'), '#ffffff', '#ff8a80'
    inner = [rect(0, 0, 256, 256, s.lin([(0, paper[0]), (1, paper[1])]), line=False)]
    if kind == 'event':
        for x, y in [(60, 70), (196, 76), (54, 186), (200, 190), (100, 40), (160, 214), (40, 128), (216, 132)]:
            inner.append(poly(star(x, y, 12, 5.5), patt, line=False, opacity=0.8))
    else:
        for x, y, rot in [(58, 70, -20), (198, 72, 20), (56, 190, 15), (200, 192, -15), (40, 130, 0), (216, 130, 0)]:
            inner.append(g([ellipse(0, 6, 9, 8, patt, line=False), circle(-9, -5, 3.6, patt, line=False), circle(-3, -10, 3.6, patt, line=False),
                            circle(3, -10, 3.6, patt, line=False), circle(9, -5, 3.6, patt, line=False)], transform='translate(%d %d) rotate(%d)' % (x, y, rot), opacity=0.85))
    inner.append(rect(112, -10, 32, 280, s.vgrad(rib), sw=3))
    inner.append(rect(-10, 110, 280, 32, s.vgrad(rib), sw=3))
    out = badge(s, rim, [(0, paper[0]), (1, paper[1])], inner)
    s.add(*out)
    # the bow on top and a round tag with the question mark
    bow = s.vgrad(rib)
    s.add(path('M128,28 C100,0 70,14 84,40 C92,54 116,44 128,30 Z', bow, sw=3), path('M128,28 C156,0 186,14 172,40 C164,54 140,44 128,30 Z', bow, sw=3))
    s.add(circle(128, 30, 11, light(rib, 0.2), sw=3))
    s.add(circle(128, 132, 46, s.vol('#fff4e0', 0.3), sw=3.5))
    s.add(question_mark(128, 130, 0.7, fill=rib))
    return s

# --------------- the animal's picture ---------------
def animal_picture(i):
    import animalscenes
    return animalscenes.picture(i)

def build(out, which):
    def want(n): return not which or n in which
    for i in range(14):
        if want('icon%d' % i): event_icon(i).save(os.path.join(out, 'icon%d.svg' % i))
    for i in range(6):
        if want('animal_icon%d' % i): animal_icon(i).save(os.path.join(out, 'animal_icon%d.svg' % i))
        if want('animal%d' % i): animal_picture(i).save(os.path.join(out, 'animal%d.svg' % i))
    if want('cover_event'): cover('event').save(os.path.join(out, 'cover_event.svg'))
    if want('cover_animal'): cover('animal').save(os.path.join(out, 'cover_animal.svg'))
