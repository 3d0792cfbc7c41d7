#!/usr/bin/env bash
# Counts the instructions of one random legal round (the rules benchmark's round: a shuffled deal, a random contract,
# eight tricks of random legal cards, the scoring) under valgrind, with the engine's seeded source and with a cheap
# generator. Unlike a time, the count does not change with the machine's load. The runtime compiles every method
# fully optimized at once (no tiers, whose timing would move the count), and the count per round is the difference
# between a run of 25,000 rounds and one of 5,000, so that start-up and compilation cancel out.
# Usage: bench/Game/round-instructions.sh [source...]
set -euo pipefail
cd "$(dirname "$0")/../.."
command -v valgrind >/dev/null || { echo "valgrind is needed" >&2; exit 1; }
dotnet build bench/Vuzizo.Benchmarks -c Release -nologo -v quiet >/dev/null
dll=bench/Vuzizo.Benchmarks/bin/Release/net10.0/Vuzizo.Benchmarks.dll

count() {
  DOTNET_TieredCompilation=0 valgrind --tool=callgrind --callgrind-out-file=/dev/null dotnet "$dll" --random-rounds "$1" "$2" 2>&1 |
    sed -n 's/.*Collected : \([0-9]*\).*/\1/p'
}

for source in "${@:-SeededRandom XorShift}"; do
  for name in $source; do
    few="$(count "$name" 5)"
    many="$(count "$name" 25)"
    echo "$name: $(( (many - few) / 20000 )) instructions per round"
  done
done
