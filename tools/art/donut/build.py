"""Writes every donut truck picture (content/art/donut/*.svg) and its manifest
(content/art/manifest/donut.json). Run: python3 content/art/donut/generator/build.py"""
import json
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from svg import Pic  # noqa: E402
import food  # noqa: E402
import stations  # noqa: E402
import scene  # noqa: E402

HERE = os.path.dirname(os.path.abspath(__file__))
ART = os.path.join(HERE, "..", "..", "..", "content", "art")
U = 50

pictures = {}  # key -> (file, width, height, pivotX, pivotY, ui, builder or None)


def world(key, w, h, px, py, build, file=None):
    pictures[key] = (file or key.split("/")[1] + ".svg", w, h, px, py, False, build)


def ui(key, w, h, build):
    pictures[key] = (key.split("/")[1] + ".svg", w, h, 0.5, 0.5, True, build)


def alias(key, of):
    """A key drawn by another key's picture (the same file)."""
    pictures[key] = (pictures[of][0],) + pictures[of][1:6] + (None,)


# the truck's inside
world("donut/backdrop", 46.2, 26, 0.5, 0.5, scene.backdrop)
world("donut/window_frame", 46.2, 26, 0.5, 0.5, scene.window_frame)
world("donut/counter", 46.2, 11.5, 0.5, 1.0, scene.counter)

# tapping boards and dough phases
for kind in ("donut", "mochi"):
    for lv in (1, 2, 3):
        world("donut/board_%s%d" % (kind, lv), 5.4, 3.4, 0.5, 0.5, lambda p, k=kind, l=lv: stations.board(p, k, l))
world("donut/board_locked", 5.4, 3.4, 0.5, 0.5, stations.board_locked)
for ph in range(10):
    world("donut/dough_donut%d" % ph, 3.6, 2.6, 0.5, 0.5, lambda p, ph=ph: food.raw_dough_phase(p, ph))
    world("donut/dough_mochi%d" % ph, 3.6, 2.6, 0.5, 0.5, lambda p, ph=ph: food.mochi_dough_phase(p, ph))

# fryers and their slots
for lv in (1, 2, 3):
    w, h = stations.fryer_size(lv)
    world("donut/fryer%d" % lv, round(w, 2), h, 0.5, 0.0, lambda p, l=lv: stations.fryer(p, l))
world("donut/slot_empty", 2.4, 1.7, 0.5, 0.5, stations.slot_empty)
for kind in ("donut", "mochi"):
    world("donut/slot_%s_raw" % kind, 2.4, 1.7, 0.5, 0.5, lambda p, k=kind: stations.slot_dough(p, k, "raw"))
    world("donut/slot_%s_fry1" % kind, 2.4, 1.7, 0.5, 0.5, lambda p, k=kind: stations.slot_dough(p, k, "fry", 0))
    world("donut/slot_%s_fry2" % kind, 2.4, 1.7, 0.5, 0.5, lambda p, k=kind: stations.slot_dough(p, k, "fry", 1))
    world("donut/slot_%s_ready" % kind, 2.4, 1.7, 0.5, 0.5, lambda p, k=kind: stations.slot_dough(p, k, "ready"))
    world("donut/slot_%s_burnt1" % kind, 2.4, 1.7, 0.5, 0.5, lambda p, k=kind: stations.slot_dough(p, k, "burnt", 0))
    world("donut/slot_%s_burnt2" % kind, 2.4, 1.7, 0.5, 0.5, lambda p, k=kind: stations.slot_dough(p, k, "burnt", 1))

# shelf and plate
for lv in (1, 2):
    world("donut/shelf%d" % lv, 6.0, stations.shelf_height(lv), 0.5, 0.0, lambda p, l=lv: stations.shelf(p, l))
world("donut/shelf_donut", 2.4, 1.1, 0.5, 0.5, lambda p: stations.shelf_dough(p, "donut"))
world("donut/shelf_mochi", 2.4, 1.1, 0.5, 0.5, lambda p: stations.shelf_dough(p, "mochi"))
world("donut/plate", 5.0, 2.2, 0.5, 0.5, stations.plate)

# doughs on the plate and in the bubbles (one box: 3.6 x 2.8, centre pivot)
world("donut/fried_donut", 4.6, 3.58, 0.5, 0.5, food.fried_donut)
world("donut/fried_mochi", 4.6, 3.58, 0.5, 0.5, food.fried_mochi)
for kind in ("donut", "mochi"):
    for glaze in ("matcha", "strawberry"):
        for lv in (1, 2, 3):
            def build(p, k=kind, g=glaze, l=lv):
                if k == "donut":
                    food.fried_donut(p)
                    food.glaze_donut(p, g, l)
                else:
                    food.fried_mochi(p)
                    food.glaze_mochi(p, g, l)
            world("donut/%s_%s%d" % (kind, glaze, lv), 4.6, 3.58, 0.5, 0.5, build)
world("donut/topping_dressings", 4.6, 3.58, 0.5, 0.5, food.dressing)
world("donut/topping_sprinkles", 4.6, 3.58, 0.5, 0.5, food.sprinkles)

