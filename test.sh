#!/usr/bin/env bash
# Runs every test of the project on a fresh machine: installs what the window tests need
# when it is missing, runs `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"

needed_packages=(xvfb xauth xdotool x11-utils libgl1 libgl1-mesa-dri libglx-mesa0 libegl1
  libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1 libasound2 fonts-dejavu-core)

missing=()
for p in "${needed_packages[@]}"; do
  dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q 'install ok installed' || missing+=("$p")
done
# apt-get, waiting while another installation holds a lock of the package manager instead of failing with
# status 100 at once: apt's own lock time-out covers dpkg's lock, the retries the package lists' lock, which
# apt-get update takes without waiting. Bounded by apt_lock_wait seconds in all.
apt_lock_wait=600
apt_get() {
  local deadline=$((SECONDS + apt_lock_wait)) output status
  while true; do
    status=0
    output=$(LC_ALL=C $SUDO apt-get -o DPkg::Lock::Timeout=60 "$@" 2>&1) || status=$?
    if [ "$status" -eq 0 ]; then return 0; fi
    if ! grep -qE 'Could not get lock|Unable to (lock|acquire)' <<<"$output" || [ "$SECONDS" -ge "$deadline" ]; then
      printf '%s\n' "$output" >&2
      return "$status"
    fi
    echo "test.sh: another installation holds the package manager's lock; waiting"
    sleep 5
  done
}

if [ ${#missing[@]} -gt 0 ]; then
  echo "test.sh: installing ${missing[*]}"
  if [ "$(id -u)" -eq 0 ]; then SUDO=""; else SUDO="sudo"; fi
  export DEBIAN_FRONTEND=noninteractive
  apt_get update -qq
  apt_get install -y -qq --no-install-recommends "${missing[@]}"
fi

if ! command -v dotnet >/dev/null 2>&1; then
  echo "test.sh: the .NET 10 SDK is needed (dotnet on PATH)" >&2
  exit 1
fi

# The window tests start a virtual display (Xvfb) of their own for each test, so that they can run side by side
# without sharing a pointer; none is started here.

results=$(mktemp)
window_results=$(mktemp)
window_pid=""
stop_window_tests() { if [ -n "$window_pid" ]; then kill "$window_pid" 2>/dev/null || true; wait "$window_pid" 2>/dev/null || true; fi; }
trap 'stop_window_tests; rm -f "$results" "$window_results"' EXIT
status=0
if [ $# -eq 0 ]; then
  # The window tests take most of the run: their project (with the program and the fixture) is built first and they
  # start at once, their output kept apart. The rest of the solution is built meanwhile (what the window tests use is
  # up to date by then and left as it is), and the headless projects run and print as they go, so that a failure
  # among them shows within a minute or two. The window tests take the longest and follow the program's frames, so the
  # build and the headless projects beside them run at a lower priority and take what the window tests leave.
  dotnet build tests/Vuzizo.Desktop.Tests -c Release -nologo -v quiet
  dotnet test tests/Vuzizo.Desktop.Tests -c Release --no-build -nologo >"$window_results" 2>&1 &
  window_pid=$!
  if nice -n 10 dotnet build Vuzizo.slnx -c Release -nologo -v quiet; then
    nice -n 10 dotnet test Vuzizo.slnx -c Release --no-build -nologo --filter "FullyQualifiedName!~Vuzizo.Desktop.Tests" | tee "$results" || status=$?
  else
    status=1
  fi
  echo "test.sh: the headless projects are done; waiting for the window tests"
  window_status=0
  wait "$window_pid" || window_status=$?
  window_pid=""
  cat "$window_results"
  cat "$window_results" >>"$results"
  if [ "$window_status" -ne 0 ]; then status=$window_status; fi
else
  dotnet build Vuzizo.slnx -c Release -nologo -v quiet
  dotnet test Vuzizo.slnx -c Release --no-build -nologo "$@" | tee "$results" || status=$?
fi

# One closing line over every test project: "N passed, N failed, N skipped".
awk '/(Passed|Failed)!  - Failed:/ {
       gsub(/,/, " ");
       for (i = 1; i <= NF; i++) {
         if ($i == "Failed:") failed += $(i + 1);
         if ($i == "Passed:") passed += $(i + 1);
         if ($i == "Skipped:") skipped += $(i + 1);
       }
     }
     END { printf "%d passed, %d failed, %d skipped\n", passed, failed, skipped }' "$results"
exit "$status"
