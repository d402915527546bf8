#!/usr/bin/env bash
# Runs every test. The tests need no window, GPU or sound device, but the texts' fonts must be installed.
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/require-dotnet.sh
bash scripts/ensure-debian-packages.sh test \
  || echo "Running the tests anyway; the ones named above will fail." >&2
dotnet test Romurica.sln -c Release "$@"