# glaze bottles and topping stations
for glaze in ("matcha", "strawberry"):
    for lv in (1, 2, 3):
        world("donut/glaze_%s%d" % (glaze, lv), 2.4, 4.4, 0.5, 0.0, lambda p, g=glaze, l=lv: stations.glaze_bottle(p, g, l))
for lv in (1, 2):
    world("donut/dressing%d" % lv, 3.0, 3.6, 0.5, 0.0, lambda p, l=lv: stations.dressing_station(p, l))
    world("donut/sprinkles%d" % lv, 3.0, 3.6, 0.5, 0.0, lambda p, l=lv: stations.sprinkles_station(p, l))

# coffee
world("donut/coffee_machine", 4.8, 7.6, 0.5, 0.0, lambda p: stations.coffee_machine(p, False))
world("donut/coffee_machine_double", 7.2, 7.6, 0.5, 0.0, lambda p: stations.coffee_machine(p, True))
world("donut/coffee_button_off", 1.2, 1.2, 0.5, 0.5, lambda p: stations.coffee_button(p, False))
world("donut/coffee_button_on", 1.2, 1.2, 0.5, 0.5, lambda p: stations.coffee_button(p, True))
world("donut/cream_bottle", 2.2, 4.2, 0.5, 0.0, stations.cream_bottle)
world("donut/cup_empty", 2.6, 3.4, 0.5, 0.5, lambda p: food.cup(p, 0.0))
world("donut/cup_fill1", 2.6, 3.4, 0.5, 0.5, lambda p: food.cup(p, 0.35, stream=True))
world("donut/cup_fill2", 2.6, 3.4, 0.5, 0.5, lambda p: food.cup(p, 0.75, stream=True))
world("donut/cup_full", 2.6, 3.4, 0.5, 0.5, lambda p: food.cup(p, 1.0, steam=True))
world("donut/cup_cream1", 2.6, 3.4, 0.5, 0.5, lambda p: food.cup(p, 1.0, cream=1))
world("donut/cup_full_cream", 2.6, 3.4, 0.5, 0.5, lambda p: food.cup(p, 1.0, cream=2))
world("donut/cup_pattern2", 2.6, 3.4, 0.5, 0.5, lambda p: food.cup_pattern(p, 2))
world("donut/cup_pattern3", 2.6, 3.4, 0.5, 0.5, lambda p: food.cup_pattern(p, 3))
alias("donut/coffee", "donut/cup_full")
alias("donut/coffee_cream", "donut/cup_full_cream")

# decorations (index = the shop's decoration index)
DECOS = [
    ("neon_donut", 2.8, 5.0, 0.5, 0.74, scene.deco0_neon_donut),
    ("string_lights", 6.4, 1.8, -0.27, 1.0, scene.deco1_string_lights),
    ("easel", 2.0, 2.6, 0.5, 0.0, scene.deco2_easel),
    ("succulent", 1.6, 2.2, 0.5, 0.0, scene.deco3_succulent),
    ("donut_bunting", 7.0, 1.5, 0.5, 1.0, scene.deco4_donut_bunting),
    ("coin_chime", 1.6, 4.4, 0.5, 1.0, scene.deco5_coin_chime),
    ("flower_box", 3.6, 1.6, 0.5, 0.0, scene.deco6_flower_box),
    ("toy_truck", 3.0, 2.0, 0.5, 0.0, scene.deco7_toy_truck),
    ("coffee_picture", 2.4, 3.4, 0.5, 0.59, scene.deco8_coffee_picture),
    ("music_box", 2.0, 2.2, 0.5, 0.0, scene.deco9_music_box),
    ("eiffel", 2.6, 5.8, 0.5, 0.0, scene.deco10_eiffel),
    ("chef", 3.6, 5.9, 0.5, 0.0847, scene.deco11_chef),
]
for i, (name, w, h, px, py, b) in enumerate(DECOS):
    world("donut/decoration%d" % i, w, h, px, py, b, "decoration%d_%s.svg" % (i, name))

# shop pictures that combine parts the day scene keeps apart
for lv in (1, 2, 3):
    ui("donut/shop_cup%d" % lv, 300, 300, lambda p, l=lv: scene.shop_cup(p, l))
ui("donut/shop_shelf", 300, 300, scene.shop_shelf)


# the doughs on the plate and in the bubbles are drawn in a 180 x 140 box and shown a little larger
VIEWBOX = {k: (180, 140) for k in pictures if pictures[k][1] == 4.6 and pictures[k][2] == 3.58}


def main():
    out_dir = os.path.join(ART, "donut")
    manifest = {}
    for key, (file, w, h, px, py, is_ui, build) in sorted(pictures.items()):
        if build is not None:
            vw, vh = (w, h) if is_ui else (round(w * U, 2), round(h * U, 2))
            vw, vh = VIEWBOX.get(key, (vw, vh))
            p = Pic(vw, vh)
            build(p)
            with open(os.path.join(out_dir, file), "w") as fh:
                fh.write(p.svg())
        e = {"file": "donut/" + file, "width": w, "height": h, "pivotX": px, "pivotY": py}
        if is_ui:
            e["ui"] = True
        manifest[key] = e
    with open(os.path.join(ART, "manifest", "donut.json"), "w") as fh:
        json.dump({"sprites": manifest}, fh, indent=1)
        fh.write("\n")
    print(len(manifest), "pictures")


if __name__ == "__main__":
    main()
