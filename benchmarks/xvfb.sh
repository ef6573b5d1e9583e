# Sourced by the window benchmarks and the smoke run: start_xvfb starts a private Xvfb display at
# 1280x720 (XVFB_SCREEN=WxHxD for another size) on a number nobody else holds (other Xvfb servers may be running on this machine),
# exports DISPLAY, and stops the server when the script exits (after running "$cleanup" if set).
start_xvfb() {
  local n=$(( 400 + RANDOM % 500 ))
  while [ -e "/tmp/.X$n-lock" ] || [ -e "/tmp/.X11-unix/X$n" ]; do n=$(( n + 1 )); done
  Xvfb ":$n" -screen 0 "${XVFB_SCREEN:-1280x720x24}" -nolisten tcp >/dev/null 2>&1 & xvfb=$!
  trap 'kill $xvfb 2>/dev/null || true; eval "${cleanup:-}"' EXIT
  export DISPLAY=":$n"
  # Up once its socket is there; a server that lost the race for the number exits at once.
  for _ in $(seq 50); do
    [ -e "/tmp/.X11-unix/X$n" ] && kill -0 $xvfb 2>/dev/null && return 0
    kill -0 $xvfb 2>/dev/null || break
    sleep 0.1
  done
  echo "could not start Xvfb on :$n" >&2
  return 1
}
