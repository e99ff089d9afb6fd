#!/usr/bin/env bash
# package-test.sh PACKAGE: unpacks a Windows or Linux package into a fresh folder and plays it with a real pointer, the Windows one
# under Wine, the Linux one from the menu entry that its install.sh writes: the guide, a purchase, closing the window, and the purchase
# found again in the next run. The game keeps its data in the system's usual folder for it.
set -euo pipefail
package=$(realpath "$1")
source "$(dirname "$0")/xvfb.sh"
source "$(dirname "$0")/guide.sh"
mkdir "$scratch/unpacked"
cd "$scratch/unpacked"

# program_of ENTRY: the program that a menu entry's Exec starts, read as a menu reads it: a string whose backslashes are escaped, then
# env and one quoted argument with its own escapes.
program_of() {
    local value
    value=$(sed -n 's/^Exec=//p' "$1")
    [[ $value == 'env "'*\" ]] || fail "the menu entry's Exec is no quoted path after env: $value"
    value=${value:5:-1}
    printf '%s\n' "${value//\\\\/\\}" | sed -e 's/\\\(.\)/\1/g' -e 's/%%/%/g'
}

case $package in
    *win-x64.zip)
        unzip -q "$package"
        for file in Crumbtown.exe THIRD-PARTY-NOTICES.txt; do
            [[ -f Crumbtown/$file ]] || fail "the package holds no $file"
        done
        export WINEPREFIX=$scratch/wine WINEDEBUG=-all
        wine=/usr/lib/wine/wine64
        trap '/usr/lib/wine/wineserver64 -k 2>/dev/null || true; clean_up' EXIT
        # Left alone, Wine would offer to download its own .NET and browser, which the game needs neither of.
        WINEDLLOVERRIDES='mscoree,mshtml=' "$wine" wineboot --init >/dev/null 2>&1 || fail "Wine cannot make its folder"
        # SDL's own driver for Windows, not the X11 one that xvfb.sh asks for.
        game=(env -u SDL_VIDEO_DRIVER "$wine" "$scratch/unpacked/Crumbtown/Crumbtown.exe")
        usual_folder=$WINEPREFIX/drive_c/users/$(id -un)/AppData/Local/Crumbtown
        # Windows itself turns Alt+F4 into a request to close.
        close() { close_game alt+F4; }
        ;;
    *linux-*.tar.gz)
        # Where a path needs quoting and escaping in a menu entry, as a player's may.
        mkdir "$scratch/unpacked/Ann's \$games, 100%" && cd "$_"
        tar -xzf "$package"
        for file in Crumbtown install.sh Crumbtown.png THIRD-PARTY-NOTICES.txt; do
            [[ -f Crumbtown/$file ]] || fail "the package holds no $file"
        done
        echo "Its install.sh puts it in the menu, and the menu entry starts the game"
        unpacked=$PWD
        menu=$scratch/shared/applications/Crumbtown.desktop
        theme_icon=$scratch/shared/icons/hicolor/256x256/apps/Crumbtown.png
        XDG_DATA_HOME=$scratch/shared Crumbtown/install.sh >/dev/null
        cmp -s Crumbtown/Crumbtown.png "$theme_icon" || fail "install.sh put no icon in the theme"
        grep -qx 'Icon=Crumbtown' "$menu" || fail "the menu entry names no icon of the theme"
        program=$(program_of "$menu")
        [[ $program == "$unpacked/Crumbtown/Crumbtown" ]] || fail "the menu entry starts $program"
        game=(env XDG_DATA_HOME="$scratch/shared" "$program")
        echo "GLib's own launcher takes the entry and starts the game"
        XDG_DATA_HOME=$scratch/shared gio launch "$menu" || fail "GLib refuses the menu entry"
        wait_until "the window" eval 'game_pid=$(xdotool search --onlyvisible --name "^Crumbtown$" getwindowpid 2>/dev/null)'
        kill -TERM "$game_pid"
        wait_until "the game to end" has_ended
        game_pid=
        # The new player below begins afresh.
        rm -rf "$scratch/shared/Crumbtown"
        usual_folder=$scratch/shared/Crumbtown
        # Without a window manager nothing turns keys into a request to close; SIGTERM is the same request.
        close() { stop_game TERM; }
        ;;
    *) fail "$package is no Windows or Linux package" ;;
esac

# The guide's first words, in a window of 540 by 960: its cat's speech bubble.
BUBBLE=360x150+170+640 BUBBLE_PIXELS=$((360 * 150))
WINDOW_PIXELS=$((540 * 960))
# OpenGL and drawing in memory smooth the edges of shapes and letters each in its own way. Of the pixels that differ by more than a
# twentieth (changed_pixels), there may be a hundredth of the words', and a twentieth of the window's, where the cat, the sheep and the
# button also move.
SMOOTHED_WORDS=1 SMOOTHED_ALL=5
language=ja

# picture_of_the_words NAME COMMAND...: the speech bubble of a new game in $language, once it has been typed out, in $scratch/NAME.png.
# The log tells of a face that is missing, and of a character that only the system's faces have.
picture_of_the_words() {
    local name=$1
    shift
    rm -rf "$data" "$scratch/$name.png"
    start_game "$@" --language "$language"
    wait_until "the words to be typed out" words_are_still "$scratch/$name.png"
    close
    ! grep -sE 'stand in for it|draws it|No face' "$data/game.log" || fail "the package lacks a face"
}

