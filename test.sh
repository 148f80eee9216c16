#!/usr/bin/env bash
# Checks formatting, builds, runs the tests, and then plays the real game on a virtual display.
set -uo pipefail
cd "$(dirname "$(readlink -f "$0")")" || exit 1
source scripts/setup.sh
source scripts/window-checks.sh

passed=0
failed=0
results=$PWD/artifacts/test-results

# Runs a command and counts it as one test.
check() {
    local name=$1
    shift
    if "$@"; then
        echo "ok      $name"
        passed=$((passed + 1))
    else
        echo "FAILED  $name"
        failed=$((failed + 1))
        return 1
    fi
}

is_formatted() {
    dotnet tool restore >/dev/null && dotnet csharpier check .
}

run_test_suite() {
    DOTNET_CLI_UI_LANGUAGE=en dotnet test -c Release --no-build --tl:off | tee "$results/suite.txt"
    local status=$? failures=0 passes=0
    if [[ $(<"$results/suite.txt") =~ Failed:\ +([0-9]+),\ Passed:\ +([0-9]+) ]]; then
        failures=${BASH_REMATCH[1]} passes=${BASH_REMATCH[2]}
    fi
    # A run that crashed, or found no tests, has no failures of its own to count.
    ((failures > 0 || (status == 0 && passes > 0))) || failures=1
    passed=$((passed + passes))
    failed=$((failed + failures))
}

set_up_to_test
rm -rf "$results"
mkdir -p "$results"

check "the code is formatted" is_formatted
if check "everything builds" dotnet build -c Release -v quiet; then
    run_test_suite
    run_window_checks
fi

echo "$passed passed, $failed failed"
((failed == 0))
