# The CPU a window uses, shared by the CPU benchmarks. Source it after $work is set, then
#   window_cores SETTLE SECONDS COMMAND...
# starts COMMAND, waits for its window and SETTLE seconds more, and prints the cores it used
# (all threads, from /proc/<pid>/stat) over SECONDS of wall time; then ends it.
hz=$(getconf CLK_TCK)
ticks() { awk '{ print $14 + $15 }' "/proc/$1/stat"; }
window_cores() {
  local settle=$1 span=$2; shift 2
  "$@" >"$work/out.txt" 2>&1 & local pid=$!
  local up=""
  for _ in $(seq 300); do
    if xdotool search --onlyvisible --pid "$pid" >/dev/null 2>&1; then up=yes; break; fi
    kill -0 "$pid" 2>/dev/null || break
    sleep 0.1
  done
  [ -n "$up" ] || { echo "no window; output was:" >&2; cat "$work/out.txt" >&2; exit 1; }
  sleep "$settle"
  local a t0 b t1
  a=$(ticks "$pid"); t0=$(date +%s.%N)
  sleep "$span"
  b=$(ticks "$pid"); t1=$(date +%s.%N)
  kill -TERM "$pid" 2>/dev/null || true
  for _ in $(seq 50); do kill -0 "$pid" 2>/dev/null || break; sleep 0.1; done
  kill -KILL "$pid" 2>/dev/null || true
  wait "$pid" 2>/dev/null || true
  python3 -c "print(f'{($b - $a) / $hz / ($t1 - $t0):.3f}')"
}
