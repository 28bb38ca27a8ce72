#!/bin/sh
# Adds Kebab Shop to your desktop's application menu (for you alone, nothing outside your home folder):
# the icon goes into ~/.local/share/icons, the menu entry into ~/.local/share/applications and points at the
# KebabShop beside this script. Run it again after moving the folder; --remove takes both away.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
entry="$data/applications/kebabshop.desktop"
if [ "${1:-}" = "--remove" ]; then
  rm -f "$entry"
  for icon in "$data"/icons/hicolor/*/apps/kebabshop.png; do [ -e "$icon" ] && rm -f "$icon"; done
  echo "Kebab Shop is off the application menu."
  exit 0
fi
for icon in "$here"/icons/kebabshop-*.png; do
  size=${icon##*-}; size=${size%.png}
  mkdir -p "$data/icons/hicolor/${size}x${size}/apps"
  cp "$icon" "$data/icons/hicolor/${size}x${size}/apps/kebabshop.png"
done
mkdir -p "$data/applications"
exe=$(printf '%s' "$here/KebabShop" | sed 's/[\\"`$]/\\&/g')
sed "s|^Exec=.*|Exec=\"$exe\"|" "$here/kebabshop.desktop" > "$entry"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$data/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$data/icons/hicolor" || true
echo "Kebab Shop is on the application menu ($entry)."
