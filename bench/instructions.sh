# Sourced by the scripts that count instructions: checks for valgrind, builds the benchmark program and defines
# `instructions ARGS...`, which prints how many instructions valgrind counts in one run of the program with ARGS. The
# runtime compiles every method once, without tiers (whose timing would move the count), and optimized where it can:
# under valgrind the optimized compile of a method that calls a runtime helper (an allocation, a reference stored in
# an object, a throw) fails and the method is compiled again without optimizations, inlining nothing (run it with
# DOTNET_JitStdOutFile=f DOTNET_JitDisasmSummary=1 to see which), so a count compares two versions of the code, not
# the code with the processor's time.
# With instructions_ready_to_run=1 set before it is sourced, the benchmark program is published compiled ahead
# (ready to run, as the shipped program is) instead, and the count is that of the code ahead-of-time compilation made,
# optimized throughout, with the few methods it leaves to the JIT compiled as above.
command -v valgrind >/dev/null || { echo "valgrind is needed" >&2; exit 1; }
if [ "${instructions_ready_to_run:-}" = 1 ]; then
  benchmarks_dir="$(mktemp -d)"
  trap 'rm -rf "$benchmarks_dir"' EXIT
  dotnet publish bench/Vuzizo.Benchmarks -c Release -r linux-x64 --self-contained false -p:PublishReadyToRun=true -o "$benchmarks_dir" -nologo -v quiet >/dev/null
  benchmarks_dll="$benchmarks_dir/Vuzizo.Benchmarks.dll"
else
  dotnet build bench/Vuzizo.Benchmarks -c Release -nologo -v quiet >/dev/null
  benchmarks_dll=bench/Vuzizo.Benchmarks/bin/Release/net10.0/Vuzizo.Benchmarks.dll
fi

instructions() {
  DOTNET_TieredCompilation=0 valgrind --tool=callgrind --callgrind-out-file=/dev/null dotnet "$benchmarks_dll" "$@" 2>&1 |
    sed -n 's/.*Collected : \([0-9]*\).*/\1/p'
}
