#!/usr/bin/env bash
# Makes the downloads a player gets:
#   tools/release/release.sh [--version X.Y.Z] [--out DIR] [linux-x64] [win-x64] [osx-arm64]
# (all three when none is named). Each build is a folder and an archive in DIR (default out/release):
#   KebabShop-VERSION-linux-x64.tar.gz  natively compiled KebabShop, libraylib.so, fonts/, baked/ (its pictures
#                                       and sounds, made by that executable), icons/, licences/,
#                                       kebabshop.desktop and install-desktop-entry.sh
#   KebabShop-VERSION-win-x64.zip       trimmed self-contained KebabShop.exe with its icon, raylib.dll, fonts/, baked/
#                                       (the Linux build's, when the release makes one), licences/
#   KebabShop-VERSION-osx-arm64.zip     Kebab Shop.app (trimmed self-contained, ad-hoc signed, libraylib.dylib,
#                                       icon, fonts, the Linux build's baked/) and licences/
# A publish that leaves a trim or AOT analyser warning (IL2xxx, IL3xxx) fails the release.
set -euo pipefail
cd "$(dirname "$0")/../.."
root=$PWD
here=$root/tools/release
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' src/KebabShop.Desktop/KebabShop.Desktop.csproj | head -1)
out=$root/out/release
rids=()
while [ $# -gt 0 ]; do
  case "$1" in
    --version) version=$2; shift 2 ;;
    --out) out=$(mkdir -p "$2" && cd "$2" && pwd); shift 2 ;;
    linux-x64|win-x64|osx-arm64) rids+=("$1"); shift ;;
    -h|--help) sed -n '2,12p' "$0" | sed 's/^# \{0,1\}//'; exit 0 ;;
    *) echo "release: unknown argument '$1' (--help lists them)" >&2; exit 2 ;;
  esac
