#!/usr/bin/env bash
# Reads the folder of one run of bench/run-goals.sh (each step's log and outcome, BenchmarkDotNet's result files) and
# prints what it measured, then the goals' table: each goal with its measured figure, its target and "met" or "not
# met". A figure is printed only once it has been checked: a step that failed or was killed at its limit, a benchmark
# class without its result file, a row without a result (BenchmarkDotNet's "NA"), a line missing from a script's
# output or a number that is no measurement (empty, zero, 2147483647) prints no figure but a failure that names it.
# Exits 1 when there is any failure, so that a run with one cannot pass; a goal whose step the options left out reads
# "not run".
# The folder holds: planned (the steps asked for, one a line), NAME.status and NAME.log for each step run (see
# bench/Goals/run-step.sh), load_start and load_end, and for the benchmarks step benchmarks.classes (the classes asked
# for) and benchmarks/results (BenchmarkDotNet's artefacts: its JSON and GitHub reports).
# Usage: bench/Goals/report.sh RESULTS
set -uo pipefail
results="${1:?Usage: bench/Goals/report.sh RESULTS}"
command -v jq >/dev/null || { echo "report: jq is needed to read BenchmarkDotNet's results" >&2; exit 2; }

failures=()
goals=()
fail() { failures+=("$1"); }

# A measurement, or nothing: a plain positive number below 2147483647 (the integer a division by an "NA" turns into);
# zero too when $zero_ok is set (a count, an allocation), never for a time, a ratio or a count of instructions.
figure() {
  awk -v v="${1:-}" -v zero="${zero_ok:-}" 'BEGIN { if (v ~ /^[0-9]+(\.[0-9]+)?$/ && (v + 0 > 0 || zero != "") && v + 0 < 2147483647) print v }'
}

# 82329 as "82,329".
thousands() { sed ':a; s/\([0-9]\)\([0-9]\{3\}\)\($\|,\)/\1,\2\3/; ta' <<<"$1"; }

# The nth field (default: the first) captured by the sed expression's \1 on the first matching line of a step's log.
captured() { sed -n "$2" "$results/$1.log" 2>/dev/null | head -1; }

planned() { grep -qx "$1" "$results/planned" 2>/dev/null; }

ended_well() { grep -qx 'outcome=ok' "$results/$1.status" 2>/dev/null; }

# section STEP TITLE: nothing (returns 2) when the options left the step out; otherwise its heading, and whether it ran
# and ended well: returns 0 when it did, or 1 after the failure that says why and the end of its log.
section() {
  local name="$1" status="$results/$1.status" outcome
  planned "$name" || return 2
  echo "== $2 $(step_load "$name")"
  if [[ ! -f "$status" ]]; then
    fail "$name: never ran (no outcome recorded)"
    return 1
  fi

  outcome="$(sed -n 's/^outcome=//p' "$status")"
  case "$outcome" in
    ok) return 0 ;;
    killed) fail "$name: killed at its limit of $(sed -n 's/^limit=//p' "$status") s" ;;
    failed) fail "$name: failed (exit status $(sed -n 's/^exit=//p' "$status"))" ;;
    *) fail "$name: no outcome recorded (\"$outcome\")" ;;
  esac

  # The end of its output says why; tables are left out, so that a row of a half-made summary shows no figure.
  echo "$name: $outcome; the end of its log ($results/$name.log):"
  grep -v '^ *|' "$results/$name.log" 2>/dev/null | tail -20 | sed 's/^/  > /'
  return 1
}

step_load() {
  local status="$results/$1.status"
  [[ -f "$status" ]] && echo "(load average $(sed -n 's/^load_start=//p' "$status") before, $(sed -n 's/^load_end=//p' "$status") after, $(sed -n 's/^seconds=//p' "$status") s)"
}

# Whether the step's output may be printed as it stands: it ran well and every line the goals read is in it.
printable() { [[ "$1" == 0 && "$2" == 0 ]]; }

