#!/usr/bin/env bash
# Runs every test of the project on a fresh machine: installs what the window tests need
# when it is missing, starts a virtual display when none answers, runs `dotnet test`.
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

xvfb_pid=""
cleanup() { if [ -n "$xvfb_pid" ]; then kill "$xvfb_pid" 2>/dev/null || true; wait "$xvfb_pid" 2>/dev/null || true; fi; }
trap cleanup EXIT

if ! { [ -n "${DISPLAY:-}" ] && xdpyinfo >/dev/null 2>&1; }; then
  # -noreset: by default Xvfb starts over whenever its last client leaves, and a window test whose program connects
  # in that moment cannot open its window.
  for n in $(seq 99 140); do
    [ -e "/tmp/.X${n}-lock" ] && continue
    Xvfb ":$n" -screen 0 1280x720x24 -nolisten tcp -noreset >/dev/null 2>&1 &
    xvfb_pid=$!
    for _ in $(seq 1 50); do
      DISPLAY=":$n" xdpyinfo >/dev/null 2>&1 && break
      kill -0 "$xvfb_pid" 2>/dev/null || break
      sleep 0.1
    done
    if DISPLAY=":$n" xdpyinfo >/dev/null 2>&1; then
      export DISPLAY=":$n"
      echo "test.sh: started Xvfb on $DISPLAY"
      break
    fi
    kill "$xvfb_pid" 2>/dev/null || true
    xvfb_pid=""
  done
  if [ -z "$xvfb_pid" ]; then
    echo "test.sh: could not start Xvfb; window tests will report that no display answers" >&2
  fi
fi

dotnet build Vuzizo.slnx -c Release -nologo -v quiet

results=$(mktemp)
trap 'rm -f "$results"; cleanup' EXIT
status=0
if [ $# -eq 0 ]; then
  # The headless projects first, all at once, so that a failure among them shows within a minute; then the window
  # tests, which take most of the run.
  dotnet test Vuzizo.slnx -c Release --no-build -nologo --filter "FullyQualifiedName!~Vuzizo.Desktop.Tests" | tee "$results" || status=$?
  dotnet test tests/Vuzizo.Desktop.Tests -c Release --no-build -nologo | tee -a "$results" || status=$?
else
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
