#!/usr/bin/env bash
# Builds everything and runs the tests. Arguments go to the runner: ./test.sh -class '*SaveTests'
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source tools/prerequisites.sh

require_sdk
install_missing "${game_packages[@]}" "${test_packages[@]}"
dotnet_quietly build Radudi.slnx

status=0
dotnet run --project tests/Tests --no-build -- -noLogo -noColor "$@" | tee artifacts/tests.log || status=$?

summary='Total: ([0-9]+), Errors: ([0-9]+), Failed: ([0-9]+), Skipped: ([0-9]+), Not Run: ([0-9]+)'
if [[ ! $(tail -n 5 artifacts/tests.log) =~ $summary ]]; then
  echo "The test run ended without a result." >&2
  exit 1
fi

read -r total errors failed skipped not_run <<<"${BASH_REMATCH[*]:1}"
result="$((total - failed - skipped - not_run)) passed, $((failed + errors)) failed"
((skipped == 0)) || result+=", $skipped skipped"
echo "$result"
exit "$status"
