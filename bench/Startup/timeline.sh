#!/usr/bin/env bash
# The start of the program as it ships (published self-contained, the program and the runtime compiled ahead as one
# ready-to-run image), offline (an empty data folder, no
# backend), step by step, beside a bare Raylib window (bench/BareWindow) run in alternation so that both see the same
# machine. Each run's log is stamped with the seconds since the process started (VUZIZO_TEST_STAMP); the run ends
# once the main menu shows. Prints, for every step, the median and the range over the runs:
#   main entered, data files read, window open, fonts, renderer, first frame (the loading screen's look), preloader
#   shown (its own first frame), the start-up's network wait ("Waiting online") begun and ended, main menu shown;
# then the bare window's first frame, the ratio of the first frames, and the program's own work to the menu
# (the menu's time less the network wait the start-up prescribes offline).
# Usage: bench/Startup/timeline.sh [runs] [publish options, by default --self-contained true; --self-contained false
# measures the program on the shared runtime, each assembly compiled ahead on its own]
set -euo pipefail
cd "$(dirname "$0")/../.."
runs="${1:-5}"
shift || true

. bench/built-program-on-display.sh

out_dir="$(mktemp -d)"
trap 'rm -rf "$out_dir"; cleanup' EXIT
publish=("$@")
[ ${#publish[@]} -gt 0 ] || publish=(--self-contained true)
# The ahead-of-time images of an earlier publish with other options are not reused: a composite and a separate
# image do not mix.
find src -path '*/obj/Release/net10.0/linux-x64' -prune -exec rm -rf {} +
dotnet publish src/Vuzizo.Desktop -c Release -r linux-x64 "${publish[@]}" -o "$out_dir/program" -nologo -v quiet >/dev/null
dotnet build bench/BareWindow -c Release -nologo -v quiet >/dev/null
launch=(dotnet "$out_dir/program/Vuzizo.Desktop.dll")
# A self-contained program (publish options "--self-contained true") starts through its own launcher and runtime.
if grep -q '"includedFrameworks"' "$out_dir/program/Vuzizo.Desktop.runtimeconfig.json"; then
  launch=("$out_dir/program/Vuzizo.Desktop")
fi
bare="bench/BareWindow/bin/Release/net10.0/BareWindow.dll"

steps=("main entered" "data files read" "window open" "fonts loaded" "renderer ready" "first frame" "preloader shown" \
  "network wait begun" "network wait ended" "main menu shown")
declare -A values
bare_first=()
own=()

# The stamp of the first line matching a pattern, or the time a line names.
stamp() { grep -m1 -E "$1" <<<"$log" | sed -n 's/^\[\([0-9.]*\)\].*/\1/p'; }

for run in $(seq 1 "$runs"); do
  data="$(mktemp -d)"
  log_file="$out_dir/run-$run.log"
  VUZIZO_TEST_EVENTS=1 VUZIZO_TEST_STAMP=1 "${launch[@]}" --data-dir "$data" >"$log_file" 2>&1 &
  pid=$!
  for _ in $(seq 1 600); do grep -q "main menu shown" "$log_file" && break; sleep 0.05; done
  kill "$pid" 2>/dev/null || true
  wait "$pid" 2>/dev/null || true
  rm -rf "$data"
  log="$(cat "$log_file")"
  values["main entered"]+=" $(grep -m1 'main entered at' <<<"$log" | sed 's/.*main entered at \([0-9.]*\) s.*/\1/')"
  values["data files read"]+=" $(stamp 'test: start, data files read')"
  values["window open"]+=" $(stamp 'test: start, window open')"
  values["fonts loaded"]+=" $(stamp 'test: start, fonts loaded')"
  values["renderer ready"]+=" $(stamp 'test: start, sound, renderer and clicks ready')"
  values["first frame"]+=" $(grep -m1 'first frame presented' <<<"$log" | sed 's/.*presented \([0-9.]*\) s.*/\1/')"
  values["preloader shown"]+=" $(grep -m1 'preloader shown' <<<"$log" | sed 's/.*shown \([0-9.]*\) s.*/\1/')"
  begun="$(stamp '\[ Is online B\? \]-+>\[ Waiting online \]')"
  ended="$(stamp "'Waiting online' \[DONE\]")"
  menu="$(grep -m1 'main menu shown' <<<"$log" | sed 's/.*shown \([0-9.]*\) s.*/\1/')"
  values["network wait begun"]+=" $begun"
  values["network wait ended"]+=" $ended"
  values["main menu shown"]+=" $menu"
  own+=("$(awk -v m="$menu" -v b="$begun" -v e="$ended" 'BEGIN { printf "%.3f", m - (e - b) }')")
  bare_first+=("$(dotnet "$bare" 2>/dev/null | sed -n 's/.*first frame presented \([0-9.]*\) s.*/\1/p')")
done

mid() { printf '%s\n' "$@" | sort -g | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}'; }
range() { printf '%s\n' "$@" | sort -g | awk 'NR==1 {lo=$1} {hi=$1} END {printf "%s-%s", lo, hi}'; }
echo "runs: $runs, display: $DISPLAY, load average: $(cut -d' ' -f1-3 /proc/loadavg)"
for step in "${steps[@]}"; do
  # shellcheck disable=SC2086
  printf '%-20s %s s (%s)\n' "$step" "$(mid ${values[$step]})" "$(range ${values[$step]})"
done
first_mid="$(mid ${values["first frame"]})"
preloader_mid="$(mid ${values["preloader shown"]})"
bare_mid="$(mid "${bare_first[@]}")"
printf '%-20s %s s (%s)\n' "bare window" "$bare_mid" "$(range "${bare_first[@]}")"
echo "first frame / bare window: $(awk -v p="$first_mid" -v b="$bare_mid" 'BEGIN { printf "%.2f", p / b }')"
echo "preloader shown / bare window: $(awk -v p="$preloader_mid" -v b="$bare_mid" 'BEGIN { printf "%.2f", p / b }')"
echo "own work to the menu (menu shown less the network wait): $(mid "${own[@]}") s ($(range "${own[@]}"))"
