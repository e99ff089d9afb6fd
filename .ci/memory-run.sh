#!/usr/bin/env bash
# memory-run.sh PROGRAM MINUTES [SEED]: plays the game at random in its real window, and prints the resident memory every half minute.
# It fails when the memory reaches 300 MB, or grows after the first ten minutes: the highest of the run's last part more than a tenth
# above that of the part before.
set -euo pipefail
minutes=$2
source "$(dirname "$0")/random-run.sh"
LIMIT_MB=300

# A late game: every cloud open, nearly every box in the town bought, every worker hired.
mkdir -p "$data"
cp "$here/../tests/Crumbtown.Tests/Endurance/Fixtures/main/save.db" "$data/save.db"
cp "$here/../tests/Crumbtown.Tests/Endurance/Fixtures/main/mapData2.fun" "$data/"

# Clicks, presses, drags and the odd Escape anywhere in the window, quick enough to land in the middle of animations.
play() {
    local inputs i x y
    while :; do
        inputs=()
        for i in {1..10}; do
            x=$((RANDOM % 1080)) y=$((RANDOM % 1920))
            case $((RANDOM % 10)) in
                0) drag "$x" "$y" $((RANDOM % 1080)) $((RANDOM % 1920)) ;;
                1) hold "$x" "$y" 0.$((RANDOM % 9 + 1)) ;;
                2) xdotool key --window "$window" Escape ;;
                *) click "$x" "$y" ;;
            esac
            sleep 0.0$((RANDOM % 10))
        done
    done
}

resident_mb() { awk '/^VmRSS/ { print int($2 / 1024) }' "/proc/$game_pid/status"; }

start_game "$game"
(RANDOM=$RANDOM && play) 2>/dev/null &
player=$!
trap 'kill $player 2>/dev/null || true; clean_up' EXIT

samples=()
for ((half_minute = 1; half_minute <= minutes * 2; half_minute++)); do
    sleep 30
    kill -0 "$game_pid" 2>/dev/null || fail "the game ended after $half_minute half minutes"
    samples+=("$(resident_mb)")
    echo "$((half_minute * 30)) s: ${samples[-1]} MB"
    ((samples[-1] < LIMIT_MB)) || fail "${samples[-1]} MB is resident"
done

# The memory falls at each change of scene and climbs while a scene is played, so highs are compared, not single readings: after
# the first ten minutes, in which the game settles, the highest of the later half of what is left against that of the earlier half.
settled=20
highest=$(printf '%s\n' "${samples[@]}" | sort -n | tail -1)
echo "Resident: ${samples[0]} MB after 30 s, at most $highest MB"
if ((${#samples[@]} < settled + 4)); then
    echo "Too short a run to judge growth after the first ten minutes"
    exit 0
fi
half=$((settled + (${#samples[@]} - settled) / 2))
highest_early=$(printf '%s\n' "${samples[@]:settled:half-settled}" | sort -n | tail -1)
highest_late=$(printf '%s\n' "${samples[@]:half}" | sort -n | tail -1)
echo "After ten minutes: at most $highest_early MB in the earlier half, $highest_late MB in the later"
((highest_late * 10 <= highest_early * 11)) || fail "the memory grew from $highest_early to $highest_late MB after the first ten minutes"