# ratio_of VARIABLE STEP PRINTED A B: sets VARIABLE to A ÷ B, the step's ratio judged finer than the two decimals it
# prints, and VARIABLE_shown to it with three decimals, or both to nothing when a figure is missing; a failure when
# PRINTED, the step's own ratio, is not that one rounded, which would mean that the figures were read from other lines
# than the ratio.
ratio_of() {
  local r="" shown=""
  if [[ -n "$(figure "$3")" && -n "$(figure "$4")" && -n "$(figure "$5")" ]]; then
    r="$(awk -v a="$4" -v b="$5" 'BEGIN { printf "%.6f", a / b }')"
    shown="$(awk -v r="$r" 'BEGIN { printf "%.3f", r }')"
    if ! awk -v r="$r" -v p="$3" 'BEGIN { exit !(r - p < 0.0051 && p - r < 0.0051) }'; then
      fail "$2: its ratio $3 is not $4 ÷ $5 ($shown)"
      r=""
      shown=""
    fi
  fi

  printf -v "$1" '%s' "$r"
  printf -v "$1_shown" '%s' "$shown"
}

# goal NAME STEP VALUE TARGET MEASURED TARGET_TEXT [WHY]: one row of the goals' table. VALUE, checked by figure, meets
# the goal when it is at most TARGET (every goal is a ceiling); MEASURED says it with its context. Without a figure, the
# row says why and the run fails; without its step (left out by the options), the row reads "not run".
goal() {
  local name="$1" step="$2" value="$3" target="$4" measured="$5" target_text="$6" why="${7:-}" checked verdict
  if ! planned "$step"; then
    goals+=("| $name | not run ($step left out) | $target_text | not run |")
    return
  fi

  # A step that did not end well proves nothing, even with a figure in what it printed before it stopped.
  checked="$(figure "$value")"
  if ! ended_well "$step"; then
    checked=""
    case "$(sed -n 's/^outcome=//p' "$results/$step.status" 2>/dev/null)" in
      killed) why="$step was killed at its limit" ;;
      failed) why="$step failed" ;;
      *) why="$step never ran" ;;
    esac
  fi

  if [[ -z "$checked" ]]; then
    [[ -n "$why" ]] || why="no figure from $step"
    fail "goal \"$name\": $why"
    goals+=("| $name | none: $why | $target_text | not met |")
    return
  fi

  if awk -v v="$checked" -v t="$target" 'BEGIN { exit !(v <= t) }'; then
    verdict="met"
  else
    verdict="not met"
  fi

  goals+=("| $name | $measured | $target_text | $verdict |")
}

# A goal whose figure came but is not of the kind the goal asks for: printed as such, never as met, and a failure.
unmeasurable() {
  local name="$1" step="$2" target_text="$3" why="$4"
  if ! planned "$step"; then
    goals+=("| $name | not run ($step left out) | $target_text | not run |")
    return
  fi

  fail "goal \"$name\": $why"
  goals+=("| $name | none: $why | $target_text | not met |")
}

echo "== load average at the start: $(cat "$results/load_start" 2>/dev/null || echo "not recorded")"

