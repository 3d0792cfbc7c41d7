#!/usr/bin/env bash
# The window's goals, the program as it ships (published self-contained, a development build for its test lines)
# beside a bare Raylib window (bench/BareWindow) held open as long at the same frame rate, run in alternation so that
# both see the same machine, under a display (Xvfb when none answers):
# - memory: the peak resident memory (VmHWM) of the program held at the offline menu (empty data folder, no backend)
#   until <settle> seconds after the menu showed plus <idle> seconds, and of the bare window held open as long; the
#   same for the program as players get it (a release build: no test hooks, no container check at the first menu);
# - idle: the process's CPU time (user and system, every thread: the software rasteriser's included) over the last
#   <idle> seconds of that hold, in cores, against the bare window's over the same seconds of its own hold;
# - sign-in: against the standalone backend fixture, the seconds from process start to the sign-in screen's first
#   complete frame (the first frame drawn with the screen and its pictures in, as its zoom begins: "sign-in drawn")
#   over those to the preloader's first frame ("preloader shown"); and, told beside it, the seconds to the end of its
#   zoom ("sign-in shown", 0.45 s of growing and settling later) over the same.
# Prints the median of each figure with its runs and the ratio of the medians, the load average before and after the
# menu runs, and how the program's last menu run presented its frames (how frames reach the window, the share painted).
# Usage: bench/Window/window-goals.sh [runs, 3] [settle seconds, 5] [idle seconds, 10]
set -euo pipefail
cd "$(dirname "$0")/../.."
runs="${1:-3}"
settle="${2:-5}"
idle="${3:-10}"

. bench/built-program-on-display.sh

out_dir="$(mktemp -d)"
fixture_pid=""
trap 'if [ -n "$fixture_pid" ]; then kill "$fixture_pid" 2>/dev/null || true; wait "$fixture_pid" 2>/dev/null || true; fi; rm -rf "$out_dir"; cleanup' EXIT
. bench/published-program.sh
# The release build beside it, published alone: the two builds' ahead-of-time images do not mix either.
find src -path '*/obj/Release/net10.0/linux-x64' -prune -exec rm -rf {} +
dotnet publish src/Vuzizo.Desktop -c Release -r linux-x64 --self-contained true -p:DevelopmentBuild=false -o "$out_dir/release" -nologo -v quiet >/dev/null
released="$out_dir/release/Vuzizo.Desktop"
dotnet build tests/Fixtures.Standalone -c Release -nologo -v quiet >/dev/null
tick="$(getconf CLK_TCK)"

cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$1/stat"; }
peak_mb() { awk '/^VmHWM:/ { printf "%.0f", $2 / 1024 }' "/proc/$1/status"; }
age() { awk -v start="$(awk '{ print $22 }' "/proc/$1/stat")" -v tick="$tick" '{ printf "%.2f", $1 - start / tick }' /proc/uptime; }
wait_line() { for _ in $(seq 1 600); do grep -q "$2" "$1" && return 0; sleep 0.1; done; echo "no \"$2\" in $1" >&2; return 1; }

# Holds a started process for <idle> seconds from now, then prints "cores peak-MB age-seconds".
hold_and_measure() {
  local pid="$1" c0 c1 t0 t1
  c0="$(cpu_ticks "$pid")"; t0="$(awk '{ print $1 }' /proc/uptime)"
  sleep "$idle"
  c1="$(cpu_ticks "$pid")"; t1="$(awk '{ print $1 }' /proc/uptime)"
  echo "$(awk -v a="$c0" -v b="$c1" -v s="$t0" -v e="$t1" -v tick="$tick" 'BEGIN { printf "%.3f", (b - a) / tick / (e - s) }') $(peak_mb "$pid") $(age "$pid")"
}

# Runs a program (the rest of the arguments, the environment first) on an empty data folder until <settle> seconds
# after its menu showed, holds it as hold_and_measure does and prints what that printed.
at_menu() {
  local data log="$out_dir/menu.log" pid measured
  data="$(mktemp -d)"
  env "$@" --data-dir "$data" >"$log" 2>&1 &
  pid=$!
  wait_line "$log" "main menu shown"
  sleep "$settle"
  measured="$(hold_and_measure "$pid")"
  kill -TERM "$pid"; wait "$pid" || true
  rm -rf "$data"
  echo "$measured"
}

