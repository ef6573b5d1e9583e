#!/bin/bash
# A player's very first start (an empty cache folder: no kept pictures, no start-up profile) against
# a returning player's (warm) start and a bare MonoGame window, each to its first presented frame.
# Each round runs the three one after the other (in turn first) in one Xvfb display; a cold start
# gets a cache folder of its own, emptied before it. Prints the medians of elapsed time and peak
# memory (/usr/bin/time -v) and the ratios: cold / warm time (target <= 2), cold and warm memory
# / bare (target <= 1.4), cold time / bare.
#   bash benchmarks/coldstart.sh [rounds]
set -euo pipefail
cd "$(dirname "$0")/.."
rounds=${1:-5}
dotnet build src/DevWindow -c Release -v q -nologo >/dev/null
dotnet build benchmarks/BareWindow -c Release -v q -nologo >/dev/null
game=src/DevWindow/bin/Release/net10.0/TreatTrucksDev.dll
bare=benchmarks/BareWindow/bin/Release/net10.0/BareWindow.dll
work=$(mktemp -d)
cleanup='rm -rf "$work"'
source benchmarks/xvfb.sh
start_xvfb
export XDG_DATA_HOME=$work/data TREAT_TRUCKS_EXIT_AFTER_FIRST_FRAME=1
# A saved game that has seen the intro film: the first start of a player whose cache was emptied
# opens on the start screen, as a returning player's does.
mkdir -p "$work/data/treat-trucks"
echo '{"IsVideoIntroPlayed": 1}' > "$work/data/treat-trucks/progress.json"
measure() { # $1 the cache folder, then the command; prints "seconds kilobytes"
  local cache=$1; shift
  XDG_CACHE_HOME=$cache /usr/bin/time -v "$@" >/dev/null 2>"$work/t.txt" || true
  local el rss
  el=$(grep 'Elapsed (wall clock)' "$work/t.txt" | awk '{print $NF}' | awk -F: '{ if (NF==3) print $1*3600+$2*60+$3; else print $1*60+$2 }')
  rss=$(grep 'Maximum resident set size' "$work/t.txt" | awk '{print $NF}')
  [ -n "$el" ] && [ -n "$rss" ] || { echo "no timing; /usr/bin/time said:" >&2; cat "$work/t.txt" >&2; exit 1; }
  echo "$el $rss"
}
cold() { rm -rf "$work/cold"; measure "$work/cold" dotnet "$game"; }
# Not counted: the disk cache gets both programs, and the warm cache its pictures and profile.
measure "$work/warm" dotnet "$bare" >/dev/null; measure "$work/warm" dotnet "$game" >/dev/null; measure "$work/warm" dotnet "$game" >/dev/null
: > "$work/rounds.txt"
for i in $(seq "$rounds"); do
  case $(( i % 3 )) in
    1) read -r bt bm < <(measure "$work/warm" dotnet "$bare"); read -r wt wm < <(measure "$work/warm" dotnet "$game"); read -r ct cm < <(cold) ;;
    2) read -r ct cm < <(cold); read -r bt bm < <(measure "$work/warm" dotnet "$bare"); read -r wt wm < <(measure "$work/warm" dotnet "$game") ;;
    0) read -r wt wm < <(measure "$work/warm" dotnet "$game"); read -r ct cm < <(cold); read -r bt bm < <(measure "$work/warm" dotnet "$bare") ;;
  esac
  echo "$bt $bm $wt $wm $ct $cm" >> "$work/rounds.txt"
  echo "round $i: bare ${bt}s ${bm}kB, warm game ${wt}s ${wm}kB, cold game ${ct}s ${cm}kB"
done
[ -d content/pictures ] && echo "(the content ships pictures made ahead: a cold start reads those the first screen needs)"
python3 - "$work/rounds.txt" <<'PY'
import statistics, sys
rows = [list(map(float, l.split())) for l in open(sys.argv[1]) if l.strip()]
bt, bm, wt, wm, ct, cm = (statistics.median(c) for c in zip(*rows))
cw = statistics.median(r[4] / r[2] for r in rows)
print(f"start-up medians of {len(rows)} rounds: bare window {bt:.3f} s, warm game {wt:.3f} s, cold game {ct:.3f} s")
print(f"cold / warm time: {ct / wt:.2f} (median paired {cw:.2f}; target <= 2); cold / bare time: {ct / bt:.2f}")
print(f"peak memory medians: bare {bm/1024:.0f} MB, warm {wm/1024:.0f} MB, cold {cm/1024:.0f} MB; "
      f"warm / bare {wm / bm:.2f}, cold / bare {cm / bm:.2f} (target <= 1.4)")
PY
