#!/bin/bash
# Frame cost at the day's busiest with the largest text size against the normal one, side by side.
# Same day and save as frames.sh (everything bought, popularity 3, long patience, the scripted
# player at work, N uncapped frames timed 25 s into the day); each pair runs the game at text size
# 1 and at 1.5 (TREAT_TRUCKS_TEXT_SCALE) one after the other (in turn first) in one Xvfb display at
# 1280x720; the medians of the per-run median frame times and their ratio are printed.
#   bash benchmarks/textsize.sh [pairs] [frames] [days] [truck]
set -euo pipefail
cd "$(dirname "$0")/.."
pairs=${1:-7}
frames=${2:-600}
days=${3:-50}
truck=${4:-icecream}
[[ $days =~ ^-?[0-9]+$ ]] || { echo "days must be a whole number" >&2; exit 2; }
dotnet build src/DevWindow -c Release -v q -nologo >/dev/null
game=src/DevWindow/bin/Release/net10.0/TreatTrucksDev.dll
work=$(mktemp -d)
cleanup='rm -rf "$work"'
source benchmarks/xvfb.sh
start_xvfb
export XDG_DATA_HOME=$work/data XDG_CACHE_HOME=$work/cache TREAT_TRUCKS_BENCH_FRAMES=$frames
mkdir -p "$work/data/treat-trucks"
source benchmarks/busyday.sh
save=$(busy_save "$days" "$truck")
# prints the median and p90 of one run at text size $1, in ms
run_game() {
  echo "$save" > "$work/data/treat-trucks/progress.json"
  TREAT_TRUCKS_TEXT_SCALE=$1 TREAT_TRUCKS_AUTOPLAY=1 timeout 300 dotnet "$game" >"$work/out.txt" 2>"$work/err.txt" || true
  local line
  line=$(grep -m1 '^frames: median' "$work/out.txt") || { echo "no result; output was:" >&2; cat "$work/out.txt" "$work/err.txt" >&2 2>/dev/null; exit 1; }
  echo "$line" | sed -E 's/frames: median ([0-9.]+) ms, p90 ([0-9.]+) ms.*/\1 \2/'
}
# One unmeasured run: the art cache and the disk cache get what the measured runs read.
TREAT_TRUCKS_BENCH_FRAMES=60 run_game 1 >/dev/null
: > "$work/pairs.txt"
for i in $(seq "$pairs"); do
  if (( i % 2 )); then read -r nm np < <(run_game 1); read -r lm lp < <(run_game 1.5)
  else read -r lm lp < <(run_game 1.5); read -r nm np < <(run_game 1); fi
  echo "$nm $np $lm $lp" >> "$work/pairs.txt"
  echo "pair $i: normal text median ${nm} ms (p90 ${np}), largest text median ${lm} ms (p90 ${lp})"
done
python3 - "$work/pairs.txt" "$frames" <<'PY'
import statistics, sys
rows = [list(map(float, l.split())) for l in open(sys.argv[1]) if l.strip()]
nm, np_, lm, lp = (statistics.median(c) for c in zip(*rows))
paired = statistics.median(r[2] / r[0] for r in rows)
print(f"frame time over {sys.argv[2]} frames, medians of {len(rows)} runs each: normal text {nm:.3f} ms (p90 {np_:.3f}), "
      f"largest text {lm:.3f} ms (p90 {lp:.3f})")
print(f"ratio largest / normal: {lm / nm:.3f} (median paired ratio {paired:.3f}; target <= 1.05)")
PY
