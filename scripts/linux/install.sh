#!/bin/sh
# Crumbtown/install.sh [--remove]: puts the game in this user's menu, started from where this folder lies, or takes it out again.
# Run it again after moving the folder. Nothing is written outside $XDG_DATA_HOME (by default ~/.local/share).
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
entry=$data/applications/Crumbtown.desktop
icon=$data/icons/hicolor/256x256/apps/Crumbtown.png

case ${1:-} in
    "") ;;
    --remove)
        rm -f "$entry" "$icon"
        echo "Crumbtown is no longer in the menu."
        exit 0
        ;;
    *) echo "usage: $0 [--remove]" >&2 && exit 2 ;;
esac

# The program's path, quoted as an entry's Exec wants: a backslash, quote, backquote or dollar escaped inside the quotes, then every
# backslash doubled once more, and a percent sign doubled. It follows env, since GLib looks for the first word of Exec as a program
# before it undoubles the percent signs, and refuses the entry when a folder's name holds one.
program=$(printf '%s\n' "$here/Crumbtown" | sed -e 's/\\/\\\\\\\\/g' -e 's/["`$]/\\\\&/g' -e 's/%/%%/g')
mkdir -p "${entry%/*}" "${icon%/*}"
cp "$here/Crumbtown.png" "$icon"
cat >"$entry" <<ENTRY
[Desktop Entry]
Type=Application
Version=1.5
Name=Crumbtown
Comment=Roll boxes, combine foods, fill orders and build a bakery town
Exec=env "$program"
Icon=Crumbtown
Terminal=false
Categories=Game;
StartupWMClass=Crumbtown
ENTRY
# Menus watch the folder; the database is only for opening files, but some menus read it.
if command -v update-desktop-database >/dev/null 2>&1; then
    update-desktop-database -q "${entry%/*}" || true
fi
echo "Crumbtown is in the menu: $entry"
