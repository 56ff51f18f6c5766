#!/usr/bin/env bash
# Unit tests, then the smoke test of the real window; ends with "N passed, N failed".
set -uo pipefail
cd "$(dirname "$0")/.."

results=TestResults/unit
rm -rf "$results"
dotnet test tests/Keb.Tests -c Release --logger trx --results-directory "$results"
unit_status=$?

passed=0
failed=0
for trx in "$results"/*.trx; do
  [[ -e "$trx" ]] || continue
  counters="$(grep -o '<Counters [^>]*' "$trx")"
  count() { sed -n "s/.* $1=\"\([0-9]*\)\".*/\1/p" <<<"$counters"; }
  passed=$((passed + $(count passed)))
  failed=$((failed + $(count failed) + $(count error) + $(count timeout) + $(count aborted)))
done
if ((unit_status != 0 && failed == 0)); then
  echo "unit tests: dotnet test failed without reporting a failed test (build error?)" >&2
  failed=$((failed + 1))
fi

if bash tools/smoke.sh; then
  passed=$((passed + 1))
else
  failed=$((failed + 1))
fi

echo "$passed passed, $failed failed"
((failed == 0))
