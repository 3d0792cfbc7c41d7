#!/usr/bin/env bash
# Measures the full table in the window: the development table of the built program playing rounds without end (32
# cards moving between the deck, four hands, the trick and the win stacks, the four seats with their turn rings, the
# last-trick and score panels, the end-of-round sheet and chips in flight), and beside it the toolkit's table-like
# measuring scene of bench/Vuzizo.Scenes (40 swaying cards, 30 labels, 4 masked panels). Both run without the
# frame-rate cap under a display (Xvfb when none answers), several times; prints the median over the runs of each
# run's median frame, 99th-percentile frame and managed memory allocated per frame.
# Usage: bench/Table/full-table.sh [runs] [frames]
set -euo pipefail
cd "$(dirname "$0")/../.."
runs="${1:-5}"
frames="${2:-3000}"

. bench/built-program-on-display.sh
dotnet build bench/Vuzizo.Scenes -c Release -nologo -v quiet >/dev/null
scenes=bench/Vuzizo.Scenes/bin/Release/net10.0/Vuzizo.Scenes.dll

data="$(mktemp -d)"
mid() { printf '%s\n' "$@" | sort -g | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}'; }
measure() {
  local label="$1" dll="$2" scene="$3" median=() p99=() alloc=()
  for _ in $(seq 1 "$runs"); do
    out="$(VUZIZO_TEST_SCENE="$scene" VUZIZO_TEST_EVENTS=1 VUZIZO_TEST_UNCAPPED=1 VUZIZO_TEST_QUIT_AFTER_FRAMES="$frames" \
      dotnet "$dll" --data-dir "$data" 2>/dev/null | grep '^test: frames')"
    median+=("$(sed -n 's/.*median frame \([0-9.]*\) ms.*/\1/p' <<<"$out")")
    p99+=("$(sed -n 's/.*99th percentile \([0-9.]*\) ms.*/\1/p' <<<"$out")")
    alloc+=("$(sed -n 's/.*allocated \([0-9.]*\) KiB per frame.*/\1/p' <<<"$out")")
  done
  echo "$label: median frame $(mid "${median[@]}") ms, 99th percentile $(mid "${p99[@]}") ms, allocated $(mid "${alloc[@]}") KiB per frame (runs: ${median[*]} / ${p99[*]})"
}

measure "full table" "$program" table-forever
measure "table-like toolkit scene" "$scenes" table
rm -rf "$data"
echo "runs: $runs, frames per run: $frames, display: $DISPLAY"
