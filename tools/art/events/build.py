import sys, os, json
sys.path.insert(0, os.path.dirname(__file__))
import bgs
OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..', 'content', 'art', 'events')
os.makedirs(OUT, exist_ok=True)
which = sys.argv[1:]
for i, fn in enumerate(bgs.BACKGROUNDS):
    name = 'background%d' % i
    if which and name not in which: continue
    fn().save(os.path.join(OUT, name + '.svg'))
try:
    import icons
    icons.build(OUT, which)
except ImportError:
    pass
