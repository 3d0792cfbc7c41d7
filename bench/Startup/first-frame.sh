#!/usr/bin/env bash
# Measures the start of the program as it ships (published self-contained, the program and the runtime compiled
# ahead as one ready-to-run image) beside a bare Raylib window
# (bench/BareWindow), under a display (Xvfb when none answers): the time from process start to the first presented
# frame of each (the program's first frame shows the loading screen's look), run in alternation so that both see the
# same machine, then the program's median frame time without the frame-rate cap and its peak resident memory. Prints
# the median of each figure and the ratio of the medians. Every run of the program starts from an empty data folder of
# its own, as a new player's first start does, and a run that yields no figure stops the script with an error that
# names it. bench/Startup/timeline.sh follows the start step by step.
# Usage: bench/Startup/first-frame.sh [runs] [frames] (frames: enough, uncapped, to pass the start-up's 5 s network wait
# and reach the offline menu)
set -euo pipefail
cd "$(dirname "$0")/../.."
runs="${1:-7}"
frames="${2:-6000}"

. bench/built-program-on-display.sh

out_dir="$(mktemp -d)"
trap 'rm -rf "$out_dir"; cleanup' EXIT
. bench/published-program.sh

# The first figure of a run's output, or an error that names the run and the figure.
figure() {
  local value
  value="$(sed -n "$3" <<<"$2" | head -1)"
  if [[ -z "$value" ]]; then
    echo "first-frame: run $1 gave no $4" >&2
    exit 1
  fi

  echo "$value"
}

first=(); preloader=(); menu=(); bare_first=(); median=(); peak=()
for run in $(seq 1 "$runs"); do
  data="$out_dir/data-$run"
  mkdir "$data"
  if ! out="$(VUZIZO_TEST_EVENTS=1 VUZIZO_TEST_UNCAPPED=1 VUZIZO_TEST_QUIT_AFTER_FRAMES="$frames" \
    "$published" --data-dir "$data" 2>&1)"; then
    tail -20 <<<"$out" >&2
    echo "first-frame: the program's run $run failed" >&2
    exit 1
  fi

  rm -rf "$data"
  first+=("$(figure "$run" "$out" 's/.*first frame presented \([0-9.]*\) s.*/\1/p' "first presented frame")")
  preloader+=("$(figure "$run" "$out" 's/.*preloader shown \([0-9.]*\) s.*/\1/p' "preloader's first frame")")
  menu+=("$(figure "$run" "$out" 's/.*main menu shown \([0-9.]*\) s.*/\1/p' "main menu")")
  median+=("$(figure "$run" "$out" 's/.*median frame \([0-9.]*\) ms.*/\1/p' "median frame")")
  peak+=("$(figure "$run" "$out" 's/.*peak memory \([0-9]*\) MB.*/\1/p' "peak memory")")
  if ! bare_out="$(dotnet "$bare" 2>&1)"; then
    tail -20 <<<"$bare_out" >&2
    echo "first-frame: the bare window's run $run failed" >&2
    exit 1
  fi

  bare_first+=("$(figure "$run" "$bare_out" 's/.*first frame presented \([0-9.]*\) s.*/\1/p' "first presented frame of the bare window")")
done

mid() { printf '%s\n' "$@" | sort -g | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}'; }
program_mid="$(mid "${first[@]}")"
bare_mid="$(mid "${bare_first[@]}")"
echo "runs: $runs, frames per run: $frames, display: $DISPLAY"
echo "first presented frame: $program_mid s after process start (runs: ${first[*]})"
echo "preloader's first presented frame: $(mid "${preloader[@]}") s (runs: ${preloader[*]})"
echo "main menu's first presented frame (offline): $(mid "${menu[@]}") s (runs: ${menu[*]})"
echo "bare window's first presented frame: $bare_mid s after process start (runs: ${bare_first[*]})"
echo "ratio to the bare window: $(awk -v p="$program_mid" -v b="$bare_mid" 'BEGIN { printf "%.2f", p / b }')"
echo "median frame, uncapped: $(mid "${median[@]}") ms (runs: ${median[*]})"
echo "peak memory: $(mid "${peak[@]}") MB (runs: ${peak[*]})"