words() { convert "$1" -crop "$BUBBLE" +repage "$2"; }

# words_are_still PICTURE: for wait_until; whether the bubble is as it was a moment ago, which becomes the picture. Under Wine the
# window that opens first may be replaced, so it is looked for each time.
words_are_still() {
    sleep 1
    find_window && screenshot "$scratch/now.png" || return
    [[ -f $1 ]] || { mv "$scratch/now.png" "$1" && return 1; }
    words "$1" "$scratch/before-words.png"
    words "$scratch/now.png" "$scratch/now-words.png"
    (($(changed_pixels "$scratch/before-words.png" "$scratch/now-words.png") == 0)) && return
    mv "$scratch/now.png" "$1"
    false
}

echo "The faces come from the package: with this machine's fonts hidden, the words look the same"
data=$scratch/faces
picture_of_the_words shown "${game[@]}"
cat >"$scratch/no-fonts.conf" <<CONFIG
<?xml version="1.0"?>
<!DOCTYPE fontconfig SYSTEM "fonts.dtd">
<fontconfig><cachedir>$scratch/font-cache</cachedir></fontconfig>
CONFIG
picture_of_the_words hidden env FONTCONFIG_FILE="$scratch/no-fonts.conf" "${game[@]}"
words "$scratch/shown.png" "$scratch/shown-words.png"
words "$scratch/hidden.png" "$scratch/hidden-words.png"
(($(changed_pixels "$scratch/shown-words.png" "$scratch/hidden-words.png") < 100)) || fail "the words change when the fonts are hidden"

echo "With Mesa's OpenGL in software, the words look as they do drawn in memory, but for the smoothing of their edges"
grep -qs 'Drawing in memory' "$data/game.log" || fail "the game drew with OpenGL where it should not"
picture_of_the_words gl env CRUMBTOWN_SOFTWARE_GL=1 "${game[@]}"
! grep -qs 'Drawing in memory' "$data/game.log" || fail "OpenGL was not used: $(<"$data/game.log")"
words "$scratch/gl.png" "$scratch/gl-words.png"
in_words=$(changed_pixels "$scratch/shown-words.png" "$scratch/gl-words.png")
in_all=$(changed_pixels "$scratch/shown.png" "$scratch/gl.png")
echo "They differ in $in_words of the bubble's $BUBBLE_PIXELS pixels, and in $in_all of the window's $WINDOW_PIXELS"
((in_words * 100 <= BUBBLE_PIXELS * SMOOTHED_WORDS && in_all * 100 <= WINDOW_PIXELS * SMOOTHED_ALL)) ||
    fail "the picture drawn with OpenGL differs too much"

# at_density DENSITY COMMAND...: at another density of the display, the words are drawn at the window's pixels as at the usual one,
# and the guide's clicks land where its places are drawn.
at_density() {
    local density=$1
    shift
    data=$scratch/density-$density
    picture_of_the_words "density-$density" "$@"
    words "$scratch/density-$density.png" "$scratch/density-words.png"
    (($(changed_pixels "$scratch/shown-words.png" "$scratch/density-words.png") < 100)) || fail "the words change at a density of $density"
    rm -rf "$data"
    start_game "$@"
    play_the_guide
    close
}

if [[ $package == *win-x64.zip ]]; then
    echo "At 144 and 192 dots an inch the words look the same, and the guide's clicks land where drawn"
    for dots in 144 192; do
        "$wine" reg add 'HKCU\Control Panel\Desktop' /v LogPixels /t REG_DWORD /d $dots /f >/dev/null 2>&1
        /usr/lib/wine/wineserver64 -w
        at_density $dots "${game[@]}"
    done
    "$wine" reg add 'HKCU\Control Panel\Desktop' /v LogPixels /t REG_DWORD /d 96 /f >/dev/null 2>&1
    /usr/lib/wine/wineserver64 -w
else
    echo "At a display scale of 2 the words look the same, and the guide's clicks land where drawn"
    at_density 2 env SDL_VIDEO_X11_SCALING_FACTOR=2 "${game[@]}"
fi

if [[ $package == *win-x64.zip ]]; then
    # Under Wine the runtime's finalizer that frees code made at run time ends the process. With the heap's first generation this
    # small, collections come every few frames, and a game that made such code would end within seconds.
    echo "With collections every few frames, the guide's first words in every language"
    for language in en zh-Hans zh-Hant ja ko es th vi id; do
        data=$scratch/$language
        picture_of_the_words "words-$language" env DOTNET_GCgen0size=0x20000 "${game[@]}"
    done
    language=ja
fi

own_data_folder=yes data=$usual_folder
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
if [[ $package == *linux-*.tar.gz ]]; then
    XDG_DATA_HOME=$scratch/shared "$unpacked/Crumbtown/install.sh" --remove >/dev/null
    [[ ! -e $menu && ! -e $theme_icon ]] || fail "install.sh --remove left the menu entry or the icon"
fi
