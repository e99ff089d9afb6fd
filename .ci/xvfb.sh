# Sourced to drive the real game on a virtual display of its own. Points are design units from the screen's lower left corner.
# The display, the game and $scratch (which holds the data folder, $data) are removed when the shell ends.

scratch=$(mktemp -d)
data=$scratch/data
game_pid=
manager_pid=

fail() {
    echo "FAILED: $*" >&2
    cat "$scratch/output" "$data/game.log" >&2 2>/dev/null || true
    exit 1
}

# wait_until WHAT COMMAND...: tries the command for up to a minute.
wait_until() {
    local what=$1 deadline=$((SECONDS + 60))
    shift
    until "$@"; do
        ((SECONDS < deadline)) || fail "waited in vain for $what"
        sleep 0.05
    done
}

# start_game COMMAND...: runs the game on the data folder and waits for its window, which opens at 540 by 960. With own_data_folder
# set, the game picks the user's own folder, which $data must then name.
own_data_folder=
start_game() {
    local option=(--data-dir "$data")
    [[ -z $own_data_folder ]] || option=()
    "$@" "${option[@]}" >"$scratch/output" 2>&1 &
    game_pid=$!
    wait_until "the window" find_window
    xdotool windowfocus "$window"
}

find_window() {
    kill -0 "$game_pid" 2>/dev/null || fail "the game ended early"
    window=$(xdotool search --onlyvisible --name '^Crumbtown$' 2>/dev/null)
}

# stop_game [SIGNAL]: expects a clean exit.
stop_game() {
    kill -s "${1:-TERM}" "$game_pid"
    expect_clean_exit
}

# close_game KEYS: closes the window with keys, such as alt+F4 where the system takes those, and expects a clean exit.
close_game() {
    xdotool key --window "$window" "$1"
    expect_clean_exit
}

expect_clean_exit() {
    wait_until "the game to end" has_ended
    wait "$game_pid" || fail "the game ended with status $?"
    game_pid=
}

has_ended() { ! kill -0 "$game_pid" 2>/dev/null; }

kill_game() {
    kill -KILL "$game_pid" 2>/dev/null || true
    wait "$game_pid" 2>/dev/null || true
    game_pid=
}

point_at() {
    local WINDOW X Y WIDTH HEIGHT SCREEN
    eval "$(xdotool getwindowgeometry --shell "$window")"
    local height=$((WIDTH * 16 / 9 < HEIGHT ? WIDTH * 16 / 9 : HEIGHT))
    xdotool mousemove --window "$window" $((WIDTH / 2 + ($1 - 540) * height / 1920)) $((HEIGHT / 2 - ($2 - 960) * height / 1920))
}

# hold X Y SECONDS
hold() {
    point_at "$1" "$2"
    xdotool mousedown 1 sleep "$3" mouseup 1 sleep 0.1
}

click() { hold "$1" "$2" 0.05; }

# drag X Y TO_X TO_Y
drag() {
    point_at "$1" "$2"
    xdotool mousedown 1
    local step
    for step in {1..10}; do
        sleep 0.02
        point_at $(($1 + ($3 - $1) * step / 10)) $(($2 + ($4 - $2) * step / 10))
    done
    xdotool mouseup 1 sleep 0.1
}

screenshot() { timeout 20 import -silent -window "$window" "$1"; }

# color_at X Y: prints the red, green and blue there, from 0 to 255. The window must have its first size.
color_at() {
    screenshot "$scratch/now.png"
    convert "$scratch/now.png" -crop "1x1+$(($1 / 2))+$(((1920 - $2) / 2))" \
        -format '%[fx:int(255*r)] %[fx:int(255*g)] %[fx:int(255*b)]\n' info:
}

# changed_pixels PICTURE PICTURE
changed_pixels() { compare -metric AE -fuzz 5% -precision 12 "$1" "$2" null: 2>&1 | cut -d' ' -f1 || true; }

# start_window_manager: for what only a window manager does, such as full screen. Without one, a window is just where it is put.
start_window_manager() {
    openbox --sm-disable >/dev/null 2>&1 &
    manager_pid=$!
    wait_until "the window manager" has_window_manager
}

has_window_manager() { xprop -root _NET_SUPPORTING_WM_CHECK 2>/dev/null | grep -q 'window id'; }

# geometry: prints the window's place and size as X Y WIDTH HEIGHT.
geometry() {
    local WINDOW X Y WIDTH HEIGHT SCREEN
    eval "$(xdotool getwindowgeometry --shell "$window")"
    echo "$X $Y $WIDTH $HEIGHT"
}

clean_up() {
    [[ -z $game_pid ]] || kill_game
    [[ -z $manager_pid ]] || kill "$manager_pid" 2>/dev/null || true
    kill "$display_pid" 2>/dev/null || true
    rm -rf "$scratch"
}

Xvfb -displayfd 3 -screen 0 "${XVFB_SCREEN:-1280x1072x24}" -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
display_pid=$!
trap clean_up EXIT
wait_until "the display" test -s "$scratch/display"
DISPLAY=:$(<"$scratch/display")
export DISPLAY SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy
