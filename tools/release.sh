#!/bin/bash
# Builds the game's release packages, self-contained (no .NET needed on the player's machine):
#
#   tools/release.sh [RID ...]      RIDs: linux-x64 win-x64 osx-arm64 osx-x64 (all four when none)
#
# into artifacts/release/, each named TreatTrucks-<version>-<RID>:
#   linux-x64            .tar.gz: the program, content/, treat-trucks.desktop, the icons (16 to
#                        512 px, hicolor layout), the AppStream metainfo and add-to-menu.sh
#   win-x64              .zip: TreatTrucks.exe with the game's icon and version information
#   osx-arm64, osx-x64   .zip holding "Treat Trucks.app" (Info.plist, TreatTrucks.icns, the
#                        program in Contents/MacOS, the content in Contents/Resources)
# The version is the build's own (Directory.Build.props). The packages are restored from the
# checked-in lock files, so they hold exactly the packages the tests ran with. The icons are drawn
# from content/art/icon/treat_trucks.svg. The pictures of a first start are made ahead by the Linux
# program in a private Xvfb display and shipped in every package. Needs rsvg-convert, ImageMagick,
# zip, Xvfb and xdotool (apt-get install -y librsvg2-bin imagemagick zip xvfb xdotool); run as
# root, the script installs them itself.
set -euo pipefail
cd "$(dirname "$0")/.."
root=$(pwd)
all=(linux-x64 win-x64 osx-arm64 osx-x64)
rids=("$@")
[[ ${#rids[@]} -gt 0 ]] || rids=("${all[@]}")
for rid in "${rids[@]}"; do
  [[ " ${all[*]} " == *" $rid "* ]] || { echo "release: unknown RID $rid (one of: ${all[*]})" >&2; exit 2; }
done

missing=()
for tool in rsvg-convert convert zip Xvfb xdotool; do command -v $tool >/dev/null || missing+=("$tool"); done
if [[ ${#missing[@]} -gt 0 ]]; then
  if [[ $(id -u) == 0 ]] && command -v apt-get >/dev/null; then
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq librsvg2-bin imagemagick zip xvfb xdotool >/dev/null
  else
    echo "release: needs ${missing[*]} (apt-get install -y librsvg2-bin imagemagick zip xvfb xdotool)" >&2; exit 2
  fi
fi

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
version=$(dotnet msbuild src/Desktop/Desktop.csproj -nologo -getProperty:Version)
copyright=$(dotnet msbuild src/Desktop/Desktop.csproj -nologo -getProperty:Copyright)
# The packages carry the time of the commit they are built from, not of the build.
epoch=${SOURCE_DATE_EPOCH:-$(git log -1 --format=%ct 2>/dev/null || date +%s)}
export SOURCE_DATE_EPOCH=$epoch
day=$(date -u -d "@$epoch" +%F)
out=$root/artifacts/release
work=$out/work
rm -rf "$work"
mkdir -p "$work/icons"
echo "release: Treat Trucks $version for ${rids[*]}"

# The icons, drawn once from the game's own picture.
svg=content/art/icon/treat_trucks.svg
for size in 16 24 32 48 64 128 256 512 1024; do
  rsvg-convert -w $size -h $size "$svg" -o "$work/icons/$size.png"
done
# Windows: one .ico with the usual sizes (256 kept as PNG inside).
convert "$work/icons/"{16,24,32,48,64,128,256}.png "$work/icons/TreatTrucks.ico"
# macOS: an .icns is "icns", its length, then entries of a type, a length and a PNG each.
be32() { # a number as four bytes, most significant first
  local n=$1 b
  for b in 24 16 8 0; do printf "\\$(printf %03o $(((n >> b) & 255)))"; done
}
icns_entry() { # type png
  printf '%s' "$1"
  be32 $(($(stat -c %s "$2") + 8))
  cat "$2"
}
{
  icns_entry icp4 "$work/icons/16.png"
  icns_entry icp5 "$work/icons/32.png"
  icns_entry icp6 "$work/icons/64.png"
  icns_entry ic07 "$work/icons/128.png"
  icns_entry ic08 "$work/icons/256.png"
  icns_entry ic09 "$work/icons/512.png"
  icns_entry ic10 "$work/icons/1024.png"
  icns_entry ic11 "$work/icons/32.png"
  icns_entry ic12 "$work/icons/64.png"
  icns_entry ic13 "$work/icons/256.png"
  icns_entry ic14 "$work/icons/512.png"
} >"$work/icons/entries"
{
  printf 'icns'
  be32 $(($(stat -c %s "$work/icons/entries") + 8))
  cat "$work/icons/entries"
} >"$work/icons/TreatTrucks.icns"

fill() { # template -> stdout, with the version, the day and the copyright filled in
  sed -e "s|@VERSION@|$version|g" -e "s|@DATE@|$day|g" -e "s|@COPYRIGHT@|$copyright|g" "$1"
}

# One restore for every platform: the game's project lists all four (RuntimeIdentifiers), so its
# lock file covers them, and the builds below restore nothing more.
dotnet restore src/Desktop/Desktop.csproj -nologo -v q >"$work/restore.log" 2>&1 ||
  { cat "$work/restore.log"; echo "release: the restore failed" >&2; exit 1; }

publish() { # rid folder [msbuild properties...]
  local rid=$1 dir=$2
  shift 2
  # Each platform builds in folders of its own: its program host and its ahead-of-time code differ.
  dotnet publish src/Desktop/Desktop.csproj -c Release -r "$rid" --self-contained --no-restore -nologo -v q \
    -p:AppendRuntimeIdentifierToOutputPath=true -p:DebugType=none -p:DebugSymbols=false -p:GenerateDocumentationFile=false "$@" -o "$dir" >"$work/$rid.log" 2>&1 ||
    { cat "$work/$rid.log"; echo "release: the $rid build failed" >&2; exit 1; }
  # Debug symbols that came with native libraries are no use to a player.
  find "$dir" -name '*.pdb' -delete
}

tarball() { # folder archive: a gzipped tar with the run bits, owned by nobody in particular, in a fixed order
  local parent name
  parent=$(dirname "$1") name=$(basename "$1")
  tar -C "$parent" --sort=name --owner=0 --group=0 --numeric-owner --mtime="@$epoch" -cf - "$name" | gzip -9n >"$2"
}

zipped() { # folder archive: a zip keeping the run bits and links, in a fixed order
  local parent name
  parent=$(dirname "$1") name=$(basename "$1")
  find "$1" -exec touch -h -d "@$epoch" {} +
  rm -f "$2"
  (cd "$parent" && find "$name" -print | LC_ALL=C sort | zip -q -X -y -9 "$2" -@)
}

# Every platform's program first.
for rid in "${rids[@]}"; do
  if [[ $rid == win-* ]]; then
    publish "$rid" "$work/$rid/program" -p:ApplicationIcon="$work/icons/TreatTrucks.ico"
  else
    publish "$rid" "$work/$rid/program"
  fi
done

# The pictures of a player's very first start (the intro film's opening, at the window's opening
# size), made ahead by the game itself in its first seconds in a private display, go into every
# package's content: that start reads them back instead of rasterising them (see ArtCache).
seeder=$work/linux-x64/program
[[ -d $seeder ]] || { seeder=$work/seeder; publish linux-x64 "$seeder"; }
seed=$work/seed
mkdir -p "$seed/data" "$seed/cache" "$seed/state"
source benchmarks/xvfb.sh
start_xvfb
XDG_DATA_HOME=$seed/data XDG_CACHE_HOME=$seed/cache XDG_STATE_HOME=$seed/state "$seeder/TreatTrucks" >"$seed/game.log" 2>&1 & game=$!
up=""
for _ in $(seq 200); do
  if xdotool search --onlyvisible --pid $game >/dev/null 2>&1; then up=yes; break; fi
  kill -0 $game 2>/dev/null || break
  sleep 0.1
done
[[ -n $up ]] || { cat "$seed/game.log"; echo "release: the game did not open a window to make its first pictures" >&2; exit 1; }
sleep 3
kill -TERM $game 2>/dev/null || true
wait $game 2>/dev/null || true
kill $xvfb 2>/dev/null || true
pictures=$seed/cache/treat-trucks/art
ls "$pictures"/*.px >/dev/null 2>&1 || { echo "release: the game made no pictures" >&2; exit 1; }
echo "release: $(ls "$pictures"/*.px | wc -l) pictures of the first start, $(du -sh "$pictures" | cut -f1)"

for rid in "${rids[@]}"; do
  name=TreatTrucks-$version-$rid
  program=$work/$rid/program
  mkdir -p "$program/content/pictures"
  cp "$pictures"/*.px "$program/content/pictures/"
  case $rid in
    linux-*)
      stage=$work/$rid/$name
      mv "$program" "$stage"
      cp tools/release/treat-trucks.desktop "$stage/"
      mkdir -p "$stage/share/metainfo"
      fill tools/release/games.treattrucks.TreatTrucks.metainfo.xml >"$stage/share/metainfo/games.treattrucks.TreatTrucks.metainfo.xml"
      for size in 16 24 32 48 64 128 256 512; do
        mkdir -p "$stage/share/icons/hicolor/${size}x$size/apps"
        cp "$work/icons/$size.png" "$stage/share/icons/hicolor/${size}x$size/apps/treat-trucks.png"
      done
      install -m 755 tools/release/add-to-menu.sh "$stage/add-to-menu.sh"
      tarball "$stage" "$out/$name.tar.gz"
      ;;
    win-*)
      stage=$work/$rid/$name
      mv "$program" "$stage"
      zipped "$stage" "$out/$name.zip"
      ;;
    osx-*)
      app=$work/$rid/$name/Treat\ Trucks.app
      mkdir -p "$app/Contents/MacOS" "$app/Contents/Resources"
      # The program and its libraries in MacOS, what is not code (the content) in Resources.
      mv "$program/content" "$app/Contents/Resources/content"
      cp -a "$program/." "$app/Contents/MacOS/"
      cp "$work/icons/TreatTrucks.icns" "$app/Contents/Resources/"
      fill tools/release/Info.plist >"$app/Contents/Info.plist"
      printf 'APPL????' >"$app/Contents/PkgInfo"
      bash tools/release/check-app.sh "$app" "$version"
      zipped "$app" "$out/$name.zip"
      ;;
  esac
  echo "release: $(du -h "$out/$name".* | cut -f1) $out/$(basename "$out/$name".*)"
done
rm -rf "$work"
