#!/usr/bin/env bash
# Builds the game and starts it. ./play.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/tools/prerequisites.sh"

require_sdk
install_missing "${game_packages[@]}"

game=$root/artifacts/play
[[ -d $game || ! -t 2 ]] || echo "Building Radudi for the first time..." >&2
build_quietly "$root/src/Desktop" --configuration Release --output "$game" --disable-build-servers
exec dotnet "$game/Radudi.dll" "$@"
