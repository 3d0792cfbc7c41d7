#!/usr/bin/env bash
# The long session: publishes the program as players get it (a development build for its test hooks) and builds the
# driver, then runs the program once against the backend fixture on a display of its own, playing training games with
# chip-table games among them (one after every fifth) through the menu, and writes a row per game (resident memory and
# its peak, managed heap, handles, threads, native heap, anonymous mappings, sprite and glyph pages) to the table file
# as it goes. Prints the first, 10th, 30th, 50th and 100th training game and every chip-table game, and the growth from
# the first game of each kind to its last, as the session went: no game is left out as a warm-up. The program forces no
# collection of its managed heap for the memory line the driver reads the process at, so every row, and the growth, is
# the memory a player's process holds after that game: the growth lines say so.
# Usage: bench/LongSession/long-session.sh [training games, 100] [online games, 20] [table file] [time scale, 100]
set -euo pipefail
cd "$(dirname "$0")/../.."
training="${1:-100}"
online="${2:-20}"
table="$(realpath -m "${3:-bench/LongSession/long-session.md}")"
scale="${4:-100}"
# The session runs its own publish and a copy of the driver, so that builds made meanwhile change neither.
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
# The program as players get it (published self-contained, the program and the runtime compiled ahead as one image; a
# development build for its test hooks), so that the code the runtime compiles as the session goes is what a player's
# process compiles, not the whole program's.
out_dir="$work"
. bench/published-program.sh
dotnet build bench/LongSession -c Release -nologo -v quiet -p:DesktopProgramPath="$work/program/Vuzizo.Desktop.dll" -o "$work/driver" >/dev/null
echo "== load average: $(cut -d' ' -f1-3 /proc/loadavg)"
(cd "$work/driver" && dotnet LongSession.dll "$training" "$online" "$table" "$scale")
awk -F'|' '
  /^\| [0-9]/ {
    split($3, k, " "); n = k[length(k)] + 0; kind = ($3 ~ /training/) ? "training" : "chip table"; rss = $5 + 0
    if (kind == "training" && (n == 1 || n == 10 || n == 30 || n == 50 || n == 100)) print
    if (kind == "chip table") print
    if (!(kind in first) && n == 1) first[kind] = rss
    last[kind] = rss; lastn[kind] = n
  }
  END {
    for (kind in last) {
      if (!(kind in first) || first[kind] <= 0) { printf "long-session: no reading after the first %s game\n", kind > "/dev/stderr"; failed = 1; continue }
      printf "%s: resident after game %d / after game 1 = %.3f (as the process holds it, no forced collection)\n", kind, lastn[kind], last[kind] / first[kind]
    }
    exit failed
  }' "$table"
echo "== load average: $(cut -d' ' -f1-3 /proc/loadavg)"
