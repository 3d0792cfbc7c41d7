#!/usr/bin/env bash
# Every screen's opening time as a player meets it: runs the tours (tests/Vuzizo.Desktop.Tests/TourWindowTests.cs, a
# new player going by mouse through every screen against the backend fixture, on a display of its own, and the second
# tour through what the first leaves aside) and prints their tables: each screen's milliseconds from the tap's release
# to the present of the first frame that drew it with all its pictures in, the frames that took, its ratio to the
# median of its table, the frames from the one it was made in (a screen made only after another's closing fade or a
# server's answer waits for them, not for its own making), the milliseconds to its first drawn frame, pictures in or
# not, what the time runs from and whether its pictures came. The program times the opening itself, from the release's
# own moment as the display server stamped it ("release"; "frame", the start of the frame that saw it, where the
# display does not tell it) to the moment that frame was handed to the window, before the wait for the frame rate.
# Then it prints the goals over both tables, in milliseconds, whatever the frame rate: every screen at most 33 ms,
# none slower than twice the median of them all, and names the screens timed from the frame or without their pictures.
# Needs Xvfb and xdotool, as the window tests do.
# With --published the tour drives the program published as players get it (self-contained: the program and the
# runtime compiled ahead as one ready-to-run image, so that a screen's first opening does not wait for the JIT), a
# development build for the tour's test lines, instead of the build beside the tests.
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
  dotnet publish src/Vuzizo.Desktop -c "$configuration" -r linux-x64 --self-contained true -o "$published/program" -nologo -v quiet >/dev/null
  # The tour starts the program through dotnet, which runs a self-contained program on the runtime published beside it.
  if [ ! -e "$published/program/libcoreclr.so" ]; then
    echo "screen-openings: the published program carries no runtime of its own" >&2
    exit 1
  fi

  export VUZIZO_TEST_PROGRAM="$published/program/Vuzizo.Desktop.dll"
fi

artefacts="tests/Vuzizo.Desktop.Tests/bin/$configuration/net10.0/TestResults/artefacts"
tables=("$artefacts/tour-openings.md" "$artefacts/tour-extras-openings.md")
rm -f "${tables[@]}"
if ! CI=true dotnet test tests/Vuzizo.Desktop.Tests -c "$configuration" --no-build -nologo \
  --filter "FullyQualifiedName~Vuzizo.Desktop.Tests.TourWindowTests" >"$results" 2>&1; then
  tail -40 "$results" >&2
  echo "screen-openings: the tour failed" >&2
  exit 1
fi

for table in "${tables[@]}"; do
  if [ ! -s "$table" ]; then
    tail -40 "$results" >&2
    echo "screen-openings: the tour wrote no table of openings at $table (was it skipped?)" >&2
    exit 1
  fi

  echo "$(basename "$table"):"
  cat "$table"
done

# The tables' rows: | screen | frames | ms | ratio to its own table's median | frames from its creation | ms to its
# first frame | timed from | pictures |
awk -F'|' '
  NF >= 6 && $2 !~ /screen|---/ {
    name = $2; from = $8; pictures = $9; gsub(/ /, "", name); gsub(/ /, "", from); gsub(/ /, "", pictures)
    n++; names[n] = name; ms[n] = $4 + 0
    if (from != "release") framed = framed " " name
    if (pictures != "in") missing = missing " " name
  }
  END {
    if (n == 0) { print "screen-openings: no screen in the tables" > "/dev/stderr"; exit 1 }
    for (i = 1; i <= n; i++) sorted[i] = ms[i]
    for (i = 2; i <= n; i++) { v = sorted[i]; for (j = i - 1; j >= 1 && sorted[j] > v; j--) sorted[j + 1] = sorted[j]; sorted[j + 1] = v }
    median = n % 2 ? sorted[(n + 1) / 2] : (sorted[n / 2] + sorted[n / 2 + 1]) / 2
    for (i = 1; i <= n; i++) {
      if (ms[i] > 33) { slow = slow " " names[i] " (" ms[i] " ms)"; over++ }
      if (ms[i] > 2 * median) peers = peers " " names[i] " (" sprintf("%.2f", ms[i] / median) "x)"
    }
    printf "over 33 ms: %d of %d screens:%s\n", over, n, (slow == "" ? " none" : slow)
    printf "over 2x the median of all (%.1f ms):%s\n", median, (peers == "" ? " none" : peers)
    printf "timed from the frame that saw the tap, not its release:%s\n", (framed == "" ? " none" : framed)
    printf "pictures never in:%s\n", (missing == "" ? " none" : missing)
  }' "${tables[@]}"
