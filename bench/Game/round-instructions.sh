#!/usr/bin/env bash
# Counts the instructions of one random legal round (the rules benchmark's round: a shuffled deal, a random contract,
# eight tricks of random legal cards, the scoring) under valgrind, with the engine's seeded source and with a cheap
# generator. Unlike a time, the count does not change with the machine's load. The count per round is the difference
# between a run of 25,000 rounds and one of 5,000, so that start-up and compilation cancel out.
# Under valgrind the JIT fails its optimized compile of every method that calls a runtime helper (allocation, a throw,
# clearing a stack buffer) and compiles it again without optimizations (DOTNET_JitStdOutFile=f DOTNET_JitDisasmSummary=1
# lists which): the count weighs calls and property reads far above what the optimized code pays, and cannot see
# branches mispredicted. Use it to compare allocations and work done; confirm timings with BenchmarkDotNet.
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
