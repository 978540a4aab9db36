#!/usr/bin/env bash
# Builds the game and starts it. ./play.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
source "$root/tools/prerequisites.sh"

require_sdk
install_missing "${game_packages[@]}"

# Even a build with nothing to do takes seconds, so it runs only when a source is newer than the last one.
game=$root/artifacts/play
stamp=$game/.built
if [[ ! -f $stamp || -n $(find "$root"/{src,content,Directory.*} -newer "$stamp" -print -quit) ]]; then
  [[ ! -t 2 ]] || echo "Building Radudi..." >&2
  mkdir -p "$game" && touch "$stamp.new"
  publish "$root/src/Desktop" "$game"
  mv "$stamp.new" "$stamp"
fi

exec dotnet "$game/Radudi.dll" "$@"
