#!/usr/bin/python3
"""Cuts the Japanese fallback font down to the characters the game writes.

The game draws Latin text with Quicksand and falls back to Motoya L Maruberi (Apache 2.0, from
Debian's fonts-motoya-l-maruberi) for Japanese. Shipping the whole font would add 4 MB for a few
hundred characters, so this script keeps only what the string tables use, plus every kana and the
Japanese punctuation (so a new kana-only text needs no new subset), and writes the result into
content/fonts/fallback/, where it is committed: neither a build nor a player needs fonttools.

Run it again whenever a text brings a new kanji:

    apt-get install -y fonts-motoya-l-maruberi python3-fonttools
    /usr/bin/python3 tools/fonts/subset-japanese.py   (Debian's python, where python3-fonttools lives)

A test fails while a string holds a character that neither font has.
"""
import json
import pathlib
import sys

from fontTools import subset
from fontTools.ttLib import TTFont

ROOT = pathlib.Path(__file__).resolve().parents[2]
SOURCE = pathlib.Path("/usr/share/fonts/truetype/motoya-l-maruberi/MTLmr3m.ttf")
TARGET = ROOT / "content" / "fonts" / "fallback" / "MotoyaLMaruberi-Subset.ttf"
TABLES = ROOT / "content" / "strings"

# Every hiragana and katakana (with the small ones and the long mark), the Japanese marks and
# brackets, full-width forms the texts may use, and the units the amounts are written in.
ALWAYS = (
    [chr(c) for c in range(0x3000, 0x3040)]     # ideographic space, 、。「」『』【】〈〉《》〜 ...
    + [chr(c) for c in range(0x3041, 0x3097)]   # hiragana
    + [chr(c) for c in range(0x30A0, 0x3100)]   # katakana, ・ and ー
    + [chr(c) for c in range(0xFF01, 0xFF5F)]   # full-width ！？（）：；０-９Ａ-Ｚ
    + list("万億円日年目春夏秋冬人秒杯個回台―…→×")
)


def written():
    """The characters of every text in the string tables, less what Quicksand draws (ASCII)."""
    chars = set()
    for table in sorted(TABLES.glob("*.json")):
        for text in json.loads(table.read_text(encoding="utf-8")).values():
            chars.update(text)
    return sorted(c for c in chars if ord(c) > 0x7E)


def main():
    if not SOURCE.exists():
        sys.exit(f"{SOURCE} is missing: apt-get install fonts-motoya-l-maruberi")
    font = TTFont(str(SOURCE))
    cmap = font.getBestCmap()
    texts = written()
    missing = [c for c in texts if ord(c) not in cmap]
    # Code points of the ranges above that the font never drew are left out quietly.
    wanted = sorted(set(texts) | {c for c in ALWAYS if ord(c) in cmap})
    options = subset.Options()
    options.layout_features = ["*"]
    options.name_IDs = ["*"]
    options.notdef_outline = True
    options.hinting = False
    sub = subset.Subsetter(options)
    sub.populate(unicodes=[ord(c) for c in wanted if ord(c) in cmap])
    sub.subset(font)
    TARGET.parent.mkdir(parents=True, exist_ok=True)
    font.save(str(TARGET))
    print(f"{TARGET.relative_to(ROOT)}: {len(wanted) - len(missing)} characters, {TARGET.stat().st_size} bytes")
    if missing:
        sys.exit("texts use characters the font lacks: " + " ".join(f"U+{ord(c):04X}" for c in missing))


if __name__ == "__main__":
    main()
