#!/usr/bin/env bash
# Measures the shared widgets under scrolling in the window: the table carousel with 30 tiles and the recycling list
# with 10,000 rows, swept end to end and back for 600 frames, each frame run and painted without the frame-rate cap,
# in the built scene program (bench/Vuzizo.Scenes) under a display (Xvfb when none answers). Prints each run's result
# line: median and 95th-percentile frame times and the managed memory allocated per frame.
# Usage: bench/Interface/widgets-scroll.sh [runs]
set -euo pipefail
cd "$(dirname "$0")/../.."
runs="${1:-3}"

program_project=bench/Vuzizo.Scenes
. bench/built-program-on-display.sh

data="$(mktemp -d)"
for _ in $(seq 1 "$runs"); do
  VUZIZO_TEST_SCENE=scroll VUZIZO_TEST_UNCAPPED=1 dotnet "$program" --data-dir "$data" 2>/dev/null | grep '^bench:' || true
done
rm -rf "$data"
echo "display: $DISPLAY"
