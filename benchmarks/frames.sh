#!/bin/bash
# Frame cost at the day's busiest, the game against a bare MonoGame window, side by side.
# The game opens on the day with the scripted player at work, on a save with everything bought,
# popularity 3 and long patience; 25 s into the day the line is full and it times N uncapped
# frames (TREAT_TRUCKS_BENCH_FRAMES, see src/DevWindow/FrameBenchmark.cs). The bare window times N
# uncapped frames of clear + present. Each pair runs the two one after the other (in turn
# first) in one Xvfb display at 1280x720; the medians of the per-run median frame times and their
# ratio are printed.
# DAYS picks the day (daysPlayed, 50 by default, an ordinary autumn day); an event day such as 79
# (New Year Fireworks) times the day in its event look, with its picture, music and ambience.
# TRUCK "donut" times the donut truck's day instead, its whole kitchen bought and every decoration.
# SIZE (WxH, 1280x720 by default) times both windows at another size: each is resized by xdotool
# as soon as it shows, well before its timing starts (640x360 is the smallest window the game lays out).
#   bash benchmarks/frames.sh [pairs] [frames] [days] [truck] [size]
set -euo pipefail
cd "$(dirname "$0")/.."
pairs=${1:-7}
frames=${2:-600}
days=${3:-50}
truck=${4:-icecream}
size=${5:-1280x720}
[[ $size =~ ^([0-9]+)x([0-9]+)$ ]] || { echo "size is WxH, such as 640x360" >&2; exit 2; }
width=${BASH_REMATCH[1]} height=${BASH_REMATCH[2]}
[[ $days =~ ^-?[0-9]+$ ]] || { echo "days must be a whole number" >&2; exit 2; }
dotnet build src/DevWindow -c Release -v q -nologo >/dev/null
dotnet build benchmarks/BareWindow -c Release -v q -nologo >/dev/null
game=src/DevWindow/bin/Release/net10.0/TreatTrucksDev.dll
bare=benchmarks/BareWindow/bin/Release/net10.0/BareWindow.dll
work=$(mktemp -d)
cleanup='rm -rf "$work"'
source benchmarks/xvfb.sh
start_xvfb
# The game's progress and its kept pictures live in the scratch folder, not the user's.
export XDG_DATA_HOME=$work/data XDG_CACHE_HOME=$work/cache TREAT_TRUCKS_BENCH_FRAMES=$frames
mkdir -p "$work/data/treat-trucks"
source benchmarks/busyday.sh
save=$(busy_save "$days" "$truck")
# prints the median and p90 of one run, in ms; the day's look at the start of the timing goes to $work/day.txt
run_game() {
  echo "$save" > "$work/data/treat-trucks/progress.json"
  TREAT_TRUCKS_AUTOPLAY=1 sized dotnet "$game"
  grep -m1 '^timing from' "$work/err.txt" > "$work/day.txt" || echo "(no description)" > "$work/day.txt"
  parse
}
run_bare() {
  sized dotnet "$bare"
  parse
}
# runs a window to its end (output in $work/out.txt and err.txt), resized to $size as soon as it shows
sized() {
  timeout 300 "$@" >"$work/out.txt" 2>"$work/err.txt" & local pid=$!
  if [[ $size != 1280x720 ]]; then
    local window="" child
    for _ in $(seq 300); do
      child=$(pgrep -P "$pid" | head -1) || true
      [ -n "$child" ] && window=$(xdotool search --onlyvisible --pid "$child" 2>/dev/null | head -1) && [ -n "$window" ] && break
      kill -0 "$pid" 2>/dev/null || break
      sleep 0.05
    done
    [ -n "$window" ] && xdotool windowsize "$window" "$width" "$height"
  fi
  wait "$pid" || true
}
parse() {
  local line
  line=$(grep -m1 '^frames: median' "$work/out.txt") || { echo "no result; output was:" >&2; cat "$work/out.txt" "$work/err.txt" >&2 2>/dev/null; exit 1; }
  echo "$line" | sed -E 's/frames: median ([0-9.]+) ms, p90 ([0-9.]+) ms.*/\1 \2/'
}
# One unmeasured run each: the art cache and the disk cache get what the measured runs read.
TREAT_TRUCKS_BENCH_FRAMES=60 run_game >/dev/null; TREAT_TRUCKS_BENCH_FRAMES=60 run_bare >/dev/null
echo "day at the start of the timing: $(sed 's/^timing from //' "$work/day.txt")"
: > "$work/pairs.txt"
for i in $(seq "$pairs"); do
  if (( i % 2 )); then read -r bm bp < <(run_bare); read -r gm gp < <(run_game)
  else read -r gm gp < <(run_game); read -r bm bp < <(run_bare); fi
  echo "$bm $bp $gm $gp" >> "$work/pairs.txt"
  echo "pair $i: bare median ${bm} ms (p90 ${bp}), game median ${gm} ms (p90 ${gp}); $(sed -E 's/^timing from ([0-9.]+ s) into the day: ([0-9]+ customers, [0-9]+ orders).*, ([0-9]+ things drawn)/\1: \2, \3/' "$work/day.txt")"
done
echo "window size: $size"
python3 - "$work/pairs.txt" "$frames" <<'PY'
import statistics, sys
rows = [list(map(float, l.split())) for l in open(sys.argv[1]) if l.strip()]
bm, bp, gm, gp = (statistics.median(c) for c in zip(*rows))
paired = statistics.median(r[2] / r[0] for r in rows)
print(f"frame time over {sys.argv[2]} frames, medians of {len(rows)} runs each: bare window {bm:.3f} ms (p90 {bp:.3f}), "
      f"game at its busiest {gm:.3f} ms (p90 {gp:.3f})")
print(f"ratio game / bare: {gm / bm:.2f} (median paired ratio {paired:.2f}; target <= 2); game - bare: {gm - bm:.2f} ms")
PY
