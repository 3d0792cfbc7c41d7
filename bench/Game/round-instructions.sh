#!/usr/bin/env bash
# Counts the instructions of one random legal round (the rules benchmark's round: a shuffled deal, a random contract,
# eight tricks of random legal cards, the scoring) under valgrind, with the engine's seeded source and with a cheap
# generator. Unlike a time, the count does not change with the machine's load. The count per round is the difference
# between a run of 25,000 rounds and one of 5,000, so that start-up and compilation cancel out.
# The rounds run in the benchmark program published ready to run, as the shipped program is compiled: under valgrind
# the JIT compiles most of the round's methods without optimizations (every method that calls a runtime helper: an
# allocation, a reference stored in an object, a failed index check; 77 of them, where a run outside valgrind compiles
# all optimized), which a player's program never runs; the ahead-of-time code is optimized throughout. The count cannot see branches mispredicted or
# cache misses: confirm timings with BenchmarkDotNet.
# Usage: bench/Game/round-instructions.sh [source...]
set -euo pipefail
cd "$(dirname "$0")/../.."
instructions_ready_to_run=1
. bench/instructions.sh

for source in "${@:-SeededRandom XorShift}"; do
  for name in $source; do
    few="$(instructions --random-rounds "$name" 5)"
    many="$(instructions --random-rounds "$name" 25)"
    echo "$name: $(( (many - few) / 20000 )) instructions per round"
  done
done
