#!/usr/bin/env bash
# Measures the first screen of the built program under a display (Xvfb when none answers):
# time from process start to the first presented frame, the median frame time without the
# frame-rate cap, and the peak resident memory. Runs the program several times and prints the
# median of each figure.  Usage: bench/Startup/first-frame.sh [runs] [frames]
set -euo pipefail
cd "$(dirname "$0")/../.."
runs="${1:-7}"
frames="${2:-600}"

. bench/built-program-on-display.sh

data="$(mktemp -d)"
first=(); median=(); peak=()
for _ in $(seq 1 "$runs"); do
  out="$(VUZIZO_TEST_EVENTS=1 VUZIZO_TEST_UNCAPPED=1 VUZIZO_TEST_QUIT_AFTER_FRAMES="$frames" \
    dotnet "$program" --data-dir "$data" 2>/dev/null)"
  first+=("$(sed -n 's/.*first frame presented \([0-9.]*\) s.*/\1/p' <<<"$out")")
  median+=("$(sed -n 's/.*median frame \([0-9.]*\) ms.*/\1/p' <<<"$out")")
  peak+=("$(sed -n 's/.*peak memory \([0-9]*\) MB.*/\1/p' <<<"$out")")
done
rm -rf "$data"

mid() { printf '%s\n' "$@" | sort -g | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}'; }
echo "runs: $runs, frames per run: $frames, display: $DISPLAY"
echo "first presented frame: $(mid "${first[@]}") s after process start (runs: ${first[*]})"
echo "median frame, uncapped: $(mid "${median[@]}") ms (runs: ${median[*]})"
echo "peak memory: $(mid "${peak[@]}") MB (runs: ${peak[*]})"
