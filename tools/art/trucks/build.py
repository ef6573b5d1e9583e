"""Writes the trucks screen's pictures (content/art/trucks/*.svg) and the donut shop's
(content/art/donutshop/*.svg) with their manifests. Run: python3 content/art/trucks/generator/build.py"""
import json
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from svg import Pic  # noqa: E402
import trucks  # noqa: E402
import donutshop  # noqa: E402

ART = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "..", "content", "art")

SETS = {
    "trucks": [
        ("background", 1920, 1080, trucks.background),
        ("card", 700, 800, lambda p: trucks.card(p, False)),
        ("card_selected", 700, 800, lambda p: trucks.card(p, True)),
        ("name_plate", 460, 100, trucks.name_plate),
        ("star_empty", 100, 100, lambda p: trucks.star(p, False)),
        ("star_filled", 100, 100, lambda p: trucks.star(p, True)),
        ("padlock", 170, 170, trucks.padlock),
        ("lock_panel", 640, 180, trucks.lock_panel),
        ("celebration", 1200, 900, trucks.celebration),
    ],
    "donutshop": [
        ("background", 1920, 1080, donutshop.background),
        ("tile", 230, 272, donutshop.tile),
    ],
}


def main():
    for folder, pictures in SETS.items():
        manifest = {}
        for name, w, h, draw in pictures:
            p = Pic(w, h)
            draw(p)
            with open(os.path.join(ART, folder, name + ".svg"), "w") as fh:
                fh.write(p.svg())
            manifest["%s/%s" % (folder, name)] = {"file": "%s/%s.svg" % (folder, name), "width": w, "height": h,
                                                  "pivotX": 0.5, "pivotY": 0.5, "ui": True}
        with open(os.path.join(ART, "manifest", folder + ".json"), "w") as fh:
            json.dump({"sprites": manifest}, fh, indent=1)
            fh.write("\n")


if __name__ == "__main__":
    main()
