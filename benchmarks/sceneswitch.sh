#!/bin/bash
# Opening the shop from the end-of-day window against starting the next day from it, side by side.
# The game goes to the day, ends it a second in, and half a second after the end-of-day window
# shows calls its shop button (TREAT_TRUCKS_BENCH_SWITCH=ShopScene) or its next-day button
# (=MainScene); the time from the call to the first present after the new scene's first frame is
# one switch (see src/DevWindow/SceneSwitchBenchmark.cs). From the shop its play button leads back
# to the day. Each run makes one cold switch and K warm ones; each pair runs the two variants one
# after the other (in turn first) in one Xvfb display at 1280x720. The medians of the per-run warm
# medians and of the cold switches, and their ratios, are printed.
#   bash benchmarks/sceneswitch.sh [pairs] [warm switches per run]
set -euo pipefail
cd "$(dirname "$0")/.."
pairs=${1:-7}
switches=${2:-10}
dotnet build src/DevWindow -c Release -v q -nologo >/dev/null
game=src/DevWindow/bin/Release/net10.0/TreatTrucksDev.dll
work=$(mktemp -d)
cleanup='rm -rf "$work"'
source benchmarks/xvfb.sh
start_xvfb
# The game's progress and its kept pictures live in the scratch folder, not the user's.
export XDG_DATA_HOME=$work/data XDG_CACHE_HOME=$work/cache TREAT_TRUCKS_BENCH_SWITCHES=$switches
mkdir -p "$work/data/treat-trucks"
# A player twenty days in, with some of the shop bought and coins to spend.
save='{"IsVideoIntroPlayed": 1, "DaysPlayed": 20, "MoneyEarnedTotal": 800, "CustomerTotal": 200, "Popularity": 1,
  "IceCreamLevel": 2, "BowlLevel": 2, "ConeLevel": 1, "NumOfToppings": 1, "NumOfDrinks": 1, "ConeMachineLevel": 2,
  "HasTipJar": 1, "HasDecoration_0": 1, "HasDecoration_1": 1}'
run() { # prints "warm-median cold" in ms for the scene $1
  echo "$save" > "$work/data/treat-trucks/progress.json"
  TREAT_TRUCKS_BENCH_SWITCH=$1 timeout 300 dotnet "$game" >"$work/out.txt" 2>"$work/err.txt" || true
  local line
  line=$(grep -m1 "^switch to $1: median" "$work/out.txt") || { echo "no result for $1; output was:" >&2; cat "$work/out.txt" "$work/err.txt" >&2; exit 1; }
  echo "$line" | sed -E 's/.*: median ([0-9.]+) ms .*first \(cold\) ([0-9.]+) ms.*/\1 \2/'
}
# One unmeasured run each: the art cache and the disk cache get what the measured runs read.
TREAT_TRUCKS_BENCH_SWITCHES=1 run ShopScene >/dev/null; TREAT_TRUCKS_BENCH_SWITCHES=1 run MainScene >/dev/null
: > "$work/pairs.txt"
for i in $(seq "$pairs"); do
  if (( i % 2 )); then read -r sw sc < <(run ShopScene); read -r mw mc < <(run MainScene)
  else read -r mw mc < <(run MainScene); read -r sw sc < <(run ShopScene); fi
  echo "$sw $sc $mw $mc" >> "$work/pairs.txt"
  echo "pair $i: shop ${sw} ms warm, ${sc} ms cold; next day ${mw} ms warm, ${mc} ms cold"
done
python3 - "$work/pairs.txt" "$switches" <<'PY'
import statistics, sys
rows = [list(map(float, l.split())) for l in open(sys.argv[1]) if l.strip()]
sw, sc, mw, mc = (statistics.median(c) for c in zip(*rows))
paired = statistics.median(r[0] / r[2] for r in rows)
print(f"warm switch ({sys.argv[2]} a run), medians of {len(rows)} runs: to the shop {sw:.1f} ms, to the next day {mw:.1f} ms; "
      f"ratio {sw / mw:.2f} (median paired ratio {paired:.2f}; target <= 1.2)")
print(f"cold (first) switch, medians: to the shop {sc:.1f} ms, to the next day {mc:.1f} ms; ratio {sc / mc:.2f}")
PY
