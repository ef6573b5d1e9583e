#!/bin/bash
# The donut shop and the trucks screen against the switches they are measured by, side by side.
#   bash benchmarks/truckswitch.sh donut  [pairs] [warm switches per run]
#     the donut end-of-day window's shop button (DonutShop) against its next-day button (DonutMain),
#     as benchmarks/sceneswitch.sh does for the ice cream truck;
#   bash benchmarks/truckswitch.sh trucks [pairs] [warm switches per run]
#     a start screen's trucks button (Trucks) against opening that start screen again (StartScreen),
#     once from the ice cream start screen and once from the donut one.
# One switch is the time from the button's handler to the first present after the new scene's
# first frame (src/DevWindow/SceneSwitchBenchmark.cs). Each run makes one cold switch and K warm
# ones; each pair runs both variants in turn first, in one Xvfb display at 1280x720. Prints the
# medians of the per-run warm medians and of the cold switches, and their ratios (target <= 1.2).
set -euo pipefail
cd "$(dirname "$0")/.."
mode=${1:-donut}
pairs=${2:-7}
switches=${3:-10}
dotnet build src/DevWindow -c Release -v q -nologo >/dev/null
game=src/DevWindow/bin/Release/net10.0/TreatTrucksDev.dll
work=$(mktemp -d)
display=":$(( 400 + RANDOM % 500 ))"
Xvfb "$display" -screen 0 1280x720x24 >/dev/null 2>&1 & xvfb=$!
trap 'kill $xvfb 2>/dev/null || true; rm -rf "$work"' EXIT
export DISPLAY=$display XDG_DATA_HOME=$work/data XDG_CACHE_HOME=$work/cache TREAT_TRUCKS_BENCH_SWITCHES=$switches
mkdir -p "$work/data/treat-trucks"
# A player with both trucks, some of each shop bought and coins to spend; $1 is the current truck.
save() {
  echo "{\"IsVideoIntroPlayed\": 1, \"DaysPlayed\": 120, \"MoneyEarnedTotal\": 30000, \"MoneyEarnedTotalDonut\": 900,
  \"HasDonutTruck\": 1, \"CurrentTruck\": $1, \"IceCreamLevel\": 2, \"BowlLevel\": 2, \"NumOfToppings\": 1, \"HasTipJar\": 1,
  \"MatchaSauceLevel\": 2, \"MochiTappingBoardLevel\": 1, \"CoffeeMachineLevel\": 1, \"NumOfDrinksDonut\": 1,
  \"HasDecorationDonut_1\": 1, \"HasDecorationDonut_3\": 1}" > "$work/data/treat-trucks/progress.json"
}
sleep 1
run() { # prints "warm-median cold" in ms for the switch $1 from truck $2
  save "$2"
  TREAT_TRUCKS_BENCH_SWITCH=$1 timeout 300 dotnet "$game" >"$work/out.txt" 2>"$work/err.txt" || true
  local line
  line=$(grep -m1 "^switch to $1: median" "$work/out.txt") || { echo "no result for $1; output was:" >&2; cat "$work/out.txt" "$work/err.txt" >&2; exit 1; }
  echo "$line" | sed -E 's/.*: median ([0-9.]+) ms .*first \(cold\) ([0-9.]+) ms.*/\1 \2/'
}
pair() { # $1 $2: the measured switch and the one it is held against, $3 the truck, $4 the label
  : > "$work/pairs.txt"
  TREAT_TRUCKS_BENCH_SWITCHES=1 run "$1" "$3" >/dev/null; TREAT_TRUCKS_BENCH_SWITCHES=1 run "$2" "$3" >/dev/null
  for i in $(seq "$pairs"); do
    if (( i % 2 )); then read -r aw ac < <(run "$1" "$3"); read -r bw bc < <(run "$2" "$3")
    else read -r bw bc < <(run "$2" "$3"); read -r aw ac < <(run "$1" "$3"); fi
    echo "$aw $ac $bw $bc" >> "$work/pairs.txt"
    echo "$4 pair $i: $1 ${aw} ms warm, ${ac} ms cold; $2 ${bw} ms warm, ${bc} ms cold"
  done
  python3 - "$work/pairs.txt" "$switches" "$1" "$2" "$4" <<'PY'
import statistics, sys
rows = [list(map(float, l.split())) for l in open(sys.argv[1]) if l.strip()]
aw, ac, bw, bc = (statistics.median(c) for c in zip(*rows))
paired = statistics.median(r[0] / r[2] for r in rows)
a, b, label = sys.argv[3], sys.argv[4], sys.argv[5]
print(f"{label}: warm switch ({sys.argv[2]} a run), medians of {len(rows)} runs: to {a} {aw:.1f} ms, to {b} {bw:.1f} ms; "
      f"ratio {aw / bw:.2f} (median paired ratio {paired:.2f}; target <= 1.2)")
print(f"{label}: cold (first) switch, medians: to {a} {ac:.1f} ms, to {b} {bc:.1f} ms; ratio {ac / bc:.2f}")
PY
}
case $mode in
  donut) pair DonutShop DonutMain 1 "donut end-of-day window" ;;
  trucks) pair Trucks StartScreen 0 "from the ice cream start screen"; pair Trucks StartScreen 1 "from the donut start screen" ;;
  *) echo "truckswitch: mode is donut or trucks, not $mode" >&2; exit 2 ;;
esac
