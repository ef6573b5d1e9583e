#!/bin/bash
# Runs the built game against the faults a hostile tester would try, each in folders of its own
# under a private Xvfb display, and prints what survived:
#   - a start the game cannot make (a data folder it may not open, a damaged font, picture list,
#     tune or sound, no content, no display, no OpenGL, a broken OpenGL driver) must end within 20 s with exit code 1 and
#     one sentence on standard error, never a stack trace; where there is a display the same
#     sentence shows in a message box, which this script closes with Return;
#   - a save the game cannot use (a pipe, an endless device, a huge file, a folder, a read-only
#     folder, a full disk, an immutable file, a file of mode 444, keys written twice, two data
#     folders linking to one file), a broken picture, a missing tune or a program named xdg-open
#     in the folder the game starts from must leave the game playing: its window up within 40 s,
#     ended by SIGTERM within 10 s with exit code 0, and the save as the fault's own check says.
# Faults that need an ordinary user (root may read a folder of mode 000) run as "nobody" through
# setpriv when the script runs as root; as an ordinary user they run as that user.
#   bash benchmarks/faults.sh [Debug|Release]
# Exit code 1 when any fault crashed, hung or lost a save silently.
set -u
cd "$(dirname "$0")/.."
config=${1:-Release}
here=$(pwd)
work=$(mktemp -d /tmp/treat-trucks-faults.XXXXXX)
chmod 755 "$work"
cleanup='umount "$work"/*/data 2>/dev/null; chattr -R -i "$work" 2>/dev/null; chmod -R u+rwX "$work" 2>/dev/null; rm -rf "$work"'
dotnet build src/Desktop -c "$config" -v q -nologo >"$work/build.log" 2>&1 || { cat "$work/build.log"; eval "$cleanup"; exit 1; }
built=$here/src/Desktop/bin/$config/net10.0
source benchmarks/xvfb.sh
start_xvfb || exit 1
# Answering, not only listening (a busy machine may take a while).
for _ in $(seq 200); do xdotool getdisplaygeometry >/dev/null 2>&1 && break; sleep 0.1; done
xdotool getdisplaygeometry >/dev/null 2>&1 || { echo "the Xvfb display $DISPLAY does not answer"; eval "$cleanup"; exit 1; }

if [ "$(id -u)" = 0 ]; then
  as_user=(setpriv --reuid=65534 --regid=65534 --clear-groups --)
  user_name=nobody
else
  as_user=()
  user_name=$(id -un)
fi
# The ordinary user reaches the display too.
for _ in $(seq 100); do env HOME=/tmp "${as_user[@]}" xdotool getdisplaygeometry >/dev/null 2>&1 && break; sleep 0.1; done

survived=0 total=0 crashes=0 hangs=0 losses=0
results=()

# A case's folders: its own data, cache and home; a copy of the game when its content is damaged.
fresh() {
  case_dir=$work/$1
  mkdir -p "$case_dir/data" "$case_dir/cache" "$case_dir/home"
  data=$case_dir/data/treat-trucks
  game=$built
}

copy_game() {
  cp -r "$built" "$case_dir/game"
  game=$case_dir/game
}