# ---- BenchmarkDotNet: every class asked for must have its result file, and every row of it a result.
list_mean=""; list_bytes=""; list_why=""
section benchmarks "BenchmarkDotNet (Ratio: our time over the reference's)"; bench_step=$?
if [[ "$bench_step" != 2 ]]; then
  [[ -f "$results/benchmarks.classes" ]] || fail "BenchmarkDotNet: the classes asked for were not recorded"
  reports="$results/benchmarks/results"
  found="$(captured benchmarks 's/^\/\/ \*\*\*\*\* Found \([0-9]*\) benchmark(s) in total.*/\1/p')"
  with_results=0
  while read -r class; do
    [[ -n "$class" ]] || continue
    json="$(ls "$reports"/*."$class"-report-full-compressed.json 2>/dev/null | head -1)"
    if [[ -z "$json" ]]; then
      fail "BenchmarkDotNet: $class produced no result file (its build or its run did not finish; see $results/benchmarks.log)"
      continue
    fi

    rows="$(jq '.Benchmarks | length' "$json" 2>/dev/null)"
    missing="$(jq -r '.Benchmarks[] | select(.Statistics == null or .Statistics.Mean == null) | "\(.Method) \(.Parameters)"' "$json" 2>/dev/null)"
    if [[ -z "$rows" || "$rows" == 0 ]]; then
      fail "BenchmarkDotNet: $class has no rows in $json"
      continue
    fi

    if [[ -n "$missing" ]]; then
      while read -r row; do fail "BenchmarkDotNet: $class.$row has no result"; done <<<"$missing"
      continue
    fi

    with_results=$((with_results + rows))
    # The class's table, from its GitHub report; a statistic that cannot be had (an error over too few iterations, a
    # ratio to a baseline that allocates nothing) shows as "-".
    md="${json%-report-full-compressed.json}-report-github.md"
    echo "$class:"
    grep '^|' "$md" 2>/dev/null | sed 's/\*\*//g; s/| *NA *|/| - |/g; s/| *NA *|/| - |/g; s/| *? *|/| - |/g'
    if [[ "$class" == WidgetScrollBenchmarks ]]; then
      list_mean="$(jq -r '.Benchmarks[] | select(.Method == "List10000Rows") | .Statistics.Mean / 1000' "$json")"
      list_bytes="$(jq -r '.Benchmarks[] | select(.Method == "List10000Rows") | .Memory.BytesAllocatedPerOperation // empty' "$json")"
    fi
  done < <(cat "$results/benchmarks.classes" 2>/dev/null)

  if [[ -z "$(figure "$found")" ]]; then
    fail "BenchmarkDotNet: its log does not say how many benchmarks it found"
  elif [[ "$with_results" != "$found" ]]; then
    fail "BenchmarkDotNet: $found benchmarks found, $with_results with a result"
  fi

  [[ -n "$list_mean" ]] || list_why="no result for WidgetScrollBenchmarks.List10000Rows"
fi
goal "10,000-row list, time per frame" benchmarks "$list_mean" 30 \
  "$(awk -v v="$list_mean" 'BEGIN { printf "%.1f µs", v }')" "≤ 30 µs" "$list_why"
zero_ok=1 goal "10,000-row list, allocated per frame" benchmarks "$list_bytes" 4096 \
  "$(awk -v v="$list_bytes" 'BEGIN { printf "%.0f B", v }')" "≤ 4 KiB (4,096 B)" "$list_why"

# ---- In one process, both sides taking turns.
section websocket-figures "WebSocket, in turns in one process"; socket_step=$?
trip32="$(captured websocket-figures 's/^round trip 32 B: .* ratio \([0-9.]*\)$/\1/p')"
trip4k="$(captured websocket-figures 's/^round trip 4096 B: .* ratio \([0-9.]*\)$/\1/p')"
if printable "$socket_step" "$([[ -n "$(figure "$trip32")" && -n "$(figure "$trip4k")" ]]; echo $?)"; then
  cat "$results/websocket-figures.log"
fi
# "round trip 32 B: engine 99.20 µs, ClientWebSocket 96.59 µs per message, ratio 1.03"
for size in 32 4096; do
  line="$(captured websocket-figures "/^round trip $size B: /p")"
  engine="$(sed -n 's/.*: engine \([0-9.]*\) µs.*/\1/p' <<<"$line")"
  reference="$(sed -n 's/.*ClientWebSocket \([0-9.]*\) µs.*/\1/p' <<<"$line")"
  printed="$([[ "$size" == 32 ]] && echo "$trip32" || echo "$trip4k")"
  ratio_of trip websocket-figures "$printed" "$engine" "$reference"
  goal "WebSocket round trip ÷ ClientWebSocket, $([[ "$size" == 32 ]] && echo "32 B" || echo "4 KiB"), in turns" websocket-figures \
    "$trip" 0.9 "$trip_shown ($engine ÷ $reference µs)" "≤ 0.9"
done

section container-growth-figures "the container's growth, in turns in one process"; growth_step=$?
if [[ "$growth_step" == 0 ]]; then
  if [[ -s "$results/container-growth-figures.log" ]]; then cat "$results/container-growth-figures.log"; else fail "container-growth-figures: printed nothing"; fi
fi

