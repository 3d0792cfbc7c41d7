#!/usr/bin/env bash
# Counts the instructions of one random legal round (the rules benchmark's round: a shuffled deal, a random contract,
# eight tricks of random legal cards, the scoring) under valgrind, with the engine's seeded source and with a cheap
# generator. Unlike a time, the count does not change with the machine's load. The count per round is the difference
# between a run of 25,000 rounds and one of 5,000, so that start-up and compilation cancel out.
# Usage: bench/Game/round-instructions.sh [source...]
set -euo pipefail
cd "$(dirname "$0")/../.."
. bench/instructions.sh

for source in "${@:-SeededRandom XorShift}"; do
  for name in $source; do
    few="$(instructions --random-rounds "$name" 5)"
    many="$(instructions --random-rounds "$name" 25)"
    echo "$name: $(( (many - few) / 20000 )) instructions per round"
  done
done
