#!/usr/bin/env bash
# Runs every goal of the performance work side by side in one go, so that a quiet machine can repeat them all at once
# (each side of a comparison in the same session), then prints the goals' table (bench/Goals/report.sh): each goal's
# measured figure, its target and "met" or "not met", with the load average at the start and at the end. Exits
# non-zero, naming it, when any step fails, is killed at its limit or yields no figure, so that a run cannot pass on a
# failure; a goal whose step the options leave out reads "not run". The steps, each with a limit in seconds:
# - BenchmarkDotNet, one process per case, shortened runs: random legal rounds (engine random source and a cheap one),
#   the nested chart against Stateless, the container against Microsoft.Extensions.DependencyInjection (resolving
#   created singles; building and resolving 500 and 2,000 bindings), still and moving UI frames, the recycling list of
#   10,000 rows swept end to end (its time and allocation per frame), and the WebSocket round trip and burst against
#   ClientWebSocket; every class asked for must leave its result file, with a result in every row;
# - the same WebSocket and container comparisons timed in one process with both sides taking turns, which a changing
#   load cannot tilt towards one of them, and the container's growth over four sizes measured alike;
# - the start of the program beside a bare window, each run from an empty data folder (bench/Startup/first-frame.sh),
#   unless --no-start;
# - the window's goals beside a bare window held open as long (bench/Window/window-goals.sh: peak memory and idle CPU
#   at the offline menu, the sign-in screen against the standalone fixture over the preloader), unless --no-start;
# - every screen's opening in milliseconds from the tap, in the tour of the program published self-contained
#   (bench/Startup/screen-openings.sh), unless --no-start;
# - with --instructions, the instructions of a random round and of a binding at 500 and 2,000 bindings, and the cache
#   misses of a binding in a graph of 500, in four graphs of 500 and in one of 2,000 (valgrind), which the load does
#   not change at all;
# - with --long-session, the long session (bench/LongSession/long-session.sh: 100 training games and 20 chip-table
#   games through the menu in one run of the program, about an hour and a half more).
# Each step's log and outcome stay in the run's folder (--results, by default a new temporary one), which the report
# names; `bench/Goals/report.sh FOLDER` prints the table again from it.
# Usage: bench/run-goals.sh [--instructions] [--no-start] [--long-session] [--results FOLDER]
set -euo pipefail
cd "$(dirname "$0")/.."
usage="Usage: bench/run-goals.sh [--instructions] [--no-start] [--long-session] [--results FOLDER]"
instructions=0
start=1
long_session=0
results=""
while (($# > 0)); do
  case "$1" in
    --instructions) instructions=1 ;;
    --no-start) start=0 ;;
    --long-session) long_session=1 ;;
    --results) results="${2:?$usage}"; shift ;;
    *) echo "$usage" >&2; exit 2 ;;
  esac
  shift
done

if [[ -z "$results" ]]; then
  results="$(mktemp -d -t vuzizo-goals-XXXXXX)"
elif [[ -e "$results" && -n "$(ls -A "$results")" ]]; then
  # An earlier run's logs and result files would be read as this run's where a step of this one left none.
  echo "run-goals: $results is not empty; name a new or empty folder" >&2
  exit 2
else
  mkdir -p "$results"
fi

results="$(realpath "$results")"
. bench/Goals/run-step.sh
dll="$PWD/bench/Vuzizo.Benchmarks/bin/Release/net10.0/Vuzizo.Benchmarks.dll"
# The classes BenchmarkDotNet runs: each must leave its result file.
classes=(RandomRoundBenchmarks NestedChartBenchmarks ContainerBenchmarks UiFrameBenchmarks WidgetScrollBenchmarks WebSocketEchoBenchmarks)
printf '%s\n' "${classes[@]}" >"$results/benchmarks.classes"
planned=(build benchmarks websocket-figures container-growth-figures)
((instructions)) && planned+=(round-instructions build-instructions build-misses)
((start)) && planned+=(first-frame window-goals screen-openings)
((long_session)) && planned+=(long-session)
printf '%s\n' "${planned[@]}" >"$results/planned"
cut -d' ' -f1-3 /proc/loadavg >"$results/load_start"
echo "== load average: $(cat "$results/load_start"); the run's folder: $results"

run_step build 1800 dotnet build bench/Vuzizo.Benchmarks -c Release -nologo -v quiet
if grep -qx 'outcome=ok' "$results/build.status"; then
  # BenchmarkDotNet builds its own project of the benchmarks once for every case; on this machine, loaded by other
  # builds, that build has taken more than its 120 s default, after which it gives up on the classes and still exits 0.
  run_step benchmarks 7200 bash -c 'cd bench/Vuzizo.Benchmarks && exec dotnet "$0" --artifacts "$1" --buildTimeout 1800 \
      --exporters json --launchCount 1 --warmupCount 3 --iterationCount 7 \
      --filter "*RandomRoundBenchmarks*" "*NestedChartBenchmarks*" "*ContainerBenchmarks*" "*UiFrameBenchmarks*" \
        "*WidgetScrollBenchmarks.List*" "*WebSocketEchoBenchmarks*"' "$dll" "$results/benchmarks"
  run_step websocket-figures 1800 dotnet "$dll" --websocket-figures
  run_step container-growth-figures 1800 dotnet "$dll" --container-growth-figures
fi

if ((instructions)); then
  run_step round-instructions 3600 bench/Game/round-instructions.sh
  run_step build-instructions 3600 bench/Injection/build-instructions.sh 500 2000
  run_step build-misses 3600 bench/Injection/build-misses.sh
fi

if ((start)); then
  run_step first-frame 3600 bench/Startup/first-frame.sh 5
  run_step window-goals 3600 bench/Window/window-goals.sh 3
  run_step screen-openings 3600 bench/Startup/screen-openings.sh Release --published
fi

if ((long_session)); then
  # Its table goes to the run's folder, not over the session's record in bench/LongSession.
  run_step long-session 18000 bench/LongSession/long-session.sh 100 20 "$results/long-session-table.md"
fi

cut -d' ' -f1-3 /proc/loadavg >"$results/load_end"
echo "== the run's folder: $results"
bench/Goals/report.sh "$results"
