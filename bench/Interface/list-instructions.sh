#!/usr/bin/env bash
# Counts the instructions of one headless frame of the recycling list of 10,000 rows swept end to end and back (the
# scroll benchmark's list: its components, layout and draw list) under valgrind. Unlike a time, the count does not
# change with the machine's load. The count per frame is the difference between a run of 6 sweeps and one of 1, over
# the 3,000 frames between them, so that start-up, the first sweep and compilation cancel out. bench/instructions.sh
# says how the runtime compiles under valgrind.
# Usage: bench/Interface/list-instructions.sh
set -euo pipefail
cd "$(dirname "$0")/../.."
. bench/instructions.sh

few="$(instructions --list-sweeps 1)"
many="$(instructions --list-sweeps 6)"
echo "list of 10,000 rows: $(( (many - few) / 3000 )) instructions per frame"