done
[ ${#rids[@]} -gt 0 ] || rids=(linux-x64 win-x64 osx-arm64)
# Linux first: its executable makes the pictures and sounds ahead, which the other builds of the release share.
ordered=()
for rid in linux-x64 win-x64 osx-arm64; do [[ " ${rids[*]} " == *" $rid "* ]] && ordered+=("$rid"); done
rids=("${ordered[@]}")
# One id names every build of this release: it keys the pictures made ahead, so all platforms read the same ones.
release_id=$(od -An -N8 -tx1 /dev/urandom | tr -d ' \n')
if ! [[ $version =~ ^[0-9]+\.[0-9]+\.[0-9]+([.-][0-9A-Za-z.-]+)?$ ]]; then
  echo "release: '$version' is not a version like 1.2.3" >&2
  exit 2
fi

# Native compilation links with the platform's C toolchain; a fresh machine may lack it.
as_root() { if [ "$(id -u)" -eq 0 ]; then "$@"; else sudo "$@"; fi; }
needs_linker() { ! command -v clang >/dev/null 2>&1 && ! command -v gcc >/dev/null 2>&1 || ! command -v objcopy >/dev/null 2>&1; }
if [[ " ${rids[*]} " == *" linux-x64 "* ]] && needs_linker; then
  echo "== installing the C toolchain native compilation links with"
  as_root apt-get update -qq
  as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq clang binutils libc6-dev zlib1g-dev >/dev/null
fi

mkdir -p "$out"
work=$out/.work
rm -rf "$work"
mkdir -p "$work"

echo "== icons"
dotnet run -c Release --project tools/KebabShop.Tools -- icons "$work/icons" >/dev/null

dotnet_root=$(dirname "$(readlink -f "$(command -v dotnet)")")

# Every build carries the licences of what it is made of: the fonts', raylib's, Raylib-cs's and, being
# self-contained, the .NET runtime's.
licences() {
  local to=$1 from=$2
  mkdir -p "$to"
  cp "$here"/licences/*.txt "$to/"
  cp "$from"/fonts/*-LICENSE.txt "$to/"
  cp "$dotnet_root/LICENSE.txt" "$to/dotnet-LICENSE.txt"
  cp "$dotnet_root/ThirdPartyNotices.txt" "$to/dotnet-ThirdPartyNotices.txt"
}

fonts() {
  mkdir -p "$2/fonts"
  cp -R "$1/fonts/." "$2/fonts/"
}

publish() {
  local rid=$1 pub=$work/publish-$1 log=$work/publish-$1.log
  shift
  echo "== publish $rid"
  if ! dotnet publish src/KebabShop.Desktop -p:PublishProfile="$rid" -p:Version="$version" -p:ReleaseId="$release_id" -o "$pub" "$@" >"$log" 2>&1; then
    tail -30 "$log" >&2
    echo "release: publishing $rid failed (log: $log)" >&2
    exit 1
  fi
  if grep -E "warning IL[23][0-9]{3}" "$log" | sort -u >"$work/$rid.il-warnings" && [ -s "$work/$rid.il-warnings" ]; then
    cat "$work/$rid.il-warnings" >&2
    echo "release: $rid has trim or AOT analyser warnings; the published game could break where they point" >&2
    exit 1
  fi
}

# The third argument says where this build's pictures and sounds come from at its first start.
readme() {
  cat >"$1/README.txt" <<EOF
Kebab Shop $version

Run a doner kebab shop one day at a time. $2

Your saves stay in your own folder, not here: ~/.local/share/KebabShop on Linux, %LOCALAPPDATA%\\KebabShop on
Windows, ~/Library/Application Support/KebabShop on macOS. Replacing this folder with a newer version keeps them.
$3
Pictures and sounds the game makes are kept for the next starts in ~/.cache/KebabShop on Linux,
%LOCALAPPDATA%\\KebabShopCache on Windows, ~/Library/Caches/KebabShop on macOS (safe to delete).
"KebabShop --help" lists the options; "KebabShop --version" prints the version (on Windows, where the game has no
console, "KebabShop.exe --version | more").
The licences of the fonts and libraries the game is made with are in the licences folder.
EOF
}

# What a build's README says of its first start, with its pictures and sounds made ahead or without them.
made_ahead="The game's pictures and sounds come made ahead in the baked folder, so even the first start need not draw them."
draws_first="The first start draws the game's pictures and makes its sounds; the next ones are faster."
# Puts the Linux build's pictures and sounds made ahead into another build of the release (same release id, same
# source, so that build reads them); fails when this release has no Linux build, and that build makes its own.
baked_from=
share_baked() {
  [ -n "$baked_from" ] && [ -d "$baked_from" ] && cp -R "$baked_from" "$1/baked"
}

for rid in "${rids[@]}"; do
  name=KebabShop-$version-$rid
  dest=$out/$name
  rm -rf "$dest" "$out/$name.tar.gz" "$out/$name.zip"
  mkdir -p "$dest"
  pub=$work/publish-$rid
  case $rid in
    linux-x64)
      publish "$rid"
      install -m 755 "$pub/KebabShop" "$dest/KebabShop"
      install -m 755 "$pub/libraylib.so" "$dest/libraylib.so"
      fonts "$pub" "$dest"
      # Made by the very executable shipped: only its own build's entries are read.
      if ! "$dest/KebabShop" --bake "$dest/baked" >"$work/bake.log" 2>&1; then
        cat "$work/bake.log" >&2
        echo "release: making the pictures and sounds ahead failed" >&2
        exit 1
      fi
      sed 's/^/   /' "$work/bake.log"
      baked_from=$dest/baked
      mkdir -p "$dest/icons"
      cp "$work"/icons/kebabshop-*.png "$dest/icons/"
      sed "s/@VERSION@/$version/" "$here/kebabshop.desktop" >"$dest/kebabshop.desktop"
      install -m 755 "$here/install-desktop-entry.sh" "$dest/install-desktop-entry.sh"
      licences "$dest/licences" "$pub"
      readme "$dest" "Start ./KebabShop; ./install-desktop-entry.sh puts it on your application menu." \
        "$made_ahead"
      tar -C "$out" -czf "$out/$name.tar.gz" "$name"
      ;;
    win-x64)
      publish "$rid" -p:ApplicationIcon="$work/icons/kebabshop.ico"
      cp "$pub/KebabShop.exe" "$pub/raylib.dll" "$dest/"
      fonts "$pub" "$dest"
      licences "$dest/licences" "$pub"
      if share_baked "$dest"; then first=$made_ahead; else first=$draws_first; fi
      readme "$dest" "Start KebabShop.exe (keep the files of this folder together)." "$first"
      (cd "$out" && zip -qr "$name.zip" "$name")
      ;;
    osx-arm64)
      publish "$rid"
      app="$dest/Kebab Shop.app"
      mkdir -p "$app/Contents/MacOS" "$app/Contents/Resources"
      sed "s/@VERSION@/$version/g" "$here/Info.plist" >"$app/Contents/Info.plist"
      printf 'APPL????' >"$app/Contents/PkgInfo"
      install -m 755 "$pub/KebabShop" "$app/Contents/MacOS/KebabShop"
      install -m 755 "$pub/libraylib.dylib" "$app/Contents/MacOS/libraylib.dylib"
      cp "$work/icons/kebabshop.icns" "$app/Contents/Resources/kebabshop.icns"
      fonts "$pub" "$app/Contents/Resources"
      licences "$dest/licences" "$pub"
      if share_baked "$app/Contents/Resources"; then first=$made_ahead; else first=$draws_first; fi
      readme "$dest" "Move Kebab Shop.app to Applications and open it (macOS 15 or later, Apple silicon). The app is not notarised: the first time, open it from its context menu (Open) or allow it under System Settings > Privacy & Security." \
        "$first"
      (cd "$out" && zip -qry "$name.zip" "$name")
      ;;
  esac
  echo "   $dest ($(du -sh "$dest" | cut -f1))"
done
rm -rf "$work"
echo "== release $version in $out"
