#!/usr/bin/env bash
# Checks the goals' runner on recorded runs (bench/Goals/recorded: good and long-session hold the logs of one whole run
# of bench/run-goals.sh, its BenchmarkDotNet log kept to its progress lines, which the cases change where they need a
# fault; the good run's tables of openings carry the columns a tour writes now, each screen's time taken as timed from
# its release with its pictures in, and the long session's lines are those of a program that still collected its heap
# before each reading, which the cases reword for one that does not; killed-build and na-rows hold BenchmarkDotNet's own output and result files after its build was killed at its
# 120 s default, and after every benchmark process failed to start, both with BenchmarkDotNet exiting 0). Its report
# (bench/Goals/report.sh) must pass a good run, and must fail, naming the failure and printing no figure for it, on a
# killed BenchmarkDotNet build that exited 0, on rows without a result ("NA"), on a step that failed, was killed at its
# limit or never ran, and on an output whose figure is missing, is no measurement or does not follow from the figures
# beside it; its steps (bench/Goals/run-step.sh) must tell a command that ended well from one that failed and from one
# killed at its limit. A case that prints "FAIL" is a runner that would report a failure as a pass, or a good run as a
# failure. Takes a few seconds; needs jq, as the report does.
# Usage: bench/Goals/test-goals.sh
set -uo pipefail
cd "$(dirname "$0")"
recorded="$PWD/recorded"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
failed=0

check() {
  if eval "$2"; then echo "ok - $1"; else echo "FAIL - $1"; failed=1; fi
}

# A copy of a recorded run, to be changed by the case.
copy() { rm -rf "${work:?}/$2"; cp -r "$recorded/$1" "$work/$2"; echo "$work/$2"; }

# The report of a run folder: its output in $out, its exit status in $code.
report() { out="$(./report.sh "$1" 2>&1)"; code=$?; }

has() { grep -qF -- "$1" <<<"$out"; }
row() { grep -F -- "| $1 |" <<<"$out"; }
# No goal row of the table says "met" for this goal.
not_met() { row "$1" | grep -q '| not met |$'; }
# Nothing printed anywhere reads as BenchmarkDotNet's missing value or the integer an NA turns into.
no_na() { ! grep -Eq '(^|[ |(])NA([ |)]|$)|2147483647' <<<"$out"; }

status() { # folder step outcome exit
  printf 'outcome=%s\nexit=%s\nlimit=%s\nseconds=%s\nload_start=1.00 1.00 1.00\nload_end=1.00 1.00 1.00\n' "$3" "$4" 3600 \
    "$([[ "$3" == killed ]] && echo 3630 || echo 10)" >"$1/$2.status"
}

# ---- A good run: every step ended well and every figure is there. Some goals are met, most are not.
report "$recorded/good"
check "a good run passes" '[[ $code == 0 ]] && has "== every step ran and every figure was read"'
check "a good run prints each goal with its measured figure, its target and its verdict" \
  'row "10,000-row list, time per frame" | grep -qF "| 43.7 µs | ≤ 30 µs | not met |" &&
   row "10,000-row list, allocated per frame" | grep -qF "| 2505 B | ≤ 4 KiB (4,096 B) | met |" &&
   row "WebSocket round trip ÷ ClientWebSocket, 32 B, in turns" | grep -qF "| 1.027 (99.20 ÷ 96.59 µs) | ≤ 0.9 | not met |" &&
   row "WebSocket round trip ÷ ClientWebSocket, 4 KiB, in turns" | grep -qF "| 1.044 (95.82 ÷ 91.80 µs) | ≤ 0.9 | not met |" &&
   row "rules: instructions a random legal round (valgrind)" | grep -qF "| 82,328 | ≤ 60,000 | not met |" &&
   row "first presented frame ÷ bare window, each run from an empty data folder" | grep -qF "| 1.148× (0.473 ÷ 0.412 s) | ≤ 1.15× | met |" &&
   row "peak resident memory at the offline menu ÷ a bare Raylib window" | grep -qF "| 2.357× (297 ÷ 126 MB) | ≤ 1.3× | not met |" &&
   row "the same, release build" | grep -qF "| 2.135× (269 ÷ 126 MB) |" &&
   row "idle CPU at the offline menu ÷ bare window at the same frame rate" | grep -qF "| 3.365× (0.710 ÷ 0.211 cores) | ≤ 1.5× | not met |" &&
   row "sign-in with the local fixture ÷ preloader'"'"'s first frame" | grep -qF "| 2.344× (2.667 ÷ 1.138 s) | ≤ 2× | not met |"'
