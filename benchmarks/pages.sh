#!/bin/bash
# Turning the pages of the help window against the day's own frames (see
# src/DevWindow/PageTurnBenchmark.cs): on a save where every ice cream page has been seen, the day
# runs a few seconds, is paused, and the help icon and next button are tapped through all eight
# pages. Each run prints the worst time from a tap to the next present and the day's median frame.
# Runs are cold (an empty picture cache: every page picture is rasterised during the run) and
# warm (the cache kept from the run before), in one Xvfb display at 1280x720.
#   bash benchmarks/pages.sh [runs]
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${1:-5}
dotnet build src/DevWindow -c Release -v q -nologo >/dev/null
game=src/DevWindow/bin/Release/net10.0/TreatTrucksDev.dll
work=$(mktemp -d)
display=":$(( 400 + RANDOM % 500 ))"
Xvfb "$display" -screen 0 1280x720x24 >/dev/null 2>&1 & xvfb=$!
trap 'kill $xvfb 2>/dev/null || true; rm -rf "$work"' EXIT
export DISPLAY=$display XDG_DATA_HOME=$work/data TREAT_TRUCKS_BENCH_PAGES=1
mkdir -p "$work/data/treat-trucks"
save='{"IsVideoIntroPlayed": 1, "DaysPlayed": 2, "NumOfDrinks": 2, "IceCreamLevel": 3, "HasTipJar": 1, "HasGarbageBin": 1,
  "IcecreamEduShown": 1, "TipJarEduShown": 1, "BinEduShown": 1, "DoubleIcecreamEduShown": 1, "MatchaCreamEduShown": 1,
  "TripleIcecreamEduShown": 1, "MatchaEduShown": 1, "CustomerPatienceEduShown": 1}'
sleep 1
run() { # $1: cold or warm
  echo "$save" > "$work/data/treat-trucks/progress.json"
  [[ $1 == cold ]] && rm -rf "$work/cache"
  XDG_CACHE_HOME=$work/cache timeout 300 dotnet "$game" >"$work/out.txt" 2>"$work/err.txt" || true
  grep -m1 '^pages:' "$work/out.txt" || { echo "no result; output was:" >&2; cat "$work/out.txt" "$work/err.txt" >&2; exit 1; }
  grep -E '^(tap to present|frame of the tap)' "$work/err.txt" | sed 's/^/  /'
}
for i in $(seq "$runs"); do
  echo "run $i cold: $(run cold)"
  echo "run $i warm: $(run warm)"
done