# ---- Instructions (valgrind).
section round-instructions "instructions of a random legal round (valgrind)"; rules_step=$?
rules="$(captured round-instructions 's/^SeededRandom: \(-\{0,1\}[0-9]*\) instructions per round$/\1/p')"
if printable "$rules_step" "$([[ -n "$(figure "$rules")" ]]; echo $?)"; then cat "$results/round-instructions.log"; fi
goal "rules: instructions a random legal round (valgrind)" round-instructions "$rules" 60000 \
  "$(thousands "$rules")" "≤ 60,000"
for step in build-instructions build-misses; do
  section "$step" "$step (valgrind)"; other=$?
  if [[ "$other" == 0 ]]; then
    if [[ -s "$results/$step.log" ]]; then cat "$results/$step.log"; else fail "$step: printed nothing"; fi
  fi
done

# ---- The start.
section first-frame "the start, each run from an empty data folder"; start_step=$?
start_ratio="$(captured first-frame 's/^ratio to the bare window: \([0-9.]*\)$/\1/p')"
start_program="$(captured first-frame 's/^first presented frame: \([0-9.]*\) s .*/\1/p')"
start_bare="$(captured first-frame "s/^bare window's first presented frame: \([0-9.]*\) s .*/\1/p")"
if printable "$start_step" "$([[ -n "$(figure "$start_ratio")" ]]; echo $?)"; then cat "$results/first-frame.log"; fi
ratio_of start_value first-frame "$start_ratio" "$start_program" "$start_bare"
goal "first presented frame ÷ bare window, each run from an empty data folder" first-frame "$start_value" 1.15 \
  "${start_value_shown}× (${start_program} ÷ ${start_bare} s)" "≤ 1.15×"

# ---- The window's goals.
section window-goals "the window's goals"; window_step=$?
peak="$(captured window-goals 's/^peak resident memory at the offline menu: .* ratio \([0-9.]*\)$/\1/p')"
peak_program="$(captured window-goals 's/^peak resident memory at the offline menu: \([0-9]*\) MB .*/\1/p')"
peak_bare="$(captured window-goals 's/.*bare window held as long: \([0-9]*\) MB .*/\1/p')"
release="$(captured window-goals 's/^peak resident memory at the offline menu, release build: .* ratio to the bare window \([0-9.]*\)$/\1/p')"
release_program="$(captured window-goals 's/^peak resident memory at the offline menu, release build: \([0-9]*\) MB .*/\1/p')"
idle="$(captured window-goals 's/^idle CPU at the offline menu: .* ratio \([0-9.]*\)$/\1/p')"
idle_program="$(captured window-goals 's/^idle CPU at the offline menu: \([0-9.]*\) cores .*/\1/p')"
idle_bare="$(captured window-goals 's/.*bare window at 30 frames a second: \([0-9.]*\) cores .*/\1/p')"
sign_in="$(captured window-goals 's/^sign-in screen with the fixture: .* ratio \([0-9.]*\)$/\1/p')"
sign_in_s="$(captured window-goals 's/^sign-in screen with the fixture: \([0-9.]*\) s .*/\1/p')"
preloader_s="$(captured window-goals "s/.*preloader's first frame: \([0-9.]*\) s .*/\1/p")"
all_there=0
for v in "$peak" "$release" "$idle" "$sign_in"; do [[ -n "$(figure "$v")" ]] || all_there=1; done
if printable "$window_step" "$all_there"; then cat "$results/window-goals.log"; fi
ratio_of peak_value window-goals "$peak" "$peak_program" "$peak_bare"
ratio_of release_value window-goals "$release" "$release_program" "$peak_bare"
ratio_of idle_value window-goals "$idle" "$idle_program" "$idle_bare"
ratio_of sign_in_value window-goals "$sign_in" "$sign_in_s" "$preloader_s"
goal "peak resident memory at the offline menu ÷ a bare Raylib window" window-goals "$peak_value" 1.3 \
  "${peak_value_shown}× (${peak_program} ÷ ${peak_bare} MB)" "≤ 1.3×"