program_peak=(); release_peak=(); bare_peak=(); program_cpu=(); bare_cpu=(); sign_in=(); zoomed=(); preloader=()
load_before="$(cut -d' ' -f1-3 /proc/loadavg)"
for _ in $(seq 1 "$runs"); do
  read -r cores peak held < <(at_menu VUZIZO_TEST_EVENTS=1 "$published" --verbose)
  cp "$out_dir/menu.log" "$out_dir/development-menu.log"
  program_cpu+=("$cores"); program_peak+=("$peak")
  read -r _ peak _ < <(at_menu "$released")
  release_peak+=("$peak")

  dotnet "$bare" --hold "$held" --fps 30 >/dev/null 2>&1 &
  pid=$!
  sleep "$(awk -v h="$held" -v i="$idle" 'BEGIN { s = h - i - 0.5; print (s > 0 ? s : 0) }')"
  read -r cores peak _ < <(hold_and_measure "$pid")
  wait "$pid" || true
  bare_cpu+=("$cores"); bare_peak+=("$peak")
done
load_after="$(cut -d' ' -f1-3 /proc/loadavg)"
presented="$(grep -o 'frames reach the window by .*' "$out_dir/development-menu.log" | head -1)"
painted="$(grep -o 'test: frames [0-9]* ([^)]*)' "$out_dir/development-menu.log" | tail -1)"

# The sign-in screen against the standalone fixture: a new player, so the sign-in screen is the first after the preloader.
fixture_log="$out_dir/fixture.log"
dotnet tests/Fixtures.Standalone/bin/Release/net10.0/Fixtures.Standalone.dll --folder "$out_dir/overlay" --port 0 >"$fixture_log" 2>&1 &
fixture_pid=$!
wait_line "$fixture_log" "Stop with Ctrl+C"
for _ in $(seq 1 "$runs"); do
  data="$(mktemp -d)"; log="$out_dir/sign-in.log"
  SSL_CERT_FILE="$out_dir/overlay/fixture.pem" VUZIZO_TEST_EVENTS=1 "$published" --data-dir "$data" --resource-overlay "$out_dir/overlay" >"$log" 2>&1 &
  pid=$!
  wait_line "$log" "sign-in shown"
  kill -TERM "$pid"; wait "$pid" || true
  rm -rf "$data"
  sign_in+=("$(sed -n 's/.*sign-in drawn \([0-9.]*\) s.*/\1/p' "$log" | head -1)")
  zoomed+=("$(sed -n 's/.*sign-in shown \([0-9.]*\) s.*/\1/p' "$log" | head -1)")
  preloader+=("$(sed -n 's/.*preloader shown \([0-9.]*\) s.*/\1/p' "$log" | head -1)")
done

mid() { printf '%s\n' "$@" | sort -g | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}'; }
ratio() { awk -v p="$1" -v b="$2" 'BEGIN { printf "%.2f", p / b }'; }
echo "runs: $runs, display: $DISPLAY, held at the menu $settle s + $idle s measured, load average $load_before before, $load_after after"
echo "the program's last menu run: ${presented:-how frames reach the window not logged}; ${painted:-no frame figures}"
echo "peak resident memory at the offline menu: $(mid "${program_peak[@]}") MB (runs: ${program_peak[*]}), bare window held as long: $(mid "${bare_peak[@]}") MB (runs: ${bare_peak[*]}), ratio $(ratio "$(mid "${program_peak[@]}")" "$(mid "${bare_peak[@]}")")"
echo "peak resident memory at the offline menu, release build: $(mid "${release_peak[@]}") MB (runs: ${release_peak[*]}), ratio to the bare window $(ratio "$(mid "${release_peak[@]}")" "$(mid "${bare_peak[@]}")")"
echo "idle CPU at the offline menu: $(mid "${program_cpu[@]}") cores (runs: ${program_cpu[*]}), bare window at 30 frames a second: $(mid "${bare_cpu[@]}") cores (runs: ${bare_cpu[*]}), ratio $(ratio "$(mid "${program_cpu[@]}")" "$(mid "${bare_cpu[@]}")")"
echo "sign-in screen zoomed in: $(mid "${zoomed[@]}") s after start (runs: ${zoomed[*]}), $(ratio "$(mid "${zoomed[@]}")" "$(mid "${preloader[@]}")") times the preloader's first frame"
echo "sign-in screen with the fixture: $(mid "${sign_in[@]}") s after start to its first complete frame (runs: ${sign_in[*]}), preloader's first frame: $(mid "${preloader[@]}") s (runs: ${preloader[*]}), ratio $(ratio "$(mid "${sign_in[@]}")" "$(mid "${preloader[@]}")")"
