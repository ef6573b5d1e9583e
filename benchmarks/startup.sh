#!/bin/bash
# Start-up to the first presented frame, the game against a bare MonoGame window, side by side.
# Each pair runs the two programs one after the other in one Xvfb display; the medians of the
# elapsed times and peak memory (/usr/bin/time -v) and their ratios are printed. Each pair also
# starts the bare window drawing one picture of its size (TREAT_TRUCKS_BARE_PICTURE=1): the least
# a window showing any picture at all costs, printed beside the two.
#   bash benchmarks/startup.sh [pairs]
set -euo pipefail
cd "$(dirname "$0")/.."
pairs=${1:-11}
dotnet build src/DevWindow -c Release -v q -nologo >/dev/null
dotnet build benchmarks/BareWindow -c Release -v q -nologo >/dev/null
game=src/DevWindow/bin/Release/net10.0/TreatTrucksDev.dll
bare=$(ls benchmarks/BareWindow/bin/Release/net10.0/*.dll | grep -i bare | head -1)
work=$(mktemp -d)
cleanup='rm -rf "$work"'
source benchmarks/xvfb.sh
start_xvfb
# A cache folder of its own: the first start below is a player's very first (no art cache, no
# start-up profile), every later one a returning player's.
export XDG_DATA_HOME=$work/data XDG_CACHE_HOME=$work/cache TREAT_TRUCKS_EXIT_AFTER_FIRST_FRAME=1
# A saved game that has seen the intro film, as a returning player's.
mkdir -p "$work/data/treat-trucks"
echo '{"IsVideoIntroPlayed": 1}' > "$work/data/treat-trucks/progress.json"
measure() { # prints "seconds kilobytes"
  /usr/bin/time -v "$@" >/dev/null 2>"$work/t.txt" || true
  local el rss
  el=$(grep 'Elapsed (wall clock)' "$work/t.txt" | awk '{print $NF}' | awk -F: '{ if (NF==3) print $1*3600+$2*60+$3; else print $1*60+$2 }')
  rss=$(grep 'Maximum resident set size' "$work/t.txt" | awk '{print $NF}')
  echo "$el $rss"
}
read -r ct cm < <(measure dotnet "$game")   # the very first start: every picture is rasterised and kept
echo "first start (empty cache): game ${ct}s ${cm}kB"
# One more start of each, not counted: the disk cache holds both programs, and the game has
# recorded its start-up profile (a first start, which rasterised, keeps none).
measure dotnet "$bare" >/dev/null; measure dotnet "$game" >/dev/null
: > "$work/pairs.txt"
for i in $(seq "$pairs"); do
  read -r bt bm < <(measure dotnet "$bare")
  read -r gt gm < <(measure dotnet "$game")
  read -r pt pm < <(TREAT_TRUCKS_BARE_PICTURE=1 measure dotnet "$bare")
  echo "$bt $bm $gt $gm $pt $pm" >> "$work/pairs.txt"
  echo "pair $i: bare ${bt}s ${bm}kB, game ${gt}s ${gm}kB, bare with a picture ${pt}s ${pm}kB"
done
# A returning player's start reads every picture back from the art cache: the SVG rasteriser's
# libraries are never opened.
if command -v strace >/dev/null; then
  strace -f -qq -e trace=openat -o "$work/opened.txt" dotnet "$game" >/dev/null 2>&1 || true
  if grep -q -e 'SkiaSharp' -e 'Svg\.[A-Za-z]*\.dll' "$work/opened.txt"; then
    echo "warm start: the SVG rasteriser was loaded (a picture the art cache lacks?)"
  else
    echo "warm start: the SVG rasteriser was not loaded"
  fi
fi
python3 - "$work/pairs.txt" <<'PY'
import statistics, sys
rows = [list(map(float, l.split())) for l in open(sys.argv[1]) if l.strip()]
bt, bm, gt, gm, pt, pm = (statistics.median(c) for c in zip(*rows))
ratios = statistics.median(r[2] / r[0] for r in rows)
print(f"start-up median: bare window {bt:.3f} s, game {gt:.3f} s; median paired ratio {ratios:.2f} (target <= 1.3)")
print(f"peak memory median: bare window {bm/1024:.0f} MB, game {gm/1024:.0f} MB; ratio {gm/bm:.2f} (target <= 1.4)")
print(f"a bare window drawing one picture of its size: {pm/1024:.0f} MB, {pm/bm:.2f} of the bare window's; the game is {(gm-pm)/1024:.0f} MB above it")
PY
