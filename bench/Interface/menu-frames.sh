#!/usr/bin/env bash
# Measures the frame time at the offline main menu in the window, to tell the frame's own work from the rate the
# display presents at: the built program starts with an empty data folder and no backend, and once the menu is shown
# the carousel is dragged back and forth by the mouse for a while (xdotool), then the program is stopped. Each mode
# prints the program's closing statistics line (median and 99th-percentile frame, allocation, peak memory) over the
# whole run, of which the menu takes the most frames: "capped" runs at the app's frame rate (30 frames per second
# while the player's high-frame-rate setting is off, as it is for a new player), "uncapped" without any cap
# (VUZIZO_TEST_UNCAPPED=1), so its frames are the frame's own work, drawing included.
# Usage: bench/Interface/menu-frames.sh [seconds of dragging]
set -euo pipefail
cd "$(dirname "$0")/../.."
seconds="${1:-20}"
. bench/built-program-on-display.sh

for mode in capped uncapped; do
  data="$(mktemp -d)"
  log="$(mktemp)"
  uncapped=0; [ "$mode" = uncapped ] && uncapped=1
  VUZIZO_TEST_EVENTS=1 VUZIZO_TEST_UNCAPPED=$uncapped dotnet "$program" --data-dir "$data" >"$log" 2>/dev/null &
  pid=$!
  for _ in $(seq 1 300); do grep -q "main menu shown" "$log" && break; sleep 0.1; done
  window="$(xdotool search --sync --pid "$pid" | head -1)"
  sleep 1
  end=$((SECONDS + seconds))
  while [ "$SECONDS" -lt "$end" ]; do
    # Pressed on the felt between the tiles' rows, swept left and back across the carousel, let go.
    xdotool mousemove --window "$window" 900 380 mousedown 1
    for x in 860 800 740 680 620 560 500 440 500 560 620 680 740 800 860 900; do
      xdotool mousemove --window "$window" "$x" 380 sleep 0.03
    done
    xdotool mouseup 1 sleep 0.2
  done
  kill -TERM "$pid"; wait "$pid" || true
  echo "$mode: $(grep 'test: frames' "$log" | sed 's/.*test: //')"
  echo "$mode: $(grep 'main menu shown' "$log" | head -1 | sed 's/.*## //')"
  rm -rf "$data" "$log"
done
echo "display: $DISPLAY"
