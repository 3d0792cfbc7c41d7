# Sourced by the scripts that count instructions: checks for valgrind, builds the benchmark program and defines
# `instructions ARGS...`, which prints how many instructions valgrind counts in one run of the program with ARGS. The
# runtime compiles every method once, without tiers (whose timing would move the count), and optimized where it can:
# under valgrind the optimized compile of a method that calls a runtime helper fails and the method is compiled again
# without optimizations (bench/Game/round-instructions.sh says more), so a count compares two versions of the code,
# not the code with the processor's time.
command -v valgrind >/dev/null || { echo "valgrind is needed" >&2; exit 1; }
dotnet build bench/Vuzizo.Benchmarks -c Release -nologo -v quiet >/dev/null
benchmarks_dll=bench/Vuzizo.Benchmarks/bin/Release/net10.0/Vuzizo.Benchmarks.dll

instructions() {
  DOTNET_TieredCompilation=0 valgrind --tool=callgrind --callgrind-out-file=/dev/null dotnet "$benchmarks_dll" "$@" 2>&1 |
    sed -n 's/.*Collected : \([0-9]*\).*/\1/p'
}
