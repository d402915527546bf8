#!/usr/bin/env bash
# Frame cost of the engine (update, tweens, hit tests, draw list) on the headless host.
# Usage: bench/engine-frame.sh [decoration node count, default 300]
set -euo pipefail
cd "$(dirname "$0")/EngineFrame"
dotnet run -c Release -- "$@"
