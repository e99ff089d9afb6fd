#!/usr/bin/env bash
# package-test.sh PACKAGE: unpacks a Windows or Linux package into a fresh folder and plays it with a real pointer, the Windows one
# under Wine: the guide, a purchase, closing the window, and the purchase found again in the next run. The game keeps its data in the
# system's usual folder for it.
set -euo pipefail
package=$(realpath "$1")
source "$(dirname "$0")/xvfb.sh"
source "$(dirname "$0")/guide.sh"
mkdir "$scratch/unpacked"
cd "$scratch/unpacked"

case $package in
    *win-x64.zip)
        unzip -q "$package"
        [[ -f Crumbtown/Crumbtown.exe ]] || fail "the package holds no Crumbtown.exe"
        export WINEPREFIX=$scratch/wine WINEDEBUG=-all
        wine=/usr/lib/wine/wine64
        trap '/usr/lib/wine/wineserver64 -k 2>/dev/null || true; clean_up' EXIT
        # Left alone, Wine would offer to download its own .NET and browser, which the game needs neither of.
        WINEDLLOVERRIDES='mscoree,mshtml=' "$wine" wineboot --init >/dev/null 2>&1 || fail "Wine cannot make its folder"
        # SDL's own driver for Windows, not the X11 one that xvfb.sh asks for.
        game=(env -u SDL_VIDEO_DRIVER "$wine" "$scratch/unpacked/Crumbtown/Crumbtown.exe")
        data=$WINEPREFIX/drive_c/users/$(id -un)/AppData/Local/Crumbtown
        # Windows itself turns Alt+F4 into a request to close.
        close() { close_game alt+F4; }
        ;;
    *linux-*.tar.gz)
        tar -xzf "$package"
        for file in Crumbtown Crumbtown.desktop Crumbtown.png; do
            [[ -f Crumbtown/$file ]] || fail "the package holds no $file"
        done
        game=(env XDG_DATA_HOME="$scratch/shared" "$scratch/unpacked/Crumbtown/Crumbtown")
        data=$scratch/shared/Crumbtown
        # Without a window manager nothing turns keys into a request to close; SIGTERM is the same request.
        close() { stop_game TERM; }
        ;;
    *) fail "$package is no Windows or Linux package" ;;
esac

own_data_folder=yes
echo "A new player clicks through the guide and buys a box in $(basename "$package")"
start_game "${game[@]}"
play_the_guide
buy_the_first_box
close
expect_no_errors

echo "The next run finds the purchase"
expect_the_purchase_kept "${game[@]}"
close
expect_no_errors
[[ -f $data/save.db ]] || fail "the save is not in $data"
