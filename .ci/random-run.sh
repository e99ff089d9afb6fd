# Sourced by a run that plays at random, called as RUN PROGRAM NUMBER [SEED]: sets $game to the program and $here to this folder,
# starts the display (xvfb.sh) and seeds $RANDOM with SEED, or with a new seed that it prints so that the run can be made again.
game=$(realpath "$1")
seed=${3:-$RANDOM}
here=$(realpath "$(dirname "${BASH_SOURCE[0]}")")
source "$here/xvfb.sh"
echo "Seed $seed"
RANDOM=$seed
