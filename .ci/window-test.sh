#!/usr/bin/env bash
# window-test.sh FOLDER: copies the published game elsewhere and plays it with a real pointer.
set -euo pipefail
source "$(dirname "$0")/xvfb.sh"
source "$(dirname "$0")/guide.sh"
cp -r "$1" "$scratch/game"
game=$scratch/game/Crumbtown
cd /

# A point on the green face of the save notice's button, beside its caption.
NOTICE_BUTTON=(420 715)
HALF_OF_THE_PIXELS=$((540 * 960 / 2))
SETTINGS_BUTTON=(984 1697)
BAR_COLOR='#3B261C'

# expect_refusal STATUS COMMAND...
expect_refusal() {
    local expected=$1 status=0
    shift
    timeout 20 "$@" 2>"$scratch/refusal" || status=$?
    [[ $status == "$expected" && $(wc -l <"$scratch/refusal") == 1 ]] || fail "$* ended with $status: $(<"$scratch/refusal")"
}

shows_notice() {
    local red green blue
    read -r red green blue < <(color_at "${NOTICE_BUTTON[@]}")
    ((green > red + 30 && green > blue + 30))
}

picture_changed() {
    screenshot "$scratch/after.png"
    (($(changed_pixels "$scratch/before.png" "$scratch/after.png") > HALF_OF_THE_PIXELS))
}

# The notice of a damaged save dims whatever lies behind it, so that closing it changes far more than any animation does.
click_away_the_notice() {
    echo damaged >"$data/save.db"
    rm -f "$data/game.log"
    start_game "$@"
    wait_until "the notice of the damaged save" shows_notice
    sleep 5
    screenshot "$scratch/before.png"
    shows_notice || fail "the notice went away by itself"
    click "${NOTICE_BUTTON[@]}"
    wait_until "the picture to change after a click" picture_changed
    stop_game
    expect_no_errors
}

# press_until WHAT KEYS CONDITION...
press_until() {
    local what=$1 keys=$2
    shift 2
    xdotool key --window "$window" "$keys"
    wait_until "$what" "$@"
}

has_geometry() { [[ $(geometry) == "$1" ]]; }

has_size() {
    local width height
    read -r _ _ width height < <(geometry)
    [[ $width == "$1" && $height == "$2" ]]
}

is_fullscreen() { has_geometry "0 0 1280 1072"; }

# A 9:16 picture 1072 high is 603 wide: the bars beside it are of one colour, the picture is not.
expect_bars_beside_the_picture() {
    local strip
    sleep 1
    screenshot "$scratch/full.png"
    for strip in 330x1072+0+0 330x1072+950+0; do
        [[ $(convert "$scratch/full.png" -crop "$strip" -unique-colors -format '%k %[hex:p{0,0}]' info:) == "1 ${BAR_COLOR#\#}" ]] ||
            fail "the bar at $strip is not plain $BAR_COLOR"
    done
    (($(convert "$scratch/full.png" -crop 590x1072+345+0 -format '%k' info:) > 1000)) || fail "no picture between the bars"
}

# click_unless_changed X Y: for wait_until, a click that should dim most of the picture.
click_unless_changed() {
    picture_changed && return
    click "$1" "$2"
    sleep 0.5
    false
}

# has_settled: whether the picture is much as it was a moment ago, which becomes the one to compare with.
has_settled() {
    sleep 0.5
    picture_is_back && return
    mv "$scratch/after.png" "$scratch/before.png"
    false
}

shows_box() { xwininfo -root -children | grep -q '"Crumbtown"'; }

# expect_box_closed_by SIGNAL: the box of a start that failed ends the game as its button would, with 1 and one line.
expect_box_closed_by() {
    local status=0
    # Under job control, a job in the background hears Ctrl-C as one in front does.
    set -m
    "$game" --data-dir "$scratch/not-a-folder" 2>"$scratch/refusal" &
    game_pid=$!
    set +m
    wait_until "the box of the failed start" shows_box
    kill -s "$1" "$game_pid"
    wait_until "the box to close on SIG$1" has_ended
    wait "$game_pid" || status=$?
    game_pid=
    [[ $status == 1 && $(wc -l <"$scratch/refusal") == 1 ]] || fail "the box closed by SIG$1 ended with $status: $(<"$scratch/refusal")"
}

