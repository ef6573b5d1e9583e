#!/bin/bash
# Start-up to the first presented frame and peak memory, the game in Japanese against the game in
# English, side by side: each pair starts both, one after the other, in one Xvfb display, from
# saves that differ only in the language; the medians and their ratios are printed.
#   bash benchmarks/startup-language.sh [pairs]
set -euo pipefail
cd "$(dirname "$0")/.."
pairs=${1:-11}
dotnet build src/DevWindow -c Release -v q -nologo >/dev/null
game=src/DevWindow/bin/Release/net10.0/TreatTrucksDev.dll
work=$(mktemp -d)
cleanup='rm -rf "$work"'
source benchmarks/xvfb.sh
start_xvfb
export XDG_CACHE_HOME=$work/cache TREAT_TRUCKS_EXIT_AFTER_FIRST_FRAME=1
for lang in 0 1; do
  mkdir -p "$work/data$lang/treat-trucks"
  echo "{\"IsVideoIntroPlayed\": 1, \"Language\": $lang}" > "$work/data$lang/treat-trucks/progress.json"
done
measure() { # LANGUAGE: prints "seconds kilobytes"
  XDG_DATA_HOME=$work/data$1 /usr/bin/time -v dotnet "$game" >/dev/null 2>"$work/t.txt" || true
  local el rss
  el=$(grep 'Elapsed (wall clock)' "$work/t.txt" | awk '{print $NF}' | awk -F: '{ if (NF==3) print $1*3600+$2*60+$3; else print $1*60+$2 }')
  rss=$(grep 'Maximum resident set size' "$work/t.txt" | awk '{print $NF}')
  echo "$el $rss"
}
# Two starts of each, not counted: the art cache fills and each save records its start-up profile.
for _ in 1 2; do measure 0 >/dev/null; measure 1 >/dev/null; done
: > "$work/pairs.txt"
for i in $(seq "$pairs"); do
  read -r et em < <(measure 0)
  read -r jt jm < <(measure 1)
  echo "$et $em $jt $jm" >> "$work/pairs.txt"
  echo "pair $i: English ${et}s ${em}kB, Japanese ${jt}s ${jm}kB"
done
python3 - "$work/pairs.txt" <<'PY'
import statistics, sys
rows = [list(map(float, l.split())) for l in open(sys.argv[1]) if l.strip()]
et, em, jt, jm = (statistics.median(c) for c in zip(*rows))
print(f"start-up median: English {et:.3f} s, Japanese {jt:.3f} s; median paired ratio {statistics.median(r[2] / r[0] for r in rows):.2f} (target <= 1.1)")
print(f"peak memory median: English {em/1024:.0f} MB, Japanese {jm/1024:.0f} MB; ratio {jm/em:.2f} (target <= 1.1)")
PY
