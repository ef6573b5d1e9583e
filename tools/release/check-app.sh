#!/bin/bash
# Checks the layout of a macOS app bundle of the game, which cannot be run or signed here:
#   bash tools/release/check-app.sh "path/Treat Trucks.app" VERSION
# Info.plist names the program, the icon, the identifier and the version and asks for full
# resolution; the program is a 64-bit Mach-O executable beside its libraries in Contents/MacOS;
# the icon is a whole .icns; the content is in Contents/Resources, nothing of it in MacOS.
set -euo pipefail
app=$1 version=$2
fail() { echo "check-app: $app: $*" >&2; exit 1; }
plist=$app/Contents/Info.plist
[[ -f $plist ]] || fail "no Contents/Info.plist"
value() { # the string (or true/false) after <key>$1</key>
  tr -d '\n' <"$plist" | sed -n "s#.*<key>$1</key>[[:space:]]*<\([a-z]*\)>\([^<]*\)</[a-z]*>.*#\2#p; s#.*<key>$1</key>[[:space:]]*<\(true\|false\)/>.*#\1#p"
}
grep -q '^<plist version="1.0">' "$plist" || fail "Info.plist is not a property list"
[[ $(grep -c '<dict>' "$plist") == "$(grep -c '</dict>' "$plist")" ]] || fail "Info.plist is not well formed"
[[ $(value CFBundleName) == "Treat Trucks" ]] || fail "CFBundleName is '$(value CFBundleName)'"
[[ $(value CFBundleIdentifier) =~ ^[a-z0-9]+(\.[A-Za-z0-9-]+)+$ ]] || fail "CFBundleIdentifier '$(value CFBundleIdentifier)' is no reverse domain name"
[[ $(value CFBundlePackageType) == APPL ]] || fail "CFBundlePackageType is not APPL"
[[ $(value CFBundleShortVersionString) == "$version" ]] || fail "CFBundleShortVersionString is '$(value CFBundleShortVersionString)', not $version"
[[ $(value CFBundleVersion) == "$version" ]] || fail "CFBundleVersion is '$(value CFBundleVersion)', not $version"
[[ $(value NSHighResolutionCapable) == true ]] || fail "NSHighResolutionCapable is not true"
exe=$app/Contents/MacOS/$(value CFBundleExecutable)
[[ -f $exe && -x $exe ]] || fail "the program $(value CFBundleExecutable) is not in Contents/MacOS or cannot run"
magic=$(od -An -tx1 -N4 "$exe" | tr -d ' ')
[[ $magic == cffaedfe ]] || fail "the program is no 64-bit Mach-O executable (starts with $magic)"
for lib in libSDL2-2.0.0.dylib libopenal.dylib libSkiaSharp.dylib libcoreclr.dylib TreatTrucks.dll; do
  [[ -f $app/Contents/MacOS/$lib ]] || fail "$lib is missing from Contents/MacOS"
done
icns=$app/Contents/Resources/$(value CFBundleIconFile)
[[ -f $icns ]] || fail "the icon $(value CFBundleIconFile) is not in Contents/Resources"
[[ $(head -c 4 "$icns") == icns ]] || fail "the icon is no .icns"
[[ $((16#$(od -An -tx1 -j4 -N4 "$icns" | tr -d ' '))) == "$(stat -c %s "$icns")" ]] || fail "the icon's length does not match its file"
grep -q ic10 "$icns" || fail "the icon has no 1024 px picture"
[[ -f $app/Contents/Resources/content/art/manifest/ui.json && -d $app/Contents/Resources/content/fonts ]] || fail "the content is not in Contents/Resources"
[[ ! -e $app/Contents/MacOS/content ]] || fail "content is in Contents/MacOS, where only code may be"
echo "check-app: $(basename "$app") is laid out as an app bundle (version $version)"
