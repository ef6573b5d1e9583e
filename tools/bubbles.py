#!/usr/bin/env python3
"""Draws the customers' speech bubbles (content/art/ui/bubble_*.svg) for the sizes the bubble
layout expects (src/Game/service/BubbleLayout.cs): 100 drawing units per world unit, the rounded
body from 8 to 392 units down, the tail below it to 452. The wide bubble for two items has a
dotted divider between its two slots. Run from the project root: python3 tools/bubbles.py"""
import os

OUT = "content/art/ui"
H, BODY_TOP, BODY_BOTTOM, R = 460, 8, 392, 70
# very pale tints, so every flavour's own colour stands out against the bubble
TINTS = {
    "white": ("#fffdf8", "#fff6e6", "#f6ecdb", "#d1c8b8"),
    "pink": ("#fffafb", "#fdf0f3", "#f5e2e7", "#cdb5bb"),
    "mint": ("#f8fdfb", "#ebf8f2", "#dcefe7", "#acc6bc"),
}
INNER_HALF_WIDE = 2.35 - 0.08 - 0.25  # keep in step with BubbleLayout (wide inner half width)


def body(w):
    l, r, t, b = 8, w - 8, BODY_TOP, BODY_BOTTOM
    cx = w / 2
    return (f"M{l + R},{t} L{r - R},{t} Q{r},{t} {r},{t + R} L{r},{b - R} Q{r},{b} {r - R},{b} "
            f"L{cx + 34},{b} Q{cx + 12},{b + 16} {cx - 2},{H - 8} Q{cx - 10},{b + 22} {cx - 34},{b} "
            f"L{l + R},{b} Q{l},{b} {l},{b - R} L{l},{t + R} Q{l},{t} {l + R},{t} Z")


def bubble(w, tint, wide):
    top, mid, bottom, shadow = TINTS[tint]
    d = body(w)
    parts = [
        f'<svg xmlns="http://www.w3.org/2000/svg" version="1.1" width="{w}" height="{H}" viewBox="0 0 {w} {H}">',
        f'<defs><linearGradient id="b" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="{top}"/>'
        f'<stop offset="0.6" stop-color="{mid}"/><stop offset="1" stop-color="{bottom}"/></linearGradient></defs>',
        f'<path d="{d}" fill="{shadow}" transform="translate(0 6)" opacity="0.5"/>',
        f'<path d="{d}" fill="url(#b)" stroke="#5b3a29" stroke-width="5.2" stroke-linejoin="round" stroke-linecap="round"/>',
        f'<path d="M26,{R + 20} Q28,26 {R + 22},24" fill="none" stroke="#ffffff" stroke-width="9" stroke-linecap="round" opacity="0.8"/>',
        f'<circle cx="22" cy="{R + 46}" r="5" fill="#ffffff" opacity="0.8"/>',
    ]
    if wide:
        # the divider sits in the gap between the ice cream's slot and the drink's
        split = -INNER_HALF_WIDE + (2 * INNER_HALF_WIDE - 0.2) * 0.58 + 0.1
        x = w / 2 + split * 100
        parts.append(f'<path d="M{x:.1f},{BODY_TOP + 40} L{x:.1f},{BODY_BOTTOM - 40}" stroke="#5b3a29" stroke-width="4" '
                     f'stroke-dasharray="2 14" stroke-linecap="round" opacity="0.35"/>')
    parts.append("</svg>")
    return "".join(parts)


for tint in TINTS:
    with open(os.path.join(OUT, f"bubble_{tint}.svg"), "w") as f:
        f.write(bubble(420, tint, False))
    with open(os.path.join(OUT, f"bubble_wide_{tint}.svg"), "w") as f:
        f.write(bubble(470, tint, True))
