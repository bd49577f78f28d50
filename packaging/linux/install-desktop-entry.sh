#!/usr/bin/env sh
# Adds the game to the desktop's menu for this user, pointing at the folder this script sits in.
set -eu
dir=$(cd "$(dirname "$0")" && pwd)
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
icons="${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor/256x256/apps"
mkdir -p "$apps" "$icons"
cp "$dir/zestwick-grill.png" "$icons/zestwick-grill.png"
sed "s|@DIR@|$dir|g" "$dir/zestwick-grill.desktop" > "$apps/zestwick-grill.desktop"
echo "Zestwick Grill is in the menu: $apps/zestwick-grill.desktop"
