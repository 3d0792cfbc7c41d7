#!/usr/bin/env bash
# The start of the program as it ships (published self-contained, the program and the runtime compiled ahead as one
# ready-to-run image), offline (an empty data folder, no
# backend), step by step, beside a bare Raylib window (bench/BareWindow) run in alternation so that both see the same
# machine. Each run's log is stamped with the seconds since the process started (VUZIZO_TEST_STAMP); the run ends
# once the main menu shows. Prints, for every step, the median and the range over the runs:
#   main entered, data files read, window open, fonts, renderer, first frame (the loading screen's look), preloader
#   shown (its own first frame), the start-up's network wait ("Waiting online") begun and ended, main menu shown;
# then the bare window's first frame, the ratio of the first frames, the waits the start-up prescribes that applied,
# each by name with its time (median and range), and the program's own work to the menu net of all of them.
# The waits: the network wait (one frame, then 5 s of real time, "Waiting online", from its begin to its end), and
# the frames a start-up routine waits for the next one as its order prescribes: the boot routine's frame per test of
# the Decorator and Preloader scene loads (not its first, which only lets the first frame show), the preloader
# screen's set-up (a frame, then a frame per test of its atlases and interface scene), the chart's routines (the
# engine services' first frame and its per-frame test of their answer, the advertising id's per-frame test, the
# first frame of every routine forwarded to the start-up provider, the Facebook time-out's first frame, the account
# set-up's, the tracking permission's). A frame counts for the first such wait yielded in it, with the time its
# present waited for the next frame (the log's "presented in", less the run's fastest present, which is the swap
# alone); the frames inside the network wait count in that wait.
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

steps=("main entered" "window open" "data files read" "fonts loaded" "renderer ready" "first frame" "preloader shown" \
  "network wait begun" "network wait ended" "main menu shown")
declare -A values
bare_first=()
own=()
# The routines whose frame waits the start-up prescribes, as the log names them, and the name the report gives them.
prescribed="Boot=boot scene loads,Setup=preloader set-up,EngineServicesManagerInitialize=engine services,Await=engine services,\
GetAdvertisingId=advertising id,Forward=forwarded routines,DelayEvent=Facebook time-out,Wait=chart waits,\
CompleteAccountSetup=account set-up,RequestPermissionTracking=tracking permission"
declare -A waits
wait_names=("network wait (1 frame + 5 s)")

# The time of each prescribed frame wait in a log, "name<TAB>seconds" per wait that applied, given the network
# wait's begin and end.
frame_waits() {
  awk -v begun="$2" -v ended="$3" -v menu="$4" -v list="$prescribed" '
    BEGIN { n = split(list, pairs, ","); for (i = 1; i <= n; i++) { split(pairs[i], kv, "="); name[kv[1]] = kv[2] } }
    /test: start, frame [0-9]+ done, presented in/ {
      at = substr($1, 2, length($1) - 2) + 0
      present = $0; sub(/.*presented in /, "", present); sub(/ ms.*/, "", present)
      list_text = $0; sub(/.*frame waits \[/, "", list_text); sub(/\].*/, "", list_text)
      frames++; stamp[frames] = at; ms[frames] = present + 0; routines[frames] = list_text
      if (fastest == "" || present + 0 < fastest) fastest = present + 0
    }
    END {
      for (f = 1; f <= frames; f++) {
        if (stamp[f] > menu || (stamp[f] >= begun && stamp[f] <= ended)) continue
        k = split(routines[f], r, ", ")
        for (j = 1; j <= k; j++) {
          if (r[j] == "Boot" && !boot_seen) { boot_seen = 1; continue }
          if (r[j] in name) { total[name[r[j]]] += (ms[f] - fastest) / 1000; break }
        }
      }
      for (w in total) printf "%s\t%.3f\n", w, total[w]
    }' <<<"$1"
}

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
  # The steps before the window are told once it is open, each with its own time.
  values["window open"]+=" $(grep -m1 'test: start, window open at' <<<"$log" | sed 's/.*window open at \([0-9.]*\) s.*/\1/')"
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
  network="$(awk -v b="$begun" -v e="$ended" 'BEGIN { printf "%.3f", e - b }')"
  waits["${wait_names[0]}"]+=" $network"
  spent="$network"
  declare -A this_run=()
  while IFS=$'\t' read -r name seconds; do
    [ -n "$name" ] || continue
    this_run["$name"]="$seconds"
  done < <(frame_waits "$log" "$begun" "$ended" "$menu")
  for name in "boot scene loads" "preloader set-up" "engine services" "advertising id" "forwarded routines" \
    "Facebook time-out" "chart waits" "account set-up" "tracking permission"; do
    [ -n "${this_run[$name]:-}" ] || { [ -n "${waits[$name]:-}" ] || continue; }
    seconds="${this_run[$name]:-0}"
    [ -n "${waits[$name]:-}" ] || wait_names+=("$name")
    waits["$name"]+=" $seconds"
    spent="$(awk -v a="$spent" -v b="$seconds" 'BEGIN { printf "%.3f", a + b }')"
  done
  unset this_run
  own+=("$(awk -v m="$menu" -v s="$spent" 'BEGIN { printf "%.3f", m - s }')")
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
echo "prescribed waits that applied (time each cost to the menu):"
for name in "${wait_names[@]}"; do
  # shellcheck disable=SC2086
  printf '  %-28s %s s (%s)\n' "$name" "$(mid ${waits[$name]})" "$(range ${waits[$name]})"
done
echo "own work to the menu (menu shown less every prescribed wait): $(mid "${own[@]}") s ($(range "${own[@]}"))"
