#!/usr/bin/env bash
# How long the window takes to make each of the app's drawn sprite pages (the pictures a screen waits for the first
# time it shows them): at its own size, then again at 1.5× and 2× as a screen showing them larger asks, in the built
# scene program (bench/Vuzizo.Scenes) under a display (Xvfb when none answers). Prints one line per page and the sum.
# Usage: bench/Startup/page-making.sh [runs]
set -euo pipefail
cd "$(dirname "$0")/../.."
runs="${1:-1}"

program_project=bench/Vuzizo.Scenes
. bench/built-program-on-display.sh

data="$(mktemp -d)"
for _ in $(seq 1 "$runs"); do
  VUZIZO_TEST_SCENE=pages VUZIZO_TEST_UNCAPPED=1 dotnet "$program" --data-dir "$data" 2>/dev/null | grep "^bench:" || true
done
rm -rf "$data"
echo "display: $DISPLAY"
