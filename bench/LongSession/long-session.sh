#!/usr/bin/env bash
# The long session: builds the program (Release, a development build for its test hooks) and the driver, then runs
# the program once against the backend fixture on a display of its own, playing training games and then chip-table
# games through the menu, and writes a row per game (resident memory and its peak, managed heap, handles, threads)
# to the table file as it goes. Prints the first, 10th, 50th and last training game and every chip-table game, and
# the growth from the first game of each kind to its last.
# Usage: bench/LongSession/long-session.sh [training games, 100] [online games, 20] [table file] [time scale, 30]
set -euo pipefail
cd "$(dirname "$0")/../.."
training="${1:-100}"
online="${2:-20}"
table="$(realpath -m "${3:-bench/LongSession/long-session.md}")"
scale="${4:-30}"
# The session runs a copy of the build and of the driver, so that builds made meanwhile change neither.
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
dotnet build src/Vuzizo.Desktop -c Release -nologo -v quiet >/dev/null
cp -r src/Vuzizo.Desktop/bin/Release/net10.0 "$work/program"
dotnet build bench/LongSession -c Release -nologo -v quiet -p:DesktopProgramPath="$work/program/Vuzizo.Desktop.dll" -o "$work/driver" >/dev/null
echo "== load average: $(cut -d' ' -f1-3 /proc/loadavg)"
(cd "$work/driver" && dotnet LongSession.dll "$training" "$online" "$table" "$scale")
awk -F'|' -v t="$training" '
  /^\| [0-9]/ { g = $2 + 0; rss[g] = $5 + 0; kind[g] = $3; if (g == 1 || g == 10 || g == 50 || g == t || kind[g] ~ /chip/) print }
  END {
    if (t >= 1 && (t in rss)) printf "training: resident after game %d / after game 1 = %.3f\n", t, rss[t] / rss[1]
    last = 0; for (g in rss) if (g + 0 > last) last = g + 0
    if (last > t + 1) printf "chip tables: resident after game %d / after game %d = %.3f\n", last, t + 1, rss[last] / rss[t + 1]
  }' "$table"
echo "== load average: $(cut -d' ' -f1-3 /proc/loadavg)"