goal "the same, release build" window-goals "$release_value" 1.3 "${release_value_shown}× (${release_program} ÷ ${peak_bare} MB)" "≤ 1.3×"
goal "idle CPU at the offline menu ÷ bare window at the same frame rate" window-goals "$idle_value" 1.5 \
  "${idle_value_shown}× (${idle_program} ÷ ${idle_bare} cores)" "≤ 1.5×"
goal "sign-in with the local fixture ÷ preloader's first frame" window-goals "$sign_in_value" 2 \
  "${sign_in_value_shown}× (${sign_in_s} ÷ ${preloader_s} s)" "≤ 2×"

# ---- Every screen's opening: the tour's table, one row a screen ("| screen | frames | ms | ratio | frames from its
# creation | ms to its first frame | timed from | pictures |"), each timed from the tap's release to the present of its
# first frame with its pictures in; the verdicts are worked out here from the milliseconds, with the median of this
# table. A table without the last three columns is of a program that timed the screens from the frame that saw the
# tap, and a row timed from that frame ("frame": the display did not tell the release's moment) is not the measure the
# goal asks for: either fails the goals, naming them; a screen whose pictures never came is named beside the figure.
section screen-openings "every screen's opening from the tap, the program published self-contained"; screens_step=$?
openings="$(awk -F'|' '
  $2 ~ /screen/ && $0 ~ /\| timed from \| pictures \|/ { headed++ }
  $2 ~ /screen/ { tables++ }
  NF >= 6 && $2 !~ /screen|---/ {
    name = $2; ms = $4; from = $8; pictures = $9; gsub(/ /, "", name); gsub(/ /, "", ms); gsub(/ /, "", from); gsub(/ /, "", pictures)
    if (ms !~ /^[0-9]+(\.[0-9]+)?$/ || ms + 0 <= 0) { bad = bad " " name; next }
    if (from == "frame") framed = framed " " name
    if (pictures == "missing") missing = missing "," name
    n++; names[n] = name; times[n] = ms + 0
  }
  END {
    if (bad != "") { print "bad" bad; exit }
    if (tables > 0 && headed < tables) { print "old"; exit }
    if (framed != "") { print "framed" framed; exit }
    if (n == 0) exit
    for (i = 1; i <= n; i++) sorted[i] = times[i]
    for (i = 2; i <= n; i++) { v = sorted[i]; for (j = i - 1; j >= 1 && sorted[j] > v; j--) sorted[j + 1] = sorted[j]; sorted[j + 1] = v }
    median = n % 2 ? sorted[(n + 1) / 2] : (sorted[n / 2] + sorted[n / 2 + 1]) / 2
    for (i = 1; i <= n; i++) {
      if (times[i] > 33) { over++; if (times[i] > slowest) { slowest = times[i]; slow = names[i] } }
      if (times[i] > 2 * median) { peers++; r = times[i] / median; if (r > highest) { highest = r; high = names[i] } }
    }
    printf "%d %d %.1f %s %.1f %d %s %.2f %s\n", n, over + 0, median, (slow == "" ? "-" : slow), slowest, peers + 0, (high == "" ? "-" : high), highest, (missing == "" ? "-" : substr(missing, 2))
  }' "$results/screen-openings.log" 2>/dev/null)"
screens_why=""
if [[ "$openings" == bad* ]]; then
  screens_why="screens without a time in milliseconds:${openings#bad}"
  openings=""
elif [[ "$openings" == old ]]; then
  screens_why="the tables time the screens from the frame that saw the tap, not from its release to the screen's pictures"
  openings=""
elif [[ "$openings" == framed* ]]; then
  screens_why="screens timed from the frame that saw the tap, not from its release:${openings#framed}"
  openings=""
elif [[ -z "$openings" && "$screens_step" == 0 ]]; then
  screens_why="no screen's opening in the tour's table"
