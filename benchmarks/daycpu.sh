#!/bin/bash
# What a running day costs at display pace: the game's CPU use over SECONDS of an ice cream day
# worked by the scripted player (the development launcher with TREAT_TRUCKS_AUTOPLAY=1, paced to
# 60 Hz as on a 60 Hz display) against a bare MonoGame window drawing at 60 Hz
# (TREAT_TRUCKS_BENCH_STILL=1), side by side in one Xvfb display at 1280x720. Each program runs
# until its window is up and 5 s more, then its CPU time (all threads, /proc/<pid>/stat) is read
# over SECONDS of wall time; the medians of the cores used and their ratio are printed.
# The save has everything bought and popularity 3, so the line fills up, as in frames.sh.
#   bash benchmarks/daycpu.sh [pairs] [seconds]
set -euo pipefail
cd "$(dirname "$0")/.."
pairs=${1:-5}
seconds=${2:-30}
dotnet build src/DevWindow -c Release -v q -nologo >/dev/null
dotnet build benchmarks/BareWindow -c Release -v q -nologo >/dev/null
game=src/DevWindow/bin/Release/net10.0/TreatTrucksDev.dll
bare=benchmarks/BareWindow/bin/Release/net10.0/BareWindow.dll
work=$(mktemp -d)
cleanup='rm -rf "$work"'
source benchmarks/xvfb.sh
start_xvfb
export XDG_DATA_HOME=$work/data XDG_CACHE_HOME=$work/cache
mkdir -p "$work/data/treat-trucks"
source benchmarks/busyday.sh
save=$(busy_save 50)
source benchmarks/windowcpu.sh
measure() { # prints the cores used over $seconds of a running window
  echo "$save" > "$work/data/treat-trucks/progress.json"
  window_cores 5 "$seconds" "$@"
}
# One start of each, not counted: the art cache and the disk cache get what the measured runs read.
seconds=3 TREAT_TRUCKS_AUTOPLAY=1 measure dotnet "$game" >/dev/null; seconds=3 TREAT_TRUCKS_BENCH_STILL=1 measure dotnet "$bare" >/dev/null
: > "$work/pairs.txt"
for i in $(seq "$pairs"); do
  if (( i % 2 )); then b=$(TREAT_TRUCKS_BENCH_STILL=1 measure dotnet "$bare"); g=$(TREAT_TRUCKS_AUTOPLAY=1 measure dotnet "$game")
  else g=$(TREAT_TRUCKS_AUTOPLAY=1 measure dotnet "$game"); b=$(TREAT_TRUCKS_BENCH_STILL=1 measure dotnet "$bare"); fi
  echo "$b $g" >> "$work/pairs.txt"
  echo "pair $i: bare window at 60 Hz ${b} cores, game's running day ${g} cores"
done
python3 - "$work/pairs.txt" "$seconds" <<'PY'
import statistics, sys
rows = [list(map(float, l.split())) for l in open(sys.argv[1]) if l.strip()]
b, g = (statistics.median(c) for c in zip(*rows))
paired = statistics.median(r[1] / r[0] for r in rows)
print(f"CPU over {sys.argv[2]} s, medians of {len(rows)} runs: bare window at 60 Hz {b:.3f} cores, running day {g:.3f} cores")
print(f"ratio game / bare: {g / b:.2f} (median paired ratio {paired:.2f}; target <= 2)")
PY
