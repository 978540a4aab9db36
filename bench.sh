#!/usr/bin/env bash
# Measures the game in Release:
#   ./bench.sh [speed | server | frames | idle | busy | music | save | memory [HOURS] | pacing [SEED] | soak].
# Exits 1 when a target is missed. "frames" is the short form: the frames and the busiest board, without the long run;
# "idle" the processor rows alone, each against the window alone; "busy" runs the busiest board in real time until it is
# ended, for a watch from outside, such as two builds side by side; "memory" measures start-up and memory alone, over
# fewer simulated hours when given; "music" the synthesis alone.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source tools/prerequisites.sh

require_sdk
install_missing "${game_packages[@]}" "${test_packages[@]}"
publish bench artifacts/bench

exec dotnet artifacts/bench/Radudi.Bench.dll "$@"
