#!/usr/bin/env bash
# kill-test.sh PROGRAM COUNT [SEED]: kills the game at COUNT random moments of play, and checks that no frame was half saved, that every
# reward was paid exactly once and that every item is where it was. Besides random play in the town and on the board, it kills during
# the moments that the tests play through first (KillMomentTests): a wheel spin, the rewards of the login, offline, shop, customer,
# order and chest windows, a puzzle move and a new puzzle game, a worker's run and a switch of scenes.
set -euo pipefail
count=$2
source "$(dirname "$0")/random-run.sh"

PLENTY=100000
ROLL_PRICE=3
BOARD=TapBuild_shop0_level1_
# In the town, this point is on the button that leads to the board.
ROLL_BUTTON=(690 220)

# The next start must find the log of changes as the kill left it, so only a copy is opened here.
ask() { sqlite3 "$scratch/copy/save.db" "$1"; }

copy_save() {
    rm -rf "$scratch/copy"
    cp -r "$data" "$scratch/copy"
}

number() { ask "SELECT coalesce((SELECT value FROM kv WHERE key = '$1'), ${2:-0})"; }

# A player past both tutorials, with more stars and energy than the run can spend.
write_save() {
    rm -rf "$data"
    mkdir -p "$data"
    sqlite3 "$data/save.db" "
        CREATE TABLE kv(key TEXT PRIMARY KEY, value);
        INSERT INTO kv SELECT 'Guide_RestaurantStep' || value, 1 FROM generate_series(1, 5);
        INSERT INTO kv SELECT 'TapGuideStep' || value, 2 FROM generate_series(1, 14);
        INSERT INTO kv VALUES ('Restaurant_shop_BlockData_0', 1), ('Restaurant_shop__CurrentAreaId', 1001), ('PlayUnlockAd', 2),
            ('TapBuild_FirstAutoData', 0), ('TapBuild_IsFirstOpenTask', 0), ('TapBuild_FirstAutoFinishData', 1),
            ('GameGlobStar_', $PLENTY), ('ExtraEnergy', $PLENTY);"
    spent=0
}

play_town() {
    local clicks i
    while :; do
        clicks=()
        for i in {1..20}; do
            clicks+=(mousemove --window "$window" $((60 + RANDOM % 420)) $((350 + RANDOM % 220)) click 1 sleep 0.03)
        done
        xdotool "${clicks[@]}"
    done
}

play_board() {
    while :; do
        click "${ROLL_BUTTON[@]}"
        hold $((134 + RANDOM % 2 * 162)) 378 0.3
        click $((134 + RANDOM % 4 * 162)) $((552 + RANDOM % 2 * 148))
    done
}

# The stars that everything built has cost, by the designer's table. The first block was the guide's.
price_of_the_town() {
    ask "SELECT key FROM kv WHERE key GLOB 'Restaurant_shop_Block*' AND value = 1" | awk -F, '
        FILENAME == "-" { built[$0]; next }
        FNR == 1 { next }
        $1 != "" { block = $1 - 1001; if (block > 0 && ("Restaurant_shop_BlockData_" block) in built) price += $2 }
        ("Restaurant_shop_BlockAreaData_" block "_" $4) in built { price += $5 }
        END { print price + 0 }' - "$here/../content/tables/Bakery.csv"
}

check_town() {
    ((now_spent == $(price_of_the_town))) || fail "$now_spent stars were spent on a town that costs $(price_of_the_town)"
}

