#!/usr/bin/env bash
# Runs every test. The tests need no window, GPU or sound device, but the texts' fonts must be installed.
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/require-dotnet.sh
bash scripts/ensure-debian-packages.sh test \
  || echo "Running the tests anyway; the ones named above will fail." >&2

# The window tests skip themselves one by one, each with the same reason; it is said here once, at the end.
e2e_skip_reason() {
  if [ -z "${ROMURICA_E2E_DISPLAY:-}" ]; then
    echo "ROMURICA_E2E_DISPLAY is not set (they need an X display with xdotool and xwd; see docs/end-to-end.md)"
  elif ! command -v xdotool >/dev/null 2>&1; then
    echo "xdotool is not installed"
  elif ! command -v xwd >/dev/null 2>&1; then
    echo "xwd (x11-apps) is not installed"
  fi
}

status=0
dotnet test Romurica.sln -c Release "$@" || status=$?
if reason=$(e2e_skip_reason) && [ -n "$reason" ]; then
  echo "The end-to-end window tests were skipped: $reason."
fi
exit $status
