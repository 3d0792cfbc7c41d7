#!/usr/bin/env bash
# Plays the whole client online against the local backend fixture in one command: builds the program and the
# standalone fixture, starts the fixture (its one seeded player) on free ports with a data folder of its own, starts
# the program against it (the fixture's resource overlay, trusting its certificate, with a data folder of its own so
# that no token of an earlier fixture is offered to this one), and stops the fixture once the window closes. When the
# fixture dies, or this script gets Ctrl+C or SIGTERM, the program is stopped too. Exits with the program's exit code
# (or, when the fixture died first, with 1).
# Usage: ./play-online.sh [--no-build] [--configuration Debug|Release] [program options...]
set -uo pipefail
cd "$(dirname "$0")"

configuration=Debug
build=1
while [ $# -gt 0 ]; do
  case "$1" in
    --no-build) build=0; shift ;;
    --configuration)
      if [ $# -lt 2 ]; then echo "play-online: --configuration needs a value (Debug or Release)" >&2; exit 2; fi
      configuration="$2"; shift 2 ;;
    *) break ;;
  esac
done

program="src/Vuzizo.Desktop/bin/$configuration/net10.0/Vuzizo.Desktop.dll"
fixture="tests/Fixtures.Standalone/bin/$configuration/net10.0/Fixtures.Standalone.dll"
if [ "$build" = 1 ]; then
  dotnet build src/Vuzizo.Desktop -c "$configuration" -nologo -v quiet || { echo "play-online: the program did not build" >&2; exit 1; }
  dotnet build tests/Fixtures.Standalone -c "$configuration" -nologo -v quiet || { echo "play-online: the fixture did not build" >&2; exit 1; }
fi
for built in "$program" "$fixture"; do
  [ -f "$built" ] || { echo "play-online: $built is not built (run without --no-build)" >&2; exit 1; }
done

folder="$(mktemp -d "${TMPDIR:-/tmp}/vuzizo-play-online.XXXXXX")"
fixture_pid=""
program_pid=""
stop() {
  # The program first, so that it does not see its backend vanish while it is still drawing.
  for pid in "$program_pid" "$fixture_pid"; do
    if [ -n "$pid" ] && kill -0 "$pid" 2>/dev/null; then
      kill -TERM "$pid" 2>/dev/null
      wait "$pid" 2>/dev/null
    fi
  done
  rm -rf "$folder"
}
trap stop EXIT
trap 'echo "play-online: interrupted, stopping" >&2; exit 130' INT
trap 'echo "play-online: terminated, stopping" >&2; exit 143' TERM

# Port 0: the system picks free ports for http and https; the fixture writes its overlay once both listen.
dotnet "$fixture" --folder "$folder/backend" --port 0 >"$folder/fixture.log" 2>&1 &
fixture_pid=$!
echo "play-online: fixture pid $fixture_pid, its output in $folder/fixture.log"
while ! grep -q "^Resource overlay and certificate in " "$folder/fixture.log" 2>/dev/null; do
  if ! kill -0 "$fixture_pid" 2>/dev/null; then
    echo "play-online: the fixture stopped before it was ready:" >&2
    cat "$folder/fixture.log" >&2
    exit 1
  fi
  sleep 0.2
done
grep "^Backend fixture on " "$folder/fixture.log"

SSL_CERT_FILE="$folder/backend/fixture.pem" dotnet "$program" --data-dir "$folder/program" \
  --resource-overlay "$folder/backend" "$@" &
program_pid=$!
echo "play-online: program pid $program_pid"

# Whichever ends first: the program (the window closed) or the fixture (then the program has no backend left).
ended=""
while [ -z "$ended" ]; do
  # A signal's trap ends the script from here; wait -n returns without a job when it is interrupted by one.
  wait -n -p ended "$program_pid" "$fixture_pid"
  status=$?
done
if [ "$ended" = "$program_pid" ]; then
  program_pid=""
  echo "play-online: the program exited with $status, stopping the fixture"
  exit "$status"
fi

echo "play-online: the fixture stopped while the program was running:" >&2
cat "$folder/fixture.log" >&2
exit 1