check_board() {
    ((now_spent == $(number ConSumEnergy))) || fail "$now_spent energy is gone, but $(number ConSumEnergy) was counted"
    local made=$(($(number ${BOARD}Data_BoxData_index 100) + $(number ${BOARD}Data_SpecialData_index 100) - 200))
    ((now_spent == made * ROLL_PRICE)) || fail "$now_spent energy was paid for $made boxes"
    [[ $(ask "
        SELECT count(*) FROM kv AS list, json_each(list.value, '$.PropDataList') AS record
        WHERE list.key GLOB '${BOARD}Data_*Data' AND record.value ->> 'DataIndex' >= (SELECT value FROM kv WHERE key = list.key || '_index')
    ") == 0 ]] || fail "an item was saved without the counter that numbered it"
}

purse() { sqlite3 -readonly "$data/save.db" "SELECT value FROM kv WHERE key = '$purse_key'" 2>/dev/null; }

# Waits until something has been paid for, however busy the machine is, unless a window has got in the player's way.
wait_for_play() {
    local deadline=$((SECONDS + 30))
    while [[ $(purse) == $((PLENTY - spent)) ]] && ((SECONDS < deadline)); do
        sleep 0.1
    done
}

# One kill in ten comes while the game is still starting.
play_and_kill() {
    start_game "$game"
    local player_seed=$RANDOM
    (RANDOM=$player_seed && "play_$mode") 2>/dev/null &
    local player=$!
    ((RANDOM % 10 == 0)) || wait_for_play
    sleep "$((RANDOM % 2)).$((RANDOM % 10))$((RANDOM % 10))"
    kill_game
    kill "$player" 2>/dev/null || true
    wait "$player" 2>/dev/null || true
    xdotool mouseup 1
}

# The saves and points of the moments, as the tests find them in this build.
moments=$scratch/moments
CRUMBTOWN_KILL_MOMENTS=$moments "$here/../test" --no-build --filter 'FullyQualifiedName~KillMomentTests' >"$scratch/moments.log" 2>&1 ||
    { cat "$scratch/moments.log"; fail "the moments could not be played through"; }
MOMENTS=(wheel login offline shop customer order chest puzzle-move puzzle-new worker switch)

# in_moment KEY [DEFAULT]: the value in the save that the moment starts from.
in_moment() { sqlite3 "$moments/$moment.db" "SELECT coalesce((SELECT value FROM kv WHERE key = '$1'), '${2:-}')"; }

text() { ask "SELECT coalesce((SELECT value FROM kv WHERE key = '$1'), '')"; }

# purse_of READER: what the moment's reward is paid into, with what is owed to it; a new player has 100 bonus energy.
purse_of() {
    local sum=0 key
    for key in "${purse[@]}"; do sum=$((sum + $("$1" "$key" "$([[ $key == ExtraEnergy ]] && echo 100 || echo 0)"))); done
    echo "$sum"
}

# board_in SAVE FILE: the puzzle's board that the next start reads: the one kept in the save, which the file only follows; in a save
# that keeps none, the file, where one written beside it counts if the save holds its number.
board_in() {
    local kept
    kept=$(sqlite3 "$1" "SELECT count(*) FROM kv WHERE key = 'PuzzleGameModel_Board'")
    if ((kept)); then
        sqlite3 "$1" "SELECT value FROM kv WHERE key = 'PuzzleGameModel_Board'" | base64 -d
        return
    fi
    local next=$2.next-$(sqlite3 "$1" "SELECT coalesce((SELECT value FROM kv WHERE key = 'PuzzleGameModel_BoardNumber'), 0)")
    if [[ -e $next ]]; then cat "$next"; elif [[ -e $2 ]]; then cat "$2"; fi
}

puzzle_board() { board_in "$scratch/copy/save.db" "$scratch/copy/mapData2.fun"; }

moment_puzzle_board() { board_in "$moments/$moment.db" "$moments/$moment.fun"; }

# sleep_until START SECONDS: until a second and a half and a third more than that many seconds have passed since the start, which
# gives the town time to appear.
sleep_until() { sleep "$(awk -v start="$1" -v at="$2" -v now="$EPOCHREALTIME" 'BEGIN { left = start + 1.5 + at * 1.3 - now; print (left > 0 ? left : 0) }')"; }

play_moment() {
    rm -rf "$data"
    mkdir -p "$data"
    cp "$moments/$moment.db" "$data/save.db"
    [[ ! -e $moments/$moment.fun ]] || cp "$moments/$moment.fun" "$data/mapData2.fun"
    points=() purse=()
    source "$moments/$moment.sh"
    local before i deadline=$((SECONDS + 30))
    before=$(in_moment LastLoginTimestamp)
    start_game "$game"
    ((RANDOM % 10 == 0)) || until [[ $(sqlite3 -readonly "$data/save.db" "SELECT value FROM kv WHERE key = 'LastLoginTimestamp'" 2>/dev/null) != "$before" ]] \
        || ((SECONDS > deadline)); do sleep 0.1; done
    # Each step comes at the time at which the tests found it ready, and a third later; the kill at a random moment from the start
    # to nine seconds after the last step, in tenths of a second.
    local last=${points[-1]}
    local kill_at=$((RANDOM % ((${last%.*} + 1) * 13 + 105)))
    (
        local started=$EPOCHREALTIME i=0
        while ((i < ${#points[@]})); do
            if [[ ${points[i]} == click ]]; then
                sleep_until "$started" "${points[i + 3]}"
                click "${points[i + 1]}" "${points[i + 2]}"
                i=$((i + 4))
            else
                sleep_until "$started" "${points[i + 5]}"
                drag "${points[i + 1]}" "${points[i + 2]}" "${points[i + 3]}" "${points[i + 4]}"
                i=$((i + 6))
            fi
        done
    ) 2>/dev/null &
    local player=$!
    sleep "$((kill_at / 10)).$((kill_at % 10))"
    kill_game
    kill "$player" 2>/dev/null || true
    wait "$player" 2>/dev/null || true
    xdotool mouseup 1
}

# Paid once: the purse has grown by the reward if the key that the reward moves says it was taken, and not at all if not.
check_reward() {
    local taken=0 expected
    [[ $(number LastLoginTimestamp) != "$(in_moment LastLoginTimestamp)" && $(text "$claim_key") == "$claimed" ]] && taken=1
    expected=$(($(purse_of in_moment) + taken * reward))
    (($(purse_of number) == expected)) || fail "$moment: the purse holds $(purse_of number), not $expected (taken: $taken)"
    reached=$taken
}

check_puzzle-new() {
    local gone=0
    (($(puzzle_board | wc -c) > 0)) || gone=1
    (($(number GameGlobStar_) == $(in_moment GameGlobStar_) + gone)) || fail "the star of a new game was paid $(($(number GameGlobStar_) - $(in_moment GameGlobStar_))) times, the board gone: $gone"
    reached=$gone
}

check_puzzle-move() {
    local moved=0 scored=0
    cmp -s <(puzzle_board) <(moment_puzzle_board) || moved=1
    (($(number PuzzleGameModel_HighScore) > $(in_moment PuzzleGameModel_HighScore 0))) && scored=1
    ((moved == scored)) || fail "the puzzle's board was moved: $moved, but its score: $scored"
    reached=$moved
}

records() { sqlite3 "$1" "SELECT key, value FROM kv WHERE key GLOB 'TapBuild_shop*Data*' AND key NOT GLOB '*Level' ORDER BY key"; }

check_switch() {
    [[ $(records "$scratch/copy/save.db") == "$(records "$moments/$moment.db")" ]] || fail "a switch of scenes moved the board's items"
    reached=0
}

check_worker() {
    local used=$(($(in_moment ExtraEnergy) - $(number ExtraEnergy))) counted=$(($(number ConSumEnergy) - $(in_moment ConSumEnergy 0)))
    ((used == counted)) || fail "a worker used $used energy, but $counted was counted"
    local made=$(($(number ${BOARD}Data_BoxData_index 100) - $(in_moment ${BOARD}Data_BoxData_index 100)))
    ((used == made * ROLL_PRICE)) || fail "a worker paid $used energy for $made boxes"
    [[ $(ask "
        SELECT count(*) FROM kv AS list, json_each(list.value, '$.PropDataList') AS record
        WHERE list.key GLOB '${BOARD}Data_*Data' AND record.value ->> 'DataIndex' >= (SELECT value FROM kv WHERE key = list.key || '_index')
    ") == 0 ]] || fail "an item was saved without the counter that numbered it"
    reached=$((used > 0))
}

check_whole() {
    [[ $(ask 'PRAGMA integrity_check') == ok ]] || fail "the save is damaged"
    ! compgen -G "$data/save.damaged*" >/dev/null || fail "the game set the save aside"
    ! grep -qs 'Exception\|is damaged' "$data/game.log" || fail "the game logged trouble"
}

eventful=0
spent=0
for ((round = 0; round < count; round++)); do
    # Random play kills a save twice running, once in the town and once on the board; then the moments have a turn each.
    turn=$((round % (4 + ${#MOMENTS[@]})))
    if ((turn < 4)); then
        if ((turn < 2)); then mode=town purse_key=GameGlobStar_; else mode=board purse_key=ExtraEnergy; fi
        ((turn % 2 == 1)) || write_save
        play_and_kill
        copy_save
        check_whole
        now_spent=$((PLENTY - $(number "$purse_key")))
        "check_$mode"
        ((now_spent >= spent)) || fail "an earlier run's progress is gone"
        eventful=$((eventful + (now_spent > spent)))
        spent=$now_spent
        echo "Kill $((round + 1)), $mode: $spent spent so far"
    else
        moment=${MOMENTS[turn - 4]}
        play_moment
        copy_save
        check_whole
        if [[ -n $claim_key ]]; then check_reward; else "check_$moment"; fi
        eventful=$((eventful + reached))
        echo "Kill $((round + 1)), $moment: $( ((reached)) && echo "after it" || echo "whole")"
    fi
done

echo "$count kills, $eventful of them after a purchase, a roll, a reward or a move: every save was whole and paid once"
((eventful > 0)) || fail "nothing was played"
