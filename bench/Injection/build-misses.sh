#!/usr/bin/env bash
# Counts, per binding of the container's build and resolve, the instructions, the first-level data-cache misses and
# the data reads that miss a simulated 512 KB second-level cache (one core's on this machine), under valgrind's cache
# simulation: for one graph of 500 bindings, for one of 2,000, and for 2,000 bindings built as four graphs of 500,
# each over classes of its own. Unlike a time, the counts do not change with the machine's load, so they tell where
# a larger graph's extra time per binding comes from: the same work (instructions), the same nearby data (first
# level), but reads of data the second level no longer holds — of the classes' (one graph of 500 against four) or of
# the container's own size (four graphs of 500 against one of 2,000). The same three cases without a container, each
# object made through its class's constructor invoker, give the share that belongs to the classes' runtime data alone.
# Each count is the difference between runs of 200,000 and of 4,000 bindings built in all, so that start-up,
# compilation and the set-up cancel out. Valgrind fails on graphs of 4,000 bindings here; about 3 minutes.
# Usage: bench/Injection/build-misses.sh
set -euo pipefail
cd "$(dirname "$0")/../.."
command -v valgrind >/dev/null || { echo "valgrind is needed" >&2; exit 1; }
dotnet build bench/Vuzizo.Benchmarks -c Release -nologo -v quiet >/dev/null
dll=bench/Vuzizo.Benchmarks/bin/Release/net10.0/Vuzizo.Benchmarks.dll
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# Prints "instructions first-level-data-misses second-level-read-misses" of one run with the given arguments.
counts() {
  local out="$work/run.$$.$RANDOM"
  DOTNET_TieredCompilation=0 valgrind --tool=cachegrind --cache-sim=yes --LL=524288,8,64 --cachegrind-out-file=/dev/null \
    dotnet "$dll" "$@" >"$out" 2>&1 || { tail -20 "$out" >&2; exit 1; }
  local i d1 ll
  i="$(sed -n 's/.*I *refs: *\([0-9,]*\).*/\1/p' "$out" | tr -d ,)"
  d1="$(sed -n 's/.*D1 *misses: *\([0-9,]*\).*/\1/p' "$out" | tr -d ,)"
  ll="$(sed -n 's/.*LLd misses: *[0-9,]* *( *\([0-9,]*\) rd.*/\1/p' "$out" | tr -d ,)"
  echo "$i $d1 $ll"
}

# One line per case: the counts of 200,000 bindings less those of 4,000, per binding.
report() {
  local mode="$1" name="$2" size="$3" spread="$4"
  local few many
  few=($(counts "$mode" "$size" $(( 4000 / size )) --spread "$spread"))
  many=($(counts "$mode" "$size" $(( 200000 / size )) --spread "$spread"))
  awk -v name="$name" -v i="$(( many[0] - few[0] ))" -v d="$(( many[1] - few[1] ))" -v l="$(( many[2] - few[2] ))" \
    'BEGIN { printf "%s: %.0f instructions, %.1f first-level data misses, %.1f second-level read misses per binding\n", name, i / 196000, d / 196000, l / 196000 }'
}

for mode in --container-builds --invoker-builds; do
  what="$([[ "$mode" == --container-builds ]] && echo "container" || echo "invokers alone")"
  report "$mode" "$what, one graph of 500" 500 1 &
  report "$mode" "$what, four graphs of 500 over 2,000 classes" 500 4 &
  report "$mode" "$what, one graph of 2,000" 2000 1 &
done
wait
