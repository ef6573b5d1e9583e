import os
import json
sp = {}
for i in range(14):
    sp['events/background%d' % i] = dict(file='events/background%d.svg' % i, width=46.2, height=26, pivotX=0.5, pivotY=0.5)
for i in range(14):
    sp['events/icon%d' % i] = dict(file='events/icon%d.svg' % i, width=160, height=160, pivotX=0.5, pivotY=0.5, ui=True)
for i in range(6):
    sp['events/animal_icon%d' % i] = dict(file='events/animal_icon%d.svg' % i, width=160, height=160, pivotX=0.5, pivotY=0.5, ui=True)
for i in range(6):
    sp['events/animal%d' % i] = dict(file='events/animal%d.svg' % i, width=600, height=450, pivotX=0.5, pivotY=0.5, ui=True)
for k in ('cover_event', 'cover_animal'):
    sp['events/' + k] = dict(file='events/%s.svg' % k, width=160, height=160, pivotX=0.5, pivotY=0.5, ui=True)
open(os.path.join(os.path.dirname(os.path.abspath(__file__)), '..', '..', '..', 'content', 'art', 'manifest', 'events.json'), 'w').write(json.dumps({'sprites': sp}, indent=1) + '\n')
