#!/bin/bash
# Start-up of the game as a player's package starts it: self-contained, Release, published the way
# tools/release.sh publishes it, to the first presented frame. Three starts in each round, in one
# Xvfb display: a player's very first (no save, so the intro film opens; an empty picture cache
# and no start-up profile), a returning player's (a save that has seen the film, the start screen
# read from the cache filled by earlier starts), and a bare MonoGame window published the same way. The development launcher stands in for the game: it is the game's window with the
# switch that exits after the first frame, given the pictures the Linux package ships for a first
# start (built here with tools/release.sh). Prints the medians of elapsed time and peak memory
# (/usr/bin/time -v) and the ratios.
#   bash benchmarks/packagestart.sh [rounds]
set -euo pipefail
cd "$(dirname "$0")/.."
rounds=${1:-9}
work=$(mktemp -d)
cleanup='rm -rf "$work"'
rid=linux-x64
publish() { # project folder
  dotnet publish "$1" -c Release -r $rid --self-contained -p:AppendRuntimeIdentifierToOutputPath=true \
    -p:DebugType=none -nologo -v q -o "$2" >"$work/publish.log" 2>&1 || { cat "$work/publish.log"; exit 1; }
}
publish src/DevWindow "$work/game"
bash tools/release.sh linux-x64 >"$work/release.log" 2>&1 || { cat "$work/release.log"; exit 1; }
version=$(dotnet msbuild src/Desktop/Desktop.csproj -nologo -getProperty:Version)
tar -xzf "artifacts/release/TreatTrucks-$version-linux-x64.tar.gz" -C "$work/game" --strip-components=1 --wildcards '*/content/pictures/*'
publish benchmarks/BareWindow "$work/bare"
source benchmarks/xvfb.sh
start_xvfb
export TREAT_TRUCKS_EXIT_AFTER_FIRST_FRAME=1
measure() { # data cache program -> "seconds kilobytes"
  local data=$1 cache=$2 el rss
  shift 2
  XDG_DATA_HOME=$data XDG_CACHE_HOME=$cache XDG_STATE_HOME=$data/state /usr/bin/time -v "$@" >/dev/null 2>"$work/t.txt" || true
  el=$(grep 'Elapsed (wall clock)' "$work/t.txt" | awk '{print $NF}' | awk -F: '{ if (NF==3) print $1*3600+$2*60+$3; else print $1*60+$2 }')
  rss=$(grep 'Maximum resident set size' "$work/t.txt" | awk '{print $NF}')
  echo "$el $rss"
}
# A returning player's save has seen the intro film: the first picture is the start screen.
save() { mkdir -p "$1/treat-trucks"; echo '{"IsVideoIntroPlayed": 1}' >"$1/treat-trucks/progress.json"; }
save "$work/warm-data"
# Fill the returning player's cache, and let the disk cache hold all three programs.
measure "$work/warm-data" "$work/warm-cache" "$work/game/TreatTrucksDev" >/dev/null
measure "$work/warm-data" "$work/warm-cache" "$work/game/TreatTrucksDev" >/dev/null
measure "$work/warm-data" "$work/warm-cache" "$work/bare/BareWindow" >/dev/null
: >"$work/rounds.txt"
for i in $(seq "$rounds"); do
  rm -rf "$work/cold-data" "$work/cold-cache"
  read -r ct cm < <(measure "$work/cold-data" "$work/cold-cache" "$work/game/TreatTrucksDev")
  read -r wt wm < <(measure "$work/warm-data" "$work/warm-cache" "$work/game/TreatTrucksDev")
  read -r bt bm < <(measure "$work/warm-data" "$work/warm-cache" "$work/bare/BareWindow")
  echo "$ct $cm $wt $wm $bt $bm" >>"$work/rounds.txt"
  echo "round $i: first start ${ct}s ${cm}kB, returning ${wt}s ${wm}kB, bare window ${bt}s ${bm}kB"
done
python3 - "$work/rounds.txt" <<'PY'
import statistics, sys
rows = [list(map(float, l.split())) for l in open(sys.argv[1]) if l.strip()]
ct, cm, wt, wm, bt, bm = (statistics.median(c) for c in zip(*rows))
cold_warm = statistics.median(r[0] / r[2] for r in rows)
print(f"packaged start medians: first start {ct:.3f} s, returning {wt:.3f} s, bare window {bt:.3f} s")
print(f"first over returning {cold_warm:.2f} (target <= 2); returning over bare {wt/bt:.2f}; first over bare {ct/bt:.2f}")
print(f"peak memory medians: first start {cm/1024:.0f} MB, returning {wm/1024:.0f} MB, bare window {bm/1024:.0f} MB; "
      f"returning over bare {wm/bm:.2f}, first over bare {cm/bm:.2f} (target <= 1.4)")
PY
