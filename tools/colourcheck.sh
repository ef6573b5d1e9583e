#!/bin/bash
# Looks at the order pictures the way players with other eyes see them: every flavour, topping and
# drink on each bubble tint, as drawn, in greyscale, and under simulated red-green colour blindness
# (deuteranopia and protanopia, Machado et al. 2009 matrices), one contact sheet per ice cream level.
# It also prints each picture's mean lightness in greyscale and under each simulation, so pictures
# that would be told apart by hue alone show up as near-equal numbers (they must then differ in shape
# or pattern, which the sheets show).
#   bash tools/colourcheck.sh [OUTDIR]        (default /tmp/treat-trucks-colourcheck)
# Needs rsvg-convert and ImageMagick (apt-get install -y librsvg2-bin imagemagick).
set -euo pipefail
cd "$(dirname "$0")/.."
out=${1:-/tmp/treat-trucks-colourcheck}
mkdir -p "$out/png"
art=content/art
deutan="0.367322 0.860646 -0.227968 0.280085 0.672501 0.047413 -0.011820 0.042940 0.968881"
protan="0.152286 1.052583 -0.204868 0.114503 0.786281 0.099216 -0.003882 -0.048116 1.051998"
tints=(white pink mint)

render() { # svg -> png at 96 px high, on the bubble's tint
  local svg=$1 tint=$2 name
  name=$(basename "$svg" .svg)
  rsvg-convert -h 96 "$svg" -o "$out/png/$name.png"
  convert -size 130x110 "xc:$(bubble_colour "$tint")" "$out/png/$name.png" -gravity center -composite "$out/png/${name}_$tint.png"
}
bubble_colour() { # the body colour of a bubble, read from its drawing (the middle gradient stop)
  grep -o 'offset="0.6" stop-color="#[0-9a-f]*"' "$art/ui/bubble_$1.svg" | grep -o '#[0-9a-f]*'
}
views() { # png -> the three other views
  local p=$1
  convert "$p" -colorspace Gray "${p%.png}_grey.png"
  convert "$p" -color-matrix "$deutan" "${p%.png}_deutan.png"
  convert "$p" -color-matrix "$protan" "${p%.png}_protan.png"
}
lightness() { # mean lightness (0-100) of the picture's own pixels (weighted by their cover), in one view
  local lit cover
  lit=$(convert "$1" -background black -alpha remove -colorspace Gray -format "%[fx:mean]" info:)
  cover=$(convert "$1" -alpha extract -format "%[fx:mean]" info:)
  awk -v l="$lit" -v c="$cover" 'BEGIN { printf "%.1f", (c > 0 ? 100 * l / c : 0) }'
}

printf "%-14s %8s %8s %8s\n" picture grey deutan protan
for level in 1 2 3; do
  s=""; [[ $level -gt 1 ]] && s=$level
  items=(vanilla$s strawberry$s peach$s pocky cherry wafer matcha matcha_cream cone$level bowlinwork$level)
  rows=()
  for tint in "${tints[@]}"; do
    row=()
    for it in "${items[@]}"; do
      render "$art/food/$it.svg" "$tint"
      views "$out/png/${it}_$tint.png"
      row+=("$out/png/${it}_$tint.png")
    done
    rows+=("${row[@]}")
    for view in grey deutan protan; do for it in "${items[@]}"; do rows+=("$out/png/${it}_${tint}_$view.png"); done; done
  done
  montage "${rows[@]}" -tile "${#items[@]}x" -geometry +2+2 -background '#777777' "$out/level$level.png"
  for it in "${items[@]}"; do
    views "$out/png/$it.png"
    printf "%-14s %8.1f %8.1f %8.1f\n" "$it" "$(lightness "$out/png/${it}_grey.png")" \
      "$(lightness "$out/png/${it}_deutan.png")" "$(lightness "$out/png/${it}_protan.png")"
  done
done | awk '!seen[$1]++'
for tint in "${tints[@]}"; do
  printf "bubble %-7s lightness %5.1f\n" "$tint" "$(convert -size 1x1 "xc:$(bubble_colour "$tint")" -colorspace Gray -format "%[fx:100*mean.r]" info:)"
done
echo "sheets: $out/level1.png $out/level2.png $out/level3.png (rows per bubble tint: as drawn, grey, deuteranopia, protanopia)"
