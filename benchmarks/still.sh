#!/bin/bash
# What a still start screen costs: the game's CPU use over 10 s of its start screen against a bare
# MonoGame window drawing at 60 Hz (TREAT_TRUCKS_BENCH_STILL=1), side by side in one Xvfb display
# at 1280x720, which ignores vertical sync. Each program runs until its window is up and 8 s
# more (the start screen has settled), then its CPU time (all threads, /proc/<pid>/stat) is read
# over 10 s of wall time; the medians of the cores used and their ratio are printed. The game is
# the shipped one, on a save that has seen the intro film.
#   bash benchmarks/still.sh [pairs] [seconds]
set -euo pipefail
cd "$(dirname "$0")/.."
pairs=${1:-5}
seconds=${2:-10}
dotnet build src/Desktop -c Release -v q -nologo >/dev/null
dotnet build benchmarks/BareWindow -c Release -v q -nologo >/dev/null
game=src/Desktop/bin/Release/net10.0/TreatTrucks.dll
bare=benchmarks/BareWindow/bin/Release/net10.0/BareWindow.dll
work=$(mktemp -d)
cleanup='rm -rf "$work"'
source benchmarks/xvfb.sh
start_xvfb
export XDG_DATA_HOME=$work/data XDG_CACHE_HOME=$work/cache
mkdir -p "$work/data/treat-trucks"
source benchmarks/windowcpu.sh
measure() { # prints the cores used over $seconds of a still window
  echo '{"IsVideoIntroPlayed": 1}' > "$work/data/treat-trucks/progress.json"
  window_cores 8 "$seconds" "$@"
}
# One start of each, not counted: the art cache and the disk cache get what the measured runs read.
measure dotnet "$game" >/dev/null; TREAT_TRUCKS_BENCH_STILL=1 measure dotnet "$bare" >/dev/null
: > "$work/pairs.txt"
for i in $(seq "$pairs"); do
  if (( i % 2 )); then b=$(TREAT_TRUCKS_BENCH_STILL=1 measure dotnet "$bare"); g=$(measure dotnet "$game")
  else g=$(measure dotnet "$game"); b=$(TREAT_TRUCKS_BENCH_STILL=1 measure dotnet "$bare"); fi
  echo "$b $g" >> "$work/pairs.txt"
  echo "pair $i: bare window at 60 Hz ${b} cores, game's still start screen ${g} cores"
done
python3 - "$work/pairs.txt" "$seconds" <<'PY'
import statistics, sys
rows = [list(map(float, l.split())) for l in open(sys.argv[1]) if l.strip()]
b, g = (statistics.median(c) for c in zip(*rows))
paired = statistics.median(r[1] / r[0] for r in rows)
print(f"CPU over {sys.argv[2]} s, medians of {len(rows)} runs: bare window at 60 Hz {b:.3f} cores, still start screen {g:.3f} cores")
print(f"ratio game / bare: {g / b:.2f} (median paired ratio {paired:.2f}; target <= 1.5)")
PY
