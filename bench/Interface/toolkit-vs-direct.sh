#!/usr/bin/env bash
# Measures the table-like scene (40 rotated cards, 30 labels, 4 masked panels) drawn through the
# interface toolkit (components, layout, draw list, painting) against the same scene drawn by direct
# Raylib calls, in alternating rounds within one run of the built scene program (bench/Vuzizo.Scenes),
# under a display (Xvfb when none answers), without the frame-rate cap. Prints the program's result line
# of each run: median frame times, their ratio and the managed memory allocated per frame.  Usage: bench/Interface/toolkit-vs-direct.sh [runs]
set -euo pipefail
cd "$(dirname "$0")/../.."
runs="${1:-3}"

program_project=bench/Vuzizo.Scenes
. bench/built-program-on-display.sh

data="$(mktemp -d)"
for _ in $(seq 1 "$runs"); do
  VUZIZO_TEST_SCENE=bench VUZIZO_TEST_UNCAPPED=1 dotnet "$program" --data-dir "$data" 2>/dev/null | grep '^bench:' || true
done
rm -rf "$data"
echo "display: $DISPLAY"