# Everything a case's run may read and write belongs to the user it runs as.
hand_over() {
  if [ ${#as_user[@]} -gt 0 ]; then chown -R 65534:65534 "$case_dir"; fi
}

# Replaces the shell it runs in, so that the pid of "cmd &" is the game's own.
run_env() {
  exec env -u WAYLAND_DISPLAY HOME="$case_dir/home" XDG_DATA_HOME="$case_dir/data" XDG_CACHE_HOME="$case_dir/cache" \
    XDG_STATE_HOME="$case_dir/home/state" DOTNET_CLI_HOME="$case_dir/home" "$@"
}

# Presses Return on the game's message box, if one is up (the game's own window is left alone).
close_boxes() {
  local w
  for w in $(xdotool search --class "" 2>/dev/null); do
    [ "$(xdotool getwindowname "$w" 2>/dev/null)" = "Treat Trucks" ] || continue
    xdotool getwindowpid "$w" >/dev/null 2>&1 && continue   # the game's window says whose it is; SDL's box does not
    xdotool key --window "$w" Return 2>/dev/null && box=yes
  done
}

crashed() { grep -qE 'Unhandled exception|^   at |Segmentation fault|core dumped|Aborted' "$1"; }

record() {   # name, survived (yes/no), what happened
  total=$((total + 1))
  [ "$2" = yes ] && survived=$((survived + 1))
  results+=("$(printf '%-26s %-4s %s' "$1" "$2" "$3")")
}

# A start that must be refused: exit 1 with one sentence, which names the cause (a pattern).
refuses() {   # name, pattern, [runner...]; the game is started as "$@" after them
  local name=$1 cause=$2; shift 2
  box=no
  "$@" >"$case_dir/out" 2>"$case_dir/err" & local pid=$!
  local waited=0
  while kill -0 $pid 2>/dev/null && [ $waited -lt 200 ]; do close_boxes; sleep 0.1; waited=$((waited + 1)); done
  if kill -0 $pid 2>/dev/null; then
    kill -9 $pid 2>/dev/null; wait $pid 2>/dev/null
    hangs=$((hangs + 1)); record "$name" no "still running after 20 s"; return
  fi
  wait $pid; local code=$?
  local sentence
  # The game's own lines; what a graphics driver prints of itself ("libGL error: ...") is the driver's.
  sentence=$(grep -v '^\[treat-trucks\]' "$case_dir/err" | grep -v '^libGL ' | grep -v '^$')
  if crashed "$case_dir/err" || [ $code -gt 1 ]; then
    crashes=$((crashes + 1)); record "$name" no "crashed (exit $code): $(head -c 160 "$case_dir/err" | tr '\n' ' ')"; return
  fi
  if [ $code -ne 1 ] || [ "$(printf '%s\n' "$sentence" | grep -c .)" -ne 1 ]; then
    record "$name" no "exit $code, said: $(head -c 200 "$case_dir/err" | tr '\n' ' ')"; return
  fi
  if ! printf '%s\n' "$sentence" | grep -q -- "$cause"; then
    record "$name" no "exit 1, but for another cause: $sentence"; return
  fi
  # Where a desktop answers, the player also sees the sentence in a message box.
  if [ "${expect_box:-yes}" = yes ] && [ "$box" != yes ]; then
    record "$name" no "exit 1 without a message box: $sentence"; return
  fi
  record "$name" yes "exit 1, box $box: $sentence"
}

# A start that must play: window up, SIGTERM ends it cleanly, then the case's check of the save.
plays() {   # name, check function, [runner...]
  local name=$1 check=$2; shift 2
  "$@" >"$case_dir/out" 2>"$case_dir/err" & local pid=$!
  local up=""
  for _ in $(seq 400); do
    if xdotool search --onlyvisible --pid $pid >/dev/null 2>&1; then up=yes; break; fi
    kill -0 $pid 2>/dev/null || break
    sleep 0.1
  done
  [ -n "$up" ] && sleep 3 && import -window root "$case_dir/shot.png" 2>/dev/null
  # What the player does meanwhile, if the case says ("during=steps plays ...").
  [ -n "$up" ] && [ -n "${during:-}" ] && $during
  kill -TERM $pid 2>/dev/null
  local ended=""
  for _ in $(seq 100); do kill -0 $pid 2>/dev/null || { ended=yes; break; }; sleep 0.1; done
  if [ -z "$ended" ]; then
    kill -9 $pid 2>/dev/null; wait $pid 2>/dev/null
    hangs=$((hangs + 1)); record "$name" no "did not end within 10 s of SIGTERM (window up: ${up:-no})"; return
  fi
  wait $pid; local code=$?
  if crashed "$case_dir/err" || { [ $code -ne 0 ] && [ $code -ne 143 ]; } || [ -z "$up" ]; then
    crashes=$((crashes + 1)); record "$name" no "window ${up:-not up}, exit $code: $(grep -v '^\[treat' "$case_dir/err" | head -c 160 | tr '\n' ' ')"; return
  fi
  local verdict
  if verdict=$($check); then record "$name" yes "played, quit cleanly; $verdict"
  else losses=$((losses + 1)); record "$name" no "played, but $verdict"; fi
}

game_cmd() { run_env dotnet "$game/TreatTrucks.dll"; }
user_game_cmd() { run_env "${as_user[@]}" dotnet "$game/TreatTrucks.dll"; }
# The game's log: its file in the case's state folder (the console stays quiet), and standard error.
said() { cat "$case_dir/err" "$case_dir"/home/state/treat-trucks/*.log* 2>/dev/null | grep -q "$1"; }
# The game's banner about the progress (berry, across the top of the window) was in the screenshot.
banner_shown() {
  local n
  n=$(convert "$case_dir/shot.png" -crop 1280x110+0+0 +repage -fill black +opaque "#c2537a" -fill white -opaque "#c2537a" \
    -format '%[fx:round(mean*w*h)]' info: 2>/dev/null)
  [ "${n:-0}" -gt 20000 ]
}
save_json() { printf '{\n  "MoneyEarnedTotal": 4321,\n  "DaysPlayed": 17,\n  "IsVideoIntroPlayed": 1\n}\n' >"$data/progress.json"; }

# ---- starts that must be refused ----

fresh data-folder-mode-000; mkdir -p "$data"; hand_over; chmod 000 "$data"
refuses data-folder-mode-000 'data folder' user_game_cmd
chmod 755 "$data"

fresh data-folder-root-700; mkdir -p "$data"; hand_over; chown 0:0 "$data" 2>/dev/null; chmod 700 "$data"
if [ ${#as_user[@]} -gt 0 ]; then refuses data-folder-root-700 'data folder' user_game_cmd; fi
chmod 755 "$data"

fresh font-empty; copy_game; : >"$game/content/fonts/Quicksand-Bold.ttf"
refuses font-empty 'font file.*empty' game_cmd

fresh font-cut-short; copy_game; f=$game/content/fonts/Quicksand-Bold.ttf; head -c 30000 "$f" >"$f.cut"; mv "$f.cut" "$f"
refuses font-cut-short 'font file.*cut short' game_cmd

fresh font-damaged; copy_game; f=$game/content/fonts/Quicksand-Bold.ttf
printf '\xff\xff\xff\xff\xff\xff\xff\xff' | dd of="$f" bs=1 seek=$(( $(stat -c %s "$f") / 2 )) conv=notrunc status=none
refuses font-damaged 'font file.*damaged' game_cmd

fresh font-missing; copy_game; rm "$game/content/fonts/"*.ttf
refuses font-missing 'find its font' game_cmd

fresh manifest-missing; copy_game; rm -rf "$game/content/art/manifest"
refuses manifest-missing 'art/manifest' game_cmd

fresh manifest-damaged; copy_game; echo '{ "sprites": { "ui/x": ' >"$game/content/art/manifest/ui.json"
refuses manifest-damaged 'list of pictures.*ui.json' game_cmd

fresh manifest-part-missing; copy_game; rm "$game/content/art/manifest/ui.json"
refuses manifest-part-missing 'ui/title_ribbon' game_cmd

fresh tune-damaged; copy_game; echo 'garbage ###' >"$game/content/audio/music/StartTheme.tune"
refuses tune-damaged 'StartTheme.tune' game_cmd

# A word with a line break and a terminal escape in it: quoted back, it must not break the sentence.
fresh sound-damaged; copy_game; printf 'zz\033[31mq\nr\n' >"$game/content/audio/sfx/ButtonClick.sfx"
refuses sound-damaged 'ButtonClick.sfx' game_cmd

fresh content-missing; copy_game; rm -rf "$game/content"
refuses content-missing 'content folder' game_cmd

fresh no-display
expect_box=no refuses no-display 'graphical desktop' env -u DISPLAY -u WAYLAND_DISPLAY HOME="$case_dir/home" XDG_DATA_HOME="$case_dir/data" XDG_CACHE_HOME="$case_dir/cache" dotnet "$game/TreatTrucks.dll"

fresh display-gone
expect_box=no refuses display-gone 'display ":65000"' env DISPLAY=:65000 HOME="$case_dir/home" XDG_DATA_HOME="$case_dir/data" XDG_CACHE_HOME="$case_dir/cache" dotnet "$game/TreatTrucks.dll"

# A display without OpenGL: a second server without its GLX extension.
fresh no-opengl
n=$(( ${DISPLAY#:} + 1 ))
while [ -e "/tmp/.X$n-lock" ] || [ -e "/tmp/.X11-unix/X$n" ]; do n=$(( n + 1 )); done
Xvfb ":$n" -screen 0 1280x720x24 -nolisten tcp -extension GLX >/dev/null 2>&1 & plain_x=$!
for _ in $(seq 100); do DISPLAY=":$n" xdotool getdisplaygeometry >/dev/null 2>&1 && break; sleep 0.1; done
gl_display=$DISPLAY
export DISPLAY=":$n"
refuses no-opengl 'graphics device' run_env dotnet "$game/TreatTrucks.dll"
export DISPLAY=$gl_display
kill $plain_x 2>/dev/null

# A broken OpenGL driver: the X server refuses the GL context (Xlib would end the process on its own).
fresh gl-driver-broken
refuses gl-driver-broken 'graphics device' run_env __GLX_VENDOR_LIBRARY_NAME=none LIBGL_DRIVERS_PATH=/nonexistent dotnet "$game/TreatTrucks.dll"

# ---- saves the game cannot use, and damaged pieces it plays on without ----

check_fifo() {
  [ -p "$data/progress.json" ] || { echo "the pipe was replaced"; return 1; }
  said "not a plain file" || { echo "it did not say the run does not save"; return 1; }
  banner_shown || { echo "the window did not say the run does not save"; return 1; }
  echo "the pipe is left as it was; the window and the log said the run does not save"
}
fresh progress-pipe; mkdir -p "$data"; mkfifo "$data/progress.json"
plays progress-pipe check_fifo game_cmd

check_zero() { [ "$(readlink "$data/progress.json")" = /dev/zero ] && echo "the link to /dev/zero is left as it was" || { echo "the link was replaced"; return 1; }; }
fresh progress-endless-device; mkdir -p "$data"; ln -s /dev/zero "$data/progress.json"
plays progress-endless-device check_zero game_cmd

check_huge() { [ "$(md5sum <"$data/progress.json")" = "$huge_sum" ] && echo "the 2 MB file is left as it was" || { echo "the huge file was changed"; return 1; }; }
fresh progress-huge; mkdir -p "$data"; head -c 2000000 /dev/urandom >"$data/progress.json"; huge_sum=$(md5sum <"$data/progress.json")
plays progress-huge check_huge game_cmd

check_444() {
  local mode; mode=$(stat -c %a "$data/progress.json")
  [ "$mode" = 444 ] || { echo "the file's mode became $mode"; return 1; }
  grep -q '"DaysPlayed": 17' "$data/progress.json" && grep -q '"CurrentTruck"' "$data/progress.json" || { echo "the quit save did not reach the file"; return 1; }
  echo "saved on quit, mode still 444"
}
fresh progress-mode-444; mkdir -p "$data"; save_json; chmod 444 "$data/progress.json"
plays progress-mode-444 check_444 game_cmd

check_twice() {
  local copy; copy=$(ls "$data"/progress.json.corrupt-* 2>/dev/null | head -1)
  [ -n "$copy" ] && grep -q '"DaysPlayed": 3' "$copy" && grep -q '"DaysPlayed": 17' "$copy" || { echo "no copy keeps both values"; return 1; }
  grep -q '"DaysPlayed": 17' "$data/progress.json" || { echo "the later value was lost"; return 1; }
  echo "the later value plays, $(basename "$copy") keeps both"
}
fresh progress-key-twice; mkdir -p "$data"; printf '{"DaysPlayed": 3, "IsVideoIntroPlayed": 1, "DaysPlayed": 17}\n' >"$data/progress.json"
plays progress-key-twice check_twice game_cmd

check_folder() {
  [ -d "$data/progress.json" ] || { echo "the folder was replaced"; return 1; }
  said "could not save" && banner_shown || { echo "a failed save went unsaid"; return 1; }
  echo "the window and the log said the save failed"
}
fresh progress-is-a-folder; mkdir -p "$data/progress.json"
plays progress-is-a-folder check_folder game_cmd

check_readonly() {
  [ "$(md5sum <"$data/progress.json")" = "$ro_sum" ] || { echo "the save was changed"; return 1; }
  said "will not be saved" && banner_shown || { echo "it did not say the run does not save"; return 1; }
  echo "ran without saving; the window and the log said so"
}
fresh data-folder-read-only; mkdir -p "$data"; save_json; ro_sum=$(md5sum <"$data/progress.json"); hand_over; chmod 555 "$data"
plays data-folder-read-only check_readonly user_game_cmd
chmod 755 "$data"

check_unchanged_and_said() {
  [ "$(md5sum <"$data/progress.json")" = "$kept_sum" ] || { echo "the old save was changed"; return 1; }
  said "could not save" && banner_shown || { echo "a failed save went unsaid"; return 1; }
  echo "the old save is whole; the window and the log said the save failed"
}
# A full disk (a small memory disk, filled) and a file marked immutable: where root may make them.
fresh disk-full; mkdir -p "$case_dir/data"
if [ "$(id -u)" = 0 ] && mount -t tmpfs -o size=256k tmpfs "$case_dir/data" 2>/dev/null; then
  mkdir -p "$data"; save_json; kept_sum=$(md5sum <"$data/progress.json")
  dd if=/dev/zero of="$case_dir/data/filler" bs=4k status=none 2>/dev/null
  plays disk-full check_unchanged_and_said game_cmd
  umount "$case_dir/data"
fi
fresh progress-immutable; mkdir -p "$data"; save_json; kept_sum=$(md5sum <"$data/progress.json")
if chattr +i "$data/progress.json" 2>/dev/null; then
  plays progress-immutable check_unchanged_and_said game_cmd
  chattr -i "$data/progress.json"
fi

check_picture() { said "start_background.svg" && echo "the broken picture was named in the log" || { echo "the broken picture went unsaid"; return 1; }; }
fresh picture-broken; copy_game; echo '<svg garbage' >"$game/content/art/scenery/start_background.svg"
plays picture-broken check_picture game_cmd

check_tune() { said "StartTheme" && echo "the missing tune was named in the log" || { echo "the missing tune went unsaid"; return 1; }; }
fresh tune-missing; copy_game; rm "$game/content/audio/music/StartTheme.tune"
plays tune-missing check_tune game_cmd

# The info window's mail link, started from a folder holding a program named xdg-open: only the
# xdg-open on PATH may run, with the link as its one argument.
check_opener() {
  [ -e "$case_dir/cwd/ran" ] && { echo "the xdg-open in the current folder ran"; return 1; }
  grep -q '^mailto:' "$case_dir/bin/ran" 2>/dev/null || { echo "the xdg-open on PATH did not get the link"; return 1; }
  echo "the xdg-open on PATH got $(cut -c1-30 "$case_dir/bin/ran")..., the planted one never ran"
}
click_mail_link() { xdotool mousemove 1120 67 click 1; sleep 1.5; xdotool mousemove 540 447 click 1; sleep 2; }
opener_game_cmd() {
  cd "$case_dir/cwd" || exit 1
  export PATH="$case_dir/bin:$PATH"
  run_env dotnet "$game/TreatTrucks.dll"
}
fresh link-opener-planted; mkdir -p "$data" "$case_dir/cwd" "$case_dir/bin"; save_json
for where in cwd bin; do
  printf '#!/bin/sh\nprintf "%%s\\n" "$@" > "%s/ran"\n' "$case_dir/$where" >"$case_dir/$where/xdg-open"
  chmod 755 "$case_dir/$where/xdg-open"
done
during=click_mail_link plays link-opener-planted check_opener opener_game_cmd

# Two data folders whose progress files link to one file: the second copy is refused while the first plays.
fresh two-folders-one-save; shared=$case_dir/shared; mkdir -p "$shared" "$case_dir/data/treat-trucks" "$case_dir/other/treat-trucks"
ln -s "$shared/progress.json" "$case_dir/data/treat-trucks/progress.json"
ln -s "$shared/progress.json" "$case_dir/other/treat-trucks/progress.json"
game_cmd >"$case_dir/first.out" 2>&1 & first=$!
for _ in $(seq 200); do xdotool search --onlyvisible --pid $first >/dev/null 2>&1 && break; sleep 0.1; done
refuses two-folders-one-save 'already running' env HOME="$case_dir/home" XDG_DATA_HOME="$case_dir/other" XDG_CACHE_HOME="$case_dir/cache" dotnet "$game/TreatTrucks.dll"
kill -TERM $first 2>/dev/null; wait $first 2>/dev/null
[ -f "$shared/progress.json" ] || { results[-1]+=" (but the first copy's quit save is missing)"; }

echo
echo "fault                      ok   what happened"
printf '%s\n' "${results[@]}"
echo
echo "faults: $survived of $total survived; $crashes crashes, $hangs hangs, $losses silent losses (faults needing an ordinary user ran as $user_name)"
eval "$cleanup"
cleanup=""
[ $survived -eq $total ]
