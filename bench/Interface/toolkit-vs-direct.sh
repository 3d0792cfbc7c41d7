#!/usr/bin/env bash
# Measures the table-like scene (40 rotated cards, 30 labels, 4 masked panels) drawn through the
# interface toolkit (components, layout, draw list, painting) against the same scene drawn by direct
# Raylib calls, in alternating rounds within one run of the built program, under a display (Xvfb when
# none answers), without the frame-rate cap. Prints the program's result line of each run: median frame
# times, their ratio and the managed memory allocated per frame.  Usage: bench/Interface/toolkit-vs-direct.sh [runs]
set -euo pipefail
cd "$(dirname "$0")/../.."
runs="${1:-3}"

dotnet build src/Vuzizo.Desktop -c Release -nologo -v quiet >/dev/null
program="src/Vuzizo.Desktop/bin/Release/net10.0/Vuzizo.Desktop.dll"

xvfb_pid=""
cleanup() { if [ -n "$xvfb_pid" ]; then kill "$xvfb_pid" 2>/dev/null || true; wait "$xvfb_pid" 2>/dev/null || true; fi; }
trap cleanup EXIT
if ! { [ -n "${DISPLAY:-}" ] && xdpyinfo >/dev/null 2>&1; }; then
  for n in $(seq 150 190); do
    [ -e "/tmp/.X${n}-lock" ] && continue
    Xvfb ":$n" -screen 0 1280x720x24 -nolisten tcp >/dev/null 2>&1 &
    xvfb_pid=$!
    for _ in $(seq 1 50); do DISPLAY=":$n" xdpyinfo >/dev/null 2>&1 && break; sleep 0.1; done
    if DISPLAY=":$n" xdpyinfo >/dev/null 2>&1; then export DISPLAY=":$n"; break; fi
    kill "$xvfb_pid" 2>/dev/null || true; xvfb_pid=""
  done
fi

data="$(mktemp -d)"
for _ in $(seq 1 "$runs"); do
  VUZIZO_TEST_SCENE=bench VUZIZO_TEST_UNCAPPED=1 dotnet "$program" --data-dir "$data" 2>/dev/null | grep '^bench:' || true
done
rm -rf "$data"
echo "display: $DISPLAY"
