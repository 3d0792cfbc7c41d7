#!/usr/bin/env bash
# Sourced by bench/run-goals.sh, with $results naming the run's folder: `run_step NAME LIMIT COMMAND...` runs COMMAND
# (from the repository's root, no input) with at most LIMIT seconds, its output in $results/NAME.log and its outcome in
# $results/NAME.status, which bench/Goals/report.sh reads: "outcome=" ok, failed or killed (at its limit), the exit
# status, the limit, the seconds it took and the load average before and after. A step's output is not printed here:
# the report prints only the figures it has checked.
run_step() {
  local name="$1" limit="$2"
  shift 2
  local log="$results/$name.log" started ended status outcome load_start
  load_start="$(cut -d' ' -f1-3 /proc/loadavg)"
  started="$(date +%s)"
  echo "== $name: running, at most $limit s, load average $load_start (log: $log)"
  # The step's own process group is stopped at the limit, its children with it (a benchmark process, Xvfb, the
  # program), and killed $run_step_kill_after seconds later if it is still there.
  status=0
  timeout --kill-after="${run_step_kill_after:-30}" "$limit" "$@" >"$log" 2>&1 </dev/null || status=$?
  ended="$(date +%s)"
  # timeout answers 124 when it stopped the command, or 137 when the command had to be killed after the stop; a
  # command that dies of a signal of its own before its limit is a failure, not a kill at the limit.
  if [[ "$status" == 124 ]] || { [[ "$status" == 137 ]] && (( ended - started >= limit )); }; then
    outcome=killed
  elif [[ "$status" == 0 ]]; then
    outcome=ok
  else
    outcome=failed
  fi

  printf 'outcome=%s\nexit=%s\nlimit=%s\nseconds=%s\nload_start=%s\nload_end=%s\n' "$outcome" "$status" "$limit" \
    "$((ended - started))" "$load_start" "$(cut -d' ' -f1-3 /proc/loadavg)" >"$results/$name.status"
  echo "== $name: $outcome after $((ended - started)) s"
}