check "a good run judges the screens in milliseconds over both tours, not in frames" \
  'row "every screen: tap to its first complete frame ≤ 33 ms" | grep -qF "| 32 of 32 over 33 ms, slowest VirtualCurrency 1044.8 ms; median 109.8 ms | every screen ≤ 33 ms | not met |" &&
   row "every screen: none over 2× the median" | grep -qF "| 4 of 32 over 2× the median, highest VirtualCurrency 9.51× |"'
check "a good run left without the long session says so, and does not count it" \
  'row "resident after game 100 ÷ after game 1, as a player'"'"'s process holds it" | grep -qF "| not run (long-session left out) |" &&
   has "goals met: 2 of the 12 measured (1 not run)"'
check "a good run prints BenchmarkDotNet's tables and the load average at the start and the end" \
  'has "| RandomLegalRound | SeededRandom |" && has "load average 41.84 47.36 37.22 at the start, 92.32 54.51 52.28 at the end"'

# ---- Screens that all open within the goal: both screen goals met (a count of none is a figure, not a missing one).
run="$(copy good fast-screens)"
sed -i -E 's/^\| ([A-Za-z0-9]+) \| ([0-9]+) \| [0-9.]+ \|/| \1 | \2 | 20.5 |/' "$run/screen-openings.log"
report "$run"
check "screens all within 33 ms and of their median meet both goals" \
  'row "every screen: tap to its first complete frame ≤ 33 ms" | grep -qF "| 0 of 32 over 33 ms; median 20.5 ms | every screen ≤ 33 ms | met |" &&
   row "every screen: none over 2× the median" | grep -qF "| 0 of 32 over 2× the median | none over 2× | met |" && [[ $code == 0 ]]'

# ---- Tables of a program that timed the screens from the frame that saw the tap (without the release's moment and
# the pictures' columns), a row timed so, and a screen whose pictures never came.
run="$(copy good frame-timed-tables)"
sed -i -E 's/ \| ms to its first frame \| timed from \| pictures \|$/ |/; s/^(\| --- \| --- \| --- \| --- \| --- \|).*/\1/; s/^(\| [A-Za-z0-9]+ \| [0-9]+ \| [0-9.]+ \| [0-9.]+ \| [0-9]+ \|) .*/\1/' "$run/screen-openings.log"
report "$run"
check "tables timed from the frame that saw the tap fail both screen goals and say so" \
  '[[ $code == 1 ]] && row "every screen: tap to its first complete frame ≤ 33 ms" | grep -qF "| none: the tables time the screens from the frame that saw the tap, not from its release to the screen'"'"'s pictures |" &&
   not_met "every screen: none over 2× the median"'
run="$(copy good frame-timed-row)"
sed -i 's/^| Inventory | 1 | 315.8 | 3.33 | 1 | 315.8 | release | in |$/| Inventory | 1 | 315.8 | 3.33 | 1 | 315.8 | frame | in |/' "$run/screen-openings.log"
report "$run"
check "a screen timed from the frame that saw its tap fails both screen goals and is named" \
  '[[ $code == 1 ]] && row "every screen: tap to its first complete frame ≤ 33 ms" | grep -qF "| none: screens timed from the frame that saw the tap, not from its release: Inventory |" &&
   not_met "every screen: none over 2× the median"'
run="$(copy good pictures-missing)"
sed -i 's/^| Mission | 1 | 200.4 | 2.11 | 1 | 200.4 | release | in |$/| Mission | 91 | 3033.1 | 31.96 | 1 | 200.4 | release | missing |/' "$run/screen-openings.log"
report "$run"
check "a screen whose pictures never came counts with its wait and is named" \
  'row "every screen: tap to its first complete frame ≤ 33 ms" | grep -qF "| 32 of 32 over 33 ms, slowest Mission 3033.1 ms; median 109.8 ms; pictures never in: Mission | every screen ≤ 33 ms | not met |"'

# ---- BenchmarkDotNet's build killed at its limit of 120 s, and BenchmarkDotNet exiting 0: one class left no result
# file, the other a row without a result, and nothing ran.
report "$recorded/killed-build"
check "a killed build that exited 0 fails the run" '[[ $code == 1 ]] && has "== FAILED"'
check "a killed build names the class without a result file" 'has "BenchmarkDotNet: WidgetScrollBenchmarks produced no result file"'
check "a killed build names the row without a result" 'has "BenchmarkDotNet: RandomRoundBenchmarks.RandomLegalRound Source=SeededRandom has no result"'
check "a killed build counts the benchmarks found against those with a result" 'has "BenchmarkDotNet: 3 benchmarks found, 0 with a result"'
check "a killed build prints no figure for the list's goals" \
  'row "10,000-row list, time per frame" | grep -qF "| none: no result for WidgetScrollBenchmarks.List10000Rows | ≤ 30 µs | not met |" &&
   not_met "10,000-row list, allocated per frame"'
