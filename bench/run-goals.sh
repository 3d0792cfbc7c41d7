#!/usr/bin/env bash
# Runs every goal of the performance work side by side in one go (about 10 minutes), so that a quiet machine can repeat
# them all at once (each side of a comparison in the same session):
# - BenchmarkDotNet, one process per case, shortened runs: random legal rounds (engine random source and a cheap one),
#   the nested chart against Stateless, the container against Microsoft.Extensions.DependencyInjection (resolving
#   created singles; building and resolving 500 and 2,000 bindings), still and moving UI frames, the recycling list of
#   10,000 rows swept end to end (its time and allocation per frame, against 0.05 ms and 4 KiB), and the WebSocket
#   round trip and burst against ClientWebSocket;
# - the same WebSocket and container comparisons timed in one process with both sides taking turns, which a changing
#   load cannot tilt towards one of them, and the container's growth over four sizes measured alike;
# - the start of the program beside a bare window (bench/Startup/first-frame.sh), unless --no-start;
# - the window's goals beside a bare window held open as long (bench/Window/window-goals.sh: peak memory and idle CPU
#   at the offline menu, the sign-in screen against the standalone fixture over the preloader), unless --no-start;
# - every screen's opening from the tap, in the tour of the program published as players get it, with each screen's
#   ratio to the median (bench/Startup/screen-openings.sh, about 3 minutes), unless --no-start;
# - with --long-session, also the long session (bench/LongSession/long-session.sh: 100 training games and 20
#   chip-table games through the menu in one run of the program, about an hour and a half more);
# - with --instructions, also the instructions of a random round and of a binding at 500 and 2,000 bindings, and the
#   cache misses of a binding in a graph of 500, in four graphs of 500 and in one of 2,000 (valgrind, about 10 minutes
#   more), which the load does not change at all.
# Usage: bench/run-goals.sh [--instructions] [--no-start] [--long-session]
set -euo pipefail
cd "$(dirname "$0")/.."
instructions=0
start=1
long_session=0
for arg in "$@"; do
  case "$arg" in
    --instructions) instructions=1 ;;
    --no-start) start=0 ;;
    --long-session) long_session=1 ;;
    *) echo "Usage: bench/run-goals.sh [--instructions] [--no-start] [--long-session]" >&2; exit 2 ;;
  esac
done

dotnet build bench/Vuzizo.Benchmarks -c Release -nologo -v quiet >/dev/null
dll="$PWD/bench/Vuzizo.Benchmarks/bin/Release/net10.0/Vuzizo.Benchmarks.dll"
artifacts="$(mktemp -d)"
trap 'rm -rf "$artifacts"' EXIT

echo "== load average: $(cut -d' ' -f1-3 /proc/loadavg)"
echo "== BenchmarkDotNet (ratio: our time over the reference's)"
(cd bench/Vuzizo.Benchmarks && dotnet "$dll" --artifacts "$artifacts" --launchCount 1 --warmupCount 3 --iterationCount 7 \
  --filter '*RandomRoundBenchmarks*' '*NestedChartBenchmarks*' '*ContainerBenchmarks*' '*UiFrameBenchmarks*' '*WidgetScrollBenchmarks.List*' \
  '*WebSocketEchoBenchmarks*' \
  >"$artifacts/run.log" 2>&1) || { tail -40 "$artifacts/run.log"; exit 1; }
awk '/^\/\/ \* Summary \*/ { on = 1 } on && /^\|/ { print } /^\/\/ \* Legends \*/ { on = 0 }' "$artifacts/run.log"
# The goals that are figures rather than ratios, read off the tables above.
awk -F'|' '
  function us(v,  n) { n = v; gsub(/[^0-9.]/, "", n); if (v ~ /ns/) return n / 1000; if (v ~ / ms/) return n * 1000; return n }
  $2 ~ /RandomLegalRound/ && $3 ~ /SeededRandom/ { printf "random legal rounds a second, engine random: %d (goal >= 300,000)\n", 1e6 / us($4) }
  $2 ~ /List10000Rows/ { a = $(NF - 1); gsub(/^ +| +$/, "", a); printf "recycling list of 10,000 rows: %.1f us and %s allocated a frame (goal <= 50 us, <= 4 KB)\n", us($3), a }
' "$artifacts/run.log"

echo "== in one process, in turns"
dotnet "$dll" --websocket-figures
dotnet "$dll" --container-growth-figures

if [[ "$instructions" == 1 ]]; then
  echo "== instructions (valgrind)"
  bench/Game/round-instructions.sh
  bench/Injection/build-instructions.sh 500 2000
  bench/Injection/build-misses.sh
fi

if [[ "$start" == 1 ]]; then
  echo "== start"
  bench/Startup/first-frame.sh 5
  echo "== window"
  bench/Window/window-goals.sh 3
  echo "== screen openings (goal: <= 2 frames, none over 2x the median)"
  bench/Startup/screen-openings.sh Release --published
fi

if [[ "$long_session" == 1 ]]; then
  echo "== long session"
  bench/LongSession/long-session.sh
fi
echo "== load average: $(cut -d' ' -f1-3 /proc/loadavg)"
