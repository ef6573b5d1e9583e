#!/bin/bash
# Puts Treat Trucks in your desktop's application menu, starting the game from this folder:
#   ./add-to-menu.sh            add the menu entry and its icons (for you alone, no root needed)
#   ./add-to-menu.sh --remove   take them away again
# The game itself stays where it is; move the folder and run this again.
set -euo pipefail
here=$(cd "$(dirname "$(readlink -f "${BASH_SOURCE[0]}")")" && pwd)
data=${XDG_DATA_HOME:-}
[[ $data == /* ]] || data=$HOME/.local/share
entry=$data/applications/treat-trucks.desktop
if [[ ${1:-} == --remove ]]; then
  rm -f "$entry"
  rm -f "$data"/icons/hicolor/*/apps/treat-trucks.png
  echo "Treat Trucks is no longer in the application menu (the game, its saves and its log are left as they are)."
  exit 0
fi
[[ $# == 0 ]] || { echo "usage: $0 [--remove]" >&2; exit 2; }
# A desktop entry's program path goes in double quotes (it may hold spaces), with " ` $ and \
# escaped by a backslash, that backslash (and any other) doubled, and % doubled.
exec_path=$(printf '%s' "$here/TreatTrucks" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')
mkdir -p "$data/applications"
EXEC="\"$exec_path\"" awk '/^Exec=/ { print "Exec=" ENVIRON["EXEC"]; next } { print }' "$here/treat-trucks.desktop" >"$entry.tmp"
mv "$entry.tmp" "$entry"
for icon in "$here"/share/icons/hicolor/*/apps/treat-trucks.png; do
  size=$(basename "$(dirname "$(dirname "$icon")")")
  mkdir -p "$data/icons/hicolor/$size/apps"
  cp "$icon" "$data/icons/hicolor/$size/apps/treat-trucks.png"
done
command -v update-desktop-database >/dev/null && update-desktop-database -q "$data/applications" 2>/dev/null || true
echo "Treat Trucks is in the application menu ($entry)."