check "a killed build prints no NA and no 2147483647" 'no_na'

# ---- Every row without a result (the benchmark processes could not start), BenchmarkDotNet exiting 0.
report "$recorded/na-rows"
check "rows without a result fail the run" '[[ $code == 1 ]]'
check "rows without a result are named, each" \
  'has "RandomRoundBenchmarks.RandomLegalRound Source=SeededRandom has no result" &&
   has "RandomRoundBenchmarks.RandomLegalRound Source=XorShift has no result" && has "WidgetScrollBenchmarks.List10000Rows has no result"'
check "rows without a result print no table, no NA and no 2147483647" '! has "| RandomLegalRound |" && no_na && not_met "10,000-row list, time per frame"'

# ---- A good BenchmarkDotNet run that printed fewer results than it found (a class missing from those asked for).
run="$(copy good fewer-rows)"
sed -i 's/Found 29 benchmark(s) in total/Found 30 benchmark(s) in total/' "$run/benchmarks.log"
report "$run"
check "fewer results than benchmarks found fails the run" '[[ $code == 1 ]] && has "BenchmarkDotNet: 30 benchmarks found, 29 with a result"'

# ---- Steps that failed, were killed at their limit or never ran; their goals print no figure.
run="$(copy good failed-steps)"
status "$run" window-goals failed 1
status "$run" first-frame killed 124
rm "$run/screen-openings.status"
report "$run"
check "a failed step fails the run and says how" '[[ $code == 1 ]] && has "window-goals: failed (exit status 1)"'
check "a step killed at its limit fails the run and says so" 'has "first-frame: killed at its limit of 3600 s"'
check "a planned step that never ran fails the run" 'has "screen-openings: never ran (no outcome recorded)"'
check "the goals of a failed step are not met, whatever its log held" \
  'not_met "peak resident memory at the offline menu ÷ a bare Raylib window" && not_met "idle CPU at the offline menu ÷ bare window at the same frame rate" &&
   not_met "first presented frame ÷ bare window, each run from an empty data folder" && not_met "every screen: tap to its first complete frame ≤ 33 ms"'
check "the figures a failed step printed before it stopped are not goals" \
  'row "peak resident memory at the offline menu ÷ a bare Raylib window" | grep -qF "| none: window-goals failed |" &&
   row "first presented frame ÷ bare window, each run from an empty data folder" | grep -qF "| none: first-frame was killed at its limit |" &&
   row "every screen: none over 2× the median" | grep -qF "| none: screen-openings never ran |"'

# ---- Steps that ended well but whose output lacks a figure or holds a number that is no measurement.
run="$(copy good missing-figures)"
sed -i 's/ratio 3.36$/ratio /' "$run/window-goals.log"
sed -i 's/^round trip 32 B: \(.*\) ratio 1.03$/round trip 32 B: \1 ratio 2147483647/' "$run/websocket-figures.log"
sed -i 's/^SeededRandom: 82328 /SeededRandom: 0 /' "$run/round-instructions.log"
sed -i 's/^ratio to the bare window: 1.15$/ratio to the bare window: inf/' "$run/first-frame.log"
sed -i 's/| Inventory | 1 | 315.8 |/| Inventory | 1 | NA |/' "$run/screen-openings.log"
report "$run"
check "a missing figure fails the run" '[[ $code == 1 ]]'
check "an empty ratio is no figure" 'not_met "idle CPU at the offline menu ÷ bare window at the same frame rate" && has "goal \"idle CPU at the offline menu ÷ bare window at the same frame rate\": no figure from window-goals"'
check "2147483647 is no figure" 'row "WebSocket round trip ÷ ClientWebSocket, 32 B, in turns" | grep -qF "| none: no figure from websocket-figures |"'
check "zero instructions is no figure" 'row "rules: instructions a random legal round (valgrind)" | grep -qF "| none: no figure from round-instructions |"'
check "an infinite ratio is no figure" 'not_met "first presented frame ÷ bare window, each run from an empty data folder"'
check "a screen without a time fails both screen goals and is named" \
  'row "every screen: tap to its first complete frame ≤ 33 ms" | grep -qF "| none: screens without a time in milliseconds: Inventory |" && not_met "every screen: none over 2× the median"'
check "the output of a step missing a figure is not printed" '! has "bare window at 30 frames a second: 0.211 cores" && no_na'

