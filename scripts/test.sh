#!/usr/bin/env bash
# Runs every test headless and ends with one line of totals: "N passed, N failed, N skipped".
set -uo pipefail
cd "$(dirname "$0")/.."

log=$(mktemp)
dotnet test Arena.slnx --nologo "$@" 2>&1 | tee "$log"
status=${PIPESTATUS[0]}

read -r passed failed skipped < <(grep -Eo 'Failed: +[0-9]+, Passed: +[0-9]+, Skipped: +[0-9]+' "$log" |
  awk -F'[:,]' '{ f += $2; p += $4; s += $6 } END { printf "%d %d %d\n", p, f, s }')
rm -f "$log"
if [ "$status" -ne 0 ] && [ "${failed:-0}" -eq 0 ]; then
  # A test host that crashed reports no totals of its own; count it as a failure.
  failed=1
fi
if [ "${skipped:-0}" -gt 0 ] && [ -z "${DISPLAY:-}${WAYLAND_DISPLAY:-}" ]; then
  # The test runner names skipped tests only at higher verbosity; the windowed ones all skip for this reason.
  echo "Skipped: the tests that open a window, as there is no display (DISPLAY and WAYLAND_DISPLAY are unset); run under xvfb-run to include them."
fi
echo "${passed:-0} passed, ${failed:-0} failed, ${skipped:-0} skipped"
exit "$status"
