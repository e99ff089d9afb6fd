# Sourced after xvfb.sh: what a new player does first, read back from the save.

# Every step of the guide takes a click here, and afterwards it is bare floor, so that a click too many does nothing.
FIRST_PLOT=(540 880)
FIRST_PRICE_BUBBLE=(682 1170)
FIRST_BOX=Restaurant_shop_BlockAreaData_0_0
STARS=GameGlobStar_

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

# play_the_guide: in a new game, clicks through the guide, which opens the first block and leaves two stars.
play_the_guide() {
    local step
    for step in 1 2 3 4; do
        wait_until "step $step of the guide" click_unless_saved "Guide_RestaurantStep$step" "${FIRST_PLOT[@]}"
    done
    wait_until "the end of the guide" is_saved Guide_RestaurantStep5 1
    expect_saved Restaurant_shop_BlockData_0 1
    expect_saved "$STARS" 2
}

buy_the_first_box() { wait_until "the first box to be bought" click_unless_saved "$FIRST_BOX" "${FIRST_PRICE_BUBBLE[@]}"; }

# expect_the_purchase_kept COMMAND...: starts the game after the first box was bought, and leaves it running.
expect_the_purchase_kept() {
    local camera_height
    camera_height=$(saved CameraControl_pos_y)
    start_game "$@"
    # The guide lets no drag through, so a map that moves shows that the game has read the save.
    wait_until "the map to follow a drag" drag_unless_moved "$camera_height"
    expect_saved "$FIRST_BOX" 1
    expect_saved "$STARS" 0
}
