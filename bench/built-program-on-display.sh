#!/usr/bin/env bash
# Sourced by the window benchmarks: builds the program in Release (the project in $program_project, by
# default the program itself), sets $program to the built program, and exports a DISPLAY that answers,
# starting Xvfb (stopped again on exit) when none does.
program_project="${program_project:-src/Vuzizo.Desktop}"
dotnet build "$program_project" -c Release -nologo -v quiet >/dev/null
program="$program_project/bin/Release/net10.0/$(basename "$program_project").dll"

xvfb_pid=""
cleanup() { if [ -n "$xvfb_pid" ]; then kill "$xvfb_pid" 2>/dev/null || true; wait "$xvfb_pid" 2>/dev/null || true; fi; }
trap cleanup EXIT
if ! { [ -n "${DISPLAY:-}" ] && xdpyinfo >/dev/null 2>&1; }; then
  for n in $(seq 150 190); do
    [ -e "/tmp/.X${n}-lock" ] && continue
    Xvfb ":$n" -screen 0 1280x720x24 -nolisten tcp -noreset >/dev/null 2>&1 &
    xvfb_pid=$!
    for _ in $(seq 1 50); do DISPLAY=":$n" xdpyinfo >/dev/null 2>&1 && break; sleep 0.1; done
    if DISPLAY=":$n" xdpyinfo >/dev/null 2>&1; then export DISPLAY=":$n"; break; fi
    kill "$xvfb_pid" 2>/dev/null || true; xvfb_pid=""
  done
fi
