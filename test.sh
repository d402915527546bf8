#!/usr/bin/env bash
# Runs every test. The tests need no window, GPU or sound device.
set -euo pipefail
cd "$(dirname "$0")"
bash scripts/require-dotnet.sh
bash scripts/ensure-debian-packages.sh libssl3 || true
dotnet test Romurica.sln -c Release "$@"
