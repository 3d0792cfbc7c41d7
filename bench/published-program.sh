#!/usr/bin/env bash
# Sourced by the window benchmarks that measure the program as it ships, after bench/built-program-on-display.sh and
# with $out_dir set: publishes the program self-contained (the program and the runtime compiled ahead as one
# ready-to-run image) into $out_dir/program and builds the bare Raylib window (bench/BareWindow) beside which it is
# measured; sets $published (the program's launcher) and $bare (the bare window's assembly).
# The ahead-of-time images of an earlier publish with other options are not reused: a composite and a separate
# image do not mix.
find src -path '*/obj/Release/net10.0/linux-x64' -prune -exec rm -rf {} +
dotnet publish src/Vuzizo.Desktop -c Release -r linux-x64 --self-contained true -o "$out_dir/program" -nologo -v quiet >/dev/null
dotnet build bench/BareWindow -c Release -nologo -v quiet >/dev/null
published="$out_dir/program/Vuzizo.Desktop"
bare="bench/BareWindow/bin/Release/net10.0/BareWindow.dll"
