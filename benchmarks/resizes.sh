#!/bin/bash
# Memory over many window resizes: the game's day, worked by the scripted player, in a window
# resized to RESIZES random sizes between 640x360 and 1920x1080 (a pause of PAUSE s after each),
# against the same day after one resize. The resident memory (/proc/<pid>/status) is read after
# the first resize has settled, at its highest (VmHWM) and after the last; the ratio of the last
# to the first is printed (target <= 1.3), and the bare window's resident memory for scale.
#   bash benchmarks/resizes.sh [resizes] [pause]
set -euo pipefail
cd "$(dirname "$0")/.."
resizes=${1:-150}
pause=${2:-0.4}
dotnet build src/DevWindow -c Release -v q -nologo >/dev/null
dotnet build benchmarks/BareWindow -c Release -v q -nologo >/dev/null
game=src/DevWindow/bin/Release/net10.0/TreatTrucksDev.dll
bare=benchmarks/BareWindow/bin/Release/net10.0/BareWindow.dll
work=$(mktemp -d)
cleanup='rm -rf "$work"'
export XVFB_SCREEN=1920x1080x24
source benchmarks/xvfb.sh
start_xvfb
export XDG_DATA_HOME=$work/data XDG_CACHE_HOME=$work/cache
mkdir -p "$work/data/treat-trucks"
kib() { awk -v k="$2" '$1 == k":" { print $2 }' "/proc/$1/status"; }
window_of() { # waits for the process's window; prints its id
  for _ in $(seq 300); do
    if id=$(xdotool search --onlyvisible --pid "$1" 2>/dev/null | head -1) && [ -n "$id" ]; then echo "$id"; return 0; fi
    kill -0 "$1" 2>/dev/null || break
    sleep 0.1
  done
  echo "no window" >&2
  return 1
}
stop() {
  kill -TERM "$1" 2>/dev/null || true
  for _ in $(seq 50); do kill -0 "$1" 2>/dev/null || break; sleep 0.1; done
  kill -KILL "$1" 2>/dev/null || true
  wait "$1" 2>/dev/null || true
}
run_game() {
  echo '{"IsVideoIntroPlayed": 1, "DaysPlayed": 50, "Popularity": 3, "CustomerPatience": 1000}' > "$work/data/treat-trucks/progress.json"
  TREAT_TRUCKS_AUTOPLAY=1 dotnet "$game" >"$work/out.txt" 2>&1 & local pid=$!
  local win; win=$(window_of "$pid") || { cat "$work/out.txt" >&2; exit 1; }
  sleep 5
  xdotool windowsize "$win" 1000 562; sleep 3
  local first; first=$(kib "$pid" VmRSS)
  RANDOM=7
  for i in $(seq "$resizes"); do
    xdotool windowsize "$win" $(( 640 + RANDOM % 1281 )) $(( 360 + RANDOM % 721 ))
    sleep "$pause"
  done
  xdotool windowsize "$win" 1000 562; sleep 3
  local last peak; last=$(kib "$pid" VmRSS); peak=$(kib "$pid" VmHWM)
  stop "$pid"
  echo "$first $peak $last"
}
run_bare() {
  TREAT_TRUCKS_BENCH_STILL=1 dotnet "$bare" >/dev/null 2>&1 & local pid=$!
  window_of "$pid" >/dev/null
  sleep 3
  kib "$pid" VmRSS
  stop "$pid"
}
# One run first, not measured: the art cache gets the pictures of the day's first size.
read -r _ _ _ < <(resizes=3 run_game)
bare_kib=$(run_bare)
read -r first peak last < <(run_game)
python3 - "$first" "$peak" "$last" "$bare_kib" "$resizes" <<'PY'
import sys
first, peak, last, bare, n = (int(v) for v in sys.argv[1:])
mb = lambda k: k / 1024
print(f"resident memory: after one resize {mb(first):.0f} MB, highest {mb(peak):.0f} MB, after {n} random resizes {mb(last):.0f} MB; "
      f"bare window {mb(bare):.0f} MB")
print(f"ratio after {n} resizes / after one: {last / first:.2f} (target <= 1.3); highest / after one {peak / first:.2f}")
PY