fi
read -r screens over median slowest slowest_ms peers highest highest_ratio missing <<<"${openings:-}"
if printable "$screens_step" "$([[ -n "$openings" ]]; echo $?)"; then cat "$results/screen-openings.log"; fi
if [[ -n "$openings" ]]; then
  missing_text="$([[ "$missing" != - ]] && echo "; pictures never in: ${missing//,/, }")"
  zero_ok=1 goal "every screen: tap to its first complete frame ≤ 33 ms" screen-openings "$over" 0 \
    "$over of $screens over 33 ms$([[ "$over" != 0 ]] && echo ", slowest $slowest $slowest_ms ms"); median $median ms$missing_text" "every screen ≤ 33 ms"
  zero_ok=1 goal "every screen: none over 2× the median" screen-openings "$peers" 0 \
    "$peers of $screens over 2× the median$([[ "$peers" != 0 ]] && echo ", highest $highest ${highest_ratio}×")" "none over 2×"
else
  goal "every screen: tap to its first complete frame ≤ 33 ms" screen-openings "" 1 "" "every screen ≤ 33 ms" "$screens_why"
  goal "every screen: none over 2× the median" screen-openings "" 1 "" "none over 2×" "$screens_why"
fi

# ---- The long session: the growth of the resident memory from the first game of each kind to its last, read as a
# player's process holds it; the goal is judged on the larger of the two kinds. A program that collects its heap fully
# before each reading (its lines say so) holds less than a player's process ever does: its figures are printed as what
# they are, and meet nothing.
section long-session "the long session"; long_step=$?
training_line="$(captured long-session '/^training: resident after game [0-9]* \/ after game 1 = /p')"
chips_line="$(captured long-session '/^chip table: resident after game [0-9]* \/ after game 1 = /p')"
training="$(sed -n 's/.* = \([0-9.]*\).*/\1/p' <<<"$training_line")"
chips="$(sed -n 's/.* = \([0-9.]*\).*/\1/p' <<<"$chips_line")"
training_games="$(sed -n 's/.*after game \([0-9]*\) \/.*/\1/p' <<<"$training_line")"
if printable "$long_step" "$([[ -n "$(figure "$training")" && -n "$(figure "$chips")" ]]; echo $?)"; then cat "$results/long-session.log"; fi
held() { grep -qF "(as the process holds it, no forced collection)" <<<"$1"; }
if [[ "$long_step" == 0 && -n "$(figure "$training")" ]] && grep -q "forced full collection" <<<"$training_line$chips_line"; then
  unmeasurable "resident after game 100 ÷ after game 1, as a player's process holds it" long-session "≤ 1.05 in every run" \
    "the program collects its heap fully before every reading (after those collections: training $training, chip tables ${chips:-none})"
elif [[ "$long_step" == 0 && -n "$(figure "$training")" && -n "$(figure "$chips")" ]] && held "$training_line" && held "$chips_line"; then
  growth="$(awk -v a="$training" -v b="$chips" 'BEGIN { print (a > b ? a : b) }')"
  goal "resident after game 100 ÷ after game 1, as a player's process holds it" long-session "$growth" 1.05 \
    "$growth (training games 1 to $training_games: $training; chip tables: $chips)" "≤ 1.05 in every run"
else
  goal "resident after game 100 ÷ after game 1, as a player's process holds it" long-session "" 1.05 "" "≤ 1.05 in every run"
fi

echo "== goals (load average $(cat "$results/load_start" 2>/dev/null || echo "not recorded") at the start, $(cat "$results/load_end" 2>/dev/null || echo "not recorded") at the end)"
echo "| goal | measured | target | verdict |"
echo "|---|---|---|---|"
printf '%s\n' "${goals[@]}"
met="$(printf '%s\n' "${goals[@]}" | grep -c '| met |$')"
run="$(printf '%s\n' "${goals[@]}" | grep -vc '| not run |$')"
echo "goals met: $met of the $run measured ($(printf '%s\n' "${goals[@]}" | grep -c '| not run |$') not run)"
if planned screen-openings; then
  echo "(each screen's opening is timed by the program, from the tap's release as the display reports it to the present"
  echo "of the first frame that drew the screen in front with all its pictures in: a screen drawn in the frame that saw"
  echo "the release reads the wait from the release to that frame and the frame itself, whatever the frame rate)"
fi
if (( ${#failures[@]} > 0 )); then
  echo "== FAILED: ${#failures[@]} failure(s), so this run proves no goal it could not measure:"
  printf '  - %s\n' "${failures[@]}"
  exit 1
fi

echo "== every step ran and every figure was read"