# ---- A ratio judged from its two figures, finer than the two decimals the script prints: the first frame's 1.15 is
# 0.473 ÷ 0.412 = 1.148 (met); 0.474 ÷ 0.412 prints 1.15 too, but is 1.1505 (not met).
run="$(copy good rounded-ratio)"
sed -i 's/^first presented frame: 0.473 s /first presented frame: 0.474 s /' "$run/first-frame.log"
report "$run"
check "a ratio that prints at its target but lies above it is not met" \
  'row "first presented frame ÷ bare window, each run from an empty data folder" | grep -qF "| 1.150× (0.474 ÷ 0.412 s) | ≤ 1.15× | not met |"'

# ---- A script's ratio that does not follow from its own figures (the figures read from other lines than the ratio).
run="$(copy good mismatched-ratio)"
sed -i 's/, ratio 2.36$/, ratio 1.20/' "$run/window-goals.log"
report "$run"
check "a ratio that its figures do not give fails the run and meets nothing" \
  '[[ $code == 1 ]] && has "window-goals: its ratio 1.20 is not 297 ÷ 126 (2.357)" &&
   row "peak resident memory at the offline menu ÷ a bare Raylib window" | grep -qF "| none: no figure from window-goals |"'

# ---- The long session: its figures are read after the program's forced collections, which the goal rules out.
run="$(copy good long-session)"
echo long-session >>"$run/planned"
cp "$recorded/long-session/long-session.log" "$recorded/long-session/long-session.status" "$run/"
report "$run"
check "a long session read after forced collections does not meet the goal, and fails the run" \
  '[[ $code == 1 ]] && row "resident after game 100 ÷ after game 1, as a player'"'"'s process holds it" | grep -q "| none: the program collects its heap fully before every reading (after those collections: training 1.086, chip tables 1.075) | ≤ 1.05 in every run | not met |$"'

# ---- The long session of a program that reads the process as it holds it: judged on the larger growth of the two kinds.
run="$(copy good long-session-held)"
echo long-session >>"$run/planned"
cp "$recorded/long-session/long-session.log" "$recorded/long-session/long-session.status" "$run/"
sed -i "s/ (each read after the program's forced full collection)$/ (as the process holds it, no forced collection)/" "$run/long-session.log"
report "$run"
check "a long session read as the process holds it is judged on its larger growth" \
  'row "resident after game 100 ÷ after game 1, as a player'"'"'s process holds it" | grep -qF "| 1.086 (training games 1 to 100: 1.086; chip tables: 1.075) | ≤ 1.05 in every run | not met |"'
sed -i 's/^training: resident after game 100 \/ after game 1 = 1.086 /training: resident after game 100 \/ after game 1 = 1.031 /; s/^chip table: resident after game 20 \/ after game 1 = 1.075 /chip table: resident after game 20 \/ after game 1 = 1.049 /' "$run/long-session.log"
report "$run"
check "a long session that grew at most 5 % in both kinds meets the goal" \
  'row "resident after game 100 ÷ after game 1, as a player'"'"'s process holds it" | grep -qF "| 1.049 (training games 1 to 100: 1.031; chip tables: 1.049) | ≤ 1.05 in every run | met |"'
sed -i '/^chip table: resident after game/d' "$run/long-session.log"
report "$run"
check "a long session without its chip tables' growth meets nothing" \
  '[[ $code == 1 ]] && not_met "resident after game 100 ÷ after game 1, as a player'"'"'s process holds it"'

# ---- The steps: a command that ends well, one that fails, one that dies of a signal of its own before its limit, one
# stopped at its limit and one that has to be killed after the stop.
results="$work/steps"
mkdir -p "$results"
. ./run-step.sh >/dev/null
run_step_kill_after=1
outcome() { sed -n "s/^$2=//p" "$results/$1.status"; }
run_step fine 20 bash -c 'echo measured' >/dev/null
check "a step that ends well is ok, its output in its log" '[[ $(outcome fine outcome) == ok && $(cat "$results/fine.log") == measured ]]'
run_step broken 20 bash -c 'exit 3' >/dev/null
check "a step that fails is failed, with its exit status" '[[ $(outcome broken outcome) == failed && $(outcome broken exit) == 3 ]]'
run_step crashed 20 bash -c 'kill -KILL $$' >/dev/null
check "a step killed by a signal of its own before its limit is failed, not killed at its limit" '[[ $(outcome crashed outcome) == failed && $(outcome crashed exit) == 137 ]]'
run_step slow 1 sleep 30 >/dev/null
check "a step stopped at its limit is killed" '[[ $(outcome slow outcome) == killed ]]'
run_step stubborn 1 bash -c 'trap "" TERM; sleep 30' >/dev/null
check "a step that ignores the stop is killed at its limit too" '[[ $(outcome stubborn outcome) == killed ]]'

if ((failed)); then
  echo "test-goals: some cases failed"
  exit 1
fi

echo "test-goals: every case passed"
