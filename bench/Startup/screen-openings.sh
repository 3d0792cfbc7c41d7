#!/usr/bin/env bash
# Every screen's opening time as a player meets it: runs the tour (tests/Vuzizo.Desktop.Tests/TourWindowTests.cs, a
# new player going by mouse through every screen against the backend fixture, on a display of its own) and prints
# its table: each screen's frames and milliseconds from the tap (the frame that saw the pointer's release) to the end
# of the first frame that drew it, its ratio to the median of all screens, and the frames from the one it was made in
# (a screen made only after another's closing fade or a server's answer waits for them, not for its own making). The
# goal: at most 2 frames at 60 Hz (33 ms), none slower than its peers by 2×. Needs Xvfb and xdotool, as the window
# tests do.
# With --published the tour drives the program published as players get it (its code compiled ahead, so that a
# screen's first opening does not wait for the JIT) instead of the build beside the tests.
# Usage: bench/Startup/screen-openings.sh [Debug|Release] [--published]
set -euo pipefail
cd "$(dirname "$0")/../.."
configuration="${1:-Release}"
dotnet build tests/Vuzizo.Desktop.Tests -c "$configuration" -nologo -v quiet >/dev/null
results="$(mktemp)"
published=""
trap 'rm -rf "$results" $published' EXIT
if [ "${2:-}" = "--published" ]; then
  published="$(mktemp -d)"
  # An ahead-of-time image of an earlier publish with other options is not reused.
  find src -path "*/obj/$configuration/net10.0/linux-x64" -prune -exec rm -rf {} +
  dotnet publish src/Vuzizo.Desktop -c "$configuration" -r linux-x64 --self-contained false -o "$published/program" -nologo -v quiet >/dev/null
  export VUZIZO_TEST_PROGRAM="$published/program/Vuzizo.Desktop.dll"
fi
if ! CI=true dotnet test tests/Vuzizo.Desktop.Tests -c "$configuration" --no-build -nologo \
  --filter "FullyQualifiedName~Vuzizo.Desktop.Tests.TourWindowTests" >"$results" 2>&1; then
  tail -40 "$results" >&2
  echo "screen-openings: the tour failed" >&2
  exit 1
fi
table="tests/Vuzizo.Desktop.Tests/bin/$configuration/net10.0/TestResults/artefacts/tour-openings.md"
cat "$table"
awk -F'|' 'NR > 2 && NF > 5 { gsub(/ /, "", $2); if ($3 + 0 > 2) slow = slow " " $2 " (" $3 + 0 " frames, " $6 + 0 " from its creation)"; if ($5 + 0 > 2) peers = peers " " $2 " (" $5 + 0 "x)" }
  END { print "over 2 frames:" (slow == "" ? " none" : slow); print "over 2x the median:" (peers == "" ? " none" : peers) }' "$table"