picture_is_back() {
    screenshot "$scratch/after.png"
    (($(changed_pixels "$scratch/before.png" "$scratch/after.png") < HALF_OF_THE_PIXELS / 4))
}

echo "A bad option and a missing display are refused in one line"
expect_refusal 2 "$game" --no-such-option
expect_refusal 1 env -u DISPLAY "$game" --data-dir "$data"

echo "The box of a start that failed closes on a request to terminate and on Ctrl-C"
touch "$scratch/not-a-folder"
expect_box_closed_by TERM
expect_box_closed_by INT

echo "A new player clicks through the guide, which opens the first block and leaves two stars"
start_game "$game"
play_the_guide

echo "A purchase survives a kill, and the game goes on from it and ends cleanly"
buy_the_first_box
kill_game
expect_no_errors
expect_the_purchase_kept "$game"
stop_game
expect_no_errors

# Mesa's OpenGL in software, which the game takes only when asked.
echo "A click changes the picture, with OpenGL in a 3.2 core profile, and where the driver has none"
for version in 4.5 3.1; do
    click_away_the_notice env CRUMBTOWN_SOFTWARE_GL=1 MESA_GL_VERSION_OVERRIDE=$version "$game"
    ! grep -qs 'Drawing in memory' "$data/game.log" || fail "OpenGL was not used: $(<"$data/game.log")"
done

echo "Where OpenGL fails at any step, the game draws in memory and says why in one line, and a click changes the picture"
# No library, no context, an OpenGL too old for Skia's interface, a first frame that goes wrong.
for fault in SDL_OPENGL_LIBRARY=none CRUMBTOWN_GL_FAULT=context MESA_GL_VERSION_OVERRIDE=1.4 CRUMBTOWN_GL_FAULT=frame; do
    click_away_the_notice env CRUMBTOWN_SOFTWARE_GL=1 "$fault" "$game"
    (($(grep -c 'Drawing in memory' "$data/game.log") == 1)) || fail "with $fault the log says: $(<"$data/game.log")"
done

echo "A window's place that cannot be written is told, and the game still ends cleanly"
mkdir "$data/window.json.new"
start_game "$game"
stop_game
grep -q '^Cannot write window.json: ' "$scratch/output" || fail "the failed write was not told: $(<"$scratch/output")"
rmdir "$data/window.json.new"

echo "Under a window manager, F11 and Alt+Enter fill the screen with the picture between bars, and go back"
start_window_manager
rm -f "$data/window.json"
start_game "$game"
read -r _ _ width height < <(geometry)
[[ $width == 540 && $height == 960 ]] || fail "a new window is $width by $height"
windowed=$(geometry)
press_until "full screen" F11 is_fullscreen
expect_bars_beside_the_picture
press_until "the window to come back" F11 has_geometry "$windowed"
press_until "full screen" alt+Return is_fullscreen
stop_game
expect_no_errors

echo "The next run opens full screen, and goes back to the window that was"
start_game "$game"
wait_until "full screen" is_fullscreen
press_until "the window to come back" alt+Return has_size 540 960

echo "A window moved and resized is found there by the next run; a place on no display or a size too large is not"
xdotool windowmove "$window" 100 50 windowsize "$window" 450 800
wait_until "the window to move" has_size 450 800
sleep 1
moved=$(geometry)
stop_game
start_game "$game"
wait_until "the window where it was left" has_geometry "$moved"
stop_game
sed -i 's/"X":[-0-9]*/"X":9000/' "$data/window.json"
start_game "$game"
read -r x y width height < <(geometry)
((x >= 0 && x + width <= 1280 && width == 450)) || fail "a window remembered on no display opened at $x, $y, $width by $height"
stop_game
sed -i 's/"Width":[0-9]*/"Width":4000/' "$data/window.json"
start_game "$game"
has_size 540 960 || fail "a window remembered wider than the display opened at $(geometry)"

echo "Escape closes a window as its cross does"
# The town takes a drag only once it is shown and the title card has gone.
wait_until "the map to follow a drag" drag_unless_moved "$(saved CameraControl_pos_y)"
screenshot "$scratch/before.png"
wait_until "the town to settle after loading" has_settled
wait_until "the settings to open" click_unless_changed "${SETTINGS_BUTTON[@]}"
xdotool key --window "$window" Escape
wait_until "the settings to close" picture_is_back
stop_game
expect_no_errors
