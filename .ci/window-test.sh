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

echo "A bad option and a missing display are refused in one line"
expect_refusal 2 "$game" --no-such-option
expect_refusal 1 env -u DISPLAY "$game" --data-dir "$data"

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

echo "A click changes the picture, with OpenGL"
click_away_the_notice env CRUMBTOWN_SOFTWARE_GL=1 "$game"
! grep -qs 'without OpenGL' "$data/game.log" || fail "OpenGL was not used"

echo "A click changes the picture, without OpenGL"
click_away_the_notice env CRUMBTOWN_SOFTWARE_GL=1 SDL_OPENGL_LIBRARY=none "$game"
