#!/usr/bin/env bash
# kill-test.sh PROGRAM COUNT [SEED]: kills the game at COUNT random moments of play, and checks that no frame was half saved.
set -euo pipefail
game=$(realpath "$1")
count=$2
seed=${3:-$RANDOM}
here=$(realpath "$(dirname "$0")")
source "$here/xvfb.sh"
echo "Seed $seed"
RANDOM=$seed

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

eventful=0
for ((round = 0; round < count; round++)); do
    # A save is killed twice running; then the other mode has its turn.
    if ((round % 2 == 0)); then
        if ((round % 4 == 0)); then mode=town purse_key=GameGlobStar_; else mode=board purse_key=ExtraEnergy; fi
        write_save
    fi

    play_and_kill
    copy_save
    [[ $(ask 'PRAGMA integrity_check') == ok ]] || fail "the save is damaged"
    ! compgen -G "$data/save.damaged*" >/dev/null || fail "the game set the save aside"
    ! grep -qs 'Exception\|is damaged' "$data/game.log" || fail "the game logged trouble"
    now_spent=$((PLENTY - $(number "$purse_key")))
    "check_$mode"
    ((now_spent >= spent)) || fail "an earlier run's progress is gone"
    eventful=$((eventful + (now_spent > spent)))
    spent=$now_spent
    echo "Kill $((round + 1)), $mode: $spent spent so far"
done

echo "$count kills, $eventful of them after new purchases or rolls: every save was whole"
((eventful > 0)) || fail "nothing was played"
