#!/usr/bin/env bash
# Counts the instructions per binding of the container's build and resolve (the container benchmark's graph: bind every
# class as a single, then one resolve that creates them all) at 500, 1,000 and 2,000 bindings, under valgrind.
# Unlike a time, the count changes neither with the machine's load nor with how much of the graph the processor's
# caches hold: equal counts per binding mean that the work grows linearly. The count is the difference between runs of
# 400,000 and of 100,000 bindings built in all, so that start-up, compilation and the set-up cancel out.
# Usage: bench/Injection/build-instructions.sh [bindings...]
set -euo pipefail
cd "$(dirname "$0")/../.."
. bench/instructions.sh

for bindings in "${@:-500 1000 2000}"; do
  for size in $bindings; do
    few="$(instructions --container-builds "$size" $(( 100000 / size )))"
    many="$(instructions --container-builds "$size" $(( 400000 / size )))"
    echo "$size bindings: $(( (many - few) / 300000 )) instructions per binding"
  done
done
