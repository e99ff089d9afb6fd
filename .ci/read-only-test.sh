#!/usr/bin/env bash
# read-only-test.sh FOLDER: the published game must say so when it cannot write its save, and leave the save as it is.
set -euo pipefail
source "$(dirname "$0")/xvfb.sh"
cp -r "$1" "$scratch/game"
chmod -R a+rX "$scratch"

# Nothing is read-only to root.
player=()
((EUID != 0)) || player=(setpriv --reuid 65534 --regid 65534 --clear-groups)

mkdir "$data"
touch "$data/save.lock"
sqlite3 "$data/save.db" "CREATE TABLE kv(key TEXT PRIMARY KEY, value); INSERT INTO kv VALUES ('GameGlobStar_', 50)"
cp "$data/save.db" "$scratch/before.db"
chmod -R a-w "$data"
trap 'chmod -R u+w "$data"; clean_up' EXIT

# expect_message GREP_ARGUMENTS...
expect_message() {
    "${player[@]}" "$scratch/game/Crumbtown" --data-dir "$data" >"$scratch/output" 2>&1 &
    game_pid=$!
    wait_until "the message" grep -qs "$@"
    kill_game
    cmp "$scratch/before.db" "$data/save.db" || fail "the save was changed"
}

echo "A read-only folder is refused at the start"
expect_message 'read-only or full' "$scratch/output"

echo "A read-only save in a writable folder is reported too"
chmod a+w "$data"
expect_message 'The save cannot be written\|read-only or full' "$data/game.log" "$scratch/output"
