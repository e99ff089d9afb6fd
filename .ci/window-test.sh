#!/usr/bin/env bash
# window-test.sh FOLDER: copies the published game elsewhere and plays it with a real pointer.
set -euo pipefail
source "$(dirname "$0")/xvfb.sh"
cp -r "$1" "$scratch/game"
game=$scratch/game/Crumbtown
cd /

# A point on the green face of the save notice's button, beside its caption.
NOTICE_BUTTON=(420 715)
# Every step of the guide takes a click here, and afterwards it is bare floor, so that a click too many does nothing.
FIRST_PLOT=(540 880)
FIRST_PRICE_BUBBLE=(682 1170)
FIRST_BOX=Restaurant_shop_BlockAreaData_0_0
STARS=GameGlobStar_
HALF_OF_THE_PIXELS=$((540 * 960 / 2))

# expect_refusal STATUS COMMAND...
expect_refusal() {
    local expected=$1 status=0
    shift
    timeout 20 "$@" 2>"$scratch/refusal" || status=$?
    [[ $status == "$expected" && $(wc -l <"$scratch/refusal") == 1 ]] || fail "$* ended with $status: $(<"$scratch/refusal")"
}

expect_no_errors() { ! grep -qs ' Error: ' "$data/game.log" || fail "the game logged an error"; }

saved() { sqlite3 -readonly -cmd '.timeout 5000' "$data/save.db" "SELECT value FROM kv WHERE key = '$1'" 2>/dev/null || true; }

is_saved() { [[ $(saved "$1") == "$2" ]]; }

expect_saved() { is_saved "$1" "$2" || fail "$1 is saved as \"$(saved "$1")\", not as $2"; }

# click_unless_saved KEY X Y: for wait_until. A busy machine may not be ready for a click, so the save decides, never a delay.
click_unless_saved() {
    is_saved "$1" 1 && return
    click "$2" "$3"
    sleep 0.3
    false
}

# drag_unless_moved SAVED_HEIGHT: for wait_until.
drag_unless_moved() {
    [[ $(saved CameraControl_pos_y) =~ ^-?[0-9] ]] && ! is_saved CameraControl_pos_y "$1" && return
    drag 540 700 540 1100
    sleep 1
    false
}

play_the_guide() {
    local step
    for step in 1 2 3 4; do
        wait_until "step $step of the guide" click_unless_saved "Guide_RestaurantStep$step" "${FIRST_PLOT[@]}"
    done
    wait_until "the end of the guide" is_saved Guide_RestaurantStep5 1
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

echo "A bad option and a missing display are refused in one line"
expect_refusal 2 "$game" --no-such-option
expect_refusal 1 env -u DISPLAY "$game" --data-dir "$data"

echo "A new player clicks through the guide, which opens the first block and leaves two stars"
start_game "$game"
play_the_guide
expect_saved Restaurant_shop_BlockData_0 1
expect_saved "$STARS" 2

echo "A purchase survives a kill, and the game goes on from it and ends cleanly"
wait_until "the first box to be bought" click_unless_saved "$FIRST_BOX" "${FIRST_PRICE_BUBBLE[@]}"
kill_game
expect_no_errors
camera_height=$(saved CameraControl_pos_y)
start_game "$game"
# The guide lets no drag through, so a map that moves shows that the game has read the save.
wait_until "the map to follow a drag" drag_unless_moved "$camera_height"
stop_game
expect_saved "$FIRST_BOX" 1
expect_saved "$STARS" 0
expect_no_errors

echo "A click changes the picture, with OpenGL"
click_away_the_notice env CRUMBTOWN_SOFTWARE_GL=1 "$game"
! grep -qs 'without OpenGL' "$data/game.log" || fail "OpenGL was not used"

echo "A click changes the picture, without OpenGL"
click_away_the_notice env CRUMBTOWN_SOFTWARE_GL=1 SDL_OPENGL_LIBRARY=none "$game"
